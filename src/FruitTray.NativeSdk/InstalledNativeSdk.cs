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

    private InstalledNativeSdk(GameHost host, NativeCallbackChannel channel, DesktopNativeSdk sdk, NativeSdkScenario scenario)
    {
        Channel = channel;
        Sdk = sdk;
        delivery = NativeMessageDelivery.Attach(host, Channel);
        ticks = Sdk.AttachTo(host);
        NativeBridge.Install(Sdk);
        Log.Info($"Desktop native SDK installed, scenario {scenario.ToString().ToLowerInvariant()}");
    }

    public NativeCallbackChannel Channel { get; }

    public DesktopNativeSdk Sdk { get; }

    /// <param name="showsOverlays">Whether ads and the binding show over the game (a host that draws a window).</param>
    public static InstalledNativeSdk Install(GameHost host, NativeSdkScenario scenario, bool showsOverlays = false)
    {
        ArgumentNullException.ThrowIfNull(host);
        var channel = new NativeCallbackChannel();
        return new InstalledNativeSdk(host, channel, new DesktopNativeSdk(channel, Options(host, scenario, showsOverlays)), scenario);
    }

    /// <summary>
    /// Starts making the SDK (reading its state file, or making a new account and writing it) on a worker thread,
    /// so that it overlaps other start-up work of the host's thread, such as opening the window; the answer
    /// installs it on the host's thread.
    /// </summary>
    public static Pending Prepare(GameHost host, NativeSdkScenario scenario, bool showsOverlays = false)
    {
        ArgumentNullException.ThrowIfNull(host);
        return new Pending(host, scenario, showsOverlays);
    }

    private static NativeSdkOptions Options(GameHost host, NativeSdkScenario scenario, bool showsOverlays) => new()
    {
        StateFolder = Path.Combine(host.PersistentDataPath, StateFolderName),
        Scenario = scenario,
        Seed = host.Settings.Seed,
        Clock = host.WallClock,
        ShowsOverlays = showsOverlays,
        Log = Log.Info,
    };

    public void Dispose()
    {
        ticks.Dispose();
        delivery.Dispose();
        NativeBridge.Uninstall();
    }

    /// <summary>An SDK being made on a worker thread; disposing waits for the worker, installed or not.</summary>
    public sealed class Pending : IDisposable
    {
        private readonly GameHost host;
        private readonly NativeSdkScenario scenario;
        private readonly NativeCallbackChannel channel = new();
        private readonly Task<DesktopNativeSdk> made;

        internal Pending(GameHost host, NativeSdkScenario scenario, bool showsOverlays)
        {
            this.host = host;
            this.scenario = scenario;
            var options = Options(host, scenario, showsOverlays);
            made = Task.Run(() => new DesktopNativeSdk(channel, options));
        }

        /// <summary>Waits for the SDK and installs it on the host; what kept it from being made is thrown here.</summary>
        public InstalledNativeSdk Install() => new(host, channel, made.GetAwaiter().GetResult(), scenario);

        // Only waits: what kept the SDK from being made is thrown by Install, and matters to no one otherwise.
        public void Dispose() => ((IAsyncResult)made).AsyncWaitHandle.WaitOne();
    }
}
