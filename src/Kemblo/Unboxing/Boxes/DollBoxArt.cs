/*
 * Builds the doll box as a node tree of printed parts, hinges, tap targets and locators, with a
 * BoxStage for each thing the player opens. Build passes one list through WindowPart, Wrapper and
 * DoorPart, and each adds its stage to it; the list is then sorted into playing order and given to
 * the BoxManager on the root. The animator beside it gets its states from DollBoxMachine, which
 * receives the same door and band counts as the geometry. Positions are in the box's space, where
 * a smaller z is nearer the front.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.BoxParts;

namespace Kemblo;

/// <summary>
/// The doll box: a printed card box with the logo on its lid band, an arched window over the doll and a row of four
/// candy doors. A zipped foil band wraps it first; tearing it off is stage "Wrap", the doors are "Door1" to "Door4",
/// the window "Doll". Variants play fewer doors.
/// </summary>
public static class DollBoxArt
{
    public const string WrapStage = "Wrap";
    public const string DollStage = "Doll";
    public const string DoorStagePrefix = "Door";
    /// <summary>
    /// DoorX and DoorLooks need an entry for each door, since DoorPart indexes both.
    /// </summary>
    public const int Doors = 4;
    public const string BoxNode = "Box";

    static readonly Vector3 BodyCentre = new(0, 0.03f, 0);
    static readonly Vector3 BodyHalf = new(0.52f, 0.70f, 0.26f);
    /// <summary>
    /// Equals BodyCentre.Z - BodyHalf.Z and has to be kept so by hand; parts before the face are
    /// placed at Front minus a distance.
    /// </summary>
    const float Front = -0.26f;
    const float DoorY = -0.53f;
    const float DoorHalf = 0.098f;
    static readonly float[] DoorX = [-0.375f, -0.125f, 0.125f, 0.375f];
    static readonly (Color Colour, string Fill, string Symbol)[] DoorLooks =
    [
        (Palette.Teal, "#39C9C0", "star"), (Palette.Gold, "#FFB526", "heart"), (Palette.Pink, "#FF4FA3", "bow"), (Palette.Lilac, "#B79CFF", "flower"),
    ];
    /// <summary>
    /// The frame printed by DollBoxBody lies just outside this arch: at 500 units to one, its left
    /// edge 110 is (110 - 260) / 500 = -0.30 and its bottom 560 is 0.73 - 1.12 = -0.39. Move the
    /// two together.
    /// </summary>
    const float WindowHalf = 0.27f;
    const float WindowBottom = -0.37f;
    const float WindowTop = 0.48f;
    const float BandLow = -0.12f;
    const float BandHigh = 0.28f;
    const float BandSeam = 0.08f;
    const int BandPieces = 5;
    const float BandHalfWidth = 0.56f;
    const float BandFront = -0.38f;

    /// <summary>The zip's pull rides just before the band, along the seam.</summary>
    public const float PullZ = BandFront - 0.03f;
    public const float SeamY = BandSeam;

    /// <summary>Where a shown item floats: before the box, a little above its middle.</summary>
    static readonly Vector3 ShownPlace = new(0, 0.16f, -1.5f);
    const float ShownScale = 3.4f;

    public static Node Build(BoxLook look)
    {
        var stages = new List<BoxStage>();
        var box = new Node(BoxNode,
            Slab("Body", BodyCentre, BodyHalf, 0.07f, Color.White, BoxPrints.DollBoxBody(look), 1024),
            Slab("Lid", new(0, 0.76f, 0), new(0.545f, 0.045f, 0.285f), 0.04f, look.Lid),
            Slab("Base", new(0, -0.66f, 0), new(0.54f, 0.03f, 0.28f), 0.03f, look.Base),
            Bow(look.Bow),
            WindowPart(stages),
            Wrapper(stages));
        for (var i = 0; i < Doors; i++)
            box.Add(DoorPart(i, stages));
        // Arguments are evaluated left to right, so the list holds Doll, Wrap, then Door1 to Door4
        // until sorted. BoxResources.Make rejects a box whose last stage has no item, so Doll can
        // end it but Wrap cannot.
        var ordered = stages.OrderBy(stage => StageOrder(stage.StageName)).ToList();
        return new Node("DollBox" + look.Name, new Animator(Machine()), new BoxManager { Stages = ordered }, box);
    }

    /// <summary>
    /// Wrap gives 0, Door3 gives 3 and Doll gives 5. A new kind of stage needs its own case, as
    /// int.Parse throws when no number follows the prefix.
    /// </summary>
    static int StageOrder(string name) => name == WrapStage ? 0 : name == DollStage ? Doors + 1 : int.Parse(name[DoorStagePrefix.Length..]);

    /// <summary>A puffy bow on the lid, the box's handle.</summary>
    static Node Bow(Color color)
    {
        var bow = new ModelBuilder()
            .Add(Shapes.Ball(new(-0.12f, 0.85f, -0.1f), new(0.12f, 0.07f, 0.05f)), color)
            .Add(Shapes.Ball(new(0.12f, 0.85f, -0.1f), new(0.12f, 0.07f, 0.05f)), color)
            .Add(Shapes.Ball(new(0, 0.84f, -0.12f), new(0.05f, 0.05f, 0.05f)), Palette.Lighter(color, 0.2f));
        return new Node("Bow", new Model { Parts = bow.Build() });
    }

    static Node WindowPart(List<BoxStage> stages)
    {
        var outline = Arch(WindowHalf, WindowBottom, WindowTop);
        var door = Plate("Pane", outline, 0.035f, 0.012f, Color.White, BoxPrints.DollWindow());
        // The hinge sits on the window's left edge, so the pane shifts right by WindowHalf to lie
        // at x = 0 again and swings about that edge.
        door.LocalPosition = new Vector3(WindowHalf, 0, -0.02f);
        var target = new Node("WindowTarget", Target(new(WindowHalf, (WindowBottom + WindowTop) / 2, -0.02f), new(2 * WindowHalf, WindowTop - WindowBottom, 0.08f)), door);
        var hinge = At("WindowHinge", new(-WindowHalf, 0, Front - 0.045f), target);
        var tapPos = At("WindowTapPos", new(0, 0.02f, Front - 0.08f));
        var niche = Plate("WindowNiche", Arch(WindowHalf - 0.01f, WindowBottom + 0.01f, WindowTop - 0.01f), 0.01f, 0.004f, Color.White, BoxPrints.Niche());
        niche.LocalPosition = new Vector3(0, 0, Front - 0.012f);
        // The space is 0.8 high, so adding half of it and 0.02 to the sill gives a centre at y
        // 0.05. The locator hangs outside the hinge and does not swing with the pane; its scale
        // stays 1 because the space is already large.
        var locator = Locator("DollLocator", new(0, WindowBottom + 0.02f + 0.4f, Front - 0.2f), new(0.42f, 0.8f, 0.3f), ShownPlace, 1);
        stages.Add(new BoxStage { StageName = DollStage, OpenTarget = target.GetComponent<BoxCollider>(), OpenGestureType = GestureType.Tap, TapPos = tapPos, ElementLocator = locator.GetComponent<Kemblo.Locator>() });
        return new Node("Window", niche, hinge, tapPos, locator, new Node(nameof(BoxStage) + DollStage, stages[^1]));
    }

    static Node DoorPart(int index, List<BoxStage> stages)
    {
        var (colour, fill, symbol) = DoorLooks[index];
        var x = DoorX[index];
        var face = Card("Face", new(0, DoorHalf, -0.02f), new(DoorHalf, DoorHalf * 0.96f), 0.04f, 0.03f, BoxPrints.Door(fill, symbol));
        var tab = Slab("Tab", new(0, 2 * DoorHalf - 0.005f, -0.035f), new(0.035f, 0.018f, 0.012f), 0.01f, Color.White);
        // The collider is 0.216 wide against a door of 0.196, which forgives a near miss; doors
        // stand 0.25 apart, so neighbouring targets do not overlap while closed.
        var target = new Node("DoorTarget" + (index + 1), Target(new(0, DoorHalf, -0.02f), new(2 * DoorHalf + 0.02f, 2 * DoorHalf + 0.02f, 0.08f)), face, tab);
        // Hinged along the bottom edge, y = -0.53 - 0.098 = -0.628, so the face and tab are placed
        // upwards from there.
        var hinge = At("DoorHinge" + (index + 1), new(x, DoorY - DoorHalf, Front - 0.02f), target);
        var niche = Slab("Niche" + (index + 1), new(x, DoorY, Front - 0.008f), new(DoorHalf - 0.008f, DoorHalf - 0.008f, 0.006f), 0.01f, Palette.Deeper(colour, 0.2f), BoxPrints.Niche(), 128);
        var tapPos = At("DoorTapPos" + (index + 1), new(x, DoorY, Front - 0.07f));
        var locator = Locator("DoorLocator" + (index + 1), new(x, DoorY, Front - 0.12f), new(0.16f, 0.16f, 0.16f), ShownPlace, ShownScale);
        var stage = new BoxStage
        {
            StageName = DoorStagePrefix + (index + 1),
            OpenTarget = target.GetComponent<BoxCollider>(),
            OpenGestureType = GestureType.Tap,
            TapPos = tapPos,
            ElementLocator = locator.GetComponent<Kemblo.Locator>(),
        };
        stages.Add(stage);
        return new Node("Door" + (index + 1), niche, hinge, tapPos, locator, new Node(nameof(BoxStage) + stage.StageName, stage));
    }

    /// <summary>The foil band with its zip: upper and lower halves in pieces that peel away as the zip passes, and the band's back.</summary>
    static Node Wrapper(List<BoxStage> stages)
    {
        // The back spans z -0.25 to 0.33: past the body's rear at 0.26 but short of its face at
        // -0.26, which leaves the front of the band to the foil pieces.
        var wrap = new Node("Wrapper",
            Slab("BandBack", new(0, (BandLow + BandHigh) / 2, 0.04f), new(BandHalfWidth, (BandHigh - BandLow) / 2, 0.29f), 0.05f, Palette.Lilac));
        var width = 2 * BandHalfWidth / BandPieces;
        for (var i = 0; i < BandPieces; i++)
        {
            // Centre of piece i: width is 1.12 / 5 = 0.224, so the centres run from -0.448 to
            // 0.448.
            var x = -BandHalfWidth + (i + 0.5f) * width;
            // The extra 0.002 makes neighbours overlap by 0.004, so no gap shows between them.
            var upperHalf = new Vector3(width / 2 + 0.002f, (BandHigh - BandSeam) / 2, 0.015f);
            var lowerHalf = new Vector3(width / 2 + 0.002f, (BandSeam - BandLow) / 2, 0.015f);
            // Hung from the band's outer edge, with the card's free edge on the seam: 0.28 - 2 *
            // 0.1 = 0.08.
            wrap.Add(At(PieceName(true, i), new(x, BandHigh, BandFront),
                Card("Foil", new(0, -upperHalf.Y, 0), new(upperHalf.X, upperHalf.Y), 0.02f, 0.01f, BoxPrints.Band(true))));
            wrap.Add(At(PieceName(false, i), new(x, BandLow, BandFront),
                Card("Foil", new(0, lowerHalf.Y, 0), new(lowerHalf.X, lowerHalf.Y), 0.02f, 0.01f, BoxPrints.Band(false))));
        }
        var pull = At("ZipPull", new(-BandHalfWidth, BandSeam, PullZ),
            Slab("PullTab", new(0.02f, -0.05f, 0), new(0.035f, 0.06f, 0.012f), 0.012f, Palette.Gold),
            Slab("PullRing", new(0, 0, 0), new(0.03f, 0.02f, 0.02f), 0.015f, Color.White));
        var target = new Node("WrapTarget", Target(new(0, BandSeam, BandFront), new(2 * BandHalfWidth + 0.1f, BandHigh - BandLow + 0.16f, 0.2f)),
            At(BoxStage.SeamStartName, new(-BandHalfWidth, BandSeam, BandFront - 0.03f)),
            At(BoxStage.SeamEndName, new(BandHalfWidth, BandSeam, BandFront - 0.03f)));
        // Without a locator HoldsElement is false, so the wrap is not counted against the box's
        // items.
        var stage = new BoxStage { StageName = WrapStage, OpenTarget = target.GetComponent<BoxCollider>(), OpenGestureType = GestureType.Zip };
        stages.Add(stage);
        return wrap.Add(pull).Add(target).Add(new Node(nameof(BoxStage) + WrapStage, stage));
    }

    public static string PieceName(bool upper, int index) => (upper ? "BandUp" : "BandDown") + index;

    static StateMachine Machine() => DollBoxMachine.Build(Doors, BandPieces, BandHalfWidth);
}
