using FruitTray.Game.Business;
using FruitTray.Game.Cash;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.Tests.NativeSdk;
using FruitTray.NativeSdk;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;
using FruitTray.Platform.Native;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using Microsoft.Extensions.Time.Testing;

namespace FruitTray.Game.Tests.Business;

/// <summary>
/// The business area for one test: a desktop SDK in the chosen scenario as the native side, a fresh
/// profile and settings, the log captured and every notification recorded. Tests that use it send through
/// the application's one facade, so they join the game-data collection, whose tests run one at a time.
/// </summary>
internal sealed class BusinessWorld : IDisposable
{
    private readonly IDisposable bridge;
    private readonly IDisposable delivery;
    private readonly IDisposable sdkTicks;
    private readonly IDisposable frameUpdates;
    private readonly Recorder recorder;

    public BusinessWorld(NativeSdkScenario scenario = NativeSdkScenario.Happy, params string[] recorded)
    {
        Log = FruitTray.Platform.Logging.Log.Capture();
        StandIn = new StandInFixture(scenario);
        bridge = NativeBridge.Use(StandIn.Sdk);
        Host = new GameHost(new HostSettings { Headless = true, DataDirectory = StandIn.Folder, Seed = 1 }, Clock);
        delivery = NativeMessageDelivery.Attach(Host, StandIn.Channel);
        sdkTicks = StandIn.Sdk.AttachTo(Host);
        FrameUpdateManager.ResetInstance();
        frameUpdates = Host.AddSystem(FrameStage.Update, "Frame dispatcher",
            () => FrameUpdateManager.Instance.runUpdate(Time.DeltaTime, Time.UnscaledDeltaTime));
        Receiver = new GameObject(ZRSdkCallback.GAME_OBJECT_NAME).AddComponent<ZRSdkCallback>();
        UserInfo.ResetInstance();
        UserSetting.ResetInstance();
        ZODirudizo.ResetInstance();
        PanelManager.ResetInstance();
        GameMetaLoader.ResetInstance();
        GameMetaLoader.Instance.ResourceText = path => Data.ShippedTables.All.GetValueOrDefault(path);
        GameMetaLoader.Instance.init();
        recorder = new Recorder(recorded);
        Facade.RegisterMediator(recorder);
    }

    public static Facade Facade => Facade.GetInstance(ShortcutUtil.GameAppFacadeKey);

    public StandInFixture StandIn { get; }

    public GameHost Host { get; }

    /// <summary>The host's wall clock: a second before midnight of a fixed day (UTC is the local zone), until a test moves it.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 4, 23, 59, 59, TimeSpan.Zero));

    /// <summary>The receiver on the scene object "ZRSdkCallback", which the host's frames deliver to.</summary>
    public ZRSdkCallback Receiver { get; }

    public LogCapture Log { get; }

    public List<(string Name, object? Body, string? Type)> Sent => recorder.Received;

    public IEnumerable<string> Errors => Log.At(LogLevel.Error).Select(entry => entry.Message);

    public void Dispose()
    {
        Facade.RemoveMediator(recorder.MediatorName);
        frameUpdates.Dispose();
        FrameUpdateManager.ResetInstance();
        sdkTicks.Dispose();
        delivery.Dispose();
        Host.Dispose();
        bridge.Dispose();
        StandIn.Dispose();
        Log.Dispose();
        UserInfo.ResetInstance();
        UserSetting.ResetInstance();
        ZODirudizo.ResetInstance();
        PanelManager.ResetInstance();
        GameMetaLoader.ResetInstance();
        foreach (var name in new[] { ZODirudizoMediator.NAME, RedPacketMediator.NAME, WithdrawMediator.NAME })
        {
            Facade.RemoveMediator(name);
        }
    }

    /// <summary>One headless frame of fixed length: messages posted since the last one are delivered.</summary>
    public void Frame() => Host.RunFrame(StandInFixture.FrameSeconds);

    /// <summary>Frames of fixed length for the given seconds of game time, then one more.</summary>
    public void Run(float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += StandInFixture.FrameSeconds)
        {
            Frame();
        }

        Frame();
    }

    private sealed class Recorder(string[] names) : Mediator("BusinessWorldRecorder")
    {
        public List<(string Name, object? Body, string? Type)> Received { get; } = [];

        public override IEnumerable<string> ListNotificationInterests() => names;

        public override void HandleNotification(INotification notification) =>
            Received.Add((notification.Name, notification.Body, notification.Type));
    }
}
