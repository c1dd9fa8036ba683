namespace Kemblo;

/// <summary>One cell of a page, stored as its name; "RECIEVED" is the stored spelling and never changes.</summary>
public enum PieceStatus
{
    OFF = 0,
    RECIEVED = 1,
    COMPLETED = 2,
}
