/*
 * Checks a text typer, an object switcher and a press handler by building each in a small
 * SceneFixture world and stepping that world by hand. A test sets up nodes, lets time pass or
 * pushes raw input, then compares component state or a list of recorded events. SoundCue.Player is
 * static, so the typing test clears it at its end, and the shared xUnit collection keeps these
 * tests from running in parallel with others of the collection.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class SmallWidgetsTests
{
    [Fact]
    public void InterruptedTypingRetypesTheWholeTextAtTheNextEnable()
    {
        var sounds = new List<string>();
        SoundCue.Player = sounds.Add;
        using var scene = new SceneFixture(camera => [Kit.Canvas("Texts", camera, 0,
            new Node("Typed", RectLayout.Centre(400, 80), new Label { Text = "Hi yo" }, new TextTyper { CharInterval = 0.1f }))]);
        var label = scene.Node("Typed").GetComponent<Label>()!;
        // At 0.1 seconds a character, 0.25 seconds is enough for two characters but not for a
        // third.
        scene.Step(0.25f);
        Assert.Equal("Hi", label.Text);
        scene.Node("Typed").SetActive(false);
        scene.Node("Typed").SetActive(true);
        scene.Step(1);
        Assert.Equal("Hi yo", label.Text);
        // The first run sounds for H and i. The restart begins again from the first letter and
        // sounds for H, i, y and o, as the space makes no sound.
        Assert.Equal(2 + 4, sounds.Count);
        Assert.All(sounds, name => Assert.Equal("TypeWriterChar", name));
        SoundCue.Player = null;
    }

    [Fact]
    public void SwitchObjectsWrapsRoundBothEnds()
    {
        using var scene = new SceneFixture(camera => [new Node("Switch", new SwitchObjects(), new Node("A"), new Node("B"), new Node("C"))]);
        var switcher = scene.Get<SwitchObjects>();
        switcher.Targets = [.. switcher.Node.Children];
        switcher.Index = 0;
        switcher.Prev();
        Assert.Equal(2, switcher.Index);
        Assert.Equal([false, false, true], switcher.Targets.Select(target => target.ActiveSelf));
        switcher.Next();
        Assert.Equal(0, switcher.Index);
        Assert.Equal([true, false, false], switcher.Targets.Select(target => target.ActiveSelf));
    }

    [Fact]
    public void PointerDownUpHandlerIgnoresPressesOfAnUnusableButtonButStillReportsTheRelease()
    {
        var events = new List<string>();
        using var scene = new SceneFixture(camera => [Kit.Canvas("Buttons", camera, 0,
            Kit.Button("Hold", "Hold", Palette.Pink).Add(new PointerDownUpHandler
            {
                PointerDown = [new PressCall(() => events.Add("down"))],
                PointerUp = [new PressCall(() => events.Add("up"))],
                WhilePressed = [new PressCall(() => events.Add("held"))],
            }))]);
        var button = scene.Node("Hold");
        var at = scene.Pixel(button);
        scene.World.Input.Push(new RawInput(RawKind.Down, at));
        scene.Step(3f / 60);
        scene.World.Input.Push(new RawInput(RawKind.Up, at));
        scene.Step();
        // Three frames with the finger down give three "held", the first of them ahead of "down".
        // The release frame adds "up" and no further "held".
        Assert.Equal(["held", "down", "held", "held", "up"], events);
        events.Clear();
        button.GetComponent<Button>()!.Interactable = false;
        scene.Tap(button);
        scene.Step(0.1f);
        Assert.Equal(["up"], events);
    }
}
