/*
 * Builds the task popup as a tree of named nodes and returns it inactive. Build assembles the
 * frame, the ribbon and the buttons; Inner gathers the stage, doll, speech bubble, kinds and
 * try-on badge, each made by its own helper. The tree knows nothing of a task: its name and phrase
 * labels start empty, and DressupTaskPopup fills them in Show, after Bind has looked the parts up
 * by node name. Those names are therefore a contract with that component, whose null checks skip a
 * renamed part without an error.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The task popup: a name ribbon over a lilac window, a speech bubble with the phrase and hashtag pills, the doll on a
/// candy stage card (or the event's picture), a row of the kinds asked for, a pulsing Go and a round Close.
/// </summary>
public static class DressupTaskPopupArt
{
    public const float Width = 560;
    public const float Height = 820;
    /// <summary>
    /// Build applies this to the node named "Window" once the popup is assembled, lowering the
    /// window's centre by 45.
    /// </summary>
    public const float WindowY = -45;
    public const float BubbleWidth = 500;
    public const float BubbleHeight = 236;
    /// <summary>
    /// Y grows upwards from the centre. The bubble spans 132 to 368 (250 ± 118) and the card -235
    /// to 125 (-55 ± 180), which leaves 7 units between them; change a height or a Y here and the
    /// neighbours need checking too.
    /// </summary>
    public const float BubbleY = 250;
    public const float CardWidth = 510;
    public const float CardHeight = 360;
    public const float CardY = -55;
    public const float DollSize = 430;
    /// <summary>
    /// At 430 high and centred on -22, the doll's holder spans -237 to 193, so it rises above the
    /// card's top edge at 125.
    /// </summary>
    public const float DollY = -22;
    public const float IconsY = -272;
    public const float IconSize = 68;
    public const float GoY = -358;
    /// <summary>
    /// The popup's Show walks the icons, not the task's kinds: with three kinds the first three
    /// icons show and four hide, and an eighth kind would have no icon to appear in.
    /// </summary>
    public const int IconCount = 7;
    public const int LabelCount = DressupTaskPopup.MostTags;
    /// <summary>
    /// Splits the five labels: 1 to 3 go on Line3, and 4 and 5 on Line4.
    /// </summary>
    public const int LabelsOnLine3 = 3;
    /// <summary>
    /// Shrinks a hashtag line as a whole: 600 units of layout width take up 480, inside the
    /// bubble's 500.
    /// </summary>
    public const float LineScale = 0.8f;

    const float RibbonWidth = 400;
    const float RibbonHeight = 100;
    const float GoWidth = 300;
    const float GoHeight = 96;
    const float CloseSize = 84;
    const float TailWidth = 74;
    const float TailHeight = 54;
    const float LineWidth = 600;
    const float WordsHeight = 116;
    const float SparkleSize = 34;
    const float FeetHeight = 0.09f;

    /// <summary>The finger touches Go near its top, so that the hand below it stays on screen.</summary>
    const float FingerTipInset = 14;

    /// <summary>
    /// Picked by the icon's place in the row, not by the kind it shows. There is one colour for
    /// each of the seven places, and the modulo in TypeIcon would start again at pink for an
    /// eighth.
    /// </summary>
    static readonly Color[] IconColours = [Palette.Pink, Palette.Teal, Palette.Lilac, Palette.Gold, Palette.Green, Color.Hex(0x5FB8FF), Color.Hex(0xFF7A59)];

    public static Node Build() =>
        Kit.Popup(DressupTaskPopup.PopupName, Width, Height,
                Inner(),
                Header(),
                new Node("GoPulse", RectLayout.Centre(GoWidth, GoHeight, 0, GoY), new Animator(TaskPopupLooks.GoPulse()),
                    Kit.Button("ButtonGo", "Go!", Palette.Green, GoWidth, GoHeight).OnPress<DressupTaskPopup>(popup => popup.OnPressGo())
                        .Add(new Node(FingerPanel.FingerPosName, RectLayout.Centre(1, 1, 0, GoHeight / 2 - FingerTipInset)))),
                Kit.RoundButton("ButtonClose", "icons/close.svg", Palette.Pink, CloseSize)
                    .Placed(Width / 2 - 30, Height / 2 - 30)
                    .Add(new AndroidBackHandler())
                    .OnPress<DressupTaskPopup>(popup => popup.OnPressBack()))
            .Add(new ModalPanel()).Add(new DressupTaskPopup())
            .With<Node>(popup => popup.Require("Window").Rect!.AnchoredPosition = new Vector2(0, WindowY))
            .Inactive();

    /// <summary>Everything the six looks move: the stage or the event picture, the doll, the bubble, the kinds and the try-on badge.</summary>
    static Node Inner() =>
        new Node("PopupInner", RectLayout.Fill(), new Animator(TaskPopupLooks.Inner()),
            new Node("DollStage", RectLayout.Centre(CardWidth, CardHeight, 0, CardY), new Image { Picture = TaskPopupPictures.StageCard(CardWidth, CardHeight), RaycastTarget = false }),
            new Node("EventImage", RectLayout.Centre(CardWidth, CardHeight, 0, CardY), new Image { Picture = Picture.File(TaskPopupEvents.PicnicPicture), Cover = true, RaycastTarget = false }).Inactive(),
            new Node("EventBG", RectLayout.Centre(CardWidth * 0.9f, CardWidth * 0.9f, 0, CardY + 20),
                new Image { Picture = Picture.File("objects/unboxing-rays.svg"), Color = Color.White.WithAlpha(0.7f), RaycastTarget = false }).Inactive(),
            Sparkles(),
            new Node("DollHolder", RectLayout.Centre(DollSize, DollSize, 0, DollY), new CanvasGroup(),
                new Node("DollImage", FeetPivot(), new RawImage { PreserveAspect = true, RaycastTarget = false })),
            Speech(),
            Categories(),
            TryLockedBadge());

    /// <summary>The picture fills its holder and breathes about her feet, which stand a little above its bottom.</summary>
    static RectLayout FeetPivot()
    {
        var rect = RectLayout.Fill();
        // Scaling and turning happen about the pivot, 0.09 of 430 or about 39 units above the
        // bottom edge, so the feet hold still while the rest moves.
        rect.Pivot = new Vector2(0.5f, FeetHeight);
        return rect;
    }

    /// <summary>
    /// Anchored to the middle of its parent's top edge, so it follows a change of Height. Show
    /// writes the doll's name before it returns early for a try-on, so the ribbon is filled in that
    /// mode as well.
    /// </summary>
    static Node Header() =>
        new Node("BubbleHeader", RectLayout.At(new(0.5f, 1), new(RibbonWidth, RibbonHeight), new(0, 26)),
            new Image { Picture = ShapeArt.Button(RibbonWidth, RibbonHeight, Palette.Pink), RaycastTarget = false },
            new Node("HeaderDollName", RectLayout.Centre(RibbonWidth - 60, RibbonHeight * 0.7f, 0, 6),
                new Label { Text = "", Style = Kit.Lettering(44, Palette.Deeper(Palette.Pink, 0.45f)) }));

    /// <summary>The bubble: its words in a column, the hashtags on two lines of three and two, and a tail that turns to the doll.</summary>
    static Node Speech() =>
        new Node("DollSpeech", RectLayout.Centre(BubbleWidth, BubbleHeight, 0, BubbleY), new CanvasGroup(), new Animator(TaskPopupLooks.Speech()),
            new Node("Tail", RectLayout.Centre(TailWidth, TailHeight, 0, TaskPopupLooks.TailY), new Image { Picture = TaskPopupPictures.BubbleTail(TailWidth, TailHeight), RaycastTarget = false }),
            new Node("BubbleArt", RectLayout.Fill(), new Image { Picture = TaskPopupPictures.Bubble(BubbleWidth, BubbleHeight), RaycastTarget = false }),
            new Node("Words", RectLayout.Centre(BubbleWidth - 50, WordsHeight, 0, 40),
                new Node("Shift", RectLayout.Fill(), new LinearLayout { Vertical = true, Spacing = 0 },
                    new Node("EventNameLabel", RectLayout.Centre(BubbleWidth - 60, 40),
                        new Label { Text = "", Style = Kit.Lettering(32, Palette.Pink) }, new LocalizedText()).Inactive(),
                    new Node("StartPhrase", RectLayout.Centre(BubbleWidth - 50, 76),
                        new Label { Text = "", Style = Kit.PanelText(30) with { Wrap = true }, Color = Palette.Plum }, new LocalizedText()))),
            Line("Line3", -60, 1, LabelsOnLine3),
            Line("Line4", -76, LabelsOnLine3 + 1, LabelCount));

    /// <summary>
    /// Both bounds are inclusive and count from 1, as the tag names do. The popup finds Line3 and
    /// Line4 by name under DollSpeech and rebuilds their layouts at the end of the frame, once the
    /// active labels have their text.
    /// </summary>
    static Node Line(string name, float y, int first, int last)
    {
        var line = new Node(name, RectLayout.Centre(LineWidth, HashTagArt.Height, 0, y), new LinearLayout { Spacing = 12 })
        {
            LocalScale = new Vector3(LineScale, LineScale, 1),
        };
        for (var i = first; i <= last; i++)
            line.Add(HashTagArt.Label(TaskPopupLooks.TagName(i)));
        return line;
    }

    /// <summary>
    /// Bind collects the icons from under this holder, and Show pairs them with the task's kinds in
    /// that order, so the first kind lands on the first icon.
    /// </summary>
    static Node Categories()
    {
        var row = new Node("CategoriesHolder", RectLayout.Centre(CardWidth, IconSize + 10, 0, IconsY), new CanvasGroup(), new LinearLayout { Spacing = 8 });
        for (var i = 0; i < IconCount; i++)
            row.Add(TypeIcon(i));
        return row;
    }

    /// <summary>
    /// The index counts from 0 but the node name from 1, so index 0 makes "TypeIcon1". The visible
    /// parts sit on an inner node, which can move without shifting the icon's slot in the row. The
    /// shadow is centred 32 below the middle and is 16 high, so it shows from under the disc, whose
    /// edge is at 34.
    /// </summary>
    static Node TypeIcon(int index) =>
        new Node("TypeIcon" + (index + 1), RectLayout.Centre(IconSize, IconSize), new DressupTaskTypeIcon(), new Node(TaskPopupLooks.KindPopName, RectLayout.Fill(),
            new Node(DressupTaskTypeIcon.ShadowName, RectLayout.Centre(IconSize * 0.9f, 16, 0, -IconSize / 2 + 2), new Image { Picture = TaskPopupPictures.GroundShadow(), RaycastTarget = false }),
            new Node(DressupTaskTypeIcon.BottomName, RectLayout.Fill(), new Image { Picture = ShapeArt.Button(IconSize, IconSize, IconColours[index % IconColours.Length], round: true), RaycastTarget = false }),
            new Node(DressupTaskTypeIcon.TopName, RectLayout.Centre(IconSize * 0.56f, IconSize * 0.56f, 0, IconSize * ShapeArt.LipShare / 2),
                new Image { Picture = Picture.File(ItemIconArt.GlyphOf(CreateElementType.OutfitTop)), PreserveAspect = true, RaycastTarget = false })))
        .Inactive();

    /// <summary>
    /// Takes the same place and size as the speech bubble. It is active from the start but has zero
    /// alpha, so it stays unseen until its CanvasGroup is raised.
    /// </summary>
    static Node TryLockedBadge() =>
        new Node("TryLockedBadge", RectLayout.Centre(BubbleWidth, BubbleHeight, 0, BubbleY), new CanvasGroup { Alpha = 0 },
            new Node("Burst", RectLayout.Centre(220, 220, 0, 0), new Image { Picture = Picture.File("objects/burst.svg"), RaycastTarget = false }),
            new Node("Lock", RectLayout.Centre(110, 116, 0, 34), new Image { Picture = Picture.File("objects/lock-badge.svg"), PreserveAspect = true, RaycastTarget = false }),
            Kit.Pill("TryPill", "Try her on!", Palette.Gold, 330, 72).Placed(0, -58));

    /// <summary>Four glints over the stage card that twinkle in turn.</summary>
    static Node Sparkles()
    {
        // Shares the stage card's rectangle, so the places below are offsets from the card's
        // centre and must stay within 255 across and 180 up or down to lie on it.
        var holder = new Node("Sparkles", RectLayout.Centre(CardWidth, CardHeight, 0, CardY), new Animator(TaskPopupLooks.Twinkle()));
        Vector2[] places = [new(-200, 130), new(205, 60), new(-180, -90), new(190, -140)];
        // Each name comes from the index, so the order of places decides which glint an animation
        // by that name moves. Glints 0 and 2 are white, 1 and 3 gold.
        for (var i = 0; i < places.Length; i++)
            holder.Add(new Node(TaskPopupLooks.SparkleName(i), RectLayout.Centre(SparkleSize, SparkleSize, places[i].X, places[i].Y),
                new Image { Picture = Picture.File("icons/sparkle.svg"), Color = i % 2 == 0 ? Color.White : Palette.Gold, RaycastTarget = false }));
        return holder;
    }
}
