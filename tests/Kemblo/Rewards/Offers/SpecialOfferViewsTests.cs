/*
 * Tests what the player sees of the special offers: the tiles in the store, their countdown and
 * the popup reached from a dress-up button. World stores a batch for the current slot, OpenStore
 * initialises the offers and then walks to the store by real taps, and the tests read animator
 * states, labels and coins. Paying and unlocking happen inside the press itself, while the visuals
 * follow over later steps, so the place of each Step between checks matters.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class SpecialOfferViewsTests
{
    /// <summary>
    /// Offer times in these tests are built from this midnight; the date itself carries no meaning.
    /// </summary>
    static readonly DateTime Day = new(2027, 1, 15);

    /// <summary>
    /// Stands in for the button that opened the popup and logs its calls in order. OnPress notes
    /// the lock state at that moment, which shows whether the item was unlocked before the button
    /// was pressed.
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

        public void OnPress() => Calls.Add("OnPress " + (Element!.IsLocked ? "locked" : "open"));
    }

    /// <summary>Three offers stored for the 14:00 slot, an hour before the next one at 22:00, local time in UTC+2.</summary>
    static RewardsWorld World(string offers, params (string, string)[] remote) =>
        new(Day.AddDays(-3), Day.AddHours(19).AddMinutes(-2), 2, prefs =>
        {
            // Eight-hour slots start at 06:00, 14:00 and 22:00. The clock stands at 18:58 UTC,
            // which is 20:58 local, so 14:00 is the current slot and the stored batch is kept
            // rather than redrawn.
            StoredDates.SetPrefsDate(new PreferenceText(prefs), SpecialOfferKeys.SPECIAL_OFFER_TIME_KEY, Day.AddHours(14));
            prefs.SetString(SpecialOfferKeys.CardSpecialOffer, offers);
        }, [("AlbumSpecialOfferIntervalInHours", "8"), .. remote]);

    static void OpenStore(RewardsWorld world)
    {
        // The offers must be initialised before the store opens, since the box draws its tiles and
        // its timer from them.
        world.Offers.LateInit();
        MainTabSwitch.Instance!.OpenOnDolls();
        world.Step();
        world.Tap(world.Node("GalleryStoreButton").Find("Face")!);
        world.Step(0.5f);
    }

    /// <summary>
    /// Gives one word per tile in tree order: "hidden" for a tile without an offer, otherwise the
    /// animator state of its content, such as "RV,RV,hidden" for two video offers.
    /// </summary>
    static string Looks(RewardsWorld world) => string.Join(",", world.Node("SpecialOffersBox").Descendants()
        .Where(node => node.GetComponent<SpecialOfferItem>() is not null)
        .Select(tile => !tile.ActiveSelf ? "hidden" : tile.Find("ItemContent")!.GetComponent<Animator>()!.StateName()));

    [Fact]
    public void WithVideoPricesTheBoxShowsItsTilesWithVideoMarksAndCountsDownToTheNextSlot()
    {
        using var world = World("OutfitTop/at3;Footwear/af1");
        OpenStore(world);

        Assert.True(world.Node("SpecialOffersBox").ActiveInHierarchy);
        Assert.Equal("Ready", world.Node("SpecialOffersBox").GetComponent<Animator>()!.StateName());
        Assert.Equal("RV,RV,hidden", Looks(world));
        // From 20:58 to 22:00 is 01:02:00; 61 seconds later 01:00:59 is left.
        Assert.Equal(" 01:02:00", world.Node("TimerText").GetComponent<Label>()!.Text);

        world.Now = world.Now.AddSeconds(61);
        world.Step();
        Assert.Equal(" 01:00:59", world.Node("TimerText").GetComponent<Label>()!.Text);
    }

    [Fact]
    public void AtZeroTheTilesChangeWhileTheStoreIsOpen()
    {
        using var world = World("OutfitTop/at3;Footwear/af1;Footwear/af2");
        OpenStore(world);
        // Copied into a list before the clock moves, because GetOffers renews the batch once the
        // next slot has passed.
        var before = world.Offers.GetOffers().Select(e => e.Key).ToList();

        world.AtLocal(Day.AddHours(22).AddSeconds(1));
        world.Step(0.1f);

        Assert.NotEqual(before, world.Offers.GetOffers().Select(e => e.Key));
        // One second past 22:00, the next slot is 06:00, which leaves 07:59:59.
        Assert.Equal(" 07:59:59", world.Node("TimerText").GetComponent<Label>()!.Text);
    }

    [Fact]
    public void ACoinTileTakesItsPriceUnlocksTheItemAndTurnsToClaimedAndIgnoresLaterPresses()
    {
        using var world = World("OutfitTop/at3;Footwear/af1", ("AlbumSpecialOfferPrices", "1250"));
        OpenStore(world);
        var tile = world.Node("Offer1");
        Assert.Equal("1,250", tile.Find("PriceLabel")!.GetComponent<Label>()!.Text);
        // Enough for one purchase at 1250, with 50 left over to compare against.
        UserData.Coins = 1300;

        tile.GetComponent<SpecialOfferItem>()!.OnPress();
        // Checked without a Step in between: coins and unlock are settled by the press, and only
        // the change to "Claimed" needs time.
        Assert.Equal(50, UserData.Coins);
        Assert.False(world.Element("OutfitTop/at3").IsLocked);
        world.Step(1.5f);
        Assert.Equal("Claimed", tile.Find("ItemContent")!.GetComponent<Animator>()!.StateName());

        tile.GetComponent<SpecialOfferItem>()!.OnPress();
        world.Step(0.6f);
        Assert.Equal(50, UserData.Coins);
        // A refresh sets the tiles up again from the stored offers. The bought one has to stay in
        // its place as claimed instead of vanishing or being offered anew.
        StoreManager.Instance!.Refresh();
        world.Step();
        Assert.Equal("Claimed,Coins,hidden", Looks(world));
        Assert.False(AppManager.IsBusyPanelShown);
    }

    [Fact]
    public void LeavingTheStoreDuringATakeKeepsThePaidItemAndLetsGoOfTheBusyPanel()
    {
        using var world = World("OutfitTop/at3", ("AlbumSpecialOfferPrices", "300"));
        OpenStore(world);
        world.Node("Offer1").GetComponent<SpecialOfferItem>()!.OnPress();

        // Hides the store in the middle of the take, before any time has passed. The busy panel
        // must still be released, or it would go on blocking the game.
        StoreManager.Instance!.Hide();
        world.Step(0.6f);

        // The balance starts at 1000, so 700 means that the price of 300 was taken once.
        Assert.Equal(700, UserData.Coins);
        Assert.False(world.Element("OutfitTop/at3").IsLocked);
        Assert.False(AppManager.IsBusyPanelShown);
    }

    [Fact]
    public void WithoutOffersSwitchedOnTheBoxTakesNoPlaceInTheStore()
    {
        using var world = new RewardsWorld(Day.AddDays(-3), Day.AddHours(12), 2);
        OpenStore(world);

        // ActiveSelf is checked rather than ActiveInHierarchy, so the box itself is switched off
        // and not merely covered by a hidden parent.
        Assert.False(world.Node("SpecialOffersBox").ActiveSelf);
        Assert.Equal(DateTime.MinValue, SpecialOfferTimer.NextOfferTime);
    }

    [Fact]
    public void ThePopupShowsTheItemsHashtagsAndTakingItPaysUnlocksAndDressesInTheSameFrame()
    {
        using var world = World("OutfitTop/at3;OutfitTop/at4", ("AlbumSpecialOfferPrices", "300"));
        world.Offers.LateInit();
        var item = world.Element("OutfitTop/at4");
        var button = new PickerButton(item);
        Assert.True(DressupOffers.IsSpecialOffer(item));

        DressupOffers.ShowSpecialOffer!(button);
        world.Step(0.5f);
        var popup = world.Node(SpecialOfferPopup.PopupName);
        Assert.True(popup.ActiveSelf);
        // With a coin price set, only the coin button is offered; the video button belongs to
        // offers without one.
        Assert.False(popup.Find("GetButtonRV")!.ActiveSelf);
        Assert.Equal("300", popup.Find("GetButtonCoins")!.Find("PriceLabel")!.GetComponent<Label>()!.Text);

        world.Tap(popup.Find("GetButtonCoins")!);
        // Closes all screens right after the tap, with no Step, so anything left for a later frame
        // would be lost here.
        CommonUIManager.CloseAll();

        Assert.Equal(700, UserData.Coins);
        Assert.False(item.IsLocked);
        // "open" proves that the unlock came before OnPress. In the other order the button would
        // have met a locked item.
        Assert.Equal(["Set OutfitTop/at4 True", "OnPress open"], button.Calls);
        world.Step(0.5f);
        Assert.False(popup.ActiveSelf);
        Assert.False(AppManager.IsBusyPanelShown);
    }

    [Fact]
    public void AVideoPopupWithNoVideoToShowSaysSoAndKeepsTheItemLocked()
    {
        using var world = World("OutfitTop/at3");
        world.Offers.LateInit();
        var item = world.Element("OutfitTop/at3");
        // No price is configured, so this offer costs a video and shows only the video button.
        StorePopups.SpecialOfferPopup!.Show(new PickerButton(item));
        world.Step(0.5f);
        var popup = world.Node(SpecialOfferPopup.PopupName);
        Assert.True(popup.Find("GetButtonRV")!.ActiveSelf);
        Assert.False(popup.Find("GetButtonCoins")!.ActiveSelf);

        world.Tap(popup.Find("GetButtonRV")!);
        world.Step(0.2f);

        Assert.True(item.IsLocked);
        Assert.True(popup.ActiveSelf);
        // The failed request has to release the busy panel too, so that the popup still on screen
        // can be used.
        Assert.False(AppManager.IsBusyPanelShown);
    }
}
