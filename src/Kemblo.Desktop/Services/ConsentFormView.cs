/*
 * Asks the player one yes-or-no question and hands the answer to the callback given to Show. The
 * form is built once, kept alive and opened again on later calls. Open stores the callback and
 * Answer takes it out, so one opening gives at most one report. Answer starts the closing
 * animation and does not wait for it.
 */
using Kemblo.Engine;

namespace Kemblo.Desktop;

/// <summary>
/// Our own consent form: a short question on personalised ads with accept and decline, over a whitened screen and
/// above everything but the toast and the developer overlay. Either answer springs the form away and is reported at once.
/// </summary>
sealed class ConsentFormView : Component
{
    public const int SortOrder = SortOrders.ConsentForm;
    public const string CanvasName = "ConsentFormCanvas";
    public const string FormName = "ConsentForm";
    public const string PressSound = "BtnClick";
    const float Width = 540;
    const float Height = 560;
    const float RibbonWidth = 380;
    const float RibbonHeight = 100;
    const float BadgeSize = 120;
    const float AnswerWidth = 220;

    Action<bool>? answered;
    bool closing;

    /// <summary>
    /// The node is still active while it animates away, so closing makes the form count as gone
    /// from the moment of the answer.
    /// </summary>
    public bool IsShown => Node.ActiveSelf && !closing;

    /// <summary>Shows the form, making it on first use in the scene that is never unloaded.</summary>
    public static ConsentFormView Show(Camera camera, Action<bool> answered)
    {
        var world = camera.World;
        // Looks for a form kept from an earlier call. When one is found, the camera only serves to
        // find the world; the canvas keeps the camera it was built with.
        var view = world.Persistent?.Roots.Select(root => root.Find<ConsentFormView>(FormName)).FirstOrDefault(found => found is not null);
        if (view is null)
        {
            var canvas = Build(camera);
            world.KeepAlive(canvas);
            view = canvas.Require<ConsentFormView>(FormName);
        }
        view.Open(answered);
        return view;
    }

    public void Answer(bool accepted)
    {
        // Stops a second press during the closing animation, and an answer before the form was
        // ever opened.
        if (closing || answered is not { } report)
            return;
        closing = true;
        answered = null;
        SoundCue.Play(PressSound);
        // Keeps the buttons from taking presses on the way out; Open must turn this on again
        // because the same node is reused.
        if (Node.GetComponent<CanvasGroup>() is { } group)
            group.Interactable = false;
        Node.GetComponent<Animator>()?.SetTrigger(Kit.PopupCloseTrigger);
        // Comes last because the callback may call Show again: clearing answered after it would
        // wipe out the new callback.
        report(accepted);
    }

    void Open(Action<bool> report)
    {
        answered = report;
        closing = false;
        if (Node.GetComponent<CanvasGroup>() is { } group)
            group.Interactable = true;
        // A form that is still active, such as one just answered, would not react to being
        // activated, so its animator is told to open instead.
        if (Node.ActiveSelf)
            Node.GetComponent<Animator>()?.SetTrigger(Kit.PopupOpenTrigger);
        else
            Node.SetActive(true);
    }

    /// <summary>
    /// The view is added to the popup, not to the canvas around it, so Node in this class is the
    /// form itself. It starts inactive, which sends the first Open down its activating branch.
    /// </summary>
    static Node Build(Camera camera) => Kit.Canvas(CanvasName, camera, SortOrder,
        Kit.Popup(FormName, Width, Height,
                new Node("Ribbon", RectLayout.At(new(0.5f, 1), new(RibbonWidth, RibbonHeight), new(0, 34)),
                    new Image { Picture = ShapeArt.Button(RibbonWidth, RibbonHeight, Palette.Teal), RaycastTarget = false },
                    new Node("ConsentTitle", RectLayout.Centre(RibbonWidth - 50, RibbonHeight * 0.7f, 0, 6),
                        new Label { Text = "Your privacy", Style = Kit.Lettering(44, Palette.Deeper(Palette.Teal, 0.45f)) }, new LocalizedText())),
                new Node("Badge", RectLayout.Centre(BadgeSize, BadgeSize, 0, Height / 2 - 130),
                    new Image { Picture = ShapeArt.Button(BadgeSize, BadgeSize, Palette.Pink, round: true), RaycastTarget = false },
                    Kit.Icon("Icon", "icons/heart.svg", BadgeSize * 0.5f, y: BadgeSize * ShapeArt.LipShare / 2)),
                Kit.Text("ConsentMessage", "May we pick the ads you see by what you like? You can change this later in the settings.", 30, Width - 80, 170)
                    .With<Node>(text => text.Rect!.AnchoredPosition = new(0, -20)),
                Kit.Row("Answers", Width - 60, Kit.ButtonHeight, 28,
                    Kit.Button("DeclineButton", "Decline", Palette.Pink, AnswerWidth).OnPress<ConsentFormView>(form => form.Answer(false)),
                    Kit.Button("AcceptButton", "Accept", Palette.Green, AnswerWidth).OnPress<ConsentFormView>(form => form.Answer(true)))
                    .With<Node>(row => row.Rect!.AnchoredPosition = new(0, -Height / 2 + 90)))
            .Add(new ConsentFormView())
            .With<Node>(form => form.Require<Image>("Dimmer").Color = Color.White.WithAlpha(0))
            .With<Node>(form => form.SetActive(false)));
}
