/*
 * Holds the glam feature's drawings as inline SVG, with no methods: every field is set once when
 * the class is first used, and the same Picture then serves all the nodes that name it.
 * GlamMachineModels puts Glass on a flat quad before the globe, GlamOverlayArt stacks Backdrop,
 * Rays and the sparkles into the moving background, and GlamBadgeArt layers Capsule, Track, Ring
 * and Ball into the gallery button. Sparkles holds only places and strengths; GlamOverlayArt turns
 * each entry into a node showing Star or Dot. Several drawings share measures that must change
 * together, as the comments below say.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>The glam machine's pictures: the globe's rim light and gleams, the backdrop's sparkle field, the capsule badge and its fill.</summary>
static class GlamArt
{
    /// <summary>Bright at the rim and clear in the middle, as curved glass looks, with two soft window gleams.</summary>
    public static readonly Picture Glass = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="400" height="400" viewBox="-200 -200 400 400">
        <defs>
          <radialGradient id="rim"><stop offset=".72" stop-color="#fff" stop-opacity="0"/><stop offset=".93" stop-color="#eaf7ff" stop-opacity=".45"/><stop offset="1" stop-color="#fff" stop-opacity=".8"/></radialGradient>
          <radialGradient id="gleam" cx=".5" cy=".5" r=".5"><stop offset="0" stop-color="#fff" stop-opacity=".95"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
        </defs>
        <circle r="196" fill="url(#rim)"/>
        <path d="M-150,-60 A165,165 0 0 1 -40,-160" fill="none" stroke="#fff" stroke-opacity=".85" stroke-width="16" stroke-linecap="round"/>
        <path d="M-160,-10 A165,165 0 0 1 -155,-38" fill="none" stroke="#fff" stroke-opacity=".7" stroke-width="12" stroke-linecap="round"/>
        <ellipse cx="-70" cy="-110" rx="40" ry="22" transform="rotate(-35 -70 -110)" fill="url(#gleam)" opacity=".7"/>
        <path d="M120,90 A160,160 0 0 1 60,150" fill="none" stroke="#fff" stroke-opacity=".45" stroke-width="10" stroke-linecap="round"/>
        </svg>
        """);

    /// <summary>
    /// The units in which the sparkles are placed, equal to the width and height written in the
    /// Backdrop drawing. GlamOverlayArt.Sparkle divides by it to turn a place into a share of the
    /// screen: the star at (80, 162) lies 80/600 = 0.133 across and 162/1067 = 0.152 down. If the
    /// drawing is resized, this value and the Sparkles places must follow, or the sparkles shift
    /// against the hills.
    /// </summary>
    public static readonly Vector2 BackdropSize = new(600, 1067);

    /// <summary>
    /// Painted from back to front: the sky gradient, a pale glow, a half-clear far hill, then the
    /// solid near hill. The glow's ellipse is wider than the picture (300 - 380 = -80), so its
    /// sides are cut off by the edges and it reads as light without an outline. Both hills close
    /// along y 1067, the bottom edge, so no sky shows under them. The sparkles are left out because
    /// they move apart from the sky.
    /// </summary>
    public static readonly Picture Backdrop = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="600" height="1067">
        <defs>
          <linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#8f5bd8"/><stop offset=".55" stop-color="#e07ad0"/><stop offset="1" stop-color="#ffb3c9"/></linearGradient>
          <radialGradient id="glow" cx=".5" cy=".45" r=".5"><stop offset="0" stop-color="#fff2fb" stop-opacity=".9"/><stop offset="1" stop-color="#fff2fb" stop-opacity="0"/></radialGradient>
        </defs>
        <rect width="600" height="1067" fill="url(#sky)"/>
        <ellipse cx="300" cy="480" rx="380" ry="420" fill="url(#glow)"/>
        <path d="M0,900 Q150,850 300,880 T600,870 V1067 H0 Z" fill="#ff9ec4" opacity=".7"/>
        <path d="M0,950 Q170,910 320,945 T600,930 V1067 H0 Z" fill="#ff86b6"/>
        </svg>
        """);

    /// <summary>Soft rays turning slowly behind the machine.</summary>
    public static readonly Picture Rays = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="400" height="400" viewBox="-200 -200 400 400">
        <defs><radialGradient id="f"><stop offset=".1" stop-color="#fff" stop-opacity=".55"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient></defs>
        <g fill="url(#f)">
        <path d="M0,0 L-18,-200 L18,-200Z"/><path d="M0,0 L-18,-200 L18,-200Z" transform="rotate(30)"/><path d="M0,0 L-18,-200 L18,-200Z" transform="rotate(60)"/>
        <path d="M0,0 L-18,-200 L18,-200Z" transform="rotate(90)"/><path d="M0,0 L-18,-200 L18,-200Z" transform="rotate(120)"/><path d="M0,0 L-18,-200 L18,-200Z" transform="rotate(150)"/>
        <path d="M0,0 L-18,-200 L18,-200Z" transform="rotate(180)"/><path d="M0,0 L-18,-200 L18,-200Z" transform="rotate(210)"/><path d="M0,0 L-18,-200 L18,-200Z" transform="rotate(240)"/>
        <path d="M0,0 L-18,-200 L18,-200Z" transform="rotate(270)"/><path d="M0,0 L-18,-200 L18,-200Z" transform="rotate(300)"/><path d="M0,0 L-18,-200 L18,-200Z" transform="rotate(330)"/>
        </g></svg>
        """);

    /// <summary>
    /// The little stars and dots that drift over the backdrop, each on its own, so that the clear space between them
    /// is never blended: centre and reach in the backdrop's 600 x 1067 units, and opacity.
    /// </summary>
    public static readonly (bool Star, float X, float Y, float Reach, float Opacity)[] Sparkles =
    [
        (true, 80, 162, 22, 0.8f), (true, 510, 248, 18, 0.7f), (true, 470, 725, 25, 0.6f), (true, 110, 655, 15, 0.75f),
        (false, 200, 90, 5, 0.6f), (false, 420, 120, 4, 0.5f), (false, 560, 470, 6, 0.5f), (false, 40, 420, 5, 0.55f),
        (false, 300, 780, 4, 0.5f), (false, 540, 860, 5, 0.45f), (false, 150, 300, 3, 0.6f), (false, 380, 340, 3, 0.5f),
    ];

    /// <summary>A four-pointed star filling its square, its arms' waist at 6/22 and 16/22 of its reach.</summary>
    public static readonly Picture Star = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="44" height="44" viewBox="-22 -22 44 44">
        <path d="M0,-22 l6,16 16,6 -16,6 -6,16 -6,-16 -16,-6 16,-6z" fill="#fff"/>
        </svg>
        """);

    /// <summary>
    /// The circle touches all four sides of its canvas (centre 10, radius 10, size 20), so the
    /// node's size is the dot's true size: a reach of 5 makes a node of 10 x 10 and a dot of radius
    /// 5. A margin here would shrink the dots below the reach written in Sparkles. It is plain
    /// white, since the strength of each dot comes from its Image's colour.
    /// </summary>
    public static readonly Picture Dot = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="20" height="20"><circle cx="10" cy="10" r="10" fill="#fff"/></svg>
        """);

    /// <summary>The gallery badge's picture: a tiny capsule machine.</summary>
    public static readonly Picture Capsule = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">
        <circle cx="50" cy="40" r="27" fill="#eaf7ff" stroke="#fff" stroke-width="4"/>
        <circle cx="40" cy="44" r="9" fill="#ff4fa3"/><circle cx="58" cy="48" r="9" fill="#39c9c0"/><circle cx="50" cy="30" r="9" fill="#ffb526"/>
        <path d="M34,26 A20,20 0 0 1 48,17" fill="none" stroke="#fff" stroke-width="4" stroke-linecap="round"/>
        <path d="M28,66 H72 L78,90 H22Z" fill="#ff6fb5"/><rect x="26" y="62" width="48" height="7" rx="3" fill="#ffc845"/>
        <rect x="56" y="74" width="12" height="8" rx="2" fill="#6b2f8e"/><circle cx="40" cy="78" r="5" fill="#ffc845"/>
        </svg>
        """);

    /// <summary>The ring that fills round the badge.</summary>
    public static readonly Picture Ring = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><circle cx="50" cy="50" r="44" fill="none" stroke="#ffc845" stroke-width="10"/></svg>
        """);

    /// <summary>
    /// The faint groove under Ring, seen wherever the ring is not yet filled. Its centre, radius
    /// and stroke match Ring's, and GlamBadgeArt places both at 1.08 of the badge's size, so the
    /// gold covers it exactly; change one and the other must follow. The stroke runs from 39 to 49
    /// out of 50, inside the canvas: on a badge of 100 that is about 42 to 53 from the centre,
    /// astride the button's edge at 50.
    /// </summary>
    public static readonly Picture Track = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><circle cx="50" cy="50" r="44" fill="none" stroke="#5b2a86" stroke-opacity=".25" stroke-width="10"/></svg>
        """);

    /// <summary>A small ball for the badge's full mark.</summary>
    public static readonly Picture Ball = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="60" height="60">
        <path d="M6,30 A24,24 0 0 1 54,30Z" fill="#ff4fa3"/><path d="M6,30 A24,24 0 0 0 54,30Z" fill="#fff8fc"/>
        <rect x="5" y="28" width="50" height="4" rx="2" fill="#d23a86"/><path d="M16,20 A16,16 0 0 1 28,12" fill="none" stroke="#fff" stroke-width="4" stroke-linecap="round"/>
        <circle cx="30" cy="30" r="25" fill="none" stroke="#5b2a86" stroke-opacity=".3" stroke-width="2"/>
        </svg>
        """);
}
