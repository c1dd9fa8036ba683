using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Turns a doll into a dark silhouette while enabled: every model below takes the "Blacken" overlay, as dark as
/// <see cref="blackness"/>, and her "Shadow" hides. Disabling gives every model its own look back.
/// </summary>
public sealed class DollBlackenEffect : Component
{
    public const string MaterialPath = "Blacken";
    public const string BlacknessProperty = "_Blackness";
    public const string InstanceName = "Blacken (Instance)";
    public const string ShadowName = "Shadow";

    static PropertyMaterial? sharedBlackenMaterial;

    public float blackness;

    PropertyMaterial? blackenMaterialInstance;
    Dictionary<Model, Color>? rememberedMaterials;
    float lastBlackness = -1;
    Node? shadowObject;

    /// <summary>The overlay, loaded once for the whole game from the content catalogue.</summary>
    public static PropertyMaterial? SharedBlackenMaterial => sharedBlackenMaterial ??= ContentCatalogue.Shared.Load<PropertyMaterial>(MaterialPath);

    public PropertyMaterial? Overlay => blackenMaterialInstance;

    protected override void OnEnable()
    {
        if (SharedBlackenMaterial is not { } shared)
        {
            Log.Error($"[DollBlackenEffect] The {MaterialPath} material was not found among the loadable resources");
            return;
        }
        blackenMaterialInstance = shared.Copy(InstanceName);
        rememberedMaterials = [];
        if (Node.Find(ShadowName) is { } shadow)
        {
            shadow.SetActive(false);
            shadowObject = shadow;
        }
        foreach (var model in Node.Descendants().Select(node => node.GetComponent<Model>()).OfType<Model>())
            rememberedMaterials[model] = model.Glow;
        lastBlackness = -1;
        UpdateBlackness();
    }

    protected override void OnLateUpdate()
    {
        if (blackness != lastBlackness)
            UpdateBlackness();
    }

    protected override void OnDisable()
    {
        shadowObject?.SetActive(true);
        shadowObject = null;
        foreach (var (model, glow) in rememberedMaterials ?? [])
            if (!model.Node.IsDestroyed)
                model.Glow = glow;
        rememberedMaterials = null;
        blackenMaterialInstance = null;
    }

    /// <summary>Writes the darkness into the overlay and lays it over every remembered model.</summary>
    public void UpdateBlackness()
    {
        if (blackenMaterialInstance is null)
            return;
        blackenMaterialInstance.SetFloat(BlacknessProperty, blackness);
        lastBlackness = blackness;
        var overlay = blackenMaterialInstance.Color.WithAlpha(Math.Clamp(blackness, 0, 1) * blackenMaterialInstance.Color.A);
        foreach (var (model, glow) in rememberedMaterials ?? [])
            model.Glow = blackness > 0 ? overlay : glow;
    }
}
