using System.Runtime.InteropServices;
using System.Text;
using FruitTray.Platform.Input;
using FruitTray.Platform.Runtime;
using Raylib_cs;

namespace FruitTray.Platform.Raylib.Input;

/// <summary>
/// Feeds the world's text input from the window each frame: the characters the window committed (through
/// its input method as far as it delivers them), the clipboard on Ctrl+V or Shift+Insert, and the editing
/// keys, repeated while held.
/// </summary>
public static class RaylibTextInput
{
    private static readonly (KeyboardKey Key, TextEditKey Edit)[] EditKeys =
    [
        (KeyboardKey.Backspace, TextEditKey.Backspace),
        (KeyboardKey.Delete, TextEditKey.Delete),
        (KeyboardKey.Left, TextEditKey.Left),
        (KeyboardKey.Right, TextEditKey.Right),
        (KeyboardKey.Home, TextEditKey.Home),
        (KeyboardKey.End, TextEditKey.End),
        (KeyboardKey.Enter, TextEditKey.Submit),
        (KeyboardKey.KpEnter, TextEditKey.Submit),
    ];

    /// <summary>Adds the feeding to the input stage; install it after the window.</summary>
    public static IDisposable Install(GameHost host)
    {
        var feed = InputSystem.For(host.World).Text;
        return host.AddSystem(FrameStage.Input, "Text input", () => Poll(feed));
    }

    private static void Poll(TextInputFeed feed)
    {
        var typed = new StringBuilder();
        for (var codepoint = Raylib_cs.Raylib.GetCharPressed(); codepoint > 0; codepoint = Raylib_cs.Raylib.GetCharPressed())
        {
            if (Rune.IsValid(codepoint) && !Rune.IsControl(new Rune(codepoint)))
            {
                typed.Append(new Rune(codepoint).ToString());
            }
        }
        feed.Type(typed.ToString());
        var control = Raylib_cs.Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib_cs.Raylib.IsKeyDown(KeyboardKey.RightControl);
        var shift = Raylib_cs.Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib_cs.Raylib.IsKeyDown(KeyboardKey.RightShift);
        if ((control && Pressed(KeyboardKey.V)) || (shift && Pressed(KeyboardKey.Insert)))
        {
            Paste(feed);
        }
        foreach (var (key, edit) in EditKeys)
        {
            if (Pressed(key))
            {
                feed.Press(edit);
            }
        }
    }

    /// <summary>Types the clipboard's text, read as UTF-8 (the window's clipboard encoding), so Chinese text arrives whole.</summary>
    public static unsafe void Paste(TextInputFeed feed)
    {
        var text = Raylib_cs.Raylib.GetClipboardText();
        if (text is not null)
        {
            feed.Type(Marshal.PtrToStringUTF8((nint)text) ?? "");
        }
    }

    private static bool Pressed(KeyboardKey key) => Raylib_cs.Raylib.IsKeyPressed(key) || Raylib_cs.Raylib.IsKeyPressedRepeat(key);
}
