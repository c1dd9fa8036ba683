using Kemblo.Engine;
using Kemblo.Engine.Audio;

namespace Kemblo;

/// <summary>A bar's sounds: one loop at a time while it thins or shakes, and its obstacle's moments when they show.</summary>
public sealed class PetjumpBarSounds
{
    AudioSource? loop;

    /// <summary>The loop sounding now ("ThinningBar" or "ShakingBar"), empty when none.</summary>
    public string LoopSound { get; private set; } = "";

    public void StartLoop(string sound)
    {
        if (LoopSound != "")
            return;
        LoopSound = sound;
        loop = AudioManager.Instance?.PlayLoop(sound);
    }

    public void StopLoop()
    {
        loop?.Stop();
        loop = null;
        LoopSound = "";
    }

    /// <summary>An animation's moment for a sound: the bee's buzz or the cannon's bang, when it is on screen.</summary>
    public static void PlayMoment(PetjumpObstacleType type, HitBox? collider, Animator? animator)
    {
        if (type == PetjumpObstacleType.Swing && collider is not null && IsVisible(collider.Node))
            SoundCue.Play(PetjumpBar.BeeSound);
        else if (type == PetjumpObstacleType.Canon && animator is not null && IsVisible(animator.Node))
            SoundCue.Play(PetjumpBar.CanonSound);
    }

    /// <summary>Whether the node shows strictly inside the game's view.</summary>
    public static bool IsVisible(Node node)
    {
        if (PetjumpGame.Instance?.ViewCamera is not { } camera)
            return false;
        var screen = camera.WorldToScreen(node.WorldPosition);
        var (width, height) = camera.PixelSize;
        var x = screen.X / width;
        var y = screen.Y / height;
        return x > 0 && x < 1 && y > 0 && y < 1;
    }
}
