using StbImageSharp;

namespace FruitTray.Desktop.Tests;

/// <summary>The program opens on the game's start screen and, once the preload is done, shows the main scene.</summary>
public sealed class GameStartWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fruittray-start-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private (ImageResult Shot, string Log) Run(int frames)
    {
        var shotPath = Path.Combine(folder, $"frame{frames}.png");
        var run = DesktopProcess.Run("--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--screenshot", shotPath, "--data", DesktopProcess.ReturningPlayerData(Path.Combine(folder, "data" + frames)));
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}\n{run.Errors}");
        return (ImageResult.FromMemory(File.ReadAllBytes(shotPath), ColorComponents.RedGreenBlue), run.Output + run.Errors);
    }

    // Pixels of a band of rows (fractions of the height) darker than the light backdrop: the start screen's text.
    // The main panel's side columns stand beside the text's place, so the middle of the rows is counted.
    private static int DarkPixels(ImageResult shot, float fromRow, float toRow)
    {
        var count = 0;
        for (var y = (int)(shot.Height * fromRow); y < (int)(shot.Height * toRow); y++)
        {
            for (var x = shot.Width / 5; x < shot.Width * 4 / 5; x++)
            {
                var i = (y * shot.Width + x) * 3;
                count += shot.Data[i] < 120 && shot.Data[i + 1] < 100 ? 1 : 0;
            }
        }
        return count;
    }

    [Fact]
    public void The_window_opens_on_the_start_screen_and_then_shows_the_main_scene()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display: run them under xvfb-run -a (scripts/test does).");

        var (start, _) = Run(2);
        var (main, output) = Run(120);

        Assert.True(DarkPixels(start, 0.57f, 0.64f) > 200, "the start screen's loading line is not on screen");
        Assert.True(DarkPixels(start, 0.3f, 0.4f) > 200, "the start screen's logo is not on screen");
        Assert.Equal(0, DarkPixels(main, 0.3f, 0.64f));
        // The tray game's start pauses and resumes play: the game has started.
        Assert.Contains(" PauseCount : 0", output);
    }
}
