/*
 * Plays the developer menu's day button through a whole Player run instead of a DeveloperFixture.
 * The marker file is written to the data folder before the player starts on it, and the age gate
 * is passed before the menu is opened.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class DeveloperDayTests
{
    [Fact]
    public void The_day_button_moves_the_first_run_a_day_back_and_the_menu_counts_it()
    {
        using var data = new TempFolder();
        File.WriteAllText(Path.Combine(data.Path, "developer.marker"), "");
        using var player = new Player(PlayerOptions.Fresh(data.Path));
        player.PassAgeGate(afterwards: 2);
        var before = AppManager.FirstRunTime;

        player.Open("DebugMenu");
        player.Wait(1);
        Assert.Equal("+day (0)", LabelOfDayButton());
        player.Tap("AddDay");
        player.Wait(0.2);

        // The first run moves into the past, so the earlier reading minus the new one is plus 24
        // hours, which the menu counts as one day.
        Assert.Equal(TimeSpan.FromHours(24), before - AppManager.FirstRunTime);
        Assert.Equal("+day (1)", LabelOfDayButton());
        Assert.Equal(1, DebugPanel.DaysSinceFirstRun());
    }

    static string LabelOfDayButton() => World.Current.Find(DebugMenuScreen.PlusDaysTextName)!.GetComponent<Label>()!.Text;
}
