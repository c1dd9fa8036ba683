/*
 * Checks that Preferences survives damaged or missing files by falling back to the previous copy.
 * Loading reads the newest file first; one that does not parse is moved aside under a numbered
 * name, and the previous copy is used instead. Most tests start from WithTwoSaves, where the
 * newest file has 2 coins and the previous copy 1, so the coin count tells which file was read.
 */
using System.Text;

namespace Kemblo.Engine.Tests;

public class PreferencesRecoveryTests
{
    const string GoodOlder = """{"coins":1,"name":"Ada"}""";
    const string GoodNewer = """{"coins":2,"name":"Ada","volume":0.75}""";

    /// <summary>
    /// Some entries are not JSON objects at all, while others are valid JSON that the store does
    /// not accept: nested, boolean or null values, and numbers too big for their type. 10000000000
    /// exceeds the int limit of 2147483647, and 1e99 exceeds the float limit of about 3.4e38.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles => new()
    {
        { "empty", [] },
        { "cut short", Encoding.UTF8.GetBytes(GoodNewer[..(GoodNewer.Length / 2)]) },
        { "all zero bytes", new byte[4096] },
        { "an array", "[1,2]"u8.ToArray() },
        { "a number", "42"u8.ToArray() },
        { "a nested object", """{"coins":{"gold":2}}"""u8.ToArray() },
        { "a boolean value", """{"music":true}"""u8.ToArray() },
        { "a null value", """{"coins":null}"""u8.ToArray() },
        { "an int out of range", """{"coins":10000000000}"""u8.ToArray() },
        { "a float out of range", """{"volume":1e99}"""u8.ToArray() },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void DamagedFileFallsBackToThePreviousCopyAndIsKeptAside(string damage, byte[] content)
    {
        using var folder = WithTwoSaves();
        File.WriteAllBytes(folder[Preferences.FileName], content);

        var preferences = Preferences.Load(folder.Path);

        // Uses Assert.True so that a failure prints which kind of damage was being tried.
        Assert.True(1 == preferences.GetInt("coins"), damage);
        Assert.Equal(content, File.ReadAllBytes(folder["preferences.damaged-1.json"]));
        // Loading moves the damaged file away and writes no replacement; the name stays free until
        // the next save.
        Assert.False(File.Exists(folder[Preferences.FileName]));
    }

    [Fact]
    public void AfterAFallbackTheNextSavesKeepAGoodPreviousCopy()
    {
        using var folder = WithTwoSaves();
        File.WriteAllBytes(folder[Preferences.FileName], new byte[100]);
        var preferences = Preferences.Load(folder.Path);

        preferences.SetInt("coins", 3);
        preferences.Save();
        preferences.Flush();
        // The damaged file was moved aside, so this save has nothing to replace and the good copy
        // with 1 coin stays. Only the next save, replacing a sound file, turns 3 into the previous
        // value.
        Assert.Equal(1, CoinsIn(folder[Preferences.PreviousFileName]));

        preferences.SetInt("coins", 4);
        preferences.Save();
        preferences.Flush();
        Assert.Equal(3, CoinsIn(folder[Preferences.PreviousFileName]));
        Assert.Equal(4, Preferences.Load(folder.Path).GetInt("coins"));
    }

    [Fact]
    public void EachDamagedFileIsKeptUnderItsOwnName()
    {
        using var folder = WithTwoSaves();
        File.WriteAllText(folder[Preferences.FileName], "first damage");
        Preferences.Load(folder.Path);
        // The first load has moved the earlier file away, so this creates a new one, which must
        // get the next free number.
        File.WriteAllText(folder[Preferences.FileName], "second damage");

        Preferences.Load(folder.Path);

        Assert.Equal("first damage", File.ReadAllText(folder["preferences.damaged-1.json"]));
        Assert.Equal("second damage", File.ReadAllText(folder["preferences.damaged-2.json"]));
    }

    [Fact]
    public void WithBothCopiesDamagedTheStoreStartsEmptyAndBothAreKept()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder[Preferences.FileName], "{\"coins\":");
        File.WriteAllBytes(folder[Preferences.PreviousFileName], new byte[16]);

        var preferences = Preferences.Load(folder.Path);

        // With nothing left to fall back on, loading still succeeds and yields no keys instead of
        // throwing.
        Assert.Empty(preferences.Keys);
        Assert.True(File.Exists(folder["preferences.damaged-1.json"]));
        Assert.True(File.Exists(folder["preferences.previous.damaged-1.json"]));
    }

    [Fact]
    public void AMissingNewestFileFallsBackToThePreviousCopy()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder[Preferences.PreviousFileName], GoodOlder);

        Assert.Equal("Ada", Preferences.Load(folder.Path).GetString("name"));
    }

    [Fact]
    public void AByteOrderMarkIsAccepted()
    {
        using var folder = new TempFolder();
        // WriteAllText puts the encoding's mark in front of the text, so the parser meets three
        // extra bytes before the opening brace.
        File.WriteAllText(folder[Preferences.FileName], GoodNewer, new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        Assert.Equal(0.75f, Preferences.Load(folder.Path).GetFloat("volume"));
    }

    /// <summary>A folder whose newest file holds <see cref="GoodNewer"/> and previous copy <see cref="GoodOlder"/>, made by saving.</summary>
    static TempFolder WithTwoSaves()
    {
        var folder = new TempFolder();
        var preferences = Preferences.Load(folder.Path);
        preferences.SetString("name", "Ada");
        preferences.SetInt("coins", 1);
        preferences.Save();
        // Changed after Save but before Flush on purpose: the first save must keep the values it
        // had when called, which the check for 1 coin below confirms.
        preferences.SetInt("coins", 2);
        preferences.SetFloat("volume", 0.75f);
        // Finishes the first save before the second begins, so there is a file with 1 coin on disk
        // to become the previous copy.
        preferences.Flush();
        preferences.Save();
        preferences.Flush();
        Assert.Equal(1, CoinsIn(folder[Preferences.PreviousFileName]));
        return folder;
    }

    /// <summary>
    /// Parses the file directly instead of going through Preferences.Load, which could fall back or
    /// move files and so hide what this one holds.
    /// </summary>
    static object CoinsIn(string file)
    {
        var values = PreferencesFile.Parse(File.ReadAllBytes(file), out var problem);
        Assert.True(values is not null, problem);
        return values["coins"];
    }
}
