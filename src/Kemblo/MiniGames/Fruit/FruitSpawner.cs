using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The fruit pool and the draw of the next kind: each of the five smallest kinds with chance 0.2. A fruit is taken
/// from the pool (the first of its kind not in play, at zero scale and unturned) or copied from its kind's template.
/// </summary>
public sealed class FruitSpawner : Component
{
    public const float CHANCE0 = 0.2f;
    public const float CHANCE1 = 0.2f;
    public const float CHANCE2 = 0.2f;
    public const float CHANCE3 = 0.2f;

    /// <summary>The authored templates by kind, inactive at a near-zero scale.</summary>
    public List<Fruit> templates = [];

    readonly List<Fruit> fruitPool = [];

    public IReadOnlyList<Fruit> Pool => fruitPool;

    public int GetFruitPreview()
    {
        var v = Chance.Value();
        if (v < CHANCE0)
            return 0;
        if (v < CHANCE0 + CHANCE1)
            return 1;
        if (v < CHANCE0 + CHANCE1 + CHANCE2)
            return 2;
        return v < CHANCE0 + CHANCE1 + CHANCE2 + CHANCE3 ? 3 : 4;
    }

    public Fruit GetFruit(int type, Node holder)
    {
        foreach (var pooled in fruitPool)
            if (pooled.type == type && !pooled.IsActive && !pooled.Node.ActiveSelf)
            {
                pooled.Node.LocalScale = Vector3.Zero;
                pooled.Node.LocalRotation = Quaternion.Identity;
                pooled.Node.SetParent(holder, keepWorldPose: false);
                pooled.SetFruitActive(true);
                return pooled;
            }
        var copy = templates[type].Node.Clone(holder, templates[type].Node.Name).GetComponent<Fruit>()!;
        fruitPool.Add(copy);
        copy.SetFruitActive(true);
        return copy;
    }

    public void SetAllInactive()
    {
        foreach (var fruit in fruitPool)
            fruit.SetFruitActive(false);
    }
}
