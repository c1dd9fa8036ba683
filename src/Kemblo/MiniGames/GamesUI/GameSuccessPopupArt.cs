/*
 * Builds the node tree and animations for GameSuccessPopup. Build lays out the score, the two
 * reward amounts, the bonus banner and the buttons; Element, StarsAndBursts and Bonus make the
 * larger parts, and the clips below give them their motion. The popup finds its parts by name, so
 * a name changed here must change in its OnCreate too. Parts that come in late start inactive, and
 * the popup's Results routine switches them on in order.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The results: the score on top, the coins and crowns won on a turning burst, the "new best score, x2" banner that
/// bounces in when the bonus pays, and the claim or continue button that pops up last.
/// </summary>
static class GameSuccessPopupArt
{
    /// <summary>
    /// Also places the buttons, whose holder is centred at -700 / 2 + 96 = -254.
    /// </summary>
    const float Height = 700;
    const float ScoreSize = 72;

    /// <summary>
    /// "Claim" and "Continue" share one holder and one handler, and Results leaves just one of them
    /// active. The holder itself starts inactive so that no button can be pressed before the
    /// amounts are final. The score row holds 150 + 18 + 240 = 408 of its 440, which leaves little
    /// room for a wider label.
    /// </summary>
    public static Node Build() => SharedPopupsArt.Modal("GameSuccessPopup", Height, "Well done!", Palette.Pink,
            new Node("PopupInner", RectLayout.Fill(),
                new Node("ScoreContainer", RectLayout.Centre(440, 110, 0, 215), new LinearLayout { Spacing = 18 },
                    new Node("ScoreLabel", RectLayout.Centre(150, 70), new Label { Text = "Score", Style = Kit.PanelText(38), Color = Palette.Plum }, new LocalizedText()),
                    new Node("ScoreNumber", RectLayout.Centre(240, 100), new Label { Text = "0", Style = Kit.Lettering(ScoreSize, Palette.Plum) with { Align = TextAlign.Left } })),
                new Node("Burst", RectLayout.Centre(400, 400, 0, 25), new Animator(StateMachine.Of(new Clip("Spin", loop: true).Turn("", -360, 14, Ease.Linear, fromDegrees: 0))),
                    new Image { Picture = Picture.File("objects/burst.svg"), Color = Color.White.WithAlpha(0.85f), RaycastTarget = false }),
                new Node("Reward", RectLayout.Centre(500, 150, 0, 35), new CanvasGroup(), new Animator(RewardMachine()),
                    Element("ScoreElementCoin", "objects/coin.svg", "CoinIcon", -124),
                    Element("ScoreElementCrown", "objects/crown.svg", "CrownIcon", 124)),
                Bonus(),
                new Node("ButtonsHolder", RectLayout.Centre(400, Kit.ButtonHeight + 20, 0, -Height / 2 + 96), new CanvasGroup(), new Animator(StateMachine.Of(ButtonsIn())),
                    Kit.Button("ClaimButton", "Claim", Palette.Green, 300).OnPress<GameSuccessPopup>(popup => popup.OnClaim()),
                    Kit.Button("ContinueButton", "Continue", Palette.Green, 300).OnPress<GameSuccessPopup>(popup => popup.OnClaim()).Inactive())
                    .Inactive()))
        .Add(new GameSuccessPopup());

    /// <summary>An amount that counts, pops and bursts with stars when it grows.</summary>
    static Node Element(string name, string art, string iconName, float x) =>
        new Node(name, RectLayout.Centre(GamesUIParts.AmountWidth + GamesUIParts.AmountIcon / 2, GamesUIParts.AmountIcon + 20, x, 0),
            new Animator(new StateMachine()
                .State("Idle")
                .State(ScoreElement.HighlightTrigger, new Clip(ScoreElement.HighlightTrigger)
                    .Scale("Amount", 1.3f, 0.14f, Ease.OutQuad, from: 1)
                    .Then().Scale("Amount", 1, 0.3f, Ease.OutBack), then: "Idle")
                .OnTrigger(ScoreElement.HighlightTrigger, ScoreElement.HighlightTrigger, restart: true)),
            new ScoreElement(),
            GamesUIParts.Amount("Amount", ScoreElement.CounterName, art, iconName, 0, 0, new CreditTextView()).WithRect(RectLayout.Fill()),
            StarsAndBursts());

    /// <summary>
    /// A one-off burst: ten stars leave within 0.01 s and live 0.6 to 0.9 s, so the last is gone
    /// after about 0.91 s. The root starts inactive, which keeps the effect from showing with the
    /// popup, and takes its name from ScoreElement so that the two stay matched.
    /// </summary>
    static Node StarsAndBursts() => EffectParts.Root(ScoreElement.BurstName,
            EffectParts.Flash(EffectParts.LightGold, 260, 0.45f),
            EffectParts.Layer("Stars", new ParticleSystem
            {
                Pictures = [EffectArt.Star],
                Burst = 10,
                Duration = 0.01f,
                Lifetime = new(0.6f, 0.9f),
                Radius = 30,
                Speed = new(260, 460),
                Drag = 2.2f,
                Size = new(26, 44),
                Spin = new(-220, 220),
                Colors = [Palette.Gold, EffectParts.LightGold, Color.White],
                SizeOverLife = EffectParts.Pop,
            }),
            EffectParts.Glints([Color.White, EffectParts.LightGold], 8, 220))
        .Inactive();

    /// <summary>
    /// The animator sits on the outer node and its clip moves the child "Banner" by name. The
    /// contents take 56 + 250 + 90 plus two gaps of 12, 420 in all, inside a holder of 440.
    /// </summary>
    static Node Bonus() => new Node("NewHighScoreBonus", RectLayout.Centre(470, 100, 0, -125), new Animator(StateMachine.Of(BonusIn())),
            new Node("Banner", RectLayout.Fill(), new CanvasGroup(), new Image { Picture = ShapeArt.Button(470, 100, Palette.Gold), RaycastTarget = false },
                new Node("NewHighScoreBonusHolder", RectLayout.Centre(440, 80, 0, 8), new LinearLayout { Spacing = 12 },
                    Kit.Icon("Star", "icons/star.svg", 56, Color.White),
                    new Node("BonusText", RectLayout.Centre(250, 70), new Label { Text = "New best score!", Style = Kit.Lettering(34, Palette.Deeper(Palette.Gold, 0.5f)) }, new LocalizedText()),
                    Kit.Pill("Double", "x2", Palette.Pink, 90, 64))))
        .Inactive();

    /// <summary>
    /// Scale, fade and turn start together, as no Then parts them: the banner is opaque after 0.15
    /// s and upright at full size after 0.45 s. The swell and return add 0.2 + 0.25 s, 0.9 s in
    /// total, so it is at rest well before the coins count up 1.9 s after it appears.
    /// </summary>
    static Clip BonusIn() => new Clip("BonusIn")
        .Scale("Banner", 1, 0.45f, Ease.OutBack, from: 0.2f)
        .Fade("Banner", 1, 0.15f, from: 0)
        .Turn("Banner", 0, 0.45f, Ease.OutBack, fromDegrees: -12)
        .Then().Scale("Banner", 1.06f, 0.2f, Ease.OutQuad)
        .Then().Scale("Banner", 1, 0.25f, Ease.InOutSine);

    /// <summary>
    /// The empty name means the animator's own node, here ButtonsHolder. As with "Banner" and
    /// "Reward", the node that fades carries a CanvasGroup; keep it when rearranging the tree.
    /// </summary>
    static Clip ButtonsIn() => new Clip("ButtonsIn")
        .Scale("", 1, 0.35f, Ease.OutBack, from: 0.4f)
        .Fade("", 1, 0.12f, from: 0);

    /// <summary>
    /// Waits in "Idle", which has no clip, until Results sets the trigger. One constant names the
    /// state, the clip and the trigger, so the popup and this machine can't drift apart, and
    /// restart lets a repeated trigger play the pop from its beginning.
    /// </summary>
    static StateMachine RewardMachine() => new StateMachine()
        .State("Idle")
        .State(GameSuccessPopup.PopTrigger, new Clip(GameSuccessPopup.PopTrigger)
            .Scale("", 1, 0.45f, Ease.OutBack, from: 0.3f)
            .Fade("", 1, 0.15f, from: 0))
        .OnTrigger(GameSuccessPopup.PopTrigger, GameSuccessPopup.PopTrigger, restart: true);
}
