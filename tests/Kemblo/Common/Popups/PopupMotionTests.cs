/*
 * Checks that a popup closed through PopupMotion takes presses again. Each half-second wait lets
 * the opening or closing motion finish before the next step.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class PopupMotionTests
{
    [Theory]
    [InlineData("switched on")]
    [InlineData("opened")]
    public void APopupClosedAndShownAgainTakesPresses(string how)
    {
        using var ui = new UiWorld(popups: [Kit.Popup("Offer", 400, 300, PressCounter.Button("Take", 0, 0)).Inactive()]);
        var popup = ui.PopupCanvas.Require("Offer");
        PopupMotion.Open(popup);
        ui.Seconds(0.5f);
        PopupMotion.Close(popup);
        ui.Seconds(0.5f);
        Assert.False(popup.ActiveSelf);

        // Plain activation goes round PopupMotion.Open, so nothing the closing motion left on the
        // node may block presses or make IsOpen answer false.
        if (how == "switched on")
            popup.SetActive(true);
        else
            PopupMotion.Open(popup);
        ui.Seconds(0.5f);
        ui.Tap(ui.ScreenOf(popup.Require("Take")));

        Assert.Equal(1, popup.Find<PressCounter>("Take")!.Presses);
        Assert.True(PopupMotion.IsOpen(popup));
    }
}
