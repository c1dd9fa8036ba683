using Kemblo.Engine;

namespace Kemblo;

/// <summary>One set behind the doll in the dress-up: a fitting room while she is dressed, her series' stage for the photos.</summary>
public sealed class DressupBackground : Component
{
    public const string Folder = "DressupBackgrounds/";
    public const string DefaultId = "dressup_background";
    public const string EventId = "DE_background";
    public const string ChangeToSeriesTrigger = "ChangeToSeries";

    public string id = "";
    Animator? animator;

    public string ID => id;

    protected override void OnCreate() => animator = GetComponent<Animator>();

    /// <summary>A copy of the set registered under the id; none, and a logged error, when the catalogue has no such set.</summary>
    public static DressupBackground? Make(string id, ContentCatalogue? content = null)
    {
        if ((content ?? ContentCatalogue.Shared).Instantiate(Folder + id) is not { } node)
        {
            Log.Error("Missing dress-up background " + id);
            return null;
        }
        var background = node.GetComponent<DressupBackground>() ?? node.AddComponent(new DressupBackground());
        background.id = id;
        return background;
    }

    /// <summary>Whether its entry still plays, so that the set it replaces must stay a little longer.</summary>
    public bool IsBusy() => animator is { IsActiveAndEnabled: true } playing && playing.NormalizedTime() < 1;

    public void ChangeToSeries() => animator?.SetTrigger(ChangeToSeriesTrigger);

    /// <summary>The event set's frame shows the day's own picture.</summary>
    public void SetEventBG(Picture? picture)
    {
        if (picture is not null && Find<Model>(EventStage.PictureName) is { } frame)
            frame.Parts = EventStage.PictureArt(picture).Build();
    }
}
