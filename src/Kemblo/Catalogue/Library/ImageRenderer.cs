using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The icon studio: builds a saved dressing's doll with everything she wears under its doll holder, draws her with its
/// own camera into a square picture on a clear ground, and takes her down again, all within one call. It also keeps
/// which way each doll faces, for the screens that mirror their animations to match her picture.
/// </summary>
public sealed class ImageRenderer : ManagerBase
{
    public const string DirectionKeyPrefix = "Direction.";
    public const string DollHolderName = "DollHolder";
    public const string IconCameraName = "IconCamera";

    public static readonly IReadOnlyList<string> renderLayers = ["Default"];

    const float FullTurn = 360;
    const float HalfTurn = 180;

    readonly Dictionary<(int Size, bool Transparent), RenderTarget> targets = [];
    bool ready;
    Node? holder;
    Camera? iconCamera;
    Vector3 cameraHome;
    CreateElementInstance? doll;

    public static ImageRenderer? Instance { get; private set; }

    /// <summary>Where the item models come from.</summary>
    public ContentCatalogue Content { get; set; } = ContentCatalogue.Shared;

    public Node DollHolder => holder ?? throw new InvalidOperationException("The icon studio is not started");

    public Camera IconCamera => iconCamera ?? throw new InvalidOperationException("The icon studio is not started");

    public bool IsActive
    {
        get => Node.ActiveSelf;
        set => Node.SetActive(value);
    }

    public override void Init()
    {
        Instance = this;
        holder = Node.Require(DollHolderName);
        iconCamera = Node.Require(IconCameraName).GetComponent<Camera>() ?? throw new InvalidOperationException($"{IconCameraName} has no camera");
        cameraHome = iconCamera.Node.WorldPosition;
        IsActive = false;
        ready = true;
    }

    public override bool IsReady() => ready;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// A new square picture of the dressed doll, on a clear ground when <paramref name="transparent"/>; with a
    /// <paramref name="silhouette"/> colour, she and all she wears are that flat colour, as a doll not yet found.
    /// </summary>
    public Raster RenderIcon(DressupData data, int size, bool transparent, Color? silhouette = null)
    {
        if (!targets.TryGetValue((size, transparent), out var target))
            targets[(size, transparent)] = target = new RenderTarget(size, size, transparent);
        Render(target, data, silhouette);
        return Raster.Of(target) ?? new Raster(size, size, new byte[size * size * 4], transparent);
    }

    /// <summary>Draws the dressed doll into a picture the caller owns, such as one a popup shows.</summary>
    public void RenderIconOnRT(RenderTarget target, DressupData data) => Render(target, data, null);

    /// <summary>The doll is always taken down and the studio switched off, also when her build fails part-way.</summary>
    void Render(RenderTarget target, DressupData data, Color? silhouette)
    {
        IsActive = true;
        IconCamera.Node.SetActive(true);
        try
        {
            BuildDoll(data);
            if (silhouette is { } flat)
                foreach (var model in DollHolder.Descendants().SelectMany(node => node.GetComponents<Model>()))
                    model.Glow = flat with { A = 1 };
            ScreenAndRender.RenderToRT(IconCamera, target, renderLayers);
        }
        finally
        {
            TearDown();
            IsActive = false;
        }
    }

    void BuildDoll(DressupData data)
    {
        var items = data.GetElements();
        if (items.Count == 0 || !items[0].IsDoll)
            throw new InvalidOperationException("No doll to render");
        doll = null;
        foreach (var item in items)
            CreateElementInstance.Make(item, showShadows: false, showAddons: true, useRenderSockets: true, isPreview: false, Content).Place(DollHolder, ref doll);
        var position = cameraHome;
        if (doll!.RenderLocator is { } marker)
        {
            var turn = marker.GetRotation();
            doll.Node.LocalRotation = Angles.FromEuler(Angles.ToEuler(doll.Node.LocalRotation) + turn);
            SetDollDirection(doll.Element, turn.Y);
            position.Y += marker.yOffset;
        }
        IconCamera.Node.WorldPosition = position;
    }

    /// <summary>Switched off before it is destroyed, so that nothing of it reaches a picture drawn later this frame.</summary>
    void TearDown()
    {
        foreach (var child in DollHolder.Children.ToList())
        {
            child.SetActive(false);
            child.Destroy();
        }
        doll = null;
    }

    public void SetDollDirection(CreateElement doll, float angle)
    {
        var turn = (angle % FullTurn + FullTurn) % FullTurn;
        World.Current.Preferences.SetInt(DirectionKeyPrefix + doll.Id, turn < HalfTurn ? 1 : -1);
    }

    /// <summary>
    /// -1 when the doll faces left, +1 right: with <paramref name="overrideEdges"/> the first of her series faces left
    /// and the last right; otherwise as her last icon stored, else by her place in the series' row.
    /// </summary>
    public static int GetDollDirection(CreateElement doll, bool overrideEdges)
    {
        var dolls = doll.Series?.GetElementsByType(CreateElementType.Doll) ?? [];
        var index = dolls.ToList().IndexOf(doll);
        if (overrideEdges && index == 0)
            return -1;
        if (overrideEdges && index == dolls.Count - 1 && index >= 0)
            return 1;
        var key = DirectionKeyPrefix + doll.Id;
        if (World.Current.Preferences.HasKey(key))
            return World.Current.Preferences.GetInt(key) <= 0 ? -1 : 1;
        return index > dolls.Count / 2 ? 1 : -1;
    }
}
