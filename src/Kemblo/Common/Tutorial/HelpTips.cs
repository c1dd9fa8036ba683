using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The tutorial's speech bubbles, each a short line and a picture that says the same to a child who does not read
/// yet. A tip pops in on its name and bows out on "Hide"; "Hide" while nothing shows is used up in place, so it
/// cannot linger and send the next tip away at once.
/// </summary>
static class HelpTips
{
    public const string OpenStore = "OpenStore";
    public const string BuyDoll = "BuyDoll";
    public const string Hidden = "Hidden";
    public const string Leaving = "TipOut";

    const string Idle = "Idle";
    const string Picture = "Picture";
    static readonly Vector2 BubbleSize = new(440, 190);

    /// <summary>The middle of the bubble's lettering box, from the bubble's centre; the tail hangs below it.</summary>
    static readonly Vector2 Lettering = new(0, 17);

    static readonly string[] Tips = [OpenStore, BuyDoll];

    public static Node Build() => new(FingerPanel.HelpTipPanelName, RectLayout.Fill(),
        new Animator(Machine()),
        Tip(OpenStore, RectLayout.At(new(0.5f, 0), BubbleSize, new(72, 274)), "Tap the shop!", StoreBadge()),
        Tip(BuyDoll, RectLayout.At(new(0.5f, 0.5f), BubbleSize, new(40, 330)), "Get a doll!",
            new Node(Picture, RectLayout.Centre(84, 106), new Image { Picture = Engine.Picture.File("objects/doll-box.svg"), PreserveAspect = true, RaycastTarget = false })));

    static Node Tip(string name, RectLayout place, string line, Node picture)
    {
        picture.Rect!.AnchoredPosition = new Vector2(-132, Lettering.Y);
        var tip = new Node(name, place, new CanvasGroup { Alpha = 0, BlocksRaycasts = false },
            new Image { Picture = Engine.Picture.File("objects/tip-panel.svg"), RaycastTarget = false },
            picture,
            new Node("Line", RectLayout.Centre(250, 96, 58, Lettering.Y), new Label { Text = line, Style = Kit.PanelText(40), Color = Palette.Plum }));
        tip.SetActive(false);
        return tip;
    }

    static Node StoreBadge() => new(Picture, RectLayout.Centre(96, 96),
        new Image { Picture = ShapeArt.Button(96, 96, Palette.Pink, round: true), RaycastTarget = false },
        Kit.Icon("Icon", "icons/store.svg", 50, y: 96 * ShapeArt.LipShare / 2));

    static StateMachine Machine()
    {
        var machine = new StateMachine().State(Hidden, Tips.Aggregate(new Clip(Hidden), (clip, tip) => clip.Active(tip, false)));
        machine.State(Leaving, Tips.Aggregate(new Clip(Leaving), (clip, tip) => clip.Fade(tip, 0, 0.2f, Ease.InQuad).Scale(tip, 0.7f, 0.2f, Ease.InBack))
            .Then().Hold(0.01f), then: Hidden);
        machine.OnTrigger(FingerPanel.HideTipTrigger, Hidden, from: Hidden, restart: true)
            .OnTrigger(FingerPanel.HideTipTrigger, Leaving, from: Leaving, restart: true);
        foreach (var tip in Tips)
            machine.OnTrigger(FingerPanel.HideTipTrigger, Leaving, from: tip)
                .OnTrigger(FingerPanel.HideTipTrigger, Leaving, from: tip + Idle);
        foreach (var tip in Tips)
            machine.State(tip, Appear(tip), then: tip + Idle)
                .State(tip + Idle, Breathe(tip + Idle, tip))
                .OnTrigger(tip, tip, restart: true);
        return machine;
    }

    static Clip Appear(string tip) => Tips.Where(other => other != tip).Aggregate(new Clip(tip), (clip, other) => clip.Active(other, false))
        .Active(tip, true)
        .Fade(tip, 1, 0.2f, from: 0)
        .Scale(tip, 1, 0.4f, Ease.OutBack, from: 0.4f)
        .Turn($"{tip}/{Picture}", 0, 0.4f, Ease.OutBack, fromDegrees: -25);

    static Clip Breathe(string name, string tip) => new Clip(name, loop: true)
        .Scale(tip, 1.04f, 0.8f, Ease.InOutSine, from: 1)
        .Turn($"{tip}/{Picture}", 7, 0.4f, Ease.InOutSine, fromDegrees: 0)
        .Turn($"{tip}/{Picture}", -7, 0.8f, Ease.InOutSine, fromDegrees: 7, delay: 0.4f)
        .Turn($"{tip}/{Picture}", 0, 0.4f, Ease.InOutSine, fromDegrees: -7, delay: 1.2f)
        .Scale(tip, 1, 0.8f, Ease.InOutSine, from: 1.04f, delay: 0.8f);
}
