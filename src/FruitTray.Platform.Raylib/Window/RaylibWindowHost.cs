using FruitTray.Platform.Logging;
using FruitTray.Platform.Runtime;
using Raylib_cs;

namespace FruitTray.Platform.Raylib.Window;

/// <summary>
/// Runs a host's loop in a native window: a portrait, resizable window; minimise and restore raise pause and
/// resume (frames go on, slower, while it is minimised), focus changes raise focus events, the close button or
/// Esc asks to quit, and the loss of the display stops the host (so it saves) and ends the process. Each frame takes the
/// wall-clock time since the previous one; a run bounded by <see cref="HostSettings.Frames"/> (screenshots, window
/// tests) counts each frame as the fixed headless frame time instead, so frame N shows the same moment on a busy
/// machine as on an idle one. Each frame runs between the window's begin and end of drawing, after
/// the window has been cleared to <see cref="ClearColor"/>, so the systems of the <see cref="FrameStage.Draw"/>
/// stage draw into it whatever order they were added in.
/// </summary>
public sealed class RaylibWindowHost : IDisposable
{
    private readonly GameHost _host;
    private int _appliedFrameRate = int.MinValue;
    private bool _open;

    /// <summary>The frame rate used while the game has not asked for one.</summary>
    public const int DefaultFrameRate = 60;

    /// <summary>The exit status of a process whose display was lost (after the host was stopped and so saved).</summary>
    public const int DisplayLostExitStatus = 1;

    /// <summary>Opens the window; throws <see cref="InvalidOperationException"/> when there is no display to open it on.</summary>
    public RaylibWindowHost(GameHost host, string title)
    {
        _host = host;
        if (DisplayConnection.Missing() is { } missing)
        {
            throw new InvalidOperationException($"The window could not be opened: {missing}.");
        }
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Frames go on while the window is minimised: the pause (and its save) must be noticed at once, and a
        // terminate signal must be able to end the run.
        Raylib_cs.Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        Raylib_cs.Raylib.InitWindow(host.Settings.WindowWidth, host.Settings.WindowHeight, title);
        if (!Raylib_cs.Raylib.IsWindowReady())
        {
            throw new InvalidOperationException("The window could not be opened (is a display available?).");
        }
        _open = true;
        DisplayConnection.OnLost(OnDisplayLost);
        Raylib_cs.Raylib.SetWindowMinSize(180, 320);
        host.Screen.SetSize(Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight());
        host.AddSystem(FrameStage.Input, "window events", PollWindow);
    }

    public Color ClearColor { get; set; } = new(24, 26, 32, 255);

    /// <summary>
    /// Runs frames until the game quits, the window closes, <see cref="HostSettings.Frames"/> have run or the game
    /// has failed with nothing on screen to say so (<see cref="ApplicationEvents.Fail"/>); then
    /// saves the last frame when <see cref="HostSettings.ScreenshotPath"/> is set. Answers false when the
    /// screenshot could not be saved.
    /// </summary>
    public bool Run()
    {
        var settings = _host.Settings;
        var clock = _host.WallClock;
        var start = clock.GetTimestamp();
        var last = TimeSpan.Zero;
        var saved = true;
        for (var frame = 1; settings.Frames is null || frame <= settings.Frames; frame++)
        {
            ApplyFrameRate();
            var now = clock.GetElapsedTime(start);
            Raylib_cs.Raylib.BeginDrawing();
            Raylib_cs.Raylib.ClearBackground(ClearColor);
            _host.RunFrame(settings.RunsFixedFrames ? settings.HeadlessFrameSeconds : (now - last).TotalSeconds);
            last = now;
            var failedUnseen = _host.Events.Failure is not null && !_host.Events.FailureShownOnScreen;
            var lastFrame = _host.Events.QuitRequested || frame == settings.Frames || failedUnseen;
            if (lastFrame && settings.ScreenshotPath is { } path)
            {
                saved = SaveScreenshot(path);
            }
            Raylib_cs.Raylib.EndDrawing();
            if (lastFrame)
            {
                break;
            }
        }
        return saved;
    }

    public void Dispose()
    {
        if (_open)
        {
            _open = false;
            Raylib_cs.Raylib.CloseWindow();
        }
    }

    private void PollWindow()
    {
        if (Raylib_cs.Raylib.WindowShouldClose())
        {
            _host.Events.Quit();
        }
        _host.Events.SetPaused(Raylib_cs.Raylib.IsWindowMinimized());
        _host.Events.SetFocused(Raylib_cs.Raylib.IsWindowFocused());
        _host.Screen.SetSize(Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight());
    }

    /// <summary>The frame rate while the window is minimised: enough to notice a restore or a quit.</summary>
    public const int MinimisedFrameRate = 10;

    // The display is gone, so no frame can be drawn again: save as a quit does, say so, and end.
    private void OnDisplayLost()
    {
        _open = false;
        Log.Error("The window's display was lost; the game saves and ends");
        _host.Stop();
        Console.Error.WriteLine("FruitTray: the window's display was lost; the game was saved");
        Environment.Exit(DisplayLostExitStatus);
    }

    private void ApplyFrameRate()
    {
        var wanted = _host.Events.IsPaused ? MinimisedFrameRate
            : _host.Events.TargetFrameRate > 0 ? _host.Events.TargetFrameRate : DefaultFrameRate;
        if (wanted != _appliedFrameRate)
        {
            _appliedFrameRate = wanted;
            Raylib_cs.Raylib.SetTargetFPS(wanted);
        }
    }

    /// <summary>Reads the drawn frame back and writes it as PNG to exactly that path (folders made as needed).</summary>
    private static bool SaveScreenshot(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib_cs.Raylib.LoadImageFromScreen();
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
            if (Raylib_cs.Raylib.ExportImage(image, path))
            {
                Log.Info($"Screenshot saved to {path} ({image.Width}x{image.Height})");
                return true;
            }
            Log.Error($"Screenshot could not be written to {path}");
            return false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Screenshot could not be written to {path}", exception);
            return false;
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(image);
        }
    }
}
