using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.NightShapes;
using static Kemblo.FittingRoomKit;
using static Kemblo.PhotoSet;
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

    const float StageRadius = 0.72f;
    const float SkyRadius = 24;
    const float NearRing = 2.9f, MiddleRing = 4.6f, FarRing = 6.4f;

    public static void Register(ContentCatalogue catalogue)
    {
        catalogue.RegisterModel(Series1Stages.Folder + FittingRoom, () => MoonlitRoom(FittingRoom));
        catalogue.RegisterModel(Series1Stages.Folder + Stage, () => PumpkinPatch(Stage));
    }

    /// <summary>A star-papered lilac room: a big moon window behind her, pumpkins, a ghost friend and a giant lollipop.</summary>
    static Node MoonlitRoom(string id)
    {
        var room = Room(Color.Hex(0x9A84E0), "stages/floor-tiles.svg", 0.8f, Color.Hex(0x6A5AC8), "stages/star-wallpaper.svg", 0.6f);
        Wainscot(room, Purple, Lime);
        Rug(room, 0.8f, Candy);
        return Assemble(id, room,
            Podium(Color.Hex(0xE6DAFF), Purple, Gold),
            Stand("Moon", NightProps.MoonOnStick(1.5f), new(1.25f, FloorY, WallZ - 0.25f), 25),
            Stand("Ghost", NightProps.FriendlyGhost(0.8f), new(-1.45f, FloorY + 0.05f, WallZ - 0.6f), -24),
            Stand("Lollipop", NightProps.GiantLollipop(Candy, 1.3f), new(-0.7f, FloorY, WallZ - 0.2f), -10),
            Stand("Pumpkin", NightProps.Pumpkin(Pumpkin, 0.5f), new(0.9f, FloorY, 0.55f), -20),
            Stand("SmallPumpkin", NightProps.Pumpkin(Color.Hex(0xFFB050), 0.32f), new(-0.85f, FloorY, 0.55f), 20));
    }

    /// <summary>A round lilac stage in a moonlit pumpkin patch, ringed by pumpkins, ghosts, moons, bats and lollipops under the stars.</summary>
    static Node PumpkinPatch(string id)
    {
        var ground = Field(FarRing + 2, Color.Hex(0x5A8A4A), "stages/cobbles.svg", 1.2f, SkyRadius, Color.Hex(0x3A3A7A));
        var stage = Stage(StageRadius, Color.Hex(0xE6DAFF), Purple, Gold, null, Color.Hex(0xFFB050), Plum);
        var set = new PhotoSet(id, "Ground", ground, "stages/night-sky.svg", SkyRadius, stage, "Patch");
        var ring = set.Ring;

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
        return set.Finish();
    }
}
