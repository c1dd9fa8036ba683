using Kemblo.Engine;

namespace Kemblo;

/// <summary>The playtest's ways into the gate and its policy pages, the way the launch flow and the links open them.</summary>
static class GateOpeners
{
    public static void ShowGate(World world)
    {
        if (!world.IsLoaded(SceneNames.AppBasics))
            world.LoadSceneNow(SceneNames.AppBasics);
        GateManager.Instance?.ShowIfNeeded(() => Log.Info("The gate closed"));
    }

    public static void ShowPolicy(World world)
    {
        if (!world.IsLoaded(SceneNames.AppBasics))
            world.LoadSceneNow(SceneNames.AppBasics);
        GateManager.Instance?.OpenPolicy(1);
    }
}
