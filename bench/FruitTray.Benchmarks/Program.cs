using BenchmarkDotNet.Running;
using FruitTray.Benchmarks.Drawing;

// "draw" runs the window frame benchmark (under a display: xvfb-run -a); anything else goes to BenchmarkDotNet.
if (args.Length > 0 && args[0] == "draw")
    return DrawBenchmark.Run(args[1..]);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
