using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The effect templates by resource path ("VFX/" + id), declared in code. Each is built once on first use and then
/// copied for every effect shown.
/// </summary>
public static class EffectLibrary
{
    static readonly Dictionary<string, Func<Node>> builders = new()
    {
        [VFXManager.RootPathResources + "AddElement"] = SparkleEffects.AddElement,
        [VFXManager.RootPathResources + "AddElementLips"] = SparkleEffects.AddElementLips,
        [VFXManager.RootPathResources + "AddElementEyes"] = SparkleEffects.AddElementEyes,
        [VFXManager.RootPathResources + "GalleryNewElement"] = SparkleEffects.GalleryNewElement,
        [VFXManager.RootPathResources + "NewHighScore"] = CelebrationEffects.NewHighScore,
        [VFXManager.RootPathResources + "BasePufferPop"] = PopEffects.BasePufferPop,
        [VFXManager.RootPathResources + "RemoveLock"] = PopEffects.RemoveLock,
        [VFXManager.RootPathResources + "GoalCountPop"] = PopEffects.GoalCountPop,
        [VFXManager.RootPathResources + "ColorBombLightning"] = LightningEffect.Build,
    };

    static readonly Dictionary<string, Node> templates = [];

    /// <summary>Every template path, in the order declared.</summary>
    public static IEnumerable<string> Paths => builders.Keys;

    /// <summary>The template at a path, or none when no effect has that name.</summary>
    public static Node? Template(string path)
    {
        if (templates.TryGetValue(path, out var built))
            return built;
        if (!builders.TryGetValue(path, out var build))
            return null;
        return templates[path] = build();
    }

    /// <summary>Adds or replaces a template, for effects that a feature brings with it.</summary>
    public static void Register(string path, Func<Node> build)
    {
        builders[path] = build;
        templates.Remove(path);
    }
}
