using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>
/// What the sets of the dress-up are built from: props made once and copied where they stand (so that copies share
/// their meshes), the soft pop with which a set's things come in, and the shapes that several sets use.
/// </summary>
static class StageKit
{
    /// <summary>Where a pop starts, as a share of the prop's size: small enough to read as growing, never from nothing.</summary>
    const float PopFrom = 0.55f;
    const float PopSeconds = 0.38f;
    const float StepWider = 0.25f;

    public static Node Prop(string name, ModelBuilder builder) => new(name, new Model { Parts = builder.Build() });

    /// <summary>A copy of a prop standing at a place on the ground, turned about y by degrees.</summary>
    public static Node Copy(Node prop, string name, Vector3 at, float yaw = 0, float scale = 1)
    {
        var copy = prop.Clone(name: name);
        copy.LocalPosition = at;
        copy.LocalRotation = Angles.FromEuler(new(0, yaw, 0));
        copy.LocalScale = new Vector3(scale);
        return copy;
    }

    /// <summary>The yaw that turns a prop's front (−z) towards the middle of the set from where it stands.</summary>
    public static float FacingMiddle(Vector3 at) => Angles.Degrees(MathF.Atan2(at.X, at.Z));

    /// <summary>
    /// The set's entrance: each named thing grows from its foot, one after another within <paramref name="seconds"/>,
    /// then the set rests. It plays once and holds its end, so the dress-up knows when the old set may go.
    /// </summary>
    public static Animator Entrance(IReadOnlyList<Node> popping, float seconds)
    {
        var clip = new Clip("Entry");
        var gap = popping.Count > 1 ? (seconds - PopSeconds) / (popping.Count - 1) : 0;
        for (var i = 0; i < popping.Count; i++)
        {
            var size = popping[i].LocalScale;
            clip.Scale(popping[i].Name, size, PopSeconds, Ease.OutBack, from: size * PopFrom, delay: i * gap);
        }
        clip.Lasting(seconds);
        return new Animator(StateMachine.Of(clip));
    }

    /// <summary>The sky over a set: a dome seen from inside, its picture wrapped once round it, unlit.</summary>
    public static Node SkyDome(string art, float radius)
    {
        var picture = Picture.File(art);
        var dome = new ModelBuilder().Add(SurfaceMesher.Build(Ball(Vector3.Zero, new(-radius, radius, radius)), 32, 16, Around(picture, 1, 1, 256).Project),
            new Material(Color.White, picture, 256, Flat: true));
        return new Node("Sky", new Model { Parts = dome.Build() });
    }

    /// <summary>The podium she stands on for her photos, its top level with the set's origin, on a wider step below.</summary>
    public static Node PhotoPodium(ModelBuilder top, float radius, float height, Color stepTop, Color stepBand)
    {
        var stage = Prop("Stage", top);
        stage.Add(new Node("Step", new Model { Parts = StagePodium.Build(radius + StepWider, height * 0.5f, stepTop, stepBand).Build() })
        {
            LocalPosition = new(0, -height * 0.5f, 0),
        });
        return stage;
    }

    /// <summary>A flat-topped disc from <paramref name="bottom"/> to <paramref name="top"/>, its upper edge rounded.</summary>
    public static Surface Disc(float radius, float bottom, float top, float round) => Lathe([
        new(0, bottom), new(radius * 0.5f, bottom), new(radius - round * 0.3f, bottom), new(radius, bottom + round * 0.5f),
        new(radius, top - round), new(radius - round * 0.4f, top - round * 0.15f), new(radius - round, top), new(radius * 0.5f, top), new(0, top),
    ]);

    /// <summary>A thin rod from one point to another.</summary>
    public static Surface Rod(Vector3 from, Vector3 to, float radius) => Tube([new(from, radius), new(to, radius)]);

    /// <summary>A picture laid flat over a surface by its x and y, as a print on a wall.</summary>
    public static Decal Facing(Picture picture, Vector2 topLeft, Vector2 size, int pixels = 512) =>
        new(picture, (point, _, _) => new Vector2((point.X - topLeft.X) / size.X, (topLeft.Y - point.Y) / size.Y), pixels);

    /// <summary>A picture tiled over the ground by x and z, one tile each <paramref name="tile"/> units.</summary>
    public static Decal Ground(Picture picture, float tile, int pixels = 512) =>
        new(picture, (point, _, _) => new Vector2(point.X / tile, point.Z / tile), pixels);

    /// <summary>A picture laid on the ground from above, its middle at the origin and its top away from the front.</summary>
    public static Decal Centred(Picture picture, float radius, int pixels = 512) =>
        new(picture, (point, _, _) => new Vector2(0.5f + point.X / (radius * 2), 0.5f - point.Z / (radius * 2)), pixels);

    /// <summary>A picture spread round a surface by u and from top to bottom by v, as a wallpaper or a sky.</summary>
    public static Decal Around(Picture picture, float across, float along = 1, int pixels = 512) =>
        new(picture, (_, u, v) => new Vector2(u * across, (1 - v) * along), pixels);

    /// <summary>Little bulbs in a row along a path, for strings of lights.</summary>
    public static void Bulbs(ModelBuilder builder, IReadOnlyList<Vector3> at, float radius, Color color)
    {
        foreach (var point in at)
            builder.Add(Ball(point, new(radius)), color, 6, 4);
    }
}
