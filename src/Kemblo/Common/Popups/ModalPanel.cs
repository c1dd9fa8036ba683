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

    public static event Action<string>? OnEnableAction;
    public static event Action<string>? OnDisableAction;

    public static int PanelCount => panelCount;

    public static bool IsAnyActive() => panelCount > 0;

    protected override void OnEnable()
    {
        panelCount++;
        OnEnableAction?.Invoke(Node.Name);
    }

    protected override void OnDisable()
    {
        panelCount--;
        OnDisableAction?.Invoke(Node.Name);
    }
}
