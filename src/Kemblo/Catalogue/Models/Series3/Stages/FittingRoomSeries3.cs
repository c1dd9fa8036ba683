using Kemblo.Engine;
using static Kemblo.FittingRoomKit;
using static Kemblo.StageKit;

namespace Kemblo;

/// <summary>
/// The hair salon's fitting room: she stands on a round podium before a tall lit mirror, a candy salon chair on her
/// right, a hood dryer on her left, shelves of shampoo bottles on a striped lilac wall.
/// </summary>
static class FittingRoomSeries3
{
    const float RugRadius = 0.78f;

    static readonly Color Pink = Color.Hex(0xFF8CC6);
    static readonly Color Mint = Color.Hex(0x7FE3C4);
    static readonly Color Lemon = Color.Hex(0xFFE066);
    static readonly Color Sky = Color.Hex(0x8FD3FF);
    static readonly Color White = Color.Hex(0xFFFDF7);

    public static Node Build(string id)
    {
        var room = Room(Color.Hex(0xFFD6EA), "stages/floor-tiles.svg", 0.6f, Color.Hex(0xE9D8FF), "stages/salon-stripes.svg", 0.6f);
        Wainscot(room, Color.Hex(0xC9A6FF), White);
        Rug(room, RugRadius, Color.Hex(0xFFB3D6), Centred(Picture.File("stages/rug.svg"), RugRadius));
        return Assemble(id, room,
            Podium(White, Pink, Color.Hex(0xFFF4B8)),
            Stand("Mirror", SalonProps.Mirror(1.0f, 1.7f, Lemon), new(0, FloorY + 0.25f, WallZ - 0.08f)),
            Stand("Chair", SalonProps.Chair(Pink), new(-1.05f, FloorY, 0.55f), 25),
            Stand("Dryer", SalonProps.HoodDryer(Mint), new(1.1f, FloorY, 0.7f), -30),
            Stand("ShelfLow", SalonProps.BottleShelf(0.8f, [Pink, Mint, Lemon, Sky, Color.Hex(0xC9A6FF)]), new(1.25f, FloorY + 0.95f, WallZ - 0.12f)),
            Stand("ShelfHigh", SalonProps.BottleShelf(0.8f, [Sky, Lemon, Pink, Mint]), new(-1.25f, FloorY + 1.25f, WallZ - 0.12f)),
            Stand("Plant", BoutiqueProps.PottedPlant(), new(-0.75f, FloorY, 1.05f)),
            Stand("Pouf", BoutiqueProps.Pouf(Sky), new(0.7f, FloorY, 0.2f), scale: 0.8f));
    }
}
