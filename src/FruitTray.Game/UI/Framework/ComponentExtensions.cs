/*
 * Lets callers work on an object's activity, parent, placement and child nodes straight from any
 * of its components. Activity calls go to the component's GameObject, placement calls to its
 * Transform, and nothing is kept between calls. Setters that name one or two axes read the current
 * vector, replace those axes and write the whole vector back; the two-value overloads taking a
 * Vector2 go through the matching float overloads. The name search walks the component's own
 * object and what lies below it, and answers null on a miss.
 */
using System.Numerics;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Framework;

/// <summary>Helpers on a component's scene object and transform.</summary>
public static class ComponentExtensions
{
    /// <summary>Activates or deactivates the component's object; nothing for no component.</summary>
    public static void SetActive(this Component? component, bool value)
    {
        // Both tests are needed: a reference can be non-null while its component is already
        // destroyed, and the call is then skipped silently.
        if (component is not null && !component.IsDestroyed)
        {
            component.GameObject.SetActive(value);
        }
    }

    /// <summary>
    /// Reads GameObject without a test, so the caller must hold a live component; SetActive(true)
    /// is the call for one that may be null or gone.
    /// </summary>
    public static void SafeActive(this Component component) => component.GameObject.SetActive(true);

    public static void SafeDeactive(this Component component) => component.GameObject.SetActive(false);

    /// <summary>Maps the value from the range (from1, to1) onto (from2, to2); equal bounds give a non-finite value.</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        from2 + (value - from1) / (to1 - from1) * (to2 - from2);

    /// <summary>
    /// A null parent is passed on as a null transform. The call does not state worldPositionStays,
    /// so a caller that depends on which placement is kept should pass it to Transform.SetParent
    /// directly, as BaseUIEffect does.
    /// </summary>
    public static void SetParent(this Component component, Component? parent) =>
        component.Transform.SetParent(parent?.Transform);

    public static void SetParent(this Component component, GameObject? parent) =>
        component.Transform.SetParent(parent?.Transform);

    /// <summary>
    /// Z keeps its present value: scale (2, 2, 5) set with (1, 3) becomes (1, 3, 5). The Scale(x,
    /// y, duration) tween of BaseCommonAnimation differs, as it takes Z to 0.
    /// </summary>
    public static void SetLocalScale(this Component component, float x, float y) =>
        component.Transform.LocalScale = new Vector3(x, y, component.Transform.LocalScale.Z);

    public static void SetLocalScale(this Component component, Vector2 scale) => component.SetLocalScale(scale.X, scale.Y);

    public static void SetLocalScale(this Component component, float x, float y, float z) =>
        component.Transform.LocalScale = new Vector3(x, y, z);

    public static void SetLocalScale(this Component component, Vector3 scale) => component.Transform.LocalScale = scale;

    /// <summary>
    /// Z is read back and kept, so a node's depth offset survives a move in the plane; use the
    /// three-value overload to change it.
    /// </summary>
    public static void SetLocalPosition(this Component component, float x, float y) =>
        component.Transform.LocalPosition = new Vector3(x, y, component.Transform.LocalPosition.Z);

    public static void SetLocalPosition(this Component component, Vector2 position) => component.SetLocalPosition(position.X, position.Y);

    public static void SetLocalPosition(this Component component, float x, float y, float z) =>
        component.Transform.LocalPosition = new Vector3(x, y, z);

    public static void SetLocalPosition(this Component component, Vector3 position) => component.Transform.LocalPosition = position;

    /// <summary>
    /// Vector3 is a value type, so one axis is changed on a copy that is then assigned whole: (1,
    /// 2, 3) with value 9 becomes (9, 2, 3).
    /// </summary>
    public static void SetLocalPositionX(this Component component, float value) =>
        component.Transform.LocalPosition = component.Transform.LocalPosition with { X = value };

    public static void SetLocalPositionY(this Component component, float value) =>
        component.Transform.LocalPosition = component.Transform.LocalPosition with { Y = value };

    public static void SetLocalPositionZ(this Component component, float value) =>
        component.Transform.LocalPosition = component.Transform.LocalPosition with { Z = value };

    /// <summary>
    /// Works on the world position, so under a moved, turned or scaled parent the same number lands
    /// elsewhere than with SetLocalPositionX.
    /// </summary>
    public static void SetPositionX(this Component component, float value) =>
        component.Transform.Position = component.Transform.Position with { X = value };

    public static void SetPositionY(this Component component, float value) =>
        component.Transform.Position = component.Transform.Position with { Y = value };

    public static void SetPositionZ(this Component component, float value) =>
        component.Transform.Position = component.Transform.Position with { Z = value };

    /// <summary>
    /// Replaces one world angle and writes the other two back as the transform reports them.
    /// </summary>
    public static void SetEulerAngleX(this Component component, float angle) =>
        component.Transform.EulerAngles = component.Transform.EulerAngles with { X = angle };

    public static void SetEulerAngleY(this Component component, float angle) =>
        component.Transform.EulerAngles = component.Transform.EulerAngles with { Y = angle };

    public static void SetEulerAngleZ(this Component component, float angle) =>
        component.Transform.EulerAngles = component.Transform.EulerAngles with { Z = angle };

    public static void SetLocalEulerAngleX(this Component component, float angle) =>
        component.Transform.LocalEulerAngles = component.Transform.LocalEulerAngles with { X = angle };

    /// <summary>
    /// The value is a local Euler angle, handled like SetLocalEulerAngleX, and not a quaternion
    /// component.
    /// </summary>
    public static void SetLocalRotationY(this Component component, float angle) =>
        component.Transform.LocalEulerAngles = component.Transform.LocalEulerAngles with { Y = angle };

    public static Vector3 GetLocalPosition(this Component component) => component.Transform.LocalPosition;

    public static Vector3 GetPosition(this Component component) => component.Transform.Position;

    public static float GetLocalPositionX(this Component component) => component.Transform.LocalPosition.X;

    public static float GetLocalScaleY(this Component component) => component.Transform.LocalScale.Y;

    public static float GetPositionZ(this Component component) => component.Transform.Position.Z;

    public static bool HasChild(this Component component) => component.Transform.ChildCount > 0;

    /// <summary>
    /// The first object named <paramref name="name"/> in the component's object and its descendants (the object
    /// itself first, then depth first); inactive ones only when asked.
    /// </summary>
    public static GameObject? FindDeep(this Component component, string name, bool includeInactive = false)
    {
        // Asking for Transform components yields the nodes themselves, whatever other components
        // they carry.
        foreach (var transform in component.GameObject.GetComponentsInChildren<Transform>(includeInactive))
        {
            // The match is exact and case-sensitive against a single node's name, so a path such
            // as "a/b" is not split into steps. With duplicate names the first in search order
            // wins.
            if (transform.Name == name)
            {
                return transform.GameObject;
            }
        }
        return null;
    }

    /// <summary>
    /// Gives the same result as FindDeep, null on a miss included, so callers must check it too.
    /// </summary>
    public static GameObject? FindDeepWithLog(this Component component, string name, bool includeInactive = false) =>
        component.FindDeep(name, includeInactive);
}
