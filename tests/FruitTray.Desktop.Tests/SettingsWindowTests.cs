/*
 * Takes screenshots of the settings and debug popups through TakeClean, which fails on a non-zero
 * exit or a logged exception. Each test then counts the pixels of one colour inside boxes given as
 * fractions of the picture, columns before rows, and compares the counts with thresholds.
 */
using StbImageSharp;
using static FruitTray.Desktop.Tests.ShotPixels;

namespace FruitTray.Desktop.Tests;

/// <summary>The settings popup and, with the developer setting, the debug popup, in the window.</summary>
public sealed class SettingsWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fruittray-settings-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The name also picks the data folder ("data-" plus the name), so shots with different names
    /// share no saved state.
    /// </summary>
    private ImageResult Shot(string name, params string[] args) => TakeClean(folder, name, args);

    /// <summary>
    /// Green must lead both other channels: (100, 200, 90) passes, while white fails because 255 is
    /// not above 255 + 40.
    /// </summary>
    private static bool SwitchGreen(int r, int g, int b) => g > 150 && g > r + 40 && g > b + 60;

    private static bool White(int r, int g, int b) => r > 245 && g > 245 && b > 245;

    private static bool DarkText(int r, int g, int b) => r < 110 && g < 90 && b < 80;

    [Fact]
    public void The_settings_popup_shows_the_music_switch_on_the_vibration_switch_off_and_its_buttons()
    {
        var shot = Shot("settings", "--popup-sample", "settings");

        Assert.True(Count(shot, (0.65f, 0.85f), (0.35f, 0.40f), SwitchGreen) > 1500, "the music switch is not on");
        Assert.True(Count(shot, (0.65f, 0.85f), (0.42f, 0.47f), SwitchGreen) < 50, "the vibration switch is not off");
        Assert.True(Count(shot, (0.5f, 0.85f), (0.49f, 0.55f), SwitchGreen) > 4000, "the bind button is not shown");
        Assert.True(Count(shot, (0.15f, 0.45f), (0.49f, 0.55f), static (r, g, b) => r > 220 && g < 120 && b < 130) > 4000, "the cash-out button is not shown");
    }

    [Fact]
    public void Twenty_five_touches_open_the_debug_popup_only_with_the_developer_setting()
    {
        var debug = Shot("debug", "--popup-sample", "debug", "--dev");
        // The same sample without --dev is the control: its white count must stay under 3000,
        // against more than 15000 with the popup open.
        var plain = Shot("debug-plain", "--popup-sample", "debug");

        // The four white value fields, and the debug line in the information box.
        Assert.True(Count(debug, (0.53f, 0.82f), (0.47f, 0.70f), White) > 15000, "the debug popup's value fields are not shown");
        Assert.True(Count(debug, (0.12f, 0.88f), (0.18f, 0.44f), DarkText) > 150, "the debug information is not shown");
        Assert.True(Count(plain, (0.53f, 0.82f), (0.47f, 0.70f), White) < 3000, "the debug popup opened without the developer setting");
    }
}
