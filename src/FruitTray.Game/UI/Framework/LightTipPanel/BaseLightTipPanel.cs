using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Framework;

/// <summary>Binds the toast panel's template node <c>go_lightTip</c>.</summary>
public class BaseLightTipPanel(GameObject resource, GameObject? parent) : BasePanel(resource, parent), IPanelProxyHolder<LightTipPanelProxy>
{
    public LightTipPanelProxy? panelProxy;
    public GameObject? go_lightTip;

    public override void bindView()
    {
        go_lightTip = resourceTrans.Find("go_lightTip")?.GameObject
            ?? throw new InvalidOperationException("LightTipPanel has no node go_lightTip");
        // The toast panel's mask sends its name with no type.
        if (btn_basePanelMask is { } mask)
        {
            UIUtil.setClickNotification(mask.GameObject, LightTipPanelNotificationEnum.Click_BasePanel_Mask, static () => null);
        }
    }

    public void setPanelProxy(LightTipPanelProxy proxy) => panelProxy = proxy;
}
