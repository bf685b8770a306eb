using System.Runtime.InteropServices;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Playtest.Bench;

/// <summary>
/// Reads single pixels of a window straight from the X server that shows it, in well under a millisecond. A screenshot
/// program started for each look took some 25 ms, and a launch was timed as much as a look and the pause between later
/// than its picture stood.
/// </summary>
sealed partial class XScreen : IDisposable
{
    /// <summary>Every plane of the pixel, in the server's own layout.</summary>
    const int ZPixmap = 2;

    static readonly nuint AllPlanes = nuint.MaxValue;

    readonly nint display;

    /// <summary>Connects to the display that the environment names.</summary>
    public unsafe XScreen()
    {
        display = OpenDisplay(0) is not 0 and var opened ? opened
            : throw new PlaytestFailure("The X display that DISPLAY names cannot be opened.");

        // A window not yet shown cannot be read, and the library's own handler of that error ends the process.
        SetErrorHandler(&Overlook);
    }

    /// <returns>The window's size in pixels, or none once it is gone.</returns>
    public (int Width, int Height)? SizeOf(ulong window) =>
        GetGeometry(display, window, out _, out _, out _, out var width, out var height, out _, out _) == 0 ? null
            : ((int)width, (int)height);

    /// <returns>The pixel's red, green and blue, or none where the window cannot be read.</returns>
    public (int Red, int Green, int Blue)? PixelAt(ulong window, int x, int y)
    {
        var image = GetImage(display, window, x, y, 1, 1, AllPlanes, ZPixmap);
        if (image == 0)
            return null;

        // The image's data follows its width, height, offset and format; a pixel of a 24-bit display is four bytes, blue
        // first. Freeing the data and then the image is what the library's own destroy does for an image that it read.
        var data = Marshal.ReadIntPtr(image, 4 * sizeof(int));
        var pixel = Marshal.ReadInt32(data);
        Free(data);
        Free(image);
        return ((pixel >> 16) & 0xFF, (pixel >> 8) & 0xFF, pixel & 0xFF);
    }

    public void Dispose() => CloseDisplay(display);

    [UnmanagedCallersOnly]
    static int Overlook(nint display, nint error) => 0;

    [LibraryImport("libX11.so.6", EntryPoint = "XSetErrorHandler")]
    private static unsafe partial nint SetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport("libX11.so.6", EntryPoint = "XOpenDisplay")]
    private static partial nint OpenDisplay(nint name);

    [LibraryImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);

    [LibraryImport("libX11.so.6", EntryPoint = "XGetGeometry")]
    private static partial int GetGeometry(nint display, ulong drawable, out ulong root, out int x, out int y,
        out uint width, out uint height, out uint border, out uint depth);

    [LibraryImport("libX11.so.6", EntryPoint = "XGetImage")]
    private static partial nint GetImage(nint display, ulong drawable, int x, int y, uint width, uint height, nuint planes,
        int format);

    [LibraryImport("libX11.so.6", EntryPoint = "XFree")]
    private static partial int Free(nint data);
}
