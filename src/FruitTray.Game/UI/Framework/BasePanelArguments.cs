using FruitTray.Game.Core;

namespace FruitTray.Game.UI.Framework;

/// <summary>A request to open a panel: what to open and what to call back.</summary>
public class BasePanelArguments
{
    /// <summary>The class name of the panel's view; each subclass sets it.</summary>
    public string panelName = "";

    /// <summary>The panel's record; filled by the show handler before the panel manager gets the request.</summary>
    public BasePanelVO? panelVO;

    /// <summary>Run once when the panel has closed, after its exit animation.</summary>
    public CommonCallback? closeCallback;

    /// <summary>Run once after the enter animation, or right after the off-screen delay without one.</summary>
    public CommonCallback? refreshFinishedCallback;

    /// <summary>Frames the built panel stays off screen while the toolkit lays it out.</summary>
    public int delayFrames = 1;

    /// <summary>Asset paths to load together with the view template.</summary>
    public virtual List<string> getExtraAssetPaths() => [];

    /// <summary>
    /// The path of the panel's own atlas entry <c>g_Atlas_&lt;P&gt;_&lt;P&gt;Atlas</c> when the path table has one;
    /// the subclasses' <see cref="getExtraAssetPaths"/> start from it.
    /// </summary>
    protected List<string> panelAtlasPaths()
    {
        var paths = new List<string>();
        if (GlobalAssetName.getPathByFieldName($"g_Atlas_{panelName}_{panelName}Atlas") is { } atlasPath)
        {
            paths.Add(atlasPath);
        }
        return paths;
    }
}
