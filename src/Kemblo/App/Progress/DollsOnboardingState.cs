namespace Kemblo;

/// <summary>The first-run tutorial step, stored as its number; during play it only moves forwards.</summary>
public enum DollsOnboardingState
{
    Start = 100,
    OpenStore = 150,
    BuyDoll = 200,
    OpenDressup = 300,
    TakeDressupTask = 305,
    UseDressupElement = 310,
    EndDressup = 320,
    DressupScore = 330,
    TryBuyBox = 400,
    OpenGameArea = 450,
    OpenFirstGame = 500,
    PlayFirstGame = 510,
    EndGameRound = 520,
    ReadyToPlay = 900,
}
