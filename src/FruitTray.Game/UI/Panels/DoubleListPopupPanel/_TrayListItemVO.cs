using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>A row of the nested-list popup; it carries no data.</summary>
public sealed class _TrayListItemVO : BaseListItemVO;

/// <summary>A cell of the nested-list popup; it carries no data.</summary>
public sealed class _SubTrayListItemVO : BaseListItemVO;
