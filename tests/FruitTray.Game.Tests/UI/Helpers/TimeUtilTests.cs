/*
 * Checks that TimeUtil takes its time from the clock passed to GameHost, by comparing its results
 * with worked values on a fake clock.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Runtime;
using Microsoft.Extensions.Time.Testing;

namespace FruitTray.Game.Tests.UI.Helpers;

public class TimeUtilTests
{
    [Fact]
    public void Time_stamps_and_the_local_time_are_the_hosts_clock()
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2038, 1, 19, 3, 14, 8, TimeSpan.Zero));
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("UTC+8", TimeSpan.FromHours(8), "UTC+8", "UTC+8"));
        using var host = new GameHost(new HostSettings { Headless = true }, clock);

        // Past the 32-bit end of time.
        Assert.Equal(2147483648L, TimeUtil.getTimeStampInSeconds());
        // After 250 ms the UTC instant 03:14:08.250 must read 11:14:08.250 locally, because the
        // clock's zone is eight hours ahead.
        clock.Advance(TimeSpan.FromMilliseconds(250));
        Assert.Equal(2147483648250d, TimeUtil.getTimeStampInMilliseconds());
        Assert.Equal(new DateTime(2038, 1, 19, 11, 14, 8, 250), TimeUtil.localNow());
    }
}
