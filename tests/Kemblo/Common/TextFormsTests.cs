/*
 * Pins the text hash, the short tag made from it and the Base64 variants. Tag builds on the other
 * two: the hash is written as decimal digits, and those are encoded in the URL-safe form. Fixed
 * expected values guard the results themselves, while round trips guard that each encoder and its
 * decoder agree.
 */
namespace Kemblo.Tests;

public class TextFormsTests
{
    /// <summary>
    /// Hashes of saved texts must stay equal between runs and builds, so a failure here means the
    /// algorithm changed, not that the numbers need updating. The last case goes beyond ASCII.
    /// </summary>
    [Theory]
    [InlineData("", 16161498418145594594UL)]
    [InlineData("a", 11855836827147367803UL)]
    [InlineData("Kemblo", 5358038540037641916UL)]
    [InlineData("Series 3:", 16188591956681850378UL)]
    [InlineData("é🎀", 11443571465469999087UL)]
    public void TheHashOfSavedTextsNeverChanges(string text, ulong hash) => Assert.Equal(hash, TextForms.KnuthHash(text));

    [Theory]
    [InlineData("Kemblo", "NTM1ODAzODU0MDAzNzY0MTkxNg")]
    [InlineData("Series 3:", "MTYxODg1OTE5NTY2ODE4NTAzNzg")]
    public void TheTagIsTheHashsDigitsInUrlSafeBase64(string text, string tag) => Assert.Equal(tag, TextForms.Hash(text));

    [Fact]
    public void ATagHasFourCharactersForEveryThreeDigitsRoundedUp()
    {
        foreach (var text in new[] { "", "a", "Kemblo", "doll0", "Series 3:", "Dress 17" })
        {
            int digits = TextForms.KnuthHash(text).ToString().Length;
            var tag = TextForms.Hash(text);
            // Unpadded Base64 needs four characters for three bytes, rounded up. The 19 digits for
            // "Kemblo" give (76 + 2) / 3 = 26, and the 20 for the empty text give 82 / 3 = 27 in
            // integer division.
            Assert.Equal((4 * digits + 2) / 3, tag.Length);
            Assert.DoesNotContain('=', tag);
        }
        Assert.Equal(26, TextForms.Hash("Kemblo").Length);
        Assert.Equal(27, TextForms.Hash("").Length);
    }

    [Fact]
    public void TheMultiplierIsOdd() => Assert.Equal(1UL, TextForms.HashMultiplier & 1);

    [Fact]
    public void UrlSafeFormUsesDashAndUnderscoreWithoutFill()
    {
        // The bits of FB FF split into 62, 63 and 60, which are '-', '_' and '8'. These bytes are
        // chosen to reach both replaced characters.
        Assert.Equal("-_8", TextForms.Base64UriSafeEncode([0xFB, 0xFF]));
        Assert.Equal([0xFB, 0xFF], TextForms.Base64UriSafeDecode("-_8"));
        Assert.Equal([0xFB, 0xFF], TextForms.Base64UriSafeDecode("-_8="));
        Assert.Equal("", TextForms.Base64UriSafeEncode([]));
        Assert.Empty(TextForms.Base64UriSafeDecode(""));
    }

    [Fact]
    public void EveryFormRoundTrips()
    {
        // The fixed seed makes a failure repeatable, and lengths 0 to 39 cover each remainder
        // modulo three, on which the dropped padding depends.
        var rng = new Random(7);
        for (int length = 0; length < 40; length++)
        {
            var bytes = new byte[length];
            rng.NextBytes(bytes);
            Assert.Equal(bytes, TextForms.Base64UriSafeDecode(TextForms.Base64UriSafeEncode(bytes)));
        }
        foreach (var text in new[] { "", "Série 3 ~?>", "Doll 🎀 ÿÿÿ", "a/b+c" })
        {
            Assert.Equal(text, TextForms.Base64Decode(TextForms.Base64Encode(text)));
            var noSlash = TextForms.Base64NoSlashEncode(text);
            Assert.DoesNotContain('/', noSlash);
            Assert.Equal(text, TextForms.Base64NoSlashDecode(noSlash));
        }
    }

    [Fact]
    public void NoSlashFormKeepsPlusAndFill()
    {
        // Only '/' is replaced, by '_'. Plus signs and '=' stay, so this form is not the URL-safe
        // one and the two decoders are not interchangeable.
        Assert.Equal("Pz8_Pw==", TextForms.Base64NoSlashEncode("????"));
        Assert.Equal("fn5+", TextForms.Base64NoSlashEncode("~~~"));
        Assert.Equal("w7_Dvw==", TextForms.Base64NoSlashEncode("ÿÿ"));
    }

    [Fact]
    public void TextThatIsNoBase64OfItsFormFails()
    {
        // Five characters leave one over after a group of four, and a single character holds too
        // few bits for a byte. In the next check '_' is not in the standard alphabet.
        Assert.Throws<FormatException>(() => TextForms.Base64UriSafeDecode("abcde"));
        Assert.Throws<FormatException>(() => TextForms.Base64Decode("ab_d"));
    }
}
