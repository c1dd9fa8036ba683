using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// After onboarding, a finger sweeps across her now and then to show that she turns: from the given number of
/// finished dress-ups on, and again only a day after it showed or after the player last turned a doll herself.
/// </summary>
sealed class DressupRotationTip(IReadOnlyList<Node> points)
{
    public const string DressupsBeforeKey = "RotationTipDressupsBefore";
    public const string RefreshHoursKey = "RotationTipRefreshHours";

    const float Pause = 7;

    public bool CanShow => points.Count > 0;

    public void StartIfDue(World world, DollRotator? rotator)
    {
        if (!UserData.OnBoardingDone || points.Count == 0)
            return;
        var before = FirebaseHelper.GetInt(DressupsBeforeKey, 1);
        if (before < 0 || UserData.DressupTasksCompleted < before)
            return;
        var prefs = new PreferenceText(world.Preferences);
        try
        {
            if (world.Preferences.HasKey(DollRotator.UserRotationLastTimeKey)
                && (Clock.UtcNow - StoredDates.GetPrefsDate(prefs, DollRotator.UserRotationLastTimeKey, Clock.UtcNow)).TotalHours
                    < FirebaseHelper.GetFloat(RefreshHoursKey, 24))
                return;
        }
        catch (FormatException)
        {
            return;
        }
        if (FingerPanel.Instance is not { } finger)
            return;
        finger.ShowPath(points, 0, Pause);
        StoredDates.SetPrefsDate(prefs, DollRotator.UserRotationLastTimeKey, Clock.UtcNow);
        if (rotator is not null)
            rotator.InRotationTip = true;
    }

    public static void Stop(DollRotator? rotator)
    {
        if (rotator is { InRotationTip: true })
            FingerPanel.Instance?.Hide();
        if (rotator is not null)
            rotator.InRotationTip = false;
    }
}
