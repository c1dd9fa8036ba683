using System.Text.RegularExpressions;
using Kemblo.Engine;

namespace Kemblo.Tests;

/// <summary>
/// The series carousel's scene with the shared popups, the coins display and the finger, over light art of its own:
/// each series' podium and title card are plain templates named after it, so that the tests see which stands where.
/// </summary>
sealed class CarouselFixture : IDisposable
{
    readonly StringWriter lines = new();
    readonly SeriesAddressableLoader loader;

    public CarouselFixture(params string[] series)
    {
        Records = [.. series.Select(id => new SeriesSelectionInfo { seriesID = id, dollName = "Podium" + id, titleBackground = "Card" + id, title = "Title " + id, backgroundTexture = "Back" + id })];
        var art = new ContentCatalogue();
        foreach (var record in Records)
        {
            art.RegisterModel(record.dollName + SeriesAddressableLoader.TemplateSuffix, () => new Node("template", new Animator()));
            art.RegisterModel(record.titleBackground + SeriesAddressableLoader.TemplateSuffix, () => new Node("card", RectLayout.Centre(100, 40), new Node("txt", RectLayout.Fill(), new Label(), new LocalizedText())));
            art.Register(record.backgroundTexture + SeriesAddressableLoader.PictureSuffix, () => Picture.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4" id="{record.seriesID}"/>"""));
        }
        loader = new SeriesAddressableLoader(art);
        loader.PreloadAll(Records, null, null);
        Log.AttachSink(lines);
        Scene = new SceneFixture(camera => [FingerCanvas.Build(camera), CommonUIScene.Root(camera), .. SeriesSelectionScene.Build(camera)]);
        Scene.Step();
        Podiums.Loader = loader;
        Cards.Loader = loader;
        Backdrop.Loader = loader;
    }

    public SeriesSelectionInfo[] Records { get; }

    public SceneFixture Scene { get; }

    public SeriesSelectionManager Manager => SeriesSelectionManager.Instance!;

    public SeriesSelectionCarouselDollBehaviour Podiums => Scene.Get<SeriesSelectionCarouselDollBehaviour>();

    public SeriesSelectionCarouselUIBehaviour Cards => Scene.Get<SeriesSelectionCarouselUIBehaviour>();

    public SeriesSelectionBackgroundBehaviour Backdrop => Scene.Get<SeriesSelectionBackgroundBehaviour>();

    public Button Button(string name) => Scene.Node(name).GetComponent<Button>()!;

    public List<string> Confirmed { get; } = [];

    public int ShownCalls { get; private set; }

    /// <summary>Opens the carousel as the gallery does, counting the calls back.</summary>
    public void Open(bool fullSwipe = true) => Manager.TryShow(Records, Confirmed.Add, fullSwipe, () => ShownCalls++);

    public void Tap(string name) => Scene.Tap(Scene.Node(name));

    public void Step(float seconds) => Scene.Step(seconds);

    /// <summary>The series ids in the podium slots from the far left, "-" for an empty slot.</summary>
    public string PodiumRow() => string.Join(" ", new[]
    {
        SeriesSelectionCarouselDollBehaviour.LeftOutSlot, SeriesSelectionCarouselDollBehaviour.LeftSlot, SeriesSelectionCarouselDollBehaviour.CenterSlot,
        SeriesSelectionCarouselDollBehaviour.RightSlot, SeriesSelectionCarouselDollBehaviour.RightOutSlot,
    }.Select(slot => Podiums.PodiumIn(slot)?.Name.Replace(SeriesSelectionCarouselDollBehaviour.PodiumPrefix, "") ?? "-"));

    /// <summary>The series ids on the previous, current and next cards, "-" for none.</summary>
    public string CardRow() => string.Join(" ", new[] { SeriesSelectionCarouselUIBehaviour.PrevSlot, SeriesSelectionCarouselUIBehaviour.CurrentSlot, SeriesSelectionCarouselUIBehaviour.NextSlot }
        .Select(slot => Cards.CardIn(slot) is { } card ? card.Name[(card.Name.IndexOf('_') + 1)..] : "-"));

    public string CentreBackdrop() => Records.Single(record => loader.GetSprite(record.backgroundTexture, "") == Backdrop.Image!.Picture).seriesID;

    public List<string> Sent(string name) =>
        [.. Regex.Matches(lines.ToString(), "Sent an Analytics Event: " + name + " - (.*)").Select(match => match.Groups[1].Value.Trim())];

    public void Dispose()
    {
        Log.AttachSink(null);
        Scene.Dispose();
    }
}
