namespace Kemblo;

/// <summary>One round of Tiles: how many triples it deals, its time limit and the board design they lie on.</summary>
public sealed class LevelData
{
    public const float DefaultTime = 30;

    public int numOfTriples;
    public float timeforRound = DefaultTime;
    public LevelDesign design;

    public LevelData() { }

    public LevelData(LevelData other)
    {
        numOfTriples = other.numOfTriples;
        timeforRound = other.timeforRound;
        design = other.design;
    }
}
