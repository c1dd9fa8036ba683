namespace Kemblo.Tests;

/// <summary>The game's five languages, for a theory that must hold in each of them.</summary>
public static class EveryLanguage
{
    public static TheoryData<string> Names => new(DebugPanel.ConfiguredLanguages);
}
