using System.Runtime.InteropServices;

namespace FruitTray.Platform.Raylib.Window;

/// <summary>
/// The window system the window needs. On Linux the window library ends the process from inside its own code
/// when there is no display, and Xlib ends it when the display goes away: so the display is looked for before
/// the window opens, and its loss is reported to the host before Xlib ends the process.
/// </summary>
internal static partial class DisplayConnection
{
    private static XIOErrorHandler? _lostHandler;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int XIOErrorHandler(IntPtr display);

    /// <summary>Null when a window can be opened, else why not.</summary>
    public static string? Missing(Func<string, string?>? environment = null)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }
        environment ??= Environment.GetEnvironmentVariable;
        if (!string.IsNullOrEmpty(environment("WAYLAND_DISPLAY")))
        {
            return null;
        }
        var display = environment("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return "no display is set (DISPLAY is empty); run headless with --headless or start an X server";
        }
        // A local display ":N" or ":N.S" is reached through the server's socket; other forms are trusted.
        if (display.StartsWith(':') && display[1..].Split('.')[0] is { Length: > 0 } number && number.All(char.IsAsciiDigit)
            && !File.Exists($"/tmp/.X11-unix/X{number}"))
        {
            return $"the display {display} does not answer (no X server socket /tmp/.X11-unix/X{number})";
        }
        return null;
    }

    /// <summary>
    /// Runs <paramref name="lost"/> when the X connection breaks (the server ended or went away). Xlib ends the
    /// process as soon as the handler returns, so <paramref name="lost"/> must do what must be done before.
    /// </summary>
    public static void OnLost(Action lost)
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            return;
        }
        _lostHandler = _ =>
        {
            lost();
            return 0;
        };
        try
        {
            XSetIOErrorHandler(Marshal.GetFunctionPointerForDelegate(_lostHandler));
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            _lostHandler = null;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XSetIOErrorHandler(IntPtr handler);
}
