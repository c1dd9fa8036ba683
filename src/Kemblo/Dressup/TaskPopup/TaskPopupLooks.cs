/*
 * Builds the state machines that animate the task popup, as data only: clips that name nodes by
 * path, so a node renamed in the popup's tree must be renamed here too. Inner makes one state per
 * name in Looks, each entered by a trigger of the same name, and Look works out the whole
 * arrangement from that name. Speech does the same for the number of hashtags shown. GoPulse and
 * Twinkle are single looping clips that need no trigger.
 */
using System.Globalization;
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The task popup's motion: the six looks of "PopupInner" (the doll slides in on her side, the bubble and the kinds pop
/// after her; the event shows its picture and title; a try-on swaps bubble and kinds for its badge), the bubble's
/// "Tags0" to "Tags5", the doll's breathing, the pulse of Go and the twinkle of the stage.
/// </summary>
public static class TaskPopupLooks
{
    public const string IdleState = "Idle";
    public const string KindPopName = "Pop";
    public const float DollSide = 52;
    const float EnterReach = 150;
    public const float TailY = -DressupTaskPopupArt.BubbleHeight / 2 - 13;
    const float TailReach = 1.3f;
    const float DollIn = 0.45f;
    const float BubbleDelay = 0.14f;
    const float KindsDelay = 0.28f;
    const float KindStep = 0.05f;
    const float KindSmall = 0.3f;
    const float PopIn = 0.3f;
    const float FadeIn = 0.15f;
    const float WordsHigh = 62;
    const float EventWordsDrop = -16;
    const float WordsLow = 40;
    const float Line3High = -26;
    const float Line3Low = -60;
    const float PulseSeconds = 0.7f;
    const float BobSeconds = 1.1f;
    const float BobWide = 0.99f;
    const float BobTall = 1.02f;
    const float PulseScale = 1.06f;
    const float TwinkleStep = 0.55f;
    const float TwinkleIn = 0.35f;
    const float TwinkleOut = 0.45f;
    const float TwinkleSmall = 0.25f;

    /// <summary>
    /// Each name is state, trigger and instruction at once: Look reads the kind of task from its
    /// start and the doll's side from its end.
    /// </summary>
    public static readonly string[] Looks = ["Left", "Right", "EventLeft", "EventRight", "TryLockedLeft", "TryLockedRight"];

    public static string TagName(int index) => "Tag" + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Takes an index from 0 and names from 1, so index 0 gives "Sparkle1".
    /// </summary>
    public static string SparkleName(int index) => "Sparkle" + (index + 1).ToString(CultureInfo.InvariantCulture);

    static string TagPath(int index) => (index <= DressupTaskPopupArt.LabelsOnLine3 ? "Line3/" : "Line4/") + TagName(index);

    public static StateMachine Inner()
    {
        var machine = new StateMachine().State(IdleState);
        foreach (var look in Looks)
            machine.State(look, Look(look)).OnTrigger(look, look, restart: true);
        // Breathing runs on a layer of its own and scales DollImage, while the looks scale its
        // parent DollHolder, so neither overwrites the other. One breath takes 1.1 s out and 1.1 s
        // back.
        return machine.Layer("Bob", 1, layer => layer.State("Bob", new Clip("Bob", loop: true)
            .Scale("DollHolder/DollImage", new Vector3(BobWide, BobTall, 1), BobSeconds, Ease.InOutSine, from: Vector3.One)
            .Then().Scale("DollHolder/DollImage", Vector3.One, BobSeconds, Ease.InOutSine)));
    }

    /// <summary>A doll who faces left stands on the right, looking into the popup; the bubble's tail turns to her.</summary>
    static Clip Look(string name)
    {
        var eventLook = name.StartsWith(nameof(TaskType.Event), StringComparison.Ordinal);
        var tryLocked = name.StartsWith(nameof(TaskType.TryLocked), StringComparison.Ordinal);
        // With side 1 the doll rests at x 52 and slides in from 202; with -1 it is -52 from -202.
        // A try-on rests at 0, but side still decides where she enters from and which way the tail
        // points.
        var side = name.EndsWith(DressupTaskPopup.LeftSide, StringComparison.Ordinal) ? 1 : -1;
        var dollX = tryLocked ? 0 : side * DollSide;
        // Both values of each switch are written, never only the "on" one, because the popup may
        // come from a look that left the opposite set.
        var clip = new Clip(name)
            .Active("DollStage", !eventLook)
            .Active("EventImage", eventLook)
            .Active("EventBG", eventLook)
            .Active("DollSpeech/Words/Shift/EventNameLabel", eventLook)
            .Slide("DollSpeech/Words/Shift", new Vector2(0, eventLook ? EventWordsDrop : 0), 0)
            .Slide("DollSpeech/Tail", new Vector2(side * DollSide * TailReach, TailY), 0)
            .Scale("DollSpeech/Tail", new Vector3(side, 1, 1), 0)
            .Slide("DollHolder", new Vector2(dollX, DressupTaskPopupArt.DollY), DollIn, Ease.OutBack, from: new Vector2(dollX + side * EnterReach, DressupTaskPopupArt.DollY))
            .Scale("DollHolder", 1, DollIn, Ease.OutBack, from: 0.85f)
            .Fade("DollHolder", 1, FadeIn, from: 0)
            .Call<DressupTaskPopup>(popup => popup.PlayLookSound(TaskPopupSounds.Giggle), BubbleDelay);
        // Bubble, kinds and badge are all hidden at time 0, as their entrances start only after a
        // delay. Without this, parts of the previous look would stay in view until then, or for
        // good if the new look doesn't use them.
        clip.Fade("DollSpeech", 0, 0).Scale("DollSpeech", 0.4f, 0)
            .Fade("CategoriesHolder", 0, 0).Scale("CategoriesHolder", 0.5f, 0)
            .Fade("TryLockedBadge", 0, 0).Scale("TryLockedBadge", 0.4f, 0);
        // Returning here leaves the bubble and the kinds at the zero fade set above.
        if (tryLocked)
            return clip
                .Scale("TryLockedBadge", 1, PopIn, Ease.OutBack, from: 0.4f, delay: BubbleDelay)
                .Fade("TryLockedBadge", 1, FadeIn, from: 0, delay: BubbleDelay)
                .Call<DressupTaskPopup>(popup => popup.PlayLookSound(TaskPopupSounds.Bubble), BubbleDelay);
        // The row of kinds gets its full scale at once and only fades in, since each kind does its
        // own pop in StaggerKinds.
        clip
            .Scale("DollSpeech", 1, PopIn, Ease.OutBack, from: 0.4f, delay: BubbleDelay)
            .Fade("DollSpeech", 1, FadeIn, from: 0, delay: BubbleDelay)
            .Call<DressupTaskPopup>(popup => popup.PlayLookSound(TaskPopupSounds.Bubble), BubbleDelay)
            .Scale("CategoriesHolder", 1, 0)
            .Fade("CategoriesHolder", 1, FadeIn, from: 0, delay: KindsDelay)
            .Call<DressupTaskPopup>(popup => popup.PlayLookSound(TaskPopupSounds.Kinds), KindsDelay);
        StaggerKinds(clip);
        return clip;
    }

    /// <summary>The kinds pop in one after another, left to right, inside their places so that the row keeps still.</summary>
    static void StaggerKinds(Clip clip)
    {
        for (var i = 1; i <= DressupTaskPopupArt.IconCount; i++)
        {
            // Every icon is held at 0.3 from the start, because the row is already fading in while
            // later icons wait. The third icon, for example, starts at 0.28 + 2 * 0.05 = 0.38 s
            // and is full size at 0.68 s.
            var icon = "CategoriesHolder/TypeIcon" + i.ToString(CultureInfo.InvariantCulture) + "/" + KindPopName;
            clip.Scale(icon, KindSmall, 0).Scale(icon, 1, PopIn, Ease.OutBack, from: KindSmall, delay: KindsDelay + (i - 1) * KindStep);
        }
    }

    /// <summary>TagsN leaves exactly the first N labels switched on, from the frame it is entered, and makes room for their lines.</summary>
    public static StateMachine Speech()
    {
        var machine = new StateMachine().State(IdleState);
        // The bound is inclusive and starts at 0, so a task without hashtags has a state too,
        // which switches all labels off.
        for (var n = 0; n <= DressupTaskPopup.MostTags; n++)
        {
            var trigger = DressupTaskPopup.TagsTrigger + n.ToString(CultureInfo.InvariantCulture);
            machine.State(trigger, Tags(trigger, n)).OnTrigger(trigger, trigger, restart: true);
        }
        return machine;
    }

    static Clip Tags(string name, int n)
    {
        var clip = new Clip(name);
        for (var i = 1; i <= DressupTaskPopupArt.LabelCount; i++)
            clip.Active(TagPath(i), i <= n);
        // With no labels the words stay centred, one line lifts them by 40 and two lines by 62.
        // Line3 sits at -60 when alone and rises to -26 to leave room for Line4.
        var twoLines = n > DressupTaskPopupArt.LabelsOnLine3;
        return clip
            .Slide("Words", new Vector2(0, n == 0 ? 0 : twoLines ? WordsHigh : WordsLow), 0)
            .Slide("Line3", new Vector2(0, twoLines ? Line3High : Line3Low), 0);
    }

    /// <summary>
    /// Swells for 0.7 s and shrinks for 0.7 s, ending at the scale it began with, so the loop has
    /// no jump.
    /// </summary>
    public static StateMachine GoPulse() => StateMachine.Of(new Clip("Pulse", loop: true)
        .Scale("", PulseScale, PulseSeconds, Ease.InOutSine, from: 1)
        .Then().Scale("", 1, PulseSeconds, Ease.InOutSine));

    public static StateMachine Twinkle()
    {
        // The four stars start 0.55 s apart and each takes 0.35 + 0.45 = 0.8 s, so one is still
        // fading as the next appears.
        var clip = new Clip("Twinkle", loop: true);
        for (var i = 0; i < 4; i++)
        {
            var name = SparkleName(i);
            clip.Scale(name, 1, TwinkleIn, Ease.OutBack, from: TwinkleSmall, delay: i * TwinkleStep)
                .Turn(name, 45, TwinkleIn + TwinkleOut, Ease.InOutSine, fromDegrees: 0, delay: i * TwinkleStep)
                .Scale(name, TwinkleSmall, TwinkleOut, Ease.InQuad, delay: i * TwinkleStep + TwinkleIn);
        }
        // The last star ends at 3 * 0.55 + 0.8 = 2.45 s; the length of 2.55 s adds a short rest
        // before the loop. The 4 here must match the loop's count.
        return StateMachine.Of(clip.Lasting(4 * TwinkleStep + TwinkleIn));
    }
}
