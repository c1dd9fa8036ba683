using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The store's box of special offers: a tile per offer and the countdown to the next batch. Its animation, led by
/// the offers' status, decides what shows; "NA" folds it out of the store's column.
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
        if (SpecialOffersManager.Instance is not { } offers)
        {
            Fold();
            return;
        }
        offers.UpdateOffers();
        offers.CompressOffers();
        var status = offers.GetStatus();
        if (status == SpecialOffersManager.Status.NA)
        {
            Fold();
            return;
        }
        Node.SetActive(true);
        var list = offers.GetOffers();
        for (var i = 0; i < Items.Count; i++)
        {
            if (i < list.Count)
                Items[i].SetElement(list[i]);
            else
                Items[i].Hide();
        }
        animator?.SetTrigger(status.ToString());
    }

    /// <summary>"NA" at once: the box leaves the store's column in this very frame.</summary>
    void Fold()
    {
        animator?.SetTrigger(nameof(SpecialOffersManager.Status.NA));
        Node.SetActive(false);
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
