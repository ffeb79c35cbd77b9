using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Framework;

/// <summary>Removes its node after 600 frames in which it was enabled (about 13 s at 45 frames a second).</summary>
public sealed class AutoDestroy : Behaviour
{
    private const int LifetimeFrames = 600;

    public int count;

    protected override void Update()
    {
        count++;
        if (count >= LifetimeFrames)
        {
            count = 0;
            Destroy(GameObject);
        }
    }
}
