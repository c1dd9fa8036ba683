using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The pool of one-shot effects, shown by name: an idle copy of that name is reused, otherwise a new one is made from
/// its template under "VFX/". The pool keeps at most <see cref="MaxEffects"/>, dropping the oldest. Effects take the
/// units of the manager's space, so a manager on a canvas shows them in canvas units.
/// </summary>
public sealed class VFXManager : Component
{
    public const string RootPathResources = "VFX/";

    public int MaxEffects = 100;

    readonly List<VFXElement> effects = [];

    public static VFXManager? Instance { get; private set; }

    /// <summary>The pool, oldest first.</summary>
    public IReadOnlyList<VFXElement> Effects => effects;

    public VFXElement? Show(string effectId) => Show(effectId, Vector3.Zero);

    public VFXElement? Show(string effectId, Vector3 position)
    {
        foreach (var idle in effects)
            if (idle.Name == effectId && !idle.Node.ActiveSelf)
            {
                idle.Node.WorldPosition = position;
                idle.Node.SetActive(true);
                return idle;
            }
        if (EffectLibrary.Template(RootPathResources + effectId) is not { } template)
        {
            Log.Error("Cant find VFX " + effectId);
            return null;
        }
        var copy = template.Clone(Node, effectId);
        copy.WorldPosition = position;
        var element = copy.GetComponent<VFXElement>() ?? copy.AddComponent<VFXElement>();
        copy.SetActive(true);
        effects.Add(element);
        if (effects.Count > MaxEffects)
        {
            effects[0].Node.Destroy();
            effects.RemoveAt(0);
        }
        return element;
    }

    /// <summary>Hides every pooled effect; they stay in the pool.</summary>
    public void ClearAll()
    {
        foreach (var effect in effects)
            effect.Hide();
    }

    protected override void OnCreate()
    {
        if (Instance is { } other && other != this && !other.Node.IsDestroyed && other.Node.World == Node.World)
        {
            Log.Error("Duplicate VFXManager Objects");
            Node.Destroy();
            return;
        }
        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
