using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The base of every layout fitter: each live one is listed, fits when it is enabled, and fits again at the end of
/// the first frame after <see cref="FixAll"/> in which it is active, so that several banner changes in one frame
/// cause one re-fit.
/// </summary>
public abstract class ResizerBase : Component
{
    static readonly List<ResizerBase> allResizers = [];
    static World? hookedWorld;

    bool needFix;

    static ResizerBase() => Screen.Resized += FixAll;

    public static IReadOnlyList<ResizerBase> AllResizers => allResizers;

    /// <summary>Marks every fitter for a re-fit at the end of the frame: the banner or the safe area changed.</summary>
    public static void FixAll()
    {
        foreach (var resizer in allResizers)
            resizer.needFix = true;
    }

    public abstract void Fix();

    protected override void OnCreate()
    {
        allResizers.Add(this);
        if (hookedWorld != World)
        {
            hookedWorld = World;
            World.OnPhase(FramePhase.EndOfFrame, FixDue);
        }
    }

    protected override void OnEnable() => Fix();

    protected override void OnDestroy() => allResizers.Remove(this);

    static void FixDue()
    {
        // By index: a fit may make or destroy fitters, and the frame should not copy the list for it.
        for (var i = 0; i < allResizers.Count; i++)
        {
            var resizer = allResizers[i];
            if (!resizer.needFix || !resizer.IsActiveAndEnabled)
                continue;
            resizer.needFix = false;
            try
            {
                resizer.Fix();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"fitting {resizer.Node.Name}");
            }
        }
    }
}
