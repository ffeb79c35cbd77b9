using FruitTray.Platform.Logging;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Native;

/// <summary>
/// Delivers the channel's messages to the scene between frames: each goes to the receivers on the scene root
/// object it names. A message for an object that is missing or inactive is logged and dropped, as a phone
/// drops one sent to no object.
/// </summary>
public static class NativeMessageDelivery
{
    /// <summary>Delivers the channel's messages in the host's between-frames stage; dispose to stop.</summary>
    public static IDisposable Attach(GameHost host, NativeCallbackChannel channel)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(channel);
        // The handlers are made once, so that a frame without messages allocates nothing.
        Action<NativeMessage> deliver = message => Deliver(host.World, message);
        Action<NativeMessage, Exception> onError = (message, exception) =>
            Log.Error($"Native message for {message.TargetObject}.{message.MethodName} failed", exception);
        return host.AddSystem(FrameStage.BetweenFrames, "Native callbacks", () => channel.DeliverPending(deliver, onError));
    }

    /// <summary>Hands one message to every receiver on the named root object of the world.</summary>
    public static void Deliver(SceneGraph world, NativeMessage message)
    {
        ArgumentNullException.ThrowIfNull(world);
        var target = world.FindRoot(message.TargetObject);
        if (target is null || !target.ActiveInHierarchy)
        {
            Log.Warning($"Native message dropped: no active scene object \"{message.TargetObject}\"");
            return;
        }

        var receivers = target.GetComponents<INativeMessageReceiver>();
        if (receivers.Length == 0)
        {
            Log.Warning($"Native message dropped: \"{message.TargetObject}\" has no receiver for {message.MethodName}");
        }

        foreach (var receiver in receivers)
        {
            receiver.ReceiveNativeMessage(message.MethodName, message.Text);
        }
    }
}
