namespace FruitTray.Game.UI.Framework;

public static partial class UIUtil
{
    // The records of the panels that start-up opens, until their whole families are in the class registry.
    private static readonly Dictionary<string, Func<BasePanelVO>> startupRecords = new(StringComparer.Ordinal)
    {
        ["LightTipPanelVO"] = () => new LightTipPanelVO(),
        ["LoadingPanelVO"] = () => new LoadingPanelVO(),
        ["TutorialPopupPanelVO"] = () => new Panels.TutorialPopupPanelVO(),
    };

    /// <summary>A new panel record of the class of that name, or none when no such record class is registered.</summary>
    public static BasePanelVO? createPanelVODynamically(string className) =>
        GameClassRegistry.find(className) is Func<object> record
            ? record() as BasePanelVO
            : startupRecords.TryGetValue(className, out var startupRecord) ? startupRecord() : null;
}
