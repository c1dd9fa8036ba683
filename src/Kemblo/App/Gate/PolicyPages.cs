/*
 * Shows a policy page by its address without the gate needing a reference to the reader. While the
 * component lives, its Show method stands in GateManager.PolicyOpener; Show fills the two labels
 * from PolicyTexts and starts the popup. Build must have set the page and labels for text to
 * appear.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The page reader for the game's policy pages: a popup above every screen with the page's title and text and a close
/// button. The gate opens its links here.
/// </summary>
public sealed class PolicyPages : Component
{
    public const int PolicyOrder = SortOrders.PolicyPages;
    public const string PageName = "PolicyPage";
    const float Width = 540;
    const float Height = 760;

    public Node? page;
    public Label? title;
    public Label? body;

    protected override void OnCreate() => GateManager.PolicyOpener = Show;

    protected override void OnDestroy()
    {
        // Delegates are equal when target and method match, so a reader clears only its own
        // registration and leaves one made since by another instance.
        if (GateManager.PolicyOpener == Show)
            GateManager.PolicyOpener = null;
    }

    /// <summary>Opens the page at the address; an address that is none of ours is logged and nothing opens.</summary>
    public void Show(string address, string pageTitle)
    {
        if (PolicyTexts.Find(address) is not { } found || page is null)
        {
            Log.Warning("No policy page at " + address);
            return;
        }
        if (title is not null)
            title.Text = Translations.Translate(found.Title);
        if (body is not null)
            body.Text = Translations.Translate(found.Body);
        // An active page may still be closing, so it gets the open trigger; an inactive one has to
        // be switched on first.
        if (page.ActiveSelf)
            page.GetComponent<Animator>()?.SetTrigger(Kit.PopupOpenTrigger);
        else
            page.SetActive(true);
    }

    public void Close()
    {
        // Only sends the trigger, so IsOpen can still be true just after Close.
        if (page is { ActiveSelf: true })
            page.GetComponent<Animator>()?.SetTrigger(Kit.PopupCloseTrigger);
    }

    public bool IsOpen => page is { ActiveInHierarchy: true };

    public static Node Build(Camera camera)
    {
        var titleNode = new Node("PolicyTitle", RectLayout.Centre(350, 70, 0, 6), new Label { Text = "", Style = Kit.Lettering(40, Palette.Deeper(Palette.Teal, 0.45f)) });
        // Long texts may shrink from 31 down to 18 to fit.
        var bodyNode = new Node("PolicyText", RectLayout.Centre(Width - 90, Height - 300, 0, 10),
            new Label { Text = "", Style = Kit.PanelText(31) with { LineSpacing = 1.25f, MinSize = 18 }, Color = Palette.Plum });
        var popup = Kit.Popup(PageName, Width, Height,
                new Node("Ribbon", RectLayout.At(new(0.5f, 1), new(400, 100), new(0, 34)),
                    new Image { Picture = ShapeArt.Button(400, 100, Palette.Teal), RaycastTarget = false }, titleNode),
                bodyNode,
                Kit.Button("CloseButton", "OK", Palette.Green, 220)
                    .OnPress<PolicyPages>(pages => pages.Close())
                    .With<Node>(button => button.Rect!.AnchoredPosition = new(0, -Height / 2 + 90)))
            .With<Node>(node => node.SetActive(false));
        var pages = new PolicyPages { page = popup, title = titleNode.GetComponent<Label>(), body = bodyNode.GetComponent<Label>() };
        // The component sits on the canvas, not on the popup, so it stays active while the page is
        // hidden and the close button finds it upwards.
        return Kit.Canvas("PolicyCanvas", camera, PolicyOrder, popup).Add(pages);
    }
}
