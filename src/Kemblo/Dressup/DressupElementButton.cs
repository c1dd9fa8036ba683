using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// One item of a picker: its picture, a rim when she wears it, a lock when it is not the player's (a jewelled one for
/// an epic item, a gift ribbon while it is on offer). A press puts it on or takes it off; a locked one opens the
/// popup that tells how to get it.
/// </summary>
public class DressupElementButton : Component, IDressupElementButton
{
    public const string SelectedName = "Selected";
    public const string LockName = "Lock";

    /// <summary>The tutorial's bright copy breathes to say "press me".</summary>
    public const string LiftedTrigger = "Lifted";
    public const string EpicLockName = "EpicLock";
    public const string EpicIconName = "EpicIcon";
    public const string SpecialOfferName = "SpecialOffer";
    public const string TileName = "Tile";
    public const string GlyphName = "Glyph";
    public const string SwatchName = "ColorIcon";
    public const string PictureName = "Icon";
    public const string LockedSound = "ClickTiny";
    public const string UseEpicLockKey = "UseEpicLock";

    /// <summary>A drawn icon arrives a little small and grows to its size, at this much of it a second.</summary>
    const float IconPopFrom = 0.7f;
    const float IconPopSpeed = 3;

    CreateElement? element;
    bool selected, locked, awaitingIcon, changeCatagory;

    public CreateElement? Element => element;

    public bool Selected => selected;

    public bool Locked => locked;

    public bool ChangeCatagory => changeCatagory;

    public void Set(CreateElement ce, bool changeCategory)
    {
        Node.SetActive(true);
        element = ce;
        changeCatagory = changeCategory;
        Node.Name = "ElementButton-" + ce.Id;
        var swatch = ItemIconArt.IsSwatch(ce.Type);
        var drawn = swatch ? null : ItemIconArt.Rendered(ce);
        awaitingIcon = !swatch && drawn is null;
        Show(SwatchName, swatch, image => image.Picture = ItemIconArt.Swatch(ce.Type, ce.Color));
        ShowDrawn(ce, drawn);
        locked = ce.IsLocked;
        var epic = ce.IsEpic;
        var epicLock = locked && epic && FirebaseHelper.GetBool(UseEpicLockKey, true);
        var offer = locked && DressupOffers.IsSpecialOffer(ce);
        Node.Find(LockName)?.SetActive(locked && !epicLock && !offer);
        Node.Find(EpicLockName)?.SetActive(epicLock && !offer);
        Node.Find(SpecialOfferName)?.SetActive(offer);
        Node.Find(EpicIconName)?.SetActive(epic);
        SetSelected(false);
    }

    /// <summary>The drawn icon, or the kind's glyph on a tile of the item's colour while the icon is being made.</summary>
    void ShowDrawn(CreateElement ce, Picture? drawn)
    {
        var swatch = ItemIconArt.IsSwatch(ce.Type);
        Show(PictureName, drawn is not null, image => image.Picture = drawn);
        Show(TileName, !swatch && drawn is null, image => image.Color = ItemIconArt.TileColour(ItemIconArt.ColourOf(ce)));
        Show(GlyphName, !swatch && drawn is null, image => image.Picture = Picture.File(ItemIconArt.GlyphOf(ce.Type)));
    }

    /// <summary>Asks each frame until the icon is ready, then swaps it in with a little pop.</summary>
    protected override void OnUpdate()
    {
        if (!awaitingIcon || element is not { } ce || ItemIconArt.Rendered(ce) is not { } drawn)
            return;
        awaitingIcon = false;
        ShowDrawn(ce, drawn);
        if (Node.Find(PictureName) is { } picture)
            picture.LocalScale = new System.Numerics.Vector3(IconPopFrom);
    }

    protected override void OnLateUpdate()
    {
        if (Node.Find(PictureName) is { ActiveSelf: true } picture && picture.LocalScale.X < 1)
            picture.LocalScale = new System.Numerics.Vector3(MathF.Min(1, picture.LocalScale.X + Clock.Delta * IconPopSpeed));
    }

    void Show(string child, bool visible, Action<Image> fill)
    {
        if (Node.Find(child) is not { } node)
            return;
        node.SetActive(visible);
        if (visible && node.GetComponent<Image>() is { } image)
            fill(image);
    }

    public void SetSelected(bool value)
    {
        selected = value;
        Node.Find(SelectedName)?.SetActive(value);
    }

    public void Hide() => Node.SetActive(false);

    /// <summary>A locked item asks the offer, epic or locked-item popup; any other goes on her or comes off.</summary>
    public virtual void OnPress()
    {
        if (element is not { } item)
            return;
        if (!locked)
        {
            DressupMenu.Instance?.OnElementPress(item, effect: true, tags: true, isRandom: false, changeCatagory);
            return;
        }
        GetComponent<Animator>()?.SetTrigger(LockName);
        if (DressupOffers.IsSpecialOffer(item) && DressupOffers.ShowSpecialOffer is { } offer)
            offer(this);
        else if (item.IsEpic && StorePopups.EpicItemPopup is { } epic)
            epic.Show(this);
        else
            StorePopups.ItemLockedPopup?.Show(item);
        SoundCue.Play(LockedSound);
    }
}
