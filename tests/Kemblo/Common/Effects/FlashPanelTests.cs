/*
 * Checks the flash panel's life from Show through its timed fade to hidden, and the immediate
 * Hide. Each test steps an EffectsWorld past the moments of interest and counts the snapshot
 * callbacks; sounds are caught in a list instead of being played.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class FlashPanelTests : IDisposable
{
    readonly List<string> sounds = [];

    /// <summary>
    /// The player is a static hook, so Dispose clears it to keep later tests from writing into this
    /// list.
    /// </summary>
    public FlashPanelTests() => SoundCue.Player = sounds.Add;

    public void Dispose() => SoundCue.Player = null;

    [Fact]
    public void AShownFlashFlaresOnceThenTimesOutIntoOneFadeThatEndsHidden()
    {
        var effects = new EffectsWorld();
        var panel = effects.World.Find("FlashPanel")!.GetComponent<FlashPanel>()!;
        var snapshots = 0;
        panel.Show(1.2f, () => snapshots++);
        effects.Run(0.1f);
        Assert.Equal(1, snapshots);
        Assert.Equal([FlashPanel.FlashSound], sounds);
        Assert.Equal(1, panel.GetComponent<Image>()!.Color.A, 2);
        // 1.15 seconds have now passed, just short of the 1.2 asked for; the next step reaches
        // 1.25 and must find the fade begun.
        effects.Run(1.05f);
        Assert.False(panel.IsHiding);
        effects.Run(0.1f);
        Assert.True(panel.IsHiding);
        Assert.Equal("Disappear", panel.GetComponent<Animator>()!.StateName());
        effects.Run(0.3f);
        Assert.False(panel.Node.ActiveSelf);
        Assert.Equal(1, snapshots);
        Assert.Single(sounds);
    }

    [Fact]
    public void HideNowSwitchesOffAtOnceAndAnotherShowFlashesAgain()
    {
        var effects = new EffectsWorld();
        var panel = effects.World.Find("FlashPanel")!.GetComponent<FlashPanel>()!;
        var snapshots = 0;
        panel.Show(1.2f, () => snapshots++);
        effects.Run(0.1f);
        panel.Hide(now: true);
        Assert.False(panel.Node.ActiveSelf);
        panel.Show(1.2f, () => snapshots++);
        effects.Run(0.1f);
        // One snapshot for each Show: hiding at once must leave the panel ready to flash again.
        Assert.Equal(2, snapshots);
    }
}
