using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The daily event's done popup and the rate popup among the shared popups: declared on a canvas of their own,
/// found when the shared popups are created, and closed with them (the rate popup without its callback).
/// </summary>
public static class EngagementPopups
{
    public const string CanvasName = "EngagementCanvas";

    public static DailyEventDonePopup? DailyEventDonePopup { get; private set; }
    public static RatePopup? RatePopup { get; private set; }

    public static Node Canvas(Camera camera) =>
        Kit.Canvas(CanvasName, camera, SortOrders.SharedPopups + 60, DailyEventDonePopupArt.Build(), RatePopupArt.Build());

    public static void Bind(Node root)
    {
        DailyEventDonePopup = Lookup<DailyEventDonePopup>(root, Kemblo.DailyEventDonePopup.PopupName);
        DailyEventDonePopup?.Init();
        RatePopup = Lookup<RatePopup>(root, Kemblo.RatePopup.PopupName);
    }

    public static void CloseAll()
    {
        DailyEventDonePopup?.Hide();
        if (RatePopup is not null)
            RatePopup.IsActive = false;
    }

    public static void Clear()
    {
        DailyEventDonePopup = null;
        RatePopup = null;
    }

    static T? Lookup<T>(Node root, string name) where T : class
    {
        if ((root.Find(name) ?? World.Current.Find(name))?.GetComponent<T>() is { } found)
            return found;
        Log.Error($"The shared popups have no {name}");
        return null;
    }
}
