using System.Globalization;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Platform.Json;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Native;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Business;

/// <summary>
/// Receives the native SDK's callback messages, {"action": text, "jsonData": any}, one at a time between
/// frames, and turns each into a notification, a toast or a sound switch. A message that cannot be read is
/// logged and dropped; nothing is ever answered back.
/// </summary>
public class ZRSdkCallback : Behaviour, INativeMessageReceiver
{
    public const string GAME_OBJECT_NAME = "ZRSdkCallback";
    public const string AD_ERROR_TOAST = "视频播放失败，请重试！";

    /// <summary>The player's sound setting, kept by "pause_music" for "recover_music".</summary>
    public bool isSoundEnabled;

    /// <summary>Set from a "pause_music" until the next "recover_music".</summary>
    private bool isMusicPausedBySdk;

    public void ReceiveNativeMessage(string methodName, string text)
    {
        if (methodName == nameof(callback))
        {
            callback(text);
        }
        else
        {
            Log.Warning("ZRSdkCallback has no method " + methodName);
        }
    }

    /// <summary>The SDK's entry: one message text per call.</summary>
    public void callback(string jsonCallbackData)
    {
        if (!JsonTree.TryParse(jsonCallbackData, out var tree))
        {
            Log.Warning("ZRSdkCallback ignored a message that is not JSON");
            return;
        }

        try
        {
            onAccessJson(tree);
        }
        catch (Exception exception)
        {
            Log.Error("ZRSdkCallback could not handle a message", exception);
        }
    }

    public void onAccessJson(JsonTree tree)
    {
        if (tree.Kind == JsonTreeKind.Object)
        {
            onAccessJsonObj(tree);
        }
    }

    /// <summary>
    /// Finds the action and the data by their names, falling back to the first and second member, and runs
    /// the action.
    /// </summary>
    public void onAccessJsonObj(JsonTree obj)
    {
        var actionIndex = 0;
        var dataIndex = 1;
        for (var i = 0; i < obj.Count; i++)
        {
            switch (obj.NameAt(i))
            {
                case JSONEnum.ACTION_KEY:
                    actionIndex = i;
                    break;
                case JSONEnum.JSONDATA_KEY:
                    dataIndex = i;
                    break;
            }
        }

        if (actionIndex >= obj.Count || dataIndex >= obj.Count)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture,
                "ZRSdkCallback rejected a message of {0} member(s): action at {1}, data at {2}", obj.Count, actionIndex, dataIndex));
            return;
        }

        dispatch(obj[actionIndex].StringValue ?? "", obj[dataIndex]);
    }

    private void dispatch(string action, JsonTree data)
    {
        if (!NativeRequestWatch.Instance.answered(action, data))
        {
            return;
        }
        switch (action)
        {
            case ActionEnum.WXBIND:
                send(ZODirudizoNotificationEnum.BIND_WECHAT_CALLBACK, readRecord<WeChatVO>(action, data));
                break;
            case ActionEnum.BEANS_ADD_SYNC:
                send(ZODirudizoNotificationEnum.BEANS_ADD_SYNC, readRecord<BeansAddSyncVO>(action, data));
                break;
            case ActionEnum.WITHDRAW_REDOT:
                UserInfo.Instance.IsWithdrawRedDotVisible = ZODirudizo.Instance.isWithdrawRedotShow();
                ShortcutUtil.sendGlobalNotification(ZODirudizoNotificationEnum.WITHDRAW_REDOT_CALLBACK, null);
                break;
            case ActionEnum.TOAST:
                ShortcutUtil.ShowNormalTip(readRecord<ToastVO>(action, data).msg);
                break;
            case ActionEnum.WITHDRAW:
                send(ZODirudizoNotificationEnum.WITHDRAW_CALLBACK, readRecord<WithdrawVO>(action, data));
                break;
            case ActionEnum.SMASH:
                Log.Info("TEMP  ActionEnum.SMASH " + data.ToJson());
                ShortcutUtil.sendGlobalNotification(ZODirudizoNotificationEnum.SMASH_CALLBACK, readRecord<SmashCallbackVO>(action, data));
                break;
            case ActionEnum.RED_PACKET_GOT:
                send(ZODirudizoNotificationEnum.RED_PACKET_GOT_CALL_BACK, readRecord<RedPacketGotVO>(action, data));
                break;
            case ActionEnum.WITHDRAW_RECORD:
                onWithdrawRecord(data);
                break;
            case ActionEnum.PAUSE_MUSIC_BY_SDK:
                onPauseMusic();
                break;
            case ActionEnum.RECOVER_MUSIC_BY_SDK:
                onRecoverMusic();
                break;
            case ActionEnum.AD_OVER:
                onAdOver(action, data);
                break;
            case ActionEnum.AD_ERROR:
                onAdError(action, data);
                break;
        }
    }

    private static void send(string name, object body) => ShortcutUtil.sendNotification(name, body, null);

    /// <summary>The data read into its record; data that reads as nothing stops the message like unreadable data.</summary>
    private static T readRecord<T>(string action, JsonTree data) =>
        JsonRecords.Read<T>(data.ToJson()) ?? throw new System.Text.Json.JsonException($"\"{action}\" came without data");

    private static void onWithdrawRecord(JsonTree data)
    {
        var text = data.ToJson();
        var record = WithdrawRecordReader.read(text);
        const string prefix = " #######  ActionEnum.WITHDRAW_RECORD  ";
        Log.Info(prefix + text);
        Log.Info(prefix + record.data.Count.ToString(CultureInfo.InvariantCulture));
        send(ZODirudizoNotificationEnum.WITHDRAW_RECORD_CALLBACK, record);
    }

    /// <summary>
    /// Mutes the game while the SDK plays. Only the first pause keeps the player's setting, and the mute goes
    /// to the sound service alone: the player's saved setting never takes the SDK's mute.
    /// </summary>
    private void onPauseMusic()
    {
        if (!isMusicPausedBySdk)
        {
            isSoundEnabled = UserSetting.Instance.isSoundEnabled;
            isMusicPausedBySdk = true;
        }

        AudioManager.Instance.setSoundEnabled(false);
        AudioManager.Instance.stopPlayBgm();
    }

    private void onRecoverMusic()
    {
        if (!isMusicPausedBySdk)
        {
            return;
        }

        isMusicPausedBySdk = false;
        if (isSoundEnabled)
        {
            UserSetting.Instance.IsSoundEnabled = true;
        }
    }

    public void onAdOver(string action, JsonTree data)
    {
        if (readAdSource(onAdActionResponse(action, data)) is { } source)
        {
            send(ZODirudizoNotificationEnum.AD_VIDEO_OVER, source);
        }
    }

    public void onAdError(string action, JsonTree data)
    {
        ShortcutUtil.ShowNormalTip(AD_ERROR_TOAST);
        if (readAdSource(onAdActionResponse(action, data)) is { } source)
        {
            send(ZODirudizoNotificationEnum.AD_VIDEO_ERROR, source);
        }
    }

    public AdVO onAdActionResponse(string action, JsonTree data)
    {
        var text = data.ToJson();
        Log.Info(" action name " + action + " type : " + data.Kind + " jsr: " + text);
        var adVO = readRecord<AdVO>(action, data);
        adVO.Action = action;
        Log.Info("");
        return adVO;
    }

    private static int? readAdSource(AdVO adVO) =>
        int.TryParse(adVO.ad_id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var source) ? source : null;
}
