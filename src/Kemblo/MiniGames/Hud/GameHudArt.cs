using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The HUD every game shows, along the top of its screen: the coin counter on the left, score and best in the middle
/// with the round under them, the pause button on the right, lives or moves under the coins, and the round's "+N" in
/// the middle of the screen. Only the pause button takes presses.
/// </summary>
public static class GameHudArt
{
    public const float BandHeight = 300;
    public const float Margin = 24;
    public const float ExitSize = 100;
    const float HiderTopHeight = 260;

    /// <summary>Plum at the top, fading out towards the play area, so the dimmer has no edge.</summary>
    static readonly Picture TopShade = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="60" height="260"><defs><linearGradient id="s" x2="0" y2="1"><stop stop-color="#2a1640" stop-opacity=".62"/><stop offset=".7" stop-color="#2a1640" stop-opacity=".5"/><stop offset="1" stop-color="#2a1640" stop-opacity="0"/></linearGradient></defs><rect width="60" height="260" fill="url(#s)"/></svg>
        """);

    /// <summary>The HUD named <paramref name="name"/> (the game's id + "ProgressPanel"), with a game's own pieces added over it.</summary>
    public static Node Build(string name, HudCounter counter, params IEnumerable<Node> extras) =>
        new Node(name, RectLayout.Fill(), new GameHud(), new CanvasGroup { BlocksRaycasts = true },
            new Node("TopBand", RectLayout.Top(BandHeight), new CanvasGroup(),
                GameCoinsPanelArt.Build(),
                GameScorePanelArt.Build(),
                RoundPill(),
                Kit.RoundButton(GameHud.ExitButtonName, "icons/pause.svg", Palette.Pink, ExitSize)
                    .WithRect(RectLayout.At(new(1, 1), new(ExitSize, ExitSize), new(-Margin - ExitSize / 2, -Margin - ExitSize / 2), new(0.5f)))
                    .Add(new GameBackKey())
                    .OnPress<GameHud>(hud => hud.OnPressPause()),
                counter switch
                {
                    HudCounter.Lives => CountView(GameHud.LivesViewName, GameHud.LivesTextName, EffectArt.Heart, Palette.Pink),
                    HudCounter.Moves => CountView(GameHud.MovesViewName, GameHud.MovesNumberName, EffectArt.Star, Palette.Gold, lowPulse: true),
                    _ => new Node("NoCounter"),
                }),
            RoundCoinsPanelArt.Build())
        .Add(extras);

    /// <summary>The tutorial's dimmer over the HUD band; it lets every press through to the play area below it.</summary>
    public static Node HiderTop()
    {
        var hider = Hider.Dimmer(GameSession.HiderTopName);
        hider.WithRect(RectLayout.Top(HiderTopHeight));
        var image = hider.GetComponent<Image>()!;
        image.RaycastTarget = false;
        image.Picture = TopShade;
        image.Color = Color.White;
        hider.GetComponent<CanvasGroup>()!.BlocksRaycasts = false;
        return hider;
    }

    static readonly Color LowRed = Color.Hex(0xFF3B5C);

    /// <summary>The red pulse of a count running low: the number beats in red with a glow behind its symbol while "Low" is set.</summary>
    static StateMachine LowLayer(bool on, string textName, StateMachine machine) => !on ? machine : machine.Layer("Low", 1, layer => layer
        .State("Calm", new Clip("Calm").Tint(textName, Color.White, 0.2f).Fade("LowGlow", 0, 0.2f).Scale("LowGlow", 1, 0.2f))
        .State(LowFlagName, new Clip(LowFlagName, loop: true)
            .Tint(textName, LowRed, 0.25f, Ease.OutQuad).Fade("LowGlow", 0.9f, 0.25f).Scale("LowGlow", 1.25f, 0.25f, Ease.OutQuad)
            .Then().Tint(textName, Palette.Lighter(LowRed, 0.5f), 0.35f).Fade("LowGlow", 0.3f, 0.35f).Scale("LowGlow", 0.9f, 0.35f, Ease.InOutQuad))
        .When(LowFlagName, new Condition.Flag(LowFlagName, true), from: "Calm")
        .When("Calm", new Condition.Flag(LowFlagName, false), from: LowFlagName));

    public const string LowFlagName = "Low";

    static Node RoundPill() => new Node("RoundPill", RectLayout.At(new(0.5f, 1), new(200, 60), new(0, -Margin - 160)),
        new Image { Picture = ShapeArt.Pill(200, 60, Palette.Lilac), RaycastTarget = false },
        new Node("RoundRow", RectLayout.Fill(14, 2, 14, 2), new LinearLayout { Spacing = 10 },
            new Node("RoundCaption", RectLayout.Centre(110, 50), new Label { Text = "Round", Style = Kit.Lettering(30, Palette.Deeper(Palette.Lilac, 0.5f)) }, new LocalizedText()),
            new Node(GameHud.RoundNumberName, RectLayout.Centre(50, 50), new Label { Text = "1", Style = Kit.Lettering(34, Palette.Deeper(Palette.Lilac, 0.5f)) })));

    /// <summary>A candy symbol with its count beside it; "Change" knocks it and "Reset" settles it; with <paramref name="lowPulse"/> the bool "Low" pulses it red.</summary>
    static Node CountView(string name, string textName, Picture symbol, Color color, bool lowPulse = false) =>
        new Node(name, RectLayout.At(new(0, 1), new(150, 80), new(Margin, -Margin - 120), new(0, 1)),
            new Animator(LowLayer(lowPulse, textName, new StateMachine()
                .State(GameHud.ResetTrigger, new Clip(GameHud.ResetTrigger).Scale("Symbol", 1, 0.2f, Ease.OutBack).Turn("Symbol", 0, 0.2f).Tint("Symbol", color, 0.2f))
                .State(GameHud.ChangeTrigger, new Clip(GameHud.ChangeTrigger)
                    .Scale("Symbol", 0.6f, 0.1f, Ease.OutQuad, from: 1)
                    .Turn("Symbol", -18, 0.1f)
                    .Tint("Symbol", Color.White, 0.1f)
                    .Scale(textName, 1.4f, 0.12f, Ease.OutQuad, from: 1)
                    .Then().Scale("Symbol", 1, 0.35f, Ease.OutBack)
                    .Turn("Symbol", 0, 0.35f, Ease.OutBack)
                    .Tint("Symbol", color, 0.35f)
                    .Scale(textName, 1, 0.3f, Ease.OutBack), then: GameHud.ResetTrigger)
                .OnTrigger(GameHud.ChangeTrigger, GameHud.ChangeTrigger, restart: true)
                .OnTrigger(GameHud.ResetTrigger, GameHud.ResetTrigger))),
            new Node("LowGlow", RectLayout.At(new(0, 0.5f), new(110, 110), new(38, 0)), new Image { Picture = EffectArt.Glow, Color = LowRed.WithAlpha(0), RaycastTarget = false }),
            new Node("Symbol", RectLayout.At(new(0, 0.5f), new(76, 76), new(38, 0)), new Image { Picture = symbol, Color = color, PreserveAspect = true, RaycastTarget = false }),
            new Node(textName, RectLayout.At(new(0, 0.5f), new(70, 70), new(80, 0), new(0, 0.5f)),
                new Label { Text = "0", Style = Kit.Lettering(44, Palette.Plum) with { Align = TextAlign.Left } }));
}
