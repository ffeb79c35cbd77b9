using System.Numerics;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Leftovers;

/// <summary>
/// An explosion at this object: for the first 0.2 s of physics steps every body of <see cref="bodys"/> is pushed
/// away from here by a force of 25 to 35 applied at this point.
/// </summary>
public sealed class AddForceAtPosition : Behaviour, IGuideDrawer
{
    private const float PushSeconds = 0.2f;

    // Steps add up in floats: a sum meant to reach 0.2 s may come out a hair over it, and that step still pushes.
    private const float TimeTolerance = 1e-5f;

    public Rigidbody? body;
    public Rigidbody?[] bodys = [];
    public float time;

    protected override void Start() => time = 0f;

    protected override void FixedUpdate()
    {
        time += Time.DeltaTime;
        Log.Info(" time : " + time);
        if (time > PushSeconds + TimeTolerance)
        {
            return;
        }
        foreach (var pushed in bodys)
        {
            if (pushed is null || pushed.IsDestroyed)
            {
                continue;
            }
            var direction = LeftoverText.Normalized(pushed.Transform.Position - Transform.Position);
            var force = direction * (25f + 10f * RandomSource.Current.Value);
            pushed.AddForceAtPosition(force, Transform.Position);
        }
    }

    public void OnDrawGizmos()
    {
        if (body is null || body.IsDestroyed)
        {
            return;
        }
        Gizmos.Color = Color.Red;
        Gizmos.DrawRay(Transform.Position, body.Transform.Position - Transform.Position);
    }
}
