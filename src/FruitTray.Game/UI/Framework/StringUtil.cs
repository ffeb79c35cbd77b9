using System.Text.RegularExpressions;

namespace FruitTray.Game.UI.Framework;

/// <summary>Text checks of the game's input fields.</summary>
public static partial class StringUtil
{
    /// <summary>One or more characters, each a CJK ideograph (U+4E00 to U+9FA5), an ASCII letter or a digit.</summary>
    public static readonly Regex rex = PlainCharacters();

    /// <summary>False when the whole text is plain characters of <see cref="rex"/>; an empty text counts as special.</summary>
    public static bool IsExistSpecialChar(string text) => !rex.IsMatch(text);

    /// <summary>The text with its last occurrence of <paramref name="Find"/> replaced, or the text unchanged.</summary>
    public static string ReplaceLastOccurrence(string Source, string Find, string Replace)
    {
        var place = Source.LastIndexOf(Find, StringComparison.Ordinal);
        return place < 0 ? Source : Source.Remove(place, Find.Length).Insert(place, Replace);
    }

    /// <summary>The part of the text that starts at <paramref name="startIndex"/> and is <paramref name="endIndex"/> characters long.</summary>
    public static string subChars(string str, int startIndex, int endIndex) => str.Substring(startIndex, endIndex);

    // \z, not $: a final line break is no plain character.
    [GeneratedRegex("^[\u4E00-\u9FA5A-Za-z0-9]+\\z")]
    private static partial Regex PlainCharacters();
}
