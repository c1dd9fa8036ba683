/*
 * Drives the wheel through its states, from IDLE over SPINNING and FINISHED to BONUS_RECEIVE and
 * OFF, and checks what is paid, what stays stored and which screen follows. A test rigs the draw,
 * shows the wheel, spins to the end and then taps a button; the Won helpers do all but the last
 * step. Outcomes are read from the state, the coins, the pending flags in the preferences and the
 * ordered list in WheelWorld.Opened.
 */
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class LuckyWheelStatesTests
{
    /// <summary>
    /// Puts the prize in slot 2 behind two coin slots and spins until it is won. The caller owns
    /// the returned world and must dispose it, because the world holds static hooks until then.
    /// </summary>
    static WheelWorld Won(LuckyWheelBonus prize, int spins = 1)
    {
        var world = new WheelWorld();
        world.Rig(2, new LuckyWheelCoinsBonus(10), new LuckyWheelCoinsBonus(20), prize);
        Assert.True(world.Wheel.Show(spins, null, null));
        world.Step(0.1f);
        world.SpinToEnd();
        Assert.Equal(LuckyWheelState.FINISHED, world.Wheel.State);
        return world;
    }

    /// <summary>
    /// Each row pairs a prize kind with the expected Opened list joined by commas, so order counts:
    /// for a sticker the progress rises before the sticker screen opens.
    /// </summary>
    public static TheoryData<string, string> Claims => new()
    {
        { "coins", "gallery" },
        { "doll", "box:a2" },
        { "item", "gallery" },
        { "sticker", "sticker+1,stickers" },
        { "glam", "glam" },
    };

    /// <summary>
    /// Dolls and items come from the world's own catalogue, so the world has to exist before the
    /// prize does. A kind without an arm of its own becomes the glam prize.
    /// </summary>
    static LuckyWheelBonus Prize(WheelWorld world, string kind) => kind switch
    {
        "coins" => new LuckyWheelCoinsBonus(300),
        "doll" => world.Doll(),
        "item" => world.Item(),
        "sticker" => new LuckyWheelStickerBonus(),
        _ => new LuckyWheelGlamBonus(),
    };

    static WheelWorld Won(string kind)
    {
        var world = new WheelWorld();
        world.Rig(2, new LuckyWheelCoinsBonus(10), new LuckyWheelCoinsBonus(20), Prize(world, kind));
        world.Wheel.Show(1, null, null);
        world.Step(0.1f);
        world.SpinToEnd();
        return world;
    }

    [Theory]
    [MemberData(nameof(Claims))]
    public void ClaimingPaysThePrizeOnceClosesTheWheelAndLeadsOn(string kind, string leadsTo)
    {
        using var world = Won(kind);
        // Read after the win and before the claim, so the difference is exactly what claiming
        // pays: 300 for coins, nothing for the other kinds.
        var coins = UserData.Coins;
        world.Tap("ClaimButton");
        // The second tap finds the claim already under way and must add neither coins nor another
        // ad.
        world.Tap("ClaimButton");
        world.Step(2);

        Assert.Equal(LuckyWheelState.OFF, world.Wheel.State);
        Assert.Equal(leadsTo, string.Join(",", world.Opened));
        Assert.Equal(kind == "coins" ? coins + 300 : coins, UserData.Coins);
        Assert.Equal("", world.Stored);
        Assert.False(LuckyWheel.HasPendingSpins());
        Assert.Equal(1, world.AdsPassed);
        if (kind == "item")
            Assert.True(world.Catalogue.GetElement("OutfitTop/tc")!.IsOwned);
    }

    [Fact]
    public void CoinsForgetTheirStoredPrizeTheMomentTheyAreCredited()
    {
        using var world = Won(new LuckyWheelCoinsBonus(300));
        var coins = UserData.Coins;
        world.Tap("ClaimButton");
        // No Step lies between the tap and these checks: the credit and the forgetting of the
        // stored prize belong together, since a prize still stored after its credit could be paid
        // again at the next start.
        Assert.Equal(coins + 300, UserData.Coins);
        Assert.False(LuckyWheel.HasPendingBonus());
        Assert.Equal(LuckyWheelState.BONUS_RECEIVE, world.Wheel.State);
        // Closing while the prize is being received must not pay a second time, and still leads to
        // the gallery just once.
        world.Tap("CloseButton");
        world.Step(2);
        Assert.Equal(coins + 300, UserData.Coins);
        Assert.Equal(["gallery"], world.Opened);
    }

    [Fact]
    public void ARespinPaysTheCoinsAndSpinsAgainInViewThenItsClaimEndsTheGrant()
    {
        using var world = Won(new LuckyWheelCoinsBonus(300));
        var coins = UserData.Coins;
        world.Tap("RespinButton");
        // The stubbed video finishes at once, so this time covers paying the first prize and
        // starting the new spin.
        world.Step(1.5f);

        Assert.Equal(coins + 300, UserData.Coins);
        Assert.Equal(LuckyWheelState.SPINNING, world.Wheel.State);
        Assert.Equal(LuckyWheelKeys.PhaseNoSpins, world.Wheel.Node.GetComponent<Kemblo.Engine.Animator>()!.GetInteger(LuckyWheelKeys.Phase));
        Assert.True(world.Shown(LuckyWheelKeys.RotatingPart));
        // The respin starts by itself: the disc is in view, but there is no spin button to press.
        Assert.False(world.Shown(LuckyWheelKeys.SpinButton));
        Assert.False(world.Shown(LuckyWheelKeys.WinMessage));

        world.Step(world.Wheel.SpinSeconds);
        Assert.Equal(LuckyWheelState.FINISHED, world.Wheel.State);
        world.Tap("ClaimButton");
        world.Step(2);
        // The rigged draw stays in place for the second spin, so it lands on the same 300 and the
        // total gain is 600.
        Assert.Equal(coins + 300 + 300, UserData.Coins);
        Assert.Equal(LuckyWheelState.OFF, world.Wheel.State);
        Assert.Equal(["video", "gallery"], world.Opened);
    }

    [Theory]
    [InlineData("doll", "video,box:a2")]
    [InlineData("sticker", "video,sticker+1,stickers")]
    [InlineData("glam", "video,glam")]
    public void ARespinOnAPrizeWithItsOwnScreenPaysItAndKeepsTheSpinForLater(string kind, string opened)
    {
        using var world = Won(kind);
        world.Tap("RespinButton");
        world.Step(1);

        Assert.Equal(opened, string.Join(",", world.Opened));
        // A prize with its own screen closes the wheel, so the respin cannot run in view. It stays
        // pending instead, while the prize itself is no longer stored, and the next pending check
        // opens the wheel in IDLE.
        Assert.Equal(LuckyWheelState.OFF, world.Wheel.State);
        Assert.True(LuckyWheel.HasPendingSpins());
        Assert.False(LuckyWheel.HasPendingBonus());
        Assert.True(LuckyWheelEntry.TryShowPendingLuckyWheel());
        Assert.Equal(LuckyWheelState.IDLE, world.Wheel.State);
    }

    [Fact]
    public void ARespinWithoutAVideoKeepsThePrizeOnShow()
    {
        using var world = Won(new LuckyWheelCoinsBonus(300));
        // The stub now calls the unavailable callback, so no respin is earned; the prize stays
        // both on show and stored, ready to be claimed.
        world.VideoAvailable = false;
        world.Tap("RespinButton");
        world.Step(0.5f);
        Assert.Equal(LuckyWheelState.FINISHED, world.Wheel.State);
        Assert.Equal("LuckyWheelCoinsBonus.300", world.Stored);
    }

    [Fact]
    public void OnOpeningTheWheelAFingerPointsAtSpinThoughThePopupThatOpenedItWasStillFadingOut()
    {
        using var world = new WheelWorld();
        // A second modal panel beside the wheel stands for a popup that is still closing. It is
        // active when the wheel opens and goes 0.2 seconds later, and the finger must appear even
        // so.
        var fading = new Engine.Node("ChallengePopup", new ModalPanel());
        world.Wheel.Node.Parent!.Add(fading);
        world.Wheel.Show(1, null, null);
        world.Step(0.2f);
        fading.SetActive(false);
        world.Step(2.5f);
        Assert.Equal(FingerState.POINT_BUTTON, CommonUIManager.FingerPanel!.State);
        Assert.True(CommonUIManager.FingerPanel.FingerShown);
        world.Tap(LuckyWheelKeys.SpinButton);
        world.Step(0.3f);
        Assert.False(CommonUIManager.FingerPanel.FingerShown);
    }

    [Fact]
    public void ClosingBeforeASpinOrOnAPrizePaysNothingAndGoesHomeOnce()
    {
        // Each world has its own block because it takes over static hooks; the first must give
        // them back before the second replaces them.
        using (var world = new WheelWorld())
        {
            world.Wheel.Show(1, null, null);
            world.Step(0.1f);
            world.Tap("CloseButton");
            world.Tap("CloseButton");
            world.Step(0.5f);
            Assert.Equal(["gallery"], world.Opened);
            Assert.Equal(LuckyWheelState.OFF, world.Wheel.State);
            Assert.False(LuckyWheel.HasPendingSpins());
        }
        using (var world = Won(new LuckyWheelStickerBonus()))
        {
            world.Tap("CloseButton");
            world.Step(0.5f);
            // No "sticker+1" entry appears, which shows that closing on a won prize gives it up
            // rather than paying it.
            Assert.Equal(["gallery"], world.Opened);
            Assert.Equal("", world.Stored);
        }
    }

    [Fact]
    public void APrizeLeftUnclaimedComesBackAtTheNextStartAndItsClaimEndsTheWheel()
    {
        // The prize is written before the scene loads, as if left by an earlier run, so the wheel
        // opens straight in FINISHED without a spin.
        using var world = new WheelWorld(prefs => prefs.SetString(LuckyWheelKeys.PendingBonus, "LuckyWheelCoinsBonus.700"));
        var coins = UserData.Coins;
        Assert.True(LuckyWheelEntry.TryShowPendingLuckyWheel());
        world.Step(0.5f);

        Assert.Equal(LuckyWheelState.FINISHED, world.Wheel.State);
        Assert.True(world.Shown(LuckyWheelKeys.WinMessage));
        Assert.Equal("700", world.Wheel.WinMessage!.MoneyAmount);
        world.Tap("ClaimButton");
        world.Step(2);
        Assert.Equal(coins + 700, UserData.Coins);
        Assert.Equal(LuckyWheelState.OFF, world.Wheel.State);
        Assert.False(LuckyWheelEntry.TryShowPendingLuckyWheel());
    }

    [Fact]
    public void AStoredPrizeThatNoLongerReadsIsForgottenAndTheGalleryGoesOn()
    {
        // The catalogue has the dolls a1 and a2 but none called "gone", so the stored text cannot
        // be turned into a prize and is dropped.
        using var world = new WheelWorld(prefs => prefs.SetString(LuckyWheelKeys.PendingBonus, "LuckyWheelDollBonus.gone"));
        Assert.False(LuckyWheelEntry.TryShowPendingLuckyWheel());
        Assert.False(LuckyWheel.HasPendingBonus());
        Assert.Equal(LuckyWheelState.OFF, world.Wheel.State);
    }

    [Fact]
    public void AWheelThatCannotDrawItsPrizesStaysShutAndTheNextGalleryStartGoesOnWithoutIt()
    {
        using var world = new WheelWorld(prefs => prefs.SetInt(LuckyWheelKeys.TotalNumberOfSpins, 2));
        // Seven prizes do not fill the wheel, so Show returns false and the state stays OFF.
        world.Wheel.generateBonusesMethod = () => ([.. Enumerable.Range(0, 7).Select(_ => new LuckyWheelCoinsBonus(5))], 0);
        Assert.False(world.Wheel.Show(1, null, null));
        Assert.Equal(LuckyWheelState.OFF, world.Wheel.State);
        // The first call still returns true, because it deals with the owed spins by going on to
        // the gallery. The second returns false, so a draw that keeps failing cannot hold up each
        // later start.
        Assert.True(LuckyWheelEntry.TryShowPendingLuckyWheel());
        Assert.Equal(["gallery"], world.Opened);
        Assert.False(LuckyWheelEntry.TryShowPendingLuckyWheel());
        Assert.Equal(LuckyWheelState.OFF, world.Wheel.State);
    }

    [Fact]
    public void ClosingEveryScreenKeepsTheSpinsOwedButNeverStopsAPrizeBeingPaid()
    {
        using var world = new WheelWorld();
        world.Wheel.Show(2, null, null);
        world.Step(0.1f);
        CommonUIManager.CloseAll();
        Assert.Equal(LuckyWheelState.OFF, world.Wheel.State);
        Assert.True(LuckyWheel.HasPendingSpins());

        // This hook never calls its continuation, so whatever the wheel hands to it does not run.
        // The claim then stays in BONUS_RECEIVE through both CloseAll and CloseWithAd.
        world.Wheel.bonusAdFlow = _ => { };
        world.Rig(0, new LuckyWheelCoinsBonus(40));
        world.Wheel.Show(1, null, null);
        world.Step(0.1f);
        world.SpinToEnd();
        world.Tap("ClaimButton");
        CommonUIManager.CloseAll();
        world.Wheel.CloseWithAd();
        Assert.Equal(LuckyWheelState.BONUS_RECEIVE, world.Wheel.State);
    }
}
