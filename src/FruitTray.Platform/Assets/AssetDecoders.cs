using System.Runtime.InteropServices;
using System.Text;
using FruitTray.Platform.Audio;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene.Templates;
using FruitTray.Platform.UI;

namespace FruitTray.Platform.Assets;

/// <summary>
/// Makes asset objects from bundle entries by their kind. Decoders may run on worker threads,
/// so they touch no graphics state; the drawing backend uploads a texture when it is first drawn.
/// </summary>
public static class AssetDecoders
{
    /// <summary>Sounds larger than this stay encoded and are decoded while they play (music).</summary>
    public const int StreamedSoundBytes = 512 * 1024;

    /// <summary>Decodes the pictures; a program that ships the native drawing library installs its faster
    /// decoder here before anything loads (both give the same pixels).</summary>
    public static IPictureDecoder Pictures { get; set; } = ManagedPictureDecoder.Instance;

    /// <summary>Whether an entry of the stored kind answers a request for the asked kind.</summary>
    public static bool Answers(AssetKind asked, BundleEntryKind stored) => asked switch
    {
        AssetKind.Any => true,
        AssetKind.Atlas => stored == BundleEntryKind.Atlas,
        AssetKind.Template => stored == BundleEntryKind.Template,
        AssetKind.Sprite => stored == BundleEntryKind.Sprite,
        AssetKind.Texture => stored == BundleEntryKind.Texture,
        AssetKind.AudioClip => stored == BundleEntryKind.AudioClip,
        AssetKind.AnimationClip => stored == BundleEntryKind.AnimationClip,
        _ => false,
    };

    /// <summary>Decodes one entry: its kind, its name, its bytes and the bundle it comes from.</summary>
    internal static object Decode(BundleEntryKind kind, string name, byte[] payload, AssetBundle source) => kind switch
    {
        BundleEntryKind.Template => new Template(name, TemplateNode.Parse(Encoding.UTF8.GetString(payload)), source.ResolveReference),
        BundleEntryKind.Texture => DecodeTexture(name, payload),
        BundleEntryKind.Sprite => Sprite.FromTexture(DecodeTexture(name, payload), name: name),
        BundleEntryKind.Atlas => DecodeAtlas(name, payload),
        BundleEntryKind.AudioClip => AudioClip.Load(name, payload, streamed: payload.Length > StreamedSoundBytes),
        BundleEntryKind.AnimationClip => AnimationClipFormat.Parse(Encoding.UTF8.GetString(payload), name),
        _ => throw new InvalidDataException($"asset {name} is of an unknown entry kind {(int)kind}"),
    };

    // A loaded picture is only drawn, so its pixels go once it is on the graphics card.
    private static Texture2D DecodeTexture(string name, ReadOnlyMemory<byte> png)
    {
        var texture = Pictures.Decode(png);
        texture.Name = name;
        return texture;
    }

    private static UIAtlas DecodeAtlas(string name, byte[] payload)
    {
        var (descriptor, page) = AtlasPayload.Read(payload);
        var texture = DecodeTexture(name, page);
        if (texture.Width != descriptor.width || texture.Height != descriptor.height)
        {
            throw new InvalidDataException($"atlas {name}: the page is {texture.Width}x{texture.Height}, its description says {descriptor.width}x{descriptor.height}");
        }
        return UIAtlas.FromDescriptor(name, texture, descriptor);
    }
}
