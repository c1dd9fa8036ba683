/*
 * Builds the one-item bag as a node tree, together with the state machine that animates it. Build
 * makes the pouch, the strip pieces, the zip's pull, the finger's target and the item's locator,
 * and puts the animator and the BoxManager on the root. The clips in Machine reach these nodes by
 * name, so a node renamed in Build must be renamed there too. Both methods place the pull from the
 * same constants, so the pose it is built in is also where the clips start it.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.BoxParts;

namespace Kemblo;

/// <summary>
/// The small bag: a puffy printed foil pouch with a crimped top strip held on by a zip. Its one stage, "Tear", is the
/// zip: the strip comes off in pieces as the finger runs along the seam, the item pops out of the open top and stays
/// there, spinning, while the empty bag shrinks away.
/// </summary>
public static class SmallBagArt
{
    public const string TearStage = "Tear";
    public const string BagNode = "Bag";
    public const int StripPieces = 4;

    static readonly Vector3 BodyCentre = new(0, -0.16f, 0);
    static readonly Vector3 BodyHalf = new(0.42f, 0.5f, 0.13f);
    /// <summary>
    /// The pouch's top edge, -0.16 + 0.5 from BodyCentre and BodyHalf. The strip, the pull and both
    /// ends of the finger's path sit at this height, so a change to the body's size needs a
    /// matching change here.
    /// </summary>
    const float Seam = 0.34f;
    const float StripHeight = 0.1f;
    const float StripFront = -0.1f;
    static readonly Vector3 ShownPlace = new(0, 0.28f, -1.5f);
    const float ShownScale = 2.4f;
    const float AppearSeconds = 0.5f;
    const float ZipSeconds = 1;
    const float TearShare = 0.8f;
    const float PeelSeconds = 0.16f;

    public static Node Build(BoxLook look)
    {
        var bag = new Node(BagNode,
            Slab("Pouch", BodyCentre, BodyHalf, 0.13f, Color.White, BoxPrints.BagBody(look), 1024),
            Slab("Crimp", new(0, -0.66f, 0), new(0.4f, 0.025f, 0.06f), 0.02f, look.Lid));
        // Four pieces share the body's width of 0.84, so each is 0.21 wide and their centres fall
        // at x = -0.315, -0.105, 0.105 and 0.315.
        var width = 2 * BodyHalf.X / StripPieces;
        for (var i = 0; i < StripPieces; i++)
        {
            // The extra 0.002 on each side makes neighbours overlap slightly, so no gap shows
            // between them while the strip is whole.
            var half = new Vector3(width / 2 + 0.002f, StripHeight / 2, 0.05f);
            // The card is raised by half its height inside the piece's node, which puts the node's
            // origin on the seam. Rotating the node therefore folds the piece about its lower
            // edge, not its middle.
            bag.Add(At(PieceName(i), new(-BodyHalf.X + (i + 0.5f) * width, Seam, StripFront + 0.1f),
                Card("Strip", new(0, half.Y, 0), new(half.X, half.Y), 0.06f, 0.012f, BoxPrints.BagStrip())));
        }
        var pull = At("ZipPull", new(-BodyHalf.X, Seam, StripFront - 0.06f),
            Slab("PullTab", new(0.02f, -0.05f, 0), new(0.035f, 0.06f, 0.012f), 0.012f, Palette.Gold));
        var target = new Node("TearTarget", Target(new(0, Seam, -0.05f), new(2 * BodyHalf.X + 0.1f, 0.3f, 0.3f)),
            At(BoxStage.SeamStartName, new(-BodyHalf.X, Seam, StripFront - 0.05f)),
            At(BoxStage.SeamEndName, new(BodyHalf.X, Seam, StripFront - 0.05f)));
        var locator = Locator("BagLocator", new(0, 0.05f, -0.05f), new(0.28f, 0.28f, 0.28f), ShownPlace, ShownScale);
        var stage = new BoxStage { StageName = TearStage, OpenTarget = target.GetComponent<BoxCollider>(), OpenGestureType = GestureType.Zip, ElementLocator = locator.GetComponent<Kemblo.Locator>() };
        // The same stage object goes on a node inside the bag and into the BoxManager's list
        // below.
        bag.Add(pull).Add(target).Add(new Node(nameof(BoxStage) + TearStage, stage));
        // The item stays on when the emptied bag shrinks away, so its locator stands beside the bag, not in it.
        return new Node("SmallBag" + look.Name, new Animator(Machine()), new BoxManager { Stages = [stage] }, bag, locator);
    }

    public static string PieceName(int index) => "Strip" + index;

    static StateMachine Machine()
    {
        var appear = new Clip("Appear1")
            .Move(BagNode, Vector3.Zero, AppearSeconds * 0.6f, Ease.InQuad, from: new Vector3(0, 1.4f, 0))
            .Scale(BagNode, Vector3.One, 0, from: Vector3.One)
            .Move("ZipPull", new Vector3(-BodyHalf.X, Seam, StripFront - 0.06f), 0, from: new Vector3(-BodyHalf.X, Seam, StripFront - 0.06f))
            .Scale("ZipPull", Vector3.One, 0, from: Vector3.One);
        // Open1 leaves the pieces turned and scaled to nothing, so they are put back here in zero
        // time. The returned clip is dropped, which relies on these calls changing the clip
        // itself.
        for (var i = 0; i < StripPieces; i++)
            appear.Rotate(PieceName(i), Quaternion.Identity, 0, from: Quaternion.Identity).Scale(PieceName(i), Vector3.One, 0, from: Vector3.One);
        appear.Sound("BoxLand", AppearSeconds * 0.55f).Continue(AppearSeconds)
            .Then().Scale(BagNode, new Vector3(1.12f, 0.86f, 1.12f), AppearSeconds * 0.15f, Ease.OutQuad, from: Vector3.One)
            .Then().Scale(BagNode, Vector3.One, AppearSeconds * 0.25f, Ease.OutBack);
        var tear = ZipSeconds * TearShare;
        var open = new Clip("Open1")
            .Move("ZipPull", new Vector3(BodyHalf.X, Seam, StripFront - 0.06f), tear, Ease.Linear, from: new Vector3(-BodyHalf.X, Seam, StripFront - 0.06f));
        for (var i = 0; i < StripPieces; i++)
        {
            // The peel is centred on the moment the pull passes the piece's middle. With a tear of
            // 0.8 s the pieces start at 0.02, 0.22, 0.42 and 0.62 s, and the last is done at 0.78
            // s, before the blow-away at 0.8 s scales the same nodes.
            var at = MathF.Max(0, tear * (i + 0.5f) / StripPieces - PeelSeconds / 2);
            // The roll about Z fans the pieces out: 12, 4, -4 and -12 degrees from first to last.
            var peeled = Turned(-120, Vector3.UnitX) * Turned(12 - 8 * i, Vector3.UnitZ);
            open.Rotate(PieceName(i), peeled, PeelSeconds, Ease.OutQuad, from: Quaternion.Identity, delay: at)
                .Scale(PieceName(i), new Vector3(0.9f, 0.55f, 0.8f), PeelSeconds, Ease.OutQuad, from: Vector3.One, delay: at)
                .Scale(PieceName(i), Vector3.Zero, ZipSeconds - tear, Ease.InBack, from: new Vector3(0.9f, 0.55f, 0.8f), delay: tear);
        }
        // The last 0.2 s: the pull vanishes while the pouch puffs up for 0.1 s and settles for 0.1
        // s.
        open.Scale("ZipPull", Vector3.Zero, ZipSeconds - tear, Ease.InBack, from: Vector3.One, delay: tear)
            .Scale("Pouch", new Vector3(1.06f, 1.04f, 1.1f), (ZipSeconds - tear) / 2, Ease.OutQuad, from: Vector3.One, delay: tear)
            .Scale("Pouch", Vector3.One, (ZipSeconds - tear) / 2, Ease.OutBack, from: new Vector3(1.06f, 1.04f, 1.1f), delay: tear + (ZipSeconds - tear) / 2)
            .Sound("ZipRip", tear + 0.02f)
            .Continue(ZipSeconds);
        // The half second of delay leaves the bag in view before it shrinks.
        var disappear = new Clip(BoxManager.DisappearTrigger)
            .Scale(BagNode, new Vector3(0.01f), 0.4f, Ease.InBack, from: Vector3.One, delay: 0.5f).Sound("BoxWhoosh", 0.5f)
            .Move(BagNode, new Vector3(0, -0.5f, 0.4f), 0.4f, Ease.InQuad, from: Vector3.Zero, delay: 0.5f)
            .Then().Active(BagNode, false);
        return new StateMachine().State("Idle")
            .State("Appear1", appear).State("Open1", open).State(BoxManager.DisappearTrigger, disappear)
            .OnTrigger("Appear1", "Appear1").OnTrigger("Open1", "Open1").OnTrigger(BoxManager.DisappearTrigger, BoxManager.DisappearTrigger);
    }
}
