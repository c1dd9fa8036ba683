using Tessaryn.SDK;

namespace Kemblo;

/// <summary>Which designed round a session's round plays: past the last one it repeats while its time eases down to half.</summary>
public static class TilesRounds
{
    public const int NumOfLevelsToFinalTime = 8;
    public const float FinalTimeMultiplier = 0.5f;

    public static LevelData GetLevel(SortingGameSettingsSO settings, int round, bool isTutorialPlayed)
    {
        var r = isTutorialPlayed ? round - 1 : round;
        var i = Math.Clamp(r, 0, settings.levels.Count - 1);
        var level = new LevelData(settings.levels[i]);
        var t = Math.Min(NumOfLevelsToFinalTime, r - i);
        var time = level.timeforRound;
        level.timeforRound = MathF.Ceiling(Easings.Apply(time, time * FinalTimeMultiplier, t, NumOfLevelsToFinalTime, EaseFunc.CubicEaseOut));
        return level;
    }
}
