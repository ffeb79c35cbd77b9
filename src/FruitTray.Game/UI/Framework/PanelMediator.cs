using FruitTray.Game.Core;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;

namespace FruitTray.Game.UI.Framework;

/// <summary>
/// A panel's mediator. It acts only on notifications typed global or with its own mediator id, so one typed
/// with another panel's id, or sent without a type, passes it by.
/// </summary>
public abstract class PanelMediator<TPanel, TProxy> : Mediator
    where TPanel : BasePanel, IPanelProxyHolder<TProxy>
    where TProxy : Proxy, IPanelProxy
{
    public TPanel? panel;
    public TProxy? panelProxy;

    /// <param name="mediatorId">The id it is registered under.</param>
    /// <param name="view">The view; kept in <see cref="panel"/> only when it is a <typeparamref name="TPanel"/>.</param>
    protected PanelMediator(string mediatorId, object? view)
        : base(mediatorId, view)
    {
        panel = view as TPanel;
    }

    /// <summary>The panel's <c>Click_BasePanel_Mask</c> name.</summary>
    protected abstract string maskNotificationName { get; }

    /// <summary>The names the panel handles besides its mask click.</summary>
    protected virtual IEnumerable<string> panelInterests() => [];

    public sealed override IEnumerable<string> ListNotificationInterests() => [maskNotificationName, .. panelInterests()];

    /// <summary>Hands the proxy the opening's record and request, gives it to the view, and refreshes the view.</summary>
    public override void OnRegister()
    {
        base.OnRegister();
        if (panel is null)
        {
            return;
        }
        panelProxy = Facade.RetrieveProxy(panel.panelVO.panelProxyId) as TProxy;
        if (panelProxy is null)
        {
            Log.Error($"{MediatorName}: no proxy {panel.panelVO.panelProxyId}");
            return;
        }
        panelProxy.setOpening(panel.panelVO, panel.arguments);
        panel.setPanelProxy(panelProxy);
        panel.refreshUI();
    }

    /// <summary>True for the panels that serve the whole game (the toast and lock panels), whose senders give no type.</summary>
    protected virtual bool actsOnAnyType => false;

    public sealed override void HandleNotification(INotification notification)
    {
        if (!actsOnAnyType && notification.Type != ShortcutUtil.GlobalNotificationType && notification.Type != MediatorName)
        {
            return;
        }
        onNotification(notification);
    }

    /// <summary>Acts on one of the panel's notifications; the mask click only logs.</summary>
    protected virtual void onNotification(INotification notification)
    {
        if (notification.Name == maskNotificationName)
        {
            Log.Info("Click_BasePanel_Mask");
        }
    }

    public void onClosePanel()
    {
        if (panel is not null)
        {
            ShortcutUtil.closePanel(panel.panelVO.panelId);
        }
    }
}
