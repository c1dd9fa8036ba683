using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The tray's pickers: the double picker of the series' kinds, the close-up's swatches, the fast tutorial's one-row
/// picker, the dimmer over them, and the pill over the tray that names the kind on show.
/// </summary>
sealed class DressupPickers
{
    const float LinearDimDelay = 0.1f;

    Node? title;

    public DressupDoubleScroller? Standard { get; private set; }

    public DressupDoubleScroller? Closeup { get; private set; }

    public DressupLinearScroller? Linear { get; private set; }

    public Hider? Dimmer { get; private set; }

    public void Bind(Node menu, Node? bottomMenu, Action<CreateElement, bool> onLinearPick)
    {
        Standard = bottomMenu?.Find(DressupMenu.StandardScrollersName)?.GetComponent<DressupDoubleScroller>();
        Closeup = bottomMenu?.Find(DressupMenu.CloseupScrollersName)?.GetComponent<DressupDoubleScroller>();
        Dimmer = menu.Find(DressupMenu.HiderForScrollerName)?.GetComponent<Hider>();
        Standard?.Init();
        Closeup?.Init();
        Linear = bottomMenu?.Find(DressupMenu.LinearScrollersName)?.GetComponent<DressupLinearScroller>();
        Linear?.Init();
        if (Linear is not null)
        {
            Linear.OnSelectElement += onLinearPick;
            Linear.ActiveGroupChanged += ShowTitle;
        }
        title = bottomMenu?.Find(DressupMenu.CategoryTitleName);
        if (Standard is not null)
            Standard.CategoryChanged += ShowTitle;
        if (Closeup is not null)
            Closeup.CategoryChanged += ShowTitle;
    }

    /// <summary>The name of the kind now shown, in the pill over the tray, popping as it changes.</summary>
    public void ShowTitle(CreateElementType type)
    {
        if (title?.Find("Label")?.GetComponent<LocalizedText>() is not { } text)
            return;
        var label = CreateDataManager.Instance?.GetLabelByType(type) ?? "";
        text.Key = label.Length > 0 ? label : type.ToString();
        text.Refresh();
        title.GetComponent<Animator>()?.SetTrigger(DressupMenu.TitlePopTrigger);
    }

    /// <summary>A fresh dress-up: nothing dimmed, the series' kinds in the double picker.</summary>
    public void ShowStandard(SeriesData? series, Func<CreateElementType, IReadOnlyList<CreateElement>> itemsOf)
    {
        Dimmer?.Hide(now: true, removeClones: true);
        Standard?.Show(DressupPickerKinds.Standard(series), itemsOf);
    }

    public void ShowCloseup(SeriesData? series, Func<CreateElementType, IReadOnlyList<CreateElement>> itemsOf)
    {
        Standard?.Hide();
        Closeup?.Show(DressupPickerKinds.Closeup(series), itemsOf);
    }

    /// <summary>Back to dressing: the one-row picker, dimmed around its item, in the fast tutorial; else the double picker as it was left.</summary>
    public void ShowDressing(bool fastTutorial, DressupTask? task, SeriesData? series)
    {
        Closeup?.Hide();
        if (fastTutorial && task is not null && series is not null)
        {
            Standard?.Hide();
            Linear?.Show(series.GetOpenElements(task.types, false).ToList());
            Dimmer?.Show(LinearDimDelay);
        }
        else
            Linear?.Hide();
        if (!fastTutorial && Standard is { Node.ActiveSelf: false } standard)
        {
            standard.Node.SetActive(true);
            standard.RefreshButtons();
            ShowTitle(standard.CurrentTab);
        }
    }

    /// <summary>Glides the picker that holds the kind to it: face colours and make-up are the close-up's.</summary>
    public void ChangeCategory(CreateElementType type, bool animate, bool fromElement, bool fromTask)
    {
        var closeupKind = CreateElement.IsTypeFacial(type) || (type == CreateElementType.MakeUp && DressupManager.CloseupMode != 0);
        (closeupKind ? Closeup : Standard)?.ChangeCategory(type, animate, fromElement, fromTask);
    }

    public void RefreshButtons(bool inCloseup) => (inCloseup ? Closeup : Standard)?.RefreshButtons();
}
