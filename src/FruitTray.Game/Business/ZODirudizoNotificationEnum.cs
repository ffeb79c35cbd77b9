namespace FruitTray.Game.Business;

/// <summary>The notification names of the business area, with the body each carries.</summary>
public static class ZODirudizoNotificationEnum
{
    /// <summary>Body: int source; ask for a full-screen video.</summary>
    public const string SHOW_FULL_VIDEO = "ZODirudizoNotificationEnum.SHOW_FULL_VIDEO";

    /// <summary>Body: int source; ask for a rewarded video.</summary>
    public const string SHOW_REWARD_VIDEO = "ZODirudizoNotificationEnum.SHOW_REWARD_VIDEO";

    /// <summary>Body: int source; a video played to its end.</summary>
    public const string AD_VIDEO_OVER = "ZODirudizoNotificationEnum.AD_VIDEO_OVER";

    /// <summary>Body: int source; a video failed.</summary>
    public const string AD_VIDEO_ERROR = "ZODirudizoNotificationEnum.AD_VIDEO_ERROR";

    public const string AD_VIDEO_CD = "ZODirudizoNotificationEnum.AD_VIDEO_CD";

    public const string AD_VIDEO_PLAY = "ZODirudizoNotificationEnum.AD_VIDEO_PLAY";

    /// <summary>Body: int source.</summary>
    public const string ON_GAME_WINDOW_OPEN = "ZODirudizoNotificationEnum.ON_GAME_WINDOW_OPEN";

    /// <summary>Body: int source.</summary>
    public const string ON_GAME_WINDOW_CLOSE = "ZODirudizoNotificationEnum.ON_GAME_WINDOW_CLOSE";

    /// <summary>The preload has finished.</summary>
    public const string ON_GAME_LOAD_OVER = "ZODirudizoNotificationEnum.ON_GAME_LOAD_OVER";

    /// <summary>Body: DCEventArgs, an analytics event.</summary>
    public const string ON_EVENT = "ZODirudizoNotificationEnum.ON_EVENT";

    /// <summary>Body: int slot; a floating red packet was clicked.</summary>
    public const string REWARD_FLOAT = "ZODirudizoNotificationEnum.REWARD_FLOAT";

    /// <summary>Body: the merge position; an ordinary merge.</summary>
    public const string REWARD_COMBINE = "ZODirudizoNotificationEnum.REWARD_COMBINE";

    /// <summary>The level reward track's red packet.</summary>
    public const string REWARD_LEVEL = "ZODirudizoNotificationEnum.REWARD_LEVEL";

    /// <summary>The random red packet of an ordinary merge.</summary>
    public const string REWARD_RANDOM = "ZODirudizoNotificationEnum.REWARD_RANDOM";

    /// <summary>The red-packet car touched the tray; sent globally.</summary>
    public const string REWARD_CAR = "ZODirudizoNotificationEnum.REWARD_CAR";

    /// <summary>The limited-time red packet was clicked.</summary>
    public const string REWARD_CD = "ZODirudizoNotificationEnum.REWARD_CD";

    public const string DC_EVENT = "ZODirudizoNotificationEnum.DC_EVENT";

    /// <summary>Body: configId.</summary>
    public const string ON_RED_PACKET_OPEN = "ZODirudizoNotificationEnum.ON_RED_PACKET_OPEN";

    /// <summary>Body: configId.</summary>
    public const string ON_RED_PACKET_CLOSED = "ZODirudizoNotificationEnum.ON_RED_PACKET_CLOSED";

    /// <summary>Body: GetRedPacketRewardArgs.</summary>
    public const string GET_RED_PACKET_REWARD = "ZODirudizoNotificationEnum.GET_RED_PACKET_REWARD";

    /// <summary>Body: RedPacketGotVO.</summary>
    public const string RED_PACKET_GOT_CALL_BACK = "ZODirudizoNotificationEnum.RED_PACKET_GOT_CALL_BACK";

    /// <summary>Body: int slot.</summary>
    public const string SPAWN_FLOAT_RED_PACKET = "ZODirudizoNotificationEnum.SPAWN_FLOAT_RED_PACKET";

    /// <summary>Body: float seconds.</summary>
    public const string SPAWN_CD_RED_PACKET = "ZODirudizoNotificationEnum.SPAWN_CD_RED_PACKET";

    /// <summary>Ask the SDK to bind WeChat.</summary>
    public const string BIND_WECHAT = "ZODirudizoNotificationEnum.BIND_WECHAT";

    /// <summary>Body: WeChatVO.</summary>
    public const string BIND_WECHAT_CALLBACK = "ZODirudizoNotificationEnum.BIND_WECHAT_CALLBACK";

    /// <summary>Body: WithdrawVO.</summary>
    public const string WITHDRAW_CALLBACK = "ZODirudizoNotificationEnum.WITHDRAW_CALLBACK";

    /// <summary>Body: WithdrawRecordVO.</summary>
    public const string WITHDRAW_RECORD_CALLBACK = "ZODirudizoNotificationEnum.WITHDRAW_RECORD_CALLBACK";

    /// <summary>No body; sent globally.</summary>
    public const string BIND_WECHAT_SUCCESS = "ZODirudizoNotificationEnum.BIND_WECHAT_SUCCESS";

    /// <summary>No body; sent globally.</summary>
    public const string WITHDRAW_REDOT_CALLBACK = "ZODirudizoNotificationEnum.WITHDRAW_REDOT_CALLBACK";

    /// <summary>Body: BeansAddSyncVO.</summary>
    public const string BEANS_ADD_SYNC = "ZODirudizoNotificationEnum.BEANS_ADD_SYNC";

    /// <summary>Body: SmashCallbackVO; sent globally.</summary>
    public const string SMASH_CALLBACK = "ZODirudizoNotificationEnum.SMASH_CALLBACK";

    /// <summary>No body; sent globally.</summary>
    public const string REFRESH_RED_COIN_UI = "ZODirudizoNotificationEnum.REFRESH_RED_COIN_UI";
}
