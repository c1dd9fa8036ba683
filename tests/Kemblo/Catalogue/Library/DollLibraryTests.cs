/*
 * Tests the store of saved doll dressings together with the studio that draws their icons.
 * LibraryFixture gives each test a fresh folder, a catalogue of six dolls and a started library;
 * dressings saved in its callback are on disk before the library loads, later ones reach it while
 * it runs. The fixture redirects static state, namely the dressing root and the log sink, so the
 * class belongs to the shared engine collection, whose tests do not run in parallel.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class DollLibraryTests
{
    static readonly DateTime January = new(2027, 1, 10, 9, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void TheNewestDressingOfADollIsHerCurrentOneAndEveryDressingIsListedNewestFirst()
    {
        var names = new List<string>();
        using var fixture = new LibraryFixture(_ =>
        {
            names.Add(LibraryFixture.Saved("d1", January).fname);
            names.Add(LibraryFixture.Saved("d1", January.AddDays(2)).fname);
            names.Add(LibraryFixture.Saved("d2", January.AddDays(1), gift: true).fname);
            File.WriteAllText(Path.Combine(DressupData.DressupsFolder, "notes.txt"), "not a dressing");
        });
        var library = fixture.Library;

        // Saved on the 10th, 12th and 11th, the dressings come back as 12th, 11th, 10th. The text
        // file in the same folder is passed over.
        Assert.Equal([names[1], names[2], names[0]], library.AllDolls.Select(data => data.fname));
        Assert.Equal([names[1], names[0]], library.UserDolls.Select(data => data.fname));
        Assert.Equal([names[2]], library.GiftDolls.Select(data => data.fname));
        Assert.Equal(names[1], library.DollsByID["d1"].fname);
        // Her one dressing is a gift, and gifts do not become a doll's current dressing.
        Assert.False(library.DollsByID.ContainsKey("d2"));
        Assert.Contains("Loaded 3 Dolls: 2 user | 1 gift", fixture.Logged);
    }

    [Fact]
    public void ADollWithNoDressingGetsOneOfHerBoxKeepingTheLastItemOfEachTypeSavedWithItsIcon()
    {
        using var fixture = new LibraryFixture();
        var library = fixture.Library;

        // False means the dressing was not ready and had to be made by this call; the same
        // question further down returns true with the same object.
        Assert.False(library.GetDollsData(fixture.Doll(0), out var boxed));
        Assert.False(library.GetDollsData(fixture.Doll(5), out var alone));

        // The box lists top_a before top_b, and one item of a type can be worn, so the later top
        // wins. Doll d5 is in no box and gets a dressing of herself alone.
        Assert.Equal(["Doll/d0", "Footwear/shoes", "OutfitTop/top_b"], boxed.GetElements().Select(item => item.Key));
        Assert.Equal(["Doll/d5"], alone.GetElements().Select(item => item.Key));
        Assert.True(File.Exists(boxed.GetPersistentDataFname()) && File.Exists(boxed.GetPersistentIconFname()));
        Assert.Same(boxed, library.DollsByID["d0"]);
        // The dressing made last stands first, in keeping with the newest-first order.
        Assert.Equal([alone, boxed], library.AllDolls);
        Assert.True(library.GetDollsData(fixture.Doll(0), out var again));
        Assert.Same(boxed, again);
    }

    [Fact]
    public void SavingADressingAgainReplacesItWhereItStandsAndKeepsTheDollsEntry()
    {
        using var fixture = new LibraryFixture();
        var library = fixture.Library;
        var older = LibraryFixture.Saved("d1", January);
        var current = LibraryFixture.Saved("d1", January.AddDays(1));
        // A second object for the same saved dressing, found by file name. The library has to
        // match it to the older entry by identity of the save, not of the object.
        var reread = new DressupData(older.fname);

        Assert.True(library.TryReplace(reread));
        reread.Save(skipIcon: true);

        // The replacement takes the older one's second place and does not move to the front, so
        // the doll's current dressing is untouched.
        Assert.Equal([current, reread], library.AllDolls);
        Assert.Equal([current, reread], library.UserDolls);
        Assert.Same(current, library.DollsByID["d1"]);
        Assert.Equal(older.fname, reread.fname);
        Assert.Single(Directory.GetFiles(DressupData.DressupsFolder, "*" + older.uuid + "*"));
    }

    [Fact]
    public void AGiftThatReplacesAGiftIsNotWrittenAgain()
    {
        using var fixture = new LibraryFixture();
        var gift = LibraryFixture.Saved("d2", January, gift: true);
        // With the file gone beforehand, its absence after Save proves that nothing was written,
        // while the list below shows that the copy did replace the gift in memory.
        File.Delete(gift.GetPersistentDataFname());
        var copy = new DressupData(gift.fname);
        copy.elements = [new DressupDataElement { t = "Doll", id = "d2" }];

        copy.Save(skipIcon: true);

        Assert.False(File.Exists(copy.GetPersistentDataFname()));
        Assert.Equal([copy], fixture.Library.GiftDolls);
    }

    [Fact]
    public void AMissingIconKeepsTheDollsDressingTriesTheFileOnceAndIsRenderedAgainWhenAskedFor()
    {
        var saved = "";
        // Saved with skipIcon, so the dressing is on disk without an icon file.
        using var fixture = new LibraryFixture(_ => saved = LibraryFixture.Saved("d3", January).fname);
        var library = fixture.Library;

        for (var frame = 0; frame < 5; frame++)
            library.LoadNextIcon();

        Assert.Equal(saved, library.DollsByID["d3"].fname);
        // Five calls leave one failure in the log: a file that could not be loaded is not tried
        // again and does not keep the loading from finishing.
        Assert.Single(fixture.Logged.Split('\n'), line => line.Contains("Cant load icon file"));
        Assert.Contains("All Required icons are loaded", fixture.Logged);
        // False although a dressing exists, because its icon was missing; the call renders the
        // icon and returns the saved dressing, adding no second one.
        Assert.False(library.GetDollsData(fixture.Doll(3), out var data));
        Assert.Equal(saved, data.fname);
        Assert.True(data.HasIcon() && File.Exists(data.GetPersistentIconFname()));
        Assert.Single(library.AllDolls);
    }

    [Fact]
    public void IconsLoadOneFileAFrame()
    {
        var first = "";
        using var fixture = new LibraryFixture(_ =>
        {
            foreach (var doll in (string[])["d0", "d1", "d2"])
            {
                var data = LibraryFixture.Saved(doll, January);
                File.WriteAllBytes(data.GetPersistentIconFname(), new Raster(2, 2, new byte[16]).EncodePng());
                first = first.Length == 0 ? data.fname : first;
            }
        });
        var library = fixture.Library;

        library.LoadNextIcon();

        // Three icon files are waiting, and each call loads one, so it takes two more calls until
        // all are there.
        Assert.Equal(1, library.DollsByID.Values.Count(data => data.HasIcon()));
        library.LoadNextIcon();
        library.LoadNextIcon();
        Assert.All(library.DollsByID.Values, data => Assert.True(data.HasIcon()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutStoredFacingsTheLeftHalfOfTheRowFacesLeft(bool overrideEdges)
    {
        using var fixture = new LibraryFixture();

        // Of five dolls, indices 0 to 2 face left (-1) and 3 and 4 face right (1), so the middle
        // one counts as left.
        Assert.Equal([-1, -1, -1, 1, 1], Enumerable.Range(0, 5).Select(index => ImageRenderer.GetDollDirection(fixture.Doll(index), overrideEdges)));
    }

    [Fact]
    public void StoredFacingsHoldExceptAtTheRowsEdgesWhenTheEdgesAreOverridden()
    {
        using var fixture = new LibraryFixture();
        for (var index = 0; index < 5; index++)
            fixture.Prefs.SetInt(ImageRenderer.DirectionKeyPrefix + "d" + index, index % 2 == 0 ? 1 : 0);

        Assert.Equal([1, -1, 1, -1, 1], Enumerable.Range(0, 5).Select(index => ImageRenderer.GetDollDirection(fixture.Doll(index), false)));
        // Index 0 is stored as 1 yet gives -1 at the left edge. Index 4 gives 1 either way, and
        // the dolls between keep what was stored, where 0 reads as -1.
        Assert.Equal([-1, -1, 1, -1, 1], Enumerable.Range(0, 5).Select(index => ImageRenderer.GetDollDirection(fixture.Doll(index), true)));
    }

    [Theory]
    [InlineData(200, -1)]
    [InlineData(340, -1)]
    [InlineData(20, 1)]
    [InlineData(0, 1)]
    [InlineData(-30, -1)]
    public void EachIconRenderStoresTheFacingOfTheDollsPicturePose(float yaw, int stored)
    {
        var models = new ContentCatalogue().RegisterModel("CreateElements/Doll/d2", () => new Node("d2",
            new Node("Pose", new RenderLocator { yOffset = 0.25f }) { LocalRotation = Angles.FromEuler(new(0, yaw, 0)) }));
        using var fixture = new LibraryFixture(models: models);
        // Read before the render, because the camera stays raised by the pose's yOffset
        // afterwards.
        var home = fixture.Renderer.IconCamera.Node.WorldPosition;
        var data = new DressupData(true);
        data.SetElements([fixture.Doll(2)]);

        fixture.Renderer.RenderIcon(data, 64, true);

        Assert.Equal(stored, fixture.Prefs.GetInt(ImageRenderer.DirectionKeyPrefix + "d2"));
        Assert.Equal(home.Y + 0.25f, fixture.Renderer.IconCamera.Node.WorldPosition.Y, 4);
        Assert.False(fixture.Renderer.IsActive);
        Assert.DoesNotContain(fixture.Renderer.DollHolder.Children, child => child.ActiveSelf);
    }

    [Fact]
    public void ADressingWithoutADollIsRefusedAndTheStudioIsLeftEmptyAndOff()
    {
        using var fixture = new LibraryFixture();
        var data = new DressupData(true);
        data.SetElements([fixture.Item("OutfitTop/top_a")]);

        var failure = Assert.Throws<InvalidOperationException>(() => fixture.Renderer.RenderIcon(data, 64, true));

        Assert.Equal("No doll to render", failure.Message);
        // The studio has to switch itself off on the failing path too, or it would stay active
        // after the exception.
        Assert.False(fixture.Renderer.IsActive);
        data.SaveIcon();
        Assert.Contains("Cant save icon file", fixture.Logged);
    }

    [Theory]
    [InlineData(99, 2)]
    [InlineData(-4, 0)]
    [InlineData(1, 1)]
    public void TheViewersIndexStaysWithinTheSavedDressings(int asked, int shown)
    {
        using var fixture = new LibraryFixture();
        foreach (var index in (int[])[0, 1, 2])
            LibraryFixture.Saved("d" + index, January.AddDays(index));
        var viewer = new DollLibraryViewer { DollIndex = asked };

        // Three dressings allow indices 0 to 2, so 99 becomes 2 and -4 becomes 0. The list is
        // newest first, which makes index 0 the dressing of d2.
        Assert.Equal(shown, viewer.DollIndex);
        Assert.Same(fixture.Library.AllDolls[shown], viewer.DollData);
    }
}
