/*
 * Draws a red line from the object toward its target, as long as randValue's share of the
 * distance; Update only redraws that share, so the line follows both objects in between.
 */
using FruitTray.Platform.Logging;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Leftovers;

/// <summary>Shows, as a guide line, a point a random fraction of the way to <see cref="target"/>, renewed every 60 frames.</summary>
public sealed class RandomVector : Behaviour, IGuideDrawer
{
    private const int RenewFrames = 60;

    public GameObject? target;
    public int count;
    public float randValue;

    protected override void Start() => randValue = RandomSource.Current.Value;

    protected override void Update()
    {
        count += 1;
        // The test is for equality, so count has to stay below 60 between frames.
        if (count == RenewFrames)
        {
            count = 0;
            randValue = RandomSource.Current.Value;
            Log.Info(" randValue " + randValue);
        }
    }

    public void OnDrawGizmos()
    {
        if (target is null || target.IsDestroyed)
        {
            return;
        }
        var from = Transform.LocalPosition;
        var toTarget = target.Transform.LocalPosition - from;
        Gizmos.Color = Color.Red;
        // With the target 8 units away and randValue 0.25 the line is 2 long; at the same position
        // it shrinks to a point.
        Gizmos.DrawLine(from, from + LeftoverText.Normalized(toTarget) * toTarget.Length() * randValue);
    }
}
