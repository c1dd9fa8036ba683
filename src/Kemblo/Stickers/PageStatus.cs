namespace Kemblo;

/// <summary>One page of the album, stored as its number.</summary>
public enum PageStatus
{
    OFF = 0,
    OPENED = 1,
    FINISHED = 2,
}
