/*
 * Builds the node trees for snapshot cards; the behaviour comes from the DressupSnapshot and
 * Animator that are put on each root. Card and ScoreCard both go through Frame and differ in their
 * state machine and in the press components that only Card adds. The nodes find each other by
 * name: DressupSnapshot looks up its photo and image nodes, and the clips address "Photo" and
 * "Photo/Flash", so a rename must be made on both sides. The size constants feed both the layout
 * and the SVG art, which keeps the two aligned.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// A photo card: the portrait snapshot in a thick white frame with a plum edge and a soft shadow. It lands with a
/// white flash and a bounce, bobs while it waits to be picked, and swells under the finger.
/// </summary>
public static class SnapshotCardArt
{
    public const float PhotoWidth = 150;
    /// <summary>
    /// Multiplying by the float width first keeps the division in floating point, even if the
    /// camera sizes are integers.
    /// </summary>
    public const float PhotoHeight = PhotoWidth * DressupCamera.SnapshotHeight / DressupCamera.SnapshotWidth;
    public const float Border = 10;
    public const float FrameWidth = PhotoWidth + Border * 2;
    /// <summary>
    /// The extra 22 deepens only the foot: the photo layers sit 11 above centre, leaving 10 above
    /// the photo and 32 below it.
    /// </summary>
    public const float FrameHeight = PhotoHeight + Border * 2 + 22;

    /// <summary>A pressable card of the snapshots panel, numbered from 1.</summary>
    public static Node Card(int number, float x, float y, float tilt) =>
        Frame("Snapshot" + number, 1, x, y, tilt, CardMachine())
            .Add(new Button { Squash = false }).Add(new ButtonSound()).Add(new SnapshotCardPress { Number = number })
            .OnPress<DressupSnapshot>(card => card.Select());

    /// <summary>The summary's large card, which the chosen photo flies into.</summary>
    public static Node ScoreCard(float scale, float x, float y, float tilt) =>
        Frame("ScoreSnapshot", scale, x, y, tilt, new StateMachine().State("Still").State(DressupSnapshot.ScoreTrigger)
            .OnTrigger(DressupSnapshot.ScoreTrigger, DressupSnapshot.ScoreTrigger, restart: true));

    static Node Frame(string name, float scale, float x, float y, float tilt, StateMachine machine)
    {
        // The flash starts at alpha 0, so it stays unseen until the snap clip drives it.
        var photo = new Node(DressupSnapshot.PhotoName, RectLayout.Centre(FrameWidth, FrameHeight), new CanvasGroup(),
            new Node("Shadow", RectLayout.Centre(FrameWidth + 8, FrameHeight + 8, 3, -6), new Image { Picture = ShapeArt.Panel(FrameWidth + 8, FrameHeight + 8, Palette.Plum.WithAlpha(0.28f), 18), RaycastTarget = false }),
            new Node("Frame", RectLayout.Fill(), new Image { Picture = FrameArt() }),
            new Node(DressupSnapshot.ImageName, RectLayout.Centre(PhotoWidth, PhotoHeight, 0, 11), new RawImage { Color = Color.White, RaycastTarget = false }),
            new Node("Gloss", RectLayout.Centre(PhotoWidth, PhotoHeight, 0, 11), new Image { Picture = GlossArt(), RaycastTarget = false }),
            new Node("Flash", RectLayout.Centre(PhotoWidth, PhotoHeight, 0, 11), new Image { Color = Color.White.WithAlpha(0), RaycastTarget = false }))
        {
            // Scale and tilt sit on the photo node, not the root. The clips of CardMachine drive
            // this same scale to absolute values around 1, which suits Card's scale of 1;
            // ScoreCard's states have no clips, so its own scale stands.
            LocalScale = new Vector3(scale, scale, 1),
            LocalRotation = Angles.FromEuler(new(0, 0, tilt)),
        };
        // The root takes the scaled size to match what is drawn: at scale 2 both are 340 wide. It
        // starts inactive until ShowAsSnap or ShowInScore activates it.
        return new Node(name, RectLayout.Centre(FrameWidth * scale, FrameHeight * scale, x, y), new DressupSnapshot(), new Animator(machine) { KeepStateOnDisable = false }, photo)
            .Inactive();
    }

    /// <summary>
    /// The snap ends at scale 1, where the clickable loop begins and ends, so neither the handover
    /// nor the 1.1-second repeat jumps.
    /// </summary>
    static StateMachine CardMachine() => new StateMachine()
        .State("Waiting")
        .State(DressupSnapshot.SnapTrigger, new Clip(DressupSnapshot.SnapTrigger)
            .Scale("Photo", 1, 0.42f, Ease.OutBack, from: 1.7f)
            .Fade("Photo/Flash", 0, 0.5f, Ease.OutQuad, from: 1)
            .Fade("Photo", 1, 0.12f, from: 0))
        .State(DressupSnapshot.ClickableTrigger, new Clip(DressupSnapshot.ClickableTrigger, loop: true)
            .Scale("Photo", 1.05f, 0.55f, Ease.InOutSine, from: 1).Then().Scale("Photo", 1, 0.55f, Ease.InOutSine))
        .OnTrigger(DressupSnapshot.SnapTrigger, DressupSnapshot.SnapTrigger, restart: true)
        .OnTrigger(DressupSnapshot.ClickableTrigger, DressupSnapshot.ClickableTrigger);

    /// <summary>The white frame, deeper at the foot as an instant photo's, with a plum edge and a highlight along the top.</summary>
    static Picture FrameArt() => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{FrameWidth}" height="{FrameHeight}"><rect x="2" y="2" width="{FrameWidth - 4}" height="{FrameHeight - 4}" rx="14" fill="#fff" stroke="#5b2a86" stroke-width="4"/><rect x="{Border}" y="{Border}" width="{PhotoWidth}" height="{PhotoHeight}" rx="6" fill="#e9dbff"/><circle cx="{FrameWidth / 2 - 16}" cy="{FrameHeight - 16}" r="5" fill="#ff4fa3"/><circle cx="{FrameWidth / 2}" cy="{FrameHeight - 16}" r="5" fill="#ffb526"/><circle cx="{FrameWidth / 2 + 16}" cy="{FrameHeight - 16}" r="5" fill="#39c9c0"/></svg>
        """);

    /// <summary>
    /// The outline is inset by 1.5, half its stroke of 3, so it stays wholly inside the photo's
    /// bounds.
    /// </summary>
    static Picture GlossArt() => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{PhotoWidth}" height="{PhotoHeight}"><path d="M0 0 H{PhotoWidth * 0.55f} L0 {PhotoHeight * 0.3f} Z" fill="#fff" opacity=".22"/><rect x="1.5" y="1.5" width="{PhotoWidth - 3}" height="{PhotoHeight - 3}" rx="6" fill="none" stroke="#5b2a86" stroke-opacity=".35" stroke-width="3"/></svg>
        """);
}
