/*
 * Owns the SDL window and runs the game's main loop. Open sets up SDL, the window, the audio and a
 * worker that prepares the icon; Run then repeats events, engine step, text input, sound and
 * drawing until quit is set. Handle translates SDL events into engine input, pause and quit calls,
 * with pointer positions converted to canvas units. The first frame drawn with a loaded scene
 * raises FirstFrameShown, and the icon is set after that. Dispose must come after Run has
 * returned, since it frees what the loop draws with.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;
using Bramquill.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Bramquill.Desktop;

/// <summary>The game's window: events in, frames out at 60 a second, drawn by Skia into the window's own pixels.</summary>
internal sealed unsafe class SdlWindow : IDisposable
{
    private const float FrameSeconds = 1f / 60f;
    private readonly SDL_Window* window;
    private readonly SdlAudio audio;
    /// <summary>
    /// The flags carry state between frames: minimized stops drawing, quit ends Run, textInputOn
    /// mirrors what SDL was last told, and shown marks that the first frame has been noted.
    /// </summary>
    private bool minimized, quit, textInputOn, shown;
    /// <summary>
    /// The surface size at the last draw; it starts at zero, so the first draw reports the size to
    /// Screen.
    /// </summary>
    private int pixelW, pixelH;
    /// <summary>
    /// Null once the icon has been taken up; until then Dispose has to wait for it and free its
    /// bitmap.
    /// </summary>
    private Task<SKBitmap?>? icon;
    private readonly PixelSurface frame = new();

    private SdlWindow(SDL_Window* window, SdlAudio audio)
    {
        this.window = window;
        this.audio = audio;
    }

    /// <summary>Opens the window, or returns null with a reason a player can act on.</summary>
    public static SdlWindow? Open(string title, out string? error)
    {
        error = null;

        // The game draws its own pixels; a GL texture in between only costs where GL is itself software.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            error = $"No display to open the window on ({SDL_GetError()}). Run it from a desktop session.";
            return null;
        }

        var (w, h) = InitialSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var win = SDL_CreateWindow(title, w, h, flags);
        if (win == null)
        {
            error = $"The window could not be opened ({SDL_GetError()}).";
            // No SdlWindow exists yet to dispose, so SDL is shut down here.
            SDL_Quit();
            return null;
        }

        SDL_SetWindowMinimumSize(win, 270, 480);
        var result = new SdlWindow(win, SdlAudio.Open());

        // Drawn on a worker and handed to the window once the first frame is up: nobody waits for an icon.
        result.icon = Task.Run(IconPixels);
        return result;
    }

    /// <summary>Pixels to a canvas unit at the window's present size.</summary>
    public float PixelsPerUnit
    {
        get
        {
            int pw, ph;
            // Falls back to 1 when the size can't be read. DesktopMain hands this scale to the
            // picture loading that waits for it.
            return SDL_GetWindowSizeInPixels(window, &pw, &ph) ? Renderer.Fit(pw, ph).scale : 1;
        }
    }

    /// <summary>Runs once, after the first frame of the first scene is on screen.</summary>
    public event Action? FirstFrameShown;

    /// <summary>Portrait, nine tenths of the usable display height at most.</summary>
    private static (int w, int h) InitialSize()
    {
        SDL_Rect r;
        var display = SDL_GetPrimaryDisplay();
        // Without usable display bounds a fixed portrait size is used.
        if (display == 0 || !SDL_GetDisplayUsableBounds(display, &r) || r.h <= 0)
        {
            return (540, 960);
        }

        // A usable height of 1000 gives 900, and one of 1600 is capped at 1280. The width follows
        // from the canvas's proportions.
        var h = (int)Math.Min(1280, r.h * 0.9f);
        var w = (int)(h * Engine.Canvas.Width / Engine.Canvas.Height);
        // On a narrow display the width decides instead, and the height is worked out again so
        // that the proportions hold.
        if (w > r.w * 0.95f)
        {
            w = (int)(r.w * 0.95f);
            h = (int)(w * Engine.Canvas.Height / Engine.Canvas.Width);
        }

        // The same lower bounds as the window's minimum size; on a very small display they
        // outweigh the limits above.
        return (Math.Max(270, w), Math.Max(480, h));
    }

    /// <summary>
    /// Runs on a worker. The caller owns the returned bitmap: SetIconWhenReady or Dispose frees it.
    /// Null means there is no icon picture.
    /// </summary>
    private static SKBitmap? IconPixels()
    {
        var img = Resources.LoadSprite(StartupPictures.Icon)?.GetImage(1);
        if (img == null)
        {
            return null;
        }

        using var bmp = SKBitmap.FromImage(img);
        // SDL takes icon pixels with straight alpha, so the colours are converted from whatever
        // form the image has.
        var conv = new SKBitmap(new SKImageInfo(bmp.Width, bmp.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        bmp.CopyTo(conv, SKColorType.Rgba8888);
        return conv;
    }

    private void SetIconWhenReady()
    {
        if (icon is not { IsCompleted: true } done)
        {
            return;
        }

        // Cleared first, so that the icon is handled once and Dispose doesn't free the bitmap a
        // second time.
        icon = null;
        using var conv = done.GetAwaiter().GetResult();
        if (conv == null)
        {
            return;
        }

        // The surface borrows the bitmap's memory, so the bitmap must outlive it. Red comes first
        // in memory on little-endian machines, where SDL's ABGR8888 and Skia's Rgba8888 are the
        // same layout.
        var surface = SDL_CreateSurfaceFrom(conv.Width, conv.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, conv.GetPixels(), conv.RowBytes);
        if (surface != null)
        {
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Runs frames until the game quits or the window closes.</summary>
    public void Run()
    {
        // A quit raised during the engine step lets the frame finish; the loop ends at its next
        // check.
        Application.QuitRequested += () => quit = true;
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        while (!quit)
        {
            PumpEvents();
            if (quit)
            {
                break;
            }

            var now = clock.Elapsed.TotalSeconds;
            // After a long stall, such as two seconds, the game advances by a tenth of a second
            // rather than leaping ahead.
            var dt = (float)Math.Min(0.1, now - last);
            last = now;
            EngineLoop.Step(dt);
            // Follows the step, so a focus change made in this frame takes effect before the next
            // events are read.
            UpdateTextInput();
            audio.Feed();
            if (!minimized)
            {
                Draw();
                NoteFirstFrame();
            }

            if (shown)
            {
                SetIconWhenReady();
            }

            var spent = clock.Elapsed.TotalSeconds - now;
            var wait = FrameSeconds - spent;
            // A minimized window still steps the engine, but waits up to 100 ms for an event
            // instead of keeping the frame rate. The event has left the queue by then, so it must
            // be handled here.
            if (minimized)
            {
                SDL_Event e;
                if (SDL_WaitEventTimeout(&e, 100))
                {
                    Handle(e);
                }
            }
            else if (wait > 0.001)
            {
                // Sleeps for the rest of the frame: after 4 ms of work, about 12.7 ms. Remainders
                // of a millisecond or less are skipped.
                SDL_DelayNS((ulong)(wait * 1e9));
            }
        }
    }

    // Start-up time as a player sees it, from the launch to the first picture of the first scene.
    private void NoteFirstFrame()
    {
        // Frames drawn before the active scene has loaded don't count as the first.
        if (shown || SceneManager.Active is not { IsLoaded: true } scene)
        {
            return;
        }

        // Set before the event is raised, so that its handlers run once.
        shown = true;
        using var self = Process.GetCurrentProcess();
        // The process's start is told in local time, so it is measured against local time.
#pragma warning disable RS0030
        var ms = (DateTime.Now - self.StartTime).TotalMilliseconds;
#pragma warning restore RS0030
        // Past the game's log filter on purpose: the launch scripts read it.
        Console.Error.WriteLine(string.Format(CultureInfo.InvariantCulture, "[Log] First frame of {0} shown {1:0} ms after launch", scene.name, ms));
        FirstFrameShown?.Invoke();
    }

    private void PumpEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            Handle(e);
        }
    }

    /// <summary>
    /// SDL reports the pointer in window units, while the renderer works in pixels. At a density of
    /// 2, x = 100 is pixel 200 before the conversion to canvas units.
    /// </summary>
    private Vector2 ToCanvas(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window);
        if (density <= 0)
        {
            density = 1;
        }

        int pw, ph;
        SDL_GetWindowSizeInPixels(window, &pw, &ph);
        return Renderer.PixelToCanvas(new Vector2(x * density, y * density), pw, ph);
    }

    private void Handle(SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                // The engine is told before the loop ends, because no further step runs once
                // PumpEvents returns with quit set.
                EngineLoop.NotifyQuit();
                quit = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                minimized = true;
                EngineLoop.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                // Several of these events can follow one another; the check resumes the engine
                // only if it was paused here.
                if (minimized)
                {
                    minimized = false;
                    EngineLoop.SetPaused(false);
                }

                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.PushPointerMove(ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                if (e.button.button == 1)
                {
                    Input.PushPointerDown(ToCanvas(e.button.x, e.button.y));
                }

                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                if (e.button.button == 1)
                {
                    Input.PushPointerUp(ToCanvas(e.button.x, e.button.y));
                }

                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // A flipped wheel reports its movement with the opposite sign, so negating it
                // gives the same direction for both settings.
                Input.PushWheel(ToCanvas(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsCloseShortcut(e.key):
                EngineLoop.NotifyQuit();
                quit = true;
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
            case SDL_EventType.SDL_EVENT_KEY_UP:
                var key = e.key.key switch
                {
                    SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => KeyCode.Escape,
                    SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => KeyCode.Return,
                    SDL_Keycode.SDLK_BACKSPACE => KeyCode.Backspace,
                    _ => KeyCode.None,
                };
                // Holding Escape counts as one press, so it can't act again and again; repeats of
                // Backspace and Return go through.
                if (key != KeyCode.None && !(e.key.repeat && key == KeyCode.Escape))
                {
                    Input.PushKey(key, e.key.down);
                }

                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Input.PushComposition(Utf8(e.edit.text));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // The input method clears the composition before it commits.
                Input.PushText(Utf8(e.text.text));
                break;
        }
    }

    // The desktop's own ways to close a window, also where no window manager offers them.
    private static bool IsCloseShortcut(SDL_KeyboardEvent k) =>
        (k.key == SDL_Keycode.SDLK_Q && (k.mod & SDL_Keymod.SDL_KMOD_CTRL) != 0) ||
        (k.key == SDL_Keycode.SDLK_F4 && (k.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    private static string Utf8(byte* p) => p == null ? string.Empty : Marshal.PtrToStringUTF8((IntPtr)p) ?? string.Empty;

    private void UpdateTextInput()
    {
        // Focus decides whether SDL sends text and composition events. The comparison below limits
        // the start and stop calls to changes.
        var want = EventSystem.Focused != null;
        if (want == textInputOn)
        {
            return;
        }

        textInputOn = want;
        if (want)
        {
            SDL_StartTextInput(window);
        }
        else
        {
            SDL_StopTextInput(window);
        }
    }

    private void Draw()
    {
        // Fetched afresh for each draw, because resizing the window makes the earlier surface
        // invalid.
        var surface = SDL_GetWindowSurface(window);
        if (surface == null)
        {
            return;
        }

        // Screen learns of a new size before rendering, so this frame is already laid out for it.
        if (pixelW != surface->w || pixelH != surface->h)
        {
            Screen.SetSize(surface->w, surface->h);
        }

        pixelW = surface->w;
        pixelH = surface->h;
        // Names the byte order Skia must write to match the window; formats not listed are treated
        // as blue first.
        var colorType = surface->format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 => SKColorType.Rgba8888,
            _ => SKColorType.Bgra8888,
        };
        var needLock = (surface->flags & SDL_SurfaceFlags.SDL_SURFACE_LOCK_NEEDED) != 0;
        if (needLock)
        {
            SDL_LockSurface(surface);
        }

        var info = new SKImageInfo(pixelW, pixelH, colorType, SKAlphaType.Premul);
        // Skia draws straight into the window's memory. The pitch is passed because a row may be
        // longer than its visible pixels. Without a canvas the drawing is skipped, but the surface
        // is still unlocked below.
        if (frame.Over(info, surface->pixels, surface->pitch) is { } canvas)
        {
            Renderer.Render(canvas, pixelW, pixelH);
            canvas.Flush();
        }

        if (needLock)
        {
            SDL_UnlockSurface(surface);
        }

        // Puts the finished pixels on screen, after the unlock.
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // An icon still being drawn is waited for, so that no worker draws into a closed window's resources.
        if (icon != null)
        {
            // Untimed on purpose: drawing the icon ends by itself, and nothing else may free what it draws with.
#pragma warning disable RS0030
            ((IAsyncResult)icon).AsyncWaitHandle.WaitOne();
#pragma warning restore RS0030
            // Waiting on the handle doesn't throw if the worker failed, but reading Result would,
            // so the outcome is checked first.
            if (icon.IsCompletedSuccessfully)
            {
                icon.Result?.Dispose();
            }
        }

        // The audio stream, the frame and the window go before SDL_Quit, which shuts down the
        // library they depend on.
        audio.Dispose();
        frame.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
