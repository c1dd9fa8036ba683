namespace Kemblo;

/// <summary>What the special offers give the gallery, the dress-up's pickers and the challenges once the game starts.</summary>
public static class SpecialOfferHooks
{
    public static void Connect()
    {
        GalleryNeighbours.UpdateSpecialOffers = () => SpecialOffersManager.Instance?.UpdateOffers();
        GalleryNeighbours.AddOffersOnLevelUp = () => SpecialOffersManager.Instance?.AddOffersOnLevelUp();
        DressupOffers.IsSpecialOffer = element => SpecialOffersManager.Instance?.IsSpecialOffer(element) == true;
        DressupOffers.ShowSpecialOffer = button => StorePopups.SpecialOfferPopup?.Show(button);
        ChallengeNeighbours.IsSpecialOffer = box => SpecialOffersManager.Instance?.IsSpecialOffer(box) == true;
    }
}
