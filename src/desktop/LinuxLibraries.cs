using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Harena.Desktop;

/// <summary>
/// Keeps Linux's own libraries from speaking for the game. Left alone they fill standard error with their search for a
/// missing device, and X11 even ends the program; told to be quiet, they fail a call and the game says what is wrong.
/// </summary>
static unsafe class LinuxLibraries
{
    public static void Hush()
    {
        if (!OperatingSystem.IsLinux()) return;
        IgnoreErrors("libasound.so.2", "snd_lib_error_set_handler");
        IgnoreErrors("libX11.so.6", "XSetErrorHandler");
        SDL_setenv_unsafe("LIBGL_DEBUG"u8, "quiet"u8, overwrite: 0);
        if (Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == null) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
    }

    static void IgnoreErrors(string library, string handlerSetter)
    {
        if (NativeLibrary.TryLoad(library, out nint handle) && NativeLibrary.TryGetExport(handle, handlerSetter, out nint setter))
            ((delegate* unmanaged<delegate* unmanaged<int>, void>)setter)(&Ignore);
    }

    [UnmanagedCallersOnly]
    static int Ignore() => 0;
}
