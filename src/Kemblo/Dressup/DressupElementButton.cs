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

    CreateElement? element;
    bool selected, locked;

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
        Show(SwatchName, swatch, image => image.Picture = ItemIconArt.Swatch(ce.Type, ce.Color));
        Show(PictureName, drawn is not null, image => image.Picture = drawn);
        Show(TileName, !swatch && drawn is null, image => image.Color = ItemIconArt.TileColour(ItemIconArt.ColourOf(ce)));
        Show(GlyphName, !swatch && drawn is null, image => image.Picture = Picture.File(ItemIconArt.GlyphOf(ce.Type)));
        locked = ce.IsLocked;
        Node.Find(LockName)?.SetActive(locked);
        SetSelected(false);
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
