using Tessaryn.SDK.Ads;
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// One hub button: a game plays through its flow entry, a promotion opens the other app's store page. A game with no
/// entry yet shakes its "Soon!" sticker; a promotion without a link is hidden.
/// </summary>
public sealed class GameAreaItem : Component
{
    public const string TapluneMatureOnlyKey = "TapluneMtrOnly";
    public const string CampaignSuffix = CrossPromoKeys.HubSuffix;
    public const string SoonName = "Soon";
    public const string SoonTrigger = "Shake";
    public const string NotYetSound = "LockRattle";

    public GameAreaAction action;
    public string link = "";

    public bool IsGame => GameLaunchers.IsGame(action);

    protected override void OnEnable() => RefreshSoon();

    /// <summary>A promotion takes its link and shows only with one; a game shows "Soon!" while it has no entry.</summary>
    public void RefreshLink()
    {
        RefreshSoon();
        if (GameLaunchers.Campaign(action) is not { } campaign)
            return;
        link = CrossPromoCampaigns.Instance.GetLink(campaign);
        if (action is GameAreaAction.OPEN_TAPLUNE or GameAreaAction.OPEN_OSKAV
            && FirebaseHelper.GetBool(TapluneMatureOnlyKey, true) && !GateManager.IsSenior())
            link = "";
        Node.SetActive(link != "");
    }

    void RefreshSoon() => Find(SoonName)?.SetActive(IsGame && GameLaunchers.For(action) is null);

    public void OnPress()
    {
        if (UserData.OnboardingState == DollsOnboardingState.OpenFirstGame)
            UserData.OnboardingState = DollsOnboardingState.PlayFirstGame;
        if (GameLaunchers.Campaign(action) is { } campaign)
        {
            CrossPromoCampaigns.Instance.OpenCrossLink(campaign, CampaignSuffix, "", "", "");
            return;
        }
        if (GameLaunchers.For(action) is { } play)
        {
            play();
            return;
        }
        SoundCue.Play(NotYetSound);
        Find<Animator>(SoonName)?.SetTrigger(SoonTrigger);
    }
}
