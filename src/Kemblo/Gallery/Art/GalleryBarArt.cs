/*
 * Builds the node tree of a gallery progress bar together with the state machine that animates it.
 * Build fixes the geometry: the fill starts at its shortest, and a full-length picture under a
 * mask shows more of itself as the fill node widens, so the candy art is uncovered rather than
 * stretched. Machine answers the triggers named by InventoryProgressBar, swelling the whole bar on
 * one layer and popping the new item's icon on another. TrackArt and CapArt draw to the same
 * measures as the nodes, so sizes must change through the shared constants.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// A gallery bar: a sunken track with a candy fill that grows from the left, a round badge with its glyph, the
/// count over it, and the icon of a new item that pops up out of it while it counts.
/// </summary>
static class GalleryBarArt
{
    public const float Width = 236;
    public const float Height = 46;
    /// <summary>
    /// Gap between the bar's edge and the groove on every side. Build sizes the fill from it and
    /// TrackArt draws the groove from it, so the two stay aligned.
    /// </summary>
    const float Inset = 7;
    /// <summary>
    /// Larger than the bar's height, so the badge stands out 8 units above and below it: (62 - 46)
    /// / 2.
    /// </summary>
    const float BadgeSize = 62;
    const float NewIconSize = 64;
    const string Fill = "ProgressFill";
    /// <summary>
    /// Names the node in Build and is also the path the pop clip animates, so both must keep using
    /// this constant.
    /// </summary>
    const string NewIcon = "NewElementIcon";

    /// <summary>
    /// The x and y given are the bar's centre in its parent. The pictures made here are not raycast
    /// targets, so they do not catch presses. The badge is listed after the fill to cover its left
    /// end: at its shortest the fill spans -111 to -79 from the bar's centre and the badge reaches
    /// to -83, leaving a 4-unit sliver in sight. The new item's icon starts inactive and fully
    /// faded at the spot from which the pop clip slides it.
    /// </summary>
    public static Node Build(string name, string glyph, Color color, float x, float y)
    {
        // 46 - 2 * 7 = 32. It is also the fill's starting width, so an empty bar shows just the
        // round cap.
        var fillHeight = Height - 2 * Inset;
        // 236 - 2 * 7 = 222, the groove's full length. FillMin and FillMax mark 32 and 222 from
        // the fill's left edge and, being anchored there, stay put while the fill widens.
        var fillMax = Width - 2 * Inset;
        return new Node(name, RectLayout.Centre(Width, Height, x, y),
            new InventoryProgressBar(),
            new Animator(Machine()),
            new Node("Track", RectLayout.Fill(), new Image { Picture = TrackArt(), RaycastTarget = false }),
            new Node(Fill, RectLayout.At(new(0, 0.5f), new(fillHeight, fillHeight), new(Inset, 0), new(0, 0.5f)),
                new Node("Clip", RectLayout.Fill(0, 0, fillHeight / 2, 0), new Mask(),
                    new Node("FillArt", RectLayout.At(new(0, 0.5f), new(fillMax, fillHeight), Vector2.Zero, new(0, 0.5f)),
                        new Image { Picture = ShapeArt.BarFill(fillMax, fillHeight, color), RaycastTarget = false })),
                new Node("Cap", RectLayout.At(new(1, 0.5f), new(fillHeight, fillHeight), Vector2.Zero, new(1, 0.5f)),
                    new Image { Picture = CapArt(fillHeight, color), RaycastTarget = false }),
                new Node("FillMin", RectLayout.At(new(0, 0.5f), Vector2.Zero, new(fillHeight, 0), new(0, 0.5f))),
                new Node("FillMax", RectLayout.At(new(0, 0.5f), Vector2.Zero, new(fillMax, 0), new(0, 0.5f)))),
            new Node("Badge", RectLayout.Centre(BadgeSize, BadgeSize, -Width / 2 + 4, 0),
                new Image { Picture = ShapeArt.Button(BadgeSize, BadgeSize, color, round: true), RaycastTarget = false },
                Kit.Icon("Glyph", glyph, BadgeSize * 0.56f, y: BadgeSize * ShapeArt.LipShare / 2)),
            new Node("ProgressLabel", RectLayout.Centre(Width - BadgeSize, Height, BadgeSize / 4, 2),
                new Label { Text = "0/0", Style = Kit.Lettering(30, Palette.Plum) }),
            new Node(NewIcon, RectLayout.Centre(NewIconSize, NewIconSize, Width / 2 - 30, 0),
                new CanvasGroup { Alpha = 0 },
                new Node("Bubble", RectLayout.Fill(), new Image { Picture = ShapeArt.Button(NewIconSize, NewIconSize, Palette.Pink, round: true), RaycastTarget = false }),
                new Node("Glyph", RectLayout.Centre(NewIconSize * 0.6f, NewIconSize * 0.6f, 0, 3), new Image { Color = Color.White, PreserveAspect = true, RaycastTarget = false }))
            .Inactive());
    }

    /// <summary>The pop runs on its own layer, so the end of the count never cuts it short.</summary>
    static StateMachine Machine() => new StateMachine()
        .State(InventoryProgressBar.IdleTrigger, new Clip(InventoryProgressBar.IdleTrigger).Scale("", 1, 0.2f, Ease.OutBack))
        .State(InventoryProgressBar.ChangeTrigger, new Clip(InventoryProgressBar.ChangeTrigger).Scale("", 1.08f, 0.15f, Ease.OutQuad))
        .OnTrigger(InventoryProgressBar.ChangeTrigger, InventoryProgressBar.ChangeTrigger)
        .OnTrigger(InventoryProgressBar.IdleTrigger, InventoryProgressBar.IdleTrigger)
        .Layer("Pop", 1, layer => layer
            .State("Rest")
            .State(InventoryProgressBar.ElementPopTrigger, new Clip(InventoryProgressBar.ElementPopTrigger)
                .Active(NewIcon, true)
                .Fade(NewIcon, 1, 0.08f, from: 0)
                .Slide(NewIcon, new Vector2(Width / 2 - 30, 62), 0.3f, Ease.OutBack, from: new Vector2(Width / 2 - 30, 0))
                .Scale(NewIcon, 1.1f, 0.3f, Ease.OutBack, from: 0.4f)
                .Then(0.25f).Fade(NewIcon, 0, 0.15f)
                .Scale(NewIcon, 0.6f, 0.15f, Ease.InQuad)
                .Then().Active(NewIcon, false), then: "Rest")
            .OnTrigger(InventoryProgressBar.ElementPopTrigger, InventoryProgressBar.ElementPopTrigger, restart: true));

    /// <summary>
    /// The outer outline is inset by 3 because half of its 4-unit stroke falls outside the
    /// rectangle, leaving 1 unit before the picture's edge. The inner rectangle is the groove, 222
    /// by 32, the same area a full fill takes.
    /// </summary>
    static Picture TrackArt() => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{Height}">
        <rect x="3" y="3" width="{Width - 6}" height="{Height - 6}" rx="{(Height - 6) / 2}" fill="#fff" stroke="#5b2a86" stroke-width="4"/>
        <rect x="{Inset}" y="{Inset}" width="{Width - 2 * Inset}" height="{Height - 2 * Inset}" rx="{(Height - 2 * Inset) / 2}" fill="#e9dcff"/>
        </svg>
        """);

    /// <summary>
    /// The round right end of the fill. The clip stops half a cap short of the fill's end, at the
    /// circle's centre, so the left half overlaps the masked art and the right half forms the tip.
    /// The pale highlight covers the left half alone and stops at that centre.
    /// </summary>
    static Picture CapArt(float size, Color color) => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{size}" height="{size}">
        <defs><linearGradient id="g" x2="0" y2="1"><stop stop-color="{Palette.Lighter(color, 0.45f).ToSvg()}"/><stop offset="1" stop-color="{color.ToSvg()}"/></linearGradient></defs>
        <circle cx="{size / 2}" cy="{size / 2}" r="{size / 2}" fill="url(#g)"/>
        <rect x="0" y="{size * 0.16f}" width="{size * 0.5f}" height="{size * 0.22f}" rx="{size * 0.11f}" fill="#fff" opacity=".45"/>
        </svg>
        """);
}
