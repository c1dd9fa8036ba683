using Kemblo.Engine;

namespace Kemblo;

/// <summary>The pause over a play screen: play on, or quit, which in the dress-up asks once more before leaving.</summary>
public sealed class GamePausePanel : Component
{
    bool inDressup;

    public static GamePausePanel? Instance { get; private set; }

    public bool InDressup => inDressup;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public void Show(bool inDressup)
    {
        this.inDressup = inDressup;
        PopupMotion.Open(Node);
    }

    public void Hide() => PopupMotion.Close(Node);

    public void OnQuit()
    {
        Hide();
        if (inDressup)
            DressupQuitPopup.Instance?.Show();
    }
}
