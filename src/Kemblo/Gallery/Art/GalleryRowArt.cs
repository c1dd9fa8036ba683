/*
 * Describes one gallery row as a node tree, with the two state machines that animate it and the
 * SVG pictures it is drawn with. Build puts it all together: the row's root carries the machine
 * for the lock cover, and a nested node carries a second one that swaps the header and arrow
 * between left and right. Each machine finds its targets by node name or path below its own
 * animator, so a renamed or moved node must be changed in the clips as well. GallerySeriesView's
 * constants name the states and triggers that drive both.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The series row template, 600 x 480: a ribbon with "Series N:" and the name over a white-rimmed card showing the
/// series' backdrop, the dolls standing on it, two bars across its lower edge, a dotted arrow down to the next row,
/// and, while the series is locked, a dark cover with a golden padlock that bursts open when it unlocks.
/// </summary>
static class GalleryRowArt
{
    public const float Width = 600;
    public const float Height = 480;
    /// <summary>
    /// The card's size also sets the size of the frame, shadow and cover pictures, which are
    /// written from it, so they follow when it changes.
    /// </summary>
    public const float CardWidth = 560;
    public const float CardHeight = 380;
    const float CardY = 4;
    const float HeaderWidth = 470;
    const float HeaderHeight = 74;
    /// <summary>
    /// How far the header sits off centre: to the left in the left layout, to the right in the
    /// right one.
    /// </summary>
    const float HeaderLean = 26;
    /// <summary>
    /// Centre line of the two bars. The card's lower edge is at -190 + 4 = -186, and the bars sit 2
    /// below it, at -188, so they straddle the edge.
    /// </summary>
    const float BarsY = -CardHeight / 2 + CardY - 2;
    const string Cover = "LockCover";
    /// <summary>
    /// Path from the row's root, where the overlay's animator is, down to the padlock inside the
    /// cover.
    /// </summary>
    const string Padlock = Cover + "/Padlock";
    const string Swapper = "RLSwapper";

    /// <summary>How far in from its edges the card's shadow and frame show anything: the card hides the rest of the shadow, and the frame is clear inside.</summary>
    const float EdgeBand = 32;

    /// <summary>
    /// Later children are drawn over earlier ones, so the order is part of the design: the cover
    /// lies over the card and the dolls, while the bars, header and arrow stay visible above it on
    /// a locked row. The cover has a CanvasGroup so that one fade takes the shade, silhouettes and
    /// padlock together. The header and arrow are built in the left layout, with ArrowLeft
    /// inactive, matching the swapper's first state. The arrow's centre is 8 below the row's foot,
    /// so it reaches 53 units into the space beneath.
    /// </summary>
    public static Node Build() => new Node("GallerySeriesView", RectLayout.Centre(Width, Height),
        new GallerySeriesView(),
        new AnimationUtils(),
        new Animator(OverlayMachine()),
        new Node("Card", RectLayout.Centre(CardWidth, CardHeight, 0, CardY),
            new Node("CardShadow", RectLayout.Fill(-6, -14, -6, 0), new Image { Picture = CardShadowArt(), Border = EdgeBand, RaycastTarget = false }),
            new Node("Background", RectLayout.Fill(), new Image { RaycastTarget = false }),
            new Node("Frame", RectLayout.Fill(-6, -6, -6, -6), new Image { Picture = FrameArt(), Border = EdgeBand, RaycastTarget = false })),
        new Node("DollsHolder", RectLayout.Centre(CardWidth - 20, GalleryIconArt.SlotHeight, 0, CardY - 26),
            new LinearLayout { Spacing = 0 },
            GalleryIconArt.Build()),
        new Node(Cover, RectLayout.Centre(CardWidth, CardHeight, 0, CardY), new CanvasGroup(),
            new Node("Shade", RectLayout.Fill(), new Image { Picture = CoverArt(), RaycastTarget = false }),
            Silhouette(-200, -40), Silhouette(-100, -20), Silhouette(0, -44), Silhouette(100, -20), Silhouette(200, -40),
            new Node("Padlock", RectLayout.Centre(128, 150, 0, 10), new Image { Picture = Picture.File("objects/lock-badge.svg"), PreserveAspect = true, RaycastTarget = false })),
        GalleryBarArt.Build("DollsProgressBar", "icons/doll.svg", Palette.Pink, -136, BarsY),
        GalleryBarArt.Build("OthersProgressBar", "catalogue/categories/OutfitFull.svg", Palette.Teal, 136, BarsY),
        new Node(Swapper, RectLayout.Fill(), new Animator(SwapperMachine()),
            new Node("SeriesHeader", RectLayout.At(new(0.5f, 1), new(HeaderWidth, HeaderHeight), new(-HeaderLean, 8), new(0.5f, 1)),
                new Node("HeaderRibbon", RectLayout.Fill(), new Image { Picture = RibbonArt(), RaycastTarget = false }),
                new Node("Labels", RectLayout.Fill(40, 10, 40, 4), new LinearLayout { Spacing = 10 },
                    new Node("SeriesNumberLabel", RectLayout.Centre(120, 50), new Label { Text = "Series 1:", Style = Kit.Lettering(26, Palette.Plum) with { Wrap = false } }, new Tessaryn.SDK.LocalizedPartialText { Key = GallerySeriesView.NumberKey }),
                    new Node("SeriesNameLabel", RectLayout.Centre(280, 54), new Label { Text = "", Style = Kit.Lettering(34, Palette.Plum) }, new LocalizedText()))),
            new Node("ArrowsHolder", RectLayout.Centre(110, 90, 196, -Height / 2 - 8),
                new Node("ArrowRight", RectLayout.Fill(), new Image { Picture = ArrowArt(false), RaycastTarget = false }),
                new Node("ArrowLeft", RectLayout.Fill(), new Image { Picture = ArrowArt(true), RaycastTarget = false }).Inactive())),
        GalleryBubbleArt.Build(),
        new Node("TryLockedOverlay", RectLayout.Fill()).Inactive());

    /// <summary>
    /// One dark doll shape on the lock cover, placed from the cover's centre; Build sets five of
    /// them at uneven heights.
    /// </summary>
    static Node Silhouette(float x, float y) =>
        new("Silhouette", RectLayout.Centre(86, 120, x, y), new Image { Picture = Picture.File("icons/doll.svg"), Color = Color.Hex(0x2A0F45).WithAlpha(0.55f), PreserveAspect = true, RaycastTarget = false });

    /// <summary>
    /// Locked shows the cover, Open fades it away quickly, and UnlockNow plays the full show: the
    /// padlock grows, rattles, shrinks to 0.9, then bursts to 1.9 while fading, and the cover
    /// follows. UnlockNow begins by activating the cover at full strength, since an earlier state
    /// may have hidden it. Its last step gives the padlock back its opacity and scale while the
    /// cover is hidden; Locked does not restore the opacity, so without that step a row locked
    /// again would show no padlock. With restart, a repeated trigger plays the show from its
    /// beginning.
    /// </summary>
    static StateMachine OverlayMachine() => new StateMachine()
        .State(GallerySeriesView.LockedState, new Clip(GallerySeriesView.LockedState)
            .Active(Cover, true)
            .Fade(Cover, 1, 0.2f)
            .Scale(Padlock, 1, 0.2f, Ease.OutBack)
            .Turn(Padlock, 0, 0.01f))
        .State(GallerySeriesView.OpenTrigger, new Clip(GallerySeriesView.OpenTrigger)
            .Fade(Cover, 0, 0.2f)
            .Then().Active(Cover, false))
        .State(GallerySeriesView.UnlockNowTrigger, new Clip(GallerySeriesView.UnlockNowTrigger)
            .Active(Cover, true)
            .Fade(Cover, 1, 0.01f)
            .Scale(Padlock, 1.15f, 0.25f, Ease.OutBack, from: 1)
            .Call<AnimationUtils>(utils => utils.PlayAudioFromManager("LockRattle"), 0.25f)
            .Then().Turn(Padlock, 12, 0.1f, Ease.InOutSine)
            .Then().Turn(Padlock, -12, 0.15f, Ease.InOutSine)
            .Then().Turn(Padlock, 10, 0.15f, Ease.InOutSine)
            .Then().Turn(Padlock, -10, 0.15f, Ease.InOutSine)
            .Then().Turn(Padlock, 0, 0.1f, Ease.InOutSine)
            .Scale(Padlock, 0.9f, 0.2f, Ease.InQuad)
            .Then().Scale(Padlock, 1.9f, 0.3f, Ease.OutQuad)
            .Fade(Padlock, 0, 0.3f)
            .Call<AnimationUtils>(utils => utils.PlayAudioFromManager("SeriesUnlock"))
            .Then().Fade(Cover, 0, 0.6f, Ease.InOutSine)
            .Then().Active(Cover, false)
            .Fade(Padlock, 1, 0.01f)
            .Scale(Padlock, 1, 0.01f), then: "Unlocked")
        .State("Unlocked", new Clip("Unlocked").Active(Cover, false))
        .OnTrigger(GallerySeriesView.LockedState, GallerySeriesView.LockedState)
        .OnTrigger(GallerySeriesView.OpenTrigger, GallerySeriesView.OpenTrigger)
        .OnTrigger(GallerySeriesView.UnlockNowTrigger, GallerySeriesView.UnlockNowTrigger, restart: true);

    /// <summary>
    /// Sets the row to lean one way or the other. The clips last 0.01 seconds, so the change is a
    /// switch and not a movement. Each clip sets every property the other one touches, the header's
    /// place and tilt, the arrow's place and which arrow is active, so a row can be switched back
    /// and forth without anything left over from the other side.
    /// </summary>
    static StateMachine SwapperMachine() => new StateMachine()
        .State(GallerySeriesView.LeftTrigger, new Clip(GallerySeriesView.LeftTrigger)
            .Slide("SeriesHeader", new Vector2(-HeaderLean, 8), 0.01f)
            .Turn("SeriesHeader", 1.5f, 0.01f)
            .Slide("ArrowsHolder", new Vector2(196, -Height / 2 - 8), 0.01f)
            .Active("ArrowsHolder/ArrowRight", true)
            .Active("ArrowsHolder/ArrowLeft", false))
        .State(GallerySeriesView.RightTrigger, new Clip(GallerySeriesView.RightTrigger)
            .Slide("SeriesHeader", new Vector2(HeaderLean, 8), 0.01f)
            .Turn("SeriesHeader", -1.5f, 0.01f)
            .Slide("ArrowsHolder", new Vector2(-196, -Height / 2 - 8), 0.01f)
            .Active("ArrowsHolder/ArrowRight", false)
            .Active("ArrowsHolder/ArrowLeft", true))
        .OnTrigger(GallerySeriesView.LeftTrigger, GallerySeriesView.LeftTrigger)
        .OnTrigger(GallerySeriesView.RightTrigger, GallerySeriesView.RightTrigger);

    /// <summary>
    /// The picture is 12 larger than the card each way, matching the -6 insets Build gives the
    /// Frame node. The rectangles have no fill, so the backdrop shows through. The deepest thing
    /// drawn at the top is the highlight, centred on 22 with a width of 8, so it ends at 26;
    /// anything drawn further in than EdgeBand's 32 would break that constant's rule.
    /// </summary>
    static Picture FrameArt() => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{CardWidth + 12}" height="{CardHeight + 12}">
        <rect x="4" y="4" width="{CardWidth + 4}" height="{CardHeight + 4}" rx="42" fill="none" stroke="#5b2a86" stroke-width="5"/>
        <rect x="9" y="9" width="{CardWidth - 6}" height="{CardHeight - 6}" rx="37" fill="none" stroke="#fff" stroke-width="8"/>
        <path d="M46 22 H{CardWidth - 34}" stroke="#fff" stroke-width="8" stroke-linecap="round" opacity=".55"/>
        </svg>
        """);

    /// <summary>
    /// Wider than the card by 12 and taller by 14, like the node's insets, with the extra height
    /// below. The shape starts 12 down from the card's top, so it shows mainly under the lower
    /// edge.
    /// </summary>
    static Picture CardShadowArt() => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{CardWidth + 12}" height="{CardHeight + 14}">
        <rect x="2" y="12" width="{CardWidth + 8}" height="{CardHeight}" rx="44" fill="#5b2a86" opacity=".25"/>
        </svg>
        """);

    /// <summary>
    /// A see-through plum gradient with three small sparkles, drawn at exactly the card's size. The
    /// sparkles have fixed coordinates, so they do not move if the card's size changes.
    /// </summary>
    static Picture CoverArt() => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{CardWidth}" height="{CardHeight}">
        <defs>
          <linearGradient id="g" x2="0" y2="1"><stop stop-color="#4a2375"/><stop offset="1" stop-color="#2a0f45"/></linearGradient>
        </defs>
        <rect width="{CardWidth}" height="{CardHeight}" rx="38" fill="url(#g)" opacity=".9"/>
        <g fill="#fff" opacity=".35">
          <path d="M70 60 l4 -10 l4 10 l10 4 l-10 4 l-4 10 l-4 -10 l-10 -4z"/>
          <path d="M480 90 l3 -8 l3 8 l8 3 l-8 3 l-3 8 l-3 -8 l-8 -3z"/>
          <path d="M420 300 l3 -8 l3 8 l8 3 l-8 3 l-3 8 l-3 -8 l-8 -3z"/>
        </g>
        </svg>
        """);

    /// <summary>
    /// The shapes are painted in order: the two tails, the shadow, the ribbon over the tails' inner
    /// ends, then the shine. They are drawn in a fixed 470 x 74 viewBox, equal to HeaderWidth and
    /// HeaderHeight. If those change, the drawing is scaled to fit and keeps its proportions, so a
    /// different shape of header leaves empty margins unless the viewBox and paths are changed too.
    /// </summary>
    static Picture RibbonArt() => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{HeaderWidth}" height="{HeaderHeight}" viewBox="0 0 470 74">
        <path d="M6 20 L36 20 L36 64 L18 56 L24 42 Z" fill="#c43d86" stroke="#5b2a86" stroke-width="4" stroke-linejoin="round"/>
        <path d="M464 20 L434 20 L434 64 L452 56 L446 42 Z" fill="#c43d86" stroke="#5b2a86" stroke-width="4" stroke-linejoin="round"/>
        <rect x="26" y="6" width="418" height="58" rx="29" fill="#5b2a86" opacity=".25" transform="translate(0 6)"/>
        <defs><linearGradient id="r" x2="0" y2="1"><stop stop-color="#ffd0ea"/><stop offset="1" stop-color="#ff8cc6"/></linearGradient></defs>
        <rect x="26" y="4" width="418" height="58" rx="29" fill="url(#r)" stroke="#fff" stroke-width="6"/>
        <rect x="48" y="12" width="374" height="14" rx="7" fill="#fff" opacity=".45"/>
        </svg>
        """);

    /// <summary>A dotted arrow curling down and in from the row's right side, or, mirrored, from its left.</summary>
    static Picture ArrowArt(bool fromLeft) => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="110" height="90" viewBox="0 0 110 90">
        <g transform="{(fromLeft ? "translate(110 0) scale(-1 1)" : "translate(0 0)")}">
        <path d="M96 8 Q90 60 32 64" fill="none" stroke="#fff" stroke-width="14" stroke-linecap="round" stroke-dasharray="2 22"/>
        <path d="M96 8 Q90 60 32 64" fill="none" stroke="#ff4fa3" stroke-width="8" stroke-linecap="round" stroke-dasharray="2 22"/>
        <path d="M38 46 L10 66 L40 84 Z" fill="#ff4fa3" stroke="#fff" stroke-width="6" stroke-linejoin="round"/>
        </g>
        </svg>
        """);
}
