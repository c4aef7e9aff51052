using Hearthmarch.Desktop.Rendering;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;
using Texture = Hearthmarch.Engine.Drawing.Texture;

namespace Hearthmarch.Desktop.Device;

/// <summary>The native window, with its OpenGL context and the renderer that draws into it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Hearthmarch";

    /// <summary>How much of the display's free height the window takes when no size is asked for.</summary>
    const float DisplayShare = 0.9375f;

    const int SmallestWidth = 180;

    // SDL reads it, but names no constant for it.
    const string X11InputExtension = "SDL_VIDEO_X11_XINPUT2";

    readonly SDL_GLContextState* context;
    bool presented;

    /// <summary>Opens the window, which stays hidden until <see cref="Show"/>.</summary>
    /// <exception cref="DesktopException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(WindowSize? size = null)
    {
        // Signals are the runtime's to catch, and touches arrive as the mouse.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Under a window manager on X11, SDL listening through XInput2 passes a quick click on twice, now and then: the
        // second press lands on whatever the first one uncovered. The plain X events carry all that the game uses,
        // touches included, which X turns into the pointer.
        SDL_SetHint(X11InputExtension, "0");
        FillingThreads.LeaveOneCore();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new DesktopException($"{Title} needs a display to open its window on, and found none.");

        foreach (var samples in (ReadOnlySpan<int>)[Renderer.Samples, 0])
        {
            Handle = Create(size ?? FitDisplay(), samples);
            context = Handle == null ? null : SDL_GL_CreateContext(Handle);
            if (context != null)
                break;
            if (Handle != null)
                SDL_DestroyWindow(Handle);
        }

        if (context == null)
            throw new DesktopException($"{Title} needs OpenGL 3.3, which this computer's graphics driver does not offer.");

        SDL_SetWindowMinimumSize(Handle, SmallestWidth, (int)(SmallestWidth / Letterbox.Aspect));
        Renderer = new(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        WaitsForDisplay = false;
    }

    public Renderer Renderer { get; }

    /// <summary>Whether <see cref="Present"/> keeps step with the display, where the driver can.</summary>
    public bool WaitsForDisplay
    {
        set => SDL_GL_SetSwapInterval(value ? 1 : 0);
    }

    /// <summary>Where the picture lies in the window now.</summary>
    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(new(width, height), SDL_GetWindowPixelDensity(Handle));
        }
    }

    internal SDL_Window* Handle { get; }

    public void Show() => SDL_ShowWindow(Handle);

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var pitch = icon.Width * Texture.BytesPerPixel;
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, pitch);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>
    /// Draws the list and leaves it to fill while the caller goes on. It shows at the next <see cref="Flip"/> or
    /// <see cref="Present"/>, whichever comes first.
    /// </summary>
    public void Present(DrawList list)
    {
        Flip();
        Renderer.Draw(list, Letterbox.Picture);
        presented = true;
    }

    /// <summary>Shows the frame last presented, as soon as it is filled.</summary>
    public void Flip()
    {
        if (!presented)
            return;

        SDL_GL_SwapWindow(Handle);
        presented = false;
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static WindowSize FitDisplay()
    {
        SDL_Rect free;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free))
            return new((int)Screen.DefaultSize.X, (int)Screen.DefaultSize.Y);

        var size = Letterbox.Fit(new Vector2(free.w, free.h) * DisplayShare);
        return new((int)size.X, (int)size.Y);
    }

    static SDL_Window* Create(WindowSize size, int samples)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, samples > 0 ? 1 : 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(Title, size.Width, size.Height, Flags);
    }
}
