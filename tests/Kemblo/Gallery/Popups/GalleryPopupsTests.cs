/*
 * Checks three store popups inside a StoreWorld, which each test builds from an onboarding state,
 * a coin count and, where needed, preferences and remote values. A test shows its popup, steps the
 * world so the change can take effect, then reads the result from node flags, label texts and
 * stored preferences. Engine state is shared between test classes, so the class joins the engine
 * state collection and each world is disposed when its test ends.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class GalleryPopupsTests
{
    /// <summary>
    /// The first row shows that the list is split at commas, trimmed and compared without regard to
    /// case. In the fourth, neither another number nor the bare prefix "spooky" counts as a match.
    /// </summary>
    [Theory]
    [InlineData(DollsOnboardingState.ReadyToPlay, "halloween, SpOoKy01 ,winter", 0, true)]
    [InlineData(DollsOnboardingState.ReadyToPlay, "spooky01", 1, false)]
    [InlineData(DollsOnboardingState.EndGameRound, "spooky01", 0, false)]
    [InlineData(DollsOnboardingState.ReadyToPlay, "spooky02,spooky", 0, false)]
    [InlineData(DollsOnboardingState.ReadyToPlay, "", 0, false)]
    public void WhatsNewOpensOnceAfterTheTutorialWhenTheRemoteListNamesItsDrop(DollsOnboardingState step, string listed, int seen, bool opens)
    {
        using var world = new StoreWorld(step, 0, prefs => prefs.SetInt("WhatsNewSeen.spooky01", seen), ("WhatsNewOpen", listed));
        var popup = StorePopups.WhatsNewPopup!;

        Assert.Equal(opens, popup.ShowIfNeeded());
        world.Step(0.5f);

        Assert.Equal(opens, popup.Node.ActiveSelf);
        if (!opens)
            return;
        // Opening stores the seen flag itself, which is why the second ShowIfNeeded returns false.
        Assert.Equal(1, world.Prefs.GetInt("WhatsNewSeen.spooky01"));
        Assert.False(popup.ShowIfNeeded());
        Assert.True(popup.Node.Require("ButtonContinue").ActiveSelf);
        Assert.False(popup.Node.Require("ButtonGo").ActiveSelf);
    }

    [Fact]
    public void TheLockedSeriesPopupNumbersTheSeriesAndAPriceBeyondTheListIsItsLast()
    {
        using var world = new StoreWorld(DollsOnboardingState.ReadyToPlay, 0, null, ("TryLockedPrices", "100,200"));
        var popup = StorePopups.SeriesLockedPopup!;
        var series = world.Catalogue.AllSeries[0];

        // Index 5 lies past the end of the two remote prices "100,200", so the button falls back
        // to the last one, 200.
        popup.Show(series, 5, UITryLocked.UnlockType.Price);
        world.Step(0.5f);

        Assert.Equal("Series 1", popup.Node.Require("SeriesNumberLabel").GetComponent<Label>()!.Text);
        Assert.Equal(200, popup.LockedButton!.price);
        Assert.True(popup.Node.Require("ButtonX").ActiveSelf);
        Assert.False(popup.Node.Require("CTAButton").ActiveSelf);
    }

    [Fact]
    public void NotEnoughCoinsRaisesTheBottomMenuAboveItAndPutsItBackWhenHidden()
    {
        using var world = new StoreWorld(DollsOnboardingState.ReadyToPlay, 120);
        var popup = world.Node("NoMoneyPopup").GetComponent<NoMoneyPopup>()!;
        var menu = world.Node("BottomMenu");
        var order = menu.Parent!.Children.Select(child => child.Name).ToList();

        // Hiding a popup that was not shown must leave the sibling order as it was.
        popup.Hide();
        Assert.Equal(order, menu.Parent.Children.Select(child => child.Name));

        UserData.OnboardingState = DollsOnboardingState.TryBuyBox;
        popup.Show(500, menu);
        world.Step();

        Assert.Equal(DollsOnboardingState.OpenGameArea, UserData.OnboardingState);
        Assert.True(menu.SiblingIndex > popup.Node.SiblingIndex);
        Assert.False(popup.Node.Require("ButtonX").ActiveSelf);
        Assert.Equal(["120", "500"], new[] { "CoinsTextCurrent", "CoinsTextGoal" }.Select(name => popup.Node.Require(name).GetComponent<Label>()!.Text));

        popup.Hide();
        // The order is back as soon as Hide returns, while the node is only checked for being
        // inactive half a second later.
        Assert.Equal(order, menu.Parent.Children.Select(child => child.Name));
        world.Step(0.5f);
        Assert.False(popup.Node.ActiveSelf);
    }
}
