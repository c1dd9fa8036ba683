using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// A hairstyle item in the head's space, drawn with the dolls' own hair shapes in hers: a cap over her whole head
/// under the cut, its hanging parts on sway bones, and the faceless stand it shows on alone.
/// </summary>
static class HairstyleItem
{
    /// <summary>Coarser than a doll's own cap: a hairstyle covers its edge with locks all round.</summary>
    const int CapAround = 32, CapAlong = 26;

    public static Node Build(string id, Color capColor, HairCut cut, DollLook colours)
    {
        var hair = new ModelBuilder();
        var trims = new ModelBuilder();
        var bones = new List<Node>();
        hair.Add(DollHair.Cap, capColor, CapAround, CapAlong);
        cut(hair, trims, bones, colours);
        var parts = hair.Build();
        parts.AddRange(trims.Build());
        return new Node(id, new Node("Cut", new Model { Parts = parts }, bones) { LocalPosition = -DollBody.HeadCentre }, HeadStand.Build());
    }
}
