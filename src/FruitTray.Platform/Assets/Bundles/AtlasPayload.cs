using System.Buffers.Binary;
using System.Text;
using FruitTray.Platform.Json;

namespace FruitTray.Platform.Assets;

/// <summary>Where one sprite lies on an atlas page (pixels, y from the top) and its sliced borders.</summary>
public sealed class AtlasSpriteRect
{
    public string name = "";
    public int x;
    public int y;
    public int width;
    public int height;
    public int borderLeft;
    public int borderTop;
    public int borderRight;
    public int borderBottom;
}

/// <summary>The packed description of an atlas page.</summary>
public sealed class AtlasDescriptor
{
    public int width;
    public int height;
    public List<AtlasSpriteRect> sprites = [];
}

/// <summary>An atlas entry's bytes: the description's length (32-bit little-endian), the description as UTF-8 JSON, the page PNG.</summary>
public static class AtlasPayload
{
    public static byte[] Write(AtlasDescriptor descriptor, byte[] pagePng)
    {
        var json = Encoding.UTF8.GetBytes(JsonRecords.Write(descriptor));
        var payload = new byte[4 + json.Length + pagePng.Length];
        BinaryPrimitives.WriteInt32LittleEndian(payload, json.Length);
        json.CopyTo(payload, 4);
        pagePng.CopyTo(payload, 4 + json.Length);
        return payload;
    }

    public static (AtlasDescriptor Descriptor, ReadOnlyMemory<byte> PagePng) Read(ReadOnlyMemory<byte> payload)
    {
        if (payload.Length < 4)
        {
            throw new InvalidDataException("atlas entry is cut short");
        }
        var length = BinaryPrimitives.ReadInt32LittleEndian(payload.Span);
        if (length < 0 || length > payload.Length - 4)
        {
            throw new InvalidDataException("atlas entry is damaged");
        }
        var descriptor = JsonRecords.Read<AtlasDescriptor>(Encoding.UTF8.GetString(payload.Span.Slice(4, length)))
            ?? throw new InvalidDataException("atlas entry has no description");
        descriptor.sprites ??= [];
        return (descriptor, payload[(4 + length)..]);
    }
}
