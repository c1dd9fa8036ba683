/*
 * Builds the Muncher's node tree and the state machine that animates it. Basket gives the root a
 * MuncherBasket, which finds its item anchors, Animator and mouth HitBox when created and then
 * drives Machine's clips through triggers and the look-up flag. The clips reach nodes by path, so
 * node names in Basket and paths in Machine have to change together.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The Muncher as the scene holds it: its back, its head on a hinge that lifts to open the mouth and a "Chomp" layer
/// under it that snaps the jaw shut, the caught items' place inside its mouth, its front over them, and its mouth's
/// collider. It breathes while it waits, opens wide and looks up while play runs, chomps on a catch and shakes its
/// head at a miss.
/// </summary>
static class MuncherBasketBuild
{
    const float Art = MuncherScene.BasketSize * MuncherScene.Unit;
    /// <summary>
    /// Turns units of the 160-wide drawing into layout units, so offsets follow the basket's size:
    /// the lift of 30 becomes 30/160, or 0.1875, of Art.
    /// </summary>
    const float ArtScale = Art / MuncherBasketArt.Size;
    const float MouthY = MuncherBasketArt.MouthY * ArtScale;
    const float OpenLift = MuncherBasketArt.OpenLift * ArtScale;
    const float HeadAbove = MuncherBasketArt.HeadAbove * ArtScale;

    /// <summary>The basket's node stands at the open mouth's middle; the art hangs about it.</summary>
    const float ArtY = -MouthY;

    /// <summary>
    /// Measured from the mouth's middle in layout units, not scaled by ArtScale. MidwayPos is a
    /// child of ItemDest, so it is set 10 + 26 = 36 above its parent to end up 10 above the mouth.
    /// </summary>
    const float DestBelowMouth = 26;
    const float MidwayAboveMouth = 10;
    const float PupilLook = 6;

    const string Jaw = "Body/Jaw";
    /// <summary>
    /// Nested in Jaw so that two layers can move the head at once: Look slides Jaw, a bite slides
    /// Chomp, and the offsets add up.
    /// </summary>
    const string Chomp = Jaw + "/Chomp";
    const string PupilL = Chomp + "/Eyes/PupilL";
    const string PupilR = Chomp + "/Eyes/PupilR";

    public static Node Basket()
    {
        var eyeX = MuncherBasketArt.EyeApart * ArtScale;
        var pupil = MuncherBasketArt.PupilSize * ArtScale;
        // A caught item is parented to ItemDest, which comes after the head and before Front, so
        // Front covers it. The head's picture is taller by HeadAbove and raised by half of that,
        // keeping its lower edge level with the other layers: 10 - 180/2 = -80 art units. Mouth
        // stays outside Body, so squashes and tilts leave the collider alone.
        return new Node(MuncherGame.BasketName, RectLayout.Centre(0, 0), new MuncherBasket(), new Animator(Machine()),
            new Node("Body", RectLayout.Centre(0, 0),
                new Node("Back", RectLayout.Centre(Art, Art, 0, ArtY), new Image { Picture = MuncherBasketArt.Back(), RaycastTarget = false }),
                new Node("Jaw", RectLayout.Centre(Art, Art, 0, ArtY),
                    new Node("Chomp", RectLayout.Fill(),
                        new Node("Head", RectLayout.Centre(Art, Art + HeadAbove, 0, HeadAbove / 2), new Image { Picture = MuncherBasketArt.Head(), RaycastTarget = false }),
                        new Node("Eyes", RectLayout.Centre(0, 0, 0, MuncherBasketArt.EyeY * ArtScale),
                            new Node("PupilL", RectLayout.Centre(pupil, pupil, -eyeX, 0), new Image { Picture = MuncherBasketArt.Pupil(), RaycastTarget = false }),
                            new Node("PupilR", RectLayout.Centre(pupil, pupil, eyeX, 0), new Image { Picture = MuncherBasketArt.Pupil(), RaycastTarget = false })))),
                new Node(MuncherBasket.ItemDestName, RectLayout.Centre(0, 0, 0, -DestBelowMouth),
                    new Node(MuncherBasket.MidwayPosName, RectLayout.Centre(0, 0, 0, MidwayAboveMouth + DestBelowMouth))),
                new Node("Front", RectLayout.Centre(Art, Art, 0, ArtY), new Image { Picture = MuncherBasketArt.Front(), RaycastTarget = false })),
            new Node("Mouth", RectLayout.Centre(0, 0), new HitBox { Size = new Vector2(MuncherScene.MouthWidth, MuncherScene.MouthHeight) }));
    }

    static StateMachine Machine()
    {
        // Cancels the lift that Look gives Jaw: 30 - 30 = 0 art units, a closed mouth. The bite's
        // rebound of 15 percent then opens it by 4.5 before Chomp returns to zero. Miss and Nudge
        // also slide Chomp to zero, since they can cut a bite short and Idle does not move it.
        var shut = new Vector2(0, -OpenLift);
        var machine = new StateMachine()
            .State("Idle", new Clip("Idle", loop: true)
                .Scale("Body", new Vector3(1.03f, 0.97f, 1), 0.7f, Ease.InOutSine, from: Vector3.One)
                .Then().Scale("Body", Vector3.One, 0.7f, Ease.InOutSine))
            .State(MuncherBasket.MunchTrigger, new Clip(MuncherBasket.MunchTrigger)
                .Slide(Chomp, shut, 0.07f, Ease.InQuad, from: Vector2.Zero)
                .Scale("Body", new Vector3(1.16f, 0.84f, 1), 0.08f, Ease.OutQuad, from: Vector3.One)
                .Then().Scale("Body", new Vector3(0.94f, 1.08f, 1), 0.1f, Ease.OutQuad)
                .Then().Scale("Body", new Vector3(1.06f, 0.94f, 1), 0.08f, Ease.InOutSine)
                .Slide(Chomp, shut + new Vector2(0, OpenLift * 0.15f), 0.08f, Ease.InOutSine)
                .Then().Scale("Body", Vector3.One, 0.16f, Ease.OutBack)
                .Slide(Chomp, Vector2.Zero, 0.18f, Ease.OutBack), then: "Idle")
            .State(MuncherBasket.MissTrigger, new Clip(MuncherBasket.MissTrigger)
                .Slide(Chomp, Vector2.Zero, 0.08f)
                .Turn("Body", 9, 0.08f, Ease.OutQuad, fromDegrees: 0)
                .Then().Turn("Body", -9, 0.14f, Ease.InOutSine)
                .Then().Turn("Body", 6, 0.12f, Ease.InOutSine)
                .Then().Turn("Body", 0, 0.14f, Ease.OutBack), then: "Idle")
            .State(MuncherBasket.NudgeTrigger, new Clip(MuncherBasket.NudgeTrigger)
                .Slide(Chomp, Vector2.Zero, 0.06f)
                .Scale("Body", new Vector3(1.08f, 0.9f, 1), 0.06f, Ease.OutQuad, from: Vector3.One)
                .Then().Scale("Body", Vector3.One, 0.22f, Ease.OutBack), then: "Idle")
            .OnTrigger(MuncherBasket.NudgeTrigger, MuncherBasket.NudgeTrigger, restart: true)
            .OnTrigger(MuncherBasket.MunchTrigger, MuncherBasket.MunchTrigger, restart: true)
            .OnTrigger(MuncherBasket.MissTrigger, MuncherBasket.MissTrigger, restart: true);
        // Moves only Jaw and the pupils, so the mouth can stay open while the other clips breathe,
        // bite or shake. Jaw's targets include ArtY because it rests there, not at zero.
        machine.Layer("Look", 1, layer => layer
            .State("Ahead", new Clip("Ahead")
                .Slide(Jaw, new(0, ArtY), 0.2f, Ease.OutQuad)
                .Slide(PupilL, new(-EyeX(), 0), 0.2f, Ease.OutQuad).Slide(PupilR, new(EyeX(), 0), 0.2f, Ease.OutQuad))
            .State(MuncherBasket.LookUpFlag, new Clip(MuncherBasket.LookUpFlag)
                .Slide(Jaw, new(0, ArtY + OpenLift), 0.25f, Ease.OutBack)
                .Slide(PupilL, new(-EyeX(), PupilLook), 0.2f, Ease.OutQuad).Slide(PupilR, new(EyeX(), PupilLook), 0.2f, Ease.OutQuad))
            .When(MuncherBasket.LookUpFlag, new Condition.Flag(MuncherBasket.LookUpFlag, true), from: "Ahead")
            .When("Ahead", new Condition.Flag(MuncherBasket.LookUpFlag, false), from: MuncherBasket.LookUpFlag));
        return machine;
    }

    /// <summary>
    /// Has to equal the offset Basket gives the pupils, or they would shift sideways when a Look
    /// clip plays.
    /// </summary>
    static float EyeX() => MuncherBasketArt.EyeApart * ArtScale;
}
