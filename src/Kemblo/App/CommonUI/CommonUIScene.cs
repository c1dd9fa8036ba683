/*
 * Assembles the tree under one root that carries CommonUIManager, so the manager's lookups by name
 * reach the popups on all the canvases below it.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>The common scene: the shared popups on their canvas, and the coins display on its own above them.</summary>
static class CommonUIScene
{
    public static IEnumerable<Node> Build()
    {
        // As an iterator, this checks for the camera only when the result is enumerated, not when
        // Build is called.
        yield return Root(Camera.Main ?? throw new InvalidOperationException("The shared popups need the application scene's camera"));
    }

    /// <summary>
    /// Every canvas here gets the same camera. A popup added to this tree must bear the name its
    /// lookup uses, or it is logged as missing.
    /// </summary>
    public static Node Root(Camera camera) =>
        new Node("CommonUIManager", new CommonUIManager(),
            Kit.Canvas("SharedPopupsCanvas", camera, SortOrders.SharedPopups,
                GamesUIArt.Build(),
                SharedPopupsArt.QuitPopup(),
                SharedPopupsArt.CantAffordPopup(),
                SharedPopupsArt.DollLockedPopup(),
                GlamProgressPopupArt.Build(),
                DressupTaskPopupArt.Build(),
                SettingsArt.Settings(),
                SettingsArt.LanguagePicker()).Add(StorePopupsArt.Popups()),
            ChallengePopups.Canvas(camera),
            RewardPopups.Canvas(camera),
            EngagementPopups.Canvas(camera),
            LuckyWheelArt.Canvas(camera),
            Kit.Canvas("CoinsCanvas", camera, SortOrders.CoinsDisplay, CoinsPanelArt.Build()),
            StorePopupsArt.Preview());
}
