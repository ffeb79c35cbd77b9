using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.Core;

public static partial class ShortcutUtil
{
    /// <summary>Whether the lock panel holds a lock under the key; false before it is open.</summary>
    public static bool isLockScreen(string lockScreenEnum) =>
        facade.RetrieveMediator(GameInitializer.Instance.loadingPanelMediatorId) is LoadingPanelMediator { panelProxy: { } proxy }
        && proxy.isLockScreenByLockEnum(lockScreenEnum);
}
