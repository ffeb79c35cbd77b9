using FruitTray.Platform.Logging;
using FruitTray.Platform.Native;
using FruitTray.Platform.Runtime;

namespace FruitTray.NativeSdk;

/// <summary>
/// The desktop SDK installed as the process's native side on a host: its callbacks reach the scene between
/// frames and it ticks with the host's frames. Disposing takes it out again.
/// </summary>
public sealed class InstalledNativeSdk : IDisposable
{
    /// <summary>Folder of the SDK's state inside the host's data folder.</summary>
    public const string StateFolderName = "native-sdk";

    private readonly IDisposable delivery;
    private readonly IDisposable ticks;

    private InstalledNativeSdk(GameHost host, NativeSdkScenario scenario, bool showsOverlays)
    {
        Sdk = new DesktopNativeSdk(Channel, new NativeSdkOptions
        {
            StateFolder = Path.Combine(host.PersistentDataPath, StateFolderName),
            Scenario = scenario,
            Seed = host.Settings.Seed,
            Clock = host.WallClock,
            ShowsOverlays = showsOverlays,
            Log = Log.Info,
        });
        delivery = NativeMessageDelivery.Attach(host, Channel);
        ticks = Sdk.AttachTo(host);
        NativeBridge.Install(Sdk);
        Log.Info($"Desktop native SDK installed, scenario {scenario.ToString().ToLowerInvariant()}");
    }

    public NativeCallbackChannel Channel { get; } = new();

    public DesktopNativeSdk Sdk { get; }

    /// <param name="showsOverlays">Whether ads and the binding show over the game (a host that draws a window).</param>
    public static InstalledNativeSdk Install(GameHost host, NativeSdkScenario scenario, bool showsOverlays = false)
    {
        ArgumentNullException.ThrowIfNull(host);
        return new InstalledNativeSdk(host, scenario, showsOverlays);
    }

    public void Dispose()
    {
        ticks.Dispose();
        delivery.Dispose();
        NativeBridge.Uninstall();
    }
}
