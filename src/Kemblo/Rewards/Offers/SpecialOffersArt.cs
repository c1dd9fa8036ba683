/*
 * Builds the node trees of the store's offer box and the dress-up's offer popup, with the state
 * machines that switch their looks. The components in these trees find their children by name:
 * SpecialOfferItem looks for Icon, ItemContent and PriceLabel, SpecialOfferTimer for TimerText,
 * and SpecialOfferPopup for names such as GetButtonRV and NoMoneyPos. Those lookups accept a
 * missing child, so a renamed node gives a part that no longer changes rather than an error.
 * Trigger names and clip paths are tied by text in the same way.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The special offers' looks: the store box with its ribbon, three tiles and countdown, and the dress-up's offer
/// popup with the item, its hashtags and a coins or video button.
/// </summary>
public static class SpecialOffersArt
{
    public const string TakeSound = "SpecialOfferTake";
    const float Width = 540;
    const float TileWidth = 158;
    /// <summary>
    /// The strip's centre lies at -214 / 2 + 40 = -67 and it is 62 high, so its top is at -36, just
    /// under the icon's lower edge at 30 - 60 = -30. The icon does not follow this height: at 200
    /// the strip's top would rise to -29 and touch it.
    /// </summary>
    const float TileHeight = 214;
    /// <summary>
    /// Tile centres lie 158 + 14 = 172 apart. Three tiles and two gaps take 502 of the box's 540,
    /// which leaves 19 on either side.
    /// </summary>
    const float TileGap = 14;
    /// <summary>
    /// The icon, tags and NoMoneyPos have fixed offsets from the centre, while the get buttons are
    /// placed from the lower edge, so a new height moves the buttons away from the rest.
    /// </summary>
    const float PopupHeight = 720;
    /// <summary>
    /// The coin's centre is at -150 + 54 = -96 and its right edge at -64; the price label is 300 -
    /// 110 = 190 wide around 34 and starts at -61. A narrower button brings the two together.
    /// </summary>
    const float GetWidth = 300;
    static readonly Color TileBack = Color.Hex(0xFFF4FB);

    /// <summary>
    /// The box starts inactive and so does its waiting line. Tiles, WaitText and OffersTimer must
    /// stay direct children of Content, because BoxMachine reaches them by those paths.
    /// </summary>
    public static Node Box() =>
        new Node("SpecialOffersBox", RectLayout.Centre(Width, SpecialOffersBox.OpenHeight), new SpecialOffersBox(), new Animator(BoxMachine()),
            new Node("Content", RectLayout.Fill(),
                new Node("Back", RectLayout.Fill(), new Image { Picture = ShapeArt.Panel(Width, SpecialOffersBox.OpenHeight, Color.Hex(0xFFE3F3), 40), RaycastTarget = false }),
                new Node("Gift", RectLayout.Centre(84, 84, -Width / 2 + 58, SpecialOffersBox.OpenHeight / 2 - 44), new Image { Picture = Picture.File("objects/gift.svg"), PreserveAspect = true, RaycastTarget = false }),
                Kit.Text("BarTitle", "Special offers", 31, 236, 50).Placed(-58, SpecialOffersBox.OpenHeight / 2 - 42),
                Timer().Placed(Width / 2 - 110, SpecialOffersBox.OpenHeight / 2 - 42),
                new Node("Tiles", RectLayout.Centre(Width, TileHeight, 0, -32),
                    Tile("Offer1", -(TileWidth + TileGap)), Tile("Offer2", 0), Tile("Offer3", TileWidth + TileGap)),
                Kit.Text("WaitText", "New offers are coming soon!", 32, Width - 80, 80).Placed(0, -30).Inactive()))
        .Inactive();

    /// <summary>A clock pill whose text counts down to the next batch.</summary>
    static Node Timer() =>
        new Node("OffersTimer", RectLayout.Centre(190, 56), new SpecialOfferTimer(),
            new Image { Picture = ShapeArt.Pill(190, 56, Palette.Plum), RaycastTarget = false },
            Kit.Icon("Clock", "icons/clock.svg", 38, Color.White, -68, 1),
            new Node("TimerText", RectLayout.Centre(140, 44, 18, 1), new Label { Text = " 00:00:00", Style = Kit.Lettering(30, Palette.Deeper(Palette.Plum, 0.4f)) }));

    /// <summary>"Ready" shows the tiles, "Wait" a line, "NA" folds the box out of the column.</summary>
    static StateMachine BoxMachine()
    {
        // The clips drive the box's height through this pair. The empty path given to Field means
        // the animator's own node, which is where SpecialOffersBox sits.
        Func<SpecialOffersBox, float> get = box => box.height;
        Action<SpecialOffersBox, float> set = (box, value) => box.height = value;
        // Ready and Wait both set the tiles, the line and the timer, so either can follow the
        // other with nothing left over. NA changes only the height. The height moves within 0.01
        // seconds, in effect at once, and Wait takes 0.62 of the open height since it has no tiles
        // to hold.
        return new StateMachine()
            .State("NA", new Clip("NA").Field("", get, set, 0, 0.01f))
            .State("Ready", new Clip("Ready").Active("Content/Tiles", true).Active("Content/WaitText", false)
                .Active("Content/OffersTimer", true).Field("", get, set, SpecialOffersBox.OpenHeight, 0.01f)
                .Scale("Content/Tiles", Vector3.One, 0.35f, Ease.OutBack, from: Vector3.One * 0.85f))
            .State("Wait", new Clip("Wait").Active("Content/Tiles", false).Active("Content/WaitText", true)
                .Active("Content/OffersTimer", true).Field("", get, set, SpecialOffersBox.OpenHeight * 0.62f, 0.01f))
            .OnTrigger("NA", "NA")
            .OnTrigger("Ready", "Ready")
            .OnTrigger("Wait", "Wait");
    }

    /// <summary>An item on a white card, with a strip below for its price, video mark or tick.</summary>
    static Node Tile(string name, float x) =>
        new Node(name, RectLayout.Centre(TileWidth, TileHeight, x, 0), new SpecialOfferItem(),
            new Image { Picture = TileArt() }, new Engine.Button(), new ButtonSound(),
            ItemIconView.Build("Icon", RectLayout.Centre(120, 120, 0, 30), Palette.Plum),
            new Node("ItemContent", RectLayout.Centre(TileWidth - 16, 62, 0, -TileHeight / 2 + 40), new Animator(TileMachine()),
                new Node("CoinsLook", RectLayout.Fill(), new Image { Picture = ShapeArt.Button(TileWidth - 16, 62, Palette.Green), RaycastTarget = false },
                    new Node("Coin", RectLayout.Centre(40, 40, -46, 3), new Image { Picture = Picture.File("objects/coin.svg"), PreserveAspect = true, RaycastTarget = false }),
                    new Node("PriceLabel", RectLayout.Centre(90, 42, 16, 3), new Label { Text = "150", Style = Kit.Lettering(32, Palette.Deeper(Palette.Green, 0.5f)) })).Inactive(),
                new Node("RVLook", RectLayout.Fill(), new Image { Picture = ShapeArt.Button(TileWidth - 16, 62, Palette.Teal), RaycastTarget = false },
                    Kit.Icon("Video", "icons/video.svg", 44, Color.White, 0, 3)).Inactive(),
                new Node("ClaimedLook", RectLayout.Fill(), new Image { Picture = ShapeArt.Button(TileWidth - 16, 62, Palette.Lilac), RaycastTarget = false },
                    Kit.Icon("Tick", "icons/check.svg", 44, Color.White, 0, 3)).Inactive(),
                new Node("Burst", RectLayout.Centre(200, 200, 0, 70), new Image { Picture = Picture.File("objects/burst.svg"), RaycastTarget = false }).Inactive(),
                new Node("VideoMark", RectLayout.Centre(46, 46, TileWidth / 2 - 22, TileHeight - 66), new Image { Picture = Picture.File("objects/claim-badge.svg"), RaycastTarget = false }).Inactive()))
        .OnPress<SpecialOfferItem>(tile => tile.OnPress());

    /// <summary>Each trigger can come again at every refresh; "ClaimNow" bursts and settles into the claimed look.</summary>
    static StateMachine TileMachine()
    {
        // Each look sets all three strips, so the one shown before goes off, as does a burst that
        // was cut short. The second argument is compared with the node names and is also the path
        // to scale, so it must match one exactly: "RVLook" turns on that strip and VideoMark, and
        // turns off CoinsLook and ClaimedLook.
        static Clip Look(string name, string shown) => new Clip(name)
            .Active("CoinsLook", shown == "CoinsLook").Active("RVLook", shown == "RVLook").Active("ClaimedLook", shown == "ClaimedLook")
            .Active("Burst", false).Active("VideoMark", shown == "RVLook")
            .Scale(shown, Vector3.One, 0.25f, Ease.OutBack, from: Vector3.One * 0.7f);
        // The trigger names must equal the constants in SpecialOfferItem. ClaimNow first brings
        // the burst back to full opacity, because an earlier run ended by fading it to 0, then
        // swaps it for the tick and passes to Claimed, the same state an already owned item gets
        // at a refresh.
        return new StateMachine()
            .State("Idle")
            .State("Coins", Look("Coins", "CoinsLook"))
            .State("RV", Look("RV", "RVLook"))
            .State("Claimed", Look("Claimed", "ClaimedLook"))
            .State("ClaimNow", new Clip("ClaimNow")
                .Active("CoinsLook", false).Active("RVLook", false).Active("Burst", true).Fade("Burst", 1, 0.01f).Active("VideoMark", false)
                .Scale("Burst", Vector3.One * 1.2f, 0.4f, Ease.OutBack, from: Vector3.Zero).Turn("Burst", 90, 0.6f, Ease.OutQuad, fromDegrees: 0)
                .Then().Fade("Burst", 0, 0.2f, from: 1).Active("ClaimedLook", true).Scale("ClaimedLook", Vector3.One, 0.3f, Ease.OutBack, from: Vector3.One * 0.5f)
                .Then().Active("Burst", false), then: "Claimed")
            .OnTrigger("Coins", "Coins", restart: true)
            .OnTrigger("RV", "RV", restart: true)
            .OnTrigger("Claimed", "Claimed", restart: true)
            .OnTrigger("ClaimNow", "ClaimNow", restart: true);
    }

    /// <summary>
    /// The card is inset by 3 so that its outline, 5 wide and reaching 2.5 outwards, is not cut
    /// off. The shadow sits 4 lower and ends at 7 + 205 = 212 of 214. The tinted panel ends at 16 +
    /// 124 = 140 from the top, 3 above the strip.
    /// </summary>
    static Picture TileArt() => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{TileWidth}" height="{TileHeight}" viewBox="0 0 {TileWidth} {TileHeight}">
        <rect x="3" y="7" width="{TileWidth - 6}" height="{TileHeight - 9}" rx="30" fill="#5b2a86" opacity=".22"/>
        <rect x="3" y="3" width="{TileWidth - 6}" height="{TileHeight - 9}" rx="30" fill="#fff" stroke="#ff8cc6" stroke-width="5"/>
        <rect x="16" y="16" width="{TileWidth - 32}" height="{TileHeight - 90}" rx="22" fill="#fde8f6"/>
        <path d="M28 22h{TileWidth - 56}" stroke="#fff" stroke-width="6" stroke-linecap="round"/>
        </svg>
        """);

    /// <summary>
    /// GetButtonCoins starts inactive because it covers the same place as GetButtonRV;
    /// SpecialOfferPopup.Show chooses between them. The rays turn a full 360 degrees in 24 seconds
    /// at an even pace, so each loop ends where the next begins.
    /// </summary>
    public static Node Popup() => SharedPopupsArt.Modal(SpecialOfferPopup.PopupName, PopupHeight, "Special offer!", Palette.Pink,
            new Node("Rays", RectLayout.Centre(400, 400, 0, 150), new Image { Picture = Picture.File("objects/burst.svg"), RaycastTarget = false, Color = Color.White.WithAlpha(0.8f) },
                new Animator(StateMachine.Of(new Clip("Turn", loop: true).Turn("", -360, 24, Ease.Linear, fromDegrees: 0)))),
            new Node("IconFrame", RectLayout.Centre(270, 270, 0, 150), new Image { Picture = ShapeArt.Panel(270, 270, Color.White, 64), RaycastTarget = false }),
            ItemIconView.Build("ElementIcon", RectLayout.Centre(220, 220, 0, 154), Palette.Plum),
            new Node("Tag", RectLayout.Centre(150, 58, 96, 272), new Image { Picture = ShapeArt.Pill(150, 58, Palette.Gold), RaycastTarget = false },
                new Node("Label", RectLayout.Centre(130, 44), new Label { Text = "Today!", Style = Kit.Lettering(30, Palette.Deeper(Palette.Gold, 0.5f)) }, new LocalizedText())),
            Tags().Placed(0, -64),
            new Node("NoMoneyPos", RectLayout.Centre(10, 10, 0, -210)),
            GetButton("GetButtonRV", Palette.Teal,
                Kit.Icon("Icon", "icons/video.svg", 52, x: -GetWidth / 2 + 54, y: 5),
                Caption("Get it!", Palette.Teal)).OnPress<SpecialOfferPopup>(popup => popup.WatchAd()),
            GetButton("GetButtonCoins", Palette.Green,
                new Node("CoinIcon", RectLayout.Centre(64, 64, -GetWidth / 2 + 54, 5), new Image { Picture = Picture.File("objects/coin.svg"), PreserveAspect = true, RaycastTarget = false }),
                new Node("PriceLabel", RectLayout.Centre(GetWidth - 110, Kit.ButtonHeight * 0.6f, 34, 5), new Label { Text = "150", Style = Kit.Lettering(42, Palette.Deeper(Palette.Green, 0.5f)) }))
                .OnPress<SpecialOfferPopup>(popup => popup.Buy()).Inactive(),
            SharedPopupsArt.Close<SpecialOfferPopup>(PopupHeight, popup => popup.Hide()))
        .Add(new SpecialOfferPopup());

    /// <summary>
    /// The height of 2 x 56 + 8 = 120 holds two lines of tags with the line spacing between them,
    /// three tags to a line.
    /// </summary>
    static Node Tags() =>
        new Node("HashTagsPanel", RectLayout.Centre(480, 2 * 56 + 8), new HashTagsPanel(),
            new Node("TagsHolder", RectLayout.Fill(), new LinearLayout { Spacing = 10, PerLine = 3, LineSpacing = 8 },
                HashTagArt.Label(HashTagsPanel.TagPrefix + 1, HashTagArt.Width, 56)));

    /// <summary>
    /// Both buttons land at -720 / 2 + 96 = -264, which is 54 below NoMoneyPos.
    /// </summary>
    static Node GetButton(string name, Color color, params Node[] content) =>
        new Node(name, RectLayout.Centre(GetWidth, Kit.ButtonHeight, 0, -PopupHeight / 2 + 96),
            new Image { Picture = ShapeArt.Button(GetWidth, Kit.ButtonHeight, color) }, new Engine.Button(), new ButtonSound(), content);

    /// <summary>
    /// The place and size match the coins button's PriceLabel; the video icon ends at -96 + 26 =
    /// -70, clear of the caption's start at -61.
    /// </summary>
    static Node Caption(string text, Color color) =>
        new Node("Label", RectLayout.Centre(GetWidth - 110, Kit.ButtonHeight * 0.6f, 34, 5),
            new Label { Text = text, Style = Kit.Lettering(38, Palette.Deeper(color, 0.45f)) }, new LocalizedText());
}
