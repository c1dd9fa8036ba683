/*
 * Runs the game's item icons through a small scene holding the icon studio and one icon view.
 * Start opens a player on a data folder, hands the icons a content catalogue and initialises them;
 * asking for an icon then queues work that player.Frame carries out. The tests read the Rendered
 * and Read counters to tell a fresh render from a file read back. Starts that share a TempFolder
 * share the kept icon files, which is how a later start is tested.
 */
using System.Security.Cryptography;
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Tests;

/// <summary>Item icons rendered by the game with the real renderer, kept in the data folder and read back on a later start.</summary>
[Collection(EngineStateCollection.Name)]
public sealed class ItemIconsTests
{
    const string Scene = "ItemIcons";
    const string Probe = "probe_item";

    /// <summary>Share of an icon's pixels that must be solid for the item to read at a glance.</summary>
    const double LeastDrawn = 0.04;

    const float GlyphAlpha = 0.8f;

    [Fact]
    public void EveryShippedItemWithAModelGetsItsOwnIconOnAClearGroundOneRenderAFrame()
    {
        // One item per key, so that the number of items can be compared with the number of renders
        // and of files below.
        var all = CatalogueReader.ReadShipped().AllElements.SelectMany(list => list.Elements).DistinctBy(item => item.Key).ToList();
        using var data = new TempFolder();
        using var player = Start(data, ContentCatalogue.Shared);
        var icons = ItemIcons.Instance!;
        var items = all.Where(icons.CanRender).ToList();

        icons.Prepare(items);
        player.Frame();
        Assert.Equal(ItemIcons.RendersPerFrame, icons.Rendered);
        // Stops as soon as each item has an icon, and gives up after items.Count more frames,
        // which is enough at one render a frame. A stuck queue therefore fails the assertions
        // below instead of hanging the test.
        for (var frame = 0; frame < items.Count && items.Any(item => icons.IconOf(item) is null); frame++)
            player.Frame();

        // Equality also shows that no item was rendered twice, though IconOf was asked for again
        // on each pass of the loop.
        Assert.Equal(items.Count, icons.Rendered);
        Assert.Contains(items, item => item.Key == "Doll/Doll_Mila");
        Assert.Contains(items, item => item.Key == "Sock/striped_socks");
        Assert.True(items.Count >= 34, $"{items.Count} items with a model");
        var pictures = items.Select(item => (item.Key, Icon: icons.RasterOf(item)!)).ToList();
        Assert.All(pictures, picture =>
        {
            Assert.Equal((ItemIcons.Pixels, ItemIcons.Pixels), (picture.Icon.Width, picture.Icon.Height));
            Assert.Equal(0, Alpha(picture.Icon, 0, 0));
            Assert.True(SolidShare(picture.Icon) > LeastDrawn, $"{picture.Key} draws only {SolidShare(picture.Icon):P1}");
        });
        // Groups the icons by a hash of their pixels, so two items that draw the same picture are
        // named together in the failure, joined by an equals sign.
        var alike = pictures.GroupBy(picture => Convert.ToHexString(SHA1.HashData(picture.Icon.Pixels))).Where(group => group.Count() > 1);
        Assert.Empty(alike.Select(group => string.Join(" = ", group.Select(picture => picture.Key))));
        player.Close();
        Assert.Equal(items.Count, Directory.GetFiles(Path.Combine(data["game"], ItemIcons.FolderName), "*.png").Length);
    }

    [Fact]
    public void FacialItemsAnswerAtOnceWithASwatchOfTheirColourAndNeverRender()
    {
        var lips = CatalogueReader.ReadShipped().AllElements.SelectMany(list => list.Elements).Where(item => item.Type == CreateElementType.Lips).Take(2).ToList();
        using var data = new TempFolder();
        using var player = Start(data, ContentCatalogue.Shared);
        var icons = ItemIcons.Instance!;

        // Asked for before any frame has run, so a swatch that had to wait for the render queue
        // would still be null here.
        var swatches = lips.Select(icons.IconOf).ToList();
        player.Frame();

        Assert.Equal(2, swatches.Count);
        Assert.All(swatches, swatch => Assert.NotNull(swatch));
        Assert.NotEqual(swatches[0]!.Key, swatches[1]!.Key);
        Assert.Contains(lips[0].Color.ToSvg(), swatches[0]!.Svg);
        Assert.All(lips, item => Assert.False(icons.CanRender(item)));
        Assert.All(lips, item => Assert.Null(icons.RasterOf(item)));
        Assert.Equal(0, icons.Rendered);
    }

    [Fact]
    public void ASecondStartReadsTheKeptFileAndAChangedRecipeRendersAnew()
    {
        using var data = new TempFolder();
        var item = ProbeItem();
        // Both catalogues register a model under the same path, the probe's, so the item stays the
        // same while what it looks like differs between starts.
        var puppy = new ContentCatalogue().RegisterModel(item.ModelPath, () => ContentCatalogue.Shared.Instantiate("CreateElements/Pet/pet_puppy")!);
        var kitten = new ContentCatalogue().RegisterModel(item.ModelPath, () => ContentCatalogue.Shared.Instantiate("CreateElements/Pet/pet_kitten")!);
        var folder = Path.Combine(data["game"], ItemIcons.FolderName);

        var first = IconOnce(data, puppy, item, out var firstCounts);
        var firstFiles = Directory.GetFiles(folder);
        var second = IconOnce(data, puppy, item, out var secondCounts);
        var third = IconOnce(data, kitten, item, out var thirdCounts);
        var thirdFiles = Directory.GetFiles(folder);

        Assert.Equal((1, 0), firstCounts);
        // The same model on the same folder is read from its file, not rendered. The kitten then
        // gives (1, 0) again, because its changed content no longer matches the kept file.
        Assert.Equal((0, 1), secondCounts);
        Assert.Equal(first.Pixels, second.Pixels);
        Assert.Equal((1, 0), thirdCounts);
        Assert.NotEqual(first.Pixels, third.Pixels);
        Assert.Single(firstFiles);
        // Still one file after the third start: the kitten's icon has taken the place of the
        // puppy's, under a new name that keeps the item's prefix.
        Assert.Single(thirdFiles);
        Assert.NotEqual(Path.GetFileName(firstFiles[0]), Path.GetFileName(thirdFiles[0]));
        Assert.StartsWith(ItemIconNames.Prefix(item), Path.GetFileName(thirdFiles[0]));
    }

    [Fact]
    public void AViewShowsTheCategoryGlyphUntilTheIconIsMadeAndThenFadesItIn()
    {
        using var data = new TempFolder();
        var item = ProbeItem();
        using var player = Start(data, new ContentCatalogue().RegisterModel(item.ModelPath, () => ContentCatalogue.Shared.Instantiate("CreateElements/Pet/pet_bunny")!));
        var view = player.World.Find<ItemIconView>()!;
        var glyph = view.Find<Image>(ItemIconView.GlyphName)!;
        var picture = view.Find<Image>(ItemIconView.PictureName)!;

        view.Show(item);
        Assert.False(view.ShowsIcon);
        Assert.NotNull(glyph.Picture);
        Assert.Equal((GlyphAlpha, 0f), (glyph.Color.A, picture.Color.A));
        var shown = new List<float>();
        // Collects the picture's alpha after each frame for half a second, long enough for the
        // icon to be made and the fade to finish.
        for (var frame = 0; frame < Player.FramesIn(0.5); frame++)
        {
            player.Frame();
            shown.Add(picture.Color.A);
        }

        Assert.True(view.ShowsIcon);
        Assert.Same(ItemIcons.Instance!.IconOf(item), picture.Picture);
        Assert.Equal((0f, 1f), (glyph.Color.A, picture.Color.A));
        Assert.True(shown.Count(alpha => alpha is > 0 and < 1) >= 5, "the icon fades in over several frames: " + string.Join(" ", shown));
        // Sorting changes nothing, so the alpha never drops on the way from 0 to 1.
        Assert.Equal(shown.Order(), shown);
    }

    /// <summary>A start of the game on the folder that asks for the item's icon and waits a frame for it.</summary>
    static Raster IconOnce(TempFolder data, ContentCatalogue content, CreateElement item, out (int Rendered, int Read) counts)
    {
        // Disposed on return, so the next start on the folder finds this player gone and must rely
        // on the files it left.
        using var player = Start(data, content);
        var icons = ItemIcons.Instance!;
        Assert.Null(icons.IconOf(item));
        player.Frame();
        counts = (icons.Rendered, icons.Read);
        return icons.RasterOf(item) ?? throw new InvalidOperationException("no icon after a frame");
    }

    /// <summary>
    /// An item of no shipped series. Its model path resolves only through the catalogue a test
    /// registers it in, so the test decides what is drawn.
    /// </summary>
    static CreateElement ProbeItem()
    {
        var item = new CreateElement(Probe);
        item.SetType(CreateElementType.Pet);
        return item;
    }

    static Player Start(TempFolder data, ContentCatalogue content)
    {
        // The content is replaced before Init is called; keep that order, as the tests count on
        // icons being made from the catalogue they pass.
        var player = new Player(PlayerOptions.Fresh(data["game"]) with { Library = new SceneLibrary().Add(Scene, Build), FirstScene = Scene });
        var icons = player.World.Find<ItemIcons>()!;
        icons.Content = content;
        icons.Init();
        return player;
    }

    static IEnumerable<Node> Build()
    {
        yield return ItemIconStudio.Build();
        yield return ItemIconView.Build("View", RectLayout.Centre(100, 100), Color.White.WithAlpha(GlyphAlpha));
    }

    static byte Alpha(Raster picture, int x, int y) => picture.Pixels[(y * picture.Width + x) * 4 + 3];

    /// <summary>
    /// Counts fully opaque pixels only, so soft edges and shadows add nothing: 5 solid pixels in a
    /// 10 by 10 picture give 0.05.
    /// </summary>
    static double SolidShare(Raster picture) =>
        (double)Enumerable.Range(0, picture.Width * picture.Height).Count(index => picture.Pixels[index * 4 + 3] == byte.MaxValue) / (picture.Width * picture.Height);
}
