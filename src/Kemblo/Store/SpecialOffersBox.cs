using Kemblo.Engine;

namespace Kemblo;

/// <summary>The store's place for special offers of locked items. It shows only while an offer is running, which the offers decide.</summary>
public sealed class SpecialOffersBox : Component
{
    /// <summary>Whether offers run now; the special offers answer once they exist.</summary>
    public static Func<bool> HasOffers { get; set; } = () => false;

    public void Refresh() => Node.SetActive(UserData.OnBoardingDone && HasOffers());
}
