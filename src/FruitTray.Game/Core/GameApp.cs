using System.Globalization;
using FruitTray.Game.Business;
using FruitTray.Game.Data;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Core;

/// <summary>
/// The application's entry component. When its object is made it builds the engine; before the first frame it
/// brings up the data, the business facade and the start sequence; each frame it runs the frame dispatcher
/// and pumps the task pool. Going to the background and quitting run the full save (which writes nothing
/// before the tray game has started), and so does every 10 seconds of real time once it has started, since a
/// desktop process can end without a pause event; coming back unlocks the screen.
/// </summary>
public sealed class GameApp : Behaviour
{
    public const float PERIODIC_SAVE_SECONDS = 10f;

    /// <summary>The loader of the test method <see cref="tempTest"/>.</summary>
    public AssetsLoader? loader;

    private float? lastPeriodicSave;

    protected override void Awake() => GameEngine.Instance.Init(this, static () => { });

    protected override void Start()
    {
        GameMetaLoader.Instance.init();
        if (GameInitializer.Instance.checkStartFailures())
        {
            return;
        }
        UserInfo.Instance.init();
        UserSetting.Instance.init();
        if (ZODirudizo.IsZODirudizoEnabled())
        {
            ZODirudizo.Instance.Init();
        }
        GameInitializer.Instance.start();
    }

    protected override void Update()
    {
        FrameUpdateManager.Instance.runByType(FrameUpdateType.UPDATE, Time.DeltaTime, Time.UnscaledDeltaTime);
        GameEngine.Instance.update();
        saveEveryFewSeconds();
    }

    protected override void FixedUpdate() =>
        FrameUpdateManager.Instance.runByType(FrameUpdateType.FIXED_UPDATE, Time.FixedDeltaTime, Time.FixedDeltaTime);

    protected override void OnApplicationPause(bool paused) => onPauseOrLostFocus(paused);

    protected override void OnApplicationFocus(bool focused) => onPauseOrLostFocus(!focused);

    protected override void OnApplicationQuit()
    {
        Log.Info("GameTarn OnApplicationQuit  Application ending after "
            + Time.RealtimeSinceStartup.ToString(CultureInfo.InvariantCulture) + " seconds");
        UserStorage.Instance.saveAll();
    }

    /// <summary>Going away saves everything; coming back drops every screen lock.</summary>
    public void onPauseOrLostFocus(bool _isPaused)
    {
        if (_isPaused)
        {
            UserStorage.Instance.saveAll();
        }
        else
        {
            ShortcutUtil.sendGlobalNotification(GameAppNotificationEnum.UNLOCK_ALL, null);
        }
    }

    /// <summary>A loader without manager whose indicator timer runs; developer test code.</summary>
    public void tempTest()
    {
        loader = new AssetsLoader(null);
        loader.startLoadTimer();
    }

    /// <summary>
    /// Hands the native callback receiver a forged red-coin credit, as if the SDK had sent it. It pays real
    /// progress, so it works only with the developer setting; the answer says whether it was handed over.
    /// </summary>
    public bool onTempTest()
    {
        if (!Application.IsDeveloperMode)
        {
            Log.Warning("The test credit needs the developer setting (--dev)");
            return false;
        }
        var jsonData = ShortcutUtil.stringDictionaryToJSONStr(new Dictionary<string, string>
        {
            ["addAmount"] = "100",
            ["userAmount"] = "1000",
        });
        var message = ShortcutUtil.stringDictionaryToJSONStr(new Dictionary<string, string>
        {
            ["action"] = "beans_add_sync",
            ["jsonData"] = jsonData,
        });
        GameObject.Find(ZRSdkCallback.GAME_OBJECT_NAME)?.GetComponent<ZRSdkCallback>()?.callback(message);
        return true;
    }

    private void saveEveryFewSeconds()
    {
        if (!GameInitializer.gameStarted)
        {
            return;
        }
        var now = Time.RealtimeSinceStartup;
        lastPeriodicSave ??= now;
        if (now - lastPeriodicSave.Value >= PERIODIC_SAVE_SECONDS)
        {
            lastPeriodicSave = now;
            UserStorage.Instance.saveAll();
        }
    }
}
