using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>The reward popup: the rows of a coin or gift reward and the receive button.</summary>
public sealed class RewardPopupPanel(GameObject resource, GameObject? parent) : BaseRewardPopupPanel(resource, parent)
{
    public override void refreshUI() => updateAll();

    public void updateAll()
    {
        btn_receive.SetActive(true);
        list_reward?.SetActive(true);
        list_reward?.refreshUI(panelProxy?.getRewardListData() ?? []);
    }

    /// <summary>Plays every row in list order; only coin rows fly.</summary>
    public void playAnim()
    {
        foreach (var row in list_reward?.itemList ?? [])
        {
            (row as RewardListItem)?.playAnim();
        }
    }
}
