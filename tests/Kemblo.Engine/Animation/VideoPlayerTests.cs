/*
 * Plays a ten-frame fake clip through the video player and follows its frame number across play,
 * pause, a jump and the end. The clip draws nothing and only notes the frames it is asked to pose.
 */
using System.Numerics;

namespace Kemblo.Engine.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class VideoPlayerTests
{
    /// <summary>A 10-frame clip whose one node records the last frame posed.</summary>
    sealed class Counting : VideoClip
    {
        public List<int> Posed { get; } = [];

        public override string Name => "0-count";

        public override int FrameCount => 10;

        public override Vector2 Size => new(406, 720);

        public override Node Build() => new("Frames", RectLayout.Fill());

        public override void Pose(Node picture, int frame) => Posed.Add(frame);
    }

    [Fact]
    public void AClipPlaysOnRealTimePausesJumpsAndEndsOnce()
    {
        var world = new TestWorld();
        var player = new VideoPlayer();
        world.Add(new Node("Screen", RectLayout.Fill(), player));
        var clip = new Counting();
        var ended = 0;
        player.Ended += () => ended++;
        player.Clip = clip;
        player.Play();
        // Game time stands still while the world runs on, so reaching frame 3 after 0.1 s shows
        // that the player follows real time.
        Clock.TimeScale = 0;
        world.Seconds(0.1f);
        Assert.Equal(3, player.Frame);
        player.Pause();
        world.Seconds(0.1f);
        Assert.Equal(3, player.Frame);
        player.SetFrame(8);
        // The jump poses its frame at once, even while paused and with no world step between.
        Assert.Equal(8, clip.Posed[^1]);
        player.Play();
        // One second is far more than the frames left after 8. The player must stop on the last
        // index, 9, and raise Ended a single time.
        world.Seconds(1);
        Clock.TimeScale = 1;
        Assert.Equal(1, ended);
        Assert.False(player.IsPlaying);
        Assert.Equal(9, player.Frame);
    }
}
