/*
 * Builds the parts of Petjump's HUD that PetjumpScene places on the HUD canvas. The progress tube
 * is laid out lying down, from left to right, and its "Bar" node is then turned a quarter
 * anticlockwise, so left becomes bottom and right becomes top. Whatever must read upright inside
 * it is turned back by the opposite quarter. The machine finds the faces by name path under "Bar",
 * and the amount of fill is left to InventoryProgressBar.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Petjump's HUD: the shared one with lives, and down the left side from under the counters the climb's progress, a
/// candy tube that fills upwards from the pet's face towards its friend's as the bars are reached. It ends above the
/// fence or cannon over the bar the pet stands on, so that it never hides the danger at hand.
/// </summary>
static class PetjumpHudArt
{
    /// <summary>
    /// Measured before the quarter turn, so on screen this is the tube's height, and the constant
    /// below is its width.
    /// </summary>
    const float Width = 290;
    const float Height = 70;
    const float TrackHeight = 40;
    const float FaceSize = 72;
    const float FillInset = 6;
    /// <summary>
    /// Distance from the left edge to the tube's centre line; the faces reach 36 to each side of
    /// it, which leaves 10 clear.
    /// </summary>
    const float FromLeft = 46;
    const float UnderBand = 8;
    /// <summary>
    /// Cancels the quarter turn of "Bar" for the faces and the label.
    /// </summary>
    static readonly Quaternion Upright = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2);
    const string Hidden = "Hidden";
    const string Shown = "Shown";

    public static Node Build() => GameHudArt.Build(PetjumpGame.gameID + "ProgressPanel", HudCounter.Lives);

    /// <summary>The stack climbs into a bank of cloud under the HUD band, so that no bar or obstacle runs beneath the counters.</summary>
    public static Node CloudBank() => new("CloudBank", RectLayout.Top(CloudBankHeight),
        new Image { Picture = Picture.File("petjump/cloud-bank.svg"), RaycastTarget = false });

    /// <summary>
    /// The bank ends 10 above the band's lower edge and the tube starts 8 below that edge, so 18
    /// units lie between them.
    /// </summary>
    const float CloudBankHeight = GameHudArt.BandHeight - 10;

    public static Node ProgressBar()
    {
        // Half a face is left free at each end, so the track is 290 - 72 = 218 long and its ends
        // lie at the centres of the faces, 109 either side of the middle.
        var trackWidth = Width - FaceSize;
        // 218 - 12 = 206 long and, below, 40 - 12 = 28 thick. FillArt keeps this full size inside
        // the masked ProgressFill, so a shorter ProgressFill crops the art and does not squeeze
        // it.
        var fillWidth = trackWidth - 2 * FillInset;
        var fillHeight = TrackHeight - 2 * FillInset;
        // The pivot is the centre, so half of Width, the height on screen, is added to bring the
        // tube's upper end to 8 under the band.
        return new Node(PetjumpGame.ProgressBarName, RectLayout.At(new(0, 1), new(Width, Height), new(FromLeft, -(GameHudArt.BandHeight + UnderBand + Width / 2)), new(0.5f)),
            new CanvasGroup { Alpha = 0, BlocksRaycasts = false }, new InventoryProgressBar { sfx = false }, new Animator(Machine()),
            new Node("Bar", RectLayout.Fill()) { LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2) }.Add(new Node[] {
                new Node("Track", RectLayout.Centre(trackWidth, TrackHeight), new Image { Picture = ShapeArt.Track(trackWidth, TrackHeight), RaycastTarget = false }),
                new Node("ProgressFill", new RectLayout { AnchorMin = new(0, 0.5f), AnchorMax = new(0, 0.5f), Pivot = new(0, 0.5f), AnchoredPosition = new(FaceSize / 2 + FillInset, 0), SizeDelta = new(fillWidth, fillHeight) },
                    new Image { Color = Color.Clear, RaycastTarget = false }, new Mask(),
                    new Node("FillArt", RectLayout.At(new(0, 0.5f), new(fillWidth, fillHeight), Vector2.Zero, new(0, 0.5f)),
                        new Image { Picture = ShapeArt.BarFill(fillWidth, fillHeight, Palette.Teal), RaycastTarget = false })),
                Face("PetFace", "petjump/pet.svg", Palette.Gold, -Width / 2 + FaceSize / 2),
                Face("FriendFace", "petjump/friend.svg", Palette.Pink, Width / 2 - FaceSize / 2),
                new Node("ProgressLabel", RectLayout.Centre(120, 44), new Label { Text = "0/5", Style = Kit.Lettering(28, Palette.Deeper(Palette.Teal, 0.5f)) }) { LocalRotation = Upright } }));
    }

    /// <summary>
    /// The x runs along the tube before it is turned: -109 puts the pet at the bottom, 109 the
    /// friend at the top. As the node itself is turned upright, the picture's offset of 3 points up
    /// on screen.
    /// </summary>
    static Node Face(string name, string art, Color color, float x) => new(name, RectLayout.Centre(FaceSize, FaceSize, x, 0),
        new Image { Picture = ShapeArt.Button(FaceSize, FaceSize, color, round: true), RaycastTarget = false },
        new Node("Face", RectLayout.Centre(FaceSize * 0.8f, FaceSize * 0.8f, 0, 3), new Image { Picture = Picture.File(art), PreserveAspect = true, RaycastTarget = false }))
    {
        LocalRotation = Upright,
    };

    /// <summary>
    /// Appear and Disappear can start from any state, but the faces' pulse starts only from Shown,
    /// so it cannot break into the pop-in or play while the tube is hidden. The pulse takes 0.32
    /// seconds and returns to Shown by itself, or sooner on the idle trigger.
    /// </summary>
    static StateMachine Machine() => new StateMachine()
        .State(Hidden, new Clip(Hidden).Fade("", 0, 0.01f))
        .State(PetjumpBar.AppearTrigger, new Clip(PetjumpBar.AppearTrigger)
            .Fade("", 1, 0.2f, from: 0)
            .Scale("Bar", 1.08f, 0.22f, Ease.OutBack, from: 0.6f)
            .Then().Scale("Bar", 1, 0.12f), then: Shown)
        .State(Shown)
        .State(InventoryProgressBar.ChangeTrigger, new Clip(InventoryProgressBar.ChangeTrigger)
            .Scale("Bar/FriendFace", 1.2f, 0.12f, Ease.OutQuad, from: 1)
            .Scale("Bar/PetFace", 1.2f, 0.12f, Ease.OutQuad, from: 1)
            .Then().Scale("Bar/FriendFace", 1, 0.2f, Ease.OutBack)
            .Scale("Bar/PetFace", 1, 0.2f, Ease.OutBack), then: Shown)
        .State(PetjumpBar.DisappearTrigger, new Clip(PetjumpBar.DisappearTrigger).Fade("", 0, 0.25f), then: Hidden)
        .OnTrigger(PetjumpBar.AppearTrigger, PetjumpBar.AppearTrigger, restart: true)
        .OnTrigger(PetjumpBar.DisappearTrigger, PetjumpBar.DisappearTrigger)
        .OnTrigger(InventoryProgressBar.ChangeTrigger, InventoryProgressBar.ChangeTrigger, from: Shown)
        .OnTrigger(InventoryProgressBar.IdleTrigger, Shown, from: InventoryProgressBar.ChangeTrigger);
}
