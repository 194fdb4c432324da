using System.Diagnostics;
using Brindlewick.Game.Backend.Actions;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brindlewick.Desktop;

internal sealed class NoDisplayException(string message) : Exception(message)
{
    /// <summary>No display is named: there is nothing to open the window on.</summary>
    public static NoDisplayException None(string? reason) =>
        new($"Brindlewick needs a display to open its window on ({reason}).");

    /// <summary>A display is named, but it has gone on refusing the window.</summary>
    public static NoDisplayException Refused(string display, string reason) =>
        new($"Brindlewick cannot open its window on the display {display}, which does not answer ({reason}).");
}

/// <summary>The native window: it turns the system's events into the engine's, and shows the stage.</summary>
internal sealed unsafe class GameWindow : IHost, IDisposable
{
    private const string Title = "Brindlewick";

    // An X server whose last client has just left starts afresh, and drops whoever connects in that moment: a game
    // started again right after closing, or beside a tool that came and went, would otherwise be told that there is
    // no display. A named display that refuses is asked again for this long before the player is told.
    private static readonly TimeSpan DisplayPatience = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan DisplayRetry = TimeSpan.FromMilliseconds(100);

    private static volatile bool isQuitRequested;

    // A box must come after the window that it speaks over: a window shown later would cover it, and with no window
    // manager nothing raises the box again. So a box waits while a window is on its way and not yet shown.
    private static readonly ManualResetEventSlim noWindowPending = new(true);
    private static int windowThread;

    private readonly IPresenter presenter;
    private bool isShown;
    private bool isTakingText;

    /// <remarks>Call <see cref="WillOpen"/> first on this thread where a message may come before the window.</remarks>
    public GameWindow()
    {
        try
        {
            StartVideo();
            SDL_Rect usable;
            var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
                ? usable.h * 9 / 10 / 16 * 16
                : 960;
            presenter =
                (IPresenter?)GpuPresenter.TryCreate(flags => Create(height, flags))
                ?? new CpuPresenter(Create(height, 0));
            SDL_SetWindowMinimumSize(Window, 270, 480);
        }
        catch
        {
            noWindowPending.Set();
            throw;
        }
    }

    public bool IsClosing => isQuitRequested;

    /// <summary>The size of what the window shows, in pixels.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width,
                height;
            return SDL_GetWindowSizeInPixels(Window, &width, &height) ? (width, height) : (540, 960);
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    private SDL_Window* Window => presenter.Window;

    /// <summary>A window is about to be opened on this thread: a message from another thread waits to show over it.</summary>
    public static void WillOpen()
    {
        windowThread = Environment.CurrentManagedThreadId;
        noWindowPending.Reset();
    }

    /// <summary>No window is coming after all.</summary>
    public static void NotOpening() => noWindowPending.Set();

    public static void Alert(string message)
    {
        Console.Error.WriteLine(message);
        // The box does not wrap, and would be wider than the screen.
        var lines = string.Join(
            '\n',
            message.Replace(". ", ".\n").Replace(": ", ":\n").Split('\n').SelectMany(line => Wrapped(line))
        );
        // The window's own thread cannot show the window while it waits here, so the box is never covered.
        bool isWindowThread = Environment.CurrentManagedThreadId == windowThread;
        while (!isWindowThread && !noWindowPending.Wait(50) && !isQuitRequested) { }
        // The box holds up the game until it is closed, but not a request to quit, which must end the game as the
        // window's close does. So it is shown from a thread of its own, which the end of the process takes with it.
        // It has no parent: with one, the box would read the window's own connection to the display, which then
        // cannot be closed while the box is open, and it is placed off the window where no window manager frames it.
        var box = new Thread(() =>
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, lines, null)
        )
        {
            IsBackground = true,
            Name = "Message box",
        };
        box.Start();
        while (!box.Join(50) && !isQuitRequested) { }
    }

    /// <summary>
    /// A line of a box cut to lines that fit a narrow screen: after a space or a path's separator where there is one,
    /// so that a long path is still read whole.
    /// </summary>
    private static IEnumerable<string> Wrapped(string line)
    {
        const int Widest = 80;
        while (line.Length > Widest)
        {
            int cut = line.LastIndexOfAny([' ', '/', '\\'], Widest - 1) + 1;
            if (cut == 0)
                cut = Widest;
            yield return line[..cut].TrimEnd();
            line = line[cut..];
        }
        yield return line;
    }

    public static void Sleep(TimeSpan span)
    {
        if (span > TimeSpan.Zero)
            SDL_DelayNS((ulong)span.TotalNanoseconds);
    }

    /// <summary>Any thread may call this.</summary>
    public void Quit() => isQuitRequested = true;

    /// <summary>The window appears with its first frame.</summary>
    public void Draw()
    {
        if (!isShown)
        {
            SetIcon();
            SDL_ShowWindow(Window);
            isShown = true;
            noWindowPending.Set();
        }
        presenter.Present();
    }

    public void WaitForEvents(TimeSpan limit)
    {
        SDL_WaitEventTimeout(null, (int)limit.TotalMilliseconds);
        HandleEvents();
    }

    public void HandleEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
            // A quick click must still last a frame, for those who look at the pointer once a frame.
            if (next.Type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN)
                break;
        }
        if (isTakingText == (Keyboard.Focus != null))
            return;
        isTakingText = !isTakingText;
        _ = isTakingText ? SDL_StartTextInput(Window) : SDL_StopTextInput(Window);
    }

    public void Dispose()
    {
        noWindowPending.Set();
        presenter.Dispose();
        SDL_Quit();
    }

    /// <summary>The display that the system names for windows, if any: Wayland's first, as the video init tries it first.</summary>
    private static string? NamedDisplay() =>
        new[] { "WAYLAND_DISPLAY", "DISPLAY" }
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(name => name is { Length: > 0 });

    private static void StartVideo()
    {
        var display = NamedDisplay();
        var waited = Stopwatch.StartNew();
        var isTold = false;
        while (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            var reason = SDL_GetError() is { Length: > 0 } error ? error : "none was found";
            if (display == null)
                throw NoDisplayException.None(reason);
            if (waited.Elapsed >= DisplayPatience)
                throw NoDisplayException.Refused(display, reason);
            if (!isTold)
                Log.Warning($"[Window] The display {display} refused the window ({reason}); it is asked again");
            isTold = true;
            Sleep(DisplayRetry);
        }
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw NoDisplayException.None("none was found");
    }

    private static nint Create(int height, SDL_WindowFlags flags) =>
        (nint)SDL_CreateWindow(
            Title,
            height * 9 / 16,
            height,
            flags
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );

    private static Key? Translate(SDL_KeyboardEvent key) =>
        (key.key, (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0) switch
        {
            (SDL_Keycode.SDLK_ESCAPE, _) when !key.repeat => Key.Escape,
            (SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER, _) => Key.Enter,
            (SDL_Keycode.SDLK_BACKSPACE, _) => Key.Backspace,
            (SDL_Keycode.SDLK_DELETE, _) => Key.Delete,
            (SDL_Keycode.SDLK_LEFT, _) => Key.Left,
            (SDL_Keycode.SDLK_RIGHT, _) => Key.Right,
            (SDL_Keycode.SDLK_HOME, _) => Key.Home,
            (SDL_Keycode.SDLK_END, _) => Key.End,
            (SDL_Keycode.SDLK_C, true) => Key.Copy,
            (SDL_Keycode.SDLK_V, true) => Key.Paste,
            _ => null,
        };

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_DID_ENTER_BACKGROUND:
                Pointer.Cancel();
                SaveDrain.pause();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED
            or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
            or SDL_EventType.SDL_EVENT_DID_ENTER_FOREGROUND:
                App.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Press(ToDesign(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Release(ToDesign(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Renderer.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(ToDesign(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointer.Wheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Translate(e.key) is { } key:
                Keyboard.Press(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(e.text.GetText() ?? "");
                break;
        }
    }

    private Vector2 ToDesign(float x, float y)
    {
        int width,
            height;
        SDL_GetWindowSize(Window, &width, &height);
        return Matrix3x2.Invert(Renderer.View(width, height), out var inverse)
            ? Vector2.Transform(new(x, y), inverse)
            : Vector2.Zero;
    }

    private void SetIcon()
    {
        const int Side = 128;
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Sprite.Get("ui/home").Paint(canvas, new(Side));
        var icon = SDL_CreateSurfaceFrom(
            Side,
            Side,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_SetWindowIcon(Window, icon);
        SDL_DestroySurface(icon);
    }
}
