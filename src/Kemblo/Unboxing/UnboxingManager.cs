using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The unboxing screen's root: it sets the music, makes the 3D box for a box that is already the player's, and
/// closes the screen. While it shows, the home screen's canvas steps aside, since it stands in front of every view.
/// </summary>
public sealed class UnboxingManager : Component
{
    public const string SetupName = "UnboxingSetup";
    public const string BackgroundName = "UnboxingBackgroundCanvas";
    public const string GlowName = "Glow";
    public const string MenuName = "UnboxingMenu";
    public const string HomeCanvasName = "MainCanvas";
    public const string BasicMusic = "UnboxingLoopBasic";
    public static readonly IReadOnlyList<string> NoGlowSeries = ["Series8", "Series18", "Series20"];

    static BoxData? pendingBox;
    static int anotherCount;

    static UnboxingManager? current;

    /// <summary>The running world's one; a game started anew in the same process does not find the last one's.</summary>
    public static UnboxingManager? Instance => current is { Node.World: { } world } && world == World.Current ? current : null;

    /// <summary>1 while the running opening is an extra another-bag opening, else 0.</summary>
    public static int AnotherCount => anotherCount;

    public ViewSetup? UnboxingSetup { get; private set; }

    protected override void OnCreate()
    {
        current = this;
        UnboxingSetup = Find<ViewSetup>(SetupName);
    }

    protected override void OnStart()
    {
        if (FlowManager.Instance is null)
            FlowManager.LaunchFlow();
    }

    protected override void OnDestroy()
    {
        if (current == this)
            current = null;
    }

    /// <summary>Opens the screen for a box that is unlocked and paid for; the scene loads the first time.</summary>
    public static void ShowUnboxing(BoxData box, bool isAnother)
    {
        anotherCount = isAnother ? 1 : 0;
        if (MusicManager.Instance is { } music)
        {
            music.SetStandbyTracks(BasicMusic, BoxManager.DollBoxMusic, BoxManager.DollAppearMusic);
            music.FadeTo(BasicMusic, 0, MusicManager.DefaultCrossFadeDuration);
        }
        pendingBox = box;
        if (Instance is null)
            AppManager.AddScene(SceneNames.Unboxing, ShowUnboxingHandler);
        else
            AppManager.Init(ShowUnboxingHandler);
    }

    static void ShowUnboxingHandler()
    {
        if (Instance is not { } screen || pendingBox is not { } box)
        {
            Log.Error("The unboxing screen is not there to open a box");
            FlowManager.BackHome();
            return;
        }
        screen.Node.Find(MenuName)?.GetComponent<UnboxingMenu>()?.Show();
        if (!screen.MakeBox(box))
        {
            FlowManager.BackHome();
            return;
        }
        TransitionPanel.Instance?.FadeOut();
    }

    /// <summary>Shows the screen with the box's 3D box in it; false when the box could not be made.</summary>
    public bool MakeBox(BoxData box)
    {
        Node.SetActive(true);
        World.Current.Find(HomeCanvasName)?.SetActive(false);
        if (BoxResources.Make(box) is not { } made)
            return false;
        made.Node.SetParent(Find(SetupName) ?? Node, keepWorldPose: false);
        Find(GlowName)?.SetActive(box.Series is not { } series || !NoGlowSeries.Contains(series.Id));
        return true;
    }

    /// <summary>Closes the screen; a screen that is not showing has nothing to close, so other screens' sounds play on.</summary>
    public void Close()
    {
        if (!Node.ActiveSelf)
            return;
        MusicManager.Instance?.SetStandbyTracks();
        FingerPanel.Instance?.Hide();
        AudioManager.Instance?.StopAll();
        BoxManager.Instance?.Remove();
        UnboxingMenu.Instance?.Hide();
        Node.SetActive(false);
        World.Current.Find(HomeCanvasName)?.SetActive(true);
        if (AppManager.UnloadGameScenes)
        {
            AppManager.UnloadScene(SceneNames.Unboxing);
            current = null;
            UnboxingMenu.Clear();
        }
    }
}
