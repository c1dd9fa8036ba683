using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// For testers: photos for the album without a dress-up. Each is a doll of the library as she is dressed, drawn
/// upright on a candy studio ground, framed by the share studio and kept as the next snapshot with its sidecar,
/// exactly as a chosen card is kept.
/// </summary>
public static class AlbumTestPhotos
{
    public const int Count = 3;
    const int PhotoWidth = 576;
    const int PhotoHeight = 1024;
    const int SquareSide = 1024;

    static readonly Color[] Grounds = [Color.Hex(0xFFD6EC), Color.Hex(0xCFF3EF), Color.Hex(0xE6DBFF), Color.Hex(0xFFF0C2), Color.Hex(0xD6EEFF)];

    /// <summary>Keeps <see cref="Count"/> new photos; false when the studios or the dolls are not there yet.</summary>
    public static bool Make()
    {
        if (ImageRenderer.Instance is not { } studio || ShareImageRenderer.Instance is not { } frame || DollLibrary.Instance?.AllDolls is not { Count: > 0 } dolls)
            return false;
        var world = World.Current;
        if ((AlbumFiles.Root ?? world.Data?.Path) is not { } dataFolder)
            return false;
        for (var i = 0; i < Count; i++)
        {
            var counter = world.Preferences.GetInt(SnapshotFiles.CounterKey);
            var data = dolls[counter % dolls.Count];
            var photo = Photo(studio, data, Grounds[counter % Grounds.Length]);
            var square = frame.RenderImage(new TargetTexture(photo), SquareSide, false);
            if (SnapshotFiles.Save(dataFolder, world.Preferences, isEvent: false, saveRegular: true, () => square.EncodeJpeg(SnapshotFiles.JpegQuality), Metadata(data).ToJson()) is null)
                return false;
        }
        return true;
    }

    static RenderTarget Photo(ImageRenderer studio, DressupData data, Color ground)
    {
        var target = new RenderTarget(PhotoWidth, PhotoHeight, transparent: false);
        var camera = studio.IconCamera;
        var clear = camera.Background;
        camera.Background = ground;
        try
        {
            studio.RenderIconOnRT(target, data);
        }
        finally
        {
            camera.Background = clear;
        }
        return target;
    }

    static SnapshotMetadata Metadata(DressupData data)
    {
        var doll = data.GetElements().FirstOrDefault();
        var record = new SnapshotMetadata();
        record.Fill(doll?.Label ?? "", doll?.Series?.Label ?? "", Clock.UtcNow, GameUtils.GetCultureInfoFromLanguage(Translations.Language));
        return record;
    }
}
