/*
 * Checks the rows of the prize record popup in the two ways they are filled: on opening, from a
 * record that needs a saved address and is kept in UserInfo.Instance.RewardRecord, and while open,
 * from a withdraw_record answer pushed through the SDK callback. Tests set the address straight
 * into UserInfo before opening, so the address form plays no part. Rows collects the row items and
 * Look turns each into a tuple that can be compared whole.
 */
using FruitTray.Game.Business;
using FruitTray.Game.Data;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.Tests.UI.Cash;
using FruitTray.Game.UI.Panels;

namespace FruitTray.Game.Tests.UI.Prize;

/// <summary>The prize record popup: empty until an address is saved, then the one record built on the device, kept with its first date.</summary>
[Collection(GameDataCollection.Name)]
public sealed class PrizeRecordTests : IDisposable
{
    private const string SavedAddress = """{"name":"张三丰","phone":"13800138000","province":"湖南省","city":"长沙市","street":"岳麓区","addr":"麓山南路1号"}""";

    private readonly PrizeWorld world = new();

    public void Dispose() => world.Dispose();

    private static List<WatermelonRewardRecordListItem> Rows(WatermelonRewardRecordPopupPanel view) => CashOutWorld.Rows<WatermelonRewardRecordListItem>(view.list_record);

    /// <summary>What a row shows: date, time, whether money and description are shown, and the stamps (reviewing, failure, success).</summary>
    private static (string Date, string Time, bool Money, bool Desc, bool Reviewing, bool Failure, bool Success) Look(WatermelonRewardRecordListItem row) =>
        (row.label_date!.Text, row.label_time!.Text, row.label_money!.GameObject.ActiveSelf, row.label_desc!.GameObject.ActiveSelf,
            row.sprite_reviewing!.GameObject.ActiveSelf, row.sprite_withdraw_failure!.GameObject.ActiveSelf, row.sprite_withdraw_success!.GameObject.ActiveSelf);

    /// <summary>
    /// Makes sure the popup is gone, so that the next OpenRecord starts from a closed one.
    /// </summary>
    private void CloseRecord(WatermelonRewardRecordPopupPanel view)
    {
        world.Press(view.btn_return);
        Assert.Null(PrizeWorld.Record);
    }

    [Fact]
    public void The_record_is_empty_before_an_address_is_saved_and_shows_one_reviewing_row_after_keeping_its_first_date()
    {
        var view = world.OpenRecord();
        Assert.Empty(Rows(view));
        // Without an address no record notification is sent and the stored record stays the empty
        // object.
        Assert.Equal(0, world.Cash.Count(ZODirudizoNotificationEnum.WITHDRAW_RECORD_CALLBACK));
        Assert.Equal("{}", UserInfo.Instance.RewardRecord);
        CloseRecord(view);

        UserInfo.Instance.UserAddressJson = SavedAddress;
        view = world.OpenRecord();
        var row = Assert.Single(Rows(view));
        var first = Look(row);
        Assert.Matches(@"^\d{4}-\d{2}-\d{2}$", first.Date);
        // The hour runs from 01 to 12, so 15:00 would fail here.
        Assert.Matches(@"^(0[1-9]|1[0-2]):[0-5]\d:[0-5]\d$", first.Time);
        Assert.Equal((false, false, true, false, false), (first.Money, first.Desc, first.Reviewing, first.Failure, first.Success));
        // Both labels are hidden in this row, yet they still hold text.
        Assert.Equal(("0.50元", "提现已到账，请查收"), (row.label_money!.Text, row.label_desc!.Text));
        Assert.Equal(0, world.Cash.Sdk.Calls.Count(call => call.MethodName is "getWithdrawRecord" or "bindAddr"));
        var kept = UserInfo.Instance.RewardRecord;
        CloseRecord(view);

        // The row shows seconds, so two of them pass before reopening: an equal row and an equal
        // stored record mean that the first date was kept.
        world.Popups.TickSeconds(2);
        view = world.OpenRecord();
        Assert.Equal(first, Look(Assert.Single(Rows(view))));
        Assert.Equal(kept, UserInfo.Instance.RewardRecord);
    }

    [Fact]
    public void An_empty_saved_address_counts_as_none_and_the_facade_switched_off_asks_for_nothing()
    {
        // An empty string is not the {} of an address never saved, but it has to give no rows just
        // the same.
        UserInfo.Instance.UserAddressJson = "";
        Assert.Empty(Rows(world.OpenRecord()));
        CloseRecord(PrizeWorld.Record!);

        UserInfo.Instance.UserAddressJson = SavedAddress;
        ZODirudizo.disabledForTests = true;
        Assert.Empty(Rows(world.OpenRecord()));
        // The count covers both openings in this test, the one with the empty address and the one
        // with the facade off.
        Assert.Equal(0, world.Cash.Count(ZODirudizoNotificationEnum.WITHDRAW_RECORD_CALLBACK));
    }

    [Fact]
    public void Every_record_answer_refills_an_open_prize_record_and_a_failed_one_shows_one_tip_and_keeps_the_rows()
    {
        UserInfo.Instance.UserAddressJson = SavedAddress;
        var view = world.OpenRecord();

        // The date is split at spaces: the first part is the date, the second the time, and
        // "extra" is dropped. A missing part leaves its label empty. Status 1 shows the success
        // stamp, 2 the failure stamp, and 0 none of the three. The rows keep the order of the
        // answer.
        ZODirudizo.Instance.getZRSdkCallback()!.callback("""
            {"action":"withdraw_record","jsonData":{"code":0,"msg":"","data":[
              {"id":2,"date":"2024-03-01 09:15:00 extra","amount":"0.30","status":1},
              {"id":1,"date":"2024-02-29","amount":"1","status":2},
              {"id":0,"amount":"1","status":0}]}}
            """);
        world.Popups.Tick();
        Assert.Equal(
        [
            ("2024-03-01", "09:15:00", false, false, false, false, true),
            ("2024-02-29", "", false, false, false, true, false),
            ("", "", false, false, false, false, false),
        ], Rows(view).Select(Look));

        // A code other than 0 brings its msg up as a tip, and the three rows of the answer before
        // stay.
        ZODirudizo.Instance.getZRSdkCallback()!.callback("""{"action":"withdraw_record","jsonData":{"code":3,"msg":"读取提现记录失败","data":[]}}""");
        world.Popups.Tick();
        Assert.Equal(3, Rows(view).Count);
        Assert.Single(world.Cash.Toasts, "读取提现记录失败");
    }
}
