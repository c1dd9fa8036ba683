/*
 * Draws a short film from a handful of nodes instead of stored frames. Build makes the nodes once,
 * all filling the picture, and Pose then finds them by name and places them for a given frame, so
 * Pose needs a tree from Build and must run before the film looks right. HeroAt gives the hero's
 * path in three legs, and its centre is also the origin of the sparkle burst. Positions and sizes
 * are shares of the picture, so the film fits any display size.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// A promoted app's 8 s film, drawn by the game at any frame: its hero rises into the middle of the app's picture
/// and waits there (frame 45), hops for joy with a burst of sparkles and drifts left (frame 120), then sweeps across
/// and grows as the stars twinkle, and the app's logo pops in at the end. Every pose is a sum of the frame alone, so the film can stop and jump anywhere.
/// </summary>
public sealed class PromoVideo(string name, Func<Picture> backdrop, Func<Picture> hero, Func<Picture> logo) : VideoClip
{
    /// <summary>
    /// Moving this frame also shifts the end of the hero's rise, the glow and the sparkle burst,
    /// which all count from it.
    /// </summary>
    public const int TapFrame = 45;
    public const int SwipeFrame = 120;
    const int Frames = 240;
    const int Sparkles = 8;
    /// <summary>
    /// The pop ends at 186 + 18 = 204, which leaves the logo at full size until the last frame,
    /// 239.
    /// </summary>
    const int LogoFrame = 186;
    const int LogoPopFrames = 18;
    static readonly Vector2 PixelSize = new(406, 720);
    static readonly Vector2 HeroSize = new(0.78f, 0.35f);

    public override string Name => name;

    public override int FrameCount => Frames;

    public override Vector2 Size => PixelSize;

    public override Node Build()
    {
        var root = new Node("Film", RectLayout.Fill(), new Mask(),
            new Node("Backdrop", RectLayout.Fill(), new Image { Picture = backdrop(), Cover = true, RaycastTarget = false }),
            new Node("Glow", RectLayout.Fill(), new Image { Color = Color.White.WithAlpha(0), RaycastTarget = false }),
            new Node("Hero", RectLayout.Fill(), new Image { Picture = hero(), PreserveAspect = true, RaycastTarget = false }));
        // The number in each name is the index Pose uses to find the sparkle again.
        for (var i = 0; i < Sparkles; i++)
            root.Add(new Node("Sparkle" + i, RectLayout.Fill(), new Image { Picture = Picture.File("icons/sparkle.svg"), PreserveAspect = true, RaycastTarget = false }));
        return root.Add(new Node("Logo", RectLayout.Fill(), new Image { Picture = logo(), PreserveAspect = true, RaycastTarget = false }));
    }

    public override void Pose(Node picture, int frame)
    {
        var (centre, scale, turn) = HeroAt(frame);
        Place(picture.Require("Hero"), centre, HeroSize * scale, turn);
        var glow = picture.Require<Image>("Glow");
        // The glow runs from frame 45 to 69 and peaks at 57 with an alpha of 0.35.
        glow.Color = Color.White.WithAlpha(0.35f * Bump(frame, TapFrame, 24));
        for (var i = 0; i < Sparkles; i++)
            PoseSparkle(picture.Require("Sparkle" + i), i, frame, centre);
        // The floor of 0.001 below keeps the logo's rectangle from shrinking to nothing before the
        // pop. The factor 0.564 is 406/720, the picture's width over its height, and makes the
        // logo's box square in pixels.
        var pop = frame < LogoFrame ? 0 : Ease.OutBack(Math.Min(1, (frame - LogoFrame) / (float)LogoPopFrames));
        Place(picture.Require("Logo"), new Vector2(0.5f, 0.84f), new Vector2(0.34f, 0.34f * 0.564f) * MathF.Max(pop, 0.001f), MathF.Sin(frame * 0.15f) * 4 * pop);
    }

    /// <summary>Where the hero stands, as shares of the picture from the bottom left, its size and its tilt in degrees.</summary>
    static (Vector2 Centre, float Scale, float Turn) HeroAt(int frame)
    {
        var t = frame / DefaultFrameRate;
        var bob = MathF.Sin(t * 4) * 0.012f;
        if (frame <= TapFrame)
        {
            var rise = Ease.OutBack(frame / (float)TapFrame);
            return (new Vector2(0.5f, -0.2f + 0.65f * rise + bob), 0.8f + 0.2f * rise, MathF.Sin(t * 3) * 4);
        }
        if (frame <= SwipeFrame)
        {
            // The hop fills the first 62.5% of this leg, to about frame 92, and the drift starts
            // at 40%, frame 75. The full turn less 12 degrees ends at 348, the same pose as the
            // -12 that opens the next leg, so the hero does not jump at frame 120.
            var s = (frame - TapFrame) / (float)(SwipeFrame - TapFrame);
            var hop = MathF.Sin(MathF.Min(1, s * 1.6f) * MathF.PI) * 0.12f;
            var drift = Ease.InOutSine(Math.Clamp((s - 0.4f) / 0.6f, 0, 1));
            return (new Vector2(0.5f - 0.2f * drift, 0.45f + hop + bob), 1 + 0.15f * MathF.Sin(MathF.Min(1, s * 1.6f) * MathF.PI), 360 * Ease.OutCubic(MathF.Min(1, s * 2)) - 12 * drift);
        }
        // Divides by 119 so that u reaches 1 on the last frame; the sweep itself is over at 62.5%,
        // near frame 194.
        var u = (frame - SwipeFrame) / (float)(Frames - 1 - SwipeFrame);
        var sweep = Ease.InOutSine(MathF.Min(1, u * 1.6f));
        return (new Vector2(0.3f + 0.2f * sweep, 0.45f + 0.05f * sweep + bob), 1 + 0.3f * sweep, -12 + 12 * sweep + MathF.Sin(t * 3) * 3);
    }

    static void PoseSparkle(Node sparkle, int i, int frame, Vector2 hero)
    {
        var angle = i / (float)Sparkles * MathF.Tau;
        // Strictly between 0 and 1 for frames 46 to 89; on all other frames the sparkle twinkles
        // at its fixed place.
        var burst = frame > TapFrame ? Math.Clamp((frame - TapFrame) / 45f, 0, 1) : 0;
        var twinkle = 0.5f + 0.5f * MathF.Sin(frame * 0.2f + i * 1.7f);
        Vector2 centre;
        float size, alpha;
        if (burst is > 0 and < 1)
        {
            // The factor 0.56 evens out the tall picture, so the sparkles spread in a round ring,
            // from 0.08 to 0.4 of the width.
            centre = hero + new Vector2(MathF.Cos(angle), MathF.Sin(angle) * 0.56f) * (0.08f + 0.32f * Ease.OutCubic(burst));
            (size, alpha) = (0.09f * (1 - burst * 0.5f), 1 - burst);
        }
        else
        {
            // The remainders scatter the sparkles without random numbers, so each frame looks the
            // same every time. Sparkle 3 gets x = 0.08 + 0.84 * 0.854 = 0.80.
            var x = 0.08f + 0.84f * ((i * 0.618f) % 1);
            var y = 0.55f + 0.4f * ((i * 0.377f + 0.2f) % 1);
            centre = new Vector2(x, y);
            (size, alpha) = (0.05f + 0.03f * twinkle, 0.35f + 0.6f * twinkle);
        }
        Place(sparkle, centre, new Vector2(size, size / 0.564f), frame * 2 + i * 40);
        sparkle.GetComponent<Image>()!.Color = Color.White.WithAlpha(alpha);
    }

    /// <summary>
    /// Half a sine wave: 0 at both ends and outside them, 1 in the middle.
    /// </summary>
    static float Bump(int frame, int at, int length) => frame < at || frame > at + length ? 0 : MathF.Sin((frame - at) / (float)length * MathF.PI);

    static void Place(Node node, Vector2 centre, Vector2 size, float degrees)
    {
        var rect = node.Rect!;
        // The anchors alone span the rectangle, so size delta and position must be zero. A centre
        // of 0.5 and a size of 0.34 give anchors at 0.33 and 0.67.
        rect.AnchorMin = centre - size / 2;
        rect.AnchorMax = centre + size / 2;
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
        node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180);
    }
}
