using FruitTray.Platform.Logging;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Framework;

/// <summary>A list over rows already placed in the template, under its child "itemContainer".</summary>
public class StaticList : BaseComp
{
    public GameObject resource;
    public Transform? itemContaienrTrans;
    public string itemClassName = "";
    public List<BaseListItem> itemList = [];

    public StaticList(GameObject resource) => this.resource = resource;

    public void bindView()
    {
        itemContaienrTrans = resource.Transform.Find("itemContainer");
        if (itemContaienrTrans is null)
        {
            Log.Error("StaticList itemContainer is null");
        }
    }

    /// <summary>Makes one row of the class per child of the container, in order.</summary>
    public void init(string itemClassName)
    {
        this.itemClassName = itemClassName;
        itemList = [];
        if (itemContaienrTrans is null)
        {
            return;
        }
        foreach (var child in itemContaienrTrans.ToList())
        {
            var row = UIUtil.createListItemDynamically(itemClassName, child.GameObject)
                ?? throw new InvalidOperationException($"StaticList {resource.Name}: no row class {itemClassName}");
            row.bindView();
            row.setHostList(this);
            itemList.Add(row);
        }
    }

    /// <summary>Fills row i with element i; rows beyond the data keep what they show.</summary>
    public void refreshUI<T>(List<T> data)
    {
        if (data.Count < itemList.Count)
        {
            Log.Error($"StaticList {resource.Name}: {data.Count} data elements for {itemList.Count} rows");
        }
        var count = Math.Min(itemList.Count, data.Count);
        for (var i = 0; i < count; i++)
        {
            itemList[i].refreshUI(data[i]);
        }
    }

    public void SetActive(bool value) => resource.SetActive(value);

    public virtual void destroy()
    {
    }

    public virtual void onBeforeDestroy()
    {
    }
}
