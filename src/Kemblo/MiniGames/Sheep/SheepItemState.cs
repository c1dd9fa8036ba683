namespace Kemblo;

/// <summary>A pet cell: hidden, waiting for its moment, or shown and wobbling.</summary>
public enum SheepItemState
{
    OFF = 0,
    WAIT = 1,
    IDLE = 2,
}
