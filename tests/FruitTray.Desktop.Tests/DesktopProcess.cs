using System.Diagnostics;
using FruitTray.Game.Data;
using FruitTray.Platform.Storage;

namespace FruitTray.Desktop.Tests;

/// <summary>Runs the built desktop program as a child process (one window per process).</summary>
public static class DesktopProcess
{
    /// <summary>A run that has not ended by then has hung; it is killed and the test fails.</summary>
    private static readonly TimeSpan HangLimit = TimeSpan.FromSeconds(90);

    public sealed record Result(int ExitCode, string Output, string Errors);

    /// <summary>The program built beside this test run: the desktop project's own output, in the same configuration.</summary>
    public static string ProgramPath
    {
        get
        {
            var testOutput = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
            var framework = testOutput.Name;
            var configuration = testOutput.Parent!.Name;
            for (var folder = testOutput; folder is not null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, "FruitTray.slnx")))
                {
                    var built = Path.Combine(folder.FullName, "src", "FruitTray.Desktop", "bin", configuration, framework, "FruitTray.dll");
                    if (File.Exists(built))
                    {
                        return built;
                    }
                }
            }
            return Path.Combine(testOutput.FullName, "FruitTray.dll");
        }
    }

    /// <summary>
    /// Makes <paramref name="folder"/> the saved data of a player who has been through the first-launch guide,
    /// so that the game opens straight on the play screen, and answers it.
    /// </summary>
    public static string ReturningPlayerData(string folder)
    {
        var store = new SaveStore(folder);
        store.Set(UserStorage.keyTutorialStart, false);
        store.Save();
        return folder;
    }

    public static Result Run(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(ProgramPath);
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(HangLimit))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            // The last lines of the log say where the run stood when it hung.
            var lastLines = string.Join('\n', output.Result.Split('\n').TakeLast(40));
            throw new TimeoutException($"FruitTray {string.Join(' ', args)} did not end within {HangLimit.TotalSeconds} s; its log ended:\n{lastLines}\n{errors.Result}");
        }
        return new Result(process.ExitCode, output.Result, errors.Result);
    }
}
