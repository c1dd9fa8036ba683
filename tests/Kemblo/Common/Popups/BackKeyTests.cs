/*
 * Checks which button answers the Android back key. Each button carries an AndroidBackHandler and
 * one AndroidBackListener sits in a root of its own; switching a button's node on or off decides
 * which handler came last. ui.Back sends the key and steps a frame, after which press counts and
 * collected analytics events can be read.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class BackKeyTests : IDisposable
{
    readonly List<string> events = [];
    readonly UiWorld ui;

    public BackKeyTests()
    {
        Analytics.Sink = events.Add;
        ui = new UiWorld(
            screen: [CloseButton("SettingsClose", 0), CloseButton("QuitCancel", 200)],
            popups: [Hider.Dimmer()],
            extraRoots: [new Node("BackKey", new AndroidBackListener())]);
        // It starts switched off, so a test that switches it on makes its handler the latest one.
        ui.ScreenCanvas.Require("QuitCancel").SetActive(false);
    }

    public void Dispose()
    {
        ui.Dispose();
        // The sink is static; left in place it would go on feeding this test's list from later
        // tests.
        Analytics.Sink = null;
    }

    static Node CloseButton(string name, float y) => PressCounter.Button(name, 0, y).Add(new AndroidBackHandler());

    int Presses(string name) => ui.ScreenCanvas.Find<PressCounter>(name)!.Presses;

    [Fact]
    public void OnlyTheLatestHandlerAnswersAndTheEarlierOneReturnsWhenItGoes()
    {
        ui.ScreenCanvas.Require("QuitCancel").SetActive(true);
        ui.Back();
        Assert.Equal((0, 1), (Presses("SettingsClose"), Presses("QuitCancel")));

        ui.ScreenCanvas.Require("QuitCancel").SetActive(false);
        ui.Back();
        Assert.Equal((1, 1), (Presses("SettingsClose"), Presses("QuitCancel")));
        // Both presses are logged, whichever handler answered.
        Assert.Equal([AndroidBackListener.BackEvent, AndroidBackListener.BackEvent], events);
    }

    [Fact]
    public void WhileADimmerIsEnabledTheKeyIsCountedButNothingAnswers()
    {
        var hider = ui.PopupCanvas.Find<Hider>("Hider")!;
        hider.Show(0);
        ui.Frames(1);
        ui.Back();
        Assert.Equal(0, Presses("SettingsClose"));
        // This is read before the second press, so it holds the event of the blocked press alone.
        Assert.Equal([AndroidBackListener.BackEvent], events);

        hider.Hide(now: true, removeClones: false);
        ui.Back();
        Assert.Equal(1, Presses("SettingsClose"));
    }

    [Fact]
    public void TheHandlerPressesItsButtonEvenWhenItIsNotInteractable()
    {
        ui.ScreenCanvas.Find<Button>("SettingsClose")!.Interactable = false;
        ui.Back();
        Assert.Equal(1, Presses("SettingsClose"));
    }
}
