using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// One catalogue item shown in 3D: a doll, or an item made from its model and plugged into a doll's sockets,
/// painted on her surfaces or her face, hiding what it covers; or fitted alone into a box's space. It knows nothing
/// of which items go together: callers take off what clashes before they place.
/// </summary>
public sealed class CreateElementInstance : Component
{
    public const string SurfaceDummiesFolder = "SurfaceDummies/";

    /// <summary>What a make-up's address ends in for the model it shows alone.</summary>
    public const string PreviewSuffix = "_preview";

    /// <summary>The sway bones of the item fitted last, which <see cref="SetBoneMotionEnabled"/> switches.</summary>
    static readonly List<SwayBone> fittedBones = [];

    readonly List<Node> linkedParts = [];
    readonly List<CreateElementInstance> placedItems = [];
    ElementParts parts = new();
    CreateElement? element;
    Box bounds;
    bool boundsReady, ignoreLocatorBounds;
    Locator? locator;
    RenderLocator? renderLocator;
    CreateElementInstance? doll;
    ContentCatalogue content = ContentCatalogue.Shared;

    public CreateElement Element => element ?? throw new InvalidOperationException($"{Node.Name} shows no item");

    public RenderLocator? RenderLocator => renderLocator;

    public Locator? Locator => locator;

    /// <summary>The doll this item is placed on; none for a doll.</summary>
    public CreateElementInstance? Doll => doll;

    public DollHead? HeadMaterial => parts.Head;

    public IReadOnlyList<Node> Shadows => parts.Shadows;

    /// <summary>
    /// A new instance of the item, not yet in any scene. Surface and facial items are empty nodes that only paint a
    /// doll; a make-up shown alone uses its preview model. A missing model is logged and gives an empty instance.
    /// </summary>
    public static CreateElementInstance Make(CreateElement element, bool showShadows, bool showAddons, bool useRenderSockets, bool isPreview, ContentCatalogue? content = null)
    {
        var catalogue = content ?? ContentCatalogue.Shared;
        Node? node = null;
        if (!element.IsSurface(isPreview) && !element.IsFacial(false))
        {
            var path = element.ModelPath + (element.Type == CreateElementType.MakeUp ? PreviewSuffix : "");
            node = catalogue.Instantiate(path);
            if (node is null)
                Log.Error("Missing model " + path);
        }
        node ??= new Node(element.Id);
        var instance = node.GetComponent<CreateElementInstance>() ?? node.AddComponent(new CreateElementInstance());
        instance.element = element;
        instance.content = catalogue;
        instance.FindMarkers();
        instance.parts.Collect(node, element.IsDoll, isDummy: false, useRenderSockets);
        instance.SetShadows(showShadows);
        instance.SetAddons(showAddons);
        return instance;
    }

    /// <summary>
    /// A doll goes under the holder and becomes <paramref name="dollRef"/>, her surfaces bare. Any other item goes on
    /// that doll: painted, or plugged into her sockets, hiding what it covers.
    /// </summary>
    public void Place(Node? dollHolder, ref CreateElementInstance? dollRef)
    {
        var item = Element;
        if (item.IsDoll)
        {
            dollRef = this;
            Node.SetParent(dollHolder, keepWorldPose: false);
            foreach (var type in CreateElement.SurfaceTypes)
                Paint(type, null);
            return;
        }
        var on = dollRef ?? throw new InvalidOperationException($"{item.Key} needs a doll to be placed on");
        doll = on;
        on.placedItems.Add(this);
        Node.SetParent(on.Node, keepWorldPose: false);
        if (item.IsSurface(false))
        {
            on.Paint(item);
            if (item.Type == CreateElementType.MakeUp)
                on.SetEyeshadowFactor(0);
        }
        else if (item.IsFacial(true))
            on.HeadPaintOverlay(item, remove: false);
        else if (item.IsFacial(false))
            on.HeadPaint(item);
        Plug(parts.MainPlug ?? Node, on.GetSocket(item.Type.ToString()));
        foreach (var part in SubParts.GetSubParts(item.Type))
            if (GetPlug(part) is { } plug)
                Plug(plug, on.GetSocket(part));
        on.SetHideifs(item, false);
    }

    /// <summary>Takes the item off its doll and destroys it; the parts it hid show again unless another item still covers them.</summary>
    public void Remove()
    {
        if (doll is { } on && element is { } item)
        {
            on.placedItems.Remove(this);
            if (item.IsFacial(true))
                on.HeadPaintOverlay(item, remove: true);
            if (item.Type == CreateElementType.MakeUp)
                on.SetEyeshadowFactor(1);
            on.SetHideifs(item, true);
        }
        foreach (var part in linkedParts)
            if (part != Node)
                part.Destroy();
        Node.Destroy();
    }

    /// <summary>The world box of what the item draws, measured once.</summary>
    public Box GetRealBounds()
    {
        if (boundsReady)
            return bounds;
        linkedParts.Add(Node);
        var found = new List<Box>();
        foreach (var part in linkedParts)
            foreach (var node in part.Descendants())
                if (ActiveChain(node))
                    if (node.GetComponent<Model>() is { Parts.Count: > 0 } model && !(ignoreLocatorBounds && node.GetComponentInParent<Locator>() is not null))
                        found.Add(model.WorldBounds);
        bounds = found.Count == 0 ? default : found.Aggregate((a, b) => a.Union(b));
        boundsReady = true;
        return bounds;
    }

    public Vector3 GetPositionOnDoll() => (parts.MainPlug ?? locator?.Node ?? Node).WorldPosition;

    public Color GetHeadColor(string property) => parts.Head?.GetColor(property) ?? Color.Clear;

    public Node GetSocket(string suffix) => parts.Sockets.GetValueOrDefault(ElementParts.SocketPrefix + suffix) ?? Node;

    public Node? GetPlug(string? suffix = null) => suffix is null ? parts.MainPlug : parts.Plugs.GetValueOrDefault(ElementParts.PlugPrefix + suffix);

    public IReadOnlyList<Model>? GetSurface(string suffix) => parts.Surfaces.GetValueOrDefault(ElementParts.SurfacePrefix + suffix);

    /// <summary>Paints a material over this doll's or dummy's surfaces of a type; none leaves their base alone.</summary>
    public void Paint(CreateElementType type, Material? material)
    {
        if (GetSurface(type.ToString()) is not { } surfaces)
        {
            if (material is not null)
                Log.Error("Doll/Dummy has no surfaces of type " + type);
            return;
        }
        foreach (var surface in surfaces)
        {
            surface.Coats.Clear();
            if (material is not null)
                surface.Coats.Add(material);
        }
    }

    public void Paint(CreateElement source)
    {
        var material = content.Load<Material>(source.ModelPath);
        if (material is null)
            Log.Error("missing material for " + source.Id);
        Paint(source.Type, material);
    }

    public void HeadPaint(CreateElement item) => parts.Head?.SetColor(CreateElement.GetPropertyID(item.Type, true), item.Color);

    public void HeadPaintOverlay(CreateElement item, bool remove)
    {
        if (parts.Head is not { } head)
            return;
        Picture? texture = null;
        if (!remove)
        {
            var cut = item.Id.IndexOf('-');
            texture = content.Load<Picture>(CatalogueModels.Folder + CreateElement.KeyOf(item.Type, cut < 0 ? item.Id : item.Id[..cut]));
            head.SetColor(CreateElement.GetPropertyID(item.Type, true), item.Color);
        }
        head.SetTexture(CreateElement.GetPropertyID(item.Type, false), texture);
    }

    public void SetEyeshadowFactor(float factor) => parts.Head?.SetFloat(DollHead.EyeshadowFactorProperty, factor);

    /// <summary>Hides or shows the parts an item covers; a part stays hidden while another placed item covers it.</summary>
    public void SetHideifs(CreateElement item, bool visible)
    {
        foreach (var part in parts.HideIfs)
            if (Covers(item, part) && (!visible || !placedItems.Any(other => other.element is { } worn && worn != item && Covers(worn, part))))
                part.SetActive(visible);
        var ownHair = parts.HideIfs.FirstOrDefault(part => part.Name == DollBody.OwnHairName);
        foreach (var socket in parts.Sockets.Values)
            socket.GetComponent<FittedSocket>()?.Fit(ownHair?.ActiveSelf ?? true);
    }

    public void SetShadows(bool visible)
    {
        foreach (var shadow in parts.Shadows)
            shadow.SetActive(visible);
    }

    public void SetAddons(bool visible)
    {
        foreach (var addOn in parts.AddOns)
            addOn.SetActive(visible);
        foreach (var addOff in parts.AddOffs)
            addOff.SetActive(!visible);
    }

    /// <summary>Switches the sway bones of the item fitted last, whichever instance is asked.</summary>
    public void SetBoneMotionEnabled(bool enabled)
    {
        foreach (var bone in fittedBones)
            bone.Enabled = enabled;
    }

    /// <summary>
    /// Fits the item into a box's space: a sock or hand sock on its dummy limb, turned as its anchors say, scaled to
    /// fill the space, centred in it, and a doll standing on its floor. Flat axes are left out of the fit.
    /// </summary>
    public void ResetForUnboxing(Locator box)
    {
        var item = Element;
        if (item.IsSurface(true))
            WearDummy(item);
        fittedBones.Clear();
        fittedBones.AddRange(Node.Descendants().SelectMany(node => node.GetComponents<SwayBone>()));
        var space = box.GetLocalBounds();
        var own = locator?.GetRotation() ?? Vector3.Zero;
        Node.LocalRotation = Angles.FromEuler(own + box.GetRotation());
        var itemBox = locator is { } anchor && anchor.HasBounds() ? anchor.GetWorldBounds() : GetRealBounds();
        var f = FitScale(space.Size, itemBox.Size);
        Node.SetParent(box.ElementHolder, keepWorldPose: false);
        Node.LocalPosition = -itemBox.Centre * f;
        if (item.IsDoll)
        {
            var world = Node.WorldPosition;
            Node.WorldPosition = world with { Y = space.Centre.Y - space.Size.Y / 2 };
        }
        Node.LocalScale *= f;
    }

    /// <summary>The largest scale at which the item fits the space on every axis it has; 1 when it has none.</summary>
    public static float FitScale(Vector3 space, Vector3 item)
    {
        var fit = float.MaxValue;
        foreach (var (room, size) in (ReadOnlySpan<(float, float)>)[(space.X, item.X), (space.Y, item.Y), (space.Z, item.Z)])
            if (size > 1e-6f)
                fit = MathF.Min(fit, room / size);
        return fit == float.MaxValue ? 1 : fit;
    }

    void WearDummy(CreateElement item)
    {
        var path = SurfaceDummiesFolder + item.Type;
        if (content.Instantiate(path) is not { } dummy)
        {
            Log.Error("Missing model " + path);
            return;
        }
        dummy.SetParent(Node, keepWorldPose: false);
        locator = dummy.Descendants().Select(node => node.GetComponent<Locator>()).OfType<Locator>().FirstOrDefault();
        parts = new ElementParts();
        parts.Collect(Node, isDoll: false, isDummy: true, useRenderSockets: false);
        Paint(item);
    }

    void Plug(Node part, Node target)
    {
        if (part != Node)
        {
            linkedParts.Add(part);
            ignoreLocatorBounds = true;
        }
        part.SetParent(target, keepWorldPose: false);
        part.LocalPosition = Vector3.Zero;
        part.LocalRotation = Quaternion.Identity;
    }

    void FindMarkers()
    {
        var below = Node.Descendants().ToList();
        locator = below.Select(node => node.GetComponent<Locator>()).OfType<Locator>().FirstOrDefault();
        renderLocator = below.Select(node => node.GetComponent<RenderLocator>()).OfType<RenderLocator>().FirstOrDefault();
    }

    static bool Covers(CreateElement item, Node part) =>
        part.Name.Contains("_" + item.Type, StringComparison.Ordinal) || part.Name.Contains("_" + item.Id, StringComparison.Ordinal);

    /// <summary>Whether the node and all above it are switched on, in a scene or not yet.</summary>
    static bool ActiveChain(Node node)
    {
        for (var up = node; up is not null; up = up.Parent)
            if (!up.ActiveSelf)
                return false;
        return true;
    }
}
