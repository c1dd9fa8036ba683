using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>The games button of the bottom menu, which calls the player to the games after a few dress-ups away from them.</summary>
public sealed class GalleryGamesButton : Component
{
    public const string InnerButtonAnchorName = "InnerButtonAnchor";
    public const string AppearTrigger = "Appear";
    public const string DisappearTrigger = "Disappear";

    Animator? innerButtonAnchor;
    bool ready;

    public Animator? InnerButtonAnchor => innerButtonAnchor;

    protected override void OnCreate() => Init();

    public void Init()
    {
        if (ready)
            return;
        ready = true;
        innerButtonAnchor = Find<Animator>(InnerButtonAnchorName);
    }

    public void Refresh()
    {
        Init();
        if (innerButtonAnchor is null)
            return;
        innerButtonAnchor.ResetTrigger(AppearTrigger);
        innerButtonAnchor.ResetTrigger(DisappearTrigger);
        innerButtonAnchor.SetTrigger(ShouldCall(MainTabSwitch.Instance is not null, MainTabSwitch.InGames(), UserData.DressupTasksSinceGames,
            (Clock.UtcNow - UserData.LastGameAreaTime).TotalMinutes) ? AppearTrigger : DisappearTrigger);
    }

    /// <summary>Calls away from the games tab after enough dress-ups and long enough since the last visit; a negative count never calls.</summary>
    public static bool ShouldCall(bool hasTabs, bool inGames, int tasksSinceGames, double minutesSinceGames)
    {
        var count = FirebaseHelper.GetInt(GalleryKeys.GamesCTADressupCount, GalleryKeys.GamesCTADressupCountDefault);
        var minutes = FirebaseHelper.GetInt(GalleryKeys.GamesCTARefreshMinutes, GalleryKeys.GamesCTARefreshMinutesDefault);
        return hasTabs && count >= 0 && !inGames && tasksSinceGames >= count && minutesSinceGames >= minutes;
    }

    public void ShowGameArea() => MainTabSwitch.Instance?.MoveToGames();
}
