using Kemblo.Engine;

namespace Kemblo;

/// <summary>A series' title card: a ribbon banner whose text "txt" the carousel fills with the series' title.</summary>
static class SeriesCardArt
{
    const string TextName = "txt";
    const float Width = 560;
    const float Height = 200;
    const float TextWidth = 380;
    const float TextHeight = 78;

    /// <summary>The ribbon's middle lies a little above the picture's, under the pennants.</summary>
    const float TextRise = 2;
    const float TextSize = 44;

    public static Node Build(string name, Picture banner) =>
        new(name, RectLayout.Centre(Width, Height), new Image { Picture = banner, PreserveAspect = true, RaycastTarget = false },
            new Node(TextName, RectLayout.Centre(TextWidth, TextHeight, 0, TextRise), new Label { Style = Kit.Lettering(TextSize, Color.Hex(0xB02A6E)) }, new LocalizedText()));
}
