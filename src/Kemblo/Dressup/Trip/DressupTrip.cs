using Kemblo.Engine;

namespace Kemblo;

/// <summary>What the camera trip and the score ask of the dress-up in progress, and the record kept beside its photo.</summary>
public static class DressupTrip
{
    /// <summary>From approval to the camera's take-off: her spin, and the stage's entrance.</summary>
    public const float TripDelay = 1;

    /// <summary>Whether the dress-up serves the daily event, as the task popup holds it.</summary>
    public static bool IsEventTask => DressupTask.PopupEventMode();

    /// <summary>The daily event's display name (a translation key), given by the daily events.</summary>
    public static Func<string> EventDisplayName { get; set; } = () => "";

    /// <summary>A dress-up opens: its doll, her series or the event, and today's date in the player's language.</summary>
    public static void FillMetadata(DressupTask task, SeriesData? series)
    {
        var doll = task.doll ?? DressupManager.Instance?.Doll?.Element;
        var language = UserData.Instance?.UserLanguage ?? "";
        SnapshotMetadata.Current.Fill(doll?.Label ?? "", IsEventTask ? EventDisplayName() : series?.Label ?? "", Clock.UtcNow, GameUtils.GetCultureInfoFromLanguage(language));
    }
}
