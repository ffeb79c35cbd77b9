using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The debug popup's proxy: the engine's debug lines.</summary>
public sealed class DebugPopupPanelProxy(string proxyName) : PanelProxy<DebugPopupPanelVO, DebugPopupPanelArguments>(proxyName)
{
    public const string NAME = "DebugPopupPanelProxy";

    /// <summary>Every debug line joined; each already ends in two line breaks.</summary>
    public string getDebugInfo() => ShortcutUtil.outputListStr(GameEngine.Instance.debugInfoList);
}
