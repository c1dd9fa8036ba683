namespace Kemblo;

/// <summary>What an item popup needs of the picker button it was opened from: to show an item again and be pressed.</summary>
public interface IDressupElementButton
{
    CreateElement? Element { get; }

    void Set(CreateElement element, bool changeCategory);

    void OnPress();
}
