using FruitTray.Game.Business;
using FruitTray.Game.Cash;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Tests.NativeSdk;
using FruitTray.NativeSdk;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;
using FruitTray.Platform.Native;

namespace FruitTray.Game.Tests.Business;

/// <summary>
/// The business area for one test: a desktop SDK in the chosen scenario as the native side, a fresh
/// profile and settings, the log captured and every notification recorded. Tests that use it send through
/// the application's one facade, so they join the game-data collection, whose tests run one at a time.
/// </summary>
internal sealed class BusinessWorld : IDisposable
{
    private readonly IDisposable bridge;
    private readonly Recorder recorder;

    public BusinessWorld(NativeSdkScenario scenario = NativeSdkScenario.Happy, params string[] recorded)
    {
        Log = FruitTray.Platform.Logging.Log.Capture();
        StandIn = new StandInFixture(scenario);
        bridge = NativeBridge.Use(StandIn.Sdk);
        UserInfo.ResetInstance();
        UserSetting.ResetInstance();
        ZODirudizo.ResetInstance();
        GameMetaLoader.ResetInstance();
        GameMetaLoader.Instance.ResourceText = path => Data.ShippedTables.All.GetValueOrDefault(path);
        GameMetaLoader.Instance.init();
        recorder = new Recorder(recorded);
        Facade.RegisterMediator(recorder);
    }

    public static Facade Facade => Facade.GetInstance(ShortcutUtil.GameAppFacadeKey);

    public StandInFixture StandIn { get; }

    public LogCapture Log { get; }

    public List<(string Name, object? Body, string? Type)> Sent => recorder.Received;

    public IEnumerable<string> Errors => Log.At(LogLevel.Error).Select(entry => entry.Message);

    public void Dispose()
    {
        Facade.RemoveMediator(recorder.MediatorName);
        bridge.Dispose();
        StandIn.Dispose();
        Log.Dispose();
        UserInfo.ResetInstance();
        UserSetting.ResetInstance();
        ZODirudizo.ResetInstance();
        GameMetaLoader.ResetInstance();
        foreach (var name in new[] { ZODirudizoMediator.NAME, RedPacketMediator.NAME, WithdrawMediator.NAME })
        {
            Facade.RemoveMediator(name);
        }
    }

    /// <summary>Every message the SDK has posted, handed to the receiver as the host does between frames.</summary>
    public void Deliver(ZRSdkCallback receiver) =>
        StandIn.Channel.DeliverPending(message => receiver.callback(message.Text), (_, exception) => throw exception);

    /// <summary>Frames of fixed length for the given seconds, delivering between them.</summary>
    public void Run(ZRSdkCallback receiver, float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += StandInFixture.FrameSeconds)
        {
            Deliver(receiver);
            StandIn.Sdk.Tick(StandInFixture.FrameSeconds);
        }

        Deliver(receiver);
    }

    private sealed class Recorder(string[] names) : Mediator("BusinessWorldRecorder")
    {
        public List<(string Name, object? Body, string? Type)> Received { get; } = [];

        public override IEnumerable<string> ListNotificationInterests() => names;

        public override void HandleNotification(INotification notification) =>
            Received.Add((notification.Name, notification.Body, notification.Type));
    }
}
