using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// On wide screens spreads the carousel's slots apart: its "Root" is stretched across and each slot squeezed back, so
/// that the slots keep their shape while the gaps between them grow. Only the horizontal scale is ever touched.
/// </summary>
public sealed class CarouselResizerFix : ResizerBase
{
    public const string RootName = "Root";

    /// <summary>Width over height above which a screen counts as wide: wider than a 2:3 phone.</summary>
    public const float WideRatio = 0.66f;

    public float wideScreenRootScale = 1.5f;
    public bool showDebugLogs;

    Node? rootTransform;
    List<Node>? firstChildren;
    bool isInitialized;

    public static bool IsWideScreen => Screen.Height > 0 && (float)Screen.Width / Screen.Height > WideRatio;

    protected override void OnCreate()
    {
        base.OnCreate();
        Initialize();
    }

    void Initialize()
    {
        if (isInitialized)
            return;
        isInitialized = true;
        rootTransform = Node.Find(RootName);
        firstChildren = rootTransform is null ? null : [.. rootTransform.Children];
        if (showDebugLogs)
            Log.Info($"[CarouselResizerFix] Initialized with {firstChildren?.Count ?? 0} children under root");
    }

    public override void Fix()
    {
        Initialize();
        if (rootTransform is null || firstChildren is null)
            return;
        var wide = IsWideScreen;
        SetWidth(rootTransform, wide ? wideScreenRootScale : 1);
        foreach (var child in firstChildren.Where(child => !child.IsDestroyed))
            SetWidth(child, wide ? 1 / wideScreenRootScale : 1);
        if (showDebugLogs)
            Log.Info($"[CarouselResizerFix] Applied {(wide ? "WIDE" : "NORMAL")} scaling. Aspect: {ScreenAndRender.ScreenRatio:F3}");
    }

    static void SetWidth(Node node, float x) => node.LocalScale = node.LocalScale with { X = x };
}
