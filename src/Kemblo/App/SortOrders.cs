namespace Kemblo;

/// <summary>
/// The draw and press order of the game's canvases, bottom to top. Canvases of the splash camera draw beneath the
/// UI camera's whatever their order; the rest stand in the UI camera and follow these numbers.
/// </summary>
public static class SortOrders
{
    public const int Splash = 0;
    public const int Screens = 100;
    public const int SeriesSelection = 150;
    public const int SharedPopups = 200;
    public const int CoinsDisplay = 290;
    public const int Finger = 300;
    public const int Loader = 400;
    public const int Effects = 450;
    public const int Gate = 500;
    public const int RestorePrompt = 550;
    public const int YesNoPopup = 600;
    public const int Transition = 900;
    public const int BusyPanel = 1000;
    public const int PolicyPages = 1050;
    public const int Ads = 1100;
    public const int ConsentForm = 1110;
    public const int StandInBanner = 1140;
    public const int Toast = 1200;
    public const int DeveloperOverlay = 1300;
    public const int StandInSheet = 1340;
    public const int StandInAd = 1350;
    public const int AdDebugOverlay = 1400;
}
