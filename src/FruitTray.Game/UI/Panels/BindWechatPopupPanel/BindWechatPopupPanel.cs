using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>The bind popup: tells the player that a withdrawal needs a bound WeChat account, with cancel and bind.</summary>
public sealed class BindWechatPopupPanel(GameObject resource, GameObject? parent) : BaseBindWechatPopupPanel(resource, parent)
{
    public const string DESC = "您尚未绑定微信，绑定微信后方可提现";

    public override void onAfterBindView()
    {
    }

    public override void onBeforeDestroy()
    {
    }

    public override void refreshUI()
    {
        c2_main?.SetActive(true);
        label_title?.GameObject.SetActive(true);
        if (label_desc is not null)
        {
            label_desc.GameObject.SetActive(true);
            label_desc.Text = DESC;
        }
        btn_cancel?.GameObject.SetActive(true);
        btn_bind_wechat?.GameObject.SetActive(true);
    }
}
