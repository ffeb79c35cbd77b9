/*
 * Runs the postal address form inside the whole headless game: a test opens it through PrizeWorld,
 * types into its inputs, presses save, then compares the tips, the stored JSON and the log. The
 * input names and the JSON keys differ, so c2_zone is saved as street and c2_address as addr. Each
 * test gets its own PrizeWorld, but the saved address is reached through the static
 * UserInfo.Instance, so a test that needs one sets or saves it before it opens the form.
 */
using FruitTray.Game.Business;
using FruitTray.Game.Data;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Input;
using FruitTray.Platform.Storage;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Tests.UI.Prize;

/// <summary>The postal address form: its checks in order, the address saved at once and privately, and the saved address read back into it.</summary>
[Collection(GameDataCollection.Name)]
public sealed class AddressFormTests : IDisposable
{
    /// <summary>
    /// Listed in the order in which the form checks the fields. ValidJson repeats these six texts,
    /// so the two have to change together.
    /// </summary>
    private static readonly (string Field, string Text)[] ValidAddress =
    [
        ("c2_name", "张三丰"),
        ("c2_phone_number", "13800138000"),
        ("c2_province", "湖南省"),
        ("c2_city", "长沙市"),
        ("c2_zone", "岳麓区"),
        ("c2_address", "麓山南路1号"),
    ];

    /// <summary>
    /// Compared as a whole string, so the order of the keys, the missing spaces and the unescaped
    /// Chinese characters all count.
    /// </summary>
    private const string ValidJson = """{"name":"张三丰","phone":"13800138000","province":"湖南省","city":"长沙市","street":"岳麓区","addr":"麓山南路1号"}""";

    private readonly PrizeWorld world = new();

    public void Dispose() => world.Dispose();

    private static UIInput Input(UserAddressInfoPanel form, string field) => form.c2_main!.Transform.Find(field)!.GameObject.GetComponent<UIInput>()!;

    /// <summary>Presses save and answers the tips it showed.</summary>
    private List<string> Save(UserAddressInfoPanel form)
    {
        // Toasts keeps growing through a test, so the count taken before the press cuts off the
        // tips of earlier saves.
        var before = world.Cash.Toasts.Count;
        world.Cash.Press(form.btn_save);
        return world.Cash.Toasts[before..];
    }

    private UserAddressInfoPanel FillValid()
    {
        var form = world.OpenForm();
        foreach (var (field, text) in ValidAddress)
        {
            world.Fill(Input(form, field), text);
        }
        return form;
    }

    /// <summary>
    /// Each step changes at most one field and keeps the earlier texts, so the tip moves on only
    /// when a check passes. Ten and twelve digits are refused while 1380013800a passes, which shows
    /// that the phone check goes by the length of eleven and not by digits.
    /// </summary>
    [Fact]
    public void Fields_filled_one_at_a_time_show_only_the_first_failing_check_until_the_address_is_saved()
    {
        (string? Field, string Text, string Tip)[] steps =
        [
            (null, "", "请填写名字"),
            ("c2_name", "张三 ", "名字存在特殊字符，请重新输入"),
            ("c2_name", "张三丰", "请填写有效手机号"),
            ("c2_phone_number", "1380013800", "请填写有效手机号"),
            ("c2_phone_number", "138001380001", "请填写有效手机号"),
            ("c2_phone_number", "1380013800a", "请填写省份"),
            ("c2_province", "湖南省!", "省份存在特殊字符，请重新输入"),
            ("c2_province", "湖南省", "请填写所在市"),
            ("c2_city", "长沙 市", "市存在特殊字符，请重新输入"),
            ("c2_city", "长沙市", "请填写所在县/区"),
            ("c2_zone", "岳麓区，", "县/区存在特殊字符，请重新输入"),
            ("c2_zone", "岳麓区", "请填写详细地址"),
            ("c2_address", "麓山南路1号。", "详细地址存在特殊字符，请重新输入"),
            ("c2_address", "麓山南路1号", "兑换成功，请耐心等待！"),
            ("c2_phone_number", "", "请填写有效手机号"),
        ];
        var form = world.OpenForm();
        var saved = new List<string>();
        foreach (var (field, text, tip) in steps)
        {
            // A null field presses save on the untouched form.
            if (field is not null)
            {
                world.Fill(Input(form, field), text);
            }
            Assert.Equal([tip], Save(form));
            saved.Add(UserInfo.Instance.UserAddressJson);
        }

        // Of the fifteen steps the first thirteen fail and leave the empty object. The fourteenth
        // saves, and the fifteenth, with the phone cleared, fails without touching what was saved.
        Assert.All(saved[..^2], json => Assert.Equal("{}", json));
        Assert.Equal("""{"name":"张三丰","phone":"1380013800a","province":"湖南省","city":"长沙市","street":"岳麓区","addr":"麓山南路1号"}""", saved[^2]);
        Assert.Equal(saved[^2], saved[^1]);
        Assert.Same(form, PrizeWorld.Form);
        Assert.Equal(0, world.Cash.Sdk.Calls.Count(call => call.MethodName == "bindAddr"));
    }

    [Fact]
    public void A_valid_address_is_written_at_once_readable_by_its_owner_only_and_never_logged()
    {
        var form = FillValid();
        Assert.Equal(["兑换成功，请耐心等待！"], Save(form));

        // A second store over the same folder has to find the address in what was written there,
        // while the game is still running.
        var store = new SaveStore(world.Popups.Game.DataFolder);
        Assert.Equal(ValidJson, store.Get(UserStorage.keyUserAddressJson, "", UserStorage.UserAddressJsonFile));
        var file = store.PathOf(UserStorage.UserAddressJsonFile);
        // File.GetUnixFileMode throws on Windows, so the owner-only mode is checked on other
        // systems only.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(LocalFileSystem.OwnerOnlyFile, File.GetUnixFileMode(file));
        }
        var log = string.Join("\n", world.Popups.Game.LogEntries.Select(entry => entry.Message));
        Assert.All(ValidAddress, entry => Assert.DoesNotContain(entry.Text, log, StringComparison.Ordinal));
    }

    [Fact]
    public void A_reopened_form_is_filled_with_the_saved_address_and_saves_again_at_once_or_names_a_cleared_field()
    {
        var first = FillValid();
        Assert.Equal(["兑换成功，请耐心等待！"], Save(first));
        world.Press(first.btn_back);
        Assert.Null(PrizeWorld.Form);

        // The first form is closed by now, so these texts can come only from the saved address.
        var form = world.OpenForm();
        Assert.Equal(ValidAddress.Select(entry => entry.Text), ValidAddress.Select(entry => Input(form, entry.Field).Value));
        Assert.Equal(["兑换成功，请耐心等待！"], Save(form));

        world.Fill(Input(form, "c2_city"), "");
        Assert.Equal(["请填写所在市"], Save(form));
        Assert.Equal(ValidJson, UserInfo.Instance.UserAddressJson);
    }

    [Fact]
    public void With_the_facade_switched_off_the_form_opens_empty_and_still_saves()
    {
        // An address is saved beforehand, so the empty inputs below come from the switch and not
        // from a lack of data.
        UserInfo.Instance.UserAddressJson = ValidJson;
        ZODirudizo.disabledForTests = true;

        var form = world.OpenForm();
        Assert.All(ValidAddress, entry => Assert.Equal("", Input(form, entry.Field).Value));

        // Filling in reverse shows that the order of typing does not matter. The changed name
        // tells a real save apart from the JSON set above.
        foreach (var (field, text) in ValidAddress.Reverse())
        {
            world.Fill(Input(form, field), text == "张三丰" ? "李四" : text);
        }
        Assert.Equal(["兑换成功，请耐心等待！"], Save(form));
        Assert.Equal(ValidJson.Replace("张三丰", "李四", StringComparison.Ordinal), UserInfo.Instance.UserAddressJson);
    }

    /// <summary>
    /// The cases are an empty string, JSON cut short, an array in place of an object, a number as
    /// the name, and a JSON null. The fourth also carries a phone number, which gives the log check
    /// below something to find.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"name\":")]
    [InlineData("[1,2]")]
    [InlineData("{\"name\":5,\"phone\":\"13800138000\"}")]
    [InlineData("null")]
    public void A_saved_address_that_is_empty_or_unreadable_opens_an_empty_form_and_is_not_logged(string saved)
    {
        UserInfo.Instance.UserAddressJson = saved;

        var form = world.OpenForm();

        Assert.Null(form.userAddressInfo);
        Assert.All(ValidAddress, entry => Assert.Equal("", Input(form, entry.Field).Value));
        Assert.DoesNotContain(world.Popups.Game.LogEntries, entry => entry.Message.Contains("13800138000", StringComparison.Ordinal));
        Assert.DoesNotContain(world.Popups.Game.Errors, error => error.Contains("Exception", StringComparison.Ordinal));
    }

    [Fact]
    public void Pasted_chinese_text_reaches_the_form_without_control_characters_and_a_paste_too_long_is_refused_whole()
    {
        var form = world.OpenForm();
        var name = Input(form, "c2_name");
        var address = Input(form, "c2_address");

        world.Fill(name, "张三丰\r\n");
        world.Fill(address, "岳麓区\t麓山南路\u00001号");
        Assert.Equal(("张三丰", "岳麓区麓山南路1号"), (name.Value, address.Value));
        Assert.Equal(("张三丰", "岳麓区麓山南路1号"), (form.panelProxy!.Name, form.panelProxy.Address));

        var phone = Input(form, "c2_phone_number");
        world.Fill(phone, "138");
        // With 138 typed, the limit of 20 leaves room for 17 characters and this text is longer.
        // It goes straight to the feed because Fill would empty the input first.
        InputSystem.For(phone.World).Text.Type("0013800000000000000");
        world.Popups.Tick();
        Assert.Equal("138", phone.Value);
        Assert.Equal((20, 20, 100), (name.CharacterLimit, phone.CharacterLimit, address.CharacterLimit));
        Assert.All(new[] { "c2_province", "c2_city", "c2_zone" }, field => Assert.Equal(20, Input(form, field).CharacterLimit));
    }
}
