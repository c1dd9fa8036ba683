using System.Numerics;
using Kemblo;
using Kemblo.Desktop;
using Kemblo.Engine;

namespace ModelSheet;

/// <summary>
/// Draws the game's models side by side from the front, three-quarters, the side and the back, a row for each model,
/// so that an artist sees at a glance what pokes through or floats. Arguments: the picture's file, then address
/// prefixes (by default every item model, "CreateElements/"). With --worn, each item is shown on a doll (taking
/// turns), and with --every-doll as well, on each doll in turn, a row each. With --outfits, each doll wears each of
/// the whole outfits of <see cref="Outfits"/>. With --face, each cell frames only a doll's head, at 1024 pixels, as
/// the close-up shows her; with --head, each cell frames her head and what she wears on it, from four sides, so that a
/// hat or a tiara can be judged where it meets the hair. A sheet taller than a game area allows is cut into pages of whole rows, FILE-01.png,
/// FILE-02.png and so on. Prints the pages and their rows.
/// </summary>
static class Program
{
    const string Scene = "ModelSheet";
    const int CellPixels = 320;
    const int FaceCellPixels = 1024;
    const int HeadCellPixels = 512;
    const float Cell = 1.25f;
    static readonly float[] Views = [0, 330, 270, 180];
    static readonly float[] FaceViews = [0, 330, 270];
    const string WornOption = "--worn";
    const string EveryDollOption = "--every-doll";
    const string OutfitsOption = "--outfits";
    const string FaceOption = "--face";
    const string HeadOption = "--head";
    static readonly string[] Options = [WornOption, EveryDollOption, OutfitsOption, FaceOption, HeadOption];

    /// <summary>How much of a doll a face cell shows: her head with its hair and bows.</summary>
    static readonly Framing Face = new(0.62f, 0, FaceViews, FaceCellPixels);

    /// <summary>A head cell reaches higher, to the tip of a witch's hat.</summary>
    static readonly Framing Head = new(0.9f, 0.14f, Views, HeadCellPixels);

    /// <summary>What a face cell leaves out, so that a body does not reach into the cell below.</summary>
    static readonly string[] BelowTheHead = [DollBody.BodyName, DollBody.LegsName, DollBody.ArmsName, DollBody.ShadowName];

    static int Main(string[] args)
    {
        var worn = args.Contains(WornOption);
        var everyDoll = args.Contains(EveryDollOption);
        var framing = args.Contains(FaceOption) ? Face : args.Contains(HeadOption) ? Head : null;
        var outfits = args.Contains(OutfitsOption);
        args = [.. args.Where(arg => !Options.Contains(arg))];
        if (args.Length == 0)
        {
            Console.Error.WriteLine("usage: ModelSheet FILE.png [--worn [--every-doll]] [--outfits] [--face | --head] [ADDRESS-PREFIX ...]");
            return 2;
        }
        var rest = args[1..];
        var prefixes = rest.Length > 0 ? rest : [CatalogueModels.Folder];
        var rows = outfits ? Outfits.Rows() : Rows(prefixes, worn, everyDoll);
        if (rows.Count == 0)
        {
            Console.Error.WriteLine("no model has such an address");
            return 1;
        }
        var views = framing?.Views ?? Views;
        var pixels = framing?.Pixels ?? CellPixels;
        var pages = rows.Chunk(RowsPerPage(views.Length)).ToList();
        var pageRows = pages.Count > 1 ? pages[0].Length : Math.Max(rows.Count, MinimumRows(views.Length));
        var data = Directory.CreateTempSubdirectory("model-sheet").FullName;
        var options = new GameOptions(data, data + "-cloud", null, pixels * views.Length, pixels * pageRows, false);
        SheetRow[] page = pages[0];
        using var game = Game.Start(options, visible: false, new SceneLibrary().Add(Scene, () => Build(page, views, pageRows, framing)), Scene);
        for (var number = 0; number < pages.Count; number++)
        {
            if (number > 0)
            {
                game.World.UnloadScene(Scene);
                page = pages[number];
                game.World.LoadSceneNow(Scene);
            }
            for (var frame = 0; frame < 3; frame++)
            {
                game.Pump();
                game.Step();
            }
            game.Renderer.Draw(game.World);
            var file = PageFile(Path.GetFullPath(args[0]), number, pages.Count);
            game.Renderer.Screenshot(file);
            Console.WriteLine(file);
            foreach (var (row, index) in page.Select((row, index) => (row, index)))
                Console.WriteLine($"{index + 1,3}  {row.Label}");
        }
        return 0;
    }

    /// <summary>The most rows whose page is still no narrower than a game area allows.</summary>
    static int RowsPerPage(int columns) => (int)MathF.Floor(columns / GameArea.NarrowestAspect);

    /// <summary>The fewest rows whose page is no wider than a game area allows.</summary>
    static int MinimumRows(int columns) => (int)MathF.Ceiling(columns / GameArea.WidestAspect);

    static string PageFile(string file, int number, int count) =>
        count == 1 ? file : Path.Combine(Path.GetDirectoryName(file)!, $"{Path.GetFileNameWithoutExtension(file)}-{number + 1:00}{Path.GetExtension(file)}");

    static List<SheetRow> Rows(string[] prefixes, bool worn, bool everyDoll)
    {
        var addresses = ContentCatalogue.Shared.Addresses.Where(address => prefixes.Any(prefix => address.StartsWith(prefix, StringComparison.Ordinal)))
            .Where(address => ContentCatalogue.Shared.Load<object>(address) is Node || worn && ContentCatalogue.Shared.Load<object>(address) is Material or Picture)
            .Order(StringComparer.Ordinal).ToList();
        var dolls = Dressing.Dolls();
        var rows = new List<SheetRow>();
        foreach (var address in addresses)
        {
            var item = worn && dolls.Count > 0 ? Dressing.ItemAt(address) : null;
            if (item is null)
                rows.Add(new(address, () => ContentCatalogue.Shared.Instantiate(address)!));
            else if (everyDoll)
                rows.AddRange(dolls.Select(doll => new SheetRow($"{address} on {doll}", () => Dressing.Dressed(doll, [item]))));
            else
            {
                var doll = dolls[rows.Count % dolls.Count];
                rows.Add(new($"{address} on {doll}", () => Dressing.Dressed(doll, [item])));
            }
        }
        return rows;
    }

    static IEnumerable<Node> Build(SheetRow[] page, float[] views, int rows, Framing? framing)
    {
        var height = rows * Cell;
        var width = views.Length * Cell;
        yield return new Node("SheetCamera", new Camera { Orthographic = true, OrthographicSize = height / 2, Background = Color.Hex(0xF6ECFF), Near = 0.1f, Far = 20 })
        {
            LocalPosition = new Vector3(width / 2, -height / 2, -5),
        };
        for (var row = 0; row < page.Length; row++)
            for (var column = 0; column < views.Length; column++)
            {
                var model = page[row].Build();
                var bounds = Bounds(model);
                var scale = framing is not null ? Cell / framing.Span
                    : bounds.Size.Length() > 0 ? Cell * 0.8f / MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z)) : 1;
                var holder = new Node($"{page[row].Label} {views[column]}", model)
                {
                    LocalPosition = new Vector3((column + 0.5f) * Cell, -(row + 0.5f) * Cell, 0),
                    LocalRotation = Angles.FromEuler(new(0, views[column], 0)),
                    LocalScale = new Vector3(scale),
                };
                model.LocalPosition = framing is not null ? -DollBody.HeadCentre - new Vector3(0, framing.Rise, 0) : -bounds.Centre;
                if (framing is not null)
                    foreach (var below in BelowTheHead.Select(model.Find).OfType<Node>().ToList())
                        below.SetActive(false);
                yield return holder;
            }
    }

    static Box Bounds(Node model) =>
        model.Descendants().Where(node => Shown(node, model)).Select(node => node.GetComponent<Model>()).OfType<Model>().Where(part => part.Parts.Count > 0)
            .Select(part => part.Bounds.Transformed(Relative(part.Node, model))).DefaultIfEmpty().Aggregate((a, b) => a.Union(b));

    static bool Shown(Node node, Node root) => node.ActiveSelf && (node == root || node.Parent is null || Shown(node.Parent, root));

    static Matrix4x4 Relative(Node node, Node root) => node == root || node.Parent is null ? node.LocalMatrix : node.LocalMatrix * Relative(node.Parent, root);
}
