using System.Numerics;
using Kemblo.Engine;

namespace Kemblo.Tests;

/// <summary>
/// The album scene over a snapshot folder of its own holding the given number of photos (tiny JPEGs, each with a
/// sidecar naming "Doll N"), with the shared popups beside it, pressed and swiped as a finger would.
/// </summary>
sealed class AlbumFixture : IDisposable
{
    readonly string root = Path.Combine(Path.GetTempPath(), "kemblo-album-" + Guid.NewGuid().ToString("N"));

    public AlbumFixture(int photos, Func<Camera, Node>? above = null)
    {
        GameLayers.Declare();
        NativeShare.Chooser = null;
        AlbumFiles.Root = root;
        for (var i = 0; i < photos; i++)
            AddPhoto(i);
        Scene = new SceneFixture(camera => [
            Kit.Canvas("Popups", camera, FoundationOverlays.YesNoPopupOrder, GameYesNoPopupArt.Build()), CommonUIScene.Root(camera), .. AlbumScene.Build(),
            .. above is null ? Array.Empty<Node>() : [above(camera)]]);
        Album = Scene.Get<PhotoAlbum>();
        Scene.Step();
    }

    public SceneFixture Scene { get; }

    public PhotoAlbum Album { get; }

    public string Folder => AlbumFiles.FolderPath;

    public static string PathOf(int counter) => Path.Combine(AlbumFiles.FolderPath, SnapshotFiles.FileName(counter, isEvent: false));

    public static void AddPhoto(int counter)
    {
        var path = PathOf(counter);
        var pixels = Enumerable.Repeat((byte)200, 4 * 4 * 4).ToArray();
        File.WriteAllBytes(path, new Raster(4, 4, pixels, transparent: false).EncodeJpeg());
        File.WriteAllText(SnapshotFiles.SidecarPath(path), new SnapshotMetadata { DollName = "Doll " + counter, SeriesOrEventName = "Best Friends in Town", SnapshotDate = "Friday 18 Dec, 2026" }.ToJson());
    }

    /// <summary>A part of the album first, as the shared popups have parts of the same names.</summary>
    public Node Node(string name) => Album.Node.Find(name) ?? Scene.Node(name);

    /// <summary>The text of a label under the page that holds a given photo.</summary>
    public string TextOn(int photo, string label) => Node("Page" + photo % 3).Require<Label>(label).Text;

    public void Press(string name) => Touch(Centre(Node(name)));

    public void Touch(Vector2 at)
    {
        Scene.World.Input.Push(new RawInput(RawKind.Down, at));
        Scene.World.Input.Push(new RawInput(RawKind.Up, at));
        Scene.Step();
    }

    /// <summary>A finger drawn across the middle of the screen by <paramref name="across"/> pixels over a few frames.</summary>
    public void Swipe(float across, int holdFrames = 0)
    {
        var from = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        Scene.World.Input.Push(new RawInput(RawKind.Down, from));
        Scene.Step();
        const int steps = 6;
        for (var i = 1; i <= steps; i++)
        {
            Scene.World.Input.Push(new RawInput(RawKind.Move, from + new Vector2(across * i / steps, 0)));
            Scene.Step();
        }
        for (var i = 0; i < holdFrames; i++)
            Scene.Step();
        Scene.World.Input.Push(new RawInput(RawKind.Up, from + new Vector2(across, 0)));
        Scene.Step();
    }

    /// <summary>Runs frames until no turn runs or waits; the seconds that took.</summary>
    public float Settle()
    {
        var frames = 0;
        while ((Album.Flipping || Album.CachedFlips.Count > 0) && frames < 600)
        {
            Scene.Step();
            frames++;
        }
        Scene.Step();
        return frames * Clock.FrameStep;
    }

    public static Vector2 Centre(Node node) => Visibility.ScreenCentre(node) ?? throw new InvalidOperationException($"{node.Name} is not on a canvas");

    public bool Shown(string holder) => Node(holder + "Holder").GetComponent<AlbumButton>()!.IsShown;

    public void Dispose()
    {
        Scene.Dispose();
        NativeShare.Chooser = null;
        AlbumFiles.Root = null;
        Directory.Delete(root, recursive: true);
    }
}
