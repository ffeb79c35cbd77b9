using System.Text;
using FruitTray.Game.Business;
using FruitTray.Game.Data;
using FruitTray.Platform.Json;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;

namespace FruitTray.Game.Core;

/// <summary>The static hub through which the game talks to the application's facade.</summary>
public static class ShortcutUtil
{
    public const string GameAppFacadeKey = "GAME_APP_FACADE";
    public const string GlobalNotificationType = "MVCNotificationTypeEnum.global";

    private static Facade facade => Facade.GetInstance(GameAppFacadeKey);

    public static void sendNotification(string name, object? body, string? type) => facade.SendNotification(name, body, type);

    public static void sendGlobalNotification(string name, object? body) => sendNotification(name, body, GlobalNotificationType);

    /// <summary>Asks the main panel to refresh every container.</summary>
    public static void updateMainUI() => sendGlobalNotification("MainPanelNotificationEnum.UPDATE_MAIN_PANEL", null);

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

    public static void DebugError(string error) => Log.Error(error);
}
