using FruitTray.Platform.Runtime;

namespace FruitTray.Platform.Native;

/// <summary>
/// The process-wide native side, as a phone runtime has exactly one. The host installs it at start-up;
/// until then every call fails with <see cref="NativeCallException"/>. A test may use its own for the
/// current flow of execution with <see cref="Use"/>, so tests running side by side do not meet.
/// </summary>
public static class NativeBridge
{
    private static readonly INativeBridge Absent = new AbsentNativeBridge();
    private static readonly Ambient<INativeBridge> InForce = new(() => Absent);

    public static INativeBridge Current => InForce.Current;

    public static void Install(INativeBridge bridge)
    {
        ArgumentNullException.ThrowIfNull(bridge);
        InForce.SetProcess(bridge);
    }

    /// <summary>Back to no native side.</summary>
    public static void Uninstall() => InForce.SetProcess(Absent);

    /// <summary>Makes <paramref name="bridge"/> the native side of the current flow until the result is disposed.</summary>
    public static IDisposable Use(INativeBridge bridge)
    {
        ArgumentNullException.ThrowIfNull(bridge);
        return InForce.Use(bridge);
    }

    private sealed class AbsentNativeBridge : INativeBridge
    {
        public object? CallStatic(string className, string methodName, IReadOnlyList<object?> arguments) =>
            throw new NativeCallException($"No native side is installed (called {className}.{methodName}).");
    }
}
