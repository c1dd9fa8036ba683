namespace Kemblo;

/// <summary>What a tile carries besides its picture: nothing, a clock that adds time, or a coin.</summary>
public enum PickableItemBonus
{
    NONE = 0,
    TIME = 1,
    COIN = 2,
}
