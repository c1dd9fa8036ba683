using Kemblo;
using Kemblo.Engine;

namespace ModelSheet;

/// <summary>Dolls dressed as the game dresses them, through the catalogue's assembly.</summary>
static class Dressing
{
    const string DollsFolder = CatalogueModels.Folder + "Doll/";

    /// <summary>Every doll's address, in order.</summary>
    public static List<string> Dolls() =>
        [.. ContentCatalogue.Shared.Addresses.Where(address => address.StartsWith(DollsFolder, StringComparison.Ordinal)).Order(StringComparer.Ordinal)];

    /// <summary>The catalogue item of an item's address, such as "CreateElements/Footwear/ballet_flats".</summary>
    public static CreateElement? ItemAt(string address)
    {
        var path = address[CatalogueModels.Folder.Length..].Split('/');
        if (path.Length != 2 || !Enum.TryParse<CreateElementType>(path[0], out var type) || type == CreateElementType.Doll)
            return null;
        var item = new CreateElement(path[1]);
        item.SetType(type);
        return item;
    }

    /// <summary>The doll at <paramref name="dollAddress"/> wearing the items in order.</summary>
    public static Node Dressed(string dollAddress, IEnumerable<CreateElement> items)
    {
        var doll = new CreateElement(dollAddress[DollsFolder.Length..]);
        doll.SetType(CreateElementType.Doll);
        CreateElementInstance? placed = null;
        CreateElementInstance.Make(doll, true, true, false, false).Place(null, ref placed);
        foreach (var item in items)
            CreateElementInstance.Make(item, true, true, false, false).Place(null, ref placed);
        return placed!.Node;
    }
}
