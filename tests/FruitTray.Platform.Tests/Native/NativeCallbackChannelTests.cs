/*
 * Checks NativeCallbackChannel, a queue that any thread may post to and that hands its messages
 * over only when DeliverPending is called. DeliverPending passes each waiting message to the first
 * callback and anything that callback throws to the second, and returns a count. Where no failure
 * is expected, the second callback rethrows, so a surprise fails the test.
 */
using FruitTray.Platform.Native;

namespace FruitTray.Platform.Tests.Native;

public class NativeCallbackChannelTests
{
    [Fact]
    public void Messages_arrive_in_posting_order_and_only_when_delivered()
    {
        var channel = new NativeCallbackChannel();
        var received = new List<string>();
        channel.Post("Receiver", "callback", "one");
        channel.Post("Receiver", "callback", "two");
        Assert.Empty(received);

        var count = channel.DeliverPending(message => received.Add(message.Text), (_, exception) => throw exception);

        Assert.Equal(2, count);
        Assert.Equal(["one", "two"], received);
        Assert.Equal(0, channel.PendingCount);
    }

    [Fact]
    public void A_message_posted_while_delivering_waits_for_the_next_delivery()
    {
        var channel = new NativeCallbackChannel();
        var received = new List<string>();
        channel.Post("Receiver", "callback", "request");
        // Answers a request from inside the delivery, as a receiver that calls back to the native
        // side would.
        void Deliver(NativeMessage message)
        {
            received.Add(message.Text);
            if (message.Text == "request")
            {
                channel.Post("Receiver", "callback", "reply");
            }
        }

        // The reply posted during this call stays queued. If it joined the running delivery, a
        // receiver that answers each message with another could keep the call from ever returning.
        channel.DeliverPending(Deliver, (_, exception) => throw exception);
        Assert.Equal(["request"], received);

        channel.DeliverPending(Deliver, (_, exception) => throw exception);
        Assert.Equal(["request", "reply"], received);
    }

    [Fact]
    public void A_throwing_receiver_is_reported_and_the_rest_still_arrive()
    {
        var channel = new NativeCallbackChannel();
        channel.Post("Receiver", "callback", "bad");
        channel.Post("Receiver", "callback", "good");
        var received = new List<string>();
        var failures = new List<string>();

        // The throw happens while the argument is being worked out, so "bad" never gets into
        // received. The failure callback gets the message along with the exception and can say
        // which one failed.
        channel.DeliverPending(
            message => received.Add(message.Text == "bad" ? throw new InvalidOperationException("boom") : message.Text),
            (message, exception) => failures.Add($"{message.Text}: {exception.Message}"));

        Assert.Equal(["good"], received);
        Assert.Equal(["bad: boom"], failures);
    }

    [Fact]
    public void Posts_from_other_threads_are_all_kept()
    {
        var channel = new NativeCallbackChannel();
        Parallel.For(0, 200, i => channel.Post("Receiver", "callback", i.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        // Parallel.For posts in no fixed order, so a set is used: 200 distinct texts show that no
        // post was lost.
        var received = new HashSet<string>();

        channel.DeliverPending(message => received.Add(message.Text), (_, exception) => throw exception);

        Assert.Equal(200, received.Count);
    }
}
