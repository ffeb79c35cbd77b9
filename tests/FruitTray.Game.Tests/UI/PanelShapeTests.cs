/*
 * Checks the parts that panels have in common: how button clicks are named and addressed, which
 * mediators react to them, and how the mask behind a panel is built. The click tests press the
 * scripted mouse on an opened sample popup, and the path from button to mediator is read from the
 * recorder and from the mediators' handled lists. The mediator id sent as the notification's type
 * ties a click to one opening of a panel, so two copies of a class don't react to each other.
 */
using FruitTray.Game.Core;
using FruitTray.Game.Tests.UI.SamplePanel;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Physics;

namespace FruitTray.Game.Tests.UI;

public class PanelShapeTests
{
    [Fact]
    public void A_click_is_named_after_the_buttons_grandparent_the_root_counting_as_the_views_class()
    {
        using var world = new PanelWorld();
        var record = world.Open();
        // The view starts off screen and is scaled up from 0, so the buttons can be hit reliably
        // only after the opening.
        world.Seconds(1);
        var view = world.View(record);

        world.Click(view.btn_tab!.GameObject);
        world.Seconds(0.3);
        world.Click(view.btn_corner!.GameObject);
        world.Seconds(0.3);
        world.Click(view.SampleContainer!.btn_inner!.GameObject);
        world.Seconds(0.6);
        world.Click(view.btn_close!.GameObject);

        // The names differ by where the button sits: btn_tab takes c2_main, btn_inner takes its
        // container, and the two at the root take the class name SamplePopupPanel. The order is
        // that of the clicks.
        Assert.Equal(
        [
            (SamplePopupPanelNotificationEnum.Click_c2_main_btn_tab, record.mediatorId),
            (SamplePopupPanelNotificationEnum.Click_SamplePopupPanel_btn_corner, record.mediatorId),
            (SamplePopupPanelNotificationEnum.Click_SampleContainer_btn_inner, record.mediatorId),
            (SamplePopupPanelNotificationEnum.Click_SamplePopupPanel_btn_close, record.mediatorId),
        ], world.Recorder.sent.Where(entry => entry.Name.Contains(".Click_", StringComparison.Ordinal)).Select(entry => (entry.Name, entry.Type!)));
        // The close button's click leads to a second notification, which carries the panel id as
        // its body and has no type.
        Assert.Contains((GameAppNotificationEnum.CLOSE_PANEL, record.panelId, null), world.Recorder.sent.Select(entry => (entry.Name, entry.Body as string, entry.Type)));
    }

    [Fact]
    public void A_generated_mediator_acts_on_global_notifications_and_its_own_id_only()
    {
        using var world = new PanelWorld();
        var first = world.Open();
        var second = world.Open();
        var firstMediator = (SamplePopupPanelMediator)world.Facade.RetrieveMediator(first.mediatorId)!;
        var secondMediator = (SamplePopupPanelMediator)world.Facade.RetrieveMediator(second.mediatorId)!;
        const string tab = SamplePopupPanelNotificationEnum.Click_c2_main_btn_tab;

        // Without a type the notification is neither global nor addressed to an id, so both
        // mediators ignore it.
        ShortcutUtil.sendNotification(tab, null, null);
        Assert.Empty(firstMediator.handled);
        Assert.Empty(secondMediator.handled);

        ShortcutUtil.sendNotification(tab, null, second.mediatorId);
        Assert.Empty(firstMediator.handled);
        Assert.Equal([tab], secondMediator.handled);

        // A global notification reaches both, so the second mediator now has two entries and the
        // first has one.
        ShortcutUtil.sendGlobalNotification(tab, null);
        Assert.Equal([tab], firstMediator.handled);
        Assert.Equal([tab, tab], secondMediator.handled);
    }

    [Fact]
    public void The_mask_covers_the_screen_dims_a_popup_and_its_click_goes_to_its_own_panel()
    {
        using var world = new PanelWorld();
        var record = world.Open();
        world.Seconds(1);
        var view = world.View(record);
        // Taken from the root, because the mask is sized from the root's active size and not from
        // the window's 540 by 960.
        var (width, height) = (world.Root.ActiveWidth, world.Root.ActiveHeight);

        Assert.Equal(BasePopupPanel.POPUP_MASK_NAME, view.btn_basePanelMask!.GameObject.Name);
        Assert.Same(view.resourceTrans, view.btn_basePanelMask.Transform.Parent);
        Assert.False(view.btn_basePanelMask.playSound);
        Assert.Equal(0.7f, view.sprite_basePanelMask!.Alpha);
        // Sprite and collider both reach past the screen, the sprite by 100 and 400 and the
        // collider by 10 each way, so no edge is left undimmed or open to clicks.
        Assert.Equal((width + 100, height + 400), (view.sprite_basePanelMask.Width, view.sprite_basePanelMask.Height));
        Assert.Equal(new System.Numerics.Vector3(width + 10, height + 10, 0), view.btn_basePanelMask.GetComponent<BoxCollider>()!.Size);

        // The point lies beside the popup's content, so the mask is what the click hits.
        world.ClickAt(new System.Numerics.Vector2(-400, -850));
        var mediator = (SamplePopupPanelMediator)world.Facade.RetrieveMediator(record.mediatorId)!;
        Assert.Equal([SamplePopupPanelNotificationEnum.Click_BasePanel_Mask], mediator.handled);
        Assert.Contains(world.LogEntries, entry => entry.Message == "Click_BasePanel_Mask");
    }

    [Fact]
    public void A_plain_panels_mask_is_nearly_clear_and_a_hidden_mask_is_there_but_inactive()
    {
        using var world = new PanelWorld();
        var view = new BasePanel(new FruitTray.Platform.Scene.GameObject("plain"), world.Root.GameObject);
        view.initTrans();
        var hidden = new BasePanel(new FruitTray.Platform.Scene.GameObject("hidden"), world.Root.GameObject);
        // The flag must be set before initTrans, which creates the mask and reads it.
        hidden.panelVO.showFlag.hideMask = true;
        hidden.initTrans();

        Assert.Equal(BasePanel.MASK_NAME, view.btn_basePanelMask!.GameObject.Name);
        Assert.Equal(0.01f, view.sprite_basePanelMask!.Alpha);
        // The hidden mask is still created, so code that uses the button finds an object and not
        // null.
        Assert.NotNull(hidden.btn_basePanelMask);
        Assert.False(hidden.btn_basePanelMask!.GameObject.ActiveSelf);
    }
}
