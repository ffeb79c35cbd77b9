using System.Collections.Concurrent;

namespace FruitTray.Platform.Scene.Templates;

/// <summary>
/// The component types that templates may name, each with the factory that adds it to a game object. The
/// platform and the game register their own types once at start; a name is bound to one type for good.
/// </summary>
public static class TemplateComponents
{
    private static readonly ConcurrentDictionary<string, Registration> Registrations = new(StringComparer.Ordinal);

    /// <summary>Registers a component type under its class name, or under the name given.</summary>
    public static void Register<T>(string? name = null) where T : Component, new() =>
        Register(name ?? typeof(T).Name, typeof(T), gameObject => gameObject.AddComponent<T>());

    /// <summary>Registers a factory that adds a component of the type to a game object and returns it.</summary>
    public static void Register(string name, Type type, Func<GameObject, Component> add)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!typeof(Component).IsAssignableFrom(type))
        {
            throw new ArgumentException($"{type.Name} is not a component type", nameof(type));
        }
        var registration = Registrations.GetOrAdd(name, new Registration(type, add));
        if (registration.Type != type)
        {
            throw new InvalidOperationException($"template component name '{name}' is already bound to {registration.Type.FullName}");
        }
    }

    public static bool IsRegistered(string name) => Registrations.ContainsKey(name);

    /// <summary>The type registered under the name, or null.</summary>
    public static Type? TypeOf(string name) => Registrations.TryGetValue(name, out var registration) ? registration.Type : null;

    internal static Component Add(GameObject gameObject, string name)
    {
        if (!Registrations.TryGetValue(name, out var registration))
        {
            throw new InvalidDataException($"template component type '{name}' is not registered");
        }
        var component = registration.Add(gameObject);
        return registration.Type.IsInstanceOfType(component)
            ? component
            : throw new InvalidOperationException($"the factory of '{name}' made a {component.GetType().Name}");
    }

    private sealed record Registration(Type Type, Func<GameObject, Component> Add);
}
