/*
 * Opens an SDL window with its OpenGL context and offers both to the engine as a host. The
 * constructor does the whole setup in a fixed order, and throws if the display or context cannot
 * be had. After that, Poll drains SDL's event queue: Handle turns window events into the state
 * that the properties report, and the same messages go on to the devices, which feed the runtime's
 * InputQueue. Present shows the drawn frame, and Dispose tears everything down in reverse order.
 */
using Qrv.Engine.Desktop.Graphics;
using Qrv.Engine.Desktop.Input;
using Qrv.Engine.Input;
using Qrv.Engine.Rendering;
using SDL;
using static SDL.SDL3;

namespace Qrv.Engine.Desktop;

/// <summary>A native window with an OpenGL 3.3 context, current on the thread that opened it.</summary>
public sealed unsafe class DesktopHost : IHost, IDisposable
{
    private const float StandardDpi = 96f;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly DesktopDevices _devices;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public DesktopHost(WindowOptions options)
    {
        // Left to itself, SDL falls back to a driver that shows nothing.
        if (OperatingSystem.IsLinux())
        {
            // X11 is tried first, then Wayland. At default priority the hint yields to a driver
            // chosen through SDL's environment variable.
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland"u8, SDL_HintPriority.SDL_HINT_DEFAULT);
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException("There is no display to open a window on; start the game from a desktop, or under xvfb-run.");
        }

        // SDL reads these attributes when it creates the window and context, so they must be set
        // before both calls.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (options.FullScreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0) | (options.Hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        _window = SDL_CreateWindow(options.Title, options.Width, options.Height, flags);
        // A failed window leaves the context null too, so the one check below covers both
        // failures.
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            // Dispose cannot run on an object whose constructor threw, so SDL is shut down here.
            SDL_Quit();
            throw new StartupException("This display has no OpenGL 3.3; install or update the graphics driver (on Debian, libgl1-mesa-dri).");
        }

        // This and the lookup of GL functions need a current context, which SDL_GL_CreateContext
        // has just made.
        SDL_GL_SetSwapInterval(options.VerticalSync ? 1 : 0);
        Graphics = new GlDevice(name => SDL_GL_GetProcAddress(name));
        _devices = new DesktopDevices(_window);
        // The size event reports only changes, so the first size is read directly.
        ReadSize();
    }

    public IGraphicsDevice Graphics { get; }

    public (int Width, int Height) Size { get; private set; }

    /// <summary>
    /// A display scale of 1.5 gives 144. SDL returns 0 when it cannot tell the scale, and the lower
    /// bound of 1 turns that into 96.
    /// </summary>
    public float Dpi => StandardDpi * MathF.Max(SDL_GetWindowDisplayScale(_window), 1f);

    public ScreenOrientation Orientation => SDL_GetCurrentDisplayOrientation(SDL_GetDisplayForWindow(_window)) switch
    {
        SDL_DisplayOrientation.SDL_ORIENTATION_LANDSCAPE => ScreenOrientation.LandscapeLeft,
        SDL_DisplayOrientation.SDL_ORIENTATION_LANDSCAPE_FLIPPED => ScreenOrientation.LandscapeRight,
        SDL_DisplayOrientation.SDL_ORIENTATION_PORTRAIT => ScreenOrientation.Portrait,
        SDL_DisplayOrientation.SDL_ORIENTATION_PORTRAIT_FLIPPED => ScreenOrientation.PortraitUpsideDown,
        _ => ScreenOrientation.Unknown,
    };

    /// <summary>Taken to be so until it is lost: with no window manager, no window is ever told that it has the focus.</summary>
    public bool HasFocus { get; private set; } = true;

    public bool IsMinimised { get; private set; }

    /// <summary>
    /// Once set it stays set; the host only reports the request and does not close the window
    /// itself.
    /// </summary>
    public bool WantsToClose { get; private set; }

    public bool ShowsPointer
    {
        get => SDL_CursorVisible();
        set => _ = value ? SDL_ShowCursor() : SDL_HideCursor();
    }

    public bool ConfinesPointer
    {
        get => SDL_GetWindowMouseGrab(_window);
        set => SDL_SetWindowMouseGrab(_window, value);
    }

    public void Poll(Runtime runtime)
    {
        // Done before the queue is drained, so the devices know whether text is wanted when they
        // handle this round's messages.
        _devices.OfferTextInput(Keyboard.WantsText);
        SDL_Event message;
        while (SDL_PollEvent(&message))
        {
            Handle(message);
            // Messages that Handle acted on are passed on as well, so F11 also reaches the
            // devices.
            _devices.Handle(message, runtime.System<InputQueue>());
        }
    }

    public void OpenLink(string address)
    {
        if (!SDL_OpenURL(address))
        {
            EngineLog.Warning($"{address} could not be opened: {SDL_GetError()}");
        }
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        // The context goes before the window it was made for, and SDL itself last.
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private void Handle(in SDL_Event message)
    {
        switch (message.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                WantsToClose = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                ReadSize();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                HasFocus = message.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                // Maximising also ends the minimised state, as a window may go straight from one
                // to the other.
                IsMinimised = message.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED;
                break;
            // Repeats are skipped, or holding the key would keep flipping the mode. The new mode
            // is the opposite of the window's present flag, not of the starting option.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when message.key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !message.key.repeat:
                SDL_SetWindowFullscreen(_window, (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);
                break;
        }
    }

    private void ReadSize()
    {
        int width, height;
        // Measured in pixels, not window units: on a display with two pixels to the unit, a 1280
        // by 720 window gives 2560 by 1440.
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        Size = (width, height);
    }
}
