namespace FruitTray.Platform.Native;

/// <summary>A call into the native side failed: unknown class or method, bad arguments, or a native error.</summary>
public sealed class NativeCallException : Exception
{
    public NativeCallException()
    {
    }

    public NativeCallException(string message)
        : base(message)
    {
    }

    public NativeCallException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
