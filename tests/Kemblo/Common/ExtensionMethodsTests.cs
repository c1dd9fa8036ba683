/*
 * Tests small extension methods on colours, enums, strings and vectors. They are called directly
 * with fixed values and need no scene or clock.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo.Tests;

public class ExtensionMethodsTests
{
    [Flags]
    enum Mood
    {
        None = 0,
        Cool = 1,
        Sweet = 2,
        Sporty = 4,
        CoolAndSporty = Cool | Sporty,
    }

    /// <summary>
    /// A channel of 0.5 gives 127.5, which rounds to 128, or 80 in hex; 2 and -1 clamp to FF and
    /// 00.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 0f, 1f, "FF8000FF")]
    [InlineData(0f, 0f, 0f, 0f, "00000000")]
    [InlineData(2f, -1f, 0.2f, 0.5f, "FF003380")]
    public void ToHexStringRoundsHalvesToEvenAndClamps(float r, float g, float b, float a, string hex) =>
        Assert.Equal(hex, new Color(r, g, b, a).ToHexString());

    [Fact]
    public void ToHexStringReadsBackThroughHexToColor()
    {
        var pink = GameUtils.HexToColor("#F4A6C8");
        Assert.Equal("F4A6C8FF", pink.ToHexString());
    }

    /// <summary>
    /// A member is listed when its bits are contained in the value, so 1 | 4 also yields the
    /// combined member 5, and the zero member is in each result.
    /// </summary>
    [Fact]
    public void GetFlagsListsContainedMembersAscendingWithTheZeroMemberFirst()
    {
        Assert.Equal([Mood.None, Mood.Cool, Mood.Sporty, Mood.CoolAndSporty], (Mood.Cool | Mood.Sporty).GetFlags());
        Assert.Equal([Mood.None, Mood.Sweet], Mood.Sweet.GetFlags());
        Assert.Equal([Mood.None], Mood.None.GetFlags());
    }

    [Fact]
    public void JoinFailsOnAMissingArgumentAndGivesEmptyForNoElements()
    {
        Assert.Equal("1 | 2", " | ".Join([1, 2]));
        Assert.Equal("", "-".Join(Array.Empty<int>()));
        // An extension method can be called on null, so the check has to come from Join itself.
        Assert.Throws<ArgumentNullException>(() => ((string)null!).Join([1]));
        Assert.Throws<ArgumentNullException>(() => "-".Join<int>(null!));
    }

    /// <summary>
    /// Unicode letters and digits count, not just ASCII ones; empty text does not pass.
    /// </summary>
    [Theory]
    [InlineData("Doll42", true)]
    [InlineData("Ñandú٣", true)]
    [InlineData("", false)]
    [InlineData("two words", false)]
    [InlineData("doll_1", false)]
    [InlineData("🎀", false)]
    public void IsAlphaNumWantsOnlyLettersAndDigits(string text, bool expected) => Assert.Equal(expected, text.IsAlphaNum());

    [Fact]
    public void InvertTakesEachComponentsReciprocal() =>
        Assert.Equal(new Vector3(0.5f, -4, 1), new Vector3(2, -0.25f, 1).Invert());
}
