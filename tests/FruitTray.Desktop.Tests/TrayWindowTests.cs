using System.Globalization;
using StbImageSharp;

namespace FruitTray.Desktop.Tests;

/// <summary>The tray in the window: a scripted drag turns it, the release launches the waiting item.</summary>
public sealed class TrayWindowTests : IDisposable
{
    private const int PressFrame = 200;
    private readonly string folder = Directory.CreateTempSubdirectory("fruittray-tray-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private (ImageResult Shot, string Log) Run(int frames, params string[] more)
    {
        var shotPath = Path.Combine(folder, $"frame{frames}.png");
        var run = DesktopProcess.Run([.. more, "--frames", frames.ToString(CultureInfo.InvariantCulture), "--seed", "4",
            "--screenshot", shotPath, "--data", DesktopProcess.ReturningPlayerData(Path.Combine(folder, "data" + frames))]);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}\n{run.Errors}");
        return (ImageResult.FromMemory(File.ReadAllBytes(shotPath), ColorComponents.RedGreenBlue), run.Output + run.Errors);
    }

    // Pixels that differ clearly between two shots in a band of rows (fractions of the height).
    private static int Changed(ImageResult a, ImageResult b, float fromRow, float toRow) => ShotPixels.Changed(a, b, (0f, 1f), (fromRow, toRow));

    [Fact]
    public void A_drag_turns_the_tray_and_the_release_launches_the_waiting_item()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display: run them under xvfb-run -a (scripts/test does).");

        var (before, _) = Run(PressFrame - 1, "--drag", "400,150");
        var (turned, turning) = Run(PressFrame + 35, "--drag", "400,150");
        var (launched, launching) = Run(PressFrame + 48, "--drag", "400,150");

        // The drag has ended: the tray (rows 0.2 to 0.7) shows its turned pattern; the waiting item (below its aim line) has not moved yet.
        Assert.True(Changed(before, turned, 0.2f, 0.7f) > 5000, "the tray did not turn");
        Assert.Equal(0, Changed(before, turned, 0.755f, 0.8f));
        Assert.Contains("rotateEnemy offset", turning);
        Assert.DoesNotContain(" onTouchEnd ", turning);
        // After the release the launched item flies over the tray and the next one pops in at the spawn point.
        Assert.Contains(" onTouchEnd ", launching);
        Assert.True(Changed(turned, launched, 0.35f, 0.7f) > 300, "no item flies toward the centre");
    }
}

/// <summary>The soak run: the game plays itself headless for a long seeded run, popups and all.</summary>
public sealed class SoakRunTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fruittray-soak-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_headless_self_play_of_20000_frames_keeps_launching_to_the_end()
    {
        var run = DesktopProcess.Run("--headless", "--autoplay", "--frames", "20000", "--seed", "11", "--data", folder);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Errors}");
        Assert.Contains("Headless run ended after 20000 frames", run.Output);
        var launches = run.Output.Split('\n').Count(line => line.Contains(" onTouchEnd ", StringComparison.Ordinal));
        Assert.True(launches >= 300, $"{launches} launches in 444 s of play");
        Assert.DoesNotContain("Exception", run.Output + run.Errors, StringComparison.Ordinal);
    }
}
