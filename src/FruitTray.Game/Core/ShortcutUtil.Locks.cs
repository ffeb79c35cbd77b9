using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.Core;

public static partial class ShortcutUtil
{
    /// <summary>Whether the lock panel holds a lock under the key; false before it is open.</summary>
    public static bool isLockScreen(string lockScreenEnum) => lockPanelProxy?.isLockScreenByLockEnum(lockScreenEnum) == true;

    /// <summary>Whether the lock panel holds any lock, so that a touch would find the screen locked; false before it is open.</summary>
    public static bool isAnyLockScreen() => lockPanelProxy?.isLockScreen() == true;

    private static LoadingPanelProxy? lockPanelProxy =>
        facade.RetrieveMediator(GameInitializer.Instance.loadingPanelMediatorId) is LoadingPanelMediator { panelProxy: { } proxy } ? proxy : null;
}
