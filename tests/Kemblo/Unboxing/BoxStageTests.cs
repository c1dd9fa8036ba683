/*
 * Tests how BoxManager moves through its stages by tap and by skip, and when the menu offers its
 * continue button. The tests use PlainBox, a small box built in code with known clip lengths, so
 * timings do not depend on the real prefabs. UnboxingStage supplies the scene, and the number of
 * stages given to PlainBox matches the number of elements in the box data.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class BoxStageTests
{
    const float OpenSeconds = 0.3f;

    /// <summary>A box of plain tap stages, each with an item, that has open clips but no appear clips.</summary>
    static ContentCatalogue PlainBox(int stages)
    {
        var machine = new StateMachine().State("Idle");
        var root = new Node("Plain", new Animator(machine));
        var list = new List<BoxStage>();
        for (var i = 1; i <= stages; i++)
        {
            machine.State("Open" + i, new Clip("Open" + i).Hold(OpenSeconds).Continue(OpenSeconds)).OnTrigger("Open" + i, "Open" + i);
            // Targets stand 0.4 apart and are 0.3 wide: the first spans -0.35 to -0.05 and the
            // second 0.05 to 0.35, so a tap on one cannot touch the other.
            var target = new Node("Target" + i, new BoxCollider { Size = new Vector3(0.3f, 0.3f, 0.1f) }) { LocalPosition = new Vector3(-0.6f + 0.4f * i, 0, -0.3f) };
            var locator = Locator.Build("Locator" + i, new Vector3(0.2f));
            var stage = new BoxStage { StageName = "S" + i, OpenTarget = target.GetComponent<BoxCollider>(), ElementLocator = locator.GetComponent<Locator>() };
            root.Add(target).Add(locator).Add(new Node("Stage" + i, stage));
            list.Add(stage);
        }
        root.Add(new BoxManager { Stages = list });
        // The factory returns the one root built above on every call, so each test makes its own
        // catalogue.
        return new ContentCatalogue().RegisterModel(BoxResources.BoxFolder + "Plain", () => root);
    }

    [Fact]
    public void The_skip_opens_a_waiting_stage_takes_each_item_once_and_runs_to_the_doll_at_normal_speed()
    {
        using var stage = new UnboxingStage();
        var box = stage.Open(UnboxingStage.Box("Plain", 1), PlainBox(2));
        Assert.Equal((1, BoxState.Wait, 0), (box.StageIndex, box.State, box.ElementIndex));

        box.SetFastForward(true);
        Assert.Equal(BoxState.Open, box.State);
        Assert.Equal(3, Clock.TimeScale);
        // No time passes between the two calls, yet the first item is already made. The next skip
        // must go on from there without making it again, which the final count of two, top and
        // doll, proves.
        box.SetFastForward(false);
        Assert.Equal((BoxState.Wait, 0, 1), (box.State, box.ElementIndex, box.Elements.Count));

        box.SetFastForward(true);
        stage.Seconds(4);

        Assert.Equal((2, BoxState.Dressup, 1), (box.StageIndex, box.State, box.ElementIndex));
        Assert.Equal(2, box.Elements.Count);
        // Reaching the doll ends the skip without a call from the test, taking the time scale from
        // 3 back to 1.
        Assert.Equal(1, Clock.TimeScale);
        Assert.False(box.FastForward);
    }

    [Fact]
    public void A_box_holding_only_a_doll_ends_its_dressing_at_once_and_offers_continue_after_her_turn()
    {
        using var stage = new UnboxingStage();
        var box = stage.Open(UnboxingStage.Box("Plain", 0), PlainBox(1));
        stage.TapAt(box.Node.Find("Target1")!);
        stage.Seconds(2);
        Assert.Equal(BoxState.Dressup, box.State);
        Assert.True(stage.Menu.Completed);
        // Dressing counts as complete at once because there is nothing to put on, but the button
        // is held back until the doll's turn is over, about 5.2 seconds after the tap.
        Assert.False(stage.Menu.ContinueButtonHolder.ActiveSelf);

        stage.Seconds(3.2f);

        Assert.True(stage.Menu.ContinueButtonHolder.ActiveSelf);
        Assert.Equal(UnboxingMenuArt.DollState, stage.Menu.ContinueButtonHolder.GetComponent<Animator>()!.StateName());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(84)]
    public void The_doll_s_continue_stands_clear_of_the_banner_and_where_it_was_drawn_without_one(float banner)
    {
        // The height is static, so it is set before the scene is built and handed back to the ads
        // in the finally block even when a check fails.
        BannerHeights.Bottom = banner;
        try
        {
            using var stage = new UnboxingStage();
            var box = stage.Open(UnboxingStage.Box("Plain", 0), PlainBox(1));
            stage.TapAt(box.Node.Find("Target1")!);
            stage.Seconds(5.2f);

            var button = Visibility.ScreenRect(stage.Menu.ContinueButtonHolder.Require(UnboxingMenuArt.ContinueButtonName))!.Value;
            var covered = banner * ResizeBySafeAreaBottom.BannerAddFactor;
            if (banner > 0)
                Assert.InRange(button.Y, covered, covered + 2 * KeepAboveBottomEdge.Margin);
            else
                Assert.True(button.Y < 84 * ResizeBySafeAreaBottom.BannerAddFactor, $"the button was lifted to {button.Y}");
        }
        finally
        {
            BannerHeights.FollowAds();
        }
    }

    [Fact]
    public void A_tap_opens_only_the_present_stage_and_only_on_its_own_part()
    {
        using var stage = new UnboxingStage();
        var box = stage.Open(UnboxingStage.Box("Plain", 1), PlainBox(2));

        // The second target belongs to a later stage, so the tap leaves the box waiting.
        stage.TapAt(box.Node.Find("Target2")!);
        Assert.Equal(BoxState.Wait, box.State);
        stage.TapAt(box.Node.Find("Target1")!);
        Assert.Equal(BoxState.Open, box.State);
        stage.Seconds(OpenSeconds + 0.1f);
        Assert.Equal(BoxState.Element, box.State);
        Assert.True(stage.Menu.ContinueButtonHolder.ActiveSelf);
    }
}
