using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// Opening the dress-up of a dressing with a task from anywhere: the scene loads the first time, and the last call
/// before it has loaded wins.
/// </summary>
static class DressupOpening
{
    public const string CheerKey = "CheerOnDressupStart";
    public const string CheerSound = "StartCheer";

    static DressupData? pendingDollData;
    static DressupTask? pendingDressupTask;

    public static void Show(DressupData dollData, DressupTask task)
    {
        pendingDollData = dollData;
        pendingDressupTask = task;
        if (DressupManager.Instance is null)
            AppManager.AddScene(SceneNames.Dressup, Shown);
        else
            AppManager.Init(Shown);
    }

    static void Shown()
    {
        if (DressupManager.Instance is not { } manager || pendingDollData is not { } data || pendingDressupTask is not { } task)
        {
            Log.Error("The dress-up is not there to show a doll");
            FlowManager.BackHome();
            return;
        }
        manager.Show(data, task);
        if (UserData.OnboardingState < DollsOnboardingState.UseDressupElement)
            UserData.OnboardingState = DollsOnboardingState.UseDressupElement;
        DressupMenu.Instance?.Show(task);
        if (FirebaseHelper.GetBool(CheerKey, false))
            SoundCue.Play(CheerSound);
        TransitionPanel.Instance?.FadeOut();
    }
}
