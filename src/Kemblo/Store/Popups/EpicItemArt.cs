/*
 * Builds the node trees of the epic item popup and the locked item popup; the behaviour lives in
 * the EpicItemPopup and ItemLockedPopup components added to them. EpicItemPopup.Init finds its
 * parts by the names given here, so a name changed on one side must change on the other.
 * HashTagBlock lays out five tag labels and a power label, and TagsMachine gives it one animator
 * state for each tag count. EpicItemPopup triggers that state first, then fills the labels and
 * moves the power label to the row that suits the count.
 */
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>
/// The epic item popup: a gold frame of rays with room for the turning model, the hashtag block with its rows, and
/// a video or coins button; and the locked item popup: the item's picture under a padlock with its hashtags.
/// </summary>
public static class EpicItemArt
{
    /// <summary>
    /// Shared with EpicItemPopup.Init, which finds the node by this name and hands it to the 3D
    /// preview as its anchor.
    /// </summary>
    public const string PreviewAreaName = "PreviewArea";
    public const string UnlockSound = "EpicUnlock";
    const float Width = 520;
    /// <summary>
    /// Both get buttons hang from the bottom edge: their centre is at -800 / 2 + 96 = -304.
    /// </summary>
    const float EpicHeight = 800;
    /// <summary>Tall enough that a two-line hint clears the OK button.</summary>
    const float LockedHeight = 760;
    const float FrameWidth = 440;
    const float FrameHeight = 360;
    /// <summary>
    /// The frame, the preview area and the flat icon share this centre, so whichever of model and
    /// icon is shown lands inside the frame, which spans 130 - 180 = -50 to 130 + 180 = 310.
    /// </summary>
    const float FrameY = 130;
    const float GetWidth = 300;
    /// <summary>
    /// Three labels on Line3 and two on Line4. TagsMachine has states for zero up to this count, so
    /// raising it also means giving the new labels a place in HashTagBlock and a path in the clips.
    /// </summary>
    const int LabelCount = 5;
    /// <summary>
    /// Sets the line length in the locked popup only; the rows of the epic popup are laid out by
    /// hand in HashTagBlock.
    /// </summary>
    const int PillsInRow = 3;
    const float PillHeight = 56;

    /// <summary>
    /// The flat icon and the coins button start switched off, and EpicItemPopup.Show picks between
    /// icon and model and between the two buttons. NoMoneyPos draws nothing: Buy reads its height
    /// to place the "Not enough coins!" strip between the tags and the button.
    /// </summary>
    public static Node EpicPopup() => SharedPopupsArt.Modal("EpicItemPopup", EpicHeight, "Epic item!", Palette.Gold,
            new Node("GoldFrame", RectLayout.Centre(FrameWidth, FrameHeight, 0, FrameY), new Image { Picture = FrameArt(), RaycastTarget = false },
                new Node("Rays", RectLayout.Centre(420, 420), new Image { Picture = Picture.File("objects/burst.svg"), RaycastTarget = false, Color = Color.White.WithAlpha(0.8f) },
                    new Animator(StateMachine.Of(new Clip("Turn", loop: true).Turn("", -360, 24, Ease.Linear, fromDegrees: 0))))),
            new Node(PreviewAreaName, RectLayout.Centre(270, 270, 0, FrameY)),
            ItemIconView.Build("ElementIcon", RectLayout.Centre(230, 230, 0, FrameY), Palette.Plum).Inactive(),
            HashTagBlock().Placed(0, -120),
            new Node("NoMoneyPos", RectLayout.Centre(10, 10, 0, -250)),
            GetButton("GetButtonRV", "icons/video.svg", "Get it!", Palette.Green).OnPress<EpicItemPopup>(popup => popup.WatchAd()),
            CoinsButton().OnPress<EpicItemPopup>(popup => popup.Buy()).Inactive(),
            SharedPopupsArt.Close<EpicItemPopup>(EpicHeight, popup => popup.Close()))
        .Add(new EpicItemPopup());

    /// <summary>
    /// The parts are stacked by hand: the tags span -130 to -10, the hint -224 to -144, and the OK
    /// button is centred at -760 / 2 + 90 = -290. A change to one height or offset needs the others
    /// checked.
    /// </summary>
    public static Node LockedPopup() => SharedPopupsArt.Modal("ItemLockedPopup", LockedHeight, "Locked item", Palette.Lilac,
            new Node("IconFrame", RectLayout.Centre(260, 260, 0, 120), new Image { Picture = ShapeArt.Panel(260, 260, Color.White, 60), RaycastTarget = false }),
            ItemIconView.Build("ElementIcon", RectLayout.Centre(200, 200, 0, 126), Palette.Plum),
            new Node("Padlock", RectLayout.Centre(92, 96, 100, 30), new Image { Picture = Picture.File("objects/lock-badge.svg"), RaycastTarget = false },
                new Animator(StateMachine.Of(new Clip("Wiggle", loop: true)
                    .Turn("", 10, 0.12f, Ease.InOutSine, fromDegrees: 0).Then().Turn("", -10, 0.24f, Ease.InOutSine).Then().Turn("", 0, 0.12f, Ease.InOutSine).Then(1.6f)))),
            LockedTags().Placed(0, -70),
            Kit.Text("LockedHint", "Open doll boxes to find it!", 30, Width - 80, 80).Placed(0, -184),
            Kit.Button("OkButton", "OK", Palette.Green, 210).Placed(0, -LockedHeight / 2 + 90).OnPress<ItemLockedPopup>(popup => popup.Hide()),
            SharedPopupsArt.Close<ItemLockedPopup>(LockedHeight, popup => popup.Hide()))
        .Add(new ItemLockedPopup());

    /// <summary>The item's hashtags in lines of three, all at once.</summary>
    static Node LockedTags() =>
        new Node("HashTagsPanel", RectLayout.Centre(Width - 40, 2 * PillHeight + 8), new HashTagsPanel(),
            new Node("TagsHolder", RectLayout.Fill(), new LinearLayout { Spacing = 10, PerLine = PillsInRow, LineSpacing = 8 },
                HashTagArt.Label(HashTagsPanel.TagPrefix + 1, HashTagArt.Width, PillHeight)));

    /// <summary>
    /// Stands in the same place and size as the coins button, which works because
    /// EpicItemPopup.Show leaves just one of the two active.
    /// </summary>
    static Node GetButton(string name, string icon, string text, Color color) =>
        new Node(name, RectLayout.Centre(GetWidth, Kit.ButtonHeight, 0, -EpicHeight / 2 + 96),
            new Image { Picture = ShapeArt.Button(GetWidth, Kit.ButtonHeight, color) },
            new Engine.Button(),
            new ButtonSound(),
            Kit.Icon("Icon", icon, 52, x: -GetWidth / 2 + 54, y: 5),
            new Node("Label", RectLayout.Centre(GetWidth - 110, Kit.ButtonHeight * 0.6f, 34, 5),
                new Label { Text = text, Style = Kit.Lettering(38, Palette.Deeper(color, 0.45f)) }, new LocalizedText()));

    /// <summary>
    /// The price label has no LocalizedText, unlike the label in GetButton, because
    /// EpicItemPopup.Show writes a formatted number into it.
    /// </summary>
    static Node CoinsButton() =>
        new Node("GetButtonCoins", RectLayout.Centre(GetWidth, Kit.ButtonHeight, 0, -EpicHeight / 2 + 96),
            new Image { Picture = ShapeArt.Button(GetWidth, Kit.ButtonHeight, Palette.Green) },
            new Engine.Button(),
            new ButtonSound(),
            new Node("CoinIcon", RectLayout.Centre(64, 64, -GetWidth / 2 + 54, 5), new Image { Picture = Picture.File("objects/coin.svg"), PreserveAspect = true, RaycastTarget = false }),
            new Node("PriceLabel", RectLayout.Centre(GetWidth - 110, Kit.ButtonHeight * 0.6f, 34, 5),
                new Label { Text = "1,500", Style = Kit.Lettering(42, Palette.Deeper(Palette.Green, 0.5f)) }));

    /// <summary>Three rows: three tags; two tags and the power after a separator; the power alone when the rows above have room.</summary>
    static Node HashTagBlock()
    {
        // Names run from Tag1 to Tag5 while the array counts from 0, so labels[3] is Tag4. The
        // clips in TagsMachine address the labels by these names.
        var labels = Enumerable.Range(1, LabelCount).Select(i => HashTagArt.Label("Tag" + i)).ToArray();
        // The Tags clips do not touch this label, so it is switched on here and its visibility is
        // left to EpicItemPopup.PlaceEpicTag. Init tells it from the plain tags by the name
        // "EpicTag".
        var epic = HashTagArt.Label("EpicTag").With<Node>(node => node.SetActive(true));
        epic.Require("BG").GetComponent<Image>()!.Color = Palette.Gold;
        // The power label reuses the tag label's build and differs in its colour and in the text
        // key set here.
        var localized = epic.Require("Label").GetComponent<LocalizedPartialText>()!;
        (localized.Key, localized.nPrefix) = (HashTagArt.EpicKey, HashTagLabel.TagPrefix);
        // The Animator sits on the block itself because the clip paths, such as "Line4/Tag5",
        // start from this node. The power label begins on Line5 and the separator on Line4;
        // PlaceEpicTag moves both into the chosen row.
        return new Node("ScoreHashTags", RectLayout.Centre(Width - 20, 3 * HashTagArt.Height + 20), new Animator(TagsMachine()),
            Kit.Row("Line3", Width - 20, HashTagArt.Height, 8, labels[0], labels[1], labels[2]).Placed(0, HashTagArt.Height + 6),
            Kit.Row("Line4", Width - 20, HashTagArt.Height, 8, labels[3], labels[4],
                new Node("EpicSep", RectLayout.Centre(30, 30), new Image { Picture = Picture.File("icons/sparkle.svg"), Color = Palette.Gold, RaycastTarget = false }).Inactive()),
            Kit.Row("Line5", Width - 20, HashTagArt.Height, 8, epic).Placed(0, -HashTagArt.Height - 6));
    }

    /// <summary>"Tags0" to "Tags5" each keep the first labels and switch the rest off; the code fills and pops the kept ones.</summary>
    static StateMachine TagsMachine()
    {
        // Idle has no clip, so the labels keep their built state until the first trigger arrives.
        var machine = new StateMachine().State("Idle");
        // The bound is inclusive: zero tags needs a state too, one that switches all five labels
        // off.
        for (var n = 0; n <= LabelCount; n++)
        {
            var clip = new Clip("Tags" + n);
            // Each clip sets all five labels, on or off, so the result does not depend on the item
            // shown before. With n = 4, Tag1 to Tag4 go on and Tag5 goes off.
            for (var i = 1; i <= LabelCount; i++)
                clip.Active((i <= 3 ? "Line3/" : "Line4/") + "Tag" + i, i <= n);
            // Line4 is needed only from the fourth tag on. PlaceEpicTag uses the same limit of 4
            // before it puts the power label there, so the two must change together.
            clip.Active("Line4", n >= 4);
            // State and trigger share the clip's name, which EpicItemPopup builds from
            // TagsTriggerPrefix and the count. The restart lets two items in a row with equal
            // counts both play it.
            machine.State(clip.Name, clip).OnTrigger(clip.Name, clip.Name, restart: true);
        }
        return machine;
    }

    /// <summary>A gold frame with a soft glow inside and little gems at its corners.</summary>
    static Picture FrameArt() => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{FrameWidth}" height="{FrameHeight}" viewBox="0 0 {FrameWidth} {FrameHeight}">
        <defs>
          <linearGradient id="gold" x2="0" y2="1"><stop stop-color="#ffe38a"/><stop offset=".5" stop-color="#ffb526"/><stop offset="1" stop-color="#f08c1a"/></linearGradient>
          <radialGradient id="in" cx=".5" cy=".45" r=".65"><stop stop-color="#fff8e0"/><stop offset=".6" stop-color="#ffe9f6"/><stop offset="1" stop-color="#e9dcff"/></radialGradient>
        </defs>
        <rect x="6" y="12" width="{FrameWidth - 12}" height="{FrameHeight - 16}" rx="46" fill="#5b2a86" opacity=".25"/>
        <rect x="6" y="6" width="{FrameWidth - 12}" height="{FrameHeight - 16}" rx="46" fill="#5b2a86"/>
        <rect x="10" y="10" width="{FrameWidth - 20}" height="{FrameHeight - 24}" rx="42" fill="url(#gold)" stroke="#fff" stroke-width="5"/>
        <rect x="30" y="30" width="{FrameWidth - 60}" height="{FrameHeight - 64}" rx="28" fill="url(#in)" stroke="#c97a12" stroke-width="4"/>
        <path d="M44 22H{FrameWidth - 44}" stroke="#fff" stroke-width="6" stroke-linecap="round" opacity=".7"/>
        <g fill="#ff4fa3" stroke="#fff" stroke-width="3">
          <circle cx="30" cy="30" r="11"/><circle cx="{FrameWidth - 30}" cy="30" r="11"/>
          <circle cx="30" cy="{FrameHeight - 36}" r="11"/><circle cx="{FrameWidth - 30}" cy="{FrameHeight - 36}" r="11"/>
        </g>
        </svg>
        """);
}
