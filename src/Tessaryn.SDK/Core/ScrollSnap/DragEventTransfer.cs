using Kemblo.Engine;

namespace Tessaryn.Testing.Components;

/// <summary>
/// Sits on a scroll view inside another one that scrolls across it: the first clear move of a drag decides whether it
/// belongs to this view or is handed to the outer one, so a list can scroll up and down inside sideways tabs.
/// </summary>
public sealed class DragEventTransfer : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public enum ScrollDir
    {
        None = 0,
        Horizontal = 1,
        Vertical = 2,
    }

    /// <summary>Pixels a single move must exceed to decide where the drag belongs.</summary>
    const float DecidingMove = 5;

    /// <summary>The outer scroll view's node, whose drag handlers receive the drags handed on.</summary>
    public Node? DragTransferObject;

    /// <summary>This node's own scroll view; found on the node when not set.</summary>
    public ScrollView? ScrollRect;

    ScrollDir scrolldir, parentScrollDir, myScrollDir;

    public ScrollDir Decided => scrolldir;

    protected override void OnStart()
    {
        ScrollRect ??= GetComponent<ScrollView>();
        if (ScrollRect is null)
            return;
        if (ScrollRect.Horizontal && ScrollRect.Vertical)
            Log.Error("Scroll rect must only be enabled in one axis only");
        var horizontal = ScrollRect.Horizontal;
        myScrollDir = horizontal ? ScrollDir.Horizontal : ScrollDir.Vertical;
        parentScrollDir = horizontal ? ScrollDir.Vertical : ScrollDir.Horizontal;
    }

    /// <summary>Switches this view's own axis on or off.</summary>
    public void ActivateScroll(bool isActive)
    {
        if (ScrollRect is null)
            return;
        if (myScrollDir == ScrollDir.Horizontal)
            ScrollRect.Horizontal = isActive;
        else
            ScrollRect.Vertical = isActive;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        scrolldir = ScrollDir.None;
        Pass<IBeginDragHandler>(handler => handler.OnBeginDrag(pointer));
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (scrolldir == ScrollDir.None && pointer.Delta.Length() > DecidingMove)
            Decide(pointer);
        if (scrolldir == parentScrollDir && scrolldir != ScrollDir.None)
            Pass<IDragHandler>(handler => handler.OnDrag(pointer));
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        scrolldir = ScrollDir.None;
        Pass<IEndDragHandler>(handler => handler.OnEndDrag(pointer));
    }

    void Decide(PointerEvent pointer)
    {
        var along = MathF.Abs(myScrollDir == ScrollDir.Horizontal ? pointer.Delta.X : pointer.Delta.Y);
        var across = MathF.Abs(myScrollDir == ScrollDir.Horizontal ? pointer.Delta.Y : pointer.Delta.X);
        if (along > across)
        {
            scrolldir = myScrollDir;
            ActivateScroll(true);
            return;
        }
        scrolldir = parentScrollDir;
        ActivateScroll(false);
        if (ScrollRect is null)
            return;
        ScrollRect.StopMovement();
        ScrollRect.OnEndDrag(pointer);
    }

    void Pass<T>(Action<T> send) where T : class
    {
        if (DragTransferObject is null)
            return;
        foreach (var component in DragTransferObject.Components.ToArray())
        {
            if (component == this || component is not T handler || !component.IsActiveAndEnabled)
                continue;
            try
            {
                send(handler);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"{typeof(T).Name} handed from {Name} to {DragTransferObject.Name}");
            }
        }
    }
}
