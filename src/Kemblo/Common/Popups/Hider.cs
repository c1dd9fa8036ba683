using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// A dimmer over the screen that blocks presses, with bright copies of the few things the player should press laid
/// over it. It fades in after an optional delay and fades out again; while it is enabled, even at opacity 0, the back
/// key does nothing. Each copy keeps to its original's place on screen in every frame's layout: the original may be
/// anchored quite otherwise (at the left of a scrolled strip, say), so a later fit of the screen or a scroll would
/// otherwise leave the copy behind.
/// </summary>
public sealed class Hider : Component, ILayoutStep
{
    public const string ScalerName = "HiderScaler";

    public float FadeInDuration = 0.7f;
    public float FadeOutDuration = 0.2f;
    public float MaxAlpha = 1;

    static readonly Color DimColour = new(0, 0, 0, 0.6f);

    readonly List<Node> objectClones = [];
    readonly List<Follower> followers = [];
    CanvasGroup? canvasGroup;
    Graphic? graphic;
    bool removeClonesAfterFade;
    float timer, delay, fromAlpha;
    bool ready;

    public HiderState State { get; private set; } = HiderState.OFF;

    public IReadOnlyList<Node> Clones => objectClones;

    /// <summary>Whether a dimmer is up in the running world; a world left behind, such as a finished test's, counts for nothing.</summary>
    public static bool IsAnyActive() => World.Current?.Live<Hider>().Any() == true;

    /// <summary>The opacity: the group's alpha, else the picture's alpha, else 0.</summary>
    public float Opacity
    {
        get => canvasGroup?.Alpha ?? graphic?.Color.A ?? 0;
        private set
        {
            if (canvasGroup is not null)
                canvasGroup.Alpha = value;
            else if (graphic is not null)
                graphic.Color = graphic.Color.WithAlpha(value);
        }
    }

    public bool IsShown() => State is HiderState.DELAY or HiderState.FADE_IN or HiderState.SHOW;

    /// <summary>A full-screen dimmer, black at 0.6, inactive until shown.</summary>
    public static Node Dimmer(string name = "Hider")
    {
        var node = new Node(name, RectLayout.Fill(), new CanvasGroup { Alpha = 0 }, new Image { Color = DimColour }, new Hider());
        node.SetActive(false);
        return node;
    }

    public void Show(float delay)
    {
        Init();
        this.delay = delay;
        Node.SetActive(true);
        if (delay > 0)
            Enter(HiderState.DELAY);
        else if (FadeInDuration > 0)
            Enter(HiderState.FADE_IN);
        else
            Enter(HiderState.SHOW);
    }

    public void Hide(bool now, bool removeClones)
    {
        Init();
        removeClonesAfterFade = removeClones;
        if (now || FadeOutDuration <= 0)
        {
            if (removeClones)
                RemoveClones();
            Enter(HiderState.HIDE);
        }
        else
            Enter(HiderState.FADE_OUT);
    }

    /// <summary>Copies an object under the dimmer where the original stands on screen, so it shows bright and can be pressed.</summary>
    public Node MakeClone(Node source)
    {
        var copy = CopyOver(source, Node);
        objectClones.Add(copy);
        followers.Add(new Follower(source, copy, source.WorldScale / SafeScale(Node.WorldScale)));
        return copy;
    }

    public T MakeClone<T>(T source) where T : Component => MakeClone(source.Node).GetComponent<T>()!;

    /// <summary>Copies a component's object into a fresh scaler at the world origin, so the copy shows larger or smaller than the original.</summary>
    public T MakeClone<T>(T source, Vector3 scale) where T : Component
    {
        var scaler = new Node(ScalerName);
        scaler.SetParent(Node, keepWorldPose: false);
        scaler.WorldPosition = Vector3.Zero;
        scaler.LocalScale = scale;
        var copy = CopyOver(source.Node, scaler, Node);
        objectClones.Add(scaler);
        objectClones.Add(copy);
        followers.Add(new Follower(source.Node, copy, source.Node.WorldScale / SafeScale(Node.WorldScale)));
        return copy.GetComponent<T>()!;
    }

    public void RemoveClones()
    {
        foreach (var clone in objectClones)
            clone.Destroy();
        objectClones.Clear();
        followers.Clear();
    }

    /// <summary>
    /// Each copy moves to its original's place, and grows or shrinks as the original does against the dimmer; a copy's
    /// own motion (its press, a pulse) plays on, as only a change of the original's size is passed on.
    /// </summary>
    void ILayoutStep.Layout()
    {
        foreach (var follower in followers)
        {
            var (original, copy) = (follower.Original, follower.Copy);
            if (original.IsDestroyed || copy.IsDestroyed)
                continue;
            var relative = original.WorldScale / SafeScale(Node.WorldScale);
            if (relative != follower.RelativeScale)
            {
                copy.LocalScale *= relative / SafeScale(follower.RelativeScale);
                follower.RelativeScale = relative;
            }
            var at = original.WorldPosition;
            if (copy.WorldPosition != at)
                copy.WorldPosition = at;
        }
    }

    /// <summary>A copy and its original, with the original's size relative to the dimmer when last seen.</summary>
    sealed class Follower(Node original, Node copy, Vector3 relativeScale)
    {
        public Node Original { get; } = original;
        public Node Copy { get; } = copy;
        public Vector3 RelativeScale { get; set; } = relativeScale;
    }

    protected override void OnUpdate()
    {
        timer += Clock.Delta;
        switch (State)
        {
            case HiderState.DELAY:
                Opacity = Towards(0, MathF.Min(FadeOutDuration, delay));
                if (timer >= delay)
                    Enter(HiderState.FADE_IN);
                break;
            case HiderState.FADE_IN:
                Opacity = Towards(MaxAlpha, FadeInDuration);
                if (timer >= FadeInDuration)
                    Enter(HiderState.SHOW);
                break;
            case HiderState.FADE_OUT:
                Opacity = Towards(0, FadeOutDuration);
                if (timer >= FadeOutDuration)
                {
                    if (removeClonesAfterFade)
                        RemoveClones();
                    Enter(HiderState.HIDE);
                }
                break;
        }
    }

    float Towards(float to, float duration) => duration <= 0 ? to : float.Lerp(fromAlpha, to, Math.Clamp(timer / duration, 0, 1));

    void Enter(HiderState state)
    {
        State = state;
        timer = 0;
        fromAlpha = Opacity;
        if (state == HiderState.SHOW)
            Opacity = MaxAlpha;
        else if (state == HiderState.HIDE)
        {
            Opacity = 0;
            Node.SetActive(false);
        }
    }

    void Init()
    {
        if (ready)
            return;
        ready = true;
        canvasGroup = Node.GetComponentInChildren<CanvasGroup>();
        if (canvasGroup is null)
        {
            graphic = Node.GetComponentInChildren<Graphic>();
            if (graphic is not null)
                MaxAlpha = graphic.Color.A;
        }
        Opacity = 0;
    }

    /// <summary>
    /// Copies a subtree under a parent at the original's place and size on screen; the copy's layout is pinned to its
    /// centre, since stretching anchors would now stretch over the dimmer.
    /// </summary>
    static Node CopyOver(Node source, Node parent, Node? sizeFrom = null)
    {
        var copy = source.Clone(parent);
        if (copy.Rect is { } rect && source.Rect is { } original)
        {
            var pivot = original.Pivot;
            rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f);
            rect.Pivot = pivot;
            rect.SizeDelta = original.Size;
        }
        copy.LocalScale = source.WorldScale / SafeScale((sizeFrom ?? parent).WorldScale);
        copy.WorldRotation = source.WorldRotation;
        copy.WorldPosition = source.WorldPosition;
        return copy;
    }

    static Vector3 SafeScale(Vector3 scale) => new(Safe(scale.X), Safe(scale.Y), Safe(scale.Z));

    static float Safe(float value) => MathF.Abs(value) < 1e-6f ? 1 : value;
}
