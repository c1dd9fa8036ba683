/*
 * Keeps the prize dealt to one card and turns the panel's calls into animator triggers and sounds.
 * For each deal the panel calls Reset, then SetType, then SetAsset or SetCoins where the kind
 * needs it, and last SetHover. A press only reports to SeasonRewardPanel, which answers with
 * Select on this card and Lose on the others.
 */
using System.Collections;
using System.Globalization;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>One face-down card of the season's hand: what it hides, its turn over or away, and its bob, out of step with its neighbours.</summary>
public sealed class SeasonRewardItem : Component
{
    public const string ResetTrigger = "Reset";
    public const string SelectTrigger = "Select";
    public const string LoseTrigger = "Lose";
    public const string HoverLayer = "Hover";
    public const string HoverState = "Bob";

    Animator? cardAnim, coinIcon;
    ItemIconView? assetIcon;
    Label? amountText;
    Engine.Button? button;
    DailyRewardItem.RewardType type;
    int coinsAmount;
    DailyRewardItem.CoinsTier coinsTier;
    CreateElement? asset;
    bool ready;

    public DailyRewardItem.RewardType Type => type;

    public int CoinsAmount => coinsAmount;

    public CreateElement? Asset => asset;

    public Node CoinIconPos => coinIcon?.Node ?? Node;

    public Animator? CardAnim => cardAnim;

    public void Reset()
    {
        // Clearing the triggers keeps a leftover Select or Lose from turning the new card. It
        // would also wipe a face trigger, so SetType has to come after Reset.
        SetUp();
        SetButton(true);
        cardAnim?.ResetAllTriggers();
        cardAnim?.SetTrigger(ResetTrigger);
    }

    public void Select()
    {
        SetButton(false);
        cardAnim?.SetTrigger(SelectTrigger);
        SoundCue.Play("SeasonCardFlip");
    }

    public void Lose(float delay)
    {
        // The button goes off at once, although the card turns only after the delay.
        SetButton(false);
        StartRoutine(LoseLater(delay));
    }

    IEnumerator LoseLater(float delay)
    {
        yield return Wait.Seconds(delay);
        cardAnim?.SetTrigger(LoseTrigger);
        SoundCue.Play("SeasonCardLose");
    }

    public void SetType(DailyRewardItem.RewardType kind)
    {
        SetUp();
        type = kind;
        // Forgets the last hand's item, so SetAsset must follow this call.
        asset = null;
        cardAnim?.SetTrigger(kind.ToString());
    }

    public void SetAsset(CreateElement item)
    {
        asset = item;
        assetIcon?.Show(item);
    }

    public void SetCoins(int amount, DailyRewardItem.CoinsTier tier)
    {
        coinsAmount = amount;
        coinsTier = tier;
        if (amountText is not null)
            amountText.Text = amount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Raised by the coins face's clip, so the pile matches the amount.</summary>
    public void SetTier()
    {
        // The clip that calls this has just switched the coin node on; its own animator gets the
        // trigger a frame later. The tier is read now, so SetCoins must have run by then.
        var tier = coinsTier.ToString();
        DelayedCalls.DelayedFrameActionInvoke(this, () => coinIcon?.SetTrigger(tier), 1);
    }

    public void SetHover(float p) => StartRoutine(RandomHover(p));

    IEnumerator RandomHover(float p)
    {
        // Waits a frame, then starts the bob at p, a fraction of its loop.
        yield return null;
        if (cardAnim is { Machine: { } machine } anim)
            anim.Play(HoverState, machine.Layers.FindIndex(layer => layer.Name == HoverLayer), p);
    }

    public void OnPress() => SeasonRewardPanel.Instance?.OnSelectReward(this);

    void SetButton(bool on)
    {
        if (button is not null)
            button.Interactable = on;
    }

    protected override void OnCreate() => SetUp();

    void SetUp()
    {
        // Reached from OnCreate and from the first deal, whichever comes first; the lookups run
        // once.
        if (ready)
            return;
        ready = true;
        cardAnim = Find("CardAnim")?.GetComponent<Animator>();
        assetIcon = Find<ItemIconView>("AssetIcon");
        amountText = Find("Amount")?.GetComponent<Label>();
        coinIcon = Find("CoinIcon")?.GetComponent<Animator>();
        button = Node.GetComponent<Engine.Button>();
    }
}
