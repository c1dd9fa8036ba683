using System.Globalization;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>A box price with an open-box button; the gallery's open-box asks for a random box at no price, which the catalogue never gives.</summary>
public sealed class GetBoxPopup : Component
{
    public void Show(int price)
    {
        Node.SetActive(true);
        if (Find("CoinsText")?.GetComponent<Label>() is { } label)
            label.Text = price.ToString("N0", CultureInfo.CurrentCulture);
    }

    public void Hide() => Node.SetActive(false);

    public void OpenBox()
    {
    }
}
