using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The full-screen backdrop behind the carousel: at each swipe the next series' picture blends in over the present
/// one through the image's blend material, and then becomes the image's own picture. Until the player takes over, the
/// other series' pictures are drawn unseen at the size they will show, one a frame in turn, so that each is painted and
/// kept before a swipe of the opening brings it in.
/// </summary>
public sealed class SeriesSelectionBackgroundBehaviour : Component
{
    public const string BlendTrigger = "Blend";
    public const string FallbackBackground = SeriesArt.Background + SeriesArt.Fallback;
    public const string AheadName = "PaintAhead";
    const string NewTexturePropertyName = BlendedImage.NewTexture;

    Image? image;
    Image? ahead;
    readonly List<Picture> toPaint = [];
    int nextToPaint;
    PropertyMaterial? material;
    MaterialPropertyAccessor? materialAccessor;
    Animator? animator;
    SeriesSelectionManager? manager;
    SeriesSelectionInfo[] data = [];
    int currentIndex;
    bool isReady;
    bool swipeFinished = true;

    public SeriesAddressableLoader Loader { get; set; } = SeriesAddressableLoader.Shared;

    public bool IsReady => isReady;

    public int CurrentIndex => currentIndex;

    public Image? Image => image;

    public PropertyMaterial? Material => material;

    public void Init(SeriesSelectionManager owner)
    {
        manager = owner;
        animator = GetComponent<Animator>();
        materialAccessor = GetComponent<MaterialPropertyAccessor>();
        image = GetComponent<Image>();
        ahead = Node.Find(AheadName)?.GetComponent<Image>();
        material = image is null ? null : GetComponent<BlendedImage>()?.Material;
        isReady = true;
    }

    public void SetBackground(IReadOnlyList<SeriesSelectionInfo> records, int centerIndex)
    {
        data = [.. records];
        currentIndex = centerIndex;
        if (centerIndex >= 0 && centerIndex < data.Length && PictureFor(centerIndex) is { } picture)
        {
            if (image is not null)
                image.Picture = picture;
            material?.SetTexture(NewTexturePropertyName, picture);
        }
        SetBlend(1);
        toPaint.Clear();
        for (var i = 0; i < data.Length; i++)
            if (i != centerIndex && PictureFor(i) is { } other && other != image?.Picture && !toPaint.Contains(other))
                toPaint.Add(other);
    }

    /// <summary>The player has the carousel: what was to be painted ahead has been, or will be when a swipe asks.</summary>
    public void StopPaintingAhead() => toPaint.Clear();

    protected override void OnLateUpdate()
    {
        if (ahead is null)
            return;
        var next = toPaint.Count > 0 ? toPaint[nextToPaint++ % toPaint.Count] : null;
        ahead.Picture = next;
        if (ahead.Node.ActiveSelf != next is not null)
            ahead.Node.SetActive(next is not null);
    }

    Picture? PictureFor(int index)
    {
        var at = CarouselIndex.Resolve(index, data.Length);
        return at < 0 ? null : Loader.GetSprite(data[at].backgroundTexture, FallbackBackground);
    }

    void SetBlend(float value)
    {
        if (materialAccessor is not null)
            materialAccessor.PropertyValue = value;
        else
            material?.SetFloat(BlendedImage.LerpProperty, value);
    }

    public void SwipeRight(int newCenter) => StartBlend(newCenter);

    public void SwipeLeft(int newCenter) => StartBlend(newCenter);

    void StartBlend(int newCenter)
    {
        if (!isReady)
            return;
        swipeFinished = false;
        AnimateToIndex(newCenter);
    }

    /// <summary>Marks the running blend unfinished, as the controller does before it asks for the next picture.</summary>
    public void ClearFinished() => swipeFinished = false;

    public void AnimateToIndex(int index)
    {
        if (data.Length == 0)
            return;
        var at = CarouselIndex.Resolve(index, data.Length);
        if (at < 0)
            return;
        currentIndex = at;
        if (PictureFor(at) is { } picture)
        {
            material?.SetTexture(NewTexturePropertyName, picture);
            toPaint.Remove(picture);
        }
        SetBlend(0);
        animator?.ResetTrigger(BlendTrigger);
        animator?.SetTrigger(BlendTrigger);
    }

    /// <summary>The blend has ended: the new picture becomes the image's own, under an overlay of the same picture.</summary>
    public void OnFinishSwipe()
    {
        if (swipeFinished)
            return;
        swipeFinished = true;
        if (image is not null && PictureFor(currentIndex) is { } picture)
            image.Picture = picture;
        manager?.OnBackgroundSwipeComplete();
    }

    public void ForceCompleteSwipe() => OnFinishSwipe();

    public void Hide()
    {
        data = [];
        toPaint.Clear();
        currentIndex = 0;
        SetBlend(0);
        swipeFinished = true;
    }
}
