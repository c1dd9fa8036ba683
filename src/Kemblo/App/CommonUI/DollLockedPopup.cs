using Kemblo.Engine;

namespace Kemblo;

/// <summary>A doll the player has not found yet: its silhouette under a question mark in the series' colour.</summary>
public sealed class DollLockedPopup : Component
{
    public void Show(Picture icon, Color questionMarkColor, bool shadow)
    {
        Require<Image>("DollIcon").Picture = icon;
        Open(null, questionMarkColor, shadow);
    }

    /// <summary>The silhouette of the doll's own picture, as her gallery icon shows it; the plain doll glyph without one.</summary>
    public void Show(TextureSource? picture, Color questionMarkColor, bool shadow)
    {
        Require<Image>("DollIcon").Picture = Picture.File("icons/doll.svg");
        Open(picture, questionMarkColor, shadow);
    }

    void Open(TextureSource? picture, Color questionMarkColor, bool shadow)
    {
        Require<RawImage>("DollPicture").Texture = picture;
        Require("DollPicture").SetActive(picture is not null);
        Require("DollIcon").SetActive(picture is null);
        Require<Image>("QuestionMark").Color = questionMarkColor;
        Require("Shadow").SetActive(shadow);
        PopupMotion.Open(Node);
    }

    public void Hide() => PopupMotion.Close(Node);
}
