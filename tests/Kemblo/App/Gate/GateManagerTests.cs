/*
 * Follows the entry gate through its modes: the birth year wheel, the consent question and the
 * privacy checkbox. Most tests build a GateWorld with chosen remote values, show the gate, tap its
 * buttons and then read three things: which panel is active, how often the closing callback ran,
 * and what was stored. GateWorld fixes the clock in March 2026, and the year arithmetic here rests
 * on that. Remote values and several GateManager members are static, so tests that replace them
 * put them back.
 */
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class GateManagerTests
{
    /// <summary>
    /// The threshold is the current year less the senior age, and the year must lie below it: 2026
    /// - 13 = 2013, so 2012 is senior and 2013 is not. Zero is a valid age, giving 2026. A negative
    /// one is not used in the sum, as 2026 + 4 would make 1926 senior.
    /// </summary>
    [Theory]
    [InlineData("13", 2012, true)]
    [InlineData("13", 2013, false)]
    [InlineData("", 1926, false)]
    [InlineData("-4", 1926, false)]
    [InlineData("0", 2024, true)]
    public void ABirthYearIsSeniorWhenItLiesBeforeTheThreshold(string seniorAge, int year, bool senior)
    {
        // The empty case leaves SeniorAge out of the remote values altogether.
        using var gate = seniorAge.Length == 0 ? new GateWorld() : new GateWorld(("SeniorAge", seniorAge));
        // With no birth year stored yet, the answer is senior in every case.
        Assert.True(GateManager.IsSenior());
        gate.Prefs.SetInt(GateManager.BirthYearKey, year);

        Assert.Equal(senior, GateManager.IsSenior());
        Assert.Equal(!senior, GateManager.IsCoppaChild());
        Assert.True(GateManager.IsAgeDetermined());
    }

    [Fact]
    public void TheSeniorAgeIsReadWhenFirstAskedAndKeptForTheRun()
    {
        using var gate = new GateWorld();
        // Leaving this block removes the remote service, so the second 13 can only be the kept
        // one. GateWorld calls ForgetSeniorAge at both ends to stop it reaching other tests.
        using (new RemoteValues(("SeniorAge", "13")))
            Assert.Equal(13, GateManager.GetSeniorAge());
        Assert.Equal(13, GateManager.GetSeniorAge());
    }

    [Fact]
    public void AChildAgreesGoesStraightOnAndTheGateNeverShowsAgain()
    {
        using var gate = new GateWorld();
        Assert.True(gate.Gate.IsGateRequired());
        gate.Show();
        Assert.True(gate.Node(GatePanelArt.AgePanelName).ActiveInHierarchy);
        Assert.Equal(0, gate.Closed);

        // No SeniorAge is configured, so 2019 is not senior and the consent question is skipped.
        gate.ChooseYear(2019);
        gate.Tap("AgreeButton");

        Assert.Equal(1, gate.Closed);
        Assert.Equal(2019, gate.Prefs.GetInt(GateManager.BirthYearKey));
        Assert.True(GateManager.IsApprovedByUser());
        Assert.Equal("AgeYear:", gate.Prefs.GetString(GateManager.GateApprovedParamsKey));
        Assert.False(GateManager.IsGDPRPersonalizationApproved());
        Assert.False(gate.Node(GatePanelArt.ConsentPanelName).ActiveSelf);
        Assert.Null(gate.PurposeConsent);

        // Once the gate has closed, a late tap or consent answer must neither run the callback
        // again nor alter the stored approval.
        gate.Tap("AgreeButton");
        gate.Gate.SetGDPRStatus(true);
        Assert.Equal(1, gate.Closed);
        Assert.False(GateManager.IsGDPRPersonalizationApproved());

        gate.Gate.Hide();
        Assert.False(gate.Gate.IsGateRequired());
        gate.Show();
        // A gate that is not required runs the callback straight away and opens no panel, hence
        // the second count.
        Assert.Equal(2, gate.Closed);
        Assert.False(gate.Node(GatePanelArt.AgePanelName).ActiveSelf);
    }

    [Theory]
    [InlineData(true, 1, "11111111111")]
    [InlineData(false, 0, "0")]
    public void ASeniorYearBringsTheConsentQuestionAndItsAnswerIsStored(bool answer, int stored, string purposeConsent)
    {
        using var gate = new GateWorld(("SeniorAge", "13"));
        gate.Show();
        // 2012 is the latest year below the threshold of 2013.
        gate.ChooseYear(2012);
        gate.Tap("AgreeButton");
        gate.Seconds(0.5f);

        Assert.True(gate.Node(GatePanelArt.ConsentPanelName).ActiveInHierarchy);
        Assert.False(gate.Node(GatePanelArt.AgePanelName).ActiveSelf);
        Assert.Equal(0, gate.Closed);

        gate.Tap(answer ? "YesButton" : "NoButton");
        gate.Seconds(0.5f);

        Assert.Equal(1, gate.Closed);
        // The fallback of -1 tells a stored refusal, 0, from no answer at all.
        Assert.Equal(stored, gate.Prefs.GetInt(GateManager.GdprApprovedKey, -1));
        Assert.Equal(purposeConsent, gate.PurposeConsent);
        Assert.False(gate.Node(GatePanelArt.ConsentPanelName).ActiveSelf);
    }

    [Fact]
    public void ThePrivacyCheckboxHoldsTheContinueButtonUntilTicked()
    {
        using var gate = new GateWorld(("ShowGatePanelSetting", "2"), ("GDPRAsEU", "false"));
        // The ad side's "not EU", together with GDPRAsEU being false, makes personalization count
        // as approved before the player touches anything.
        GateManager.AdSideEUStatus = () => false;
        try
        {
            gate.Show();
            gate.Seconds(0.5f);
            var privacy = gate.Node(GatePanelArt.PrivacyPanelName);
            var continueButton = gate.Node(GateManager.ContinueButtonName).GetComponent<Engine.Button>()!;
            Assert.True(privacy.ActiveInHierarchy);
            Assert.True(GateManager.IsGDPRPersonalizationApproved());
            Assert.False(continueButton.Interactable);

            // A tap on the disabled button must leave the gate open.
            gate.Tap(GateManager.ContinueButtonName);
            Assert.Equal(0, gate.Closed);
            gate.Tap(GateManager.AgreeToggleName);
            Assert.True(continueButton.Interactable);
            gate.Tap(GateManager.ContinueButtonName);

            Assert.Equal(1, gate.Closed);
            // The record begins with the kind of gate that was passed; the year wheel writes
            // "AgeYear:" instead.
            Assert.Equal("PrivacyCheckbox:", gate.Prefs.GetString(GateManager.GateApprovedParamsKey));
        }
        finally
        {
            GateManager.AdSideEUStatus = () => null;
        }
    }

    [Fact]
    public void AnApprovedPrivacyGateAsksTheYearAgainWhenTheModeTurnsToTheAgeWheel()
    {
        using var gate = new GateWorld(("ShowGatePanelSetting", "1"));
        gate.Show();
        gate.Seconds(0.5f);
        Assert.True(gate.Node(GatePanelArt.ConsentPanelName).ActiveInHierarchy);
        gate.Tap("YesButton");
        Assert.Equal(1, gate.Closed);
        Assert.False(GateManager.IsAgeDetermined());
        gate.Gate.Hide();

        // Only the remote mode changes here. The world and its stored approval stay, yet that
        // approval came without a birth year, so it does not satisfy the age wheel.
        using (new RemoteValues(("ShowGatePanelSetting", "3")))
        {
            gate.Show();
            // The count stays at 1 because the gate now waits for an answer.
            Assert.Equal(1, gate.Closed);
            Assert.True(gate.Node(GatePanelArt.AgePanelName).ActiveInHierarchy);
        }
    }

    [Fact]
    public void EachPolicyLinkOpensItsOwnPageInsideTheGame()
    {
        using var gate = new GateWorld();
        var opened = new List<string>();
        GateManager.PolicyOpener = (address, _) => opened.Add(address);
        try
        {
            gate.Gate.OpenPolicy(1);
            gate.Gate.OpenPolicy(2);
            // Here 7, neither of the two numbers above, leads to the rewards page.
            gate.Gate.OpenPolicy(7);
        }
        finally
        {
            GateManager.PolicyOpener = null;
        }

        Assert.Equal([PolicyTexts.PrivacyLink, PolicyTexts.TermsLink, PolicyTexts.RewardsLink], opened);
        // Each address must also have a text in PolicyTexts for the game to display.
        Assert.All(opened, address => Assert.NotNull(PolicyTexts.Find(address)));
    }
}
