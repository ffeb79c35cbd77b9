using FruitTray.Platform.Logging;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Runtime;

/// <summary>
/// The application's life as the host sees it: pause, focus and quit. The window host raises them from window
/// events; tests raise them directly. Each change reaches every awake behaviour of an active object (its
/// OnApplicationPause, OnApplicationFocus or OnApplicationQuit hook) and then the handlers of the events here.
/// </summary>
public sealed class ApplicationEvents
{
    private readonly SceneGraph _world;

    internal ApplicationEvents(SceneGraph world) => _world = world;

    public bool IsPaused { get; private set; }

    public bool IsFocused { get; private set; } = true;

    private volatile bool _quitRequested;

    /// <summary>True once a quit was asked for; it may be asked from another thread (a terminate signal).</summary>
    public bool QuitRequested => _quitRequested;

    public bool HasQuit { get; private set; }

    public event Action<bool>? Paused;

    public event Action<bool>? FocusChanged;

    public event Action? Quitting;

    /// <summary>The frame rate the game asks for; -1 lets the host choose. The window host follows it.</summary>
    public int TargetFrameRate { get; set; } = -1;

    /// <summary>Raises pause (true) or resume (false) when the state changes.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
        {
            return;
        }
        IsPaused = paused;
        _world.SendApplicationPause(paused);
        Raise(() => Paused?.Invoke(paused), nameof(Paused));
    }

    /// <summary>Raises focus gained (true) or lost (false) when the state changes.</summary>
    public void SetFocused(bool focused)
    {
        if (IsFocused == focused)
        {
            return;
        }
        IsFocused = focused;
        _world.SendApplicationFocus(focused);
        Raise(() => FocusChanged?.Invoke(focused), nameof(FocusChanged));
    }

    /// <summary>Why the application cannot run, once it has said so; null while it can.</summary>
    public string? Failure { get; private set; }

    /// <summary>Asks the host to stop after the current frame.</summary>
    public void Quit() => _quitRequested = true;

    /// <summary>True when the application shows its <see cref="Failure"/> on screen.</summary>
    public bool FailureShownOnScreen { get; private set; }

    /// <summary>
    /// The application cannot run (its files are broken, its scene incomplete): the host ends the run with a
    /// failure status and prints the reason. A window that shows the reason stays up until it is closed, so the
    /// player can read it; otherwise the run ends at once. The first reason is kept.
    /// </summary>
    public void Fail(string reason, bool shownOnScreen = false)
    {
        ArgumentException.ThrowIfNullOrEmpty(reason);
        if (Failure is null)
        {
            Failure = reason;
            FailureShownOnScreen = shownOnScreen;
        }
    }

    /// <summary>Raises quit once; the host calls it when it stops.</summary>
    internal void RaiseQuit()
    {
        if (HasQuit)
        {
            return;
        }
        HasQuit = true;
        _world.SendApplicationQuit();
        Raise(() => Quitting?.Invoke(), nameof(Quitting));
    }

    private static void Raise(Action raise, string name)
    {
        try
        {
            raise();
        }
        catch (Exception exception)
        {
            Log.Error($"A handler of {name} failed: {exception.Message}", exception);
        }
    }
}
