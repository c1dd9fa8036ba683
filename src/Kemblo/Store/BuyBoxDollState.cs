namespace Kemblo;

/// <summary>What the doll-box button shows and what a press on it does.</summary>
public enum BuyBoxDollState
{
    Enabled = 0,
    NoMoney = 1,
    Countdown = 2,
    NoBoxes = 3,
}
