namespace FruitTray.Platform.Physics;

/// <summary>
/// The solid collider of a model (an item's "MeshContainer/Mesh"). Play is planar, so the model is stood in
/// for by its footprint: a circle of <see cref="RoundCollider.Radius"/> around <see cref="RoundCollider.Center"/>.
/// </summary>
public sealed class MeshCollider : RoundCollider
{
}
