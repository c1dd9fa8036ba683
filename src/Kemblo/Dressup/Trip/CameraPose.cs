namespace Kemblo;

/// <summary>
/// One framing of the dress-up camera: turned <see cref="Yaw"/> degrees round the doll (0 in front of her), tilted
/// <see cref="Pitch"/> degrees down from above, looking at <see cref="Height"/> on her axis from
/// <see cref="Distance"/>, with a field of view, a sideways step and a roll.
/// </summary>
public readonly record struct CameraPose(float Yaw, float Pitch, float Height, float Distance, float FieldOfView, float Side = 0, float Roll = 0)
{
    /// <summary>The same framing turned further round her.</summary>
    public CameraPose Turned(float degrees) => this with { Yaw = Yaw + degrees };
}
