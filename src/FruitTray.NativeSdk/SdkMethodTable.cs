/*
 * Maps each call the game makes to a handler and gives that handler typed access to its arguments.
 * Handlers are registered with Add; Call then looks one up, wraps the raw values in SdkArguments
 * and returns the handler's result. An unknown method or an argument of the wrong type ends in a
 * NativeCallException.
 */
using FruitTray.Platform.Native;

namespace FruitTray.NativeSdk;

/// <summary>The static methods the SDK answers, by class, method name and number of arguments.</summary>
internal sealed class SdkMethodTable
{
    /// <summary>
    /// The argument count is part of the key, so one method name may have a separate handler per
    /// count.
    /// </summary>
    private readonly Dictionary<(string ClassName, string MethodName, int Arity), Func<SdkArguments, object?>> methods = [];

    public int Count => methods.Count;

    /// <summary>
    /// Registering the same class, name and count twice throws ArgumentException.
    /// </summary>
    public void Add(string className, string methodName, int arity, Func<SdkArguments, object?> handler) =>
        methods.Add((className, methodName, arity), handler);

    /// <summary>
    /// For handlers without a result; the wrapper makes Call return null.
    /// </summary>
    public void Add(string className, string methodName, int arity, Action<SdkArguments> handler) =>
        Add(className, methodName, arity, arguments =>
        {
            handler(arguments);
            return null;
        });

    public object? Call(string className, string methodName, IReadOnlyList<object?> arguments)
    {
        if (!methods.TryGetValue((className, methodName, arguments.Count), out var handler))
        {
            throw new NativeCallException(
                $"NoSuchMethodError: {className}.{methodName} with {arguments.Count} argument(s)");
        }

        return handler(new SdkArguments($"{className}.{methodName}", arguments));
    }
}

/// <summary>The arguments of one call, read by position with the native type the method expects.</summary>
internal readonly struct SdkArguments(string method, IReadOnlyList<object?> values)
{
    /// <summary>
    /// Matches the exact boxed type without converting: a long or the text "5" is a mismatch, and
    /// so is null.
    /// </summary>
    public int Int(int index) => values[index] is int value ? value : throw Mismatch(index, "int");

    public bool Bool(int index) => values[index] is bool value ? value : throw Mismatch(index, "boolean");

    public string? Text(int index) => values[index] switch
    {
        null => null,
        string value => value,
        _ => throw Mismatch(index, "String"),
    };

    private NativeCallException Mismatch(int index, string expected) =>
        new($"{method}: argument {index} is {values[index]?.GetType().Name ?? "null"}, expected {expected}");
}
