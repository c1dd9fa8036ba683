using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// An item worn in two halves: a root named by the item's id holding the right and left plugs side by side, so that
/// the pair looks right alone in a box, and each half modelled about its own plug, where its socket puts it.
/// </summary>
static class PairedItem
{
    public static Node Build(string id, CreateElementType type, float spacing, Action<SideBuilder> half)
    {
        var (right, left) = (SubParts.GetSubParts(type)[0], SubParts.GetSubParts(type)[1]);
        return new Node(id,
            Half(PlugName(right), true, half, -spacing / 2),
            Half(PlugName(left), false, half, spacing / 2));
    }

    public static string PlugName(string subPart) => "plug_" + subPart;

    static Node Half(string name, bool right, Action<SideBuilder> half, float x)
    {
        var builder = new SideBuilder(right);
        half(builder);
        return new Node(name, new Model { Parts = builder.Build() }) { LocalPosition = new Vector3(x, 0, 0) };
    }
}
