using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The canvas of the tutorial hand and its tips: above every popup and dimmer, taking no presses. It stands in the UI
/// camera's space, ten world units tall, which sets the pace of the hand's sweeps.
/// </summary>
public static class FingerCanvas
{
    public const string Name = "FingerCanvas";
    public const int SortOrder = SortOrders.Finger;

    const float RingSize = 96;
    const int TrailDots = 6;
    const float TrailDotSize = 26;
    static readonly Vector2 HandSize = new(116, 141);

    public static Node Build(Camera camera) => Kit.Canvas(Name, camera, SortOrder, Panel());

    public static Node Panel() => new("FingerPanel", RectLayout.Fill(),
        new CanvasGroup { BlocksRaycasts = false, Interactable = false },
        new FingerPanel(),
        HelpTips.Build(),
        FingerTrail.Build(TrailDots, TrailDotSize),
        Hand());

    static Node Hand()
    {
        var target = new Node(FingerPanel.FingerTargetName, RectLayout.Centre(0, 0), new CanvasGroup(),
            new Node(FingerPanel.FingerAnimatorName, RectLayout.Centre(0, 0), new CanvasGroup { Alpha = 0 }, new Animator(FingerMachine.Build()),
                new Node("Ring", RectLayout.Centre(RingSize, RingSize), new Image { Picture = Kept(Ring()), Color = Color.White.WithAlpha(0), RaycastTarget = false }),
                new Node("Pose", RectLayout.Centre(0, 0),
                    new Node("Hand", RectLayout.At(new(0.5f), HandSize, Vector2.Zero, new(0.5f, 1)),
                        new Image { Picture = Kept(Picture.File("finger.svg")), RaycastTarget = false },
                        new Node(FingerPanel.FingerPointerName, RectLayout.At(new(0.5f, 1), Vector2.Zero)),
                        new Node(FingerPanel.FingerPointerPathName, RectLayout.At(new(0.5f, 1), Vector2.Zero))))));
        target.SetActive(false);
        return target;
    }

    /// <summary>The hand comes and goes on every screen, long after the screen's own art was read: its art is kept read.</summary>
    static Picture Kept(Picture art)
    {
        art.KeepRead();
        return art;
    }

    /// <summary>The ripple of a press: a white ring around a pink one.</summary>
    static Picture Ring() => Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="96" height="96">
        <circle cx="48" cy="48" r="40" fill="none" stroke="#fff" stroke-width="12"/>
        <circle cx="48" cy="48" r="40" fill="none" stroke="#ff4fa3" stroke-width="6"/>
        </svg>
        """);
}
