/*
 * Presses the try-locked button once through Press, then steps the popup fixture's scene and
 * checks the coins and whether the popup opened. Press sets the coins before the press, so each
 * test knows its starting sum. Coins live in static user data, so the class belongs to the engine
 * state collection, whose tests do not run beside one another, and each test disposes its fixture.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

/// <summary>The try-locked button's roads into the try-on popup, above all the priced one.</summary>
[Collection(EngineStateCollection.Name)]
public sealed class UITryLockedTests
{
    const int Price = 300;

    static (TaskPopupFixture Fixture, UITryLocked Button) Press(int coins, UITryLocked.UnlockType type, int series = 1)
    {
        var fixture = new TaskPopupFixture(DollsOnboardingState.ReadyToPlay, ["Doll/a1"]);
        UserData.Coins = coins;
        var node = new Node("TryLockedButton", new UITryLocked());
        fixture.Popup.Node.Parent!.Add(node);
        var button = node.GetComponent<UITryLocked>()!;
        // Series, type and price must be set before the press, which acts on them at once: a
        // priced try pays within that call.
        button.Refresh(series, type);
        button.SetPrice(Price);
        button.OpenLockedSeriesTryMode();
        return (fixture, button);
    }

    [Fact]
    public void APricedTryWithExactlyThePricePaysOnceEvenWhenPressedAgainAndOpensAfterThePause()
    {
        var (fixture, button) = Press(Price, UITryLocked.UnlockType.Price);
        using var _ = fixture;
        Assert.Equal(0, UserData.Coins);
        fixture.Scene.Step(UITryLocked.PayPause / 2);
        button.OpenLockedSeriesTryMode();
        Assert.False(fixture.Popup.Node.ActiveSelf);

        // Half a pause has already passed, so this brings the total to one and a half pauses,
        // enough for the popup to open.
        fixture.Scene.Step(UITryLocked.PayPause);

        Assert.Equal(0, UserData.Coins);
        Assert.True(fixture.Popup.IsTryLockedMode);
        Assert.True(fixture.Popup.Node.ActiveSelf);
    }

    [Fact]
    public void TooFewCoinsOnlyShowTheMessage()
    {
        var (fixture, _) = Press(Price - 1, UITryLocked.UnlockType.Price);
        using var _ = fixture;
        fixture.Scene.Step(1);
        Assert.Equal(Price - 1, UserData.Coins);
        Assert.False(fixture.Popup.Node.ActiveSelf);
    }

    /// <summary>
    /// Series 0 is priced but takes no payment, None offers nothing, and Free opens without paying,
    /// so all three leave the 300 coins whole.
    /// </summary>
    [Theory]
    [InlineData(UITryLocked.UnlockType.Price, 0)]
    [InlineData(UITryLocked.UnlockType.None, 1)]
    [InlineData(UITryLocked.UnlockType.Free, 1)]
    public void OnlyAPricedTryOfALockedSeriesTakesCoinsAndOnlyAnOfferedOneOpens(UITryLocked.UnlockType type, int series)
    {
        var (fixture, _) = Press(Price, type, series);
        using var _ = fixture;
        fixture.Scene.Step(1);
        Assert.Equal(Price, UserData.Coins);
        Assert.Equal(type == UITryLocked.UnlockType.Free, fixture.Popup.IsTryLockedMode);
    }
}
