/*
 * Builds one canvas with two round buttons, each carrying a SoundToggle whose Music flag picks the
 * service it switches. A press runs Toggle, which sets that service's volume and redraws the off
 * mark.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>The music and sound switches in the top corner, above every screen, for trying the sound until the settings have their own.</summary>
static class SoundToggles
{
    public const int SortOrder = 900;
    public const string MusicName = "MusicToggle";
    public const string SoundName = "SoundToggle";
    const float Size = Kit.MinimumButton;
    const float Margin = 18;

    public static Node Build(Camera camera) =>
        Kit.Canvas("SoundTogglesCanvas", camera, SortOrder,
            Switch(MusicName, "icons/music.svg", Palette.Lilac, music: true, 0),
            Switch(SoundName, "icons/sound.svg", Palette.Teal, music: false, 1));

    /// <summary>
    /// The offset runs from the top right corner to the button's centre, so fromRight 0 leaves 18
    /// to both edges. Each step left adds Size + 9, a gap of 9 between neighbours. SoundToggle
    /// requires a node named OffMarkName, so the mark must stay.
    /// </summary>
    static Node Switch(string name, string icon, Color color, bool music, int fromRight) =>
        Kit.RoundButton(name, icon, color, Size)
            .WithRect(RectLayout.At(Vector2.One, new(Size, Size), new(-Margin - Size / 2 - fromRight * (Size + Margin / 2), -Margin - Size / 2)))
            .Add(new SoundToggle { Music = music })
            .Add(Kit.Icon(SoundToggle.OffMarkName, "icons/off-mark.svg", Size * 0.6f, Palette.Plum, y: Size * ShapeArt.LipShare / 2))
            .OnPress<SoundToggle>(toggle => toggle.Toggle());
}
