/*
 * Builds the season reward's node tree and the animation machines behind it. Panel() lays out the
 * window and its six cards; CardMachine, CoinPiles and PanelMachine make the machines that
 * SeasonRewardItem and SeasonRewardPanel drive by trigger name. Control also runs the other way:
 * presses call OnPress, OnClaim and TakeAnother, and clips call SetTier and Hide. Clips reach
 * nodes by path and the components find them by name, so a node's name has to change together with
 * the paths and lookups that use it.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The season reward: a panel with the season's emblem and colours, the days left, six face-down cards at fixed
/// places in two rows, and the claim and new-hand buttons that come in once the other cards have gone.
/// </summary>
public static class SeasonRewardArt
{
    public const float Width = 560;
    public const float Height = 860;

    /// <summary>The window hangs a little low, so its header stays clear of the coin counter above it.</summary>
    const float WindowY = -30;
    public const float CardWidth = 150;
    public const float CardHeight = 210;
    /// <summary>
    /// Columns stand 172 apart, which leaves 22 between cards 150 wide; rows stand 2 * 128 = 256
    /// apart, which leaves 46 between cards 210 high.
    /// </summary>
    const float CardStepX = 172;
    const float CardRowY = 128;
    const float CardsY = 20;
    /// <summary>
    /// Seconds from the pick to the buttons. The panel turns the five other cards away after 1.0,
    /// 1.2, 1.4, 1.6 and 1.8 seconds, so this equals the start of the last one and has to move with
    /// FirstLoseDelay and LoseStep.
    /// </summary>
    const float ButtonsIn = 1.8f;
    const float DimmerAlpha = 0.72f;
    static readonly Color Dimmer = Color.Hex(0x2A1640);
    /// <summary>
    /// Each name is both a state and a trigger of the card's machine, and SetType raises the reward
    /// type's own name, so these must equal the RewardType names.
    /// </summary>
    static readonly string[] Faces = ["Coins", "Asset", "BigBag", "Sticker"];
    static readonly Dictionary<string, string> FaceNode = new() { ["Coins"] = "CoinIcon", ["Asset"] = "AssetIcon", ["BigBag"] = "BigBagIcon", ["Sticker"] = "StickerIcon" };
    /// <summary>
    /// A theme's name is its state, its trigger and part of its emblem's file name; the panel
    /// raises the remote value in lower case, so the names here are lower case too.
    /// </summary>
    static readonly (string Theme, Color Band)[] Themes =
    [
        ("summer", Color.Hex(0xFFB526)), ("autumn", Color.Hex(0xF08C1A)), ("winter", Color.Hex(0x39C9C0)), ("spring", Color.Hex(0xFF7DBD)),
    ];

    /// <summary>
    /// Dimmer and window start at alpha 0 because the appear clip fades them in, and the panel
    /// stays inactive until ShowIfNeeded switches it on. PickText and ClaimButton share one place
    /// at the bottom, so the clips show one only after hiding the other.
    /// </summary>
    public static Node Panel() =>
        new Node(SeasonRewardPanel.PanelName, RectLayout.Fill(), new CanvasGroup(), new ModalPanel(), new Animator(PanelMachine()), new SeasonRewardPanel(),
            new Node("Dimmer", RectLayout.Fill(), new Image { Color = Dimmer.WithAlpha(0) }),
            new Node("Window", RectLayout.Centre(Width, Height, 0, WindowY), new CanvasGroup { Alpha = 0 },
                new Image { Picture = ShapeArt.Panel(Width, Height, Palette.Panel, 54), RaycastTarget = false },
                new Node("Band", RectLayout.Centre(Width - 24, 150, 0, Height / 2 - 88), new Image { Picture = ShapeArt.Panel(Width - 24, 150, Color.White, 46), Color = Palette.Lilac, RaycastTarget = false }),
                new Node("Emblem", RectLayout.Centre(130, 130, -Width / 2 + 78, Height / 2 - 62), new Image { Picture = Picture.File("rewards/season-summer.svg"), PreserveAspect = true, RaycastTarget = false },
                    new Animator(StateMachine.Of(new Clip("Sway", loop: true).Turn("", 8, 1.4f, Ease.InOutSine, fromDegrees: -8).Then().Turn("", -8, 1.4f, Ease.InOutSine)))),
                new Node("TitleText", RectLayout.Centre(Width - 200, 64, 40, Height / 2 - 70),
                    new Label { Text = "Season gift", Style = Kit.Lettering(46, Palette.Plum) }, new LocalizedText()),
                new Node("DatesPill", RectLayout.Centre(250, 54, 40, Height / 2 - 130), new Image { Picture = ShapeArt.Pill(250, 54, Palette.Plum), RaycastTarget = false },
                    Kit.Icon("Clock", "icons/clock.svg", 34, Color.White, -98, 1),
                    new Node("DatesText", RectLayout.Centre(190, 42, 16, 1), new Label { Text = "Days Left: 0", Style = Kit.Lettering(26, Palette.Deeper(Palette.Plum, 0.4f)) })),
                Kit.Text("PickText", "Pick a card!", 40, Width - 60, 64).Placed(0, -Height / 2 + 86)
                    .Add(new Animator(StateMachine.Of(new Clip("Call", loop: true)
                        .Scale("", 1.08f, 0.5f, Ease.InOutSine, from: 1).Then().Scale("", 1, 0.5f, Ease.InOutSine)))),
                new Node("Cards", RectLayout.Centre(Width, 2 * CardHeight + 40, 0, CardsY),
                    Card("Card1", -CardStepX, CardRowY), Card("Card2", 0, CardRowY), Card("Card3", CardStepX, CardRowY),
                    Card("Card4", -CardStepX, -CardRowY), Card("Card5", 0, -CardRowY), Card("Card6", CardStepX, -CardRowY)),
                Kit.Button("ClaimButton", "Claim!", Palette.Green, 250).Placed(0, -Height / 2 + 86)
                    .OnPress<SeasonRewardPanel>(panel => panel.OnClaim()).Inactive(),
                AnotherButton().Inactive()))
        .Inactive();

    /// <summary>
    /// Stands 132 right of the middle while the claim slides to 132 left of it; both are 250 wide,
    /// so 14 is left between them.
    /// </summary>
    static Node AnotherButton() =>
        new Node("AnotherButton", RectLayout.Centre(250, Kit.ButtonHeight, 132, -Height / 2 + 86),
            new Image { Picture = ShapeArt.Button(250, Kit.ButtonHeight, Palette.Teal) }, new Engine.Button(), new ButtonSound(),
            Kit.Icon("Icon", "icons/video.svg", 46, x: -82, y: 5),
            new Node("Label", RectLayout.Centre(170, Kit.ButtonHeight * 0.6f, 26, 5),
                new Label { Text = "New cards", Style = Kit.Lettering(32, Palette.Deeper(Palette.Teal, 0.45f)) }, new LocalizedText()))
        .OnPress<SeasonRewardPanel>(panel => panel.TakeAnother());

    /// <summary>A card: its back with a star, and a face with the prize; the whole card bobs on its own beat.</summary>
    static Node Card(string name, float x, float y) =>
        new Node(name, RectLayout.Centre(CardWidth, CardHeight, x, y), new SeasonRewardItem(),
            new Engine.Button(), new ButtonSound(),
            new Node("CardAnim", RectLayout.Fill(), new CanvasGroup(), new Animator(CardMachine()),
                new Node("Float", RectLayout.Fill(),
                    new Node("Back", RectLayout.Fill(), new Image { Picture = Picture.File("rewards/card-back.svg") }),
                    new Node("Front", RectLayout.Fill(), new Image { Picture = Picture.File("rewards/card-front.svg") },
                        new Node("Rays", RectLayout.Centre(190, 190, 0, 14), new Image { Picture = Picture.File("objects/burst.svg"), Color = Color.Hex(0xFFE38A), RaycastTarget = false },
                            new Animator(StateMachine.Of(new Clip("Turn", loop: true).Turn("", -360, 10, Ease.Linear, fromDegrees: 0)))),
                        CoinPiles(),
                        new Node("Amount", RectLayout.Centre(CardWidth - 20, 46, 0, -CardHeight / 2 + 38), new Label { Text = "100", Style = Kit.Lettering(36, Palette.Deeper(Palette.Gold, 0.55f)) }),
                        ItemIconView.Build("AssetIcon", RectLayout.Centre(110, 110, 0, 14), Palette.Plum).Inactive(),
                        Prize("BigBagIcon", "objects/doll-box.svg"),
                        Prize("StickerIcon", "objects/sticker-star.svg")).Inactive())))
        .OnPress<SeasonRewardItem>(card => card.OnPress());

    static Node Prize(string name, string art) =>
        new Node(name, RectLayout.Centre(110, 110, 0, 14), new Image { Picture = Picture.File(art), PreserveAspect = true, RaycastTarget = false }).Inactive();

    /// <summary>
    /// The pile has a machine of its own with a trigger per tier, so one coins face serves any
    /// amount. The tier names are written as text here and must equal the CoinsTier names that
    /// SetTier sends.
    /// </summary>
    static Node CoinPiles()
    {
        var machine = new StateMachine();
        foreach (var tier in (string[])["CoinsTiny", "CoinsSmall", "CoinsMedium"])
        {
            // Each clip sets all three piles, so the one shown for an earlier hand goes off.
            machine.State(tier, new Clip(tier).Active("CoinsTiny", tier == "CoinsTiny").Active("CoinsSmall", tier == "CoinsSmall").Active("CoinsMedium", tier == "CoinsMedium"));
            machine.OnTrigger(tier, tier);
        }
        return new Node("CoinIcon", RectLayout.Centre(110, 100, 0, 20), new Animator(machine),
            new Node("CoinsTiny", RectLayout.Centre(70, 70), new Image { Picture = Picture.File("objects/coin.svg"), PreserveAspect = true, RaycastTarget = false }),
            new Node("CoinsSmall", RectLayout.Centre(104, 88), new Image { Picture = Picture.File("rewards/coins-small.svg"), PreserveAspect = true, RaycastTarget = false }).Inactive(),
            new Node("CoinsMedium", RectLayout.Centre(110, 94), new Image { Picture = Picture.File("objects/coin-pile.svg"), PreserveAspect = true, RaycastTarget = false }).Inactive()).Inactive();
    }

    /// <summary>A face layer shows the prize (the coins face raises the pile's tier), a flip layer turns the card, a "Hover" layer bobs it.</summary>
    static StateMachine CardMachine()
    {
        // Blank has no clip: until SetType raises a face, the prize nodes stay as built, inactive.
        var machine = new StateMachine().State("Blank");
        foreach (var face in Faces)
        {
            // A face sets every prize node on or off because a card is dealt again with another
            // kind: after Coins, the Asset clip turns CoinIcon and Amount off and AssetIcon on.
            var clip = new Clip(face);
            foreach (var other in Faces)
                clip.Active("Float/Front/" + FaceNode[other], other == face);
            clip.Active("Float/Front/Amount", face == "Coins");
            if (face == "Coins")
                clip.Call<SeasonRewardItem>(card => card.SetTier());
            // The restart matters when a card gets Coins in two hands running: the clip has to run
            // again to call SetTier for the new amount.
            machine.State(face, clip).OnTrigger(face, face, restart: true);
        }
        // The flip has its own layer, so the face can be set while the back still hides it. Select
        // and Lose squeeze Float to zero width, swap back for front at that moment and open it
        // again: the pick to 1.22 with its rays, the others to 0.86 without rays and at half
        // alpha. Reset has to undo all of this, alpha and rays included, or a new hand would begin
        // with faded cards.
        machine.Layer("Flip", 1, layer => layer
            .State(SeasonRewardItem.ResetTrigger, new Clip(SeasonRewardItem.ResetTrigger)
                .Active("Float/Back", true).Active("Float/Front", false).Active("Float/Front/Rays", true).Fade("", 1, 0.01f).Scale("Float", Vector3.One, 0.3f, Ease.OutBack, from: new Vector3(0.2f, 0.2f, 1)))
            .State(SeasonRewardItem.SelectTrigger, new Clip(SeasonRewardItem.SelectTrigger)
                .Scale("Float", new Vector3(0, 1.1f, 1), 0.16f, Ease.InQuad)
                .Then().Active("Float/Back", false).Active("Float/Front", true)
                .Scale("Float", new Vector3(1.22f, 1.22f, 1), 0.34f, Ease.OutBack))
            .State(SeasonRewardItem.LoseTrigger, new Clip(SeasonRewardItem.LoseTrigger)
                .Scale("Float", new Vector3(0, 1, 1), 0.14f, Ease.InQuad)
                .Then().Active("Float/Back", false).Active("Float/Front", true).Active("Float/Front/Rays", false)
                .Scale("Float", new Vector3(0.86f, 0.86f, 1), 0.24f, Ease.OutQuad).Fade("", 0.5f, 0.3f))
            .OnTrigger(SeasonRewardItem.ResetTrigger, SeasonRewardItem.ResetTrigger, restart: true)
            .OnTrigger(SeasonRewardItem.SelectTrigger, SeasonRewardItem.SelectTrigger)
            .OnTrigger(SeasonRewardItem.LoseTrigger, SeasonRewardItem.LoseTrigger));
        // The bob slides Float between -9 and 9, 0.9 seconds each way, while the flip only scales
        // it, so the two layers do not fight over one value. SetHover finds this layer by its
        // name.
        return machine.Layer(SeasonRewardItem.HoverLayer, 1, layer => layer
            .State(SeasonRewardItem.HoverState, new Clip(SeasonRewardItem.HoverState, loop: true)
                .Slide("Float", new Vector2(0, 9), 0.9f, Ease.InOutSine, from: new Vector2(0, -9))
                .Then().Slide("Float", new Vector2(0, -9), 0.9f, Ease.InOutSine)));
    }

    /// <summary>Dealing hides the buttons; after the last card turns away the claim (and maybe the new hand) comes in; a theme layer dresses the panel.</summary>
    static StateMachine PanelMachine()
    {
        // Appear serves the first hand and a new one alike, so it also puts away the buttons the
        // last hand left and brings PickText back.
        var appear = new Clip(SeasonRewardPanel.AppearTrigger)
            .Fade("Dimmer", DimmerAlpha, 0.2f).Fade("Window", 1, 0.14f).Scale("Window", 1, 0.4f, Ease.OutBack)
            .Active("Window/ClaimButton", false).Active("Window/AnotherButton", false).Active("Window/PickText", true);
        // Cards pop in one after another: card 1 starts at 0.18 seconds, card 6 at 0.58. The count
        // and names must match the cards built in Panel(). This scales the card's own node, while
        // its Reset scales Float inside it.
        for (var i = 1; i <= 6; i++)
            appear.Scale("Window/Cards/Card" + i, Vector3.One, 0.35f, Ease.OutBack, from: Vector3.Zero, delay: 0.1f + 0.08f * i);
        // Disappear fades for 0.25 seconds, waits 0.05 and only then calls Hide, which switches
        // the panel off and would cut the fade short if it came sooner.
        var machine = new StateMachine()
            .State(SeasonRewardPanel.AppearTrigger, appear)
            .State(SeasonRewardPanel.ShowClaimTrigger, Buttons(SeasonRewardPanel.ShowClaimTrigger, false))
            .State(SeasonRewardPanel.ShowClaimRVTrigger, Buttons(SeasonRewardPanel.ShowClaimRVTrigger, true))
            .State(SeasonRewardPanel.DisappearTrigger, new Clip(SeasonRewardPanel.DisappearTrigger)
                .Fade("Dimmer", 0, 0.25f).Fade("Window", 0, 0.25f, Ease.InQuad).Scale("Window", 0.8f, 0.25f, Ease.InBack)
                .Then(0.05f).Call<SeasonRewardPanel>(panel => panel.Hide()))
            .OnTrigger(SeasonRewardPanel.AppearTrigger, SeasonRewardPanel.AppearTrigger, restart: true)
            .OnTrigger(SeasonRewardPanel.ShowClaimTrigger, SeasonRewardPanel.ShowClaimTrigger)
            .OnTrigger(SeasonRewardPanel.ShowClaimRVTrigger, SeasonRewardPanel.ShowClaimRVTrigger)
            .OnTrigger(SeasonRewardPanel.DisappearTrigger, SeasonRewardPanel.DisappearTrigger);
        return machine.Layer("Theme", 1, layer =>
        {
            // The default state has no clip, so until a theme is raised the band stays lilac and
            // the emblem stays the summer one.
            layer.State("default");
            // The band's picture is white so that the tint gives it the theme's colour. An emblem
            // is no number to animate, so the field step ignores the values it is given and just
            // sets the picture.
            foreach (var (theme, band) in Themes)
                layer.State(theme, new Clip(theme).Tint("Window/Band", band, 0.01f)
                    .Field<Image>("Window/Emblem", _ => 0, (image, _) => image.Picture = Picture.File($"rewards/season-{theme}.svg"), 1, 0.01f))
                    .OnTrigger(theme, theme);
        });
    }

    static Clip Buttons(string name, bool another)
    {
        var claimX = another ? -132f : 0f;
        // The slide lasts 0.01 seconds and is really a placement: a claim left at -132 by the
        // first hand has to return to 0 when the second hand offers no other.
        var clip = new Clip(name).Active("Window/PickText", false).Hold(ButtonsIn)
            .Then().Active("Window/ClaimButton", true).Slide("Window/ClaimButton", new Vector2(claimX, -Height / 2 + 86), 0.01f)
            .Scale("Window/ClaimButton", Vector3.One, 0.35f, Ease.OutBack, from: Vector3.Zero);
        if (another)
            clip.Active("Window/AnotherButton", true).Scale("Window/AnotherButton", Vector3.One, 0.35f, Ease.OutBack, from: Vector3.Zero, delay: 0.1f);
        return clip;
    }
}
