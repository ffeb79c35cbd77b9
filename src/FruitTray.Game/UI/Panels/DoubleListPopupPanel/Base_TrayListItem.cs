using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds a row of the nested-list popup: its inner list of cells, in the generated shape.</summary>
public class Base_TrayListItem(GameObject resource) : BaseListItem(resource)
{
    public const string SUB_TRAY_LIST_ITEM_CLASS = "_SubTrayListItem";

    /// <summary>The cell template path: none is given, so a template must come from elsewhere.</summary>
    public const string SUB_TRAY_LIST_ITEM_PREFAB = "";

    public BaseList? list_sub_trays;

    public override void bindView()
    {
        list_sub_trays = new BaseList(node(resourceTrans, "list_sub_trays"));
        list_sub_trays.bindView();
        list_sub_trays.init(SUB_TRAY_LIST_ITEM_PREFAB, SUB_TRAY_LIST_ITEM_CLASS);
    }

    public override void onBeforeDestroy()
    {
    }

    public override void destroy()
    {
        onBeforeDestroy();
        list_sub_trays?.destroy();
        list_sub_trays = null;
        base.destroy();
    }
}
