using BenchmarkDotNet.Running;
using FruitTray.Benchmarks;
using FruitTray.Benchmarks.Drawing;
using FruitTray.Benchmarks.Soak;

// "bare-window N" is the bare Raylib-cs program of the start-up benchmark, so it comes first and touches nothing
// else. "draw" runs the window frame benchmark and "startup [runs]" the start-up and memory benchmark (both under a
// display: xvfb-run -a), "soak [minutes] [seed]" the headless self-play soak, "frame-cpu [blocks]" the tray frames
// timed by the thread's CPU time; anything else goes to BenchmarkDotNet.
var mode = args.Length > 0 ? args[0] : "";
return mode switch
{
    "bare-window" => StartupBenchmark.RunBare(args[1..]),
    "draw" => DrawBenchmark.Run(args[1..]),
    "startup" => StartupBenchmark.Run(args[1..]),
    "soak" => SoakRun.Run(args[1..]),
    "frame-cpu" => TrayFrameCpuRun.Run(args[1..]),
    _ => RunBenchmarkDotNet(args),
};

static int RunBenchmarkDotNet(string[] args)
{
    BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    return 0;
}
