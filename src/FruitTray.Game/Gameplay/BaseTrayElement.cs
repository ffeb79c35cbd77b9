using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Gameplay;

/// <summary>
/// A thing in the tray or waiting to be launched: the logic object that owns one item's scene object and
/// holds its state machine, its centre, its radii and its physics tuning.
/// </summary>
public class BaseTrayElement
{
    public const string ROTATE_ELEMENT_TAG = "Rotate_Element";

    // An item moves only in the horizontal plane and turns only about the vertical axis.
    private const RigidbodyConstraints planarConstraints =
        RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;

    public TrayElementType elementType;
    public BaseTrayItem? trayItem;
    public ElementInfo? elementInfo;
    public GameObject resource;
    public GameObject? goMesh;
    public Rigidbody? rb;
    public FruitTrayElementState curState = FruitTrayElementState.waitForLaunch;
    public float radius;
    public float sqrWholeRadius;
    public float sqrWarningRadius;
    public bool isMerging;
    public Vector3 centerPos;
    public Vector3 centerForce;

    public BaseTrayElement(GameObject resource, TrayElementType curElementType)
    {
        this.resource = resource;
        elementType = curElementType;
        goMesh = resource.Transform.Find("MeshContainer")?.Find("Mesh")?.GameObject;
        rb = resource.GetComponent<Rigidbody>();
        if (rb is not null)
        {
            rb.Constraints = planarConstraints;
        }
        var sphere = resource.GetOrAddComponent<SphereCollider>();
        sphere.IsTrigger = true;
        radius = sphere.Radius * resource.Transform.LocalScale.Z;
        resource.GetOrAddComponent<BoxCollider>().IsTrigger = true;
        var config = GameFruitTray.Instance.gameConfig;
        sqrWholeRadius = config?.sqrDeadRadius ?? 100f;
        sqrWarningRadius = config?.sqrWarningRadius ?? 81f;
        if (goMesh?.GetComponent<Collider>() is { } meshCollider)
        {
            meshCollider.Enabled = true;
        }
    }

    /// <summary>The engine's instance id of the item's transform.</summary>
    public int InstanceId => resource.Transform.InstanceId;

    public Transform resourceTrans => resource.Transform;

    public TrayElementType ElementType => elementType;

    public bool IsMerging
    {
        get => isMerging;
        set => isMerging = value;
    }

    public float Radius => radius;

    /// <summary>The state; writing a new one runs its transition.</summary>
    public FruitTrayElementState CurState
    {
        get => curState;
        set
        {
            if (value == curState)
            {
                return;
            }
            curState = value;
            switch (value)
            {
                case FruitTrayElementState.idleInGame:
                    CurState = FruitTrayElementState.stayInGame;
                    break;
                case FruitTrayElementState.stayInGame:
                    stayInGame();
                    break;
                case FruitTrayElementState.enterInGame:
                    enterInGame();
                    break;
            }
        }
    }

    private static FruitTrayConfig? gameConfig => GameFruitTray.Instance.gameConfig;

    /// <summary>The saved form: the kind and a snapshot of the item's transform.</summary>
    public virtual ElementInfo cloneElementInfo() => new() { elementType = elementType, trans = resource.Transform.Clone() };

    public virtual void onDestroy() => EngineObject.Destroy(resource);

    /// <summary>Joins the items in play: their layer and tag, and the centre fixed now.</summary>
    public void onBecomeEnemy()
    {
        TransformUtil.setLayerName(resource, TrayLayers.enemy_element);
        TransformUtil.setTag(resource, ROTATE_ELEMENT_TAG);
        initCenter();
    }

    /// <summary>The flag pole's x and z at the item's present height; the pole never turns with the tray.</summary>
    public void initCenter()
    {
        var pole = GameFruitTray.Instance.gameRotate?.goFlagPole?.Transform.Position ?? Vector3.Zero;
        centerPos = new Vector3(pole.X, resource.Transform.Position.Y, pole.Z);
    }

    public Vector3 getCenterForceDir() => centerPos - resource.Transform.Position;

    public void enterInGame()
    {
        if (GameFruitTray.Instance.gameRotate?.goEnemies is { } enemies)
        {
            resource.Transform.SetParent(enemies.Transform, true);
        }
        onBecomeEnemy();
        CurState = FruitTrayElementState.launching;
    }

    public void stayInGame()
    {
        if (rb is not null)
        {
            var drag = gameConfig?.itemDrag ?? 25f;
            rb.Drag = drag;
            rb.AngularDrag = drag;
        }
    }

    /// <summary>One step of flight: face the centre and move a fixed distance, not scaled by time.</summary>
    public void launchTowardCenter()
    {
        var transform = resource.Transform;
        var direction = getCenterForceDir();
        if (direction.LengthSquared() > 0f)
        {
            transform.LookAt(transform.Position + direction, Vector3.UnitY);
        }
        transform.Position += transform.Forward * (gameConfig?.launchForce ?? 10f);
    }

    /// <summary>One step of the pull toward the centre, as strong as the speed mode makes it.</summary>
    public void moveTowardCenter()
    {
        var config = gameConfig;
        config?.init();
        var direction = getCenterForceDir();
        var squared = direction.LengthSquared();
        var force = config?.centerForce ?? 1f;
        force = (config?.speedMode ?? SpeedMode.none) switch
        {
            SpeedMode.none => force,
            SpeedMode.slower => force * squared / sqrWholeRadius,
            SpeedMode.fastSlower => force * (squared / sqrWholeRadius) * (squared / sqrWholeRadius),
            _ => 0f,
        };
        if (rb is not null && squared > 0f)
        {
            rb.AddForce(Vector3.Normalize(direction) * force, ForceMode.Impulse);
        }
    }

    /// <summary>Takes the item out of physics: its body and every active collider go now.</summary>
    public void clearCollider()
    {
        EngineObject.DestroyImmediate(resource.GetComponent<Rigidbody>());
        rb = null;
        foreach (var collider in resource.GetComponentsInChildren<Collider>())
        {
            EngineObject.DestroyImmediate(collider);
        }
    }

    public void playAppear(CommonCallback? callback) =>
        TransformUtil.commonShowCar(resource.Transform, callback, gameConfig?.appearDuration ?? 0.6f);

    public float getScaleX() => resource.Transform.LocalScale.X;

    public BoxCollider? getTriggerBoxCollider() => resource.GetComponent<BoxCollider>();

    /// <summary>The item's width across: what the aim line takes.</summary>
    public float getWidth() => getScaleX() * (getTriggerBoxCollider()?.Size.X ?? 0f);

    public void setLayer(string layerName) => TransformUtil.setLayerName(resource, layerName);

    public void setTag() => TransformUtil.setTag(resource, ROTATE_ELEMENT_TAG);

    public BaseTrayItem? getTrayItem() => trayItem;

    public GameObject? getMesh() => goMesh;
}
