using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// Keeps this run's series definitions and answers which locked series the carousel offers next, in definition order.
/// </summary>
public sealed class SeriesSelectionCreateData : Component
{
    public const string CarouselPickedOnceKey = "SeriesSelectionPickedOnce";
    public const string ShowMaxKey = "SeriesSelectionShowMax";
    public const int DefaultShowMax = 5;

    static SeriesSelectionCreateData? instance;

    SeriesSelectionInfo[]? seriesInfos;
    ISeriesSelectionDataReader? dataReader;

    public static SeriesSelectionCreateData? Instance => instance.InCurrentWorld();

    public IReadOnlyList<SeriesSelectionInfo>? SeriesInfos => seriesInfos;

    public bool IsReady { get; private set; }

    public int SeriesSelectionMaxShow { get; private set; } = DefaultShowMax;

    /// <summary>The catalogue's answer whether an id names one of its series that the player has not opened yet.</summary>
    public Func<string, bool> IsLockedSeries { get; set; } = _ => false;

    /// <summary>Whether the player has confirmed a pick in the carousel at least once; it decides the swipe hint.</summary>
    public static bool HasPickedSeriesViaCarousel
    {
        get => World.Current.Preferences.GetInt(CarouselPickedOnceKey, 0) > 0;
        set
        {
            World.Current.Preferences.SetInt(CarouselPickedOnceKey, value ? 1 : 0);
            UserData.SetDirty();
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// Reads the definitions and hands them on. When no source gives any, the failure is logged and the game goes on
    /// with none, so that the carousel is simply never offered instead of the start-up standing still.
    /// </summary>
    public void Init(ISeriesSelectionDataReader reader, Action<SeriesSelectionInfo[]>? onDataReady)
    {
        dataReader = reader;
        SeriesSelectionMaxShow = FirebaseHelper.GetInt(ShowMaxKey, DefaultShowMax);
        IsReady = false;
        reader.LoadInfo(records =>
        {
            seriesInfos = records;
            IsReady = true;
            onDataReady?.Invoke(records);
        }, failure =>
        {
            var text = "Failed to load series selection info: " + failure;
            Log.Error(text);
            AppManager.CrashlyticsLog(text);
            IsReady = false;
            seriesInfos = [];
            onDataReady?.Invoke([]);
        });
    }

    /// <summary>The launch flow's step: read the definitions, load their pictures and leave their templates to the carousel's first look, and go on.</summary>
    public static void LoadForLaunch(Action then)
    {
        if (Instance is not { } holder)
        {
            then();
            return;
        }
        holder.Init(new SeriesSelectionRCRead(), records =>
        {
            SeriesAddressableLoader.Shared.PreloadAll(records, () => { }, errors =>
            {
                Log.Warning(errors);
                AppManager.CrashlyticsLog(errors);
            }, templatesOnFirstUse: true);
            then();
        });
    }

    public SeriesSelectionInfo? GetInfoBySeriesID(string seriesID) =>
        seriesInfos?.FirstOrDefault(record => string.Equals(record.seriesID, seriesID, StringComparison.Ordinal));

    public List<SeriesSelectionInfo> GetNextSeriesToUnlock() => GetNextSeriesToUnlock(SeriesSelectionMaxShow);

    /// <summary>Up to <paramref name="count"/> records of locked catalogue series in definition order, each id once.</summary>
    public List<SeriesSelectionInfo> GetNextSeriesToUnlock(int count)
    {
        var next = new List<SeriesSelectionInfo>();
        if (count <= 0 || seriesInfos is null)
            return next;
        var taken = new HashSet<string>(StringComparer.Ordinal);
        foreach (var record in seriesInfos)
        {
            if (next.Count >= count)
                break;
            if (IsLockedSeries(record.seriesID) && taken.Add(record.seriesID))
                next.Add(record);
        }
        return next;
    }
}
