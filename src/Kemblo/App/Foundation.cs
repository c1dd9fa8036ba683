using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>What must be in place before the first scene's objects wake: the layer names and the main-thread dispatcher.</summary>
static class Foundation
{
    public static void Prepare(World world)
    {
        GameLayers.Declare();
        MainThreadDispatcher.Create(world);
    }
}
