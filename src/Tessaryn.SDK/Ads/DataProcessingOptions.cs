namespace Tessaryn.SDK.Ads;

/// <summary>The restricted data-processing option of the ad partners outside the mediation, applied once when ads start.</summary>
public static class DataProcessingOptions
{
    public const string LimitedDataUse = "LDU";

    public static IReadOnlyList<string> Current =>
        AdManager.RequireRDP() && AdManager.Instance?.IsAskedRDP() == true ? [LimitedDataUse] : [];

    public static void Init() => OutsideServices.AdPartners?.SetDataProcessingOptions(Current, 0, 0);
}
