namespace FruitTray.Game.UI.Framework;

/// <summary>Display options of a panel record; only <see cref="hideMask"/> is read.</summary>
public sealed class ShowFlag
{
    public string music = "";
    public bool header;
    public string background = "";
    public string showType = "";

    /// <summary>True makes the panel's mask inactive right after it is built, so touches pass through it.</summary>
    public bool hideMask;

    public List<string> headerContent = [];
}
