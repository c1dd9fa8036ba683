using System.Numerics;
using Kemblo.Engine;

namespace Kemblo.Tests;

/// <summary>
/// A careful child at the controls: it taps only when the next bar will be under the pet as it comes down, and when
/// nothing over the bar it stands on (a fence, the bee, a cannon ball) will cross the pet's way up. It reads the
/// game as a child sees it, where things are and which way they go, and changes nothing.
/// </summary>
static class PetjumpPilot
{
    /// <summary>How much of the overlap it wants to keep, and how far it keeps from an obstacle.</summary>
    const float LandingMargin = 34;
    const float ObstacleMargin = 18;
    const float SampleStep = 1 / 60f;

    public static bool ShouldJump()
    {
        if (PetjumpGame.Instance is not { State: PetjumpGameState.PLAY } game || PetjumpPlayer.Instance is not { } pet || !pet.CanJump())
            return false;
        if (game.CurrentBarIndex >= game.GameBars.Count || pet.PlayerObject is not { } body)
            return false;
        var next = game.GameBars[game.CurrentBarIndex];
        if (next.State != PetjumpBarState.MOVE)
            return false;
        var petX = body.WorldPosition.X;
        var landingX = next.Node.WorldPosition.X + BarLocalX(next, pet.JumpDuration);
        if (MathF.Abs(landingX - petX) > PetjumpBarArt.HalfLength + PetjumpPetArt.HalfWidth - LandingMargin)
            return false;
        return pet.Bar is not { } standing || !WouldMeet(standing, pet, ObstacleMargin);
    }

    /// <summary>Where the bar's sliding part will be after <paramref name="seconds"/>, legs turning at their ends.</summary>
    public static float BarLocalX(PetjumpBar bar, float seconds)
    {
        var speed = bar.Duration > 0 ? MathF.Abs(bar.XTo - bar.XFrom) / bar.Duration : 0;
        var now = bar.BarObject!.LocalPosition.X;
        var left = bar.Duration - bar.Timer;
        if (seconds <= left)
            return now + MathF.Sign(bar.XTo - bar.XFrom) * speed * seconds;
        return bar.XTo - MathF.Sign(bar.XTo - bar.XFrom) * speed * (seconds - left);
    }

    /// <summary>Whether a jump now would bring the pet within <paramref name="margin"/> of the obstacle over its bar; a negative margin, that deep into it.</summary>
    public static bool WouldMeet(PetjumpBar bar, PetjumpPlayer pet, float margin)
    {
        if (bar.obstacleType is not (PetjumpObstacleType.Fence or PetjumpObstacleType.Swing or PetjumpObstacleType.Canon) || bar.ObstacleCollider is not { } obstacle)
            return false;
        var petX = pet.PlayerObject!.WorldPosition.X;
        var size = PetjumpPetArt.ColliderSize;
        var petY = pet.Node.WorldPosition.Y;
        var colliderY = pet.PlayerCollider!.Node.WorldPosition.Y - petY;
        var rise = PetjumpScene.BarHeight;
        for (var t = 0f; t <= pet.JumpDuration; t += SampleStep)
        {
            var y = petY + rise * Ease.InOutSine(t / pet.JumpDuration) + PetjumpScene.HopCurve(t / pet.JumpDuration) + colliderY;
            if (ObstacleAt(bar, obstacle, t) is not { } at)
                continue;
            if (MathF.Abs(at.X - petX) * 2 < size.X + obstacle.Size.X + 2 * margin
                && MathF.Abs(at.Y - y) * 2 < size.Y + obstacle.Size.Y + 2 * margin)
                return true;
        }
        return false;
    }

    /// <summary>Where the obstacle's collider will be <paramref name="t"/> seconds from now; none while it will not be there.</summary>
    static Vector2? ObstacleAt(PetjumpBar bar, HitBox obstacle, float t)
    {
        var here = obstacle.Node.WorldPosition;
        var root = bar.Node.WorldPosition;
        switch (bar.obstacleType)
        {
            case PetjumpObstacleType.Fence:
                return new Vector2(here.X, here.Y);
            case PetjumpObstacleType.Swing when bar.ObstacleAnimator is { } flight:
                {
                    var state = flight.StateName(1);
                    if (state is not (PetjumpBar.LeftTrigger or PetjumpBar.RightTrigger))
                        return new Vector2(here.X, here.Y);
                    var from = state == PetjumpBar.LeftTrigger ? 1 : -1;
                    var loop = 2 * PetjumpBarArt.BeePassSeconds;
                    var time = (flight.NormalizedTime(1) * loop + t) % loop;
                    var pass = time < PetjumpBarArt.BeePassSeconds ? time / PetjumpBarArt.BeePassSeconds : 1 - (time - PetjumpBarArt.BeePassSeconds) / PetjumpBarArt.BeePassSeconds;
                    var x = float.Lerp(from * PetjumpBarArt.BeeReach, -from * PetjumpBarArt.BeeReach, Ease.InOutSine(pass));
                    return new Vector2(root.X + x, here.Y);
                }
            case PetjumpObstacleType.Canon when bar.ObstacleAnimator is { } gun:
                {
                    var facing = gun.Node.LocalScale.X;
                    float flown;
                    if (gun.StateName(1) == PetjumpBar.ShootTrigger)
                        flown = gun.NormalizedTime(1) * PetjumpBarArt.BallFlightSeconds + t;
                    else
                        flown = t - (PetjumpBar.CANON_INTERVAL - bar.CanonTimer);
                    if (flown < 0 || flown > PetjumpBarArt.BallFlightSeconds)
                        return null;
                    var x = float.Lerp(PetjumpBarArt.BallStartX, PetjumpBarArt.BallEndX, flown / PetjumpBarArt.BallFlightSeconds);
                    return new Vector2(root.X + facing * x, root.Y + PetjumpScene.ObstacleY);
                }
        }
        return new Vector2(here.X, here.Y);
    }
}
