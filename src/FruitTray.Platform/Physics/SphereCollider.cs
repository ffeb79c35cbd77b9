namespace FruitTray.Platform.Physics;

/// <summary>A ball; in the plane, a circle.</summary>
public sealed class SphereCollider : RoundCollider
{
}
