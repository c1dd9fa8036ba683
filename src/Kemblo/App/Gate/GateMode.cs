namespace Kemblo;

/// <summary>What the start gate asks: nothing, a privacy button, a privacy checkbox, or the birth year.</summary>
public enum GateMode
{
    None = 0,
    PrivacyButton = 1,
    PrivacyCheckbox = 2,
    AgeYear = 3,
}
