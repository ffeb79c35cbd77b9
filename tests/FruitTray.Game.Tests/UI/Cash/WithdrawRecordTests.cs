/*
 * Opens the withdrawal records popup in the running game and compares its rows with the records
 * that reach it. The records come by two ways: from the desktop SDK after real withdrawals, or as
 * JSON that Deliver hands to the callback the game gave the SDK, which allows dates, statuses and
 * codes to be chosen freely. Rows and Look then turn the list into plain tuples that can be
 * compared as a whole. A successful answer replaces the rows, even with none, while a failed one
 * leaves them as they were.
 */
using FruitTray.Game.Business;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.UI.Panels;

namespace FruitTray.Game.Tests.UI.Cash;

/// <summary>The withdrawal records popup in the whole game: its request, the rows of the answer and what a failed answer does.</summary>
[Collection(GameDataCollection.Name)]
public sealed class WithdrawRecordTests : IDisposable
{
    private readonly CashOutWorld world = new();

    public void Dispose() => world.Dispose();

    private WithdrawRecordPopupPanel OpenRecords() => world.Popups.Open<WithdrawRecordPopupPanel>(new WithdrawRecordPopupPanelArguments());

    private static List<RecordListItem> Rows(WithdrawRecordPopupPanel view) => CashOutWorld.Rows<RecordListItem>(view.list_record);

    /// <summary>What a row shows: money, description, date, time and which stamps are shown (reviewing, failure, success).</summary>
    private static (string Money, string Desc, string Date, string Time, bool Reviewing, bool Failure, bool Success) Look(RecordListItem row) =>
        (row.label_money!.Text, row.label_desc!.Text, row.label_date!.Text, row.label_time!.Text,
            row.sprite_reviewing!.GameObject.ActiveSelf, row.sprite_withdraw_failure!.GameObject.ActiveSelf, row.sprite_withdraw_success!.GameObject.ActiveSelf);

    /// <summary>The SDK's "withdraw_record" message with that data, as the receiver gets it.</summary>
    private void Deliver(string recordJson)
    {
        // The text is joined in unquoted, so recordJson has to be a complete JSON object and not a
        // JSON string.
        ZODirudizo.Instance.getZRSdkCallback()!.callback("{\"action\":\"withdraw_record\",\"jsonData\":" + recordJson + "}");
        // A frame runs before the caller reads the rows or toasts.
        world.Tick();
    }

    [Fact]
    public void The_popup_asks_for_the_records_once_and_lists_the_sdk_answer_in_its_order()
    {
        world.BindOutside();
        world.EarnCoins();
        // Both records come out at 0.30元, which is 3000 coins. The 5900 coins from EarnCoins pay
        // for one such withdrawal but not for two, so four more merge rewards are collected before
        // the second.
        ZODirudizo.Instance.withdraw(4);
        for (var i = 0; i < 4; i++)
        {
            ZRBusiSdk.GetCombineReward();
        }
        ZODirudizo.Instance.withdraw(1);
        world.Tick(2);
        Assert.Equal(["提现成功", "提现成功"], world.Toasts.TakeLast(2));

        var view = OpenRecords();

        // Comparing the whole list of arguments checks two things at once: there was a single
        // request, and it carried 0.
        Assert.Equal([0], world.Sdk.Calls.Where(call => call.MethodName == "getWithdrawRecord").Select(call => (int)call.Arguments[0]!));
        // The later withdrawal has id 2 and stands first; the popup keeps the order of the answer
        // and does not sort.
        Assert.Equal([2, 1], Rows(view).Select(row => row.itemVO!.recordVO.id));
        Assert.All(Rows(view), row => Assert.Equal(("0.30元", "提现已到账，请查收", false, false, true),
            (Look(row).Money, Look(row).Desc, Look(row).Reviewing, Look(row).Failure, Look(row).Success)));
        // The SDK stamps these records while the test runs, so only the format can be checked.
        Assert.Matches(@"^\d{4}-\d{2}-\d{2}$", Look(Rows(view)[0]).Date);
        Assert.Matches(@"^\d{2}:\d{2}:\d{2}$", Look(Rows(view)[0]).Time);
        Assert.True(view.label_title!.GameObject.ActiveSelf && view.btn_return!.GameObject.ActiveSelf);

        world.PressToClose(view.btn_return);
        Assert.Null(CashOutWorld.Records);
        // Counted again after closing, to show that the close does not send a second request.
        Assert.Equal(1, world.Sdk.Calls.Count(call => call.MethodName == "getWithdrawRecord"));
    }

    [Fact]
    public void Each_row_splits_its_date_at_the_blank_and_shows_the_stamp_of_its_status_only()
    {
        var view = OpenRecords();
        Assert.Empty(Rows(view));

        // The six records cover the ways a date can split and the statuses with and without a
        // stamp. Amounts are strings and are shown unchanged with 元 added, so "5.00" keeps its
        // zeros.
        Deliver("""
            {"code":0,"msg":"","data":[
              {"id":5,"date":"2024-03-01 09:15:00","amount":"0.30","status":1,"info":"提现已到账"},
              {"id":4,"date":"2024-02-29","amount":"1","status":2,"info":"提现失败"},
              {"id":3,"date":"2024-02-28  08:00","amount":"5.00","status":6,"info":"审核中"},
              {"id":2,"date":"","amount":"0.5","status":3,"info":""},
              {"id":1,"amount":"20","status":0},
              {"id":0,"date":" 10:00 extra","amount":"0.01","status":-1,"info":"x"}]}
            """);

        // The piece before the first blank is the date and the next piece the time. Two blanks in
        // a row leave an empty second piece, so "08:00" is not shown; a leading blank gives an
        // empty date with "10:00" as the time, and "extra" is dropped. A missing date or info
        // reads as empty. Status 1 shows success, 2 failure and 6 reviewing; 3, 0 and -1 show no
        // stamp.
        Assert.Equal(
        [
            ("0.30元", "提现已到账", "2024-03-01", "09:15:00", false, false, true),
            ("1元", "提现失败", "2024-02-29", "", false, true, false),
            ("5.00元", "审核中", "2024-02-28", "", true, false, false),
            ("0.5元", "", "", "", false, false, false),
            ("20元", "", "", "", false, false, false),
            ("0.01元", "x", "", "10:00", false, false, false),
        ], Rows(view).Select(Look));
        // The node around the stamps stays active even in rows where no stamp is shown.
        Assert.All(Rows(view), row => Assert.True(row.c2_state!.ActiveSelf));

        // Code 0 with no data is a valid answer and clears the list, unlike the failed answer in
        // the next test.
        Deliver("""{"code":0,"msg":"","data":[]}""");
        Assert.Empty(Rows(view));
    }

    [Fact]
    public void A_failed_answer_shows_its_message_once_and_leaves_the_rows()
    {
        var view = OpenRecords();
        Deliver("""{"code":0,"msg":"","data":[{"id":1,"date":"2024-03-01 09:15:00","amount":"0.30","status":1}]}""");

        // Its data is empty as well, but the code is not 0, so the list must not be cleared.
        Deliver("""{"code":3,"msg":"读取提现记录失败","data":[]}""");

        Assert.Equal(["读取提现记录失败"], world.Toasts.Where(t => t == "读取提现记录失败"));
        Assert.Single(Rows(view));
    }

    [Fact]
    public void The_prize_record_built_on_the_device_also_fills_an_open_withdrawal_records_popup()
    {
        var view = OpenRecords();

        ZODirudizo.Instance.getWatermelonRewardRecord(0);

        // No frame is run after the call, so the row has to be in the list by the time
        // getWatermelonRewardRecord returns.
        var row = Assert.Single(Rows(view));
        Assert.Equal(("0.50元", "提现已到账，请查收", true), (Look(row).Money, Look(row).Desc, Look(row).Reviewing));
    }
}
