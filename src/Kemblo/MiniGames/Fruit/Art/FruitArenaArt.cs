/*
 * Draws the jar's scenery from SVG text and assembles the parts that move into node trees. The
 * pictures are static fields, made once and shared by the nodes that show them, while DangerLine,
 * Dropper and Burst build a new tree on each call. Animation clips reach their targets by node
 * name, so "Glow", "Dashes" and "Puff" must read the same in the clip and in the child it moves.
 * The danger line follows TopDetector.WarnFlag, the cloud floats in an endless loop, and a burst's
 * three particle systems stay still until something plays them.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The jar's pieces: a glass back with a gloss, candy-striped walls with white rims, a wooden shelf for a floor, a
/// dashed danger line with warning dots, the rail and the dropper (a smiling cloud with a little claw) with its guide
/// line, and each kind's burst of juice drops and sparkles.
/// </summary>
static class FruitArenaArt
{
    /// <summary>
    /// Takes its value from FruitGame, so the root node that Dropper builds carries the very name
    /// the game declares; change it there, not here.
    /// </summary>
    public const string SpawnPointName = FruitGame.SpawnPointName;
    /// <summary>
    /// Names the guide line's node inside the dropper. That node has its pivot at its top middle,
    /// so it hangs down from the dropper's centre and a longer guideLength extends it only
    /// downwards.
    /// </summary>
    public const string GuideName = "Guide";

    /// <summary>
    /// The fill is translucent, .75 opaque at the sides and .55 in the middle, so what lies behind
    /// the jar shows through. With preserveAspectRatio set to none the picture stretches to its
    /// node's rectangle instead of keeping 510 by 670.
    /// </summary>
    public static readonly Picture Glass = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="510" height="670" viewBox="0 0 510 670" preserveAspectRatio="none">
        <defs><linearGradient id="g" x2="1" y2="0"><stop stop-color="#e6f8ff" stop-opacity=".75"/><stop offset=".5" stop-color="#f7fdff" stop-opacity=".55"/><stop offset="1" stop-color="#dff2ff" stop-opacity=".75"/></linearGradient></defs>
        <rect x="0" y="0" width="510" height="670" fill="url(#g)"/>
        <path d="M40 30Q44 300 36 640" stroke="#fff" stroke-width="22" stroke-linecap="round" opacity=".6" fill="none"/>
        <path d="M78 40Q82 200 76 360" stroke="#fff" stroke-width="9" stroke-linecap="round" opacity=".5" fill="none"/>
        <path d="M470 60Q474 300 468 560" stroke="#fff" stroke-width="10" stroke-linecap="round" opacity=".35" fill="none"/>
        </svg>
        """);

    /// <summary>
    /// The plank is inset by 3 because its 5-wide outline is centred on the edge and spills 2.5
    /// outwards; that leaves half a unit before the picture would cut it off. The rail and the
    /// walls are inset in the same way.
    /// </summary>
    public static readonly Picture Shelf = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="650" height="60" viewBox="0 0 650 60" preserveAspectRatio="none">
        <defs><linearGradient id="w" x2="0" y2="1"><stop stop-color="#f2b978"/><stop offset="1" stop-color="#c9844a"/></linearGradient></defs>
        <rect x="3" y="3" width="644" height="54" rx="22" fill="url(#w)" stroke="#7a3f1c" stroke-width="5"/>
        <path d="M24 14L626 14" stroke="#ffe0b6" stroke-width="6" stroke-linecap="round" opacity=".8"/>
        <g stroke="#a8622f" stroke-width="3" stroke-linecap="round" opacity=".55" fill="none"><path d="M60 34Q120 28 180 36M260 30Q330 40 400 32M460 38Q530 30 600 36"/></g>
        </svg>
        """);

    /// <summary>
    /// Returns one of two ready pictures, so asking again costs no new SVG parsing.
    /// </summary>
    public static Picture Wall(bool left) => left ? LeftWall : RightWall;

    /// <summary>
    /// The unmirrored drawing has its light pink side and its white streak on the left, which is
    /// the jar's outer side here.
    /// </summary>
    static readonly Picture LeftWall = WallPicture(false);
    /// <summary>
    /// Mirrored so that the streak falls on the outer side of this wall too and the pair looks
    /// symmetrical.
    /// </summary>
    static readonly Picture RightWall = WallPicture(true);

    /// <summary>
    /// Mirroring scales x by -1 and then shifts by the full width of 50, so x becomes 50 - x: the
    /// streak at 16 lands on 34, while the round cap at 25 stays put. Without the shift the drawing
    /// would fall outside the view box. The stripe tile is as wide as the wall and 60 high, so a
    /// band repeats about eleven times over 670 units.
    /// </summary>
    static Picture WallPicture(bool mirrored) => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="50" height="670" viewBox="0 0 50 670" preserveAspectRatio="none">
        <defs>
          <linearGradient id="c" x2="1" y2="0"><stop stop-color="#ff9fcb"/><stop offset=".5" stop-color="#ff6fb2"/><stop offset="1" stop-color="#e94b95"/></linearGradient>
          <pattern id="s" width="50" height="60" patternUnits="userSpaceOnUse"><path d="M-10 40L60 -10L60 10L-10 60Z" fill="#fff" opacity=".55"/></pattern>
        </defs>
        <g transform="{(mirrored ? "translate(50 0) scale(-1 1)" : "")}">
          <rect x="3" y="3" width="44" height="664" rx="22" fill="url(#c)" stroke="#8a2a62" stroke-width="5"/>
          <rect x="3" y="3" width="44" height="664" rx="22" fill="url(#s)"/>
          <path d="M16 30L16 640" stroke="#fff" stroke-width="6" stroke-linecap="round" opacity=".7"/>
          <circle cx="25" cy="24" r="14" fill="#ffe27a" stroke="#8a2a62" stroke-width="4"/>
        </g>
        </svg>
        """);

    /// <summary>
    /// The name of the root node that DangerLine returns, which also holds the Animator that reads
    /// the warning flag.
    /// </summary>
    public const string DangerLineName = "DangerLine";
    /// <summary>
    /// Serves as state name, clip name and transition target, so the three cannot drift apart. The
    /// calm clip takes 0.2 seconds to fade the glow to 0 and bring the dashes back to scale 1, from
    /// wherever the warning beat was when the flag fell. The beat itself rises for 0.25 seconds and
    /// falls for 0.25, two beats a second.
    /// </summary>
    public const string CalmState = "Calm";

    /// <summary>The danger line: it glows and beats while a fruit rests over it, counting down to the end.</summary>
    public static Node DangerLine(RectLayout place) => new Node(DangerLineName, place,
        new Animator(new StateMachine()
            .State(CalmState, new Clip(CalmState).Fade("Glow", 0, 0.2f).Scale("Dashes", 1, 0.2f))
            .State(TopDetector.WarnFlag, new Clip(TopDetector.WarnFlag, loop: true)
                .Fade("Glow", 0.9f, 0.25f, Ease.OutQuad).Scale("Dashes", new System.Numerics.Vector3(1, 1.8f, 1), 0.25f, Ease.OutQuad)
                .Then().Fade("Glow", 0.3f, 0.25f, Ease.InQuad).Scale("Dashes", 1, 0.25f, Ease.InQuad))
            .When(TopDetector.WarnFlag, new Condition.Flag(TopDetector.WarnFlag, true), from: CalmState)
            .When(CalmState, new Condition.Flag(TopDetector.WarnFlag, false), from: TopDetector.WarnFlag)),
        new Node("Glow", RectLayout.Fill(-20, -30, -20, -30), new Image { Picture = EffectArt.Glow, Color = Color.Hex(0xFF3B5C).WithAlpha(0.8f), RaycastTarget = false }, new CanvasGroup { Alpha = 0 }),
        new Node("Dashes", RectLayout.Fill(), new Image { Picture = Dashes, RaycastTarget = false }));

    /// <summary>
    /// Ten dashes, each 30 long and starting 48 after the last, run from 4 to 466. A dash is 6 high
    /// in a box of 16, so the warning's vertical scale of 1.8 thickens it to 10.8 at natural size
    /// and leaves its length alone.
    /// </summary>
    static readonly Picture Dashes = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="500" height="16" viewBox="0 0 500 16" preserveAspectRatio="none">
        <g fill="#ff3b5c" opacity=".8"><rect x="4" y="5" width="30" height="6" rx="3"/><rect x="52" y="5" width="30" height="6" rx="3"/><rect x="100" y="5" width="30" height="6" rx="3"/><rect x="148" y="5" width="30" height="6" rx="3"/><rect x="196" y="5" width="30" height="6" rx="3"/><rect x="244" y="5" width="30" height="6" rx="3"/><rect x="292" y="5" width="30" height="6" rx="3"/><rect x="340" y="5" width="30" height="6" rx="3"/><rect x="388" y="5" width="30" height="6" rx="3"/><rect x="436" y="5" width="30" height="6" rx="3"/></g>
        </svg>
        """);

    /// <summary>
    /// Stretches to the rectangle it is given, so at a width far from 600 the rounded ends are
    /// squeezed or drawn out with it.
    /// </summary>
    public static readonly Picture Rail = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="600" height="24" viewBox="0 0 600 24" preserveAspectRatio="none">
        <rect x="3" y="3" width="594" height="18" rx="9" fill="#b79cff" stroke="#5b2a86" stroke-width="4"/>
        <path d="M16 9L584 9" stroke="#fff" stroke-width="4" stroke-linecap="round" opacity=".7"/>
        </svg>
        """);

    /// <summary>
    /// The dashes repeat every 30 units of a 720-high drawing that is stretched to the guide's
    /// length, so their spacing follows that length: at a guideLength of 360 they repeat every 15.
    /// The drawing's width of 12 matches the node's in Dropper.
    /// </summary>
    static readonly Picture Guide = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="12" height="720" viewBox="0 0 12 720" preserveAspectRatio="none">
        <path d="M6 6L6 714" stroke="#fff" stroke-width="6" stroke-linecap="round" stroke-dasharray="14 16" opacity=".85"/>
        </svg>
        """);

    /// <summary>
    /// The claw comes first in the markup so that the cloud's body, painted later, hides the tops
    /// of its prongs. Dropper shows it 104 high and raised by 52, half of that, so the claw's end
    /// sits near the dropper's centre, where the guide line starts.
    /// </summary>
    static readonly Picture Cloud = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="160" height="110" viewBox="0 0 160 110">
        <path d="M70 76L70 100M90 76L90 100" stroke="#5b2a86" stroke-width="6" stroke-linecap="round"/>
        <path d="M62 100Q70 108 80 100Q90 108 98 100" fill="none" stroke="#5b2a86" stroke-width="6" stroke-linecap="round"/>
        <path d="M30 80Q6 80 8 60Q10 40 32 42Q36 14 64 18Q80 0 102 14Q128 10 132 38Q156 40 152 62Q150 82 126 80Z" fill="#fff" stroke="#5b2a86" stroke-width="5" stroke-linejoin="round"/>
        <path d="M34 68Q80 78 128 68" fill="none" stroke="#dff2ff" stroke-width="8" stroke-linecap="round"/>
        <ellipse cx="66" cy="46" rx="5" ry="7" fill="#3a1358"/><ellipse cx="96" cy="46" rx="5" ry="7" fill="#3a1358"/>
        <circle cx="68" cy="43" r="2" fill="#fff"/><circle cx="98" cy="43" r="2" fill="#fff"/>
        <path d="M72 58Q81 66 90 58" fill="none" stroke="#3a1358" stroke-width="4" stroke-linecap="round"/>
        <ellipse cx="52" cy="58" rx="7" ry="4" fill="#ff8cc6" opacity=".7"/><ellipse cx="110" cy="58" rx="7" ry="4" fill="#ff8cc6" opacity=".7"/>
        </svg>
        """);

    /// <summary>The dropper on the rail, with its guide line running down <paramref name="guideLength"/> arena units to the floor.</summary>
    public static Node Dropper(RectLayout place, float guideLength) =>
        new Node(SpawnPointName, place,
            new Node(GuideName, RectLayout.At(new(0.5f), new(12, guideLength), new(0, 0), new(0.5f, 1)), new Image { Picture = Guide, RaycastTarget = false }),
            new Node("Cloud", RectLayout.Centre(150, 104, 0, 52),
                new Animator(StateMachine.Of(new Clip("Float", loop: true)
                    .Slide("Puff", new(0, 6), 1.1f, Ease.InOutSine, from: new(0, 0))
                    .Scale("Puff", new System.Numerics.Vector3(1.03f, 0.97f, 1), 1.1f, Ease.InOutSine, from: System.Numerics.Vector3.One)
                    .Then().Slide("Puff", new(0, 0), 1.1f, Ease.InOutSine)
                    .Scale("Puff", System.Numerics.Vector3.One, 1.1f, Ease.InOutSine))),
                new Node("Puff", RectLayout.Fill(), new Image { Picture = Cloud, RaycastTarget = false })));

    /// <summary>A kind's burst when it is made by a merge: drops of its colour, sparkles and a soft flash; it plays only when asked.</summary>
    public static Node Burst(int kind)
    {
        // Colour gives text such as "#4b55d6"; the range drops the "#", which Convert would reject
        // with an exception, and the rest is read in base 16 as 0x4B55D6.
        var colour = Color.Hex(Convert.ToUInt32(FruitArt.Colour(kind)[1..], 16));
        // Distances, speeds and particle sizes below are fractions of this, so a bigger kind
        // bursts bigger: at a size of 100 the drops are 12 to 24 across and the flash is 220.
        // Lifetimes, drag, gravity and particle counts stay the same for each kind.
        var size = FruitKinds.OriginalScaleFactors[kind] * FruitScene.Unit;
        return new Node("Burst" + kind,
            new ParticleSystem
            {
                Pictures = [EffectArt.Dot],
                Burst = 14,
                Duration = 0.01f,
                PlayOnEnable = false,
                Lifetime = new(0.35f, 0.7f),
                Radius = size * 0.3f,
                Speed = new(size * 1.2f, size * 2.6f),
                Drag = 3,
                Gravity = new(0, -300),
                Size = new(size * 0.12f, size * 0.24f),
                Colors = [colour, Palette.Lighter(colour, 0.4f), Color.White],
                ColorOverLife = [Color.White, Color.White, Color.White.WithAlpha(0)],
                SizeOverLife = [1, 1, 0.3f],
                Glow = 0.3f,
            },
            new Node("Sparkles", new ParticleSystem
            {
                Pictures = [EffectArt.Sparkle],
                Burst = 5,
                Duration = 0.01f,
                PlayOnEnable = false,
                Lifetime = new(0.4f, 0.7f),
                Radius = size * 0.5f,
                Speed = new(size * 0.3f, size * 0.8f),
                Size = new(size * 0.18f, size * 0.3f),
                Spin = new(-180, 180),
                Colors = [Color.White, EffectParts.LightGold],
                SizeOverLife = EffectParts.Pop,
                Glow = 0.6f,
            }),
            new Node("Flash", new ParticleSystem
            {
                Pictures = [EffectArt.Glow],
                Burst = 1,
                Duration = 0.01f,
                PlayOnEnable = false,
                Lifetime = 0.4f,
                Size = size * 2.2f,
                SizeOverLife = [0.4f, 1, 1.1f],
                Colors = [Palette.Lighter(colour, 0.5f)],
                ColorOverLife = [Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0)],
                Glow = 0.5f,
            }));
    }
}
