using System.Numerics;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Gameplay;

/// <summary>Spins its object about the world up axis; with a target and a box it also stands on the box.</summary>
public class RotateCoin : Behaviour
{
    public float speed;
    public BoxCollider? boxCollider;
    public GameObject? goTarget;

    public void setSpeed(float value) => speed = value;

    public void setTarget(GameObject? target) => goTarget = target;

    protected override void Update()
    {
        if (!GameObject.ActiveInHierarchy)
        {
            return;
        }
        if (speed > 0f)
        {
            Transform.RotateAround(Transform.Position, Vector3.UnitY, speed * Time.DeltaTime);
        }
        if (goTarget is not null && boxCollider is not null)
        {
            var bounds = boxCollider.Bounds;
            Transform.Position = new Vector3(bounds.Center.X, bounds.Size.X + goTarget.Transform.LocalScale.Y * 0.5f + 0.1f, bounds.Center.Z);
        }
    }
}
