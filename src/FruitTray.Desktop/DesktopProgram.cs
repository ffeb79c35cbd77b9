using FruitTray.Desktop.Showcase;
using FruitTray.Desktop.PanelSample;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Desktop.UISample;
using FruitTray.Desktop.PopupSample;
using FruitTray.Desktop.AlbumSample;
using FruitTray.Desktop.UIHelpersSample;
using FruitTray.Desktop.LevelUpSample;
using FruitTray.NativeSdk;
using FruitTray.Platform.Audio;
using FruitTray.Platform.Input;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Raylib.Audio;
using FruitTray.Platform.Raylib.Input;
using FruitTray.Platform.Raylib.Rendering;
using FruitTray.Platform.Raylib.Window;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Text;
using FruitTray.Platform.UI;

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
        using var nativeSdk = InstalledNativeSdk.Install(host, NativeSdkScenarios.Parse(settings.NativeScenario), showsOverlays: !settings.Headless);
        return settings.Headless ? RunHeadless(host) : RunWindow(host);
    }

    private static int RunHeadless(GameHost host)
    {
        using var font = Font.LoadBundled();
        AudioSystem.Install(host, new SilentAudioBackend(() => host.Clock.RealtimeSinceStartupPrecise));
        SceneRenderer.Install(host, new NullRenderBackend(host.Settings.WindowWidth, host.Settings.WindowHeight));
        UIEventSystem.Install(host);
        BuildScene(host, font);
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
            using var font = Font.LoadBundled();
            using var audio = RaylibAudioBackend.Create(() => host.Clock.RealtimeSinceStartupPrecise);
            using var drawing = new RaylibRenderBackend(Log.Warning);
            AudioSystem.Install(host, audio);
            InputSystem.Install(host, host.Settings.ScriptedDrag is { } drag
                ? new ScriptedDragInput(drag.FromX, drag.ToX, host.Settings.WindowHeight)
                : new RaylibInputSource());
            RaylibTextInput.Install(host);
            UIEventSystem.Install(host);
            SceneRenderer.Install(host, drawing);
            BuildScene(host, font);
            var saved = window.Run();
            host.Stop();
            return saved ? 0 : RunError;
        }
    }

    private static void BuildScene(GameHost host, Font font)
    {
        if (host.Settings.UISample)
        {
            UISampleScene.Build(host);
        }
        else if (host.Settings.PanelSample)
        {
            PanelSampleScene.Build(host);
        }
        else if (host.Settings.StillScene)
        {
            ShowcaseScene.Build(host, font, animated: false);
        }
        else
        {
            GameScene.load();
            if (host.Settings.UIHelpersSampleSeconds is { } seconds)
            {
                UIHelpersSampleScene.Start(seconds);
            }
            if (host.Settings.LevelUpSample is { } levelUp)
            {
                LevelUpSampleScene.Start(levelUp.Level, levelUp.Seconds);
            }
            if (host.Settings.AutoPlay && GameObject.Find("GameFruitTray")?.GetComponent<FruitTrayConfig>() is { } tuning)
            {
                tuning.tempStartAutoTest = true;
                tuning.tempStartRotate = true;
                SelfPlayPopupCloser.Install(host);
                SelfPlayReport.Install(host);
            }
            if (host.Settings.PopupSample is { } popup)
            {
                PopupSampleScene.Start(popup);
            }
            if (host.Settings.AlbumSample is { } album)
            {
                AlbumSampleScene.Start(album);
            }
        }
    }
}
