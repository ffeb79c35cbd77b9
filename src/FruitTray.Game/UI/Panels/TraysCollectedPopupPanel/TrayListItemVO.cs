using FruitTray.Game.Gameplay;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>One tray of the album. Its state is worked out from the tray game's position on every read.</summary>
public sealed class TrayListItemVO : BaseListItemVO
{
    /// <summary>Tray skin, 1 to 3.</summary>
    public int traySkinId;

    /// <summary>Tray serial, 1 to 50.</summary>
    public int sn;

    public TrayState CurTrayState
    {
        get
        {
            var data = GameFruitTray.Instance.gameData;
            var skin = data?.curFruitTraySkinId ?? 1;
            var serial = data?.curFruitTraySn ?? 1;
            if (traySkinId != skin)
            {
                return traySkinId < skin ? TrayState.collected : TrayState.waitToCollect;
            }
            if (sn < serial)
            {
                return TrayState.collected;
            }
            if (sn == serial)
            {
                return TrayState.collecting;
            }
            return sn == serial + 1 ? TrayState.oneAfterCollecting : TrayState.waitToCollect;
        }
    }
}
