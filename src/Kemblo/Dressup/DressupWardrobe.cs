using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// What the doll on the turntable wears, under the dressing rules: an item put on takes off what it replaces, and the
/// doll herself is one of the worn items, so that a new doll replaces the old one.
/// </summary>
sealed class DressupWardrobe
{
    readonly List<CreateElementInstance> worn = [];
    CreateElementInstance? doll;

    public IReadOnlyList<CreateElementInstance> Worn => worn;

    public CreateElementInstance? Doll => doll;

    public CreateElementInstance PutOn(CreateElement ce, Node? holder, ContentCatalogue? content)
    {
        var clear = DressingRules.TypesToClear(ce.Type);
        for (var index = worn.Count - 1; index >= 0; index--)
        {
            if (!clear.Contains(worn[index].Element.Type))
                continue;
            var replaced = worn[index];
            worn.RemoveAt(index);
            if (replaced == doll)
                doll = null;
            replaced.Remove();
        }
        var instance = CreateElementInstance.Make(ce, showShadows: true, showAddons: true, useRenderSockets: false, isPreview: false, content);
        worn.Add(instance);
        instance.Place(holder, ref doll);
        return instance;
    }

    /// <summary>Takes every worn copy of the item off; a painted item leaves its surface bare.</summary>
    public void TakeOff(CreateElement ce)
    {
        for (var index = worn.Count - 1; index >= 0; index--)
        {
            if (worn[index].Element != ce)
                continue;
            var item = worn[index];
            worn.RemoveAt(index);
            item.Remove();
        }
        if (ce.IsSurface(false))
            doll?.Paint(ce.Type, null);
    }

    /// <summary>Takes off the items of the kinds asked for and says which they were.</summary>
    public List<CreateElement> TakeOffWhere(Func<CreateElementType, bool> kinds)
    {
        var taken = new List<CreateElement>();
        for (var index = worn.Count - 1; index >= 0; index--)
        {
            var item = worn[index];
            if (!kinds(item.Element.Type))
                continue;
            worn.RemoveAt(index);
            item.Remove();
            taken.Add(item.Element);
        }
        return taken;
    }

    public bool Contains(CreateElementType type) => worn.Any(instance => instance.Element.Type == type);

    public bool Contains(CreateElement ce) => worn.Any(instance => instance.Element == ce);

    public CreateElement? UsedByType(CreateElementType type) => worn.FirstOrDefault(instance => instance.Element.Type == type)?.Element;

    /// <summary>Everything off, the doll too.</summary>
    public void Clear()
    {
        for (var index = worn.Count - 1; index >= 0; index--)
            worn[index].Remove();
        worn.Clear();
        doll = null;
    }
}
