using System.Numerics;

namespace Kemblo.Engine;

/// <summary>
/// One object of a scene tree: UI, sprites and models alike. A node has a name, a tag, a layer, an active flag, an
/// ordered list of children and components, and a local pose. UI nodes also carry a <see cref="RectLayout"/>.
/// </summary>
public sealed class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Node? parent;
    bool activeSelf = true;
    Vector3 localPosition;

    public Node(string name, params IEnumerable<object> content)
    {
        Name = name;
        foreach (var item in content)
            Add(item);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;
    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>The layout rectangle of a UI node; none for sprites and models.</summary>
    public RectLayout? Rect { get; private set; }

    public Node? Parent => parent;
    public ListView<Node> Children => new(children);
    public ListView<Component> Components => new(components);
    public int SiblingIndex => parent?.children.IndexOf(this) ?? World?.RootIndex(this) ?? 0;

    /// <summary>The world this node lives in: set on the roots of loaded scenes.</summary>
    internal World? RootWorld { get; set; }
    public World? World => Root.RootWorld;
    public Node Root => parent?.Root ?? this;
    public bool IsLive => World is not null;

    /// <summary>True once the node's destruction has completed at the end of its frame.</summary>
    public bool IsDestroyed { get; internal set; }
    internal bool IsDestroyPending { get; set; }

    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeSelf && (parent?.ActiveInHierarchy ?? RootWorld is not null);

    public Vector3 LocalPosition
    {
        get => Rect is null ? localPosition : new Vector3(Rect.LocalPoint(parent?.Rect), localPosition.Z);
        set
        {
            if (Rect is not null)
                Rect.AnchoredPosition += new Vector2(value.X, value.Y) - Rect.LocalPoint(parent?.Rect);
            localPosition = value;
        }
    }

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation) * Matrix4x4.CreateTranslation(LocalPosition);

    /// <summary>Local to world; row vectors, so a point is transformed as point × matrix.</summary>
    public Matrix4x4 WorldMatrix => parent is null ? LocalMatrix : LocalMatrix * parent.WorldMatrix;

    public Vector3 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = parent is null ? value : Vector3.Transform(value, Inverse(parent.WorldMatrix));
    }

    public Quaternion WorldRotation
    {
        get => parent is null ? LocalRotation : Quaternion.Concatenate(LocalRotation, parent.WorldRotation);
        set => LocalRotation = parent is null ? value : Quaternion.Concatenate(value, Quaternion.Inverse(parent.WorldRotation));
    }

    public Vector3 WorldScale => parent is null ? LocalScale : LocalScale * parent.WorldScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, WorldRotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, WorldRotation);

    /// <summary>Adds a child node, a component, or a sequence of them (for declaring scenes).</summary>
    public Node Add(object? item)
    {
        switch (item)
        {
            case null: break;
            case Node child: child.SetParent(this, keepWorldPose: false); break;
            case Component component: AddComponent(component); break;
            case RectLayout rect: WithRect(rect); break;
            case IEnumerable<object?> many:
                foreach (var each in many)
                    Add(each);
                break;
            default: throw new ArgumentException($"A node holds nodes and components, not {item.GetType().Name}");
        }
        return this;
    }

    public Node WithRect(RectLayout rect)
    {
        Rect = rect;
        rect.Owner = this;
        return this;
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.Node is not null)
            throw new InvalidOperationException($"{component.GetType().Name} already sits on {component.Node.Name}");
        component.Node = this;
        components.Add(component);
        if (ActiveInHierarchy)
            Lifecycle.Activate(component);
        return component;
    }

    /// <summary>Takes a component off at once: it is switched off, its destroy hook runs, and the node no longer holds it.</summary>
    public void DestroyComponent(Component component)
    {
        if (component.Node != this)
            return;
        Lifecycle.Deactivate(component);
        if (component.Created)
            Lifecycle.Hook(component, static each => each.OnDestroy(), "destroy");
        components.Remove(component);
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class => components.OfType<T>();

    /// <summary>The first component of kind T on this node or below it, inactive nodes included, in pre-order.</summary>
    public T? GetComponentInChildren<T>() where T : class
    {
        if (GetComponent<T>() is { } own)
            return own;
        foreach (var child in children)
            if (child.GetComponentInChildren<T>() is { } found)
                return found;
        return null;
    }

    /// <summary>The first component of kind T on this node or its nearest ancestor that has one.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var node = this; node is not null; node = node.parent)
            if (node.GetComponent<T>() is { } found)
                return found;
        return null;
    }

    /// <summary>This node and all below it in pre-order, inactive ones included.</summary>
    public IEnumerable<Node> Descendants()
    {
        yield return this;
        for (var i = 0; i < children.Count; i++)
            foreach (var node in children[i].Descendants())
                yield return node;
    }

    /// <summary>Depth-first search by exact name, this node first, inactive nodes included.</summary>
    public Node? Find(string name)
    {
        if (Name == name)
            return this;
        foreach (var child in children)
            if (child.Find(name) is { } found)
                return found;
        return null;
    }

    /// <summary>The named node below this one, which must exist.</summary>
    public Node Require(string name) => Find(name) ?? throw new InvalidOperationException($"Missing child '{name}' in '{Name}'");

    public T? Find<T>(string name) where T : class => Find(name)?.GetComponent<T>();

    public T Require<T>(string name) where T : class =>
        Require(name).GetComponent<T>() ?? throw new InvalidOperationException($"'{name}' in '{Name}' has no {typeof(T).Name}");

    public void SetActive(bool active)
    {
        if (activeSelf == active)
            return;
        var was = ActiveInHierarchy;
        activeSelf = active;
        if (ActiveInHierarchy != was)
            Lifecycle.Toggle(this, ActiveInHierarchy);
    }

    /// <summary>Moves the node under another parent (none: a detached tree), keeping its world pose or its local one.</summary>
    public void SetParent(Node? newParent, bool keepWorldPose = true, int index = -1)
    {
        for (var up = newParent; up is not null; up = up.parent)
            if (up == this)
                throw new InvalidOperationException($"{Name} cannot go under its own descendant {newParent!.Name}");
        var world = WorldMatrix;
        var was = ActiveInHierarchy;
        parent?.children.Remove(this);
        parent = newParent;
        if (newParent is not null)
            newParent.children.Insert(index < 0 ? newParent.children.Count : Math.Min(index, newParent.children.Count), this);
        if (keepWorldPose && newParent is not null)
            SetWorldMatrix(world);
        if (ActiveInHierarchy != was)
            Lifecycle.Toggle(this, ActiveInHierarchy);
    }

    public void SetSiblingIndex(int index)
    {
        if (parent is null)
            return;
        parent.children.Remove(this);
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Destroys the node and its subtree at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyPending || IsDestroyed)
            return;
        IsDestroyPending = true;
        if (World is { } world)
            world.QueueDestroy(this);
        else
            Lifecycle.DestroyNow(this);
    }

    /// <summary>A live copy of this subtree, with its present texts and pictures; see <see cref="Copier"/>.</summary>
    public Node Clone(Node? parent = null, string? name = null) => Copier.Copy(this, parent, name);

    public override string ToString() => Name;

    internal void DetachForDestroy()
    {
        parent?.children.Remove(this);
        parent = null;
    }

    internal void CopyPoseFrom(Node source)
    {
        Name = source.Name;
        Tag = source.Tag;
        Layer = source.Layer;
        activeSelf = source.activeSelf;
        localPosition = source.localPosition;
        LocalRotation = source.LocalRotation;
        LocalScale = source.LocalScale;
        if (source.Rect is not null)
            WithRect(source.Rect.Copy());
    }

    internal void AttachCopy(Component component)
    {
        component.Node = this;
        components.Add(component);
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    void SetWorldMatrix(Matrix4x4 world)
    {
        var local = parent is null ? world : world * Inverse(parent.WorldMatrix);
        if (!Matrix4x4.Decompose(local, out var scale, out var rotation, out var translation))
            return;
        LocalScale = scale;
        LocalRotation = rotation;
        LocalPosition = translation;
    }

    static Matrix4x4 Inverse(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;
}
