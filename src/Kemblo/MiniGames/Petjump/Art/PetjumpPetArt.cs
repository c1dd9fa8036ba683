/*
 * Builds the pet's node tree and the state machine that poses it; PetjumpScene places the result
 * under the "Player" node. The clips move only "Body", while shadow, edges, collider and effects
 * are its siblings, so no squash or spin changes what counts as a touch. Triggers and node names
 * come from constants on PetjumpPlayer. The jump and hit effects are separate particle trees that
 * the machine does not start.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.EffectParts;

namespace Kemblo;

/// <summary>
/// The climbing pet, a round peach puppy: it breathes while it waits, squashes as it lands, spins dizzy when
/// knocked, flails as it falls, trails sparkles as it jumps and bursts stars when hit. Its collider and edges are a
/// little inside its outline, so a touch that counts looks like one.
/// </summary>
static class PetjumpPetArt
{
    /// <summary>
    /// The side of the pet's square picture box; the friend in PetjumpFieldArt uses it too, so the
    /// two stay equally large.
    /// </summary>
    public const float Size = 100;
    /// <summary>
    /// Distance from the middle to each edge node: 18 inside the picture box and 4 outside the
    /// collider, which is 28 to each side.
    /// </summary>
    public const float HalfWidth = 32;
    public static readonly Vector2 ColliderSize = new(56, 64);
    /// <summary>
    /// The collider's centre above the feet; with a height of 64 it covers 8 to 72 of the picture's
    /// 100.
    /// </summary>
    const float ColliderY = 40;
    const string Idle = "Idle";
    const string Body = "Body";

    /// <summary>
    /// The node's origin is the point where the feet stand: Body hangs from its bottom centre
    /// there, so it squashes towards the ground and tilts about its feet. The shadow comes before
    /// Body so that it lies behind it.
    /// </summary>
    public static Node Pet() => new Node(PetjumpPlayer.PlayerObjectName, RectLayout.Centre(0, 0), new Animator(Machine()),
        new Node("Shadow", RectLayout.Centre(80, 18, 0, -2), new Image { Picture = ContactShadow, RaycastTarget = false }),
        new Node(Body, RectLayout.At(new(0.5f), new(Size, Size), Vector2.Zero, new(0.5f, 0)),
            new Image { Picture = Picture.File("petjump/pet.svg"), PreserveAspect = true, RaycastTarget = false }),
        new Node(PetjumpPlayer.EdgeRName, RectLayout.Centre(0, 0, HalfWidth, 0)),
        new Node(PetjumpPlayer.EdgeLName, RectLayout.Centre(0, 0, -HalfWidth, 0)),
        new Node("Collider", RectLayout.Centre(0, 0, 0, ColliderY), new HitBox { Size = ColliderSize }),
        JumpSparkles(),
        HitStars());

    /// <summary>
    /// Made once and shared by every pet built. The drawing's 80 by 18 matches the size of the
    /// shadow's node, so it is not stretched.
    /// </summary>
    static readonly Picture ContactShadow = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="80" height="18"><ellipse cx="40" cy="9" rx="38" ry="8" fill="#5b2a86" opacity=".22"/></svg>
        """);

    /// <summary>
    /// Hit and StartFall loop until another trigger ends them, while Land and EndFall play once and
    /// lead to Idle. Idle never turns the body, so both of these bring the tilt back to 0 and the
    /// scale to one first; without that the pet would go on breathing at a slant. Land can restart,
    /// so each quick landing gets its own squash, to 125 wide and 75 high, over 0.35 seconds in
    /// all.
    /// </summary>
    static StateMachine Machine() => new StateMachine()
        .State(Idle, new Clip(Idle, loop: true)
            .Scale(Body, new Vector3(1.05f, 0.95f, 1), 0.55f, Ease.InOutSine, from: Vector3.One)
            .Then().Scale(Body, Vector3.One, 0.55f, Ease.InOutSine))
        .State(PetjumpPlayer.LandTrigger, new Clip(PetjumpPlayer.LandTrigger)
            .Scale(Body, new Vector3(1.25f, 0.75f, 1), 0.07f, Ease.OutQuad, from: Vector3.One)
            .Turn(Body, 0, 0.07f)
            .Then().Scale(Body, new Vector3(0.9f, 1.12f, 1), 0.1f, Ease.OutQuad)
            .Then().Scale(Body, Vector3.One, 0.18f, Ease.OutBack), then: Idle)
        .State(PetjumpPlayer.HitTrigger, new Clip(PetjumpPlayer.HitTrigger, loop: true)
            .Turn(Body, -22, 0.08f, Ease.OutQuad)
            .Scale(Body, new Vector3(0.85f, 1.1f, 1), 0.08f)
            .Then().Turn(Body, 22, 0.16f, Ease.InOutSine)
            .Then().Turn(Body, -22, 0.16f, Ease.InOutSine))
        .State(PetjumpPlayer.StartFallTrigger, new Clip(PetjumpPlayer.StartFallTrigger, loop: true)
            .Turn(Body, 35, 0.15f, Ease.InOutSine)
            .Scale(Body, new Vector3(0.9f, 1.1f, 1), 0.15f)
            .Then().Turn(Body, -35, 0.3f, Ease.InOutSine)
            .Then().Turn(Body, 0, 0.15f, Ease.InOutSine))
        .State(PetjumpPlayer.EndFallTrigger, new Clip(PetjumpPlayer.EndFallTrigger)
            .Turn(Body, 0, 0.1f).Scale(Body, Vector3.One, 0.1f), then: Idle)
        .OnTrigger(PetjumpPlayer.LandTrigger, PetjumpPlayer.LandTrigger, restart: true)
        .OnTrigger(PetjumpPlayer.HitTrigger, PetjumpPlayer.HitTrigger)
        .OnTrigger(PetjumpPlayer.StartFallTrigger, PetjumpPlayer.StartFallTrigger)
        .OnTrigger(PetjumpPlayer.EndFallTrigger, PetjumpPlayer.EndFallTrigger);

    /// <summary>Little sparkles and dots left behind the pet as it springs up.</summary>
    static Node JumpSparkles() => Root(PetjumpPlayer.JumpVFXName,
        Layer("Trail", new ParticleSystem
        {
            Pictures = [EffectArt.Sparkle, EffectArt.Dot],
            Rate = 40,
            Duration = 0.35f,
            Lifetime = new(0.3f, 0.55f),
            Radius = 22,
            Direction = new(250, 290),
            Speed = new(40, 120),
            Size = new(10, 20),
            Spin = new(-90, 90),
            Colors = [Color.White, LightGold, Rose, Palette.Sky],
            SizeOverLife = Pop,
            Glow = 0.5f,
        }, 0, 8),
        Layer("Puff", new ParticleSystem
        {
            Pictures = [EffectArt.Bubble],
            Burst = 6,
            Duration = 0.01f,
            Lifetime = new(0.3f, 0.45f),
            Radius = 16,
            Direction = new(200, 340),
            Speed = new(60, 140),
            Drag = 3,
            Size = new(16, 26),
            Colors = [Color.White],
            ColorOverLife = LateFade,
        }));

    /// <summary>
    /// The burst is centred at 0.75 * 100 = 75 above the feet, just over the collider's top at 72.
    /// All eight stars leave within 0.01 seconds and drag slows them, so they spread quickly and
    /// then hang. The position is set on the root, so flash, stars and glints move together.
    /// </summary>
    static Node HitStars() => Root(PetjumpPlayer.HitVFXName,
        Flash(LightGold, 160, 0.3f),
        Layer("Stars", new ParticleSystem
        {
            Pictures = [EffectArt.Star],
            Burst = 8,
            Duration = 0.01f,
            Lifetime = new(0.5f, 0.8f),
            Radius = 20,
            Speed = new(160, 300),
            Drag = 2.5f,
            Size = new(18, 30),
            Spin = new(-200, 200),
            Colors = [Palette.Gold, LightGold, Color.White],
            SizeOverLife = Pop,
        }), Glints([Color.White, LightGold], 10, 260)).With<Node>(node => node.LocalPosition = new Vector3(0, Size * 0.75f, 0));
}
