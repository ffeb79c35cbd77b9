using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Gameplay;

/// <summary>
/// The component on a tray element's scene object: the per-step motion of its element, the line tests and
/// the settling rule on contact.
/// </summary>
public class BaseTrayItem : Behaviour, ICollisionEnterHandler
{
    public FruitTrayElementState tempState;
    public BaseTrayElement? host;

    public void setHost(BaseTrayElement element) => host = element;

    public BaseTrayElement? getHost() => host;

    /// <summary>The item's point farthest from the centre, measured from the centre.</summary>
    public Vector3 getEdgeDir()
    {
        if (host is null)
        {
            return Vector3.Zero;
        }
        var position = Transform.Position;
        var outward = position - host.centerPos;
        var unit = outward.LengthSquared() > 0f ? Vector3.Normalize(outward) : Vector3.Zero;
        return position + host.radius * unit - host.centerPos;
    }

    public bool checkIfBeyondDeadLine() =>
        host is { curState: FruitTrayElementState.stayInGame } && getEdgeDir().LengthSquared() >= host.sqrWholeRadius;

    public bool checkIfBeyondWarningLine() =>
        host is { curState: FruitTrayElementState.stayInGame } && getEdgeDir().LengthSquared() >= host.sqrWarningRadius;

    public void OnCollisionEnter(Collision collision) => onCollisionEnter(collision);

    /// <summary>The contact rule of the item's kind; the base settles the item on a tagged collider.</summary>
    protected virtual void onCollisionEnter(Collision collision)
    {
        var tray = GameFruitTray.Instance;
        if (!tray.canPlayable || host is null || !collision.Collider.CompareTag(BaseTrayElement.ROTATE_ELEMENT_TAG))
        {
            return;
        }
        // A merging item has left physics; the other side's report of the same contact must not settle it again.
        if (host.CurState is not (FruitTrayElementState.stayInGame or FruitTrayElementState.dead))
        {
            AudioManager.Instance.playSound(GlobalAssetName.g_Audio_Car_Hit_01, false, 1f, 0f, false);
            host.CurState = FruitTrayElementState.stayInGame;
        }
    }

    protected override void FixedUpdate()
    {
        if (host is null)
        {
            return;
        }
        var tray = GameFruitTray.Instance;
        switch (host.curState)
        {
            case FruitTrayElementState.launching:
                if (tray.canPlayable)
                {
                    if (host.rb is { IsKinematic: true } frozen)
                    {
                        frozen.IsKinematic = false;
                    }
                    host.launchTowardCenter();
                }
                else if (host.rb is { } body)
                {
                    body.IsKinematic = true;
                }
                break;
            case FruitTrayElementState.stayInGame:
                if (tray.canPlayable && tray.gameConfig is { tempStopMoveTowardCenter: false })
                {
                    host.moveTowardCenter();
                }
                break;
        }
    }

    protected override void Update()
    {
        if (host is not null && GameFruitTray.Instance.canPlayable)
        {
            tempState = host.curState;
        }
    }
}
