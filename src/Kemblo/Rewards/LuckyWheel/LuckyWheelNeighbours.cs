namespace Kemblo;

/// <summary>
/// The screens a prize leads to and the features the wheel's prizes depend on. Each starts as the game's own entry;
/// the glam machine's stay closed until that machine sets them.
/// </summary>
public static class LuckyWheelNeighbours
{
    public static Action<BoxData> OpenBoxFromWheel { get; set; } = BoxOpening.OpenBoxFromWheel;

    public static Action OpenStickers { get; set; } = FlowManager.OpenStickers;

    public static Action<float> IncreaseStickerProgress { get; set; } = StickerProgressData.IncreaseProgress;

    /// <summary>Whether a sticker can be won: the album is on and has cells left.</summary>
    public static Func<bool> StickersOpenForPrize { get; set; } = () => GalleryManager.StickersActive && !StickerProgressData.IsAlbumComplete;

    public static Func<int> GlamGachaMode { get; set; } = () => 0;

    public static Action<bool> OpenGatchaGlam { get; set; } = _ => { };

    /// <summary>A rewarded video at a flow point: the paying outcome, or the one for no video to show.</summary>
    public static Action<string, Action, Action> ShowRewardedVideo { get; set; } = (flow, done, unavailable) => FlowManager.SimpleRVShow(flow, done, null, unavailable);

    public static Action BackToGallery { get; set; } = () => FlowManager.BackTo(false, () => FlowManager.Instance?.ShowGallery());
}
