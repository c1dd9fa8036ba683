using Kemblo.Engine;

namespace Kemblo;

/// <summary>A doll the player has not found yet: its silhouette under a question mark in the series' colour.</summary>
public sealed class DollLockedPopup : Component
{
    public void Show(Picture icon, Color questionMarkColor, bool shadow)
    {
        Require<Image>("DollIcon").Picture = icon;
        Require<Image>("QuestionMark").Color = questionMarkColor;
        Require("Shadow").SetActive(shadow);
        PopupMotion.Open(Node);
    }

    public void Hide() => PopupMotion.Close(Node);
}
