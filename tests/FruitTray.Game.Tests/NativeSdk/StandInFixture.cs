using System.Text.Json.Nodes;
using FruitTray.NativeSdk;
using FruitTray.Platform.Native;

namespace FruitTray.Game.Tests.NativeSdk;

/// <summary>A desktop SDK over a fresh temporary folder, with its callbacks collected as the host delivers them.</summary>
internal sealed class StandInFixture : IDisposable
{
    public const string AppClass = "com.kelmar.android.zrbusi.ZRSdk";
    public const string BusiClass = "com.kelmar.android.zrbusi.ZRBusiSdk";
    public const string AdClass = "com.kelmar.android.zrbusi.ZRAdSdk";
    public const float FrameSeconds = 1f / 60f;

    public StandInFixture(NativeSdkScenario scenario = NativeSdkScenario.Happy, string? folder = null, TimeProvider? clock = null,
        bool showsOverlays = false)
    {
        Folder = folder ?? Directory.CreateTempSubdirectory("native-sdk-").FullName;
        ShowsOverlays = showsOverlays;
        Sdk = Open(scenario, clock);
    }

    public bool ShowsOverlays { get; }

    public string Folder { get; }

    public NativeCallbackChannel Channel { get; } = new();

    public DesktopNativeSdk Sdk { get; private set; }

    public List<string> Log { get; } = [];

    public DesktopNativeSdk Open(NativeSdkScenario scenario, TimeProvider? clock = null, int? seed = null, string? stateFolder = null) =>
        Sdk = new DesktopNativeSdk(Channel, new NativeSdkOptions
        {
            StateFolder = stateFolder ?? Folder,
            Scenario = scenario,
            Seed = seed,
            Clock = clock ?? TimeProvider.System,
            ShowsOverlays = ShowsOverlays,
            Log = Log.Add,
        });

    public T Call<T>(string className, string method, params object?[] arguments) =>
        new NativeClass(Sdk, className).CallStatic<T>(method, arguments);

    public void Call(string className, string method, params object?[] arguments) =>
        new NativeClass(Sdk, className).CallStatic(method, arguments);

    /// <summary>One frame gap: the messages delivered to "ZRSdkCallback", as texts.</summary>
    public List<string> Deliver()
    {
        var texts = new List<string>();
        Channel.DeliverPending(
            message =>
            {
                Assert.Equal(("ZRSdkCallback", "callback"), (message.TargetObject, message.MethodName));
                texts.Add(message.Text);
            },
            (_, exception) => throw exception);
        return texts;
    }

    /// <summary>The action and data of each delivered message that is a well-formed object.</summary>
    public List<(string Action, JsonObject Data)> DeliverMessages() =>
        [.. Deliver().Select(text => JsonNode.Parse(text)!.AsObject())
            .Select(message => (message["action"]!.GetValue<string>(), message["jsonData"]!.AsObject()))];

    /// <summary>Frames of fixed length, delivering between them; all messages delivered meanwhile.</summary>
    public List<string> RunFor(float seconds)
    {
        var texts = new List<string>();
        for (var elapsed = 0f; elapsed < seconds; elapsed += FrameSeconds)
        {
            texts.AddRange(Deliver());
            Sdk.Tick(FrameSeconds);
        }

        texts.AddRange(Deliver());
        return texts;
    }

    public void Dispose()
    {
        // A test may have taken the folder's rights away; give them back so it can be removed.
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(Folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        Directory.Delete(Folder, recursive: true);
    }
}

/// <summary>A clock set by the test.</summary>
internal sealed class SettableClock(DateTimeOffset now) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = now;

    public override DateTimeOffset GetUtcNow() => Now;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
}
