using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace FruitTray.Benchmarks.Drawing;

/// <summary>
/// Start-up and memory of the desktop program against a bare Raylib-cs program of the same 540x960 window that
/// draws 60 textured sprites (this benchmark's own <c>bare-window</c> mode), run alternately as child processes:
/// the time from starting the process to its exit after one drawn frame, and the peak resident memory after 450
/// frames (the program playing itself). Under a display:
/// <c>xvfb-run -a dotnet run -c Release --project bench/FruitTray.Benchmarks -- startup [runs]</c>.
/// </summary>
public static class StartupBenchmark
{
    private const int Width = 540;
    private const int Height = 960;
    private const int SpriteCount = 60;
    private const int MemoryFrames = 450;

    public static int Run(string[] args)
    {
        var runs = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 5;
        var game = ShippedProgram.Path;
        var bench = Path.Combine(AppContext.BaseDirectory, "FruitTray.Benchmarks.dll");
        var gameStarts = new List<double>();
        var bareStarts = new List<double>();
        var gamePeaks = new List<double>();
        var barePeaks = new List<double>();
        for (var run = 0; run < runs; run++)
        {
            if (Measure(bench, ["bare-window", "1"]) is not { } bareStart || Measure(game, ["--frames", "1"]) is not { } gameStart)
                return 1;
            bareStarts.Add(bareStart.Seconds);
            gameStarts.Add(gameStart.Seconds);
            var frames = MemoryFrames.ToString(CultureInfo.InvariantCulture);
            if (Measure(bench, ["bare-window", frames]) is not { } bareRun
                || Measure(game, ["--autoplay", "--seed", "1", "--frames", frames]) is not { } gameRun)
                return 1;
            barePeaks.Add(bareRun.PeakMebibytes);
            gamePeaks.Add(gameRun.PeakMebibytes);
        }
        Console.WriteLine($"process start to exit after one drawn frame (median of {runs}): game {Median(gameStarts):0.000} s, " +
            $"bare {Median(bareStarts):0.000} s, ratio {Median(gameStarts) / Median(bareStarts):0.00}");
        Console.WriteLine($"peak resident memory after {MemoryFrames} frames (median of {runs}): game {Median(gamePeaks):0} MiB, " +
            $"bare {Median(barePeaks):0} MiB, ratio {Median(gamePeaks) / Median(barePeaks):0.00}");
        return 0;
    }

    /// <summary>The bare program: the window, one texture, 60 sprites a frame for the given frames.</summary>
    public static int RunBare(string[] args)
    {
        var frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 1;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "FruitTray bare window");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("No window could be opened: run under a display (xvfb-run -a).");
            return 1;
        }
        var image = Raylib.GenImageChecked(128, 128, 16, 16, Raylib_cs.Color.Orange, Raylib_cs.Color.Gold);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        for (var frame = 0; frame < frames && !Raylib.WindowShouldClose(); frame++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Raylib_cs.Color(24, 26, 32, 255));
            for (var i = 0; i < SpriteCount; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / SpriteCount + frame * 0.02f);
                var radius = 60f + 3f * i;
                Raylib.DrawTexture(texture, (int)(Width / 2 + cos * radius) - 64, (int)(Height / 2 + sin * radius) - 64, Raylib_cs.Color.White);
            }
            Raylib.EndDrawing();
        }
        Raylib.UnloadTexture(texture);
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>Runs the program to its end on a fresh data folder; the seconds from start to exit and its peak
    /// resident memory (from GNU time), or null when it failed.</summary>
    private static (double Seconds, double PeakMebibytes)? Measure(string program, string[] args)
    {
        var folder = Directory.CreateTempSubdirectory("fruittray-startup-").FullName;
        try
        {
            var peakFile = Path.Combine(folder, "peak.txt");
            var start = new ProcessStartInfo("/usr/bin/time") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var arg in new[] { "-f", "%M", "-o", peakFile, "dotnet", program })
                start.ArgumentList.Add(arg);
            foreach (var arg in args)
                start.ArgumentList.Add(arg);
            if (program.EndsWith("FruitTray.dll", StringComparison.Ordinal))
            {
                start.ArgumentList.Add("--data");
                start.ArgumentList.Add(Path.Combine(folder, "data"));
            }
            var started = TimeProvider.System.GetTimestamp();
            using var process = Process.Start(start)!;
            var output = process.StandardOutput.ReadToEndAsync();
            var errors = process.StandardError.ReadToEndAsync();
            process.WaitForExit();
            var seconds = TimeProvider.System.GetElapsedTime(started).TotalSeconds;
            if (process.ExitCode != 0)
            {
                Console.Error.WriteLine($"{Path.GetFileName(program)} {string.Join(' ', args)} exited with {process.ExitCode}:");
                Console.Error.WriteLine(errors.Result.Length > 0 ? errors.Result : output.Result);
                return null;
            }
            var kibibytes = double.Parse(File.ReadAllLines(peakFile).Last(line => line.Length > 0), CultureInfo.InvariantCulture);
            return (seconds, kibibytes / 1024.0);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
