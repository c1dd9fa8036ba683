using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The needle templates and the aiming arrow. A needle pops in at the source and bobs while it waits, squashes as it
/// sticks, swells and vanishes as it bursts, and shrinks away when a round ends under it; the last two hand it back
/// to the pool at their end.
/// </summary>
static class CakeupNeedleArt
{
    const string Look = "Look";
    const string Waiting = "Waiting";
    const float ArrowWidth = 0.5f;
    const float ArrowHeight = 1.6f;

    static readonly Picture Chevrons = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="320" viewBox="-50 0 100 320">
        <g fill="#fff" stroke="#5b2a86" stroke-opacity=".35" stroke-width="6" stroke-linejoin="round">
        <path d="M-40 70L0 30L40 70L40 92L0 54L-40 92Z"/>
        <path d="M-40 170L0 130L40 170L40 192L0 154L-40 192Z" opacity=".7"/>
        <path d="M-40 270L0 230L40 270L40 292L0 254L-40 292Z" opacity=".4"/>
        </g>
        </svg>
        """);

    /// <summary>One template per needle look, kept outside every scene: the round play copies them into the bakery.</summary>
    public static List<Node> Templates() => [.. Enumerable.Range(0, NeedleLooks.Count).Select(Template)];

    static Node Template(int type) => new(NeedleLooks.Name(type),
        new CakeupNeedle { type = type },
        new Animator(Machine()),
        new Node(Look, new Model { Parts = NeedleLooks.Build(type) }),
        CakeupEffects.PlaceVFX(0),
        CakeupEffects.HitVFX(NeedleLooks.HeadAt));

    static StateMachine Machine() => new StateMachine()
        .State(CakeupNeedle.IdleTrigger, new Clip(CakeupNeedle.IdleTrigger).Scale(Look, 1, 0.08f).Move(Look, Vector3.Zero, 0.05f))
        .State(CakeupNeedle.ReadyTrigger, new Clip(CakeupNeedle.ReadyTrigger)
            .Move(Look, Vector3.Zero, 0.01f).Scale(Look, 1, 0.3f, Ease.OutBack, from: 0.15f), then: Waiting)
        .State(Waiting, new Clip(Waiting, loop: true)
            .Move(Look, new Vector3(0, -0.06f, 0), 0.45f, Ease.InOutSine, from: Vector3.Zero)
            .Then().Move(Look, Vector3.Zero, 0.45f, Ease.InOutSine, from: new Vector3(0, -0.06f, 0)))
        .State(CakeupNeedle.PlacedTrigger, new Clip(CakeupNeedle.PlacedTrigger)
            .Move(Look, Vector3.Zero, 0.01f)
            .Scale(Look, Vector3.One, 0.28f, Ease.OutBack, from: new Vector3(1.35f, 0.78f, 1)))
        .State(CakeupNeedle.ExplodeTrigger, new Clip(CakeupNeedle.ExplodeTrigger)
            .Scale(Look, 1.35f, 0.1f, Ease.OutQuad)
            .Then().Scale(Look, 0, 0.45f, Ease.InBack)
            .Then().Call<CakeupNeedle>(needle => needle.Remove()))
        .State(CakeupNeedle.FadeTrigger, new Clip(CakeupNeedle.FadeTrigger)
            .Scale(Look, 0, 0.3f, Ease.InBack)
            .Then().Call<CakeupNeedle>(needle => needle.Remove()))
        .OnTrigger(CakeupNeedle.IdleTrigger, CakeupNeedle.IdleTrigger, restart: true)
        .OnTrigger(CakeupNeedle.ReadyTrigger, CakeupNeedle.ReadyTrigger, restart: true)
        .OnTrigger(CakeupNeedle.PlacedTrigger, CakeupNeedle.PlacedTrigger, restart: true)
        .OnTrigger(CakeupNeedle.ExplodeTrigger, CakeupNeedle.ExplodeTrigger, restart: true)
        .OnTrigger(CakeupNeedle.FadeTrigger, CakeupNeedle.FadeTrigger, restart: true);

    /// <summary>Chevrons from the needle up to the cake, gliding upwards; "Disappear" fades them and switches the arrow off.</summary>
    public static Node FlightArrow(float fromY, float toY)
    {
        var arrow = new Node(CakeupGame.FlightArrowName,
            new Animator(new StateMachine()
                .State("Show", new Clip("Show")
                    .Field<Model>("Chevrons", Alpha, SetAlpha, 0.85f, 0.2f, from: 0), then: "Glide")
                .State("Glide", new Clip("Glide", loop: true)
                    .Move("Chevrons", new Vector3(0, 0.18f, 0), 0.6f, Ease.InOutSine, from: Vector3.Zero)
                    .Then().Move("Chevrons", Vector3.Zero, 0.6f, Ease.InOutSine, from: new Vector3(0, 0.18f, 0)))
                .State(CakeupGame.ArrowDisappearTrigger, new Clip(CakeupGame.ArrowDisappearTrigger)
                    .Field<Model>("Chevrons", Alpha, SetAlpha, 0, 0.2f)
                    .Then().Active("", false))
                .OnTrigger(CakeupGame.ArrowDisappearTrigger, CakeupGame.ArrowDisappearTrigger)),
            new Node("Chevrons", new Model { Parts = [Quad(ArrowWidth, ArrowHeight, Chevrons)], Tint = Color.White.WithAlpha(0) }))
        {
            LocalPosition = new Vector3(0, (fromY + toY) / 2, 0.05f),
        };
        return arrow;
    }

    static float Alpha(Model model) => model.Tint.A;

    static void SetAlpha(Model model, float alpha) => model.Tint = model.Tint.WithAlpha(alpha);

    /// <summary>A flat picture facing the camera, drawn unlit and see-through.</summary>
    static ModelPart Quad(float width, float height, Picture picture)
    {
        var (x, y) = (width / 2, height / 2);
        var mesh = new Mesh(
            [new(-x, -y, 0), new(x, -y, 0), new(x, y, 0), new(-x, y, 0)],
            [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            [new(0, 1), new(1, 1), new(1, 0), new(0, 0)],
            [0, 1, 2, 0, 2, 3]);
        return new ModelPart(mesh, new Material(Color.White, picture, 256, Flat: true));
    }
}
