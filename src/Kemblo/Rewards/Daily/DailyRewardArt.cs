/*
 * Builds the calendar's node tree in code, together with the state machines that animate it. Panel
 * nests the dimmer, the window, the greetings, two lines of day cells and the claim button, and
 * hands presses to DailyRewardPanel.OnClaim. The node names are a contract: DailyRewardPanel and
 * DailyRewardItem look their parts up by them, and the clips address the same names as paths.
 * Trigger names are shared too, since a cell fires its prize kind, its state and its coin tier as
 * strings. Renaming a node or a trigger here therefore means changing its users as well.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The daily calendar: a ring-bound page with a pink band, two greetings, six day cells in two lines and a claim
/// button. A cell shows its prize by kind, and is ticked and dimmed when past, glowing and bigger when today.
/// </summary>
public static class DailyRewardArt
{
    public const float Width = 560;
    public const float Height = 820;
    /// <summary>
    /// Three cells and two gaps take 3 * 156 + 2 * 16 = 500, which fits the 520 that Line allows
    /// (Width - 40). A wider cell or gap has only 20 units to spare.
    /// </summary>
    public const float CellWidth = 156;
    public const float CellHeight = 196;
    const float CellGap = 16;
    const int CellsPerLine = 3;
    /// <summary>
    /// Used for the holder's height only: 2 * 196 + 16 = 408, with a single gap. Panel writes out
    /// its two lines by hand, so raising this number adds no line.
    /// </summary>
    const int Lines = 2;
    const float DimmerAlpha = 0.72f;

    /// <summary>The calendar hangs a little low, so its rings stay clear of the coin counter above it.</summary>
    const float WindowY = -30;
    static readonly Color Dimmer = Color.Hex(0x2A1640);
    /// <summary>
    /// Each name must equal a RewardType name, because DailyRewardItem fires type.ToString() as the
    /// trigger.
    /// </summary>
    static readonly string[] Kinds = ["Coins", "SmallBag", "BigBag", "Sticker", "GlamGacha"];
    /// <summary>
    /// Gives the child of RewardItemAnimator that pictures each kind. CellMachine indexes it with
    /// every entry of Kinds, so a kind added there without an icon here throws when a cell is
    /// built.
    /// </summary>
    static readonly Dictionary<string, string> KindIcon = new()
    {
        ["Coins"] = "CoinIcon",
        ["SmallBag"] = "SmallBagIcon",
        ["BigBag"] = "BigBagIcon",
        ["Sticker"] = "StickerIcon",
        ["GlamGacha"] = "GlamIcon",
    };

    /// <summary>
    /// The panel is returned inactive, with dimmer and window at alpha 0, so the Appear clip fades
    /// both in from nothing. Offsets are measured from the window's centre: the title stands at 410
    /// - 104 = 306 and the claim button at -410 + 92 = -318. The two lines sit at 98 + 8 = 106
    /// above and below the holder's middle, which leaves the 16 unit gap between them.
    /// </summary>
    public static Node Panel() =>
        new Node(DailyRewardPanel.PanelName, RectLayout.Fill(), new CanvasGroup(), new ModalPanel(), new Animator(PanelMachine()), new DailyRewardPanel(),
            new Node("Dimmer", RectLayout.Fill(), new Image { Color = Dimmer.WithAlpha(0) }),
            new Node("Window", RectLayout.Centre(Width, Height, 0, WindowY), new CanvasGroup { Alpha = 0 },
                new Image { Picture = Picture.File("rewards/calendar.svg"), RaycastTarget = false },
                new Node("TitleText", RectLayout.Centre(Width - 80, 70, 0, Height / 2 - 104),
                    new Label { Text = "Daily gifts", Style = Kit.Lettering(50, Palette.Deeper(Palette.Pink, 0.5f)) }, new LocalizedText()),
                Greeting("ThanksNew", "Welcome! A gift for every day!"),
                Greeting("ThanksReturn", "Welcome back! Here is your gift!"),
                new Node("LinesHolder", RectLayout.Centre(Width, Lines * CellHeight + CellGap, 0, -36),
                    Line("Line1", 1, CellHeight / 2 + CellGap / 2),
                    Line("Line2", 1 + CellsPerLine, -CellHeight / 2 - CellGap / 2)),
                Kit.Button("ClaimButton", "Claim!", Palette.Green, 300).Placed(0, -Height / 2 + 92)
                    .Add(new Animator(StateMachine.Of(new Clip("Breathe", loop: true)
                        .Scale("", 1.06f, 0.5f, Ease.InOutSine, from: 1).Then().Scale("", 1, 0.5f, Ease.InOutSine))))
                    .OnPress<DailyRewardPanel>(panel => panel.OnClaim())))
        .Inactive();

    /// <summary>
    /// Both greetings are placed at the same height, 410 - 186 = 224, so they would overlap if
    /// shown together; DailyRewardPanel.Open turns on one and turns off the other.
    /// </summary>
    static Node Greeting(string name, string text) =>
        Kit.Text(name, text, 30, Width - 70, 50).Placed(0, Height / 2 - 186);

    /// <summary>
    /// Days count from 1, so firstDay 1 gives Day1 to Day3 and firstDay 4 gives Day4 to Day6. The
    /// LinearLayout does more than space the cells: DailyRewardPanel.Init recognises a line by it.
    /// </summary>
    static Node Line(string name, int firstDay, float y) =>
        new Node(name, RectLayout.Centre(Width - 40, CellHeight, 0, y), new LinearLayout { Spacing = CellGap },
            Enumerable.Range(firstDay, CellsPerLine).Select(day => Cell("Day" + day)).ToArray());

    /// <summary>A day: its number in the top band, the prize in the middle, the amount below; a tick once it is past.</summary>
    static Node Cell(string name) =>
        new Node(name, RectLayout.Centre(CellWidth, CellHeight), new DailyRewardItem(),
            new Node("RewardItemAnimator", RectLayout.Fill(), new Animator(CellMachine()),
                new Node("Glow", RectLayout.Centre(CellWidth + 60, CellHeight + 60), new Image { Picture = Picture.File("rewards/day-glow.svg"), RaycastTarget = false },
                    new Node("Rays", RectLayout.Centre(250, 250), new Image { Picture = Picture.File("objects/burst.svg"), Color = Color.White.WithAlpha(0.7f), RaycastTarget = false },
                        new Animator(StateMachine.Of(new Clip("Turn", loop: true).Turn("", -360, 9, Ease.Linear, fromDegrees: 0))))).Inactive(),
                new Node("Back", RectLayout.Fill(), new Image { Picture = Picture.File("rewards/day-cell.svg"), RaycastTarget = false }),
                new Node("DayNumber", RectLayout.Centre(CellWidth - 20, 40, 0, CellHeight / 2 - 30),
                    new Label { Text = "Day 1", Style = Kit.Lettering(28, Palette.Deeper(Palette.Lilac, 0.55f)) }),
                CoinIcon(),
                Prize("SmallBagIcon", "objects/gift.svg"),
                Prize("BigBagIcon", "objects/doll-box.svg"),
                Prize("StickerIcon", "objects/sticker-star.svg"),
                Prize("GlamIcon", "rewards/glam-ball.svg"),
                new Node("TextContainer", RectLayout.Centre(CellWidth - 16, 44, 0, -CellHeight / 2 + 30), new LinearLayout { Spacing = 4 },
                    new Node("Amount", RectLayout.Centre(CellWidth - 24, 44), new Label { Text = "100", Style = Kit.Lettering(34, Palette.Deeper(Palette.Gold, 0.55f)) })),
                new Node("Dim", RectLayout.Fill(6, 4, 6, 10), new Image { Picture = ShapeArt.Panel(CellWidth - 12, CellHeight - 14, Color.White.WithAlpha(0.55f), 26), RaycastTarget = false }).Inactive(),
                new Node("Tick", RectLayout.Centre(76, 76, CellWidth / 2 - 26, -CellHeight / 2 + 40), new Image { Picture = Picture.File("rewards/day-tick.svg"), RaycastTarget = false }).Inactive()));

    /// <summary>
    /// Prize pictures start inactive and are turned on by the kind clip from CellMachine, so a cell
    /// doesn't show four of them on top of each other before its kind is known.
    /// </summary>
    static Node Prize(string name, string art) =>
        new Node(name, RectLayout.Centre(96, 96, 0, -2), new Image { Picture = Picture.File(art), PreserveAspect = true, RaycastTarget = false }).Inactive();

    /// <summary>Three piles of coins, one shown by the tier's trigger.</summary>
    static Node CoinIcon()
    {
        // CoinsTiny is registered ahead of the loop, which is why the loop skips adding its state
        // and gives it only a trigger.
        var machine = new StateMachine().State("CoinsTiny", Pile("CoinsTiny"));
        foreach (var tier in (string[])["CoinsTiny", "CoinsSmall", "CoinsMedium"])
        {
            if (tier != "CoinsTiny")
                machine.State(tier, Pile(tier));
            // State, trigger and child node share one name, the one DailyRewardItem.SetTier gets
            // from CoinsTier.ToString().
            machine.OnTrigger(tier, tier);
        }
        // Only the tiny pile starts active, so the icon shows a single pile even before a tier
        // trigger arrives.
        return new Node("CoinIcon", RectLayout.Centre(100, 90, 0, -2), new Animator(machine),
            new Node("CoinsTiny", RectLayout.Centre(64, 64), new Image { Picture = Picture.File("objects/coin.svg"), PreserveAspect = true, RaycastTarget = false }),
            new Node("CoinsSmall", RectLayout.Centre(96, 80), new Image { Picture = Picture.File("rewards/coins-small.svg"), PreserveAspect = true, RaycastTarget = false }).Inactive(),
            new Node("CoinsMedium", RectLayout.Centre(104, 88), new Image { Picture = Picture.File("objects/coin-pile.svg"), PreserveAspect = true, RaycastTarget = false }).Inactive());
    }

    /// <summary>
    /// Sets all three piles on or off, so whichever was shown before is cleared. The chosen one
    /// then pops from 0.6 of its size to full size in 0.3 s.
    /// </summary>
    static Clip Pile(string tier) => new Clip(tier)
        .Active("CoinsTiny", tier == "CoinsTiny").Active("CoinsSmall", tier == "CoinsSmall").Active("CoinsMedium", tier == "CoinsMedium")
        .Scale(tier, Vector3.One, 0.3f, Ease.OutBack, from: Vector3.One * 0.6f);

    /// <summary>A kind layer picks the prize picture (only coins show an amount); a state layer ticks, lights or rests the day.</summary>
    static StateMachine CellMachine()
    {
        // No trigger leads to Unset; the layer leaves it when DailyRewardItem.Init fires the kind.
        var machine = new StateMachine().State("Unset");
        foreach (var kind in Kinds)
        {
            // Each clip switches all five icons, not just its own, so a cell given a new prize
            // drops the old picture. For Sticker, StickerIcon goes on and the other four go off.
            var clip = new Clip(kind);
            foreach (var other in Kinds)
                clip.Active(KindIcon[other], other == kind);
            // Init writes the number into the label for every kind, so a prize code such as -3
            // would be readable if the label were not hidden here.
            clip.Active("TextContainer/Amount", kind == "Coins");
            machine.State(kind, clip).OnTrigger(kind, kind);
        }
        // State has a layer of its own because a cell needs a kind and a state at once, and
        // choosing one must not replace the other. Every state sets Glow, Dim and Tick explicitly,
        // so nothing is left over from the state before. Current loops between scales 1.08 and
        // 1.14, 0.6 s each way; Checked shrinks the cell to 0.94 while its tick grows from
        // nothing.
        return machine.Layer("State", 1, layer => layer
            .State("Next", new Clip("Next").Active("Glow", false).Active("Dim", false).Active("Tick", false).Scale("", 1, 0.2f))
            .State("Checked", new Clip("Checked").Active("Glow", false).Active("Dim", true).Active("Tick", true).Scale("", 0.94f, 0.2f)
                .Scale("Tick", Vector3.One, 0.35f, Ease.OutBack, from: Vector3.Zero))
            .State("Current", new Clip("Current", loop: true).Active("Glow", true).Active("Dim", false).Active("Tick", false)
                .Scale("", 1.14f, 0.6f, Ease.InOutSine, from: 1.08f).Then().Scale("", 1.08f, 0.6f, Ease.InOutSine))
            .OnTrigger("Next", "Next")
            .OnTrigger("Checked", "Checked")
            .OnTrigger("Current", "Current"));
    }

    /// <summary>In with an overshoot, out in about 0.3 s; the last thing the way out does is hide the panel.</summary>
    static StateMachine PanelMachine() => new StateMachine()
        .State("Appear", new Clip("Appear")
            .Fade("Dimmer", DimmerAlpha, 0.2f, from: 0)
            .Fade("Window", 1, 0.14f, from: 0)
            .Scale("Window", 1, 0.4f, Ease.OutBack, from: 0.6f), then: "Shown")
        .State("Shown", new Clip("Shown", loop: true)
            .Turn("Window", 0.8f, 1.6f, Ease.InOutSine, fromDegrees: -0.8f).Then().Turn("Window", -0.8f, 1.6f, Ease.InOutSine))
        .State(DailyRewardPanel.DisappearTrigger, new Clip(DailyRewardPanel.DisappearTrigger)
            .Fade("Dimmer", 0, 0.25f)
            .Fade("Window", 0, 0.25f, Ease.InQuad)
            .Scale("Window", 0.8f, 0.25f, Ease.InBack)
            .Then(0.05f).Call<DailyRewardPanel>(panel => panel.Hide()))
        .OnTrigger(DailyRewardPanel.DisappearTrigger, DailyRewardPanel.DisappearTrigger);
}
