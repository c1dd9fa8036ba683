namespace Kemblo;

/// <summary>
/// One prize on the wheel: how it looks on its slot and in the win message, and how it is paid, split around the
/// claim's ad. A won prize is stored across restarts as its <see cref="ID"/>.
/// </summary>
public abstract class LuckyWheelBonus
{
    public abstract string ID { get; }

    public abstract void SetWheelSlotUI(UILuckyWheelSlot slot);

    public virtual void CleanWinMessageUI() { }

    public virtual void CleanSlotUI() { }

    /// <summary>Runs when the wheel closes while this is the pending prize, paid or not.</summary>
    public virtual void OnClose() { }

    public abstract void SetWinMessage(LuckyWheelWinMessage message);

    public virtual void ReceiveBonusBeforeAd(LuckyWheel wheel, Action next) => next();

    public virtual void ReceiveBonusAfterAd(LuckyWheel wheel, Action next) => next();

    /// <summary>The prize opens a screen of its own once paid, so the wheel cannot spin on over it.</summary>
    public virtual bool OpensOwnScreen => false;

    /// <summary>Closing the wheel on this prize takes the player back to the gallery by itself.</summary>
    public virtual bool ClosesToGallery => false;

    public override string ToString() => ID;
}
