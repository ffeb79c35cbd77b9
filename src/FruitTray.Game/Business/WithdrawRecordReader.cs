using System.Globalization;
using FruitTray.Platform.Json;

namespace FruitTray.Game.Business;

/// <summary>
/// Reads a withdrawal record list member by member, as the SDK's "withdraw_record" message and the locally
/// built prize record give it: "code", "msg" and the rows of "data", in text order.
/// </summary>
internal static class WithdrawRecordReader
{
    /// <summary>
    /// The record of the text. Text that is not a JSON object gives code 0, no message and no rows; a row the
    /// record reader cannot read throws <see cref="System.Text.Json.JsonException"/>.
    /// </summary>
    public static WithdrawRecordVO read(string? jsonStr)
    {
        var record = new WithdrawRecordVO();
        if (!JsonTree.TryParse(jsonStr, out var tree) || tree.Kind != JsonTreeKind.Object)
        {
            return record;
        }

        for (var i = 0; i < tree.Count; i++)
        {
            var member = tree[i];
            switch (tree.NameAt(i))
            {
                case "code":
                    record.code = wholeNumber(member);
                    break;
                case "msg":
                    record.msg = member.StringValue ?? (member.Kind == JsonTreeKind.Null ? "" : member.ToJson());
                    break;
                case "data" when member.Kind == JsonTreeKind.Array:
                    for (var row = 0; row < member.Count; row++)
                    {
                        record.data.Add(JsonRecords.Read<SingleWithdrawRecordVO>(member[row].ToJson()) ?? new SingleWithdrawRecordVO());
                    }

                    break;
            }
        }

        return record;
    }

    /// <summary>A number node, or a text holding a number, as a whole number; 0 for anything else.</summary>
    private static int wholeNumber(JsonTree node)
    {
        if (node.TryGetDouble(out var number)
            || double.TryParse(node.StringValue, NumberStyles.Float, CultureInfo.InvariantCulture, out number))
        {
            return double.IsFinite(number) ? (int)Math.Clamp(Math.Truncate(number), int.MinValue, int.MaxValue) : 0;
        }

        return 0;
    }
}
