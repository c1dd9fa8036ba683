/*
 * Checks which analytics events a box sends when it becomes the player's, by reading the ACTR-
 * counters in the preferences. The boxes come from StoreWorld's catalogue of three, each holding
 * one top and one doll.
 */
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class BoxOpeningEventsTests
{
    [Fact]
    public void EveryDollBoxIsReportedAndOnceNoDollOrNoItemIsLeftLockedEveryBoxSaysSo()
    {
        using var world = new StoreWorld(DollsOnboardingState.ReadyToPlay, 5000);
        var boxes = world.Catalogue.AllBoxes.ToList();

        foreach (var box in boxes)
            BoxOpening.Own(box, 500);

        // The third box unlocks the last doll, so UnlockedAllDolls is sent once, while the locked
        // epics still hold UnlockedAll at 0.
        Assert.Equal((3, 3, 1, 0), Sent(world, "OpenBox", "OpenBoxDoll", "UnlockedAllDolls", "UnlockedAll"));
        Assert.Equal(1, world.Prefs.GetInt("ACTR-OpenBoxDoll2"));

        foreach (var epic in new[] { "Tiara/crown", "Tiara/plain", "Tiara/fancy", "MakeUp/blush" })
            world.Element(epic).Unlock(true);
        // Owning an already open box again raises all four counters, as nothing is locked any
        // more: 3, 3, 1, 0 becomes 4, 4, 2, 1.
        BoxOpening.Own(boxes[0], 0);

        Assert.Equal((4, 4, 2, 1), Sent(world, "OpenBox", "OpenBoxDoll", "UnlockedAllDolls", "UnlockedAll"));
    }

    /// <summary>How often each event was sent, from the counters every event keeps.</summary>
    static (int, int, int, int) Sent(StoreWorld world, string a, string b, string c, string d)
    {
        int Count(string name) => world.Prefs.GetInt("ACTR-" + name);
        return (Count(a), Count(b), Count(c), Count(d));
    }

    [Fact]
    public void ABoxWonOnTheWheelIsThePlayersWithoutABoxReport()
    {
        using var world = new StoreWorld(DollsOnboardingState.ReadyToPlay, 5000);
        var box = world.Catalogue.AllBoxes.First();

        // The wheel's path unlocks the contents but neither counts an OpenBox event nor touches
        // the 5000 coins.
        BoxOpening.OpenBoxFromWheel(box);

        Assert.All(box.CreateElements, element => Assert.False(element.IsLocked));
        Assert.Equal(0, world.Prefs.GetInt("ACTR-OpenBox"));
        Assert.Equal(5000, world.Prefs.GetInt("UserCoins"));
    }
}
