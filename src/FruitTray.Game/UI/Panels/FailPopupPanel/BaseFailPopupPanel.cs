using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds the fail popup's nodes and wires its clicks, in the generated shape.</summary>
public class BaseFailPopupPanel(GameObject resource, GameObject? parent) : BasePopupPanel(resource, parent), IPanelProxyHolder<FailPopupPanelProxy>
{
    public FailPopupPanelProxy? panelProxy;
    public GameObject? c2_main;
    public UILabel? label_title;
    public UICorvaneButton? btn_giveup;
    public UICorvaneButton? btn_replay;
    public UICorvaneButton? btn_continue;
    public UILabel? label_Hint;
    public UILabel? label_Scroe;
    public UILabel? label_remain_times;
    public GameObject? c2_new_record;
    public UILabel? label_record;
    public GameObject? c2_jindu;
    public UISprite? sprite_progress_bar;
    public UISprite? sprite_bg_progress_bar;
    public UILabel? label_rank;
    public UILabel? label_scroes;

    private string? mediatorIdOfPanel() => panelProxy?.panelVO?.mediatorId;

    public override void bindView()
    {
        c2_main = resourceTrans.Find("c2_main")!.GameObject;
        var main = c2_main.Transform;
        label_title = main.Find("label_title")!.GameObject.GetComponent<UILabel>();
        btn_giveup = main.Find("btn_giveup")!.GameObject.GetComponent<UICorvaneButton>();
        btn_replay = main.Find("btn_replay")!.GameObject.GetComponent<UICorvaneButton>();
        btn_continue = main.Find("btn_continue")!.GameObject.GetComponent<UICorvaneButton>();
        label_Hint = main.Find("label_Hint")!.GameObject.GetComponent<UILabel>();
        label_Scroe = main.Find("label_Scroe")!.GameObject.GetComponent<UILabel>();
        label_remain_times = main.Find("label_remain_times")!.GameObject.GetComponent<UILabel>();
        c2_new_record = main.Find("c2_new_record")!.GameObject;
        label_record = c2_new_record.Transform.Find("label_record")!.GameObject.GetComponent<UILabel>();
        c2_jindu = main.Find("c2_jindu")!.GameObject;
        var bar = c2_jindu.Transform;
        sprite_progress_bar = bar.Find("sprite_progress_bar")!.GameObject.GetComponent<UISprite>();
        sprite_bg_progress_bar = bar.Find("sprite_bg_progress_bar")!.GameObject.GetComponent<UISprite>();
        label_rank = bar.Find("label_rank")!.GameObject.GetComponent<UILabel>();
        label_scroes = bar.Find("label_scroes")!.GameObject.GetComponent<UILabel>();
        UIUtil.setClickNotification(btn_basePanelMask!.GameObject, FailPopupPanelNotificationEnum.Click_BasePanel_Mask, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_giveup!.GameObject, FailPopupPanelNotificationEnum.Click_FailPopupPanel_btn_giveup, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_replay!.GameObject, FailPopupPanelNotificationEnum.Click_FailPopupPanel_btn_replay, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_continue!.GameObject, FailPopupPanelNotificationEnum.Click_FailPopupPanel_btn_continue, mediatorIdOfPanel);
    }

    public void setPanelProxy(FailPopupPanelProxy proxy) => panelProxy = proxy;

    public override void destroy()
    {
        onBeforeDestroy();
        UIUtil.clearClickNotification(btn_basePanelMask?.GameObject);
        c2_main = null;
        label_title = null;
        UIUtil.clearClickNotification(btn_giveup?.GameObject);
        btn_giveup = null;
        UIUtil.clearClickNotification(btn_replay?.GameObject);
        btn_replay = null;
        UIUtil.clearClickNotification(btn_continue?.GameObject);
        btn_continue = null;
        label_Hint = null;
        label_Scroe = null;
        label_remain_times = null;
        c2_new_record = null;
        label_record = null;
        c2_jindu = null;
        sprite_progress_bar = null;
        sprite_bg_progress_bar = null;
        label_rank = null;
        label_scroes = null;
    }
}
