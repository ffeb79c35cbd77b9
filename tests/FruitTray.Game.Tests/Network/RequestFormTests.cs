/*
 * Captures what the local server receives and compares it with expected text, headers and
 * signatures. Send goes through ClientToServer and returns the one request a call caused, while
 * SendThroughChannel feeds an HTTPChannel directly, so that a test can choose the parameters
 * freely. The signature covers the parameters sorted by key, whereas the body keeps the order in
 * which they were inserted. A change to key order, escaping or the secret therefore shows up as a
 * different sign header or body.
 */
using System.Text.Json;
using FruitTray.Game.Network;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.Tests.Harness;

namespace FruitTray.Game.Tests.Network;

/// <summary>What the service receives of each request: method, path, query, headers, body and signature.</summary>
[Collection(GameDataCollection.Name)]
public sealed class RequestFormTests : IDisposable
{
    // MD5 of the signed texts followed by the test secret "TestSecret12", worked out by hand.
    private const string LoginSign = "9e6ced8bc13edc5081a5ce49a02a8d6c";           // "familyId7index3" + secret
    /// <summary>
    /// Each key is followed directly by its value with no separator, so amount = 0 and mobileInfo =
    /// 123456 give "amount0mobileInfo123456", and the secret closes the text.
    /// </summary>
    private const string VideoConfigSign = "df411a98825ad9d0f6e7813348253ae7";     // "amount0mobileInfo123456pass123phoneId12345taskId0type0withdrawId0" + secret
    private const string EmptySign = "4acd3ca454589a6e37d8da528bcd1ea3";           // the secret alone
    /// <summary>
    /// The key note comes before zeta although the test inserts zeta first, and the quotes and the
    /// backslash are signed as they are, without JSON escapes.
    /// </summary>
    private const string EscapedSign = "c262163c081733ddbde2d5ab870729af";         // "notesay \"hi\" \\ 红包zeta1" + secret, UTF-8

    /// <summary>
    /// Kept in sorted order because it is compared with the sorted header names; one header more or
    /// less fails the test.
    /// </summary>
    private static readonly string[] PostHeaders = ["content-length", "content-type", "host", "sign", "x-ct-etag"];

    private readonly NetworkWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Remembers how many requests the server had seen, so a test may call this several times and
    /// still get the request of this call. Single fails if the call sent none or more than one, and
    /// the reply must be a success.
    /// </summary>
    private SeenRequest Send(Action<OnlineHttpOnSuccess, OnlineHttpOnFail> send)
    {
        var outcome = new Outcome();
        var before = world.Server.Requests.Count;
        send(outcome.Success, outcome.Fail);
        world.Await(outcome);
        Assert.Null(outcome.ErrType);
        return world.Server.Requests.Skip(before).Single();
    }

    [Fact]
    public void Login_video_config_and_shop_list_go_out_signed_in_key_order_with_the_body_in_insertion_order()
    {
        // The first argument becomes index and the second familyId. The body keeps that order,
        // while the signed text starts with familyId.
        var login = Send((success, fail) => ClientToServer.Instance.login(3, 7, success, fail));
        Assert.Equal(("POST", "/quendle/login", ""), (login.Method, login.Path, login.Query));
        Assert.Equal(PostHeaders, login.HeaderNames.Order());
        Assert.Equal("application/json; charset=utf-8", login.Header("Content-Type"));
        Assert.Equal("Larch", login.Header("x-ct-ETag"));
        Assert.Equal(LoginSign, login.Header("sign"));
        Assert.Equal("""{"index":"3","familyId":"7"}""", login.Body);

        var config = Send(ClientToServer.Instance.getVideoConfig);
        Assert.Equal(("POST", "/quendle/base/tv/config", ""), (config.Method, config.Path, config.Query));
        Assert.Equal(PostHeaders, config.HeaderNames.Order());
        Assert.Equal(VideoConfigSign, config.Header("sign"));
        Assert.Equal("""{"amount":"0","mobileInfo":"123456","pass":"123","phoneId":"12345","taskId":"0","type":"0","withdrawId":"0"}""", config.Body);

        // This one is a GET: its parameter travels in the query, the body is empty, and neither
        // sign nor content-type is among the headers.
        var shops = Send(ClientToServer.Instance.withDraw);
        Assert.Equal(("GET", "/quendle/list/shops", "?phoneId=55566"), (shops.Method, shops.Path, shops.Query));
        Assert.Equal(["host", "x-ct-etag"], shops.HeaderNames.Order());
        Assert.Equal("Larch", shops.Header("x-ct-ETag"));
        Assert.Equal("", shops.Body);
    }

    /// <summary>
    /// The cases cover no slash at the joint, where one is added; a slash on both sides, where one
    /// is dropped; and a slash on the name alone, which stays.
    /// </summary>
    [Theory]
    [InlineData("https://example.test/quendle", "login", "https://example.test/quendle/login")]
    [InlineData("https://example.test/quendle/", "/list/shops", "https://example.test/quendle/list/shops")]
    [InlineData("https://example.test/quendle", "/base/tv/config", "https://example.test/quendle/base/tv/config")]
    public void The_base_address_and_a_request_name_meet_at_exactly_one_slash(string baseAddress, string name, string expected) =>
        Assert.Equal(expected, new HttpSettings { BaseAddress = baseAddress }.addressOf(name));

    [Fact]
    public void A_post_without_parameters_sends_an_empty_object_signed_by_the_secret_alone()
    {
        // Null parameters are treated like an empty set: the body is still a JSON object, and the
        // signed text consists of the secret alone.
        var seen = SendThroughChannel(null);
        Assert.Equal("{}", seen.Body);
        Assert.Equal(EmptySign, seen.Header("sign"));
    }

    [Fact]
    public void Quotes_backslashes_and_letters_beyond_ascii_are_escaped_in_the_body_and_signed_raw_as_utf8()
    {
        // A raw string, so the value holds real quotes and one single backslash. The insertion
        // order zeta, note is the reverse of the sorted order, which tells body and signature
        // apart.
        var parameters = new OrderedDictionary<string, string> { ["zeta"] = "1", ["note"] = """say "hi" \ 红包""" };

        var seen = SendThroughChannel(parameters);

        Assert.Equal(EscapedSign, seen.Header("sign"));
        Assert.Equal("""{"zeta":"1","note":"say \u0022hi\u0022 \\ 红包"}""", seen.Body);
        // Reading the body back must give the same pairs, so the escapes lose nothing.
        Assert.Equal(parameters, JsonSerializer.Deserialize<Dictionary<string, string>>(seen.Body)!.ToDictionary());
    }

    [Fact]
    public void Without_a_signing_secret_a_post_fails_at_once_and_nothing_is_sent_while_a_get_still_goes_out()
    {
        // The address stays that of the running server, so the missing secret is the only reason
        // for the login to fail.
        HttpSettings.Current = NetworkWorld.SettingsFor(world.BaseAddress, secret: null);
        var login = new Outcome();

        ClientToServer.Instance.login(3, 7, login.Success, login.Fail);

        // There is no wait before this check: the failure has to be reported inside the login call
        // itself.
        Assert.Equal((RpcErrorType.CONNECTION, 0), (login.ErrType, login.ErrCode));
        Assert.Equal([RpcProcessor.TIP_CONNECTION], world.Toasts);
        Assert.Equal(0, world.HttpLocks);
        Assert.Contains(world.Game.Errors, line => line.Contains("signing secret is not set", StringComparison.Ordinal));

        var shops = Send(ClientToServer.Instance.withDraw);
        // Single over the complete list proves that the login never reached the server, since the
        // GET is the one request it has seen.
        Assert.Equal("/quendle/list/shops", world.Server.Requests.Single().Path);
        Assert.Null(shops.Header("sign"));
    }

    /// <summary>
    /// Posts to /echo and returns the request as the server saw it. Single looks at the complete
    /// list, so use this once per test and not after another request.
    /// </summary>
    private SeenRequest SendThroughChannel(IReadOnlyDictionary<string, string>? parameters)
    {
        var channel = new HTTPChannel();
        HTTPResponse? reply = null;
        channel.addEventListener(BaseEventNode.COMPLETE, args => reply = args.response);
        channel.send(world.BaseAddress + "/echo", parameters, isHttpGet: false, timeout: 60f);
        // The channel counts as active as soon as send returns, before a frame has run.
        Assert.True(channel.active);
        world.Game.TickUntilReal(() => reply is not null, HeadlessGame.RealHangCap, what: "The channel's reply");
        Assert.Equal(200, reply!.responseCode);
        return world.Server.Requests.Single();
    }
}
