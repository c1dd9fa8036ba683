using Kemblo.Engine;

namespace Kemblo.Tests;

/// <summary>The shipped catalogue's models, by type and id, as the model tests read them.</summary>
static class ShippedModels
{
    /// <summary>The type and id of every shipped model of the types.</summary>
    public static TheoryData<string, string> Shipped(params string[] types)
    {
        var data = new TheoryData<string, string>();
        foreach (var type in types)
            foreach (var address in ContentCatalogue.Shared.Addresses.Where(address => address.StartsWith(CatalogueModels.Folder + type + "/", StringComparison.Ordinal)).Order())
                data.Add(type, address[(CatalogueModels.Folder.Length + type.Length + 1)..]);
        return data;
    }

    public static readonly string[] Dolls = [.. Shipped("Doll").Select(row => (string)row[1]!)];

    public static Node Model(string type, string id) =>
        ContentCatalogue.Shared.Instantiate(CatalogueModels.Folder + type + "/" + id) ?? throw new InvalidOperationException($"no model for {type}/{id}");
}
