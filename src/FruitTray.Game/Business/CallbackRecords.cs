using System.Globalization;

namespace FruitTray.Game.Business;

/// <summary>Base of the records that know which callback action they came with; the reader leaves it unset.</summary>
public class BaseActionCallbackVO
{
    private string action = "";

    public string Action
    {
        get => action;
        set => action = value;
    }
}

public class WeChatVO
{
    /// <summary>0 when bound.</summary>
    public int code;
    public string msg = "";
}

public class BeansAddSyncVO : BaseActionCallbackVO
{
    /// <summary>Red coins just added.</summary>
    public int addAmount;

    /// <summary>The new balance.</summary>
    public int userAmount;
}

public class ToastVO
{
    public string msg = "";
}

public class WithdrawVO
{
    /// <summary>0 on success.</summary>
    public int code;

    /// <summary>Shown to the player.</summary>
    public string msg = "";

    public bool refresh;

    public string getDesc() =>
        string.Format(CultureInfo.InvariantCulture, "code: {0}, msg: {1}, refresh: {2}", code, msg, refresh ? "True" : "False");
}

public class SmashCallbackVO
{
    public int code;
    public string msg = "";

    /// <summary>Red coins.</summary>
    public int amount;
}

public class RedPacketGotVO : BaseActionCallbackVO
{
    /// <summary>0 on success.</summary>
    public int code;

    /// <summary>The offer claimed.</summary>
    public string configId = "";

    public string msg = "";

    /// <summary>Red coins paid.</summary>
    public int reward;
}

/// <summary>The ad request's three values, as an ad callback returns them.</summary>
public class AdVO : BaseActionCallbackVO
{
    public string ad_id = "";
    public string ad_type = "";
    public string ad_source = "";
}

public static class AdVOFieldEnum
{
    public const string ad_id = "ad_id";
    public const string ad_type = "ad_type";
    public const string ad_source = "ad_source";
}

public class WithdrawRecordVO
{
    /// <summary>0 on success.</summary>
    public int code;
    public string msg = "";
    public List<SingleWithdrawRecordVO> data = [];
}

public class SingleWithdrawRecordVO
{
    public int id;

    /// <summary>"yyyy-MM-dd hh:mm:ss": date and time split at the blank.</summary>
    public string date = "";

    /// <summary>Yuan.</summary>
    public string amount = "";

    /// <summary>1 success, 2 failure, 6 under review.</summary>
    public int status;

    public string msg = "";
    public string info = "";
}

/// <summary>The two members of a callback message.</summary>
public static class JSONEnum
{
    public const string ACTION_KEY = "action";
    public const string JSONDATA_KEY = "jsonData";
}

/// <summary>The actions of the callback messages.</summary>
public static class ActionEnum
{
    public const string WXBIND = "wxbind";
    public const string BEANS_ADD_SYNC = "beans_add_sync";
    public const string WITHDRAW_REDOT = "withdraw_redot";
    public const string TOAST = "toast";
    public const string WITHDRAW = "withdraw";
    public const string SMASH = "smash";
    public const string RED_PACKET_GOT = "redpacket_got";
    public const string WITHDRAW_RECORD = "withdraw_record";
    public const string PAUSE_MUSIC_BY_SDK = "pause_music";
    public const string RECOVER_MUSIC_BY_SDK = "recover_music";
    public const string AD_OVER = "ad_over";
    public const string AD_ERROR = "ad_error";
    public const string AD_PLAY = "ad_play";
    public const string AD_CD = "ad_cd";
}
