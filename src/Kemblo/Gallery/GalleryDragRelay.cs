using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Lets a sideways drag that begins over the gallery's list move the home screen's tab strip, as a drag over any
/// other part of the dolls' tab does; an upright drag stays with the list.
/// </summary>
public sealed class GalleryDragRelay : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    ScrollView? list, tabs;
    bool relaying, listWasEnabled;

    public void OnBeginDrag(PointerEvent pointer)
    {
        list ??= GetComponent<ScrollView>();
        tabs ??= Node.Parent?.GetComponentInParent<MainTabSwitch>()?.Find<ScrollView>("TabScroller");
        var moved = pointer.Position - pointer.PressPosition;
        relaying = tabs is not null && MathF.Abs(moved.X) > MathF.Abs(moved.Y);
        if (!relaying)
            return;
        listWasEnabled = list?.Enabled ?? false;
        if (list is not null)
            list.Enabled = false;
        tabs!.OnBeginDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (relaying)
            tabs?.OnDrag(pointer);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!relaying)
            return;
        relaying = false;
        tabs?.OnEndDrag(pointer);
        MainTabSwitch.Instance?.OnEndSwipe();
        if (list is not null)
            list.Enabled = listWasEnabled;
    }
}
