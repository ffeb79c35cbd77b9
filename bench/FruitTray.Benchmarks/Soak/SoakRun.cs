using System.Globalization;
using FruitTray.Desktop;

namespace FruitTray.Benchmarks.Soak;

/// <summary>
/// The long soak: the desktop program plays itself headless (<c>--autoplay</c>) for the given minutes of play
/// (45 frames a second of play) on a fresh data folder; its log ends with the self-play report, which gives the
/// frames per second of real time and what the run went through.
/// </summary>
public static class SoakRun
{
    public const int FramesPerSecondOfPlay = 45;

    public static int Run(string[] args)
    {
        var minutes = args.Length > 0 ? double.Parse(args[0], CultureInfo.InvariantCulture) : 60;
        var seed = args.Length > 1 ? args[1] : "1";
        var frames = (int)Math.Round(minutes * 60 * FramesPerSecondOfPlay);
        var data = Directory.CreateTempSubdirectory("fruittray-soak-").FullName;
        try
        {
            return DesktopProgram.Run(["--headless", "--autoplay", "--frames", frames.ToString(CultureInfo.InvariantCulture), "--seed", seed, "--data", data]);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
