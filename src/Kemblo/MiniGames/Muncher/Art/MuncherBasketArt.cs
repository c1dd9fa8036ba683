using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The Muncher, a round, fluffy strawberry-pink monster drawn 160 by 160 in three layers: its back (the body and the
/// mouth's dark inside with its tongue), its head (the upper jaw with big eyes, gold horns, a curl of fur and two
/// little fangs), which lifts to open the mouth and snaps down to munch, and its front (lower lip with two teeth,
/// belly, cheeks, arms and feet), drawn over what goes in so a caught garment sinks out of sight. The pupils are
/// apart, so that they can look up at what falls.
/// </summary>
static class MuncherBasketArt
{
    public const float Size = 160;

    /// <summary>Where the open mouth's middle lies in the art, from its centre, in art units (y up).</summary>
    public const float MouthY = 9;

    /// <summary>How far the head lifts to open the mouth wide.</summary>
    public const float OpenLift = 30;

    public const float EyeY = 46;
    public const float EyeApart = 28;
    public const float PupilSize = 15;

    const string Outline = """stroke="#5b2a86" stroke-width="5" stroke-linejoin="round" stroke-linecap="round" """;

    static Picture Svg(string body) => Picture.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" width="160" height="160" viewBox="0 0 160 160">{body}</svg>""");

    public static Picture Back() => Svg(BackBody);

    /// <summary>The head's picture reaches this far above the body's box, for its horns and its curl of fur.</summary>
    public const float HeadAbove = 20;

    public static Picture Head() => Picture.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" width="160" height="180" viewBox="0 -20 160 180">{HeadBody}</svg>""");

    public static Picture Front() => Svg(FrontBody);

    /// <summary>The body behind everything and the open mouth's inside, in the 160 by 160 box; the hub's tile draws it too.</summary>
    public const string BackBody = $"""
        <defs><radialGradient id="in" cx=".5" cy=".7" r=".7"><stop stop-color="#8a2f6e"/><stop offset="1" stop-color="#3d1646"/></radialGradient></defs>
        <path d="M80 14C130 14 152 44 152 96Q152 146 80 146Q8 146 8 96C8 44 30 14 80 14Z" fill="#ff86bd" {Outline}/>
        <path d="M22 64Q22 34 80 32Q138 34 138 64Q80 104 22 64Z" fill="url(#in)"/>
        <ellipse cx="80" cy="80" rx="31" ry="11" fill="#ff5b8f"/>
        <path d="M80 72L80 84" stroke="#d63f73" stroke-width="3" stroke-linecap="round"/>
        """;

    /// <summary>The head, the upper jaw, closed, in the 160 by 160 box with its horns above it; its lower edge is the mouth's upper lip.</summary>
    public const string HeadBody = $"""
        <defs><linearGradient id="hd" x2="0" y2="1"><stop stop-color="#ffb3d8"/><stop offset="1" stop-color="#ff86bd"/></linearGradient></defs>
        <path d="M42 22Q30 6 26 -14Q46 -6 56 14Z" fill="#ffc93e" {Outline}/><path d="M118 22Q130 6 134 -14Q114 -6 104 14Z" fill="#ffc93e" {Outline}/>
        <path d="M32 -4Q40 0 46 8M128 -4Q120 0 114 8" fill="none" stroke="#fff" stroke-width="3" stroke-linecap="round" opacity=".7"/>
        <path d="M20 66C6 60 6 36 22 22C36 8 58 4 80 4C102 4 124 8 138 22C154 36 154 60 140 66Q80 106 20 66Z" fill="url(#hd)" {Outline}/>
        <path d="M68 6Q68 -6 80 -8Q74 -2 78 6M82 6Q88 -6 98 -2Q90 0 90 8" fill="#ff86bd" {Outline}/>
        <path d="M52 82L58 94L64 84.6M96 84.6L102 94L108 82" fill="#fff" stroke="#5b2a86" stroke-width="3" stroke-linejoin="round"/>
        <g {Outline}><ellipse cx="52" cy="34" rx="17" ry="19" fill="#fff"/><ellipse cx="108" cy="34" rx="17" ry="19" fill="#fff"/></g>
        <path d="M35 26L28 21M34 33L27 31M125 26L132 21M126 33L133 31" stroke="#5b2a86" stroke-width="3" stroke-linecap="round"/>
        <ellipse cx="30" cy="56" rx="9" ry="5" fill="#ff4fa3" opacity=".35"/><ellipse cx="130" cy="56" rx="9" ry="5" fill="#ff4fa3" opacity=".35"/>
        <path d="M66 16Q80 11 94 16" fill="none" stroke="#fff" stroke-width="4" stroke-linecap="round" opacity=".55"/>
        """;

    /// <summary>The front, lower lip down, in the 160 by 160 box.</summary>
    public const string FrontBody = $"""
        <defs><linearGradient id="fr" x2="0" y2="1"><stop stop-color="#ff9cca"/><stop offset="1" stop-color="#ff6fae"/></linearGradient></defs>
        <ellipse cx="13" cy="112" rx="9" ry="14" transform="rotate(20 13 112)" fill="#ff86bd" {Outline}/>
        <ellipse cx="147" cy="112" rx="9" ry="14" transform="rotate(-20 147 112)" fill="#ff86bd" {Outline}/>
        <ellipse cx="52" cy="150" rx="19" ry="8" fill="#ffc93e" {Outline}/><ellipse cx="108" cy="150" rx="19" ry="8" fill="#ffc93e" {Outline}/>
        <path d="M20 66Q80 106 140 66C150 70 152 84 152 100Q152 146 80 146Q8 146 8 100C8 84 10 70 20 66Z" fill="url(#fr)" {Outline}/>
        <path d="M60 86L66 75L72 87.4M88 87.4L94 75L100 86" fill="#fff" stroke="#5b2a86" stroke-width="3" stroke-linejoin="round"/>
        <path d="M30 78Q80 108 130 78" fill="none" stroke="#fff" stroke-width="3" stroke-linecap="round" opacity=".55"/>
        <ellipse cx="80" cy="122" rx="34" ry="17" fill="#fff0f8" opacity=".9"/>
        <path d="M80 130C71 124 69 120 69 117C69 113.5 72 112 74.5 112C77 112 79 113.5 80 115.5C81 113.5 83 112 85.5 112C88 112 91 113.5 91 117C91 120 89 124 80 130Z" fill="#ff8cc6"/>
        <ellipse cx="30" cy="98" rx="11" ry="6" fill="#ff4fa3" opacity=".55"/><ellipse cx="130" cy="98" rx="11" ry="6" fill="#ff4fa3" opacity=".55"/>
        <path d="M18 96Q18 116 30 132" fill="none" stroke="#fff" stroke-width="5" stroke-linecap="round" opacity=".45"/>
        """;

    public static Picture Pupil() => Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="16" height="16" viewBox="0 0 16 16"><circle cx="8" cy="8" r="8" fill="#5b2a86"/><circle cx="10.5" cy="5" r="3" fill="#fff"/></svg>
        """);
}
