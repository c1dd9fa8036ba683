/*
 * Builds the gallery's side buttons as nodes, ready for the caller to place in its tree. Build
 * yields them one by one and ties presses to GalleryManager's methods; Side makes the shared body
 * of the event, album and stickers buttons, and the machine passed to it decides how each calls
 * the player. GalleryManager's constants name the triggers and the flag those machines answer to.
 * All but the privacy button start inactive.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The gallery's side buttons: the stickers album, the photo album, the daily event and the glam badge in a line above the bottom
/// menu's right side, clear of the first row's dolls, and the privacy policy beside settings. Each button is the parent of its animator, whose looks call the player.
/// </summary>
static class GallerySideButtons
{
    const float Size = 92;
    const float FromRight = 62;
    const float FromBottom = 300;
    /// <summary>
    /// Distance between the centres of neighbouring buttons; with Size 92 it leaves 12 clear
    /// between them.
    /// </summary>
    const float Gap = 104;
    const float PrivacySize = 76;

    /// <summary>
    /// The nodes are made while the result is enumerated, so going through it twice builds two
    /// separate sets.
    /// </summary>
    public static IEnumerable<Node> Build()
    {
        yield return Side("EventButton", "EventButtonAnimator", "icons/star.svg", Palette.Gold, 2, EventMachine())
            .OnPress<GalleryManager>(gallery => gallery.ShowDailyEvent()).Inactive();
        yield return Side("AlbumButton", "AlbumButtonAnimator", "icons/camera.svg", Palette.Teal, 1, CallMachine(GalleryManager.CTATrigger))
            .OnPress<GalleryManager>(gallery => gallery.ShowAlbum()).Inactive();
        yield return Side("StickersButton", "StickersButtonAnimator", "stickers/album-icon.svg", Palette.Pink, 0, CallMachine(GalleryManager.CTABigTrigger))
            .Add(StickersButtonArt.Appearable(Size)).Add(new StickersUIButton()).Add(new StickersProgressBar())
            .OnPress<GalleryManager>(gallery => gallery.ShowStickers(false)).Inactive();
        // Stands one Gap straight above the stickers button, at height 404.
        yield return GlamBadgeArt.Build(RectLayout.At(new(1, 0), new(Size, Size), new(-FromRight, FromBottom + Gap), new(0.5f)), Size).Inactive();
        yield return Kit.RoundButton("PrivacyButton", "icons/info.svg", Palette.Lilac, PrivacySize)
            .WithRect(RectLayout.At(new(0, 1), new(PrivacySize, PrivacySize), new(24 + 100 + 14, -24 - 50 + PrivacySize / 2)))
            .OnPress<GalleryManager>(gallery => gallery.ShowPrivacyPolicy());
    }

    /// <summary>
    /// The place counts leftwards from the right edge: 0, 1 and 2 put the centre at -62, -166 and
    /// -270. The press area is the clear image on the outer node, while the clips move children of
    /// the inner animator node, so the area stays still as the face swings. Halo starts transparent
    /// and Check at scale 0; of the machines here, the event button's alone brings the check out.
    /// </summary>
    static Node Side(string name, string animatorName, string icon, Color color, int place, StateMachine machine) =>
        new Node(name, RectLayout.At(new(1, 0), new(Size, Size), new(-FromRight - place * Gap, FromBottom), new(0.5f)),
            new Image { Color = Color.Clear },
            new Engine.Button(),
            new ButtonSound(),
            new Node(animatorName, RectLayout.Fill(), new Animator(machine),
                new Node("Halo", RectLayout.Centre(Size * 1.5f, Size * 1.5f), new Image { Picture = HaloArt(), Color = Color.White.WithAlpha(0), RaycastTarget = false }),
                new Node("Face", RectLayout.Fill(), new Image { Picture = ShapeArt.Button(Size, Size, color, round: true), RaycastTarget = false },
                    Kit.Icon("Icon", icon, Size * 0.52f, y: Size * ShapeArt.LipShare / 2)),
                new Node("Check", RectLayout.Centre(40, 40, 30, -30), new Image { Picture = ShapeArt.Button(40, 40, Palette.Green, round: true), RaycastTarget = false },
                    Kit.Icon("Tick", "icons/check.svg", 24, y: 2)).With<Node>(check => check.LocalScale = new Vector3(0, 0, 1))));

    /// <summary>Each time the button is shown it springs in rather than standing there from one frame to the next.</summary>
    static Clip Appear() => new Clip("Appear")
        .Scale("Face", 1.12f, 0.2f, Ease.OutQuad, from: 0.3f)
        .Fade("Face", 1, 0.12f, from: 0)
        .Then().Scale("Face", 1, 0.2f, Ease.OutBack);

    /// <summary>
    /// The trigger's name also serves as the state's name. It can arrive while Appear is still
    /// fading the face in, so the call brings the face to full opacity itself. The halo stays for
    /// 0.6 seconds after the last swing, then fades, and the machine returns to Idle.
    /// </summary>
    static StateMachine CallMachine(string trigger) => new StateMachine()
        .State("Appear", Appear(), then: "Idle")
        .State("Idle")
        .State(trigger, new Clip(trigger)
            .Fade("Halo", 1, 0.2f).Fade("Face", 1, 0.1f)
            .Scale("Face", 1.2f, 0.16f, Ease.OutQuad).Turn("Face", 10, 0.16f)
            .Then().Scale("Face", 0.95f, 0.14f).Turn("Face", -10, 0.14f)
            .Then().Scale("Face", 1.12f, 0.14f).Turn("Face", 6, 0.14f)
            .Then().Scale("Face", 1, 0.3f, Ease.OutBack).Turn("Face", 0, 0.3f)
            .Then(0.6f).Fade("Halo", 0, 0.4f), then: "Idle")
        .OnTrigger(trigger, trigger);

    /// <summary>
    /// Calling loops for as long as CTAFlag is up, and Idle's clip clears the halo and scale the
    /// loop leaves behind. The tick has a layer of its own, so it can show whether or not the
    /// button is calling: Checked sets it at once, while MarkChecked pops it in from 0 to 1.4 and
    /// settles into Checked.
    /// </summary>
    static StateMachine EventMachine() => new StateMachine()
        .State("Appear", Appear(), then: "Idle")
        .State("Idle", new Clip("Idle").Fade("Halo", 0, 0.3f).Scale("Face", 1, 0.2f))
        .State("Calling", new Clip("Calling", loop: true)
            .Fade("Halo", 1, 0.3f)
            .Scale("Face", 1.1f, 0.35f, Ease.InOutSine)
            .Then().Scale("Face", 1, 0.35f, Ease.InOutSine).Hold(0.6f))
        .When("Calling", new Condition.Flag(GalleryManager.CTAFlag, true), from: "Idle")
        .When("Calling", new Condition.Flag(GalleryManager.CTAFlag, true), from: "Appear")
        .When("Idle", new Condition.Flag(GalleryManager.CTAFlag, false), from: "Calling")
        .Layer("Mark", 1, layer => layer
            .State("Unchecked")
            .State(GalleryManager.CheckedTrigger, new Clip(GalleryManager.CheckedTrigger).Scale("Check", 1, 0.01f))
            .State(GalleryManager.MarkCheckedTrigger, new Clip(GalleryManager.MarkCheckedTrigger)
                .Scale("Check", 1.4f, 0.2f, Ease.OutQuad, from: 0)
                .Then().Scale("Check", 1, 0.25f, Ease.OutBack), then: GalleryManager.CheckedTrigger)
            .OnTrigger(GalleryManager.CheckedTrigger, GalleryManager.CheckedTrigger)
            .OnTrigger(GalleryManager.MarkCheckedTrigger, GalleryManager.MarkCheckedTrigger));

    /// <summary>
    /// Solid to half its radius, then fading to nothing at the rim. Side shows it 138 wide behind a
    /// face of 92, so about two thirds of its strength is left where it emerges.
    /// </summary>
    static Picture HaloArt() => Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="140" height="140" viewBox="-70 -70 140 140">
        <defs><radialGradient id="g"><stop offset=".5" stop-color="#fff6a8"/><stop offset="1" stop-color="#fff6a8" stop-opacity="0"/></radialGradient></defs>
        <circle r="70" fill="url(#g)"/>
        </svg>
        """);
}
