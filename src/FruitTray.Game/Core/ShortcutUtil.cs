using System.Globalization;
using System.Numerics;
using System.Text;
using FruitTray.Game.Business;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;
using FruitTray.Platform.Json;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;

namespace FruitTray.Game.Core;

/// <summary>The static hub through which the game talks to the application's facade.</summary>
public static partial class ShortcutUtil
{
    public const string GameAppFacadeKey = "GAME_APP_FACADE";
    public const string GlobalNotificationType = "MVCNotificationTypeEnum.global";

    private static Facade facade => Facade.GetInstance(GameAppFacadeKey);

    public static void sendNotification(string name, object? body, string? type) => facade.SendNotification(name, body, type);

    public static void sendGlobalNotification(string name, object? body) => sendNotification(name, body, GlobalNotificationType);

    /// <summary>Asks the main panel to refresh every container.</summary>
    public static void updateMainUI() => sendGlobalNotification("MainPanelNotificationEnum.UPDATE_MAIN_PANEL", null);

    /// <summary>Asks the application mediator to open the panel; its record is in the arguments when this returns.</summary>
    public static void showPanel(BasePanelArguments arguments) => sendNotification(GameAppNotificationEnum.SHOW_PANEL, arguments, null);

    public static void lockScreen(string lockType) => sendNotification(GameAppNotificationEnum.LOCK_SCREEN, lockType, null);

    public static void unlockScreen(string lockType) => sendNotification(GameAppNotificationEnum.UNLOCK_SCREEN, lockType, null);

    public static void showLoading(string loadingType) => sendNotification(GameAppNotificationEnum.SHOW_LOADING, loadingType, null);

    public static void hideLoading(string loadingType) => sendNotification(GameAppNotificationEnum.HIDE_LOADING, loadingType, null);

    /// <summary>Asks the panel manager to close the open panel of the id.</summary>
    public static void closePanel(string panelId) => sendNotification("GameAppNotificationEnum.CLOSE_PANEL", panelId, null);

    /// <summary>A developer tip that shows and logs nothing.</summary>
    public static void ShowDebugTip(string tip) => _ = tip;

    public static void ShowNormalTip(string desc) => sendNotification("LightTipPartNotificationEnum.Show_Light_Tip", desc, null);

    /// <summary>Reports an analytics event with its JSON text.</summary>
    public static void dc(string eventId, string? jsonData) =>
        sendNotification("ZODirudizoNotificationEnum.ON_EVENT", new DCEventArgs(eventId, jsonData), null);

    public static int getValueByGlobalKey(string key) => GameMetaLoader.Instance.globalConfig.getValueByGlobalKey(key);

    /// <summary>A JSON object of the map in its order; values that already are a JSON object or array stay raw.</summary>
    public static string stringDictionaryToJSONStr(IReadOnlyDictionary<string, string>? map)
    {
        if (map is null || map.Count == 0)
        {
            return "{}";
        }
        var builder = new StringBuilder("{");
        foreach (var (key, value) in map)
        {
            builder.Append(JsonText.Quote(key)).Append(':');
            var isJson = value.Length >= 2
                && ((value[0] == '{' && value[^1] == '}') || (value[0] == '[' && value[^1] == ']'));
            builder.Append(isJson ? value : JsonText.Quote(value)).Append(',');
        }
        builder.Length--;
        return builder.Append('}').ToString();
    }

    public static void DebugInfo(string info) => _ = info;

    public static void DebugError(string error)
    {
        if (GameEngine.Instance.isDebug)
        {
            Log.Error(error);
        }
    }

    public static void addDebugInfo(string info) => GameEngine.Instance.addDebugInfo(info);

    /// <summary>True for a text that is neither none, empty nor "null".</summary>
    public static bool isValidJsonStr(string? text) => !string.IsNullOrEmpty(text) && text != "null";

    /// <summary>The texts joined without separator.</summary>
    public static string outputListStr(List<string> list) => string.Concat(list);

    /// <summary>Each number followed by one blank.</summary>
    public static string outputListStr(List<int> list) =>
        string.Concat(list.Select(value => value.ToString(CultureInfo.InvariantCulture) + " "));

    /// <summary>Runs the callback after that many seconds of game time; kill the answer to cancel it.</summary>
    public static Sequence delayCallTween(CommonCallback? callback, float seconds)
    {
        var sequence = TweenManager.Current.Sequence();
        sequence.AppendInterval(seconds).AppendCallback(() =>
        {
            callback?.Invoke();
            sequence.Kill(false);
        });
        return sequence;
    }

    /// <summary>The desktop is never a phone.</summary>
    public static bool isOnMobileDevice() => false;

    /// <summary>The camera of the UI root's child "Camera", or none.</summary>
    public static Camera? getUICamera() => GameEngine.Instance.uiRoot?.Camera;

    /// <summary>The point midway between two transforms, unrotated and unscaled.</summary>
    public static TransformCopy getMiddlePoint(Transform trans_1, Transform trans_2) => new()
    {
        localPosition = (trans_1.LocalPosition + trans_2.LocalPosition) / 2f,
        localRotation = Quaternion.Identity,
        localScale = Vector3.One,
        position = (trans_1.Position + trans_2.Position) / 2f,
        rotation = Quaternion.Identity,
    };
}
