/*
 * Builds the node tree of the score panel and the state machines that move it, and keeps no state
 * of its own. Build puts together the background, the photo cards and the summary, each under its
 * own animator. DressupScorePanel then finds the nodes by name and fires triggers whose names are
 * its own constants, so node names, clip paths and triggers here must stay in step with that
 * class. Clip paths are relative to the node that carries the animator, and an empty path means
 * that node itself. When each trigger fires, and in what order, is decided by the panel and not
 * here.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The score panel drawn: the three photo cards along the foot of the screen during the trip, a soft plum veil and a
/// white sheet that rise for the summary, the chosen photo above the sheet, and on the sheet the praise, the type
/// boxes, the hashtag rows, the coin and crown counters and the claim and share buttons.
/// </summary>
public static class DressupScoreArt
{
    /// <summary>
    /// Sets how many press states SnapshotsMachine makes. The cards themselves are written out by
    /// hand in Snapshots, so a new card needs a change in both places.
    /// </summary>
    public const int CardCount = 3;
    /// <summary>
    /// Labels 0 to 2 sit on Line3 and 3 to 4 on Line4. HashTags places them and TagsMachine repeats
    /// the split in its paths, so a new count must be worked into both.
    /// </summary>
    public const int TagLabels = 5;
    public const float SheetHeight = 760;
    const float CardsY = -360;
    const float CardGap = 186;
    /// <summary>
    /// The sheet's centre at rest. With a height of 760 its top edge comes to -310 + 380 = 70, a
    /// little above the middle of the screen.
    /// </summary>
    const float SheetY = -310;
    const float PhotoScale = 1.2f;
    const float PhotoY = 226;
    const float LabelY = 6;
    const float BoxesY = -74;
    const float TagRowY = -158;
    const float TagRowGap = 64;
    const float TagSpacing = 24;
    const float RewardY = -346;
    const float ClaimY = -440;
    const float ClaimHeight = 110;
    const float VeilAlpha = 0.45f;
    /// <summary>
    /// The resting scale of the type boxes' holder. Any clip that scales the holder must end on
    /// this value and not on 1, or the boxes shrink.
    /// </summary>
    const float BoxesScale = 1.3f;
    static readonly Color VeilColour = Color.Hex(0x7B4FC8);

    /// <summary>
    /// Handed to the panel as its feedbackOptions, where they serve as text keys both for the event
    /// line over the cards and for the praise in the summary.
    /// </summary>
    public static readonly IReadOnlyList<string> PraiseKeys =
        ["Gorgeous!", "Picture perfect!", "What a look!", "Super stylish!", "So pretty!", "Fabulous!", "Amazing style!", "Star of the show!"];

    /// <summary>
    /// The component looks its parts up by these node names when it is created, so renaming a node
    /// here silently drops the step that uses it there.
    /// </summary>
    public static Node Build() =>
        new Node("DressupScorePanel", RectLayout.Fill(), new DressupScorePanel { feedbackOptions = [.. PraiseKeys] },
            Background(),
            Snapshots(),
            Summary(),
            new Node("GiftCreateBusyPanel", RectLayout.Fill(), new Image { Color = Color.Clear },
                new Node("CloseGiftCreateBtn", RectLayout.Centre(10, 10))).Inactive());

    /// <summary>
    /// Veil and sheet are built in the pose the Clear clip gives them: the veil at alpha 0 and the
    /// sheet at -310 - 760 - 100 = -1170, which puts its top edge at -790. The veil reaches 200
    /// past each side of the panel, and neither picture takes touches.
    /// </summary>
    static Node Background() =>
        new Node("ScoreBG", RectLayout.Fill(), new Animator(BackgroundMachine()),
            new Node("Veil", new RectLayout { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, OffsetMin = new(-200, -200), OffsetMax = new(200, 200) },
                new Image { Color = VeilColour.WithAlpha(0), RaycastTarget = false }),
            new Node("Sheet", RectLayout.Centre(640, SheetHeight, 0, SheetY - SheetHeight - 100),
                new Image { Picture = ShapeArt.Panel(640, SheetHeight, Palette.Panel, 56), RaycastTarget = false }));

    /// <summary>
    /// Grow only darkens the veil for the pick; MoveUp brings the sheet in for the summary. MoveUp
    /// fades the veil to the same alpha again, so that a quick pick, made before Grow's 0.35
    /// seconds are over, still ends at full strength.
    /// </summary>
    static StateMachine BackgroundMachine() => new StateMachine()
        .State("Clear", new Clip("Clear").Fade("Veil", 0, 0).Slide("Sheet", new(0, SheetY - SheetHeight - 100), 0))
        .State(DressupScorePanel.GrowTrigger, new Clip(DressupScorePanel.GrowTrigger).Fade("Veil", VeilAlpha, 0.35f, Ease.OutQuad))
        .State(DressupScorePanel.MoveUpTrigger, new Clip(DressupScorePanel.MoveUpTrigger)
            .Fade("Veil", VeilAlpha, 0.3f).Slide("Sheet", new(0, SheetY), 0.45f, Ease.OutBack))
        .OnTrigger(DressupScorePanel.GrowTrigger, DressupScorePanel.GrowTrigger)
        .OnTrigger(DressupScorePanel.MoveUpTrigger, DressupScorePanel.MoveUpTrigger)
        .OnTrigger(DressupScorePanel.IdleTrigger, "Clear");

    /// <summary>
    /// The CanvasGroup on the root lets Disappear fade title, event line and cards together. Grow
    /// moves and enlarges the Cards node as a whole, which leaves the scale of each single card
    /// free for the press clips.
    /// </summary>
    static Node Snapshots() =>
        new Node("SnapshotsPanel", RectLayout.Fill(), new CanvasGroup(), new Animator(SnapshotsMachine()),
            new Node("PickTitle", RectLayout.Centre(520, 80, 0, 300), new CanvasGroup(),
                new Label { Text = "Pick your best photo!", Style = Kit.Lettering(46, Palette.Plum) }, new LocalizedText()),
            new Node("EventText", RectLayout.Centre(520, 60, 0, 240), new Label { Text = "", Style = Kit.Lettering(34, Palette.Pink) }, new LocalizedText()).Inactive(),
            new Node("Cards", RectLayout.Centre(600, SnapshotCardArt.FrameHeight, 0, CardsY),
                SnapshotCardArt.Card(1, -CardGap, 0, -6),
                SnapshotCardArt.Card(2, 0, 10, 2),
                SnapshotCardArt.Card(3, CardGap, 0, 7)));

    /// <summary>
    /// The cards' path is Idle during the trip, Grow when it ends, then Choosing, which pulses the
    /// title until a card is picked, and Disappear after the pick. Disappear finally switches the
    /// animator's own node off, so the panel has to switch it on again before the next trip.
    /// </summary>
    static StateMachine SnapshotsMachine()
    {
        var machine = new StateMachine()
            .State(DressupScorePanel.IdleTrigger, new Clip(DressupScorePanel.IdleTrigger)
                .Fade("", 1, 0.15f).Fade("PickTitle", 0, 0).Scale("Cards/Snapshot1", 1, 0.15f).Scale("Cards/Snapshot2", 1, 0.15f).Scale("Cards/Snapshot3", 1, 0.15f))
            .State(DressupScorePanel.GrowTrigger, new Clip(DressupScorePanel.GrowTrigger)
                .Slide("Cards", new(0, -10), 0.45f, Ease.OutBack).Scale("Cards", 1.12f, 0.45f, Ease.OutBack)
                .Fade("PickTitle", 1, 0.3f).Scale("PickTitle", 1, 0.4f, Ease.OutBack, from: 0.6f), then: "Choosing")
            .State("Choosing", new Clip("Choosing", loop: true).Scale("PickTitle", 1.05f, 0.6f, Ease.InOutSine, from: 1).Then().Scale("PickTitle", 1, 0.6f, Ease.InOutSine))
            .State(DressupScorePanel.DisappearTrigger, new Clip(DressupScorePanel.DisappearTrigger)
                .Fade("", 0, 0.25f, Ease.InQuad).Then().Active("", false))
            .OnTrigger(DressupScorePanel.IdleTrigger, DressupScorePanel.IdleTrigger)
            .OnTrigger(DressupScorePanel.GrowTrigger, DressupScorePanel.GrowTrigger)
            .OnTrigger(DressupScorePanel.DisappearTrigger, DressupScorePanel.DisappearTrigger);
        // Card numbers start at 1, as in the node names Snapshot1 to Snapshot3.
        for (var number = 1; number <= CardCount; number++)
        {
            // PhotoPress forms the same name from the card's id: for id 2 the trigger "Press2"
            // scales "Cards/Snapshot2" to 1.1. Choosing, which follows, does not touch the cards,
            // so it is the Idle clip that takes the card back to 1.
            var press = DressupScorePanel.PressTrigger + number;
            machine.State(press, new Clip(press).Scale("Cards/Snapshot" + number, 1.1f, 0.12f, Ease.OutQuad), then: "Choosing");
            machine.OnTrigger(press, press);
        }
        return machine;
    }

    /// <summary>
    /// The score card stands beside ScoreSummaryAC and not under it, because the photo flight moves
    /// its picture while that animator handles the rest. Reach comes to 110 / 2 + 440 = 495, the
    /// distance from the centre down to the claim button's lower edge. The boxes' holder is 580 /
    /// 1.3, about 446, wide, so that it measures 580 once scaled. The share and gift holders start
    /// inactive, and the panel decides whether they appear.
    /// </summary>
    static Node Summary() =>
        new Node("SummaryPanel", new RectLayout { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Pivot = new(0.5f, 1) }, new ScaleAboveBottomEdge { Reach = ClaimHeight / 2 - ClaimY },
            SnapshotCardArt.ScoreCard(PhotoScale, 0, PhotoY, -3),
            new Node("ScoreSummaryAC", RectLayout.Fill(), new Animator(SummaryMachine()),
                new Node("SnapshotLabel", RectLayout.Centre(520, 84, 0, LabelY), new CanvasGroup(),
                    new Label { Text = "", Style = Kit.Lettering(54, Palette.Pink) }, new LocalizedText()),
                new Node("ScoreCheckboxesHolder", RectLayout.Centre(580 / BoxesScale, DressupPickerArt.CheckSize, 0, BoxesY), new CanvasGroup(), new LinearLayout { Spacing = 6 },
                    Enumerable.Range(0, DressupMenuArt.CheckboxCount).Select(TaskCheckboxArt.Build).ToArray())
                { LocalScale = new Vector3(BoxesScale, BoxesScale, 1) },
                HashTags(),
                new Node("NoBonusLabel", RectLayout.Centre(520, 50, 0, TagRowY - TagRowGap),
                    new Label { Text = "No hashtag bonus this time", Style = Kit.Lettering(30, Palette.Lilac) }, new LocalizedText()).Inactive(),
                Reward(),
                Claim(),
                new Node("ShareButtonHolder", RectLayout.Centre(110, 110, 205, ClaimY), new CanvasGroup(),
                    Kit.RoundButton("ShareButton", "icons/share.svg", Palette.Teal, 104).OnPress<DressupScorePanel>(panel => panel.OnShare())).Inactive(),
                new Node("GiftButtonHolder", RectLayout.Centre(110, 110, -205, ClaimY), new CanvasGroup(),
                    Kit.RoundButton("GiftButton", "icons/gift.svg", Palette.Gold, 104)).Inactive()))
            .Inactive();

    /// <summary>
    /// The holder is centred on the second row, at -158 - 64 = -222, so the three lines fall at
    /// -158, -222 and -286. The "no bonus" label shares the second row's height.
    /// </summary>
    static Node HashTags()
    {
        // The names run from HashTag0 to HashTag4, and TagsMachine addresses the labels by these
        // same names.
        var labels = Enumerable.Range(0, TagLabels).Select(index => HashTagArt.Label("HashTag" + index)).ToArray();
        return new Node("ScoreHashTags", RectLayout.Centre(600, TagRowGap * 3, 0, TagRowY - TagRowGap), new CanvasGroup(), new Animator(TagsMachine()), new ScoreHashTagRows(),
            new Node("Line3", RectLayout.Centre(600, HashTagArt.Height, 0, TagRowGap), new LinearLayout { Spacing = TagSpacing },
                labels[0], labels[1], labels[2],
                new Node("EpicSep", RectLayout.Centre(8, 40), new Image { Picture = ShapeArt.Pill(8, 40, Palette.Lilac) }).Inactive(),
                HashTagArt.Label(ScoreHashTagRows.EpicTagName)),
            new Node("Line4", RectLayout.Centre(600, HashTagArt.Height, 0, 0), new LinearLayout { Spacing = TagSpacing }, labels[3], labels[4]),
            new Node("Line5", RectLayout.Centre(600, HashTagArt.Height, 0, -TagRowGap), new LinearLayout { Spacing = TagSpacing }).Inactive());
    }

    /// <summary>
    /// One state for each possible number of shown labels, 0 to 5, named by the prefix and the
    /// number.
    /// </summary>
    static StateMachine TagsMachine()
    {
        var machine = new StateMachine().State("Idle");
        for (var n = 0; n <= TagLabels; n++)
        {
            // State n switches the first n labels on and the others off. For n = 4 that is
            // HashTag0 to HashTag2 on Line3 and HashTag3 on Line4, with HashTag4 off.
            var clip = new Clip(ScoreHashTagRows.TagsTriggerPrefix + n);
            for (var index = 0; index < TagLabels; index++)
                clip.Active((index < 3 ? "Line3/" : "Line4/") + "HashTag" + index, index < n);
            // The restart lets the same count play again when two dress-ups in a row show equally
            // many labels.
            machine.State(clip.Name, clip).OnTrigger(clip.Name, clip.Name, restart: true);
        }
        return machine;
    }

    /// <summary>
    /// The panel fires these in order: Normal or Event, ShowLabels, ShowCategories, ShowTags,
    /// ShowClaim and, if a share or gift is on offer, ShowShare.
    /// </summary>
    static StateMachine SummaryMachine()
    {
        // The same nodes serve each dress-up, so the run starts by hiding at once what the last
        // one left showing. The "no bonus" label is not among them; the panel hides that itself.
        static Clip Reset(string name) => new Clip(name)
            .Fade("SnapshotLabel", 0, 0).Fade("ScoreCheckboxesHolder", 0, 0).Fade("ScoreHashTags", 0, 0).Fade("TotalReward", 0, 0)
            .Active("ClaimButtonHolder", false).Active("ShareButtonHolder", false).Active("GiftButtonHolder", false);
        // A state may start before the last one has finished: the label takes 0.4 seconds to grow,
        // while the panel's shorter wait after it is 0.3. Later states therefore settle the
        // earlier groups. ShowShare comes about a frame after ShowClaim, so it carries on the
        // claim button's growth too. It only scales the share and gift holders, since the panel
        // has already switched on the ones allowed.
        return new StateMachine()
            .State("Hidden")
            .State(DressupScorePanel.NormalTrigger, Reset(DressupScorePanel.NormalTrigger))
            .State(DressupScorePanel.EventTrigger, Reset(DressupScorePanel.EventTrigger))
            .State(DressupScorePanel.ShowLabelsTrigger, new Clip(DressupScorePanel.ShowLabelsTrigger)
                .Fade("SnapshotLabel", 1, 0.15f).Scale("SnapshotLabel", 1, 0.4f, Ease.OutBack, from: 0.5f))
            .State(DressupScorePanel.ShowCategoriesTrigger, new Clip(DressupScorePanel.ShowCategoriesTrigger)
                .Fade("ScoreCheckboxesHolder", 1, 0.2f).Scale("ScoreCheckboxesHolder", BoxesScale, 0.35f, Ease.OutBack, from: 0.7f)
                .Fade("TotalReward", 1, 0.2f).Scale("TotalReward", 1, 0.35f, Ease.OutBack, from: 0.7f))
            .State(DressupScorePanel.ShowTagsTrigger, Settle(new Clip(DressupScorePanel.ShowTagsTrigger), "SnapshotLabel", "ScoreCheckboxesHolder", "TotalReward")
                .Fade("ScoreHashTags", 1, 0.2f))
            .State(DressupScorePanel.ShowClaimTrigger, Settle(new Clip(DressupScorePanel.ShowClaimTrigger), "SnapshotLabel", "ScoreCheckboxesHolder", "TotalReward", "ScoreHashTags")
                .Active("ClaimButtonHolder", true).Scale("ClaimButtonHolder", 1, 0.4f, Ease.OutBack, from: 0.3f))
            .State(DressupScorePanel.ShowShareTrigger, Settle(new Clip(DressupScorePanel.ShowShareTrigger), "SnapshotLabel", "ScoreCheckboxesHolder", "TotalReward", "ScoreHashTags")
                .Scale("ClaimButtonHolder", 1, 0.4f, Ease.OutBack)
                .Scale("ShareButtonHolder", 1, 0.4f, Ease.OutBack, from: 0.3f).Scale("GiftButtonHolder", 1, 0.4f, Ease.OutBack, from: 0.3f))
            .OnTrigger(DressupScorePanel.NormalTrigger, DressupScorePanel.NormalTrigger)
            .OnTrigger(DressupScorePanel.EventTrigger, DressupScorePanel.EventTrigger)
            .OnTrigger(DressupScorePanel.ShowLabelsTrigger, DressupScorePanel.ShowLabelsTrigger)
            .OnTrigger(DressupScorePanel.ShowCategoriesTrigger, DressupScorePanel.ShowCategoriesTrigger)
            .OnTrigger(DressupScorePanel.ShowTagsTrigger, DressupScorePanel.ShowTagsTrigger)
            .OnTrigger(DressupScorePanel.ShowClaimTrigger, DressupScorePanel.ShowClaimTrigger)
            .OnTrigger(DressupScorePanel.ShowShareTrigger, DressupScorePanel.ShowShareTrigger);
    }

    /// <summary>Brings groups that an earlier state was still bringing in to their rest, from wherever they are.</summary>
    static Clip Settle(Clip clip, params string[] paths)
    {
        // No starting value is given, so a group half way in goes on from where it is. The boxes'
        // holder settles at 1.3, the others at 1.
        foreach (var path in paths)
            clip.Fade(path, 1, 0.15f).Scale(path, path == "ScoreCheckboxesHolder" ? BoxesScale : 1, 0.2f, Ease.OutQuad);
        return clip;
    }

    /// <summary>
    /// CoinIcon is also the point from which the claimed coin flies, and the panel finds it by that
    /// name.
    /// </summary>
    static Node Reward() =>
        new Node("TotalReward", RectLayout.Centre(420, 84, 0, RewardY), new CanvasGroup(),
            new Node("RewardPill", RectLayout.Fill(), new Image { Picture = ShapeArt.Pill(420, 84, Palette.Plum), RaycastTarget = false }),
            new Node("CoinIcon", RectLayout.Centre(66, 66, -160, 0), new Image { Picture = Picture.File("objects/coin.svg"), RaycastTarget = false }),
            Counter("ScoreElementCoin", -60),
            new Node("CrownIcon", RectLayout.Centre(66, 58, 60, 2), new Image { Picture = Picture.File("objects/crown.svg"), RaycastTarget = false }),
            Counter("ScoreElementCrown", 150));

    static Node Counter(string name, float x) =>
        new Node(name, RectLayout.Centre(130, 70, x, 0), new Animator(CounterMachine()), new ScoreElement(),
            new Node(ScoreElement.CounterName, RectLayout.Fill(), new Label { Text = "0", Style = Kit.Lettering(44, Palette.Plum) }, new CreditTextView()),
            EffectParts.Root(ScoreElement.BurstName, EffectParts.Glints(EffectParts.Candy, 10, 220)).Inactive());

    /// <summary>
    /// One bump lasts 0.08 + 0.18 = 0.26 seconds, just inside the 0.3 between two scoring steps.
    /// The restart lets a step that comes sooner bump the counter afresh.
    /// </summary>
    static StateMachine CounterMachine() => new StateMachine()
        .State("Still")
        .State(ScoreElement.HighlightTrigger, new Clip(ScoreElement.HighlightTrigger).Scale("", 1.25f, 0.08f, Ease.OutQuad).Then().Scale("", 1, 0.18f, Ease.OutBack), then: "Still")
        .OnTrigger(ScoreElement.HighlightTrigger, ScoreElement.HighlightTrigger, restart: true);

    /// <summary>
    /// Two nodes share the work: the summary's animator scales the outer holder as it pops in, and
    /// the inner one pulses by its own animator. On a single node the two would fight over one
    /// scale.
    /// </summary>
    static Node Claim() =>
        new Node("ClaimButtonHolder", RectLayout.Centre(280, ClaimHeight, 0, ClaimY),
            new Node("ClaimButtonBubbling", RectLayout.Fill(), new Animator(BubblingMachine()),
                Kit.Button("ClaimButton", "Claim", Palette.Green, 260, 100).Add(new ClaimPressHold())
                    .OnPress<DressupScorePanel>(panel => panel.OnClaim())))
            .Inactive();

    /// <summary>
    /// The pulse runs 0.9 seconds a round. Pause brings the button to its true size from wherever
    /// the pulse stood.
    /// </summary>
    static StateMachine BubblingMachine() => new StateMachine()
        .State("Bubbling", new Clip("Bubbling", loop: true).Scale("", 1.07f, 0.45f, Ease.InOutSine, from: 1).Then().Scale("", 1, 0.45f, Ease.InOutSine))
        .State(DressupScorePanel.PauseTrigger, new Clip(DressupScorePanel.PauseTrigger).Scale("", 1, 0.1f))
        .OnTrigger(DressupScorePanel.PauseTrigger, DressupScorePanel.PauseTrigger);
}
