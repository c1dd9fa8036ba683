using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// Owns the one current crowns challenge: loads it once the catalogue is linked, makes a new one from the remote
/// tuning of the player's series when there is none, it is finished or its prizes can no longer be had, and saves
/// it in the player's data.
/// </summary>
public sealed class ChallengeManager : ManagerWithLateInit
{
    public const string CHALLENGE_DATA_KEY = ChallengeKeys.CHALLENGE_DATA_KEY;

    static ChallengeManager? instance;
    bool ready;
    int challengeIndex;

    public static ChallengeManager? Instance => instance.InCurrentWorld();

    public static ChallengeData? CurrentChallenge => Instance?.Current;

    public ChallengeData? Current { get; private set; }

    /// <summary>The index the next new challenge receives.</summary>
    public int ChallengeIndex => challengeIndex;

    static Preferences Prefs => World.Current.Preferences;

    public override void Init()
    {
        if (ready)
            return;
        instance = this;
        ready = true;
    }

    public override bool IsReady() => ready;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public override void LateInit()
    {
        if (Prefs.HasKey(CHALLENGE_DATA_KEY))
        {
            var loaded = new ChallengeData();
            if (loaded.ConvertFromString(Prefs.GetString(CHALLENGE_DATA_KEY, "")))
            {
                Log.Info("Challenge loaded.");
                Current = loaded;
                challengeIndex = loaded.Index;
                return;
            }
            Prefs.DeleteKey(CHALLENGE_DATA_KEY);
        }
        Log.Info("No saved challenge found. Making new.");
        MakeNewChallenge();
    }

    /// <summary>A new challenge when there is none, it is finished, or it can no longer be paid; otherwise nothing changes.</summary>
    public void Refresh()
    {
        if (Current is null || !Current.Validate() || Current.IsFinished())
            MakeNewChallenge();
    }

    public void MakeNewChallenge()
    {
        var made = UserData.OnBoardingDone ? Regular() : ChallengeMaker.Onboarding(RemoteList(ChallengeKeys.OnboardingChallenge, ChallengeKeys.OnboardingChallengeDefault));
        if (made is not { } track)
        {
            Log.Info("No free assets for challenge.");
            Current = null;
            Save();
            return;
        }
        Current = new ChallengeData { Index = challengeIndex, Stops = track.Stops, CrownsPerStop = track.Crowns };
        challengeIndex++;
        Save();
    }

    static (List<ChallengeStop> Stops, List<int> Crowns)? Regular()
    {
        var catalogue = CreateDataManager.Instance;
        var series = catalogue?.GetSeriesByID(UserData.Instance?.CurrentSeries);
        var i = (series?.ShowIndex ?? 1) - 1;
        var regular = PerSeries(ChallengeKeys.ChallengeStopsPerSeries, ChallengeKeys.ChallengeStopsPerSeriesDefault, i);
        var length = regular;
        if (!ChallengeBoxes.OwnsDollOf(series))
        {
            length = PerSeries(ChallengeKeys.FirstChallengePerSeries, ChallengeKeys.FirstChallengePerSeriesDefault, i);
            if (length == ChallengeKeys.SameAsRegular)
                length = regular;
        }
        var available = ChallengeBoxes.Available();
        var dolls = available.Count(box => box.HasDoll);
        var sticker = ChallengeNeighbours.RemainingStickers() > 0 && GalleryManager.StickersActive;
        var wheel = ChallengeNeighbours.LuckyWheelActive() && FirebaseHelper.GetInt(ChallengeKeys.SpinWheelChallengeMode, 0) > 0;
        return ChallengeMaker.Regular(length,
            PerSeries(ChallengeKeys.ChallengeStopBasePerSeries, ChallengeKeys.ChallengeStopBasePerSeriesDefault, i),
            PerSeries(ChallengeKeys.ChallengeStopAddPerSeries, ChallengeKeys.ChallengeStopAddPerSeriesDefault, i),
            dolls, available.Count - dolls, sticker, wheel);
    }

    static List<int> RemoteList(string key, string fallback) => RemoteLists.SplitToInts(FirebaseHelper.GetString(key, fallback));

    static int PerSeries(string key, string fallback, int index) => RemoteLists.GetClamped(RemoteList(key, fallback), index);

    /// <summary>Stores the challenge, or forgets the stored one when there is none; written at the end of the frame.</summary>
    public void Save()
    {
        if (Current is { } challenge)
            Prefs.SetString(CHALLENGE_DATA_KEY, challenge.ConvertToString());
        else
            Prefs.DeleteKey(CHALLENGE_DATA_KEY);
        UserData.SetDirty();
    }

    /// <summary>How many stops of a kind the whole challenge holds, passed ones too.</summary>
    public static int GetPromisedCount(ChallengeStop type) => CurrentChallenge?.Stops.Count(stop => stop == type) ?? 0;

    /// <summary>For testers: every stop from the current one is reached and its box opened, then a new challenge is made.</summary>
    public void DebugCompleteChallenge()
    {
        if (Current is not { } challenge)
            return;
        while (!challenge.IsFinished())
        {
            ChallengePrizes.GetBox(challenge, challenge.Stops[challenge.CurrentStop])?.Unlock(true);
            challenge.AddCrowns(challenge.MissingCrowns());
        }
        Refresh();
    }
}
