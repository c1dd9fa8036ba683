namespace Tessaryn.SDK.Consent;

public interface IConsentForm
{
    /// <summary>Shows the form; <paramref name="dismissed"/> gets the error message, or none when the player answered.</summary>
    void Show(Action<string?> dismissed);
}
