namespace FruitTray.Platform.Scene;

/// <summary>Marks a non-public field (or, with <c>[field: SerializeField]</c>, an auto-property) as data that a copy takes over.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeFieldAttribute : Attribute
{
}
