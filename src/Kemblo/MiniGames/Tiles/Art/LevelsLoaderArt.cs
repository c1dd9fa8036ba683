using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The overlay between rounds: the coming round's background slides down over the board, under the HUD, with a scalloped
/// candy edge and a sprinkle of stars, then lifts away. Both clips end in <see cref="LevelsLoader.OnBackToIdle"/>;
/// at rest it sits above the screen and takes no presses.
/// </summary>
static class LevelsLoaderArt
{
    public const string IdleState = "Idle";
    const string CoverState = "Cover";
    const string UncoverState = "Uncover";
    const float ClipSeconds = 0.4f;

    /// <summary>How far above its place the curtain waits: past the top of the tallest screen.</summary>
    const float Above = 1600;

    static readonly Picture Edge = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="600" height="40" viewBox="0 0 600 40">
        <path d="M0 0L600 0L600 14Q575 40 550 14Q525 40 500 14Q475 40 450 14Q425 40 400 14Q375 40 350 14Q325 40 300 14Q275 40 250 14Q225 40 200 14Q175 40 150 14Q125 40 100 14Q75 40 50 14Q25 40 0 14Z" fill="#ff7fbf" stroke="#5b2a86" stroke-width="4"/>
        </svg>
        """);

    public static Node Build() =>
        new Node("LevelsLoader", RectLayout.Fill(), new LevelsLoader(), new CanvasGroup { BlocksRaycasts = false },
            new Node(LevelsLoader.LevelsLoaderUIName, RectLayout.Fill(), new Animator(Machine()), new CanvasGroup { BlocksRaycasts = false, Alpha = 0 },
                new Node(LevelsLoader.OverlayBackgroundName, RectLayout.Fill(), new Image { Cover = true, RaycastTarget = false }),
                new Node("CandyEdge", RectLayout.At(new(0.5f, 0), new(640, 44), new(0, -40), new(0.5f, 0)), new Image { Picture = Edge, RaycastTarget = false }),
                new Node("Sparkles", RectLayout.Centre(0, 0), new ParticleSystem
                {
                    Pictures = [EffectArt.Sparkle, EffectArt.Star], Rate = 10, Duration = 10, Lifetime = new(0.5f, 0.9f), Area = new(520, 900),
                    Size = new(14, 30), Spin = new(-90, 90), Colors = EffectParts.Candy, ColorOverLife = [Color.White.WithAlpha(0), Color.White, Color.White.WithAlpha(0)], Glow = 0.5f,
                })));

    static StateMachine Machine()
    {
        var ui = "";
        var hidden = new System.Numerics.Vector2(0, Above);
        return new StateMachine()
            .State(IdleState, new Clip(IdleState).Fade(ui, 0, 0.01f).Slide(ui, hidden, 0.01f))
            .State(CoverState, new Clip(CoverState)
                .Fade(ui, 1, 0.05f, from: 1).Slide(ui, System.Numerics.Vector2.Zero, ClipSeconds, Ease.OutQuad, from: hidden)
                .Then().Call<LevelsLoader>(loader => loader.OnBackToIdle()), then: "Covered")
            .State("Covered", new Clip("Covered").Fade(ui, 1, 0.01f))
            .State(UncoverState, new Clip(UncoverState)
                .Slide(ui, hidden, ClipSeconds, Ease.InQuad, from: System.Numerics.Vector2.Zero)
                .Then().Fade(ui, 0, 0.01f).Call<LevelsLoader>(loader => loader.OnBackToIdle()), then: IdleState)
            .When(CoverState, new Condition.Flag(LevelsLoader.ShowFlag, true), from: IdleState)
            .When(UncoverState, new Condition.Flag(LevelsLoader.ShowFlag, false), from: "Covered");
    }
}
