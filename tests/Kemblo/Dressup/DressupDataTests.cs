/*
 * Covers how a dressing is stored: the metadata packed into its file name, the hashed JSON inside
 * the file, and the icon beside it. Making a DressupData from a name reads only the name, and the
 * contents follow at Load or when GetElements needs them. That split is why a damaged file can
 * still be shown with its doll, whose id is in the name as well. LibraryFixture supplies the known
 * items and captures the log.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class DressupDataTests
{
    static readonly DateTime January = new(2027, 1, 10, 9, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void AFileNameCarriesTheRecordsMetadataAndReadsBackFromTheNameAlone()
    {
        using var fixture = new LibraryFixture();
        Clock.Use(new FixedTime(new DateTimeOffset(January), TimeZoneInfo.Utc));
        var data = new DressupData(true) { doll = "d1", label = "Mila's ✿ day/out", isGift = true };
        data.elements = [new DressupDataElement { t = "Doll", id = "d1" }];

        data.Save(skipIcon: true);
        var read = new DressupData(data.fname);

        // This is the number of seconds from the fixed time to the start of 2100 in UTC
        // (4102444800 - 1799571600), so a later save gets a smaller stamp.
        Assert.Equal("2302873200", data.timestamp);
        // The fields are joined by $: prefix with stamp, version with dashes for dots, uuid, gift
        // flag, then the encoded doll and label parted by @. The label holds a slash and a flower
        // sign, which a file name could not safely carry as they are.
        Assert.Equal($"__gift_{data.timestamp}$1-0-0${data.uuid}$1$ZDE=@{TextForms.Base64NoSlashEncode(data.label)}", data.fname);
        Assert.Equal(22, data.uuid.Length);
        Assert.Equal((data.uuid, "1.0.0", true, "d1", data.label), (read.uuid, read.version, read.isGift, read.doll, read.label));
        // The values above came from the name alone, without the file being read.
        Assert.False(read.IsDataLoaded);
    }

    /// <summary>
    /// Fields are read from left to right and those before the damage are kept. A bad gift flag
    /// still leaves the uuid but loses the doll, a bad label loses only itself, and an unsupported
    /// version stops the reading before the uuid.
    /// </summary>
    [Theory]
    [InlineData("__user_123", "", "", "")]
    [InlineData("__user_99$1-0-1$UUID$0$ZDE=@", "", "", "Metadata error: __user_99$1-0-1$UUID$0$ZDE=@, error: Invalid version:1.0.1")]
    [InlineData("__user_99$1-0-0$UUID$0$ZDE=@YS9i/w==", "UUID", "d1", "")]
    [InlineData("__user_99$1-0-0$UUID$x$ZDE=@", "UUID", "", "Metadata error")]
    [InlineData("__user_99$1-0-0$UUID$0$ZDE=@!!", "UUID", "d1", "Invalid label format: !!")]
    public void NamesThatAreShortDamagedOrOfALaterVersionKeepWhatTheyCouldRead(string name, string uuid, string doll, string logged)
    {
        using var log = new StringWriter();
        Log.AttachSink(log);
        try
        {
            var data = new DressupData(name);

            Assert.Equal((name, uuid, doll), (data.fname, data.uuid, data.doll));
            Assert.Contains(logged, log.ToString());
        }
        finally
        {
            Log.AttachSink(null);
        }
    }

    [Fact]
    public void APlainBase64LabelWithASlashStillDecodes()
    {
        var label = "???";
        // Three question marks encode to Pz8/, a short text whose plain Base64 form has a slash.
        var plain = TextForms.Base64Encode(label);
        Assert.Contains('/', plain);

        Assert.Equal(label, DressupData.DecodeLabel(plain));
        Assert.Equal(label, DressupData.DecodeLabel(TextForms.Base64NoSlashEncode(label)));
    }

    [Fact]
    public void NamesSortNewestFirstFromTheirFirstDigitWhateverTheirPrefix()
    {
        string[] names =
        [
            "Dressups/__user_2293000000$1-0-0$a$0$ZDE=@.dd",
            "Dressups/__gift_2292000000$1-0-0$b$1$ZDE=@.dd",
            "Dressups/__user_2291000000$1-0-0$c$0$ZDE=@.dd",
            "Dressups/nodigits.dd",
        ];
        var sorted = names.Reverse().ToList();

        sorted.Sort(DollLibrary.CompareFileName);

        // Smaller stamps are newer, so 2291000000 leads. Comparing whole names would put the gift
        // first because of its prefix, and the name without digits goes last.
        Assert.Equal([names[2], names[1], names[0], names[3]], sorted);
        Assert.True(string.CompareOrdinal(DressupFileName.Timestamp(January.AddSeconds(1)), DressupFileName.Timestamp(January)) < 0);
    }

    [Fact]
    public void ASavedDressingIsEnvelopedJsonOfItsFieldsInOrderAndSavingAgainKeepsItsName()
    {
        using var fixture = new LibraryFixture();
        var data = new DressupData(true);
        data.SetElements([fixture.Item("OutfitTop/top_a"), fixture.Doll(2)]);
        data.Save(skipIcon: true);
        var (name, stamp) = (data.fname, data.timestamp);

        // The second save must reuse the name and stamp, or one dressing would end up as two
        // files.
        data.Save(skipIcon: true);

        Assert.Equal((name, stamp), (data.fname, data.timestamp));
        var text = File.ReadAllText(data.GetPersistentDataFname());
        var json = DataHasher.CheckAndExtract(text, "test");
        Assert.Equal($$"""{"uuid":"{{data.uuid}}","version":"1.0.0","doll":"d2","label":"","elements":[{"v":1,"t":"OutfitTop","id":"top_a"},{"v":1,"t":"Doll","id":"d2"}],"fname":"{{name}}","timestamp":"{{stamp}}","isGift":false}""", json);
        Assert.Equal(name + DressupData.DATA_SUFFIX, Path.GetFileName(data.GetPersistentDataFname()));
        // The doll comes first here although it was saved second, so GetElements does not keep the
        // order of the file.
        Assert.Equal(["Doll/d2", "OutfitTop/top_a"], new DressupData(name).GetElements().Select(item => item.Key));
    }

    [Theory]
    [InlineData("tampered", "Hash doesn't fit data in ")]
    [InlineData("unknown item", "Cant parse element OutfitTop/gone")]
    [InlineData("no doll", "Cant find doll element in dressup data")]
    [InlineData("later version", "Invalid version:2.0.0")]
    public void ADressingThatCannotBeReadFailsToLoadAndBecomesItsDollAlone(string fault, string error)
    {
        using var fixture = new LibraryFixture();
        var data = new DressupData(true);
        data.SetElements([fixture.Item("OutfitTop/top_a"), fixture.Doll(3)]);
        data.Save(skipIcon: true);
        var path = data.GetPersistentDataFname();
        var json = DataHasher.CheckAndExtract(File.ReadAllText(path), path);
        // The first fault keeps the hash of the untouched JSON, so the hash check fails. The
        // others are hashed again after the change, which lets them pass that check and reach the
        // later one they are meant for.
        File.WriteAllText(path, fault switch
        {
            "tampered" => json.Replace("top_a", "top_b") + "|" + DataHasher.GetHashVal(json),
            "unknown item" => DataHasher.AddHash(json.Replace("top_a", "gone")),
            "no doll" => DataHasher.AddHash(json.Replace("\"t\":\"Doll\"", "\"t\":\"Footwear\"").Replace("\"id\":\"d3\"", "\"id\":\"shoes\"")),
            _ => DataHasher.AddHash(json.Replace("1.0.0", "2.0.0")),
        });
        var reread = new DressupData(data.fname);

        var failure = Assert.ThrowsAny<Exception>(reread.Load);
        // This is noted before GetElements, which goes on to build the replacement dressing and
        // could change the answer.
        var loadedAfterFailure = reread.IsDataLoaded;
        var items = reread.GetElements();

        Assert.StartsWith(error, failure.Message);
        Assert.False(loadedAfterFailure);
        // The doll d3 is known from the file name, so it survives even when the contents are
        // refused.
        Assert.Equal(["Doll/d3"], items.Select(item => item.Key));
        Assert.Contains("Error with doll. Creating empty", fixture.Logged);
    }

    [Fact]
    public void AnIconFileThatIsMissingIsReportedAndLeavesNoIcon()
    {
        using var fixture = new LibraryFixture();
        var data = LibraryFixture.Saved("d1", January);

        // True means that loading was attempted, not that an icon was found, so HasIcon has to be
        // asked as well.
        Assert.True(data.LoadIcon());
        Assert.False(data.HasIcon());
        Assert.Contains($"Cant load icon file: {data.uuid}", fixture.Logged);
        // A raster of 3 by 3 pixels at four bytes each takes 36 bytes.
        File.WriteAllBytes(data.GetPersistentIconFname(), new Raster(3, 3, new byte[36]).EncodePng());
        Assert.True(data.LoadIcon());
        Assert.Equal(3, data.icon!.Width);
        // With the icon already in memory there is nothing left to load, hence false.
        Assert.False(data.LoadIcon());
    }
}
