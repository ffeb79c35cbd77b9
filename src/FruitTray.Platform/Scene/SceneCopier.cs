/*
 * Copies an object tree in two passes that share one map from each original to its copy.
 * CopyStructure first builds objects, transforms and components with no hooks run; then a
 * ValueCopier fills the component fields, by which time a reference to any copied part can be
 * redirected, wherever it sits in the tree. Only then does Instantiate attach the root, place it
 * and refresh its activity, which is the step that lets the copy go live. Attaching or refreshing
 * earlier would expose half-filled components to hooks.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace FruitTray.Platform.Scene;

/// <summary>
/// Copies a game object tree with its components, for templates and for copies of live objects.
/// </summary>
/// <remarks>
/// What a component copy takes over from the original: its public fields, fields marked
/// <see cref="SerializeFieldAttribute"/>, and the values of auto-properties with a public getter and setter.
/// References to objects and components inside the copied tree point to their copies; references outside it
/// stay as they are. Lists, arrays, dictionaries and sets become new collections of copied elements, and
/// classes marked <see cref="SerializableAttribute"/> are copied member by member; any other object is shared.
/// Not taken over: delegates and events (the runtime handlers), fields marked <see cref="NonSerializedAttribute"/>
/// and all other private state, which keeps the value the component's constructor gives it.
/// The copy's behaviours wake only once the whole tree exists; the copy's root is named "(Clone)" after the original.
/// </remarks>
public static class SceneCopier
{
    /// <summary>
    /// The fields to copy depend only on the component type, so the reflection result is kept per
    /// type for the life of the process.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> CopiedFields = new();

    /// <summary>
    /// Builds, fills, attaches, places and wakes the copy, in that order. A placement takes
    /// precedence over worldPositionStays; with neither, the local position, rotation and scale set
    /// by CopyStructure stand.
    /// </summary>
    internal static T Instantiate<T>(T original, Transform? parent, bool worldPositionStays, (Vector3 Position, Quaternion Rotation)? placement = null)
        where T : EngineObject
    {
        ArgumentNullException.ThrowIfNull(original);
        if (original.IsDestroyed)
        {
            throw new ArgumentException($"\"{original.Name}\" is destroyed and cannot be copied.", nameof(original));
        }
        var sourceRoot = original switch
        {
            GameObject gameObject => gameObject,
            Component component => component.GameObject,
            _ => throw new ArgumentException("Only game objects and components can be copied.", nameof(original)),
        };
        // Without a parent the copy joins the current world, even when the original lives in
        // another one, such as a template world.
        var world = parent?.World ?? SceneGraph.Current;
        // Keys compare by identity, so a component type that overrides Equals cannot make two
        // originals share one entry.
        var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        var copyRoot = CopyStructure(sourceRoot, world, map);
        copyRoot.Name = sourceRoot.Name + "(Clone)";
        // One copier serves the whole tree, so a list or data object held by two components
        // becomes one copy that both copies hold.
        var copier = new ValueCopier(map);
        foreach (var (source, copy) in map)
        {
            // Transforms are skipped because CopyStructure has already set their local values and
            // the hierarchy is rebuilt through AddChildUnchecked.
            if (source is Component sourceComponent && source is not Transform)
            {
                copier.CopyFields(sourceComponent, (Component)copy);
            }
        }

        if (parent is null)
        {
            world.AddRoot(copyRoot.Transform);
        }
        else
        {
            parent.AddChildUnchecked(copyRoot.Transform);
        }
        // Placing comes after attaching, as world values have to be turned into local ones under
        // the new parent, and before the refresh, so that waking hooks see the final placement.
        if (placement is { } place)
        {
            copyRoot.Transform.SetPositionAndRotation(place.Position, place.Rotation);
        }
        else if (worldPositionStays && parent is not null)
        {
            var source = sourceRoot.Transform;
            copyRoot.Transform.Position = source.Position;
            copyRoot.Transform.Rotation = source.Rotation;
            var parentScale = parent.LossyScale;
            var scale = source.LossyScale;
            // Local scale is worked out per axis as source over parent: a source scale of 2 under
            // a parent scale of 4 gives 0.5. A parent scale of 0 gives 0 rather than a division by
            // zero.
            copyRoot.Transform.LocalScale = new Vector3(
                parentScale.X == 0 ? 0 : scale.X / parentScale.X,
                parentScale.Y == 0 ? 0 : scale.Y / parentScale.Y,
                parentScale.Z == 0 ? 0 : scale.Z / parentScale.Z);
        }
        // The copy was built inactive in the hierarchy, so this call finds the change and
        // refreshes components and children. Under an inactive parent, or with the root itself
        // switched off, nothing changes and nothing wakes.
        copyRoot.RefreshHierarchyActivity();
        // The caller gets the counterpart of what it passed in: the root object, or the matching
        // component on it.
        return (T)map[original];
    }

    /// <summary>
    /// Builds one object and recurses into its children, adding each pair to the map. Destroyed
    /// components and children are left out of it, so a field that refers to one keeps the original
    /// reference.
    /// </summary>
    private static GameObject CopyStructure(GameObject source, SceneGraph world, Dictionary<EngineObject, EngineObject> map)
    {
        var copy = new GameObject(source.Name, world, attachAsRoot: false)
        {
            Tag = source.Tag,
            Layer = source.Layer,
        };
        // Sets only the object's own switch; hierarchy activity is worked out once, when
        // Instantiate refreshes the finished tree.
        copy.SetActiveSelfUnchecked(source.ActiveSelf);
        var sourceTransform = source.Transform;
        copy.Transform.SetLocalUnchecked(sourceTransform.LocalPosition, sourceTransform.LocalRotation, sourceTransform.LocalScale);
        map[source] = copy;
        map[sourceTransform] = copy.Transform;
        foreach (var component in source.Components)
        {
            if (component is Transform || component.IsDestroyed)
            {
                continue;
            }
            var componentCopy = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            // Enabled is carried over here because FieldsToCopy stops before Behaviour and would
            // not reach it.
            if (component is Behaviour behaviour)
            {
                ((Behaviour)componentCopy).SetEnabledUnchecked(behaviour.Enabled);
            }
            // Reset does not run for a copy; CopyFields supplies the values instead.
            copy.AddComponentUnawakened(componentCopy);
            map[component] = componentCopy;
        }
        foreach (var child in sourceTransform)
        {
            if (!child.GameObject.IsDestroyed)
            {
                copy.Transform.AddChildUnchecked(CopyStructure(child.GameObject, world, map).Transform);
            }
        }
        return copy;
    }

    private static FieldInfo[] FieldsToCopy(Type type) => CopiedFields.GetOrAdd(type, static type =>
    {
        var fields = new List<FieldInfo>();
        // Each level is read separately because GetFields on a derived type leaves out the private
        // fields of its bases. The walk ends at Component or Behaviour, so their own state, such
        // as the owning object, is not considered.
        for (var current = type; current is not null && current != typeof(Component) && current != typeof(Behaviour); current = current.BaseType)
        {
            foreach (var field in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (IsCopied(current, field))
                {
                    fields.Add(field);
                }
            }
        }
        return [.. fields];
    });

    private static bool IsCopied(Type declaringType, FieldInfo field)
    {
        // Exclusions are tested first, so a public field marked NonSerialized stays out.
        if (field.IsDefined(typeof(NonSerializedAttribute)) || typeof(Delegate).IsAssignableFrom(field.FieldType))
        {
            return false;
        }
        if (field.IsPublic || field.IsDefined(typeof(SerializeFieldAttribute)))
        {
            return true;
        }
        // The hidden field of an auto-property: "<Name>k__BackingField".
        if (field.IsDefined(typeof(CompilerGeneratedAttribute)) && field.Name.StartsWith('<') && field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal))
        {
            // The property name lies between the angle brackets: "<Speed>k__BackingField" gives
            // "Speed". The search covers public properties only, so a private one yields null and
            // is refused below, as is one with a private setter.
            var property = declaringType.GetProperty(field.Name[1..field.Name.IndexOf('>', StringComparison.Ordinal)],
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly);
            return property?.GetMethod?.IsPublic == true && property.SetMethod?.IsPublic == true;
        }
        return false;
    }

    private sealed class ValueCopier(Dictionary<EngineObject, EngineObject> map)
    {
        /// <summary>
        /// Maps source data to its copy by identity. It keeps shared references shared and ends
        /// cycles: an entry is added before its contents are copied, so an object whose field
        /// points to itself gets a copy that points to itself.
        /// </summary>
        private readonly Dictionary<object, object> _copiedData = new(ReferenceEqualityComparer.Instance);

        public void CopyFields(Component source, Component target)
        {
            foreach (var field in FieldsToCopy(source.GetType()))
            {
                field.SetValue(target, Copy(field.GetValue(source)));
            }
        }

        /// <summary>
        /// Returns the value to store in the copy, going through nested data recursively. The order
        /// of the tests matters, as the first that matches decides.
        /// </summary>
        private object? Copy(object? value)
        {
            switch (value)
            {
                case null:
                case string:
                case ValueType:
                    return value;
                case EngineObject engineObject:
                    return map.TryGetValue(engineObject, out var mapped) ? mapped : engineObject;
                // Fields declared as delegates are dropped earlier; this catches those behind a
                // wider type, such as an object field or a list element.
                case Delegate:
                    return null;
            }
            if (_copiedData.TryGetValue(value, out var done))
            {
                return done;
            }
            var type = value.GetType();
            if (value is Array array)
            {
                var arrayCopy = Array.CreateInstance(type.GetElementType()!, array.Length);
                _copiedData[value] = arrayCopy;
                for (var i = 0; i < array.Length; i++)
                {
                    arrayCopy.SetValue(Copy(array.GetValue(i)), i);
                }
                return arrayCopy;
            }
            // Tested before the Serializable branch because these collections carry that attribute
            // themselves, and a member copy would keep hash tables laid out for the original keys.
            // Only the exact types match, not classes derived from them.
            if (type.IsGenericType && IsCopiedCollection(type.GetGenericTypeDefinition()))
            {
                return CopyCollection(value, type);
            }
            if (type.IsDefined(typeof(SerializableAttribute), inherit: false) && !type.IsAbstract)
            {
                // No constructor runs, so the class needs no parameterless one, and skipped fields
                // are left null or zero. Unlike for components, private fields are copied here
                // without any mark.
                var dataCopy = RuntimeHelpers.GetUninitializedObject(type);
                _copiedData[value] = dataCopy;
                for (var current = type; current is not null && current != typeof(object); current = current.BaseType)
                {
                    foreach (var field in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    {
                        if (!field.IsDefined(typeof(NonSerializedAttribute)) && !typeof(Delegate).IsAssignableFrom(field.FieldType))
                        {
                            field.SetValue(dataCopy, Copy(field.GetValue(value)));
                        }
                    }
                }
                return dataCopy;
            }
            return value;
        }

        private static bool IsCopiedCollection(Type definition) =>
            definition == typeof(List<>) || definition == typeof(Dictionary<,>) || definition == typeof(HashSet<>);

        private object CopyCollection(object value, Type type)
        {
            // Elements are added again one by one, so copied keys and set members are hashed
            // afresh.
            var copy = Activator.CreateInstance(type)!;
            _copiedData[value] = copy;
            switch (copy)
            {
                case IList list:
                    foreach (var item in (IList)value)
                    {
                        list.Add(Copy(item));
                    }
                    break;
                case IDictionary dictionary:
                    foreach (DictionaryEntry entry in (IDictionary)value)
                    {
                        dictionary[Copy(entry.Key)!] = Copy(entry.Value);
                    }
                    break;
                // HashSet implements neither IList nor IDictionary, so its Add is called through
                // reflection. Elements whose copies compare equal end up as one.
                default:
                    var add = type.GetMethod("Add")!;
                    foreach (var item in (IEnumerable)value)
                    {
                        add.Invoke(copy, [Copy(item)]);
                    }
                    break;
            }
            return copy;
        }
    }
}
