/*
 * Runs a WebRequest inside a game routine against a listener that does not answer, and checks that
 * aborting it wakes the routine with a network failure. A second test checks the upper limit of
 * the time-out without sending anything.
 */
using System.Collections;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.Tests.Harness;
using FruitTray.Platform.Network;

namespace FruitTray.Game.Tests.Network;

/// <summary>The platform's web facility on its own: a routine waits for a request, which can be aborted.</summary>
[Collection(GameDataCollection.Name)]
public sealed class WebRequestTests
{
    /// <summary>
    /// The second case uses the largest time-out the setter accepts, so the limit itself must also
    /// work in a real request.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(WebRequest.MaxTimeoutSeconds)]
    public void A_request_aborted_while_under_way_ends_as_a_network_failure_and_its_routine_goes_on(int timeoutSeconds)
    {
        using var game = new HeadlessGame();
        using var silent = new SilentListener();
        var request = new WebRequest($"http://127.0.0.1:{silent.Port}/slow", "POST") { TimeoutSeconds = timeoutSeconds, Body = [1, 2, 3] };
        WebRequestOperation? operation = null;
        var resumed = false;
        game.Host.World.Routines.Start(wait());
        // Three frames let the routine start and send; it must then be held at its yield.
        game.Tick(3);
        Assert.False(resumed);

        // Disposing the request is how it is aborted; the operation object stays readable
        // afterwards.
        request.Dispose();
        game.TickUntilReal(() => resumed, HeadlessGame.RealHangCap, what: "The routine after the abort");

        Assert.True(operation!.IsNetworkError);
        Assert.Equal((0L, "Request aborted"), (operation.ResponseCode, operation.Error));
        Assert.Empty(operation.Data);
        // A disposed request cannot be sent again.
        Assert.Throws<InvalidOperationException>(() => request.Send());

        // Stores the operation before yielding it, so the test can inspect it after the abort.
        IEnumerator wait()
        {
            operation = request.Send();
            yield return operation;
            resumed = true;
        }
    }

    [Fact]
    public void A_time_out_longer_than_a_timer_can_hold_is_refused()
    {
        using var request = new WebRequest("http://127.0.0.1/", "GET");

        Assert.Throws<ArgumentOutOfRangeException>(() => request.TimeoutSeconds = WebRequest.MaxTimeoutSeconds + 1);
        // The refused value is not stored: the property still has its initial 0.
        Assert.Equal(0, request.TimeoutSeconds);
    }
}
