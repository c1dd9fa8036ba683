/*
 * Pins how delimited number lists are parsed and how a list is read at an index outside its range.
 * Parts that don't parse are dropped without an error, so a result can be shorter than its text.
 */
using System.Globalization;

namespace Kemblo.Tests;

public class RemoteListsTests
{
    /// <summary>
    /// A space around a number is accepted but one inside it is not, so "1 000" is dropped. So is
    /// 2147483648, one above int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("500,200,,x,1000", ',', new[] { 500, 200, 1000 })]
    [InlineData("", ',', new int[0])]
    [InlineData(" 7 , 8 ,x", ',', new[] { 7, 8 })]
    [InlineData("1.5,2", ',', new[] { 2 })]
    [InlineData("2147483648,1,-2147483648", ',', new[] { 1, int.MinValue })]
    [InlineData("5;6", ';', new[] { 5, 6 })]
    [InlineData("+3,-4,1 000", ',', new[] { 3, -4 })]
    public void SplitToIntsKeepsThePartsThatAreIntegers(string text, char delimiter, int[] expected) =>
        Assert.Equal(expected, RemoteLists.SplitToInts(text, delimiter));

    [Fact]
    public void SplitToFloatsReadsThePointWhateverThePlayersCulture()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            Assert.Equal([1.5f, -2f, 300f, 0.25f], RemoteLists.SplitToFloats("1.5, -2,3e2,x,,0.25"));
            // Under German rules "1,5" would be one and a half. Here the part is dropped, which
            // shows that the current culture is not used.
            Assert.Equal([2f], RemoteLists.SplitToFloats("1,5;2", ';'));
            Assert.Equal([5f, 2f], RemoteLists.SplitToFloats("5|2", '|'));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void GetClampedUsesTheEndValuesBeyondTheList()
    {
        List<int> perLevel = [10, 20, 30];

        Assert.Equal(30, RemoteLists.GetClamped(perLevel, 5));
        Assert.Equal(10, RemoteLists.GetClamped(perLevel, -1));
        Assert.Equal(20, RemoteLists.GetClamped(perLevel, 1));
        // With no end value to fall back on, an empty or null list gives the type's default.
        Assert.Equal(0, RemoteLists.GetClamped(new List<int>(), 0));
        Assert.Equal(0f, RemoteLists.GetClamped<float>(null, 2));
        Assert.Null(RemoteLists.GetClamped(new List<string>(), 0));
    }
}
