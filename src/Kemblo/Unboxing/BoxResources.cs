using Kemblo.Engine;

namespace Kemblo;

/// <summary>The box models under their folder: a box made from its resource or its variant, checked against the box's items.</summary>
public static class BoxResources
{
    public const string BoxFolder = "UnboxingPrefabs/";

    /// <summary>
    /// The box object for a box: its variant's base box with the variant's stages, or the box resource itself. A
    /// missing resource, an unknown stage or item stages that do not match the box's items are logged and give none.
    /// </summary>
    public static BoxManager? Make(BoxData box, ContentCatalogue? content = null)
    {
        var catalogue = content ?? ContentCatalogue.Shared;
        var path = BoxFolder + box.BoxType;
        if (Build(catalogue, path) is not { } made)
            return null;
        var items = made.Stages.Count(stage => stage.HoldsElement);
        if (items != box.CreateElements.Count || made.Stages.Count == 0 || !made.Stages[^1].HoldsElement)
        {
            Log.Error($"Box {path} has {items} item stages for the {box.CreateElements.Count} items of {box.GetEditorName()}");
            made.Node.Destroy();
            return null;
        }
        made.Box = box;
        if (CreateDataManager.Instance is { } data)
            data.PendingUnlockedBox = box;
        return made;
    }

    static BoxManager? Build(ContentCatalogue catalogue, string path)
    {
        var node = catalogue.Instantiate(path);
        if (node is null)
        {
            Log.Error("Missing box " + path);
            return null;
        }
        if (node.GetComponent<BoxVariant>() is not { } variant)
            return node.GetComponent<BoxManager>() ?? Missing(node, path);
        var baseNode = catalogue.Instantiate(variant.BaseBox);
        node.Destroy();
        if (baseNode?.GetComponent<BoxManager>() is not { } made)
            return baseNode is null ? Missing(new Node(path), variant.BaseBox) : Missing(baseNode, variant.BaseBox);
        var byName = new Dictionary<string, BoxStage>(StringComparer.Ordinal);
        for (var i = 0; i < made.Stages.Count; i++)
        {
            made.Stages[i].TriggerIndex = i + 1;
            byName.TryAdd(made.Stages[i].StageName, made.Stages[i]);
        }
        var chosen = new List<BoxStage>();
        foreach (var name in variant.Stages)
        {
            if (!byName.TryGetValue(name, out var stage))
            {
                Log.Error($"Box {path} names a stage {name} that {variant.BaseBox} does not have");
                baseNode.Destroy();
                return null;
            }
            chosen.Add(stage);
        }
        made.Stages = chosen;
        return made;
    }

    static BoxManager? Missing(Node node, string path)
    {
        Log.Error("Missing box manager in " + path);
        node.Destroy();
        return null;
    }

    /// <summary>How many stages of a box resource bring out an item; 0 for a box that does not exist.</summary>
    public static int GetBoxElementCount(string boxType, ContentCatalogue? content = null)
    {
        var catalogue = content ?? ContentCatalogue.Shared;
        var path = BoxFolder + boxType;
        if (catalogue.Load<Node>(path) is not { } template)
            return 0;
        if (template.GetComponent<BoxVariant>() is { } variant)
        {
            var baseStages = catalogue.Load<Node>(variant.BaseBox)?.GetComponent<BoxManager>()?.Stages ?? [];
            return variant.Stages.Count(name => baseStages.FirstOrDefault(stage => stage.StageName == name)?.HoldsElement == true);
        }
        return template.GetComponent<BoxManager>()?.Stages.Count(stage => stage.HoldsElement) ?? 0;
    }
}
