using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The puffer and bomb templates, a world unit across (a hundred of the jar's units): a ball of the physics world whose face stays
/// upright, with its fluffy picture per colour (each puffer has its own face and shape), a lock bubble, and for the
/// torpedo its turning two-headed arrow. Templates stay inactive; the jar copies them.
/// </summary>
static class PufferArt
{
    public const float ColliderRadius = 35;
    public const float Friction = 0.3f;
    public const float Bounce = 0.1f;
    public const float AngularDamping = 2;
    const float Size = 100;
    const float LockSize = 122;

    /// <summary>The halo that shines behind a puffer while it is in the chain being drawn.</summary>
    const float GlowSize = 175;
    const float ArrowLength = 230;

    /// <summary>The five colours in order: each one's name in its files and its display colour.</summary>
    public static readonly (string Name, Color Color)[] Colours =
    [
        ("pink", Color.Hex(0xFF4FA3)),
        ("blue", Color.Hex(0x3FA9FF)),
        ("gold", Color.Hex(0xFFB526)),
        ("purple", Color.Hex(0xA77BFF)),
        ("green", Color.Hex(0x52C93F)),
    ];

    public static List<Picture> Puffers() => [.. Colours.Select(colour => Picture.File($"puffers/puffer-{colour.Name}.svg"))];

    public static List<Picture> ColourBombs() => [.. Colours.Select(colour => Picture.File($"puffers/bomb-color-{colour.Name}.svg"))];

    public static Node Puffer() => Ball("PufferBase", Coloured(Puffers()));

    public static Node AreaBomb() => Ball("BombArea", Plain("puffers/bomb-area.svg"), bombSound: PufferBombSounds.Area);

    public static Node ColorBomb() => Ball("BombColor", Coloured(ColourBombs()), bombSound: PufferBombSounds.Color);

    public static Node TorpedoBomb() => Ball("BombTorpedo", Plain("puffers/bomb-torpedo.svg"), bombSound: PufferBombSounds.Torpedo, arrow: true);

    public static Node NukeBomb() => Ball("BombNuke", Plain("puffers/bomb-nuke.svg"), bombSound: PufferBombSounds.Nuke);

    static Node Coloured(List<Picture> options) => new("Fluff", RectLayout.Centre(Size, Size),
        new Image { Picture = options[0], PreserveAspect = true, RaycastTarget = false }, new PufferColorSprite { options = options });

    static Node Plain(string file) => new("Fluff", RectLayout.Centre(Size, Size),
        new Image { Picture = Picture.File(file), PreserveAspect = true, RaycastTarget = false });

    static Node Ball(string name, Node picture, string bombSound = PufferClips.PopSound, bool arrow = false)
    {
        var ball = new Node(name, RectLayout.Centre(Size, Size),
            new RigidBody2D { Kind = BodyKind.Dynamic, AngularDamping = AngularDamping },
            new CircleCollider2D { Radius = ColliderRadius, Friction = Friction, Bounce = Bounce },
            new PufferBall(),
            new Animator(PufferClips.Ball(bombSound)));
        if (arrow)
            ball.Add(new Node(PufferBall.TorpedoArrowName, RectLayout.Centre(ArrowLength, ArrowLength * 0.2f),
                new Image { Picture = Picture.File("puffers/torpedo-arrow.svg"), PreserveAspect = true, RaycastTarget = false }));
        ball.Add(new Node(PufferBall.FreezeRotationName, RectLayout.Centre(Size, Size),
            new Node(PufferClips.GlowName, RectLayout.Centre(GlowSize, GlowSize),
                new Image { Picture = EffectArt.Glow, Color = EffectParts.LightGold.WithAlpha(0), RaycastTarget = false }),
            new Node("Body", RectLayout.Centre(Size, Size), new CanvasGroup { BlocksRaycasts = false }, picture),
            new Node(PufferBall.LockName, RectLayout.Centre(LockSize, LockSize),
                new Image { Picture = Picture.File("puffers/lock.svg"), PreserveAspect = true, RaycastTarget = false },
                new Animator(PufferClips.Lock()),
                new Node("Shine", RectLayout.Centre(LockSize * 0.9f, LockSize * 0.9f),
                    new Image { Picture = EffectArt.Glow, Color = Color.White.WithAlpha(0.6f), RaycastTarget = false })).Inactive()));
        return ball.Inactive();
    }
}
