using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.StageKit;

namespace Kemblo;

/// <summary>
/// The fairies' fitting room: a corner of the garden. She stands on a flower-top podium before a flowering hedge;
/// a giant pink flower and a bush on her right, a giant daisy, a honey hive and a big toadstool on her left,
/// little toadstools and pebbles in the clover. Laid out for a portrait camera a couple of units in front of her.
/// </summary>
static class FittingRoomSeries4
{
    const float PodiumRadius = 0.42f;
    const float PodiumHeight = 0.09f;
    const float WallZ = 1.45f;
    const float EntrySeconds = 0.8f;

    public static Node Build(string id)
    {
        var floorY = -PodiumHeight;
        var room = new ModelBuilder();
        room.Add(RoundedBox(new(0, floorY - 0.1f, 1), new(4, 0.1f, 3.6f), 0.06f), Color.Hex(0x9EE07A), 24, 10, Ground(Picture.File("stages/grass-clover.svg"), 0.8f, 256));
        room.Add(RoundedBox(new(0, 1.6f, WallZ + 0.12f), new(4, 1.9f, 0.1f), 0.05f), Color.Hex(0x6CC84A), 24, 14, Facing(Picture.File("stages/garden-hedge.svg"), new(0, 0), new(0.7f, 0.7f), 128));
        var podium = Prop("Podium", StagePodium.Build(PodiumRadius, PodiumHeight, Color.Hex(0xFFE8F0), Color.Hex(0x6CC84A), Color.Hex(0xFFF4FA), Centred(Picture.File("stages/garden-stage-top.svg"), PodiumRadius)));

        var rose = Prop("Flower", GardenProps.GiantFlower(Color.Hex(0xFF8FB8), Color.Hex(0xFFD23A), 1.5f));
        rose.LocalPosition = new(-1.05f, floorY, 0.95f);
        var bush = Prop("Bush", GardenProps.Bush(Color.Hex(0x5FC04A), Color.Hex(0xFFB0D0), 0.55f));
        bush.LocalPosition = new(-1.3f, floorY, 0.4f);
        var daisy = Prop("Daisy", GardenProps.GiantFlower(Color.White, Color.Hex(0xFFC21A), 1.8f, 8));
        daisy.LocalPosition = new(1.15f, floorY, 1.1f);
        var hive = Prop("Hive", GardenProps.Hive(0.45f));
        hive.LocalPosition = new(0.85f, floorY, 0.5f);
        hive.LocalRotation = Angles.FromEuler(new(0, -20, 0));
        var toadstool = Prop("Toadstool", GardenProps.Toadstool(Color.Hex(0xF23A4A), 0.6f));
        toadstool.LocalPosition = new(1.4f, floorY, 0.3f);
        var small = Prop("ToadstoolSmall", GardenProps.Toadstool(Color.Hex(0xFF8A3A), 0.3f));
        small.LocalPosition = new(-0.8f, floorY, -0.1f);
        var pebble = Prop("Pebble", GardenProps.Pebble(Color.Hex(0xD8D0F0), 0.3f));
        pebble.LocalPosition = new(0.62f, floorY, -0.15f);

        Node[] popping = [podium, rose, bush, daisy, hive, toadstool, small, pebble];
        var root = new Node(id, new Node("Room", new Model { Parts = room.Build() }));
        foreach (var prop in popping)
            root.Add(prop);
        root.AddComponent(Entrance(popping, EntrySeconds));
        return root;
    }
}
