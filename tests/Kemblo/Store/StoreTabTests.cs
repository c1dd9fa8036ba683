/*
 * Tests the store tab of the home screen: which bars show, what the badge counts, and what the
 * purchases, claims and links do. Each store test builds a StoreWorld from an onboarding step, a
 * coin balance and optional remote values, and the tests of the tab then call OpenStore. After
 * that they press nodes or call components, step the clock and read the nodes, UserData and the
 * stored preferences. Much of the state is static, such as StoreManager.Instance, UserData and the
 * two handler hooks, so the class sits in the shared engine collection and disposes its world
 * after each test.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class StoreTabTests
{
    /// <summary>
    /// The store's bars in the order they stand under the content node. The comparison with the
    /// node's children is by sequence and includes hidden bars, so adding or moving a bar means
    /// changing this list.
    /// </summary>
    static readonly string[] Bars = ["BuyBoxDollButton", "SpecialOffersBox", "FreeCoinsBar", "StoreCoinsBar", "StoreLuckyWheel", "StoreStickersBar", "SocialLinksBar"];

    /// <summary>
    /// Reads the bars' own active flags among the content's direct children, so the result keeps
    /// their order on screen and leaves out hidden ones.
    /// </summary>
    static List<string> Shown(StoreWorld world) =>
        [.. world.Node(StoreManager.ContentName).Children.Where(child => child.ActiveSelf).Select(child => child.Name)];

    /// <summary>
    /// Goes through the gallery's store button instead of switching tabs directly. The empty step
    /// lets the dolls tab take effect before the press, and the half second gives the store time to
    /// open.
    /// </summary>
    static void OpenStore(StoreWorld world)
    {
        MainTabSwitch.Instance!.OpenOnDolls();
        world.Step();
        world.Tap(world.Node("GalleryStoreButton").Find("Face")!);
        world.Step(0.5f);
    }

    [Fact]
    public void TheTutorialDimsTheTabAndItsCopyOfTheDollBoxBuysTheFirstBoxWithAllTheCoins()
    {
        using var world = new StoreWorld(DollsOnboardingState.OpenStore, 0);
        // Read before the store opens, because the copy's price is compared with this balance: a
        // price equal to it is what brings the coins to exactly 0 after the tap.
        var coins = UserData.Coins;
        OpenStore(world);
        world.Step(1.5f);

        var hider = world.Get<Hider>();
        var clone = StoreManager.Instance!.OnboardingClone!;
        Assert.Equal(DollsOnboardingState.BuyDoll, UserData.OnboardingState);
        Assert.True(hider.IsShown());
        Assert.Same(hider.Node, clone.Node.Parent);
        Assert.Equal(coins, clone.Price);

        world.Tap(clone.Node);

        Assert.Equal(0, UserData.Coins);
        Assert.Equal(1, world.Prefs.GetInt("STORE_DOLL_COUNT_KEY"));
        Assert.Single(world.Catalogue.AllBoxes, box => !box.IsLocked);
    }

    [Fact]
    public void ForAChildTheBuiltInConfigurationShowsOnlyTheDollBoxAndTheBadgeCountsIt()
    {
        // A birth year of 2019 against the world's clock in 2027 makes the player about eight,
        // which selects the child's set of bars.
        using var world = new StoreWorld(DollsOnboardingState.ReadyToPlay, 500, prefs => prefs.SetInt("BirthYear", 2019));
        OpenStore(world);

        Assert.Equal(["BuyBoxDollButton"], Shown(world));
        Assert.Equal(Bars, world.Node(StoreManager.ContentName).Children.Select(child => child.Name));
        // The badge follows the balance at the time of the call: 500 coins count the doll box, 499
        // do not.
        Assert.Equal(1, StoreManager.Instance!.GetBadgeCount());
        UserData.Coins = 499;
        Assert.Equal(0, StoreManager.Instance.GetBadgeCount());
    }

    [Fact]
    public void FreeCoinsPayOncePerLocalDayAndASecondClaimAfterAVideoPaysNothing()
    {
        using var world = new StoreWorld(DollsOnboardingState.ReadyToPlay, 100, null, ("FreeCoinsMode", "1"));
        // The world's zone is two hours east, so 21:59 UTC is 23:59 local time, one minute before
        // the day changes.
        world.Now = new DateTimeOffset(2027, 1, 15, 21, 59, 0, TimeSpan.Zero);
        OpenStore(world);
        Assert.Contains("FreeCoinsBar", Shown(world));
        Assert.Equal(2, StoreManager.Instance!.GetBadgeCount());

        world.Tap(world.Node("GetButtonFree"));
        world.Step(1);
        // The second claim calls the component directly, since the free button is hidden after the
        // first. The balance of 150 is the starting 100 plus a single payment of 50.
        var basic = world.Node("FreeCoinsBasic").GetComponent<FreeCoinsItem>()!;
        basic.Claim();
        world.Step(1);

        Assert.Equal(150, UserData.Coins);
        Assert.True(world.Node("FreeCoinsBasic").Find("ClaimedButton")!.ActiveSelf);
        Assert.False(world.Node("FreeCoinsBasic").Find("GetButtonFree")!.ActiveSelf);
        Assert.Equal(1, StoreManager.Instance.GetBadgeCount());
        Assert.False(AppManager.IsBusyPanelShown);

        // 22:00 UTC is local midnight while the UTC date is still the 15th, so this passes only if
        // the day is counted in local time.
        world.Now = new DateTimeOffset(2027, 1, 15, 22, 0, 0, TimeSpan.Zero);
        Assert.True(basic.Valid);
        Assert.Equal(2, StoreManager.Instance.GetBadgeCount());
    }

    /// <summary>
    /// Mode 0 hides the whole wheel entry, 1 offers coins, 2 and 4 offer the video, and 3 offers
    /// both.
    /// </summary>
    [Theory]
    [InlineData("0", false, false, false)]
    [InlineData("1", true, true, false)]
    [InlineData("2", true, false, true)]
    [InlineData("3", true, true, true)]
    [InlineData("4", true, false, true)]
    public void TheWheelsStoreModeChoosesItsButtons(string mode, bool entry, bool coins, bool video)
    {
        // The hook is static and outlives the world. It is set before the store is built and
        // cleared before the first assertion, so a failing check does not leave it behind for
        // other tests.
        StoreLuckyWheel.ShowLuckyWheel = () => { };
        using var world = new StoreWorld(DollsOnboardingState.ReadyToPlay, 100, null, ("SpinWheelStoreMode", mode), ("SpinWheelMinDolls", "0"));
        OpenStore(world);
        StoreLuckyWheel.ShowLuckyWheel = null;

        var wheel = world.Node("StoreLuckyWheel");
        Assert.Equal(entry, wheel.ActiveSelf);
        if (!entry)
            return;
        Assert.Equal(coins, wheel.Find("LuckyWheelBuyButtonCoins")!.ActiveSelf);
        Assert.Equal(video, wheel.Find("LuckyWheelBuyButtonRV")!.ActiveSelf);
        if (coins)
            Assert.Equal("150", wheel.Find("ButtonCoins")!.Find("PriceLabel")!.GetComponent<Label>()!.Text);
    }

    /// <summary>
    /// The first two rows keep http and https, the second also trimming the spaces around the
    /// address. The rooted path is a case of its own, because on Unix it can parse as an absolute
    /// file address, so being absolute is not enough.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/kemblo", "https://example.com/kemblo")]
    [InlineData("  http://example.com/a?b=c  ", "http://example.com/a?b=c")]
    [InlineData("file:///etc/passwd", "")]
    [InlineData("javascript:alert(1)", "")]
    [InlineData("/usr/bin/game", "")]
    [InlineData("calc.exe", "")]
    [InlineData("", "")]
    public void OnlyAbsoluteWebAddressesCountAsSocialLinks(string remote, string kept) =>
        Assert.Equal(kept, SocialLinksBar.SafeLink(remote));

    [Fact]
    public void ASocialButtonShowsOnlyWithALinkAndAModeAndTheBarGoesWithTheLastButton()
    {
        // Each hidden button has a different cause: TikTok is switched off by its mode and YouTube
        // has a link of the wrong scheme. Instagram keeps its default link and alone holds the bar
        // open.
        using var world = new StoreWorld(DollsOnboardingState.ReadyToPlay, 100, null, ("TikTokLinkMode", "0"), ("YoutubeLink", "ftp://nope"));
        OpenStore(world);
        var bar = world.Node("SocialLinksBar");
        Assert.True(bar.ActiveSelf);
        Assert.Equal([true, false, false], new[] { "InstagramButton", "TikTokButton", "YoutubeButton" }.Select(name => bar.Find(name)!.ActiveSelf));

        var opened = new List<string>();
        ExternalLinks.Opener = opened.Add;
        bar.GetComponent<SocialLinksBar>()!.PressLink("Instagram");
        // Pressing a switched-off link must open nothing, so the list ends with Instagram's
        // default address alone.
        bar.GetComponent<SocialLinksBar>()!.PressLink("TikTok");
        ExternalLinks.Opener = null;
        Assert.Equal([StoreKeys.InstagramLinkDefault], opened);
    }

    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    public void TheNotEnoughCoinsMessageGivesWayToTheMiniStoreWhenCoinsAreSold(bool canBuyCoins, bool message, bool miniStore)
    {
        using var world = new StoreWorld(DollsOnboardingState.ReadyToPlay, 100, null, ("CanBuyCoins", canBuyCoins ? "true" : "false"));

        // The first argument is the world height at which the message stands, checked below once
        // it has had 0.3 seconds to appear.
        StorePopups.NoMoneyMessage!.Show(1.5f, true);
        world.Step(0.3f);

        Assert.Equal(message, world.Node("NoMoneyMessage").ActiveSelf);
        Assert.Equal(miniStore, world.Node("MiniStorePopup").ActiveSelf);
        if (!message)
            return;
        Assert.Equal(1.5f, world.Node("NoMoneyMessage").WorldPosition.Y, 3);
        // Two more seconds outlast the message, and its strip has then faded to zero alpha.
        world.Step(2);
        Assert.Equal(0, world.Node("NoMoneyMessage").Find("Strip")!.GetComponent<CanvasGroup>()!.Alpha, 3);
    }
}
