using Kemblo.Engine;

namespace Kemblo;

/// <summary>What the task popup shows of a daily event: its title and the doll's line (translation keys), its series and its picture.</summary>
public sealed record DailyEventLook(string eventDisplayName, string dollSpeech, IReadOnlyList<string> seriesList, Picture BackgroundSprite, DateTime currentDailyEventTime);
