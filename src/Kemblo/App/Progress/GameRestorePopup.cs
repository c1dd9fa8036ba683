using System.Collections;
using Kemblo.Engine;
using Tessaryn.SDK.Restore;

namespace Kemblo;

/// <summary>
/// On a fresh install, offers the progress found in the cloud: load it, or start a new game after a warning that the
/// saved game is deleted. It decides once per launch; a later run of a player past the first box applies any snapshot
/// without asking.
/// </summary>
public sealed class GameRestorePopup : Component
{
    public const string ApproveName = "PopupApprove";
    public const string UpdateName = "PopupUpdate";
    public const string ErrorName = "PopupError";

    /// <summary>The longest the prompt waits for the cloud read before it decides without it.</summary>
    public const float ReadWaitSeconds = 5;

    /// <summary>The sound of every press here; the sound service reads it by name.</summary>
    public const string PressSound = "BtnClick";

    Node? approve, update, error;
    CanvasGroup? group;
    Action? onComplete;
    bool isInit;

    public static GameRestorePopup? Instance { get; private set; }

    /// <summary>The player is choosing; false before, and once the choice is made.</summary>
    public bool IsAsking => Node.ActiveSelf && group?.Interactable == true;

    public void Init()
    {
        if (isInit)
            return;
        isInit = true;
        Instance = this;
        approve = Node.Require(ApproveName);
        update = Node.Require(UpdateName);
        error = Node.Require(ErrorName);
        group = Node.GetComponent<CanvasGroup>();
        Node.SetActive(false);
    }

    protected override void OnCreate() => Init();

    /// <summary>Shows the prompt when the cloud holds progress that this install may take; otherwise completes at once.</summary>
    public static void ShowIfNeeded(Action onComplete)
    {
        var data = AppManager.RestoreData;
        if (Instance is not { } popup)
        {
            data.UsePendingDataSilently();
            onComplete();
            return;
        }
        popup.onComplete = onComplete;
        if (CouldAsk && !data.ReadEnded && RestoreManager.IsEnabled && AppManager.Instance is { } host)
            host.StartRoutine(popup.WaitForRead(data));
        else
            popup.Decide(data);
    }

    /// <summary>A fresh install, or one that has not yet bought its first box.</summary>
    static bool CouldAsk => AppManager.IsFirstRun || UserData.OnboardingState <= DollsOnboardingState.BuyDoll;

    IEnumerator WaitForRead(KembloRestoreData data)
    {
        for (float waited = 0; !data.ReadEnded && waited < ReadWaitSeconds; waited += Clock.RealDelta)
            yield return null;
        Decide(data);
    }

    void Decide(KembloRestoreData data, bool askAnyway = false)
    {
        if (!askAnyway && (!CouldAsk || !data.NeedsRestore()))
        {
            data.UsePendingDataSilently();
            Complete();
            return;
        }
        ShowOnly(null);
        if (group is not null)
            group.Interactable = true;
        Node.SetActive(true);
        AppManager.AnalyticsEvent("RestorePopupShow");
    }

    public void Hide() => Node.SetActive(false);

    /// <summary>Puts the prompt up over a sample snapshot, as a fresh install finding a saved game sees it.</summary>
    public static void OpenForPlaytest(World world)
    {
        if (Instance is not { } popup)
            return;
        AppManager.RestoreData.SetData(new() { [SnapshotKeys.OnBoardingDone] = "True", [SnapshotKeys.Coins] = "1200" });
        popup.onComplete = null;
        popup.Decide(AppManager.RestoreData, askAnyway: true);
    }

    public void OnLoadGame()
    {
        SoundCue.Play(PressSound);
        var data = AppManager.RestoreData;
        if (!data.IsDataCompatible())
            ShowOnly(update);
        else if (!data.UsePendingData())
            ShowOnly(error);
        else
        {
            AppManager.AnalyticsEvent("RestorePopupUserLoad");
            Complete();
        }
    }

    public void OnNewGame()
    {
        SoundCue.Play(PressSound);
        ShowOnly(approve);
    }

    public void OnApproveYes()
    {
        SoundCue.Play(PressSound);
        RestoreManager.ClearData();
        AppManager.AnalyticsEvent("RestorePopupUserReset");
        Complete();
    }

    public void OnCloseSubPopup()
    {
        SoundCue.Play(PressSound);
        ShowOnly(null);
    }

    /// <summary>The newer game that can read this save comes from the store.</summary>
    public void OnPressUpdate()
    {
        SoundCue.Play(PressSound);
        AppManager.OpenStoreLink();
    }

    /// <summary>The prompt stays on screen, no longer pressable, until the first trip home hides it.</summary>
    void Complete()
    {
        ShowOnly(null);
        if (group is not null)
            group.Interactable = false;
        var done = onComplete;
        onComplete = null;
        done?.Invoke();
    }

    void ShowOnly(Node? shown)
    {
        foreach (var sub in new[] { approve, update, error })
        {
            if (sub is null)
                continue;
            if (sub == shown)
                Open(sub);
            else if (sub.ActiveSelf)
                sub.GetComponent<Animator>()?.SetTrigger(Kit.PopupCloseTrigger);
        }
    }

    static void Open(Node sub)
    {
        if (sub.ActiveSelf)
            sub.GetComponent<Animator>()?.SetTrigger(Kit.PopupOpenTrigger);
        else
            sub.SetActive(true);
    }
}
