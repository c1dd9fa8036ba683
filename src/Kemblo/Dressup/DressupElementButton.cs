using Kemblo.Engine;

namespace Kemblo;

/// <summary>One item of a picker: its picture, a rim when she wears it, a lock when it is not the player's. A press puts it on or takes it off.</summary>
public sealed class DressupElementButton : Component
{
    public const string SelectedName = "Selected";
    public const string LockName = "Lock";
    public const string TileName = "Tile";
    public const string GlyphName = "Glyph";
    public const string SwatchName = "ColorIcon";
    public const string PictureName = "Icon";
    public const string LockedSound = "ClickTiny";

    /// <summary>A drawn icon arrives a little small and grows to its size, at this much of it a second.</summary>
    const float IconPopFrom = 0.7f;
    const float IconPopSpeed = 3;

    CreateElement? element;
    bool selected, locked, awaitingIcon;

    public CreateElement? Element => element;

    public bool Selected => selected;

    public bool Locked => locked;

    public void Set(CreateElement ce)
    {
        Node.SetActive(true);
        element = ce;
        Node.Name = "ElementButton-" + ce.Id;
        var swatch = ItemIconArt.IsSwatch(ce.Type);
        var drawn = swatch ? null : ItemIconArt.Rendered(ce);
        awaitingIcon = !swatch && drawn is null;
        Show(SwatchName, swatch, image => image.Picture = ItemIconArt.Swatch(ce.Type, ce.Color));
        ShowDrawn(ce, drawn);
        locked = ce.IsLocked;
        Node.Find(LockName)?.SetActive(locked);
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

    public void OnPress()
    {
        if (element is not { } item)
            return;
        if (locked)
        {
            GetComponent<Animator>()?.SetTrigger(LockName);
            SoundCue.Play(LockedSound);
            return;
        }
        DressupMenu.Instance?.OnElementPress(item, effect: true, tags: true, isRandom: false, changeCatagory: true);
    }
}
