/*
 * Builds the node tree that serves as the pattern for a tile, together with the state machine that
 * animates it. Template lays out the layers and hands Machine's result to the Animator; the clips
 * then reach those layers by node path, so both have to use the same names. Control comes in
 * through the triggers and the outline flag named in PickableItem. It goes back out when a clip
 * ends: landing calls FinishMovingToBuffer and vanishing calls Deactivate.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The tile: a cream candy square with a plum rim and a thick lip below, its picture in the middle, a clock or a coin
/// badge in the corner, and a plum shade over it while something lies on it. Its clips pop it when pressed, squash
/// it as it lands in the tray and puff it away with its twins; the looks "Default" and "Greyed" run on a layer of
/// their own so that they never cut those clips short.
/// </summary>
static class TileArt
{
    /// <summary>
    /// The tray's places in TilesScene take the same TilesDesigns.TileSize, so a tile fills its
    /// place without being rescaled.
    /// </summary>
    public const float Size = TilesDesigns.TileSize;
    const float PictureSize = 48;
    const float BadgeSize = 28;
    /// <summary>
    /// These three are whole clip lengths that Machine divides: the pop takes 0.1 s each way, the
    /// squash 0.075 s each way, and the vanishing 0.1 s to swell and 0.2 s to shrink.
    /// </summary>
    const float PressedSeconds = 0.2f;
    const float LandSeconds = 0.15f;
    const float DisappearSeconds = 0.3f;
    const float GreyAlpha = 0.58f;
    public const string ShadeName = "Shade";
    /// <summary>
    /// Names the ring's node and also the animator layer and the state that switch it on.
    /// </summary>
    public const string OutlineName = "Outline";
    const string IdleState = "Idle";
    public const string PickSound = "TilePick";
    public const string LandSound = "TileLand";
    public const string MatchSound = "TileMatch";

    /// <summary>
    /// The face spans 2 to 59 of the 70 units, so its middle is at 30.5 rather than 35; Template
    /// raises the tile's picture by 3 to sit on the face and not on the lip.
    /// </summary>
    static readonly Picture Base = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="70" height="70" viewBox="0 0 70 70">
        <defs><linearGradient id="f" x2="0" y2="1"><stop stop-color="#fffdf6"/><stop offset="1" stop-color="#ffeccc"/></linearGradient></defs>
        <rect x="2" y="6" width="66" height="62" rx="13" fill="#5b2a86"/>
        <rect x="2" y="4" width="66" height="60" rx="13" fill="#e9c9a4" stroke="#5b2a86" stroke-width="3"/>
        <rect x="3.5" y="2" width="63" height="57" rx="12" fill="url(#f)" stroke="#5b2a86" stroke-width="3"/>
        <path d="M10 7Q10 5 14 5L56 5Q60 5 60 8L60 13Q35 18 10 13Z" fill="#fff" opacity=".9"/>
        </svg>
        """);

    /// <summary>
    /// Drawn fully opaque, because the strength of the shade comes from its Image's alpha, which
    /// the "Look" layer fades between 0 and GreyAlpha.
    /// </summary>
    static readonly Picture Shade = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="70" height="70" viewBox="0 0 70 70"><rect x="2" y="2" width="66" height="66" rx="13" fill="#3b2358"/></svg>
        """);

    static readonly Picture Ring = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="70" height="70" viewBox="0 0 70 70"><rect x="1.5" y="1.5" width="67" height="67" rx="14" fill="none" stroke="#ffe27a" stroke-width="3"/></svg>
        """);

    /// <summary>
    /// The HUD's SortingProgressPanel is given this picture and Coin too, so a change here shows on
    /// the tile's badge and in the HUD.
    /// </summary>
    public static readonly Picture Clock = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40" viewBox="0 0 40 40">
        <circle cx="20" cy="21" r="17" fill="#5b2a86"/><circle cx="20" cy="20" r="16" fill="#7be05a" stroke="#5b2a86" stroke-width="3"/>
        <circle cx="20" cy="20" r="10.5" fill="#fff"/><path d="M20 13L20 20L25 23" fill="none" stroke="#5b2a86" stroke-width="3" stroke-linecap="round"/>
        </svg>
        """);

    public static readonly Picture Coin = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40" viewBox="0 0 40 40">
        <circle cx="20" cy="21" r="17" fill="#5b2a86"/><circle cx="20" cy="20" r="16" fill="#ffc928" stroke="#5b2a86" stroke-width="3"/>
        <circle cx="20" cy="20" r="11" fill="none" stroke="#fff3b0" stroke-width="2.5"/><path d="M20 27C15 23.5 13.5 21 13.5 18.5C13.5 16 15.5 14.5 17.3 14.5C18.6 14.5 19.5 15.3 20 16.3C20.5 15.3 21.4 14.5 22.7 14.5C24.5 14.5 26.5 16 26.5 18.5C26.5 21 25 23.5 20 27Z" fill="#e0900a"/>
        </svg>
        """);

    /// <summary>
    /// Child order is drawing order: the ring lies under the picture and badges, and the shade
    /// comes last to darken them all. Only the base image leaves RaycastTarget alone, so the layers
    /// over it don't take the tile's presses. Both badges share one corner and start inactive;
    /// showing both would stack them. The two particle nodes are siblings of the tile node, not
    /// children, so its squash and fade don't touch the bursts. They have PlayOnEnable off and wait
    /// to be started; the landing burst sits at the lower edge and fans upwards.
    /// </summary>
    public static Node Template() =>
        new Node(SortingGameFlow.TemplateName, RectLayout.Centre(Size, Size), new PickableItem(), new AnimationUtils(), new Animator(Machine()),
            new Node(PickableItem.TileName, RectLayout.Fill(), new CanvasGroup(), new Image { Picture = Base },
                new Node(OutlineName, RectLayout.Fill(-3, -3, -3, -3), new Image { Picture = Ring, RaycastTarget = false }).Inactive(),
                new Node(PickableItem.PictureName, RectLayout.Centre(PictureSize, PictureSize, 0, 3), new Image { PreserveAspect = true, RaycastTarget = false }),
                new Node(PickableItem.ClockName, RectLayout.At(new(1, 1), new(BadgeSize, BadgeSize), new(-6, -6)), new Image { Picture = Clock, RaycastTarget = false }).Inactive(),
                new Node(PickableItem.CoinName, RectLayout.At(new(1, 1), new(BadgeSize, BadgeSize), new(-6, -6)), new Image { Picture = Coin, RaycastTarget = false }).Inactive(),
                new Node(ShadeName, RectLayout.Fill(), new Image { Picture = Shade, Color = Color.White.WithAlpha(0), RaycastTarget = false })),
            new Node(PickableItem.LandVfxName, RectLayout.Centre(0, 0, 0, -Size / 2), new ParticleSystem
            {
                PlayOnEnable = false, Pictures = [EffectArt.Dot], Burst = 8, Duration = 0.01f, Lifetime = new(0.25f, 0.45f), Radius = 18,
                Speed = new(40, 110), Direction = new(20, 160), Drag = 3, Size = new(5, 9), Colors = [Color.White, EffectParts.LightGold],
                ColorOverLife = [Color.White, Color.White.WithAlpha(0)], Glow = 0.4f,
            }),
            new Node(PickableItem.DoneVfxName, RectLayout.Centre(0, 0), new ParticleSystem
            {
                PlayOnEnable = false, Pictures = [EffectArt.Sparkle, EffectArt.Star, EffectArt.Dot], Burst = 12, Duration = 0.01f, Lifetime = new(0.35f, 0.7f), Radius = 10,
                Speed = new(80, 190), Drag = 2.5f, Size = new(8, 18), Spin = new(-200, 200), Colors = EffectParts.Candy,
                ColorOverLife = [Color.White, Color.White, Color.White.WithAlpha(0)], SizeOverLife = [0.4f, 1, 0.3f], Glow = 0.5f,
            }));

    /// <summary>
    /// The three layers write different things, so they can run at once: the base layer the tile's
    /// scale and alpha, "Look" the shade's alpha, and the outline layer the ring's active state. A
    /// new clip should keep to its own layer's properties.
    /// </summary>
    static StateMachine Machine()
    {
        // Clip paths start from the node that holds the Animator, so the shade needs the tile's
        // name in front of its own.
        var tile = PickableItem.TileName;
        var shade = tile + "/" + ShadeName;
        // Wider by 16% and lower by 16%, which keeps the area nearly the same (1.16 × 0.84 ≈
        // 0.97), so the tile seems to flatten rather than grow.
        var squash = new Vector3(1.16f, 0.84f, 1);
        // The pop and the squash end at scale 1 themselves, as neither names a following state
        // that would reset it. The vanishing swell gives no starting scale, so it can take over
        // from a pop or squash still under way. The callbacks stand after the last Then, so the
        // item hears of its landing after 0.15 s and is deactivated after 0.3 s, once it has faded
        // out. With restart on, a repeated trigger plays its clip from the beginning.
        return new StateMachine()
            .State(IdleState, new Clip(IdleState).Scale(tile, 1, 0.01f).Fade(tile, 1, 0.01f))
            .State(PickableItem.PressedTrigger, new Clip(PickableItem.PressedTrigger)
                .Call<AnimationUtils>(utils => utils.PlayAudioFromManager(PickSound))
                .Scale(tile, 1.22f, PressedSeconds / 2, Ease.OutQuad, from: 1)
                .Then().Scale(tile, 1, PressedSeconds / 2, Ease.InOutQuad))
            .State(PickableItem.LandTrigger, new Clip(PickableItem.LandTrigger)
                .Call<AnimationUtils>(utils => utils.PlayAudioFromManager(LandSound))
                .Scale(tile, squash, LandSeconds / 2, Ease.OutQuad, from: Vector3.One)
                .Then().Scale(tile, Vector3.One, LandSeconds / 2, Ease.OutBack)
                .Then().Call<PickableItem>(item => item.FinishMovingToBuffer()))
            .State(PickableItem.DisappearTrigger, new Clip(PickableItem.DisappearTrigger)
                .Call<AnimationUtils>(utils => utils.PlayAudioFromManager(MatchSound))
                .Scale(tile, 1.3f, DisappearSeconds / 3, Ease.OutBack)
                .Then().Scale(tile, 0.1f, DisappearSeconds * 2 / 3, Ease.InBack).Fade(tile, 0, DisappearSeconds * 2 / 3, Ease.InQuad)
                .Then().Call<PickableItem>(item => item.Deactivate()))
            .OnTrigger(PickableItem.PressedTrigger, PickableItem.PressedTrigger, restart: true)
            .OnTrigger(PickableItem.LandTrigger, PickableItem.LandTrigger, restart: true)
            .OnTrigger(PickableItem.DisappearTrigger, PickableItem.DisappearTrigger, restart: true)
            .Layer("Look", 1, layer => layer
                .State(PickableItem.DefaultTrigger, new Clip(PickableItem.DefaultTrigger).Fade(shade, 0, 0.15f))
                .State(PickableItem.GreyedTrigger, new Clip(PickableItem.GreyedTrigger).Fade(shade, GreyAlpha, 0.15f))
                .OnTrigger(PickableItem.DefaultTrigger, PickableItem.DefaultTrigger)
                .OnTrigger(PickableItem.GreyedTrigger, PickableItem.GreyedTrigger))
            .Layer(OutlineName, 1, layer => layer
                .State("Plain", new Clip("Plain").Active(tile + "/" + OutlineName, false))
                .State(OutlineName, new Clip(OutlineName).Active(tile + "/" + OutlineName, true))
                .When(OutlineName, new Condition.Flag(PickableItem.OutlineFlag, true), from: "Plain")
                .When("Plain", new Condition.Flag(PickableItem.OutlineFlag, false), from: OutlineName));
    }
}
