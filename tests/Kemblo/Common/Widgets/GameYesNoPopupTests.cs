/*
 * Checks the yes/no popup by tapping its real buttons in a scene and counting the callbacks. The
 * constructor opens the popup for each test and steps half a second, so tests start with it shown.
 */
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class GameYesNoPopupTests : IDisposable
{
    readonly SceneFixture scene = new(camera => [Kit.Canvas("Popups", camera, FoundationOverlays.YesNoPopupOrder, GameYesNoPopupArt.Build())]);
    readonly GameYesNoPopup popup;
    int yes, no;

    public GameYesNoPopupTests()
    {
        popup = scene.Get<GameYesNoPopup>();
        popup.Show("Delete photo?", "Delete it for good?", () => yes++, () => no++);
        scene.Step(0.5f);
    }

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData("YesButton", 1, 0)]
    [InlineData("NoButton", 0, 1)]
    public void EachAnswerRunsOnlyItsOwnCallbackOnceAndClosesThePopup(string button, int expectedYes, int expectedNo)
    {
        Assert.Equal("Delete photo?", scene.Node("YesNoTitle").GetComponent<Kemblo.Engine.Label>()!.Text);
        scene.Tap(scene.Node(button));
        // IsShown turns false at the tap, while the node may stay active until the closing has
        // run. The second tap falls in that gap and must not run a callback again.
        Assert.False(popup.IsShown);
        scene.Tap(scene.Node(button));
        scene.Step(0.4f);
        Assert.Equal((expectedYes, expectedNo), (yes, no));
        Assert.False(popup.Node.ActiveSelf);
    }

    [Fact]
    public void HideClosesWithoutAnAnswerAndShowBringsItBack()
    {
        popup.Hide();
        scene.Step(0.4f);
        Assert.False(popup.Node.ActiveSelf);
        Assert.Equal((0, 0), (yes, no));
        // An empty message and a null callback for the unused answer are accepted.
        popup.Show("Again?", "", () => yes++, null);
        scene.Step(0.5f);
        scene.Tap(scene.Node("YesButton"));
        Assert.Equal(1, yes);
    }
}
