/*
 * Splits a label's text into spans of one colour each, reading colour tags as it goes. Parse walks
 * the text once and keeps the colours in force on a stack whose bottom is the base colour.
 * TryReadTag decides whether a bracket opens a tag, and a bracket it refuses stays in the text.
 * Strip runs the same parse and joins the spans, so both agree on what a tag is.
 */
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Text;

namespace FruitTray.Platform.UI;

/// <summary>
/// Colour markup of label texts: "[RRGGBB]" (or "[RRGGBBAA]") starts a colour, "[-]" goes back to the one
/// before. Any other bracket is text. A colour replaces the label's own; its alpha (when given) multiplies the
/// label's.
/// </summary>
public static class UIMarkup
{
    private static readonly System.Buffers.SearchValues<char> HexDigits =
        System.Buffers.SearchValues.Create("0123456789abcdefABCDEF");

    public static List<TextSpan> Parse(string text, Color baseColor)
    {
        var spans = new List<TextSpan>();
        var colors = new Stack<Color>();
        colors.Push(baseColor);
        var start = 0;
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '[' && TryReadTag(text, i, out var tagLength, out var color, out var pop))
            {
                // The text before the tag is flushed first, because Flush takes its colour from
                // the top of the stack, which the tag is about to change.
                Flush(i);
                if (pop)
                {
                    // The base colour is never popped, so a surplus "[-]" vanishes from the text
                    // and changes nothing.
                    if (colors.Count > 1)
                    {
                        colors.Pop();
                    }
                }
                else
                {
                    // Alpha multiplies that of the enclosing colour, so nested tags compound: 0.5
                    // inside 0.5 gives 0.25.
                    colors.Push(color with { A = color.A * colors.Peek().A });
                }
                i += tagLength;
                start = i;
                continue;
            }
            i++;
        }
        Flush(text.Length);
        return spans;

        void Flush(int end)
        {
            // Adjacent tags leave no empty span, and a text of tags alone gives an empty list.
            if (end > start)
            {
                spans.Add(new TextSpan(text[start..end], colors.Peek()));
            }
        }
    }

    /// <summary>The text without its colour tags.</summary>
    public static string Strip(string text) => string.Concat(Parse(text, Color.White).Select(span => span.Text));

    private static bool TryReadTag(string text, int index, out int length, out Color color, out bool pop)
    {
        length = 0;
        color = default;
        pop = false;
        if (index + 2 < text.Length && text[index + 1] == '-' && text[index + 2] == ']')
        {
            length = 3;
            pop = true;
            return true;
        }
        // At most one length can match, since the closing bracket that ends six digits is no hex
        // digit and so rules out eight.
        foreach (var digits in (ReadOnlySpan<int>)[6, 8])
        {
            if (index + digits + 1 < text.Length && text[index + digits + 1] == ']'
                && !text.AsSpan(index + 1, digits).ContainsAnyExcept(HexDigits)
                && Color.TryParseHex(text.AsSpan(index + 1, digits), out color))
            {
                length = digits + 2;
                return true;
            }
        }
        return false;
    }
}
