using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The photo album: the saved snapshots as a flip book, newest first, on three leaves used in turn after the cover.
/// Pages turn forward at a tap on the book, a swipe to the left or the forward button, and back at a swipe to the
/// right or the back button; a press during a turn waits in a short queue. The open photo can be deleted after a
/// question, or shared, and Home goes back to the gallery.
/// </summary>
public sealed class PhotoAlbum : ResizerBase
{
    public const string PictureName = "Picture";
    public const string NameName = "Name";
    public const string LocationName = "Location";
    public const string DateName = "Date";
    public const string TurnPageSound = "TurnPage";
    public const string TurnPageBackSound = "TurnPageBack";
    public const string DeleteTitle = "DELETE PHOTO";
    public const string DeletePrompt = "Are you sure?";
    public const string ShareAnalyticsName = "PhotoAlbumShare";
    public const string ShareType = "WhatsApp";
    public const string ShareTextKey = "DressupShareText";
    public const string ShareTextDefault = "Look at my doll! Come and dress dolls with me in Kemblo!";
    public const string CloseAdFlow = "AlbumClose";

    /// <summary>A turned leaf lies over to the left of the spine, lifted towards the player on its way.</summary>
    public const float TurnedYaw = 180;
    /// <summary>On a 3:4 screen the book grows this much, as far as it can while standing on the table clear of the home button.</summary>
    public const float TabletScale = 1.2f;
    public const int MaxCachedFlips = 3;

    /// <summary>A turn ends, snapped to its target, once this close.</summary>
    const float DoneWithinDegrees = 0.5f;
    const float QueuedSpeedUp = 2;

    public float pageSpeed = 1;
    public Node? cover;
    public List<Node> pageTransforms = [];
    public Node? forwardButton, shareButton, deleteButton, backButton;

    /// <summary>The book's parent, grown on tablet-shaped screens.</summary>
    public Node? bookParent;

    readonly List<RawImage> imageObjects = [];
    readonly List<Label> nameObjects = [], locationObjects = [], dateObjects = [];
    readonly List<string> fileNames = [];
    readonly List<int> cachedFlips = [];
    readonly Dictionary<Node, Routine> turns = [];
    int pageIndex = -1;
    bool leftMouseUp, skipCaching, touchIgnored, initDone;
    Vector2 mousePos;
    HorizontalSwipeDetection? swipes;

    public static PhotoAlbum? Instance { get; private set; }

    /// <summary>The photo whose page lies open; −1 while the book is closed.</summary>
    public int PageIndex => pageIndex;

    public bool Flipping => turns.Values.Any(turn => !turn.IsDone);

    public IReadOnlyList<string> FileNames => fileNames;

    public IReadOnlyList<int> CachedFlips => cachedFlips;

    /// <summary>The pictures the gallery's album button counts: every JPEG of the folder, or only event ones.</summary>
    public static int NumOfPics() => AlbumFiles.Count(AlbumFiles.SaveRegular);

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Instance == this)
            Instance = null;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        World.Gestures.Pressed += OnFingerDown;
        World.Gestures.Released += OnFingerUp;
    }

    protected override void OnDisable()
    {
        World.Gestures.Pressed -= OnFingerDown;
        World.Gestures.Released -= OnFingerUp;
    }

    protected override void OnStart() => Init();

    public void Init()
    {
        if (initDone)
            return;
        initDone = true;
        pageIndex = -1;
        Page(cover).Yaw = 0;
        imageObjects.Clear();
        nameObjects.Clear();
        locationObjects.Clear();
        dateObjects.Clear();
        foreach (var page in pageTransforms)
        {
            Page(page).Yaw = 0;
            imageObjects.Add(page.Require<RawImage>(PictureName));
            nameObjects.Add(page.Require<Label>(NameName));
            locationObjects.Add(page.Require<Label>(LocationName));
            dateObjects.Add(page.Require<Label>(DateName));
        }
        InitFiles();
        cover?.SetAsLastSibling();
        Button(backButton)?.Show(false, now: true);
        TransitionPanel.Instance?.FadeOut();
        swipes = GetComponent<HorizontalSwipeDetection>();
        if (swipes is not null)
            swipes.OnSwipe = OnSwipe;
        RefreshButtons(now: true);
    }

    public void InitFiles()
    {
        fileNames.Clear();
        try
        {
            fileNames.AddRange(AlbumFiles.List(AlbumFiles.SaveRegular));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Warning("[PhotoAlbum] The snapshots could not be listed: " + failure.Message);
        }
        RefreshButtons();
    }

    public void RefreshButtons() => RefreshButtons(now: false);

    void RefreshButtons(bool now)
    {
        Button(forwardButton)?.Show(pageIndex + 1 < fileNames.Count, now);
        Button(backButton)?.Show(pageIndex >= 0, now);
        RefreshDeleteAndShare(now);
    }

    void RefreshDeleteAndShare(bool now = false)
    {
        Button(deleteButton)?.Show(pageIndex >= 0 && fileNames.Count >= 2, now);
        Button(shareButton)?.Show(pageIndex >= 0 && AppManager.SharingEnabled, now);
    }

    public override void Fix()
    {
        if (bookParent is null)
            return;
        var scale = ScreenAndRender.IsDeviceTabletAspectRatio() ? TabletScale : 1;
        bookParent.LocalScale = new Vector3(scale, scale, scale);
    }

    public void FlipForward()
    {
        if (Flipping && !skipCaching)
        {
            Queue(+1);
            return;
        }
        if (pageIndex + 1 >= fileNames.Count)
            return;
        var turning = pageIndex < 0 ? cover! : pageTransforms[pageIndex % pageTransforms.Count];
        var nextSlot = (pageIndex + 1) % pageTransforms.Count;
        var next = pageTransforms[nextSlot];
        next.SetAsLastSibling();
        Page(next).Yaw = 0;
        turning.SetAsLastSibling();
        Fill(nextSlot, pageIndex + 1);
        AudioManager.Instance?.Play(TurnPageSound);
        StartTurn(turning, TurnedYaw);
        pageIndex++;
        RefreshButtons();
    }

    public void FlipBack()
    {
        if (Flipping && !skipCaching)
        {
            Queue(-1);
            return;
        }
        if (pageIndex < 0)
            return;
        Node turning;
        if (pageIndex > 0)
        {
            var slot = (pageIndex - 1) % pageTransforms.Count;
            turning = pageTransforms[slot];
            if (pageIndex > 1)
                Page(pageTransforms[(pageIndex - 2) % pageTransforms.Count]).Yaw = TurnedYaw;
            Fill(slot, pageIndex - 1);
        }
        else
            turning = cover!;
        Page(turning).Yaw = TurnedYaw;
        turning.SetAsLastSibling();
        pageIndex--;
        RefreshButtons();
        AudioManager.Instance?.Play(TurnPageBackSound);
        StartTurn(turning, 0);
    }

    /// <summary>A swipe to the left turns forward, to the right back; none while a turn runs or a question is up.</summary>
    public void OnSwipe(XDirection direction)
    {
        Log.Info(">>>> " + direction);
        if (Flipping || touchIgnored || QuestionUp)
            return;
        skipCaching = true;
        if (direction == XDirection.Right)
            FlipForward();
        else
            FlipBack();
    }

    public void OnDelete()
    {
        cachedFlips.Clear();
        if (fileNames.Count < 2 || pageIndex < 0)
            return;
        if (CommonUIManager.GameYesNoPopup is { } question)
            question.Show(DeleteTitle, DeletePrompt, OnDeleteConfirm, null);
        else
            OnDeleteConfirm();
    }

    /// <summary>Removes the open photo for good, reads the list again at once, then turns back a page.</summary>
    public void OnDeleteConfirm()
    {
        if (pageIndex < 0 || pageIndex >= fileNames.Count)
            return;
        var path = fileNames[pageIndex];
        try
        {
            AlbumFiles.Delete(path, World.Preferences);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            AppManager.LogException("[PhotoAlbum] The photo could not be deleted: " + Path.GetFileName(path), failure, Node);
        }
        InitFiles();
        FlipBack();
    }

    public void OnShare()
    {
        cachedFlips.Clear();
        if (pageIndex < 0 || pageIndex >= fileNames.Count)
            return;
        var message = FirebaseHelper.GetString(ShareTextKey, Translations.Translate(ShareTextDefault));
        AppManager.InitShare(fileNames[pageIndex], ShareAnalyticsName, message, "");
        AppManager.OnShareRecording(ShareType);
    }

    /// <summary>Back to the gallery; the album's scene goes when the cover is in, as the flow controller closes every screen, so it never vanishes in view.</summary>
    public void HomeClicked()
    {
        cachedFlips.Clear();
        FlowManager.Instance?.ShowGalleryWithAd(CloseAdFlow);
        if (TransitionPanel.Instance is null)
            AppManager.UnloadScene(SceneNames.Album);
    }

    protected override void OnUpdate()
    {
        var up = leftMouseUp;
        leftMouseUp = false;
        if (Flipping)
            return;
        if (up)
        {
            if (TapTurnsPage(mousePos))
            {
                skipCaching = false;
                FlipForward();
            }
        }
        else if (cachedFlips.Count > 0)
        {
            var flip = cachedFlips[^1];
            cachedFlips.RemoveAt(cachedFlips.Count - 1);
            if (flip <= -1)
                FlipBack();
            else
                FlipForward();
        }
    }

    /// <summary>A tap turns the page when it lands on nothing pressable or on the book itself, never on a button.</summary>
    bool TapTurnsPage(Vector2 at) => World.Input.HitTest(at) is not { } hit || hit.Layer == Layers.NameToLayer(GameLayers.Album);

    static bool QuestionUp => CommonUIManager.GameYesNoPopup?.IsShown == true || ModalPanel.IsAnyActive();

    /// <summary>A touch that began under a question or on a sheet above the album (a share), or that a question closes, turns nothing.</summary>
    void OnFingerDown(Gesture gesture) =>
        touchIgnored = QuestionUp || World.Input.HitTest(gesture.Position) is { } hit && hit.Root != Node.Root;

    void OnFingerUp(Gesture gesture)
    {
        var ignored = touchIgnored || QuestionUp || swipes?.SwipedThisTouch == true;
        touchIgnored = false;
        if (ignored)
            return;
        leftMouseUp = true;
        mousePos = gesture.Position;
    }

    void Queue(int flip)
    {
        cachedFlips.Add(flip);
        while (cachedFlips.Count > MaxCachedFlips)
            cachedFlips.RemoveAt(0);
    }

    void Fill(int slot, int fileIndex)
    {
        var image = imageObjects[slot];
        image.Texture = GetTexture(fileIndex);
        image.Node.SetActive(image.Texture is not null);
        var data = GetMetaData(fileIndex);
        nameObjects[slot].Text = data.DollName;
        TranslatedTexts.SetTranslatedText(locationObjects[slot], data.SeriesOrEventName);
        locationObjects[slot].Node.Parent?.SetActive(data.SeriesOrEventName.Length > 0);
        dateObjects[slot].Text = data.SnapshotDate;
    }

    /// <summary>The photo of that index; none, logged, when it is missing or unreadable, so the turn still completes.</summary>
    public Raster? GetTexture(int fileIndex)
    {
        var path = fileNames[fileIndex];
        try
        {
            return Raster.Read(path);
        }
        catch (Exception failure)
        {
            Log.Warning($"[PhotoAlbum] The photo {Path.GetFileName(path)} could not be read: {failure.Message}");
            return null;
        }
    }

    public SnapshotMetadata GetMetaData(int fileIndex) => AlbumFiles.ReadMetadata(fileNames[fileIndex]);

    void StartTurn(Node page, float target)
    {
        if (turns.TryGetValue(page, out var earlier))
            StopRoutine(earlier);
        turns[page] = StartRoutine(Turn(Page(page), target));
    }

    /// <summary>Each frame the leaf covers a growing share of what is left of its swing; twice as fast while turns wait.</summary>
    System.Collections.IEnumerator Turn(BookPage page, float target)
    {
        var t = 0f;
        RefreshDeleteAndShare();
        while (true)
        {
            t = MathF.Max(0, t + Clock.Delta * pageSpeed * (cachedFlips.Count > 0 ? QueuedSpeedUp : 1));
            page.Yaw += (target - page.Yaw) * MathF.Min(t, 1);
            if (MathF.Abs(target - page.Yaw) < DoneWithinDegrees)
            {
                page.Yaw = target;
                yield break;
            }
            yield return null;
        }
    }

    static BookPage Page(Node? page) => page?.GetComponent<BookPage>() ?? throw new InvalidOperationException("An album leaf has no page");

    static AlbumButton? Button(Node? holder) => holder?.GetComponent<AlbumButton>();
}
