/*
 * Builds the node tree of Cakeup's HUD from fixed measures, inline SVG pictures and small
 * animation state machines. Build puts the game's components on the root and calls one builder for
 * each widget; the top widgets share a holder that follows the safe area, while the round's coin
 * pop-up sits outside it. The builders only set starting texts and poses: later changes come
 * through the attached components and the animator triggers, whose names are taken from the
 * component classes so that both sides agree. Positions are offsets from an anchor with y pointing
 * up, so distances down from the top edge are negative.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Cakeup's HUD over the bakery: the pause button at the top left, the round's star, the score with the best under it,
/// the coin counter at the top right, and under them the bar of needles with the lives' heart beside it. The "+N" of a
/// won round pops over the cake. Only the pause button takes presses; the tap area below everything takes the rest.
/// </summary>
static class CakeupHudArt
{
    /// <summary>
    /// Distance of the pause button from the holder's left and top edges. The score starts 4
    /// higher, at 22 below the top, and the coin counter 10 lower, at 36.
    /// </summary>
    const float Margin = 26;
    const float ExitSize = 100;
    const float StarSize = 96;
    /// <summary>
    /// The counter's node is half a coin wider than the pill, 150 + 38 = 188, which leaves room for
    /// the coin to stick out on the left.
    /// </summary>
    const float CoinPillWidth = 150;
    /// <summary>
    /// Lower than the coin's 76, so the coin stands 9 above and 9 below the pill.
    /// </summary>
    const float CoinPillHeight = 58;
    const float CoinSize = 76;
    const float BarWidth = 290;
    const float BarHeight = 50;
    /// <summary>
    /// Rim of the track left visible around the fill; it is taken off both sides, so the fill
    /// measures at most 276 by 36.
    /// </summary>
    const float BarInset = 7;
    /// <summary>
    /// Depth of the line on which the star, the bar and the heart are centred. The bar's top edge
    /// lies at 172 - 25 = 147, just under the score panel, which ends at 22 + 120 = 142; a taller
    /// bar or a smaller value would make them meet.
    /// </summary>
    const float RowTwo = 172;
    /// <summary>
    /// Distance of the star and the heart from the middle. The bar reaches 145 to each side, the
    /// star begins at 200 - 48 = 152 and the heart at 200 - 44 = 156, so widening the bar by more
    /// than 14 runs it into the star.
    /// </summary>
    const float RowTwoSpread = 200;
    const float HeartSize = 88;
    /// <summary>
    /// Also sets the layout of the score panel: the score's line is 62.4 high and the best score's
    /// line starts 57.6 down, so both move when this changes.
    /// </summary>
    const float ScoreSize = 48;
    const float BestSize = 26;

    /// <summary>Where the "+N" of a round pops up: over the middle of the cake.</summary>
    const float RoundCoinsY = 110;

    /// <summary>
    /// One darker plum for the round number and the coin count, the two labels that stand on a
    /// coloured badge or pill.
    /// </summary>
    static readonly Color CountOutline = Palette.Deeper(Palette.Plum, 0.4f);

    /// <summary>
    /// The view box is centred on zero and the bars mirror each other, -30 to -8 and 8 to 30, so
    /// the glyph needs no correction sideways when it is centred on a button.
    /// </summary>
    static readonly Picture PauseGlyph = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="48" height="48" viewBox="-50 -50 100 100">
        <rect x="-30" y="-34" width="22" height="68" rx="10" fill="#fff"/><rect x="8" y="-34" width="22" height="68" rx="10" fill="#fff"/>
        </svg>
        """);

    /// <summary>
    /// Painted in order: a translucent plum shadow 5 lower with a wider stroke, the gold star, then
    /// a pale facet. The outline reaches about 56 from the centre of a box that ends at 60, so a
    /// much thicker stroke would be cut off.
    /// </summary>
    static readonly Picture StarBadge = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="120" height="120" viewBox="-60 -60 120 120">
        <path d="M0 -50L14 -18L49 -15L22 8L31 42L0 24L-31 42L-22 8L-49 -15L-14 -18Z" fill="#5b2a86" opacity=".25" stroke="#5b2a86" stroke-width="12" stroke-linejoin="round" transform="translate(0 5)"/>
        <path d="M0 -50L14 -18L49 -15L22 8L31 42L0 24L-31 42L-22 8L-49 -15L-14 -18Z" fill="#ffb526" stroke="#fff" stroke-width="8" stroke-linejoin="round"/>
        <path d="M0 -38L9 -14L-26 -10Z" fill="#fff" opacity=".45"/>
        </svg>
        """);

    /// <summary>
    /// Layered like the star: shadow, heart, gloss. With half its stroke the heart reaches 47.5 to
    /// each side of a box that ends at 50.
    /// </summary>
    static readonly Picture LifeHeart = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="-50 -50 100 100">
        <path d="M0 40C-30 20 -44 4 -44 -14C-44 -30 -32 -40 -20 -40C-10 -40 -3 -34 0 -26C3 -34 10 -40 20 -40C32 -40 44 -30 44 -14C44 4 30 20 0 40Z" fill="#5b2a86" opacity=".25" transform="translate(0 5)"/>
        <path d="M0 40C-30 20 -44 4 -44 -14C-44 -30 -32 -40 -20 -40C-10 -40 -3 -34 0 -26C3 -34 10 -40 20 -40C32 -40 44 -30 44 -14C44 4 30 20 0 40Z" fill="#ff4fa3" stroke="#fff" stroke-width="7"/>
        <ellipse cx="-20" cy="-22" rx="11" ry="7" fill="#fff" opacity=".55" transform="rotate(-30 -20 -22)"/>
        </svg>
        """);

    /// <summary>
    /// GameHud sits on the root, above the pause button that calls it. The holder adjusts only its
    /// top to the safe area, and RoundCoins stays outside it so that the pop-up keeps its place
    /// relative to the full panel's centre.
    /// </summary>
    public static Node Build() => new Node("CakeupProgressPanel", RectLayout.Fill(),
        new GameHud(),
        new CakeupProgressPanel(),
        new Node("TopHolder", RectLayout.Fill(), new ResizeBySafeAreaTop { ResizeTop = true, ResizeBottom = false },
            Exit(),
            Round(),
            Score(),
            Coins(),
            Bar(),
            Lives()),
        RoundCoins());

    /// <summary>
    /// Anchor and pivot are both the top left corner, so the offset is the exact gap to the edges.
    /// The icon is raised by half the button's lip to look centred on the face, and it ignores
    /// raycasts so that the press reaches the button's own image.
    /// </summary>
    static Node Exit() => new Node(GameHud.ExitButtonName,
            RectLayout.At(new(0, 1), new(ExitSize, ExitSize), new(Margin, -Margin), new(0, 1)),
            new Image { Picture = ShapeArt.Button(ExitSize, ExitSize, Palette.Pink, round: true) },
            new Engine.Button(),
            new ButtonSound(),
            new Node("Icon", RectLayout.Centre(ExitSize * 0.46f, ExitSize * 0.46f, 0, ExitSize * ShapeArt.LipShare / 2),
                new Image { Picture = PauseGlyph, RaycastTarget = false }))
        .With<Engine.Button>(button => button.OnPress<GameHud>(hud => hud.OnPressPause()));

    /// <summary>
    /// The node takes its name from this method, so renaming the method renames the node as well.
    /// The same holds for the lives' counterpart only through its GameHud constant.
    /// </summary>
    static Node Round() => new(nameof(Round), RectLayout.At(new(0.5f, 1), new(StarSize, StarSize), new(-RowTwoSpread, -RowTwo), new(0.5f, 0.5f)),
        new Image { Picture = StarBadge, RaycastTarget = false },
        new Node(GameHud.RoundNumberName, RectLayout.Centre(StarSize * 0.6f, StarSize * 0.4f, 0, -4),
            new Label { Text = "1", Style = Kit.Lettering(34, CountOutline) }));

    /// <summary>
    /// Stacks the score over the best score, hung from the top centre. The best number is
    /// left-aligned in a box that starts 28 - 50 = -22 from the middle, so extra digits grow away
    /// from the crown. The new-best badge starts transparent and lets presses through; its animator
    /// alone brings it up.
    /// </summary>
    static Node Score() => new Node(nameof(GameScorePanel), RectLayout.At(new(0.5f, 1), new(200, 120), new(0, -Margin + 4), new(0.5f, 1)),
        new GameScorePanel(),
        new Node("ScoreNumber", RectLayout.Top(ScoreSize * 1.3f),
            new Label { Text = "0", Style = Kit.Lettering(ScoreSize, Palette.Plum) }, new CreditTextView { sfx = false }),
        new Node("Best", RectLayout.Top(BestSize * 1.5f, ScoreSize * 1.2f),
            Kit.Icon("Crown", "icons/crown.svg", BestSize * 1.3f, Palette.Gold, -34, 2),
            new Node("HighScoreNumber", RectLayout.Centre(100, BestSize * 1.5f, 28, 0),
                new Label { Text = "0", Style = Kit.Lettering(BestSize, Palette.Plum) with { Align = TextAlign.Left } }, new CreditTextView { sfx = false })),
        new Node("NewHighScore", RectLayout.Centre(64, 64, 96, -ScoreSize * 0.6f), new CanvasGroup { Alpha = 0, BlocksRaycasts = false }, new Animator(NewBestMachine()),
            new Image { Picture = ShapeArt.Button(64, 64, Palette.Gold, round: true), RaycastTarget = false },
            Kit.Icon("Crown", "icons/crown.svg", 38, Color.White, 0, 4)));

    /// <summary>
    /// The badge waits invisible, pops in with an overshoot on the appear trigger, then passes by
    /// itself into a pulse between 1 and 1.08 that repeats every 1.2 seconds. The idle clip sets
    /// full opacity again because its own trigger can enter it without the appear clip. Neither
    /// trigger leads back to Hidden.
    /// </summary>
    static StateMachine NewBestMachine() => new StateMachine()
        .State("Hidden", new Clip("Hidden").Fade("", 0, 0.01f))
        .State(GameScorePanel.AppearNewTrigger, new Clip(GameScorePanel.AppearNewTrigger)
            .Fade("", 1, 0.1f, from: 0).Scale("", 1, 0.45f, Ease.OutBack, from: 0.2f), then: GameScorePanel.IdleNewTrigger)
        .State(GameScorePanel.IdleNewTrigger, new Clip(GameScorePanel.IdleNewTrigger, loop: true)
            .Fade("", 1, 0.01f).Scale("", 1.08f, 0.6f, Ease.InOutSine, from: 1).Then().Scale("", 1, 0.6f, Ease.InOutSine, from: 1.08f))
        .OnTrigger(GameScorePanel.AppearNewTrigger, GameScorePanel.AppearNewTrigger)
        .OnTrigger(GameScorePanel.IdleNewTrigger, GameScorePanel.IdleNewTrigger);

    /// <summary>
    /// Starts switched off, so it has to be activated before the counter shows. The sparkle gets
    /// the same rectangle as the coin and must move with it. The flying coin is a separate, smaller
    /// picture, 60.8 wide, that also starts inactive.
    /// </summary>
    static Node Coins() => new Node(nameof(GameCoinsPanel),
            RectLayout.At(new(1, 1), new(CoinPillWidth + CoinSize / 2, CoinSize), new(-Margin, -Margin - 10), new(1, 1)),
            new GameCoinsPanel(),
            new Node("Pill", RectLayout.At(new(1, 0.5f), new(CoinPillWidth, CoinPillHeight), Vector2.Zero, new(1, 0.5f)),
                new Image { Picture = ShapeArt.Pill(CoinPillWidth, CoinPillHeight, Palette.Plum), RaycastTarget = false },
                new Node("CoinsText", RectLayout.Fill(CoinSize * 0.45f, 4, 18, 4),
                    new Label { Text = "0", Style = Kit.Lettering(34, CountOutline) with { Align = TextAlign.Right } },
                    new CreditTextView())),
            new Node("CoinIcon", RectLayout.At(new(0, 0.5f), new(CoinSize, CoinSize), new(CoinSize / 2, 0)),
                new Image { Picture = Picture.File("objects/coin.svg"), PreserveAspect = true, RaycastTarget = false }),
            CakeupEffects.CoinSparkle().WithRect(RectLayout.At(new(0, 0.5f), new(CoinSize, CoinSize), new(CoinSize / 2, 0))),
            new Node("FlyingCoin", RectLayout.Centre(CoinSize * 0.8f, CoinSize * 0.8f),
                new Image { Picture = Picture.File("objects/coin.svg"), PreserveAspect = true, RaycastTarget = false }).Inactive())
        .Inactive();

    /// <summary>The needles' bar, built as the gallery's bars are: a fill that grows from the left under a label.</summary>
    static Node Bar()
    {
        // 50 - 2 * 7 = 36, used for the fill's starting width too, so the shortest fill is as wide
        // as it is high.
        var fillHeight = BarHeight - 2 * BarInset;
        var fillMax = BarWidth - 2 * BarInset;
        // The fill art keeps its full 276 width inside a mask, so a wider ProgressFill uncovers
        // more of it instead of stretching its rounded ends. FillMin and FillMax draw nothing;
        // they only carry the two limiting widths, 36 and 276. The change clip leaves the bar
        // swollen at 1.1 until the idle trigger returns it to 1.
        return new Node(CakeupProgressPanel.ProgressBarName, RectLayout.At(new(0.5f, 1), new(BarWidth, BarHeight), new(0, -RowTwo), new(0.5f, 0.5f)),
            new InventoryProgressBar { sfx = false },
            new Animator(new StateMachine()
                .State(InventoryProgressBar.IdleTrigger, new Clip(InventoryProgressBar.IdleTrigger).Scale("", 1, 0.2f, Ease.OutBack))
                .State(InventoryProgressBar.ChangeTrigger, new Clip(InventoryProgressBar.ChangeTrigger).Scale("", 1.1f, 0.12f, Ease.OutQuad))
                .OnTrigger(InventoryProgressBar.ChangeTrigger, InventoryProgressBar.ChangeTrigger)
                .OnTrigger(InventoryProgressBar.IdleTrigger, InventoryProgressBar.IdleTrigger)),
            new Node("Track", RectLayout.Fill(), new Image { Picture = ShapeArt.Track(BarWidth, BarHeight), RaycastTarget = false }),
            new Node("ProgressFill", RectLayout.At(new(0, 0.5f), new(fillHeight, fillHeight), new(BarInset, 0), new(0, 0.5f)),
                new Node("Clip", RectLayout.Fill(), new Mask(),
                    new Node("FillArt", RectLayout.At(new(0, 0.5f), new(fillMax, fillHeight), Vector2.Zero, new(0, 0.5f)),
                        new Image { Picture = ShapeArt.BarFill(fillMax, fillHeight, Palette.Pink), RaycastTarget = false })),
                new Node("FillMin", RectLayout.At(new(0, 0.5f), Vector2.Zero, new(fillHeight, 0), new(0, 0.5f))),
                new Node("FillMax", RectLayout.At(new(0, 0.5f), Vector2.Zero, new(fillMax, 0), new(0, 0.5f)))),
            new Node("ProgressLabel", RectLayout.Centre(BarWidth, BarHeight, 0, 2),
                new Label { Text = "0/0", Style = Kit.Lettering(30, Palette.Plum) }));
    }

    /// <summary>
    /// The clips move the inner Heart and not this node, so the slot in the row stays put while the
    /// number shakes along with the picture. Both triggers restart their clip, so a second change
    /// during the shake plays from the beginning, and a reset brings scale and turn back to rest
    /// even from the middle of a shake.
    /// </summary>
    static Node Lives() => new Node(GameHud.LivesViewName, RectLayout.At(new(0.5f, 1), new(HeartSize, HeartSize), new(RowTwoSpread, -RowTwo), new(0.5f, 0.5f)),
        new Animator(new StateMachine()
            .State(GameHud.ResetTrigger, new Clip(GameHud.ResetTrigger).Scale("Heart", 1, 0.15f, Ease.OutBack).Turn("Heart", 0, 0.1f))
            .State(GameHud.ChangeTrigger, new Clip(GameHud.ChangeTrigger)
                .Scale("Heart", 1.35f, 0.12f, Ease.OutQuad, from: 1).Turn("Heart", -14, 0.06f)
                .Then().Turn("Heart", 12, 0.08f).Then().Turn("Heart", -8, 0.08f).Then().Turn("Heart", 0, 0.08f).Scale("Heart", 1, 0.3f, Ease.OutBack))
            .OnTrigger(GameHud.ResetTrigger, GameHud.ResetTrigger, restart: true)
            .OnTrigger(GameHud.ChangeTrigger, GameHud.ChangeTrigger, restart: true)),
        new Node("Heart", RectLayout.Fill(),
            new Image { Picture = LifeHeart, RaycastTarget = false },
            new Node(GameHud.LivesTextName, RectLayout.Centre(HeartSize * 0.7f, HeartSize * 0.5f, 0, 4),
                new Label { Text = "4", Style = Kit.Lettering(34, Palette.Deeper(Palette.Pink, 0.5f)) })));

    /// <summary>The round's "+N": pops over the cake, lets the coin go at 0.8 s and switches off at 1.1 s.</summary>
    static Node RoundCoins() => new Node(nameof(RoundCoinsPanel), RectLayout.Centre(260, 110, 0, RoundCoinsY),
            new RoundCoinsPanel(),
            new CanvasGroup { BlocksRaycasts = false },
            new Animator(StateMachine.Of(new Clip("RoundCoinsShow")
                .Active(RoundCoinsPanel.CoinIconName, true)
                .Fade("", 1, 0.08f, from: 0)
                .Scale("", 1, 0.35f, Ease.OutBack, from: 0.3f)
                .Slide("", new Vector2(0, RoundCoinsY + 40), 0.8f, Ease.OutQuad, from: new Vector2(0, RoundCoinsY))
                .Call<RoundCoinsPanel>(panel => panel.CoinRemove(), 0.8f)
                .Active(RoundCoinsPanel.CoinIconName, false, 0.82f)
                .Fade("", 0, 0.25f, delay: 0.85f)
                .Then().Active("", false))),
            new Node(RoundCoinsPanel.CoinIconName, RectLayout.Centre(84, 84, -70, 0),
                new Image { Picture = Picture.File("objects/coin.svg"), PreserveAspect = true, RaycastTarget = false }),
            new Node(RoundCoinsPanel.CoinsTextName, RectLayout.Centre(150, 100, 40, 2),
                new Label { Text = "+10", Color = Palette.Gold, Style = Kit.Lettering(72, Palette.Plum) with { Align = TextAlign.Left } }))
        .Inactive();
}
