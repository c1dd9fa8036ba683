using System.Collections;
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The games hub on the home screen's games tab: a grid of illustrated buttons ordered and thinned by the remote
/// configuration, and on the first visit a dimmer with the first game lit and the finger pointing at it.
/// </summary>
public sealed class GameAreaManager : Component
{
    public const string GamesGridName = "GamesGrid";
    /// <summary>Not plain "Hider": the store and the gallery look theirs up by that name across the home screen.</summary>
    public const string HiderName = "GamesHider";
    public const string GamesOrderKey = "GamesOrder";
    public const string HideGamesKey = "HideGames";
    public const string DefaultGamesOrder = "Cakeup, Brevant, Fruit, Jumper, Tiles, Quoralt, Memory, Puffers, Muncher";
    public const float FingerDelay = 1;

    /// <summary>The grid stands at this scale, so that the lit copy, made at the same scale outside it, covers its original.</summary>
    public const float GridScale = 0.68f;
    public const float CloneScale = 0.68f;

    readonly List<GameAreaItem> gameButtons = [];
    Node? grid;

    static GameAreaManager? instance;

    /// <summary>The hub of the running world; none before its screen is made or once it is gone.</summary>
    public static GameAreaManager? Instance => instance.InCurrentWorld();

    public Hider? Hider { get; private set; }

    public IReadOnlyList<GameAreaItem> GameButtons => gameButtons;

    public GameAreaItem? FirstGame { get; private set; }

    public GameAreaItem? OnboardingClone { get; private set; }

    protected override void OnCreate()
    {
        instance = this;
        Hider = Find<Hider>(HiderName);
        // Over the whole home screen, bottom bar included, so that only the lit copy can be pressed.
        if (Hider is not null && Node.GetComponentInParent<Canvas>() is { } canvas)
            Hider.Node.SetParent(canvas.Node, keepWorldPose: false);
        grid = Find(GamesGridName);
        if (grid is not null)
            gameButtons.AddRange(grid.Children.Select(child => child.GetComponent<GameAreaItem>()).OfType<GameAreaItem>());
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
        if (Hider is { Node.IsDestroyed: false })
            Hider.Node.Destroy();
    }

    protected override void OnEnable()
    {
        if (!AppManager.Ready)
            return;
        RefreshLinks();
        SetGamesOrder();
    }

    public void RefreshLinks()
    {
        foreach (var button in gameButtons)
            button.RefreshLink();
    }

    public void SetGamesOrder()
    {
        FirstGame = gameButtons.FirstOrDefault();
        foreach (var entry in Entries(GamesOrderKey, DefaultGamesOrder).Reverse())
        {
            foreach (var button in gameButtons.Where(button => Matches(button, entry)))
            {
                button.Node.SetSiblingIndex(0);
                FirstGame = button;
            }
        }
        foreach (var entry in Entries(HideGamesKey, ""))
            foreach (var button in gameButtons.Where(button => button != FirstGame && Matches(button, entry)))
                button.Node.SetActive(false);
    }

    public void Show()
    {
        Node.SetActive(true);
        Hider?.Hide(now: true, removeClones: true);
        CommonUIManager.FingerPanel?.Hide();
        UserData.VisitedGameArea();
        if (UserData.OnboardingState == DollsOnboardingState.OpenGameArea)
            UserData.OnboardingState = DollsOnboardingState.OpenFirstGame;
        if (UserData.OnboardingState == DollsOnboardingState.OpenFirstGame)
        {
            StopAllRoutines();
            StartRoutine(Tutorial());
        }
        RefreshLinks();
    }

    /// <summary>Every change of screen: the tutorial stops and the dimmer goes. The hub itself stays on its tab, which can be dragged into view.</summary>
    public void Close()
    {
        StopAllRoutines();
        Hider?.Hide(now: true, removeClones: true);
        OnboardingClone = null;
    }

    IEnumerator Tutorial()
    {
        yield return null;
        while (MainTabSwitch.Instance?.IsBusy() == true)
            yield return null;
        if (Hider is null || (FirstGame ?? gameButtons.FirstOrDefault()) is not { } first)
            yield break;
        Hider.Show(0);
        var relative = CloneScale / GridScale;
        OnboardingClone = Hider.MakeClone(first, new Vector3(relative, relative, 1));
        CommonUIManager.FingerPanel?.Point(OnboardingClone.Node, FingerDelay, PointType.PointUp, false);
    }

    static IEnumerable<string> Entries(string key, string fallback) =>
        FirebaseHelper.GetString(key, fallback).Split(',').Select(entry => entry.Trim().ToLowerInvariant()).Where(entry => entry != "");

    static bool Matches(GameAreaItem button, string entry) => button.Node.Name.ToLowerInvariant().Contains(entry, StringComparison.Ordinal);
}
