using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The Muncher, drawn 160 by 160 about its open mouth: its back half with the mouth's inside and tongue, and its
/// front half (lower lip, fangs, eyes, cheeks and feet) drawn over what goes in, so a caught garment sinks out of
/// sight. The pupils are apart, so that they can look up at what falls.
/// </summary>
static class MuncherBasketArt
{
    public const float Size = 160;

    /// <summary>Where the mouth's middle lies in the art, from its centre, in art units (y up).</summary>
    public const float MouthY = 40;

    public const float EyeY = -6;
    public const float EyeApart = 26;
    public const float PupilSize = 16;

    const string Outline = """stroke="#5b2a86" stroke-width="5" stroke-linejoin="round" stroke-linecap="round" """;

    static Picture Svg(string body) => Picture.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" width="160" height="160" viewBox="0 0 160 160">{body}</svg>""");

    public static Picture Back() => Svg(BackBody);

    public static Picture Front() => Svg(FrontBody);

    /// <summary>The back half's drawing, in the 160 by 160 box; the hub's tile draws it too.</summary>
    public const string BackBody = $"""
        <defs><radialGradient id="in" cx=".5" cy=".35" r=".7"><stop stop-color="#7a3a8a"/><stop offset="1" stop-color="#3a1d55"/></radialGradient></defs>
        <path d="M44 30Q34 8 42 2M116 30Q126 8 118 2" fill="none" {Outline}/>
        <circle cx="42" cy="4" r="7" fill="#ffb526" {Outline}/><circle cx="118" cy="4" r="7" fill="#ffb526" {Outline}/>
        <path d="M14 44Q14 22 80 20Q146 22 146 44L146 90Q146 150 80 150Q14 150 14 90Z" fill="#39c9c0" {Outline}/>
        <ellipse cx="80" cy="40" rx="58" ry="17" fill="url(#in)" stroke="#2a8f88" stroke-width="4"/>
        <ellipse cx="80" cy="50" rx="34" ry="8" fill="#ff6fb4"/>
        <path d="M34 30Q80 22 126 30" fill="none" stroke="#fff" stroke-width="4" stroke-linecap="round" opacity=".7"/>
        """;

    /// <summary>The front half's drawing, in the 160 by 160 box.</summary>
    public const string FrontBody = $"""
        <defs><linearGradient id="body" x2="0" y2="1"><stop stop-color="#4fd8cf"/><stop offset="1" stop-color="#22a89f"/></linearGradient></defs>
        <ellipse cx="52" cy="150" rx="20" ry="9" fill="#ff8cc6" {Outline}/><ellipse cx="108" cy="150" rx="20" ry="9" fill="#ff8cc6" {Outline}/>
        <path d="M16 44Q80 66 144 44L146 90Q146 148 80 148Q14 148 14 90Z" fill="url(#body)" {Outline}/>
        <path d="M40 53L46 64L52 56M108 56L114 64L120 53" fill="#fff" stroke="#5b2a86" stroke-width="3" stroke-linejoin="round"/>
        <ellipse cx="80" cy="118" rx="36" ry="22" fill="#b8f2ec" opacity=".8"/>
        <g {Outline}><ellipse cx="54" cy="86" rx="18" ry="17" fill="#fff"/><ellipse cx="106" cy="86" rx="18" ry="17" fill="#fff"/></g>
        <ellipse cx="34" cy="108" rx="10" ry="6" fill="#ff8cc6" opacity=".85"/><ellipse cx="126" cy="108" rx="10" ry="6" fill="#ff8cc6" opacity=".85"/>
        <path d="M26 70Q24 96 34 118" fill="none" stroke="#fff" stroke-width="6" stroke-linecap="round" opacity=".5"/>
        <path d="M22 47Q80 70 138 47" fill="none" stroke="#fff" stroke-width="3" stroke-linecap="round" opacity=".65"/>
        """;

    public static Picture Pupil() => Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="16" height="16" viewBox="0 0 16 16"><circle cx="8" cy="8" r="8" fill="#5b2a86"/><circle cx="10.5" cy="5" r="3" fill="#fff"/></svg>
        """);
}
