namespace FruitTray.Platform.Native;

/// <summary>
/// The native side of the process: static methods of native classes, called by class and method name.
/// </summary>
public interface INativeBridge
{
    /// <summary>
    /// Runs a static method of a native class and blocks until it returns.
    /// </summary>
    /// <param name="className">Full name of the native class.</param>
    /// <param name="methodName">Name of the static method.</param>
    /// <param name="arguments">Arguments in order; each is an <see cref="int"/>, <see cref="long"/>,
    /// <see cref="bool"/> or <see cref="string"/> (a string may be null).</param>
    /// <returns>The answer: null for a method without result or a null text, else a string, int, long or bool.</returns>
    /// <exception cref="NativeCallException">The class or method is unknown, or the call failed.</exception>
    object? CallStatic(string className, string methodName, IReadOnlyList<object?> arguments);
}
