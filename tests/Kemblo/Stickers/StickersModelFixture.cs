using Kemblo.Engine;

namespace Kemblo.Tests;

/// <summary>
/// The album's rules over a small book of its own (pages "A", "B" and "C") in a world of its own, with the album
/// available (no dolls needed) unless the remote switch turns it off, and the given remote values.
/// </summary>
sealed class StickersModelFixture : IDisposable
{
    const string SceneName = "StickersModel";
    readonly RemoteValues remote;
    readonly CreateDataManager catalogue;
    readonly Func<bool> switchedOn = GalleryNeighbours.StickersSwitchedOn;

    public StickersModelFixture(NextStickerOrder order = NextStickerOrder.random, Action<Preferences>? stored = null, params (string Key, string Value)[] remoteValues)
    {
        Clock.Use(TimeProvider.System);
        World = new World(new SceneLibrary().Add(SceneName, () => [new Node("StickersCreateData", new StickersCreateData { bookInfo = Book(order) })]));
        remote = new RemoteValues([(GalleryKeys.StickersMinDolls, "0"), .. remoteValues]);
        stored?.Invoke(World.Preferences);
        catalogue = new CreateDataManager(new CatalogueContent([], [], []));
        catalogue.Init();
        catalogue.LateInit();
        GalleryNeighbours.StickersSwitchedOn = () => StickersCreateData.IsStickersActivated;
        World.LoadSceneNow(SceneName);
    }

    public static StickersBookSO Book(NextStickerOrder order) =>
        new([Page("A"), Page("B"), Page("C")], order);

    static StickerBookPage Page(string name) => new() { name = name, title = name, spriteFileName = name + ".svg" };

    public World World { get; }

    public Preferences Prefs => World.Preferences;

    public StickersCreateData Data => StickersCreateData.Instance!;

    public StickerBookPage this[int index] => Data.bookInfo.pages[index];

    /// <summary>A new run over the same store: the component is made again, so its memory of the next cell is gone.</summary>
    public void Restart()
    {
        World.UnloadScene(SceneName);
        World.Step();
        World.LoadSceneNow(SceneName);
    }

    public void Fill(int page, int count)
    {
        var (_, cols) = this[page].GetDimensions();
        for (var i = 0; i < count; i++)
            StickerProgressData.SetPieceComplete(this[page].name, i / cols, i % cols);
    }

    public void Open(int page) => StickerProgressData.SetPageStatus(this[page], PageStatus.OPENED);

    public void Dispose()
    {
        World.UnloadScene(SceneName);
        World.Step();
        remote.Dispose();
        GalleryNeighbours.StickersSwitchedOn = switchedOn;
    }
}
