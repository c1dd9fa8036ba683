using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.NightShapes;
using static Kemblo.StageKit;

namespace Kemblo;

/// <summary>
/// The moonlit sets of the dress-up: a cosy moonlit fitting room, and a round photo stage in a pumpkin patch under a
/// starry night, ringed with pumpkins, ghosts, moons, bats and giant lollipops so that every direction makes a picture.
/// </summary>
static class NightStages
{
    public const string FittingRoom = "FittingRoom_Series12";
    public const string Stage = "Background_Series12";

    const float PodiumRadius = 0.42f;
    const float PodiumHeight = 0.09f;
    const float WallZ = 1.45f;
    const float StageRadius = 0.72f;
    const float StageHeight = 0.16f;
    const float SkyRadius = 24;
    const float NearRing = 2.9f, MiddleRing = 4.6f, FarRing = 6.4f;
    const float EntrySeconds = 0.8f;

    public static void Register(ContentCatalogue catalogue)
    {
        catalogue.RegisterModel(Series1Stages.Folder + FittingRoom, () => MoonlitRoom(FittingRoom));
        catalogue.RegisterModel(Series1Stages.Folder + Stage, () => PumpkinPatch(Stage));
    }

    /// <summary>A star-papered lilac room: a big moon window behind her, pumpkins, a ghost friend and a giant lollipop.</summary>
    static Node MoonlitRoom(string id)
    {
        var floorY = -PodiumHeight;
        var room = new ModelBuilder();
        room.Add(RoundedBox(new(0, floorY - 0.1f, 1), new(4, 0.1f, 3.6f), 0.06f), Color.Hex(0x9A84E0), 24, 10, Ground(Picture.File("stages/floor-tiles.svg"), 0.8f, 256));
        room.Add(RoundedBox(new(0, 1.6f, WallZ + 0.12f), new(4, 1.9f, 0.1f), 0.05f), Color.Hex(0x6A5AC8), 24, 14, Facing(Picture.File("stages/star-wallpaper.svg"), new(0, 0), new(0.6f, 0.6f), 128));
        room.Add(RoundedBox(new(0, floorY + 0.2f, WallZ), new(4, 0.29f, 0.04f), 0.03f), Purple, 24, 8);
        room.Add(RoundedBox(new(0, floorY + 0.5f, WallZ - 0.02f), new(4, 0.025f, 0.06f), 0.02f), Lime, 24, 6);
        room.Add(Disc(0.8f, floorY, floorY + 0.018f, 0.012f), Candy, 56, 6);
        var podium = Prop("Podium", StagePodium.Build(PodiumRadius, PodiumHeight, Color.Hex(0xE6DAFF), Purple, Gold));
        var moon = Prop("Moon", NightProps.MoonOnStick(1.5f));
        moon.LocalPosition = new(1.25f, floorY, WallZ - 0.25f);
        moon.LocalRotation = Angles.FromEuler(new(0, 25, 0));
        var ghost = Prop("Ghost", NightProps.FriendlyGhost(0.8f));
        ghost.LocalPosition = new(-1.45f, floorY + 0.05f, WallZ - 0.6f);
        ghost.LocalRotation = Angles.FromEuler(new(0, -24, 0));
        var lollipop = Prop("Lollipop", NightProps.GiantLollipop(Candy, 1.3f));
        lollipop.LocalPosition = new(-0.7f, floorY, WallZ - 0.2f);
        lollipop.LocalRotation = Angles.FromEuler(new(0, -10, 0));
        var pumpkin = Prop("Pumpkin", NightProps.Pumpkin(Pumpkin, 0.5f));
        pumpkin.LocalPosition = new(0.9f, floorY, 0.55f);
        pumpkin.LocalRotation = Angles.FromEuler(new(0, -20, 0));
        var small = Prop("SmallPumpkin", NightProps.Pumpkin(Color.Hex(0xFFB050), 0.32f));
        small.LocalPosition = new(-0.85f, floorY, 0.55f);
        small.LocalRotation = Angles.FromEuler(new(0, 20, 0));

        Node[] popping = [podium, moon, ghost, lollipop, pumpkin, small];
        var root = new Node(id, new Node("Room", new Model { Parts = room.Build() }));
        foreach (var prop in popping)
            root.Add(prop);
        root.AddComponent(Entrance(popping, EntrySeconds));
        return root;
    }

    /// <summary>A round lilac stage in a moonlit pumpkin patch, ringed by pumpkins, ghosts, moons, bats and lollipops under the stars.</summary>
    static Node PumpkinPatch(string id)
    {
        var groundY = -StageHeight;
        var ground = new ModelBuilder();
        ground.Add(Disc(FarRing + 2, groundY - 0.1f, groundY, 0.04f), Color.Hex(0x5A8A4A), 64, 6, Ground(Picture.File("stages/cobbles.svg"), 1.2f, 256));
        ground.Add(Disc(SkyRadius, groundY - 0.2f, groundY - 0.02f, 0.05f), Color.Hex(0x3A3A7A), 48, 4);
        var stage = PhotoPodium(StagePodium.Build(StageRadius, StageHeight * 0.5f, Color.Hex(0xE6DAFF), Purple, Gold), StageRadius, StageHeight, Color.Hex(0xFFB050), Plum);
        var root = new Node(id, new Node("Ground", new Model { Parts = ground.Build() }), SkyDome("stages/night-sky.svg", SkyRadius), stage);
        var popping = new List<Node> { stage };
        var patch = new Node("Patch");
        root.Add(patch);

        var ring = new StageRing(patch, groundY, popping);

        Node[] pumpkins = [Prop("PumpkinOrange", NightProps.Pumpkin(Pumpkin, 0.7f)), Prop("PumpkinPeach", NightProps.Pumpkin(Color.Hex(0xFFB050), 0.55f))];
        var ghost = Prop("Ghost", NightProps.FriendlyGhost(1.3f));
        var moon = Prop("Moon", NightProps.MoonOnStick(2.4f));
        var bat = Prop("Bat", NightProps.BatOnPole(2.6f));
        Node[] lollipops = [Prop("LollipopPink", NightProps.GiantLollipop(Candy, 2.0f)), Prop("LollipopMint", NightProps.GiantLollipop(Mint, 2.0f))];
        const int Ring = 8;
        for (var i = 0; i < Ring; i++)
        {
            var angle = 22.5f + i * 360f / Ring;
            ring.Place(pumpkins[i % 2], "Pumpkin" + i, angle, NearRing);
            ring.Place(i % 2 == 0 ? ghost : lollipops[i / 2 % 2], "Middle" + i, angle + 180f / Ring, MiddleRing);
            ring.Place(i % 2 == 0 ? moon : bat, "Far" + i, angle, FarRing, 1.3f);
        }
        root.AddComponent(Entrance(popping, EntrySeconds));
        return root;
    }
}
