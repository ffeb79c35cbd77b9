using FruitTray.Desktop;
using FruitTray.Platform.Input;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Text;
using FruitTray.Samples.LevelUpSample;
using FruitTray.Samples.PanelSample;
using FruitTray.Samples.Showcase;
using FruitTray.Samples.UIHelpersSample;
using FruitTray.Samples.UISample;

namespace FruitTray.Samples;

/// <summary>The desktop program with the samples of the window tests: the same host, options and stand-ins.</summary>
public static class SamplesProgram
{
    public static int Run(string[] args)
    {
        var (samples, rest, error) = SampleOptions.Parse(args);
        if (samples is null)
        {
            return DesktopProgram.Refuse(error, SampleOptions.FullUsage);
        }
        var (options, hostError) = HostOptions.Parse(rest);
        if (options is null)
        {
            return DesktopProgram.Refuse(hostError, SampleOptions.FullUsage);
        }
        // A sample that ends the run itself runs bounded by frames, so that each frame counts the fixed frame
        // time and its last frame shows the same moment however busy the machine is. The bound only stops a
        // run whose game never started; that run fails.
        int? frameBound = samples.EndSeconds is { } endSeconds && options.Host.Frames is null
            ? FrameBound(endSeconds, options.Host.HeadlessFrameSeconds)
            : null;
        var host = options.Host with { Frames = options.Host.Frames ?? frameBound };
        if (host.DataDirectory is not null)
        {
            return Checked(DesktopProgram.Run(options with { Host = host }, new SampleScene(samples)), frameBound);
        }
        // A sample makes up its own profile (a lost game, withdrawal records, a postal address): without --data it
        // keeps it in a scratch folder of its own, never in the player's saved data.
        var scratch = Directory.CreateTempSubdirectory("fruittray-sample-");
        try
        {
            return Checked(DesktopProgram.Run(options with { Host = host with { DataDirectory = scratch.FullName } }, new SampleScene(samples)), frameBound);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>The run's status; a run that its frame bound ended before its sample ended it fails.</summary>
    private static int Checked(int status, int? frameBound)
    {
        if (status == 0 && frameBound is { } frames && !GameStartedSample.EndedTheRun)
        {
            Console.Error.WriteLine($"FruitTray.Samples: the run ended before its sample ended it (the bound of {frames} frames leaves {StartAllowanceSeconds} s of game time for the start)");
            return DesktopProgram.RunError;
        }
        return status;
    }

    /// <summary>The game seconds a sample's run may take to start the game before it is stopped as failed.</summary>
    public const double StartAllowanceSeconds = 20;

    /// <summary>The frames of the start allowance and of the sample's seconds after it.</summary>
    public static int FrameBound(double endSeconds, double frameSeconds) =>
        (int)Math.Ceiling((StartAllowanceSeconds + endSeconds) / frameSeconds);

    private sealed class SampleScene(SampleOptions samples) : DesktopScene
    {
        public override IInputSource? ReplacedInput(GameHost host) =>
            samples.ScriptedDrag is { } drag ? new ScriptedDragInput(drag.FromX, drag.ToX, host.Settings.WindowHeight) : null;

        public override IDisposable? Prepare() => samples.Scene == SampleSceneKind.Game ? base.Prepare() : null;

        public override void Build(GameHost host, Font font, DesktopOptions options)
        {
            switch (samples.Scene)
            {
                case SampleSceneKind.Still:
                    ShowcaseScene.Build(host, font, animated: false);
                    return;
                case SampleSceneKind.UI:
                    UISampleScene.Build(host);
                    return;
                case SampleSceneKind.Panel:
                    PanelSampleScene.Build(host);
                    return;
            }
            base.Build(host, font, options);
            if (samples.UIHelpersSeconds is { } seconds)
            {
                UIHelpersSampleScene.Start(seconds);
            }
            if (samples.LevelUp is { } levelUp)
            {
                LevelUpSampleScene.Start(levelUp.Level, levelUp.Seconds);
            }
            if (samples.Popup is { } popup)
            {
                GameStartedSample.Start(popup.Name, popup.Seconds, popup.Open);
            }
        }
    }
}
