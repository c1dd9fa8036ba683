namespace Kemblo;

/// <summary>Arriving home: the dolls' tab at once and the coins display, over which the cover then lifts.</summary>
public static class HomeScreen
{
    public static void Show()
    {
        MainTabSwitch.Instance?.OpenOnDolls();
        CommonUIManager.CoinsPanel?.Show();
    }
}
