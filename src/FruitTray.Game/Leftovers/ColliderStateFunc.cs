using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Leftovers;

/// <summary>Turns every collider of its object tree into a trigger, keeping each one's flag so that it can be restored.</summary>
public sealed class ColliderStateFunc : Behaviour
{
    public Dictionary<int, bool>? colliderDict;

    /// <summary>Saves each collider's trigger flag and makes it a trigger; the argument changes nothing.</summary>
    public void saveColliderState(bool triggerValue)
    {
        colliderDict ??= [];
        foreach (var collider in TransformUtil.getAllColliders(GameObject))
        {
            colliderDict[collider.InstanceId] = collider.IsTrigger;
            collider.IsTrigger = true;
        }
    }

    /// <summary>Gives each collider its saved flag back; one without a saved flag is logged and left as it is.</summary>
    public void recoverColliderState()
    {
        if (colliderDict is null)
        {
            return;
        }
        foreach (var collider in TransformUtil.getAllColliders(GameObject))
        {
            if (colliderDict.TryGetValue(collider.InstanceId, out var isTrigger))
            {
                collider.IsTrigger = isTrigger;
            }
            else
            {
                Log.Error(" recover single Collider  error");
            }
        }
    }
}
