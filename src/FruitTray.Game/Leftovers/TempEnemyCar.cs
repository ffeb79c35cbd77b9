/*
 * Logs how this car meets others and draws a guide ray whose direction is renewed every 60 frames;
 * isHitting is the one value that cars read from each other.
 */
using System.Numerics;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Leftovers;

/// <summary>A trial enemy car: writes its contacts with other trial cars and a random vector every 60 frames.</summary>
public sealed class TempEnemyCar : Behaviour, ICollisionEnterHandler, IGuideDrawer
{
    private const int RenewFrames = 60;

    public int count;
    public Vector3 dir;
    public bool isHitting;

    public void OnCollisionEnter(Collision collision)
    {
        // Set before the other car's flag is read: when both cars get this call, the first finds
        // the other's flag false and logs a merge, and the second finds it true and does not.
        // Contact with something that is no car sets it too.
        isHitting = true;
        var otherName = collision.Collider.Name;
        if (collision.Collider.GetComponent<TempEnemyCar>() is not { } other)
        {
            Log.Warning(" collision : " + otherName + " is no TempEnemyCar");
            return;
        }
        Log.Info(" collision : " + otherName + " " + other.isHitting);
        if (!other.isHitting)
        {
            Log.Info(" merge : " + otherName + " " + false);
        }
    }

    protected override void Update()
    {
        count += 1;
        if (count == RenewFrames)
        {
            count = 0;
            Log.Info(LeftoverText.Of(RandomSource.Current.InsideUnitSphere));
            dir = RandomSource.Current.InsideUnitSphere;
        }
    }

    public void OnDrawGizmos()
    {
        Gizmos.Color = Color.Red;
        // The fixed height of 0.5 replaces dir.Y, so the ray always rises; while dir is zero it
        // points straight up.
        Gizmos.DrawRay(Transform.Position, new Vector3(dir.X, 0.5f, dir.Z));
    }
}
