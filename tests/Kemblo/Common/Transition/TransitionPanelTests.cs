/*
 * Drives the transition panel through its cycle of rest, fading in, covered and fading out, by
 * stepping a scene's time. FadeIn takes a callback that runs when the cover is complete, and the
 * panel then stays covered until FadeOut. A blocker stops presses to the screens below for the
 * whole cycle. Init must run before the panel is used, and the static Host receives the panel's
 * calls to the loader and the banner.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class TransitionPanelTests : IDisposable
{
    /// <summary>
    /// A step of this length is enough to finish either fade; the shorter steps in the tests stop
    /// in the middle of one.
    /// </summary>
    const float Fade = 0.5f;

    readonly SceneFixture scene = new(camera =>
    [
        Kit.Canvas("Screens", camera, 100, Kit.Button("Under", "Play", Palette.Pink).OnPress(() => pressesBelow++)),
        Kit.Canvas("TransitionCanvas", camera, FoundationOverlays.TransitionOrder, TransitionPanelArt.Build()),
    ]);

    /// <summary>
    /// Static because the scene's field initializer uses it, and an initializer cannot refer to
    /// instance members. Its value outlives a test, so the constructor sets it to 0.
    /// </summary>
    static int pressesBelow;
    readonly TransitionPanel panel;
    readonly Host host = new();

    public TransitionPanelTests()
    {
        pressesBelow = 0;
        panel = scene.Get<TransitionPanel>();
        panel.Init();
        TransitionPanel.Host = host;
        scene.Step();
    }

    public void Dispose()
    {
        TransitionPanel.Host = null;
        scene.Dispose();
    }

    string State => panel.GetComponent<Animator>()!.StateName();

    void Cover(Action? callback = null)
    {
        panel.FadeIn(callback);
        scene.Step(Fade);
    }

    public static TheoryData<string> States => ["rest", "fading in", "covered", "fading out"];

    [Theory]
    [MemberData(nameof(States))]
    public void FadeInFromEveryStateCoversAndRunsItsCallbackOnce(string from)
    {
        var runs = 0;
        // Brings the panel to the named state first. "rest" needs no step, as the panel is there
        // after Init.
        switch (from)
        {
            case "fading in":
                panel.FadeIn(null);
                scene.Step(0.1f);
                break;
            case "covered":
                Cover();
                break;
            case "fading out":
                Cover();
                panel.FadeOut();
                scene.Step(0.15f);
                break;
        }
        // IsOut is true at rest alone; a fade out that is still running does not count as out.
        Assert.Equal(from == "rest", panel.IsOut());
        panel.FadeIn(() => runs++);
        scene.Step(Fade);
        Assert.Equal(1, runs);
        Assert.False(panel.IsOut());
        Assert.True(panel.Blocker!.ActiveSelf);
    }

    [Fact]
    public void FullCycleLiftsTheBlockerReappliesTheBannerAndComesToRest()
    {
        Cover();
        Assert.Equal(1, host.LoaderOuts);
        // A full second passes without FadeOut, to show that the cover does not lift by itself.
        scene.Step(1);
        Assert.False(panel.IsOut());
        panel.FadeOut();
        scene.Step(0.1f);
        Assert.False(panel.IsOut());
        Assert.True(panel.Blocker!.ActiveSelf);
        scene.Step(Fade);
        Assert.True(panel.IsOut());
        // The blocker is still active a tenth of a second into the fade out and goes only when the
        // panel is at rest.
        Assert.False(panel.Blocker.ActiveSelf);
        Assert.Equal(1, host.BannerUpdates);
    }

    [Fact]
    public void FadeOutAtRestIsDroppedAndDoesNotCutTheNextFadeInShort()
    {
        panel.FadeOut();
        scene.Step(0.2f);
        Cover();
        scene.Step(1);
        // A FadeOut remembered from rest would have started to lift the cover during the extra
        // second.
        Assert.Equal("TransitionPanelCovered", State);
    }

    [Fact]
    public void FadeInStartedInsideTheCallbackKeepsItsOwnCallback()
    {
        var second = 0;
        // The inner FadeIn is called while the first callback is running. If the panel cleared its
        // callback after the call instead of before it, the new one would be lost.
        Cover(() => panel.FadeIn(() => second++));
        Assert.Equal(0, second);
        scene.Step(Fade);
        Assert.Equal(1, second);
        scene.Step(Fade);
        Assert.Equal(1, second);
    }

    [Fact]
    public void TwoFadeInsBeforeCoverRunOnlyTheSecondCallbackOnce()
    {
        var (first, second) = (0, 0);
        panel.FadeIn(() => first++);
        scene.Step(0.1f);
        panel.FadeIn(() => second++);
        // Twice the fade time leaves room for a second run, so the count of 1 also shows that the
        // callback does not repeat. The first callback is replaced, not queued.
        scene.Step(Fade * 2);
        Assert.Equal((0, 1), (first, second));
    }

    [Fact]
    public void PressesBelowDoNothingFromFadeInUntilTheCoverHasLifted()
    {
        var under = scene.Node("Under");
        panel.FadeIn(null);
        scene.Tap(under);
        scene.Step(Fade);
        scene.Tap(under);
        panel.FadeOut();
        scene.Step(0.1f);
        // Presses are tried while fading in, while covered and while fading out. The one after the
        // last fade shows that the button does work, so the zero before it means something.
        scene.Tap(under);
        Assert.Equal(0, pressesBelow);
        scene.Step(Fade);
        scene.Tap(under);
        Assert.Equal(1, pressesBelow);
    }

    [Fact]
    public void WaitCaptionWaitsForAGalleryFadeIn()
    {
        panel.ShowWaitCaption();
        // This fade is not a gallery one, so the request for the caption is kept and shown at the
        // next gallery fade in.
        Cover();
        Assert.False(panel.WaitDollsCaption!.ActiveSelf);
        panel.FadeOut();
        scene.Step(Fade);
        panel.FadeIn(null, gallery: true);
        scene.Step(Fade);
        Assert.True(panel.WaitDollsCaption.ActiveSelf);
        panel.FadeOut();
        // No step comes between FadeOut and this check: the caption goes at once, not at the end
        // of the fade.
        Assert.False(panel.WaitDollsCaption.ActiveSelf);
    }

    sealed class Host : ITransitionHost
    {
        public int LoaderOuts, BannerUpdates;

        public void LoaderOut() => LoaderOuts++;

        public void UpdateBanner() => BannerUpdates++;
    }
}
