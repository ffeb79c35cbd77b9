using StbImageSharp;
using static FruitTray.Desktop.Tests.ShotPixels;

namespace FruitTray.Desktop.Tests;

/// <summary>The cash-out popup on both tabs, the bind popup over it and the withdrawal records, in the window.</summary>
public sealed class CashOutWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fruittray-cash-out-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private ImageResult Shot(string sample) => TakeClean(folder, sample, "--popup-sample", sample);

    // The arrow under the active tab.
    private static bool Arrow(int r, int g, int b) => r > 240 && g is > 190 and < 225 && b is > 50 and < 120;

    // The green label of the active tab and of the chosen tier.
    private static bool GreenLabel(int r, int g, int b) => g > 130 && r < 110 && b < 110 && g - r > 60;

    // The green buttons: the withdraw button and the bind popup's bind button.
    private static bool GreenButton(int r, int g, int b) => g > 165 && r is > 80 and < 150 && b < 130;

    private static bool StampGreen(int r, int g, int b) => g >= 160 && r < 140 && b < 140 && g - r > 50;

    private static bool StampRed(int r, int g, int b) => r >= 200 && g < 130 && b < 140;

    private static bool StampOrange(int r, int g, int b) => r >= 200 && g is > 110 and < 170 && b < 100;

    private static readonly (float, float) TabRows = (0.42f, 0.45f);
    private static readonly (float, float) ArrowRows = (0.46f, 0.5f);
    private static readonly (float, float) FirstTierRows = (0.56f, 0.61f);
    private static readonly (float, float) LeftColumn = (0.1f, 0.36f);
    private static readonly (float, float) MiddleColumn = (0.38f, 0.62f);
    private static readonly (float, float) NewbieTab = (0.22f, 0.48f);
    private static readonly (float, float) QuickTab = (0.52f, 0.78f);

    [Fact]
    public void The_cash_out_popup_opens_on_the_newbie_tab_with_its_first_tier_chosen_and_the_quick_tab_shows_its_own_choice()
    {
        var newbie = Shot("cash-out");
        var quick = Shot("cash-out-quick");

        // The arrow and the green label mark the active tab.
        Assert.True(Count(newbie, (0.3f, 0.41f), ArrowRows, Arrow) > 200, "the arrow is not under the newbie tab");
        Assert.Equal(0, Count(newbie, (0.59f, 0.7f), ArrowRows, Arrow));
        Assert.True(Count(newbie, NewbieTab, TabRows, GreenLabel) > 200, "the newbie tab's label is not green");
        Assert.True(Count(quick, (0.59f, 0.7f), ArrowRows, Arrow) > 200, "the arrow is not under the quick tab");
        Assert.True(Count(quick, QuickTab, TabRows, GreenLabel) > 200, "the quick tab's label is not green");
        Assert.True(Count(quick, NewbieTab, TabRows, GreenLabel) < 20, "the newbie tab's label is still green on the quick tab");

        // The chosen tier's amount is green: the first newbie tier, the second quick tier.
        Assert.True(Count(newbie, LeftColumn, FirstTierRows, GreenLabel) > 100, "the first newbie tier is not chosen");
        Assert.True(Count(newbie, MiddleColumn, FirstTierRows, GreenLabel) < 20, "the second newbie tier looks chosen");
        Assert.True(Count(quick, MiddleColumn, FirstTierRows, GreenLabel) > 70, "the second quick tier is not chosen");
        Assert.True(Count(quick, LeftColumn, FirstTierRows, GreenLabel) < 20, "the first quick tier looks chosen");

        // Both tabs keep their withdraw button at the bottom.
        Assert.True(Count(newbie, (0.3f, 0.7f), (0.83f, 0.88f), GreenButton) > 4000, "the newbie withdraw button is not shown");
        Assert.True(Count(quick, (0.3f, 0.7f), (0.83f, 0.88f), GreenButton) > 4000, "the quick withdraw button is not shown");
    }

    [Fact]
    public void A_withdrawal_before_binding_opens_the_bind_popup_over_a_dimmed_cash_out_popup()
    {
        var cashOut = Shot("cash-out");
        var bind = Shot("bind-wechat");

        Assert.True(Count(bind, (0.55f, 0.8f), (0.59f, 0.64f), GreenButton) > 2500, "the bind button is not shown");
        // The bind popup's mask dims the cash-out popup's withdraw button beneath it.
        Assert.True(Count(bind, (0.3f, 0.7f), (0.83f, 0.88f), GreenButton) < Count(cashOut, (0.3f, 0.7f), (0.83f, 0.88f), GreenButton) / 4,
            "the cash-out popup is not dimmed under the bind popup");
    }

    [Fact]
    public void The_records_popup_lists_one_row_per_record_with_the_stamp_of_its_status()
    {
        var records = Shot("withdraw-records");
        (float, float) stamps = (0.73f, 0.88f);

        Assert.True(Count(records, stamps, (0.2f, 0.255f), StampGreen) > 150, "the first row has no paid stamp");
        Assert.True(Count(records, stamps, (0.305f, 0.36f), StampRed) > 150, "the second row has no failed stamp");
        Assert.True(Count(records, stamps, (0.41f, 0.465f), StampOrange) > 100, "the third row has no under-review stamp");
        Assert.Equal(0, Count(records, stamps, (0.2f, 0.255f), StampRed) + Count(records, stamps, (0.305f, 0.36f), StampGreen));
        // Nothing below the three rows.
        Assert.Equal(0, Count(records, stamps, (0.5f, 0.8f), (r, g, b) => StampGreen(r, g, b) || StampRed(r, g, b) || StampOrange(r, g, b)));
    }
}
