using FruitTray.Platform.Physics;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Leftovers;

/// <summary>The earlier game's wall of blocks: its box colliders can be made triggers (all but "block_wall_D") or its blocks switched off.</summary>
public sealed class Wall : Behaviour
{
    private const string KeptSolid = "block_wall_D";

    public void changeToTriggers()
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).GameObject.GetComponent<BoxCollider>() is { } box && box.GameObject.Name != KeptSolid)
            {
                box.IsTrigger = true;
            }
        }
    }

    public void disableAll()
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).GameObject.SetActive(false);
        }
    }
}
