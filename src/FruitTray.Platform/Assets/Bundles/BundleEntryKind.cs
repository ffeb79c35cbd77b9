namespace FruitTray.Platform.Assets;

/// <summary>What an entry of a bundle file holds, and so how it is decoded.</summary>
public enum BundleEntryKind : byte
{
    /// <summary>A template: UTF-8 JSON of a node tree.</summary>
    Template = 2,
    /// <summary>A PNG picture used as a texture.</summary>
    Texture = 3,
    /// <summary>A PNG picture used whole as a sprite.</summary>
    Sprite = 4,
    /// <summary>An atlas: its description (UTF-8 JSON) and its page picture (PNG); see <see cref="AtlasPayload"/>.</summary>
    Atlas = 5,
    /// <summary>A sound: WAV or OGG Vorbis bytes.</summary>
    AudioClip = 6,
    /// <summary>An animation clip: UTF-8 JSON of its curves and events; see <see cref="FruitTray.Platform.UI.AnimationClipFormat"/>.</summary>
    AnimationClip = 7,
}
