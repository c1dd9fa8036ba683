/*
 * Keeps one node of a list active: stepping and the initial selection all go through the Index
 * setter, which switches every target.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>Shows one of its targets at a time; stepping past either end wraps round.</summary>
public sealed class SwitchObjects : Component
{
    public List<Node> Targets = [];

    int index;

    public int Index
    {
        get => index;
        set
        {
            var count = Targets.Count;
            if (count == 0)
            {
                Log.Error($"{Node.Name} switches between no objects");
                return;
            }
            // The remainder of a negative value is negative, so count is added: of three targets,
            // -1 gives 2 and 3 gives 0.
            index = (value % count + count) % count;
            for (var i = 0; i < count; i++)
                Targets[i].SetActive(i == index);
        }
    }

    public void Next() => Index++;

    public void Prev() => Index--;

    protected override void OnCreate() => Index = 0;
}
