/*
 * Builds the two node trees of a sticker reveal: the card the player presses and the flat sticker
 * that flies off afterwards. Card and FlatStickerTemplate both write a StateMachine first, whose
 * clips address child nodes by name, then return a tree that holds those names and carries the
 * machine in an Animator on its root. The clips drive the sequence: CardIn tells
 * SingleStickerMoveController to wait for a press, the flip trigger turns the card, and the end of
 * Flip calls SwitchToUISticker. The class keeps no state, so a new call builds a new tree.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The reveal's card, whose back comes to the player first and whose face is the sticker's piece of the page, and the
/// flat sticker that flies into the book. The card has thickness: a lip under it at rest, and its edge as it turns.
/// </summary>
public static class StickerCardArt
{
    /// <summary>
    /// Card size in layout units. The root, the BoxCollider and CardTurn share it, so the area that
    /// can be pressed matches the card that is drawn.
    /// </summary>
    public const float CardWidth = 400;
    public const float CardHeight = 470;
    public const float CardY = 40;

    /// <summary>The card's stock: its edge when it turns, and the lip that shows under it at rest.</summary>
    const float Thickness = 18;
    /// <summary>
    /// How far the lip sits below the card. The edge strip is lengthened by the same amount, so a
    /// change here moves both.
    /// </summary>
    const float LipDepth = 12;
    /// <summary>
    /// A third of the reference picture: the face shows one cell of a grid of three.
    /// </summary>
    const float FaceSide = StickerPiece3D.ReferencePixels / 3;
    /// <summary>
    /// The angle in degrees at the end of the flip; CardIn sets it back to 0, so the back leads
    /// again.
    /// </summary>
    const float HalfTurn = 180;
    /// <summary>
    /// Seconds for the whole turn. The lift and rise take the first half, 0.275 s, and so peak when
    /// the card is edge-on.
    /// </summary>
    const float FlipTime = 0.55f;
    const float FlipLift = 1.12f;
    const float FlipRise = 36;
    /// <summary>
    /// 22 units under the card's lower edge: -470 / 2 - 22 = -257 from its centre.
    /// </summary>
    const float ShadowY = -CardHeight / 2 - 22;

    /// <summary>
    /// Builds the card with its animator. The strings in the clips must match the node names below,
    /// and the calls need an AnimationUtils and a SingleStickerMoveController that the animator can
    /// reach.
    /// </summary>
    public static Node Card()
    {
        // CardIn first sets the angle and the rays to 0, so a replay starts from the same look. It
        // asks for the press while its own last fade still runs, before Waiting is entered, which
        // is why the flip trigger is accepted from both states. It is not accepted from Flip or
        // Shown, so a second press can't restart the turn. The rays brighten from 0.275 s, when
        // the face begins to come round, and the card is back at rest before SwitchToUISticker is
        // called half a second later.
        var machine = new StateMachine()
            .State("CardIn", new Clip("CardIn")
                .Call<AnimationUtils>(utils => utils.PlayAudioFromManager(StickerSoundNames.CardIn))
                .Field<CardTurn>("CardHolder", card => card.Angle, (card, degrees) => card.Angle = degrees, 0, 0.01f, from: 0).Fade("Rays", 0, 0.01f)
                .Slide("CardHolder", Vector2.Zero, 0.55f, Ease.OutBack, from: new Vector2(0, -900))
                .Turn("CardHolder", 0, 0.55f, Ease.OutBack, fromDegrees: -24)
                .Scale("CardHolder", 1, 0.55f, Ease.OutBack, from: 0.5f)
                .Then().Fade("Rays", 0.7f, 0.3f)
                .Call<SingleStickerMoveController>(controller => controller.WaitForPressOnSticker()), then: "Waiting")
            .State("Waiting", new Clip("Waiting", loop: true)
                .Turn("Rays", 360, 12, Ease.Linear, fromDegrees: 0)
                .Scale("CardHolder", 1.04f, 0.6f, Ease.InOutSine, from: 1).Then().Scale("CardHolder", 1, 0.6f, Ease.InOutSine))
            .State(SingleStickerMoveController.FlipTrigger, new Clip("Flip")
                .Call<AnimationUtils>(utils => utils.PlayAudioFromManager(StickerSoundNames.Flip))
                .Field<CardTurn>("CardHolder", card => card.Angle, (card, degrees) => card.Angle = degrees, HalfTurn, FlipTime, Ease.InOutSine, from: 0)
                .Scale("CardHolder", FlipLift, FlipTime / 2, Ease.OutQuad).Slide("CardHolder", new Vector2(0, FlipRise), FlipTime / 2, Ease.OutQuad)
                .Fade("Rays", 1, 0.2f, delay: FlipTime / 2)
                .Then().Scale("CardHolder", 1, 0.25f, Ease.OutBack).Slide("CardHolder", Vector2.Zero, 0.25f, Ease.OutBack)
                .Then(0.5f).Call<SingleStickerMoveController>(controller => controller.SwitchToUISticker()), then: "Shown")
            .State("Shown", new Clip("Shown", loop: true).Turn("Rays", 360, 10, Ease.Linear, fromDegrees: 0))
            .OnTrigger(SingleStickerMoveController.FlipTrigger, SingleStickerMoveController.FlipTrigger, from: "Waiting")
            .OnTrigger(SingleStickerMoveController.FlipTrigger, SingleStickerMoveController.FlipTrigger, from: "CardIn");
        // The rays come before the holder, so they lie behind the card. The images take no
        // raycasts; the press belongs to the holder's collider. CardTurn's parts carry its own
        // name constants and must keep them. The edge is 470 + 12 = 482 high and centred at -6, so
        // it runs from 235 down to -247, exactly from the top of the card to the bottom of the
        // lip. The front starts inactive, as the back is seen first.
        return new Node("StickerCard", RectLayout.Centre(CardWidth, CardHeight, 0, CardY), new Animator(machine),
            new Node("Rays", RectLayout.Centre(900, 900), new Image { Picture = Picture.File("stickers/rays.svg"), Color = Color.White.WithAlpha(0), RaycastTarget = false }),
            new Node("CardHolder", RectLayout.Fill(), new BoxCollider { Size = new Vector3(CardWidth, CardHeight, 10) },
                new CardTurn { Width = CardWidth, Height = CardHeight, Thickness = Thickness, LipDepth = LipDepth },
                new Node(CardTurn.ShadowName, RectLayout.Centre(CardWidth * 0.9f, 60, 0, ShadowY), new Image { Picture = Picture.File("stickers/card-shadow.svg"), RaycastTarget = false }),
                new Node(CardTurn.LipName, RectLayout.Centre(CardWidth, CardHeight, 0, -LipDepth), new Image { Picture = Picture.File("stickers/card-lip.svg"), RaycastTarget = false }),
                new Node(CardTurn.EdgeName, RectLayout.Centre(Thickness, CardHeight + LipDepth, 0, -LipDepth / 2), new Image { Picture = Picture.File("stickers/card-edge.svg"), RaycastTarget = false }),
                new Node(CardTurn.BackName, RectLayout.Fill(), new Image { Picture = Picture.File("stickers/card-back.svg"), RaycastTarget = false }),
                new Node(CardTurn.FrontName, RectLayout.Fill(), new Image { Picture = Picture.File("stickers/card-front.svg"), RaycastTarget = false },
                    Face()).Inactive()));
    }

    /// <summary>The face: a window of one cell over the whole picture, under a pivot that sizes it from its lower left corner.</summary>
    static Node Face() =>
        new Node("StickerCard3D", RectLayout.Centre(FaceSide, FaceSide, 0, 26), new StickerPiece3D(),
            new Node("Pivot", RectLayout.At(Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero),
                new Node("Window", RectLayout.At(Vector2.Zero, new(FaceSide, FaceSide), Vector2.Zero, Vector2.Zero), new Image { Color = Color.Clear, RaycastTarget = false }, new Mask(),
                    new Node(StickerPiece.BackgroundName, RectLayout.At(Vector2.Zero, new(StickerPiece3D.ReferencePixels, StickerPiece3D.ReferencePixels), Vector2.Zero, Vector2.Zero), new Image { RaycastTarget = false }))));

    /// <summary>The flat sticker: a cell of the page with a white sticker rim; "Start" lifts it off as it begins to fly.</summary>
    public static Node FlatStickerTemplate()
    {
        // One cell of a grid of three at page scale: 480 / 3 = 160.
        var side = StickerPanelArt.PictureSide / 3;
        // An empty name in a clip means the animator's own node, so Turn tilts the whole sticker
        // while Scale moves its rim alone. The rim swells and the sticker tilts, both hold for
        // half a second, then settle in 0.4 s; the stick sound follows 0.2 s after that, as its
        // delay is 0.6 s from the same start. Idle has no clip and leaves the sticker as Start
        // left it.
        var machine = new StateMachine()
            .State("Idle")
            .State(SingleStickerMoveController.StartTrigger, new Clip("Start")
                .Scale(StickerPiece.CardFrameName, 1.3f, 0.25f, Ease.OutBack, from: 1)
                .Turn("", -8, 0.3f, Ease.OutQuad, fromDegrees: 0)
                .Then(0.5f).Scale(StickerPiece.CardFrameName, 1, 0.4f, Ease.OutQuad).Turn("", 0, 0.4f, Ease.OutBack)
                .Call<AnimationUtils>(utils => utils.PlayAudioFromManager(StickerSoundNames.Stick), 0.6f), then: "Idle")
            .OnTrigger(SingleStickerMoveController.StartTrigger, SingleStickerMoveController.StartTrigger);
        // The rim is a sibling of the window, not its child, so the mask doesn't cut it when it
        // grows. Inside the window lies the picture at its full 480, of which the mask shows 160
        // by 160; centred as here, that is the middle cell. The tree is returned inactive, so it
        // stays out of sight until it is activated.
        return new Node("FlatStickerTemplate", RectLayout.Centre(side, side), new StickerPiece(), new Animator(machine),
            new Node(StickerPiece.CardFrameName, RectLayout.Centre(side, side), new Image { Picture = Picture.File("stickers/sticker-rim.svg"), RaycastTarget = false }),
            new Node("Window", RectLayout.Fill(), new Mask(), new Image { Color = Color.Clear, RaycastTarget = false },
                new Node(StickerPiece.BackgroundName, RectLayout.Centre(StickerPanelArt.PictureSide, StickerPanelArt.PictureSide), new Image { RaycastTarget = false })),
            new Node(StickerPiece.PoofName, RectLayout.Centre(10, 10), new ParticleSystem
            {
                Pictures = [EffectArt.Sparkle, EffectArt.Star], Burst = 16, Duration = 0.01f, StartDelay = 1.1f, Lifetime = new(0.4f, 0.7f), Radius = 30, OnRim = true,
                Speed = new(120, 260), Drag = 3, Size = new(14, 26), Spin = new(-200, 200), Colors = [Color.White, Palette.Gold, Palette.Pink], SizeOverLife = [0.3f, 1.2f, 0],
            }))
        .Inactive();
    }
}
