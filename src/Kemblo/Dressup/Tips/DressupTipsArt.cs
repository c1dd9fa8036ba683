using System.Numerics;
using Kemblo.Engine;
using static Kemblo.EffectParts;

namespace Kemblo;

/// <summary>
/// The tips drawn: the wand button beside the doll, the popup's two illustrated tiles (a surprise look and her box
/// look) with their video, free and coins parts, and the swirl of sparkles round her as a tip dresses her.
/// </summary>
static class DressupTipsArt
{
    public const string TipsButtonHolderName = "TipsButtonHolder";
    public const string PopupName = "DresspTipsPopup";
    const float PopupHeight = 600;
    const float TileWidth = 218;
    const float TileHeight = 340;
    const float PartHeight = 66;
    const float ButtonSize = 96;
    const float SwirlRadius = 190;
    static readonly Color SurpriseColour = Palette.Lilac;
    static readonly Color BoxColour = Palette.Pink;

    /// <summary>The round wand button, above the close-up button at the doll's left foot; its glyph wobbles now and then.</summary>
    public static Node TipsButton(float x, float y)
    {
        var wobble = StateMachine.Of(new Clip("Wobble", loop: true)
            .Hold(2.2f).Then().Turn("Wand", 16, 0.12f).Scale("Wand", 1.15f, 0.12f).Then().Turn("Wand", -12, 0.14f).Then().Turn("Wand", 0, 0.12f).Scale("Wand", 1, 0.12f));
        return new Node(TipsButtonHolderName, RectLayout.At(Vector2.Zero, new(ButtonSize, ButtonSize), new(x, y)),
            Kit.RoundButton("TipsButton", "icons/star.svg", Palette.Gold, ButtonSize)
                .With<Node>(button => button.Find("Icon")!.Name = "Wand")
                .Add(new Animator(wobble))
                .OnPress<DressupMenu>(menu => menu.OpenDressupTipsPopup()))
            .Inactive();
    }

    public static Node Popup() => SharedPopupsArt.Modal(PopupName, PopupHeight, "Style tips", Palette.Gold,
            Tile(DressupTipsPopup.RandomButtonName, "Surprise look", SurpriseColour, SurpriseArt(), -TileWidth / 2 - 14)
                .OnPress<DressupTipsPopup>(popup => popup.MakeRandmonDress()),
            Tile(DressupTipsPopup.OriginalButtonName, "Her box look", BoxColour, BoxArt(), TileWidth / 2 + 14)
                .OnPress<DressupTipsPopup>(popup => popup.MakeRegularDressup()),
            SharedPopupsArt.Close<DressupTipsPopup>(PopupHeight, popup => popup.Hide()))
        .Add(new DressupTipsPopup());

    /// <summary>One tip: a candy tile with its picture and name, its price part along the bottom.</summary>
    static Node Tile(string name, string title, Color colour, Node art, float x) =>
        new Node(name, RectLayout.Centre(TileWidth, TileHeight, x, -20), new Image { Picture = ShapeArt.Panel(TileWidth, TileHeight, Palette.Lighter(colour, 0.55f), 34) },
            new Button(), new ButtonSound(),
            art,
            new Node("Name", RectLayout.Centre(TileWidth - 20, 70, 0, -46), new Label { Text = title, Style = Kit.Lettering(32, Palette.Deeper(colour, 0.5f)) }, new LocalizedText()),
            Part(DressupTipsPopup.RVPartName, Palette.Teal, "icons/video.svg", "Watch"),
            Part(DressupTipsPopup.FreePartName, Palette.Green, null, "Free"),
            Part(DressupTipsPopup.CoinsPartName, Palette.Gold, "objects/coin.svg", null)
                .Add(new Node(DressupTipsPopup.CostName, RectLayout.Centre(110, PartHeight * 0.7f, 22, 4),
                    new Label { Text = "50", Style = Kit.Lettering(34, Palette.Deeper(Palette.Gold, 0.5f)) })));

    /// <summary>The price strip of a tile; the coins part leaves its number to the tile's "Cost".</summary>
    static Node Part(string name, Color colour, string? icon, string? caption)
    {
        var width = TileWidth - 36;
        var part = new Node(name, RectLayout.Centre(width, PartHeight, 0, -TileHeight / 2 + PartHeight / 2 + 18),
            new Image { Picture = ShapeArt.Button(width, PartHeight, colour), RaycastTarget = false });
        if (icon is not null)
            part.Add(new Node("PartIcon", RectLayout.Centre(42, 42, caption is null ? -46 : -52, 4),
                new Image { Picture = Picture.File(icon), PreserveAspect = true, RaycastTarget = false }));
        if (caption is not null)
            part.Add(new Node("Caption", RectLayout.Centre(width - (icon is null ? 30 : 90), PartHeight * 0.7f, icon is null ? 0 : 24, 4),
                new Label { Text = caption, Style = Kit.Lettering(30, Palette.Deeper(colour, 0.5f)) }, new LocalizedText()));
        return part.Inactive();
    }

    /// <summary>A dress on a burst among tumbling stars: any look could come out.</summary>
    static Node SurpriseArt()
    {
        var tumble = StateMachine.Of(new Clip("Tumble", loop: true).Turn("", 360, 6, Ease.Linear, fromDegrees: 0));
        return new Node("Art", RectLayout.Centre(170, 170, 0, 62),
            new Node("Burst", RectLayout.Centre(190, 190), new Image { Picture = Picture.File("objects/burst.svg"), RaycastTarget = false }, new Animator(tumble)),
            new Node("Dress", RectLayout.Centre(116, 116, 0, 0), new Image { Picture = Picture.File(ItemIconArt.GlyphOf(CreateElementType.OutfitFull)), Color = Palette.Pink, PreserveAspect = true, RaycastTarget = false }),
            Kit.Icon("StarA", "icons/star.svg", 40, Palette.Gold, -70, 54),
            Kit.Icon("StarB", "icons/sparkle.svg", 34, Color.White, 70, 40),
            Kit.Icon("StarC", "icons/star.svg", 30, Palette.Teal, 62, -60),
            Kit.Icon("Question", "icons/question.svg", 44, Palette.Deeper(SurpriseColour, 0.4f), -62, -52));
    }

    /// <summary>Her doll box with a glow: the look she came with.</summary>
    static Node BoxArt() =>
        new Node("Art", RectLayout.Centre(170, 170, 0, 62),
            new Node("Glow", RectLayout.Centre(190, 190), new Image { Picture = Picture.File("objects/unboxing-glow.svg"), RaycastTarget = false }),
            new Node("Box", RectLayout.Centre(120, 150, 0, 0), new Image { Picture = Picture.File("objects/doll-box.svg"), PreserveAspect = true, RaycastTarget = false }),
            Kit.Icon("HeartA", "icons/heart.svg", 36, Palette.Pink, -68, 50),
            Kit.Icon("SparkA", "icons/sparkle.svg", 34, Color.White, 66, 56));

    /// <summary>
    /// The tip's swirl round the doll: sparkles born on a ring that turns one and a half times as it widens, with
    /// glitter rising through her, about two seconds from each activation, then it switches itself off.
    /// </summary>
    public static Node TipVfx(float y) =>
        new Node(DressupTips.TipVfxName, RectLayout.Centre(10, 10, 0, y), new TipSwirl(),
            new Node("Ring", RectLayout.Centre(10, 10), new ParticleSystem
            {
                Pictures = [EffectArt.Sparkle, EffectArt.Star],
                Rate = 70,
                Duration = 1.5f,
                Lifetime = new(0.5f, 0.8f),
                Radius = SwirlRadius,
                OnRim = true,
                Speed = new(10, 40),
                Size = new(26, 52),
                Spin = new(-240, 240),
                Colors = [Color.White, LightGold, Blush, Palette.Lighter(Palette.Lilac, 0.3f), Palette.Sky],
                SizeOverLife = [0, 1.2f, 1, 0.4f, 0],
            }),
            new Node("Glitter", RectLayout.Centre(10, 10), new ParticleSystem
            {
                Pictures = [EffectArt.Sparkle],
                Rate = 36,
                Duration = 1.4f,
                Lifetime = new(0.6f, 0.9f),
                Area = new(260, 520),
                Direction = new(80, 100),
                Speed = new(60, 140),
                Size = new(14, 28),
                Spin = new(-120, 120),
                Colors = [Color.White, LightGold],
                SizeOverLife = [0, 1, 1, 0],
            }))
            .Inactive();
}
