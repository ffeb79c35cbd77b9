/*
 * Runs a popup sample in a separate process whose home is a temporary folder, then checks that the
 * folder is still empty.
 */
namespace FruitTray.Desktop.Tests;

/// <summary>The samples make up profiles of their own; a player's saved data never receives one.</summary>
public sealed class SampleDataTests : IDisposable
{
    private readonly string home = Directory.CreateTempSubdirectory("fruittray-sample-home-").FullName;

    public void Dispose() => Directory.Delete(home, recursive: true);

    [Fact]
    public void A_sample_without_a_data_folder_leaves_the_players_data_folder_alone()
    {
        // "data" is not created here, so even an empty folder left by the run fails the last
        // check.
        var environment = new Dictionary<string, string?> { ["HOME"] = home, ["XDG_DATA_HOME"] = Path.Combine(home, "data") };

        var run = DesktopProcess.RunProgram(DesktopProcess.SamplesPath, ["--popup-sample", "withdraw-records", "--headless", "--frames", "200"], environment);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}\n{run.Errors}");
        // Shows that the sample did its work; an empty home would prove nothing otherwise.
        Assert.Contains("WithdrawRecord", run.Output, StringComparison.Ordinal);
        Assert.Empty(Directory.EnumerateFileSystemEntries(home, "*", SearchOption.AllDirectories));
    }
}
