using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using FruitTray.Platform.Native;
using FruitTray.Platform.Runtime;

namespace FruitTray.NativeSdk;

/// <summary>
/// The desktop stand-in for the native business and ad SDK. It answers the static calls of the SDK's three
/// classes from a state of its own, saved in its own file, and sends its outcomes later as callback messages
/// through the platform channel, never inside the call. The host calls <see cref="Tick"/> once per frame.
/// </summary>
public sealed class DesktopNativeSdk : INativeBridge
{
    /// <summary>How many recent calls <see cref="Calls"/> keeps.</summary>
    public const int KeptCalls = 500;

    private readonly SdkMethodTable methods = new();
    private readonly SdkAdPlayer ads;
    private readonly Queue<NativeCallRecord> calls = new();

    public DesktopNativeSdk(NativeCallbackChannel channel, NativeSdkOptions options)
    {
        ArgumentNullException.ThrowIfNull(channel);
        ArgumentNullException.ThrowIfNull(options);
        var log = options.Log ?? (_ => { });
        var file = new SdkStateFile(options.StateFolder, () => NewAccount(options.Seed), options.Clock);
        var state = file.Load();
        var callbacks = new SdkCallbacks(channel, options.Scenario);
        Action<string> sdkLog = line => log("[native sdk] " + line);
        var overlays = options.ShowsOverlays ? new NativeSdkOverlays(sdkLog) : null;
        var sdk = new SdkContext(state, file, callbacks, options, overlays, sdkLog);
        sdk.Save();
        ads = new SdkAdPlayer(callbacks, options.AdDurationSeconds, overlays);
        Scenario = options.Scenario;
        StateFilePath = file.FilePath;

        new AppCalls(sdk).Register(methods);
        new AdCalls(sdk, ads).Register(methods);
        new BusinessCalls(sdk).Register(methods);
        new CashOutCalls(sdk).Register(methods);
        new RedPacketCalls(sdk, ads).Register(methods);
    }

    public NativeSdkScenario Scenario { get; }

    public string StateFilePath { get; }

    /// <summary>The video ad now playing, if any.</summary>
    public NativeAdView? PlayingAd => ads.Playing;

    /// <summary>The most recent calls, oldest first.</summary>
    public IReadOnlyList<NativeCallRecord> Calls => [.. calls];

    /// <summary>Number of distinct native methods answered.</summary>
    public int MethodCount => methods.Count;

    public object? CallStatic(string className, string methodName, IReadOnlyList<object?> arguments)
    {
        ArgumentNullException.ThrowIfNull(arguments);
        var answer = methods.Call(className, methodName, arguments);
        calls.Enqueue(new NativeCallRecord(className, methodName, [.. arguments], answer));
        if (calls.Count > KeptCalls)
        {
            calls.Dequeue();
        }

        return answer;
    }

    /// <summary>Ticks the SDK once per frame of the host with its unscaled frame time; dispose to stop.</summary>
    public IDisposable AttachTo(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.AddSystem(FrameStage.Update, "Native SDK", () => Tick(host.Clock.UnscaledDeltaTime));
    }

    /// <summary>Advances the SDK's own clock by one frame of unscaled game time.</summary>
    public void Tick(float deltaSeconds) => ads.Tick(deltaSeconds);

    /// <summary>The player closes the playing ad before its end; the ad then reports its failure.</summary>
    public void CloseAd() => ads.Close();

    private static SdkState NewAccount(int? seed) => new()
    {
        UserId = "desktop-" + (seed is { } value
            ? Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes("seed:" + value.ToString(CultureInfo.InvariantCulture))))
            : Guid.NewGuid().ToString("N"))[..12],
        Tiers = CashOutCalls.StartingTiers(),
    };
}

/// <summary>One call the SDK answered.</summary>
public sealed record NativeCallRecord(string ClassName, string MethodName, IReadOnlyList<object?> Arguments, object? Answer);
