using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The first dress-up's finger beside the menu: on the lifted item until she wears it, then on approve once every
/// kind of the task is on; it comes back after any lift of the player's finger and whenever a popup closes. While a
/// popup is open, approve holds its pulse.
/// </summary>
public sealed class DressupMenuPointers : Component
{
    public const float ApproveDelay = 0.7f;

    readonly Action<string> onPopupClosed, onPopupChanged;
    readonly Action<Gesture> onLift;

    public DressupMenuPointers()
    {
        onPopupClosed = _ => RefreshOnboarding();
        onPopupChanged = RefreshApproveButton;
        onLift = _ => RefreshOnboarding();
    }

    protected override void OnEnable()
    {
        ModalPanel.OnDisableAction += onPopupClosed;
        ModalPanel.OnEnableAction += onPopupChanged;
        ModalPanel.OnDisableAction += onPopupChanged;
        World.Gestures.Released += onLift;
        RefreshApproveButton("");
    }

    protected override void OnDisable()
    {
        ModalPanel.OnDisableAction -= onPopupClosed;
        ModalPanel.OnEnableAction -= onPopupChanged;
        ModalPanel.OnDisableAction -= onPopupChanged;
        World.Gestures.Released -= onLift;
    }

    public void RefreshApproveButton(string popupName)
    {
        if (GetComponent<DressupMenu>()?.ApproveButton?.GetComponent<Animator>() is { } approve)
            approve.Speed = ModalPanel.IsAnyActive() ? 0 : 1;
    }

    /// <summary>Once the task is all on, the finger goes to approve; while a kind is missing it stays on the lifted item.</summary>
    public void CheckApproveOnboarding(string popupName)
    {
        if (UserData.OnboardingState != DollsOnboardingState.EndDressup || GetComponent<DressupMenu>() is not { } menu
            || DressupManager.Instance is not { } manager || menu.Task is not { } task || FingerPanel.Instance is not { } finger)
            return;
        if (task.types.All(manager.Contains))
        {
            if (!finger.IsActive(delayCountsActive: false) && !ModalPanel.IsAnyActive() && menu.ApproveButton is { } approve)
                finger.Point(approve, ApproveDelay, PointType.PointUpFromLeft);
        }
        else if (menu.LinearScrollers is not { Node.ActiveInHierarchy: true })
            finger.Hide();
    }

    /// <summary>
    /// After a lift of the finger or the close of a popup (the task popup may still be playing out as the dress-up
    /// opens, and the finger keeps away from popups), the finger comes back to what the step asks.
    /// </summary>
    void RefreshOnboarding()
    {
        if (GetComponent<DressupMenu>() is not { } menu)
            return;
        if (UserData.OnboardingState == DollsOnboardingState.EndDressup)
        {
            CheckApproveOnboarding("");
            if (menu.LinearScrollers is { Node.ActiveInHierarchy: true } linear && menu.PendingComplete is false)
                linear.PointOnboardingClone();
        }
        else if (UserData.OnboardingState == DollsOnboardingState.UseDressupElement)
        {
            menu.StandardScrollers?.PointOnboardingClone();
            menu.LinearScrollers?.PointOnboardingClone();
        }
    }
}
