namespace Kemblo;

/// <summary>The names of the album's sounds, which its clips play.</summary>
public static class StickerSoundNames
{
    public const string CardIn = "StickerCardIn";
    public const string Flip = "StickerFlip";
    public const string Stick = "StickerStick";
    public const string PageUnlock = "StickerPageUnlock";
    public const string PageFinished = "StickerPageFinished";
    public const string Chest = "StickerChest";
}
