namespace FruitTray.Platform.Assets;

/// <summary>The type in which an asset is asked for, decided by its path's prefix.</summary>
public enum AssetKind
{
    /// <summary>Any asset object.</summary>
    Any,
    Atlas,
    Template,
    Sprite,
    Texture,
    AudioClip,
    Shader,
    AnimationClip,
}
