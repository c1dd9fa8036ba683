/*
 * Builds hashtag pills, the panels that pool them and the task checkboxes as nodes in a small test
 * world, then steps that world and reads back texts, colours, alphas and animator states. Tagged
 * makes the items whose mood and colour flags become hashtags, and Panel makes a panel with a
 * chosen number of pills. Appearing, highlighting and leaving play out over frames, so the tests
 * run Frames or Seconds between an action and its check. The log sink and the translations are
 * shared by the whole process, which is why they are set up and put back around each test and the
 * class sits in an xUnit collection.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

/// <summary>Hashtag pills, the panels that pool them and the task's boxes, as the dress-up builds them.</summary>
[Collection(EngineStateCollection.Name)]
public sealed class HashTagWidgetsTests : IDisposable
{
    readonly TestWorld world = new();
    readonly StringWriter log = new();

    public HashTagWidgetsTests()
    {
        Log.AttachSink(log);
        Translations.Reset();
    }

    public void Dispose()
    {
        Log.AttachSink(null);
        Translations.Reset();
    }

    /// <summary>
    /// An epic value of 0 adds nothing to a panel's epic count; the count test relies on that for
    /// its plain item.
    /// </summary>
    static CreateElement Tagged(string id, MoodTag moods, ColorTag colours, int epic = 0)
    {
        var item = new CreateElement(id) { MoodTags = moods, ColorTags = colours };
        item.SetType(CreateElementType.OutfitTop);
        item.SetEpic(epic);
        return item;
    }

    /// <summary>
    /// Pills are named Tag1, Tag2 and so on, with the epic pill added last when asked for. One
    /// frame is run before the component is handed out, so callers get a panel that has already
    /// been through the world once.
    /// </summary>
    HashTagsPanel Panel(int labels, bool epic = false)
    {
        var holder = new Node("TagsHolder", RectLayout.Fill(), new LinearLayout { PerLine = 3 });
        for (var i = 0; i < labels; i++)
            holder.Add(HashTagArt.Label("Tag" + (i + 1)));
        if (epic)
            holder.Add(HashTagArt.EpicLabel(HashTagArt.Width, HashTagArt.Height));
        var panel = world.Add(new Node("Panel", RectLayout.Centre(500, 200), new HashTagsPanel(), holder));
        world.Frames(1);
        return panel.GetComponent<HashTagsPanel>()!;
    }

    static float Alpha(HashTagLabel label) => label.GetComponent<CanvasGroup>()!.Alpha;

    static string State(HashTagLabel label) => label.GetComponent<Animator>()!.StateName();

    [Fact]
    public void APillLettersItsHashtagInItsRecordsColoursAndTheRainbowInSevenColours()
    {
        var label = Panel(1).LabelsPool[0];
        var cute = (MoodTagData)HashTagsData.GetTagData(MoodTag.Cute);
        var white = (ColorTagData)HashTagsData.GetTagData(ColorTag.White);

        label.SetTag(cute);
        Assert.Equal("#Cute", label.Text);
        Assert.Equal(cute.textColor, label.Node.Find<Label>("Label")!.Color);
        Assert.Equal(cute.backgroundColor, label.Node.Find<Image>("BG")!.Color);
        Assert.Equal(cute.textColor, label.Node.Find<Image>("Outline")!.Color);

        // With outline off, the outline image takes the background colour and so vanishes into the
        // pill.
        label.SetTag(new ColorTagData(ColorTag.Khaki) { textColor = Color.Black, backgroundColor = Palette.Gold, outline = false });
        Assert.Equal(Palette.Gold, label.Node.Find<Image>("Outline")!.Color);

        label.SetTag(white);
        Assert.Equal("#White", label.Text);
        label.SetTag(HashTagsData.GetTagData(ColorTag.Rainbow));
        // The label's text holds the rainbow key, not the word itself, so the word has to be read
        // from the laid-out text. That is "#Rainbow", a hash and seven letters, which agrees with
        // the eight distinct colours expected below.
        Assert.Equal("#" + HashTagLabel.RainbowKey, label.Text);
        var lettered = TextLayout.Fit(label.Text, label.Node.Find<Label>("Label")!.Style, new(500, 60));
        Assert.Equal("#Rainbow", lettered.Plain);
        Assert.Equal(8, lettered.Colours.Distinct().Count());
    }

    [Fact]
    public void AnItemsPillsStayInvisibleUntilEachAppearsOneIntervalAfterTheOneBefore()
    {
        var panel = Panel(4);
        var item = Tagged("four", MoodTag.Cool | MoodTag.Cute, ColorTag.Red | ColorTag.Mint);

        // The result is the start delay plus one interval for each pill: 0.2 + 4 × 0.15 = 0.8.
        // That is one interval after the last pill, which appears at 0.65.
        Assert.Equal(0.8f, panel.Show(item, 0.2f, 0.15f), 4);
        // Flags have no order of their own, so this pins the order the panel gives them: moods
        // first, then colours.
        Assert.Equal(["#Cool", "#Cute", "#Red", "#Mint"], panel.ActiveLabels.Select(label => label.Text));
        // Zero stands for not yet seen, so only the first frame on which a pill stops pending is
        // recorded, in seconds at 60 frames a second.
        var appeared = new float[4];
        for (var frame = 1; frame <= 60; frame++)
        {
            world.Frames(1);
            for (var i = 0; i < 4; i++)
                if (appeared[i] == 0 && !panel.ActiveLabels[i].Pending)
                    appeared[i] = frame / 60f;
            // Frame 6 is 0.1 seconds in, before the first pill's 0.2, so nothing may show yet.
            if (frame == 6)
                Assert.All(panel.ActiveLabels, label => Assert.Equal(0, Alpha(label)));
        }
        // Times are rounded to the nearest 0.05 seconds, so a pill that starts a frame late still
        // passes: frame 22 gives 0.367, which rounds to 0.35.
        Assert.Equal([0.2f, 0.35f, 0.5f, 0.65f], appeared.Select(time => MathF.Round(time * 20) / 20));
        Assert.All(panel.ActiveLabels, label => Assert.Equal(1, Alpha(label), 2));
    }

    [Fact]
    public void APanelGrowsAPillForAFifthHashtagAndHidesWhatAShorterListLeavesOver()
    {
        var panel = Panel(4);
        var task = new DressupTask { tagsData = [.. new[] { MoodTag.Cool, MoodTag.Cute, MoodTag.Glam, MoodTag.Bold, MoodTag.Punk }.Select(HashTagsData.GetTagData)] };

        panel.ShowNow(task);
        world.Frames(1);
        Assert.Equal(5, panel.LabelsPool.Count);
        // A task's pills carry a count bubble that starts at zero, while the item shown further
        // down has its bubble switched off.
        Assert.All(panel.ActiveLabels, label => Assert.Equal("x0", label.Node.Find("CountLabel")!.GetComponentInChildren<Label>()!.Text));

        panel.ShowNow(Tagged("two", MoodTag.Cool, ColorTag.Red));
        world.Frames(1);
        Assert.Equal(5, panel.LabelsPool.Count);
        // The pool keeps its five pills for later use; two are showing, so three are inactive.
        Assert.Equal(3, panel.LabelsPool.Count(label => !label.Node.ActiveSelf));
        Assert.False(panel.ActiveLabels[0].Node.Find("CountLabel")!.ActiveSelf);
    }

    [Fact]
    public void ACountHighlightsOnlyWhenItRisesWithEffects()
    {
        var label = Panel(1).LabelsPool[0];
        label.SetTag(HashTagsData.GetTagData(MoodTag.Cute));
        label.ShowNow();
        world.Frames(1);

        // SetCount answers whether a highlight was played. Zero is no rise, 1 rises but without
        // effects, 2 rises with effects, and a repeated 2 is no rise, so only the third call
        // returns true.
        Assert.False(label.SetCount(0, true));
        Assert.False(label.Node.Find(HashTagLabel.CountOnName)!.ActiveSelf, "no count is the soft bubble");
        Assert.False(label.SetCount(1, false));
        Assert.True(label.Node.Find(HashTagLabel.CountOnName)!.ActiveSelf, "a count is the gold one");
        Assert.True(label.SetCount(2, true));
        world.Frames(1);
        Assert.Equal(HashTagLabel.HighlightTrigger, State(label));
        Assert.False(label.SetCount(2, true));
        Assert.Equal("x2", label.Node.Find("CountLabel")!.GetComponentInChildren<Label>()!.Text);
    }

    [Fact]
    public void TheTaskPanelsCountsFollowWhatSheWearsAndItsEpicPillLeavesWithTheLastEpicItem()
    {
        using var remote = new RemoteValues((CreateElement.EpicPowerModeKey, "1"));
        var panel = Panel(2, epic: true);
        var cute = HashTagsData.GetTagData(MoodTag.Cute);
        var task = new DressupTask { tagsData = [cute, HashTagsData.GetTagData(ColorTag.Red)] };
        List<CreateElement> worn = [Tagged("a", MoodTag.Cute, ColorTag.None), Tagged("b", MoodTag.Cute | MoodTag.Cool, ColorTag.Mint, epic: 3)];
        panel.ShowNow(task);
        // Worn is a function over the same list, so the later RemoveAt is seen by the next
        // RefreshCounts without setting it again.
        panel.Worn = () => worn;

        Assert.True(panel.RefreshCounts(true));
        world.Seconds(0.5f);
        // Both items are Cute and neither is Red, which gives 2 and 0. The epic count adds the
        // items' epic values, 0 + 3.
        Assert.Equal([2, 0], panel.ActiveLabels.Select(label => label.Count));
        Assert.True(panel.EpicTag!.Node.ActiveSelf);
        Assert.Equal(3, panel.EpicTag.Count);
        Assert.False(panel.RefreshCounts(true));

        worn.RemoveAt(1);
        // Counts that fall are updated too, but the answer is still false because none of them
        // rose.
        Assert.False(panel.RefreshCounts(true));
        world.Frames(1);
        // The epic count drops to 0 at once, while the pill stays active to play its leaving
        // animation and is switched off afterwards.
        Assert.Equal(HashTagLabel.DisappearTrigger, State(panel.EpicTag));
        Assert.Equal(0, panel.EpicTag.Count);
        world.Seconds(0.5f);
        Assert.False(panel.EpicTag.Node.ActiveSelf);
        Assert.Equal([1, 0], panel.ActiveLabels.Select(label => label.Count));
    }

    [Fact]
    public void ABoxReportsOnlyItsFirstTickAndAStateAlreadyPlayingGoesOn()
    {
        var row = world.Add(new Node("Row", RectLayout.Centre(400, 80), new LinearLayout(), TaskCheckboxArt.Build(0)));
        world.Frames(1);
        var box = row.GetComponentInChildren<DressupTaskCheckbox>()!;
        var anim = box.Node.Find<Animator>(DressupTaskCheckbox.AnimName)!;
        box.SetType(CreateElementType.Footwear);

        Assert.True(box.Set(true));
        world.Frames(6);
        Assert.Equal(DressupTaskCheckbox.SetTrigger, anim.StateName());
        // Six frames of the pop have played here. Had the second Set restarted it, the time after
        // one more frame would be below this value.
        var playing = anim.NormalizedTime();
        Assert.False(box.Set(true));
        world.Frames(1);
        Assert.True(anim.NormalizedTime() > playing, "the tick's pop went on");
        Assert.True(box.Node.Find(DressupTaskCheckbox.TickName)!.ActiveSelf);

        Assert.False(box.Set(false));
        world.Seconds(0.3f);
        Assert.False(box.Node.Find(DressupTaskCheckbox.TickName)!.ActiveSelf);
        box.StartHighlight();
        world.Frames(5);
        box.StartHighlight();
        world.Frames(1);
        Assert.True(anim.NormalizedTime() > 0.05f, "highlighting every frame keeps one wiggle going");
        Assert.Equal("TaskCheckbox-Footwear", box.Node.Name);
    }

    [Theory]
    [MemberData(nameof(PlayerLanguages.All), MemberType = typeof(PlayerLanguages))]
    public void EveryHashtagFitsOnTheBubblesNarrowPillInEveryLanguage(string language)
    {
        var label = world.Add(DressupHashTagsArt.Bubble().First()).GetComponentInChildren<HashTagLabel>()!;
        world.Frames(1);
        Translations.SetLanguage(language);
        var text = label.Node.Find<Label>("Label")!;
        // Enum.GetValues returns members in ascending unsigned order, so Skip(1) drops the lowest
        // of each enum before the records are looked up.
        var records = Enum.GetValues<MoodTag>().Skip(1).Select(HashTagsData.GetTagData).Concat(Enum.GetValues<ColorTag>().Skip(1).Select(HashTagsData.GetTagData));

        Assert.All(records, record =>
        {
            // The language is already set when the tag is lettered, so the width measured is that
            // of the translated text.
            label.SetTag(record);
            var block = text.Layout();
            Assert.True(block.Lines.Count == 1 && block.Size.X <= text.Node.Rect!.Size.X, $"{text.Text} takes {block.Size.X:0} of {text.Node.Rect!.Size.X:0}");
        });
    }
}
