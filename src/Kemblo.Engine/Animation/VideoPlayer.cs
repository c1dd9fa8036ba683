namespace Kemblo.Engine;

/// <summary>
/// Plays a <see cref="VideoClip"/> on its node on real time, so a paused game clock does not stop it: the clip's
/// picture is built under the node, posed at every frame change, and <see cref="Ended"/> is raised once when the last
/// frame has shown. Without a clip the node shows its own colour, as a blank screen.
/// </summary>
public sealed class VideoPlayer : Component
{
    public const string PictureName = "VideoPicture";

    VideoClip? clip;
    Node? picture;
    double time;
    int shownFrame = -1;
    bool ended;

    public VideoClip? Clip
    {
        get => clip;
        set
        {
            if (clip == value)
                return;
            Clear();
            clip = value;
            if (clip is null)
                return;
            picture = clip.Build();
            picture.Name = PictureName;
            Node.Add(picture);
            picture.SetSiblingIndex(0);
            SetFrame(0);
        }
    }

    public bool IsPlaying { get; private set; }

    public int Frame => clip is null ? 0 : Math.Min((int)(time * clip.FrameRate), clip.FrameCount - 1);

    /// <summary>Raised when the clip has played to its end; each new play may raise it again.</summary>
    public event Action? Ended;

    public void Play()
    {
        if (clip is not null && Frame >= clip.FrameCount - 1)
            SetFrame(0);
        ended = false;
        IsPlaying = clip is not null;
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Shows exactly that frame; playing goes on from it.</summary>
    public void SetFrame(int frame)
    {
        if (clip is null)
            return;
        frame = Math.Clamp(frame, 0, clip.FrameCount - 1);
        time = frame / clip.FrameRate;
        PoseAt(frame);
    }

    /// <summary>Takes the picture away, leaving the node's own colour.</summary>
    public void Clear()
    {
        IsPlaying = false;
        picture?.Destroy();
        picture = null;
        clip = null;
        shownFrame = -1;
        time = 0;
    }

    protected internal override void OnUpdate()
    {
        if (!IsPlaying || clip is null)
            return;
        time += Clock.RealDelta;
        var last = clip.FrameCount - 1;
        PoseAt(Frame);
        if (Frame < last || time < clip.Length || ended)
            return;
        ended = true;
        IsPlaying = false;
        Ended?.Invoke();
    }

    void PoseAt(int frame)
    {
        if (frame == shownFrame || picture is null || clip is null)
            return;
        shownFrame = frame;
        clip.Pose(picture, frame);
    }
}
