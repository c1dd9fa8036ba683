/*
 * Builds the node tree of the screen cover, the state machine that animates it and the SVG picture
 * of its band. TransitionPanel drives the result: its FadeIn trigger starts the entry from any
 * state and leads to the covered loop, and its FadeOut trigger is taken from that loop alone and
 * leads back to rest. The machine calls the panel back at full cover and again once the band has
 * left. Clips and panel find the nodes by name, so names here and there must agree.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The transition panel as it stands in the application scene: a candy band, pink into lilac with polka dots,
/// scalloped white-rimmed edges and sparkles, that sweeps in from the lower left, holds with a heart badge, and
/// sweeps on out to the upper right.
/// </summary>
static class TransitionPanelArt
{
    /// <summary>The panel's own size: at the smallest scale of 0.70 it still covers an 800 x 1067 canvas at 3:4.</summary>
    public static readonly Vector2 PanelSize = new(1200, 1600);

    const float Tilt = 22;
    /// <summary>
    /// Centred, the band must hide the 1200 x 1600 panel at this tilt. Along the travel that takes
    /// 600 x 0.93 + 800 x 0.37, about 856 to each side, and the body without its scallops reaches
    /// 950 - 70 = 880; across it takes 967 of the 980 in half the height.
    /// </summary>
    const float SweepWidth = 1900;
    const float SweepHeight = 1960;
    const float Scallop = 70;
    /// <summary>
    /// At rest the band's near edge lies 1850 - 950 = 900 from the centre, just past the panel's
    /// reach of 856, so a wider band needs a longer travel.
    /// </summary>
    const float Travel = 1850;
    /// <summary>
    /// Seconds of each sweep, and the moment its clip calls the panel: an earlier call would come
    /// before the band has fully covered or left.
    /// </summary>
    const float Duration = 0.35f;

    const string InState = "TransitionPanelIn";
    const string CoveredState = "TransitionPanelCovered";
    const string FadeOutState = "TransitionPanelFadeOut";

    static Vector2 Along => new(MathF.Cos(Tilt * MathF.PI / 180), MathF.Sin(Tilt * MathF.PI / 180));

    public static Node Build() => new Node("TransitionPanel", RectLayout.Centre(PanelSize.X, PanelSize.Y),
        new Animator(Machine()) { UnscaledTime = true },
        new TransitionPanelResizer(),
        new TransitionPanel(),
        new Node("Sweep", RectLayout.Centre(SweepWidth, SweepHeight, -Along.X * Travel, -Along.Y * Travel),
            new Image { Picture = Band(), RaycastTarget = false })
        {
            LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Tilt * MathF.PI / 180),
        }.With<Node>(sweep => sweep.SetActive(false)),
        new Node("Badge", RectLayout.Centre(260, 260),
            Kit.Icon("HeartLip", "icons/heart.svg", 170, Palette.Deeper(Palette.Pink, 0.25f), 0, -9),
            Kit.Icon("Heart", "icons/heart.svg", 170, Palette.White),
            Kit.Icon("SparkleA", "icons/sparkle.svg", 70, Palette.White, -120, 100),
            Kit.Icon("SparkleB", "icons/sparkle.svg", 52, Palette.White, 125, -80))
        { LocalScale = new Vector3(0, 0, 1) },
        new Node("WaitDollsCaption", RectLayout.Centre(520, 90, 0, -190),
            Kit.Pill("Pill", "Dressing the dolls...", Palette.Lilac, 500, 84)).With<Node>(caption => caption.SetActive(false)),
        new Node("Blocker", RectLayout.Fill(), new Image { Color = Color.White.WithAlpha(0) }).With<Node>(blocker => blocker.SetActive(false)));

    /// <summary>
    /// A FadeOut set during the entry waits for the covered loop, so the callback at full cover
    /// still comes first. The badge is then still growing: it ends at 0.12 + 0.3 = 0.42 s, the call
    /// comes at 0.35. The rest state puts the band back at the lower left in no time, ready for the
    /// next entry.
    /// </summary>
    static StateMachine Machine() => new StateMachine()
        .State(TransitionPanel.OutState, new Clip(TransitionPanel.OutState)
            .Slide("Sweep", -Along * Travel, 0)
            .Active("Sweep", false)
            .Scale("Badge", 0, 0))
        .State(InState, new Clip(InState)
            .Active("Sweep", true)
            .Slide("Sweep", Vector2.Zero, Duration, Ease.OutCubic)
            .Scale("Badge", 1, 0.3f, Ease.OutBack, delay: 0.12f)
            .Call<TransitionPanel>(panel => panel.TransitionIn(), Duration), then: CoveredState)
        .State(CoveredState, new Clip(CoveredState, loop: true)
            .Scale("Badge", 1.08f, 0.6f, Ease.InOutSine)
            .Then().Scale("Badge", 1, 0.6f, Ease.InOutSine))
        .State(FadeOutState, new Clip(FadeOutState)
            .Scale("Badge", 0, 0.2f, Ease.InBack)
            .Slide("Sweep", Along * Travel, Duration, Ease.InCubic)
            .Call<TransitionPanel>(panel => panel.TransitionOut(), Duration), then: TransitionPanel.OutState)
        .OnTrigger(TransitionPanel.FadeInTrigger, InState, restart: true)
        .OnTrigger(TransitionPanel.FadeOutTrigger, FadeOutState, from: CoveredState);

    /// <summary>The band: a pink-to-lilac body with scalloped ends, each ringed white with a plum line outside.</summary>
    static Picture Band()
    {
        var svg = new StringBuilder();
        var body = SweepWidth - Scallop * 2;
        Append(svg, $"""<svg xmlns="http://www.w3.org/2000/svg" width="{SweepWidth}" height="{SweepHeight}">""");
        Append(svg, $"""<defs><linearGradient id="g" gradientUnits="userSpaceOnUse" x1="0" y1="0" x2="{SweepWidth}" y2="{SweepHeight}"><stop stop-color="{Palette.Lighter(Palette.Pink, 0.25f).ToSvg()}"/><stop offset=".55" stop-color="{Palette.Lighter(Palette.Pink, 0.5f).ToSvg()}"/><stop offset="1" stop-color="{Palette.Lilac.ToSvg()}"/></linearGradient></defs>""");
        foreach (var (grow, fill) in new[] { (20f, Palette.Plum.ToSvg()), (11f, "#fff"), (0f, "url(#g)") })
        {
            Append(svg, $"""<rect x="{Scallop - grow}" y="0" width="{body + grow * 2}" height="{SweepHeight}" fill="{fill}"/>""");
            // Circles 126 apart with a radius of 64 just overlap into an unbroken edge; the right
            // side is shifted by half a step, 63.
            for (var y = Scallop * 0.5f; y < SweepHeight; y += Scallop * 1.8f)
            {
                Append(svg, $"""<circle cx="{Scallop}" cy="{y}" r="{Scallop - 6 + grow}" fill="{fill}"/>""");
                Append(svg, $"""<circle cx="{SweepWidth - Scallop}" cy="{y + Scallop * 0.9f}" r="{Scallop - 6 + grow}" fill="{fill}"/>""");
            }
        }
        const float Spacing = 120;
        for (var row = 0; row * Spacing * 0.5f < SweepHeight; row++)
            for (var x = Scallop + 50 + (row % 2) * Spacing / 2; x < SweepWidth - Scallop - 40; x += Spacing)
                Append(svg, $"""<circle cx="{x}" cy="{row * Spacing * 0.5f + 30}" r="15" fill="#fff" opacity=".3"/>""");
        Append(svg, $"""<rect x="{Scallop + 40}" y="0" width="90" height="{SweepHeight}" fill="#fff" opacity=".22"/>""");
        foreach (var (x, y, size) in new[] { (420f, 520f, 60f), (1380f, 360f, 44f), (760f, 1480f, 52f), (1500f, 1320f, 70f), (300f, 1180f, 40f), (1100f, 820f, 36f) })
            Append(svg, $"""<path d="M{x} {y - size}Q{x + size * 0.18f} {y - size * 0.18f} {x + size} {y}Q{x + size * 0.18f} {y + size * 0.18f} {x} {y + size}Q{x - size * 0.18f} {y + size * 0.18f} {x - size} {y}Q{x - size * 0.18f} {y - size * 0.18f} {x} {y - size}Z" fill="#fff" opacity=".9"/>""");
        svg.Append("</svg>");
        return Picture.FromSvg(svg.ToString());
    }

    /// <summary>
    /// A FormattableString is not formatted until the culture is given here; under a culture with
    /// decimal commas 0.5 would become 0,5 and spoil the SVG's numbers.
    /// </summary>
    static void Append(StringBuilder svg, FormattableString part) => svg.Append(part.ToString(CultureInfo.InvariantCulture));
}
