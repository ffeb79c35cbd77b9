namespace FruitTray.Game.UI.Panels;

/// <summary>The item-skin picker.</summary>
public class SwitchJellyPopupPanel
{
    /// <summary>The skin shown first, 1 to 3; its openers set it and it keeps its value between openings.</summary>
    public static int defaultTabSkinId;
}
