/*
 * Exercises BaseList, which builds its rows from a template, and StaticList, which uses the nodes
 * already in its container. Both follow the same order: bindView finds the child nodes, init names
 * the row class, and refreshUI hands each row its datum. Row objects are created by class name
 * through GameClassRegistry, so the constructor registers RowItem there and Dispose removes it
 * again. RowItem keeps the last datum it was given, which lets the tests see what each row shows.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Scene.Templates;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Tests.UI.Helpers;

public sealed class ListTests : IDisposable
{
    private const string RowClass = "ListTestsRowItem";

    private readonly AnimationWorld world = new();
    private readonly GameObject listNode;
    private readonly GameObject holder;

    public ListTests()
    {
        // The row template in MakeList names its component by the string "UIWidget", which has to
        // be registered before it can be created.
        TemplateComponents.Register<UIWidget>();
        GameClassRegistry.registerListItem(RowClass, node => new RowItem(node));
        listNode = UIObjects.AddChild(world.Root.GameObject, "list_rows");
        var scroll = UIObjects.AddChild(listNode, "scrollView");
        scroll.AddComponent<UIPanel>().Depth = 4;
        scroll.AddComponent<UIScrollView>();
        holder = UIObjects.AddChild(scroll, "grid");
        var grid = holder.AddComponent<UIGrid>();
        grid.CellHeight = 120f;
        grid.Arrangement = UIGridArrangement.Vertical;
        // A row already present in the holder; it must be gone before the first refresh.
        UIObjects.AddChild(holder, "authored row");
    }

    public void Dispose()
    {
        GameClassRegistry.unregisterListItem(RowClass);
        world.Dispose();
    }

    private BaseList MakeList()
    {
        var list = new BaseList(listNode);
        list.bindView();
        list.init("prefab/none", RowClass);
        // Assigned after init, so rows are made from this inline template and not from the path
        // passed above.
        list.itemPrefab = new Template("row", TemplateNode.Parse("""{ "name": "row", "components": [ { "type": "UIWidget" } ] }"""), _ => null);
        return list;
    }

    private List<string> RowNames() => holder.Transform.ToList().Select(row => row.Name).ToList();

    [Fact]
    public void A_refresh_with_the_same_count_refills_the_rows_and_one_more_rebuilds_them_from_100000()
    {
        var list = MakeList();
        // One above the depth of 4 given to the scroll panel.
        Assert.Equal(5, list.itemPanelDepth);
        Assert.Empty(RowNames());

        list.refreshUI(new List<string> { "a", "b" });
        // ToList copies the rows and nodes, so later comparisons are against this state and not
        // the live collections.
        var firstRows = list.itemList!.ToList();
        var firstObjects = holder.Transform.ToList();
        Assert.Equal(["100000", "100001"], RowNames());
        // The second row sits one cell height of 120 below the first.
        Assert.Equal(-120f, holder.Transform.GetChild(1).LocalPosition.Y);

        list.refreshUI(new List<string> { "c", "d" });
        // With an unchanged count the same row objects and nodes stay and only their data changes.
        Assert.Equal(firstRows, list.itemList);
        Assert.Equal(firstObjects, holder.Transform.ToList());
        Assert.Equal(["c", "d"], list.itemList!.Select(row => ((RowItem)row).shown));

        list.refreshUI(new List<string> { "e", "f", "g" });
        Assert.Equal(["100000", "100001", "100002"], RowNames());
        // Going from two to three replaces the old rows as well instead of adding one, so a
        // reference to a row is only good until the count changes.
        Assert.DoesNotContain(list.itemList!, firstRows.Contains);
        Assert.All(list.itemList!, row => Assert.Same(list, row.hostList));
        Assert.Equal(["e", "f", "g"], list.itemList!.Select(row => ((RowItem)row).shown));
        // The replaced nodes are detached right away, so they no longer take part in the layout of
        // the holder.
        Assert.All(firstObjects, row => Assert.Null(row.Parent));
    }

    [Fact]
    public void A_first_refresh_with_no_data_makes_no_rows_and_a_table_holder_is_laid_out_alone()
    {
        var table = UIObjects.AddChild(world.Root.GameObject, "list_table");
        var scroll = UIObjects.AddChild(table, "scrollView");
        var tableHolder = UIObjects.AddChild(scroll, "table");
        tableHolder.AddComponent<UITable>();
        var list = new BaseList(table);
        list.bindView();

        // A holder carrying a UITable leaves the grid null, so code using the list must expect
        // either one.
        Assert.Null(list.grid);
        Assert.Same(tableHolder, list.goItems);
        Assert.NotNull(list.table);
        list.refreshUI(new List<int>());
        // After a refresh without data the row list is empty, not null.
        Assert.Empty(list.itemList!);
    }

    [Fact]
    public void A_static_list_with_fewer_data_than_rows_refills_what_it_can_and_reports_it()
    {
        var node = UIObjects.AddChild(world.Root.GameObject, "static");
        var container = UIObjects.AddChild(node, "itemContainer");
        UIObjects.AddChild(container, "one");
        UIObjects.AddChild(container, "two");
        var list = new StaticList(node);
        list.bindView();
        list.init(RowClass);
        // Capture starts after init, so the single error counted below comes from the refresh.
        using var log = Log.Capture();

        list.refreshUI(new List<string> { "x" });

        // The second row has no datum and is left untouched, so it still shows null; the shortage
        // is logged, not thrown.
        Assert.Equal(["x", null], list.itemList.Select(row => ((RowItem)row).shown));
        Assert.Single(log.At(LogLevel.Error));
    }

    [Fact]
    public void A_static_list_without_its_container_says_so()
    {
        // Capture starts before bindView here, because the missing container is reported during
        // setup.
        using var log = Log.Capture();
        var list = new StaticList(UIObjects.AddChild(world.Root.GameObject, "static"));
        list.bindView();
        list.init(RowClass);

        Assert.Contains("StaticList itemContainer is null", log.At(LogLevel.Error).Select(entry => entry.Message));
        Assert.Empty(list.itemList);
    }

    private sealed class RowItem(GameObject resource) : BaseListItem(resource)
    {
        public string? shown;

        /// <summary>
        /// A datum that is not a string is stored as null.
        /// </summary>
        public override void refreshUI<T>(T data) => shown = data as string;
    }
}
