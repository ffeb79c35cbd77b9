using FruitTray.Platform.Text;

namespace FruitTray.Platform.UI;

/// <summary>The font labels use unless they are given one: the bundled font, loaded once.</summary>
public static class UIFonts
{
    private static readonly Lazy<Font> Bundled = new(Font.LoadBundled);
    private static Font? replacement;

    public static Font Default
    {
        get => replacement ?? Bundled.Value;
        set => replacement = value;
    }
}
