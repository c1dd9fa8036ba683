using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.FittingRoomKit;
using static Kemblo.StageKit;

namespace Kemblo;

/// <summary>
/// The mermaids' fitting room: an undersea grotto. She stands on a pearly podium in a giant open shell before a wall
/// of waves and bubbles; pink and coral branches on her right, kelp and a treasure chest on her left, rocks, a
/// clam and starfish on the rippled sand.
/// </summary>
static class FittingRoomSeries8
{
    static readonly Color Pearl = Color.Hex(0xFFF4FA);
    static readonly Color Shell = Color.Hex(0xFFB8D6);

    public static Node Build(string id)
    {
        var room = Room(Color.Hex(0xFFE6B8), "stages/sand-ripples.svg", 0.8f, Color.Hex(0x7FD8F0), "stages/sea-wall.svg", 0.7f);
        room.Add(RoundedBox(new(0, FloorY + 0.12f, WallZ), new(4, 0.2f, 0.04f), 0.03f), Color.Hex(0xB8A8E0), 24, 8);
        return Assemble(id, room,
            Podium(Pearl, Color.Hex(0x5FD3E8), Color.Hex(0xFFF4FA)),
            Stand("Shell", BackShell(), new(0, FloorY, 0.75f)),
            Stand("Coral", LagoonProps.Coral(Color.Hex(0xFF7A8E), 0.9f), new(-1.05f, FloorY, 0.9f)),
            Stand("CoralSmall", LagoonProps.Coral(Color.Hex(0xFFA64D), 0.55f), new(-0.75f, FloorY, 0.45f)),
            Stand("Kelp", LagoonProps.Kelp(Color.Hex(0x4FCB8A), 1.9f), new(1.15f, FloorY, 1.1f)),
            Stand("KelpShort", LagoonProps.Kelp(Color.Hex(0x7FE3A8), 1.3f), new(1.4f, FloorY, 0.85f)),
            Stand("Chest", LagoonProps.Chest(Color.Hex(0xC8865A), Color.Hex(0xFFCB4A)), new(0.85f, FloorY, 0.5f), -20),
            Stand("Rock", LagoonProps.Rock(Color.Hex(0xB8A8E0), 0.45f), new(-1.35f, FloorY, 0.35f)),
            Stand("Clam", LagoonProps.GiantClam(Shell, Pearl, 0.35f), new(-0.85f, FloorY, -0.1f), 25),
            Stand("Star", LagoonProps.FloorStar(Color.Hex(0xFFD84A), 0.22f), new(0.62f, FloorY, -0.15f)),
            Stand("Bubbles", LagoonProps.Bubbles(2.2f, 14), new(-0.55f, FloorY + 0.2f, 1.2f)),
            Stand("BubblesRight", LagoonProps.Bubbles(1.6f, 10), new(0.62f, FloorY + 0.6f, 1.25f)));
    }

    /// <summary>A giant scallop shell standing behind the podium like a throne's back, ringed with pearls.</summary>
    static ModelBuilder BackShell()
    {
        var shell = new ModelBuilder();
        SeaTrims.Scallop(shell, Shell, Matrix4x4.CreateRotationX(0.12f) * Matrix4x4.CreateTranslation(0, 0.75f, 0), 1.5f, SeaTrims.PropAround);
        for (var i = 0; i < 15; i++)
        {
            var (sin, cos) = MathF.SinCos((i / 14f - 0.5f) * 2.1f);
            SeaTrims.Pearl(shell, Pearl, new(sin * 1.38f, 0.1f + cos * 1.38f, -0.12f), 0.05f, 10);
        }
        return shell;
    }
}
