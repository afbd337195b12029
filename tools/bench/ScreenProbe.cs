/*
 * Lets Launch notice a new picture by polling one pixel. TryOpen connects to the display, and the
 * probe owns that connection until Dispose; each read of Centre fetches a fresh image from the
 * root window.
 */
using System.Runtime.InteropServices;

namespace Harena.Tools.Bench;

/// <summary>Reads the pixel in the middle of an X11 screen, whichever program drew it.</summary>
sealed class ScreenProbe(nint display) : IDisposable
{
    const string Xlib = "libX11.so.6";
    const int ZPixmap = 2;
    const uint ColourBits = 0xFFFFFF;

    /// <summary>As 0xRRGGBB.</summary>
    public uint Centre
    {
        get
        {
            int x = XDisplayWidth(display, 0) / 2, y = XDisplayHeight(display, 0) / 2;
            nint image = XGetImage(display, XDefaultRootWindow(display), x, y, 1, 1, ColourBits, ZPixmap);
            uint pixel = (uint)XGetPixel(image, 0, 0);
            // Each read allocates a new image, and Launch reads about once a millisecond, so
            // keeping them would pile up memory.
            XDestroyImage(image);
            // Drops the bits above the colour, so that black compares equal to 0 in Launch.
            return pixel & ColourBits;
        }
    }

    /// <summary>Null unless windows are shown by X11 itself.</summary>
    public static ScreenProbe? TryOpen()
    {
        // Under Wayland an X display may still open, but its root window does not hold what the
        // screen shows.
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") != null) return null;
        nint display = XOpenDisplay(0);
        return display == 0 ? null : new ScreenProbe(display);
    }

    public void Dispose() => XCloseDisplay(display);

    [DllImport(Xlib)] static extern nint XOpenDisplay(nint name);
    [DllImport(Xlib)] static extern void XCloseDisplay(nint display);
    [DllImport(Xlib)] static extern nuint XDefaultRootWindow(nint display);
    [DllImport(Xlib)] static extern int XDisplayWidth(nint display, int screen);
    [DllImport(Xlib)] static extern int XDisplayHeight(nint display, int screen);
    [DllImport(Xlib)] static extern nint XGetImage(nint display, nuint window, int x, int y, int w, int h, nuint planes, int format);
    [DllImport(Xlib)] static extern nuint XGetPixel(nint image, int x, int y);
    [DllImport(Xlib)] static extern void XDestroyImage(nint image);
}
