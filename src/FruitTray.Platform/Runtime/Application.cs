namespace FruitTray.Platform.Runtime;

/// <summary>The application as seen from game code: the current host's events, settings and folders.</summary>
public static class Application
{
    public static ApplicationEvents Events => GameHost.Current.Events;

    public static bool IsPaused => Events.IsPaused;

    public static bool IsFocused => Events.IsFocused;

    /// <summary>True when the host runs with the developer setting (<c>--dev</c>).</summary>
    public static bool IsDeveloperMode => GameHost.Current.Settings.DeveloperMode;

    public static bool IsHeadless => GameHost.Current.Settings.Headless;

    /// <summary>The writable folder for saved data (<c>--data DIR</c>, or the user's data folder).</summary>
    public static string PersistentDataPath => GameHost.Current.PersistentDataPath;

    public static int TargetFrameRate
    {
        get => Events.TargetFrameRate;
        set => Events.TargetFrameRate = value;
    }

    /// <summary>Asks the host to stop after this frame.</summary>
    public static void Quit() => Events.Quit();

    /// <summary>The application cannot run; see <see cref="ApplicationEvents.Fail"/>.</summary>
    public static void Fail(string reason, bool shownOnScreen = false) => Events.Fail(reason, shownOnScreen);
}
