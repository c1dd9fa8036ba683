using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.StageKit;

namespace Kemblo;

/// <summary>
/// The first series' fitting room: a boutique corner in lilac and candy pink. The doll stands on a round podium
/// before an arched mirror ringed with bulbs; a pink curtain on her right, shelves of shoe boxes and hats on her
/// left, a framed print, a hat stand and a plant. Laid out for a portrait camera a couple of units in front of her.
/// </summary>
static class FittingRoomSeries1
{
    const float PodiumRadius = 0.42f;
    const float PodiumHeight = 0.09f;
    const float WallZ = 1.45f;
    const float RugRadius = 0.78f;
    const float EntrySeconds = 0.8f;

    static readonly Color Lilac = Color.Hex(0xE3D4FF);
    static readonly Color Pink = Color.Hex(0xFF8CC6);
    static readonly Color Mint = Color.Hex(0x7FE3D2);
    static readonly Color Lemon = Color.Hex(0xFFE066);
    static readonly Color White = Color.Hex(0xFFFDF7);

    public static Node Build(string id)
    {
        var floorY = -PodiumHeight;
        var room = new ModelBuilder();
        room.Add(RoundedBox(new(0, floorY - 0.1f, 1), new(4, 0.1f, 3.6f), 0.06f), Color.Hex(0xFFB3D6), 24, 10, Ground(Picture.File("stages/floor-tiles.svg"), 0.7f, 256));
        room.Add(RoundedBox(new(0, 1.6f, WallZ + 0.12f), new(4, 1.9f, 0.1f), 0.05f), Lilac, 24, 14, Facing(Picture.File("stages/wallpaper.svg"), new(0, 0), new(0.5f, 0.5f), 128));
        room.Add(RoundedBox(new(0, floorY + 0.2f, WallZ - 0.0f), new(4, 0.29f, 0.04f), 0.03f), Color.Hex(0xFFD0E6), 24, 8);
        room.Add(RoundedBox(new(0, floorY + 0.5f, WallZ - 0.02f), new(4, 0.025f, 0.06f), 0.02f), White, 24, 6);
        room.Add(RoundedBox(new(0, floorY + 0.02f, WallZ - 0.03f), new(4, 0.03f, 0.05f), 0.02f), White, 24, 6);
        room.Add(Disc(RugRadius, floorY, floorY + 0.018f, 0.012f), Color.Hex(0xC7B0FF), 56, 6, Centred(Picture.File("stages/rug.svg"), RugRadius));
        var podium = Prop("Podium", StagePodium.Build(PodiumRadius, PodiumHeight, White, Lemon, Color.Hex(0xFFF4B8)));

        var arch = Prop("Mirror", BoutiqueProps.VanityArch(1.3f, 1.95f));
        arch.LocalPosition = new(0, floorY, WallZ - 0.08f);
        var curtain = Prop("Curtain", BoutiqueProps.Curtain(0.85f, 2.0f, Pink));
        curtain.LocalPosition = new(-1.4f, floorY, WallZ - 0.35f);
        curtain.LocalRotation = Angles.FromEuler(new(0, -28, 0));
        var shelfLow = Prop("ShelfLow", BoutiqueProps.Shelf(0.75f, [Pink, Mint, Lemon, Color.Hex(0xB79CFF)], Color.Hex(0xFFD25E)));
        shelfLow.LocalPosition = new(1.2f, floorY + 0.78f, WallZ - 0.12f);
        var shelfHigh = Prop("ShelfHigh", BoutiqueProps.Shelf(0.75f, [Mint, Color.Hex(0xFF7EB6), Color.Hex(0x9FE3FF)], Color.Hex(0xFF7EB6)));
        shelfHigh.LocalPosition = new(1.2f, floorY + 1.22f, WallZ - 0.12f);
        var print = Prop("Print", BoutiqueProps.WallPrint(0.3f, 0.4f, Picture.File("stages/print-dress.svg")));
        print.LocalPosition = new(-0.86f, floorY + 1.22f, WallZ - 0.04f);
        var hatStand = Prop("HatStand", BoutiqueProps.HatStand(Color.Hex(0xFFE9A8)));
        hatStand.LocalPosition = new(-0.66f, floorY, 0.2f);
        var plant = Prop("Plant", BoutiqueProps.PottedPlant());
        plant.LocalPosition = new(0.92f, floorY, 0.75f);

        var pouf = Prop("Pouf", BoutiqueProps.Pouf(Color.Hex(0x7FE3D2)));
        pouf.LocalPosition = new(0.78f, floorY, 0.3f);
        pouf.LocalScale = new(0.85f);
        var boxes = Prop("Boxes", BoutiqueProps.BoxStack([Pink, Lemon, Color.Hex(0xB79CFF)]));
        boxes.LocalPosition = new(-1.0f, floorY, 0.75f);
        boxes.LocalRotation = Angles.FromEuler(new(0, 14, 0));

        Node[] popping = [podium, arch, curtain, print, shelfLow, shelfHigh, hatStand, plant, pouf, boxes];
        var root = new Node(id, new Node("Room", new Model { Parts = room.Build() }));
        foreach (var prop in popping)
            root.Add(prop);
        root.AddComponent(Entrance(popping, EntrySeconds));
        return root;
    }
}
