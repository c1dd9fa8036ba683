using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.FittingRoomKit;
using static Kemblo.PhotoSet;
using static Kemblo.StageKit;

namespace Kemblo;

/// <summary>
/// The pop stars' sets of the dress-up: a backstage dressing room to be dressed in, and a concert stage under the
/// spotlights for her photos, ringed with speakers, truss towers and stars so that every direction makes a picture.
/// </summary>
public static class Series2Stages
{
    public const string FittingRoom = "FittingRoom_Series2";
    public const string Stage = "Background_Series2";

    const float StageRadius = 0.75f;
    /// <summary>Near enough that the far side of the sky lies within the camera's reach.</summary>
    const float SkyRadius = 24;

    /// <summary>The rings of the arena, all beyond the dress-up's camera, which looks at her from 4.1 units away.</summary>
    const float SpeakerRing = 4.7f, TowerRing = 5.5f, StarRing = 7.2f;

    static readonly Color Magenta = Color.Hex(0xFF4FA3);
    static readonly Color Violet = Color.Hex(0x8A4CFF);
    static readonly Color Turquoise = Color.Hex(0x2EC4D6);
    static readonly Color Lemon = Color.Hex(0xFFE066);
    static readonly Color Gold = Color.Hex(0xFFC94D);
    static readonly Color White = Color.Hex(0xFFFDF7);

    public static void Register(ContentCatalogue catalogue)
    {
        catalogue.RegisterModel(Series1Stages.Folder + FittingRoom, () => DressingRoom(FittingRoom));
        catalogue.RegisterModel(Series1Stages.Folder + Stage, () => ConcertStage(Stage));
    }

    /// <summary>Backstage: a star-papered violet wall, a bulb mirror behind her, a rail of stage outfits, a spotlight, a speaker and a drum.</summary>
    static Node DressingRoom(string id)
    {
        var room = Room(Color.Hex(0xFFB8E0), "stages/dance-floor.svg", 0.8f, Color.Hex(0xD9C2FF), "stages/star-wallpaper.svg", 0.6f);
        Wainscot(room, Color.Hex(0xB58CFF), Gold);
        Rug(room, 0.8f, Magenta, Centred(Picture.File("stages/stage-lights.svg"), 0.8f));
        return Assemble(id, room,
            Podium(White, Violet, Lemon),
            Stand("Mirror", ConcertProps.BulbMirror(1.1f, 1.5f), new(0, FloorY + 0.35f, WallZ - 0.08f)),
            Stand("Rail", ConcertProps.Rail(1.0f, [Magenta, Turquoise, Gold, Violet]), new(-1.35f, FloorY, WallZ - 0.45f), -24),
            Stand("Spotlight", ConcertProps.Spotlight(1.2f, Magenta), new(1.25f, FloorY, WallZ - 0.5f), 35),
            Stand("WallStar", ConcertProps.BigStar(0.34f, Lemon), new(1.2f, FloorY + 1.35f, WallZ - 0.04f)),
            Stand("Speaker", ConcertProps.Speaker(0.7f, Turquoise), new(0.9f, FloorY, 0.55f), -20),
            Stand("Drum", ConcertProps.Drum(Magenta), new(-0.85f, FloorY, 0.55f)));
    }

    /// <summary>The concert: a round lit stage in the middle of a dance floor, speakers, spotlights, truss towers and big stars all round under a violet night.</summary>
    static Node ConcertStage(string id)
    {
        var ground = Field(9.5f, Color.Hex(0xFFB8E0), "stages/dance-floor.svg", 1.2f, SkyRadius, Color.Hex(0x6A34B0));
        var stage = Stage(StageRadius, Color.Hex(0xFFC2E4), Violet, Lemon, Centred(Picture.File("stages/stage-lights.svg"), StageRadius), Color.Hex(0xFFE066), Magenta);
        var set = new PhotoSet(id, "Ground", ground, "stages/night-sky.svg", SkyRadius, stage, "Arena");
        var ring = set.Ring;

        var speakers = new[] { Prop("SpeakerPink", ConcertProps.Speaker(1.5f, Magenta)), Prop("SpeakerBlue", ConcertProps.Speaker(1.5f, Turquoise)) };
        var towers = new[] { Prop("TowerPink", ConcertProps.Truss(3.2f, Magenta)), Prop("TowerGold", ConcertProps.Truss(3.2f, Lemon)) };
        var lights = Prop("Spotlight", ConcertProps.Spotlight(1.3f, Violet));
        var stars = new[] { Prop("StarGold", ConcertProps.BigStar(1.4f, Lemon)), Prop("StarPink", ConcertProps.BigStar(1.2f, Magenta)), Prop("StarBlue", ConcertProps.BigStar(1.2f, Turquoise)) };
        const int Ring = 8;
        for (var i = 0; i < Ring; i++)
        {
            var angle = 22.5f + i * 360f / Ring;
            ring.Place(speakers[i % 2], "Speaker" + i, angle, SpeakerRing);
            ring.Place(towers[i % 2], "Tower" + i, angle + 180f / Ring, TowerRing);
            ring.Place(lights, "Spotlight" + i, angle + 180f / Ring, SpeakerRing, 1.2f);
            ring.Place(stars[i % 3], "Star" + i, angle, StarRing, 1.5f + (i % 2) * 0.5f);
        }
        ring.Place(Prop("Drum", ConcertProps.Drum(Magenta)), "Drum", 110, 1.7f, 1.3f);
        return set.Finish();
    }
}
