using System.Text.Json;
using FruitTray.Platform.Json;

namespace FruitTray.Platform.UI;

/// <summary>
/// Reads the animation clip asset: authored as <c>Animations/&lt;p&gt;.json</c>, packed as the asset
/// <c>anim/&lt;p&gt;</c>, and referred to from a template like any asset, for example
/// <c>"fields": { "Clip": {"asset": "anim/UI/MainPanel/PaoMaDeng"} }</c> on an <see cref="AnimationPlayer"/>.
/// </summary>
/// <remarks>
/// One JSON object per clip:
/// <code>
/// {
///   "name": "scroll", "length": 9, "wrap": "Loop",
///   "curves": [ { "path": "BG/Text2", "property": "LocalPositionX", "keys": [[0, 1000], [1, 0]] } ],
///   "events": [ { "time": 4.5, "function": "SetText1" }, { "time": 9, "function": "Show", "argument": "line" } ]
/// }
/// </code>
/// "length" (seconds, above 0) is required; "name" defaults to the asset's name, "wrap" to "Once" ("Loop"
/// plays pass after pass). A curve drives one <see cref="AnimatedProperty"/> of the node at "path" below the
/// animated object ("" or left out for the object itself) through its keys, pairs of time and value. An event
/// calls the method named by "function" on the animated object's behaviours at its time (within the length),
/// with "argument" (a text or a number) when given.
/// </remarks>
public static class AnimationClipFormat
{
    /// <summary>Reads a clip's JSON text; throws <see cref="InvalidDataException"/> naming what is wrong.</summary>
    public static AnimationClip Parse(string text, string assetName)
    {
        JsonTree? tree;
        try
        {
            tree = JsonTree.Parse(text);
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException("animation clip is not valid JSON: " + exception.Message, exception);
        }
        if (tree is not { Kind: JsonTreeKind.Object })
        {
            throw new InvalidDataException("animation clip is not a JSON object");
        }
        var name = tree["name"]?.StringValue ?? assetName;
        if (tree["length"] is not { } lengthValue || !lengthValue.TryGetDouble(out var length) || length <= 0)
        {
            throw new InvalidDataException($"animation clip {name}: \"length\" must be a number of seconds above 0");
        }
        var clip = new AnimationClip(name, (float)length) { Wrap = ReadEnum(tree["wrap"], AnimationWrap.Once, $"animation clip {name}: \"wrap\"") };
        ForEach(tree["curves"], name, "curves", (curve, where) => ReadCurve(clip, curve, where));
        ForEach(tree["events"], name, "events", (clipEvent, where) => ReadEvent(clip, clipEvent, where));
        return clip;
    }

    private static void ReadCurve(AnimationClip clip, JsonTree curve, string where)
    {
        var property = ReadEnum(curve["property"], (AnimatedProperty?)null, where + " \"property\"")
            ?? throw new InvalidDataException(where + " has no \"property\"");
        if (curve["keys"] is not { Kind: JsonTreeKind.Array } keys || keys.Count == 0)
        {
            throw new InvalidDataException(where + " needs \"keys\", a list of [time, value] pairs");
        }
        var read = new Keyframe[keys.Count];
        for (var i = 0; i < keys.Count; i++)
        {
            var key = keys[i];
            if (key.Kind != JsonTreeKind.Array || key.Count != 2 || !key[0].TryGetDouble(out var time) || !key[1].TryGetDouble(out var value))
            {
                throw new InvalidDataException($"{where} key {i} is not a [time, value] pair of numbers");
            }
            read[i] = new Keyframe((float)time, (float)value);
        }
        clip.AddCurve(curve["path"]?.StringValue ?? "", property, read);
    }

    private static void ReadEvent(AnimationClip clip, JsonTree clipEvent, string where)
    {
        if (clipEvent["function"]?.StringValue is not { Length: > 0 } function)
        {
            throw new InvalidDataException(where + " has no \"function\"");
        }
        if (clipEvent["time"] is not { } timeValue || !timeValue.TryGetDouble(out var time) || time < 0 || time > clip.Length)
        {
            throw new InvalidDataException($"{where} needs a \"time\" within the clip's {clip.Length} s");
        }
        object? argument = clipEvent["argument"] switch
        {
            null or { Kind: JsonTreeKind.Null } => null,
            { Kind: JsonTreeKind.String } text => text.StringValue,
            var number when number.TryGetDouble(out var value) => (float)value,
            _ => throw new InvalidDataException(where + " \"argument\" must be a text or a number"),
        };
        clip.AddEvent((float)time, function, argument);
    }

    private static void ForEach(JsonTree? list, string name, string member, Action<JsonTree, string> read)
    {
        if (list is null || list.Kind == JsonTreeKind.Null)
        {
            return;
        }
        if (list.Kind != JsonTreeKind.Array)
        {
            throw new InvalidDataException($"animation clip {name}: \"{member}\" must be a list");
        }
        for (var i = 0; i < list.Count; i++)
        {
            var where = $"animation clip {name}: {member}[{i}]";
            if (list[i].Kind != JsonTreeKind.Object)
            {
                throw new InvalidDataException(where + " is not an object");
            }
            read(list[i], where);
        }
    }

    private static T ReadEnum<T>(JsonTree? value, T fallback, string where)
    {
        if (value is null || value.Kind == JsonTreeKind.Null)
        {
            return fallback;
        }
        var type = Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T);
        return value.StringValue is { } text && Enum.TryParse(type, text, ignoreCase: false, out var member) && Enum.IsDefined(type, member!)
            ? (T)member!
            : throw new InvalidDataException($"{where}: \"{value.ToJson()}\" is not one of {string.Join(", ", Enum.GetNames(type))}");
    }
}
