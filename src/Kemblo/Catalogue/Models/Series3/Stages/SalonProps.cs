/*
 * Models four pieces of salon furniture out of simple solids. A method starts an empty
 * ModelBuilder, adds coloured shapes in the prop's own space and hands it back unbuilt, so that
 * the caller can name and place it. The methods share only two fixed colours and can be called in
 * any order. The front is −z, so details meant to be seen sit at a smaller z than the surface they
 * decorate. Boxes are given by their centre and half extents.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.StageKit;

namespace Kemblo;

/// <summary>The hair salon's furniture, each standing on the ground at its origin and facing −z.</summary>
static class SalonProps
{
    static readonly Color Chrome = Color.Hex(0xE6E8F5);
    static readonly Color Glass = Color.Hex(0xCDEBFF);

    /// <summary>A round-backed salon chair in a candy colour on a chrome foot and pump.</summary>
    public static ModelBuilder Chair(Color seat)
    {
        var chair = new ModelBuilder();
        chair.Add(Disc(0.24f, 0, 0.04f, 0.02f), Chrome, 24, 6);
        chair.Add(Rod(new(0, 0.04f, 0), new(0, 0.3f, 0), 0.04f), Chrome, 12, 6);
        chair.Add(RoundedBox(new(0, 0.36f, 0), new(0.22f, 0.07f, 0.2f), 0.06f), seat, 14, 10);
        chair.Add(RoundedBox(new(0, 0.62f, 0.17f), new(0.21f, 0.22f, 0.05f), 0.05f), seat, 14, 12);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            chair.Add(RoundedBox(new(0.22f * side, 0.47f, 0), new(0.035f, 0.03f, 0.17f), 0.025f), Color.White, 10, 8);
        // The back cushion's front face is at z 0.17 − 0.05 = 0.12, so buttons centred at 0.115
        // sit partly sunk in it and do not float.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.1f, 0.7f), (0.1f, 0.7f), (0, 0.56f)])
            chair.Add(Ball(new(x, y, 0.115f), new(0.018f, 0.018f, 0.01f)), Color.White, 8, 6);
        return chair;
    }

    /// <summary>A standing hood dryer: a dome on an arm over a chrome stand, with a dial.</summary>
    public static ModelBuilder HoodDryer(Color hood)
    {
        var dryer = new ModelBuilder();
        dryer.Add(Disc(0.2f, 0, 0.035f, 0.015f), Chrome, 20, 6);
        dryer.Add(Rod(new(0, 0.03f, 0), new(0, 1.05f, 0), 0.025f), Chrome, 10, 6);
        dryer.Add(Rod(new(0, 1.02f, 0), new(0, 1.1f, -0.2f), 0.022f), Chrome, 10, 6);
        // The dome is tipped about its own origin first and then moved to the arm; in the other
        // order the rotation would swing it round the foot of the stand.
        dryer.Add(Lathe([new(0.02f, 0.0f), new(0.2f, -0.01f), new(0.24f, 0.08f), new(0.2f, 0.2f), new(0.1f, 0.26f), new(0, 0.27f)]).Moved(Matrix4x4.CreateRotationX(-0.5f) * Matrix4x4.CreateTranslation(0, 1.0f, -0.32f)), hood, 28, 12);
        dryer.Add(Ball(new(0, 1.23f, -0.28f), new(0.05f, 0.05f, 0.03f)), Color.White, 10, 8);
        return dryer;
    }

    /// <summary>A wall shelf of shampoo bottles and jars in sweet colours.</summary>
    public static ModelBuilder BottleShelf(float width, Color[] bottles)
    {
        var shelf = new ModelBuilder();
        shelf.Add(RoundedBox(Vector3.Zero, new(width / 2, 0.025f, 0.1f), 0.02f), Color.White, 16, 6);
        for (var i = 0; i < bottles.Length; i++)
        {
            // Bottles stand in the middle of equal slots: five on a 0.9 shelf get 0.18 each, at
            // −0.36, −0.18, 0, 0.18 and 0.36. An empty array leaves a bare board.
            var x = -width / 2 + (i + 0.5f) * width / bottles.Length;
            var tall = i % 2 == 0 ? 0.2f : 0.14f;
            shelf.Add(Lathe([new(0, 0.025f), new(0.05f, 0.025f), new(0.055f, tall * 0.7f), new(0.03f, tall), new(0.02f, tall + 0.04f), new(0, tall + 0.045f)]).Moved(Matrix4x4.CreateTranslation(x, 0, 0)), bottles[i], 14, 10);
            shelf.Add(Ball(new(x, tall + 0.05f, 0), new(0.022f, 0.015f, 0.022f)), Color.White, 8, 6);
        }
        return shelf;
    }

    /// <summary>A tall salon mirror on a wall, framed in a colour and ringed with bulbs.</summary>
    public static ModelBuilder Mirror(float width, float height, Color frame)
    {
        var mirror = new ModelBuilder();
        mirror.Add(RoundedBox(new(0, height / 2, 0), new(width / 2, height / 2, 0.03f), 0.025f), frame, 18, 18);
        // The glass is inset 0.07 from each edge, so width and height must both exceed 0.14. Its
        // front, at −0.047, stands clear of the frame's at −0.03.
        mirror.Add(RoundedBox(new(0, height / 2, -0.035f), new(width / 2 - 0.07f, height / 2 - 0.07f, 0.012f), 0.01f), Glass, 18, 18);
        foreach (var (x, y, length) in (ReadOnlySpan<(float, float, float)>)[(-0.2f, 0.7f, 0.09f), (-0.1f, 0.66f, 0.05f)])
            mirror.Add(RoundedBox(Vector3.Zero, new(0.018f, height * length, 0.004f), 0.012f).Moved(Matrix4x4.CreateRotationZ(-0.6f) * Matrix4x4.CreateTranslation(width * x, height * y, -0.05f)), Color.White, 6, 8);
        var bulbs = new List<Vector3>();
        for (var i = 0; i < 6; i++)
        {
            // Six bulbs leave five gaps, hence the 5: a height of 1.7 puts them 0.3 apart, from
            // 0.1 to 1.6, up both sides.
            var y = 0.1f + i * (height - 0.2f) / 5;
            bulbs.Add(new(-width / 2 - 0.02f, y, -0.04f));
            bulbs.Add(new(width / 2 + 0.02f, y, -0.04f));
        }
        Bulbs(mirror, bulbs, 0.032f, Color.Hex(0xFFF4B8));
        return mirror;
    }
}
