using System.Numerics;
using Kemblo.Engine;
using static Kemblo.BoxParts;

namespace Kemblo;

/// <summary>
/// The doll box's states: "AppearN", "WaitN" and "OpenN" for each stage number (1 the wrapper, 2 to 5 the doors, 6
/// the window), each reachable from any state and posing the box as its stage needs it, and "Disappear".
/// </summary>
public static class DollBoxMachine
{
    public const float AppearSeconds = 0.5f;
    public const float OpenSeconds = 0.6f;
    public const float ZipSeconds = 1;

    /// <summary>The share of the zip's clip over which the band tears; the rest blows the pieces away.</summary>
    const float TearShare = 0.8f;
    const float PeelSeconds = 0.14f;
    const float PeelDegrees = 62;
    const float DropHeight = 1.4f;
    const float WobbleDegrees = 5;
    const float WobbleSeconds = 0.22f;
    static readonly Vector3 Crumpled = new(0.8f, 0.55f, 1.4f);
    static readonly Vector3 Squash = new(1.1f, 0.88f, 1.1f);

    public static StateMachine Build(int doors, int pieces, float bandHalfWidth)
    {
        var machine = new StateMachine().State("Idle");
        machine.State("Appear1", WrapAppear(pieces, bandHalfWidth));
        machine.State("Open1", WrapOpen(pieces, bandHalfWidth));
        for (var door = 1; door <= doors; door++)
        {
            var stage = door + 1;
            var hinge = "DoorHinge" + door;
            var target = "DoorTarget" + door;
            machine.State("Appear" + stage, Posed(new Clip("Appear" + stage), pieces).Rotate(hinge, Quaternion.Identity, 0, from: Quaternion.Identity)
                .Scale(target, 1.14f, AppearSeconds / 2, Ease.OutQuad, from: 1).Sound("BoxTick").Continue(AppearSeconds)
                .Then().Scale(target, 1, AppearSeconds / 2, Ease.OutBack, from: 1.14f));
            machine.State("Wait" + stage, Wobble("Wait" + stage, target));
            machine.State("Open" + stage, new Clip("Open" + stage)
                .Turn(target, 0, 0.05f).Scale(target, 1, 0.05f).Sound("BoxPop")
                .Rotate(hinge, Turned(-100, Vector3.UnitX), OpenSeconds * 0.6f, Ease.OutBack, from: Quaternion.Identity)
                .Continue(OpenSeconds));
        }
        var window = doors + 2;
        machine.State("Appear" + window, Posed(new Clip("Appear" + window), pieces).Rotate("WindowHinge", Quaternion.Identity, 0, from: Quaternion.Identity)
            .Scale("WindowTarget", 1.08f, AppearSeconds / 2, Ease.OutQuad, from: 1).Sound("BoxTick").Continue(AppearSeconds)
            .Then().Scale("WindowTarget", 1, AppearSeconds / 2, Ease.OutBack, from: 1.08f));
        machine.State("Wait" + window, Wobble("Wait" + window, "WindowTarget"));
        machine.State("Open" + window, new Clip("Open" + window)
            .Turn("WindowTarget", 0, 0.05f).Scale("WindowTarget", 1, 0.05f).Sound("BoxPop")
            .Rotate("WindowHinge", Turned(115), OpenSeconds * 0.6f, Ease.OutBack, from: Quaternion.Identity)
            .Scale("DollLocator/" + Kemblo.Locator.HolderName, Vector3.One, OpenSeconds * 0.5f, Ease.OutBack, from: new Vector3(Hidden), delay: OpenSeconds * 0.3f)
            .Continue(OpenSeconds));
        machine.State(BoxManager.DisappearTrigger, new Clip(BoxManager.DisappearTrigger)
            .Scale(DollBoxArt.BoxNode, new Vector3(1.05f), 0.15f, Ease.OutQuad, from: Vector3.One, delay: 0.15f).Sound("BoxWhoosh", 0.2f)
            .Then().Scale(DollBoxArt.BoxNode, new Vector3(0.01f), 0.35f, Ease.InBack, from: new Vector3(1.05f))
            .Move(DollBoxArt.BoxNode, new Vector3(0, -0.4f, 0.6f), 0.35f, Ease.InQuad, from: Vector3.Zero)
            .Then().Active(DollBoxArt.BoxNode, false));
        for (var stage = 1; stage <= window; stage++)
            foreach (var kind in (string[])["Appear", "Wait", "Open"])
                machine.OnTrigger(kind + stage, kind + stage);
        machine.OnTrigger(BoxManager.DisappearTrigger, BoxManager.DisappearTrigger);
        return machine;
    }

    /// <summary>The box at rest on the stage with its wrapper gone, as every stage after the first begins.</summary>
    static Clip Posed(Clip clip, int pieces) => clip
        .Move(DollBoxArt.BoxNode, Vector3.Zero, 0, from: Vector3.Zero).Scale(DollBoxArt.BoxNode, Vector3.One, 0, from: Vector3.One)
        .Active("Wrapper", false).Active("WrapTarget", false);

    static Clip Wobble(string name, string target) => new Clip(name, loop: true)
        .Turn(target, WobbleDegrees, WobbleSeconds, Ease.InOutSine, fromDegrees: 0)
        .Then().Turn(target, -WobbleDegrees, 2 * WobbleSeconds, Ease.InOutSine, fromDegrees: WobbleDegrees)
        .Then().Turn(target, 0, WobbleSeconds, Ease.InOutSine, fromDegrees: -WobbleDegrees)
        .Then().Hold(0.9f);

    /// <summary>The box drops onto the stage with a squash, its band whole and the zip's pull at the start of the seam.</summary>
    static Clip WrapAppear(int pieces, float bandHalfWidth)
    {
        var clip = new Clip("Appear1")
            .Active("Wrapper", true).Active("WrapTarget", true)
            .Move(DollBoxArt.BoxNode, Vector3.Zero, AppearSeconds * 0.6f, Ease.InQuad, from: new Vector3(0, DropHeight, 0))
            .Scale(DollBoxArt.BoxNode, Vector3.One, 0, from: Vector3.One)
            .Scale("BandBack", Vector3.One, 0, from: Vector3.One).Scale("ZipPull", Vector3.One, 0, from: Vector3.One)
            .Move("ZipPull", new Vector3(-bandHalfWidth, DollBoxArt.SeamY, DollBoxArt.PullZ), 0, from: new Vector3(-bandHalfWidth, DollBoxArt.SeamY, DollBoxArt.PullZ));
        for (var i = 0; i < pieces; i++)
            foreach (var upper in (bool[])[true, false])
                clip.Rotate(DollBoxArt.PieceName(upper, i), Quaternion.Identity, 0, from: Quaternion.Identity)
                    .Scale(DollBoxArt.PieceName(upper, i), Vector3.One, 0, from: Vector3.One);
        return clip.Sound("BoxLand", AppearSeconds * 0.55f).Continue(AppearSeconds)
            .Then().Scale(DollBoxArt.BoxNode, Squash, AppearSeconds * 0.15f, Ease.OutQuad, from: Vector3.One)
            .Then().Scale(DollBoxArt.BoxNode, Vector3.One, AppearSeconds * 0.25f, Ease.OutBack, from: Squash);
    }

    /// <summary>
    /// The zip: scrubbed by the finger, the pull runs along the seam and each piece of the band peels and crumples
    /// as the pull passes it; played on, the pieces blow away. Every step starts from a given pose, so a scrub to any
    /// moment shows the same tear.
    /// </summary>
    static Clip WrapOpen(int pieces, float bandHalfWidth)
    {
        var tear = ZipSeconds * TearShare;
        var clip = new Clip("Open1")
            .Move("ZipPull", new Vector3(bandHalfWidth, DollBoxArt.SeamY, DollBoxArt.PullZ), tear, Ease.Linear, from: new Vector3(-bandHalfWidth, DollBoxArt.SeamY, DollBoxArt.PullZ));
        for (var i = 0; i < pieces; i++)
        {
            var at = MathF.Max(0, tear * (i + 0.5f) / pieces - PeelSeconds / 2);
            foreach (var upper in (bool[])[true, false])
            {
                var name = DollBoxArt.PieceName(upper, i);
                var peeled = Turned(upper ? PeelDegrees : -PeelDegrees, Vector3.UnitX) * Turned((i - pieces / 2) * 8, Vector3.UnitZ);
                clip.Rotate(name, peeled, PeelSeconds, Ease.OutQuad, from: Quaternion.Identity, delay: at)
                    .Scale(name, Crumpled, PeelSeconds, Ease.OutQuad, from: Vector3.One, delay: at)
                    .Scale(name, Vector3.Zero, ZipSeconds - tear, Ease.InBack, from: Crumpled, delay: tear);
            }
        }
        return clip.Scale("BandBack", Vector3.Zero, ZipSeconds - tear, Ease.InBack, from: Vector3.One, delay: tear)
            .Scale("ZipPull", Vector3.Zero, ZipSeconds - tear, Ease.InBack, from: Vector3.One, delay: tear)
            .Sound("ZipRip", tear + 0.02f)
            .Continue(ZipSeconds);
    }
}
