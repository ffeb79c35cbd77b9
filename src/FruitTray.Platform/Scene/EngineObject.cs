using System.Diagnostics.CodeAnalysis;

namespace FruitTray.Platform.Scene;

/// <summary>
/// The base of everything that lives in a scene graph: game objects and their components. Each has an instance
/// id unique in the process and can be destroyed at once or at the end of the frame.
/// </summary>
public abstract class EngineObject
{
    private static int _lastInstanceId;

    private protected EngineObject()
    {
        InstanceId = Interlocked.Increment(ref _lastInstanceId);
    }

    public int InstanceId { get; }

    public abstract string Name { get; set; }

    /// <summary>The world the object belongs to.</summary>
    public abstract SceneGraph World { get; }

    /// <summary>True once the object has been destroyed; it then takes no further part in the world.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>True from a deferred destroy request until the end of the frame that carries it out.</summary>
    public bool IsDestroyPending { get; internal set; }

    /// <summary>True when the object is set and not destroyed (the test game code means by "exists").</summary>
    public static bool IsAlive([NotNullWhen(true)] EngineObject? value) => value is not null && !value.IsDestroyed;

    /// <summary>Destroys the object at the end of the current frame; until then it stays in place and findable.</summary>
    public static void Destroy(EngineObject? value)
    {
        if (IsAlive(value) && !value.IsDestroyPending)
        {
            value.World.QueueDestroy(value);
        }
    }

    /// <summary>Destroys the object at the end of the first frame whose game time is that many seconds later.</summary>
    public static void Destroy(EngineObject? value, float delaySeconds)
    {
        if (IsAlive(value))
        {
            value.World.QueueDestroy(value, delaySeconds);
        }
    }

    /// <summary>Destroys the object now: its hooks run before this returns.</summary>
    public static void DestroyImmediate(EngineObject? value)
    {
        if (IsAlive(value))
        {
            value.DestroyNow();
        }
    }

    /// <summary>
    /// A copy of a game object and its subtree (or of the game object that carries a component, answering the
    /// copy's matching component), placed under <paramref name="parent"/> or at the root of the current world.
    /// The copy keeps the original's local placement and data but none of its runtime handlers (see
    /// <see cref="SceneCopier"/>); its behaviours wake only once the whole copy exists.
    /// </summary>
    public static T Instantiate<T>(T original, Transform? parent = null, bool worldPositionStays = false)
        where T : EngineObject =>
        SceneCopier.Instantiate(original, parent, worldPositionStays);

    /// <summary>A copy placed at a world position and rotation, optionally under a parent.</summary>
    public static T Instantiate<T>(T original, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null)
        where T : EngineObject =>
        SceneCopier.Instantiate(original, parent, worldPositionStays: false, (position, rotation));

    internal abstract void DestroyNow();

    public override string ToString() => $"{Name} ({GetType().Name})";
}
