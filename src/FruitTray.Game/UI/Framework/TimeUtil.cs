using FruitTray.Platform.Runtime;

namespace FruitTray.Game.UI.Framework;

/// <summary>Time stamps and the "mm:ss" texts of the countdowns.</summary>
public static class TimeUtil
{
    public const int SECONDS_PER_MINUTE = 60;

    /// <summary>Whole seconds since 1970-01-01 UTC; 64-bit, so it does not run out in 2038.</summary>
    public static long getTimeStampInSeconds() => Time.WallClock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Whole milliseconds since 1970-01-01 UTC.</summary>
    public static double getTimeStampInMilliseconds() => Time.WallClock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>The local date and time of the player's machine.</summary>
    public static DateTime localNow() => Time.WallClock.GetLocalNow().DateTime;

    /// <summary>The number in decimal, with a "0" in front when it is 9 or less.</summary>
    public static string checkAddZero(int number) => number <= 9 ? "0" + number : number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>"mm:ss" of a number of seconds; the minutes are not capped.</summary>
    public static string getMinuteAndSeconds(int remainTime) =>
        checkAddZero(remainTime / SECONDS_PER_MINUTE) + ":" + checkAddZero(remainTime % SECONDS_PER_MINUTE);
}
