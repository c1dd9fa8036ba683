using Kemblo.Engine;

namespace Kemblo;

/// <summary>What makes one doll unlike another: skin, face, facial colours, hair and the colours of her bows and vest.</summary>
public sealed record DollLook(Color Skin, Color Iris, Color Lips, Color Eyebrows, Color Eyeshadow, Hairstyle Hair, Color HairColor, Color Trim, Color Underwear)
{
    public DollFace Face { get; init; } = new(EyeShape.Round, MouthShape.Smile);

    /// <summary>A cut of her series' own, drawn over the cap in place of <see cref="Hair"/>'s.</summary>
    public HairCut? Cut { get; init; }
}
