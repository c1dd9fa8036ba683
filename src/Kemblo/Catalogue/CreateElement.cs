using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// One collectible item: a doll, a garment, an accessory, a pet, a make-up or a facial feature. The tables give its
/// id, label, colour, icon and hashtags; the catalogue's build sets its type, order, series, box and free or epic state.
/// </summary>
public sealed class CreateElement
{
    public const string UnlockedKeyPrefix = "ElementUnlocked.";
    public const string EpicPowerModeKey = "EpicPowerMode";
    public const int EpicPowerModeDefault = 0;
    public const string EpicItemsPricesKey = "EpicItemsPrices";
    public const string EpicItemsPricesDefault = "-1";

    const int StoredPowerMode = 1;
    const int HalfPowerMode = 2;

    /// <summary>Every type, <see cref="CreateElementType.None"/> included, in enumeration order.</summary>
    public static readonly IReadOnlyList<CreateElementType> AllTypes = Enum.GetValues<CreateElementType>();

    public static readonly IReadOnlyList<CreateElementType> SurfaceTypes =
        [.. AllTypes.Where(type => IsTypeSurface(type, false))];

    public static readonly IReadOnlyList<CreateElementType> FacialTypes = [.. AllTypes.Where(IsTypeFacial)];

    /// <summary>
    /// Whether the dress-up task now on show opens the element although the player does not own it: an event task
    /// opens every non-epic item, a try-on task its doll's own dressing. None while no task popup exists.
    /// </summary>
    public static Func<CreateElement, bool>? OpenedByTask { get; set; }

    List<SeriesData>? otherSeries;
    List<TagMetaData>? tagsData;
    int epicPower;

    public CreateElement(string id)
    {
        Id = id;
    }

    public CreateElementType Type { get; private set; }

    public string Id { get; }

    /// <summary>The item's name; for a doll the key of her translated name and the suffix of her unboxing sound.</summary>
    public string Label { get; init; } = "";

    /// <summary>What a facial item paints on the head and shows as its swatch.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Art under the art folder that a row names as the item's icon; empty for the icon rendered from its model (<see cref="ItemIcons"/>).</summary>
    public string IconPath { get; init; } = "";

    public MoodTag MoodTags { get; init; }

    public ColorTag ColorTags { get; init; }

    /// <summary>Running number over all catalogue lists, from 0.</summary>
    public int Order { get; set; }

    public BoxData? Box { get; set; }

    public SeriesData? Series { get; set; }

    /// <summary>Series in which the item is a guest.</summary>
    public IReadOnlyList<SeriesData> OtherSeries => otherSeries ?? (IReadOnlyList<SeriesData>)[];

    public bool IsFree { get; private set; }

    /// <summary>Epic when the stored power is above 0; prices follow the stored power.</summary>
    public bool IsEpic => epicPower > 0;

    public int StoredEpicPower => epicPower;

    public string Key => KeyOf(Type, Id);

    public string ModelPath => CatalogueModels.Folder + Key;

    public string SurfaceDummyPath => "SurfaceDummies/" + Type;

    public string UnlockedPreferenceKey => UnlockedKeyPrefix + Key;

    public bool IsDoll => Type == CreateElementType.Doll;

    public static string KeyOf(CreateElementType type, string id) => type + "/" + id;

    public static bool IsTypeSurface(CreateElementType type, bool forPreview) =>
        type is CreateElementType.Sock or CreateElementType.Handsock || (type == CreateElementType.MakeUp && !forPreview);

    public static bool IsTypeFacial(CreateElementType type) =>
        type is CreateElementType.Lips or CreateElementType.LipsOverlay or CreateElementType.Iris
            or CreateElementType.Eyebrows or CreateElementType.Eyeshadow;

    public static bool IsTypeFacialOverlay(CreateElementType type) => type == CreateElementType.LipsOverlay;

    /// <summary>The make-up close-up hides glasses so that the eyes can be seen.</summary>
    public static bool HideInCloseup(CreateElementType type) => type == CreateElementType.Eyewear;

    /// <summary>The head material property that a facial type paints; empty for other types.</summary>
    public static string GetPropertyID(CreateElementType type, bool color) => type switch
    {
        CreateElementType.Lips => "lips_Color",
        CreateElementType.LipsOverlay => color ? "lipsOverlay_Color" : "lipsOverlay_Texture",
        CreateElementType.Iris => "iris_Color",
        CreateElementType.Eyebrows => "eyebrows_Color",
        CreateElementType.Eyeshadow => "eyeshadow_Color",
        _ => "",
    };

    public static int CreateElementCompareByOrder(CreateElement a, CreateElement b) => a.Order.CompareTo(b.Order);

    public void SetType(CreateElementType type) => Type = type;

    public void SetFree(bool free) => IsFree = free;

    public void SetEpic(int power) => epicPower = power;

    public string GetLabel() => Label.Length > 0 ? Label : Id;

    public bool IsSurface(bool forPreview) => IsTypeSurface(Type, forPreview);

    public bool IsFacial(bool overlay) => overlay ? IsTypeFacialOverlay(Type) : IsTypeFacial(Type);

    /// <summary>The player has it for good: it is free or was unlocked. A task that lends it does not count.</summary>
    public bool IsOwned => IsFree || World.Current.Preferences.GetInt(UnlockedPreferenceKey) != 0;

    /// <summary>Locked unless owned or lent by the dress-up task on show.</summary>
    public bool IsLocked => !IsOwned && OpenedByTask?.Invoke(this) != true;

    /// <summary>Stores the unlock, opens its box with the rest of the box when asked, and adds its hashtags to its series' open ones.</summary>
    public void Unlock(bool updateBox)
    {
        World.Current.Preferences.SetInt(UnlockedPreferenceKey, 1);
        UserData.SetDirty();
        if (updateBox)
            Box?.Unlock(true);
        Series?.AddElementTagsOpen(this);
        foreach (var guestOf in OtherSeries)
            guestOf.AddElementTagsOpen(this);
    }

    /// <summary>The power that scores and hashtag panels use, by the remote mode: stored, half of it rounded up, or none.</summary>
    public int EpicPower => FirebaseHelper.GetInt(EpicPowerModeKey, EpicPowerModeDefault) switch
    {
        StoredPowerMode => epicPower,
        HalfPowerMode => (epicPower + 1) / 2,
        _ => 0,
    };

    /// <summary>The coin price by stored power; 0 or less means the item is offered for a video instead.</summary>
    public int GetEpicPrice()
    {
        var prices = RemoteLists.SplitToInts(FirebaseHelper.GetString(EpicItemsPricesKey, EpicItemsPricesDefault));
        return RemoteLists.GetClamped(prices, epicPower - 1);
    }

    /// <summary>One display record per mood tag, then per colour tag, in enumeration order; built once.</summary>
    public IReadOnlyList<TagMetaData> GetTagsData()
    {
        if (tagsData is not null)
            return tagsData;
        tagsData = [];
        foreach (var mood in Enum.GetValues<MoodTag>())
            if (mood != MoodTag.None && MoodTags.HasFlag(mood))
                tagsData.Add(HashTagsData.GetTagData(mood));
        foreach (var colour in Enum.GetValues<ColorTag>())
            if (colour != ColorTag.None && ColorTags.HasFlag(colour))
                tagsData.Add(HashTagsData.GetTagData(colour));
        return tagsData;
    }

    public void AddToSeriesAsGuest(SeriesData series) => (otherSeries ??= []).Add(series);

    public override string ToString() => Key;
}
