using Kemblo.Engine;

namespace Kemblo;

/// <summary>Keeps its object alive across scene loads and unloads: the object moves into the world's lasting scene.</summary>
public sealed class DontDestroyObj : Component
{
    protected override void OnCreate()
    {
        if (Node.Parent is null)
            World.KeepAlive(Node);
        else
            Log.Warning($"{Node.Name} is kept across scenes only as a root object");
    }
}
