using System.Globalization;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Fruit's picture on its hub tile, 300 by 240 like the other games' tiles: a glass jar between candy-striped walls
/// with smiling fruit piled in it, and a cherry waiting under the little cloud above.
/// </summary>
static class FruitTileArt
{
    /// <summary>Kind, centre and size of each fruit in the pile, back to front.</summary>
    static readonly (int Kind, float X, float Y, float Size)[] Pile =
    [
        (9, 104, 176, 92), (7, 196, 182, 78), (4, 150, 124, 62), (5, 212, 122, 60), (2, 96, 118, 48), (0, 128, 96, 30),
    ];

    public static Picture Tile() => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="300" height="240" viewBox="0 0 300 240">
        <rect x="58" y="62" width="184" height="158" fill="#e8f9ff" opacity=".8"/>
        <path d="M70 74L70 210" stroke="#fff" stroke-width="10" stroke-linecap="round" opacity=".7"/>
        {string.Concat(Pile.Select(Fruit))}
        <g stroke="#8a2a62" stroke-width="5">
          <rect x="40" y="56" width="22" height="170" rx="11" fill="#ff6fb2"/><rect x="238" y="56" width="22" height="170" rx="11" fill="#ff6fb2"/>
        </g>
        <rect x="30" y="212" width="240" height="22" rx="11" fill="#e0a060" stroke="#7a3f1c" stroke-width="5"/>
        <path d="M44 66L44 214M252 66L252 214" stroke="#fff" stroke-width="4" stroke-linecap="round" opacity=".7"/>
        <path d="M150 58L150 88" stroke="#fff" stroke-width="4" stroke-dasharray="6 6" stroke-linecap="round"/>
        <g transform="translate(112 2) scale(.48)">
          <path d="M30 80Q6 80 8 60Q10 40 32 42Q36 14 64 18Q80 0 102 14Q128 10 132 38Q156 40 152 62Q150 82 126 80Z" fill="#fff" stroke="#5b2a86" stroke-width="8" stroke-linejoin="round"/>
          <ellipse cx="66" cy="46" rx="6" ry="8" fill="#3a1358"/><ellipse cx="96" cy="46" rx="6" ry="8" fill="#3a1358"/>
          <path d="M72 58Q81 66 90 58" fill="none" stroke="#3a1358" stroke-width="5" stroke-linecap="round"/>
        </g>
        {Fruit((1, 150, 56, 34))}
        </svg>
        """);

    static string Fruit((int Kind, float X, float Y, float Size) fruit)
    {
        var scale = fruit.Size / 120;
        var x = (fruit.X - fruit.Size / 2).ToString(CultureInfo.InvariantCulture);
        var y = (fruit.Y - fruit.Size / 2).ToString(CultureInfo.InvariantCulture);
        return $"""<g transform="translate({x} {y}) scale({scale.ToString(CultureInfo.InvariantCulture)})">{FruitArt.Markup(fruit.Kind)}</g>""";
    }
}
