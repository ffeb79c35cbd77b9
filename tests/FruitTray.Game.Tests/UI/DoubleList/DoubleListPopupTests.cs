/*
 * Opens the nested-list popup in a PanelWorld, first with its record unchanged and then with a
 * template path set by the test. The constructor registers the component and panel classes and
 * stores two JSON templates as assets, which has to happen before a popup is opened. The helpers
 * at the end build those templates as JsonObject trees whose node names match the popup's and
 * items' members. Opening and closing take several frames, so a test advances the world's time
 * before it looks at Panels.dict, the rows or the log.
 */
using System.Text.Json.Nodes;
using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Logging;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Tests.UI.DoubleList;

/// <summary>
/// The nested-list popup, which nothing in the game opens and whose record names no template: opened as it is it
/// fails cleanly; with a template made here its 12 rows of 5 cells are built, refreshed in place and dragged.
/// </summary>
public sealed class DoubleListPopupTests : IDisposable
{
    private const string TemplatePath = "prefab/UI/Test/DoubleListPopupPanel";

    private readonly PanelWorld world = new();

    public DoubleListPopupTests()
    {
        // The templates name their components by type name and the record is created from a class
        // name, so both registrations have to precede the first open.
        UIComponents.Register();
        DoubleListPopupPanelClasses.register();
        world.Assets.Add(TemplatePath, popupTemplate().ToJsonString());
        // Both lists name the empty template path: here one template serves as row and as cell.
        world.Assets.Add("", rowAndCellTemplate().ToJsonString());
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Shows the popup and returns its record, whose panelId is the key in Panels.dict. A null path
    /// leaves classPath as the record class sets it, which is empty.
    /// </summary>
    private DoubleListPopupPanelVO open(string? templatePath)
    {
        var arguments = new DoubleListPopupPanelArguments();
        // The class is looked up by name: "DoubleListPopupPanel" + "VO".
        var record = (DoubleListPopupPanelVO)UIUtil.createPanelVODynamically(arguments.panelName + "VO")!;
        if (templatePath is not null)
        {
            record.classPath = templatePath;
        }
        // The same record goes into the arguments and to showPanel, so a path set above is seen
        // through either.
        arguments.panelVO = record;
        world.Panels.showPanel(record, arguments);
        return record;
    }

    [Fact]
    public void Opened_as_it_is_it_names_no_template_so_it_is_left_out_and_play_resumes()
    {
        var record = open(null);
        world.Seconds(1);

        Assert.Equal(("DoubleListPopupPanel", "", 0, 2), (record.panelName, record.classPath, record.prefabNames.Count, new DoubleListPopupPanelArguments().delayFrames));
        Assert.Empty(world.Panels.dict);
        var error = Assert.Single(world.Errors);
        Assert.Contains("DoubleListPopupPanel cannot be opened: its record names no view template", error, StringComparison.Ordinal);
        // Play is stopped when the opening starts and allowed again once it has failed; without
        // the second notification the game would stay blocked.
        Assert.Equal([false, true], world.Recorder.sent.Where(n => n.Name == GameAppNotificationEnum.SET_GAME_PLAYABLE).Select(n => n.Body));
    }

    [Fact]
    public void Twelve_rows_of_five_cells_are_built_off_screen_refreshed_in_place_and_dragged_as_one_list()
    {
        var record = open(TemplatePath);
        // Goes on one frame at a time, because the off-screen position can be seen only between
        // the popup's entry in the dictionary and the moment it is moved into view.
        while (!world.Panels.dict.ContainsKey(record.panelId))
        {
            world.Frame();
        }
        var popup = Assert.IsType<DoubleListPopupPanel>(world.Panels.dict[record.panelId]);
        // The content waits 1000 units to the left while the lists are built, and is at 0 a second
        // later.
        Assert.Equal(-1000f, popup.c2_main!.Transform.LocalPosition.X);
        world.Seconds(1);
        Assert.Equal(0f, popup.c2_main.Transform.LocalPosition.X);

        var rows = popup.list_trays!.itemList!.Cast<_TrayListItem>().ToList();
        // Flattened in row order to 12 x 5 = 60 cells, so that the refresh can be checked against
        // the same sequence.
        var cells = rows.SelectMany(row => row.list_sub_trays!.itemList!.Cast<_SubTrayListItem>()).ToList();
        Assert.Equal(12, rows.Count);
        Assert.All(rows, row => Assert.Equal(5, row.list_sub_trays!.itemList!.Count));
        // The state nodes are all active together, as in the template: the cell does not pick one
        // state and hide the others.
        Assert.All(cells, cell => Assert.True(cell.c2_collected!.ActiveSelf && cell.c2_collecting!.ActiveSelf
            && cell.c2_one_after_collecting!.ActiveSelf && cell.c2_wait_to_collect!.ActiveSelf && cell.sprite_question_mark!.GameObject.ActiveSelf));
        // Each cell's drag goes to the outer list's scroll view and not to that of its own row,
        // which makes a drag begun on a cell move the whole list.
        Assert.All(cells, cell => Assert.Same(popup.list_trays.scrollView, cell.dragView!.ScrollView));
        var firstRecord = rows[0].itemVO;
        // Each read of TrayListData gives new records, so a refresh hands fresh data to the rows.
        Assert.NotSame(popup.TrayListData[0], popup.TrayListData[0]);

        popup.refreshUI();
        // The rows and cells must be the same items in the same order, while the record behind the
        // first row is a new one: the refresh fills existing items instead of building others.
        Assert.Equal(rows, popup.list_trays.itemList!.Cast<_TrayListItem>());
        Assert.Equal(cells, rows.SelectMany(row => row.list_sub_trays!.itemList!.Cast<_SubTrayListItem>()));
        Assert.NotSame(firstRecord, rows[0].itemVO);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void A_cell_or_a_tab_only_logs_and_the_close_button_closes_it()
    {
        var record = open(TemplatePath);
        // Long enough for the popup to be built and moved into view, so that its buttons can be
        // clicked.
        world.Seconds(1.5);
        var popup = (DoubleListPopupPanel)world.Panels.dict[record.panelId];
        var cell = (_SubTrayListItem)((_TrayListItem)popup.list_trays!.itemList![0]).list_sub_trays!.itemList![0];

        world.Click(cell.btn_item!.GameObject);
        // Lets the click cooldown pass, so the next click is not swallowed.
        world.Seconds(0.3);
        world.Click(popup.btn_item_skin_2!.GameObject);
        world.Seconds(0.3);
        Assert.Contains(world.LogEntries, entry => entry.Message == "click btn_item");
        Assert.Contains(world.LogEntries, entry => entry.Message == "click btn_item_skin_2");
        // Neither click may close or replace the popup.
        Assert.Same(popup, world.Panels.dict[record.panelId]);

        world.Click(popup.btn_close!.GameObject);
        world.Seconds(1);
        Assert.Empty(world.Panels.dict);
        Assert.Empty(world.Errors);
    }

    /// <summary>
    /// Builds one template node, leaving out "components" and "children" when there are none. A
    /// JsonNode can have only one parent, so a node must be made anew for each place it is used.
    /// </summary>
    private static JsonObject nodeOf(string name, JsonArray? components = null, params JsonObject[] children)
    {
        var node = new JsonObject { ["name"] = name, ["layer"] = "UI" };
        if (components is not null)
        {
            node["components"] = components;
        }
        if (children.Length > 0)
        {
            node["children"] = new JsonArray([.. children]);
        }
        return node;
    }

    /// <summary>
    /// Changes the given node and returns the same one, so that it can wrap a node inside a larger
    /// expression.
    /// </summary>
    private static JsonObject at(JsonObject node, int x, int y)
    {
        node["position"] = new JsonArray(x, y, 0);
        return node;
    }

    private static JsonObject component(string type, JsonObject? fields = null) => new() { ["type"] = type, ["fields"] = fields ?? [] };

    /// <summary>
    /// The collider has the widget's size, 120 by 80, so the whole visible area takes clicks; the
    /// drag component is the part a cell needs to pass drags to a scroll view.
    /// </summary>
    private static JsonObject button(string name) => nodeOf(name, [
        component("UIWidget", new JsonObject { ["width"] = 120, ["height"] = 80, ["Depth"] = 5 }),
        component("BoxCollider", new JsonObject { ["_size"] = new JsonArray(120, 80, 0) }),
        component("UICorvaneButton"),
        component("UIDragScrollView"),
    ]);

    /// <summary>
    /// The grid hangs below the scroll view, whose panel clips to the given size. With a spacing of
    /// 140, twelve rows take 1680 units, more than either side of the 900 by 1200 outer region,
    /// while five cells take 700 and fit in a row's 900.
    /// </summary>
    private static JsonObject list(string name, int width, int height) => nodeOf(name, null,
        nodeOf("scrollView", [
            component("UIPanel", new JsonObject { ["Depth"] = 1, ["Clipping"] = "Clip", ["BaseClipRegion"] = new JsonArray(0, 0, width, height) }),
            component("UIScrollView"),
        ], nodeOf("grid", [component("UIGrid", new JsonObject { ["CellWidth"] = 140, ["CellHeight"] = 140 })])));

    private static JsonObject popupTemplate() => nodeOf("DoubleListPopupPanel", [component("UIPanel")],
        nodeOf("c2_main", null,
            at(button("btn_close"), 400, 800),
            nodeOf("label_title", [component("UILabel", new JsonObject { ["text"] = "trays", ["width"] = 300, ["height"] = 60 })]),
            at(nodeOf("c2_tabs", null, at(button("btn_item_skin_1"), -200, 0), button("btn_item_skin_2"), at(button("btn_item_skin_3"), 200, 0)), 0, 700),
            at(list("list_trays", 900, 1200), 0, -100)));

    /// <summary>
    /// Holds the nodes of both kinds: list_sub_trays is what a row fills, and the button, sprites
    /// and state nodes are what a cell reads. A node removed as needless for one kind would be
    /// missing for the other.
    /// </summary>
    private static JsonObject rowAndCellTemplate() => nodeOf("RowOrCell", null,
        list("list_sub_trays", 900, 140),
        button("btn_item"),
        nodeOf("sprite2d_tray_outline", [component("UI2DSprite")]),
        nodeOf("c2_collected", null, nodeOf("sprite_star", [component("UISprite")])),
        nodeOf("c2_collecting", null,
            nodeOf("label_percentage", [component("UILabel")]),
            nodeOf("sprite2d_tray", [component("UI2DSprite")])),
        nodeOf("c2_one_after_collecting"),
        nodeOf("c2_wait_to_collect", null, nodeOf("sprite_question_mark", [component("UISprite")])));
}
