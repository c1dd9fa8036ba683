using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Journeys;

/// <summary>A new player who only does what the tutorial's finger shows gets from the age gate to her first doll and her first dress-up.</summary>
[Collection(EngineStateCollection.Name)]
public class FirstRunJourney
{
    const int MostSteps = 20;

    [Fact]
    public void FollowingTheFingerLeadsThroughTheStoreAndTheFirstBoxToTheFirstDoll()
    {
        using var data = new TempFolder();
        using var player = new Player(PlayerOptions.Fresh(data["game"]));
        player.Until("YearSelector");
        player.Wait(0.5);
        player.Tap("NextButton");
        player.Wait(0.4);
        player.Tap("NextButton");
        player.Wait(0.4);
        player.Tap("AgreeButton");
        player.Wait(3);

        var seen = new List<long>();
        for (var step = 0; step < MostSteps && State(player) < (long)DollsOnboardingState.OpenDressup; step++)
        {
            player.Follow();
            player.Wait(2);
            seen.Add(State(player));
        }

        Assert.True(State(player) == (long)DollsOnboardingState.OpenDressup, "stuck at " + string.Join(", ", seen));
        Assert.False(CreateDataManager.Instance!.GetSeriesByID("Series1")!.GetElementsByType(CreateElementType.Doll).All(doll => doll.IsLocked));

        FollowUntil(player, DollsOnboardingState.TakeDressupTask, seen);
        Assert.False(player.World.Find("ButtonClose")!.ActiveInHierarchy, "the first task cannot be closed");
        FollowUntil(player, DollsOnboardingState.UseDressupElement, seen);
    }

    static void FollowUntil(Player player, DollsOnboardingState step, List<long> seen)
    {
        for (var tries = 0; tries < MostSteps && State(player) < (long)step; tries++)
        {
            player.Follow();
            player.Wait(2);
            seen.Add(State(player));
        }
        Assert.True(State(player) == (long)step, "stuck at " + string.Join(", ", seen));
    }

    static long State(Player player) => Convert.ToInt64(player.Pref("DollsOnboardingState"), System.Globalization.CultureInfo.InvariantCulture);
}
