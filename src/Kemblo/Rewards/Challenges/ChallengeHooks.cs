using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// What the challenges give the gallery: the refresh of its start chain, the stop its button shows, the popup it
/// opens, and a prize reached earlier and never claimed, which opens before anything else.
/// </summary>
public static class ChallengeHooks
{
    static readonly Dictionary<ChallengeStop, string> PrizeArt = new()
    {
        [ChallengeStop.SmallBox] = "objects/gift.svg",
        [ChallengeStop.BigBox] = "objects/doll-box.svg",
        [ChallengeStop.Sticker] = "objects/sticker-star.svg",
        [ChallengeStop.LuckyWheel] = "objects/prize-wheel.svg",
    };

    public static void Connect()
    {
        GalleryNeighbours.RefreshChallenge = () => ChallengeManager.Instance?.Refresh();
        GalleryNeighbours.CurrentChallengeStop = CurrentStop;
        GalleryNeighbours.ShowChallenge = Open;
        GalleryNeighbours.ChallengeClaimPending = () => PendingClaim() is not null;
    }

    public static string ArtOf(ChallengeStop stop) => PrizeArt[stop];

    static GalleryChallengeStop? CurrentStop()
    {
        if (ChallengeManager.CurrentChallenge is not { } challenge || challenge.IsFinished())
            return null;
        var stop = challenge.CurrentStop;
        return new GalleryChallengeStop(ArtOf(challenge.Stops[stop]), challenge.CurrentCrowns, challenge.NeedAt(stop));
    }

    /// <summary>The kind of a stop reached but not yet claimed, or none.</summary>
    public static ChallengeStop? PendingClaim()
    {
        var prefs = World.Current.Preferences;
        if (!prefs.HasKey(ChallengeKeys.ChallengePendingClaim))
            return null;
        var stop = (ChallengeStop)prefs.GetInt(ChallengeKeys.ChallengePendingClaim);
        return Enum.IsDefined(stop) ? stop : null;
    }

    /// <summary>An unclaimed prize first; otherwise the crowns to hand in, or only a look when there are none.</summary>
    static bool Open(int crowns)
    {
        if (CommonUIManager.ChallengePopup is not { } popup)
            return false;
        if (PendingClaim() is { } claim)
            return popup.ShowPendingClaim(claim);
        return popup.Open(crowns, crowns > 0 ? ChallengeFlow.PendingCrowns : ChallengeFlow.Info);
    }
}
