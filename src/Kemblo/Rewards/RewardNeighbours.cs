namespace Kemblo;

/// <summary>What the rewards ask of the glam machine (off until it sets these) and of the stickers album.</summary>
public static class RewardNeighbours
{
    public static Func<int> GlamGachaMode { get; set; } = () => 0;

    public static Action ShowGlamGacha { get; set; } = () => { };

    /// <summary>Whether the stickers album can still take sticker progress.</summary>
    public static bool StickersOpen => GalleryManager.StickersActive && !StickerProgressData.IsAlbumComplete;
}
