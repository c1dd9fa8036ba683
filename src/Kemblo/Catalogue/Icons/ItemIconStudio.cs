using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The item icon studio: an orthographic camera over a box that each item is fitted into as a doll box shows it
/// (socks on their dummy leg, a make-up's preview model, a doll alone), turned three-quarters on and tipped a little so
/// that the top reads too, in the icon light of the doll studio. It stands far from every stage and other studio and
/// is switched on only while it draws.
/// </summary>
public sealed class ItemIconStudio : Component
{
    public const string NodeName = "ItemIcons";
    public const string StudioName = "ItemIconStudio";
    public const string CameraName = "ItemIconCamera";
    public const string BoxName = "ItemIconBox";

    static readonly Vector3 StudioAt = new(12000, 0, 0);
    static readonly Vector3 ThreeQuarter = new(10, 330, 0);

    /// <summary>The box each item is fitted into, and the view round it, with a little air at the edges.</summary>
    const float Space = 1;
    const float ViewHalfHeight = 0.56f;
    const float CameraBack = 5;
    const float Near = 0.1f;
    const float Far = 20;

    Camera? camera;
    Locator? box;

    /// <summary>The service's node, with its studio switched off beneath it.</summary>
    public static Node Build()
    {
        var camera = new Camera
        {
            Orthographic = true,
            OrthographicSize = ViewHalfHeight,
            Clear = CameraClear.Colour,
            Background = Color.Clear,
            Near = Near,
            Far = Far,
            Depth = -100,
            Light = LibraryStudios.IconLight,
        };
        var box = Locator.Build(BoxName, new Vector3(Space), withRotation: true);
        box.Require(Locator.RotationName).LocalRotation = Angles.FromEuler(ThreeQuarter);
        var studio = new Node(StudioName, new ItemIconStudio(), new Node(CameraName, camera) { LocalPosition = new Vector3(0, 0, -CameraBack) }, box);
        studio.SetActive(false);
        return new Node(NodeName, new ItemIcons(), studio) { LocalPosition = StudioAt };
    }

    /// <summary>The item drawn into <paramref name="target"/> and copied out; none when its build fails. The item is always taken down again.</summary>
    public Raster? Render(CreateElement item, ContentCatalogue content, RenderTarget target)
    {
        Node.SetActive(true);
        CreateElementInstance? instance = null;
        try
        {
            camera ??= Node.Require(CameraName).GetComponent<Camera>();
            box ??= Node.Require(BoxName).GetComponent<Locator>();
            instance = CreateElementInstance.Make(item, showShadows: false, showAddons: false, useRenderSockets: false, isPreview: true, content);
            instance.ResetForUnboxing(box!);
            ScreenAndRender.RenderToRT(camera!, target, ImageRenderer.renderLayers);
            return Raster.Of(target);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            Log.Error($"Item icon of {item.Key} cannot be rendered: {failure.Message}");
            return null;
        }
        finally
        {
            if (instance is not null)
            {
                instance.Node.SetActive(false);
                instance.Node.Destroy();
            }
            Node.SetActive(false);
        }
    }
}
