using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The saved dressings, indexed from their file names at start: every dressing newest first, the player's and the
/// gifts apart, and each doll's current one. Icons load in the background, one file a frame; a doll without a
/// usable dressing gets a default one from her box, saved with its icon.
/// </summary>
public sealed class DollLibrary : ManagerBase
{
    static bool ready;

    readonly List<DressupData> allDolls = [];
    readonly List<DressupData> userDolls = [];
    readonly List<DressupData> giftDolls = [];
    readonly Dictionary<string, DressupData> dollsByID = [];

    /// <summary>Map entries whose icon file has been read, or found missing or unreadable.</summary>
    int iconLoadCtr;

    /// <summary>The records whose icon file has been tried, so that a missing one is not read again every frame.</summary>
    readonly HashSet<DressupData> iconTried = [];

    public static DollLibrary? Instance { get; private set; }

    public static bool Ready => ready;

    public IReadOnlyList<DressupData> AllDolls => allDolls;

    public IReadOnlyList<DressupData> UserDolls => userDolls;

    public IReadOnlyList<DressupData> GiftDolls => giftDolls;

    public IReadOnlyDictionary<string, DressupData> DollsByID => dollsByID;

    public override void Init()
    {
        Instance = this;
        if (DressupData.HasFolder)
        {
            Directory.CreateDirectory(DressupData.DressupsFolder);
            Directory.CreateDirectory(DressupData.IconsFolder);
            BuildIndex();
        }
        else
            Log.Warning("No data folder: saved dressings are not kept");
        ready = true;
    }

    public override bool IsReady() => ready;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
            ready = false;
        }
    }

    public static int CompareFileName(string a, string b) => DressupFileName.CompareFileName(a, b);

    void BuildIndex()
    {
        allDolls.Clear();
        userDolls.Clear();
        giftDolls.Clear();
        dollsByID.Clear();
        iconLoadCtr = 0;
        iconTried.Clear();
        var paths = Directory.GetFiles(DressupData.DressupsFolder, "*" + DressupData.DATA_SUFFIX).ToList();
        paths.Sort(CompareFileName);
        foreach (var path in paths)
        {
            try
            {
                var data = new DressupData(Path.GetFileNameWithoutExtension(path));
                allDolls.Add(data);
                if (data.isGift)
                    giftDolls.Add(data);
                else
                {
                    userDolls.Add(data);
                    dollsByID.TryAdd(data.doll, data);
                }
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                Log.Error($"Error Loading Doll {path}: {failure.Message}");
            }
        }
        Log.Info($"Loaded {allDolls.Count} Dolls: {userDolls.Count} user | {giftDolls.Count} gift");
    }

    protected override void OnUpdate() => LoadNextIcon();

    /// <summary>
    /// Reads at most one icon file. A doll whose icon cannot be read keeps her dressing: the entry counts as handled,
    /// and asking for her renders the icon again from the dressing.
    /// </summary>
    public void LoadNextIcon()
    {
        if (iconLoadCtr >= dollsByID.Count)
            return;
        var waiting = dollsByID.Values.FirstOrDefault(data => !data.HasIcon() && !iconTried.Contains(data));
        if (waiting is null)
            iconLoadCtr = dollsByID.Count;
        else
        {
            waiting.LoadIcon();
            iconTried.Add(waiting);
            iconLoadCtr++;
        }
        if (iconLoadCtr >= dollsByID.Count)
            Log.Info("All Required icons are loaded");
    }

    /// <summary>
    /// The doll's current dressing, with an icon the caller can show: true when it was saved before and its icon was
    /// ready; false when the icon had to be rendered, or when a default dressing was made and saved.
    /// </summary>
    public bool GetDollsData(CreateElement doll, out DressupData data)
    {
        if (dollsByID.TryGetValue(doll.Id, out var known))
        {
            data = known;
            known.LoadIcon();
            if (known.HasIcon())
                return true;
            known.SaveIcon();
            if (known.HasIcon())
                return false;
        }
        data = new DressupData(true);
        data.SetElements(doll.Box is { } box ? box.CreateElementsNoSameGroup() : [doll]);
        data.Save();
        return false;
    }

    /// <summary>Replaces the record of the same uuid where it stands; the doll's current dressing stays as it was.</summary>
    public bool TryReplace(DressupData data)
    {
        var at = allDolls.FindIndex(known => known.uuid == data.uuid);
        if (at < 0)
            return false;
        allDolls[at] = data;
        var user = userDolls.FindIndex(known => known.uuid == data.uuid);
        if (user >= 0)
        {
            userDolls[user] = data;
            data.isGift = false;
            return true;
        }
        var gift = giftDolls.FindIndex(known => known.uuid == data.uuid);
        if (gift >= 0)
            giftDolls[gift] = data;
        return data.isGift && gift >= 0;
    }

    /// <summary>Replaces the record of the same uuid, or puts it first; true when it was new.</summary>
    public bool Add(DressupData data)
    {
        var replaced = TryReplace(data);
        if (!replaced && !allDolls.Contains(data))
        {
            allDolls.Insert(0, data);
            if (data.isGift)
                giftDolls.Insert(0, data);
            else
            {
                userDolls.Insert(0, data);
                dollsByID[data.doll] = data;
            }
        }
        return !replaced;
    }
}
