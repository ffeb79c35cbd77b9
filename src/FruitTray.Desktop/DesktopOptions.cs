using FruitTray.NativeSdk;
using FruitTray.Platform.Runtime;

namespace FruitTray.Desktop;

/// <summary>The checked command line of a desktop run: the host's settings and the desktop program's own options.</summary>
/// <param name="Host">The window, frames, saved data, seed and developer setting.</param>
/// <param name="NativeScenario">How the desktop stand-in for the native SDK behaves.</param>
/// <param name="AutoPlay">The game plays itself (players' demos and the soak).</param>
public sealed record DesktopOptions(HostSettings Host, NativeSdkScenario NativeScenario = NativeSdkScenario.Happy, bool AutoPlay = false);
