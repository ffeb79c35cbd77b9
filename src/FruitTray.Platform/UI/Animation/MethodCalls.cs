using System.Buffers;
using System.Collections.Concurrent;
using System.Reflection;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.UI;

/// <summary>Calls methods by name on the behaviours of an object, as animation events and delayed calls do.</summary>
public static class MethodCalls
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    // The method a name and an argument type find on a type, with its parameter count (-1: none); the search
    // and its arrays are paid once, not at every event.
    private static readonly ConcurrentDictionary<(Type Type, string Name, Type? Argument), (MethodInfo? Method, int Parameters)> Found = new();

    /// <summary>Calls the method of that name on every live behaviour of the object that has one (taking the
    /// argument, or no parameter); returns how many were called. Each failure is logged.</summary>
    public static int Send(GameObject target, string methodName, object? argument = null)
    {
        var called = 0;
        // A copy, as a called method may add or remove components; pooled, so that an event allocates nothing.
        var components = target.Components;
        var count = components.Count;
        var copy = ArrayPool<Component>.Shared.Rent(count);
        try
        {
            for (var i = 0; i < count; i++)
            {
                copy[i] = components[i];
            }
            for (var i = 0; i < count; i++)
            {
                if (copy[i] is Behaviour { IsActiveAndEnabled: true } behaviour && Call(behaviour, methodName, argument, out var found) && found)
                {
                    called++;
                }
            }
        }
        finally
        {
            ArrayPool<Component>.Shared.Return(copy, clearArray: true);
        }
        return called;
    }

    /// <summary>Calls the method on one behaviour; false when it has no such method or the call failed.</summary>
    public static bool Call(Behaviour target, string methodName, object? argument = null) =>
        Call(target, methodName, argument, out var found) && found;

    private static bool Call(Behaviour target, string methodName, object? argument, out bool found)
    {
        var (method, parameters) = Found.GetOrAdd((target.GetType(), methodName, argument?.GetType()), static key => Find(key.Type, key.Name, key.Argument));
        found = method is not null;
        if (method is null)
        {
            return true;
        }
        try
        {
            method.Invoke(target, parameters == 0 ? null : [argument]);
            return true;
        }
        catch (TargetInvocationException exception)
        {
            var cause = exception.InnerException ?? exception;
            Log.Error($"{target.GetType().Name}.{methodName} on \"{target.Name}\" failed: {cause.Message}", cause);
            return false;
        }
    }

    private static (MethodInfo? Method, int Parameters) Find(Type type, string methodName, Type? argument)
    {
        for (var current = type; current is not null; current = current.BaseType)
        {
            foreach (var method in current.GetMethods(Members | BindingFlags.DeclaredOnly))
            {
                if (method.Name != methodName)
                {
                    continue;
                }
                var parameters = method.GetParameters();
                if (parameters.Length == 0
                    || (parameters.Length == 1 && (argument is null ? !parameters[0].ParameterType.IsValueType : parameters[0].ParameterType.IsAssignableFrom(argument))))
                {
                    return (method, parameters.Length);
                }
            }
        }
        return (null, -1);
    }
}
