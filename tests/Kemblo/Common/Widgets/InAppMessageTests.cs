/*
 * Checks the toast that shows short notices and leaves by itself. Notices go through static
 * methods on InAppMessage, so the constructor has to call Init on the scene's instance first. Time
 * is stepped by hand against the length of the clip.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class InAppMessageTests : IDisposable
{
    const float WholeClip = 2.5f;

    readonly SceneFixture scene = new(camera => [Kit.Canvas("Toasts", camera, FoundationOverlays.ToastOrder, InAppMessageArt.Build())]);
    readonly Node toast;

    public InAppMessageTests()
    {
        scene.Get<InAppMessage>().Init();
        toast = scene.Node("InAppMessage");
    }

    public void Dispose() => scene.Dispose();

    [Fact]
    public void ToastShowsTwoLinesThenLeavesByItselfAndComesAgainAtTheNextNotice()
    {
        InAppMessage.ShowRichText("Ad not available.<br>Please try again later.");
        Assert.True(toast.ActiveSelf);
        Assert.Equal("Ad not available.\nPlease try again later.", toast.Require<Label>("Text").Text);
        Assert.Equal(2, toast.Require<Label>("Text").Layout().Lines.Count);
        Assert.False(toast.Require("Image").ActiveSelf);
        scene.Step(1);
        Assert.Equal(1, toast.GetComponent<CanvasGroup>()!.Alpha, 3);
        scene.Step(WholeClip);
        Assert.False(toast.ActiveSelf);
        InAppMessage.Show("Again");
        scene.Step(0.1f);
        Assert.True(toast.ActiveSelf);
        // An alpha strictly between 0 and 1 shows that the fade-in has started from the beginning
        // again.
        Assert.InRange(toast.GetComponent<CanvasGroup>()!.Alpha, 0.05f, 0.95f);
    }

    [Fact]
    public void NoticeWhileUpReplacesTheTextWithoutRestartingTheClip()
    {
        InAppMessage.Show("First");
        scene.Step(1.5f);
        InAppMessage.Show("Second", false, Picture.File("icons/video.svg"), 1);
        Assert.Equal("Second", toast.Require<Label>("Text").Text);
        Assert.True(toast.Require("Image").ActiveSelf);
        // This step ends 2.6 seconds after the first notice, just past the 2.5 of the clip. Had
        // the second notice restarted it, only 1.1 seconds would have run and the toast would
        // still be up.
        scene.Step(WholeClip - 1.4f);
        Assert.False(toast.ActiveSelf);
    }

    [Fact]
    public void EmptyNoticeWithoutPictureChangesNothing()
    {
        InAppMessage.Show("");
        Assert.False(toast.ActiveSelf);
    }
}
