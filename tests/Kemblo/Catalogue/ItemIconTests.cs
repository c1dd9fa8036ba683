/*
 * Compares the icon files shipped under the art folder with the catalogue's items. It gathers the
 * non-facial items whose model exists, fails with the keys of those that have no icon file, then
 * reads the rest and checks their ground and that no two are alike.
 */
using System.Security.Cryptography;
using Kemblo.Engine;

namespace Kemblo.Tests;

/// <summary>The shipped item icons against the models they are baked from.</summary>
public sealed class ItemIconTests
{
    [Fact]
    public void EveryItemWithAModelHasItsOwnBakedIconOnAClearGround()
    {
        var items = CatalogueReader.ReadShipped().AllElements.SelectMany(list => list.Elements).Where(item => !item.IsFacial(false))
            .Where(item => ContentCatalogue.Shared.Contains(item.Type == CreateElementType.MakeUp ? item.ModelPath + "_preview" : item.ModelPath))
            .DistinctBy(item => item.Key).ToList();

        var missing = items.Where(item => !File.Exists(Content.PathOf(Path.Combine("art", item.IconPath)))).Select(item => item.Key).ToList();
        Assert.True(missing.Count == 0, "run tools/IconBake for: " + string.Join(", ", missing));
        var icons = items.Select(item => (item.Key, Icon: Raster.Read(Content.PathOf(Path.Combine("art", item.IconPath))))).ToList();
        // Byte 3 is the alpha of the top left pixel; the clear corner stands for the ground, and
        // one opaque pixel for the item.
        Assert.All(icons, icon => Assert.True(icon.Icon.Pixels[3] == 0 && icon.Icon.Pixels.Where((_, i) => i % 4 == 3).Any(alpha => alpha == 255), $"{icon.Key} shows something on a clear ground"));
        var sameAsAnother = icons.GroupBy(icon => Convert.ToHexString(SHA1.HashData(icon.Icon.Pixels))).Where(group => group.Count() > 1).SelectMany(group => group.Select(icon => icon.Key));
        Assert.Empty(sameAsAnother);
        Assert.Contains(icons, icon => icon.Key == "Doll/Doll_Mila");
    }
}
