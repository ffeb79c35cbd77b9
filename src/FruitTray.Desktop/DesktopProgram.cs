using FruitTray.Desktop.Placeholder;
using FruitTray.NativeSdk;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Raylib.Window;
using FruitTray.Platform.Runtime;

namespace FruitTray.Desktop;

/// <summary>Composes the host, the window (unless headless) and the scene, and runs them.</summary>
public static class DesktopProgram
{
    public const int UsageError = 2;
    public const int RunError = 1;

    public static int Run(string[] args)
    {
        var (settings, error) = HostOptions.Parse(args);
        if (settings is null)
        {
            if (error is null)
            {
                Console.Out.WriteLine(HostOptions.Usage);
                return 0;
            }
            Console.Error.WriteLine("FruitTray: " + error);
            Console.Error.WriteLine();
            Console.Error.WriteLine(HostOptions.Usage);
            return UsageError;
        }
        if (settings.DataDirectory is { } data)
        {
            try
            {
                Directory.CreateDirectory(data);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"FruitTray: the data folder {data} cannot be used: {exception.Message}");
                return RunError;
            }
        }

        using var host = new GameHost(settings);
        using var nativeSdk = InstalledNativeSdk.Install(host, NativeSdkScenarios.Parse(settings.NativeScenario));
        return settings.Headless ? RunHeadless(host) : RunWindow(host);
    }

    private static int RunHeadless(GameHost host)
    {
        PlaceholderScene.Build(host);
        var frames = host.Settings.Frames;
        for (var frame = 1; (frames is null || frame <= frames) && !host.Events.QuitRequested; frame++)
        {
            host.RunFrame(host.Settings.HeadlessFrameSeconds);
        }
        host.Stop();
        Log.Info($"Headless run ended after {host.Clock.FrameCount} frames");
        return 0;
    }

    private static int RunWindow(GameHost host)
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
            PlaceholderScene.Build(host);
            host.AddSystem(FrameStage.Draw, "placeholder drawing", () => PlaceholderDrawer.Draw(host));
            var saved = window.Run();
            host.Stop();
            return saved ? 0 : RunError;
        }
    }
}
