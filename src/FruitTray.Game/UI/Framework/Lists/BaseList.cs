using System.Globalization;
using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Scene.Templates;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Framework;

/// <summary>
/// A scrolling list over a <c>list_</c> node: one copy of the row template per data element under the scroll
/// view's grid or table, each with a row view made by class name. A refresh with as many elements as rows only
/// re-fills the rows; any other count rebuilds them all.
/// </summary>
public class BaseList : BaseComp
{
    /// <summary>Rows are named from this number up, so that the alphabetical order of the names is the data order.</summary>
    private const int FirstRowNumber = 100000;

    public UIPanel? panel;
    public UIScrollView? scrollView;
    public UIGrid? grid;
    public UITable? table;
    public GameObject? itemContainer;
    public GameObject? goItems;
    public GameObject? goScrollView;
    public GameObject resource;
    public Template? itemPrefab;
    public string itemClassName = "";
    public int itemPanelDepth;
    public List<BaseListItem>? itemList;

    public BaseList(GameObject resource) => this.resource = resource;

    /// <summary>Finds the child "scrollView" and, under it, the item holder "grid" (else "table") with its layout.</summary>
    public void bindView()
    {
        goScrollView = resource.Transform.Find("scrollView")?.GameObject;
        scrollView = goScrollView?.GetComponent<UIScrollView>();
        panel = goScrollView?.GetComponent<UIPanel>();
        goItems = goScrollView?.Transform.Find("grid")?.GameObject;
        if (goItems is not null)
        {
            grid = goItems.GetComponent<UIGrid>();
        }
        else
        {
            goItems = goScrollView?.Transform.Find("table")?.GameObject;
        }
        table = goItems?.GetComponent<UITable>();
    }

    /// <summary>Takes the row template and class, and clears the rows authored in the template for layout.</summary>
    public void init(string itemPrefabPath, string itemClassName)
    {
        itemPrefab = UIAssetsManager.Instance.getAsset(itemPrefabPath) as Template;
        this.itemClassName = itemClassName;
        if (panel is not null)
        {
            itemPanelDepth = panel.Depth + 1;
        }
        if (goItems is not null)
        {
            UIUtil.clearContainer(goItems);
        }
    }

    public void refreshUI<T>(List<T> data)
    {
        if (itemList is not null && itemList.Count == data.Count)
        {
            for (var i = 0; i < data.Count; i++)
            {
                itemList[i].refreshUI(data[i]);
            }
            reposition();
            return;
        }
        if (itemList is not null)
        {
            itemList.Clear();
            if (goItems is not null)
            {
                UIUtil.clearContainer(goItems);
            }
        }
        itemList = createItemList(data);
        reposition();
    }

    /// <summary>One row per element, placed 10 units apart before the layout runs.</summary>
    public List<BaseListItem> createItemList<T>(List<T> data)
    {
        itemList = [];
        if (itemPrefab is null || goItems is null)
        {
            Log.Error($"BaseList {resource.Name}: no row template or item holder to fill");
            return itemList;
        }
        for (var i = 0; i < data.Count; i++)
        {
            var copy = itemPrefab.Instantiate(goItems.Transform);
            copy.Transform.LocalPosition = new Vector3(0f, -10f * i, 0f);
            copy.Transform.LocalScale = Vector3.One;
            copy.Transform.LocalRotation = Quaternion.Identity;
            copy.Name = (i + FirstRowNumber).ToString(CultureInfo.InvariantCulture);
            var row = UIUtil.createListItemDynamically(itemClassName, copy)
                ?? throw new InvalidOperationException($"BaseList {resource.Name}: no row class {itemClassName}");
            row.setHostList(this);
            row.bindView();
            row.onAfterBindView();
            row.refreshUI(data[i]);
            itemList.Add(row);
        }
        return itemList;
    }

    public void reposition()
    {
        grid?.Reposition();
        table?.Reposition();
    }

    public void SetActive(bool value) => resource.SetActive(value);

    /// <summary>Releases the rows; their roots go at the end of the frame.</summary>
    public virtual void destroy()
    {
        if (itemList is null)
        {
            return;
        }
        foreach (var row in itemList)
        {
            row.destroy();
        }
    }

    public virtual void onBeforeDestroy()
    {
    }
}
