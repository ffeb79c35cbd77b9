namespace FruitTray.Platform.Storage;

/// <summary>
/// The compact UTF-8 JSON of one saved value. Its buffer is kept when the value changes, so a value that is
/// saved again and again (the tray's items every few seconds) reuses it instead of allocating anew.
/// </summary>
internal sealed class StoredValue
{
    private byte[] _bytes;
    private int _length;

    public StoredValue(ReadOnlySpan<byte> json)
    {
        _bytes = [];
        Replace(json);
    }

    public ReadOnlySpan<byte> Json => _bytes.AsSpan(0, _length);

    public void Replace(ReadOnlySpan<byte> json)
    {
        if (json.Length > _bytes.Length)
        {
            // Some room to spare: the numbers of a saved tray make it a little longer or shorter each time.
            _bytes = new byte[json.Length + json.Length / 8];
        }
        json.CopyTo(_bytes);
        _length = json.Length;
    }
}
