namespace Tessaryn.SDK.Restore;

/// <summary>An opened saved game.</summary>
public interface ISavedGame
{
    string Name { get; }
}
