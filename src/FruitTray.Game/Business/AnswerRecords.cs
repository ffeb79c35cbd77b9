namespace FruitTray.Game.Business;

/// <summary>The SDK's user, as getUserInfo answers it.</summary>
public class SDKUserInfo
{
    public string userId = "";
    public string wx_uname = "";
    public string wx_uavatar = "";
    public string app_ver = "";
}

/// <summary>The cash-out tiers, in the order the SDK sends them.</summary>
public class NewWithdrawConfigVO
{
    public List<SingleNewWithdrawConfigVO> withdrawConfigs = [];
}

/// <summary>One cash-out tier.</summary>
public class SingleNewWithdrawConfigVO
{
    /// <summary>Tier id, passed back to withdraw.</summary>
    public int id;

    /// <summary>Amount in yuan.</summary>
    public float balance;

    /// <summary>Withdrawals of this tier still allowed.</summary>
    public int residue;

    /// <summary>A <see cref="WithdrawConfigEnum"/> value: 1 newbie tier, 2 quick tier.</summary>
    public int type;

    /// <summary>1 when the tier is available again tomorrow.</summary>
    public int daysUp;
}

public static class WithdrawConfigEnum
{
    public const int QUICK_NEWBIE_BENEFIT = 1;
    public const int QUICK_MONEY_BENEFIT = 2;
    public const int NORMAL_WITHDRAW = 3;
}

/// <summary>A red-packet offer of one source, as getRedPacketRewardConfig answers it.</summary>
public class RedPacketConfigVO : BaseActionCallbackVO
{
    /// <summary>Id of the offer, passed back to the claim and the open and close reports.</summary>
    public string configId = "";

    /// <summary>Red coins of a direct claim.</summary>
    public int value;

    /// <summary>Red coins of a claim with a video.</summary>
    public int videovalue;

    public int sourceId;

    /// <summary>Claim mode: 0 at once without a popup, else a <see cref="RedPacketGotEnum"/> value.</summary>
    public int type;

    public int rid;

    public bool closeable;

    public int doublevalue;
}

public static class RedPacketGotEnum
{
    public const int WATCHING_VIDEO = 1;
    public const int GOT_DIRECTLY = 2;
    public const int GOT_DIRECTLY_OR_WATCHING_VIDEO = 3;
}

/// <summary>The piggy bank, as getPiggyBankConfig answers it.</summary>
public class PiggyBankConfigVO
{
    /// <summary>Red coins in the box.</summary>
    public int balance;

    public bool drawStatus;
}

/// <summary>One tier of the older cash-out list (getWithdrawConfig).</summary>
public class WithdrawConfigVO
{
    public int id;

    /// <summary>Amount in yuan.</summary>
    public float amount;

    public int type;

    public bool draw;
}

public class WithdrawConfigShellVO
{
    public List<WithdrawConfigVO> data = [];
}

public static class ZODirudizoConfig
{
    /// <summary>Seconds before a red-packet popup shows.</summary>
    public const float RED_PACKET_POP_SHOW_DELAY = 1.0f;

    /// <summary>Yuan per red coin.</summary>
    public const float RED_PACKET_COIN_TO_RMB_RATIO = 0.0001f;

    /// <summary>The code of every callback record that reports success.</summary>
    public const int SDK_ACTION_CODE_SUCCESS = 0;
}
