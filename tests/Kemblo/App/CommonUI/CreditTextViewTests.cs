/*
 * Drives a CreditTextView on a one-node canvas and checks how its shown number moves towards a
 * target and which sounds it asks for. Every test takes a fresh scene from Counter, gives the view
 * a target with Set, then steps the scene and reads curVal. Sounds are caught through the static
 * SoundCue.Player, so the list sees what the view plays without any audio.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

/// <summary>
/// Classes in one xUnit collection run one after another, which tests that replace static members
/// such as SoundCue.Player depend on.
/// </summary>
[Collection(EngineStateCollection.Name)]
public sealed class CreditTextViewTests
{
    static (SceneFixture Scene, CreditTextView Counter, Label Text, List<string> Sounds) Counter()
    {
        var sounds = new List<string>();
        SoundCue.Player = sounds.Add;
        var scene = new SceneFixture(camera => [Kit.Canvas("C", camera, 0, new Node("Count", RectLayout.Centre(200, 60), new Label(), new CreditTextView()))]);
        return (scene, scene.Get<CreditTextView>(), scene.Node("Count").GetComponent<Label>()!, sounds);
    }

    [Fact]
    public void CountingUpTicksAtMostEveryTwentiethOfASecondAndLandsExactlyOnTheTarget()
    {
        var (scene, counter, text, sounds) = Counter();
        using var _ = scene;
        counter.Set(100, true);
        var shown = new List<int>();
        counter.Set(12345);
        for (var frame = 0; frame < 30; frame++)
        {
            scene.Step();
            shown.Add(counter.curVal);
        }
        Assert.Equal(12345, counter.curVal);
        Assert.Equal("12,345", text.Text);
        // Equal to its own sorted copy means the number never stepped back on its way up.
        Assert.Equal(shown.Order(), shown);
        var ticks = sounds.Count(sound => sound == CreditTextView.TickSound);
        // A count lasting about 0.3 seconds has room for 0.3 / 0.05 = 6 ticks.
        Assert.InRange(ticks, 4, 6);
        Assert.DoesNotContain(CreditTextView.SpendSound, sounds);
    }

    [Fact]
    public void CountingDownRingsTheTillOnceAndNeverTicks()
    {
        var (scene, counter, _, sounds) = Counter();
        using var __ = scene;
        counter.Set(100, true);
        counter.Set(40);
        scene.Step(0.5f);
        Assert.Equal(40, counter.curVal);
        // The whole list is compared, so the opening Set to 100 must be silent too.
        Assert.Equal([CreditTextView.SpendSound], sounds);
    }

    [Fact]
    public void SettingTheSameTargetMidCountDoesNotRestartIt()
    {
        var (scene, counter, _, sounds) = Counter();
        using var __ = scene;
        counter.Set(1000);
        scene.Step(0.1f);
        var midway = counter.curVal;
        counter.Set(1000);
        // 0.1 + 0.2 seconds completes the first count; one restarted at the second Set would still
        // be short of 1000.
        scene.Step(0.2f);
        Assert.InRange(midway, 1, 999);
        Assert.Equal(1000, counter.curVal);
        counter.Set(1000, true);
        Assert.Equal(1000, counter.curVal);
    }
}
