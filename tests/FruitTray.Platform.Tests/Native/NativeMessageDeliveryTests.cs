/*
 * Checks the way from a NativeCallbackChannel into the scene. Attach ties the channel to a
 * GameHost, and on RunFrame each posted message goes to the active object of that name, whose
 * component gets ReceiveNativeMessage. Receiver notes method, text and frame count, so the asserts
 * show both the order and the frame of arrival.
 */
using FruitTray.Platform.Logging;
using FruitTray.Platform.Native;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Tests.Native;

public class NativeMessageDeliveryTests
{
    private sealed class Receiver : Behaviour, INativeMessageReceiver
    {
        public List<string> Received { get; } = [];

        public void ReceiveNativeMessage(string methodName, string text)
        {
            // Lets a test make the receiver fail by choosing the text. It throws before recording,
            // so a failed message leaves no entry.
            if (text == "throw")
            {
                throw new InvalidOperationException("receiver failed");
            }

            Received.Add($"{methodName}:{text}:{Time.FrameCount}");
        }
    }

    [Fact]
    public void Messages_reach_the_named_object_between_frames_in_order()
    {
        using var host = new GameHost(new HostSettings { Headless = true });
        var channel = new NativeCallbackChannel();
        using var delivery = NativeMessageDelivery.Attach(host, channel);
        var receiver = new GameObject("Receiver").AddComponent<Receiver>();
        // Runs a frame before anything is posted, so the messages arrive with a frame count of 2;
        // the other test has no such frame and sees 1.
        host.RunFrame(0.02);

        channel.Post("Receiver", "callback", "one");
        channel.Post("Receiver", "callback", "two");
        Assert.Empty(receiver.Received);
        host.RunFrame(0.02);

        Assert.Equal(["callback:one:2", "callback:two:2"], receiver.Received);
    }

    [Fact]
    public void A_message_for_a_missing_or_inactive_object_is_logged_and_dropped_and_a_failing_receiver_does_not_stop_the_rest()
    {
        using var log = Log.Capture();
        using var host = new GameHost(new HostSettings { Headless = true });
        var channel = new NativeCallbackChannel();
        using var delivery = NativeMessageDelivery.Attach(host, channel);
        var receiver = new GameObject("Receiver").AddComponent<Receiver>();
        var sleeping = new GameObject("Sleeping");
        sleeping.AddComponent<Receiver>();
        // The object exists and has a receiver, so only its being inactive keeps the message from
        // it.
        sleeping.SetActive(false);

        channel.Post("Nobody", "callback", "lost");
        channel.Post("Sleeping", "callback", "lost");
        channel.Post("Receiver", "callback", "throw");
        channel.Post("Receiver", "callback", "kept");
        host.RunFrame(0.02);

        Assert.Equal(["callback:kept:1"], receiver.Received);
        // Of the four messages, the two without an active target give a warning each, the throwing
        // one gives an error, and the last still arrives.
        Assert.Equal(2, log.At(LogLevel.Warning).Count());
        Assert.Single(log.At(LogLevel.Error));
    }
}
