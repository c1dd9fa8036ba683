namespace Kemblo.Engine.Tests;

/// <summary>Tests that set the engine's one clock or its one random generator run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class EngineStateCollection
{
    public const string Name = "Engine clock and chance";
}
