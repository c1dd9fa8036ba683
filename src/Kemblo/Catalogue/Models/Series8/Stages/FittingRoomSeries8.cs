using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.StageKit;

namespace Kemblo;

/// <summary>
/// The mermaids' fitting room: an undersea grotto. She stands on a pearly podium in a giant open shell before a wall
/// of waves and bubbles; pink and coral branches on her right, kelp and a treasure chest on her left, rocks, a
/// clam and starfish on the rippled sand. Laid out for a portrait camera a couple of units in front of her.
/// </summary>
static class FittingRoomSeries8
{
    const float PodiumRadius = 0.42f;
    const float PodiumHeight = 0.09f;
    const float WallZ = 1.45f;
    const float EntrySeconds = 0.8f;

    static readonly Color Pearl = Color.Hex(0xFFF4FA);
    static readonly Color Shell = Color.Hex(0xFFB8D6);
    static readonly Color Coral = Color.Hex(0xFF7A8E);
    static readonly Color Orange = Color.Hex(0xFFA64D);
    static readonly Color Kelp = Color.Hex(0x4FCB8A);
    static readonly Color Stone = Color.Hex(0xB8A8E0);

    public static Node Build(string id)
    {
        var floorY = -PodiumHeight;
        var room = new ModelBuilder();
        room.Add(RoundedBox(new(0, floorY - 0.1f, 1), new(4, 0.1f, 3.6f), 0.06f), Color.Hex(0xFFE6B8), 24, 10, Ground(Picture.File("stages/sand-ripples.svg"), 0.8f, 256));
        room.Add(RoundedBox(new(0, 1.6f, WallZ + 0.12f), new(4, 1.9f, 0.1f), 0.05f), Color.Hex(0x7FD8F0), 24, 14, Facing(Picture.File("stages/sea-wall.svg"), new(0, 0), new(0.7f, 0.7f), 128));
        room.Add(RoundedBox(new(0, floorY + 0.12f, WallZ - 0.0f), new(4, 0.2f, 0.04f), 0.03f), Color.Hex(0xB8A8E0), 24, 8);
        var podium = Prop("Podium", StagePodium.Build(PodiumRadius, PodiumHeight, Pearl, Color.Hex(0x5FD3E8), Color.Hex(0xFFF4FA)));

        var shell = Prop("Shell", BackShell());
        shell.LocalPosition = new(0, floorY, 0.75f);
        var coral = Prop("Coral", LagoonProps.Coral(Coral, 0.9f));
        coral.LocalPosition = new(-1.05f, floorY, 0.9f);
        var coralSmall = Prop("CoralSmall", LagoonProps.Coral(Orange, 0.55f));
        coralSmall.LocalPosition = new(-0.75f, floorY, 0.45f);
        var kelp = Prop("Kelp", LagoonProps.Kelp(Kelp, 1.9f));
        kelp.LocalPosition = new(1.15f, floorY, 1.1f);
        var kelpShort = Prop("KelpShort", LagoonProps.Kelp(Color.Hex(0x7FE3A8), 1.3f));
        kelpShort.LocalPosition = new(1.4f, floorY, 0.85f);
        var chest = Prop("Chest", LagoonProps.Chest(Color.Hex(0xC8865A), Color.Hex(0xFFCB4A)));
        chest.LocalPosition = new(0.85f, floorY, 0.5f);
        chest.LocalRotation = Angles.FromEuler(new(0, -20, 0));
        var rock = Prop("Rock", LagoonProps.Rock(Stone, 0.45f));
        rock.LocalPosition = new(-1.35f, floorY, 0.35f);
        var clam = Prop("Clam", LagoonProps.GiantClam(Shell, Pearl, 0.35f));
        clam.LocalPosition = new(-0.85f, floorY, -0.1f);
        clam.LocalRotation = Angles.FromEuler(new(0, 25, 0));
        var star = Prop("Star", LagoonProps.FloorStar(Color.Hex(0xFFD84A), 0.22f));
        star.LocalPosition = new(0.62f, floorY, -0.15f);
        var bubbles = Prop("Bubbles", LagoonProps.Bubbles(2.2f, 14));
        bubbles.LocalPosition = new(-0.55f, floorY + 0.2f, 1.2f);
        var bubblesRight = Prop("BubblesRight", LagoonProps.Bubbles(1.6f, 10));
        bubblesRight.LocalPosition = new(0.62f, floorY + 0.6f, 1.25f);

        Node[] popping = [podium, shell, coral, coralSmall, kelp, kelpShort, chest, rock, clam, star, bubbles, bubblesRight];
        var root = new Node(id, new Node("Room", new Model { Parts = room.Build() }));
        foreach (var prop in popping)
            root.Add(prop);
        root.AddComponent(Entrance(popping, EntrySeconds));
        return root;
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
