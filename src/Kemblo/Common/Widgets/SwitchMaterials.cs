using Kemblo.Engine;

namespace Kemblo;

/// <summary>Dresses one part of a model in one of its materials at a time; stepping past either end wraps round.</summary>
public sealed class SwitchMaterials : Component
{
    public Model? Target;

    /// <summary>Which of the model's parts changes its material.</summary>
    public int Part;

    public List<Material> Materials = [];

    int index;

    public int Index
    {
        get => index;
        set
        {
            var count = Materials.Count;
            if (count == 0 || Target is null || Part < 0 || Part >= Target.Parts.Count)
            {
                Log.Error($"{Node.Name} has no materials or no model part {Part} to switch");
                return;
            }
            index = (value % count + count) % count;
            Target.Parts[Part] = Target.Parts[Part] with { Material = Materials[index] };
        }
    }

    public void Next() => Index++;

    public void Prev() => Index--;

    protected override void OnCreate() => Index = 0;
}
