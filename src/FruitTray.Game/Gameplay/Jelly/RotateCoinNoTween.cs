/*
 * Turns its object about its local z axis while it is active and the speed is above zero.
 */
using FruitTray.Platform.Physics;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Gameplay;

/// <summary>Spins its object about its z axis every frame.</summary>
public class RotateCoinNoTween : Behaviour
{
    public float curAngle;
    public float speed = 500f;
    public BoxCollider? boxCollider;

    public void setSpeed(float value) => speed = value;

    protected override void Start() => curAngle = 0f;

    protected override void Update()
    {
        if (!GameObject.ActiveInHierarchy || speed <= 0f)
        {
            return;
        }
        var angles = Transform.LocalEulerAngles;
        // Scaling by the frame time keeps the speed in degrees per second: 500 over a 0.02 second
        // frame adds 10 degrees.
        Transform.LocalEulerAngles = angles with { Z = angles.Z + speed * Time.DeltaTime };
    }
}
