using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The get-a-sticker buttons, alike in the album and the store: coins with a look for each side of the price, and a
/// video. Every text under the coins button shows the price, so captions stand outside it.
/// </summary>
public static class StickerButtonsArt
{
    public const float Width = 230;
    public const float Height = 96;
    static readonly Color Spent = Color.Hex(0xC9B8E6);

    public static Node Coins(string name, float width = Width, float height = Height) =>
        new Node(name, RectLayout.Centre(width, height), new Image { Picture = ShapeArt.Button(width, height, Palette.Green) }, new Engine.Button(), new ButtonSound(), new StickerBuyButtonCoins(),
                Look("Available", width, height, Palette.Green, null),
                Look("Unavailable", width, height, Spent, ShapeArt.Button(width, height, Spent)).Inactive())
            .OnPress<StickerBuyButtonCoins>(button => button.TryBuy());

    public static Node Video(string name, float width = Width, float height = Height) =>
        new Node(name, RectLayout.Centre(width, height), new Image { Picture = ShapeArt.Button(width, height, Palette.Teal) }, new Engine.Button(), new ButtonSound(), new StickerBuyButtonRV(),
                Kit.Icon("Video", "icons/video.svg", height * 0.42f, x: -width / 2 + height * 0.42f, y: height * ShapeArt.LipShare / 2),
                Kit.Icon("Sticker", "stickers/sticker-badge.svg", height * 0.62f, x: width * 0.14f, y: height * ShapeArt.LipShare / 2))
            .OnPress<StickerBuyButtonRV>(button => button.TryBuy());

    /// <summary>The green button itself is the available look; the spent one covers it whole.</summary>
    static Node Look(string name, float width, float height, Color color, Picture? cover) =>
        new(name, RectLayout.Fill(), new Image { Picture = cover, Color = cover is null ? Color.Clear : Color.White, RaycastTarget = false },
            new Node("Coin", RectLayout.Centre(height * 0.5f, height * 0.5f, -width / 2 + height * 0.46f, height * ShapeArt.LipShare / 2), new Image { Picture = Picture.File("objects/coin.svg"), PreserveAspect = true, RaycastTarget = false }),
            new Node("Price", RectLayout.Centre(width - height * 0.9f, height * 0.6f, height * 0.3f, height * ShapeArt.LipShare / 2),
                new Label { Text = "200", Style = Kit.Lettering(height * 0.4f, Palette.Deeper(color, 0.5f)) with { Wrap = false } }));
}
