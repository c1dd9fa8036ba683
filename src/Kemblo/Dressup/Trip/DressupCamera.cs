using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>
/// The dress-up's camera. While she is dressed it holds the framing that fits the screen and banner, and blends to
/// her face for the close-up; when the look is approved it waits a moment and flies one of the photo trips, whose
/// events freeze it for a flash and a snapshot of the set alone, landing each on the score panel's next card.
/// </summary>
public sealed class DressupCamera : ResizerBase
{
    public const float SNAPSHOT_PAUSE_DURATION = 0.2f;
    public const int SnapshotWidth = 1024;
    public const int SnapshotHeight = 1820;
    public const float FlashMaxDuration = 1.2f;
    public const float CloseupBlendSeconds = 0.4f;
    public const float MakeupTripChance = 0.4f;
    public const string SnapshotLayer = "Default";

    /// <summary>Squarer screens than this take the short framings.</summary>
    public const float LongScreenRatio = 0.565f;

    Animator? animator;
    CameraRig? rig;
    bool ready;
    int cullingMask;
    readonly List<RenderTarget> renderTextures = [];
    int closeupLayerIndex = -1;
    float closeupFrom, closeupTo;
    DressupCameraState state;
    float timer;

    /// <summary>A developer's choice of the next trip, taken once in place of the draw.</summary>
    public static string? NextTrip { get; set; }

    public Camera? Camera => Rig?.Camera;

    public CameraRig? Rig => rig ??= GetComponent<CameraRig>();

    public DressupCameraState State => state;

    public IReadOnlyList<RenderTarget> RenderTextures => renderTextures;

    /// <summary>The trip flown last, for the developer's record.</summary>
    public string LastTrip { get; private set; } = "";

    public void Init()
    {
        if (ready)
            return;
        animator = GetComponent<Animator>();
        cullingMask = ScreenAndRender.GetCullingMask([SnapshotLayer]);
        closeupLayerIndex = animator?.Machine?.Layers.FindIndex(layer => layer.Name == CameraTrips.CloseupLayer) ?? -1;
        ready = true;
    }

    public void SetState(DressupCameraState newState)
    {
        Init();
        state = newState;
        timer = 0;
        if (animator is not null)
        {
            animator.Speed = newState == DressupCameraState.SNAPSHOT ? 0 : 1;
            closeupFrom = animator.GetLayerWeight(closeupLayerIndex);
        }
        closeupTo = newState == DressupCameraState.CLOSEUP ? 1 : 0;
    }

    /// <summary>A dress-up opens: the dressing framing at once, the face blend off without easing.</summary>
    public void Reset()
    {
        SetState(DressupCameraState.PLAY);
        if (animator is not null)
        {
            animator.ResetAllTriggers();
            animator.Play(Framing(), 0, 1);
            animator.SetLayerWeight(closeupLayerIndex, 0);
        }
        Fix();
        closeupFrom = closeupTo = 0;
    }

    public void RefreshCloseup(bool inCloseup)
    {
        if (inCloseup)
            SetState(DressupCameraState.CLOSEUP);
        else if (state == DressupCameraState.CLOSEUP)
            SetState(DressupCameraState.PLAY);
    }

    public void StartTrip(float delay)
    {
        Init();
        SetState(DressupCameraState.TRIP_DELAY);
        timer = -delay;
    }

    /// <summary>The trip's snapshot moment: it stops for a breath while the flash fires and the picture is taken.</summary>
    public void TakeSnapShot()
    {
        SetState(DressupCameraState.SNAPSHOT);
        if (CommonUIManager.FlashPanel is { } flash)
            flash.Show(FlashMaxDuration, TakeSnapShotHandler);
        else
            TakeSnapShotHandler();
    }

    /// <summary>At the flash: the set alone, without any interface, drawn once into a portrait picture for the next card.</summary>
    public void TakeSnapShotHandler()
    {
        Init();
        if (Camera is { } view)
        {
            var target = new RenderTarget(SnapshotWidth, SnapshotHeight, transparent: false);
            var ownMask = view.CullingMask;
            try
            {
                view.CullingMask = cullingMask;
                view.Target = target;
                World.Renderer?.RenderNow(view, target);
            }
            finally
            {
                view.Target = null;
                view.CullingMask = ownMask;
            }
            renderTextures.Add(target);
            DressupScorePanel.Instance?.SetSnapshot(target);
        }
        CommonUIManager.FlashPanel?.Hide(false);
    }

    public void EndTrip() => DressupScorePanel.Instance?.SnapshotSelect();

    /// <summary>
    /// The dress-up closed: its pictures and the cards' are let go, so that their multisampled surfaces (each larger
    /// than the screen) are freed rather than kept for the next trip.
    /// </summary>
    public void Clear()
    {
        renderTextures.Clear();
        foreach (var card in DressupScorePanel.Instance?.Snapshots ?? [])
            card.Set((RenderTarget?)null);
    }

    public override void Fix()
    {
        if (state is DressupCameraState.TRIP or DressupCameraState.SNAPSHOT)
            return;
        Init();
        if (animator is null)
            return;
        var framing = Framing();
        foreach (var other in CameraTrips.Framings)
            animator.ResetTrigger(other);
        if (!animator.IsInState(framing))
            animator.SetTrigger(framing);
    }

    /// <summary>The framing for the screen's shape and the bottom banner; a notch shows as a safe area short of the top.</summary>
    public static string Framing(float ratio, float banner, float safeTop, int pixelHeight)
    {
        if (ratio >= LongScreenRatio)
            return banner > 0 ? CameraTrips.BannerShort : CameraTrips.NoBannerShort;
        if (banner <= 0)
            return CameraTrips.NoBannerLong;
        return safeTop != pixelHeight ? CameraTrips.BannerNotchLong : CameraTrips.BannerLong;
    }

    string Framing()
    {
        var (min, size) = Screen.SafeArea;
        var safeTop = SafeAreaFitter.SimulateNotch ? ResizeBySafeAreaTop.SimulatedSafeTop : min.Y + size.Y;
        var pixelHeight = Camera?.PixelSize.Height ?? Screen.Height;
        return Framing(ScreenAndRender.ScreenRatio, BannerHeights.Bottom, safeTop, pixelHeight);
    }

    /// <summary>The trip for this dress-up: the first one in the tutorial, the event's for an event, face shots now and then after the close-up.</summary>
    public static string ChooseTrip(bool onboardingDone, bool eventTask, bool closeupUsed)
    {
        if (!onboardingDone)
            return CameraTrips.TripPrefix + 1;
        if (eventTask)
            return CameraTrips.EventTrip;
        if (closeupUsed && Chance.Value() < MakeupTripChance)
            return CameraTrips.MakeupTripPrefix + Chance.Range(1, CameraTrips.MakeupTripCount + 1);
        return CameraTrips.TripPrefix + Chance.Range(1, CameraTrips.TripCount + 1);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
    }

    protected override void OnUpdate()
    {
        timer += Clock.Delta;
        if (animator is not null && closeupLayerIndex >= 0)
            animator.SetLayerWeight(closeupLayerIndex, Easings.Apply(closeupFrom, closeupTo, MathF.Max(0, timer), CloseupBlendSeconds, EaseFunc.SineEaseOut));
        if (state == DressupCameraState.SNAPSHOT && timer >= SNAPSHOT_PAUSE_DURATION)
            SetState(DressupCameraState.TRIP);
        else if (state == DressupCameraState.TRIP_DELAY && timer >= 0)
        {
            var trip = NextTrip ?? ChooseTrip(UserData.OnBoardingDone, DressupTrip.IsEventTask, DressupMenu.Instance?.CloseupUsed == true);
            NextTrip = null;
            LastTrip = trip;
            Log.Info("[DressupCamera] Trip " + trip);
            animator?.ResetAllTriggers();
            animator?.SetTrigger(trip);
            SetState(DressupCameraState.TRIP);
        }
    }
}
