namespace Kemblo;

/// <summary>What the transition asks of the application when the screen is fully covered and when it is uncovered again.</summary>
public interface ITransitionHost
{
    /// <summary>Removes the start-up loader, the first time the screen is covered.</summary>
    void LoaderOut();

    /// <summary>Re-applies the banner policy once the new screen shows.</summary>
    void UpdateBanner();
}
