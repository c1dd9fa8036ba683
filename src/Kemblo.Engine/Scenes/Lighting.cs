using System.Numerics;

namespace Kemblo.Engine;

/// <summary>
/// How a camera lights the models it draws, in its own view (x right, y up, z towards the viewer): the key light's
/// direction, the gloss of the highlight and the colour of the rim light round the edges. Each camera has its own,
/// so a studio lights its subject without touching any stage.
/// </summary>
public readonly record struct Lighting(Vector3 Key, float Gloss, Color Rim)
{
    public static readonly Lighting Standard = new(new Vector3(-0.4f, 0.55f, 0.75f), 0.16f, new Color(0.30f, 0.24f, 0.32f, 1));
}
