/*
 * Frames a snapshot by lending its texture to a raw image under this node, drawing the canvas once
 * through the studio's camera and reading the target back as a raster. Init must run first: it
 * looks up the camera and the raw image, then switches the node off. RenderImage wakes the node
 * for a single draw and puts it back to sleep.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The share studio: a square decorated frame with the game's logo round a snapshot, drawn by its own camera into a
/// new square picture for sharing and for the photo album.
/// </summary>
public sealed class ShareImageRenderer : ManagerBase
{
    public const string ShareCameraName = "ShareCamera";
    public const string RawSnapshotImageName = "RawSnapshotImage";

    public static readonly IReadOnlyList<string> renderLayers = ["Default"];

    /// <summary>
    /// One target is kept for each pair of size and transparency, so a second call for (512, false)
    /// draws over the target of the first instead of making another.
    /// </summary>
    readonly Dictionary<(int Size, bool Transparent), RenderTarget> targets = [];
    bool ready;
    Camera? shareCamera;
    RawImage? rawSnapshotImage;

    public static ShareImageRenderer? Instance { get; private set; }

    public Camera ShareCamera => shareCamera ?? throw new InvalidOperationException("The share studio is not started");

    public RawImage RawSnapshotImage => rawSnapshotImage ?? throw new InvalidOperationException("The share studio is not started");

    public bool IsActive
    {
        get => Node.ActiveSelf;
        set => Node.SetActive(value);
    }

    public override void Init()
    {
        Instance = this;
        shareCamera = Node.Require(ShareCameraName).GetComponent<Camera>() ?? throw new InvalidOperationException($"{ShareCameraName} has no camera");
        rawSnapshotImage = Node.Require(RawSnapshotImageName).GetComponent<RawImage>() ?? throw new InvalidOperationException($"{RawSnapshotImageName} has no raw image");
        IsActive = false;
        ready = true;
    }

    public override bool IsReady() => ready;

    protected override void OnDestroy()
    {
        // A studio started later has already taken over Instance in Init, so destroying an older
        // one must not clear it.
        if (Instance == this)
            Instance = null;
    }

    /// <summary>A new size x size picture of the snapshot in its frame; opaque unless <paramref name="transparent"/>.</summary>
    public Raster RenderImage(TextureSource snapshot, int size, bool transparent)
    {
        IsActive = true;
        ShareCamera.Node.SetActive(true);
        if (!targets.TryGetValue((size, transparent), out var target))
            targets[(size, transparent)] = target = new RenderTarget(size, size, transparent);
        try
        {
            RawSnapshotImage.Texture = snapshot;
            ShareCamera.Target = target;
            // Fitted on every call, once the camera has its target and before the draw, because
            // this call's size may differ from the last one's.
            foreach (var canvas in Node.Descendants().Select(node => node.GetComponent<Canvas>()).OfType<Canvas>())
                canvas.Fit();
            ScreenAndRender.RenderToRT(ShareCamera, target, renderLayers);
        }
        finally
        {
            // Runs even when the draw throws, so the camera and raw image let go of the target and
            // the caller's texture; the target itself stays cached.
            ShareCamera.Target = null;
            RawSnapshotImage.Texture = null;
            IsActive = false;
        }
        // With no raster from the target, the caller gets a blank one rather than null, at four
        // bytes a pixel: size 2 needs 16.
        return Raster.Of(target) ?? new Raster(size, size, new byte[size * size * 4], transparent);
    }
}
