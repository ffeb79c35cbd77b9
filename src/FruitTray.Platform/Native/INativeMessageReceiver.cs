namespace FruitTray.Platform.Native;

/// <summary>A component of a scene object that takes the native side's messages sent to that object.</summary>
public interface INativeMessageReceiver
{
    /// <param name="methodName">The method the native side named.</param>
    /// <param name="text">The message text.</param>
    void ReceiveNativeMessage(string methodName, string text);
}
