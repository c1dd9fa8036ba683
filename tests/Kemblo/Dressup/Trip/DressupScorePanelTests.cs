/*
 * Takes the score panel through the end of a trip: photos fill the cards, one card is picked, the
 * summary plays and the winnings are claimed. FillCards gives the panel its task and photos,
 * SnapshotSelect makes the cards pickable, Select on a card pays and starts the summary, and
 * OnClaim sends the coins to the display. The tests depend on that order and let six seconds pass
 * where they need the finished summary. No doll is dressed here, so the tasks earn only the
 * consolation.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class DressupScorePanelTests : IDisposable
{
    readonly StringWriter log = new();
    readonly TestWorld world = new();
    readonly DressupScorePanel panel;
    readonly Node root;

    public DressupScorePanelTests()
    {
        Log.AttachSink(log);
        root = world.Add(new Node("Dressup", DressupScoreArt.Build()));
        // The panel's instance is read after a first frame, and the onboarding state is set so
        // that the summaries follow the regular rules, not the tutorial's.
        world.Frames(1);
        panel = DressupScorePanel.Instance!;
        UserData.OnboardingState = DollsOnboardingState.ReadyToPlay;
    }

    public void Dispose() => Log.AttachSink(null);

    /// <summary>
    /// Leaves the panel with every card filled but none pickable yet; the caller has to call
    /// SnapshotSelect first.
    /// </summary>
    void FillCards()
    {
        panel.StartCameraTrip(new DressupTask(CreateElementType.OutfitFull, CreateElementType.Footwear));
        for (var i = 0; i < DressupScoreArt.CardCount; i++)
            panel.SetSnapshot(new RenderTarget(8, 8, transparent: false));
    }

    /// <summary>
    /// Looks for the label inside the named counter, since the counters share the same inner node
    /// name.
    /// </summary>
    string Shown(string counter) => root.Find(counter)!.Find(ScoreElement.CounterName)!.GetComponent<Label>()!.Text;

    [Fact]
    public void CardsArePickableOnlyOnceTheTripHasEndedAndASecondTapPaysNothing()
    {
        FillCards();
        var coins = UserData.Coins;
        // The cards have their photos, but the trip has not ended, so this tap must start no
        // summary.
        panel.Snapshots[0].Select();
        Assert.Null(panel.Summary);

        panel.SnapshotSelect();
        panel.Snapshots[1].Select();
        // The second tap on the same card and the tap on another one must both be ignored, or the
        // coins would be paid two or three times.
        panel.Snapshots[1].Select();
        panel.Snapshots[2].Select();

        Assert.Equal(coins + DressupScorePanel.EmptyTaskCoinsDefault, UserData.Coins);
        // Compared with a plain 1, not with a sum read before, so the test relies on there being
        // no crowns at the start.
        Assert.Equal(1, UserData.Crowns);
        Assert.All(panel.Snapshots, card => Assert.False(card.Clickable));
    }

    [Fact]
    public void ABareDollsSummaryShowsTheConsolationAndTheNoBonusLabelThenOffersClaim()
    {
        FillCards();
        panel.SnapshotSelect();
        panel.Snapshots[0].Select();

        world.Seconds(6);

        Assert.True(panel.SummaryDone);
        // The task asks for a dress and shoes and none is worn, so the counters end on the
        // consolation of 10 coins and one crown.
        Assert.Equal("10", Shown("ScoreElementCoin"));
        Assert.Equal("1", Shown("ScoreElementCrown"));
        Assert.True(root.Find("NoBonusLabel")!.ActiveInHierarchy);
        Assert.True(root.Find("ClaimButtonHolder")!.ActiveInHierarchy);
        Assert.False(root.Find("SnapshotsPanel")!.ActiveSelf);
        Assert.Equal(10, DressupScorePanel.Score);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void ExactlyOneLabelPerTaskHashtagIsActiveSoNoHashtagIsScoredTwice(int tags)
    {
        var task = new DressupTask(CreateElementType.OutfitFull);
        // Takes the first moods in the enum's order, leaving out None, which is no hashtag.
        task.tagsData.AddRange(Enum.GetValues<MoodTag>().Where(tag => tag != MoodTag.None).Take(tags).Select(HashTagsData.GetTagData));
        panel.StartCameraTrip(task);
        for (var i = 0; i < DressupScoreArt.CardCount; i++)
            panel.SetSnapshot(new RenderTarget(8, 8, transparent: false));
        panel.SnapshotSelect();
        panel.Snapshots[0].Select();

        world.Seconds(6);

        // Counts labels that can really be seen: an active label under a hidden row does not
        // count. Five hashtags need the second row, and none must leave every label off.
        var active = root.Find("ScoreHashTags")!.Descendants().Count(node => node.Name.StartsWith("HashTag", StringComparison.Ordinal) && node.ActiveInHierarchy);
        Assert.Equal(tags, active);
        Assert.False(root.Find("EpicTag")!.ActiveSelf);
    }

    /// <summary>
    /// The rows in use and the no-bonus line are centred together, 64 apart. One row gives 32 and
    /// -32; two rows give 64, 0 and -64.
    /// </summary>
    [Theory]
    [InlineData(1, 32f)]
    [InlineData(3, 32f)]
    [InlineData(4, 64f)]
    public void TheHashtagRowsInUseAndTheNoBonusLineUnderThemStandCentredInTheirBlock(int tags, float topRowY)
    {
        var task = new DressupTask(CreateElementType.OutfitFull);
        task.tagsData.AddRange(Enum.GetValues<MoodTag>().Where(tag => tag != MoodTag.None).Take(tags).Select(HashTagsData.GetTagData));
        panel.StartCameraTrip(task);
        for (var i = 0; i < DressupScoreArt.CardCount; i++)
            panel.SetSnapshot(new RenderTarget(8, 8, transparent: false));
        panel.SnapshotSelect();
        panel.Snapshots[0].Select();

        world.Seconds(6);

        var block = root.Find("ScoreHashTags")!.Rect!.AnchoredPosition.Y;
        // A row holds three hashtags, so the fourth opens the second row.
        var rows = tags > 3 ? 2 : 1;
        Assert.Equal(topRowY, root.Find("Line3")!.Rect!.AnchoredPosition.Y, 0.01f);
        if (rows == 2)
            Assert.Equal(topRowY - RowGap, root.Find("Line4")!.Rect!.AnchoredPosition.Y, 0.01f);
        Assert.True(root.Find("NoBonusLabel")!.ActiveSelf);
        // The block's own height is taken off, because the label's position does not count from
        // the block as those of the rows do.
        Assert.Equal(topRowY - rows * RowGap, root.Find("NoBonusLabel")!.Rect!.AnchoredPosition.Y - block, 0.01f);
    }

    const float RowGap = 64;

    [Fact]
    public void TheCoinsDisplayShowsTheWinningsOnlyWhenClaimsCoinLands()
    {
        world.Add(CoinsPanelArt.Build());
        world.Frames(1);
        var before = UserData.Coins;
        FillCards();
        panel.SnapshotSelect();
        panel.Snapshots[0].Select();
        world.Seconds(6);
        var shown = CoinsPanel.Instance!.CoinsText;

        // The coins are paid when the card is picked, while the display still aims at the old sum,
        // so the two differ until the claim.
        Assert.Equal(before + DressupScorePanel.EmptyTaskCoinsDefault, UserData.Coins);
        Assert.Equal(before, shown.Target);

        panel.OnClaim();
        // Half a second after the claim the coin is still on its way; a second later it has landed
        // and the display takes the new sum.
        world.Seconds(0.5f);
        Assert.Equal(before, shown.Target);
        world.Seconds(1);
        Assert.Equal(UserData.Coins, shown.Target);
    }
}
