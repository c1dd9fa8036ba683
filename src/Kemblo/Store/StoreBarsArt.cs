/*
 * Builds the node trees of the store's lower bars, each handed back switched off until a refresh
 * of the store lets its component decide whether it shows. FreeCoins and SocialLinks lay out their
 * own panels, while the coins, wheel and sticker bars share Bar for the backing, the title and an
 * optional picture. Node names are a contract: components find children such as "CoinsOfferRV",
 * "ButtonCoins" and "InstagramButton" by name, and clips name the nodes they move, so a rename
 * here must be matched there.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>The store's bars under the doll box: daily free coins, coins for a video, a wheel spin, stickers and social links.</summary>
static class StoreBarsArt
{
    public const float Width = 540;
    const float BarHeight = 170;
    /// <summary>
    /// Two gifts and the gap of 16 between them fill the bar exactly, 262 + 16 + 262 = 540, so this
    /// width, the gap and Width have to change together.
    /// </summary>
    const float ItemWidth = 262;
    const float ItemHeight = 250;
    const float SmallButton = 200;
    const float SmallButtonHeight = 80;
    /// <summary>
    /// Tints the coin pile in the "Resting" state; "Calling" brings it back to white.
    /// </summary>
    static readonly Color Claimed = Color.Hex(0xD8CCF0);

    /// <summary>
    /// Each gift is centred half its width plus 8 from the middle, at -139 and 139, so they cover
    /// -270 to -8 and 8 to 270.
    /// </summary>
    public static Node FreeCoins() => new Node("FreeCoinsBar", RectLayout.Centre(Width, ItemHeight), new FreeCoinsBar(),
            Gift("FreeCoinsBasic", -ItemWidth / 2 - 8),
            Gift("FreeCoinsRV", ItemWidth / 2 + 8))
        .Inactive();

    /// <summary>A gift of coins: a pile that wiggles while it can be claimed, an amount, and a free, video or claimed button.</summary>
    static Node Gift(string name, float x) =>
        new Node(name, RectLayout.Centre(ItemWidth, ItemHeight, x, 0), new Image { Picture = ShapeArt.Panel(ItemWidth, ItemHeight, Color.Hex(0xFFF4FB), 40), RaycastTarget = false },
            new FreeCoinsItem(),
            new Animator(ItemMachine()),
            new Node("CoinIcon", RectLayout.Centre(140, 110, 0, 62), new Image { Picture = Picture.File("objects/coin-pile.svg"), PreserveAspect = true, RaycastTarget = false }),
            new Node("PriceLabel", RectLayout.Centre(200, 50, 0, -6), new Label { Text = "50", Style = Kit.Lettering(44, Palette.Deeper(Palette.Gold, 0.5f)) }),
            new Node("Buttons", RectLayout.Centre(ItemWidth, SmallButtonHeight, 0, -ItemHeight / 2 + 46),
                SmallButtonNode("GetButtonFree", "Free", "icons/gift.svg", Palette.Green).OnPress<FreeCoinsItem>(item => item.GetFree()),
                SmallButtonNode("GetButtonRV", "Watch", "icons/video.svg", Palette.Teal).OnPress<FreeCoinsItem>(item => item.GetRV()).Inactive(),
                new Node("ClaimedButton", RectLayout.Centre(SmallButton, SmallButtonHeight),
                    new Image { Picture = ShapeArt.Button(SmallButton, SmallButtonHeight, Palette.Lilac), RaycastTarget = false },
                    Kit.Icon("Icon", "icons/check.svg", 40, x: -SmallButton / 2 + 36, y: 4),
                    Caption("Claimed", Palette.Lilac),
                    PopIn()).Inactive(),
                new Node("ClaimBadge", RectLayout.Centre(54, 54, ItemWidth / 2 - 28, ItemHeight - 66),
                    new Image { Picture = Picture.File("objects/claim-badge.svg"), RaycastTarget = false }, PopIn())));

    /// <summary>While "Active" the pile hops and the button breathes; claimed, it rests.</summary>
    static StateMachine ItemMachine() => new StateMachine()
        .State("Resting", new Clip("Resting").Scale("CoinIcon", 1, 0.2f).Rotate("CoinIcon", Quaternion.Identity, 0.2f).Tint("CoinIcon", Claimed, 0.3f))
        .State("Calling", new Clip("Calling", loop: true)
            .Tint("CoinIcon", Color.White, 0.2f)
            .Scale("CoinIcon", new Vector3(1.06f, 0.94f, 1), 0.18f, Ease.OutQuad, from: Vector3.One)
            .Then().Scale("CoinIcon", new Vector3(0.96f, 1.06f, 1), 0.2f, Ease.OutQuad)
            .Turn("CoinIcon", 6, 0.2f, Ease.InOutSine, fromDegrees: 0)
            .Then().Scale("CoinIcon", Vector3.One, 0.2f, Ease.OutBack)
            .Turn("CoinIcon", 0, 0.2f, Ease.InOutSine)
            .Then(1.1f))
        .When("Calling", new Condition.Flag(FreeCoinsItem.ActiveFlag, true), from: "Resting")
        .When("Resting", new Condition.Flag(FreeCoinsItem.ActiveFlag, false), from: "Calling");

    /// <summary>
    /// StoreCoinsBar finds "CoinsOfferRV" by name and, only because withRV is true, sets the video
    /// product on it; without that the item's product stays empty and its button does nothing. The
    /// "200" stands until StoreCoinsItem.Set writes the remote amount into "CoinsAmount".
    /// </summary>
    public static Node CoinsBar() => Bar("StoreCoinsBar", "objects/coin-pile.svg", "More coins",
            new Node("CoinsOfferRV", RectLayout.Centre(230, 130, 130, -6), new StoreCoinsItem(),
                new Node("CoinIcon", RectLayout.Centre(44, 44, -60, 38), new Image { Picture = Picture.File("objects/coin.svg"), PreserveAspect = true, RaycastTarget = false }),
                new Node("CoinsAmount", RectLayout.Centre(120, 48, 20, 38), new Label { Text = "200", Style = Kit.Lettering(40, Palette.Deeper(Palette.Gold, 0.5f)) }),
                SmallButtonNode("WatchButton", "Watch", "icons/video.svg", Palette.Teal).Placed(0, -22).OnPress<StoreCoinsItem>(item => item.OnPress())))
        .Add(new StoreCoinsBar { withRV = true })
        .Inactive();

    /// <summary>
    /// The empty art makes Bar leave out its still picture, and the turning wheel takes that place
    /// at x -180. The clip runs linearly from 0 to -360 degrees, so each loop ends where the next
    /// begins and the turn shows no jump. StoreLuckyWheel.Refresh shows either or both buttons by
    /// the remote mode and replaces the "150" with the player's price.
    /// </summary>
    public static Node LuckyWheel() => Bar("StoreLuckyWheel", "", "Spin the wheel!",
            new Node("Wheel", RectLayout.Centre(120, 120, -Width / 2 + 90, 0), new Image { Picture = WheelArt(), RaycastTarget = false },
                new Animator(StateMachine.Of(new Clip("Turn", loop: true).Turn("", -360, 6, Ease.Linear, fromDegrees: 0)))),
            new Node("LuckyWheelBuyButtonCoins", RectLayout.Centre(SmallButton, SmallButtonHeight, 120, 30),
                new Node("ButtonCoins", RectLayout.Fill(), new Image { Picture = ShapeArt.Button(SmallButton, SmallButtonHeight, Palette.Green) }, new Engine.Button(), new ButtonSound(),
                    new Node("CoinIcon", RectLayout.Centre(46, 46, -SmallButton / 2 + 38, 4), new Image { Picture = Picture.File("objects/coin.svg"), PreserveAspect = true, RaycastTarget = false }),
                    new Node("PriceLabel", RectLayout.Centre(SmallButton - 80, SmallButtonHeight * 0.6f, 24, 4), new Label { Text = "150", Style = Kit.Lettering(34, Palette.Deeper(Palette.Green, 0.5f)) }))
                .OnPress<StoreLuckyWheel>(wheel => wheel.LuckyWheelCoins())),
            SmallButtonNode("LuckyWheelBuyButtonRV", "Spin", "icons/video.svg", Palette.Teal).Placed(120, -48).OnPress<StoreLuckyWheel>(wheel => wheel.LuckyWheelBuyRV()))
        .With<Node>(bar =>
        {
            // Both spin buttons stand on the right, so the title wraps in the gap between the wheel and them.
            var title = bar.Require("BarTitle").Rect!;
            // A box 150 wide centred on -50 covers -125 to 25; the wheel ends at -120 and the
            // buttons begin at 20, so a wider title would run into them.
            title.AnchoredPosition = new(-50, 0);
            title.SizeDelta = new(150, 110);
        })
        .Add(new StoreLuckyWheel())
        .Inactive();

    /// <summary>
    /// The two buy buttons take the same places as the wheel's, 30 above and 48 below the middle,
    /// so the bars look alike when stacked.
    /// </summary>
    public static Node StickersBar() => Bar("StoreStickersBar", "stickers/sticker-pack.svg", "Stickers",
            StickerButtonsArt.Coins("StickerBuyButtonCoins", SmallButton, SmallButtonHeight).Placed(120, 30),
            StickerButtonsArt.Video("StickerBuyButtonRV", SmallButton, SmallButtonHeight).Placed(120, -48))
        .Add(new StoreStickersBar())
        .Inactive();

    /// <summary>
    /// The button names must match those SocialLinksBar.Refresh switches on and off, while the
    /// constant given to PressLink picks the address and is also reported as the event's type. The
    /// two sets of strings are separate, so a new network needs both.
    /// </summary>
    public static Node SocialLinks() => new Node("SocialLinksBar", RectLayout.Centre(Width, 130), new SocialLinksBar(),
            new Node("Back", RectLayout.Fill(), new Image { Picture = ShapeArt.Panel(Width, 130, Palette.Panel, 40), RaycastTarget = false }),
            Kit.Row("Links", Width - 60, 110, 40,
                Kit.RoundButton("InstagramButton", "icons/camera.svg", Palette.Pink, 96).OnPress<SocialLinksBar>(bar => bar.PressLink(SocialLinksBar.Instagram)),
                Kit.RoundButton("TikTokButton", "icons/music.svg", Palette.Plum, 96).OnPress<SocialLinksBar>(bar => bar.PressLink(SocialLinksBar.TikTok)),
                Kit.RoundButton("YoutubeButton", "icons/play.svg", Color.Hex(0xFF5A6E), 96).OnPress<SocialLinksBar>(bar => bar.PressLink(SocialLinksBar.Youtube))).Placed(0, 4))
        .Inactive();

    /// <summary>
    /// An empty art string is a case of its own: no "Art" node is made and the title moves from x
    /// -70 to -40, as no picture needs the room. Content is added last, after the backing, title
    /// and picture.
    /// </summary>
    static Node Bar(string name, string art, string title, params Node[] content) =>
        new Node(name, RectLayout.Centre(Width, BarHeight),
                new Node("Back", RectLayout.Fill(), new Image { Picture = ShapeArt.Panel(Width, BarHeight, Color.Hex(0xFFF4FB), 40), RaycastTarget = false }),
                Kit.Text("BarTitle", title, 32, 250, 50).Placed(art.Length > 0 ? -70 : -40, 40))
            .Add(art.Length > 0
                ? [new Node("Art", RectLayout.Centre(130, 110, -Width / 2 + 90, -4), new Image { Picture = Picture.File(art), PreserveAspect = true, RaycastTarget = false })]
                : Array.Empty<Node>())
            .Add(content);

    /// <summary>A part that pops in whenever it is switched on, rather than appearing in one frame.</summary>
    static Animator PopIn() => new(StateMachine.Of(new Clip("PopIn").Scale("", Vector3.One, 0.3f, Ease.OutBack, from: Vector3.One * 0.5f)));

    /// <summary>
    /// One colour serves both the button's face and, deepened, its lettering. The press itself is
    /// left to the caller, who chains OnPress with the component that handles it.
    /// </summary>
    static Node SmallButtonNode(string name, string text, string icon, Color color) =>
        new Node(name, RectLayout.Centre(SmallButton, SmallButtonHeight),
            new Image { Picture = ShapeArt.Button(SmallButton, SmallButtonHeight, color) },
            new Engine.Button(),
            new ButtonSound(),
            Kit.Icon("Icon", icon, 40, x: -SmallButton / 2 + 36, y: 4),
            Caption(text, color));

    /// <summary>
    /// Leaves room for the icon: the label is 124 wide around x 22, covering -40 to 84, while the
    /// 40-wide icon around -64 covers -84 to -44. That keeps 16 free at either end of the 200-wide
    /// button.
    /// </summary>
    static Node Caption(string text, Color color) =>
        new Node("Label", RectLayout.Centre(SmallButton - 76, SmallButtonHeight * 0.6f, 22, 4),
            new Label { Text = text, Style = Kit.Lettering(30, Palette.Deeper(color, 0.45f)) }, new LocalizedText());

    /// <summary>A candy wheel of six slices with a gold hub.</summary>
    static Picture WheelArt()
    {
        // The slice angle below is fixed at a sixth of a circle, so the wheel closes only with
        // exactly six colours here.
        string[] colours = ["#ff4fa3", "#ffd25c", "#39c9c0", "#b79cff", "#3cc65a", "#9fe3ff"];
        var slices = string.Concat(colours.Select((colour, i) =>
        {
            // Slice 0 runs from 0 to 60 degrees, from point (110, 60) to (85, 103.3); slice 1
            // starts at that second point. As y grows downwards in SVG, the slices follow each
            // other clockwise.
            var a0 = i * MathF.PI / 3;
            var a1 = (i + 1) * MathF.PI / 3;
            // Invariant formatting keeps the decimal point in every culture; a decimal comma would
            // be read as a separator and break the path. The arc flags "0 1" ask for the short arc
            // in the direction of growing angles, which suits a slice under 180 degrees.
            return FormattableString.Invariant($"""<path d="M60 60L{60 + 50 * MathF.Cos(a0):0.#} {60 + 50 * MathF.Sin(a0):0.#}A50 50 0 0 1 {60 + 50 * MathF.Cos(a1):0.#} {60 + 50 * MathF.Sin(a1):0.#}Z" fill="{colour}"/>""");
        }));
        // Later shapes cover earlier ones: the purple disc of 57 shows as a rim around the white
        // one of 54, the slices of 50 leave a white ring, and the hub comes last to hide their
        // meeting tips.
        return Picture.FromSvg($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="120" height="120" viewBox="0 0 120 120">
            <circle cx="60" cy="60" r="57" fill="#5b2a86"/><circle cx="60" cy="60" r="54" fill="#fff"/>{slices}
            <circle cx="60" cy="60" r="14" fill="#ffb526" stroke="#fff" stroke-width="4"/>
            </svg>
            """);
    }
}
