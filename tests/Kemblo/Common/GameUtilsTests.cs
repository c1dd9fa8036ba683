/*
 * Pins down the results of the GameUtils helpers for colours, easing, angles, lists, text,
 * addresses and files. The tests call the static methods directly and share no state apart from a
 * tolerance for rounded floats. Most are tables of inputs and results chosen around edge cases,
 * and the file listing test works in a temporary folder of its own.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo.Tests;

public class GameUtilsTests
{
    const float Tolerance = 1e-5f;

    /// <summary>
    /// Short text is not the three-digit shorthand: FFF is read as the number 000FFF, which gives
    /// red 0, green 15 and blue 255. Alpha is 1 unless eight digits are given.
    /// </summary>
    [Theory]
    [InlineData("#FF0000", 1f, 0f, 0f, 1f)]
    [InlineData("00FF0080", 0f, 1f, 0f, 128 / 255f)]
    [InlineData("#ff8000", 1f, 128 / 255f, 0f, 1f)]
    [InlineData("#FFF", 0f, 0f, 15 / 255f, 1f)]
    public void HexToColorReadsRgbOrRgbaAndTakesShortTextsAsOneNumber(string hex, float r, float g, float b, float a) =>
        Assert.Equal(new Color(r, g, b, a), GameUtils.HexToColor(hex));

    /// <summary>
    /// Ten hex digits are valid characters but do not fit in 32 bits, hence the different
    /// exception.
    /// </summary>
    [Fact]
    public void HexToColorRefusesWhatIsNoHexNumber()
    {
        Assert.Throws<FormatException>(() => GameUtils.HexToColor("#GG0000"));
        Assert.Throws<OverflowException>(() => GameUtils.HexToColor("#FF00FF00FF"));
    }

    /// <summary>
    /// A language without its own entry, or an empty one, falls back to en-US. The month name is
    /// checked too, because a culture can carry the right name and still lack its language data.
    /// </summary>
    [Theory]
    [InlineData("Spanish", "es-419", "enero")]
    [InlineData("French", "fr-FR", "janvier")]
    [InlineData("German", "de-DE", "Januar")]
    [InlineData("Portuguese", "pt-BR", "janeiro")]
    [InlineData("English", "en-US", "January")]
    [InlineData("Italian", "en-US", "January")]
    [InlineData("", "en-US", "January")]
    public void EachLanguageHasItsCultureWithRealMonthNames(string language, string culture, string january)
    {
        var info = GameUtils.GetCultureInfoFromLanguage(language);

        Assert.Equal(culture, info.Name);
        Assert.Equal(january, new DateTime(2024, 1, 15).ToString("MMMM", info));
    }

    /// <summary>
    /// Inputs outside 0 to 1 are clamped first; a negative number raised to 2.2 would otherwise
    /// give NaN.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2.2f, 0.5f)]
    [InlineData(1.2f, 2.2f, 1f)]
    [InlineData(0f, 2.2f, 0f)]
    [InlineData(0f, 0.7f, 0f)]
    [InlineData(-0.3f, 2.2f, 0f)]
    public void EasePowerPassesThroughTheEndsAndTheMiddle(float t, float p, float expected) =>
        Assert.Equal(expected, GameUtils.EasePower(t, p), Tolerance);

    /// <summary>
    /// The curve mirrors about its middle, so the values at 0.25 and 0.75 add up to 1.
    /// </summary>
    [Fact]
    public void EasePowerIsSymmetricAndSShaped()
    {
        float low = GameUtils.EasePower(0.25f, 2.2f);
        Assert.True(low < 0.25f);
        Assert.Equal(1, low + GameUtils.EasePower(0.75f, 2.2f), Tolerance);
    }

    [Fact]
    public void EaseSigmoidRunsFromZeroToOneThroughItsCentre()
    {
        Assert.Equal(0, GameUtils.EaseSigmoid(0, 10), Tolerance);
        Assert.Equal(1, GameUtils.EaseSigmoid(1, 10), Tolerance);
        Assert.Equal(0.5f, GameUtils.EaseSigmoid(0.5f, 10), Tolerance);
        // With the centre moved to 0.3, the input 0.5 already lies past it and gives more than
        // half.
        Assert.True(GameUtils.EaseSigmoid(0.5f, 10, 0.3f) > 0.5f);
    }

    /// <summary>
    /// Here x = 1 is 90 degrees, unlike the usual mathematical angle that starts at the x axis.
    /// Directions to the left come out as 180 to 360, not as negative values.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(1f, 0f, 90f)]
    [InlineData(0f, -1f, 180f)]
    [InlineData(-1f, 0f, 270f)]
    [InlineData(-1f, 1f, 315f)]
    public void AngleIsTheDirectionFromUpClockwise(float x, float y, float degrees) =>
        Assert.Equal(degrees, GameUtils.Angle(x, y), 1e-4f);

    /// <summary>
    /// The last case is subtle: -1e-6 + 360 rounds to 360 as a float, which must still come back as
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(370f, 10f)]
    [InlineData(-30f, 330f)]
    [InlineData(-720f, 0f)]
    [InlineData(360f, 0f)]
    [InlineData(-1e-6f, 0f)]
    public void StandardizeAngleLandsInOneTurn(float angle, float expected) =>
        Assert.Equal(expected, GameUtils.StandardizeAngle(angle), 1e-4f);

    /// <summary>
    /// A turn is added or taken off when the angle lies beyond a full one: -400 becomes -40, while
    /// 200 stays as it is and clamps to 90.
    /// </summary>
    [Theory]
    [InlineData(-400f, -90f, 90f, -40f)]
    [InlineData(400f, -90f, 90f, 40f)]
    [InlineData(200f, -90f, 90f, 90f)]
    [InlineData(-100f, -90f, 90f, -90f)]
    public void ClampAngleMovesByOneTurnThenClamps(float angle, float min, float max, float expected) =>
        Assert.Equal(expected, GameUtils.ClampAngle(angle, min, max));

    /// <summary>
    /// The % operator in C# keeps the sign of the left side, so -10 % 360 is -10; Mod returns 350.
    /// </summary>
    [Fact]
    public void ModLandsInTheRangeForNegativeValues()
    {
        Assert.Equal(350f, GameUtils.Mod(-10, 360));
        Assert.Equal(10f, GameUtils.Mod(730, 360));
        Assert.Equal(0.5f, GameUtils.Mod(-1.5f, 1));
    }

    /// <summary>
    /// The first point is 10 from the centre and is pulled in to the radius, 1 + 2 = 3; the second
    /// lies 1 away and is unchanged.
    /// </summary>
    [Fact]
    public void RadialClampPullsOnlyOutsidePointsOntoTheSphere()
    {
        var centre = new Vector3(1, 1, 0);
        Assert.Equal(new Vector3(3, 1, 0), GameUtils.V3RadialClamp(new Vector3(11, 1, 0), centre, 2));
        Assert.Equal(new Vector3(2, 1, 0), GameUtils.V3RadialClamp(new Vector3(2, 1, 0), centre, 2));
    }

    /// <summary>
    /// The last argument is a threshold against noise: 0.2 is below 0.5 and does not count as
    /// having a sign, and a tiny vector gives the angle 0 instead of a random direction.
    /// </summary>
    [Fact]
    public void SignsAndNoisyDirections()
    {
        Assert.True(GameUtils.IsDiffSign(-1, 2, 0.5f));
        Assert.False(GameUtils.IsDiffSign(-1, 0.2f, 0.5f));
        Assert.False(GameUtils.IsDiffSign(0, 2, 0.5f));
        Assert.False(GameUtils.IsDiffSign(1, 2, 0));
        Assert.Equal(0, GameUtils.SafeAtan2(0.01f, 0.01f, 1));
        Assert.Equal(MathF.PI / 4, GameUtils.SafeAtan2(1, 1, 1), Tolerance);
    }

    [Fact]
    public void SmallListTools()
    {
        Assert.Equal(3, GameUtils.GetMid([1, 2, 3, 4, 5]));
        // With an even count the middle is the item at index count / 2, here 4 / 2 = 2, the later
        // of the two.
        Assert.Equal(3, GameUtils.GetMid([1, 2, 3, 4]));
        Assert.Equal(0, GameUtils.GetMid<int>([]));
        Assert.Null(GameUtils.GetMid<string>(null));
        List<int> stack = [1, 2];
        GameUtils.RemoveLast(stack);
        GameUtils.RemoveLast(stack);
        // The third call meets an empty list and must do nothing.
        GameUtils.RemoveLast(stack);
        Assert.Empty(stack);
        Assert.Equal("1, 2, 3", GameUtils.StringifyList([1, 2, 3]));
        Assert.True(GameUtils.InArray("gem", "coin", "gem"));
        Assert.False(GameUtils.InArray(4, 1, 2));
        int count = -1;
        // The value is replaced while it equals the marker -1, so the second call leaves the 10
        // alone.
        GameUtils.DefIf(ref count, -1, 10);
        Assert.Equal(10, count);
        GameUtils.DefIf(ref count, -1, 99);
        Assert.Equal(10, count);
    }

    /// <summary>
    /// A carriage return followed by a line feed counts as one break, but the reverse order counts
    /// as two, hence the double space before the last word.
    /// </summary>
    [Fact]
    public void LineBreaksOfEveryKindBecomeOneSpace() =>
        Assert.Equal("one two three four  five", GameUtils.ReplaceNewlinesWithSpaces("one\r\ntwo\rthree\nfour\n\rfive"));

    /// <summary>
    /// The red heart is a single UTF-16 unit and stays. The others are surrogate pairs and go
    /// together with the joiners and variation selectors attached to them, which would otherwise
    /// remain as invisible characters.
    /// </summary>
    [Theory]
    [InlineData("Hi 🎀 there", "Hi  there")]
    [InlineData("Family 👨‍👩‍👧!", "Family !")]
    [InlineData("Heart ❤️ 💖️", "Heart ❤️ ")]
    [InlineData("Ünïcode ok", "Ünïcode ok")]
    public void RemoveEmojisDropsSurrogatePicturesWithTheirJoiners(string text, string expected) =>
        Assert.Equal(expected, GameUtils.RemoveEmojis(text));

    /// <summary>
    /// A key without an equals sign is kept with an empty value, and an address without a query
    /// gives an empty result, not null.
    /// </summary>
    [Fact]
    public void QueryParamsAreUnescapedAndTheLaterKeyWins()
    {
        var query = GameUtils.GetUriQueryParams("kemblo://open?screen=store&name=Pink+Doll%21&flag&screen=gallery&x=a%2Bb");

        Assert.Equal("gallery", query["screen"]);
        Assert.Equal("Pink Doll!", query["name"]);
        Assert.Equal("", query["flag"]);
        Assert.Equal("a b", query["x"]);
        Assert.Empty(GameUtils.GetUriQueryParams("kemblo://open"));
    }

    /// <summary>
    /// Two slashes go with the scheme when present, so the third one remains as the root of the
    /// path.
    /// </summary>
    [Theory]
    [InlineData("file:///data/dolls.json", "/data/dolls.json")]
    [InlineData("file:dolls.json", "dolls.json")]
    [InlineData("/data/dolls.json", "/data/dolls.json")]
    public void FileUrlToPathDropsTheScheme(string url, string path) => Assert.Equal(path, GameUtils.FileUrlToPath(url));

    [Theory]
    [InlineData("Button (3)", "Button")]
    [InlineData("  Panel(Clone)", "Panel")]
    [InlineData("Plain", "Plain")]
    public void CleanObjNameDropsTheCopySuffix(string name, string clean) => Assert.Equal(clean, GameUtils.CleanObjName(name));

    /// <summary>
    /// Nested aggregates are opened up, so the inner messages appear without the wrapper's own
    /// text.
    /// </summary>
    [Fact]
    public void AggregatedMessagesAreFlattened()
    {
        var error = new AggregateException(new InvalidOperationException("no ad"), new AggregateException(new TimeoutException("slow")));
        Assert.Equal("no ad, slow", GameUtils.GetAggregatedExceptionMessage(error));
    }

    [Fact]
    public void FileListFiltersByExtensionAndSortsByName()
    {
        var folder = Directory.CreateTempSubdirectory("kemblo-files-");
        try
        {
            foreach (var name in new[] { "b.png", "a.png", "c.jpg", "d.txt" })
                File.WriteAllText(Path.Combine(folder.FullName, name), name);
            string[] Names(List<string> paths) => [.. paths.Select(Path.GetFileName)!];

            Assert.Equal(["a.png", "b.png", "c.jpg"], Names(GameUtils.GetFileList(folder.FullName, ["png", "jpg"])));
            Assert.Equal(["c.jpg", "b.png", "a.png"], Names(GameUtils.GetFileList(folder.FullName, ["png", "jpg"], FileOrder.Descending)));
            // Files are gathered one extension after another, so the jpg comes first here. The
            // order of the two png files depends on the file system and is not checked.
            var asFound = Names(GameUtils.GetFileList(folder.FullName, ["jpg", "png"], FileOrder.AsFound));
            Assert.Equal("c.jpg", asFound[0]);
            // An empty extension matches all four files.
            Assert.Equal(4, GameUtils.GetFileList(folder.FullName, [""]).Count);
            Assert.True(Path.IsPathRooted(GameUtils.GetFileList(folder.FullName, ["txt"])[0]));
            // A missing folder gives an empty list instead of an exception.
            Assert.Empty(GameUtils.GetFileList(Path.Combine(folder.FullName, "missing"), ["png"]));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Hue is a fraction of a turn, so magenta at 300 degrees is 5/6. Greys have no hue and report
    /// 0, and black must avoid dividing by its highest channel, which is zero.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 0f, 1f, 1f)]
    [InlineData(0f, 1f, 0f, 1 / 3f, 1f, 1f)]
    [InlineData(0f, 0f, 1f, 2 / 3f, 1f, 1f)]
    [InlineData(1f, 0f, 1f, 5 / 6f, 1f, 1f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0f, 0f, 0.5f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f)]
    public void HsvOfColours(float r, float g, float b, float h, float s, float v)
    {
        var hsv = GameUtils.GetColorHSV(new Color(r, g, b));
        Assert.Equal(h, hsv.H, Tolerance);
        Assert.Equal(s, hsv.S, Tolerance);
        Assert.Equal(v, hsv.V, Tolerance);
        Assert.Equal(h, GameUtils.GetColorHue(new Color(r, g, b)), Tolerance);
        Assert.Equal(new Vector4(hsv.H, hsv.S, hsv.V, 0), GameUtils.GetVector3ColorHSV(new Color(r, g, b)));
    }

    /// <summary>
    /// Lightness is v * (1 - s / 2): for the last row v = 0.2 and s = 0.5 give 0.15, and the
    /// saturation is (0.2 - 0.15) / 0.15 = 1/3. White has to be handled apart, since the divisor is
    /// the smaller of l and 1 - l, which is 0 there.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 1f, 0.5f)]
    [InlineData(1f, 1f, 1f, 0f, 1f)]
    [InlineData(1f, 0.5f, 0.5f, 1f, 0.75f)]
    [InlineData(0.2f, 0.1f, 0.1f, 1 / 3f, 0.15f)]
    public void HslFromHsvMatchesTheUsualLightness(float r, float g, float b, float s, float l)
    {
        GameUtils.RGBToHSL(new Color(r, g, b), out _, out float saturation, out float lightness);
        Assert.Equal(s, saturation, Tolerance);
        Assert.Equal(l, lightness, Tolerance);
    }

    [Fact]
    public void StoreChecksAnswerNo()
    {
        Assert.False(GameUtils.IsAmazonAppstore);
        Assert.False(GameUtils.IsIOS);
        Assert.True(GameUtils.True());
    }
}
