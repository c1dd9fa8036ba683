/*
 * Drives a sticker panel through its unlock effects in a test world and checks the callback count
 * and the overlay's final animation state.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class StickerPageOverlayTests
{
    [Fact]
    public void APageOpenedWhileItAlreadyStandsOpenStillPlaysItsUnlockToTheEndAndCallsBack()
    {
        var world = new TestWorld();
        var panel = world.Add(StickerPanelArt.PanelTemplate()).GetComponent<StickerPuzzlePanel>()!;
        panel.SetAnimationByState(PageStatus.OPENED);
        world.Frames(2);
        // Setting OPENED twice, with frames between, settles the overlay in its open state before
        // the unlock is asked for.
        panel.SetAnimationByState(PageStatus.OPENED);
        world.Frames(2);

        var calledBack = 0;
        panel.ShowOpenEffects(() => calledBack++);
        world.Seconds(3);

        Assert.Equal(1, calledBack);
        Assert.Equal(StickerPuzzlePanel.OpenTrigger, panel.LockedOverlay!.StateName());
    }
}
