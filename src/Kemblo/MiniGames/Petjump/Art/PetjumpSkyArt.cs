using Kemblo.Engine;

namespace Kemblo;

/// <summary>The four parts of a sky, white to be tinted by a theme: the middle over everything, a band at the top, and a fade from each end.</summary>
static class PetjumpSkyArt
{
    static readonly Picture Box = Picture.File("petjump/sky-box.svg");
    static readonly Picture FadeDown = Picture.File("petjump/sky-fade-down.svg");
    static readonly Picture FadeUp = Picture.File("petjump/sky-fade-up.svg");

    public static IEnumerable<Node> Parts() =>
    [
        Part(PetjumpBackground.FarBoxName, Box, 0, 1),
        Part(PetjumpBackground.FarBoxTopName, Box, 0.74f, 1),
        Part(PetjumpBackground.FarGradientTopName, FadeDown, 0.4f, 0.74f),
        Part(PetjumpBackground.FarGradientBottomName, FadeUp, 0, 0.42f),
    ];

    /// <summary>A part across the whole width, between two heights given as shares of the screen.</summary>
    static Node Part(string name, Picture picture, float bottom, float top) =>
        new(name, new RectLayout { AnchorMin = new(0, bottom), AnchorMax = new(1, top) }, new Image { Picture = picture, RaycastTarget = false });
}
