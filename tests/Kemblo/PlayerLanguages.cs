namespace Kemblo.Tests;

/// <summary>The five languages a player can choose, for a test that must hold in each.</summary>
public static class PlayerLanguages
{
    public static TheoryData<string> All => [.. DebugPanel.ConfiguredLanguages];
}
