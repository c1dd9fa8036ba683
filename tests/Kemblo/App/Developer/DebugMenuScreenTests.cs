/*
 * Checks the developer menu against DebugCommands.All, the list its buttons must mirror, and then
 * runs one command by tapping its button. Each test builds a DeveloperFixture with the marker set
 * and finds the menu through the static DebugMenuScreen.Instance.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class DebugMenuScreenTests
{
    [Fact]
    public void TheMenuStartsHiddenAndHasOneLabelledButtonPerCommand()
    {
        using var game = new DeveloperFixture(marker: true);
        Assert.NotNull(DebugMenuScreen.Instance);
        Assert.False(game.Node("DebugMenuScreen").ActiveSelf);
        var buttons = game.Node("Commands").Descendants().Where(node => node.GetComponent<Button>() is not null).ToList();
        // The sequences are compared, so the buttons must also stand in the order of the list.
        Assert.Equal(DebugCommands.All.Select(command => command.Name), buttons.Select(button => button.Name));
        Assert.All(DebugCommands.All, command => Assert.Equal(command.Label, game.Node(command.Name).Require<Label>("Label").Text));
        // Buttons are looked up by command name, so two commands sharing one could not be told
        // apart.
        Assert.Equal(DebugCommands.All.Count, DebugCommands.All.Select(command => command.Name).Distinct().Count());
    }

    [Fact]
    public void PressingACommandsButtonRunsIt()
    {
        using var game = new DeveloperFixture(marker: true);
        DebugMenuScreen.Instance!.Show();
        game.Step();
        game.Tap(game.Node("ToggleDebugVisibility"));
        game.Step(0.3f);
        Assert.Equal(0, game.Node("OpenButton").GetComponent<CanvasGroup>()!.Alpha);
        DebugMenuScreen.Instance.Hide();
        Assert.False(game.Node("DebugMenuScreen").ActiveSelf);
        // An unknown name is answered with false, not an exception.
        Assert.False(DebugMenuScreen.Instance.Run("NoSuchCommand"));
    }
}
