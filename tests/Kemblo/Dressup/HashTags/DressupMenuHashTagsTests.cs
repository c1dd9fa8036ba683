/*
 * Checks how the menu turns the tags of worn items into counts on the task's pills, a choice of
 * sound, and a bubble beside the doll. The constructor marks onboarding as done in the preferences
 * before the scene is built, then places a doll and shows a task that wants the Cute and Red tags.
 * Tests press items through OnElementPress and read the two panels of menu.HashTags. The bubble
 * fades over time, so its checks run the world for a while first. SoundCue and Log are static and
 * are detached in Dispose.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

/// <summary>The dress-up menu's hashtags on the test doll: the task's counts and sounds, and an item's bubble beside her.</summary>
[Collection(EngineStateCollection.Name)]
public sealed class DressupMenuHashTagsTests : IDisposable
{
    readonly StringWriter log = new();
    readonly TestWorld world = new();
    readonly List<string> sounds = [];
    readonly DressupManager manager;
    readonly DressupMenu menu;
    readonly CreateElement hat = Tagged(CreateElementType.AccessoryHead, "test_hat", MoodTag.Cute, ColorTag.Red);
    /// <summary>
    /// Sporty is not among the task's tags, so these shoes raise only the Cute count.
    /// </summary>
    readonly CreateElement shoes = Tagged(CreateElementType.Footwear, "test_shoes", MoodTag.Cute | MoodTag.Sporty, ColorTag.None);
    readonly CreateElement wig = Tagged(CreateElementType.HairstyleWig, "test_wig", MoodTag.None, ColorTag.Red);

    /// <summary>Shoes are asked for, a hat is an extra; a wig is neither.</summary>
    readonly DressupTask task = new(CreateElementType.Footwear)
    {
        taskType = SeriesTaskType.Barefoot,
        tagsData = [HashTagsData.GetTagData(MoodTag.Cute), HashTagsData.GetTagData(ColorTag.Red)],
    };

    public DressupMenuHashTagsTests()
    {
        Log.AttachSink(log);
        SoundCue.Player = sounds.Add;
        world.World.Preferences.SetInt("DollsOnboardingState", (int)DollsOnboardingState.ReadyToPlay);
        foreach (var root in DressupScene.Build())
            world.Add(root);
        world.Frames(1);
        manager = DressupManager.Instance!;
        manager.Content = AssemblyFixture.Content();
        menu = DressupMenu.Instance!;
        manager.IsActive = true;
        manager.SetState(DressupState.PLAY);
        manager.PlaceElement(AssemblyFixture.Item(CreateElementType.Doll, "Doll_Test"), false);
        menu.Show(task);
        world.Frames(2);
    }

    public void Dispose()
    {
        SoundCue.Player = null;
        Log.AttachSink(null);
    }

    static CreateElement Tagged(CreateElementType type, string id, MoodTag moods, ColorTag colours)
    {
        // Sets the tags while creating the item, so each test controls exactly which counts it can
        // move.
        var item = new CreateElement(id) { MoodTags = moods, ColorTags = colours };
        item.SetType(type);
        return item;
    }

    /// <summary>
    /// Walks from the parent up to the root; the node itself is not included.
    /// </summary>
    static IEnumerable<Node> Ancestors(Node node)
    {
        for (var up = node.Parent; up is not null; up = up.Parent)
            yield return up;
    }

    HashTagsPanel TaskTags => menu.HashTags.TaskTags!;

    HashTagsPanel Bubble => menu.HashTags.Bubble!;

    void Press(CreateElement item)
    {
        // Drops the sounds of earlier presses, so the first entry is always from this one.
        sounds.Clear();
        menu.OnElementPress(item, effect: true, tags: true, isRandom: false, changeCatagory: false);
    }

    /// <summary>
    /// Joins each active label's text with its count, so a fresh task reads "#Cutex0 #Redx0" and
    /// one comparison covers both pills and their order.
    /// </summary>
    string Counts() => string.Join(" ", TaskTags.ActiveLabels.Select(label => label.Text + label.Node.Find("CountLabel")!.GetComponentInChildren<Label>()!.Text));

    [Fact]
    public void ATaskItemThatRaisesAHashtagCountPlaysTheHashtagSoundInPlaceOfTheTick()
    {
        Assert.Equal("#Cutex0 #Redx0", Counts());

        Press(shoes);
        Assert.Equal(DressupMenu.HashtagHitSound, sounds[0]);
        Assert.Equal("#Cutex1 #Redx0", Counts());

        // The hat has both tags, so Cute goes from 1 to 2 and Red from 0 to 1 in a single press.
        Press(hat);
        Assert.Equal(DressupMenu.HashtagHitSound, sounds[0]);
        Assert.Equal("#Cutex2 #Redx1", Counts());

        // The second press takes the hat off, so both counts fall by one, and a falling count
        // earns only the plain sound.
        Press(hat);
        Assert.Equal([DressupMenu.PlainSound], sounds);
        Assert.Equal("#Cutex1 #Redx0", Counts());
    }

    [Fact]
    public void AHashtagOnABasicKindTheTaskDoesNotAskForIsNoHit()
    {
        // Changes the type of the task already on show; the hairstyle pressed next is a basic kind
        // that its list of types does not include.
        task.taskType = SeriesTaskType.Hairstyle;
        var hairdo = Tagged(CreateElementType.Hairstyle, "test_hairdo", MoodTag.Cute, ColorTag.None);

        Press(hairdo);
        // The count rises although the press is no hit, so the pills and the sound follow
        // different rules.
        Assert.Equal("#Cutex1 #Redx0", Counts());
        Assert.Equal([DressupMenu.PlainSound], sounds);

        Press(wig);
        Assert.Equal(DressupMenu.HashtagHitSound, sounds[0]);
    }

    [Fact]
    public void AnItemsBubbleShowsItsHashtagsBesideHerAndFadesWhenItComesOff()
    {
        Press(hat);
        world.Seconds(0.5f);
        Assert.Equal(["#Cute", "#Red"], Bubble.ActiveLabels.Select(label => label.Text));
        Assert.All(Bubble.ActiveLabels, label => Assert.True(label.Node.ActiveInHierarchy));
        var high = world.World.Find(DressupHashTags.BubbleHighName)!.WorldPosition;
        var low = world.World.Find(DressupHashTags.BubbleLowName)!.WorldPosition;
        // The horizontal scale of the menu's world matrix turns the tolerances below from menu
        // units into world units, so they hold at any menu size.
        var scale = world.World.Find(DressupMenu.BottomMenuName)!.WorldMatrix.M11;
        Assert.Equal(high.X, Bubble.Node.WorldPosition.X, 0.5f * scale);
        // The hat's bubble may sit anywhere between the two anchors, with a margin of one menu
        // unit at either end.
        Assert.InRange(Bubble.Node.WorldPosition.Y, low.Y - scale, high.Y + scale);
        Assert.Contains(world.World.Find(DressupMenu.BottomMenuName)!, Ancestors(Bubble.Node));

        Press(shoes);
        // Read without running a frame, so the bubble must already be at the low anchor when the
        // press returns.
        Assert.Equal(low.X, Bubble.Node.WorldPosition.X, 0.5f * scale);
        Assert.Equal(low.Y, Bubble.Node.WorldPosition.Y, 0.5f * scale);
        Press(shoes);
        world.Seconds(0.5f);
        // Looks at the whole pool and not at ActiveLabels, which would be empty here and let the
        // check pass without testing anything.
        Assert.All(Bubble.LabelsPool, label => Assert.False(label.Node.ActiveSelf));
    }

    [Fact]
    public void TheBubbleFadesByItselfAndNeverShowsInTheTutorialOrForATip()
    {
        Press(hat);
        // Waits a second longer than the stay, which leaves time for the fade to finish.
        world.Seconds(HashTagArt.BubbleStay + 1);
        Assert.All(Bubble.LabelsPool, label => Assert.False(label.Node.ActiveSelf));

        // Pressed the way a tip does it, with tags off and isRandom on; the shoes have tags, so
        // only these arguments can keep the bubble away.
        menu.OnElementPress(shoes, effect: true, tags: false, isRandom: true, changeCatagory: false);
        world.Seconds(0.5f);
        Assert.All(Bubble.LabelsPool, label => Assert.False(label.Node.ActiveSelf));

        // The wig is tagged Red and is pressed normally, so the onboarding state is the only
        // reason left for the bubble not to show.
        UserData.OnboardingState = DollsOnboardingState.EndDressup;
        Press(wig);
        world.Seconds(0.5f);
        Assert.All(Bubble.LabelsPool, label => Assert.False(label.Node.ActiveSelf));
    }

    [Fact]
    public void TheTaskPillsLeaveWithTheBoxesForTheCloseupAndComeBackWithTheirCounts()
    {
        Press(shoes);
        world.Seconds(0.5f);
        menu.OnCloseup();
        world.Frames(2);
        // The labels still count as active in the panel, so their visibility has to be read
        // through their parents.
        Assert.All(TaskTags.ActiveLabels, label => Assert.False(label.Node.ActiveInHierarchy));

        menu.CloseupCompleted();
        world.Seconds(0.5f);
        // Alpha is checked as well as the counts, because a pill could be active and yet still be
        // faded out.
        Assert.All(TaskTags.ActiveLabels, label => Assert.Equal(1, label.GetComponent<CanvasGroup>()!.Alpha, 2));
        Assert.Equal("#Cutex1 #Redx0", Counts());
    }
}
