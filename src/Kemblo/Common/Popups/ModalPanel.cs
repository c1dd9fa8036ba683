using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Marks a popup that holds the player's attention. The count of open ones tells the finger, the banner and the
/// screens whether to hold their own prompts; listeners hear each open and close with the popup's name, after the
/// count has changed.
/// </summary>
public sealed class ModalPanel : Component
{
    public BannerUseType BannerUse = BannerUseType.HideBanner;

    static int panelCount;

    /// <summary>The world the count belongs to: a game closed with a popup open never closes it, and must not hold the next game's prompts.</summary>
    static World? countedIn;

    public static event Action<string>? OnEnableAction;
    public static event Action<string>? OnDisableAction;

    public static int PanelCount => countedIn is { } world && world == World.Current ? panelCount : 0;

    public static bool IsAnyActive() => PanelCount > 0;

    protected override void OnEnable()
    {
        if (countedIn != Node.World)
        {
            countedIn = Node.World;
            panelCount = 0;
        }
        panelCount++;
        OnEnableAction?.Invoke(Node.Name);
    }

    protected override void OnDisable()
    {
        if (countedIn == Node.World)
            panelCount--;
        OnDisableAction?.Invoke(Node.Name);
    }
}
