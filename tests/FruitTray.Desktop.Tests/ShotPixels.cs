using StbImageSharp;

namespace FruitTray.Desktop.Tests;

/// <summary>Pixel counts of window screenshots (RGB).</summary>
public static class ShotPixels
{
    /// <summary>Runs the samples program with <paramref name="args"/>, its screenshot saved as <paramref name="name"/>.png in <paramref name="folder"/>, and reads the shot.</summary>
    public static ImageResult Take(string folder, string name, params string[] args) => Run(folder, name, args).Shot;

    /// <summary>
    /// <see cref="Take"/> on a display, with the run's own data folder "data-<paramref name="name"/>" in
    /// <paramref name="folder"/>, for a run that must log no exception.
    /// </summary>
    public static ImageResult TakeClean(string folder, string name, params string[] args)
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display: run them under xvfb-run -a (scripts/test does).");
        var (shot, run) = Run(folder, name, [.. args, "--data", Path.Combine(folder, "data-" + name)]);
        Assert.DoesNotContain("Exception", run.Output + run.Errors, StringComparison.Ordinal);
        return shot;
    }

    private static (ImageResult Shot, DesktopProcess.Result Run) Run(string folder, string name, string[] args)
    {
        var shotPath = Path.Combine(folder, name + ".png");
        var run = DesktopProcess.Run([.. args, "--screenshot", shotPath]);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}\n{run.Errors}");
        return (ImageResult.FromMemory(File.ReadAllBytes(shotPath), ColorComponents.RedGreenBlue), run);
    }

    /// <summary>Pixels in a band of rows (fractions of the height) that the test asks for.</summary>
    public static int Count(ImageResult shot, float fromRow, float toRow, Func<int, int, int, bool> wanted)
    {
        var count = 0;
        for (var y = (int)(shot.Height * fromRow); y < (int)(shot.Height * toRow); y++)
        {
            for (var x = 0; x < shot.Width; x++)
            {
                var i = (y * shot.Width + x) * 3;
                count += wanted(shot.Data[i], shot.Data[i + 1], shot.Data[i + 2]) ? 1 : 0;
            }
        }
        return count;
    }

    /// <summary>Pixels of a box (fractions of the width and height) that the test asks for.</summary>
    public static int Count(ImageResult shot, (float From, float To) columns, (float From, float To) rows, Func<int, int, int, bool> wanted)
    {
        var count = 0;
        for (var y = (int)(shot.Height * rows.From); y < (int)(shot.Height * rows.To); y++)
        {
            for (var x = (int)(shot.Width * columns.From); x < (int)(shot.Width * columns.To); x++)
            {
                var i = (y * shot.Width + x) * 3;
                count += wanted(shot.Data[i], shot.Data[i + 1], shot.Data[i + 2]) ? 1 : 0;
            }
        }
        return count;
    }

    /// <summary>Pixels of a box (fractions of the width and height) that differ clearly between two shots of one size.</summary>
    public static int Changed(ImageResult a, ImageResult b, (float From, float To) columns, (float From, float To) rows, int threshold = 30)
    {
        var count = 0;
        for (var y = (int)(a.Height * rows.From); y < (int)(a.Height * rows.To); y++)
        {
            for (var x = (int)(a.Width * columns.From); x < (int)(a.Width * columns.To); x++)
            {
                var i = (y * a.Width + x) * 3;
                count += Math.Abs(a.Data[i] - b.Data[i]) + Math.Abs(a.Data[i + 1] - b.Data[i + 1]) + Math.Abs(a.Data[i + 2] - b.Data[i + 2]) > threshold ? 1 : 0;
            }
        }
        return count;
    }
}
