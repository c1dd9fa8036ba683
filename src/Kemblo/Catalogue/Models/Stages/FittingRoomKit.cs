using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.StageKit;

namespace Kemblo;

/// <summary>
/// What every series' fitting room is built on: a floor and a papered back wall a little behind her, the podium she
/// turns on, props stood round it, and the entrance in which they pop in one after another. Laid out for a portrait
/// camera a couple of units in front of her.
/// </summary>
static class FittingRoomKit
{
    public const float PodiumRadius = 0.42f;
    public const float PodiumHeight = 0.09f;
    /// <summary>The floor's top, a podium's height below the set's origin, where she stands.</summary>
    public const float FloorY = -PodiumHeight;
    public const float WallZ = 1.45f;
    const float EntrySeconds = 0.8f;

    /// <summary>The floor, its picture tiled every <paramref name="floorTile"/> units, and the back wall, papered every <paramref name="wallTile"/>.</summary>
    public static ModelBuilder Room(Color floor, string floorArt, float floorTile, Color wall, string wallArt, float wallTile)
    {
        var room = new ModelBuilder();
        room.Add(RoundedBox(new(0, FloorY - 0.1f, 1), new(4, 0.1f, 3.6f), 0.06f), floor, 24, 10, Ground(Picture.File(floorArt), floorTile, 256));
        room.Add(RoundedBox(new(0, 1.6f, WallZ + 0.12f), new(4, 1.9f, 0.1f), 0.05f), wall, 24, 14, Facing(Picture.File(wallArt), new(0, 0), new(wallTile, wallTile), 128));
        return room;
    }

    /// <summary>A painted band along the foot of the wall and a rail along its top.</summary>
    public static void Wainscot(ModelBuilder room, Color band, Color rail)
    {
        room.Add(RoundedBox(new(0, FloorY + 0.2f, WallZ), new(4, 0.29f, 0.04f), 0.03f), band, 24, 8);
        room.Add(RoundedBox(new(0, FloorY + 0.5f, WallZ - 0.02f), new(4, 0.025f, 0.06f), 0.02f), rail, 24, 6);
    }

    /// <summary>A round rug on the floor under the podium.</summary>
    public static void Rug(ModelBuilder room, float radius, Color color, Decal? print = null) =>
        room.Add(Disc(radius, FloorY, FloorY + 0.018f, 0.012f), color, 56, 6, print);

    public static Node Podium(Color top, Color band, Color? bulbs = null, Decal? print = null) =>
        Prop("Podium", StagePodium.Build(PodiumRadius, PodiumHeight, top, band, bulbs, print));

    /// <summary>A prop stood where it belongs in the room, turned about y by <paramref name="yaw"/> degrees.</summary>
    public static Node Stand(string name, ModelBuilder prop, Vector3 at, float yaw = 0, float scale = 1)
    {
        var node = Prop(name, prop);
        node.LocalPosition = at;
        if (yaw != 0)
            node.LocalRotation = Angles.FromEuler(new(0, yaw, 0));
        if (scale != 1)
            node.LocalScale = new(scale);
        return node;
    }

    /// <summary>The room under <paramref name="id"/>, its props popping in in the order given.</summary>
    public static Node Assemble(string id, ModelBuilder room, params Node[] popping)
    {
        var root = new Node(id, new Node("Room", new Model { Parts = room.Build() }));
        foreach (var prop in popping)
            root.Add(prop);
        root.AddComponent(Entrance(popping, EntrySeconds));
        return root;
    }
}
