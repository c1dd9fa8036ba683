/*
 * Drives the developer menu inside a DeveloperFixture, partly by tapping its buttons and partly by
 * calling Run with a command's name. The list in DebugCommands.All is the yardstick: the buttons,
 * their labels and their translations are compared with it, so a new command is covered without a
 * change here. Commands act on static state such as UserData and Translations, which is why a test
 * sets the value it starts from or resets it afterwards.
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
        // This compares order as well as names, so the buttons must stand in the menu in the order
        // of the command list.
        Assert.Equal(DebugCommands.All.Select(command => command.Name), buttons.Select(button => button.Name));
        Assert.All(DebugCommands.All, command => Assert.Equal(command.Label, game.Node(command.Name).Require<Label>(command.LabelName).Text));
        Assert.Equal(DebugCommands.All.Count, DebugCommands.All.Select(command => command.Name).Distinct().Count());
    }

    [Fact]
    public void EveryButtonOfTheMenuHasItsTextInEveryLanguage()
    {
        Translations.Reset();
        using var game = new DeveloperFixture(marker: true);
        var log = new StringWriter();
        Log.AttachSink(log);
        try
        {
            // The menu is shown afresh after each change of language and given a frame, so that a
            // missing translation has the chance to be logged.
            foreach (var language in DebugPanel.ConfiguredLanguages)
            {
                Translations.SetLanguage(language);
                DebugMenuScreen.Instance!.Show();
                game.Step();
                DebugMenuScreen.Instance.Hide();
            }
        }
        finally
        {
            // The sink and the language are static and would leak into later tests if a step in
            // the loop threw.
            Log.AttachSink(null);
            Translations.Reset();
        }
        Assert.All(DebugCommands.All, command => Assert.DoesNotContain($" text for \"{command.Label}\"", log.ToString()));
        Assert.Equal("+day (0)", game.Node(DebugMenuScreen.PlusDaysTextName).GetComponent<Label>()!.Text);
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
        // An unknown command name is answered with false, not with an exception.
        Assert.False(DebugMenuScreen.Instance.Run("NoSuchCommand"));
    }

    [Fact]
    public void MoneyCommandsMoveTheCoinsByTenThousandAndNeverBelowZero()
    {
        using var game = new DeveloperFixture(marker: true);
        var menu = DebugMenuScreen.Instance!;
        UserData.Coins = 4000;
        menu.Run("MoreMoney");
        Assert.Equal(14000, UserData.Coins);
        menu.Run("LessMoney");
        // 14000 less 10000 leaves 4000, and the second call stops at 0 instead of reaching -6000.
        menu.Run("LessMoney");
        Assert.Equal(0, UserData.Coins);
    }

    [Fact]
    public void TheTutorialCommandMakesThePlayerReadyToPlay()
    {
        using var game = new DeveloperFixture(marker: true);
        DebugMenuScreen.Instance!.Run("SetOnboardingDone");
        Assert.Equal(DollsOnboardingState.ReadyToPlay, UserData.OnboardingState);
        Assert.True(UserData.OnBoardingDone);
    }
}
