using System.Globalization;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>The button that lets a player try a locked series: its look follows how it unlocks, and a price shows when it costs coins.</summary>
public sealed class UITryLocked : Component
{
    public enum UnlockType
    {
        None = 0,
        Free = 1,
        RV = 2,
        Price = 4,
    }

    public UnlockType type;
    public int price;
    public int seriesIndex;

    Animator? anim;
    Label? priceLabel;

    public void Refresh(int index, UnlockType unlockType)
    {
        seriesIndex = index;
        SetType(unlockType);
    }

    public void SetType(UnlockType unlockType)
    {
        type = unlockType;
        anim ??= GetComponent<Animator>();
        anim?.SetTrigger(unlockType.ToString());
    }

    public void SetPrice(int coins)
    {
        price = coins;
        priceLabel ??= Find("PriceLabel")?.GetComponent<Label>();
        if (priceLabel is not null)
            priceLabel.Text = coins.ToString(CultureInfo.InvariantCulture);
    }
}
