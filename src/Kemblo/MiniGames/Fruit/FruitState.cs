namespace Kemblo;

/// <summary>Where a Fruit session stands: play, the two seconds of shaking at the end, and the results.</summary>
public enum FruitState
{
    OFF = 0,
    PLAY = 1,
    GAME_OVER_DELAY = 2,
    GAME_OVER = 3,
}
