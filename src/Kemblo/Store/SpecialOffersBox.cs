using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The store's box of special offers: a tile per offer and the countdown to the next batch. The box is switched on
/// at every refresh and its animation, led by the offers' status, decides what shows; "NA" folds it away.
/// </summary>
public sealed class SpecialOffersBox : Component
{
    public const float OpenHeight = 360;

    /// <summary>The height the box takes in the store's column; its animation folds it to nothing.</summary>
    public float height;

    List<SpecialOfferItem>? offerItems;
    Animator? animator;

    protected override void OnCreate() => animator = Node.GetComponent<Animator>();

    public IReadOnlyList<SpecialOfferItem> Items => offerItems ??= [.. Node.Descendants().SelectMany(node => node.GetComponents<SpecialOfferItem>())];

    public void Refresh()
    {
        Node.SetActive(true);
        if (SpecialOffersManager.Instance is not { } offers)
        {
            animator?.SetTrigger(nameof(SpecialOffersManager.Status.NA));
            return;
        }
        offers.UpdateOffers();
        offers.CompressOffers();
        var list = offers.GetOffers();
        for (var i = 0; i < Items.Count; i++)
        {
            if (i < list.Count)
                Items[i].SetElement(list[i]);
            else
                Items[i].Hide();
        }
        animator?.SetTrigger(offers.GetStatus().ToString());
    }

    /// <summary>Folded away, the box leaves the column until the next refresh switches it on.</summary>
    protected override void OnLateUpdate()
    {
        if (animator?.IsInState(nameof(SpecialOffersManager.Status.NA)) == true)
        {
            Node.SetActive(false);
            return;
        }
        if (Node.Rect is { } rect && MathF.Abs(rect.Size.Y - height) > 0.5f)
            rect.SetSize(new System.Numerics.Vector2(rect.Size.X, height));
    }
}
