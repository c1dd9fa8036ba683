using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Item icons, rendered by the game from the items' models: each one alone as a box shows it, three-quarters on, on a
/// clear ground. A screen asks for an item's icon and gets none until it is made; requests are made a few a frame in
/// the order they came, from the data folder's "ItemIcons" when a file of the same models is there, else rendered and
/// written there. Facial items are colours, not models: their icon is a swatch of their colour, at once.
/// </summary>
public sealed class ItemIcons : ManagerBase
{
    public const string FolderName = "ItemIcons";
    public const int Pixels = 256;

    /// <summary>A render costs a few milliseconds and a file read about one, so that a frame keeps its budget.</summary>
    public const int RendersPerFrame = 1;
    public const int ReadsPerFrame = 2;

    /// <summary>An icon nobody has asked for this long is let go (a screen showing it keeps its own); asked again, it is read again.</summary>
    public const int KeptUnaskedFrames = 600;

    const int SweepEveryFrames = 60;

    readonly Dictionary<string, (Picture? Icon, long Asked)> made = new(StringComparer.Ordinal);
    readonly List<string> unasked = [];
    long frame;
    readonly Queue<CreateElement> waiting = [];
    readonly HashSet<string> asked = new(StringComparer.Ordinal);
    readonly RenderTarget target = new(Pixels, Pixels, transparent: true);
    readonly List<Task<string?>> writing = [];
    bool ready;
    ItemIconStudio? studio;
    AppHost? app;

    public static ItemIcons? Instance { get; private set; }

    /// <summary>Where the item models come from.</summary>
    public ContentCatalogue Content { get; set; } = ContentCatalogue.Shared;

    /// <summary>How many icons this run has rendered and how many it has read from files.</summary>
    public int Rendered { get; private set; }

    public int Read { get; private set; }

    public override void Init()
    {
        Instance = this;
        studio = Node.GetComponentInChildren<ItemIconStudio>() ?? throw new InvalidOperationException("The item icon studio is missing");
        app = World.App;
        app.Quitting += FinishWrites;
        ready = true;
    }

    public override bool IsReady() => ready;

    protected override void OnDestroy()
    {
        FinishWrites();
        if (app is not null)
            app.Quitting -= FinishWrites;
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Files still being written are finished, so that the next start finds them.</summary>
    void FinishWrites()
    {
        Task.WaitAll(writing);
        ReportWrites();
    }

    /// <summary>The icon of an item of the running game; none without the service.</summary>
    public static Picture? For(CreateElement item) => Instance?.IconOf(item);

    /// <summary>
    /// The item's icon: a row's own art or a facial item's colour swatch at once; a rendered icon once it is made, none
    /// before (the request is queued by this call); none ever for an item without a model.
    /// </summary>
    public Picture? IconOf(CreateElement item)
    {
        if (item.IconPath.Length > 0)
            return Picture.File(item.IconPath);
        if (item.IsFacial(false))
            return ColourSwatch.Of(item.Color);
        if (made.TryGetValue(item.Key, out var icon))
        {
            made[item.Key] = icon with { Asked = frame };
            return icon.Icon;
        }
        Ask(item);
        return null;
    }

    /// <summary>The pixels of a rendered icon once made; none for art, swatches and items without a model.</summary>
    public Raster? RasterOf(CreateElement item) => IconOf(item)?.Pixels;

    /// <summary>Whether the item gets a rendered icon: it has a model (a make-up its preview model), or is a surface with its dummy.</summary>
    public bool CanRender(CreateElement item) =>
        item.IconPath.Length == 0 && !item.IsFacial(false) && Content.Contains(ItemIconNames.ModelAddress(item));

    /// <summary>Asks for the icons of several items ahead, such as a picker's page, in their order.</summary>
    public void Prepare(IEnumerable<CreateElement> items)
    {
        foreach (var item in items)
            IconOf(item);
    }

    void Ask(CreateElement item)
    {
        if (asked.Add(item.Key))
            waiting.Enqueue(item);
    }

    protected override void OnUpdate()
    {
        ReportWrites();
        if (++frame % SweepEveryFrames == 0)
            LetGoUnasked();
        var renders = 0;
        var reads = 0;
        while (waiting.Count > 0 && renders < RendersPerFrame && reads < ReadsPerFrame)
        {
            var item = waiting.Dequeue();
            if (!CanRender(item))
                made[item.Key] = (null, frame);
            else if (ReadFile(item) is { } kept)
            {
                made[item.Key] = (Picture.Of(kept), frame);
                reads++;
            }
            else
            {
                made[item.Key] = (Render(item) is { } drawn ? Picture.Of(drawn) : null, frame);
                renders++;
            }
        }
    }

    void LetGoUnasked()
    {
        foreach (var (key, icon) in made)
            if (icon.Icon is not null && frame - icon.Asked > KeptUnaskedFrames)
                unasked.Add(key);
        foreach (var key in unasked)
        {
            made.Remove(key);
            asked.Remove(key);
        }
        unasked.Clear();
    }

    Raster? Render(CreateElement item)
    {
        if (studio is null || World.Renderer is null)
            return null;
        var drawn = studio.Render(item, Content, target);
        Rendered++;
        if (drawn is not null)
            WriteFile(item, drawn);
        return drawn;
    }

    static string? Folder => World.Current?.Data is { } data ? data.PathOf(FolderName) : null;

    Raster? ReadFile(CreateElement item)
    {
        if (Folder is not { } folder)
            return null;
        var path = Path.Combine(folder, ItemIconNames.FileName(item, Content));
        if (!File.Exists(path))
            return null;
        try
        {
            var raster = Raster.Read(path);
            Read++;
            return raster.Width == Pixels && raster.Height == Pixels ? raster : null;
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"Item icon {path} cannot be read: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// Writes the icon away from the frame, as encoding it costs more than rendering it, and removes the item's icons
    /// of older models, which no later start would read.
    /// </summary>
    void WriteFile(CreateElement item, Raster icon)
    {
        if (Folder is not { } folder)
            return;
        var name = ItemIconNames.FileName(item, Content);
        var prefix = ItemIconNames.Prefix(item);
        writing.Add(Task.Run(() => Write(folder, prefix, name, icon)));
    }

    static string? Write(string folder, string prefix, string name, Raster icon)
    {
        try
        {
            Directory.CreateDirectory(folder);
            foreach (var old in Directory.EnumerateFiles(folder, prefix + "*" + ItemIconNames.Suffix).ToList())
                if (Path.GetFileName(old) != name)
                    File.Delete(old);
            File.WriteAllBytes(Path.Combine(folder, name), icon.EncodePng());
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return $"Item icon {name} cannot be written: {failure.Message}";
        }
    }

    /// <summary>Logs, on the main thread, the writes that failed.</summary>
    void ReportWrites()
    {
        for (var index = writing.Count - 1; index >= 0; index--)
            if (writing[index].IsCompleted)
            {
                if (writing[index].Result is { } failure)
                    Log.Error(failure);
                writing.RemoveAt(index);
            }
    }
}
