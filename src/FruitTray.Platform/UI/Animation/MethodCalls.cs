using System.Reflection;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.UI;

/// <summary>Calls methods by name on the behaviours of an object, as animation events and delayed calls do.</summary>
public static class MethodCalls
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Calls the method of that name on every live behaviour of the object that has one (taking the
    /// argument, or no parameter); returns how many were called. Each failure is logged.</summary>
    public static int Send(GameObject target, string methodName, object? argument = null)
    {
        var called = 0;
        foreach (var component in target.Components.ToArray())
        {
            if (component is Behaviour { IsActiveAndEnabled: true } behaviour && Call(behaviour, methodName, argument, out var found) && found)
            {
                called++;
            }
        }
        return called;
    }

    /// <summary>Calls the method on one behaviour; false when it has no such method or the call failed.</summary>
    public static bool Call(Behaviour target, string methodName, object? argument = null) =>
        Call(target, methodName, argument, out var found) && found;

    private static bool Call(Behaviour target, string methodName, object? argument, out bool found)
    {
        var method = Find(target.GetType(), methodName, argument);
        found = method is not null;
        if (method is null)
        {
            return true;
        }
        try
        {
            method.Invoke(target, method.GetParameters().Length == 0 ? null : [argument]);
            return true;
        }
        catch (TargetInvocationException exception)
        {
            var cause = exception.InnerException ?? exception;
            Log.Error($"{target.GetType().Name}.{methodName} on \"{target.Name}\" failed: {cause.Message}", cause);
            return false;
        }
    }

    private static MethodInfo? Find(Type type, string methodName, object? argument)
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
                    || (parameters.Length == 1 && (argument is null ? !parameters[0].ParameterType.IsValueType : parameters[0].ParameterType.IsInstanceOfType(argument))))
                {
                    return method;
                }
            }
        }
        return null;
    }
}
