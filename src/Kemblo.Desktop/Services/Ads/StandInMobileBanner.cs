/*
 * Offers the shared strip as a banner whose height follows the window's width, leaving its load,
 * show, hide and destroy to a StandInBannerHandle.
 */
using Kemblo.Engine;
using Tessaryn.SDK.Ads;

namespace Kemblo.Desktop;

/// <summary>A stand-in banner view of the mobile ads SDK, as tall as an anchored banner of the window's width.</summary>
sealed class StandInMobileBanner(BannerPosition position) : IMobileBanner
{
    const float DensityBase = 160;
    const float WidthShare = 0.15f;
    const float MinUnits = 50;
    const float MaxUnits = 90;

    readonly StandInBannerHandle handle = new(position);

    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action<MobileAdValue>? Paid;

    public string? MediationAdapterClassName => null;

    public float HeightInPixels
    {
        get
        {
            var scale = StandInTiming.Dpi() / DensityBase;
            // At 1080 pixels the dpi is 420 and the scale 2.625, giving about 411 units; 15% of
            // that is 61.7 units, or 162 pixels. The dpi grows with the width, so a wider window
            // keeps the same units.
            return Math.Clamp(Screen.Width / scale * WidthShare, MinUnits, MaxUnits) * scale;
        }
    }

    public void Load(MobileAdRequest request) => handle.Load(() => Loaded?.Invoke(), error => LoadFailed?.Invoke(error));

    public void Show()
    {
        // The handle answers false when already shown or destroyed, so a repeated Show raises no
        // second Paid.
        if (handle.Show((int)MathF.Round(HeightInPixels)))
            Paid?.Invoke(new MobileAdValue(0, "USD"));
    }

    public void Hide() => handle.Hide();

    public void Destroy() => handle.Destroy();
}
