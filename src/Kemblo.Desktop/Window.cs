/*
 * Owns the SDL window and its OpenGL context, and turns window events into game input. The
 * constructor either finishes or throws a StartupException built by Fail, which first releases
 * what was made. Pump then drains the event queue, raising events and pushing RawInput, and Swap
 * presents the drawn frame. Resize keeps PixelSize and the game's Screen in step, and ToGame
 * relies on both to place the pointer. Dispose must come last, as it ends SDL itself.
 */
using System.Numerics;
using Kemblo.Engine;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Kemblo.Desktop;

/// <summary>The game's window: an SDL window with a GL 3.3 core context, sharp on dense displays, feeding input to the world.</summary>
sealed unsafe class Window : IDisposable
{
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    /// <summary>
    /// True between a left press and its release; motion is passed on only then, so hovering never
    /// reaches the world.
    /// </summary>
    bool pointerHeld;

    const int NeededMajor = 3;
    const int NeededMinor = 3;
    const int SmallestWidth = 240;
    const int SmallestHeight = 320;

    public Window(string title, int width, int height, bool visible)
    {
        // SDL picks its video driver during SDL_Init, so the hint has to be set before it.
        if (!visible)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Fail($"The window cannot open: {SDL_GetError()}");
        // These attributes are read when the window and context are created, so setting them later
        // would have no effect on this context.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, NeededMajor);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, NeededMinor);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (!visible)
            flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow(title, width, height, flags);
        if (window == null)
            throw Fail($"The window cannot open: {SDL_GetError()}");
        context = SDL_GL_CreateContext(window);
        if (context == null)
            throw Fail($"This computer has no OpenGL {NeededMajor}.{NeededMinor}, which Kemblo needs to draw ({SDL_GetError()})");
        // Loading GL functions needs a current context, which SDL_GL_CreateContext has just
        // provided.
        Gl = GL.GetApi(name => (nint)SDL_GL_GetProcAddress(name));
        var (major, minor) = (Gl.GetInteger(GLEnum.MajorVersion), Gl.GetInteger(GLEnum.MinorVersion));
        // The minor version counts only when the major is equal: 3.2 is refused, while 4.1 passes
        // although its minor is below 3.
        if (major < NeededMajor || major == NeededMajor && minor < NeededMinor)
            throw Fail($"This computer has OpenGL {major}.{minor}; Kemblo needs {NeededMajor}.{NeededMinor} to draw");
        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
        // Fills PixelSize and Screen before the first event arrives, so early input and drawing
        // have real sizes.
        Resize();
    }

    public GL Gl { get; }

    public (int Width, int Height) PixelSize { get; private set; }

    public event Action? CloseRequested;
    public event Action? Minimised;
    public event Action? Restored;

    /// <summary>Takes the window's pending events and hands the input to the world.</summary>
    public void Pump(InputRouter input)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch ((SDL_EventType)e.type)
            {
                // SDL can send both events for one close, so a CloseRequested handler may run
                // twice.
                case SDL_EventType.SDL_EVENT_QUIT:
                case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    CloseRequested?.Invoke();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    Minimised?.Invoke();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                    Restored?.Invoke();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                    Resize();
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                    pointerHeld = true;
                    input.Push(new RawInput(RawKind.Down, ToGame(e.button.x, e.button.y)));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                    pointerHeld = false;
                    input.Push(new RawInput(RawKind.Up, ToGame(e.button.x, e.button.y)));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION when pointerHeld:
                    input.Push(new RawInput(RawKind.Move, ToGame(e.motion.x, e.motion.y)));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    input.Push(new RawInput(RawKind.Wheel, ToGame(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y));
                    break;
                // Key repeats are dropped, so holding Escape counts as one Back.
                case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_ESCAPE && !e.key.repeat:
                    input.Push(new RawInput(RawKind.Back, Vector2.Zero));
                    break;
            }
        }
    }

    public void Swap() => SDL_GL_SwapWindow(window);

    /// <summary>Puts the event the system sends for a minimise, restore or close into the queue, for the playtest and tests.</summary>
    public void Request(WindowRequest request)
    {
        var type = request switch
        {
            WindowRequest.Minimise => SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED,
            WindowRequest.Restore => SDL_EventType.SDL_EVENT_WINDOW_RESTORED,
            _ => SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED,
        };
        // The event only joins the queue; its handler runs at the next Pump, just as for a real
        // one.
        var e = new SDL_Event();
        e.window.type = type;
        e.window.windowID = SDL_GetWindowID(window);
        SDL_PushEvent(&e);
    }

    /// <summary>Puts text on the system clipboard.</summary>
    public void CopyText(string text)
    {
        if (!SDL_SetClipboardText(text))
            Log.Warning($"The clipboard took nothing: {SDL_GetError()}");
    }

    public void OpenLink(string link)
    {
        if (!SDL_OpenURL(link))
            Log.Warning($"The link did not open: {SDL_GetError()}");
    }

    public void Dispose()
    {
        // The context goes before its window, and SDL_Quit after both.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>Undoes a half-made window and gives the one-line failure to throw.</summary>
    StartupException Fail(string message)
    {
        // Fields not yet assigned are still null, so this works from any failing step of the
        // constructor. Callers must put SDL_GetError into the message beforehand, as the argument
        // is evaluated before this clean-up.
        if (context != null)
            SDL_GL_DestroyContext(context);
        if (window != null)
            SDL_DestroyWindow(window);
        SDL_Quit();
        return new StartupException(message);
    }

    void Resize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        PixelSize = (width, height);
        // The game may get less than the whole window; ToGame treats the rest as equal margins on
        // opposite sides.
        var (gameWidth, gameHeight) = GameArea.Fit(width, height);
        Screen.Resize(gameWidth, gameHeight);
    }

    /// <summary>Window points, from the top left, to game-area pixels from the bottom left.</summary>
    Vector2 ToGame(float x, float y)
    {
        // With density 2, a 1000 by 800 pixel window and a 600 by 800 game area, left is 200 and
        // bottom 0, so point (250, 100) becomes (300, 600). Nothing is clamped: a press in the
        // left margin gives a negative x.
        var density = SDL_GetWindowPixelDensity(window);
        var (width, height) = PixelSize;
        var left = (width - Screen.Width) / 2f;
        var bottom = (height - Screen.Height) / 2f;
        return new Vector2(x * density - left, height - y * density - bottom);
    }
}
