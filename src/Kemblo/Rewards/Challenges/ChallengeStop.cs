namespace Kemblo;

/// <summary>What a stop of a crowns challenge pays; stored as its number, and its name is the stop icon's trigger.</summary>
public enum ChallengeStop
{
    SmallBox = 0,
    BigBox = 1,
    Sticker = 2,
    LuckyWheel = 3,
}
