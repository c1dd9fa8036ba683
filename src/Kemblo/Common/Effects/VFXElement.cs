using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The root of an effect: plays all its particle systems together and switches itself off when every one has
/// finished and none still waits for its start delay.
/// </summary>
public sealed class VFXElement : Component
{
    ParticleSystem[] particleSystems = [];
    float timer;
    Vector3 origScale;

    public IReadOnlyList<ParticleSystem> ParticleSystems => particleSystems;

    /// <summary>Seconds since the effect was last enabled.</summary>
    public float Timer => timer;

    public void Show() => ShowAgain();

    public void Show(Vector3 position)
    {
        Node.WorldPosition = position;
        ShowAgain();
    }

    public void Hide() => Node.SetActive(false);

    /// <summary>Stops every emission; the effect switches off once its particles have died.</summary>
    public void Stop()
    {
        foreach (var system in particleSystems)
            system.Stop();
    }

    public void SetStartColor(Color color, bool keepAlpha = false)
    {
        foreach (var system in particleSystems)
            system.StartColor = keepAlpha ? color with { A = system.StartColor.A } : color;
    }

    public void SetDelay(float delay)
    {
        foreach (var system in particleSystems)
            system.StartDelay = delay;
    }

    /// <summary>Scales the effect from the size it was made at, so repeated calls do not compound.</summary>
    public void SetScaleFactor(float factor) => Node.LocalScale = origScale * factor;

    protected override void OnCreate()
    {
        particleSystems = [.. Node.Descendants().SelectMany(node => node.GetComponents<ParticleSystem>())];
        origScale = Node.LocalScale;
        if (particleSystems.Length == 0)
            Log.Error("VFX Element with no particle systems.");
    }

    protected override void OnEnable() => Restart();

    protected override void OnUpdate()
    {
        timer += Clock.Delta;
        foreach (var system in particleSystems)
            if (system.IsPlaying || system.StartDelay > timer)
                return;
        Hide();
    }

    void ShowAgain()
    {
        if (Node.ActiveSelf)
            Restart();
        else
            Node.SetActive(true);
    }

    void Restart()
    {
        timer = 0;
        foreach (var system in particleSystems)
        {
            system.Clear();
            system.Play();
        }
    }
}
