using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The six bar templates, each told apart at a glance by its plank: pink candy (plain), blue ice that melts away
/// (thinning), green jelly that wobbles (shaking), a wooden plank under a picket fence on one side of its lane, a
/// honeycomb with a bee buzzing across, and a teal plank with a cannon at one end of its lane. Everything starts
/// unseen and pops in at "Appear"; no clip moves or scales the sliding part itself.
/// </summary>
public static class PetjumpBarArt
{
    public const float PlankWidth = 180;
    const float PlankHeight = 61;
    const float PlankY = -23;
    public const float HalfLength = 88;

    public const float ShrinkSeconds = 2.5f;

    /// <summary>How wide the ice is, of its full width, when it has melted.</summary>
    public const float MeltedWidth = 0.12f;

    /// <summary>The bee flies between these sides of its lane, one pass at this pace.</summary>
    public const float BeeReach = 200;
    public const float BeePassSeconds = 1.7f;
    public static readonly Vector2 BeeSize = new(54, 44);

    /// <summary>The cannon sits at this side of its lane; its ball flies from the mouth to past the other side.</summary>
    public const float CannonX = 236;
    public const float BallStartX = 178;
    public const float BallEndX = -340;
    public const float BallFlightSeconds = 1;
    public static readonly Vector2 BallSize = new(38, 38);

    /// <summary>The fence covers this stretch of one side of the lane.</summary>
    public const float FenceCentreX = 148;
    public static readonly Vector2 FenceSize = new(214, 44);

    const string Plank = PetjumpBar.PlankName;
    const string Art = "Art";
    const string Hidden = "Hidden";
    const string Idle = "Idle";

    public static List<Node> Templates() =>
    [
        Bar(PetjumpObstacleType.None, "bar-plain"),
        Bar(PetjumpObstacleType.ThinningBar, "bar-ice"),
        Bar(PetjumpObstacleType.ShakingBar, "bar-jelly"),
        Bar(PetjumpObstacleType.Fence, "bar-wood", Fence()),
        Bar(PetjumpObstacleType.Swing, "bar-honey", Bee()),
        Bar(PetjumpObstacleType.Canon, "bar-steel", Cannon()),
    ];

    static Node Bar(PetjumpObstacleType kind, string plank, Node? obstacle = null)
    {
        var bar = new Node("Bar_" + kind, RectLayout.Centre(0, 0), new PetjumpBar { obstacleType = kind },
            new Node(PetjumpBar.BarObjectName, RectLayout.Centre(0, 0), new CanvasGroup { Alpha = 0 }, new Animator(SlidingMachine(kind == PetjumpObstacleType.ShakingBar)),
                new Node(Plank, RectLayout.Centre(PlankWidth, PlankHeight, 0, PlankY), new Image { Picture = Picture.File($"petjump/{plank}.svg"), RaycastTarget = false }),
                new Node(PetjumpBar.EdgeRName, RectLayout.Centre(0, 0, HalfLength, 0)),
                new Node(PetjumpBar.EdgeLName, RectLayout.Centre(0, 0, -HalfLength, 0)),
                new Node(PetjumpBar.LandingPosName, RectLayout.Centre(0, 0))));
        if (kind == PetjumpObstacleType.ThinningBar)
            bar.Add(new Animator(ThinningMachine()));
        return bar.Add(obstacle);
    }

    static StateMachine SlidingMachine(bool wobbly) => new StateMachine()
        .State(Hidden, new Clip(Hidden).Fade("", 0, 0.01f))
        .State(PetjumpBar.AppearTrigger, new Clip(PetjumpBar.AppearTrigger)
            .Fade("", 1, 0.12f, from: 0)
            .Scale(Plank, new Vector3(1.12f, 1.2f, 1), 0.18f, Ease.OutBack, from: new Vector3(0.3f, 0.3f, 1))
            .Then().Scale(Plank, Vector3.One, 0.14f, Ease.InOutSine), then: Idle)
        .State(Idle, wobbly
            ? new Clip(Idle, loop: true)
                .Scale(Plank, new Vector3(1.04f, 0.9f, 1), 0.22f, Ease.InOutSine)
                .Then().Scale(Plank, new Vector3(0.97f, 1.08f, 1), 0.22f, Ease.InOutSine)
            : null)
        .State(PetjumpBar.DisappearTrigger, new Clip(PetjumpBar.DisappearTrigger)
            .Scale(Plank, 0.2f, 0.2f, Ease.InBack).Fade("", 0, 0.2f), then: Hidden)
        .OnTrigger(PetjumpBar.AppearTrigger, PetjumpBar.AppearTrigger, restart: true)
        .OnTrigger(PetjumpBar.DisappearTrigger, PetjumpBar.DisappearTrigger);

    /// <summary>The ice melts thinner and paler under the pet, and at its end the pet drops.</summary>
    static StateMachine ThinningMachine()
    {
        var path = PetjumpBar.BarObjectName + "/" + Plank;
        return new StateMachine()
            .State("Full")
            .State(PetjumpBar.ShrinkTrigger, new Clip(PetjumpBar.ShrinkTrigger)
                .Scale(path, new Vector3(MeltedWidth, 0.7f, 1), ShrinkSeconds, Ease.InQuad, from: Vector3.One)
                .Tint(path, Color.Hex(0xDDF6FF), ShrinkSeconds, from: Color.White)
                .Call<PetjumpBar>(bar => bar.ThinningDone(), delay: ShrinkSeconds), then: "Gone")
            .State("Gone")
            .State(PetjumpBar.ResetTrigger, new Clip(PetjumpBar.ResetTrigger)
                .Scale(path, Vector3.One, 0.2f, Ease.OutBack).Tint(path, Color.White, 0.2f), then: "Full")
            .OnTrigger(PetjumpBar.ShrinkTrigger, PetjumpBar.ShrinkTrigger)
            .OnTrigger(PetjumpBar.ResetTrigger, PetjumpBar.ResetTrigger, restart: true);
    }

    /// <summary>An obstacle's look comes and goes with its bar.</summary>
    static StateMachine ObstacleMachine() => new StateMachine()
        .State(Hidden, new Clip(Hidden).Fade(Art, 0, 0.01f))
        .State(PetjumpBar.AppearTrigger, new Clip(PetjumpBar.AppearTrigger)
            .Fade(Art, 1, 0.2f, from: 0)
            .Scale(Art, 1.1f, 0.2f, Ease.OutBack, from: 0.4f)
            .Then().Scale(Art, 1, 0.12f), then: Idle)
        .State(Idle)
        .State(PetjumpBar.DisappearTrigger, new Clip(PetjumpBar.DisappearTrigger).Fade(Art, 0, 0.2f).Scale(Art, 0.4f, 0.2f, Ease.InBack), then: Hidden)
        .OnTrigger(PetjumpBar.AppearTrigger, PetjumpBar.AppearTrigger, restart: true)
        .OnTrigger(PetjumpBar.DisappearTrigger, PetjumpBar.DisappearTrigger);

    static Node Fence() => new(nameof(PetjumpObstacleType.Fence), RectLayout.Centre(0, 0), new Animator(ObstacleMachine()),
        new Node(Art, RectLayout.Centre(0, 0), new CanvasGroup { Alpha = 0 },
            new Node("Pickets", RectLayout.Centre(232, 96, FenceCentreX, PetjumpScene.ObstacleY + 8), new Image { Picture = Picture.File("petjump/fence.svg"), RaycastTarget = false })),
        new Node("Collider", RectLayout.Centre(0, 0, FenceCentreX, PetjumpScene.ObstacleY + 6), new HitBox { Size = FenceSize }));

    static Node Bee()
    {
        var machine = ObstacleMachine();
        machine.Layer("Flight", 1, layer => layer
            .State("Still")
            .State(PetjumpBar.RightTrigger, Pass(PetjumpBar.RightTrigger, -1))
            .State(PetjumpBar.LeftTrigger, Pass(PetjumpBar.LeftTrigger, 1))
            .OnTrigger(PetjumpBar.RightTrigger, PetjumpBar.RightTrigger, restart: true)
            .OnTrigger(PetjumpBar.LeftTrigger, PetjumpBar.LeftTrigger, restart: true));
        return new Node(nameof(PetjumpObstacleType.Swing), RectLayout.Centre(0, 0), new Animator(machine),
            new Node(Art, RectLayout.Centre(0, 0), new CanvasGroup { Alpha = 0 },
                new Node("Bee", RectLayout.Centre(86, 70, 0, PetjumpScene.ObstacleY), new HitBox { Size = BeeSize },
                    new Node("Look", RectLayout.Fill(), new Image { Picture = Picture.File("petjump/bee.svg"), PreserveAspect = true, RaycastTarget = false }))));
    }

    /// <summary>Back and forth across the lane, starting from side <paramref name="from"/>, buzzing at each pass, bobbing as it goes.</summary>
    static Clip Pass(string name, int from)
    {
        var bee = Art + "/Bee";
        var look = bee + "/Look";
        var y = PetjumpScene.ObstacleY;
        return new Clip(name, loop: true)
            .Slide(bee, new(-from * BeeReach, y), BeePassSeconds, Ease.InOutSine, from: new(from * BeeReach, y))
            .Scale(look, new Vector3(from, 1, 1), 0.01f)
            .Call<PetjumpBar>(bar => bar.PlayAnimSFX())
            .Then().Slide(bee, new(from * BeeReach, y), BeePassSeconds, Ease.InOutSine)
            .Scale(look, new Vector3(-from, 1, 1), 0.12f)
            .Call<PetjumpBar>(bar => bar.PlayAnimSFX());
    }

    static Node Cannon()
    {
        var machine = ObstacleMachine();
        machine.Layer("Gun", 1, layer => layer
            .State("Ready", new Clip("Ready").Active(Art + "/Ball", false))
            .State(PetjumpBar.ShootTrigger, new Clip(PetjumpBar.ShootTrigger)
                .Active(Art + "/Ball", true)
                .Call<PetjumpBar>(bar => bar.PlayAnimSFX())
                .Slide(Art + "/Ball", new(BallEndX, PetjumpScene.ObstacleY), BallFlightSeconds, Ease.Linear, from: new(BallStartX, PetjumpScene.ObstacleY))
                .Scale(Art + "/Gun", new Vector3(1.18f, 0.86f, 1), 0.08f, Ease.OutQuad, from: Vector3.One)
                .Then().Active(Art + "/Ball", false), then: "Ready")
            .OnTrigger(PetjumpBar.ShootTrigger, PetjumpBar.ShootTrigger, restart: true));
        return new Node(nameof(PetjumpObstacleType.Canon), RectLayout.Centre(0, 0), new Animator(machine),
            new Node(Art, RectLayout.Centre(0, 0), new CanvasGroup { Alpha = 0 },
                new Node("Ball", RectLayout.Centre(42, 42, BallStartX, PetjumpScene.ObstacleY), new HitBox { Size = BallSize },
                    new Image { Picture = Picture.File("petjump/ball.svg"), PreserveAspect = true, RaycastTarget = false }).Inactive(),
                new Node("Gun", RectLayout.Centre(112, 94, CannonX, PetjumpScene.ObstacleY + 2),
                    new Image { Picture = Picture.File("petjump/cannon.svg"), PreserveAspect = true, RaycastTarget = false })));
    }
}
