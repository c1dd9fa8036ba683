using System.Text;
using System.Text.Json;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// A saved dressing: the items a doll wears, kept as one enveloped JSON file under "Dressups" whose name carries its
/// metadata, with a square icon of the dressed doll under "Icons". The library makes records from file names alone;
/// the items are read when first needed.
/// </summary>
public sealed class DressupData
{
    public const string CURRENT_VERSION_FORMAT = "1.0.0";
    public const string DATA_PATH = "Dressups";
    public const string ICON_PATH = "Icons";
    public const string DATA_SUFFIX = ".dd";
    public const string ICON_SUFFIX = ".png";
    public const int IconSize = 512;

    const int GuidBytes = 16;
    static readonly Version CurrentVersion = new(CURRENT_VERSION_FORMAT);

    public string uuid = "";
    public string version = "";
    public string doll = "";
    public string label = "";
    public List<DressupDataElement> elements = [];
    public string fname = "";
    public string timestamp = "";
    public bool isGift;

    bool isDataLoaded;
    readonly string inputJson = "";

    public DressupData(bool isNew) => isDataLoaded = isNew;

    /// <summary>A record known by its file name (without folder or extension); the file itself is read later.</summary>
    public DressupData(string fname)
    {
        this.fname = fname;
        ParseFname();
    }

    /// <summary>A record of JSON text, enveloped or plain, instead of a file.</summary>
    public DressupData(string json, bool loadNow)
    {
        inputJson = json;
        if (loadNow)
            Load();
    }

    /// <summary>The folder that holds "Dressups" and "Icons": the game's data folder unless a test sets another.</summary>
    public static string? Root { get; set; }

    static string Folder => Root ?? World.Current?.Data?.Path ?? throw new InvalidOperationException("No data folder for saved dressings");

    /// <summary>Whether dressings can be kept: false where the game runs without a data folder.</summary>
    public static bool HasFolder => Root is not null || World.Current?.Data is not null;

    public static string DressupsFolder => Path.Combine(Folder, DATA_PATH);

    public static string IconsFolder => Path.Combine(Folder, ICON_PATH);

    public bool IsDataLoaded => isDataLoaded;

    /// <summary>The icon in memory, when loaded or rendered.</summary>
    public Raster? icon { get; set; }

    public bool HasIcon() => icon is not null;

    public string GetPersistentDataFname() => Path.Combine(DressupsFolder, fname + DATA_SUFFIX);

    public string GetPersistentIconFname() => Path.Combine(IconsFolder, uuid + ICON_SUFFIX);

    public void ParseFname()
    {
        try
        {
            var meta = "";
            var at = fname.IndexOf(DressupFileName.LabelSeparator);
            if (at >= 0)
            {
                meta = fname[..at];
                label = DecodeLabel(fname[(at + 1)..]);
            }
            if (!meta.Contains(DressupFileName.MetaSeparator))
                return;
            var parts = meta.Split(DressupFileName.MetaSeparator);
            version = parts[1].Replace('-', '.');
            if (new Version(version) > CurrentVersion)
                throw new InvalidDataException("Invalid version:" + version);
            uuid = parts[2];
            isGift = int.Parse(parts[3], System.Globalization.CultureInfo.InvariantCulture) == 1;
            doll = DecodeLabel(parts[4]);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            Log.Error("Metadata error: " + fname + ", error: " + failure.Message);
        }
    }

    /// <summary>A label or doll id of a file name: plain base64 when it holds "/", else with "_" read as "/".</summary>
    public static string DecodeLabel(string text)
    {
        try
        {
            return text.Contains('/') ? TextForms.Base64Decode(text) : TextForms.Base64NoSlashDecode(text);
        }
        catch (FormatException)
        {
            Log.Warning("Invalid label format: " + text);
            return "";
        }
    }

    /// <summary>Reads, checks and validates the stored content once.</summary>
    /// <exception cref="Exception">The file is missing, damaged, of a later version, or names no doll or an unknown item.</exception>
    public void Load()
    {
        if (isDataLoaded)
            return;
        try
        {
            var json = inputJson;
            if (json.Length > 0 && json.Contains(DataHasher.Separator))
                json = DataHasher.CheckAndExtract(json, GetPersistentDataFname());
            else if (json.Length == 0)
                json = DataHasher.CheckAndExtract(File.ReadAllText(GetPersistentDataFname()), GetPersistentDataFname());
            DressupJson.Read(json, this);
            if (version.Length > 0 && new Version(version) > CurrentVersion)
                throw new InvalidDataException("Invalid version:" + version);
            Validate();
            isDataLoaded = true;
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            CrashLog.Report(new InvalidDataException($"Error while loading file {fname} : {failure.Message}", failure));
            throw;
        }
    }

    public void Validate()
    {
        var catalogue = Catalogue;
        foreach (var element in elements)
            if (catalogue.GetElement(element.t, element.id) is null)
                throw new InvalidDataException("Cant parse element " + element.t + "/" + element.id);
        if (!elements.Any(element => element.t == nameof(CreateElementType.Doll)))
            throw new InvalidDataException("Cant find doll element in dressup data");
    }

    /// <summary>The items the doll on show wears, in the order given; she herself among them.</summary>
    public void SetElements(IEnumerable<CreateElementInstance> worn) => SetElements(worn.Select(instance => instance.Element).ToList());

    public void SetElements(IReadOnlyList<CreateElement> worn)
    {
        elements = [.. worn.Select(element => new DressupDataElement(element))];
        if (worn.LastOrDefault(element => element.IsDoll) is { } last)
            doll = last.Id;
    }

    /// <summary>The catalogue items of the dressing, the doll first; a dressing that cannot be read becomes its doll alone.</summary>
    public List<CreateElement> GetElements()
    {
        try
        {
            Load();
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            // Load has reported it; a dressing that cannot be read is shown as its doll alone.
        }
        var catalogue = Catalogue;
        if (!isDataLoaded)
        {
            Log.Error("Error with doll. Creating empty");
            var fallback = catalogue.GetElement(CreateElementType.Doll, doll) ?? catalogue.GetElementsByType(CreateElementType.Doll).FirstOrDefault();
            elements = fallback is null ? [] : [new DressupDataElement(fallback)];
            isDataLoaded = true;
        }
        var items = elements.Select(element => catalogue.GetElement(element.t, element.id)).OfType<CreateElement>().ToList();
        return [.. items.Where(item => item.IsDoll), .. items.Where(item => !item.IsDoll)];
    }

    /// <summary>Reads the icon file when no icon is in memory; false when one already was.</summary>
    public bool LoadIcon()
    {
        if (icon is not null)
            return false;
        try
        {
            icon = Raster.ReadRereadable(GetPersistentIconFname());
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Error($"Cant load icon file: {uuid} ({failure.Message})");
        }
        return true;
    }

    public Raster? GetIcon()
    {
        LoadIcon();
        return icon;
    }

    /// <summary>A new 512-pixel transparent icon through the icon renderer, when forced or when none is in memory.</summary>
    public void RenderIcon(bool force)
    {
        if (force || icon is null)
            icon = (ImageRenderer.Instance ?? throw new InvalidOperationException("No icon renderer")).RenderIcon(this, IconSize, true);
    }

    public void SaveIcon()
    {
        var path = GetPersistentIconFname();
        try
        {
            RenderIcon(false);
            Directory.CreateDirectory(IconsFolder);
            File.WriteAllBytes(path, icon!.EncodePng());
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            Log.Error($"Cant save icon file: {path} ({failure.Message})");
        }
    }

    public void CreateUUID()
    {
        if (uuid.Length > 0)
            return;
        var bytes = new byte[GuidBytes];
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] = (byte)Chance.Range(0, 256);
        uuid = TextForms.Base64UriSafeEncode(bytes);
    }

    public void SetNewFilename(bool forgetOrder)
    {
        if (forgetOrder)
            timestamp = "";
        fname = CreateFname();
    }

    public string CreateFname()
    {
        var suffix = DressupFileName.MetaSeparator + CURRENT_VERSION_FORMAT.Replace('.', '-')
            + DressupFileName.MetaSeparator + uuid
            + DressupFileName.MetaSeparator + (isGift ? "1" : "0")
            + DressupFileName.MetaSeparator + TextForms.Base64NoSlashEncode(doll)
            + DressupFileName.LabelSeparator + TextForms.Base64NoSlashEncode(label);
        return DressupFileName.GetSortableFilename(isGift ? DressupFileName.GiftPrefix : DressupFileName.UserPrefix, ref timestamp, suffix);
    }

    /// <summary>The enveloped text of the last <see cref="Save"/> with toGift.</summary>
    public static byte[] giftStream { get; private set; } = [];

    /// <summary>Registers the dressing in the library, writes its icon unless skipped, then its file.</summary>
    public void Save(bool skipIcon = false, bool toGift = false)
    {
        CreateUUID();
        version = CURRENT_VERSION_FORMAT;
        if (!toGift)
        {
            if (fname.Length == 0)
                SetNewFilename(false);
            var added = DollLibrary.Instance?.Add(this) ?? true;
            if (!added && isGift)
                return;
            if (!skipIcon)
                SaveIcon();
        }
        try
        {
            var text = DataHasher.AddHash(DressupJson.Write(this));
            if (toGift)
            {
                giftStream = Encoding.UTF8.GetBytes(text);
                return;
            }
            Directory.CreateDirectory(DressupsFolder);
            File.WriteAllText(GetPersistentDataFname(), text, new UTF8Encoding(false));
            Log.Info("Doll saved to file: " + fname);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            Log.Error("Unable to save doll." + failure.Message);
        }
    }

    public override string ToString() => $"{doll} {uuid}";

    static CreateDataManager Catalogue => CreateDataManager.Instance ?? throw new InvalidOperationException("The catalogue is not built");
}
