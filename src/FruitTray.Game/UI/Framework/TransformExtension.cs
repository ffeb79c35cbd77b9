using FruitTray.Game.Data;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Framework;

/// <summary>Transform helpers.</summary>
public static class TransformExtension
{
    /// <summary>A snapshot of the transform: local position, rotation and scale, world position and rotation.</summary>
    public static TransformCopy Clone(this Transform transform) =>
        new(transform.LocalPosition, transform.LocalRotation, transform.LocalScale, transform.Position, transform.Rotation);
}
