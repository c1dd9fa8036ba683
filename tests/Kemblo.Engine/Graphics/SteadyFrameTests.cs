using System.Collections;
using System.Numerics;
using Playtest;

namespace Kemblo.Engine.Tests;

/// <summary>
/// A screen at rest must not feed the collector: each frame's walk over the tree, the renderer's ordering of cameras
/// and canvases, a playing clip and a waiting routine all reuse what the frames before them made.
/// </summary>
[Collection(EngineStateCollection.Name)]
public sealed class SteadyFrameTests
{
    const string Scene = "SteadyFrame";

    sealed class Blinker : Component
    {
        public int Blinks;

        protected internal override void OnStart() => StartRoutine(Blink());

        IEnumerator Blink()
        {
            while (true)
            {
                yield return Wait.Seconds(0.25f);
                Node.Find("Star")!.SetActive(Blinks++ % 2 == 0);
            }
        }
    }

    static IEnumerable<Node> Build()
    {
        var camera = new Camera { Depth = 1 };
        yield return new Node("Cam", camera);
        yield return new Node("Backdrop", new Canvas { SortOrder = -1 }, new Node("Sky", RectLayout.Fill(), new Image { Color = Color.Hex(0x88CCFF) }));
        var pulse = new Clip("Pulse", loop: true).Scale("Badge", 1.1f, 0.3f).Turn("Badge", 8, 0.3f).Call<Blinker>(_ => { }, 0.2f).Then().Scale("Badge", 1, 0.3f).Turn("Badge", 0, 0.3f);
        yield return new Node("Canvas", new Canvas { Camera = camera }, new Blinker(), new Animator(StateMachine.Of(pulse)),
            new Node("Title", RectLayout.Centre(400, 80, 0, 300), new Label { Text = "A quiet screen", Style = TextStyle.Default with { Size = 40 } }),
            new Node("Badge", RectLayout.Centre(200, 200), new Image { Picture = Picture.File("icons/close.svg") }),
            new Node("Row", RectLayout.Centre(500, 100, 0, -300), new LinearLayout { Spacing = 20 },
                new Node("Star", RectLayout.Centre(80, 80), new Image { Color = Color.White }),
                new Node("Moon", RectLayout.Centre(80, 80), new Mask(), new Image { Color = Color.Hex(0xFFCC00) },
                    new Node("Crescent", RectLayout.Centre(60, 60, 20, 0), new Image { Color = Color.Hex(0x223366) }))));
    }

    [Fact]
    public void A_steady_frame_with_canvases_text_a_looping_clip_and_a_waiting_routine_allocates_next_to_nothing()
    {
        using var data = new TempFolder();
        using var player = new Player(PlayerOptions.Fresh(data["game"]) with { Library = new SceneLibrary().Add(Scene, Build), FirstScene = Scene });
        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
                Benchmark.DrawnFrame(player);
        }
        // Steady play: past the first seconds, in which kept lists grow and the caches make their first sweeps.
        Frames(900);
        var blinks = player.World.Find<Blinker>()!.Blinks;
        const int Measured = 240;
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(Measured);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(player.World.Find<Blinker>()!.Blinks - blinks >= 15, "the routine went on waking as the frames were measured");
        // Only the routine's waits are new each time, a few dozen bytes four times a second; ordering the canvases alone
        // once cost kilobytes a frame.
        Assert.True(bytes < Measured * 16, $"{bytes} bytes over {Measured} frames");
    }
}
