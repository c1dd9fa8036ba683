/*
 * Shows one doll by setting textures and firing triggers on the animator of her IconAnchor node.
 * SetDoll binds the doll, row and index, and Refresh then reads her lock state and picture. Init
 * looks up the child nodes once; SetDoll, Refresh and CompareByPosY call it themselves, so they
 * work before OnCreate has run. Locked is a copy taken by Refresh, and OnPress goes by that copy,
 * so a change of lock takes effect here only after the next Refresh.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// One doll in a series row: her picture as the player last dressed her, or a dark silhouette under a question mark
/// while she is still to be found. Her place in the row, her look and her bounces run on separate animator layers,
/// since their triggers come in the same frame.
/// </summary>
public sealed class GalleryDollIcon : Component
{
    public const string IconAnchorName = "IconAnchor";
    public const string QuestionMarkName = "QuestionMark";
    public const string ShadowName = "Shadow";
    public const string IndexParameter = "Index";
    public const string LockedTrigger = "Locked";
    public const string OpenTrigger = "Open";
    public const string UnlockNowTrigger = "UnlockNow";
    public const string UpdateNowTrigger = "UpdateNow";
    public const string BounceTrigger = "Bounce";
    public const string ShowCTATrigger = "ShowCTA";
    public const string HideCTATrigger = "HideCTA";
    public const string SeriesUnlockHideTrigger = "SeriesUnlockHide";
    public const string SeriesUnlockShowTrigger = "SeriesUnlockShow";
    public const string NamePrefix = "DollIcon_";

    bool ready;
    RawImage? image, silhouette;
    Image? questionMark;
    Node? shadow;
    Node? iconAnchor;
    Animator? iconAnchorAnimator;
    int index;

    public CreateElement? DollElement { get; private set; }

    public GallerySeriesView? SeriesView { get; private set; }

    public DressupData? DressupData { get; private set; }

    public bool Locked { get; private set; }

    public int Index => index;

    public Node? IconAnchor => iconAnchor;

    public Animator? IconAnchorAnimator => iconAnchorAnimator;

    public RawImage? Image => image;

    public RawImage? SilhouetteImage => silhouette;

    protected override void OnCreate() => Init();

    public void Init()
    {
        if (ready)
            return;
        ready = true;
        iconAnchor = Find(IconAnchorName);
        iconAnchorAnimator = iconAnchor?.GetComponent<Animator>();
        // Without a node of the picture's name, a RawImage found among the children serves
        // instead.
        image = Find<RawImage>(GalleryIconArt.PictureName) ?? Node.GetComponentInChildren<RawImage>();
        silhouette = Find<RawImage>(GalleryIconArt.SilhouetteName);
        questionMark = Find<Image>(QuestionMarkName);
        shadow = Find(ShadowName);
    }

    public void SetDoll(CreateElement doll, GallerySeriesView? containingSeriesView, int index)
    {
        Init();
        Node.SetActive(true);
        DollElement = doll;
        SeriesView = containingSeriesView;
        // Only an icon inside a row is renamed after its doll; one used without a row keeps its
        // name.
        if (containingSeriesView is not null)
            Node.Name = NamePrefix + doll.Id;
        // A zero scale makes the shadow vanish while its node stays active.
        if (shadow is not null)
            shadow.LocalScale = doll.Series?.IgnoreGalleyShadows == true ? Vector3.Zero : Vector3.One;
        this.index = index;
        SetPositionByIndex();
    }

    /// <summary>
    /// Copies the binding, not the picture or lock state, which come with the next Refresh. A
    /// source without a doll changes nothing.
    /// </summary>
    public void SetDoll(GalleryDollIcon other)
    {
        if (other.DollElement is { } doll)
            SetDoll(doll, other.SeriesView, other.index);
    }

    /// <summary>
    /// One animator integer carries both the arrangement and the place: the arrangement's value is
    /// the offset and places count from 1. With an offset of 0, index 2 gives 3.
    /// </summary>
    public void SetPositionByIndex() =>
        iconAnchorAnimator?.SetInteger(IndexParameter, index + (int)(DollElement?.Series?.Arrange ?? SeriesDollsArrange.Standard) + 1);

    /// <summary>Brings her look and picture up to date; true when the picture was ready at once.</summary>
    public bool Refresh()
    {
        Init();
        SetPositionByIndex();
        if (DollElement is not { } doll)
            return true;
        Locked = doll.IsLocked;
        // A doll just won is no longer locked but keeps the locked look and her silhouette while
        // her box is pending, so that UnlockNow has something to lift off.
        var justWon = CreateDataManager.Instance?.PendingUnlockedBox is { } box && box.Doll == doll;
        // While the row plays its unlocking, the look triggers are left alone so they don't cut
        // into it.
        if (SeriesView?.IsUnlocking != true)
        {
            // Both triggers are cleared first, so one left over from an earlier Refresh can't pull
            // the look the other way.
            iconAnchorAnimator?.ResetTrigger(LockedTrigger);
            iconAnchorAnimator?.ResetTrigger(OpenTrigger);
            iconAnchorAnimator?.SetTrigger(Locked || justWon ? LockedTrigger : OpenTrigger);
        }
        // Returns true here too, with the old picture left in place, so true means there is
        // nothing to wait for, not that a picture was set.
        if (DollLibrary.Instance is not { } library || library.Node.World != World.Current)
            return true;
        var readyAtOnce = library.GetDollsData(doll, out var data);
        DressupData = data;
        var picture = data.GetIcon();
        if (image is not null)
            image.Texture = picture;
        // An opened doll's silhouette is set to null, which UnlockNow later takes as the sign to
        // make a new one.
        if (silhouette is not null)
            silhouette.Texture = Locked || justWon ? GallerySilhouettes.Of(picture) : null;
        return readyAtOnce;
    }

    public void OnPress()
    {
        if (DollElement is not { } doll)
            return;
        if (Locked)
        {
            // Until onboarding is done, a press on a locked doll does nothing at all, not even the
            // click sound.
            if (!UserData.OnBoardingDone)
                return;
            CommonUIManager.DollLockedPopup?.Show(GallerySilhouettes.Of(DressupData?.GetIcon()), questionMark?.Color ?? Palette.Plum, doll.Series?.IgnoreGalleyShadows != true);
        }
        else
            GalleryNeighbours.ShowDressupTask(doll);
        AudioManager.Instance?.PlayBtnClick();
    }

    public void CTAHighlight(bool on)
    {
        if (iconAnchorAnimator is null)
            return;
        // Clearing both triggers lets the last call win when on and off come in the same frame.
        iconAnchorAnimator.ResetTrigger(ShowCTATrigger);
        iconAnchorAnimator.ResetTrigger(HideCTATrigger);
        iconAnchorAnimator.SetTrigger(on ? ShowCTATrigger : HideCTATrigger);
    }

    public void Bounce() => iconAnchorAnimator?.SetTrigger(BounceTrigger);

    /// <summary>Her silhouette lifts off her picture; only a doll still to be found keeps one otherwise, as it is the size of her picture.</summary>
    public void UnlockNow()
    {
        // A silhouette already set by Refresh is kept; one is made from the picture only where
        // there is none.
        if (silhouette is not null)
            silhouette.Texture ??= GallerySilhouettes.Of(image?.Texture as Raster);
        iconAnchorAnimator?.SetTrigger(UnlockNowTrigger);
    }

    public void UpdateNow() => iconAnchorAnimator?.SetTrigger(UpdateNowTrigger);

    public void SeriesUnlock(float delay)
    {
        if (iconAnchorAnimator is null)
            return;
        iconAnchorAnimator.ResetTrigger(SeriesUnlockHideTrigger);
        iconAnchorAnimator.ResetTrigger(SeriesUnlockShowTrigger);
        // With a delay she is hidden now and shown when it runs out; zero or less shows her at
        // once.
        if (delay > 0)
        {
            iconAnchorAnimator.SetTrigger(SeriesUnlockHideTrigger);
            After(delay, SeriesUnlockHandler);
        }
        else
            iconAnchorAnimator.SetTrigger(SeriesUnlockShowTrigger);
    }

    void SeriesUnlockHandler() => iconAnchorAnimator?.SetTrigger(SeriesUnlockShowTrigger);

    /// <summary>Sorts the highest icon first.</summary>
    public static int CompareByPosY(GalleryDollIcon d1, GalleryDollIcon d2)
    {
        d1.Init();
        d2.Init();
        // The second icon is compared with the first to get descending order: heights 5 and 2 give
        // a negative result, so 5 comes first. An icon without an anchor counts as height 0.
        return (d2.iconAnchor?.WorldPosition.Y ?? 0).CompareTo(d1.iconAnchor?.WorldPosition.Y ?? 0);
    }
}
