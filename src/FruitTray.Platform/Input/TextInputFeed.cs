namespace FruitTray.Platform.Input;

/// <summary>Editing keys a text field understands.</summary>
public enum TextEditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Submit,
}

/// <summary>One step of typing: committed text (typed characters or a paste) or an editing key.</summary>
public readonly record struct TextInputEvent(string? Text, TextEditKey? Key);

/// <summary>
/// Text typed into the window since it was last taken, in order: the window (or a test) adds committed
/// characters, pasted text and editing keys; the focused text field takes them once per frame.
/// </summary>
public sealed class TextInputFeed
{
    private readonly List<TextInputEvent> pending = [];

    public int Count => pending.Count;

    /// <summary>Adds committed text; empty text is ignored.</summary>
    public void Type(string text)
    {
        if (!string.IsNullOrEmpty(text))
        {
            pending.Add(new TextInputEvent(text, null));
        }
    }

    public void Press(TextEditKey key) => pending.Add(new TextInputEvent(null, key));

    /// <summary>Everything added since the last call, oldest first.</summary>
    public IReadOnlyList<TextInputEvent> TakeAll()
    {
        var taken = pending.ToArray();
        pending.Clear();
        return taken;
    }
}
