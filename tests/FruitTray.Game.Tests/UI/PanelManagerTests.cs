/*
 * Follows panel records through the manager's life cycle: show, delay, opening animation, close
 * and removal, along with the failures on the way. Each test that opens a panel builds its own
 * PanelWorld, whose assets count as loaded, so showPanel builds the view before it returns and
 * only the later stages need frames. The effects are read from the manager's dictionary, the MVC
 * facade, the captured log and the recorder of lock and play notifications. Locks and pauses are
 * checked as pairs, because one left behind would keep the screen locked or play stopped after the
 * panel is gone.
 */
using FruitTray.Game.Core;
using FruitTray.Platform.Logging;
using FruitTray.Game.Tests.UI.SamplePanel;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Tests.UI;

public class PanelManagerTests
{
    [Fact]
    public void With_its_assets_loaded_a_panel_is_built_and_registered_before_show_returns_and_appears_after_the_delay()
    {
        using var world = new PanelWorld();
        var refreshed = 0;

        var record = world.Open(new SamplePopupPanelArguments { title = "Hello", refreshFinishedCallback = () => refreshed++ });

        var view = world.View(record);
        Assert.True(view.resource.ActiveSelf);
        // The view is active but parked far to the left until the delay ends, so it exists for
        // lookups without being seen. Two frames later its x is 0.
        Assert.Equal(-10000f, view.resourceTrans.LocalPosition.X);
        Assert.Same(world.Root.Transform, view.resourceTrans.Parent);
        Assert.NotNull(world.Facade.RetrieveMediator(record.mediatorId));
        Assert.NotNull(world.Facade.RetrieveProxy(record.panelProxyId));
        Assert.Equal("Hello", view.label_title!.Text);
        Assert.Empty(world.Panels.playingList);

        world.Frame(2);
        Assert.Equal(0f, view.resourceTrans.LocalPosition.X);
        // The view is in place, but the callback waits for the end of the opening animation. The
        // 0.6 seconds below are 27 frames.
        Assert.Equal(0, refreshed);
        world.Seconds(0.6);
        Assert.Equal(1, refreshed);
        Assert.Empty(world.Errors);
    }

    /// <summary>
    /// The manager keeps panels by record id and not by class, so a class can be open more than
    /// once. Each mediator must hold the view of its own record, or a click in one copy would act
    /// on the other.
    /// </summary>
    [Fact]
    public void Two_openings_of_one_panel_get_their_own_ids_views_mediators_and_proxies()
    {
        using var world = new PanelWorld();

        var first = world.Open();
        var second = world.Open();

        Assert.NotEqual(first.panelId, second.panelId);
        Assert.Equal(2, world.Panels.getPanelList("SamplePopupPanel").Count);
        Assert.NotSame(world.View(first), world.View(second));
        var firstMediator = (SamplePopupPanelMediator)world.Facade.RetrieveMediator(first.mediatorId)!;
        var secondMediator = (SamplePopupPanelMediator)world.Facade.RetrieveMediator(second.mediatorId)!;
        Assert.NotSame(firstMediator, secondMediator);
        Assert.Same(world.View(first), firstMediator.panel);
        Assert.NotSame(world.Facade.RetrieveProxy(first.panelProxyId), world.Facade.RetrieveProxy(second.panelProxyId));
        Assert.Same(world.Facade.RetrieveProxy(second.panelProxyId), world.View(second).panelProxy);
    }

    /// <summary>
    /// The answer depends on the panel's name here: the record is otherwise left at its defaults,
    /// and no world or open panel is needed.
    /// </summary>
    [Theory]
    [InlineData("MainPanel", false)]
    [InlineData("TutorialPopupPanel", false)]
    [InlineData("LightTipPanel", false)]
    [InlineData("LoadingPanel", false)]
    [InlineData("SettingPopupPanel", true)]
    [InlineData("UserAddressInfoPanel", true)]
    public void Every_panel_pauses_play_but_the_main_tutorial_toast_and_lock_panels(string panelName, bool pauses) =>
        Assert.Equal(pauses, PanelManager.Instance.isPauseEnabledPanels(new BasePanelVO { panelName = panelName }));

    [Fact]
    public void A_pausing_panel_pauses_play_while_it_is_open_and_a_second_show_of_its_record_pauses_nothing()
    {
        using var world = new PanelWorld();
        var closed = 0;
        var record = world.Open(new SamplePopupPanelArguments { closeCallback = () => closed++ });

        // Showing a record that is already open logs an error and leaves play alone. A second
        // pause here would add another false to the list, with just one closing to undo it.
        world.Panels.showPanel(record, new SamplePopupPanelArguments());
        world.Seconds(1);
        Assert.Equal([false], world.Recorder.playable());
        Assert.Equal([record.panelId + " already exists"], world.Errors);

        // The view is fetched before the close, since the lookup by record works only while the
        // panel is in the dictionary.
        var view = world.View(record);
        world.Panels.closePanel(record.panelId);
        // Play stays paused while the closing animation runs and resumes when the panel has been
        // removed.
        Assert.Equal([false], world.Recorder.playable());
        world.Seconds(1);

        Assert.Equal([false, true], world.Recorder.playable());
        Assert.Equal(1, closed);
        Assert.Empty(world.Panels.dict);
        Assert.Null(world.Facade.RetrieveMediator(record.mediatorId));
        Assert.Null(world.Facade.RetrieveProxy(record.panelProxyId));
        Assert.False(UIAssetsManager.Instance.cacheAssetsDict.ContainsKey("Default"));
        Assert.True(view.resource.IsDestroyed);
        // The id is unknown by now, so this close only logs an error. Closing a panel that is
        // still on its way out logs none.
        world.Panels.closePanel(record.panelId);
        Assert.Contains(record.panelId + " don't exist.", world.Errors);
    }

    /// <summary>
    /// Each case breaks a different step of the building: finding the template, binding a node to
    /// its field, creating the view and creating the mediator. Whatever the earlier steps had set
    /// up must be undone in all four.
    /// </summary>
    [Theory]
    [InlineData("template")]
    [InlineData("node")]
    [InlineData("view")]
    [InlineData("mediator")]
    public void A_panel_that_cannot_be_built_is_logged_as_an_error_resumes_play_and_is_forgotten(string missing)
    {
        using var world = new PanelWorld();
        switch (missing)
        {
            case "template":
                world.Assets.Remove(SamplePopupPanelVO.TEMPLATE_PATH);
                break;
            case "node":
                var template = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "UI/SamplePanel/SamplePopupPanel.json"));
                // Renaming the node leaves a valid template in which the lookup of
                // c2_main/label_title fails. Adding under the same path replaces the template the
                // world had loaded.
                world.Assets.Add(SamplePopupPanelVO.TEMPLATE_PATH, template.Replace("\"label_title\"", "\"label_heading\"", StringComparison.Ordinal));
                break;
            case "view":
                // Registering the name again overrides the sample's factories. This view factory
                // returns an object that is no panel, while the other three still work.
                GameClassRegistry.registerPanel("SamplePopupPanel", static (_, _) => new object(),
                    static () => new SamplePopupPanelVO(), static id => new SamplePopupPanelProxy(id),
                    static (id, view) => new SamplePopupPanelMediator(id, view));
                break;
            default:
                // The view can be built here and only the last factory throws, so a finished view
                // and a proxy are there to be cleaned up.
                GameClassRegistry.registerPanel("SamplePopupPanel", static (resource, parent) => new SamplePopupPanel(resource, parent),
                    static () => new SamplePopupPanelVO(), static id => new SamplePopupPanelProxy(id),
                    static (_, _) => throw new InvalidOperationException("no mediator here"));
                break;
        }
        // Counted before the opening, so that a half-built view left under the root would show as
        // one child too many.
        var rootChildren = world.Root.Transform.ChildCount;

        var record = world.Open();
        world.Seconds(1);

        Assert.Contains(world.LogEntries, entry => entry.Level == LogLevel.Error && entry.Message.Contains("SamplePopupPanel cannot be opened", StringComparison.Ordinal));
        if (missing == "node")
        {
            Assert.Contains(world.LogEntries, entry => entry.Level == LogLevel.Error
                && entry.Message.Contains("the node c2_main/label_title is missing in the view template SamplePopupPanel", StringComparison.Ordinal));
        }
        // The failed opening had already paused play. As there is no panel left to close, the
        // failure itself has to send the resuming true.
        Assert.Equal([false, true], world.Recorder.playable());
        Assert.Empty(world.Panels.dict);
        Assert.Empty(world.Panels.playingList);
        Assert.False(world.Panels.hasPanelSafe("SamplePopupPanel"));
        Assert.Null(world.Facade.RetrieveProxy(record.panelProxyId));
        Assert.Equal(rootChildren, world.Root.Transform.ChildCount);
        // Lock keys stay in the balance after their release, so each one taken must come out at 0.
        Assert.All(world.Recorder.lockBalance().Values, holds => Assert.Equal(0, holds));
    }

    [Fact]
    public void A_new_panel_stacks_its_layers_above_the_deepest_open_layer_and_a_customized_one_neither_moves_nor_counts()
    {
        using var world = new PanelWorld();
        var deepTemplate = "prefab/UI/SamplePopupPanel/Deep";
        // Raises the inner layer of the sample template from 2 to 9. If the searched text stops
        // matching the JSON, Replace changes nothing and the deep panel below won't get the
        // expected depths.
        world.Assets.Add(deepTemplate, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "UI/SamplePanel/SamplePopupPanel.json"))
            .Replace("\"UIPanel\", \"fields\": { \"Depth\": 2 }", "\"UIPanel\", \"fields\": { \"Depth\": 9 }", StringComparison.Ordinal));
        int[] depths(BasePanelVO record) => [.. world.View(record).resource.GetComponentsInChildren<UIPanel>(true).Select(layer => layer.Depth)];
        // Relies on the root's layer being found before the inner one, the same order in which
        // depths lists them.
        void setDepths(BasePanelVO record, int root, int inner)
        {
            var layers = world.View(record).resource.GetComponentsInChildren<UIPanel>(true);
            (layers[0].Depth, layers[1].Depth) = (root, inner);
        }
        var first = world.Open();
        // The template has depths 0 and 2. Numbering starts one above the deepest, 2 + 1 = 3, and
        // closes the gap between the layers, giving 3 and 4.
        Assert.Equal([3, 4], depths(first));
        var second = world.Open();
        setDepths(first, 1, 3);
        setDepths(second, 5, 7);

        var third = world.Open();
        // The deepest open layer is now the 7 of the second panel, so the new one gets 8 and 9.
        Assert.Equal([8, 9], depths(third));
        world.Panels.closePanel(third.panelId);
        world.Seconds(2);
        // The load list and classPath must both name the deep template. The open panels reach 7,
        // but the template itself has a 9, so numbering starts at 10.
        var deep = world.Open(adjust: record => record.prefabNames = [record.classPath = deepTemplate]);
        Assert.Equal([10, 11], depths(deep));
        var customized = world.Open(adjust: record => record.isDepthCustomized = true);
        // A customized record keeps the 0 and 2 of its template. Even raised to 50 and 60, its
        // layers are left out of the maximum, which stays at the 11 of the deep panel.
        Assert.Equal([0, 2], depths(customized));
        setDepths(customized, 50, 60);
        Assert.Equal(11, world.Panels.getMaxDepth());
    }

    [Fact]
    public void Layers_are_renumbered_from_the_base_in_order_of_depth_keeping_the_found_order_of_equal_ones()
    {
        using var world = new PanelWorld();
        var root = new GameObject("view");
        var layers = new[] { root.AddComponent<UIPanel>(), UIObjects.AddChild<UIPanel>(root, "low"), UIObjects.AddChild<UIPanel>(root, "other") };
        (layers[0].Depth, layers[1].Depth, layers[2].Depth) = (5, 1, 5);

        new BasePanel(root, null).correctPanelDepth(10);

        // From base 10, the layer at 1 comes first and gets 10. The two at 5 tie, so the root,
        // found first, gets 11 and the other 12.
        Assert.Equal([11, 10, 12], layers.Select(layer => layer.Depth));
        Assert.Contains(world.LogEntries, entry => entry.Message == " panel name : low depth 10");
    }

    [Fact]
    public void Every_lock_of_an_opening_is_released_a_close_during_the_opening_waits_for_its_end_and_a_second_close_is_ignored()
    {
        using var world = new PanelWorld();
        var events = new List<string>();
        var arguments = new SamplePopupPanelArguments
        {
            refreshFinishedCallback = () => events.Add("shown"),
            closeCallback = () => events.Add("closed"),
        };

        var record = world.Open(arguments);
        Assert.Equal(1, world.Recorder.lockBalance()[PanelManager.OFF_SCREEN_LOCK]);
        // The panel is still in its delay, so this close is remembered and carried out when the
        // opening has ended.
        world.Panels.closePanel(record.panelId);
        world.Frame(3);
        Assert.Equal(1, world.Recorder.lockBalance()[PanelManager.FADE_LOCK]);
        world.Panels.closePanel(record.panelId);
        Assert.Empty(events);

        // With the 3 frames above, these 24 make 27, or 0.6 seconds: the opening has just ended
        // and the remembered close has begun.
        world.Seconds(0.52);
        Assert.Equal(["shown"], events);
        Assert.Equal(1, world.Recorder.lockBalance()[PanelManager.FADE_LOCK]);
        // Both closes hit a panel that is already closing. They must neither call closeCallback
        // again nor log an error.
        world.Panels.closePanel(record.panelId);
        world.Frame();
        world.Panels.closePanel(record.panelId);
        world.Seconds(1);

        Assert.Equal(["shown", "closed"], events);
        Assert.Empty(world.Panels.dict);
        Assert.Equal([false, true], world.Recorder.playable());
        // Equal counts of locks and unlocks for both keys; a release too many would show as -1.
        Assert.Equal(new Dictionary<string, int> { [PanelManager.OFF_SCREEN_LOCK] = 0, [PanelManager.FADE_LOCK] = 0 }, world.Recorder.lockBalance());
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void A_panel_without_animations_shows_right_after_the_delay_and_closes_at_once_without_the_fade_lock()
    {
        using var world = new PanelWorld();
        var shown = 0;
        var record = world.Open(new SamplePopupPanelArguments { refreshFinishedCallback = () => shown++ }, record => record.isShownInAnim = false);

        world.Frame(2);
        Assert.Equal(1, shown);
        // The main node is at full size at once, as there is no scaling to wait for.
        Assert.Equal(1f, world.View(record).c2_main_trans!.LocalScale.X);
        world.Panels.closePanel(record.panelId);

        // No frame runs after the close, so the removal has to happen inside the call. The fade
        // lock's key is absent rather than 0, which shows that it was not taken at all.
        Assert.Empty(world.Panels.dict);
        Assert.DoesNotContain(PanelManager.FADE_LOCK, world.Recorder.lockBalance().Keys);
    }

    [Fact]
    public void Lookups_by_a_part_of_the_id_find_the_first_open_match()
    {
        using var world = new PanelWorld();
        Assert.Null(world.Panels.getPanel("SamplePopupPanel"));
        Assert.Empty(world.Panels.getPanelList("SamplePopupPanel"));
        Assert.False(world.Panels.hasPopupPanel());

        var first = world.Open();
        world.Open();

        // "Sample" is only the start of the id. Both panels match it, and the one opened first is
        // returned.
        Assert.Same(world.View(first), world.Panels.getPanel("Sample"));
        Assert.True(world.Panels.hasPopupPanel());
        world.Panels.removeAllPanel();
        // The panels are still opening, which puts their closing off; 2 seconds cover the rest of
        // the opening and the closing after it.
        world.Seconds(2);
        Assert.Empty(world.Panels.dict);
    }
}
