/*
 * Gives effect tests a running world with one UI camera and the effects canvas, already stepped
 * once. The clock is set and the random source seeded before the scene is built, so random choices
 * repeat from run to run.
 */
using Kemblo.Engine;

namespace Kemblo.Tests;

/// <summary>A running world with the effects canvas of the application scene, stepped by seconds.</summary>
sealed class EffectsWorld
{
    public EffectsWorld()
    {
        Clock.Use(TimeProvider.System);
        Chance.Seed(11);
        World = new World(new SceneLibrary().Add("Effects", Build));
        World.LoadSceneNow("Effects");
        World.Step();
    }

    public World World { get; }

    public VFXManager Manager => VFXManager.Instance!;

    public int ActiveCount => Manager.Effects.Count(effect => effect.Node.ActiveSelf);

    public void Run(float seconds)
    {
        // Sixty steps make a second; rounding keeps a float product just under a whole number from
        // losing a step.
        for (var i = 0; i < (int)MathF.Round(seconds * 60); i++)
            World.Step();
    }

    static IEnumerable<Node> Build()
    {
        var cameraNode = Kit.UiCamera("BaseCam", 0, out var camera);
        yield return cameraNode;
        yield return EffectsCanvas.Build(camera);
    }
}
