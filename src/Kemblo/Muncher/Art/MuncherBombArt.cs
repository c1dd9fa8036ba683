/*
 * Builds the four pictures of harmful items as SVG text. All asks one method per kind for its
 * picture; each writes only the shapes, with the shared Outline spliced in, and passes them to
 * Svg, which adds the root element. Nothing is cached, so each call of All draws a fresh set.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// What must not be eaten, drawn 100 by 100 so that none could pass for a garment: a round bomb with its lit fuse,
/// a grumpy green germ, a dusty moth and a blob of mud, in the order the rounds bring them in.
/// </summary>
static class MuncherBombArt
{
    /// <summary>
    /// Holds attributes only, so an element using it must not set its own stroke: XML forbids a
    /// repeated attribute. The space at the end keeps the last quote apart from the closing
    /// delimiter.
    /// </summary>
    const string Outline = """stroke="#5b2a86" stroke-width="5" stroke-linejoin="round" stroke-linecap="round" """;

    /// <summary>
    /// Order matters: with four kinds MuncherDifficulty.BombKinds allows one up to rnd 2, then 2, 3
    /// and 4 at rnd 3, 4 and 5.
    /// </summary>
    public static List<Picture> All() => [Bomb(), Germ(), Moth(), Mud()];

    static Picture Svg(string body) => Picture.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="0 0 100 100">{body}</svg>""");

    /// <summary>
    /// Later shapes cover earlier ones: the cap hides the fuse's foot at (60, 26), and the body
    /// hides the cap's lower edge.
    /// </summary>
    static Picture Bomb() => Svg($"""
        <defs><radialGradient id="b" cx=".35" cy=".35" r=".75"><stop stop-color="#8a6aa8"/><stop offset=".55" stop-color="#4a2a66"/><stop offset="1" stop-color="#2a1640"/></radialGradient></defs>
        <path d="M60 26Q70 10 82 14" fill="none" stroke="#c9a070" stroke-width="6" stroke-linecap="round"/>
        <rect x="49" y="22" width="20" height="14" rx="4" transform="rotate(30 59 29)" fill="#b79cff" {Outline}/>
        <circle cx="46" cy="60" r="32" fill="url(#b)" {Outline}/>
        <ellipse cx="34" cy="46" rx="10" ry="6" transform="rotate(-35 34 46)" fill="#fff" opacity=".55"/>
        <path d="M84 4L87 12L95 14L87 17L84 25L81 17L73 14L81 12Z" fill="#ffd23e" stroke="#ff7a3d" stroke-width="2.5" stroke-linejoin="round"/>
        <circle cx="84" cy="14" r="3" fill="#fff"/>
        <path d="M32 66L40 62M52 62L60 66" stroke="#fff" stroke-width="4" stroke-linecap="round" opacity=".9"/>
        <path d="M38 76Q46 70 54 76" fill="none" stroke="#fff" stroke-width="4" stroke-linecap="round" opacity=".9"/>
        """);

    /// <summary>
    /// The group passes its outline down to all six knobs. The body comes after the stalks and
    /// covers their inner ends: the top one runs to y 28, while the body starts at 22.
    /// </summary>
    static Picture Germ() => Svg($"""
        <g fill="#7ee04a" {Outline}>
          <circle cx="50" cy="10" r="7"/><circle cx="86" cy="30" r="7"/><circle cx="88" cy="72" r="7"/><circle cx="50" cy="92" r="7"/><circle cx="12" cy="72" r="7"/><circle cx="14" cy="30" r="7"/>
        </g>
        <path d="M50 16V28M80 34L70 40M82 68L72 62M50 86V74M18 68L28 62M20 34L30 40" {Outline}/>
        <path d="M50 22C72 22 80 36 78 52C76 72 64 80 50 80C34 80 22 70 22 52C22 34 30 22 50 22Z" fill="#5fcf3a" {Outline}/>
        <circle cx="40" cy="40" r="5" fill="#a8f07a"/><circle cx="64" cy="66" r="4" fill="#a8f07a"/>
        <path d="M34 46L46 50M66 46L54 50" {Outline}/>
        <circle cx="41" cy="54" r="5" fill="#5b2a86"/><circle cx="59" cy="54" r="5" fill="#5b2a86"/>
        <path d="M40 68Q50 62 60 68" fill="none" {Outline}/>
        <ellipse cx="36" cy="32" rx="8" ry="4" transform="rotate(-30 36 32)" fill="#fff" opacity=".6"/>
        """);

    /// <summary>
    /// The wings mirror about x = 50, so each right x is 100 minus its left twin (46 and 54, 8 and
    /// 92); change them in pairs. The body follows, to cover their roots.
    /// </summary>
    static Picture Moth() => Svg($"""
        <path d="M46 40Q20 8 8 26Q2 46 44 52Z" fill="#b8a89a" {Outline}/>
        <path d="M54 40Q80 8 92 26Q98 46 56 52Z" fill="#b8a89a" {Outline}/>
        <path d="M44 54Q14 58 18 78Q28 90 46 62Z" fill="#9c8a7c" {Outline}/>
        <path d="M56 54Q86 58 82 78Q72 90 54 62Z" fill="#9c8a7c" {Outline}/>
        <circle cx="24" cy="30" r="6" fill="#6e5c52"/><circle cx="76" cy="30" r="6" fill="#6e5c52"/>
        <ellipse cx="50" cy="56" rx="8" ry="24" fill="#7a665a" {Outline}/>
        <path d="M46 34Q40 18 32 16M54 34Q60 18 68 16" fill="none" {Outline}/>
        <circle cx="46" cy="40" r="3" fill="#fff"/><circle cx="54" cy="40" r="3" fill="#fff"/>
        <path d="M44 60H56M44 68H56" stroke="#5b2a86" stroke-width="3" stroke-linecap="round"/>
        """);

    /// <summary>
    /// The pupils sit 1 right of and 2 below the eyes' centres, which turns the gaze down; they
    /// must follow the whites to be seen.
    /// </summary>
    static Picture Mud() => Svg($"""
        <path d="M20 70C6 66 8 50 20 48C18 30 36 24 46 34C52 18 74 20 76 38C92 36 96 58 82 64C90 76 74 88 62 80C54 90 36 88 34 80C24 84 14 80 20 70Z" fill="#8a5a3a" {Outline}/>
        <circle cx="86" cy="84" r="6" fill="#8a5a3a" {Outline}/><circle cx="10" cy="86" r="4" fill="#8a5a3a" {Outline}/>
        <ellipse cx="36" cy="46" rx="9" ry="5" transform="rotate(-25 36 46)" fill="#c08a62"/>
        <ellipse cx="64" cy="34" rx="6" ry="3" fill="#c08a62"/>
        <circle cx="42" cy="60" r="5" fill="#fff"/><circle cx="62" cy="60" r="5" fill="#fff"/>
        <circle cx="43" cy="62" r="2.5" fill="#2a1640"/><circle cx="63" cy="62" r="2.5" fill="#2a1640"/>
        <path d="M46 72Q52 68 58 72" fill="none" stroke="#2a1640" stroke-width="3" stroke-linecap="round"/>
        """);
}
