namespace FruitTray.Platform.Physics;

/// <summary>
/// Degrees of freedom a body gives up. The values are the usual flag numbers, so a stored 84 means freeze
/// position y and rotation x and z.
/// </summary>
/// <remarks>
/// The simulation is planar: height (position y) and tilt (rotation x and z) never change under physics, with
/// or without these flags. Position x and z and rotation y are what the flags actually hold.
/// </remarks>
[Flags]
public enum RigidbodyConstraints
{
    None = 0,
    FreezePositionX = 2,
    FreezePositionY = 4,
    FreezePositionZ = 8,
    FreezeRotationX = 16,
    FreezeRotationY = 32,
    FreezeRotationZ = 64,
    FreezePosition = FreezePositionX | FreezePositionY | FreezePositionZ,
    FreezeRotation = FreezeRotationX | FreezeRotationY | FreezeRotationZ,
    FreezeAll = FreezePosition | FreezeRotation,
}

/// <summary>How a force given to a body is applied.</summary>
public enum ForceMode
{
    /// <summary>A force in newtons, applied over the next step (velocity change = force x step / mass).</summary>
    Force,

    /// <summary>An acceleration, applied over the next step regardless of mass.</summary>
    Acceleration,

    /// <summary>An impulse, changing the velocity at once by impulse / mass.</summary>
    Impulse,

    /// <summary>A velocity change, applied at once regardless of mass.</summary>
    VelocityChange,
}
