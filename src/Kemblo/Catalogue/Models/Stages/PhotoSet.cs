using Kemblo.Engine;
using static Kemblo.StageKit;

namespace Kemblo;

/// <summary>
/// What every series' photo stage is built on: a round stage on a wider step in the middle of a wide ground under a
/// sky dome, props stood on rings round it so that a camera flying round her finds a picture in every direction, and
/// the entrance in which they pop in.
/// </summary>
sealed class PhotoSet
{
    public const float StageHeight = 0.16f;
    /// <summary>The ground's top, a stage's height below the set's origin, where she stands.</summary>
    public const float GroundY = -StageHeight;
    const float EntrySeconds = 0.8f;

    readonly List<Node> popping;

    public Node Root { get; }

    /// <summary>The node that the rings' props stand under.</summary>
    public Node Group { get; }

    public StageRing Ring { get; }

    public PhotoSet(string id, string groundName, ModelBuilder ground, string sky, float skyRadius, Node stage, string group)
    {
        Root = new Node(id, new Node(groundName, new Model { Parts = ground.Build() }), SkyDome(sky, skyRadius), stage);
        popping = [stage];
        Group = new Node(group);
        Root.Add(Group);
        Ring = new StageRing(Group, GroundY, popping);
    }

    /// <summary>The ground out to <paramref name="radius"/>, its picture tiled every <paramref name="tile"/> units, on a plain field out to the sky's foot.</summary>
    public static ModelBuilder Field(float radius, Color color, string art, float tile, float skyRadius, Color far)
    {
        var ground = new ModelBuilder();
        ground.Add(Disc(radius, GroundY - 0.1f, GroundY, 0.04f), color, 64, 6, StageKit.Ground(Picture.File(art), tile, 256));
        ground.Add(Disc(skyRadius, GroundY - 0.2f, GroundY - 0.02f, 0.05f), far, 48, 4);
        return ground;
    }

    /// <summary>The stage she stands on, its top level with the set's origin.</summary>
    public static Node Stage(float radius, Color top, Color band, Color? bulbs, Decal? print, Color stepTop, Color stepBand) =>
        PhotoPodium(StagePodium.Build(radius, StageHeight * 0.5f, top, band, bulbs, print), radius, StageHeight, stepTop, stepBand);

    /// <summary>The set, with every prop placed so far popping in after the stage.</summary>
    public Node Finish()
    {
        Root.AddComponent(Entrance(popping, EntrySeconds));
        return Root;
    }
}
