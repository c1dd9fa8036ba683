using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK.Ads;

namespace Tessaryn.SDK.Components;

/// <summary>
/// The leading campaign's video over the carousel, with a ring that fills over its first 5 s and a close button that
/// works only once the ring is full. A playable video stops at its pause points under a looping finger hint: a tap
/// there plays on, or opens the store and closes the video.
/// </summary>
public sealed class CrossVideoController : Component
{
    public const string VideoTextureName = "VideoTexture";
    public const string CircleFillingName = "CircleFilling";
    public const string HintName = "FingerHint";

    /// <summary>The picture is this share of its height wide, the portrait shape of the clips.</summary>
    public const float PictureAspect = 0.564f;

    /// <summary>Seconds the ring takes to fill, after which the close button works.</summary>
    public const float RingSeconds = 5;

    VideoPlayer? player;
    Image? circleFilling;
    PlayableData? playableData;
    int pauseIndex;
    bool updateFill;
    string creativeVideoID = "", creativeImageID = "";
    Vector2 playerRectSize, fittedRoom;

    public PlayableState State { get; private set; }

    public float PlayTime { get; private set; }

    public VideoPlayer? Player => player;

    public void SetVideo(VideoClip clip, string videoID, string imageID, PlayableData? playable)
    {
        player = Find<VideoPlayer>(VideoTextureName);
        circleFilling = Find<Image>(CircleFillingName);
        if (player is null)
        {
            Log.Error("The cross-promotion video has no player");
            return;
        }
        player.Ended -= PlayEnded;
        player.Ended += PlayEnded;
        SetFill(0);
        player.Clip = null;
        player.Clip = clip;
        creativeVideoID = videoID;
        creativeImageID = imageID;
        FitPicture();
        player.SetFrame(0);
        player.Play();
        updateFill = true;
        playableData = playable;
        State = playable is null ? PlayableState.None : PlayableState.BeforePause;
        PlayTime = 0;
        pauseIndex = 0;
    }

    /// <summary>
    /// Full height and <see cref="PictureAspect"/> of it wide; where the screen is too narrow for that, as wide as the
    /// screen and of the same shape, so that no side of the film is ever cut off.
    /// </summary>
    void FitPicture()
    {
        if (player?.Node.Rect is not { } rect)
            return;
        var room = player.Node.Parent?.Rect?.Size ?? rect.Size;
        var size = new Vector2(room.Y * PictureAspect, room.Y);
        if (size.X > room.X)
            size = new Vector2(room.X, room.X / PictureAspect);
        rect.SetSize(size);
        fittedRoom = room;
        playerRectSize = rect.Size;
    }

    protected override void OnUpdate()
    {
        // A window turned or resized mid-film fits the picture again; a hint already shown keeps its place.
        if (player?.Node.Parent?.Rect?.Size is { } room && room != fittedRoom)
            FitPicture();
        if (State == PlayableState.BeforePause && player is not null && playableData is { } data && player.Frame >= data.pauseData[pauseIndex].frame)
            EnterPause(data.pauseData[pauseIndex]);
        if (!updateFill)
            return;
        PlayTime += Clock.RealDelta / RingSeconds;
        SetFill(PlayTime);
    }

    void EnterPause(PauseData pause)
    {
        player!.Pause();
        player.SetFrame(pause.frame);
        State = PlayableState.DuringPause;
        var from = ToHint(pause.points[0]);
        if (pause.points.Count == 2)
            FingerTweener.Instance?.Swipe(from, ToHint(pause.points[1]), true);
        else
            FingerTweener.Instance?.Tap(from, true);
    }

    Vector2 ToHint(PlayablePoint point) => new((point.x - 0.5f) * playerRectSize.X, -(point.y - 0.5f) * playerRectSize.Y);

    public void VideoClicked()
    {
        if (playableData is not { } data || player is null)
            return;
        var pause = data.pauseData[pauseIndex];
        if (pause.action == PlayableAction.OpenLink)
        {
            if (State != PlayableState.DuringPause)
                return;
            CrossPromoCampaigns.Instance.OpenLinkFromVideo(creativeImageID, creativeVideoID);
            Close();
            return;
        }
        if (State != PlayableState.DuringPause)
            return;
        FingerTweener.Instance?.Hide();
        if (pauseIndex < data.pauseData.Count - 1)
        {
            pauseIndex++;
            State = PlayableState.BeforePause;
        }
        player.Play();
    }

    /// <summary>Ignored until the ring is full.</summary>
    public void CloseClicked()
    {
        if (PlayTime >= 1)
            Close();
    }

    void PlayEnded()
    {
        updateFill = false;
        SetFill(1);
        Close();
    }

    /// <summary>Leaves a black picture behind and uncovers the carousel.</summary>
    public void Close()
    {
        FingerTweener.Instance?.Hide();
        updateFill = false;
        if (player is not null)
        {
            player.Ended -= PlayEnded;
            player.Clear();
        }
        Node.SetActive(false);
    }

    void SetFill(float amount)
    {
        if (circleFilling is not null)
            circleFilling.FillAmount = Math.Clamp(amount, 0, 1);
    }
}
