/*
 * Tests the effect pool behind VFXManager through an EffectsWorld, which supplies the manager, the
 * world and a count of active effects. Show either reuses a finished effect or makes a copy, Run
 * moves time forward, and an effect whose systems have ended switches its node off but stays in
 * the pool. Many checks therefore compare the size of Effects, which counts pooled copies, with
 * ActiveCount or ActiveSelf, which tell what is still playing.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class VFXManagerTests
{
    [Fact]
    public void EveryEffectCallersNameHasAOneShotTemplateThatEndsWithinASecondAndAHalf()
    {
        var effects = new EffectsWorld();
        string[] ids = ["AddElement", "AddElementLips", "AddElementEyes", "GalleryNewElement", "NewHighScore", "BasePufferPop", "RemoveLock", "GoalCountPop", "ColorBombLightning"];
        foreach (var id in ids)
        {
            var effect = effects.Manager.Show(id, new Vector3(1, 2, 0));
            Assert.NotNull(effect);
            Assert.Equal(id, effect.Name);
            Assert.NotEmpty(effect.ParticleSystems);
            Assert.DoesNotContain(effect.ParticleSystems, system => system.Loop);
        }
        // The nine effects start together, so they must still be active at 0.3 seconds and off by
        // 0.3 + 1.2 = 1.5 seconds.
        effects.Run(0.3f);
        Assert.Equal(ids.Length, effects.ActiveCount);
        effects.Run(1.2f);
        Assert.Equal(0, effects.ActiveCount);
    }

    /// <summary>
    /// A tenth of a second leaves the first effect active, so the second Show cannot reuse it. Once
    /// both are off, the third Show takes the first in the pool, moves it, restarts its timer and
    /// leaves the pool at two.
    /// </summary>
    [Fact]
    public void ASecondShowWhileTheFirstPlaysMakesACopyAndLaterShowsReuseInPoolOrder()
    {
        var effects = new EffectsWorld();
        var first = effects.Manager.Show("RemoveLock", Vector3.Zero)!;
        effects.Run(0.1f);
        var second = effects.Manager.Show("RemoveLock", Vector3.Zero)!;
        Assert.NotSame(first, second);
        effects.Run(2);
        Assert.False(first.Node.ActiveSelf);
        Assert.False(second.Node.ActiveSelf);
        var where = new Vector3(3, -4, 0);
        var third = effects.Manager.Show("RemoveLock", where);
        Assert.Same(first, third);
        Assert.True(first.Node.ActiveSelf);
        Assert.True(Vector3.Distance(where, first.Node.WorldPosition) < 1e-4f);
        Assert.Equal(0, first.Timer);
        Assert.Equal(2, effects.Manager.Effects.Count);
    }

    [Fact]
    public void TheHundredAndFirstCopyDestroysTheOldestEvenWhilePlaying()
    {
        var effects = new EffectsWorld();
        var oldest = effects.Manager.Show("GoalCountPop")!;
        // No time passes between these calls, so none of the copies can finish and be reused. One
        // plus 100 makes 101, one over the limit of 100.
        for (var i = 0; i < 100; i++)
            effects.Manager.Show("GoalCountPop");
        Assert.Equal(100, effects.Manager.Effects.Count);
        Assert.DoesNotContain(oldest, effects.Manager.Effects);
        // The pool drops the oldest at once; its node is checked for destruction after a frame has
        // run.
        effects.World.Step();
        Assert.True(oldest.Node.IsDestroyed);
        Assert.Equal(100, effects.Manager.Effects.Count(effect => effect.Node.ActiveSelf));
    }

    /// <summary>
    /// With a delay of 0.5 seconds there are no particles at 0.45, some at 0.65, and the effect is
    /// off by 1.65. Having no live particles is thus not enough to switch an effect off while its
    /// systems still wait.
    /// </summary>
    [Fact]
    public void AStartDelayKeepsTheEffectActiveUntilItsSystemsHavePlayed()
    {
        var effects = new EffectsWorld();
        var effect = effects.Manager.Show("GoalCountPop")!;
        effect.SetDelay(0.5f);
        effects.Run(0.45f);
        Assert.True(effect.Node.ActiveSelf);
        Assert.All(effect.ParticleSystems, system => Assert.Equal(0, system.AliveCount));
        effects.Run(0.2f);
        Assert.True(effect.Node.ActiveSelf);
        Assert.Contains(effect.ParticleSystems, system => system.AliveCount > 0);
        effects.Run(1);
        Assert.False(effect.Node.ActiveSelf);
    }

    [Fact]
    public void AStoppedSystemThatStillWaitsForItsDelayKeepsTheEffectOn()
    {
        var effects = new EffectsWorld();
        var effect = effects.Manager.Show("GoalCountPop")!;
        effect.SetDelay(0.5f);
        // Stopping does not cut the wait short: the node is still on at 0.4 seconds and goes off
        // by 0.6, after the delay of 0.5 has run out.
        effect.Stop();
        effects.Run(0.4f);
        Assert.True(effect.Node.ActiveSelf);
        effects.Run(0.2f);
        Assert.False(effect.Node.ActiveSelf);
    }

    [Fact]
    public void ScaleFactorIsTakenFromTheCreatedScaleAndStartColourTintsEverySystem()
    {
        var effects = new EffectsWorld();
        var effect = effects.Manager.Show("BasePufferPop")!;
        var created = effect.Node.LocalScale;
        effect.SetScaleFactor(2);
        // The repeated call shows that factors do not multiply up: the result is twice the created
        // scale, not four times.
        effect.SetScaleFactor(2);
        Assert.Equal(created * 2, effect.Node.LocalScale);
        var tint = new Color(0.2f, 0.6f, 1, 0.5f);
        // With keepAlpha the systems keep their own alpha of 1 and take just red, green and blue;
        // without it the tint's 0.5 replaces it.
        effect.SetStartColor(tint, keepAlpha: true);
        Assert.All(effect.ParticleSystems, system => Assert.Equal(tint with { A = 1 }, system.StartColor));
        effect.SetStartColor(tint);
        Assert.All(effect.ParticleSystems, system => Assert.Equal(tint, system.StartColor));
    }

    [Fact]
    public void AnUnknownEffectIsLoggedByNameAndNoneIsReturned()
    {
        var effects = new EffectsWorld();
        // Logged returns the captured text, so the lambda passes the result of Show out through
        // this variable.
        VFXElement? shown = null;
        var logged = LogCapture.Logged(() => shown = effects.Manager.Show("NoSuchEffect"));
        Assert.Null(shown);
        Assert.Contains("Cant find VFX NoSuchEffect", logged);
        Assert.Empty(effects.Manager.Effects);
    }

    [Fact]
    public void AnEffectWithoutParticleSystemsIsReportedAndSwitchesOffOnItsFirstFrame()
    {
        var effects = new EffectsWorld();
        var empty = new Node("Empty", new VFXElement());
        // The report comes when the node joins the manager's live tree, so it is the SetParent
        // call that must run inside the capture.
        var logged = LogCapture.Logged(() => empty.SetParent(effects.Manager.Node));
        Assert.Contains("VFX Element with no particle systems.", logged);
        effects.World.Step();
        Assert.False(empty.ActiveSelf);
    }

    [Fact]
    public void ASecondManagerRemovesItselfAndClearAllHidesThePool()
    {
        var effects = new EffectsWorld();
        var first = effects.Manager;
        // The second manager is added beside the first, and Instance must still be the first one
        // after a frame.
        var logged = LogCapture.Logged(() => first.Node.Parent!.Add(new Node("Another", new VFXManager())));
        Assert.Contains("Duplicate VFXManager Objects", logged);
        effects.World.Step();
        Assert.Same(first, VFXManager.Instance);
        effects.Manager.Show("AddElement");
        effects.Manager.Show("AddElementLips");
        // Clearing switches the two effects off but keeps them pooled, ready for a later Show.
        effects.Manager.ClearAll();
        Assert.Equal(2, effects.Manager.Effects.Count);
        Assert.Equal(0, effects.ActiveCount);
    }

    [Fact]
    public void TwentyQuickPressesLeaveNothingBehindOnceDiedAway()
    {
        var effects = new EffectsWorld();
        for (var press = 0; press < 20; press++)
        {
            effects.Manager.Show(press % 2 == 0 ? "AddElement" : "AddElementLips", new Vector3(press, 0, 0));
            effects.Run(0.1f);
        }
        // Two names need at least two copies, and twenty presses can make no more than twenty; the
        // exact number depends on how soon copies finish.
        Assert.InRange(effects.Manager.Effects.Count, 2, 20);
        effects.Run(2);
        Assert.Equal(0, effects.ActiveCount);
        // An inactive node could still hold particles, so the systems are checked as well as the
        // active count.
        Assert.All(effects.Manager.Effects, effect => Assert.All(effect.ParticleSystems, system => Assert.Equal(0, system.AliveCount)));
    }
}
