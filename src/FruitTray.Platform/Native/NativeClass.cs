namespace FruitTray.Platform.Native;

/// <summary>
/// A handle to one native class by its full name, through which its static methods are called.
/// Handles are cheap and hold no native state.
/// </summary>
public sealed class NativeClass
{
    private readonly INativeBridge bridge;

    public NativeClass(string className)
        : this(NativeBridge.Current, className)
    {
    }

    public NativeClass(INativeBridge bridge, string className)
    {
        ArgumentNullException.ThrowIfNull(bridge);
        ArgumentException.ThrowIfNullOrEmpty(className);
        this.bridge = bridge;
        ClassName = className;
    }

    public string ClassName { get; }

    /// <summary>Calls a static method whose result, if any, is not wanted.</summary>
    public void CallStatic(string methodName, params object?[] arguments) =>
        bridge.CallStatic(ClassName, methodName, CheckArguments(methodName, arguments));

    /// <summary>Calls a static method and converts its answer to <typeparamref name="T"/>.</summary>
    /// <exception cref="NativeCallException">The call failed or its answer is not of the asked kind.</exception>
    public T CallStatic<T>(string methodName, params object?[] arguments)
    {
        var answer = bridge.CallStatic(ClassName, methodName, CheckArguments(methodName, arguments));
        return Convert<T>(methodName, answer);
    }

    private object?[] CheckArguments(string methodName, object?[] arguments)
    {
        ArgumentException.ThrowIfNullOrEmpty(methodName);
        foreach (var argument in arguments)
        {
            if (argument is not (null or int or long or bool or string))
            {
                throw new ArgumentException(
                    $"{ClassName}.{methodName}: a native argument must be int, long, bool or string, not {argument.GetType().Name}.",
                    nameof(arguments));
            }
        }

        return arguments;
    }

    private T Convert<T>(string methodName, object? answer)
    {
        switch (answer)
        {
            case T typed:
                return typed;
            case null when default(T) is null:
                return default!;
            case int small when typeof(T) == typeof(long):
                return (T)(object)(long)small;
            default:
                throw new NativeCallException(
                    $"{ClassName}.{methodName} answered {answer?.GetType().Name ?? "null"}, expected {typeof(T).Name}.");
        }
    }
}
