using System.Numerics;
using Kemblo;
using Kemblo.Engine;

namespace Playtest;

/// <summary>
/// Pictures for looking the catalogue over at a glance, one series at a time: every doll in her box's outfit, and
/// every item worn by the series' first doll, each from the front, the side and the back, in rows of cells.
/// </summary>
static class ContactSheet
{
    const int Cell = 240;
    const int ItemsPerRow = 4;

    /// <summary>The panels' lilac white, so that dark hair and clothes stand out as they do in the game.</summary>
    static readonly byte[] Ground = [0xF6, 0xEC, 0xFF];
    static readonly float[] Turns = [0, 90, 180];

    /// <summary>Writes "SERIES-dolls.png" and "SERIES-items.png" for each series into the folder; the files written.</summary>
    public static IReadOnlyList<string> Write(string folder)
    {
        var catalogue = CreateDataManager.Instance ?? throw new PlayFailed("the catalogue is not loaded yet");
        var studio = ImageRenderer.Instance ?? throw new PlayFailed("the icon studio is not started yet");
        Directory.CreateDirectory(folder);
        var written = new List<string>();
        var target = new RenderTarget(Cell, Cell, transparent: true);
        foreach (var series in catalogue.AllSeries)
        {
            var dolls = series.GetElementsByType(CreateElementType.Doll);
            if (dolls.Count == 0)
                continue;
            var dollCells = dolls.Select(doll => Turns.Select(turn => Render(studio, target, [doll, .. Outfit(series, doll)], turn)).ToList()).ToList();
            written.Add(Save(Path.Combine(folder, series.Id + "-dolls.png"), dollCells, 1));
            var items = Enum.GetValues<CreateElementType>().Where(type => type != CreateElementType.Doll)
                .SelectMany(series.GetElementsByType).Where(item => item.Series == series).ToList();
            var itemCells = items.Select(item => Turns.Select(turn => Render(studio, target, [dolls[0], item], turn)).ToList()).ToList();
            written.Add(Save(Path.Combine(folder, series.Id + "-items.png"), itemCells, ItemsPerRow));
        }
        return written;
    }

    /// <summary>What comes in the box that holds the doll, but the doll herself.</summary>
    static IEnumerable<CreateElement> Outfit(SeriesData series, CreateElement doll) =>
        series.Boxes.FirstOrDefault(box => box.CreateElements.Contains(doll))?.CreateElements.Where(item => !item.IsDoll) ?? [];

    static Raster Render(ImageRenderer studio, RenderTarget target, IReadOnlyList<CreateElement> worn, float turn)
    {
        studio.IsActive = true;
        studio.IconCamera.Node.SetActive(true);
        CreateElementInstance? doll = null;
        try
        {
            foreach (var item in worn)
                CreateElementInstance.Make(item, showShadows: false, showAddons: true, useRenderSockets: true, isPreview: false).Place(studio.DollHolder, ref doll);
            if (doll is not null)
                doll.Node.LocalRotation = Angles.FromEuler(new Vector3(0, turn, 0));
            ScreenAndRender.RenderToRT(studio.IconCamera, target, ImageRenderer.renderLayers);
            return Raster.Of(target) ?? throw new PlayFailed("the renderer gave no picture");
        }
        finally
        {
            foreach (var child in studio.DollHolder.Children.ToList())
            {
                child.SetActive(false);
                child.Destroy();
            }
            studio.IsActive = false;
        }
    }

    /// <summary>One row of cells per entry, <paramref name="perRow"/> entries side by side.</summary>
    static string Save(string file, List<List<Raster>> entries, int perRow)
    {
        var across = entries.Max(cells => cells.Count) * Math.Min(perRow, entries.Count);
        var rows = (entries.Count + perRow - 1) / perRow;
        var pixels = new byte[across * Cell * rows * Cell * 4];
        for (var i = 0; i < pixels.Length; i += 4)
            (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (Ground[0], Ground[1], Ground[2], 255);
        for (var e = 0; e < entries.Count; e++)
            for (var c = 0; c < entries[e].Count; c++)
                Blit(entries[e][c], pixels, across * Cell, ((e % perRow) * entries[e].Count + c) * Cell, e / perRow * Cell);
        File.WriteAllBytes(file, new Raster(across * Cell, rows * Cell, pixels, transparent: false).EncodePng());
        return file;
    }

    /// <summary>Lays a premultiplied cell over the ground colour.</summary>
    static void Blit(Raster cell, byte[] into, int width, int left, int top)
    {
        for (var y = 0; y < cell.Height; y++)
            for (var x = 0; x < cell.Width; x++)
            {
                var from = (y * cell.Width + x) * 4;
                var to = ((top + y) * width + left + x) * 4;
                var clear = 255 - cell.Pixels[from + 3];
                for (var c = 0; c < 3; c++)
                    into[to + c] = (byte)(cell.Pixels[from + c] + Ground[c] * clear / 255);
                into[to + 3] = 255;
            }
    }
}
