using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>The pieces every box is built of: printed slabs, hinged parts, tap targets, seams and the locators items come out at.</summary>
public static class BoxParts
{
    /// <summary>How small an item waits inside its compartment, out of sight until it is shown.</summary>
    public const float Hidden = 0.02f;
    const float ShowSeconds = 0.55f;
    const float SpinSeconds = 6;
    const int Around = 22;

    /// <summary>A picture laid over a surface from the front, filling the rectangle between two corners.</summary>
    public static Decal Front(Picture print, Vector2 min, Vector2 max, int size = Material.DefaultDecalSize) =>
        new(print, (position, _, _) => new Vector2((position.X - min.X) / (max.X - min.X), (max.Y - position.Y) / (max.Y - min.Y)), size);

    /// <summary>A rounded slab, printed from the front when a picture is given.</summary>
    public static Node Slab(string name, Vector3 centre, Vector3 half, float radius, Color color, Picture? print = null, int size = Material.DefaultDecalSize)
    {
        var decal = print is null ? null : Front(print, new(centre.X - half.X, centre.Y - half.Y), new(centre.X + half.X, centre.Y + half.Y), size);
        return new Node(name, new Model { Parts = new ModelBuilder().Add(Shapes.RoundedBox(centre, half, radius), color, Around, Around, decal).Build() });
    }

    /// <summary>A model of one closed outline in the x-y plane, extruded and printed from the front.</summary>
    public static Node Plate(string name, Vector2[] outline, float depth, float radius, Color color, Picture? print = null)
    {
        var min = outline.Aggregate(Vector2.Min);
        var max = outline.Aggregate(Vector2.Max);
        var decal = print is null ? null : Front(print, min, max);
        return new Node(name, new Model { Parts = new ModelBuilder().Add(Shapes.Extrusion(outline, depth, radius), color, 48, 10, decal).Build() });
    }

    /// <summary>An empty node at a place, turned and scaled by clips: a hinge, a seam end, a tap position.</summary>
    public static Node At(string name, Vector3 place, params IEnumerable<object> content) => new Node(name, content) { LocalPosition = place };

    /// <summary>A box that rays hit, for the part of a box a stage opens.</summary>
    public static BoxCollider Target(Vector3 centre, Vector3 size) => new() { Centre = centre, Size = size };

    /// <summary>
    /// Where an item comes out: it waits hidden in its compartment; "Show" lifts it to <paramref name="shown"/> (in
    /// the box's space) growing and turning, and it spins there; "Reset" hides it again in place.
    /// </summary>
    public static Node Locator(string name, Vector3 place, Vector3 space, Vector3 shown, float shownScale)
    {
        var lift = shown - place;
        var machine = new StateMachine()
            .State("Rest")
            .State(Kemblo.Locator.ShowTrigger, new Clip(Kemblo.Locator.ShowTrigger)
                .Move("", lift, ShowSeconds, Ease.OutBack, from: Vector3.Zero)
                .Scale("", new Vector3(shownScale), ShowSeconds, Ease.OutBack, from: new Vector3(Hidden))
                .Rotate("", Turned(120), ShowSeconds / 3, Ease.Linear, from: Quaternion.Identity)
                .Rotate("", Turned(240), ShowSeconds / 3, Ease.Linear, from: Turned(120), delay: ShowSeconds / 3)
                .Rotate("", Turned(360), ShowSeconds / 3, Ease.OutQuad, from: Turned(240), delay: 2 * ShowSeconds / 3)
                .Sound("ItemPop"), then: "Spin")
            .State("Spin", new Clip("Spin", loop: true)
                .Move("", lift, 0, from: lift).Scale("", new Vector3(shownScale), 0, from: new Vector3(shownScale))
                .Rotate("", Turned(120), SpinSeconds / 3, Ease.Linear, from: Quaternion.Identity)
                .Rotate("", Turned(240), SpinSeconds / 3, Ease.Linear, from: Turned(120), delay: SpinSeconds / 3)
                .Rotate("", Turned(360), SpinSeconds / 3, Ease.Linear, from: Turned(240), delay: 2 * SpinSeconds / 3))
            .State(Kemblo.Locator.ResetTrigger, new Clip(Kemblo.Locator.ResetTrigger)
                .Move("", Vector3.Zero, 0.1f).Scale("", new Vector3(Hidden), 0.1f).Rotate("", Quaternion.Identity, 0.1f), then: "Rest")
            .OnTrigger(Kemblo.Locator.ShowTrigger, Kemblo.Locator.ShowTrigger, restart: true)
            .OnTrigger(Kemblo.Locator.ResetTrigger, Kemblo.Locator.ResetTrigger);
        return new Node(name, new Kemblo.Locator(),
            new Node(Kemblo.Locator.BoundsName) { LocalScale = space },
            new Node(Kemblo.Locator.HolderName, new Animator(machine)) { LocalScale = new Vector3(Hidden) })
        {
            LocalPosition = place,
        };
    }

    public static Quaternion Turned(float degrees, Vector3? axis = null) => Quaternion.CreateFromAxisAngle(axis ?? Vector3.UnitY, degrees * MathF.PI / 180);

    /// <summary>A sound at a moment of a clip; the boxes' taps, pops and rips sound from their clips.</summary>
    public static Clip Sound(this Clip clip, string sound, float delay = 0) => clip.Call<BoxManager>(_ => SoundCue.Play(sound), delay);

    /// <summary>The call every appear and open clip makes once, at its very end.</summary>
    public static Clip Continue(this Clip clip, float at) => clip.Call<BoxManager>(box => box.ContinueAfterAnim(), at);

    /// <summary>A flat printed card with rounded corners, standing at a centre: for foil, doors and strips that must not swell.</summary>
    public static Node Card(string name, Vector3 centre, Vector2 half, float depth, float corner, Picture? print = null, Color? color = null)
    {
        var card = Plate(name, RoundedRect(half, corner), depth, MathF.Min(depth / 2, corner), color ?? Color.White, print);
        card.LocalPosition = centre;
        return card;
    }

    /// <summary>The outline of a rectangle with round corners about the origin, counter-clockwise.</summary>
    public static Vector2[] RoundedRect(Vector2 half, float corner)
    {
        var r = MathF.Min(corner, MathF.Min(half.X, half.Y));
        var points = new List<Vector2>();
        var corners = new[] { new Vector2(half.X - r, -half.Y + r), new Vector2(half.X - r, half.Y - r), new Vector2(-half.X + r, half.Y - r), new Vector2(-half.X + r, -half.Y + r) };
        for (var c = 0; c < 4; c++)
            for (var i = 0; i <= 4; i++)
            {
                var (sin, cos) = MathF.SinCos((c - 1) * MathF.PI / 2 + i * MathF.PI / 8);
                points.Add(corners[c] + r * new Vector2(cos, sin));
            }
        return [.. points];
    }

    /// <summary>The 0..1 outline of an arch: straight sides and a round top, bottom first.</summary>
    public static Vector2[] Arch(float halfWidth, float bottom, float top)
    {
        var points = new List<Vector2> { new(halfWidth, bottom), new(halfWidth, top - halfWidth) };
        for (var i = 1; i < 12; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 12);
            points.Add(new Vector2(halfWidth * cos, top - halfWidth + halfWidth * sin));
        }
        points.Add(new Vector2(-halfWidth, top - halfWidth));
        points.Add(new Vector2(-halfWidth, bottom));
        return [.. points];
    }
}
