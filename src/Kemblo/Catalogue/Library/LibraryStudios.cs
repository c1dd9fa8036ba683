using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The saved-doll library and its two studios in the application's basic scene. The studios stand far from every
/// stage and from each other, so that their cameras, which draw the shared layer "Default", see only their own
/// subject; models are lit in each camera's own view, so neither borrows a stage's look.
/// </summary>
public static class LibraryStudios
{
    public const string LibraryName = "DollLibrary";
    public const string IconStudioName = "ImageRenderer";
    public const string ShareStudioName = "ShareImageRenderer";

    /// <summary>The start-up managers of the library, in their order.</summary>
    public static readonly IReadOnlyList<string> Managers = [LibraryName, IconStudioName, ShareStudioName];

    static readonly Vector3 IconStudioAt = new(4000, 0, 0);
    static readonly Vector3 ShareStudioAt = new(8000, 0, 0);

    /// <summary>A square view with room above her for the tallest hat or a raised umbrella and beside her for her pet; feet always at one height.</summary>
    const float IconFieldOfView = 21;
    const float IconViewHeight = 1.42f;
    const float IconViewCentre = 0.66f;
    const float StudioFar = 12;

    /// <summary>The icon studio's light: a frontal key that keeps faces bright, and a stronger lilac rim that lifts the doll off any backdrop.</summary>
    public static readonly Lighting IconLight = new(new Vector3(-0.3f, 0.5f, 0.95f), 0.18f, Color.Hex(0x6A4E7A));

    const float ShareSide = 1024;
    const float SharePlane = 5;
    static readonly Vector2 SnapshotArea = new(452, 794);
    const float SnapshotRise = 55;
    static readonly Vector2 LogoSize = new(380, 130);
    const float LogoDrop = 418;

    public static IEnumerable<Node> Build()
    {
        yield return new Node(LibraryName, new DollLibrary());
        yield return IconStudio();
        yield return ShareStudio();
    }

    /// <summary>How far the icon camera stands from the doll for her to fill the view.</summary>
    public static float IconCameraDistance => IconViewHeight / 2 / MathF.Tan(IconFieldOfView * MathF.PI / 360);

    static Node IconStudio() => new(IconStudioName, new ImageRenderer(),
        new Node(ImageRenderer.DollHolderName),
        new Node(ImageRenderer.IconCameraName, new Camera
        {
            FieldOfView = IconFieldOfView,
            Near = 0.5f,
            Far = StudioFar,
            Clear = CameraClear.Colour,
            Background = Color.Clear,
            Depth = -100,
            Light = IconLight,
        })
        {
            LocalPosition = new Vector3(0, IconViewCentre, -IconCameraDistance),
        })
    {
        LocalPosition = IconStudioAt,
    };

    static Node ShareStudio()
    {
        var camera = new Camera { Orthographic = true, OrthographicSize = 1, Near = 0.5f, Far = StudioFar, Background = Palette.Plum, Depth = -100 };
        var cameraNode = new Node(ShareImageRenderer.ShareCameraName, camera);
        var canvas = new Node("ShareCanvas", new Canvas { Camera = camera, PlaneDistance = SharePlane, ReferenceSize = new(ShareSide, ShareSide) },
            new Node("Frame", RectLayout.Fill(), new Image { Picture = Picture.File("share/frame.svg"), RaycastTarget = false }),
            new Node(ShareImageRenderer.RawSnapshotImageName, RectLayout.Centre(SnapshotArea.X, SnapshotArea.Y, 0, SnapshotRise),
                new RawImage { PreserveAspect = true, RaycastTarget = false }),
            new Node("Logo", RectLayout.Centre(LogoSize.X, LogoSize.Y, 0, -LogoDrop), new Image { Picture = Picture.File("logo.svg"), RaycastTarget = false }));
        return new Node(ShareStudioName, new ShareImageRenderer(), cameraNode, canvas) { LocalPosition = ShareStudioAt };
    }
}
