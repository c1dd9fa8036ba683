using System.Globalization;
using Kemblo.Engine;
using Tessaryn.SDK;
using Tessaryn.SDK.Config;
using Tessaryn.SDK.Restore;

namespace Kemblo;

/// <summary>
/// The player's progress: coins, crowns, the tutorial step, the open and current series, dress-up and game-area
/// timers, a running mini-game's coins, the language and the per-game keys. Everything lives in the preference store
/// (<see cref="World.Preferences"/>, keys in <see cref="ProgressKeys"/>); a writer that changes a key the player must
/// not lose raises the dirty flag, and the store is written once at the end of that frame.
/// </summary>
public sealed class UserData : ManagerWithLateInit
{
    const int SkipGameTutorialBit = 1;
    const int SkipUnboxingTutorialBit = 2;

    /// <summary>Below this many mini-game sessions the first round-ad threshold applies.</summary>
    const int SessionsForLaterRoundRule = 2;

    const string FallbackLanguage = "English";
    const char ListSeparator = ',';

    static bool dirty;

    readonly HashSet<string> openSeriesIDs = new(StringComparer.Ordinal);
    bool ready;

    public static UserData? Instance { get; private set; }

    /// <summary>Some key changed since the last save.</summary>
    public static bool IsDirty => dirty;

    /// <summary>
    /// The catalogue's series ids in their final order; the catalogue sets it once it is built. The open set is
    /// always closed downwards in this order, and the first series is always open.
    /// </summary>
    public static IReadOnlyList<string> SeriesOrder { get; set; } = [];

    /// <summary>
    /// The sellable amounts that make up the purchase potential: each seller (the store's doll-box button, the
    /// catalogue's locked epic items) adds its own term.
    /// </summary>
    public static List<Func<int>> PurchaseTerms { get; } = [];

    public static void SetDirty() => dirty = true;

    public override void Init()
    {
        if (ready)
            return;
        Instance = this;
        World.Current.OnPhase(FramePhase.EndOfFrame, SaveIfDirty);
        MapStoredStep();
        ready = true;
    }

    public override bool IsReady() => ready;

    public override void LateInit()
    {
    }

    /// <summary>Writes the store when some key changed in this frame and, after the tutorial, asks for a cloud backup.</summary>
    public static void SaveIfDirty()
    {
        if (!dirty)
            return;
        World.Current.Preferences.Save();
        dirty = false;
        if (AppManager.Ready && OnBoardingDone)
            RestoreManager.SaveData();
    }

    public static int Coins
    {
        get => ProgressKeys.Coins.Value;
        set
        {
            ProgressKeys.Coins.Value = Math.Max(value, 0);
            SetDirty();
        }
    }

    /// <summary>The common way coins change: a negative count spends, and spending more than there is leaves 0.</summary>
    /// <param name="type">Why ("other", "restore"); kept for the callers' sake, not used.</param>
    /// <param name="showAnimation">Kept for the callers' sake, not used: the coins display animates by itself.</param>
    public static void AddCoins(int count, string type = "other", bool showAnimation = true)
    {
        _ = type;
        _ = showAnimation;
        Coins = (int)Math.Clamp((long)Coins + count, 0, int.MaxValue);
    }

    public static int Crowns
    {
        get => ProgressKeys.Crowns.Value;
        set => SetDirtyInt(ProgressKeys.Crowns, value);
    }

    /// <summary>Coins of a mini-game in progress, banked at the next start when the game was left unfinished.</summary>
    public static int PendingGameCoins
    {
        get => ProgressKeys.PendingGameCoins.Value;
        set => SetDirtyInt(ProgressKeys.PendingGameCoins, value);
    }

    /// <summary>Adds the coins of a mini-game left unfinished and clears them, so that they are given once.</summary>
    public static void BankPendingGameCoins()
    {
        int pending = PendingGameCoins;
        if (pending <= 0)
            return;
        Coins = (int)Math.Min((long)Coins + pending, int.MaxValue);
        PendingGameCoins = 0;
    }

    public static DollsOnboardingState OnboardingState
    {
        get => (DollsOnboardingState)ProgressKeys.OnboardingState.Value;
        set
        {
            ProgressKeys.OnboardingState.Value = (int)value;
            var name = StepName(value);
            Analytics.Event("ob" + name);
            Log.Info("OnboardingState: " + name);
            SetDirty();
        }
    }

    public static bool OnBoardingDone => OnboardingState >= DollsOnboardingState.ReadyToPlay;

    /// <summary>Bit 0 of the remote "OnboardingSkipMode": the games-area tutorial is skipped.</summary>
    public static bool SkipsGameTutorial => (SkipMode & SkipGameTutorialBit) != 0;

    /// <summary>Bit 1 of the remote "OnboardingSkipMode": the first-box tutorial is skipped.</summary>
    public static bool SkipsUnboxingTutorial => (SkipMode & SkipUnboxingTutorialBit) != 0;

    /// <summary>Where the tutorial goes after the first dressing: the games area, or straight to free play.</summary>
    public static DollsOnboardingState OpenGameAreaState =>
        SkipsGameTutorial ? DollsOnboardingState.ReadyToPlay : DollsOnboardingState.OpenGameArea;

    public static string PendingSelectedSeriesID
    {
        get => ProgressKeys.PendingSelectedSeriesID.Value;
        set
        {
            if (string.IsNullOrEmpty(value))
                World.Current.Preferences.DeleteKey(ProgressKeys.PendingSelectedSeriesID.Key);
            else
                ProgressKeys.PendingSelectedSeriesID.Value = value;
            SetDirty();
        }
    }

    public static int DressupTasksCompleted
    {
        get => ProgressKeys.DressupTasksCompleted.Value;
        set => SetDirtyInt(ProgressKeys.DressupTasksCompleted, value);
    }

    public static int DressupTasksSinceGames
    {
        get => ProgressKeys.DressupTasksSinceGames.Value;
        set => SetDirtyInt(ProgressKeys.DressupTasksSinceGames, value);
    }

    public static DateTime LastDressupTaskTime
    {
        get => ProgressKeys.LastDressupTaskTime.Value;
        set => SetDirtyDate(ProgressKeys.LastDressupTaskTime, value);
    }

    public static DateTime LastGameAreaTime
    {
        get => ProgressKeys.LastGameAreaTime.Value;
        set => SetDirtyDate(ProgressKeys.LastGameAreaTime, value);
    }

    public static DateTime LastCloseupTime
    {
        get => ProgressKeys.LastCloseupTime.Value;
        set => SetDirtyDate(ProgressKeys.LastCloseupTime, value);
    }

    public static void UserCompletedDressupTask()
    {
        DressupTasksCompleted++;
        LastDressupTaskTime = Clock.UtcNow;
        DressupTasksSinceGames++;
    }

    public static void VisitedGameArea()
    {
        if (OnBoardingDone)
            LastGameAreaTime = Clock.UtcNow;
        DressupTasksSinceGames = 0;
    }

    /// <summary>Moves the three timers into the past, as though that many hours had gone by.</summary>
    public static void PromoteUserTime(float hours)
    {
        var shift = TimeSpan.FromHours(hours);
        LastDressupTaskTime -= shift;
        LastGameAreaTime -= shift;
        LastCloseupTime -= shift;
    }

    /// <summary>Counts the round and answers whether a round ad is due.</summary>
    public bool GameRoundEnded(string game)
    {
        var rounds = ProgressKeys.RoundsPlayed(game);
        int played = rounds.Value + 1;
        rounds.Value = played;
        var thresholdKey = ProgressKeys.GameSessionCount.Value < SessionsForLaterRoundRule
            ? RemoteProgressKeys.MinGameRoundsForAd
            : RemoteProgressKeys.MinGameRoundsForAdAfterFirst;
        return played >= FirebaseHelper.GetInt(thresholdKey, RemoteProgressKeys.MinGameRoundsForAdDefault);
    }

    public static void SetTutorialDone(string game)
    {
        ProgressKeys.TutorialDone(game).Value = 1;
        if (OnboardingState == DollsOnboardingState.PlayFirstGame)
            OnboardingState = DollsOnboardingState.EndGameRound;
    }

    public static bool GetTutorialDone(string game) => ProgressKeys.TutorialDone(game).Value > 0;

    /// <summary>The end of the first game's first round ends the tutorial.</summary>
    public void UserEndedGameRound()
    {
        if (OnboardingState != DollsOnboardingState.EndGameRound)
            return;
        OnboardingState = DollsOnboardingState.ReadyToPlay;
        Analytics.Event("OnboardingDone");
        if (FirebaseHelper.GetBool(RemoteProgressKeys.BannerWhenOnboardingDone, RemoteProgressKeys.BannerWhenOnboardingDoneDefault))
            TransitionPanel.Host?.UpdateBanner();
    }

    /// <summary>Stored without comparing: the mini-game compares first.</summary>
    public static void SetHighScore(string game, int score) => ProgressKeys.HighScore(game).Value = score;

    public static int GetHighScore(string game) => ProgressKeys.HighScore(game).Value;

    public static int GetNumberLockedTrials(int seriesIndex) => ProgressKeys.LockedTrials(seriesIndex).Value;

    public static void SetNumberLockedTrials(int seriesIndex, int tries) => SetDirtyInt(ProgressKeys.LockedTrials(seriesIndex), tries);

    /// <summary>The highest open series in catalogue order; none until the open set is first saved.</summary>
    public string? CurrentSeries { get; private set; }

    public bool IsSeriesOpen(string seriesID) => openSeriesIDs.Contains(seriesID);

    public IReadOnlySet<string> GetOpenSeries() => new HashSet<string>(openSeriesIDs, StringComparer.Ordinal);

    public void LoadOpenedSeries(bool alsoSave)
    {
        openSeriesIDs.Clear();
        foreach (var id in ProgressKeys.OpenSeriesIDs.Value.Split(ListSeparator))
            openSeriesIDs.Add(id);
        openSeriesIDs.Remove("");
        Log.Info("Opened series for user: " + string.Join(ListSeparator, openSeriesIDs));
        if (alsoSave)
            SaveOpenSeries();
    }

    /// <summary>Opens every series up to the highest open one, makes that one current and stores the set.</summary>
    public void SaveOpenSeries()
    {
        var order = SeriesOrder;
        int highest = 0;
        for (int position = 1; position < order.Count; position++)
            if (openSeriesIDs.Contains(order[position]))
                highest = position;
        for (int position = 0; position <= highest && position < order.Count; position++)
            openSeriesIDs.Add(order[position]);
        CurrentSeries = order.Count > 0 ? order[highest] : null;
        ProgressKeys.OpenSeriesIDs.Value = string.Join(ListSeparator, openSeriesIDs);
        SetDirty();
    }

    public void UnlockSeries(string seriesID)
    {
        if (!openSeriesIDs.Add(seriesID))
        {
            Log.Error("Series already unlocked: " + seriesID);
            return;
        }
        SaveOpenSeries();
    }

    /// <summary>The doll-box price of the current series' position; the first series' before there is one.</summary>
    public int GetDollBoxPrice() =>
        PriceAtCurrentSeries(RemoteProgressKeys.DollPricePerSeries, RemoteProgressKeys.DollPricePerSeriesDefault);

    public int GetLuckyWheelPrice() =>
        PriceAtCurrentSeries(RemoteProgressKeys.SpinWheelPricePerSeries, RemoteProgressKeys.SpinWheelPricePerSeriesDefault);

    /// <summary>The chosen language when it is allowed, else English.</summary>
    public string UserLanguage
    {
        get
        {
            var language = World.Current.Preferences.GetString(ProgressKeys.UserLanguage, SystemLanguageName());
            return IsLocalizationAllowed(language) ? language : FallbackLanguage;
        }
        set
        {
            World.Current.Preferences.SetString(ProgressKeys.UserLanguage, value);
            SetDirty();
        }
    }

    public static List<string> GetAllowedLocalizations()
    {
        var text = FirebaseHelper.GetString(RemoteProgressKeys.AllowedLocalizations, RemoteProgressKeys.AllowedLocalizationsDefault);
        return [.. text.Replace(" ", "").Split(ListSeparator, StringSplitOptions.RemoveEmptyEntries)];
    }

    /// <summary>Exact and case-sensitive.</summary>
    public static bool IsLocalizationAllowed(string language) => GetAllowedLocalizations().Contains(language);

    /// <summary>Called once by the launch flow after the series order is final.</summary>
    public void FinishInit()
    {
        LoadOpenedSeries(true);
        InitCoins();
    }

    /// <summary>The coin sum that the player could spend now, for analytics.</summary>
    public int GetPurchasePotential() => PurchaseTerms.Sum(term => Math.Max(term(), 0));

    void InitCoins()
    {
        if (ProgressKeys.InitUserCoins.Value <= 0)
        {
            if (!SkipsUnboxingTutorial && !OnBoardingDone)
                RaiseCoinsToFirstBox();
            if (SkipsUnboxingTutorial && OnboardingState < DollsOnboardingState.OpenDressup)
                OnboardingState = DollsOnboardingState.OpenDressup;
            ProgressKeys.InitUserCoins.Value = 1;
            return;
        }
        // A box paid for in the last moments before the step moved on, or a dearer box since, must not strand the
        // tutorial over a box that can never be afforded.
        if (!SkipsUnboxingTutorial && OnboardingState < DollsOnboardingState.OpenDressup)
            RaiseCoinsToFirstBox();
        BankPendingGameCoins();
    }

    void RaiseCoinsToFirstBox()
    {
        int price = GetDollBoxPrice();
        if (Coins < price)
            Coins = price;
    }

    int PriceAtCurrentSeries(string key, string defaultList)
    {
        var prices = RemoteLists.SplitToInts(FirebaseHelper.GetString(key, defaultList));
        int position = CurrentSeries is { } current ? Math.Max(SeriesOrder.ToList().IndexOf(current), 0) : 0;
        return RemoteLists.GetClamped(prices, position);
    }

    static void MapStoredStep()
    {
        var step = OnboardingState;
        DollsOnboardingState? mapped = step switch
        {
            DollsOnboardingState.Start or DollsOnboardingState.OpenStore or DollsOnboardingState.BuyDoll
                => DollsOnboardingState.OpenStore,
            DollsOnboardingState.OpenDressup or DollsOnboardingState.TakeDressupTask
                or DollsOnboardingState.UseDressupElement or DollsOnboardingState.EndDressup
                => DollsOnboardingState.OpenDressup,
            DollsOnboardingState.DressupScore or DollsOnboardingState.TryBuyBox or DollsOnboardingState.OpenGameArea
                or DollsOnboardingState.OpenFirstGame or DollsOnboardingState.PlayFirstGame or DollsOnboardingState.EndGameRound
                => OpenGameAreaState,
            _ => null,
        };
        if (mapped is { } value)
            OnboardingState = value;
    }

    static string StepName(DollsOnboardingState step) =>
        Enum.IsDefined(step) ? step.ToString() : ((int)step).ToString(CultureInfo.InvariantCulture);

    static int SkipMode => FirebaseHelper.GetInt(RemoteProgressKeys.OnboardingSkipMode, RemoteProgressKeys.OnboardingSkipModeDefault);

    static string SystemLanguageName()
    {
        var culture = CultureInfo.CurrentUICulture;
        while (!culture.IsNeutralCulture && !Equals(culture.Parent, CultureInfo.InvariantCulture) && culture.Parent != culture)
            culture = culture.Parent;
        return Equals(culture, CultureInfo.InvariantCulture) ? FallbackLanguage : culture.EnglishName;
    }

    static void SetDirtyInt(IntPref pref, int value)
    {
        pref.Value = value;
        SetDirty();
    }

    static void SetDirtyDate(DatePref pref, DateTime value)
    {
        pref.Value = value;
        SetDirty();
    }
}
