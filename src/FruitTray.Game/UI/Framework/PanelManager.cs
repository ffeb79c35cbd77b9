namespace FruitTray.Game.UI.Framework;

/// <summary>The registry of open panels by panel id.</summary>
public sealed class PanelManager
{
    [ThreadStatic] private static PanelManager? instance;

    /// <summary>Open views by panel id, in registry order.</summary>
    public readonly Dictionary<string, BasePanel> dict = [];

    public static PanelManager Instance => instance ??= new PanelManager();

    /// <summary>Forgets every panel, as a new run of the program would.</summary>
    internal static void ResetInstance() => instance = null;

    /// <summary>The first open view whose panel id contains <paramref name="name"/>, else none.</summary>
    public BasePanel? getPanel(string name)
    {
        foreach (var (panelId, panel) in dict)
        {
            if (panelId.Contains(name, StringComparison.Ordinal))
            {
                return panel;
            }
        }

        return null;
    }

    /// <summary>Opens the panel of the record once its assets have loaded; the panel framework builds this.</summary>
    public void showPanel(BasePanelVO panelVO, BasePanelArguments arguments) => _ = (panelVO, arguments);

    /// <summary>Closes the open panel of the id; the panel framework builds this.</summary>
    public void closePanel(string? panelId) => _ = panelId;

    /// <summary>True when some open panel is a popup.</summary>
    public bool hasPopupPanel() => getPanel("PopupPanel") is not null;
}
