/*
 * Compares screenshots of several red packet samples by counting red, yellow and white pixels in
 * fixed regions. Each test uses one sample as the control for another: a region that must be
 * filled in one picture must be nearly empty, or read differently, in the next. Samples run as
 * separate processes, so no game state passes between them.
 */
using StbImageSharp;
using Xunit.Abstractions;
using static FruitTray.Desktop.Tests.ShotPixels;

namespace FruitTray.Desktop.Tests;

/// <summary>
/// Red packets in the window: the popup over the tray, a claim's coins in flight, the floating widgets beside the
/// tray and the countdown at the top left, counting and run out.
/// </summary>
public sealed class RedPacketWindowTests(ITestOutputHelper output) : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fruittray-red-packet-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The sample name serves both as the screenshot's name and as the popup to open.
    /// </summary>
    private ImageResult Shot(string sample) => TakeClean(folder, sample, "--popup-sample", sample);

    // The red of the red packets and of the popup's envelope.
    private static bool PacketRed(int r, int g, int b) => r > 200 && g < 80 && b < 90;

    // The yellow claim button.
    private static bool ButtonYellow(int r, int g, int b) => r > 230 && g > 190 && b < 120;

    private static bool White(int r, int g, int b) => r > 230 && g > 230 && b > 230;

    private static readonly (float, float) PopupColumns = (0.2f, 0.8f);
    private static readonly (float, float) PopupRows = (0.3f, 0.7f);
    /// <summary>
    /// These rows lie inside PopupRows; the yellow and red tests cannot match the same pixel, since
    /// one needs green above 190 and the other below 80.
    /// </summary>
    private static readonly (float, float) ClaimRows = (0.55f, 0.61f);
    private static readonly (float, float) RightColumn = (0.86f, 0.99f);
    private static readonly (float, float) FloatingRows = (0.31f, 0.5f);
    /// <summary>
    /// Stops well short of LeftColumn and RightColumn, so the red of the countdown and of the
    /// floating widgets is not taken for coins in flight.
    /// </summary>
    private static readonly (float, float) FlightColumns = (0.3f, 0.7f);
    private static readonly (float, float) FlightRows = (0.15f, 0.44f);
    private static readonly (float, float) LeftColumn = (0f, 0.13f);
    private static readonly (float, float) CountdownIconRows = (0.37f, 0.43f);
    /// <summary>
    /// Overlaps the icon's rows by 0.005 of the height, which does no harm because the icon is
    /// counted by red and the label by white.
    /// </summary>
    private static readonly (float, float) CountdownLabelRows = (0.425f, 0.455f);

    [Fact]
    public void The_popup_shows_over_the_tray_and_a_claims_coins_fly_across_it()
    {
        var popup = Shot("red-packet");
        var coins = Shot("red-packet-coins");
        var widgets = Shot("red-packet-widgets");
        // Written before the assertions, so the measured counts are in the test output even when
        // one of them fails.
        output.WriteLine($"popup {Count(popup, PopupColumns, PopupRows, PacketRed)}, claim {Count(popup, PopupColumns, ClaimRows, ButtonYellow)}, " +
            $"coins {Count(coins, FlightColumns, FlightRows, PacketRed)}, without {Count(widgets, FlightColumns, FlightRows, PacketRed)}");

        Assert.True(Count(popup, PopupColumns, PopupRows, PacketRed) > 30000, "no red envelope over the tray");
        Assert.True(Count(popup, PopupColumns, ClaimRows, ButtonYellow) > 3000, "no yellow claim button");
        Assert.True(Count(coins, FlightColumns, FlightRows, PacketRed) > 500, "no red packets in flight over the tray");
        // The control for the check above: without a claim the same region must be almost free of
        // red, so the coins are what filled it.
        Assert.True(Count(widgets, FlightColumns, FlightRows, PacketRed) < 100, "red over the tray without a claim");
    }

    [Fact]
    public void The_floating_widgets_stand_beside_the_tray_and_the_countdown_at_the_top_left_runs_out()
    {
        var widgets = Shot("red-packet-widgets");
        var claimable = Shot("red-packet-claimable");
        // Serves as the control here, a picture in which no floating widgets are expected.
        var popup = Shot("red-packet");
        output.WriteLine($"floating {Count(widgets, RightColumn, FloatingRows, PacketRed)}, without {Count(popup, RightColumn, FloatingRows, PacketRed)}, " +
            $"countdown {Count(widgets, LeftColumn, CountdownIconRows, PacketRed)}, labels {Count(widgets, LeftColumn, CountdownLabelRows, White)} {Count(claimable, LeftColumn, CountdownLabelRows, White)}");

        Assert.True(Count(widgets, RightColumn, FloatingRows, PacketRed) > 1200, "no floating red packets beside the tray");
        Assert.True(Count(popup, RightColumn, FloatingRows, PacketRed) < 100, "floating red packets before any was asked");
        Assert.True(Count(widgets, LeftColumn, CountdownIconRows, PacketRed) > 500, "no countdown red packet at the top left");
        Assert.True(Count(claimable, LeftColumn, CountdownIconRows, PacketRed) > 500, "no claimable red packet at the top left");
        // "mm:ss" and "可领取" are different white texts on the same dark label.
        var counting = Count(widgets, LeftColumn, CountdownLabelRows, White);
        var runOut = Count(claimable, LeftColumn, CountdownLabelRows, White);
        // Compares amounts of white instead of reading the text: 90 against 60 passes, 70 against
        // 60 does not. The two lower limits rule out a label that is missing in one picture.
        Assert.True(counting > 20 && runOut > 20 && Math.Abs(counting - runOut) > 20, $"the countdown label reads the same: {counting} and {runOut} white pixels");
    }
}
