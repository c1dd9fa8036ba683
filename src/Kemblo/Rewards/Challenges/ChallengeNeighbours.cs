namespace Kemblo;

/// <summary>
/// What the challenges ask of features that come with their own screens: the stickers album, the lucky wheel and the
/// special offers. Each feature sets its entries when it starts; until then an entry answers as if the feature had
/// nothing to give, so no sticker or wheel stop is ever made, though the track can draw both.
/// </summary>
public static class ChallengeNeighbours
{
    /// <summary>The album's cells still empty.</summary>
    public static Func<int> RemainingStickers { get; set; } = () => 0;

    public static Action<float> IncreaseStickerProgress { get; set; } = _ => { };

    public static Func<bool> LuckyWheelActive { get; set; } = () => false;

    /// <summary>Opens the lucky wheel for one spin.</summary>
    public static Action ShowLuckyWheel { get; set; } = () => { };

    public static Func<BoxData, bool> IsSpecialOffer { get; set; } = _ => false;
}
