using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// A leaf of the album hinged at the spine: it turns about the vertical axis, and once past edge-on it shows its
/// plain back ("Back") instead of a mirrored front ("Front").
/// </summary>
public sealed class BookPage : Component
{
    public const string FrontName = "Front";
    public const string BackName = "Back";
    const float EdgeOn = 90;
    const float FullTurn = 360;

    float yaw;
    Node? front, back;

    /// <summary>The turn about the spine in degrees: 0 lies open on the right, 180 lies turned over to the left.</summary>
    public float Yaw
    {
        get => yaw;
        set
        {
            yaw = value;
            Node.LocalRotation = Angles.FromEuler(new System.Numerics.Vector3(0, value, 0));
            ShowSide();
        }
    }

    public bool ShowsBack
    {
        get
        {
            var turn = (yaw % FullTurn + FullTurn) % FullTurn;
            return turn > EdgeOn && turn < FullTurn - EdgeOn;
        }
    }

    protected override void OnCreate()
    {
        front = Find(FrontName);
        back = Find(BackName);
        ShowSide();
    }

    void ShowSide()
    {
        front?.SetActive(!ShowsBack);
        back?.SetActive(ShowsBack);
    }
}
