/*
 * Checks what a preferences store keeps and gives back: exact values after a reload, the JSON form
 * of its file, reads across number kinds, deletion and refused floats. Tests about the file save
 * and flush before they read the folder, since the second store knows only what is on disk. The
 * others use a store made without a folder and never save.
 */
using System.Text.Json;

namespace Kemblo.Engine.Tests;

public class PreferencesTests
{
    /// <summary>
    /// The boxed type matters as much as the value: 3f must come back as a float, though JSON could
    /// write it like the integer 3.
    /// </summary>
    static readonly (string Key, object Value)[] everyKind =
    [
        ("zero", 0), ("negative", -1), ("largest", int.MaxValue), ("smallest", int.MinValue),
        ("tenth", 0.1f), ("whole float", 3f), ("negative zero", -0f), ("tiny", float.Epsilon), ("huge", float.MaxValue),
        ("third", 1f / 3), ("empty", ""), ("escapes", "quote \" slash \\ line\nend"), ("unicode", "Ünïcødé 🎀 ひ"),
    ];

    [Fact]
    public void EveryKindOfValueReadsBackExactlyAfterARestart()
    {
        using var folder = new TempFolder();
        var preferences = Preferences.Load(folder.Path);
        foreach (var (key, value) in everyKind)
            Set(preferences, key, value);
        preferences.Save();
        Assert.True(preferences.Flush());

        var reloaded = Preferences.Load(folder.Path);

        foreach (var (key, value) in everyKind)
        {
            var read = reloaded.GetValue(key);
            Assert.IsType(value.GetType(), read);
            // Compares bits because -0f equals 0f in an ordinary comparison, which would hide a
            // lost sign.
            if (value is float real)
                Assert.Equal(BitConverter.SingleToInt32Bits(real), BitConverter.SingleToInt32Bits((float)read!));
            else
                Assert.Equal(value, read);
        }
        // Catches keys that the file or the load added beyond those set.
        Assert.Equal(everyKind.Length, reloaded.Keys.Count);
    }

    [Fact]
    public void TheFileIsOneCompactFlatObjectInUtf8WithoutMark()
    {
        using var folder = new TempFolder();
        var preferences = Preferences.Load(folder.Path);
        preferences.SetInt("coins", 12);
        preferences.SetFloat("volume", 0.5f);
        preferences.SetString("name", "Ünï");
        preferences.Save();
        preferences.Flush();

        var bytes = File.ReadAllBytes(folder[Preferences.FileName]);

        // 0xEF is the first byte of the UTF-8 byte order mark.
        Assert.NotEqual(0xEF, bytes[0]);
        Assert.DoesNotContain((byte)'\n', bytes);
        using var document = JsonDocument.Parse(bytes);
        Assert.Equal(12, document.RootElement.GetProperty("coins").GetInt32());
        // 0.5 is exact in binary, so the double read here needs no tolerance.
        Assert.Equal(0.5, document.RootElement.GetProperty("volume").GetDouble());
        Assert.Equal("Ünï", document.RootElement.GetProperty("name").GetString());
    }

    /// <summary>
    /// A read in the other number kind succeeds only when nothing is lost; otherwise the default of
    /// -9 comes back. 4f reads as the integer 4, but 2.5f has a fraction and 3e9f lies above
    /// int.MaxValue. -2147483648f is exactly int.MinValue and so still fits. The text "5" is not
    /// parsed as a number.
    /// </summary>
    [Theory]
    [InlineData(7, "int", 7, 7f)]
    [InlineData(4f, "float", 4, 4f)]
    [InlineData(2.5f, "float", -9, 2.5f)]
    [InlineData(3e9f, "float", -9, 3e9f)]
    [InlineData(-2147483648f, "float", int.MinValue, -2147483648f)]
    [InlineData("5", "string", -9, -9f)]
    public void NumbersReadAcrossKindsOnlyWithoutLoss(object stored, string kind, int asInt, float asFloat)
    {
        using var folder = new TempFolder();
        var preferences = Preferences.Load(folder.Path);
        Set(preferences, "key", stored);
        preferences.Save();
        preferences.Flush();

        // The live store and the reloaded one must answer alike, so the rule cannot depend on
        // whether a value has been through the file.
        foreach (var store in new[] { preferences, Preferences.Load(folder.Path) })
        {
            Assert.Equal(asInt, store.GetInt("key", -9));
            Assert.Equal(asFloat, store.GetFloat("key", -9));
            Assert.Equal(kind == "string" ? "5" : "none", store.GetString("key", "none"));
        }
    }

    [Fact]
    public void KeysCanBeDeletedOneOrAllAndAbsentKeysGiveTheDefault()
    {
        var preferences = new Preferences();
        preferences.SetInt("a", 1);
        preferences.SetString("b", "x");

        preferences.DeleteKey("a");
        Assert.False(preferences.HasKey("a"));
        Assert.True(preferences.HasKey("b"));
        Assert.Equal(5, preferences.GetInt("a", 5));

        preferences.DeleteAll();
        Assert.Empty(preferences.Keys);
        Assert.Equal("fallback", preferences.GetString("b", "fallback"));
    }

    [Fact]
    public void NonFiniteFloatsAreRefusedAndTheOldValueStays()
    {
        var preferences = new Preferences();
        preferences.SetFloat("speed", 2);

        // Neither call may throw, and neither may replace the 2. JSON has no number for NaN or
        // infinity.
        preferences.SetFloat("speed", float.NaN);
        preferences.SetFloat("speed", float.PositiveInfinity);

        Assert.Equal(2f, preferences.GetFloat("speed"));
    }

    /// <summary>
    /// Picks the setter by the boxed value's runtime type. Anything but an int or a float is cast
    /// to string, so a value of another type throws.
    /// </summary>
    static void Set(Preferences preferences, string key, object value)
    {
        switch (value)
        {
            case int whole: preferences.SetInt(key, whole); break;
            case float real: preferences.SetFloat(key, real); break;
            default: preferences.SetString(key, (string)value); break;
        }
    }
}
