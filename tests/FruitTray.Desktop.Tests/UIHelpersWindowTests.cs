using System.Globalization;
using StbImageSharp;
using static FruitTray.Desktop.Tests.ShotPixels;

namespace FruitTray.Desktop.Tests;

/// <summary>The toast, the coin burst and the waiting indicator of the running game, in the window.</summary>
public sealed class UIHelpersWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fruittray-uihelpers-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private ImageResult ShotAt(double seconds)
    {
        var name = seconds.ToString("0.00", CultureInfo.InvariantCulture);
        var shotPath = Path.Combine(folder, $"helpers{name}.png");
        var run = DesktopProcess.Run("--ui-helpers-sample", name, "--screenshot", shotPath, "--data", DesktopProcess.ReturningPlayerData(Path.Combine(folder, "data" + name)));
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}\n{run.Errors}");
        return ImageResult.FromMemory(File.ReadAllBytes(shotPath), ColorComponents.RedGreenBlue);
    }

    private static bool Red(int r, int g, int b) => r > 190 && g < 90 && b < 90;

    // The toast's background: a dark warm grey pill.
    private static bool Pill(int r, int g, int b) => r is > 70 and < 110 && g is > 65 and < 100 && b is > 55 and < 90;

    private static double Brightness(ImageResult shot) => shot.Data.Average(value => (double)value);

    [Fact]
    public void A_toast_rises_and_fades_while_coins_burst_and_fly_to_their_target_and_the_waiting_indicator_dims_the_screen()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display: run them under xvfb-run -a (scripts/test does).");

        var burst = ShotAt(0.3);
        var flying = ShotAt(0.65);
        var waiting = ShotAt(1.9);

        // Just above the middle of the screen the toast shows; the coins lie below it, out of their burst.
        Assert.True(Count(burst, 0.35f, 0.45f, Pill) > 5000, "the toast is not on screen");
        Assert.True(Count(burst, 0.5f, 0.75f, Red) > 1500, "the coins of the burst are not below the centre");
        // Later some have flown up toward the target at the top right, others still wait their turn.
        Assert.True(Count(flying, 0.12f, 0.45f, Red) > Count(burst, 0.12f, 0.45f, Red) + 300, "no coin is on its way to the target");
        // The waiting indicator's backing dims everything, the fading toast with it.
        Assert.True(Brightness(waiting) < Brightness(burst) * 0.75, "the waiting indicator does not dim the screen");
        Assert.True(Count(waiting, 0.35f, 0.45f, Pill) < Count(burst, 0.35f, 0.45f, Pill) / 4, "the toast has not faded");
        Assert.True(Count(waiting, 0.46f, 0.54f, (r, g, b) => r > 200 && g is > 100 and < 170 && b < 90) > 30, "the waiting animation is not on screen");
    }
}
