/*
 * Finds the nodes of the settings popup's switch container and sends the presses of its two switch
 * buttons as named notifications. SettingContainer builds the visible switches into c2_music and
 * c2_vibrate, while the buttons here only report the press.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds the switch container's two groups and the clicks of its two switch buttons.</summary>
public class BaseSettingContainer(GameObject resource, GameObject? parent) : BaseContainer(resource, parent), IPanelProxyHolder<SettingPopupPanelProxy>
{
    public SettingPopupPanelProxy? panelProxy;
    public GameObject? c2_music;
    public GameObject? c2_vibrate;
    public UICorvaneButton? btn_music_switch;
    public UICorvaneButton? btn_vibrate_switch;

    public override void bindView()
    {
        c2_music = node(resource, "c2_music");
        c2_vibrate = node(resource, "c2_vibrate");
        btn_music_switch = widget<UICorvaneButton>(resource, "btn_music_switch");
        btn_vibrate_switch = widget<UICorvaneButton>(resource, "btn_vibrate_switch");
        // Read through a lambda because the proxy arrives later, by setPanelProxy; called before
        // that, it gives null, with no panel record to fall back on as in the popup itself.
        Func<string?> mediatorId = () => panelProxy?.panelVO?.mediatorId;
        UIUtil.setClickNotification(btn_music_switch.GameObject, SettingPopupPanelNotificationEnum.Click_SettingContainer_btn_music_switch, mediatorId);
        UIUtil.setClickNotification(btn_vibrate_switch.GameObject, SettingPopupPanelNotificationEnum.Click_SettingContainer_btn_vibrate_switch, mediatorId);
    }

    public void setPanelProxy(SettingPopupPanelProxy proxy) => panelProxy = proxy;

    /// <summary>
    /// Hides the inherited destroy and starts a new virtual one, so SettingContainer's override is
    /// reached through a reference of this type or a derived one, such as the popup's
    /// SettingContainer field.
    /// </summary>
    public new virtual void destroy()
    {
        onBeforeDestroy();
        UIUtil.clearClickNotification(btn_music_switch?.GameObject);
        UIUtil.clearClickNotification(btn_vibrate_switch?.GameObject);
        c2_music = null;
        c2_vibrate = null;
        btn_music_switch = null;
        btn_vibrate_switch = null;
    }
}
