using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The finger that shows how to swipe the carousel, until the player's first pick ever: it sweeps between two spots
/// on the backdrop, made on first need (an arrow stands in for a spot that is missing). A popup over the carousel
/// puts the finger away; it comes back when the last popup closes, until the player swipes or the carousel closes.
/// </summary>
public sealed class SeriesSelectionSwipeHint(Node? background, Node? leftArrow, Node? rightArrow)
{
    public const string HintRightName = "SwipeHintRight";
    public const string HintLeftName = "SwipeHintLeft";
    const float HintDelay = 0.5f;
    const float HintPause = 1;
    static readonly Vector2 HintRightAnchor = new(0.6f, 0.4f);
    static readonly Vector2 HintLeftAnchor = new(0.4f, 0.4f);

    Node? swipeHintLeft, swipeHintRight;
    Action<string>? onPopupClosed;

    public bool Wanted => onPopupClosed is not null;

    public void ShowSwipeHintIfNeeded()
    {
        if (SeriesSelectionCreateData.HasPickedSeriesViaCarousel || CommonUIManager.FingerPanel is not { } finger)
            return;
        if (onPopupClosed is null)
        {
            onPopupClosed = _ => ShowAgainOverNoPopup();
            ModalPanel.OnDisableAction += onPopupClosed;
        }
        if (swipeHintRight is null && background is not null)
        {
            swipeHintRight = Anchor(background, HintRightName, HintRightAnchor);
            swipeHintLeft = Anchor(background, HintLeftName, HintLeftAnchor);
        }
        if ((swipeHintRight ?? rightArrow) is { } right && (swipeHintLeft ?? leftArrow) is { } left)
            finger.ShowPath([right, left, right], HintDelay, HintPause);
    }

    /// <summary>The player swiped, or the carousel closes: the finger goes and stays away.</summary>
    public void Dismiss()
    {
        Forget();
        if (!SeriesSelectionCreateData.HasPickedSeriesViaCarousel)
            CommonUIManager.FingerPanel?.Hide();
    }

    public void Forget()
    {
        if (onPopupClosed is not null)
            ModalPanel.OnDisableAction -= onPopupClosed;
        onPopupClosed = null;
    }

    void ShowAgainOverNoPopup()
    {
        if (background is null || background.World != World.Current || !background.ActiveInHierarchy)
        {
            Forget();
            return;
        }
        if (!ModalPanel.IsAnyActive())
            ShowSwipeHintIfNeeded();
    }

    static Node Anchor(Node background, string name, Vector2 anchor)
    {
        var hint = new Node(name, RectLayout.At(anchor, Vector2.Zero, Vector2.Zero));
        background.Add(hint);
        return hint;
    }
}
