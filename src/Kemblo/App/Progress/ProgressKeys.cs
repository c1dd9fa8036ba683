namespace Kemblo;

/// <summary>
/// Every preference of the player's progress, with the value it reads as while absent. Keys marked "quiet" are written
/// without raising the dirty flag and reach storage with the next save of any kind.
/// </summary>
public static class ProgressKeys
{
    /// <summary>How far back the "never yet" dates lie, so that every wait measured from them has long passed.</summary>
    static readonly TimeSpan LongAgo = TimeSpan.FromDays(999);

    public static readonly IntPref OnboardingState = new("DollsOnboardingState", (int)DollsOnboardingState.Start);
    public static readonly IntPref Coins = new("UserCoins", 0);
    public static readonly IntPref Crowns = new("Crowns", 0);
    public static readonly IntPref DressupTasksCompleted = new("DressupTasksCompleted", 0);
    public static readonly IntPref DressupTasksSinceGames = new("DressupTasksSinceGames", 0);
    public static readonly DatePref LastDressupTaskTime = new("LastDressupTaskTime", TimeSpan.Zero);
    public static readonly DatePref LastGameAreaTime = new("LastGameAreaTime", LongAgo);
    public static readonly DatePref LastCloseupTime = new("LastCloseupTime", LongAgo);
    public static readonly IntPref PendingGameCoins = new("PendingGameCoins", 0);
    public static readonly TextPref PendingSelectedSeriesID = new("PendingSelectedSeriesID", "");
    public static readonly TextPref OpenSeriesIDs = new("OpenSeriesIDs", "");

    /// <summary>The default is the system language's name, read when the key is.</summary>
    public const string UserLanguage = "UserLanguage";

    /// <summary>Quiet: 1 once the first-run coin rule has run.</summary>
    public static readonly IntPref InitUserCoins = new("InitUserCoins", 0);

    /// <summary>The mini-games' ids, in the order the cloud snapshot lists their keys.</summary>
    public static readonly IReadOnlyList<string> GameIds = ["Cakeup", "Fruit", "Memory", "Muncher", "Petjump", "Puffers", "Sheep", "Tiles"];

    /// <summary>Quiet: the best score of a mini-game.</summary>
    public static IntPref HighScore(string game) => new(game + "HighScore", 0);

    /// <summary>Quiet: 1 once the mini-game's tutorial was finished.</summary>
    public static IntPref TutorialDone(string game) => new(game + ".TutorialDone", 0);

    /// <summary>Quiet: rounds of the mini-game finished, ever.</summary>
    public static IntPref RoundsPlayed(string game) => new(game + "RoundsPlayed", 0);

    /// <summary>How often the player tried a locked item of the series at that index.</summary>
    public static IntPref LockedTrials(int seriesIndex) => new($"Num.Locked.Trials.{seriesIndex}", 0);

    /// <summary>Mini-game sessions started so far; the games count them, the round-ad rule reads them.</summary>
    public static readonly IntPref GameSessionCount = new("GameSessionCount", 0);
}
