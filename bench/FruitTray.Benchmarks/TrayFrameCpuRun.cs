using System.Runtime.InteropServices;

namespace FruitTray.Benchmarks;

/// <summary>
/// The <see cref="TrayFrameBenchmarks"/> frames timed by the CPU time of the running thread rather than by the wall
/// clock, so that a machine shared with other work still gives steady figures: blocks of frames still and turning,
/// their median per frame, and the bytes a frame allocates (the full save every 10 s of play included); then the
/// bytes one full save of that game allocates.
/// <c>dotnet run -c Release --project bench/FruitTray.Benchmarks -- frame-cpu [blocks]</c>.
/// </summary>
public static class TrayFrameCpuRun
{
    private const int FramesPerBlock = 200;

    // Frames run before each kind is timed: the tiered JIT takes some thousand frames to bring the hot paths to
    // their final code, and the figures are those of the steady frame, not of the warm-up.
    private const int WarmUpFrames = 3000;

    public static int Run(string[] args)
    {
        var blocks = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 15;
        var frames = new TrayFrameBenchmarks();
        frames.Setup();
        try
        {
            Report("frame, 60 items settled", frames.Frame, blocks);
            Report("frame, 60 items, tray turning", frames.TurningFrame, blocks);
            FullSaveBenchmarks.ReportAllocatedBytes();
        }
        finally
        {
            frames.Cleanup();
        }
        return 0;
    }

    private static void Report(string name, Action frame, int blocks)
    {
        for (var i = 0; i < WarmUpFrames; i++)
            frame();
        var times = new List<double>();
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var steadyFrames = 0;
        for (var block = 0; block < blocks; block++)
        {
            var start = ThreadCpuSeconds();
            for (var i = 0; i < FramesPerBlock; i++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                frame();
                if (GC.GetAllocatedBytesForCurrentThread() == before)
                    steadyFrames++;
            }
            times.Add((ThreadCpuSeconds() - start) * 1000.0 / FramesPerBlock);
        }
        var allFrames = blocks * FramesPerBlock;
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / (double)allFrames;
        times.Sort();
        Console.WriteLine($"{name}: {times[times.Count / 2]:0.000} ms CPU per frame (median of {blocks} blocks of {FramesPerBlock}, " +
            $"{times[0]:0.000}..{times[^1]:0.000}), {bytes:0} B allocated per frame on average, {steadyFrames} of {allFrames} frames allocated nothing");
    }

    private static double ThreadCpuSeconds()
    {
        // CLOCK_THREAD_CPUTIME_ID: time this thread ran, whatever else the machine runs.
        if (ClockGetTime(3, out var time) != 0)
            throw new InvalidOperationException("The thread's CPU clock cannot be read.");
        return time.Seconds + time.Nanoseconds * 1e-9;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);
}
