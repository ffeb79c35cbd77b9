/*
 * Converts JSON field values to the type of the member that will hold them, for TemplateBuilder's
 * second pass. Convert is the entry point: it settles null first, then asset and node references
 * through the two resolver functions, and then picks a conversion by JSON kind. Arrays call back
 * into Convert for their elements, so references and nested lists work inside them. A value that
 * does not fit raises InvalidDataException, with the text passed along as "where" naming the spot.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using FruitTray.Platform.Assets;
using FruitTray.Platform.Json;

namespace FruitTray.Platform.Scene.Templates;

/// <summary>Turns template field values into member values of the member's type.</summary>
internal sealed class TemplateValues(Func<string, object?> resolveAsset, Func<string, GameObject?> resolveNode)
{
    /// <summary>
    /// Succeeds only if the value is an array whose items all read as numbers; otherwise parts
    /// stays empty. An empty array succeeds with no parts, so callers must check the length
    /// themselves.
    /// </summary>
    public static bool TryReadFloats(JsonTree value, out float[] parts)
    {
        parts = [];
        if (value.Kind != JsonTreeKind.Array)
        {
            return false;
        }
        var read = new float[value.Count];
        for (var i = 0; i < read.Length; i++)
        {
            if (!value[i].TryGetDouble(out var number))
            {
                return false;
            }
            read[i] = (float)number;
        }
        parts = read;
        return true;
    }

    /// <summary>The value in the member's type; throws <see cref="InvalidDataException"/> when it does not fit.</summary>
    public object? Convert(JsonTree value, Type type, string where)
    {
        if (value.Kind == JsonTreeKind.Null)
        {
            // Null gives the type's default: 0 for an int, null for an int? or a reference type.
            return type.IsValueType ? Activator.CreateInstance(type) : null;
        }
        // An int? member is converted as an int; the boxed int can be stored in either.
        var underlying = Nullable.GetUnderlyingType(type) ?? type;
        if (TemplateReference.AssetPathOf(value) is { } assetPath)
        {
            var asset = resolveAsset(assetPath);
            // An asset that resolves to null leaves the member null, whereas one of the wrong type
            // is an error.
            return asset is null || underlying.IsInstanceOfType(asset)
                ? asset
                : throw new InvalidDataException($"{where}: asset {assetPath} is a {asset.GetType().Name}, not a {underlying.Name}");
        }
        if (TemplateReference.TryGetNode(value, out var nodePath, out var componentType))
        {
            return ResolveNode(nodePath, componentType, underlying, where);
        }
        return value.Kind switch
        {
            JsonTreeKind.Boolean when underlying == typeof(bool) => value.BooleanValue,
            JsonTreeKind.String => FromText(value.StringValue!, underlying, where),
            JsonTreeKind.Number => FromNumber(value, underlying, where),
            JsonTreeKind.Array => FromArray(value, underlying, where),
            _ => throw Mismatch(where, underlying),
        };
    }

    private object? ResolveNode(string path, string? componentType, Type type, string where)
    {
        // Unlike an asset, a node that cannot be found is an error. Its components already exist
        // here, but their own fields may not be set yet.
        var node = resolveNode(path) ?? throw new InvalidDataException($"{where}: the template has no node '{path}'");
        if (type == typeof(GameObject))
        {
            return node;
        }
        if (type == typeof(Transform))
        {
            return node.Transform;
        }
        // Without a component name the member's own type is searched for. A name narrows the
        // search when the member has a broader type, and the result must still fit the member.
        var wanted = componentType is null ? type : TemplateComponents.TypeOf(componentType)
            ?? throw new InvalidDataException($"{where}: component type '{componentType}' is not registered");
        var component = node.GetComponent(wanted);
        return component is not null && type.IsInstanceOfType(component)
            ? component
            : throw new InvalidDataException($"{where}: node '{path}' has no {wanted.Name}");
    }

    private static object FromText(string text, Type type, string where)
    {
        if (type == typeof(string))
        {
            return text;
        }
        // Names must match in case. Enum.TryParse also accepts digits and comma-separated names,
        // so "3" passes as a value.
        if (type.IsEnum && Enum.TryParse(type, text, ignoreCase: false, out var member))
        {
            return member!;
        }
        throw Mismatch(where, type);
    }

    private static readonly HashSet<Type> WholeNumberTypes = [typeof(int), typeof(long), typeof(short), typeof(byte)];

    private static object FromNumber(JsonTree value, Type type, string where)
    {
        value.TryGetDouble(out var number);
        // Enum.ToObject does not check that the number is a defined member. A number that does not
        // read as an int falls through to the mismatch below.
        if (type.IsEnum && value.TryGetInt32(out var ordinal))
        {
            return Enum.ToObject(type, ordinal);
        }
        if (type == typeof(float) || type == typeof(double))
        {
            return System.Convert.ChangeType(number, type, CultureInfo.InvariantCulture);
        }
        if (!WholeNumberTypes.Contains(type))
        {
            throw Mismatch(where, type);
        }
        // ChangeType would silently round 2.5 to 2, so fractions are refused first; 3.0 passes as
        // 3.
        if (Math.Floor(number) != number)
        {
            throw new InvalidDataException($"{where}: a whole number is expected");
        }
        try
        {
            // Going past the type's range, such as 300 for a byte, throws OverflowException, which
            // is rethrown with the field's location.
            return System.Convert.ChangeType(number, type, CultureInfo.InvariantCulture);
        }
        catch (OverflowException exception)
        {
            throw new InvalidDataException($"{where}: the number is out of range", exception);
        }
    }

    private object FromArray(JsonTree value, Type type, string where)
    {
        if (type.IsArray)
        {
            var element = type.GetElementType()!;
            var array = Array.CreateInstance(element, value.Count);
            for (var i = 0; i < value.Count; i++)
            {
                // The index is added to the location, so an error in the third item ends in [2].
                array.SetValue(Convert(value[i], element, $"{where}[{i}]"), i);
            }
            return array;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var element = type.GetGenericArguments()[0];
            var list = (IList)Activator.CreateInstance(type)!;
            for (var i = 0; i < value.Count; i++)
            {
                list.Add(Convert(value[i], element, $"{where}[{i}]"));
            }
            return list;
        }
        // Vectors, quaternions and colours: a value type built from as many floats as the array holds.
        if (type.IsValueType && TryReadFloats(value, out var parts))
        {
            // The number of items picks the constructor: three numbers for a Vector3 find the one
            // taking x, y and z, while five find none and end in the mismatch.
            var constructor = type.GetConstructors(BindingFlags.Public | BindingFlags.Instance)
                .FirstOrDefault(c => c.GetParameters() is { } p && p.Length == parts.Length && p.All(x => x.ParameterType == typeof(float)));
            if (constructor is not null)
            {
                return constructor.Invoke(parts.Cast<object>().ToArray());
            }
        }
        throw Mismatch(where, type);
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers write throw and the compiler
    /// sees that the path ends there.
    /// </summary>
    private static InvalidDataException Mismatch(string where, Type type) =>
        new($"{where}: the value does not fit a {type.Name}");
}
