using FruitTray.Game.Business;
using FruitTray.Game.Cash;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The head-up display over the tray game, open for the whole run. Its mask is hidden, so touches between
/// its buttons reach the tray.
/// </summary>
public sealed class MainPanel(GameObject resource, GameObject? parent) : BaseMainPanel(resource, parent)
{
    public override void onAfterBindView() => btn_basePanelMask?.GameObject.SetActive(false);

    public override void refreshUI() => updateAll();

    /// <summary>The bomb and double buttons are left out: they change only through reward counter steps.</summary>
    public void updateAll()
    {
        TopContainer?.refreshUI();
        TopLeftContainer?.refreshUI();
        TopRightContainer?.refreshUI();
        BottomContainer?.refreshUI();
    }

    /// <summary>Starts the piggy-bank bubbles and brings back the red packets that were on screen.</summary>
    public override void onAfterEnterAnim()
    {
        base.onAfterEnterAnim();
        TopRightContainer?.onAfterEnterAnim();
        if (ZODirudizo.IsZODirudizoEnabled())
        {
            PlaceholderRedPacketManager.Instance.checkIfHaveRP();
            ZODirudizo.Instance.checkIfHaveCDRP();
        }
    }
}
