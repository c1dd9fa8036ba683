/*
 * Keeps the shared references to the two challenge popups and builds the canvas they live on.
 * Canvas declares the nodes, Bind must run once they exist and fills the two properties, and
 * CloseAll and Clear work on what Bind found. Before Bind and after Clear both are null, so
 * callers have to check.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The challenge popup and the no-challenge popup among the shared popups: found when the shared popups are
/// created, closed with them, and the art they are declared from on a canvas of their own, above the games' popups.
/// </summary>
public static class ChallengePopups
{
    public const string CanvasName = "ChallengeCanvas";
    /// <summary>
    /// Also places the OK button: -520 / 2 + 70 = -190, which is 70 above the bottom edge.
    /// </summary>
    const float NoChallengeHeight = 520;

    public static ChallengePopup? ChallengePopup { get; private set; }
    public static NoChallengePopup? NoChallengePopup { get; private set; }

    public static Node Canvas(Camera camera) =>
        Kit.Canvas(CanvasName, camera, SortOrders.SharedPopups + 50, ChallengePopupArt.Popup(), NoChallenge());

    static Node NoChallenge() => SharedPopupsArt.Modal(Kemblo.NoChallengePopup.PopupName, NoChallengeHeight, "Crown Challenge", Palette.Gold,
            new Node("Burst", RectLayout.Centre(280, 280, 0, 70), new Image { Picture = Picture.File("objects/burst.svg"), RaycastTarget = false }),
            new Node("Trophy", RectLayout.Centre(150, 170, 0, 70), new Image { Picture = Picture.File("objects/trophy.svg"), PreserveAspect = true, RaycastTarget = false }),
            Kit.Text("NoChallengeText", "You have every prize! New challenges come with new dolls.", 30, 460, 90).Placed(0, -78),
            Kit.Button("OkButton", "OK", Palette.Green, 220).Placed(0, -NoChallengeHeight / 2 + 70).OnPress<NoChallengePopup>(popup => popup.Hide()),
            SharedPopupsArt.Close<NoChallengePopup>(NoChallengeHeight, popup => popup.Hide()))
        .Add(new NoChallengePopup());

    /// <summary>
    /// Searches under the given root first, then the whole current world. The qualified names pick
    /// the types, not the properties of the same name.
    /// </summary>
    public static void Bind(Node root)
    {
        ChallengePopup = root.Find(Kemblo.ChallengePopup.PopupName)?.GetComponent<ChallengePopup>() ?? World.Current.Find(Kemblo.ChallengePopup.PopupName)?.GetComponent<ChallengePopup>();
        ChallengePopup?.Init();
        NoChallengePopup = root.Find(Kemblo.NoChallengePopup.PopupName)?.GetComponent<NoChallengePopup>() ?? World.Current.Find(Kemblo.NoChallengePopup.PopupName)?.GetComponent<NoChallengePopup>();
        // A missing popup is logged, not thrown, and the other one stays usable.
        if (ChallengePopup is null || NoChallengePopup is null)
            Log.Error("The shared popups have no challenge popups");
    }

    public static void CloseAll()
    {
        ChallengePopup?.Hide();
        NoChallengePopup?.Hide();
    }

    /// <summary>
    /// Drops the references without hiding anything, so CloseAll has to come first if the popups
    /// are open.
    /// </summary>
    public static void Clear()
    {
        ChallengePopup = null;
        NoChallengePopup = null;
    }
}
