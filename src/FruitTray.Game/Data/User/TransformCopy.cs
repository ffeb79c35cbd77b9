using System.Numerics;

namespace FruitTray.Game.Data;

/// <summary>A snapshot of a transform: local position, rotation and scale, and the world position and rotation.</summary>
public sealed class TransformCopy
{
    public Vector3 localPosition;
    public Quaternion localRotation;
    public Vector3 localScale;
    public Vector3 position;
    public Quaternion rotation;

    public TransformCopy()
    {
    }

    public TransformCopy(Vector3 localPosition)
    {
        this.localPosition = localPosition;
    }

    public TransformCopy(Vector3 localPosition, Quaternion localRotation, Vector3 localScale, Vector3 position, Quaternion rotation)
    {
        this.localPosition = localPosition;
        this.localRotation = localRotation;
        this.localScale = localScale;
        this.position = position;
        this.rotation = rotation;
    }
}
