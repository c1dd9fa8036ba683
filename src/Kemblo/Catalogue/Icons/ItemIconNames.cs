using System.Security.Cryptography;
using System.Text;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The file an item's icon is kept in: its type and id, then a hash of all that makes the picture (the game's version,
/// the studio's framing, the item's recipe and the build of its code, the engine's build and the model art), so that
/// an icon from an older model or an older game is never read again.
/// </summary>
public static class ItemIconNames
{
    public const string Suffix = ".png";

    /// <summary>Raised whenever the studio's framing or light changes, for the same reason.</summary>
    const string StudioVersion = "studio-1";
    const string ModelArtFolder = "art/models";
    const int HashCharacters = 16;

    static string? modelArt;

    /// <summary>The model in the catalogue that an item's icon shows.</summary>
    public static string ModelAddress(CreateElement item) =>
        item.ModelPath + (item.Type == CreateElementType.MakeUp ? CreateElementInstance.PreviewSuffix : "");

    /// <summary>"OutfitTop.starry_tee." and the hash: what the name of every icon of this item starts with is the part before the hash.</summary>
    public static string FileName(CreateElement item, ContentCatalogue content) => Prefix(item) + Hash(item, content) + Suffix;

    public static string Prefix(CreateElement item) => $"{item.Type}.{item.Id}.";

    static string Hash(CreateElement item, ContentCatalogue content)
    {
        var address = ModelAddress(item);
        var defined = string.Join('\n', AppManager.Version, StudioVersion, item.Key, address, content.RecipeKey(address),
            typeof(Node).Module.ModuleVersionId.ToString("N"), ModelArt());
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(defined)))[..HashCharacters].ToLowerInvariant();
    }

    /// <summary>A hash of every file of the model art, which recipes read as decals; made once a run.</summary>
    static string ModelArt()
    {
        if (modelArt is not null)
            return modelArt;
        var folder = Content.PathOf(ModelArtFolder);
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        if (Directory.Exists(folder))
            foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            {
                hash.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(folder, file) + "\n"));
                hash.AppendData(File.ReadAllBytes(file));
            }
        return modelArt = Convert.ToHexString(hash.GetHashAndReset());
    }
}
