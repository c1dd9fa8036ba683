/*
 * Assembles a cake as a list of model parts, chosen by a look number counted from 1; a number
 * other than 1 to 3 gives the blueberry cake. Each cake method gets a new builder from Tiers,
 * which already holds the plate, sponges and icings, then adds its own toppings and finishes with
 * Build. Toppings are placed by angle and radius round the cake's axis, and by a "front" depth
 * that must match the tier they stand on.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.CakeShapes;

namespace Kemblo;

/// <summary>
/// The four cakes of the game, each two tiers on a plate: strawberry cream, chocolate cherry, mint and lemon, and
/// blueberry. Each has a ring of toppings and a top tier of its own, so that one never passes for another and the
/// turning always shows.
/// </summary>
static class CakeLooks
{
    /// <summary>
    /// Goes in step with the switch in Build: a new look needs its own arm as well as a higher
    /// count, or it comes out as Blueberry.
    /// </summary>
    public const int Count = 4;
    public const float Radius = 1.3f;
    const float PlateRadius = 1.42f;

    /// <summary>
    /// The front depths are distances from the needles' plane towards the camera, which looks along
    /// +z, so a front of 0.3 lies at z = -0.3.
    /// </summary>
    const float BaseFront = 0.3f;
    /// <summary>
    /// Less than IcingThickness above the sponge, so the slab sinks in and leaves no gap: its back
    /// is at 0.36 - 0.08 = 0.28, behind the sponge's face at 0.3. The top tier keeps the same 0.02
    /// overlap.
    /// </summary>
    const float BaseIcingFront = 0.36f;
    const float IcingThickness = 0.08f;
    const float TopRadius = 0.8f;
    const float TopFront = 0.62f;
    const float TopIcingFront = 0.68f;
    /// <summary>
    /// Keeps base toppings clear of the top tier: a rosette of radius 0.15 reaches in to 0.89,
    /// while the top icing ends at 0.815.
    /// </summary>
    const float RingRadius = 1.04f;

    static readonly Color Sponge = Color.Hex(0xFFE3B3);
    static readonly Color Cream = Color.Hex(0xFFF7EE);
    static readonly Color Strawberry = Color.Hex(0xF2335E);
    static readonly Color Leaf = Color.Hex(0x3CC65A);
    static readonly Color[] SprinkleColours = [Palette.Pink, Palette.Gold, Palette.Teal, Palette.Lilac, Palette.Sky, Color.White];

    /// <summary>The parts of look 1 to 4.</summary>
    public static List<ModelPart> Build(int look) => look switch
    {
        1 => StrawberryCream(),
        2 => ChocolateCherry(),
        3 => MintLemon(),
        _ => Blueberry(),
    };

    static ModelBuilder Tiers(Color sponge, Color baseIcing, Color topSponge, Color topIcing, Color plateBand)
    {
        var cake = new ModelBuilder();
        Plate(cake, PlateRadius, plateBand);
        cake.Add(Drum(Radius, 0.32f, BaseFront, 0.12f), sponge, Resolution, 8);
        cake.Add(Icing(Radius - 0.16f, Radius + 0.015f, 18, BaseIcingFront, IcingThickness), baseIcing, 144, 10);
        // Starts at the needles' plane, inside the base drum, so the two tiers join without a gap.
        cake.Add(Drum(TopRadius, 0, TopFront, 0.1f), topSponge, Resolution, 8);
        cake.Add(Icing(TopRadius - 0.12f, TopRadius + 0.015f, 12, TopIcingFront, IcingThickness), topIcing, 96, 10);
        return cake;
    }

    static void Sprinkles(ModelBuilder cake, int count, float inner, float outer, float front, Color[] colours)
    {
        // Colours repeat in order, the seventh sprinkle taking the first of six; the array must
        // not be empty.
        var i = 0;
        foreach (var (at, degrees) in Scatter(count, inner, outer))
            cake.Add(Sprinkle(at, 0.11f, front, degrees), colours[i++ % colours.Length], 6, 4);
    }

    static List<ModelPart> StrawberryCream()
    {
        var cake = Tiers(Sponge, Color.Hex(0xFF8CC6), Color.Hex(0xFFD1E6), Cream, Palette.Pink);
        var twist = 0f;
        foreach (var at in Ring(10, RingRadius))
            cake.Add(Rosette(at, 0.15f, BaseIcingFront, twist += 0.7f), Cream, 20, 8);
        Sprinkles(cake, 26, 0.3f, 0.62f, TopIcingFront, SprinkleColours);
        foreach (var at in Ring(6, 0.5f, 60))
        {
            cake.Add(Berry(at, 0.13f, TopIcingFront, 0.7f), Strawberry, 14, 10);
            // Pushed outwards to 0.61, the leaf reaches 0.66 and so shows past the berry's edge at
            // 0.63.
            cake.Add(Berry(at * 1.22f, 0.05f, TopIcingFront + 0.05f, 0.5f), Leaf, 8, 6);
        }
        cake.Add(Flat(Outlines.Heart(0.42f), Vector2.Zero, TopIcingFront, 0.12f, 0), Palette.Pink, 40, 10);
        return cake.Build();
    }

    static List<ModelPart> ChocolateCherry()
    {
        var chocolate = Color.Hex(0x9A5233);
        var cake = Tiers(Color.Hex(0xC98A5A), chocolate, Color.Hex(0xB06A40), Palette.Gold, Palette.Gold);
        var i = 0;
        foreach (var at in Ring(12, RingRadius))
        {
            // The test also advances i, so the rosettes get twists of 2, 4 and so on up to 12
            // radians. An even ring count keeps the alternation unbroken where the ring closes.
            if (i++ % 2 == 0)
                cake.Add(Berry(at, 0.14f, BaseIcingFront, 0.9f), Strawberry, 14, 10);
            else
                cake.Add(Rosette(at, 0.13f, BaseIcingFront, i), Cream, 20, 8);
        }
        foreach (var degrees in new[] { 0f, 60, 120 })
        {
            var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
            // Each strand is a full diameter, bent to one side halfway in and to the other halfway
            // out, so three of them make six wavy spokes.
            var across = new Vector3(cos, sin, 0) * 0.62f;
            var wave = new Vector3(-sin, cos, 0) * 0.06f;
            var z = new Vector3(0, 0, -TopIcingFront - 0.02f);
            cake.Add(Engine.Shapes.Tube([new(-across + z, 0.035f), new(-across * 0.5f + wave + z, 0.035f), new(z, 0.035f), new(across * 0.5f - wave + z, 0.035f), new(across + z, 0.035f)]), chocolate, 8, 20);
        }
        cake.Add(Flat(Outlines.Star(5, 0.28f, 0.13f), Vector2.Zero, TopIcingFront + 0.03f, 0.12f, 0), Color.White, 40, 10);
        return cake.Build();
    }

    static List<ModelPart> MintLemon()
    {
        var cake = Tiers(Sponge, Color.Hex(0x7FE3C8), Color.Hex(0xFFF0B8), Color.Hex(0xFFE27A), Palette.Teal);
        var i = 0;
        foreach (var at in Ring(12, RingRadius))
        {
            // Subtracting 90 points the outline's +y away from the centre: at the top of the ring
            // the turn is 0, at the right it is -90.
            if (i++ % 2 == 0)
                cake.Add(Flat(Outlines.Heart(0.26f), at, BaseIcingFront, 0.09f, MathF.Atan2(at.Y, at.X) * 180 / MathF.PI - 90), Palette.Pink, 30, 8);
            else
                cake.Add(Berry(at, 0.08f, BaseIcingFront, 0.6f), Color.White, 12, 8);
        }
        Sprinkles(cake, 34, 0.3f, 0.66f, TopIcingFront, SprinkleColours);
        // A negative back starts a drum in front of the needles' plane. The three drums stack face
        // to back, from 0.68 to 0.75, 0.78 and 0.86.
        cake.Add(Drum(0.25f, -TopIcingFront, TopIcingFront + 0.07f, 0.05f), Palette.Pink, 32, 6);
        cake.Add(Drum(0.23f, -TopIcingFront - 0.07f, TopIcingFront + 0.1f, 0.03f), Cream, 32, 4);
        cake.Add(Drum(0.25f, -TopIcingFront - 0.1f, TopIcingFront + 0.18f, 0.06f), Palette.Pink, 32, 6);
        return cake.Build();
    }

    static List<ModelPart> Blueberry()
    {
        var blueberry = Color.Hex(0x5866E8);
        var cake = Tiers(Color.Hex(0xFFE6F6), Palette.Lilac, Color.Hex(0xE4F7FF), Palette.Sky, Palette.Lilac);
        var i = 0;
        foreach (var at in Ring(10, RingRadius))
            cake.Add(Rosette(at, 0.15f, BaseIcingFront, i * 0.5f), i++ % 2 == 0 ? Cream : Color.Hex(0xFFB3D6), 20, 8);
        // Rosettes stand every 36 degrees from 90, so starting at 108 puts each berry midway
        // between two.
        foreach (var at in Ring(10, RingRadius, 108))
            cake.Add(Berry(at, 0.07f, BaseIcingFront), blueberry, 10, 8);
        foreach (var at in Ring(5, 0.48f))
            cake.Add(Flat(Outlines.Star(5, 0.14f, 0.065f), at, TopIcingFront, 0.08f, MathF.Atan2(at.Y, at.X) * 180 / MathF.PI - 90), Color.White, 30, 8);
        cake.Add(Rosette(Vector2.Zero, 0.2f, TopIcingFront, 0.3f), Cream, 24, 8);
        // The rosette peaks at 1.2 times its radius, 0.24, so a berry set at 0.2 sinks into its
        // tip instead of floating.
        cake.Add(Berry(Vector2.Zero, 0.12f, TopIcingFront + 0.2f, 0.9f), Strawberry, 14, 10);
        return cake.Build();
    }
}
