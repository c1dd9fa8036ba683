using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The animations of the series carousel. Each swipe lasts a little less than a step of the automatic turn, so that
/// it always ends before the next begins; its end is reported from a settle state that drives nothing, after the last
/// frame of motion, and the resting states leave the slots alone.
/// </summary>
static class SeriesSelectionClips
{
    public const string OpenState = "Open";
    public const string OpenedState = "Opened";
    public const string ShownState = "Shown";
    public const string ClosedState = "Closed";
    public const string RestState = "Rest";
    public const string SettleState = "Settle";
    public const float OpenSeconds = 0.8f;
    public const float ButtonsSeconds = 0.4f;
    public const float CloseSeconds = 0.5f;
    public const float SwipeSeconds = 0.22f;

    /// <summary>Share of a podium swipe after which the podium leaving one side is moved to wait off screen on the other.</summary>
    const float HandOverShare = 0.35f;
    const float PopFrom = 0.5f;
    const float BreatheScale = 1.05f;
    const float BreatheSeconds = 0.9f;

    /// <summary>The screen: it opens over the gallery, the arrows pop in once the turn is done, and it fades away on closing.</summary>
    public static StateMachine Screen(string content, string podiums, string titles, string confirm, string[] arrows)
    {
        var open = new Clip(OpenState)
            .Fade(content, 1, 0.3f, Ease.OutQuad, from: 0)
            .Scale(podiums, Vector3.One, 0.6f, Ease.OutBack, from: new Vector3(0.8f))
            .Scale(titles, Vector3.One, 0.5f, Ease.OutBack, from: new Vector3(PopFrom), delay: 0.15f)
            .Scale(confirm, Vector3.One, 0.4f, Ease.OutBack, from: new Vector3(PopFrom), delay: 0.3f)
            .Call<SeriesSelectionManager>(manager => manager.OnFinishCarouselOpen(), OpenSeconds);
        var buttons = new Clip(SeriesSelectionManager.AutoScrollFinishTrigger);
        foreach (var arrow in arrows)
        {
            open.Scale(arrow, Vector3.Zero, 0, from: Vector3.Zero);
            buttons.Scale(arrow, Vector3.One, 0.35f, Ease.OutBack, from: Vector3.Zero);
        }
        buttons.Call<SeriesSelectionManager>(manager => manager.OnFinishAutoSwipe(), ButtonsSeconds);
        var shown = new Clip(ShownState, loop: true)
            .Scale(confirm, new Vector3(BreatheScale), BreatheSeconds, Ease.InOutSine, from: Vector3.One)
            .Then().Scale(confirm, Vector3.One, BreatheSeconds, Ease.InOutSine);
        var close = new Clip(SeriesSelectionManager.CloseTrigger)
            .Scale(titles, new Vector3(1.15f), 0.3f, Ease.OutQuad)
            .Fade(content, 0, 0.4f, Ease.InQuad, delay: 0.1f)
            .Call<SeriesSelectionManager>(manager => manager.OnHideFinish(), CloseSeconds);
        var machine = new StateMachine()
            .State(OpenState, open, then: OpenedState)
            .State(OpenedState)
            .State(SeriesSelectionManager.AutoScrollFinishTrigger, buttons, then: ShownState)
            .State(ShownState, shown)
            .State(SeriesSelectionManager.CloseTrigger, close, then: ClosedState)
            .State(ClosedState);
        machine.OnTrigger(SeriesSelectionManager.AutoScrollFinishTrigger, SeriesSelectionManager.AutoScrollFinishTrigger, OpenState)
            .OnTrigger(SeriesSelectionManager.AutoScrollFinishTrigger, SeriesSelectionManager.AutoScrollFinishTrigger, OpenedState)
            .OnTrigger(SeriesSelectionManager.CloseTrigger, SeriesSelectionManager.CloseTrigger);
        return machine;
    }

    /// <summary>
    /// The podium slots, far left first, each sliding to its neighbour's rest (the outermost as far again beyond);
    /// "SwipeRight" brings the next series, so all move left.
    /// </summary>
    public static StateMachine Podiums(IReadOnlyList<(string Slot, Vector3 At)> slots)
    {
        Vector3 RestAt(int i) => i < 0 ? 2 * slots[0].At - slots[1].At : i >= slots.Count ? 2 * slots[^1].At - slots[^2].At : slots[i].At;
        Clip Swipe(string name, int direction)
        {
            var clip = new Clip(name);
            for (var i = 0; i < slots.Count; i++)
                clip.Move(slots[i].Slot, RestAt(i + direction), SwipeSeconds, Ease.InOutQuad, from: slots[i].At);
            return clip.Call<SeriesSelectionCarouselDollBehaviour>(carousel => carousel.OnReassignDollPodiums(), SwipeSeconds * HandOverShare);
        }
        return Swiping(Swipe(SeriesSelectionCarouselDollBehaviour.SwipeRightTrigger, -1), Swipe(SeriesSelectionCarouselDollBehaviour.SwipeLeftTrigger, 1),
            new Clip(SettleState).Call<SeriesSelectionCarouselDollBehaviour>(carousel => carousel.OnFinishSwipe()));
    }

    /// <summary>The three title-card slots, sliding by one slot's distance.</summary>
    public static StateMachine Titles(IReadOnlyList<(string Slot, Vector2 At)> slots, float step)
    {
        Clip Swipe(string name, int direction)
        {
            var clip = new Clip(name);
            foreach (var (slot, rest) in slots)
                clip.Slide(slot, rest + new Vector2(step * direction, 0), SwipeSeconds, Ease.InOutQuad, from: rest);
            return clip;
        }
        return Swiping(Swipe(SeriesSelectionCarouselDollBehaviour.SwipeRightTrigger, -1), Swipe(SeriesSelectionCarouselDollBehaviour.SwipeLeftTrigger, 1),
            new Clip(SettleState).Call<SeriesSelectionCarouselUIBehaviour>(carousel => carousel.OnFinishSwipe()));
    }

    /// <summary>The backdrop: "Blend" brings the next picture in over the present one.</summary>
    public static StateMachine Blend()
    {
        var blend = new Clip(SeriesSelectionBackgroundBehaviour.BlendTrigger)
            .Field<MaterialPropertyAccessor>("", accessor => accessor.PropertyValue, (accessor, value) => accessor.PropertyValue = value, 1, SwipeSeconds, Ease.InOutQuad, from: 0);
        var machine = new StateMachine()
            .State(RestState)
            .State(SeriesSelectionBackgroundBehaviour.BlendTrigger, blend, then: SettleState)
            .State(SettleState, new Clip(SettleState).Call<SeriesSelectionBackgroundBehaviour>(background => background.OnFinishSwipe()), then: RestState);
        machine.OnTrigger(SeriesSelectionBackgroundBehaviour.BlendTrigger, SeriesSelectionBackgroundBehaviour.BlendTrigger, restart: true);
        return machine;
    }

    static StateMachine Swiping(Clip right, Clip left, Clip settle)
    {
        var machine = new StateMachine()
            .State(RestState)
            .State(right.Name, right, then: SettleState)
            .State(left.Name, left, then: SettleState)
            .State(SettleState, settle, then: RestState);
        machine.OnTrigger(right.Name, right.Name, restart: true).OnTrigger(left.Name, left.Name, restart: true);
        return machine;
    }

    /// <summary>A question mark bobbing and rocking on its own.</summary>
    public static StateMachine Qmark(float rise, float rock, float seconds) => StateMachine.Of(new Clip("Float", loop: true)
        .Slide("", new Vector2(0, rise), seconds / 2, Ease.InOutSine, from: Vector2.Zero).Turn("", rock, seconds / 2, Ease.InOutSine, fromDegrees: -rock)
        .Then().Slide("", Vector2.Zero, seconds / 2, Ease.InOutSine).Turn("", -rock, seconds / 2, Ease.InOutSine));

    /// <summary>The centre's spotlight breathing slowly.</summary>
    public static StateMachine Spotlight() => StateMachine.Of(new Clip("Glow", loop: true)
        .Scale("", new Vector3(1.04f), 1.6f, Ease.InOutSine, from: new Vector3(0.97f))
        .Then().Scale("", new Vector3(0.97f), 1.6f, Ease.InOutSine));
}
