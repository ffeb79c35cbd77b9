using System.Text.Encodings.Web;
using System.Text.Json;
using FruitTray.ArtGen.Drawing;

namespace FruitTray.ArtGen;

/// <summary>
/// Writes generated files under the assets folder. Asset paths keep their names: "texture/A/b" becomes
/// Textures/A/b.png, "sprite/A/b" Sprites/A/b.png and "audio/b" Audio/b.wav. A file is only rewritten when
/// its bytes change, so a run that changes nothing touches nothing.
/// </summary>
public sealed class AssetOutput(string assetsRoot)
{
    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public string Root { get; } = assetsRoot;

    private int written;
    private int unchanged;

    public int Written => written;

    public int Unchanged => unchanged;

    /// <summary>The folder and file stem of an asset path, e.g. "texture/Coin/coin" gives Textures/Coin/coin.</summary>
    public static string RelativeStem(string assetPath)
    {
        var slash = assetPath.IndexOf('/', StringComparison.Ordinal);
        var kind = assetPath[..slash].ToLowerInvariant();
        var rest = assetPath[(slash + 1)..];
        var folder = kind switch
        {
            "texture" => "Textures",
            "sprite" => "Sprites",
            "audio" => "Audio",
            _ => throw new ArgumentException($"No picture or sound kind: {assetPath}", nameof(assetPath)),
        };
        return Path.Combine(folder, rest.Replace('/', Path.DirectorySeparatorChar));
    }

    public void Picture(string assetPath, Canvas canvas) => Bytes(RelativeStem(assetPath) + ".png", PngWriter.Encode(canvas));

    public void Sound(string assetPath, byte[] wav) => Bytes(RelativeStem(assetPath) + ".wav", wav);

    public void AtlasSprite(string atlas, string sprite, Canvas canvas) =>
        Bytes(Path.Combine("Atlases", atlas, sprite + ".png"), PngWriter.Encode(canvas));

    public void Json(string relativePath, object value) =>
        Bytes(relativePath, System.Text.Encoding.UTF8.GetBytes(JsonSerializer.Serialize(value, JsonOptions) + "\n"));

    public void Bytes(string relativePath, byte[] bytes)
    {
        var path = Path.Combine(Root, relativePath);
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
        {
            Interlocked.Increment(ref unchanged);
            return;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        Interlocked.Increment(ref written);
    }
}
