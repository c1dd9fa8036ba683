namespace Kemblo;

/// <summary>What a puffer is: a plain one, or one of the four bombs that long chains leave behind.</summary>
public enum BombType
{
    NONE = 0,
    AREA = 1,
    COLOR = 2,
    TORPEDO = 3,
    NUKE = 4,
}
