using System.Numerics;

namespace Kemblo.Engine;

/// <summary>
/// Turns the host's raw input into UI events: the held left button or a touch is one finger; a press and a release
/// within one frame still count. The press goes to the nearest handler above the node hit, the click to the pressed
/// handler when the finger lifts over it, and a drag, once the finger has moved far enough, to the nearest drag
/// handler, which then takes the press from the pressed node. Escape is the back key.
/// </summary>
public sealed class InputRouter(World world)
{
    /// <summary>Movement, as a fraction of the game area's width, after which a press becomes a drag.</summary>
    const float DragThreshold = 0.015f;

    readonly Queue<RawInput> pending = new();

    /// <summary>The frame's inputs, taken from the host's queue at once and kept from frame to frame.</summary>
    readonly List<RawInput> taking = [];
    readonly Lock guard = new();

    public PointerEvent? Pointer { get; private set; }

    public Vector2 Position { get; private set; }

    public bool BackPressed { get; private set; }

    /// <summary>Raised for every press, move and release after the UI has had it; gestures on the 3D world listen here.</summary>
    public event Action<RawKind, PointerEvent>? Observed;

    public void Push(RawInput input)
    {
        lock (guard)
            pending.Enqueue(input);
    }

    /// <summary>The pressable node at a pixel, topmost first, or none.</summary>
    public Node? HitTest(Vector2 pixel)
    {
        foreach (var canvas in Canvas.TopFirst(world))
            if (canvas.HitTest(pixel) is { } hit)
                return hit;
        return null;
    }

    internal void Dispatch()
    {
        BackPressed = false;
        lock (guard)
        {
            taking.AddRange(pending);
            pending.Clear();
        }
        foreach (var input in taking)
        {
            Position = input.Position;
            switch (input.Kind)
            {
                case RawKind.Down: Down(input.Position); break;
                case RawKind.Move: Move(input.Position); break;
                case RawKind.Up: Up(input.Position); break;
                case RawKind.Wheel: Wheel(input.Position, input.Amount); break;
                case RawKind.Back: BackPressed = true; break;
            }
        }
        taking.Clear();
    }

    void Down(Vector2 at)
    {
        if (Pointer is not null)
            Up(at);
        var hit = HitTest(at);
        var pointer = new PointerEvent { Position = at, PressPosition = at, Over = hit, PressedOver = hit, BeganOverUi = hit is not null, DownFrame = Clock.Frame, EligibleForClick = true };
        Pointer = pointer;
        pointer.PressTarget = Handler<IPointerDownHandler>(hit) ?? Handler<IPointerClickHandler>(hit);
        pointer.ClickTarget = Handler<IPointerClickHandler>(hit);
        pointer.DragTarget = Handler<IDragHandler>(hit);
        Send<IPointerDownHandler>(pointer.PressTarget, handler => handler.OnPointerDown(pointer));
        Observed?.Invoke(RawKind.Down, pointer);
    }

    void Move(Vector2 at)
    {
        if (Pointer is not { } pointer)
            return;
        pointer.Delta = at - pointer.Position;
        pointer.Position = at;
        var before = pointer.Over;
        pointer.Over = HitTest(at);
        if (pointer.PressTarget is { } pressed && IsWithin(before, pressed) && !IsWithin(pointer.Over, pressed))
            Send<IPointerExitHandler>(pressed, handler => handler.OnPointerExit(pointer));
        if (!pointer.Dragging && pointer.DragTarget is { } dragged && Vector2.Distance(at, pointer.PressPosition) > DragThreshold * Screen.Width)
        {
            pointer.Dragging = true;
            Send<IBeginDragHandler>(dragged, handler => handler.OnBeginDrag(pointer));
            if (pointer.PressTarget is { } press && press != dragged)
            {
                Send<IPointerUpHandler>(press, handler => handler.OnPointerUp(pointer));
                pointer.EligibleForClick = false;
                pointer.PressTarget = null;
            }
        }
        if (pointer.Dragging)
            Send<IDragHandler>(pointer.DragTarget, handler => handler.OnDrag(pointer));
        Observed?.Invoke(RawKind.Move, pointer);
    }

    void Up(Vector2 at)
    {
        if (Pointer is not { } pointer)
            return;
        if (at != pointer.Position)
            Move(at);
        pointer.Over = HitTest(at);
        Send<IPointerUpHandler>(pointer.PressTarget, handler => handler.OnPointerUp(pointer));
        if (pointer.EligibleForClick && pointer.ClickTarget is { } click && IsWithin(pointer.Over, click))
            Send<IPointerClickHandler>(click, handler => handler.OnPointerClick(pointer));
        if (pointer.Dragging)
            Send<IEndDragHandler>(pointer.DragTarget, handler => handler.OnEndDrag(pointer));
        Pointer = null;
        Observed?.Invoke(RawKind.Up, pointer);
    }

    void Wheel(Vector2 at, float amount)
    {
        var pointer = new PointerEvent { Position = at, PressPosition = at, Scroll = amount, Over = HitTest(at) };
        Send<IScrollHandler>(Handler<IScrollHandler>(pointer.Over), handler => handler.OnScroll(pointer));
    }

    static Node? Handler<T>(Node? from) where T : class
    {
        for (var node = from; node is not null; node = node.Parent)
            foreach (var component in node.Components)
                if (component is T && component.Live)
                    return node;
        return null;
    }

    static bool IsWithin(Node? node, Node ancestor)
    {
        for (var each = node; each is not null; each = each.Parent)
            if (each == ancestor)
                return true;
        return false;
    }

    static void Send<T>(Node? target, Action<T> send) where T : class
    {
        if (target is null)
            return;
        foreach (var component in target.Components.ToArray())
            if (component is T handler && component.Live)
            {
                try
                {
                    send(handler);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, $"{typeof(T).Name} of {component.GetType().Name} on {target.Name}");
                }
            }
    }
}
