using FruitTray.Game.Core;

namespace FruitTray.Game.UI.Framework;

/// <summary>
/// The record of one opening of a panel: where its view template lies, which classes make its mediator and
/// proxy, the ids they are registered under, and its display options.
/// </summary>
public class BasePanelVO
{
    public string panelName = "";

    /// <summary>The panel's class name followed by the record's number, unique among open panels.</summary>
    public string panelId = "";

    /// <summary>Asset path of the view template, <c>prefab/UI/&lt;P&gt;/&lt;P&gt;</c>.</summary>
    public string classPath = "";

    public string panelPrefabName = "";
    public string mediatorPath = "";
    public string mediatorId = "";
    public string mediatorName = "";
    public string panelProxyName = "";
    public string panelProxyId = "";

    /// <summary>The asset paths that must be loaded before the view is built.</summary>
    public List<string> prefabNames = [];

    /// <summary>A panel load locks the screen and, when it lasts, shows the loading indicator.</summary>
    public LoadingFlag loadingFlag = new() { GC = false, loadingProcessType = "tip", holdProcess = false };

    public ShowFlag showFlag = new();

    /// <summary>True keeps the authored depths of the panel's layers and leaves it out of the topmost depth.</summary>
    public bool isDepthCustomized;

    /// <summary>True runs the enter animation on opening and the exit animation on closing.</summary>
    public bool isShownInAnim = true;

    /// <summary>The record's identity number, unique among the records alive at the same time.</summary>
    public int identityNumber { get; } = RecordNumbers.Take();

    /// <summary>Gives the three ids the record's number, so that every opening is registered apart.</summary>
    public void initIds()
    {
        panelId = panelName + identityNumber;
        mediatorId = mediatorName + identityNumber;
        panelProxyId = panelProxyName + identityNumber;
    }

    public void loadExtraAssets(List<string> paths) => prefabNames.AddRange(paths);

    /// <summary>
    /// Fills the fields every record subclass sets in its constructor, in their order: the names, the
    /// template path (the subclass passes its entry of the path table), the asset list holding the template
    /// alone, then the ids.
    /// </summary>
    protected void initPanel(string name, string templatePath)
    {
        panelName = name;
        classPath = templatePath;
        mediatorName = name + "Mediator";
        prefabNames = [classPath];
        panelProxyName = name + "Proxy";
        initIds();
    }

    /// <summary>
    /// Record numbers count up; a 32-bit counter would take years of openings to wrap, and the ids of the
    /// few records alive at once stay distinct.
    /// </summary>
    private static class RecordNumbers
    {
        private static int last;

        public static int Take() => Interlocked.Increment(ref last);
    }
}
