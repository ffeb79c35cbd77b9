using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The one row of the debug information list; it carries nothing, the row reads the text from the proxy.</summary>
public sealed class DebugListItemVO : BaseListItemVO
{
}
