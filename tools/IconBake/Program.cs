using System.Numerics;
using Kemblo;
using Kemblo.Desktop;
using Kemblo.Engine;

namespace IconBake;

/// <summary>
/// Renders the picker icon of every catalogue item that has a model: the item alone, as it is shown in a box (socks
/// on their dummy leg), in a three-quarter view on a clear ground, written as a PNG at the path its table row gives.
/// Arguments: optional item key prefixes such as "Footwear/", and "--art DIR" for another art folder than the
/// repository's content/art. Prints each icon written, and the items left without one.
/// </summary>
static class Program
{
    const string Scene = "IconBake";
    const int IconPixels = 256;
    const string SolutionFile = "Kemblo.slnx";
    const string ArtOption = "--art";

    /// <summary>Turned to show the front and one side, tipped a little so that the top reads too.</summary>
    static readonly Vector3 ThreeQuarter = new(10, 330, 0);

    /// <summary>The box each item is fitted into, and the view round it, with a little air at the edges.</summary>
    const float Space = 1;
    const float ViewHalfHeight = 0.56f;

    static int Main(string[] args)
    {
        var artAt = Array.IndexOf(args, ArtOption);
        var art = artAt >= 0 && artAt + 1 < args.Length ? Path.GetFullPath(args[artAt + 1]) : RepositoryArt();
        var prefixes = args.Where((_, index) => artAt < 0 || index != artAt && index != artAt + 1).ToArray();
        var items = CatalogueReader.ReadShipped().AllElements.SelectMany(list => list.Elements)
            .Where(item => prefixes.Length == 0 || prefixes.Any(prefix => item.Key.StartsWith(prefix, StringComparison.Ordinal)))
            .Where(item => !item.IsFacial(false)).DistinctBy(item => item.Key).ToList();
        var data = Directory.CreateTempSubdirectory("icon-bake").FullName;
        var options = new GameOptions(data, data + "-cloud", null, IconPixels, IconPixels, false);
        using var game = Game.Start(options, visible: false, new SceneLibrary().Add(Scene, Build), Scene);
        for (var frame = 0; frame < 3; frame++)
        {
            game.Pump();
            game.Step();
        }
        var camera = game.World.Live<Camera>().Single();
        var box = game.World.Live<Locator>().Single();
        var target = new RenderTarget(IconPixels, IconPixels, transparent: true);
        var missing = new List<string>();
        foreach (var item in items)
        {
            if (!HasModel(item))
            {
                missing.Add(item.Key);
                continue;
            }
            var instance = CreateElementInstance.Make(item, showShadows: false, showAddons: false, useRenderSockets: false, isPreview: true);
            instance.ResetForUnboxing(box);
            game.Renderer.RenderNow(camera, target);
            instance.Node.SetActive(false);
            instance.Node.Destroy();
            game.Step();
            var file = Path.Combine(art, item.IconPath);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, target.EncodePng());
            Console.WriteLine($"{item.Key,-40} {item.IconPath}");
        }
        foreach (var key in missing)
            Console.WriteLine($"{key,-40} no model yet");
        Directory.Delete(data, recursive: true);
        return 0;
    }

    static bool HasModel(CreateElement item) => item.Type == CreateElementType.MakeUp
        ? ContentCatalogue.Shared.Contains(item.ModelPath + "_preview")
        : ContentCatalogue.Shared.Contains(item.ModelPath);

    static IEnumerable<Node> Build()
    {
        var camera = new Camera { Orthographic = true, OrthographicSize = ViewHalfHeight, Background = Color.Clear, Near = 0.1f, Far = 20, Light = LibraryStudios.IconLight };
        yield return new Node("IconCamera", camera)
        {
            LocalPosition = new Vector3(0, 0, -5),
        };
        var box = Locator.Build("IconBox", new Vector3(Space), withRotation: true);
        box.Require(Locator.RotationName).LocalRotation = Angles.FromEuler(ThreeQuarter);
        yield return box;
    }

    /// <summary>content/art of the repository this tool runs in.</summary>
    static string RepositoryArt()
    {
        for (var folder = new DirectoryInfo(Directory.GetCurrentDirectory()); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, SolutionFile)))
                return Path.Combine(folder.FullName, "content", "art");
        throw new DirectoryNotFoundException($"No {SolutionFile} above {Directory.GetCurrentDirectory()}");
    }
}
