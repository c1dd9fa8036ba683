using Kemblo.Engine;

namespace Tessaryn.SDK;

/// <summary>The running game's preference store, where the SDK keeps its fetch, engagement and tracking keys.</summary>
static class SdkPreferences
{
    static readonly Preferences detached = new();

    /// <summary>The world's store; before any world exists, one kept in memory.</summary>
    public static Preferences Store => World.Current?.Preferences ?? detached;
}
