using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// One item turning in 3D above a popup. Its own camera follows the UI camera and draws only the preview's layer
/// after every canvas, so the model stands over the popup that shows it, inside the anchor the popup gives.
/// </summary>
public sealed class DressupItemPreview : ResizerBase
{
    public const string HolderName = "PreviewHolder";
    public const string LocatorName = "PreviewLocator";
    public const string CameraName = "PreviewCamera";

    /// <summary>A share of the anchor's depth, so a deep model such as a pet is not squashed flat.</summary>
    const float DepthShare = 1;

    static DressupItemPreview? instance;

    Node? previewHolder, anchor;
    Locator? previewLocator;
    Camera? previewCamera;
    CreateElementInstance? elementInstance;
    int layer = -1;
    bool ready;

    public static DressupItemPreview? Instance => instance;

    public CreateElementInstance? ElementInstance => elementInstance;

    public void Init()
    {
        if (ready)
            return;
        ready = true;
        instance = this;
        previewHolder = Require(HolderName);
        previewLocator = previewHolder.Require(LocatorName).GetComponent<Locator>();
        previewCamera = Find(CameraName)?.GetComponent<Camera>();
        layer = Layers.NameToLayer(GameLayers.ItemPreview);
        OverlayModelCamera.FilmOnly(previewCamera, layer);
    }

    /// <summary>Where the item shows: the middle of this UI node, sized to its rectangle.</summary>
    public void SetAnchor(Node? area) => anchor = area;

    public void Show(CreateElement element, bool skipAnim)
    {
        Init();
        Node.SetActive(true);
        Follow();
        if (elementInstance is { Node.IsDestroyed: false } shown && shown.Element != element)
        {
            shown.Remove();
            elementInstance = null;
        }
        if (elementInstance is null || elementInstance.Node.IsDestroyed)
        {
            elementInstance = CreateElementInstance.Make(element, false, false, false, true);
            elementInstance.ResetForUnboxing(previewLocator!);
            if (layer >= 0)
                elementInstance.Node.SetLayer(layer);
            elementInstance.SetBoneMotionEnabled(false);
        }
        if (skipAnim)
            previewLocator!.ResetAnim();
        previewLocator!.ShowAnim();
    }

    public void Pop() => previewLocator?.ShowAnim();

    public void Hide()
    {
        Init();
        Node.SetActive(false);
    }

    public override void Fix() => Follow();

    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (instance == this)
            instance = null;
    }

    protected override void OnLateUpdate() => Follow();

    /// <summary>
    /// The camera takes the UI camera's view; the holder stands on the anchor with room of the anchor's size on its
    /// canvas, so a popup still springing open does not shrink the model for good.
    /// </summary>
    void Follow()
    {
        if (previewCamera is not null)
            OverlayModelCamera.Follow(previewCamera);
        if (anchor?.Rect is not { } rect || previewHolder is null || previewLocator is null || previewCamera is null)
            return;
        previewHolder.WorldPosition = OverlayModelCamera.InFront(previewCamera, anchor.WorldPosition);
        var scale = anchor.GetComponentInParent<Canvas>()?.Node.WorldScale ?? anchor.WorldScale;
        var size = new Vector3(rect.Size.X * scale.X, rect.Size.Y * scale.Y, rect.Size.X * scale.X * DepthShare);
        previewLocator.Node.Require(Locator.BoundsName).LocalScale = size;
    }

    /// <summary>The preview's tree: its camera, and the holder with a locator that pops and spins what it holds.</summary>
    public static Node Build() => new(nameof(DressupItemPreview),
        new DressupItemPreview(),
        new Node(CameraName, new Camera { Orthographic = true, Clear = CameraClear.DepthOnly, Near = 0.1f, Far = 50, Depth = 1 }),
        new Node(HolderName, Locator.Build(LocatorName, Vector3.One)));
}
