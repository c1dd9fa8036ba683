namespace Kemblo;

/// <summary>
/// The eleven fruit kinds, smallest first: each one's size on the template (a fruit is one unit across at factor 1)
/// and what a merge of two of a kind pays: five points a kind, and coins from the third kind on.
/// </summary>
public static class FruitKinds
{
    public const int MaxType = 10;

    /// <summary>Dropped fruit are of the five smallest kinds.</summary>
    public const int DropKinds = 5;

    public const int PointsPerKind = 5;

    public static readonly float[] OriginalScaleFactors = [0.30f, 0.40f, 0.52f, 0.66f, 0.82f, 1.0f, 1.2f, 1.45f, 1.7f, 2.0f, 2.35f];

    public static readonly string[] Names = ["Blueberry", "Cherry", "Strawberry", "Grape", "Tangerine", "Apple", "Peach", "Lemon", "Coconut", "Melon", "Watermelon"];

    public static int Points(int kind) => PointsPerKind * kind;

    /// <summary>The coins two fruit of <paramref name="kind"/> pay when they merge.</summary>
    public static int Coins(int kind) => kind switch
    {
        <= 1 => 0,
        <= 3 => 5,
        <= 5 => 10,
        <= 7 => 20,
        <= 9 => 30,
        _ => 50,
    };

    /// <summary>The bubble sound of a merge: deeper for bigger fruit, the fifth for all from kind 4 on.</summary>
    public static string BubbleSound(int kind) => "Bubble" + (Math.Min(kind, 4) + 1);
}
