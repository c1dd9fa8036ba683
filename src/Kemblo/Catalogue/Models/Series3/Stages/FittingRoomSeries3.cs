using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.StageKit;

namespace Kemblo;

/// <summary>
/// The hair salon's fitting room: she stands on a round podium before a tall lit mirror, a candy salon chair on her
/// right, a hood dryer on her left, shelves of shampoo bottles on a striped lilac wall. Laid out for a portrait camera
/// a couple of units in front of her.
/// </summary>
static class FittingRoomSeries3
{
    const float PodiumRadius = 0.42f;
    const float PodiumHeight = 0.09f;
    const float WallZ = 1.45f;
    const float RugRadius = 0.78f;
    const float EntrySeconds = 0.8f;

    static readonly Color Lilac = Color.Hex(0xE9D8FF);
    static readonly Color Pink = Color.Hex(0xFF8CC6);
    static readonly Color Mint = Color.Hex(0x7FE3C4);
    static readonly Color Lemon = Color.Hex(0xFFE066);
    static readonly Color Sky = Color.Hex(0x8FD3FF);
    static readonly Color White = Color.Hex(0xFFFDF7);

    public static Node Build(string id)
    {
        var floorY = -PodiumHeight;
        var room = new ModelBuilder();
        room.Add(RoundedBox(new(0, floorY - 0.1f, 1), new(4, 0.1f, 3.6f), 0.06f), Color.Hex(0xFFD6EA), 24, 10, Ground(Picture.File("stages/floor-tiles.svg"), 0.6f, 256));
        room.Add(RoundedBox(new(0, 1.6f, WallZ + 0.12f), new(4, 1.9f, 0.1f), 0.05f), Lilac, 24, 14, Facing(Picture.File("stages/salon-stripes.svg"), new(0, 0), new(0.6f, 0.6f), 128));
        room.Add(RoundedBox(new(0, floorY + 0.2f, WallZ), new(4, 0.29f, 0.04f), 0.03f), Color.Hex(0xC9A6FF), 24, 8);
        room.Add(RoundedBox(new(0, floorY + 0.5f, WallZ - 0.02f), new(4, 0.025f, 0.06f), 0.02f), White, 24, 6);
        room.Add(Disc(RugRadius, floorY, floorY + 0.018f, 0.012f), Color.Hex(0xFFB3D6), 56, 6, Centred(Picture.File("stages/rug.svg"), RugRadius));
        var podium = Prop("Podium", StagePodium.Build(PodiumRadius, PodiumHeight, White, Pink, Color.Hex(0xFFF4B8)));

        var mirror = Prop("Mirror", SalonProps.Mirror(1.0f, 1.7f, Lemon));
        mirror.LocalPosition = new(0, floorY + 0.25f, WallZ - 0.08f);
        var chair = Prop("Chair", SalonProps.Chair(Pink));
        chair.LocalPosition = new(-1.05f, floorY, 0.55f);
        chair.LocalRotation = Angles.FromEuler(new(0, 25, 0));
        var dryer = Prop("Dryer", SalonProps.HoodDryer(Mint));
        dryer.LocalPosition = new(1.1f, floorY, 0.7f);
        dryer.LocalRotation = Angles.FromEuler(new(0, -30, 0));
        var shelfLow = Prop("ShelfLow", SalonProps.BottleShelf(0.8f, [Pink, Mint, Lemon, Sky, Color.Hex(0xC9A6FF)]));
        shelfLow.LocalPosition = new(1.25f, floorY + 0.95f, WallZ - 0.12f);
        var shelfHigh = Prop("ShelfHigh", SalonProps.BottleShelf(0.8f, [Sky, Lemon, Pink, Mint]));
        shelfHigh.LocalPosition = new(-1.25f, floorY + 1.25f, WallZ - 0.12f);
        var plant = Prop("Plant", BoutiqueProps.PottedPlant());
        plant.LocalPosition = new(-0.75f, floorY, 1.05f);
        var pouf = Prop("Pouf", BoutiqueProps.Pouf(Sky));
        pouf.LocalPosition = new(0.7f, floorY, 0.2f);
        pouf.LocalScale = new(0.8f);

        Node[] popping = [podium, mirror, chair, dryer, shelfLow, shelfHigh, plant, pouf];
        var root = new Node(id, new Node("Room", new Model { Parts = room.Build() }));
        foreach (var prop in popping)
            root.Add(prop);
        root.AddComponent(Entrance(popping, EntrySeconds));
        return root;
    }
}
