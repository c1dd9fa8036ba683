/*
 * Components implement these to receive the pointer events InputRouter sends to their node.
 */
namespace Kemblo.Engine;

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

public interface IPointerUpHandler
{
    /// <summary>
    /// Also comes when another node's drag takes the press; no click follows then.
    /// </summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>
/// Reached only on a node with an IDragHandler, which picks the drag target.
/// </summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}

public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}
