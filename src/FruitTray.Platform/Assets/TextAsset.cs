using System.Text;

namespace FruitTray.Platform.Assets;

/// <summary>A text or byte asset as it was authored.</summary>
public sealed class TextAsset(string name, byte[] bytes) : Asset(name)
{
    private string? _text;

    public byte[] Bytes { get; } = bytes;

    /// <summary>The bytes as UTF-8 text (a byte-order mark stays in as U+FEFF).</summary>
    public string Text => _text ??= Encoding.UTF8.GetString(Bytes);
}
