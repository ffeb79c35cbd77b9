using StbImageSharp;

namespace FruitTray.Desktop.Tests;

/// <summary>
/// The play screen: the collection flag and the pole's bar below the tray (the flag with its tray icon and
/// percentage, the bar rising with the lit slots), and the UI drawn over the world.
/// </summary>
public sealed class PlayScreenWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fruittray-play-screen-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private ImageResult Shot(string sample) =>
        ShotPixels.Take(folder, sample, "--popup-sample", sample, "--seed", "3", "--native-scenario", "none", "--data", Path.Combine(folder, "data-" + sample));

    // The pole's green fill, the flag's red cloth, and the white of its icon square and its percentage.
    private static bool Fill(int r, int g, int b) => g > 170 && r < 150 && b < 120;

    private static bool Cloth(int r, int g, int b) => r > 220 && g is > 60 and < 140 && b is > 60 and < 140;

    private static bool White(int r, int g, int b) => r > 235 && g > 235 && b > 235;

    // The pole stands right of the waiting item, above the double button; the flag flies left of its top.
    private static readonly (float, float) poleColumns = (0.84f, 0.91f);
    private static readonly (float, float) poleRows = (0.7f, 0.89f);
    private static readonly (float, float) flagColumns = (0.66f, 0.88f);
    private static readonly (float, float) flagRows = (0.7f, 0.8f);

    [Fact]
    public void The_flag_shows_its_tray_and_the_bar_rises_with_the_share_of_lit_slots()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display: run them under xvfb-run -a (scripts/test does).");

        // No slot, three and five of the six slots of the sample's tray.
        var fills = new[] { "flag-0", "flag-50", "flag-last" }.Select(sample =>
        {
            var shot = Shot(sample);
            Assert.True(ShotPixels.Count(shot, flagColumns, flagRows, Cloth) > 2500, $"{sample}: no flag");
            Assert.True(ShotPixels.Count(shot, flagColumns, flagRows, White) > 800, $"{sample}: no icon square or percentage on the flag");
            return ShotPixels.Count(shot, poleColumns, poleRows, Fill);
        }).ToArray();

        Assert.True(fills[0] < 20, $"an empty tray shows a bar of {fills[0]} pixels");
        Assert.True(fills[1] > 300, $"half the slots show a bar of {fills[1]} pixels");
        var ratio = (double)fills[2] / fills[1];
        Assert.True(ratio is > 1.45 and < 1.9, $"the bar at 5 of 6 slots is {ratio:0.00} times the bar at 3 of 6 ({fills[2]} / {fills[1]} pixels)");
    }

    [Fact]
    public void Fruits_past_the_rim_pass_under_the_tasks_button()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display: run them under xvfb-run -a (scripts/test does).");
        var plain = Shot("flag-0");
        var crowded = Shot("rim-items");

        // A fruit lies half under the tasks button of the left column: the button's face looks the same, the
        // fruit shows beside it.
        Assert.True(ShotPixels.Changed(plain, crowded, (0f, 0.04f), (0.5f, 0.55f)) > 200, "no fruit beside the tasks button");
        Assert.True(ShotPixels.Changed(plain, crowded, (0.04f, 0.1f), (0.515f, 0.545f)) < 10, "a fruit is drawn over the tasks button");
    }
}
