using Kemblo.Engine;

namespace Kemblo;

/// <summary>The pieces the game popups share: an amount on a plum pill with its coin or crown, a bob to keep a prize alive.</summary>
static class GamesUIParts
{
    public const float AmountWidth = 200;
    public const float AmountHeight = 76;
    public const float AmountIcon = 96;
    const float LandingSeen = 0.3f;

    static readonly Color AmountOutline = Palette.Deeper(Palette.Plum, 0.4f);

    /// <summary>A plum pill with a white number and its icon overlapping the left end; the icon node is named <paramref name="iconName"/>.</summary>
    public static Node Amount(string name, string textName, string iconArt, string iconName, float x, float y, params IEnumerable<Component> textExtras) =>
        new Node(name, RectLayout.Centre(AmountWidth + AmountIcon / 2, AmountIcon, x, y),
            new Node("Pill", RectLayout.At(new(1, 0.5f), new(AmountWidth, AmountHeight), new(0, 0), new(1, 0.5f)),
                new Image { Picture = ShapeArt.Pill(AmountWidth, AmountHeight, Palette.Plum), RaycastTarget = false },
                new Node(textName, RectLayout.Fill(AmountIcon * 0.45f, 4, 22, 4),
                    new Label { Text = "0", Style = Kit.Lettering(40, AmountOutline) with { Align = TextAlign.Right } }).Add(textExtras)),
            new Node(iconName, RectLayout.At(new(0, 0.5f), new(AmountIcon, AmountIcon), new(AmountIcon / 2, 0)),
                new Image { Picture = Picture.File(iconArt), PreserveAspect = true, RaycastTarget = false }));

    /// <summary>How long to wait after a coin flies to the player's total: at least <paramref name="minimum"/>, and long enough to see it land and count.</summary>
    public static float FlightWait(float minimum) => MathF.Max(minimum, (CoinsPanel.Instance?.oneCoinFlyDuration ?? 0) + LandingSeen);

    /// <summary>A slow float up and down, for a prize that waits to be taken.</summary>
    public static Clip Bob(string name, string path, float lift = 8, float seconds = 1.4f) => new Clip(name, loop: true)
        .Slide(path, new(0, lift), seconds / 2, Ease.InOutSine, from: new(0, 0))
        .Then().Slide(path, new(0, 0), seconds / 2, Ease.InOutSine);
}
