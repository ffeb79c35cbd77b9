/*
 * Gives the address form typed fields for its six text inputs, labels and buttons, and ties the
 * back, save and mask clicks to notifications. bindView fills the fields, setPanelProxy hands over
 * the proxy, and destroy clears the clicks and drops the references. Edits of the inputs are not
 * wired here: UserAddressInfoPanel does that in updateAll, once the proxy is set.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds the postal address form's nodes (each input group by its text input) and wires its clicks, in the generated shape.</summary>
public class BaseUserAddressInfoPanel(GameObject resource, GameObject? parent) : BasePanel(resource, parent), IPanelProxyHolder<UserAddressInfoPanelProxy>
{
    /// <summary>
    /// While this is null, updateAll shows the title and buttons but neither fills nor follows the
    /// inputs.
    /// </summary>
    public UserAddressInfoPanelProxy? panelProxy;
    public GameObject? c2_main;
    public UICorvaneButton? btn_back;
    public UILabel? label_tittle;
    public UISprite? sprite_bg_tittle;
    public UICorvaneButton? btn_save;
    public UIInput? c2_address;
    public UIInput? c2_zone;
    public UIInput? c2_city;
    public UIInput? c2_province;
    public UIInput? c2_phone_number;
    public UIInput? c2_name;

    /// <summary>
    /// Taken from the panel's record, so it does not depend on setPanelProxy. It is handed over as
    /// a method, which leaves the id to be read when that method is called.
    /// </summary>
    private string? mediatorIdOfPanel() => panelVO.mediatorId;

    public override void bindView()
    {
        c2_main = node(resource, "c2_main");
        btn_back = widget<UICorvaneButton>(c2_main, "btn_back");
        label_tittle = widget<UILabel>(c2_main, "label_tittle");
        sprite_bg_tittle = widget<UISprite>(c2_main, "sprite_bg_tittle");
        btn_save = widget<UICorvaneButton>(c2_main, "btn_save");
        c2_address = widget<UIInput>(c2_main, "c2_address");
        c2_zone = widget<UIInput>(c2_main, "c2_zone");
        c2_city = widget<UIInput>(c2_main, "c2_city");
        c2_province = widget<UIInput>(c2_main, "c2_province");
        c2_phone_number = widget<UIInput>(c2_main, "c2_phone_number");
        c2_name = widget<UIInput>(c2_main, "c2_name");
        // The mask is optional in this form: without one, only back and save are wired.
        if (btn_basePanelMask is not null)
        {
            UIUtil.setClickNotification(btn_basePanelMask.GameObject, UserAddressInfoPanelNotificationEnum.Click_BasePanel_Mask, mediatorIdOfPanel);
        }
        UIUtil.setClickNotification(btn_back.GameObject, UserAddressInfoPanelNotificationEnum.Click_UserAddressInfoPanel_btn_back, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_save.GameObject, UserAddressInfoPanelNotificationEnum.Click_UserAddressInfoPanel_btn_save, mediatorIdOfPanel);
    }

    public void setPanelProxy(UserAddressInfoPanelProxy proxy) => panelProxy = proxy;

    public override void destroy()
    {
        // Called before anything is cleared, so an override still sees the bound nodes.
        onBeforeDestroy();
        // The clicks are cleared while the fields are set, since each GameObject is reached
        // through its button's field.
        UIUtil.clearClickNotification(btn_basePanelMask?.GameObject);
        UIUtil.clearClickNotification(btn_back?.GameObject);
        UIUtil.clearClickNotification(btn_save?.GameObject);
        c2_main = null;
        btn_back = null;
        label_tittle = null;
        sprite_bg_tittle = null;
        btn_save = null;
        c2_address = null;
        c2_zone = null;
        c2_city = null;
        c2_province = null;
        c2_phone_number = null;
        c2_name = null;
    }
}
