using BenchmarkDotNet.Running;
using FruitTray.Benchmarks.Drawing;
using FruitTray.Benchmarks.Soak;

// "draw" runs the window frame benchmark (under a display: xvfb-run -a), "soak [minutes] [seed]" the headless
// self-play soak; anything else goes to BenchmarkDotNet.
if (args.Length > 0 && args[0] == "draw")
    return DrawBenchmark.Run(args[1..]);
if (args.Length > 0 && args[0] == "soak")
    return SoakRun.Run(args[1..]);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
