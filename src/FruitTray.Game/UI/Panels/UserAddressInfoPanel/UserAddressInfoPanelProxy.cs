using FruitTray.Game.Cash;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The postal address form's proxy: the six values the inputs hold, and the save that checks them in order
/// and stores the address in the profile, and at once in its file. Nothing is sent anywhere; the values are
/// never logged.
/// </summary>
public sealed class UserAddressInfoPanelProxy(string proxyName) : PanelProxy<UserAddressInfoPanelVO, UserAddressInfoPanelArguments>(proxyName)
{
    public const string NAME = "UserAddressInfoPanelProxy";

    /// <summary>The length of a mobile phone number, in text units.</summary>
    public const int PHONE_LENGTH = 11;

    public const string TIP_SUCCESS = "兑换成功，请耐心等待！";
    public const string TIP_PHONE = "请填写有效手机号";

    public string? Name;
    public string? Address;
    public string? Zone;
    public string? City;
    public string? Province;
    public string? PhoneNumber;

    /// <summary>
    /// Checks the values in the form's order and shows the tip of the first that fails; when all pass, the
    /// address replaces any earlier one and the success tip shows. The form stays open either way.
    /// </summary>
    public void Save()
    {
        if (firstFailure() is { } tip)
        {
            ShortcutUtil.ShowNormalTip(tip);
            return;
        }
        var address = new UserAddressInfo
        {
            name = Name!,
            phone = PhoneNumber!,
            province = Province!,
            city = City!,
            street = Zone!,
            addr = Address!,
        };
        UserInfo.Instance.UserAddressJson = address.Json;
        UserStorage.Instance.saveUserAddressJson();
        ShortcutUtil.ShowNormalTip(TIP_SUCCESS);
    }

    /// <summary>The tip of the first check that fails, or null when the address is complete.</summary>
    private string? firstFailure() =>
        plainFailure(Name, "请填写名字", "名字存在特殊字符，请重新输入")
        ?? (string.IsNullOrEmpty(PhoneNumber) || PhoneNumber.Length != PHONE_LENGTH ? TIP_PHONE : null)
        ?? plainFailure(Province, "请填写省份", "省份存在特殊字符，请重新输入")
        ?? plainFailure(City, "请填写所在市", "市存在特殊字符，请重新输入")
        ?? plainFailure(Zone, "请填写所在县/区", "县/区存在特殊字符，请重新输入")
        ?? plainFailure(Address, "请填写详细地址", "详细地址存在特殊字符，请重新输入");

    private static string? plainFailure(string? value, string emptyTip, string specialTip) =>
        string.IsNullOrEmpty(value) ? emptyTip
        : StringUtil.IsExistSpecialChar(value) ? specialTip
        : null;
}
