using Kemblo.Engine;

namespace Kemblo;

/// <summary>The pause over a play screen: play on, or quit, which in the dress-up asks once more before leaving.</summary>
public sealed class GamePausePanel : Component
{
    bool inDressup;

    public bool InDressup => inDressup;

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
            DressupMenu.Instance?.ShowQuitConfirmation();
    }
}
