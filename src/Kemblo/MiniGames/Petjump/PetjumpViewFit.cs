using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Keeps the climbing view wide enough for the whole lane on any screen, and the pet a little under a quarter of the
/// way up, so that most of the view shows the stack above it: a tall screen sees more of the stack rather than less
/// of the lane.
/// </summary>
public sealed class PetjumpViewFit : Component
{
    /// <summary>The camera sits this share of the view above the pet, which so stands at 23 % from the foot.</summary>
    const float AbovePet = 0.27f;

    protected override void OnEnable() => Fit();

    protected override void OnUpdate() => Fit();

    public void Fit()
    {
        if (GetComponent<Camera>() is not { } camera)
            return;
        camera.OrthographicSize = MathF.Max(PetjumpScene.Unit / 2, PetjumpScene.LaneHalfWidth / MathF.Max(camera.Aspect, 0.01f));
        Node.LocalPosition = Node.LocalPosition with { Y = AbovePet * 2 * camera.OrthographicSize };
    }
}
