using System.Globalization;
using System.Numerics;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Platform.Storage;
using StbImageSharp;

namespace FruitTray.Desktop.Tests;

/// <summary>
/// The tray's effects in the window, each from a save made for it: the aim line during a drag, the fail
/// countdown over a full tray, and a merge's spray and splash.
/// </summary>
public sealed class TrayEffectsWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fruittray-effects-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Where the shots are kept when the variable names a folder, to be looked at.</summary>
    private static string? keepShots => Environment.GetEnvironmentVariable("FRUITTRAY_KEEP_SHOTS");

    private static ElementInfo fruit(int number, float x, float z) => new()
    {
        elementType = TrayElementType.gameElement,
        carNumber = number,
        itemSkinId = 1,
        trans = new TransformCopy(new Vector3(x, 0f, z)),
    };

    // A save past the tutorial, with these items in the tray.
    private string save(string name, IEnumerable<ElementInfo> items)
    {
        var data = Path.Combine(keepShots ?? folder, name);
        var store = new SaveStore(data);
        store.Set(UserStorage.keyTutorialStart, false);
        store.Set(UserStorage.keyTrayItems, items.ToList());
        store.Set(UserStorage.keyHeroTrayItem, fruit(16, 0f, 0f));
        Assert.True(store.Save());
        return data;
    }

    private ImageResult shot(string name, string data, int frames, params string[] more)
    {
        var path = Path.Combine(keepShots ?? folder, name + ".png");
        var run = DesktopProcess.Run([.. more, "--frames", frames.ToString(CultureInfo.InvariantCulture), "--seed", "4",
            "--screenshot", path, "--data", data]);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}\n{run.Errors}");
        return ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlue);
    }

    // Pixels of a region (fractions of the picture) that differ clearly between two shots.
    private static int changed(ImageResult a, ImageResult b, float left, float top, float right, float bottom) =>
        ShotPixels.Changed(a, b, (left, right), (top, bottom), threshold: 40);

    [Fact]
    public void The_aim_line_shows_while_a_finger_drags_and_runs_from_the_launcher_toward_the_centre()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display: run them under xvfb-run -a (scripts/test does).");
        var before = shot("aim-before", save("aim", []), 199, "--drag", "300,280");
        var aiming = shot("aim-line", save("aim2", []), 212, "--drag", "300,280");

        // A light strip between the waiting item and the centre, in the middle column.
        Assert.True(changed(before, aiming, 0.45f, 0.45f, 0.55f, 0.7f) > 200, "no aim line between the launcher and the centre");
    }

    [Fact]
    public void A_full_tray_counts_down_over_the_play_and_a_merge_leaves_its_spray_and_splash()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display: run them under xvfb-run -a (scripts/test does).");
        var full = new List<ElementInfo>();
        for (var ring = 0; ring < 3; ring++)
        {
            var radius = 6f + ring * 4.5f;
            var count = 6 + ring * 6;
            for (var i = 0; i < count; i++)
            {
                var angle = MathF.Tau * i / count;
                full.Add(fruit(8192, radius * MathF.Cos(angle), radius * MathF.Sin(angle)));
            }
        }

        var quiet = shot("countdown-before", save("full1", full), 20);
        var counting = shot("countdown", save("full2", full), 150);
        Assert.True(changed(quiet, counting, 0.3f, 0.3f, 0.7f, 0.6f) > 500, "no countdown number over the tray");

        var pair = new[] { fruit(64, -1.4f, -4f), fruit(64, 1.4f, -4f) };
        var merged = shot("merge", save("pair", pair), 30);
        var calm = shot("merge-later", save("pair2", pair), 100);
        Assert.True(changed(calm, merged, 0.3f, 0.45f, 0.7f, 0.75f) > 200, "no spray or splash where the pair merged");
    }

    [Fact]
    public void Two_merges_in_a_row_show_the_combo_tip_over_the_play()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display: run them under xvfb-run -a (scripts/test does).");
        // Two pairs that touch from the start merge at once, one right after the other.
        var pairs = new[] { fruit(8, -5.6f, 2f), fruit(8, -3.8f, 2f), fruit(32, 3.2f, 2f), fruit(32, 5.6f, 2f) };

        var tip = shot("combo", save("combo", pairs), 45);
        var gone = shot("combo-later", save("combo2", pairs), 160);

        Assert.True(changed(gone, tip, 0.2f, 0.2f, 0.8f, 0.4f) > 300, "no combo tip above the tray");
    }
}
