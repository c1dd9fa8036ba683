namespace Kemblo;

/// <summary>An item of the one-row picker; after it is put on or taken off, the picker moves on to the next kind.</summary>
public sealed class DressupLinearElementButton : DressupElementButton
{
    DressupLinearElementGroup? group;
    bool isSelected;

    public DressupLinearElementGroup? Group => group;

    public void Init(DressupLinearElementGroup owner) => group = owner;

    /// <summary>A locked item only opens its popup: the tour goes on with a pick, not with a look.</summary>
    public override void OnPress()
    {
        base.OnPress();
        if (Element is not { } item || Locked)
            return;
        isSelected = !isSelected;
        group?.OnPress(item, isSelected);
    }
}
