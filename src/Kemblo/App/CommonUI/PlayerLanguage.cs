using Kemblo.Engine;

namespace Kemblo;

/// <summary>Applying the player's choice of language: it is stored in the progress and every text follows at once.</summary>
public static class PlayerLanguage
{
    public static void Apply(string lang)
    {
        if (UserData.Instance is { } progress)
            progress.UserLanguage = lang;
        Translations.SetLanguage(lang);
    }

    /// <summary>At launch: the stored language, or English when it is not allowed.</summary>
    public static void ApplyStored()
    {
        if (UserData.Instance is { } progress)
            Translations.SetLanguage(progress.UserLanguage);
    }
}
