/*
 * Builds a doll's speech bubble, its drawings and the two state machines that move it. The outer
 * machine shows, floats and hides the bubble and, on a layer of its own, puts it on one side of
 * her; the inner one, on the content node, plays the short lines. The two run independently, so a
 * line can play whatever the bubble is doing. Triggers come by the names GalleryDollCall defines,
 * and the clips find their targets by node name, so the tree, the clips and those names must
 * change together.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The speech bubble of a row: a white cloud with a plum outline and a tail towards the doll's head, hidden at rest.
/// "TL" puts it up to the left of her, "TR" up to the right; its content plays one of three short lines.
/// </summary>
static class GalleryBubbleArt
{
    /// <summary>
    /// Width and Height match the fixed 132 by 108 view box in BubbleShape. With other values the
    /// drawing would be fitted to the new size while its path coordinates stay as they are.
    /// </summary>
    const float Width = 132;
    const float Height = 108;
    /// <summary>
    /// Rise and Aside place the bubble both in Build and in the side clips, so it starts exactly
    /// where the face-left clip would put it.
    /// </summary>
    const float Rise = 146;
    const float Aside = 70;
    /// <summary>
    /// Node name and also the first part of the clips' paths, such as "Bubble/ShapeLeft".
    /// </summary>
    const string Bubble = "Bubble";
    const string Content = GalleryDollCall.BubbleContentName;

    /// <summary>
    /// The root has no size and only carries the components. The bubble's own clear image is what
    /// takes the press, since the two shapes are not raycast targets. ShapeLeft is for a bubble
    /// left of the doll, so its tail points right; that is why it passes false for tailLeft. The
    /// content sits 8 units up to centre it in the cloud rather than over the tail. The bubble
    /// starts at zero scale so that it is not seen before the first show.
    /// </summary>
    public static Node Build() => new Node("GalleryDollCall", RectLayout.Centre(0, 0),
        new GalleryDollCall(),
        new AnimationUtils(),
        new Animator(Machine()),
        new Node(Bubble, RectLayout.Centre(Width, Height, -Aside, Rise),
            new Image { Color = Color.Clear },
            new Engine.Button(),
            new Node("ShapeLeft", RectLayout.Fill(), new Image { Picture = BubbleShape(false), RaycastTarget = false }),
            new Node("ShapeRight", RectLayout.Fill(), new Image { Picture = BubbleShape(true), RaycastTarget = false }).Inactive(),
            new Node(Content, RectLayout.Centre(Width - 30, Height - 36, 0, 8),
                new Animator(TalkMachine()),
                Hanger(), Hearts(), Dots()))
            .OnPress<GalleryDollCall>(call => call.OnPress())
            .With<Node>(bubble => bubble.LocalScale = new Vector3(0, 0, 1)));

    /// <summary>
    /// The layers split the work so that they do not fight over a value: the main one drives the
    /// bubble's scale and the Side one its position. This is why floating slides the content,
    /// between 5 and 12 units up, and not the bubble itself. A show takes 0.18 + 0.16 = 0.34
    /// seconds before the floating loop begins, and a repeated show starts over. The side clips
    /// last 0.01 seconds, so the bubble jumps across instead of gliding, and each one swaps the
    /// visible shape to keep the tail towards the doll.
    /// </summary>
    static StateMachine Machine() => new StateMachine()
        .State("Hidden", new Clip("Hidden").Scale(Bubble, 0, 0.01f))
        .State(GalleryDollCall.ShowTrigger, new Clip(GalleryDollCall.ShowTrigger)
            .Scale(Bubble, 1.12f, 0.18f, Ease.OutQuad, from: 0)
            .Call<AnimationUtils>(utils => utils.PlayAudioFromManager("BubblePop"))
            .Then().Scale(Bubble, 1, 0.16f, Ease.OutBack), then: "Floating")
        .State("Floating", new Clip("Floating", loop: true)
            .Slide(Bubble + "/" + Content, new Vector2(0, 12), 0.8f, Ease.InOutSine)
            .Then().Slide(Bubble + "/" + Content, new Vector2(0, 5), 0.8f, Ease.InOutSine))
        .State(GalleryDollCall.HideTrigger, new Clip(GalleryDollCall.HideTrigger)
            .Scale(Bubble, 1.08f, 0.08f)
            .Then().Scale(Bubble, 0, 0.16f, Ease.InBack), then: "Hidden")
        .OnTrigger(GalleryDollCall.ShowTrigger, GalleryDollCall.ShowTrigger, restart: true)
        .OnTrigger(GalleryDollCall.HideTrigger, GalleryDollCall.HideTrigger)
        .Layer("Side", 1, layer => layer
            .State("Unsided")
            .State(GalleryDollCall.FaceLeftTrigger, new Clip(GalleryDollCall.FaceLeftTrigger)
                .Slide(Bubble, new Vector2(-Aside, Rise), 0.01f)
                .Active(Bubble + "/ShapeLeft", true)
                .Active(Bubble + "/ShapeRight", false))
            .State(GalleryDollCall.FaceRightTrigger, new Clip(GalleryDollCall.FaceRightTrigger)
                .Slide(Bubble, new Vector2(Aside, Rise), 0.01f)
                .Active(Bubble + "/ShapeLeft", false)
                .Active(Bubble + "/ShapeRight", true))
            .OnTrigger(GalleryDollCall.FaceLeftTrigger, GalleryDollCall.FaceLeftTrigger)
            .OnTrigger(GalleryDollCall.FaceRightTrigger, GalleryDollCall.FaceRightTrigger));

    static StateMachine TalkMachine()
    {
        // Quiet has no trigger and no state leads back to it. After a line has played, the machine
        // rests in that line's state, whose last step has faded its drawing out.
        var machine = new StateMachine().State("Quiet", new Clip("Quiet").Fade("Hanger", 0, 0.01f).Fade("Hearts", 0, 0.01f).Fade("Dots", 0, 0.01f));
        // Each line first fades out the other two drawings in 0.01 seconds, because it may
        // interrupt one of them halfway. The hanger then swings 14 degrees to each side and comes
        // level before it fades, so its next showing starts upright.
        machine.State("Talk1", new Clip("Talk1")
            .Fade("Hearts", 0, 0.01f).Fade("Dots", 0, 0.01f)
            .Fade("Hanger", 1, 0.15f).Scale("Hanger", 1, 0.3f, Ease.OutBack, from: 0.4f)
            .Then().Turn("Hanger", 14, 0.35f, Ease.InOutSine)
            .Then().Turn("Hanger", -14, 0.5f, Ease.InOutSine)
            .Then().Turn("Hanger", 0, 0.35f, Ease.InOutSine)
            .Then(0.3f).Fade("Hanger", 0, 0.2f));
        // The hearts start 0.25 seconds apart, and later ones rise for a shorter time: they finish
        // at 1.6, 0.25 + 1.5 = 1.75 and 0.5 + 1.3 = 1.8 seconds. The common fade follows the last
        // of them.
        machine.State("Talk2", new Clip("Talk2")
            .Fade("Hanger", 0, 0.01f).Fade("Dots", 0, 0.01f)
            .Fade("Hearts", 1, 0.1f)
            .Scale("Hearts/HeartA", 1, 0.3f, Ease.OutBack, from: 0).Slide("Hearts/HeartA", new Vector2(-24, 10), 1.6f, Ease.OutQuad, from: new Vector2(-18, -14))
            .Scale("Hearts/HeartB", 1, 0.3f, Ease.OutBack, from: 0, delay: 0.25f).Slide("Hearts/HeartB", new Vector2(6, 18), 1.5f, Ease.OutQuad, from: new Vector2(2, -12), delay: 0.25f)
            .Scale("Hearts/HeartC", 1, 0.3f, Ease.OutBack, from: 0, delay: 0.5f).Slide("Hearts/HeartC", new Vector2(30, 6), 1.3f, Ease.OutQuad, from: new Vector2(22, -14), delay: 0.5f)
            .Then().Fade("Hearts", 0, 0.2f));
        // A wave of dots: as one falls the next rises, 0.25 seconds each way. After a pause they
        // hop again almost together, 0.08 seconds apart. A slide sets x as well as y, so the -26,
        // 0 and 26 here must equal the places given in Dots.
        machine.State("Talk3", new Clip("Talk3")
            .Fade("Hanger", 0, 0.01f).Fade("Hearts", 0, 0.01f)
            .Fade("Dots", 1, 0.1f)
            .Slide("Dots/DotA", new Vector2(-26, 12), 0.25f, Ease.OutQuad, from: new Vector2(-26, 0))
            .Then().Slide("Dots/DotA", new Vector2(-26, 0), 0.25f, Ease.InQuad)
            .Slide("Dots/DotB", new Vector2(0, 12), 0.25f, Ease.OutQuad, from: new Vector2(0, 0))
            .Then().Slide("Dots/DotB", new Vector2(0, 0), 0.25f, Ease.InQuad)
            .Slide("Dots/DotC", new Vector2(26, 12), 0.25f, Ease.OutQuad, from: new Vector2(26, 0))
            .Then().Slide("Dots/DotC", new Vector2(26, 0), 0.25f, Ease.InQuad)
            .Then(0.3f).Slide("Dots/DotA", new Vector2(-26, 12), 0.2f, Ease.OutQuad)
            .Slide("Dots/DotB", new Vector2(0, 12), 0.2f, Ease.OutQuad, delay: 0.08f)
            .Slide("Dots/DotC", new Vector2(26, 12), 0.2f, Ease.OutQuad, delay: 0.16f)
            .Then().Slide("Dots/DotA", new Vector2(-26, 0), 0.2f).Slide("Dots/DotB", new Vector2(0, 0), 0.2f).Slide("Dots/DotC", new Vector2(26, 0), 0.2f)
            .Then(0.2f).Fade("Dots", 0, 0.2f));
        // The states above are written out as "Talk1" to "Talk3", so prefix plus number must give
        // those names, and a larger TalkCount needs a new state here as well. Restarting lets the
        // same line be played twice running.
        for (var talk = 1; talk <= GalleryDollCall.TalkCount; talk++)
            machine.OnTrigger(GalleryDollCall.TalkPrefix + talk, GalleryDollCall.TalkPrefix + talk, restart: true);
        return machine;
    }

    static Node Hanger() => new("Hanger", RectLayout.Centre(84, 64), new CanvasGroup { Alpha = 0 },
        new Image { Picture = HangerArt(), RaycastTarget = false });

    /// <summary>
    /// The hearts are built at the centre without an offset; the starting points in Talk2's slides
    /// spread them out. The group's alpha hides or shows all three at once.
    /// </summary>
    static Node Hearts() => new("Hearts", RectLayout.Fill(), new CanvasGroup { Alpha = 0 },
        Heart("HeartA", 30, Palette.Pink), Heart("HeartB", 24, Color.Hex(0xFF7FBF)), Heart("HeartC", 20, Palette.Lilac));

    /// <summary>
    /// One heart picture serves every size and colour, tinted through the image's colour.
    /// </summary>
    static Node Heart(string name, float size, Color color) =>
        new(name, RectLayout.Centre(size, size), new Image { Picture = Picture.File("icons/heart.svg"), Color = color, RaycastTarget = false });

    /// <summary>
    /// The x values are repeated in Talk3's slides and must be changed there too.
    /// </summary>
    static Node Dots() => new("Dots", RectLayout.Fill(), new CanvasGroup { Alpha = 0 },
        Dot("DotA", -26, Palette.Pink), Dot("DotB", 0, Palette.Teal), Dot("DotC", 26, Palette.Gold));

    static Node Dot(string name, float x, Color color) =>
        new(name, RectLayout.Centre(18, 18, x, 0), new Image { Picture = DotArt(color), RaycastTarget = false });

    /// <summary>The cloud with its tail down to the right (towards a doll on its right) or, mirrored, down to the left.</summary>
    static Picture BubbleShape(bool tailLeft) => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{Height}" viewBox="0 0 132 108">
        <g transform="{(tailLeft ? "translate(132 0) scale(-1 1)" : "translate(0 0)")}">
        <path d="M66 6 C104 6 126 22 126 44 C126 66 104 80 80 80 L92 102 L62 80 C30 80 6 66 6 44 C6 22 30 6 66 6Z" fill="#5b2a86" opacity=".2" transform="translate(0 4)"/>
        <path d="M66 6 C104 6 126 22 126 44 C126 66 104 80 80 80 L92 102 L62 80 C30 80 6 66 6 44 C6 22 30 6 66 6Z" fill="#fff" stroke="#5b2a86" stroke-width="5" stroke-linejoin="round"/>
        </g>
        <path d="M34 22 Q52 14 74 16" fill="none" stroke="#ffd6ec" stroke-width="7" stroke-linecap="round"/>
        </svg>
        """);

    /// <summary>
    /// Drawn at the size of the Hanger node, 84 by 64. Later shapes cover earlier ones, so the
    /// dress hides the middle of the hanger's bar.
    /// </summary>
    static Picture HangerArt() => Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="84" height="64" viewBox="0 0 84 64">
        <path d="M42 14 q0 -8 7 -8 q7 0 7 7 q0 5 -7 8 L42 24" fill="none" stroke="#5b2a86" stroke-width="4" stroke-linecap="round"/>
        <path d="M42 22 L6 40 Q2 44 8 44 H76 Q82 44 78 40 Z" fill="#ffb526" stroke="#5b2a86" stroke-width="4" stroke-linejoin="round"/>
        <path d="M26 40 L22 62 H62 L58 40 Z" fill="#ff4fa3" stroke="#5b2a86" stroke-width="4" stroke-linejoin="round"/>
        <circle cx="34" cy="52" r="3" fill="#fff"/><circle cx="46" cy="56" r="3" fill="#fff"/><circle cx="52" cy="48" r="3" fill="#fff"/>
        </svg>
        """);

    /// <summary>
    /// Radius 7.5 plus half the 2.5 stroke is 8.75, which just fits the 9 units from the centre to
    /// the edge.
    /// </summary>
    static Picture DotArt(Color color) => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="18" height="18"><circle cx="9" cy="9" r="7.5" fill="{color.ToSvg()}" stroke="#5b2a86" stroke-width="2.5"/></svg>
        """);
}
