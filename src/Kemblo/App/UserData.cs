using Kemblo.Engine;

namespace Kemblo;

/// <summary>The player's progress as far as the shared popups read it, until the progress store lands.</summary>
public sealed class UserData : Component
{
    const int DoneState = 900;

    public static int Coins { get; set; }

    public static int OnboardingState { get; set; }

    public static bool OnBoardingDone => OnboardingState >= DoneState;

    public static string UserLanguage { get; set; } = "English";

    public static List<string> GetAllowedLocalizations() => [];

    public static bool IsLocalizationAllowed(string lang) => GetAllowedLocalizations().Contains(lang);
}
