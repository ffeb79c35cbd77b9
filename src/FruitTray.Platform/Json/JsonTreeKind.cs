namespace FruitTray.Platform.Json;

/// <summary>The kind of a node of a parsed JSON tree.</summary>
public enum JsonTreeKind
{
    Object,
    Array,
    String,
    Number,
    Boolean,
    Null,
}
