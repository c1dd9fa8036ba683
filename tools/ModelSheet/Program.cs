using System.Numerics;
using Kemblo;
using Kemblo.Desktop;
using Kemblo.Engine;

namespace ModelSheet;

/// <summary>
/// Draws the game's models side by side from the front, three-quarters, the side and the back into one picture, a row
/// for each model, so that an artist sees at a glance what pokes through or floats. Arguments: the picture's file,
/// then address prefixes (by default every item model, "CreateElements/"). With --worn, each item is shown on a
/// doll (taking turns) instead of alone. With --face, each cell frames only a doll's head, at 1024 pixels, as the
/// close-up shows her. Prints the rows' addresses in order.
/// </summary>
static class Program
{
    const string Scene = "ModelSheet";
    const int CellPixels = 320;
    const int FaceCellPixels = 1024;
    const float Cell = 1.25f;
    static readonly float[] Views = [0, 330, 270, 180];
    static readonly float[] FaceViews = [0, 330, 270];
    const string WornOption = "--worn";
    const string FaceOption = "--face";

    /// <summary>How much of a doll a face cell shows: her head with its hair and bows.</summary>
    const float FaceSpan = 0.62f;

    /// <summary>What a face cell leaves out, so that a body does not reach into the cell below.</summary>
    static readonly string[] BelowTheHead = [DollBody.BodyName, DollBody.LegsName, DollBody.ArmsName, DollBody.ShadowName];
    const string DollsFolder = CatalogueModels.Folder + "Doll/";

    static int Main(string[] args)
    {
        var worn = args.Contains(WornOption);
        var faces = args.Contains(FaceOption);
        args = [.. args.Where(arg => arg != WornOption && arg != FaceOption)];
        if (args.Length == 0)
        {
            Console.Error.WriteLine("usage: ModelSheet FILE.png [--worn] [--face] [ADDRESS-PREFIX ...]");
            return 2;
        }
        var rest = args[1..];
        var prefixes = rest.Length > 0 ? rest : [CatalogueModels.Folder];
        var addresses = ContentCatalogue.Shared.Addresses.Where(address => prefixes.Any(prefix => address.StartsWith(prefix, StringComparison.Ordinal)))
            .Where(address => ContentCatalogue.Shared.Load<object>(address) is Node || worn && ContentCatalogue.Shared.Load<object>(address) is Material or Picture)
            .Order(StringComparer.Ordinal).ToList();
        if (addresses.Count == 0)
        {
            Console.Error.WriteLine("no model has such an address");
            return 1;
        }
        var data = Directory.CreateTempSubdirectory("model-sheet").FullName;
        var pixels = faces ? FaceCellPixels : CellPixels;
        var views = faces ? FaceViews : Views;
        var rows = Math.Max(addresses.Count, (int)MathF.Ceiling(views.Length / GameArea.WidestAspect));
        var options = new GameOptions(data, data + "-cloud", null, pixels * views.Length, pixels * rows, false);
        using var game = Game.Start(options, visible: false, new SceneLibrary().Add(Scene, () => Build(addresses, views, rows, worn, faces)), Scene);
        for (var frame = 0; frame < 3; frame++)
        {
            game.Pump();
            game.Step();
        }
        game.Renderer.Draw(game.World);
        game.Renderer.Screenshot(Path.GetFullPath(args[0]));
        foreach (var (address, row) in addresses.Select((address, row) => (address, row)))
            Console.WriteLine($"{row + 1,3}  {address}");
        return 0;
    }

    static IEnumerable<Node> Build(IReadOnlyList<string> addresses, float[] views, int rows, bool worn, bool faces)
    {
        var dolls = ContentCatalogue.Shared.Addresses.Where(address => address.StartsWith(DollsFolder, StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToList();
        var height = rows * Cell;
        var width = views.Length * Cell;
        yield return new Node("SheetCamera", new Camera { Orthographic = true, OrthographicSize = height / 2, Background = Color.Hex(0xF6ECFF), Near = 0.1f, Far = 20 })
        {
            LocalPosition = new Vector3(width / 2, -height / 2, -5),
        };
        for (var row = 0; row < addresses.Count; row++)
            for (var column = 0; column < views.Length; column++)
            {
                var model = worn && ItemAt(addresses[row]) is { } item && dolls.Count > 0 ? Dressed(dolls[row % dolls.Count], item) : ContentCatalogue.Shared.Instantiate(addresses[row])!;
                var bounds = Bounds(model);
                var scale = faces ? Cell / FaceSpan
                    : bounds.Size.Length() > 0 ? Cell * 0.8f / MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z)) : 1;
                var holder = new Node($"{addresses[row]} {views[column]}", model)
                {
                    LocalPosition = new Vector3((column + 0.5f) * Cell, -(row + 0.5f) * Cell, 0),
                    LocalRotation = Angles.FromEuler(new(0, views[column], 0)),
                    LocalScale = new Vector3(scale),
                };
                model.LocalPosition = faces ? -DollBody.HeadCentre : -bounds.Centre;
                if (faces)
                    foreach (var below in BelowTheHead.Select(model.Find).OfType<Node>().ToList())
                        below.SetActive(false);
                yield return holder;
            }
    }

    /// <summary>The catalogue item of an item model's address, such as "CreateElements/Footwear/ballet_flats".</summary>
    static CreateElement? ItemAt(string address)
    {
        var path = address[CatalogueModels.Folder.Length..].Split('/');
        if (path.Length != 2 || !Enum.TryParse<CreateElementType>(path[0], out var type) || type == CreateElementType.Doll)
            return null;
        var item = new CreateElement(path[1]);
        item.SetType(type);
        return item;
    }

    static Node Dressed(string dollAddress, CreateElement item)
    {
        var doll = new CreateElement(dollAddress[DollsFolder.Length..]);
        doll.SetType(CreateElementType.Doll);
        CreateElementInstance? placed = null;
        CreateElementInstance.Make(doll, true, true, false, false).Place(null, ref placed);
        CreateElementInstance.Make(item, true, true, false, false).Place(null, ref placed);
        return placed!.Node;
    }

    static Box Bounds(Node model) =>
        model.Descendants().Select(node => node.GetComponent<Model>()).OfType<Model>().Where(part => part.Parts.Count > 0)
            .Select(part => part.Bounds.Transformed(Relative(part.Node, model))).DefaultIfEmpty().Aggregate((a, b) => a.Union(b));

    static Matrix4x4 Relative(Node node, Node root) => node == root || node.Parent is null ? node.LocalMatrix : node.LocalMatrix * Relative(node.Parent, root);
}
