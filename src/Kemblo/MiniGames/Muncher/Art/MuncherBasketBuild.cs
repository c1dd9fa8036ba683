using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The Muncher as the scene holds it: its back, the caught items' place inside its mouth, its front and eyes over
/// them, and its mouth's collider. It breathes while it waits, opens wide and looks up while play runs, chomps on a
/// catch and shakes its head at a miss.
/// </summary>
static class MuncherBasketBuild
{
    const float Art = MuncherScene.BasketSize * MuncherScene.Unit;
    const float ArtScale = Art / MuncherBasketArt.Size;
    const float MouthY = MuncherBasketArt.MouthY * ArtScale;

    /// <summary>The basket's node stands at the mouth; the art hangs below it.</summary>
    const float ArtY = -MouthY;

    const float DestBelowLip = 8;
    const float MidwayAboveLip = 16;
    const float PupilLook = 6;

    public static Node Basket()
    {
        var eyeY = ArtY + MuncherBasketArt.EyeY * ArtScale;
        var eyeX = MuncherBasketArt.EyeApart * ArtScale;
        var pupil = MuncherBasketArt.PupilSize * ArtScale;
        return new Node(MuncherGame.BasketName, RectLayout.Centre(0, 0), new MuncherBasket(), new Animator(Machine()),
            new Node("Body", RectLayout.Centre(0, 0),
                new Node("Back", RectLayout.Centre(Art, Art, 0, ArtY), new Image { Picture = MuncherBasketArt.Back(), RaycastTarget = false }),
                new Node(MuncherBasket.ItemDestName, RectLayout.Centre(0, 0, 0, -DestBelowLip),
                    new Node(MuncherBasket.MidwayPosName, RectLayout.Centre(0, 0, 0, MidwayAboveLip + DestBelowLip))),
                new Node("Front", RectLayout.Centre(Art, Art, 0, ArtY), new Image { Picture = MuncherBasketArt.Front(), RaycastTarget = false }),
                new Node("Eyes", RectLayout.Centre(0, 0, 0, eyeY),
                    new Node("PupilL", RectLayout.Centre(pupil, pupil, -eyeX, 0), new Image { Picture = MuncherBasketArt.Pupil(), RaycastTarget = false }),
                    new Node("PupilR", RectLayout.Centre(pupil, pupil, eyeX, 0), new Image { Picture = MuncherBasketArt.Pupil(), RaycastTarget = false }))),
            new Node("Mouth", RectLayout.Centre(0, 0), new HitBox { Size = new Vector2(MuncherScene.MouthWidth, MuncherScene.MouthHeight) }));
    }

    static StateMachine Machine()
    {
        var machine = new StateMachine()
            .State("Idle", new Clip("Idle", loop: true)
                .Scale("Body", new Vector3(1.03f, 0.97f, 1), 0.7f, Ease.InOutSine, from: Vector3.One)
                .Then().Scale("Body", Vector3.One, 0.7f, Ease.InOutSine))
            .State(MuncherBasket.MunchTrigger, new Clip(MuncherBasket.MunchTrigger)
                .Scale("Body", new Vector3(1.18f, 0.8f, 1), 0.08f, Ease.OutQuad, from: Vector3.One)
                .Then().Scale("Body", new Vector3(0.92f, 1.1f, 1), 0.1f, Ease.OutQuad)
                .Then().Scale("Body", new Vector3(1.08f, 0.92f, 1), 0.08f, Ease.InOutSine)
                .Then().Scale("Body", Vector3.One, 0.16f, Ease.OutBack), then: "Idle")
            .State(MuncherBasket.MissTrigger, new Clip(MuncherBasket.MissTrigger)
                .Turn("Body", 9, 0.08f, Ease.OutQuad, fromDegrees: 0)
                .Then().Turn("Body", -9, 0.14f, Ease.InOutSine)
                .Then().Turn("Body", 6, 0.12f, Ease.InOutSine)
                .Then().Turn("Body", 0, 0.14f, Ease.OutBack), then: "Idle")
            .State(MuncherBasket.NudgeTrigger, new Clip(MuncherBasket.NudgeTrigger)
                .Scale("Body", new Vector3(1.08f, 0.9f, 1), 0.06f, Ease.OutQuad, from: Vector3.One)
                .Then().Scale("Body", Vector3.One, 0.22f, Ease.OutBack), then: "Idle")
            .OnTrigger(MuncherBasket.NudgeTrigger, MuncherBasket.NudgeTrigger, restart: true)
            .OnTrigger(MuncherBasket.MunchTrigger, MuncherBasket.MunchTrigger, restart: true)
            .OnTrigger(MuncherBasket.MissTrigger, MuncherBasket.MissTrigger, restart: true);
        machine.Layer("Look", 1, layer => layer
            .State("Ahead", new Clip("Ahead").Slide("Body/Eyes/PupilL", new(-EyeX(), 0), 0.2f, Ease.OutQuad).Slide("Body/Eyes/PupilR", new(EyeX(), 0), 0.2f, Ease.OutQuad)
                .Scale("Body/Back", Vector3.One, 0.2f, Ease.OutBack))
            .State(MuncherBasket.LookUpFlag, new Clip(MuncherBasket.LookUpFlag).Slide("Body/Eyes/PupilL", new(-EyeX(), PupilLook), 0.2f, Ease.OutQuad).Slide("Body/Eyes/PupilR", new(EyeX(), PupilLook), 0.2f, Ease.OutQuad)
                .Scale("Body/Back", new Vector3(1.04f, 1.06f, 1), 0.25f, Ease.OutBack))
            .When(MuncherBasket.LookUpFlag, new Condition.Flag(MuncherBasket.LookUpFlag, true), from: "Ahead")
            .When("Ahead", new Condition.Flag(MuncherBasket.LookUpFlag, false), from: MuncherBasket.LookUpFlag));
        return machine;
    }

    static float EyeX() => MuncherBasketArt.EyeApart * ArtScale;
}
