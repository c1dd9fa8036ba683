/*
 * Checks that sizes asked for every frame stay cached as the same objects, while sizes passed
 * through once are let go.
 */
namespace Kemblo.Engine.Tests;

public sealed class PictureSizesTests
{
    [Fact]
    public void A_picture_shown_at_many_sizes_every_frame_keeps_each_size_while_an_animation_passing_through_others_lets_its_own_go()
    {
        var sparkle = Picture.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"><circle cx="5" cy="5" r="5" fill="#fff"/></svg>""");
        var steady = Enumerable.Range(20, 12).Select(side => sparkle.At(side, side)).ToList();
        var firstGrown = sparkle.At(100, 100);
        for (var frame = 1; frame < 200; frame++)
        {
            // Sizes 101 to 299, each asked for once, clear of the steady 20 to 31 and of the first
            // 100.
            sparkle.At(100 + frame, 100 + frame);
            for (var i = 0; i < steady.Count; i++)
                Assert.Same(steady[i], sparkle.At(20 + i, 20 + i));
        }
        Assert.NotSame(firstGrown, sparkle.At(100, 100));
    }
}
