using System.Diagnostics.CodeAnalysis;
using FruitTray.Platform.Audio;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.UI;

namespace FruitTray.Platform.Assets;

/// <summary>
/// Liveness of every kind of object a bundle gives: the package's own assets, textures, sprites and UI atlases
/// (alive while their texture is not disposed; the drawing backend frees a disposed texture's native copy on
/// the main thread) and sound clips (managed memory only).
/// </summary>
public static class AssetObjects
{
    /// <summary>True when the object is set and has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] object? asset) => asset switch
    {
        null => false,
        Asset own => !own.IsDestroyed,
        Texture texture => !texture.IsDisposed,
        Sprite sprite => !sprite.Texture.IsDisposed,
        UIAtlas atlas => !atlas.Texture.IsDisposed,
        _ => true,
    };

    /// <summary>Destroys an object loaded from a bundle: its texture is disposed, an own asset destroyed.</summary>
    public static void Destroy(object asset)
    {
        switch (asset)
        {
            case Asset own:
                own.Destroy();
                break;
            case Texture texture:
                texture.Dispose();
                break;
            case Sprite sprite:
                sprite.Texture.Dispose();
                break;
            case UIAtlas atlas:
                atlas.Texture.Dispose();
                break;
            case AudioClip:
                break;
        }
    }
}
