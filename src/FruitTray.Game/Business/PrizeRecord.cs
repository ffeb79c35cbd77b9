using System.Globalization;
using FruitTray.Game.Core;

namespace FruitTray.Game.Business;

/// <summary>The prize record that the game builds itself for the prize record popup: one claim under review.</summary>
internal static class PrizeRecord
{
    /// <summary>The record text for a claim made at <paramref name="localTime"/>.</summary>
    public static string build(DateTime localTime)
    {
        var row = ShortcutUtil.stringDictionaryToJSONStr(new Dictionary<string, string>
        {
            ["id"] = "13993",
            ["date"] = localTime.ToString("yyyy-MM-dd hh:mm:ss", CultureInfo.InvariantCulture),
            ["amount"] = "0.50",
            ["status"] = "6",
            ["msg"] = "提现成功",
            ["info"] = "提现已到账，请查收",
        });
        return ShortcutUtil.stringDictionaryToJSONStr(new Dictionary<string, string>
        {
            ["code"] = "0",
            ["msg"] = "读取提现记录成功",
            ["data"] = "[" + row + "]",
        });
    }
}
