namespace Kemblo;

/// <summary>
/// What the dress-up's pickers ask of the special offers of locked items: whether an item is on offer now, and the
/// offer's popup for a picker button, which puts the item on through that button once it is taken.
/// </summary>
public static class DressupOffers
{
    public static Func<CreateElement, bool> IsSpecialOffer { get; set; } = _ => false;

    public static Action<IDressupElementButton>? ShowSpecialOffer { get; set; }
}
