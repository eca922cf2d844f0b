using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Torvalle.Desktop;

/// <summary>The portrait window. Skia draws straight into its surface, and only the regions drawn go to the display.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int IconSide = 128, UnscaledDpi = 96;

    /// <summary>A new window leaves the rest of the display's height for its title bar and some air.</summary>
    private const float DisplayShare = 0.9f;

    private static readonly Vector2 MinimumSize = Screen.DesignSize / 4;
    private static readonly SKColor Backdrop = new(0x2E, 0x19, 0x08);

    private readonly Renderer renderer = new();
    private SKSurface? surface;
    private SKRectI view;
    private bool isExposed;

    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow()
    {
        SDL_SetAppMetadata(Product.Name, (string?)null, Product.Id);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Through XInput2 a quick click arrives twice under a window manager that intercepts and replays clicks.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to choose, SDL would open a window that nobody can see rather than report that there is no display.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, HasWayland ? "x11,wayland" : "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");

        // A surface backed by a texture is uploaded whole on every update, but Wayland has no other kind.
        if (SDL_GetCurrentVideoDriver() != "wayland")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        var size = FirstSize();
        Handle = SDL_CreateWindow(Product.Name, (int)size.X, (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (Handle is null)
            throw new StartupException($"The window cannot be opened ({SDL_GetError()}).");
        SDL_SetWindowMinimumSize(Handle, (int)MinimumSize.X, (int)MinimumSize.Y);
    }

    public SDL_Window* Handle { get; }

    public bool IsMinimized => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    private static bool HasWayland => Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;

    private Vector2 ViewOrigin => new(view.Left, view.Top);

    public Vector2 ToWorld(float x, float y) =>
        Screen.ToWorld(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle) - ViewOrigin);

    /// <summary>From the canvas's pixels to the window's own units.</summary>
    public Vector2 ToWindow(Vector2 pixel) => (pixel + ViewOrigin) / SDL_GetWindowPixelDensity(Handle);

    public void SetIcon(Sprite icon)
    {
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var drawing = SKSurface.Create(bitmap.Info.WithAlphaType(SKAlphaType.Premul));
        icon.Draw(drawing.Canvas, SKRect.Create(IconSide, IconSide));
        drawing.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);

        var picture = SDL_CreateSurfaceFrom(
            IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, picture);
        SDL_DestroySurface(picture);
    }

    /// <summary>Takes the window's present surface, as a resize frees the old one, and fits the engine's screen to it.</summary>
    public void Fit()
    {
        surface?.Dispose();
        surface = null;
        var target = SDL_GetWindowSurface(Handle);
        if (target is null)
        {
            Log.Error($"The window has no surface: {SDL_GetError()}");
            return;
        }

        var format = new SKImageInfo(target->w, target->h, ColorTypeOf(target->format), SKAlphaType.Premul);
        using (var whole = SKSurface.Create(format, target->pixels, target->pitch))
            whole.Canvas.Clear(Backdrop);

        view = Viewport.Within(target->w, target->h);
        surface = SKSurface.Create(format.WithSize(view.Size), target->pixels + view.Left * format.BytesPerPixel, target->pitch);
        Screen.Resize(view.Width, view.Height);
        Screen.Display = MeasureDisplay();
        Expose();
    }

    /// <summary>Has the next <see cref="Draw"/> show the whole window.</summary>
    public void Expose() => isExposed = true;

    /// <summary>False when there was nothing new to show.</summary>
    public bool Draw()
    {
        if (surface is null)
            return false;

        var regions = renderer.Render(surface, everything: isExposed);
        if (isExposed)
            SDL_UpdateWindowSurface(Handle);
        else if (regions.Count > 0)
            Show(regions);
        isExposed = false;
        return regions.Count > 0;
    }

    public void Dispose()
    {
        surface?.Dispose();
        renderer.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private void Show(IReadOnlyList<SKRectI> regions)
    {
        var areas = stackalloc SDL_Rect[regions.Count];
        for (var i = 0; i < regions.Count; i++)
        {
            var region = regions[i];
            areas[i] = new SDL_Rect { x = view.Left + region.Left, y = region.Top, w = region.Width, h = region.Height };
        }

        SDL_UpdateWindowSurfaceRects(Handle, areas, regions.Count);
    }

    private Display MeasureDisplay()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
        var size = mode is null ? default : new Vector2(mode->w, mode->h) * mode->pixel_density;
        return new Display(size, UnscaledDpi * SDL_GetWindowDisplayScale(Handle));
    }

    private static Vector2 FirstSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, DisplayShare * Math.Min(room.w / Screen.DesignSize.X, room.h / Screen.DesignSize.Y));
        return Screen.DesignSize * scale;
    }

    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 => SKColorType.Bgra1010102,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new StartupException($"The display's pixel format, {format}, is not supported."),
    };
}
