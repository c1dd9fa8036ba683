using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The daily calendar and the season reward among the shared popups: on a canvas of their own above the other
/// popups and below the coins display, found when the shared popups are created and closed with them.
/// </summary>
public static class RewardPopups
{
    public const string CanvasName = "RewardsCanvas";

    static DailyRewardPanel? dailyRewardPanel;
    static SeasonRewardPanel? seasonRewardPanel;

    public static DailyRewardPanel? DailyRewardPanel => dailyRewardPanel.InCurrentWorld();

    public static SeasonRewardPanel? SeasonRewardPanel => seasonRewardPanel.InCurrentWorld();

    public static Node Canvas(Camera camera) =>
        Kit.Canvas(CanvasName, camera, SortOrders.SharedPopups + 40, DailyRewardArt.Panel(), SeasonRewardArt.Panel());

    public static void Bind(Node root)
    {
        dailyRewardPanel = root.Find(Kemblo.DailyRewardPanel.PanelName)?.GetComponent<DailyRewardPanel>();
        seasonRewardPanel = root.Find(Kemblo.SeasonRewardPanel.PanelName)?.GetComponent<SeasonRewardPanel>();
        dailyRewardPanel?.Init();
        seasonRewardPanel?.Init();
        if (dailyRewardPanel is null || seasonRewardPanel is null)
            Log.Error("The shared popups have no reward panels");
    }

    public static void CloseAll()
    {
        DailyRewardPanel?.Hide();
        SeasonRewardPanel?.Hide();
    }

    public static void Clear()
    {
        dailyRewardPanel = null;
        seasonRewardPanel = null;
    }

    /// <summary>What the gallery's start chain asks of the two panels.</summary>
    public static void Connect()
    {
        GalleryNeighbours.ShowDailyRewardIfNeeded = () => DailyRewardPanel?.ShowIfNeeded() == true;
        GalleryNeighbours.DailyRewardActive = () => DailyRewardPanel?.IsActive == true;
        GalleryNeighbours.ShowSeasonRewardIfNeeded = () => SeasonRewardPanel?.ShowIfNeeded() == true;
        GalleryNeighbours.SeasonRewardActive = () => SeasonRewardPanel?.IsActive == true;
    }
}
