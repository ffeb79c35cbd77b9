using System.Runtime.CompilerServices;

namespace FruitTray.Platform.Logging;

/// <summary>
/// Builds an interpolated log line in a buffer kept by the thread, so that a line logged every frame (a drag's
/// turn) is formatted and written without making a string. The text is the one string interpolation makes.
/// </summary>
[InterpolatedStringHandler]
public ref struct LogLine
{
    private const int BufferLength = 512;

    [ThreadStatic]
    private static char[]? t_buffer;

    private readonly char[]? _buffer;
    private DefaultInterpolatedStringHandler _text;

    public LogLine(int literalLength, int formattedCount)
    {
        // Taken while in use: a line logged while formatting an argument of this one gets a buffer of its own.
        _buffer = t_buffer ?? new char[BufferLength];
        t_buffer = null;
        _text = new DefaultInterpolatedStringHandler(literalLength, formattedCount, null, _buffer);
    }

    public void AppendLiteral(string value) => _text.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => _text.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => _text.AppendFormatted(value, format);

    public void AppendFormatted<T>(T value, int alignment) => _text.AppendFormatted(value, alignment);

    public void AppendFormatted<T>(T value, int alignment, string? format) => _text.AppendFormatted(value, alignment, format);

    public void AppendFormatted(scoped ReadOnlySpan<char> value) => _text.AppendFormatted(value);

    public void AppendFormatted(string? value) => _text.AppendFormatted(value);

    internal readonly ReadOnlySpan<char> Text => _text.Text;

    /// <summary>Gives the buffers back; the line is not to be used after.</summary>
    internal void Release()
    {
        _text.Clear();
        t_buffer = _buffer;
    }
}
