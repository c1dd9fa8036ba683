using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// One photo card of the score panel: it lands as a fresh snap during the trip, becomes pressable when the trip
/// ends, and the one the player picks is kept as a file beside the album's other photos.
/// </summary>
public sealed class DressupSnapshot : Component
{
    public const string SnapTrigger = "Snap";
    public const string ScoreTrigger = "Score";
    public const string ClickableTrigger = "Clickable";
    public const string PhotoName = "Photo";
    public const string ImageName = "Image";
    public const int ShareImageSize = 1024;

    RawImage? image;
    Animator? animator;
    bool clickable;
    TextureSource? texture;
    RenderTarget? picture;
    Node? photoRT;
    bool ready;

    public TextureSource? Texture => texture;

    public RenderTarget? Picture => picture;

    public Node? PhotoRT
    {
        get
        {
            Init();
            return photoRT;
        }
    }

    public bool Clickable => clickable;

    public void Init()
    {
        if (ready)
            return;
        photoRT = Node.Find(PhotoName);
        image = Node.Find(ImageName)?.GetComponent<RawImage>();
        animator = GetComponent<Animator>();
        ready = true;
    }

    protected override void OnCreate() => Init();

    /// <summary>The folder of the kept snapshots, made when missing.</summary>
    public static string GetSnapshotsFolderPath() =>
        SnapshotFiles.GetSnapshotsFolderPath(World.Current?.Data?.Path ?? throw new InvalidOperationException("No data folder for snapshots"));

    public void Hide() => Node.SetActive(false);

    public void ShowAsSnap()
    {
        Node.SetActive(true);
        clickable = false;
        Fire(SnapTrigger);
    }

    public void ShowInScore()
    {
        Node.SetActive(true);
        clickable = false;
        Fire(ScoreTrigger);
    }

    public void ShowButton()
    {
        Fire(ClickableTrigger);
        clickable = true;
    }

    public void DisableClick() => clickable = false;

    /// <summary>The card's press: the first pick starts the summary and keeps the photo; later presses do nothing.</summary>
    public void Select()
    {
        if (!clickable || DressupScorePanel.Instance is not { } panel)
            return;
        panel.SelectSnapshot(this);
        SaveSnapshot();
    }

    public void SaveSnapshot()
    {
        if (picture is null || World.Current is not { Data: { } data } world)
            return;
        var isEvent = DressupManager.Instance?.Task?.settupType == TaskType.Event;
        var kept = SnapshotFiles.Save(data.Path, world.Preferences, isEvent, FirebaseHelper.GetBool(SnapshotFiles.SaveSnapshotsKey, true), EncodedPhoto, DressupMenu.SnapshotMetadataJson);
        if (kept is not null)
            UserData.SetDirty();
    }

    /// <summary>The photo in its square frame, as the album and the share show it.</summary>
    byte[] EncodedPhoto()
    {
        var renderer = ShareImageRenderer.Instance ?? throw new InvalidOperationException("The share studio is not there");
        return renderer.RenderImage(texture!, ShareImageSize, false).EncodeJpeg(SnapshotFiles.JpegQuality);
    }

    public void Set(DressupSnapshot other)
    {
        Init();
        Set(other.picture);
    }

    public void Set(RenderTarget? target)
    {
        Init();
        picture = target;
        texture = target is null ? null : new TargetTexture(target);
        if (image is not null)
            image.Texture = texture;
    }

    void Fire(string trigger)
    {
        Init();
        if (animator is null)
            return;
        animator.ResetAllTriggers();
        animator.SetTrigger(trigger);
    }
}
