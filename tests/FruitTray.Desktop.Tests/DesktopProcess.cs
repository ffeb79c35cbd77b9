using System.Diagnostics;
using FruitTray.Game.Data;
using FruitTray.Platform.Storage;

namespace FruitTray.Desktop.Tests;

/// <summary>Runs a built desktop program (the samples program or the shipped one) as a child process, one window per process.</summary>
public static class DesktopProcess
{
    /// <summary>
    /// A run that has not ended by then has hung; it is killed and the test fails with the end of its log. Every
    /// run is bounded by frames, so this only catches a hang: it is far above what the longest run (the soak)
    /// takes on a machine busy with other builds and with the test projects running side by side.
    /// </summary>
    public static readonly TimeSpan HangLimit = TimeSpan.FromMinutes(10);

    public sealed record Result(int ExitCode, string Output, string Errors);

    /// <summary>The samples program built beside this test run (the desktop program with the window tests' samples).</summary>
    public static string SamplesPath => BuiltProgram(Path.Combine("samples", "FruitTray.Samples"), "FruitTray.Samples.dll");

    /// <summary>The shipped desktop program built beside this test run.</summary>
    public static string ShippedPath => BuiltProgram(Path.Combine("src", "FruitTray.Desktop"), "FruitTray.dll");

    /// <summary>A program's own output in this test run's configuration, else its copy beside the tests.</summary>
    private static string BuiltProgram(string project, string assembly)
    {
        var testOutput = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var framework = testOutput.Name;
        var configuration = testOutput.Parent!.Name;
        for (var folder = testOutput; folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "FruitTray.slnx")))
            {
                var built = Path.Combine(folder.FullName, project, "bin", configuration, framework, assembly);
                if (File.Exists(built))
                {
                    return built;
                }
            }
        }
        return Path.Combine(testOutput.FullName, assembly);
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

    /// <summary>Runs the samples program, which takes every option of the shipped one and the samples'.</summary>
    public static Result Run(params string[] args) => RunProgram(SamplesPath, args);

    /// <summary>Runs the shipped program, as a player does.</summary>
    public static Result RunShipped(params string[] args) => RunProgram(ShippedPath, args);

    /// <summary>Runs a program with changes to its environment (a null value removes the variable).</summary>
    public static Result RunProgram(string program, string[] args, IReadOnlyDictionary<string, string?>? environment = null)
    {
        using var process = Process.Start(StartInfo(program, args, environment))!;
        return Wait(process, program, args);
    }

    /// <summary>How a program is started: through dotnet, its output read by the caller.</summary>
    public static ProcessStartInfo StartInfo(string program, string[] args, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(program);
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            start.Environment[name] = value;
        }
        return start;
    }

    /// <summary>Reads the process's output until it ends; one that hangs is killed and fails the test.</summary>
    private static Result Wait(Process process, string program, string[] args)
    {
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(HangLimit))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            throw new TimeoutException($"{Path.GetFileNameWithoutExtension(program)} {string.Join(' ', args)} did not end within {HangLimit.TotalSeconds} s; " + LogEnd(output.Result, errors.Result));
        }
        return new Result(process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>The last lines of a run's log and its errors, which say where the run stood when it hung.</summary>
    public static string LogEnd(string output, string errors) =>
        $"its log ended:\n{string.Join('\n', output.Split('\n').TakeLast(40))}\n{errors}";
}
