using FruitTray.Samples.PanelSample;
using FruitTray.Platform.Runtime;
using StbImageSharp;

namespace FruitTray.Desktop.Tests;

/// <summary>
/// Runs the panel sample in a window and looks at screenshots before the popup opens, while it pops in, once
/// it is open and while its tab button pulses. The UI root maps its 1080 x 1920 design onto the 540 x 960
/// window, so a UI point (x, y) is the pixel (270 + x / 2, 480 - y / 2).
/// </summary>
public sealed class PanelSampleWindowTests : IDisposable
{
    private const int Width = HostSettings.DefaultWindowWidth;
    private const int Height = HostSettings.DefaultWindowHeight;

    // A yellow tile of the backdrop, clear of the popup; a row across the popup's frame between its title and
    // its tab; the column through the tab button, between those rows and the star.
    private const int TileX = 45;
    private const int TileY = 120;
    private const int FrameRow = 340;
    private const int TabColumn = 270;
    private const int TabTop = 350;
    private const int TabBottom = 480;

    private readonly string folder = Directory.CreateTempSubdirectory("fruittray-panelsample-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_sample_popup_pops_in_over_its_dimming_mask_and_its_button_pulses()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display: run them under xvfb-run -a (scripts/test does).");
        var before = Shot(PanelSampleScene.OpenFrame - 1);
        var popping = Shot(PanelSampleScene.OpenFrame + 12);
        var open = Shot(PanelSampleScene.PulseFrame - 1);
        var pulsing = Shot(PanelSampleScene.PulseFrame + 3);

        var (r, g, b) = before.At(TileX, TileY);
        Assert.True(r > 200 && g > 160 && b < 100, $"the backdrop tile is bright yellow before the popup: {(r, g, b)}");
        Assert.Equal(0, before.CountRow(FrameRow, IsCream));

        var dimmed = open.At(TileX, TileY);
        Assert.True(dimmed.R < r * 0.65 && dimmed.G < g * 0.65, $"the mask dims the tile: {dimmed} after {(r, g, b)}");
        var fullWidth = open.CountRow(FrameRow, IsCream);
        Assert.InRange(fullWidth, 330, 420);
        var poppingWidth = popping.CountRow(FrameRow, IsCream);
        Assert.True(poppingWidth < fullWidth * 0.95, $"the frame is {poppingWidth} px wide while popping in, {fullWidth} px when open");

        var restHeight = open.CountColumn(TabColumn, TabTop, TabBottom, IsOrange);
        var pulseHeight = pulsing.CountColumn(TabColumn, TabTop, TabBottom, IsOrange);
        Assert.InRange(restHeight, 30, 70);
        Assert.True(pulseHeight > restHeight * 1.05, $"the tab is {pulseHeight} px high in its pulse, {restHeight} px at rest");
    }

    private static bool IsCream((int R, int G, int B) p) => p.R > 240 && p.G > 230 && p.B > 200 && p.B < 245;

    private static bool IsOrange((int R, int G, int B) p) => p.R > 230 && p.G is > 100 and < 190 && p.B < 110;

    private Shot Shot(int frames)
    {
        var path = Path.Combine(folder, $"frame{frames}.png");
        var run = DesktopProcess.Run("--panel-sample", "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--screenshot", path, "--data", Path.Combine(folder, "data"));
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}\n{run.Errors}");
        var image = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlue);
        Assert.Equal((Width, Height), (image.Width, image.Height));
        return new Shot(image);
    }
}

internal sealed class Shot(ImageResult image)
{
    public (int R, int G, int B) At(int x, int y)
    {
        var i = (y * image.Width + x) * 3;
        return (image.Data[i], image.Data[i + 1], image.Data[i + 2]);
    }

    public int CountRow(int y, Func<(int R, int G, int B), bool> match) => Enumerable.Range(0, image.Width).Count(x => match(At(x, y)));

    public int CountColumn(int x, int fromY, int toY, Func<(int R, int G, int B), bool> match) =>
        Enumerable.Range(fromY, toY - fromY).Count(y => match(At(x, y)));
}
