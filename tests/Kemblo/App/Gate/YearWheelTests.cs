/*
 * Checks the birth year wheel, from the list of entries it is built from to its arrows, its glide
 * and its hold on the agree button. The first test calls YearEntries.Build alone; the others work
 * the wheel in a GateWorld, where the clock stands in 2026 and time moves only by stepped frames.
 * Positions run from the newest year to the oldest, with one unset entry among them.
 */
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class YearWheelTests
{
    /// <summary>
    /// Years 2024 down to 1926 make 99 entries, and the unset one makes 100. Position 18 puts it at
    /// index 17, after 2024 - 16 = 2008 and before 2007. Positions 0 and 200 are out of range and
    /// put it first, where -1 stands for having no entry before it.
    /// </summary>
    [Theory]
    [InlineData(18, 17, 2008, 2007)]
    [InlineData(0, 0, -1, 2024)]
    [InlineData(200, 0, -1, 2024)]
    [InlineData(98, 97, 1928, 1927)]
    public void TheUnsetEntryStandsJustBeforeTheDefaultYear(int defaultAgePos, int unsetIndex, int before, int after)
    {
        var entries = YearEntries.Build(2026, defaultAgePos, "---");

        Assert.Equal(100, entries.Count);
        Assert.Equal(2024, entries.Values.First(value => value != YearEntries.Unset));
        // The oldest year is read one place earlier if the unset entry stands last.
        Assert.Equal(1926, entries.Values[^1] == YearEntries.Unset ? entries.Values[^2] : entries.Values[^1]);
        Assert.Equal(unsetIndex, entries.UnsetIndex);
        Assert.Equal("---", entries.Labels[unsetIndex]);
        Assert.Equal(before, unsetIndex > 0 ? entries.Values[unsetIndex - 1] : -1);
        Assert.Equal(after, entries.Values[unsetIndex + 1]);
    }

    [Fact]
    public void ArrowsStepOneYearWithATickAndWrapAroundTheEnds()
    {
        // Position 0 puts the unset entry at index 0. Prev therefore wraps to 99, the first Next
        // returns to 0, and the second reaches 2024 at index 1.
        using var gate = new GateWorld(("DefaultAgePos", "0"));
        gate.Show();
        Assert.Equal(0, gate.Wheel.SelectedIndex);

        gate.Tap("PrevButton");
        Assert.Equal(99, gate.Wheel.SelectedIndex);
        Assert.Equal(1926, gate.Wheel.GetSelectedValue());
        gate.Tap("NextButton");
        gate.Tap("NextButton");
        Assert.Equal(2024, gate.Wheel.GetSelectedValue());
        Assert.Equal(["AgeChange", "AgeChange", "AgeChange"], gate.Sounds);
    }

    [Fact]
    public void AcrossTheSeamTheWheelGlidesOneItemAndItsNeighboursStayBeside()
    {
        using var gate = new GateWorld(("DefaultAgePos", "0"));
        gate.Show();
        var scroller = gate.Node("Scroller");
        gate.Wheel.Prev();

        // The greatest distance is taken over every frame of the glide, since an item sent the
        // long way round would be back in place by the end.
        var farthest = 0f;
        for (var frame = 0; frame < 40; frame++)
        {
            gate.Frames(1);
            farthest = Math.Max(farthest, scroller.Children.Max(item => MathF.Abs(item.Rect!.AnchoredPosition.Y)));
        }

        var itemHeight = scroller.Children[0].Rect!.SizeDelta.Y;
        // Three item heights are allowed, plus a little for rounding.
        Assert.True(farthest <= itemHeight * 3.01f, $"an item went {farthest} from the middle");
        Assert.Equal(99, gate.Wheel.Position);
        var middle = scroller.Children.OrderBy(item => MathF.Abs(item.Rect!.AnchoredPosition.Y)).First();
        Assert.Equal("1926", middle.Find<Engine.Label>("Text")!.Text);
    }

    [Fact]
    public void TheAgreeButtonWaitsForAYearAndTheOverlayCallsAttentionToTheArrows()
    {
        using var gate = new GateWorld();
        gate.Show();
        gate.Frames(2);
        var agree = gate.Node("AgreeButton").GetComponent<Engine.Button>()!;
        var animator = gate.Wheel.GetComponent<Engine.Animator>()!;
        Assert.False(agree.Interactable);
        Assert.True(gate.Node("AgreeOverlay").ActiveSelf);

        // While no year is chosen the overlay takes the tap: it starts the highlight and stores no
        // birth year.
        gate.Tap("AgreeOverlay");
        Assert.Equal(GatePanelArt.HighlightTrigger, animator.StateName());
        Assert.False(gate.Prefs.HasKey(GateManager.BirthYearKey));

        gate.Tap("NextButton");
        Assert.True(agree.Interactable);
        Assert.False(gate.Node("AgreeOverlay").ActiveSelf);
        Assert.False(animator.GetBool(GatePanelArt.DisabledFlag));
    }

    [Fact]
    public void AHeldArrowRepeatsAfterOneSecondEveryFifthOfASecondAndATapMovesOnceOnRelease()
    {
        using var gate = new GateWorld();
        gate.Show();
        var start = gate.Wheel.SelectedIndex;

        gate.Press("NextButton");
        gate.Seconds(0.9f);
        Assert.Equal(start, gate.Wheel.SelectedIndex);
        gate.Seconds(0.2f);
        Assert.Equal(start + 1, gate.Wheel.SelectedIndex);
        // The hold now totals 2.05 seconds, with steps at 1.0, 1.2, 1.4, 1.6, 1.8 and 2.0, which
        // makes six.
        gate.Seconds(0.95f);
        Assert.Equal(start + 6, gate.Wheel.SelectedIndex);
        gate.Release("NextButton");
        // Releasing after repeats adds no further step, whereas the short press below moves only
        // on release.
        Assert.Equal(start + 6, gate.Wheel.SelectedIndex);

        gate.Press("PrevButton");
        gate.Seconds(0.3f);
        gate.Release("PrevButton");
        Assert.Equal(start + 5, gate.Wheel.SelectedIndex);
    }
}
