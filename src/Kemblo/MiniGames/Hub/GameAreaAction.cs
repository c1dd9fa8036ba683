namespace Kemblo;

/// <summary>What a hub button does: play one of the games, or promote one of the maker's other apps.</summary>
public enum GameAreaAction
{
    OPEN_PUFFERS = 100,
    OPEN_MEMORY = 200,
    OPEN_CAKEUP = 300,
    OPEN_TILES = 320,
    OPEN_PETJUMP = 350,
    OPEN_MUNCHER = 370,
    OPEN_FRUIT = 380,
    OPEN_SHEEP = 390,
    OPEN_QUORALT = 400,
    OPEN_BREVANT = 500,
    OPEN_TAPLUNE = 600,
    OPEN_VINDREL = 700,
    OPEN_OSKAV = 800,
}
