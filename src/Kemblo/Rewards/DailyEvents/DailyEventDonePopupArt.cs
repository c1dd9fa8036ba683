/*
 * Builds the node tree that DailyEventDonePopup drives, with its layout computed from the sizes
 * below. Build joins the ribbon, the photo, the next event's card and the buttons, then adds the
 * component whose methods the button presses call. Node names tie the parts together: the
 * component's Init finds its parts by them, and PhotoMachine picks what to animate by them.
 * Whatever depends on the day stays empty or a placeholder until ShowPopup fills it in.
 */
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>
/// The event's done popup: the event's name on a gold ribbon, the player's snapshot in a taped photo frame that
/// sways, the next event's picture on a card with its name and a gold countdown pill, and share, replay and close.
/// </summary>
public static class DailyEventDonePopupArt
{
    public const float Width = 560;
    public const float Height = 820;
    /// <summary>
    /// Negative, so the window sits 45 below its anchor, while the ribbon is offset upwards from
    /// the top edge.
    /// </summary>
    const float WindowY = -45;
    const float RibbonWidth = 420;
    const float RibbonHeight = 100;
    const float FrameWidth = 300;
    const float FrameHeight = 338;
    const float PhotoSize = 262;
    const float PhotoY = 148;
    const float CardWidth = 500;
    const float CardHeight = 206;
    const float CardY = -130;
    const float NextWidth = 126;
    const float NextHeight = 176;
    /// <summary>
    /// Shared by the share button and both replay buttons, which keeps them in one row.
    /// </summary>
    const float ButtonsY = -326;
    /// <summary>Wide enough for "Nochmal spielen" at a readable size beside its icon.</summary>
    const float ReplayWidth = 340;
    /// <summary>
    /// With the width of 340 the button spans -90 to 250. The share button, centred at -184, ends
    /// at -134, so 44 stays free between them and 30 to the popup's right edge.
    /// </summary>
    const float ReplayX = 80;
    const float ShareSize = 100;
    const float CloseSize = 84;
    /// <summary>
    /// In degrees; the resting angle of the photo and the middle of its sway.
    /// </summary>
    const float Tilt = -4;

    /// <summary>
    /// Both replay buttons take the same spot and start inactive, as does the popup itself;
    /// ShowPopup turns on at most one of them, by the replay mode. The free one sits in a
    /// container, and it is the container that is switched, while the video one is switched
    /// directly.
    /// </summary>
    public static Node Build() =>
        Kit.Popup(DailyEventDonePopup.PopupName, Width, Height,
                Ribbon(),
                Photo(),
                NextCard(),
                new Node("ShareButtonHolder", RectLayout.Centre(ShareSize, ShareSize, -Width / 2 + 96, ButtonsY),
                    Kit.RoundButton("EventShareButton", "icons/share.svg", Palette.Teal, ShareSize).OnPress<DailyEventDonePopup>(popup => popup.OnShare())),
                new Node("ButtonReplayContainer", RectLayout.Centre(ReplayWidth, Kit.ButtonHeight, ReplayX, ButtonsY),
                    Replay("ButtonReplay", "icons/play.svg")).Inactive(),
                Replay("ButtonReplayRV", "icons/video.svg").Placed(ReplayX, ButtonsY).Inactive(),
                Kit.RoundButton("EventBackButton", "icons/close.svg", Palette.Pink, CloseSize)
                    .Placed(Width / 2 - 30, Height / 2 - 30)
                    .Add(new AndroidBackHandler())
                    .OnPress<DailyEventDonePopup>(popup => popup.OnPressBack()))
            .Add(new ModalPanel()).Add(new DailyEventDonePopup())
            .With<Node>(popup => popup.Require("Window").Rect!.AnchoredPosition = new Vector2(0, WindowY))
            .Inactive();

    /// <summary>
    /// ThemeName starts empty and gets the current event's translated name in ShowPopup; without a
    /// current event its text is left as it was.
    /// </summary>
    static Node Ribbon() =>
        new Node("Ribbon", RectLayout.At(new(0.5f, 1), new(RibbonWidth, RibbonHeight), new(0, 30)),
            new Image { Picture = ShapeArt.Button(RibbonWidth, RibbonHeight, Palette.Gold), RaycastTarget = false },
            new Node("ThemeName", RectLayout.Centre(RibbonWidth - 60, RibbonHeight * 0.66f, 0, 6),
                new Label { Text = "", Style = Kit.Lettering(40, Palette.Deeper(Palette.Gold, 0.45f)) }, new LocalizedText()));

    /// <summary>The snapshot under a strip of tape, a little askew, swaying gently with sparkles round it.</summary>
    static Node Photo() =>
        new Node("PhotoHolder", RectLayout.Centre(FrameWidth, FrameHeight, 0, PhotoY), new Animator(PhotoMachine()),
            new Node("Glow", RectLayout.Centre(FrameWidth * 1.5f, FrameWidth * 1.5f), new Image { Picture = Picture.File("objects/burst.svg"), Color = Color.White.WithAlpha(0.8f), RaycastTarget = false }),
            new Node("Photo", RectLayout.Fill(),
                new Node("Frame", RectLayout.Fill(), new Image { Picture = Picture.File("events/photo-frame.svg"), RaycastTarget = false }),
                new Node("CompleteDollIcon", RectLayout.Centre(PhotoSize, PhotoSize, 0, FrameHeight / 2 - 20 - PhotoSize / 2), new Mask(), new Image { RaycastTarget = false }),
                new Node("Tape", RectLayout.Centre(130, 44, 0, FrameHeight / 2 - 8), new Image { Picture = Picture.File("events/tape.svg"), RaycastTarget = false }))
            .With<Node>(photo => photo.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Tilt * MathF.PI / 180)),
            Sparkle("SparkleLeft", -FrameWidth / 2 - 10, 90, 44),
            Sparkle("SparkleRight", FrameWidth / 2 + 6, -40, 52),
            Sparkle("SparkleTop", FrameWidth / 2 - 30, FrameHeight / 2 + 4, 34));

    /// <summary>
    /// The name matters for the left and right sparkles, which the sway clip scales; the top one
    /// has no animation. Positions count from the centre of the photo holder.
    /// </summary>
    static Node Sparkle(string name, float x, float y, float size) =>
        Kit.Icon(name, "icons/sparkle.svg", size, Palette.Gold, x, y);

    /// <summary>
    /// The picture's rim is 16 larger than the picture, which leaves a border of 8 on each side.
    /// Its centre is at -250 + 63 + 26 = -161, so it ends at -90, and the title and the pill, both
    /// 300 wide and centred at 74, start at -76. The next picture has Cover set here for good,
    /// since ShowPopup changes only its Picture.
    /// </summary>
    static Node NextCard() =>
        new Node("NextEventCard", RectLayout.Centre(CardWidth, CardHeight, 0, CardY),
            new Image { Picture = ShapeArt.Panel(CardWidth, CardHeight, Color.Hex(0xFFE8F4)), RaycastTarget = false },
            new Node("NextPictureRim", RectLayout.Centre(NextWidth + 16, NextHeight + 16, -CardWidth / 2 + NextWidth / 2 + 26, 0),
                new Image { Picture = ShapeArt.Panel(NextWidth + 16, NextHeight + 16, Color.White), RaycastTarget = false },
                new Node("NextEventImage", RectLayout.Centre(NextWidth, NextHeight), new Mask(), new Image { Cover = true, RaycastTarget = false })),
            new Node("NextEventTitle", RectLayout.Centre(300, 92, 74, 42),
                new Label { Text = DailyEventDonePopup.NextEventPhrase, Style = Kit.PanelText(30) with { Wrap = true }, Color = Palette.Plum },
                new LocalizedPartialText { Key = DailyEventDonePopup.NextEventPhrase }),
            new Node("TimerPill", RectLayout.Centre(300, 70, 74, -48), new Image { Picture = ShapeArt.Pill(300, 70, Palette.Gold), RaycastTarget = false },
                Kit.Icon("ClockIcon", "icons/clock.svg", 44, x: -112, y: 2),
                new Node("NextTimeValue", RectLayout.Centre(220, 50, 22, 2),
                    new Label { Text = "00h 00m 00s", Style = Kit.Lettering(30, Palette.Deeper(Palette.Gold, 0.45f)) })));

    /// <summary>
    /// Used for the free and the video button alike, since ReplayEvent itself chooses the route by
    /// mode. The label is 240 wide and moved right by 28, so it starts at -92, just past the icon's
    /// edge at -97. Icon and label are raised by the same share of the height, which keeps them
    /// level.
    /// </summary>
    static Node Replay(string name, string icon) =>
        new Node(name, RectLayout.Centre(ReplayWidth, Kit.ButtonHeight),
            new Image { Picture = ShapeArt.Button(ReplayWidth, Kit.ButtonHeight, Palette.Green) },
            new Engine.Button(),
            new ButtonSound(),
            Kit.Icon("Icon", icon, 46, x: -ReplayWidth / 2 + 50, y: Kit.ButtonHeight * ShapeArt.LipShare / 2),
            new Node("Label", RectLayout.Centre(ReplayWidth - 100, Kit.ButtonHeight * 0.6f, 28, Kit.ButtonHeight * ShapeArt.LipShare / 2),
                new Label { Text = "Play again", Style = Kit.Lettering(34, Palette.Deeper(Palette.Green, 0.45f)) }, new LocalizedText()))
        .OnPress<DailyEventDonePopup>(popup => popup.ReplayEvent());

    /// <summary>
    /// The photo swings between -1.5 and -6.5 degrees, 2.5 either side of Tilt, while one sparkle
    /// grows as the other shrinks, and then they swap. Frame, snapshot and tape turn together as
    /// children of Photo; the glow and the sparkles are its siblings and do not turn. The clip
    /// loops, so its second half must lead back to the first.
    /// </summary>
    static StateMachine PhotoMachine() => new StateMachine()
        .State("Sway", new Clip("Sway", loop: true)
            .Turn("Photo", Tilt + 2.5f, 1.6f, Ease.InOutSine).Scale("SparkleLeft", 1.25f, 0.8f, Ease.InOutSine).Scale("SparkleRight", 0.8f, 0.8f, Ease.InOutSine)
            .Then().Turn("Photo", Tilt - 2.5f, 1.6f, Ease.InOutSine).Scale("SparkleLeft", 0.85f, 0.8f, Ease.InOutSine).Scale("SparkleRight", 1.2f, 0.8f, Ease.InOutSine));
}
