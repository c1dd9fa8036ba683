using Kemblo.Engine;

namespace Kemblo;

/// <summary>While the HUD's exit button shows, the back key asks the running game to leave, as the pause corner's quit does.</summary>
public sealed class GameBackKey : Component
{
    readonly Action onBack;

    public GameBackKey() => onBack = Back;

    protected override void OnEnable() => AndroidBackListener.Add(onBack);

    protected override void OnDisable() => AndroidBackListener.Remove(onBack);

    static void Back()
    {
        if (AppManager.CurrentGame is GameSession session)
            session.OnBackKey();
        else
            AppManager.CurrentGame?.OnCancel();
    }
}
