/*
 * Pins the strings and flags that identify the fail popup: the arguments and the record must agree
 * on the panel name, and the record refers to its mediator and proxy by name only.
 */
using FruitTray.Game.UI.Panels;

namespace FruitTray.Game.Tests.UI.FailPopup;

public class FailPopupRecordTests
{
    [Fact]
    public void The_fail_popup_is_a_pausing_popup_with_both_animations_from_its_template_alone()
    {
        var arguments = new FailPopupPanelArguments();
        var record = new FailPopupPanelVO();

        Assert.Equal("FailPopupPanel", arguments.panelName);
        Assert.Empty(arguments.getExtraAssetPaths());
        Assert.Equal(("FailPopupPanel", "prefab/UI/FailPopupPanel/FailPopupPanel", "FailPopupPanelMediator", "FailPopupPanelProxy"),
            (record.panelName, record.classPath, record.mediatorName, record.panelProxyName));
        // The panel's own prefab is the only one listed, matching the empty extra asset paths
        // above.
        Assert.Equal([record.classPath], record.prefabNames);
        Assert.True(record.isShownInAnim);
        Assert.False(record.isDepthCustomized);
    }
}
