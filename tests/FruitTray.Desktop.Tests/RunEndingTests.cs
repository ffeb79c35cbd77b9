/*
 * Starts the shipped program as a child process and checks how it ends: exit code, logged reason
 * and, where it matters, the screen or the saved files. Failed starts are provoked by a copy of
 * the program with one packaged file overwritten, by a missing display, or by a data path that
 * runs into a file. The last test lets a game run, sends it SIGTERM from outside and then opens
 * the save it left behind.
 */
using System.Diagnostics;
using FruitTray.Game.Data;
using FruitTray.Platform.Storage;

namespace FruitTray.Desktop.Tests;

/// <summary>How the shipped program ends when it cannot start, and on a terminate signal: a status, a reason, nothing lost.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class RunEndingTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fruittray-ending-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>A copy of the shipped program whose packaged file is replaced; answers the program's path.</summary>
    private string DamagedProgram(string packagedFile, string content)
    {
        // The whole build folder is copied, so the damage stays in this test's temporary folder
        // and the shipped build remains intact for other tests.
        var built = Path.GetDirectoryName(DesktopProcess.ShippedPath)!;
        var copy = Path.Combine(folder, "program");
        foreach (var file in Directory.EnumerateFiles(built, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(built, file));
            // The enumeration yields files without their folders, so the parent must exist before
            // the copy; creating one that is already there does nothing.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        var packaged = Path.Combine(copy, "packaged");
        // The file name may be a pattern, as in "assetbundles/asset.*.json". Single throws unless
        // exactly one file matches, so a renamed package file breaks the test instead of leaving
        // the copy undamaged.
        var damaged = Directory.GetFiles(Path.Combine(packaged, Path.GetDirectoryName(packagedFile)!), Path.GetFileName(packagedFile)).Single();
        File.WriteAllText(damaged, content);
        return Path.Combine(copy, Path.GetFileName(DesktopProcess.ShippedPath));
    }

    [Theory]
    [InlineData("fingerprint.json", "{\"md5\":", "fingerprint.json cannot be read")]
    [InlineData("resources/Meta/level_exp.json", "", "table Meta/level_exp is missing, unreadable or empty")]
    [InlineData("assetbundles/asset.*.json", "{\"bundle\":[null]}", "lists no bundle")]
    public void A_headless_start_from_a_damaged_package_fails_with_its_reason(string packagedFile, string content, string reason)
    {
        var program = DamagedProgram(packagedFile, content);

        var run = DesktopProcess.RunProgram(program, ["--headless", "--frames", "200", "--data", Path.Combine(folder, "data")]);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("FruitTray: the game cannot start: ", run.Errors, StringComparison.Ordinal);
        Assert.Contains(reason, run.Errors, StringComparison.Ordinal);
        Assert.Contains("[Error] The game cannot", run.Errors, StringComparison.Ordinal);
        // Exit code 1 and a logged reason must come from the program's own handling, not from the
        // runtime's crash report.
        Assert.DoesNotContain("Unhandled exception", run.Errors, StringComparison.Ordinal);
    }

    [Fact]
    public void A_window_start_from_a_damaged_table_shows_the_reason_wrapped_on_the_start_screen_and_fails_the_run()
    {
        var program = DamagedProgram("resources/Meta/level_exp.json", "");
        var shotPath = Path.Combine(folder, "start-failure.png");

        var run = DesktopProcess.RunProgram(program, ["--frames", "60", "--screenshot", shotPath, "--data", Path.Combine(folder, "data")]);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("table Meta/level_exp is missing, unreadable or empty", run.Errors, StringComparison.Ordinal);
        var shot = StbImageSharp.ImageResult.FromMemory(File.ReadAllBytes(shotPath), StbImageSharp.ColorComponents.RedGreenBlue);
        static bool red(int r, int g, int b) => r > 150 && g < 80 && b < 80;
        // The title and the wrapped reason below the logo, red on the light background, within the window's width.
        Assert.True(ShotPixels.Count(shot, (0.1f, 0.9f), (0.55f, 0.59f), red) > 100, "no failure title under the logo");
        Assert.True(ShotPixels.Count(shot, (0.1f, 0.9f), (0.625f, 0.66f), red) > 100, "no wrapped last line of the reason");
        // The leftmost hundredth of the width must hold no red at all, which shows that the
        // wrapped text does not run to the window's left edge.
        Assert.Equal(0, ShotPixels.Count(shot, (0f, 0.01f), (0.5f, 0.7f), red));
    }

    [Fact]
    public void A_window_run_without_a_display_fails_before_the_window_library_is_reached()
    {
        // Both variables are passed as null, because either one could name a display. For the same
        // reason this test does not first require DISPLAY, as the window tests do.
        var run = DesktopProcess.RunProgram(DesktopProcess.ShippedPath, ["--frames", "5", "--data", Path.Combine(folder, "data")],
            new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("The window could not be opened: no display is set", run.Errors, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("", "it is a file, not a folder")]
    [InlineData("sub", "{file} is a file, not a folder")]
    [InlineData("sub/deeper", "{file} is a file, not a folder")]
    public void A_data_folder_that_is_or_lies_under_a_file_fails_the_start_naming_that_file(string underFile, string reason)
    {
        var file = Path.Combine(folder, "data");
        File.WriteAllText(file, "");
        // With "sub" the program gets <folder>/data/sub while <folder>/data is an empty file, so
        // the message must name the first as unusable and the second as the cause.
        var data = underFile.Length == 0 ? file : Path.Combine(file, underFile);

        var run = DesktopProcess.RunShipped("--headless", "--frames", "5", "--data", data);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains($"the data folder {data} cannot be used: {reason.Replace("{file}", file, StringComparison.Ordinal)}", run.Errors, StringComparison.Ordinal);
        // "part of the path" belongs to .NET's own text for a missing directory, which would not
        // tell the user which file is in the way.
        Assert.DoesNotContain("part of the path", run.Errors, StringComparison.Ordinal);
    }

    [Fact]
    public void A_terminate_signal_saves_in_full_and_ends_the_run_as_the_close_button_does()
    {
        var data = DesktopProcess.ReturningPlayerData(Path.Combine(folder, "data"));
        // No --frames is passed here, unlike in the other runs, as the signal is what should end
        // this one.
        string[] args = ["--headless", "--autoplay", "--seed", "5", "--data", data];
        using var process = Process.Start(DesktopProcess.StartInfo(DesktopProcess.ShippedPath, args))!;
        using var started = new ManualResetEventSlim();
        var output = new System.Text.StringBuilder();
        // Runs on a background thread, hence the lock around the builder. Data is null once the
        // stream closes, which the null-conditional call below allows for.
        process.OutputDataReceived += (_, line) =>
        {
            lock (output)
            {
                output.AppendLine(line.Data);
            }
            if (line.Data?.Contains("[native sdk] game loaded", StringComparison.Ordinal) == true)
            {
                started.Set();
            }
        };
        // The text is dropped, but the stream must still be read: a full pipe would block the
        // child.
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        string logSoFar()
        {
            lock (output)
            {
                return DesktopProcess.LogEnd(output.ToString(), "");
            }
        }
        try
        {
            // Real time must pass here (the signal comes from outside the run); the caps only catch a hang.
            Assert.True(started.Wait(DesktopProcess.HangLimit), "the game did not start; " + logSoFar());
            // Waits for the kill command itself, not for the game, which gets its own wait next.
            Process.Start("kill", ["-TERM", process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)])!.WaitForExit();
            Assert.True(process.WaitForExit(DesktopProcess.HangLimit), "the run did not end after SIGTERM; " + logSoFar());
            // The wait with a time limit can return before the last output lines are delivered;
            // this overload also waits for the redirected streams to end, so the log checked below
            // is complete.
            process.WaitForExit();
        }
        finally
        {
            // Reached with a live process when an assertion above failed; the child would
            // otherwise outlive the test and keep using its folder.
            if (!process.HasExited)
            {
                process.Kill(entireProcessTree: true);
            }
        }

        Assert.Equal(0, process.ExitCode);
        string log;
        lock (output)
        {
            log = output.ToString();
        }
        Assert.Contains("SIGTERM received; the game saves and ends", log, StringComparison.Ordinal);
        Assert.Contains("GameTarn OnApplicationQuit", log, StringComparison.Ordinal);
        // Opens the data folder afresh, so the key is looked up in what the ended process wrote.
        var store = new SaveStore(data);
        Assert.True(store.HasKey(UserStorage.keyTrayItems), "the tray was not saved");
        // An exact match: owner read and write (0600), so one extra bit for group or others fails.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(store.PathOf()));
    }
}
