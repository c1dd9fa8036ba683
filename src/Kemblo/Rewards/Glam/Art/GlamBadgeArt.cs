using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The gallery's glam badge: a round button with a capsule machine, a gold ring that fills round it with sparkles
/// while it grows, and, when full, a capsule ball that shakes and rattles every few seconds.
/// </summary>
static class GlamBadgeArt
{
    const float RattleLoopSeconds = 3;

    public static Node Build(RectLayout place, float size) =>
        new Node("GalleryGlamBadge", place,
            new Image { Picture = ShapeArt.Button(size, size, Palette.Lilac, round: true) },
            new Engine.Button(),
            new ButtonSound(),
            new GalleryGlamBadge(),
            new Node("Capsule", RectLayout.Centre(size * 0.7f, size * 0.7f, 0, size * 0.04f), new Image { Picture = GlamArt.Capsule, PreserveAspect = true, RaycastTarget = false }),
            new Node("Track", RectLayout.Centre(size * 1.08f, size * 1.08f), new Image { Picture = GlamArt.Track, RaycastTarget = false }),
            new Node("BadgeFill", RectLayout.Centre(size * 1.08f, size * 1.08f), new Image { Picture = GlamArt.Ring, Fill = ImageFill.Radial, FillAmount = 0, RaycastTarget = false }),
            new Node("Highlight", RectLayout.Centre(size, size), new ParticleSystem
            {
                Pictures = [EffectArt.Star],
                Loop = true,
                PlayOnEnable = false,
                Rate = 14,
                Duration = 1,
                Lifetime = new(0.4f, 0.8f),
                Radius = size * 0.52f,
                OnRim = true,
                Speed = new(10, 40),
                Size = new(12, 24),
                Spin = new(-180, 180),
                Colors = [Palette.Gold, Color.White, Palette.Pink],
                SizeOverLife = [0, 1, 0],
            }),
            new Node("GlamWinBadge", RectLayout.Centre(size * 0.5f, size * 0.5f, size * 0.36f, size * 0.36f), new Animator(Rattle()),
                new Node("WinBall", RectLayout.Fill(), new Image { Picture = GlamArt.Ball, PreserveAspect = true, RaycastTarget = false })).Inactive())
        .OnPress<GalleryGlamBadge>(badge => badge.OnPress());

    /// <summary>A rest, then a quick shake with the rattle: about three seconds a round.</summary>
    static StateMachine Rattle() => StateMachine.Of(new Clip("Rattle", loop: true)
        .Scale("WinBall", 1, 0.3f, Ease.OutBack, from: 0.8f)
        .Then(RattleLoopSeconds - 1.2f)
        .Call<GalleryGlamBadge>(badge => badge.ReadySFX())
        .Turn("WinBall", 18, 0.08f).Then().Turn("WinBall", -18, 0.12f).Then().Turn("WinBall", 14, 0.12f)
        .Then().Turn("WinBall", -10, 0.12f).Then().Turn("WinBall", 6, 0.1f).Then().Turn("WinBall", 0, 0.16f));
}
