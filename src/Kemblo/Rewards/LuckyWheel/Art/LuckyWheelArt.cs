/*
 * Builds the wheel screen's node tree: Canvas is the way in, Wheel lays out the screen, and Disc
 * and WinMessage fill its two largest parts. OnRing sets the pegs, the bulbs and, through
 * LuckyWheelSlotArt, the prize slots on circles around one centre. The buttons call straight into
 * LuckyWheel, whose state changes drive the animation from LuckyWheelMachine. That animation and
 * WheelRimLights find parts by node name, so a node renamed here must be renamed there too.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The wheel screen: a candy-fair backdrop, a gold rim of chasing lights around a disc of eight prize slots, the
/// pointer at the top, the spin and close buttons, and the win message with its own camera for a prize in 3D.
/// </summary>
public static class LuckyWheelArt
{
    public const float WheelSize = 560;
    public const float DiscSize = 480;
    public const float SlotRadius = 158;
    /// <summary>
    /// WheelRimLights repeats a run of four, two lit and two dim, so a multiple of 4 closes the
    /// ring without a seam.
    /// </summary>
    public const int Bulbs = 16;
    /// <summary>
    /// Goes with the fixed 45-degree step in Disc: 8 × 45 = 360, so another count would leave a gap
    /// or stack pegs.
    /// </summary>
    public const int Pegs = 8;
    /// <summary>
    /// Falls in the band between the disc's edge at 240 (480 / 2) and the wheel's edge at 280 (560
    /// / 2).
    /// </summary>
    const float BulbRadius = 254;
    const float PegRadius = 226;
    const float WheelY = 40;
    const float WinPanelWidth = 500;
    const float WinPanelHeight = 640;

    /// <summary>
    /// The wheel stays a direct child of the canvas, because LuckyWheel.Init takes its node's
    /// parent as the canvas and switches it on.
    /// </summary>
    public static Node Canvas(Camera camera) =>
        Kit.Canvas(LuckyWheelKeys.CanvasName, camera, SortOrders.SharedPopups + 40,
            new Node(LuckyWheelKeys.WinCamera, new Camera { Orthographic = true, Clear = CameraClear.DepthOnly, Near = 0.1f, Far = 50, Depth = 1 }),
            Wheel());

    /// <summary>
    /// Built inactive; LuckyWheel switches it on when it enters IDLE or FINISHED. The spin button
    /// and the "No spins left" pill share one spot, as no phase shows both.
    /// </summary>
    static Node Wheel() => new Node(LuckyWheelKeys.WheelName, RectLayout.Fill(), new LuckyWheel(), new Animator(LuckyWheelMachine.Build()),
            Kit.Backdrop("Backdrop", "wheel/backdrop.svg").With<Image>(image => image.RaycastTarget = true),
            Kit.Title("Lucky Wheel!", 60, 400).Placed(20, 392),
            new Node("Stand", RectLayout.Centre(360, 220, 0, WheelY - 300), new Image { Picture = Picture.File("wheel/stand.svg"), RaycastTarget = false }),
            Disc(),
            Kit.Button(LuckyWheelKeys.SpinButton, "Spin!", Palette.Green, 320, 116).Placed(0, -360).OnPress<LuckyWheel>(wheel => wheel.Spin()),
            Kit.Pill("NoSpinsLeft", "No spins left", Palette.Lilac, 320, 72).Placed(0, -360),
            WinMessage(),
            Kit.RoundButton("CloseButton", "icons/close.svg", Palette.Pink, 88).Placed(-240, 470).OnPress<LuckyWheel>(wheel => wheel.CloseWithAd()))
        .Inactive();

    static Node Disc()
    {
        // Only what hangs under this node turns with the disc; the rim, lights, hub and pointer
        // are its siblings and stay still.
        var rotating = new Node(LuckyWheelKeys.RotatingPart, RectLayout.Centre(DiscSize, DiscSize),
            new Node("DiscArt", RectLayout.Fill(), new Image { Picture = Picture.File("wheel/disc.svg"), RaycastTarget = false }));
        // The extra 22.5 degrees puts each peg midway between two slots: peg 0 lies between slot 0
        // at 0 and slot 1 at 45.
        for (var k = 0; k < Pegs; k++)
            rotating.Add(OnRing("Peg" + k, 22, PegRadius, 45 * k + 22.5f, new Image { Picture = Picture.File("wheel/peg.svg"), RaycastTarget = false }));
        for (var k = 0; k < LuckyWheelCreateData.SlotCount; k++)
            rotating.Add(LuckyWheelSlotArt.Slot(k));
        // Bulbs must be direct children of this node, since WheelRimLights gathers only those with
        // an Image and looks under each for its glow.
        var lights = new Node("RimLights", RectLayout.Fill(), new WheelRimLights());
        for (var k = 0; k < Bulbs; k++)
            lights.Add(OnRing("Bulb" + k, 34, BulbRadius, 360f / Bulbs * k, new Image { Picture = Picture.File("wheel/bulb.svg"), RaycastTarget = false },
                new Node("Glow", RectLayout.Centre(78, 78), new Image { Picture = Picture.File("wheel/bulb-glow.svg"), RaycastTarget = false })));
        return new Node("Wheel", RectLayout.Centre(WheelSize, WheelSize, 0, WheelY),
            new Node("Rim", RectLayout.Fill(), new Image { Picture = Picture.File("wheel/rim.svg"), RaycastTarget = false }),
            lights,
            rotating,
            new Node("Hub", RectLayout.Centre(110, 110), new Image { Picture = Picture.File("wheel/hub.svg"), RaycastTarget = false }),
            new Node("Pointer", PointerLayout(), new Image { Picture = Picture.File("wheel/pointer.svg"), RaycastTarget = false }, new WheelPointer()));
    }

    /// <summary>The pointer swings about its round head, so its tip flicks against the pegs.</summary>
    static RectLayout PointerLayout()
    {
        // Of the 120 height, the 0.7 pivot leaves 84 below the turning point and 36 above, so from
        // 270 the tip reaches in to 186, past the pegs at 226.
        var layout = RectLayout.Centre(92, 120, 0, WheelSize / 2 - 10);
        layout.Pivot = new(0.5f, 0.7f);
        return layout;
    }

    /// <summary>A part on a circle, <paramref name="clockwise"/> degrees clockwise from the top, turned to face outward.</summary>
    public static Node OnRing(string name, float size, float radius, float clockwise, params IEnumerable<object> content)
    {
        // Sine gives x and cosine y, so 0 is the top: 90 degrees at radius 158 lands on (158, 0),
        // the right-hand side.
        var radians = clockwise * MathF.PI / 180;
        return new Node(name, RectLayout.Centre(size, size, radius * MathF.Sin(radians), radius * MathF.Cos(radians)))
        {
            // A positive turn about Z runs counter-clockwise, hence the minus sign.
            LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -radians),
        }.Add(content);
    }

    /// <summary>
    /// The Win state switches this on and fades the dimmer to 0.6, the same alpha it is built with.
    /// </summary>
    static Node WinMessage() => new Node(LuckyWheelKeys.WinMessage, RectLayout.Fill(), new LuckyWheelWinMessage(),
            new Node("Dimmer", RectLayout.Fill(), new Image { Color = Color.Hex(0x2A1640).WithAlpha(0.6f) }),
            new Node("Rays", RectLayout.Centre(760, 760, 0, 120), new Image { Picture = Picture.File("objects/unboxing-rays.svg"), Color = Color.White.WithAlpha(0.8f), RaycastTarget = false }),
            Kit.Panel("WinWindow", WinPanelWidth, WinPanelHeight,
                Kit.Pill("WinTitle", "You won!", Palette.Pink, 300, 80).Placed(0, WinPanelHeight / 2 - 10),
                new Node("PrizeGlow", RectLayout.Centre(300, 300, 0, 110), new Image { Picture = Picture.File("objects/burst.svg"), RaycastTarget = false }),
                new Node(LuckyWheelWinMessage.ItemIconName, RectLayout.Centre(210, 210, 0, 110), new Image { PreserveAspect = true, RaycastTarget = false }),
                Kit.Icon(LuckyWheelWinMessage.QuestionMarkName, "icons/question.svg", 90, Palette.Plum, 0, 90),
                new Node(LuckyWheelWinMessage.AssetName, RectLayout.Centre(250, 250, 0, 110), Locator.Build(LuckyWheelWinMessage.LocatorName, Vector3.One)),
                new Node(LuckyWheelWinMessage.MoneyAmountName, RectLayout.Centre(360, 80, 0, -34), new Label { Text = "", Style = Kit.Lettering(64, Palette.Deeper(Palette.Gold, 0.5f)) }),
                new Node(LuckyWheelKeys.SpinLimit, RectLayout.Centre(200, 40, 0, -86), new Label { Text = "", Style = Kit.PanelText(28), Color = Palette.Plum }),
                Kit.Button("ClaimButton", "Claim", Palette.Green, 300, 104).Placed(0, -158).OnPress<LuckyWheel>(wheel => wheel.Claim()),
                RespinButton().Placed(0, -258)))
        .Inactive();

    /// <summary>
    /// Once the video is watched, LuckyWheel.Respin pays the prize without ending the wheel; if it
    /// fails, the win message stays open.
    /// </summary>
    static Node RespinButton() => Kit.Button("RespinButton", "Spin again", Palette.Teal, 340, 88)
        .Add(Kit.Icon("VideoMark", "icons/video.svg", 40, null, -132, 4))
        .OnPress<LuckyWheel>(wheel => wheel.Respin());
}
