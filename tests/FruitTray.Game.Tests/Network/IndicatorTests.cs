using FruitTray.Game.Network;
using FruitTray.Game.Tests.Data;

namespace FruitTray.Game.Tests.Network;

/// <summary>The loading indicator of a request: shown only when the reply takes longer than half a second of game time.</summary>
[Collection(GameDataCollection.Name)]
public sealed class IndicatorTests : IDisposable
{
    private readonly NetworkWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_reply_held_by_the_server_shows_the_indicator_after_half_a_second_and_hides_it_on_the_reply()
    {
        var release = new TaskCompletionSource();
        world.Server.Answer = _ => new ServerAnswer(200, """{"code":"0"}""", release.Task);
        var outcome = new Outcome();

        ClientToServer.Instance.login(3, 7, outcome.Success, outcome.Fail);
        // Frames of 1/45 s: 22 of them are 0.489 s, the 23rd reaches 0.511 s.
        world.Game.Tick(22);
        Assert.False(world.IndicatorShown);
        Assert.Equal(1, world.HttpLocks);
        world.Game.Tick();
        Assert.True(world.IndicatorShown);
        world.Game.TickSeconds(2);
        Assert.True(world.IndicatorShown);
        Assert.False(outcome.Done);

        release.SetResult();
        world.Await(outcome);

        Assert.Null(outcome.ErrType);
        Assert.False(world.IndicatorShown);
        Assert.Equal(0, world.HttpLocks);
    }

    [Fact]
    public void A_quick_reply_never_shows_the_indicator()
    {
        // A first request sets up the connection (and, in a fresh process, the code of the HTTP stack), which on
        // a busy machine can take longer than the half second of game time that the frames below count.
        var warmUp = new Outcome();
        new OnlineHttpEx().call(ClientToServer.WITHDRAW_NAME, new WithdrawHttpParams { silence = true }, warmUp.Success, warmUp.Fail);
        world.Await(warmUp);
        var outcome = new Outcome();

        ClientToServer.Instance.withDraw(outcome.Success, outcome.Fail);
        // Each frame counts 1/45 s of game time and waits up to a quarter second of real time for the reply.
        var frames = world.Await(outcome, waitPerFrame: TimeSpan.FromMilliseconds(250));
        world.Game.TickSeconds(1);

        Assert.InRange(frames, 1, 22);
        Assert.Null(outcome.ErrType);
        Assert.False(world.IndicatorEverAsked);
        Assert.Equal(0, world.HttpLocks);
    }
}
