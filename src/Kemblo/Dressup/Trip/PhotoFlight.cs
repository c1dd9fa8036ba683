using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>
/// The chosen photo's flight from its card to the summary's large card: it starts where and as the chosen photo
/// stands, turned and sized alike, and eases with a little swing back and forth into its own rest pose.
/// </summary>
public sealed class PhotoFlight(Node photo, Vector3 restPosition, Vector3 restAngles, Vector3 restScale, float duration)
{
    Vector3 startPosition, startAngles, startScale;
    float time;

    public bool Done => time > duration;

    /// <summary>Takes the start pose from the chosen card and applies its turn and size at once.</summary>
    public void Begin(Node chosenPhoto, Node chosenCard, Node scoreCard)
    {
        photo.WorldPosition = chosenPhoto.WorldPosition;
        startPosition = photo.LocalPosition;
        startAngles = Angles.ToEuler(chosenPhoto.LocalRotation) + (Angles.ToEuler(chosenCard.LocalRotation) - Angles.ToEuler(scoreCard.LocalRotation));
        startScale = chosenPhoto.LocalScale;
        photo.LocalRotation = Angles.FromEuler(startAngles);
        photo.LocalScale = startScale;
        time = 0;
    }

    /// <summary>One frame of the flight; false on the first frame past its end.</summary>
    public bool Step(float delta)
    {
        time += delta;
        photo.LocalPosition = Easings.Apply(startPosition, restPosition, time, duration, EaseFunc.BackEaseInOut);
        photo.LocalRotation = Angles.FromEuler(Easings.ApplyAngle(startAngles, restAngles, time, duration, EaseFunc.BackEaseInOut));
        photo.LocalScale = Easings.Apply(startScale, restScale, time, duration, EaseFunc.BackEaseInOut);
        return !Done;
    }
}
