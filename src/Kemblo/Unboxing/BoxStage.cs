using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// One step of a box's opening, authored on its own node under the box: the part the player taps or zips, where the
/// tutorial finger points, and the locator an item comes out at (none for a wrapper).
/// </summary>
public sealed class BoxStage : Component
{
    public const string SeamStartName = "Start";
    public const string SeamEndName = "End";

    public string StageName = "";

    /// <summary>The number in the stage's triggers; below 0 the stage's place in the opening.</summary>
    public int TriggerIndex = -1;

    public BoxCollider? OpenTarget;
    public GestureType OpenGestureType;
    public Node? TapPos;
    public Locator? ElementLocator;

    public bool HoldsElement => ElementLocator is not null;
}
