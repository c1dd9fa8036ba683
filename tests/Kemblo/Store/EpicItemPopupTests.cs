/*
 * Checks the popup that offers a locked epic item for coins or a video, along with its hashtags
 * and 3D preview, and the popup for ordinary locked items. Each test builds a StoreWorld with
 * coins and remote values, shows an item and steps time so that animations and delayed actions can
 * run. Buying has two phases: coins and ownership change at once, while the picker button is
 * called only after a celebration. The preview, language and popups are reached through static
 * members.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class EpicItemPopupTests
{
    /// <summary>
    /// Stands in for the picker button that opened the popup and logs each call in order, so a test
    /// can check both the sequence and its arguments.
    /// </summary>
    sealed class PickerButton(CreateElement element) : IDressupElementButton
    {
        public CreateElement? Element { get; private set; } = element;

        public List<string> Calls { get; } = [];

        public void Set(CreateElement shown, bool changeCategory)
        {
            Element = shown;
            Calls.Add($"Set {shown.Key} {changeCategory}");
        }

        /// <summary>
        /// Logs the lock state at the moment of the press, which shows whether the item was owned
        /// before it was put on.
        /// </summary>
        public void OnPress() => Calls.Add("OnPress " + (Element!.IsLocked ? "locked" : "open"));
    }

    static EpicItemPopup Popup() => StorePopups.EpicItemPopup!;

    /// <summary>
    /// Searches below the popup's own node, so a part of the same name elsewhere in the world can't
    /// be picked up.
    /// </summary>
    static Node Part(StoreWorld world, string name) => world.Node("EpicItemPopup").Require(name);

    [Fact]
    public void WithTheBuiltInPricesAnEpicItemTurnsIn3DWithAVideoButtonOnly()
    {
        // No EpicItemsPrices are given here, and without a price the coin button stays hidden.
        using var world = new StoreWorld(DollsOnboardingState.ReadyToPlay, 5000);

        Popup().Show(world.Element("Tiara/crown"));
        world.Step(0.5f);

        Assert.True(Part(world, "GetButtonRV").ActiveSelf);
        Assert.False(Part(world, "GetButtonCoins").ActiveSelf);
        Assert.False(Part(world, "ElementIcon").ActiveSelf);
        var preview = DressupItemPreview.Instance!;
        Assert.True(preview.Node.ActiveInHierarchy);
        Assert.Equal("crown", preview.ElementInstance!.Node.Name);
        // The model sits on a layer of its own that the main camera must not draw, or it would
        // also appear in the scene behind the popup.
        Assert.Equal(Layers.NameToLayer(GameLayers.ItemPreview), preview.ElementInstance.Node.Layer);
        Assert.False(Camera.Main!.Sees(Layers.NameToLayer(GameLayers.ItemPreview)));
    }

    [Fact]
    public void TheEpicPowerPillReadsInThePlayersLanguage()
    {
        // The language is set before the world is built and reset in the finally block, since it
        // is static and would carry over into other tests.
        Translations.SetLanguage("French");
        try
        {
            using var world = new StoreWorld(DollsOnboardingState.ReadyToPlay, 5000);
            Popup().Show(world.Element("Tiara/crown"));
            world.Step(0.5f);
            Assert.Equal("#Épique", Part(world, "EpicTag").Require<Label>("Label").Text);
        }
        finally
        {
            Translations.Reset();
        }
    }

    [Fact]
    public void PayingInCoinsTakesExactlyThePriceAndTheItemIsOwnedInThatFrameThenWornAfterASecond()
    {
        // Of these three prices the crown costs the middle one; the label adds the thousands
        // separator.
        using var world = new StoreWorld(DollsOnboardingState.ReadyToPlay, 2000, null, ("EpicItemsPrices", "900,1500,2500"));
        var crown = world.Element("Tiara/crown");
        var button = new PickerButton(crown);

        Popup().Show(button);
        world.Step(0.5f);
        Assert.Equal("1,500", Part(world, "GetButtonCoins").Find("PriceLabel")!.GetComponent<Label>()!.Text);

        world.Tap(Part(world, "GetButtonCoins"));
        // No step lies between the tap and these asserts, so ownership and payment, 2000 - 1500 =
        // 500, must be done within the tap itself.
        Assert.False(crown.IsLocked);
        Assert.Equal(500, UserData.Coins);
        // During the celebration a second purchase, a close and a video request must all be
        // ignored: no coins go, the button isn't called and the popup stays.
        Popup().Buy();
        Popup().Close();
        Popup().WatchAd();
        world.Step(0.5f);
        Assert.Equal(500, UserData.Coins);
        Assert.Empty(button.Calls);
        Assert.True(world.Node("EpicItemPopup").ActiveSelf);

        // 0.5 + 0.6 = 1.1 seconds since the purchase, just past the one-second delay. The button
        // first gets the item with a category change and is then pressed.
        world.Step(0.6f);
        Assert.Equal(["Set Tiara/crown True", "OnPress open"], button.Calls);
        world.Step(0.5f);
        Assert.False(world.Node("EpicItemPopup").ActiveSelf);
        Assert.False(AppManager.IsBusyPanelShown);
    }

    [Fact]
    public void ClosingEverythingDuringTheCelebrationKeepsTheItemThatWasPaidFor()
    {
        using var world = new StoreWorld(DollsOnboardingState.ReadyToPlay, 2000, null, ("EpicItemsPrices", "1500"));
        var crown = world.Element("Tiara/crown");
        Popup().Show(crown);
        world.Step(0.5f);

        Popup().Buy();
        world.Step(0.2f);
        // Comes 0.2 seconds into the celebration, before the delayed part has run; the later step
        // shows that closing undoes neither the payment nor the ownership.
        CommonUIManager.CloseAll();
        world.Step(1.5f);

        Assert.False(crown.IsLocked);
        Assert.Equal(500, UserData.Coins);
        Assert.False(world.Node("EpicItemPopup").ActiveSelf);
    }

    [Fact]
    public void ShortOfCoinsTheMessageShowsAtItsPlaceAndNothingIsTaken()
    {
        using var world = new StoreWorld(DollsOnboardingState.ReadyToPlay, 1000, null, ("EpicItemsPrices", "1500"));
        var crown = world.Element("Tiara/crown");
        Popup().Show(crown);
        world.Step(0.5f);

        world.Tap(Part(world, "GetButtonCoins"));
        world.Step(0.2f);

        Assert.True(crown.IsLocked);
        Assert.Equal(1000, UserData.Coins);
        Assert.True(world.Node("NoMoneyMessage").ActiveSelf);
        // The 3 is a number of decimal places, not a tolerance: the message must stand level with
        // the popup's marker node.
        Assert.Equal(Part(world, "NoMoneyPos").WorldPosition.Y, world.Node("NoMoneyMessage").WorldPosition.Y, 3);
    }

    /// <summary>
    /// The number of tags picks the animator state and the row of the power pill: none gives Line3,
    /// three give Line5 and four give Line4 with a separator. Mode "0" hides the pill, while "1"
    /// and "2" give the same layout for the four-tag item.
    /// </summary>
    [Theory]
    [InlineData("Tiara/plain", "0", 0, new string[0], null, false)]
    [InlineData("Tiara/plain", "1", 0, new string[0], "Line3", false)]
    [InlineData("Tiara/crown", "1", 3, new[] { "#Glam", "#Pink", "#Gold", "#Gold", "#Gold" }, "Line5", false)]
    [InlineData("Tiara/fancy", "1", 4, new[] { "#Glam", "#Cute", "#Pink", "#Gold", "#Gold" }, "Line4", true)]
    [InlineData("Tiara/fancy", "2", 4, new[] { "#Glam", "#Cute", "#Pink", "#Gold", "#Gold" }, "Line4", true)]
    public void TheHashtagBlockFillsItsLabelsAndPutsThePowerOnTheRowThatHasRoom(string key, string powerMode, int tags, string[] labels, string? epicRow, bool separator)
    {
        using var world = new StoreWorld(DollsOnboardingState.ReadyToPlay, 0, null, ("EpicPowerMode", powerMode));
        var item = world.Element(key);

        Popup().Show(item);
        world.Step(0.5f);

        Assert.Equal("Tags" + tags, world.Node("ScoreHashTags").GetComponent<Animator>()!.StateName());
        // Labels beyond the tag count still hold text: the crown has three tags but five texts, so
        // visibility is counted separately below.
        if (labels.Length > 0)
            Assert.Equal(labels, Popup().HashTags.Select(label => label.Text));
        Assert.Equal(tags, Popup().HashTags.Count(label => label.Node.ActiveInHierarchy));
        var epic = world.Node("EpicTag");
        Assert.Equal(epicRow is not null, epic.ActiveInHierarchy);
        if (epicRow is null)
            return;
        Assert.Equal(epicRow, epic.Parent!.Name);
        Assert.Equal("x" + item.EpicPower, epic.Find("CountLabel")!.GetComponentInChildren<Label>()!.Text);
        Assert.Equal(separator, world.Node("EpicSep").ActiveInHierarchy);
        // Line5 is switched on only when it carries the power pill.
        Assert.Equal(epicRow == "Line5", world.Node("Line5").ActiveSelf);
    }

    [Fact]
    public void AMakeUpShowsItsIconAndNoModelEvenWhenAnotherPopupCloses()
    {
        using var world = new StoreWorld(DollsOnboardingState.ReadyToPlay, 0);
        // Showing the crown first leaves a 3D model behind, which the make-up shown next must not
        // bring back.
        Popup().Show(world.Element("Tiara/crown"));
        world.Step(0.5f);
        Popup().Hide();
        world.Step(0.5f);

        Popup().Show(world.Element("MakeUp/blush"));
        world.Step(0.5f);
        // Closing another popup normally restores the preview, so this checks that it stays away
        // for an item shown as an icon.
        CommonUIManager.CantAffordPopup!.ShowBox();
        world.Step(0.5f);
        CommonUIManager.CantAffordPopup.Hide();
        world.Step(0.5f);

        Assert.True(Part(world, "ElementIcon").ActiveSelf);
        Assert.False(DressupItemPreview.Instance!.Node.ActiveInHierarchy);
    }

    [Fact]
    public void AnotherPopupHidesTheModelAndItComesBackWhenThatPopupCloses()
    {
        using var world = new StoreWorld(DollsOnboardingState.ReadyToPlay, 0);
        Popup().Show(world.Element("Tiara/crown"));
        world.Step(0.5f);

        CommonUIManager.CantAffordPopup!.ShowBox();
        // The model has to go while the other popup is up and return with the same item, without a
        // new call to Show.
        world.Step(0.2f);
        Assert.False(DressupItemPreview.Instance!.Node.ActiveInHierarchy);
        CommonUIManager.CantAffordPopup.Hide();
        world.Step(0.5f);

        Assert.True(DressupItemPreview.Instance.Node.ActiveInHierarchy);
        Assert.Equal("crown", DressupItemPreview.Instance.ElementInstance!.Node.Name);
    }

    [Fact]
    public void AnOrdinaryLockedItemShowsItsHashtagsAtOnce()
    {
        using var world = new StoreWorld(DollsOnboardingState.ReadyToPlay, 0);

        StorePopups.ItemLockedPopup!.Show(world.Element("OutfitTop/ta"));
        world.Step(0.5f);

        // Only nodes with the tag prefix and a final digit are pills; the digit test leaves out
        // other nodes that share the prefix.
        var pills = StorePopups.ItemLockedPopup.HashTags!.Node.Descendants().Where(node => node.Name.StartsWith(HashTagsPanel.TagPrefix, StringComparison.Ordinal) && char.IsDigit(node.Name[^1]));
        Assert.Equal(["#Cool", "#Cute", "#Pink"], pills.Where(pill => pill.ActiveSelf).Select(pill => pill.Require("Label").GetComponent<Label>()!.Text));
        Assert.Equal(1, world.Prefs.GetInt("ACTR-ItemLockedPopup"));
    }
}
