/*
 * Checks the closeup button of the dressing screen in two ways: the reminder rule as a plain
 * function of times, and the button itself in a built dressing scene. The scene test needs its
 * remote values and onboarding state first, then the scene, then a doll, before the menu can be
 * shown.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using static Kemblo.Tests.AssemblyFixture;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class DressupCloseupButtonTests
{
    static readonly DateTime Now = new(2027, 1, 15, 12, 0, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData(-1f, 0f, 100, 100, false)]
    [InlineData(24f, 0f, 100, 25, true)]
    [InlineData(24f, 0f, 100, 23, false)]
    [InlineData(24f, 48f, 40, 999, false)]
    [InlineData(24f, 48f, 50, 999, true)]
    public void TheReminderComesOnlyWhenOnAfterTheFirstHoursAndLongAfterTheLastCloseup(float interval, float delay, int hoursSinceFirstRun, int hoursSinceCloseup, bool due) =>
        Assert.Equal(due, DressupCloseupButton.IsReminderDue(Now, Now.AddHours(-hoursSinceFirstRun), Now.AddHours(-hoursSinceCloseup), interval, delay));

    [Fact]
    public void InTheSecondModeTheFirstCloseupIsBehindAVideoAndWithNoVideoThePlayerStaysAtTheDressing()
    {
        using var remote = new RemoteValues(("CloseupMode", "2"), ("CloseupCTAIntervalHours", "24"), ("CloseupCTADelay", "-1"));
        var world = new TestWorld();
        world.World.Preferences.SetInt("DollsOnboardingState", (int)DollsOnboardingState.ReadyToPlay);
        foreach (var root in DressupScene.Build())
            world.Add(root);
        world.Frames(1);
        var manager = DressupManager.Instance!;
        manager.Content = Content();
        manager.IsActive = true;
        manager.SetState(DressupState.PLAY);
        manager.PlaceElement(Item(CreateElementType.Doll, "Doll_Test"), false);
        var menu = DressupMenu.Instance!;

        menu.Show(new DressupTask(CreateElementType.Eyewear));
        world.Frames(2);

        var holder = world.World.Find(DressupMenu.CloseupButtonHolderName)!;
        Assert.True(holder.ActiveSelf);
        Assert.Equal(DressupCloseupButton.CtaTrigger, holder.GetComponent<Animator>()!.StateName());
        Assert.True(holder.Require(DressupCloseupButton.AdIconName).ActiveSelf);
        // No video is available here, so the press must leave the player at the dressing.
        menu.OnCloseup();
        world.Frames(2);
        Assert.False(manager.InCloseup);
    }
}
