using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Keeps a melting ice bar under the pet's feet: the plank's clip only shrinks it, and this slides it so that what
/// is left of it ends centred where the pet landed, rather than melting away from a pet that landed near one end.
/// </summary>
public sealed class PetjumpBarMelt
{
    Node? plank;
    float towards;

    public void Setup(Node? barObject) => plank = barObject?.Find(PetjumpBar.PlankName);

    /// <summary>From now on the ice shrinks towards this point along the bar.</summary>
    public void Start(float x) => towards = x;

    /// <summary>A bar set up anew melts about its centre until a pet lands on it.</summary>
    public void Forget() => towards = 0;

    /// <summary>The plank's place for its present width: at full width in the middle, melted on the point.</summary>
    public void Step()
    {
        if (plank is null)
            return;
        var melted = Math.Clamp((1 - plank.LocalScale.X) / (1 - PetjumpBarArt.MeltedWidth), 0, 1);
        plank.LocalPosition = plank.LocalPosition with { X = towards * melted };
    }
}
