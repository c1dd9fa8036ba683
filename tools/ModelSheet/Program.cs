using System.Numerics;
using Kemblo;
using Kemblo.Desktop;
using Kemblo.Engine;

namespace ModelSheet;

/// <summary>
/// Draws the game's models side by side from the front, three-quarters, the side and the back into one picture, a row
/// for each model, so that an artist sees at a glance what pokes through or floats. Arguments: the picture's file,
/// then address prefixes (by default every item model, "CreateElements/"). Prints the rows' addresses in order.
/// With <c>--face</c> first, each cell frames only a doll's head, at 1024 pixels, to judge faces as the close-up shows them.
/// </summary>
static class Program
{
    const string Scene = "ModelSheet";
    const int CellPixels = 320;
    const int FaceCellPixels = 1024;
    const float Cell = 1.25f;

    /// <summary>How much of a doll a face cell shows: her head with its hair and bows.</summary>
    const float FaceSpan = 0.62f;

    const string FaceOption = "--face";

    /// <summary>What a face cell leaves out, so that a body does not reach into the cell below.</summary>
    static readonly string[] BelowTheHead = [DollBody.BodyName, DollBody.LegsName, DollBody.ArmsName, DollBody.ShadowName];
    static readonly float[] Views = [0, 330, 270, 180];
    static readonly float[] FaceViews = [0, 330, 270];

    static int Main(string[] args)
    {
        var faces = args.Length > 0 && args[0] == FaceOption;
        if (faces)
            args = args[1..];
        if (args.Length == 0)
        {
            Console.Error.WriteLine("usage: ModelSheet [--face] FILE.png [ADDRESS-PREFIX ...]");
            return 2;
        }
        var prefixes = args.Length > 1 ? args[1..] : ["CreateElements/"];
        var addresses = ContentCatalogue.Shared.Addresses.Where(address => prefixes.Any(prefix => address.StartsWith(prefix, StringComparison.Ordinal)))
            .Where(address => ContentCatalogue.Shared.Load<Node>(address) is not null).Order(StringComparer.Ordinal).ToList();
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
        using var game = Game.Start(options, visible: false, new SceneLibrary().Add(Scene, () => Build(addresses, views, rows, faces)), Scene);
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

    static IEnumerable<Node> Build(IReadOnlyList<string> addresses, float[] views, int rows, bool faces)
    {
        var height = rows * Cell;
        var width = views.Length * Cell;
        yield return new Node("SheetCamera", new Camera { Orthographic = true, OrthographicSize = height / 2, Background = Color.Hex(0xF6ECFF), Near = 0.1f, Far = 20 })
        {
            LocalPosition = new Vector3(width / 2, -height / 2, -5),
        };
        for (var row = 0; row < addresses.Count; row++)
            for (var column = 0; column < views.Length; column++)
            {
                var model = ContentCatalogue.Shared.Instantiate(addresses[row])!;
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

    static Box Bounds(Node model) =>
        model.Descendants().Select(node => node.GetComponent<Model>()).OfType<Model>().Where(part => part.Parts.Count > 0)
            .Select(part => part.Bounds.Transformed(Relative(part.Node, model))).DefaultIfEmpty().Aggregate((a, b) => a.Union(b));

    static Matrix4x4 Relative(Node node, Node root) => node == root || node.Parent is null ? node.LocalMatrix : node.LocalMatrix * Relative(node.Parent, root);
}
