/*
 * Keeps a painted picture in a folder and checks that it is read back only when picture, size and
 * file contents all still match. Tests paint Backdrop with the Rasteriser, await Keep, then call
 * Read, which gives null when there is nothing fit to use. A second PaintedPictures on the same
 * folder plays the part of the next start.
 */
using Kemblo.Robustness;

namespace Kemblo.Engine.Tests;

/// <summary>Large pictures kept as painted between starts: read back exactly, never stale, and a damaged one is painted again.</summary>
[Collection(EngineStateCollection.Name)]
public sealed class PaintedPicturesTests
{
    /// <summary>
    /// "#fff" occurs once, so replacing it changes a single colour of the art.
    /// </summary>
    const string Art = """
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><defs><radialGradient id="g"><stop offset="0" stop-color="#ff8ac8"/>
        <stop offset="1" stop-color="#6a3cc8"/></radialGradient></defs><rect width="100" height="100" fill="url(#g)"/><circle cx="40" cy="60" r="22" fill="#fff" opacity="0.6"/></svg>
        """;

    const string FlippedByte = "a byte flipped";

    static readonly PictureAtSize Backdrop = Picture.FromSvg(Art).At(700, 800);

    [Fact]
    public async Task APaintingKeptOnOneStartReadsBackPixelForPixelOnTheNext()
    {
        using var data = new TempFolder();
        using var painted = Rasteriser.Picture(Backdrop);

        // Two separate instances, so the pixels can pass between them only through the folder.
        await new PaintedPictures(data.Path).Keep(Backdrop, painted);
        using var read = new PaintedPictures(data.Path).Read(Backdrop);

        Assert.NotNull(read);
        Assert.True(painted.GetPixelSpan().SequenceEqual(read.GetPixelSpan()));
    }

    [Fact]
    public async Task ChangedArtOrAnotherSizeNeverReadsAnOldPainting()
    {
        using var data = new TempFolder();
        var kept = new PaintedPictures(data.Path);
        using (var painted = Rasteriser.Picture(Backdrop))
            await kept.Keep(Backdrop, painted);

        // Each miss differs in one thing: a colour, a single pixel of height, or the folder.
        Assert.Null(kept.Read(Picture.FromSvg(Art.Replace("#fff", "#ffe", StringComparison.Ordinal)).At(700, 800)));
        Assert.Null(kept.Read(Picture.FromSvg(Art).At(700, 801)));
        Assert.Null(new PaintedPictures(data["elsewhere"]).Read(Backdrop));
    }

    public static TheoryData<string> Damages() => [.. Damage.All, FlippedByte];

    [Theory]
    [MemberData(nameof(Damages))]
    public async Task ADamagedPaintingReadsAsNoneAndIsKeptAgainOncePainted(string how)
    {
        using var data = new TempFolder();
        var kept = new PaintedPictures(data.Path);
        using var painted = Rasteriser.Picture(Backdrop);
        await kept.Keep(Backdrop, painted);
        // Single also demands that one kept painting makes exactly one file.
        var file = Directory.GetFiles(data.Path).Single();
        if (how == FlippedByte)
        {
            var bytes = File.ReadAllBytes(file);
            // XOR with a value other than zero is certain to change the byte while the length
            // stays the same, so only a look at the contents can tell.
            bytes[bytes.Length / 2] ^= 0x5A;
            File.WriteAllBytes(file, bytes);
        }
        else
            Damage.Apply(file, how);

        Assert.Null(kept.Read(Backdrop));

        // Keeping again must replace the damaged file, or the second read would fail like the
        // first.
        await kept.Keep(Backdrop, painted);
        using var read = kept.Read(Backdrop);
        Assert.True(read is not null && painted.GetPixelSpan().SequenceEqual(read.GetPixelSpan()));
    }
}
