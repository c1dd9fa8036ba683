/*
 * Builds the one card node from which every card on the memory board is copied, with its two
 * pictures and the animator that moves it. MemoryScene puts the result on the board and hands it
 * to MemoryGame, which clones it and takes the card's size from the first clone. The root is left
 * to the game's layout, while the clips move only the child "Lift" and switch "Back" and "Front"
 * beneath it. Clips find those nodes by name, so the names in Template and Machine must change
 * together.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The card: a lilac back with a white rim, a plum outline, rows of little hearts and stars and a gloss; a lilac-cream front
/// framed in pink that holds the item's icon. Cards are laid edge to edge, so the art is drawn a little inside the
/// card's touch area, which leaves a gap between neighbours. Its clips lift, flip, pop away and shake.
/// </summary>
static class MemoryCardArt
{
    /// <summary>
    /// Also the distance between columns before the holder is scaled: four cards in a row stand at
    /// -150, -50, 50 and 150.
    /// </summary>
    public const float Width = 100;
    public const float Height = 125;
    /// <summary>
    /// Gives art of 92 by 115, the view box of both pictures, so neighbours show a gap of 8 across
    /// and 10 down.
    /// </summary>
    const float ArtShare = 0.92f;
    /// <summary>The icon keeps this far inside the card's art: just within the face, which the trimmed item fills.</summary>
    const float IconInset = 9;
    /// <summary>
    /// In card units, so it grows with the holder's scale; opening rises to twice this, 12, at
    /// mid-flip.
    /// </summary>
    const float HoverLift = 6;
    /// <summary>
    /// Keeps the enlarged art, about 99.4 by 124.2, just within the size of its 100 by 125 cell
    /// once settled.
    /// </summary>
    const float HoverScale = 1.08f;
    /// <summary>
    /// Seconds for each half of a turn, with the faces exchanged between them, so opening takes
    /// 0.24.
    /// </summary>
    const float HalfFlip = 0.12f;

    /// <summary>
    /// Its shadow and outer outline have the same geometry as those of the front, so the card's
    /// edge doesn't jump when the faces are exchanged.
    /// </summary>
    static readonly Picture Back = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="92" height="115" viewBox="0 0 92 115">
        <defs>
          <linearGradient id="b" x2="0" y2="1"><stop stop-color="#d2c1ff"/><stop offset="1" stop-color="#9b7cf2"/></linearGradient>
          <path id="h" d="M0 5C-6 1 -8 -2 -8 -4.5C-8 -7.5 -5.5 -9 -3.5 -9C-2 -9 -0.6 -8 0 -6.6C0.6 -8 2 -9 3.5 -9C5.5 -9 8 -7.5 8 -4.5C8 -2 6 1 0 5Z"/>
          <path id="s" d="M0 -6L1.8 -2L6 -1.6L2.8 1.2L3.7 5.4L0 3.2L-3.7 5.4L-2.8 1.2L-6 -1.6L-1.8 -2Z"/>
        </defs>
        <rect x="3" y="5" width="86" height="107" rx="14" fill="#5b2a86" opacity=".3"/>
        <rect x="3" y="3" width="86" height="106" rx="14" fill="url(#b)" stroke="#5b2a86" stroke-width="3"/>
        <rect x="7" y="7" width="78" height="98" rx="11" fill="none" stroke="#fff" stroke-width="4"/>
        <rect x="14" y="14" width="64" height="84" rx="8" fill="none" stroke="#fff" stroke-width="1.6" stroke-dasharray="3 4" opacity=".8"/>
        <g fill="#fff" opacity=".85">
          <use href="#h" x="28" y="32"/><use href="#s" x="46" y="30"/><use href="#h" x="64" y="32"/>
          <use href="#s" x="28" y="57"/><use href="#s" x="64" y="57"/>
          <use href="#h" x="28" y="82"/><use href="#s" x="46" y="84"/><use href="#h" x="64" y="82"/>
        </g>
        <circle cx="46" cy="57" r="13" fill="#ff4fa3" stroke="#fff" stroke-width="3"/>
        <path d="M46 63C40 59 39 56 39 54C39 51.5 41 50 43 50C44.5 50 45.5 51 46 52.2C46.5 51 47.5 50 49 50C51 50 53 51.5 53 54C53 56 52 59 46 63Z" fill="#fff"/>
        <path d="M13 14Q13 9 19 9L73 9Q79 9 79 14L79 30Q46 40 13 30Z" fill="#fff" opacity=".25"/>
        </svg>
        """);

    /// <summary>A thin pink frame round a lilac-cream face deep enough that white socks and gloves stand out on it.</summary>
    static readonly Picture Front = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="92" height="115" viewBox="0 0 92 115">
        <defs><radialGradient id="f" cx=".5" cy=".45" r=".75"><stop stop-color="#f0e3ff"/><stop offset=".6" stop-color="#e6d3ff"/><stop offset="1" stop-color="#d6bcff"/></radialGradient></defs>
        <rect x="3" y="5" width="86" height="107" rx="14" fill="#5b2a86" opacity=".3"/>
        <rect x="3" y="3" width="86" height="106" rx="14" fill="#ff7fbf" stroke="#5b2a86" stroke-width="3"/>
        <rect x="6.5" y="6.5" width="79" height="99" rx="11" fill="url(#f)" stroke="#fff" stroke-width="2.5"/>
        <g fill="#ff4fa3" opacity=".45"><circle cx="12.5" cy="12.5" r="2"/><circle cx="79.5" cy="12.5" r="2"/><circle cx="12.5" cy="99.5" r="2"/><circle cx="79.5" cy="99.5" r="2"/></g>
        <path d="M10 11Q10 9 13 9L79 9Q82 9 82 11L82 18Q46 25 10 18Z" fill="#fff" opacity=".5"/>
        </svg>
        """);

    /// <summary>
    /// The clear image on the root takes the touches over the whole cell, and the face pictures
    /// refuse them, so the touch area stays still while "Lift" moves. The front starts inactive, so
    /// a fresh copy shows its back.
    /// </summary>
    public static Node Template()
    {
        // With the insets this leaves the icon 74 by 96; the extra 1 at the bottom raises it
        // slightly, clear of the shadow's side.
        var art = new Vector2(Width * ArtShare, Height * ArtShare);
        return new Node("Card", RectLayout.Centre(Width, Height), new Image { Color = Color.Clear }, new MemoryCard(), new Animator(Machine()),
            new Node("Lift", RectLayout.Centre(art.X, art.Y), new CanvasGroup(),
                new Node("Back", RectLayout.Fill(), new Image { Picture = Back, RaycastTarget = false }),
                new Node("Front", RectLayout.Fill(), new Image { Picture = Front, RaycastTarget = false },
                    ItemIconView.Build(MemoryCard.CardFrontName, RectLayout.Fill(IconInset, IconInset + 1, IconInset, IconInset), Palette.Lilac)
                        .With<ItemIconView>(view => view.Trimmed = true)).Inactive()));
    }

    /// <summary>
    /// CloseNow is the only clip that brings the alpha back to 1, undoing the shrunken, tilted and
    /// faded end of Match before a card is used again. Match and NoMatch set the faces first
    /// because a new touch resolves the pair at once, perhaps before the second card has finished
    /// opening. Both call AnimEnd as their last step, after the visible motion.
    /// </summary>
    static StateMachine Machine()
    {
        var lifted = new Vector3(HoverScale, HoverScale, 1);
        // Zero width turns the card edge-on, which hides the exchange of faces; the height stays
        // enlarged so the card seems to come nearer as it turns.
        var flat = new Vector3(0, HoverScale, 1);
        var machine = new StateMachine()
            .State(MemoryCard.CloseNowTrigger, new Clip(MemoryCard.CloseNowTrigger)
                .Active("Back", true).Active("Front", false).Scale("Lift", 1, 0.01f).Fade("Lift", 1, 0.01f).Slide("Lift", Vector2.Zero, 0.01f).Turn("Lift", 0, 0.01f))
            .State(MemoryCard.HoverTrigger, new Clip(MemoryCard.HoverTrigger)
                .Scale("Lift", lifted, 0.14f, Ease.OutBack).Slide("Lift", new(0, HoverLift), 0.14f, Ease.OutBack))
            .State(MemoryCard.CloseTrigger, new Clip(MemoryCard.CloseTrigger)
                .Scale("Lift", Vector3.One, 0.16f, Ease.OutBack).Slide("Lift", Vector2.Zero, 0.16f, Ease.OutQuad))
            .State(MemoryCard.OpenTrigger, new Clip(MemoryCard.OpenTrigger)
                .Scale("Lift", flat, HalfFlip, Ease.InQuad).Slide("Lift", new(0, HoverLift * 2), HalfFlip)
                .Then().Active("Back", false).Active("Front", true)
                .Scale("Lift", Vector3.One, HalfFlip, Ease.OutBack).Slide("Lift", Vector2.Zero, HalfFlip, Ease.OutQuad))
            .State(MemoryCard.MatchTrigger, new Clip(MemoryCard.MatchTrigger)
                .Active("Back", false).Active("Front", true)
                .Scale("Lift", 1.22f, 0.16f, Ease.OutBack).Turn("Lift", 8, 0.16f)
                .Then().Scale("Lift", 0.1f, 0.3f, Ease.InBack).Turn("Lift", -20, 0.3f).Fade("Lift", 0, 0.3f, Ease.InQuad)
                .Then().Call<MemoryCard>(card => card.AnimEnd()))
            .State(MemoryCard.NoMatchTrigger, new Clip(MemoryCard.NoMatchTrigger)
                .Active("Back", false).Active("Front", true).Scale("Lift", 1, 0.01f)
                .Then().Turn("Lift", -9, 0.05f).Then().Turn("Lift", 9, 0.07f).Then().Turn("Lift", -6, 0.06f).Then().Turn("Lift", 0, 0.05f)
                .Then().Scale("Lift", flat, HalfFlip, Ease.InQuad)
                .Then().Active("Front", false).Active("Back", true).Scale("Lift", Vector3.One, HalfFlip, Ease.OutBack)
                .Then().Call<MemoryCard>(card => card.AnimEnd()));
        // Each name serves as both trigger and state, so a state added above needs its name here
        // too, or no trigger leads to it.
        foreach (var trigger in new[] { MemoryCard.CloseNowTrigger, MemoryCard.HoverTrigger, MemoryCard.CloseTrigger, MemoryCard.OpenTrigger, MemoryCard.MatchTrigger, MemoryCard.NoMatchTrigger })
            machine.OnTrigger(trigger, trigger, restart: true);
        return machine;
    }
}
