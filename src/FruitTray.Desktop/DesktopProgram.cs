using FruitTray.NativeSdk;
using FruitTray.Platform.Assets;
using FruitTray.Platform.Audio;
using FruitTray.Platform.Input;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Raylib.Audio;
using FruitTray.Platform.Raylib.Input;
using FruitTray.Platform.Raylib.Rendering;
using FruitTray.Platform.Raylib.Window;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Storage;
using FruitTray.Platform.Text;
using FruitTray.Platform.UI;

namespace FruitTray.Desktop;

/// <summary>Composes the host, the window (unless headless), the native SDK's stand-in and the scene, and runs them.</summary>
public static class DesktopProgram
{
    public const int UsageError = 2;
    public const int RunError = 1;

    /// <summary>The shipped program: the game, configured by the host options.</summary>
    public static int Run(string[] args)
    {
        var (options, error) = HostOptions.Parse(args);
        return options is null ? Refuse(error, HostOptions.Usage) : Run(options, new DesktopScene());
    }

    /// <summary>The exit of a command line that asked for help (<paramref name="error"/> null) or could not be used.</summary>
    public static int Refuse(string? error, string usage)
    {
        if (error is null)
        {
            Console.Out.WriteLine(usage);
            return 0;
        }
        Console.Error.WriteLine("FruitTray: " + error);
        Console.Error.WriteLine();
        Console.Error.WriteLine(usage);
        return UsageError;
    }

    /// <summary>Runs <paramref name="scene"/> in a host made from <paramref name="options"/>; answers the exit status.</summary>
    public static int Run(DesktopOptions options, DesktopScene scene)
    {
        var settings = options.Host;
        AssetDecoders.Pictures = RaylibPictureDecoder.Instance;
        using var host = new GameHost(settings);
        if (UnusableDataFolder(host.PersistentDataPath) is { } problem)
        {
            Console.Error.WriteLine($"FruitTray: the data folder {host.PersistentDataPath} cannot be used: {problem}");
            return RunError;
        }
        using var signals = TerminateSignals.QuitOn(host);
        // The SDK stand-in reads or makes its state file while the window opens.
        using var nativeSdk = InstalledNativeSdk.Prepare(host, options.NativeScenario, showsOverlays: !settings.Headless);
        // So are the game's first pictures decoded.
        using var preparedScene = scene.Prepare();
        return settings.Headless ? RunHeadless(host, options, scene, nativeSdk) : RunWindow(host, options, scene, nativeSdk);
    }

    /// <summary>Null when the data folder exists (it is made, owner-only, when missing) and takes a new file; else why not.</summary>
    private static string? UnusableDataFolder(string folder)
    {
        if (File.Exists(folder))
        {
            return "it is a file, not a folder";
        }
        // A file in the way further up would surface as a bare "part of the path" error; name it instead.
        if (FileAmongAncestors(folder) is { } blocking)
        {
            return $"{blocking} is a file, not a folder";
        }
        try
        {
            LocalFileSystem.Instance.CreateDirectory(folder);
            var probe = Path.Combine(folder, $".write-test-{Environment.ProcessId}");
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception.Message;
        }
    }

    /// <summary>The nearest existing ancestor of <paramref name="folder"/> when that is a file; else null.</summary>
    private static string? FileAmongAncestors(string folder)
    {
        for (var ancestor = Path.GetDirectoryName(Path.GetFullPath(folder)); !string.IsNullOrEmpty(ancestor); ancestor = Path.GetDirectoryName(ancestor))
        {
            if (File.Exists(ancestor))
            {
                return ancestor;
            }
            if (Directory.Exists(ancestor))
            {
                return null;
            }
        }
        return null;
    }

    private static int RunHeadless(GameHost host, DesktopOptions options, DesktopScene scene, InstalledNativeSdk.Pending nativeSdk)
    {
        using var installedSdk = nativeSdk.Install();
        var font = UIFonts.Default;
        AudioSystem.Install(host, new SilentAudioBackend(() => host.Clock.RealtimeSinceStartupPrecise));
        SceneRenderer.Install(host, new NullRenderBackend(host.Settings.WindowWidth, host.Settings.WindowHeight));
        UIEventSystem.Install(host);
        scene.Build(host, font, options);
        var frames = host.Settings.Frames;
        for (var frame = 1; (frames is null || frame <= frames) && !host.Events.QuitRequested && host.Events.Failure is null; frame++)
        {
            host.RunFrame(host.Settings.HeadlessFrameSeconds);
        }
        host.Stop();
        Log.Info($"Headless run ended after {host.Clock.FrameCount} frames");
        return ExitStatus(host, 0);
    }

    private static int RunWindow(GameHost host, DesktopOptions options, DesktopScene scene, InstalledNativeSdk.Pending nativeSdk)
    {
        RaylibWindowHost window;
        try
        {
            window = new RaylibWindowHost(host, "FruitTray");
        }
        catch (InvalidOperationException exception)
        {
            Console.Error.WriteLine("FruitTray: " + exception.Message);
            return RunError;
        }
        using (window)
        {
            using var installedSdk = nativeSdk.Install();
            var font = UIFonts.Default;
            using var audio = RaylibAudioBackend.Create(() => host.Clock.RealtimeSinceStartupPrecise);
            using var drawing = new RaylibRenderBackend(Log.Warning);
            AudioSystem.Install(host, audio);
            InputSystem.Install(host, scene.ReplacedInput(host) ?? new RaylibInputSource());
            RaylibTextInput.Install(host);
            UIEventSystem.Install(host);
            SceneRenderer.Install(host, drawing);
            scene.Build(host, font, options);
            var screenshotSaved = window.Run();
            host.Stop();
            return ExitStatus(host, screenshotSaved ? 0 : RunError);
        }
    }

    /// <summary>The run's status; a game that could not start fails the run, and the reason is printed.</summary>
    private static int ExitStatus(GameHost host, int status)
    {
        if (host.Events.Failure is not { } failure)
        {
            return status;
        }
        Console.Error.WriteLine("FruitTray: the game cannot start: " + failure);
        return RunError;
    }
}
