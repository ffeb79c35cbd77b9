/*
 * Checks which capture receives a log line: the innermost open one of the same flow of execution,
 * with the outer one taking over again once the inner is disposed.
 */
using FruitTray.Platform.Logging;

namespace FruitTray.Platform.Tests.Runtime;

public class LogCaptureTests
{
    [Fact]
    public void A_capture_takes_the_lines_of_its_flow_until_disposed_and_an_inner_one_takes_them_meanwhile()
    {
        using var outer = Log.Capture();
        Log.Info("one");
        using (var inner = Log.Capture())
        {
            Log.Warning("two");
            Assert.Equal(["two"], inner.Entries.Select(entry => entry.Message));
        }
        Log.Error("three");

        Assert.Equal(["one", "three"], outer.Entries.Select(entry => entry.Message));
    }

    [Fact]
    public void A_capture_ended_out_of_order_leaves_the_later_one_in_force()
    {
        using var outer = Log.Capture();
        // Has no using, because the test ends it by hand while the later capture is still open.
        var middle = Log.Capture();
        using var inner = Log.Capture();

        // Ending this one must not put the outer capture back in force, as ending the innermost
        // would.
        middle.Dispose();
        Log.Info("after");

        Assert.Equal(["after"], inner.Entries.Select(entry => entry.Message));
        Assert.Empty(middle.Entries);
    }

    [Fact]
    public async Task Lines_of_another_flow_reach_their_own_capture_only()
    {
        using var mine = Log.Capture();

        // The inner capture is opened and written to inside the task, so neither it nor its line
        // may show in the caller's flow.
        await Task.Run(() =>
        {
            using var theirs = Log.Capture();
            Log.Info("theirs");
            Assert.Single(theirs.Entries);
        });

        Assert.Empty(mine.Entries);
    }
}
