using System.Globalization;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// One authored round of Memory: its board and the moves it grants. The record is shared by every play of the round,
/// so the moves left and the round number are written anew each time.
/// </summary>
public sealed class MemoryRoundData
{
    public const int ContinueMoves = 5;
    const int FallbackSide = 4;

    public MemoryBoardType board = MemoryBoardType.Board_4_2x2;
    public int moves = 4;
    public int movesLeft;
    public int showIndex;

    int w, h;
    bool ready;

    public int GetWidth()
    {
        Parse();
        return w;
    }

    public int GetHeight()
    {
        Parse();
        return h;
    }

    public int Cards => GetWidth() * GetHeight();

    /// <summary>Columns and rows come from the value's name, never from its number.</summary>
    void Parse()
    {
        if (ready)
            return;
        ready = true;
        var name = board.ToString();
        var parts = name.Split('_');
        var sides = parts.Length == 3 ? parts[2].Split('x') : [];
        if (sides.Length != 2 || !int.TryParse(sides[0], CultureInfo.InvariantCulture, out w) || !int.TryParse(sides[1], CultureInfo.InvariantCulture, out h) || w <= 0 || h <= 0)
        {
            Log.Error("Cannot parse board " + name);
            (w, h) = (FallbackSide, FallbackSide);
            return;
        }
        if (w * h % 2 == 0)
            return;
        if (w < h)
            w *= 2;
        else
            h *= 2;
        Log.Error(string.Format(CultureInfo.InvariantCulture, "Odd number of cards on board {0}. Changing to {1}x{2}", name, w, h));
    }

    public void Reset() => movesLeft = moves;

    public void Moved() => movesLeft = Math.Max(movesLeft - 1, 0);

    public void BonusMove() => movesLeft++;

    public void AddMoves() => movesLeft += ContinueMoves;
}
