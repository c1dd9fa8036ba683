namespace Kemblo;

/// <summary>For testers: crowns to hand in at the next gallery, a whole challenge won at once, and a way to the popup.</summary>
public static class ChallengeCommands
{
    public const int CrownsStep = 3;

    /// <summary>What the first dress-up of the tutorial pays when its outfit is one whole garment.</summary>
    public const int DressupCrowns = 2;

    public static IReadOnlyList<DebugCommand> All { get; } =
    [
        new("AddCrowns", "+3 crowns", _ => AddCrowns(CrownsStep)),
        new("CompleteCurrentCahllenge", "Win challenge", _ => ChallengeManager.Instance?.DebugCompleteChallenge()),
    ];

    /// <summary>The crowns wait in the player's data, and the gallery hands them in as it opens.</summary>
    public static void AddCrowns(int crowns)
    {
        UserData.Crowns = Math.Max(UserData.Crowns, 0) + crowns;
        FlowManager.BackHome();
    }

    /// <summary>The gallery with the challenge popup over it, as its button opens it.</summary>
    public static void OpenForPlaytest()
    {
        if (!GalleryNeighbours.ShowChallenge(0))
            CommonUIManager.NoChallengePopup?.Show();
    }
}
