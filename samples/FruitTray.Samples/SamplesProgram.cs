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
        if (options.Host.DataDirectory is not null)
        {
            return DesktopProgram.Run(options, new SampleScene(samples));
        }
        // A sample makes up its own profile (a lost game, withdrawal records, a postal address): without --data it
        // keeps it in a scratch folder of its own, never in the player's saved data.
        var scratch = Directory.CreateTempSubdirectory("fruittray-sample-");
        try
        {
            return DesktopProgram.Run(options with { Host = options.Host with { DataDirectory = scratch.FullName } }, new SampleScene(samples));
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private sealed class SampleScene(SampleOptions samples) : DesktopScene
    {
        public override IInputSource? ReplacedInput(GameHost host) =>
            samples.ScriptedDrag is { } drag ? new ScriptedDragInput(drag.FromX, drag.ToX, host.Settings.WindowHeight) : null;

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
