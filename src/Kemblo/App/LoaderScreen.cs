/*
 * Builds the node tree of the title screen and the looping clips that animate it. Build gives the
 * root the animator from Machine, whose clip finds the title and the bar by node name, so renaming
 * those nodes means changing the clip too. Each sparkle from Twinkle carries an animator of its
 * own.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>The title screen shown while the game starts: a toy shop in the clouds, the name bouncing, a filling bar.</summary>
static class LoaderScreen
{
    public static Node Build() => new Node("LoaderAnim", RectLayout.Fill(),
        new Animator(Machine()),
        Kit.Backdrop("Backdrop", "backdrops/loader.svg").With<Image>(image => image.Cover = true),
        Twinkle("SparkleA", -210, 330, 44, 0),
        Twinkle("SparkleB", 220, 250, 34, 0.6f),
        Twinkle("SparkleC", 180, 420, 26, 1.1f),
        Twinkle("SparkleD", -160, 180, 30, 1.6f),
        new Node("TitleHolder", RectLayout.At(new(0.5f, 1), new(560, 200), new(0, -150)),
            Kit.Title("Kemblo", 118, 560, Palette.Pink).With<Label>(label => label.Style = label.Style with { OutlineWidth = 0.2f, Drop = 0.09f }),
            new Node("Tagline", RectLayout.Centre(520, 56, 0, -104), new Label { Text = "Dolls, dress-up and games!", Style = Kit.Lettering(34, Palette.Plum) }, new LocalizedText())),
        new Node("Loading", RectLayout.At(new(0.5f, 0), new(440, 120), new(0, 70)),
            Kit.ProgressBar("LoadingBar", 420, 44, Palette.Pink).With<Node>(bar => bar.Rect!.AnchoredPosition = new Vector2(0, 20)),
            new Node("LoadingText", RectLayout.Centre(420, 44, 0, -30), new Label { Text = "Loading...", Style = Kit.Lettering(28, Palette.Plum) }, new LocalizedText())));

    /// <summary>
    /// The bar fills from 0 to 1 by time alone; no loading progress is read here. The title grows
    /// for 0.9 seconds and shrinks for 0.9, which matches the bar's 1.8, so both start over
    /// together.
    /// </summary>
    static StateMachine Machine() => StateMachine.Of(new Clip("LoaderIdle", loop: true)
        .Field<Image>("LoadingBar/Fill", image => image.FillAmount, (image, value) => image.FillAmount = value, 1, 1.8f, Ease.InOutQuad, from: 0)
        .Scale("TitleHolder", 1.06f, 0.9f, Ease.InOutSine, from: 1)
        .Scale("TitleHolder", 1, 0.9f, Ease.InOutSine, delay: 0.9f));

    /// <summary>
    /// The phase is a wait in seconds before the star grows, and the closing hold is 1.6 less that
    /// phase. The two add up to 1.6 for each star, so the loops stay equally long and keep their
    /// stagger. A phase above 1.6 would make the hold negative.
    /// </summary>
    static Node Twinkle(string name, float x, float fromTop, float size, float phase) =>
        new Node(name, RectLayout.At(new(0.5f, 1), new(size, size), new(x, -fromTop)),
            new Image { Picture = Picture.File("icons/sparkle.svg"), PreserveAspect = true, RaycastTarget = false },
            new Animator(StateMachine.Of(new Clip("Twinkle", loop: true)
                .Scale("", 0.4f, 0.01f, from: 0.4f)
                .Then(phase).Scale("", 1.15f, 0.5f, Ease.OutBack).Turn("", 45, 1.2f, Ease.InOutSine, fromDegrees: 0)
                .Then().Scale("", 0.4f, 0.7f, Ease.InOutSine)
                .Then().Hold(1.6f - phase))));
}
