/*
 * Builds the node tree and animation clips for the answer buttons; the behaviour itself sits in
 * the SheepAnswer component that each button carries. Row places three results of Answer side by
 * side, and Answer gives each its own state machine from Clips. The clips find their targets by
 * node path, so the name constants, the tree in Answer and the paths Glow, Shade and Mark must
 * agree. Each button starts at zero alpha and is seen once the show clip has played.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The three big answer buttons in a row along the foot of the meadow: candy buttons of three colours with a big count,
/// a green shine for the right one, a plum shade and a cross for a wrong one, and the marker over each where the
/// round's coins appear. The clips move a "Pose" between the button's node and its pressable body, so that they and
/// the press's squash never fight.
/// </summary>
static class SheepAnswerArt
{
    public const float Width = 164;
    public const float Height = 150;
    public const float Gap = 22;
    public const string RowName = "Answers";
    public const string PoseName = "Pose";
    public const string BodyName = "Body";
    public const string RightGlowName = "RightGlow";
    public const string WrongShadeName = "WrongShade";
    public const string WrongMarkName = "WrongMark";
    /// <summary>
    /// The resting state that both the show clip and the refusal shake lead into, holding the pose
    /// at full size.
    /// </summary>
    public const string ShownState = "Shown";
    /// <summary>
    /// Shakes the button and returns it to rest without touching glow, shade or cross.
    /// </summary>
    public const string NopeTrigger = "Nope";

    /// <summary>
    /// One colour per button, indexed from the left, so it needs as many entries as Row makes
    /// buttons.
    /// </summary>
    static readonly Color[] Colours = [Palette.Sky, Palette.Lilac, Palette.Gold];

    /// <summary>
    /// Drawn at 60 by 60, the size of its node; the circle with half its outline reaches 28.5 from
    /// the centre, just inside the edge at 30.
    /// </summary>
    static readonly Picture Cross = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="60" height="60"><circle cx="30" cy="30" r="26" fill="#ff4fa3" stroke="#fff" stroke-width="5"/><path d="M20 20L40 40M40 20L20 40" stroke="#fff" stroke-width="7" stroke-linecap="round"/></svg>
        """);

    /// <summary>
    /// Anchored to the bottom centre of its parent, with y as the offset from there. The row is 3 ×
    /// 164 + 2 × 22 = 536 wide, and the buttons' centres fall at −186, 0 and 186.
    /// </summary>
    public static Node Row(float y) => new Node(RowName, RectLayout.At(new(0.5f, 0), new(3 * Width + 2 * Gap, Height), new(0, y)))
        .Add(Enumerable.Range(0, 3).Select(i => Answer(i, (i - 1) * (Width + Gap))));

    /// <summary>
    /// The coin marker hangs beside the pose, not inside it, so the clips' scaling and turning
    /// leave it in place; at 0.85 of the height it sits 127.5 above the centre, 52.5 over the top
    /// edge. Glow, shade and cross start transparent and ignore raycasts, so they can't take the
    /// press from the body, which holds the button and hands its press to SheepAnswer.
    /// </summary>
    static Node Answer(int index, float x)
    {
        var colour = Colours[index];
        // Half the share of the height given to the button's lip, used to raise the count.
        var lip = Height * ShapeArt.LipShare / 2;
        return new Node("Answer" + (index + 1), RectLayout.Centre(Width, Height, x, 0), new SheepAnswer(), new Animator(Clips()), new CanvasGroup { Alpha = 0 },
            new Node(SheepAnswer.CoinsSrcName, RectLayout.Centre(10, 10, 0, Height * 0.85f)),
            new Node(PoseName, RectLayout.Fill(),
                new Node(BodyName, RectLayout.Fill(), new Image { Picture = ShapeArt.Button(Width, Height, colour) }, new Engine.Button(), new ButtonSound(),
                    new Node(RightGlowName, RectLayout.Fill(), new Image { Picture = ShapeArt.Button(Width, Height, Palette.Green), Color = Color.White.WithAlpha(0), RaycastTarget = false }),
                    new Node(SheepAnswer.AnswerTextName, RectLayout.Centre(Width - 30, Height * 0.8f, 0, lip),
                        new Label { Text = "0", Style = Kit.Lettering(92, Palette.Deeper(colour, 0.5f)) }),
                    new Node(WrongShadeName, RectLayout.Fill(), new Image { Picture = ShapeArt.Button(Width, Height, Palette.Plum), Color = Color.White.WithAlpha(0), RaycastTarget = false }),
                    new Node(WrongMarkName, RectLayout.At(new(1, 1), new(60, 60), new(-10, -10)), new Image { Picture = Cross, RaycastTarget = false }, new CanvasGroup { Alpha = 0 }))
                .OnPress<SheepAnswer>(answer => answer.OnPress())));
    }

    /// <summary>
    /// These paths start at the answer's own node, where the Animator sits; an empty path in a clip
    /// means that node itself.
    /// </summary>
    const string Glow = PoseName + "/" + BodyName + "/" + RightGlowName;
    const string Shade = PoseName + "/" + BodyName + "/" + WrongShadeName;
    const string Mark = PoseName + "/" + BodyName + "/" + WrongMarkName;

    /// <summary>
    /// Waiting doubles as the reset: it is the only clip that takes glow, shade and cross back to
    /// zero, so a button that was judged keeps its marks until it plays again. Showing and refusing
    /// go on to the resting state, while the right, wrong and reveal clips name no next state and
    /// end in their own pose: 1.06 for right and reveal, 0.92 and upright for wrong.
    /// </summary>
    static StateMachine Clips() => new StateMachine()
        .State(SheepAnswer.WaitTrigger, new Clip(SheepAnswer.WaitTrigger)
            .Fade("", 0, 0).Scale(PoseName, 0.3f, 0).Turn(PoseName, 0, 0).Fade(Glow, 0, 0).Fade(Shade, 0, 0).Fade(Mark, 0, 0).Lasting(0.01f))
        .State(SheepAnswer.ShowTrigger, new Clip(SheepAnswer.ShowTrigger)
            .Fade("", 1, 0.1f)
            .Scale(PoseName, 1.12f, 0.16f, Ease.OutQuad, from: 0.3f)
            .Then().Scale(PoseName, 1, 0.18f, Ease.OutBack), then: ShownState)
        .State(ShownState, new Clip(ShownState).Scale(PoseName, 1, 0.1f))
        .State(NopeTrigger, new Clip(NopeTrigger)
            .Turn(PoseName, -9, 0.05f).Scale(PoseName, 0.92f, 0.05f)
            .Then().Turn(PoseName, 8, 0.08f)
            .Then().Turn(PoseName, -5, 0.08f)
            .Then().Turn(PoseName, 0, 0.08f).Scale(PoseName, 1, 0.15f, Ease.OutBack), then: ShownState)
        .State(SheepAnswer.RightTrigger, new Clip(SheepAnswer.RightTrigger)
            .Fade(Glow, 1, 0.08f)
            .Scale(PoseName, 1.22f, 0.12f, Ease.OutQuad)
            .Then().Scale(PoseName, 1.06f, 0.35f, Ease.OutBack))
        .State(SheepAnswer.WrongTrigger, new Clip(SheepAnswer.WrongTrigger)
            .Fade(Shade, 0.45f, 0.1f).Fade(Mark, 1, 0.1f)
            .Scale(Mark, 1, 0.25f, Ease.OutBack, from: 0.3f)
            .Turn(PoseName, -10, 0.05f).Scale(PoseName, 0.92f, 0.08f)
            .Then().Turn(PoseName, 9, 0.08f)
            .Then().Turn(PoseName, -6, 0.08f)
            .Then().Turn(PoseName, 0, 0.08f))
        .State(SheepAnswer.RevealTrigger, new Clip(SheepAnswer.RevealTrigger)
            .Fade(Glow, 1, 0.15f)
            .Scale(PoseName, 1.18f, 0.18f, Ease.OutQuad)
            .Then().Scale(PoseName, 1, 0.18f, Ease.InOutSine)
            .Then().Scale(PoseName, 1.18f, 0.18f, Ease.OutQuad)
            .Then().Scale(PoseName, 1.06f, 0.2f, Ease.OutBack))
        .State(SheepAnswer.HideTrigger, new Clip(SheepAnswer.HideTrigger)
            .Scale(PoseName, 0.3f, 0.25f, Ease.InBack)
            .Fade("", 0, 0.25f, Ease.InQuad));
}
