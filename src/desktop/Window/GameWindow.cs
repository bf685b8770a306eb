using SDL;
using Silk.NET.OpenGL;
using WrenlowRun.Desktop.Rendering;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Services;
using WrenlowRun.Hosting;
using static SDL.SDL3;

namespace WrenlowRun.Desktop.Window;

/// <summary>
/// The window with its OpenGL context. The game's picture keeps its shape within it, between black bars; the editor's
/// display is as large as the window.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>Of the display's height, leaving room for the title bar.</summary>
    const float LargestShare = 0.94f;

    /// <summary>Of the size that the window would like to open at.</summary>
    const float SmallestShare = 0.3f;

    const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    readonly SDL_Window* handle;
    readonly SDL_GLContextState* context;
    bool isClosed;
    bool? keepsScreenAwake;

    /// <param name="visible">A hidden window is for taking pictures: it opens no addresses and waits for no refresh.</param>
    public GameWindow(bool visible = true)
    {
        var fillers = ConnectToDisplay();
        IdleThreads.OfferBeside(fillers);
        var size = visible ? OpeningSize() : Display.Size;
        var style = visible ? Style : Style | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        handle = SDL_CreateWindow(App.ProductName, (int)size.X, (int)size.Y, style);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
        {
            // A display that offers no stencil still shows the game, with its edges smoothed the slower way.
            if (handle is not null)
                SDL_DestroyWindow(handle);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);
            handle = SDL_CreateWindow(App.ProductName, (int)size.X, (int)size.Y, style);
            context = handle is null ? null : SDL_GL_CreateContext(handle);
        }

        if (context is null)
            throw new LaunchException($"The game needs OpenGL 3.3, which this machine does not offer ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(handle, (int)(Display.Size.X * SmallestShare), (int)(Display.Size.Y * SmallestShare));
        SDL_GL_SetSwapInterval(visible ? 1 : 0);
        Renderer = new(GL.GetApi(name => SDL_GL_GetProcAddress(name)), IsCurrent, fillers);
        if (visible)
            AddressOpener.Handler = address => SDL_OpenURL(address);
    }

    public Renderer Renderer { get; }

    /// <summary>A context made after this one closed may come to lie where it lay.</summary>
    bool IsCurrent() => !isClosed && SDL_GL_GetCurrentContext() == context;

    Vector2 SizeInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return Vector2.Max(Vector2.One, new(width, height));
        }
    }

    /// <summary>Where the game's picture lies in the window, in pixels from the bottom left.</summary>
    Rect Picture
    {
        get
        {
            var room = SizeInPixels;
            var fit = room / Display.Size;
            var size = Display.FillsWindow
                ? room : Vector2.Max(Vector2.One, Vector2.Round(Display.Size * MathF.Min(fit.X, fit.Y)));
            return new(MathF.Floor((room.X - size.X) / 2), MathF.Floor((room.Y - size.Y) / 2), size.X, size.Y);
        }
    }

    /// <summary>Draws the frame and shows it.</summary>
    public void Present()
    {
        Renderer.Draw(Picture, SizeInPixels);
        SDL_GL_SwapWindow(handle);
    }

    public void Dispose()
    {
        isClosed = true;
        Renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    /// <summary>Before a frame: tells the game the display's measures, and the system whether it may dim the screen.</summary>
    internal void FollowApp()
    {
        // Only the editor and a cover with a field take text: an input method would otherwise swallow the keys that steer.
        var takesText = Display.FillsWindow || App.Cover is { TakesText: true };
        if (takesText != SDL_TextInputActive(handle))
            _ = takesText ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        if (Display.FillsWindow)
            Display.Size = Vector2.Round(SizeInPixels / SDL_GetWindowDisplayScale(handle));
        Display.Scale = Picture.Height / Display.Size.Y;
        if (keepsScreenAwake == App.KeepsScreenAwake)
            return;
        keepsScreenAwake = App.KeepsScreenAwake;
        _ = App.KeepsScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>From the window's points, y down, to the game's display.</summary>
    internal Vector2 ToDisplay(float x, float y)
    {
        var (pixel, picture) = (new Vector2(x, y) * SDL_GetWindowPixelDensity(handle), Picture);
        return (new Vector2(pixel.X, SizeInPixels.Y - pixel.Y) - picture.Min) / picture.Size * Display.Size;
    }

    /// <summary>
    /// A machine without a graphics driver draws with the software rasteriser, which starts a thread for every core. Past
    /// six, a frame is split finer than pays: on fifteen cores at 60 frames a second, six threads keep the pace for about a
    /// sixth less processor time a frame than fifteen, and less memory. Four cost no less than six, and their heaviest
    /// streets took longer than a frame: ten times as many frames of a tour ran late. A count the player has set is kept.
    /// Only that rasteriser reads the variable; it is set before the first context is made, which is when it is read.
    /// </summary>
    /// <returns>How many threads the rasteriser fills with, if it is the one that draws.</returns>
    static int ShareTheRasteriser()
    {
        const string Threads = "LP_NUM_THREADS";
        const int Enough = 6;
        if (int.TryParse(Environment.GetEnvironmentVariable(Threads), out var told) && told > 0)
            return told;
        if (Environment.ProcessorCount > Enough)
            SDL_setenv_unsafe(Threads, $"{Enough}", 0);
        return Math.Min(Environment.ProcessorCount, Enough);
    }

    /// <returns>How many threads a software rasteriser fills with.</returns>
    static int ConnectToDisplay()
    {
        var fillers = ShareTheRasteriser();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself, SDL would fall back on a driver that runs the game unseen.
        var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not (null or "");
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException("There is no display to open the window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        // The scene has a depth buffer of its own; the window's stencil lets the smoothing of its edges skip flat colour.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        return fillers;
    }

    static Vector2 OpeningSize()
    {
        SDL_Rect room;
        var display = SDL_GetPrimaryDisplay();
        var wanted = Display.Size * MathF.Max(1, SDL_GetDisplayContentScale(display));
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return wanted;
        return wanted * MathF.Min(1, MathF.Min(room.w / wanted.X, room.h * LargestShare / wanted.Y));
    }
}
