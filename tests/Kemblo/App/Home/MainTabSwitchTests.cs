/*
 * Checks how the home screen moves between its games, dolls and store tabs by drag, button and
 * back key. Home builds the scene, stores the tutorial state, opens on the dolls and returns the
 * switch with a list of the sounds it plays. The tabs sit side by side under TabsHolder, and
 * changing tab slides that holder, so tests read both CurrentTab and the holder's position.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class MainTabSwitchTests
{
    const float Width = 600;

    static (SceneFixture Scene, MainTabSwitch Tabs, List<string> Sounds) Home(bool onboarded = true)
    {
        var sounds = new List<string>();
        SoundCue.Player = sounds.Add;
        var scene = new SceneFixture(camera => [new Node("Back", new AndroidBackListener()), HomeScene.Canvas(camera), CommonUIScene.Root(camera)]);
        // The state is stored before the tabs open; with 0 the tutorial counts as unfinished and
        // drags do not change tab.
        scene.World.Preferences.SetInt("DollsOnboardingState", onboarded ? 900 : 0);
        var tabs = scene.Get<MainTabSwitch>();
        tabs.OpenOnDolls();
        scene.Step();
        return (scene, tabs, sounds);
    }

    /// <summary>Pulls the strip sideways by canvas units, as a finger's drag leaves it, and lets go.</summary>
    static void DragBy(SceneFixture scene, MainTabSwitch tabs, float units)
    {
        var holder = scene.Node("TabsHolder");
        // The holder is moved directly, so OnEndSwipe has to judge the drag by where it finds the
        // strip. The half second that follows outlasts the slide.
        holder.LocalPosition += new Vector3(units, 0, 0);
        tabs.OnEndSwipe();
        scene.Step(0.5f);
    }

    /// <summary>
    /// A fifth of 600 is 120, and exactly 120 is not enough, while 126 is. Pulling right brings the
    /// games in from the left, and pulling left brings the store.
    /// </summary>
    [Theory]
    [InlineData(0.2f * Width, "SeriesTab")]
    [InlineData(0.21f * Width, "GamesTab")]
    [InlineData(-0.21f * Width, "StoreTab")]
    [InlineData(-0.1f * Width, "SeriesTab")]
    public void ADragMustPassAFifthOfTheWidthToChangeTab(float pulled, string landsOn)
    {
        var (scene, tabs, _) = Home();
        using var _ = scene;
        DragBy(scene, tabs, pulled);
        Assert.Equal(landsOn, tabs.CurrentTab!.Name);
        // The holder rests at the negative of the tab's own offset, which brings that tab to the
        // middle.
        Assert.Equal(-tabs.CurrentTab.LocalPosition.X, scene.Node("TabsHolder").LocalPosition.X, 0.01f);
    }

    [Fact]
    public void BeforeTheTutorialEndsADragSlidesBackToTheSameTab()
    {
        var (scene, tabs, _) = Home(onboarded: false);
        using var _ = scene;
        DragBy(scene, tabs, 0.4f * Width);
        Assert.Equal("SeriesTab", tabs.CurrentTab!.Name);
        Assert.Equal(0, scene.Node("TabsHolder").LocalPosition.X, 0.01f);
    }

    [Fact]
    public void TheStoreButtonSlidesThereIn035SecondsWithASwishAndTheMarkerFollows()
    {
        var (scene, tabs, sounds) = Home();
        using var _ = scene;
        var marker = scene.Node("TabMarker");
        scene.Tap(scene.Node("GalleryStoreButton").Find("Face")!);
        Assert.True(tabs.IsBusy());
        // The store counts as entered as soon as the button is tapped, while the strip is still
        // sliding.
        Assert.True(MainTabSwitch.InStore());
        Assert.Contains(MainTabSwitch.SwishSound, sounds);
        // The checks at 0.3 and 0.4 seconds stand on either side of the 0.35 second slide.
        scene.Step(0.3f);
        Assert.True(tabs.IsBusy());
        scene.Step(0.1f);
        Assert.False(tabs.IsBusy());
        Assert.Equal("StoreTab", tabs.CurrentTab!.Name);
        Assert.Equal(scene.Node("GalleryStoreButton").LocalPosition.X, marker.LocalPosition.X, 0.5f);
    }

    [Fact]
    public void TheBackKeyGoesToTheDollsThenAsksWhetherToQuitButNotOverAnotherPopup()
    {
        var (scene, tabs, _) = Home();
        using var _ = scene;
        tabs.MoveToGames();
        scene.Step(0.5f);
        Back(scene);
        scene.Step(0.5f);
        Assert.Equal("SeriesTab", tabs.CurrentTab!.Name);
        CommonUIManager.CantAffordPopup!.ShowBox();
        scene.Step();
        // The dolls tab is already current, so only the open popup keeps this press from asking
        // about quitting.
        Back(scene);
        Assert.False(scene.Node("AppQuitPopup").ActiveSelf);
        CommonUIManager.CantAffordPopup.Hide();
        // The popup gets time to finish hiding before the next press, which should then reach the
        // quit question.
        scene.Step(0.5f);
        Back(scene);
        Assert.True(scene.Node("AppQuitPopup").ActiveSelf);
    }

    static void Back(SceneFixture scene)
    {
        scene.World.Input.Push(new RawInput(RawKind.Back, Vector2.Zero));
        // Input is queued, so a frame must run before the press takes effect.
        scene.World.Step();
    }
}
