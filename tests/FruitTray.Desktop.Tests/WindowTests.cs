/*
 * Starts the desktop program as a process of its own and judges it by what it leaves behind: exit
 * code, printed text and screenshot file. Each test gets a fresh temporary folder, since xUnit
 * builds a new instance per test, and Dispose deletes it together with the run's data.
 */
using StbImageSharp;

namespace FruitTray.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("fruittray-window-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_window_runs_its_frames_and_saves_the_last_one_at_the_exact_path()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display: run them under xvfb-run -a (scripts/test does).");
        // The "nested" folder does not exist yet and the file name holds a space, so the run has
        // to create the folder and keep the argument in one piece.
        var shot = Path.Combine(_folder, "nested", "last frame.png");

        var run = DesktopProcess.RunShipped("--frames", "3", "--screenshot", shot, "--data", Path.Combine(_folder, "data"), "--seed", "3");

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}\n{run.Errors}");
        Assert.True(File.Exists(shot), "no screenshot at " + shot);
        var image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue);
        Assert.Equal((540, 960), (image.Width, image.Height));
        var colours = new HashSet<int>();
        for (var i = 0; i < image.Data.Length; i += 3)
        {
            // Packs the three bytes into one number so that equal colours collapse in the set: (1,
            // 2, 3) becomes 65536 + 512 + 3 = 66051.
            colours.Add(image.Data[i] << 16 | image.Data[i + 1] << 8 | image.Data[i + 2]);
        }
        // A blank frame would hold a single colour.
        Assert.True(colours.Count > 3, $"the frame has only {colours.Count} colours");
    }

    [Fact]
    public void A_headless_run_ends_after_its_frames_without_a_window()
    {
        var run = DesktopProcess.RunShipped("--headless", "--frames", "30", "--data", _folder);

        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.Contains("after 30 frames", run.Output);
    }

    [Theory]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--seed", "many")]
    [InlineData("--screenshot", "shot.bmp")]
    [InlineData("--headless", "--screenshot", "shot.png")]
    [InlineData("--fullscreen")]
    [InlineData("--still")]
    [InlineData("--popup-sample", "fail")]
    public void Bad_options_print_the_usage_and_exit_non_zero(params string[] args)
    {
        var run = DesktopProcess.RunShipped(args);

        Assert.Equal(DesktopProgram.UsageError, run.ExitCode);
        Assert.Contains("Usage: FruitTray", run.Errors);
    }
}
