using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// An item worn in two halves: a root named by the item's id holding the right and left plugs side by side, so that
/// the pair looks right alone in a box, and each half modelled about its own plug, where its socket puts it. A half may
/// carry a filling shown only alone (an "addoff" part), where the doll's foot or hand would be when worn.
/// </summary>
static class PairedItem
{
    public const string FillingName = "addoff_Filling";

    public static Node Build(string id, CreateElementType type, float spacing, Action<SideBuilder> half, Action<SideBuilder>? filling = null)
    {
        var (right, left) = (SubParts.GetSubParts(type)[0], SubParts.GetSubParts(type)[1]);
        return new Node(id,
            Half(PlugName(right), true, half, filling, -spacing / 2),
            Half(PlugName(left), false, half, filling, spacing / 2));
    }

    public static string PlugName(string subPart) => "plug_" + subPart;

    static Node Half(string name, bool right, Action<SideBuilder> half, Action<SideBuilder>? filling, float x)
    {
        var node = new Node(name, new Model { Parts = Built(right, half) }) { LocalPosition = new Vector3(x, 0, 0) };
        if (filling is not null)
            node.Add(new Node(FillingName, new Model { Parts = Built(right, filling) }));
        return node;
    }

    static List<ModelPart> Built(bool right, Action<SideBuilder> part)
    {
        var builder = new SideBuilder(right);
        part(builder);
        return builder.Build();
    }
}
