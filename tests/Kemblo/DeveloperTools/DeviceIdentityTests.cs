/*
 * Checks that a device id is made once, kept in the data folder and replaced when the stored one
 * is damaged. Each test works in its own temporary folder, which Dispose deletes and which must
 * therefore exist by the end of the test.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class DeviceIdentityTests : IDisposable
{
    readonly string path = Path.Combine(Path.GetTempPath(), "kemblo-id-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(path, recursive: true);

    [Fact]
    public void TheIdIsMadeOnceAndReadBackInLaterRuns()
    {
        string first;
        using (var folder = DataFolder.Open(path))
            first = DeviceIdentity.ReadOrMake(folder);
        Assert.True(DeviceIdentity.IsWellFormed(first));
        // Opening the folder a second time stands for a later run, so the id has to come from what
        // the first one stored.
        using (var folder = DataFolder.Open(path))
            Assert.Equal(first, DeviceIdentity.ReadOrMake(folder));
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("not an id at all")]
    [InlineData("0123456789abcdef0123456789abcdeZ")]
    public void ADamagedStoredIdIsReplacedByANewOneThatStays(string stored)
    {
        using var folder = DataFolder.Open(path);
        File.WriteAllText(folder.PathOf(DeviceIdentity.FileName), stored);
        var made = DeviceIdentity.ReadOrMake(folder);
        Assert.True(DeviceIdentity.IsWellFormed(made));
        Assert.Equal(made, DeviceIdentity.ReadOrMake(folder));
    }

    [Fact]
    public void WithoutADataFolderTheIdIsStillNeverEmptyAndStaysForTheRun()
    {
        // No DataFolder is opened here to create the directory, and Dispose would throw if it were
        // missing.
        Directory.CreateDirectory(path);
        _ = new World(new SceneLibrary());
        var id = DeviceIdentity.UniqueIdentifier;
        Assert.True(DeviceIdentity.IsWellFormed(id));
        Assert.Equal(id, DeviceIdentity.UniqueIdentifier);
    }
}
