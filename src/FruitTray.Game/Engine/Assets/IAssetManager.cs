/*
 * Looks up game assets by path and answers in the same call; a getter may answer null, so callers
 * must handle that before using the result.
 */
using FruitTray.Platform.Audio;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene.Templates;

namespace FruitTray.Game.Engine;

/// <summary>Assets by path, loaded synchronously.</summary>
public interface IAssetManager
{
    Template? GetPrefab(string assetPath);
    Texture2D? GetTexture2D(string assetPath);
    Sprite? GetSprite(string assetPath);
    AudioClip? GetAudioClip(string assetPath);
    object? GetAsset(string assetPath);
    bool HasAsset(string assetPath);
    bool IsAssetLoaded(string assetPath);
}
