/*
 * Flies the dress-up camera's trips in a test world and checks the photos taken, the closeup
 * blend, the release of the photos and the choice of trip and framing. The constructor builds the
 * camera and the score panel under one root, because the photos a trip takes end up on the panel's
 * cards. Fly is the shared road: it forces a trip, runs it frame by frame and records the poses.
 * The forced trip and the log sink are static, so Dispose resets them.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class CameraTripTests : IDisposable
{
    readonly StringWriter log = new();
    readonly TestWorld world = new();
    readonly DressupCamera camera;
    readonly CameraRig rig;
    readonly DressupScorePanel panel;

    public CameraTripTests()
    {
        Log.AttachSink(log);
        var root = world.Add(new Node("Dressup", DressupCameraArt.Build(new Camera()), DressupScoreArt.Build()));
        // The frame comes before the lookups, since the rig and the panel's instance are read
        // below as already there.
        world.Frames(1);
        camera = root.Find(DressupCameraArt.RigName)!.GetComponent<DressupCamera>()!;
        rig = camera.Rig!;
        panel = DressupScorePanel.Instance!;
    }

    public void Dispose()
    {
        DressupCamera.NextTrip = null;
        camera.Clear();
        Log.AttachSink(null);
    }

    /// <summary>Flies a trip frame by frame and notes the pose at each snapshot and a tenth of a second into its freeze.</summary>
    List<(float At, CameraPose Pose, CameraPose Frozen)> Fly(string trip)
    {
        // The forced trip must be set before StartTrip, and the panel must start its own side of
        // the trip before any photo arrives.
        DressupCamera.NextTrip = trip;
        panel.StartCameraTrip(new DressupTask());
        camera.Reset();
        camera.StartTrip(DressupTrip.TripDelay);
        var shots = new List<(float, CameraPose, CameraPose)>();
        var filled = 0;
        // Nine seconds at 60 frames a second; a trip must take all its photos within that.
        for (var frame = 0; frame < 60 * 9; frame++)
        {
            world.Frames(1);
            // A snapshot is noticed by the list of render textures growing, so the pose read below
            // is that of the frame that took it.
            if (camera.RenderTextures.Count == filled)
                continue;
            filled = camera.RenderTextures.Count;
            var pose = rig.Pose;
            world.Seconds(0.1f);
            // The time is that of the snapshot, not of the end of the freeze: a photo taken in
            // frame 119 is noted at 2 seconds.
            shots.Add(((frame + 1) / 60f, pose, rig.Pose));
            // The tenth of a second above already ran six frames; counting them keeps the recorded
            // times and the nine-second limit right.
            frame += 6;
        }
        return shots;
    }

    [Theory]
    [MemberData(nameof(Trips))]
    public void EachTripTakesThreeDifferentPhotosFreezingForEachThenOffersTheCards(string trip)
    {
        var shots = Fly(trip);

        Assert.Equal(3, shots.Count);
        // Equal poses a tenth of a second apart show that the camera stood still for the photo.
        Assert.All(shots, shot => Assert.Equal(shot.Pose, shot.Frozen));
        Assert.All(shots.Zip(shots.Skip(1)), pair => Assert.True(pair.Second.At - pair.First.At >= 1.5f, $"{trip} snapshots {pair.First.At} and {pair.Second.At} are too close"));
        for (var i = 0; i < shots.Count; i++)
            for (var j = i + 1; j < shots.Count; j++)
                Assert.True(Differ(shots[i].Pose, shots[j].Pose), $"{trip} photos {i + 1} and {j + 1} are framed alike");
        Assert.Equal(trip, camera.LastTrip);
        Assert.All(panel.Snapshots, card => Assert.True(card.Clickable));
        Assert.Equal(DressupCameraState.TRIP, camera.State);
    }

    public static TheoryData<string> Trips => [.. CameraTrips.Trips];

    /// <summary>
    /// One clear difference is enough: two photos with the same yaw, pitch and roll still differ if
    /// their distances are 0.4 apart.
    /// </summary>
    static bool Differ(CameraPose a, CameraPose b) =>
        MathF.Abs(a.Yaw - b.Yaw) >= 15 || MathF.Abs(a.Pitch - b.Pitch) >= 10 || MathF.Abs(a.Distance - b.Distance) >= 0.4f || MathF.Abs(a.Roll - b.Roll) >= 5;

    [Fact]
    public void TheCloseupLayerBlendsTheFaceInAndOutOverFourTenthsOfASecond()
    {
        camera.Reset();
        world.Frames(1);
        var full = rig.Pose;

        camera.RefreshCloseup(true);
        // Half of the 0.4 second blend. The next wait makes 0.5 in all, past its end, so the
        // distance can be compared with the closeup's own.
        world.Seconds(0.2f);
        var halfway = rig.Pose;
        world.Seconds(0.3f);
        Assert.Equal(CameraTrips.Closeup.Distance, rig.Distance, 2);
        // The margin of 0.05 on both sides tells a blend from a jump straight to either end.
        Assert.InRange(halfway.Distance, CameraTrips.Closeup.Distance + 0.05f, full.Distance - 0.05f);

        camera.RefreshCloseup(false);
        world.Seconds(0.5f);
        Assert.Equal(full.Distance, rig.Distance, 2);
    }

    [Fact]
    public void TheClosedDressupLetsGoOfItsPhotosSoThatTheirSurfacesCanBeFreed()
    {
        // The photos are taken in a method of their own, so that no local variable here holds one
        // strongly and keeps it alive through the collection.
        var photos = TakenPhotos();

        camera.Clear();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Empty(camera.RenderTextures);
        // The camera's list and the cards both refer to the photos, so Clear has to empty both
        // before a photo can be collected.
        Assert.All(panel.Snapshots, card => Assert.Null(card.Texture));
        Assert.All(photos, photo => Assert.False(photo.TryGetTarget(out _), "a photo of the closed dress-up is still held"));
    }

    /// <summary>Weakly, so that only the game can keep them alive.</summary>
    List<WeakReference<RenderTarget>> TakenPhotos()
    {
        Fly("Trip1");
        Assert.Equal(3, camera.RenderTextures.Count);
        return [.. camera.RenderTextures.Select(photo => new WeakReference<RenderTarget>(photo))];
    }

    /// <summary>
    /// A ratio of 0.5625 counts as long and 0.565 already as short. A safe top below the full
    /// height, 900 of 960, means a notch, which changes the long framing with a banner but not the
    /// short one.
    /// </summary>
    [Theory]
    [InlineData(0.5625f, 0, 960, 960, CameraTrips.NoBannerLong)]
    [InlineData(0.5625f, 50, 960, 960, CameraTrips.BannerLong)]
    [InlineData(0.5625f, 50, 900, 960, CameraTrips.BannerNotchLong)]
    [InlineData(0.565f, 0, 960, 960, CameraTrips.NoBannerShort)]
    [InlineData(0.75f, 50, 900, 960, CameraTrips.BannerShort)]
    public void TheFramingFollowsTheScreensShapeTheBannerAndTheNotch(float ratio, float banner, float safeTop, int height, string framing) =>
        Assert.Equal(framing, DressupCamera.Framing(ratio, banner, safeTop, height));

    [Fact]
    public void TheTutorialAndTheEventEachHaveTheirTripAndOthersDrawAmongTheirOwn()
    {
        // All the conditions compete here: an unfinished onboarding wins over the event, and in
        // the next line the event wins over a used closeup.
        Assert.Equal("Trip1", DressupCamera.ChooseTrip(onboardingDone: false, eventTask: true, closeupUsed: true));
        Assert.Equal(CameraTrips.EventTrip, DressupCamera.ChooseTrip(onboardingDone: true, eventTask: true, closeupUsed: true));

        var plain = Enumerable.Range(0, 200).Select(_ => DressupCamera.ChooseTrip(true, false, false)).ToHashSet();
        // Kept as a list rather than a set, because the repeats are needed to count the makeup
        // trips below.
        var afterCloseup = Enumerable.Range(0, 200).Select(_ => DressupCamera.ChooseTrip(true, false, true)).ToList();

        Assert.Equal(["Trip1", "Trip2", "Trip3", "Trip4"], plain.Order());
        Assert.Equal(["Trip1", "Trip2", "Trip3", "Trip4", "TripMakeup1", "TripMakeup2"], afterCloseup.Distinct().Order());
        // An even draw among the six trips would give about 67 makeup trips in 200.
        Assert.InRange(afterCloseup.Count(trip => trip.StartsWith(CameraTrips.MakeupTripPrefix, StringComparison.Ordinal)), 50, 110);
    }
}
