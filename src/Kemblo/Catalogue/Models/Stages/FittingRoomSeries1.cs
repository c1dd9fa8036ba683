using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.FittingRoomKit;
using static Kemblo.StageKit;

namespace Kemblo;

/// <summary>
/// The first series' fitting room: a boutique corner in lilac and candy pink. The doll stands on a round podium
/// before an arched mirror ringed with bulbs; a pink curtain on her right, shelves of shoe boxes and hats on her
/// left, a framed print, a hat stand and a plant.
/// </summary>
static class FittingRoomSeries1
{
    const float RugRadius = 0.78f;

    static readonly Color Pink = Color.Hex(0xFF8CC6);
    static readonly Color Mint = Color.Hex(0x7FE3D2);
    static readonly Color Lemon = Color.Hex(0xFFE066);
    static readonly Color White = Color.Hex(0xFFFDF7);

    public static Node Build(string id)
    {
        var room = Room(Color.Hex(0xFFB3D6), "stages/floor-tiles.svg", 0.7f, Color.Hex(0xE3D4FF), "stages/wallpaper.svg", 0.5f);
        Wainscot(room, Color.Hex(0xFFD0E6), White);
        room.Add(RoundedBox(new(0, FloorY + 0.02f, WallZ - 0.03f), new(4, 0.03f, 0.05f), 0.02f), White, 24, 6);
        Rug(room, RugRadius, Color.Hex(0xC7B0FF), Centred(Picture.File("stages/rug.svg"), RugRadius));
        return Assemble(id, room,
            Podium(White, Lemon, Color.Hex(0xFFF4B8)),
            Stand("Mirror", BoutiqueProps.VanityArch(1.3f, 1.95f), new(0, FloorY, WallZ - 0.08f)),
            Stand("Curtain", BoutiqueProps.Curtain(0.85f, 2.0f, Pink), new(-1.4f, FloorY, WallZ - 0.35f), -28),
            Stand("Print", BoutiqueProps.WallPrint(0.3f, 0.4f, Picture.File("stages/print-dress.svg")), new(-0.86f, FloorY + 1.22f, WallZ - 0.04f)),
            Stand("ShelfLow", BoutiqueProps.Shelf(0.75f, [Pink, Mint, Lemon, Color.Hex(0xB79CFF)], Color.Hex(0xFFD25E)), new(1.2f, FloorY + 0.78f, WallZ - 0.12f)),
            Stand("ShelfHigh", BoutiqueProps.Shelf(0.75f, [Mint, Color.Hex(0xFF7EB6), Color.Hex(0x9FE3FF)], Color.Hex(0xFF7EB6)), new(1.2f, FloorY + 1.22f, WallZ - 0.12f)),
            Stand("HatStand", BoutiqueProps.HatStand(Color.Hex(0xFFE9A8)), new(-0.66f, FloorY, 0.2f)),
            Stand("Plant", BoutiqueProps.PottedPlant(), new(0.92f, FloorY, 0.75f)),
            Stand("Pouf", BoutiqueProps.Pouf(Color.Hex(0x7FE3D2)), new(0.78f, FloorY, 0.3f), scale: 0.85f),
            Stand("Boxes", BoutiqueProps.BoxStack([Pink, Lemon, Color.Hex(0xB79CFF)]), new(-1.0f, FloorY, 0.75f), 14));
    }
}
