using System.Collections;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The set behind her: the fitting room while she is dressed, her series' stage for the photos, the event's picture
/// in an event. A new set comes in before the old one goes, and one change runs at a time.
/// </summary>
sealed class DressupBackdrops(Node scene)
{
    DressupBackground? background;
    bool busy;

    public DressupBackground? Current => background;

    public bool Busy => busy;

    /// <summary>The set of that id: a set that serves both phases only turns to its stage; otherwise the routine that brings the new one in.</summary>
    public IEnumerator? Change(string id, bool seriesStage, ContentCatalogue? content, bool eventMode)
    {
        if (seriesStage && background?.ID == id)
        {
            background.ChangeToSeries();
            return null;
        }
        return Toggle(id, content, eventMode);
    }

    IEnumerator Toggle(string id, ContentCatalogue? content, bool eventMode)
    {
        busy = true;
        var made = DressupBackground.Make(id, content);
        if (made is not null)
            made.Node.SetParent(scene.Find(DressupManager.BackgroundHolderName) ?? scene, keepWorldPose: false);
        if (eventMode)
            made?.SetEventBG(TaskPopupEvents.Current()?.BackgroundSprite);
        if (background is null || made is null)
        {
            background ??= made;
            busy = false;
            yield break;
        }
        while (made.IsBusy())
            yield return null;
        Clear();
        background = made;
        busy = false;
    }

    /// <summary>No set, and none coming.</summary>
    public void Reset()
    {
        Clear();
        busy = false;
    }

    public void Clear()
    {
        background?.Node.Destroy();
        background = null;
    }
}
