/*
 * Tests the small parts of the network layer directly, without sending a request. Most cases call
 * one part and compare its result, while the event test also reads the captured log, because a
 * failing handler shows up only there. The last test works on process-wide singletons and resets
 * them when it ends, so that later tests do not meet its registrations.
 */
using FruitTray.Game.Network;
using FruitTray.Game.Tests.Data;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Network;

namespace FruitTray.Game.Tests.Network;

/// <summary>The transport's pieces that need no server: time-outs, headers, events, the reply log, settings and tables.</summary>
[Collection(GameDataCollection.Name)]
public sealed class ChannelPartsTests
{
    /// <summary>
    /// Fractions round up and the result is held between 1 and the maximum: 1.2 gives 2, 0.2 gives
    /// 1, and 1e9 gives the maximum. NaN has its own row because it fails every ordered comparison,
    /// so a plain range check could let it through.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.2f, 1)]
    [InlineData(-3f, 1)]
    [InlineData(float.NaN, 1)]
    [InlineData(1f, 1)]
    [InlineData(1.2f, 2)]
    [InlineData(5f, 5)]
    [InlineData(1e9f, WebRequest.MaxTimeoutSeconds)]
    [InlineData(float.PositiveInfinity, WebRequest.MaxTimeoutSeconds)]
    public void A_time_out_goes_out_in_whole_seconds_and_never_below_one(float seconds, int expected) =>
        Assert.Equal(expected, HTTPClient.wholeSeconds(seconds));

    [Fact]
    public void A_header_set_twice_is_an_error_naming_it()
    {
        var request = new HTTPRequest("https://example.test/quendle/login", HTTPRequest.POST);
        request.setHeader("sign", "a");

        var error = Assert.Throws<ArgumentException>(() => request.setHeader("sign", "b"));

        Assert.Contains("\"sign\"", error.Message, StringComparison.Ordinal);
        // The rejected call leaves a usable request: the time-out is still its default of 3
        // seconds.
        Assert.Equal((3f, false), (request.timeout, request.isGET()));
    }

    [Fact]
    public void The_complete_event_reaches_its_handlers_in_order_and_removing_them_logs_each_name()
    {
        using var log = Log.Capture();
        var channel = new HTTPChannel();
        var handlers = new Handlers();
        channel.addEventListener(BaseEventNode.COMPLETE, handlers.first);
        // Registered under another event name, so neither the dispatches nor the removal of
        // COMPLETE may touch it; a call would add an extra "first" to the list.
        channel.addEventListener("progress", handlers.first);
        // Sits between the two recording handlers to show that its exception is logged and does
        // not keep the next one from running.
        channel.addEventListener(BaseEventNode.COMPLETE, _ => throw new InvalidOperationException("handler broke"));
        channel.addEventListener(BaseEventNode.COMPLETE, handlers.second);

        channel.dispatchEvent(BaseEventNode.COMPLETE, new ChannelEventArgs(channel, new HTTPResponse()));
        channel.removeEventListener(BaseEventNode.COMPLETE);
        // With the handlers removed, this second dispatch must add nothing to the calls.
        channel.dispatchEvent(BaseEventNode.COMPLETE, new ChannelEventArgs(channel, new HTTPResponse()));

        Assert.Equal(["first", "second"], handlers.Calls);
        Assert.Contains(log.Entries, entry => entry.Level == LogLevel.Error && entry.Message.Contains("handler broke", StringComparison.Ordinal));
        var names = log.Entries.Select(entry => entry.Message).Where(message => message.StartsWith("funcName : ", StringComparison.Ordinal)).ToList();
        Assert.Equal(3, names.Count);
        // The middle name belongs to the lambda and is left unchecked; only the named methods have
        // names worth pinning.
        Assert.Equal(["funcName : first", "funcName : second"], [names[0], names[2]]);
    }

    /// <summary>
    /// The method names are part of the test, since the channel logs them on removal; renaming one
    /// breaks the expected lines.
    /// </summary>
    private sealed class Handlers
    {
        public List<string> Calls { get; } = [];

        public void first(ChannelEventArgs args) => Calls.Add("first");

        public void second(ChannelEventArgs args) => Calls.Add("second");
    }

    /// <summary>
    /// In the first row "data" gets a line for its key, but its array and the object inside add
    /// none; their members follow as id, 1, name, NULL. A body that is not JSON, or is empty,
    /// yields no lines, just the marker and the body.
    /// </summary>
    [Theory]
    [InlineData("""{"code":"0","data":[{"id":1,"name":null}],"ok":true}""", "code\n0\ndata\nid\n1\nname\nNULL\nok\ntrue\n jsonStr: ")]
    [InlineData("<html>busy</html>", " jsonStr: ")]
    [InlineData("", " jsonStr: ")]
    public void The_reply_log_lists_every_key_and_scalar_on_a_line_then_the_body(string body, string lines) =>
        Assert.Equal(lines + body, HTTPClient.replyLog(body));

    [Fact]
    public void The_signing_secret_must_have_12_characters_and_never_shows_in_errors_or_text()
    {
        // This secret has 13 characters, one too many; the one used further down has exactly 12.
        var error = Assert.Throws<ArgumentException>(() => new HttpSettings { SigningSecret = "short-secret!" });
        Assert.DoesNotContain("short-secret!", error.Message, StringComparison.Ordinal);

        var settings = new HttpSettings { SigningSecret = NetworkWorld.Secret };
        Assert.True(settings.HasSigningSecret);
        Assert.DoesNotContain(NetworkWorld.Secret, settings.ToString(), StringComparison.Ordinal);
        Assert.False(new HttpSettings().HasSigningSecret);
        Assert.Throws<ArgumentOutOfRangeException>(() => new HttpSettings { RequestTimeoutSeconds = 0f });
    }

    [Fact]
    public void The_rpc_manager_registers_its_four_accepting_handlers_and_the_network_tables_fill_once()
    {
        try
        {
            var handlers = RpcManager.Instance.rpcHandler!.errorDict;
            Assert.Equal(["-2", "-3", "-4", "-5"], handlers.Keys);
            // Single also proves that each code has just one handler, and the handler must return
            // true.
            Assert.All(handlers.Values, list => Assert.True(list.Single()(404, null)));
            Assert.False(RpcHandler.Instance.handleError(RpcErrorType.HTTP, 404, null));

            GlobalNetwork.init();
            // The second call must neither throw on keys already present nor change the tables.
            GlobalNetwork.init();
            // Sorted first, so the check does not depend on the order of the keys.
            Assert.Equal([203, 206], GlobalNetwork.ignoreErrorType.Keys.Order());
            Assert.Equal(new Dictionary<string, int> { ["getRedDots"] = 1, ["antiAddictionAddPlayTime"] = 2, ["updateSocial"] = 5 }, GlobalNetwork.ignoreNoNetworkErrMethods);
            Assert.False(GlobalNetwork.hasInternalError(RpcErrorType.SUCCESS));
            Assert.True(GlobalNetwork.hasInternalError(0));
        }
        finally
        {
            // Runs even when an assertion fails, so the next user of either singleton starts with
            // a new instance.
            RpcManager.ResetInstance();
            RpcHandler.ResetInstance();
        }
    }
}
