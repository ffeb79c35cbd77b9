using System.Globalization;
using FruitTray.Game.Business;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The red-packet popup's rules, all read from the offer it shows.</summary>
public sealed class RedPacketPopupPanelProxy(string proxyName)
    : PanelProxy<RedPacketPopupPanelVO, RedPacketPopupPanelArguments>(proxyName)
{
    public const string NAME = "RedPacketPopupPanelProxy";

    /// <summary>
    /// A claim of this offer failed: from then on the popup shows its close button, so a popup that may not be
    /// closed cannot hold play paused for good when every claim fails.
    /// </summary>
    public bool claimFailed;

    private RedPacketConfigVO config => arguments?.configVO ?? new RedPacketConfigVO();

    private int type => config.type;

    public string getConfigId() => config.configId;

    public RedPacketConfigVO? getRedPacketConfigVO() => arguments?.configVO;

    public bool isRedPacketGotType(int gotType) => type == gotType;

    /// <summary>
    /// The offer's own rule, and also shown after a failed claim, or when no claim group can show (a claim kind
    /// outside 1 to 3), so that the player can always leave the popup.
    /// </summary>
    public bool isBtnCloseVisible() => config.closeable || claimFailed || !hasClaimGroup();

    public bool hasClaimGroup() => type is RedPacketGotEnum.WATCHING_VIDEO or RedPacketGotEnum.GOT_DIRECTLY or RedPacketGotEnum.GOT_DIRECTLY_OR_WATCHING_VIDEO;

    public bool canGetDirectly() => type is RedPacketGotEnum.GOT_DIRECTLY_OR_WATCHING_VIDEO or RedPacketGotEnum.GOT_DIRECTLY;

    public bool canShowDoubleTimes() => type is RedPacketGotEnum.GOT_DIRECTLY_OR_WATCHING_VIDEO or RedPacketGotEnum.WATCHING_VIDEO;

    public int getVideoValue() => type == RedPacketGotEnum.GOT_DIRECTLY_OR_WATCHING_VIDEO ? config.videovalue : 0;

    public int getRedPacketValue() => type switch
    {
        RedPacketGotEnum.GOT_DIRECTLY or RedPacketGotEnum.GOT_DIRECTLY_OR_WATCHING_VIDEO => config.value,
        RedPacketGotEnum.WATCHING_VIDEO => config.videovalue,
        _ => 0,
    };

    public int getDoubleTimes() => config.doublevalue;

    /// <summary>The yuan the player would hold after this claim, "0.00".</summary>
    public string getRMBDesc()
    {
        var coins = type is RedPacketGotEnum.WATCHING_VIDEO or RedPacketGotEnum.GOT_DIRECTLY_OR_WATCHING_VIDEO ? config.videovalue : config.value;
        return ((coins + UserInfo.Instance.redPackCoin) * ZODirudizoConfig.RED_PACKET_COIN_TO_RMB_RATIO).ToString("0.00", CultureInfo.InvariantCulture);
    }
}
