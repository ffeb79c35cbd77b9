namespace FruitTray.Platform.Native;

/// <summary>
/// The process-wide native side, as a phone runtime has exactly one. The host installs it at start-up;
/// until then every call fails with <see cref="NativeCallException"/>.
/// </summary>
public static class NativeBridge
{
    private static INativeBridge current = new AbsentNativeBridge();

    public static INativeBridge Current => current;

    public static void Install(INativeBridge bridge)
    {
        ArgumentNullException.ThrowIfNull(bridge);
        current = bridge;
    }

    /// <summary>Back to the state before any install (no native side).</summary>
    public static void Uninstall() => current = new AbsentNativeBridge();

    private sealed class AbsentNativeBridge : INativeBridge
    {
        public object? CallStatic(string className, string methodName, IReadOnlyList<object?> arguments) =>
            throw new NativeCallException($"No native side is installed (called {className}.{methodName}).");
    }
}
