using System.Globalization;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The "+N" of a won round. Its clip plays as it is shown, lets the coin go with <see cref="CoinRemove"/> about 0.8 s
/// in, and switches the panel off at its end; until then the HUD counts as busy.
/// </summary>
public sealed class RoundCoinsPanel : Component
{
    public const string CoinsTextName = "CoinsText";
    public const string CoinIconName = "CoinIcon";

    Label? coinsText;
    Node? coinIcon;

    /// <summary>Raised as the coin leaves, with the coin icon to fly from.</summary>
    public event Action<Node>? OnCoinRemove;

    protected override void OnCreate()
    {
        coinsText = Find<Label>(CoinsTextName);
        coinIcon = Find(CoinIconName);
    }

    public bool IsShowing => Node.ActiveSelf;

    public void Show(int coins)
    {
        if (coinsText is not null)
            coinsText.Text = "+" + coins.ToString(CultureInfo.InvariantCulture);
        if (Node.ActiveSelf)
            GetComponent<Animator>()?.Play(GetComponent<Animator>()!.Machine?.Layers[0].States[0].Name ?? "");
        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);

    /// <summary>Called by the panel's clip at the moment the coin leaves.</summary>
    public void CoinRemove()
    {
        if (coinIcon is not null)
            OnCoinRemove?.Invoke(coinIcon);
    }
}
