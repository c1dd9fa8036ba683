/*
 * Builds the gallery's additions as node trees with their components and animators, and hangs them
 * on a bottom menu that already exists. Furnish is the way in: it looks up the store and games
 * buttons by name, gives each its component and its animated mark, then adds the challenge button
 * whole. Most node names, flags and triggers come from constants on the button components, so the
 * art and the code that drives it meet through the same strings. The state machines here just
 * answer those flags and triggers; they decide nothing themselves.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// What the gallery adds to the bottom menu: the store button's jumping badge, the games button's calling mark, and
/// the challenge button with the next prize and its crowns.
/// </summary>
static class GalleryMenuArt
{
    /// <summary>
    /// Side of both round marks, the store's badge and the games button's; their glyph sizes and
    /// offsets are worked out from it.
    /// </summary>
    const float BadgeSize = 52;
    const float ChallengeSize = 96;
    /// <summary>
    /// Height of the button's lower edge above the screen's foot. With ChallengeSize it makes
    /// ChallengeTop 236 + 96 = 332.
    /// </summary>
    const float ChallengeBottom = 236;

    /// <summary>The challenge button's top above the screen's foot: what scrolls on a tab can rest above it.</summary>
    public const float ChallengeTop = ChallengeBottom + ChallengeSize;
    /// <summary>
    /// Name of the child that both buttons must already have, and that their marks are hung in.
    /// </summary>
    const string Pose = "Pose";
    const string Mark = "CallMark";

    /// <summary>
    /// The menu must already hold both buttons, each with its Pose child. Call it once for a menu:
    /// nothing here looks for marks added earlier, so a second call would add a second set.
    /// </summary>
    public static void Furnish(Node bottomMenu)
    {
        var store = bottomMenu.Require("GalleryStoreButton");
        store.Add(new GalleryStoreButton());
        store.Require(Pose).Add(StoreBadge());
        var games = bottomMenu.Require("GalleryGamesButton");
        games.Add(new GalleryGamesButton());
        // The mark starts at scale 0, and its machine takes the appear trigger just from Quiet or
        // while disappearing, so asking again during a call does not restart it. One round of the
        // calling loop lasts 2.3 seconds: 0.5 of swinging, 0.6 of swelling and 1.2 at rest.
        // Disappearing first turns the mark upright, because the loop can be cut off in mid-swing.
        games.Require(Pose).Add(GamesCall());
        bottomMenu.Add(ChallengeButton());
    }

    /// <summary>
    /// The badge is built inactive, so it shows nothing until it is activated. JumpFlag can start
    /// the jumping from Appear as well as from Still, so a flag that is already up when the badge
    /// appears is honoured too. The loop takes 0.22 up, 0.2 down, 0.14 to settle and 0.5 at rest,
    /// 1.06 seconds in all. Still brings Dot back to its place and to scale 1, since lowering the
    /// flag can stop the loop in mid-air with Dot stretched.
    /// </summary>
    static Node StoreBadge() => new Node(GalleryStoreButton.BadgeName, RectLayout.Centre(BadgeSize, BadgeSize, 46, 46),
            new Animator(new StateMachine()
                .State("Appear", new Clip("Appear").Scale("Dot", 1.2f, 0.18f, Ease.OutQuad, from: 0).Then().Scale("Dot", 1, 0.18f, Ease.OutBack), then: "Still")
                .State("Still", new Clip("Still").Slide("Dot", Vector2.Zero, 0.15f).Scale("Dot", 1, 0.15f))
                .State("Jumping", new Clip("Jumping", loop: true)
                    .Slide("Dot", new Vector2(0, 16), 0.22f, Ease.OutQuad)
                    .Scale("Dot", new Vector3(0.94f, 1.08f, 1), 0.22f)
                    .Then().Slide("Dot", Vector2.Zero, 0.2f, Ease.InQuad)
                    .Scale("Dot", new Vector3(1.12f, 0.86f, 1), 0.2f)
                    .Then().Scale("Dot", 1, 0.14f, Ease.OutBack)
                    .Hold(0.5f))
                .When("Jumping", new Condition.Flag(GalleryStoreButton.JumpFlag, true), from: "Still")
                .When("Jumping", new Condition.Flag(GalleryStoreButton.JumpFlag, true), from: "Appear")
                .When("Still", new Condition.Flag(GalleryStoreButton.JumpFlag, false), from: "Jumping")),
            new Node("Dot", RectLayout.Fill(),
                new Image { Picture = ShapeArt.Button(BadgeSize, BadgeSize, Color.Hex(0xFF3D6E), round: true), RaycastTarget = false },
                Kit.Icon("Glyph", "icons/plus.svg", BadgeSize * 0.5f, y: BadgeSize * ShapeArt.LipShare / 2)))
        .Inactive();

    /// <summary>Only the mark comes and goes; the button itself stays as it is.</summary>
    static Node GamesCall() => new Node(GalleryGamesButton.InnerButtonAnchorName, RectLayout.Fill(),
        new Animator(new StateMachine()
            .State("Quiet", new Clip("Quiet").Scale(Mark, 0, 0.01f))
            .State(GalleryGamesButton.AppearTrigger, new Clip(GalleryGamesButton.AppearTrigger)
                .Scale(Mark, 1.2f, 0.2f, Ease.OutQuad, from: 0)
                .Then().Scale(Mark, 1, 0.2f, Ease.OutBack), then: "Calling")
            .State("Calling", new Clip("Calling", loop: true)
                .Turn(Mark, 14, 0.12f).Then().Turn(Mark, -14, 0.16f).Then().Turn(Mark, 8, 0.12f).Then().Turn(Mark, 0, 0.1f)
                .Then().Scale(Mark, 1.12f, 0.3f, Ease.InOutSine).Then().Scale(Mark, 1, 0.3f, Ease.InOutSine).Hold(1.2f))
            .State(GalleryGamesButton.DisappearTrigger, new Clip(GalleryGamesButton.DisappearTrigger)
                .Turn(Mark, 0, 0.01f)
                .Scale(Mark, 0, 0.2f, Ease.InBack), then: "Quiet")
            .OnTrigger(GalleryGamesButton.AppearTrigger, GalleryGamesButton.AppearTrigger, from: "Quiet")
            .OnTrigger(GalleryGamesButton.AppearTrigger, GalleryGamesButton.AppearTrigger, from: GalleryGamesButton.DisappearTrigger)
            .OnTrigger(GalleryGamesButton.DisappearTrigger, GalleryGamesButton.DisappearTrigger, from: GalleryGamesButton.AppearTrigger)
            .OnTrigger(GalleryGamesButton.DisappearTrigger, GalleryGamesButton.DisappearTrigger, from: "Calling")),
        new Node(Mark, RectLayout.Centre(BadgeSize, BadgeSize, 48, 48),
            new Image { Picture = ShapeArt.Button(BadgeSize, BadgeSize, Palette.Gold, round: true), RaycastTarget = false },
            Kit.Icon("Glyph", "icons/play.svg", BadgeSize * 0.48f, y: BadgeSize * ShapeArt.LipShare / 2))
        .With<Node>(mark => mark.LocalScale = new Vector3(0, 0, 1)));

    /// <summary>
    /// The clear image over the whole 246 x 96 rectangle is what takes the press; the pictures
    /// inside have RaycastTarget off. The progress view begins at x 66, 30 units under the round
    /// face, and ends at 236, still within that rectangle. The order in the clips matters: Open
    /// activates the progress view before fading it in, while Closed deactivates it in a later
    /// step, after the fade, or it would vanish at once. The CanvasGroup lets one fade carry the
    /// pill, the gift and the crowns bar together.
    /// </summary>
    static Node ChallengeButton() => new Node("GalleryChallengeButton", RectLayout.At(new(0, 0), new(ChallengeSize + 150, ChallengeSize), new(20, ChallengeBottom), new(0, 0)),
            new Image { Color = Color.Clear },
            new Engine.Button(),
            new ButtonSound(),
            new GalleryChallengeButton(),
            new Animator(new StateMachine()
                .State(GalleryChallengeButton.ClosedTrigger, new Clip(GalleryChallengeButton.ClosedTrigger)
                    .Tint("Face", Color.Hex(0xC9BEDD), 0.2f)
                    .Fade("Lock", 1, 0.2f)
                    .Fade(GalleryChallengeButton.ProgressViewName, 0, 0.2f)
                    .Then().Active(GalleryChallengeButton.ProgressViewName, false))
                .State(GalleryChallengeButton.OpenTrigger, new Clip(GalleryChallengeButton.OpenTrigger)
                    .Active(GalleryChallengeButton.ProgressViewName, true)
                    .Tint("Face", Color.White, 0.2f)
                    .Fade("Lock", 0, 0.2f)
                    .Fade(GalleryChallengeButton.ProgressViewName, 1, 0.25f)
                    .Scale("Face", 1.1f, 0.15f, Ease.OutQuad).Then().Scale("Face", 1, 0.2f, Ease.OutBack))
                .OnTrigger(GalleryChallengeButton.ClosedTrigger, GalleryChallengeButton.ClosedTrigger)
                .OnTrigger(GalleryChallengeButton.OpenTrigger, GalleryChallengeButton.OpenTrigger)),
            new Node(GalleryChallengeButton.ProgressViewName, RectLayout.At(new(0, 0.5f), new(170, 64), new(ChallengeSize - 30, -4), new(0, 0.5f)),
                new CanvasGroup(),
                new Node("Pill", RectLayout.Fill(), new Image { Picture = ShapeArt.Pill(170, 64, Palette.Panel, Palette.Plum), RaycastTarget = false }),
                new Node(GalleryChallengeButton.PrizeIconName, RectLayout.Centre(40, 40, 60, 0), new Image { Picture = Picture.File("icons/gift.svg"), Color = Palette.Pink, PreserveAspect = true, RaycastTarget = false }),
                new Node("CrownsBar", RectLayout.Centre(90, 40, -6, 0), new InventoryProgressBar { sfx = false },
                    new Node("ProgressFill", RectLayout.Fill()),
                    new Node("ProgressLabel", RectLayout.Fill(), new Label { Text = "0/3", Style = Kit.Lettering(28, Palette.Plum) }))),
            new Node("Face", RectLayout.At(new(0, 0.5f), new(ChallengeSize, ChallengeSize), Vector2.Zero, new(0, 0.5f)),
                new Image { Picture = ShapeArt.Button(ChallengeSize, ChallengeSize, Palette.Gold, round: true), RaycastTarget = false },
                Kit.Icon("Crown", "icons/crown.svg", ChallengeSize * 0.56f, y: ChallengeSize * ShapeArt.LipShare / 2)),
            new Node("Lock", RectLayout.Centre(44, 46, -40, -28), new Image { Picture = Picture.File("objects/lock-badge.svg"), PreserveAspect = true, RaycastTarget = false }))
        .OnPress<GalleryChallengeButton>(button => button.OpenChallengePopup());
}
