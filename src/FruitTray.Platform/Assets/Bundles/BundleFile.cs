/*
 * Packs named assets into one stream so that any of them can be fetched without reading the rest.
 * Write puts a header and directory before the payloads; ReadDirectory turns that directory into
 * locations keyed by name, and ReadPayload later uses one location to fetch its bytes. AssetBundle
 * keeps the locations and reopens the file for each payload. Offsets count from the start of the
 * stream, so writing must begin at position zero and reading needs a seekable stream.
 */
using System.Text;

namespace FruitTray.Platform.Assets;

/// <summary>One named entry of a bundle file.</summary>
public sealed record BundleEntry(string Name, BundleEntryKind Kind, byte[] Payload);

/// <summary>Where an entry's bytes lie in its bundle file.</summary>
public sealed record BundleEntryLocation(string Name, BundleEntryKind Kind, long Offset, int Length);

/// <summary>
/// The bundle file format: the magic "FTBUNDLE", a format version, the entry count, then per entry its
/// name, kind, offset and length, then the entries' bytes. Names are unique within a bundle.
/// </summary>
public static class BundleFile
{
    private const int Version = 1;
    private static readonly byte[] Magic = "FTBUNDLE"u8.ToArray();

    public static void Write(Stream output, IReadOnlyList<BundleEntry> entries)
    {
        // Names are checked before the first byte is written, so a duplicate leaves the output
        // untouched.
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var entry in entries)
        {
            if (!names.Add(entry.Name))
            {
                throw new ArgumentException($"the bundle holds two entries named '{entry.Name}'", nameof(entries));
            }
        }
        using var writer = new BinaryWriter(output, Encoding.UTF8, leaveOpen: true);
        writer.Write(Magic);
        writer.Write(Version);
        writer.Write(entries.Count);
        // The first payload follows 8 magic bytes, 4 for the version, 4 for the count and the
        // whole directory; a single entry named "a" gives 16 + 15 = 31.
        long offset = Magic.Length + 8 + entries.Sum(entry => DirectorySize(entry.Name));
        foreach (var entry in entries)
        {
            writer.Write(entry.Name);
            writer.Write((byte)entry.Kind);
            writer.Write(offset);
            writer.Write(entry.Payload.Length);
            offset += entry.Payload.Length;
        }
        foreach (var entry in entries)
        {
            writer.Write(entry.Payload);
        }
    }

    /// <summary>The entries' locations; throws <see cref="InvalidDataException"/> for a file of another format.</summary>
    public static Dictionary<string, BundleEntryLocation> ReadDirectory(Stream input)
    {
        using var reader = new BinaryReader(input, Encoding.UTF8, leaveOpen: true);
        try
        {
            if (!reader.ReadBytes(Magic.Length).AsSpan().SequenceEqual(Magic) || reader.ReadInt32() != Version)
            {
                throw new InvalidDataException("not a bundle file of this version");
            }
            var count = reader.ReadInt32();
            if (count < 0)
            {
                throw new InvalidDataException("bundle directory is damaged");
            }
            var directory = new Dictionary<string, BundleEntryLocation>(count, StringComparer.Ordinal);
            for (var i = 0; i < count; i++)
            {
                // The kind byte is not checked here; AssetDecoders.Decode throws for an unknown
                // one.
                var location = new BundleEntryLocation(reader.ReadString(), (BundleEntryKind)reader.ReadByte(), reader.ReadInt64(), reader.ReadInt32());
                if (location.Offset < 0 || location.Length < 0 || location.Offset + location.Length > input.Length)
                {
                    throw new InvalidDataException("bundle directory is damaged");
                }
                directory[location.Name] = location;
            }
            return directory;
        }
        catch (EndOfStreamException exception)
        {
            throw new InvalidDataException("bundle file is cut short", exception);
        }
    }

    public static byte[] ReadPayload(Stream input, BundleEntryLocation location)
    {
        input.Seek(location.Offset, SeekOrigin.Begin);
        var payload = new byte[location.Length];
        // A file shortened after its directory was read ends in EndOfStreamException, an
        // IOException, which AssetBundle.Decode catches.
        input.ReadExactly(payload);
        return payload;
    }

    /// <summary>
    /// Must equal what Write emits per entry, or the stored offsets miss their payloads.
    /// BinaryWriter prefixes a string with its UTF-8 byte count, 7 bits per byte: a 200-byte name
    /// needs 2, giving 2 + 200 + 13 = 215.
    /// </summary>
    private static int DirectorySize(string name)
    {
        var length = Encoding.UTF8.GetByteCount(name);
        var prefix = 1;
        for (var rest = length >> 7; rest > 0; rest >>= 7)
        {
            prefix++;
        }
        return prefix + length + 1 + 8 + 4;
    }
}
