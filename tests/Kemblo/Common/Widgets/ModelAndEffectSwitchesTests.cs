/*
 * Checks two scene helpers: SwitchMaterials, which steps one part of a model through a list of
 * materials, and ParticleController, which starts and stops the particle systems below its node.
 * The material test also clones the node to show that the copy and the original do not affect each
 * other.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class ModelAndEffectSwitchesTests
{
    static readonly Material Red = new(Color.Hex(0xFF4060));
    static readonly Material Mint = new(Color.Hex(0x60E0B0));
    static readonly Material Lilac = new(Color.Hex(0xC0A0FF));
    static readonly Material Skin = new(Color.Hex(0xFFE0D0));

    static Mesh Triangle() => new([Vector3.Zero, Vector3.UnitX, Vector3.UnitY], [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ], [Vector2.Zero, Vector2.UnitX, Vector2.UnitY], [0, 1, 2]);

    [Fact]
    public void SwitchMaterialsWrapsRoundOnItsOwnPartAndACopySwitchesOnlyItself()
    {
        var world = new TestWorld();
        var model = new Model { Parts = [new ModelPart(Triangle(), Skin), new ModelPart(Triangle(), Skin)] };
        var switcher = new SwitchMaterials { Target = model, Part = 1, Materials = [Red, Mint, Lilac] };
        var doll = world.Add(new Node("Doll", model, switcher));
        // Adding the node to the world already applies the first material, and only to part 1.
        Assert.Equal([Skin, Red], model.Parts.Select(part => part.Material));

        switcher.Prev();
        Assert.Equal(2, switcher.Index);
        Assert.Equal([Skin, Lilac], model.Parts.Select(part => part.Material));
        switcher.Next();
        Assert.Equal(0, switcher.Index);
        // The index wraps round the three materials: 7 leaves 1, which is Mint, just as Prev from
        // 0 went to 2.
        switcher.Index = 7;
        Assert.Equal(Mint, model.Parts[1].Material);

        var copy = doll.Clone(name: "Twin");
        copy.GetComponent<SwitchMaterials>()!.Prev();
        // One step back from the original's index 1 would give Red. Lilac is index 2, so the copy
        // starts again from 0 and wraps.
        Assert.Equal(Lilac, copy.GetComponent<Model>()!.Parts[1].Material);
        Assert.Equal(Mint, model.Parts[1].Material);
    }

    [Fact]
    public void ParticleControllerHoldsItsSystemsStillUntilAskedThenKeepsThemGoingAndLetsThemDieOut()
    {
        using var scene = new SceneFixture(camera => [Kit.Canvas("Fx", camera, 0,
            new Node("Sparkles", RectLayout.Centre(10, 10), new ParticleController(),
                new Node("Stream", RectLayout.Centre(10, 10), new ParticleSystem { Loop = true, Rate = 30, Lifetime = 0.3f }),
                new Node("Puff", RectLayout.Centre(10, 10), new ParticleSystem { Burst = 5, Duration = 0.1f, Lifetime = 0.2f })))]);
        var controller = scene.Get<ParticleController>();
        Assert.Equal(2, controller.ParticleSystems.Count);
        scene.Step(0.5f);
        Assert.All(controller.ParticleSystems, system => Assert.Equal((false, 0), (system.IsPlaying, system.AliveCount)));

        controller.PlayParticles = true;
        scene.Step(0.2f);
        Assert.All(controller.ParticleSystems, system => Assert.True(system.AliveCount > 0, $"{system.Name} shows nothing"));
        scene.Step(0.5f);
        // The puff's particles live 0.2 seconds, so without a restart none would be left 0.7
        // seconds after the start.
        Assert.True(controller.ParticleSystems[1].AliveCount > 0, "the one-shot puff was not started again once it had finished");

        controller.PlayParticles = false;
        // Emission stops first; particles already out live on for at most 0.3 seconds, which the
        // next step of 0.5 covers.
        scene.Step(0.05f);
        Assert.All(controller.ParticleSystems, system => Assert.False(system.IsEmitting));
        scene.Step(0.5f);
        Assert.All(controller.ParticleSystems, system => Assert.Equal((false, 0), (system.IsPlaying, system.AliveCount)));
    }
}
