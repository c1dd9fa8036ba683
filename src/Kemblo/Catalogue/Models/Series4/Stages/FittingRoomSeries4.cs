using Kemblo.Engine;
using static Kemblo.FittingRoomKit;
using static Kemblo.StageKit;

namespace Kemblo;

/// <summary>
/// The fairies' fitting room: a corner of the garden. She stands on a flower-top podium before a flowering hedge;
/// a giant pink flower and a bush on her right, a giant daisy, a honey hive and a big toadstool on her left,
/// little toadstools and pebbles in the clover.
/// </summary>
static class FittingRoomSeries4
{
    public static Node Build(string id)
    {
        var room = Room(Color.Hex(0x9EE07A), "stages/grass-clover.svg", 0.8f, Color.Hex(0x6CC84A), "stages/garden-hedge.svg", 0.7f);
        return Assemble(id, room,
            Podium(Color.Hex(0xFFE8F0), Color.Hex(0x6CC84A), Color.Hex(0xFFF4FA), Centred(Picture.File("stages/garden-stage-top.svg"), PodiumRadius)),
            Stand("Flower", GardenProps.GiantFlower(Color.Hex(0xFF8FB8), Color.Hex(0xFFD23A), 1.5f), new(-1.05f, FloorY, 0.95f)),
            Stand("Bush", GardenProps.Bush(Color.Hex(0x5FC04A), Color.Hex(0xFFB0D0), 0.55f), new(-1.3f, FloorY, 0.4f)),
            Stand("Daisy", GardenProps.GiantFlower(Color.White, Color.Hex(0xFFC21A), 1.8f, 8), new(1.15f, FloorY, 1.1f)),
            Stand("Hive", GardenProps.Hive(0.45f), new(0.85f, FloorY, 0.5f), -20),
            Stand("Toadstool", GardenProps.Toadstool(Color.Hex(0xF23A4A), 0.6f), new(1.4f, FloorY, 0.3f)),
            Stand("ToadstoolSmall", GardenProps.Toadstool(Color.Hex(0xFF8A3A), 0.3f), new(-0.8f, FloorY, -0.1f)),
            Stand("Pebble", GardenProps.Pebble(Color.Hex(0xD8D0F0), 0.3f), new(0.62f, FloorY, -0.15f)));
    }
}
