/*
 * Sends game requests to a scripted local server, or to a port that refuses or stays silent, and
 * checks what the caller, the player and the screen lock get to see. A test first sets
 * world.Server.Answer or HttpSettings.Current, then sends with the two callbacks of an Outcome,
 * then waits for that Outcome before it looks at toasts and locks. The order matters, because a
 * request is judged by the settings and the answer in place when it runs. The time-out test goes
 * below ClientToServer and listens to an HTTPChannel directly.
 */
using FruitTray.Game.Network;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.Tests.Harness;

namespace FruitTray.Game.Tests.Network;

/// <summary>How the request layer judges replies and failures: callbacks, toasts, the lock and the indicator.</summary>
[Collection(GameDataCollection.Name)]
public sealed class OutcomeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case has its own world
    /// with empty toasts and a lock count of 0.
    /// </summary>
    private readonly NetworkWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The two bodies differ in the JSON type of code and timeStamp, text in one and number in the
    /// other, and both must count as success.
    /// </summary>
    [Theory]
    [InlineData("""{"code":"0","msg":"ok","timeStamp":"1700000000"}""")]
    [InlineData("""{"code":0,"msg":"ok","timeStamp":1700000000}""")]
    public void Status_200_with_service_code_0_succeeds_with_the_whole_reply_and_no_toast(string body)
    {
        world.Server.Answer = _ => new ServerAnswer(200, body);
        var outcome = new Outcome();

        // The lock is taken inside this call, which is why the count is already 1 before a frame
        // has run.
        ClientToServer.Instance.getVideoConfig(outcome.Success, outcome.Fail);
        Assert.Equal(1, world.HttpLocks);
        world.Await(outcome);

        Assert.Equal(1, outcome.Calls);
        Assert.Null(outcome.ErrType);
        // The text must equal the body exactly as the server sent it, not a part of it or a
        // rewritten form.
        Assert.Equal((200, body, "POST"), (outcome.Response!.responseCode, outcome.Response.text, outcome.Response.requestType));
        Assert.Empty(world.Toasts);
        Assert.Equal(0, world.HttpLocks);
    }

    /// <summary>
    /// The strings are keys for the switch in the test below; a new one needs its own arm there, or
    /// the case ends in the ArgumentOutOfRangeException.
    /// </summary>
    public static TheoryData<string> Failures => ["service code 1", "not JSON", "404", "500", "201", "refused port", "never answers"];

    [Theory]
    [MemberData(nameof(Failures))]
    public void Each_failure_shows_the_toast_of_its_kind_and_fails_with_its_type_and_code(string failure)
    {
        // Declared for the whole method, so that in the "never answers" case the port stays open
        // until the request has timed out.
        using var silent = new SilentListener();
        // Just the matching arm runs, and running it also prepares the server or the address, so
        // this must come before the login call. The 201 case carries service code 0 and is still
        // expected to fail as HTTP: status 200 is required before the body counts.
        var (errType, errCode, toast) = failure switch
        {
            "service code 1" => Answer(200, """{"code":"1","msg":"no"}""", RpcErrorType.DATA_ANALYSIS, GlobalNetwork.NUMBER_NIL),
            "not JSON" => Answer(200, "<html>busy</html>", RpcErrorType.DATA_ANALYSIS, GlobalNetwork.NUMBER_NIL),
            "404" => Answer(404, "missing", RpcErrorType.HTTP, 404),
            "500" => Answer(500, "broken", RpcErrorType.HTTP, 500),
            "201" => Answer(201, """{"code":"0"}""", RpcErrorType.HTTP, 201),
            "refused port" => Elsewhere($"http://127.0.0.1:{SilentListener.RefusedPort()}/quendle", 5f),
            "never answers" => Elsewhere($"http://127.0.0.1:{silent.Port}/quendle", 1f),
            _ => throw new ArgumentOutOfRangeException(nameof(failure)),
        };
        var outcome = new Outcome();

        ClientToServer.Instance.login(3, 7, outcome.Success, outcome.Fail);
        world.Await(outcome);

        // The call count of 1 rules out a failure that is reported twice or together with a
        // success.
        Assert.Equal((1, errType, errCode), (outcome.Calls, outcome.ErrType, outcome.ErrCode));
        Assert.Equal([toast], world.Toasts);
        Assert.Equal(0, world.HttpLocks);
    }

    /// <summary>
    /// Scripts the server and returns the expected error type, code and toast. For an HTTP failure
    /// the expected code is the status itself, such as 404; for a 200 reply with unusable content
    /// it is NUMBER_NIL.
    /// </summary>
    private (int, int, string) Answer(int status, string body, int errType, int errCode)
    {
        world.Server.Answer = _ => new ServerAnswer(status, body);
        // Picks between two toasts only, so a caller may pass HTTP or DATA_ANALYSIS; a connection
        // failure goes through Elsewhere.
        return (errType, errCode, errType == RpcErrorType.HTTP ? RpcProcessor.TIP_HTTP : RpcProcessor.TIP_DATA_ANALYSIS);
    }

    /// <summary>
    /// Points the global settings at another address. A refused port and a time-out share one
    /// expectation, since neither yields a status: type CONNECTION with code 0.
    /// </summary>
    private static (int, int, string) Elsewhere(string baseAddress, float timeoutSeconds)
    {
        HttpSettings.Current = NetworkWorld.SettingsFor(baseAddress, timeoutSeconds);
        return (RpcErrorType.CONNECTION, 0, RpcProcessor.TIP_CONNECTION);
    }

    [Fact]
    public void A_listener_that_never_answers_ends_after_the_whole_second_a_shorter_time_out_rounds_up_to()
    {
        using var silent = new SilentListener();
        var channel = new HTTPChannel();
        HTTPResponse? reply = null;
        channel.addEventListener(BaseEventNode.COMPLETE, args => reply = args.response);
        // Taken before the send, so the measured wait cannot come out shorter than the time-out
        // itself.
        var started = TimeProvider.System.GetTimestamp();

        // The 0.2 s asked for become 1 s, as the error text below confirms.
        channel.send($"http://127.0.0.1:{silent.Port}/quendle/list/shops", null, isHttpGet: true, timeout: 0.2f);
        world.Game.TickUntilReal(() => reply is not null, HeadlessGame.RealHangCap, what: "The time-out");

        var waited = TimeProvider.System.GetElapsedTime(started);
        // The lower bound of 0.9 s would catch a time-out of 0.2 s while allowing for timer slack
        // below 1 s; the upper bound leaves room for a slow machine.
        Assert.InRange(waited.TotalSeconds, 0.9, 10);
        Assert.Equal((long)RespondCodeEnum.REQUEST_TIME_OUT, reply!.responseCode);
        Assert.Equal("Request timed out after 1 s", reply.error);
    }

    [Fact]
    public void Two_requests_in_flight_each_get_their_own_reply_and_the_lock_count_returns_to_0()
    {
        // Holds the login reply back until SetResult, which forces the request sent second to
        // finish first.
        var releaseLogin = new TaskCompletionSource();
        // Both requests reach the same server, so the answer is chosen by path, and the msg marks
        // which reply belongs to which request.
        world.Server.Answer = request => request.Path.EndsWith("/login", StringComparison.Ordinal)
            ? new ServerAnswer(200, """{"code":"0","msg":"login"}""", releaseLogin.Task)
            : new ServerAnswer(200, """{"code":"0","msg":"config"}""");
        var (login, config) = (new Outcome(), new Outcome());

        ClientToServer.Instance.login(3, 7, login.Success, login.Fail);
        ClientToServer.Instance.getVideoConfig(config.Success, config.Fail);
        Assert.Equal(2, world.HttpLocks);
        world.Await(config);
        Assert.False(login.Done);
        // The count goes 2, 1, 0: a finished request gives back its own lock and leaves that of
        // the other one in place.
        Assert.Equal(1, world.HttpLocks);
        releaseLogin.SetResult();
        world.Await(login);

        // If the replies were handed to the wrong callers, the two msg texts would be swapped
        // here.
        Assert.Contains("\"config\"", config.Response!.text, StringComparison.Ordinal);
        Assert.Contains("\"login\"", login.Response!.text, StringComparison.Ordinal);
        Assert.Equal((1, 1), (login.Calls, config.Calls));
        Assert.Equal(0, world.HttpLocks);
        Assert.False(world.Locks.isLockScreen());
    }

    [Fact]
    public void A_silent_request_takes_no_lock_and_no_indicator_but_still_toasts_its_failure()
    {
        var release = new TaskCompletionSource();
        world.Server.Answer = _ => new ServerAnswer(500, "broken", release.Task);
        var outcome = new Outcome();

        // Built by hand because the silence flag sits on the parameters, which getVideoConfig,
        // called with two callbacks, does not expose here.
        new OnlineHttpEx().call(GetVideoConfigHttp.REQUEST_NAME, new GetVideoConfigParams { silence = true }, outcome.Success, outcome.Fail);
        // The reply is still held during this second of game time, so a lock or an indicator that
        // came with some delay would show up too.
        world.Game.TickSeconds(1.0);
        Assert.Equal(0, world.HttpLocks);
        release.SetResult();
        world.Await(outcome);

        Assert.Equal((RpcErrorType.HTTP, 500), (outcome.ErrType, outcome.ErrCode));
        Assert.Equal([RpcProcessor.TIP_HTTP], world.Toasts);
        Assert.False(world.IndicatorEverAsked);
        Assert.Equal(0, world.HttpLocks);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_after_the_lock_is_released()
    {
        var outcome = new Outcome();

        ClientToServer.Instance.login(3, 7, response =>
        {
            // Recorded before the throw; otherwise the outcome would never be done and the wait
            // below would not end.
            outcome.Success(response);
            throw new InvalidOperationException("caller broke");
        }, outcome.Fail);
        world.Await(outcome);
        // The outcome is done before the exception leaves the callback, so one more frame runs
        // before the log is read.
        world.Game.Tick();

        Assert.Equal(0, world.HttpLocks);
        Assert.Contains(world.Game.Errors, line => line.Contains("The callback of the request \"login\" failed: caller broke", StringComparison.Ordinal));
    }
}
