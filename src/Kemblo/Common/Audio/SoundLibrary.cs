namespace Kemblo.Common.Audio;

/// <summary>Every named sound of the game, in the order the sound service reads them. Variants follow their sound.</summary>
public static class SoundLibrary
{
    public static IReadOnlyList<ManagedAudioClip> All { get; } =
        [
            .. InterfaceSounds.All,
            .. RewardSounds.All,
            .. DollSounds.All,
            .. PlaySounds.All,
            .. UnboxingSounds.All,
            .. GallerySounds.All,
            .. StoreSounds.All,
            .. DressupSounds.All,
            .. ChallengeSounds.All,
            .. CakeupSounds.All,
            .. MuncherSounds.All,
            .. MemorySounds.All,
            .. SheepSounds.All,
            .. PuffersSounds.All,
            .. TilesSounds.All,
            .. PetjumpSounds.All,
            .. FruitSounds.All,
            .. GlamSounds.All,
            .. AlbumSounds.All,
            .. StickerSounds.All,
            .. LuckyWheelSounds.All,
            .. TipSounds.All,
            .. CarouselSounds.All,
            .. EngagementSounds.All,
            .. DailyRewardSounds.All,
        ];

    /// <summary>Renders every clip on a background thread, so that no sound waits at its first play.</summary>
    public static Task Prepare() => Task.Run(() =>
    {
        foreach (var sound in All)
            _ = sound.Clip;
    });
}
