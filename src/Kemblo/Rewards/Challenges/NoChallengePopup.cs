using Kemblo.Engine;

namespace Kemblo;

/// <summary>Says that no challenge can be had now, when every box is already the player's.</summary>
public sealed class NoChallengePopup : Component
{
    public const string PopupName = "NoChallengePopup";

    public void Show()
    {
        PopupMotion.Open(Node);
        AudioManager.Instance?.Play(ChallengePopup.OpenSound);
    }

    public void Hide() => PopupMotion.Close(Node);
}
