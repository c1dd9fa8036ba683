namespace Kemblo;

/// <summary>What a game's HUD counts beside its score: lives, moves or nothing.</summary>
public enum HudCounter
{
    None,
    Lives,
    Moves,
}
