/*
 * Checks JsonTree, which parses JSON text into nodes reached by position or by name and can turn a
 * node back into text. Parse throws on text it cannot accept, while TryParse reports false for the
 * same text. The tests read kinds, values and order from small literals, then probe duplicates,
 * malformed input and the depth limit.
 */
using System.Text.Json;
using FruitTray.Platform.Json;

namespace FruitTray.Platform.Tests.Json;

public class JsonTreeTests
{
    [Fact]
    public void Object_members_keep_text_order_and_are_reached_by_name_and_position()
    {
        var root = JsonTree.Parse("""{"jsonData":{"code":0,"msg":"hi"},"action":"smash","n":[1,2.5,true,null]}""")!;

        Assert.Equal(JsonTreeKind.Object, root.Kind);
        Assert.Equal(3, root.Count);
        // Names come in text order, not sorted, which would put action first.
        Assert.Equal(["jsonData", "action", "n"], Enumerable.Range(0, 3).Select(root.NameAt));
        Assert.Equal("smash", root[1].StringValue);
        Assert.Equal("smash", root["action"]!.StringValue);
        Assert.Null(root["missing"]);
        Assert.True(root["jsonData"]!["code"]!.TryGetInt32(out var code) && code == 0);

        var list = root["n"]!;
        Assert.Equal(JsonTreeKind.Array, list.Kind);
        // 2.5 has a fraction, so the integer getter reports false where the double getter
        // succeeds.
        Assert.False(list[1].TryGetInt32(out _));
        Assert.True(list[1].TryGetDouble(out var number) && number == 2.5);
        Assert.True(list[2].BooleanValue);
        Assert.Equal(JsonTreeKind.Null, list[3].Kind);
        // Asking an array for a name gives null, just as a missing member of an object does.
        Assert.Null(list["x"]);
    }

    [Fact]
    public void Duplicate_members_are_kept_by_position_and_the_last_wins_by_name()
    {
        var root = JsonTree.Parse("""{"action":"a","action":"b"}""")!;

        Assert.Equal(2, root.Count);
        Assert.Equal("a", root[0].StringValue);
        Assert.Equal("b", root["action"]!.StringValue);
    }

    [Fact]
    public void A_subtree_turns_back_into_json_text_that_readers_accept()
    {
        var root = JsonTree.Parse("""{ "data" : { "msg" : "say \"hi\"", "list": [ 1 , -2e3 ] } }""")!;

        Assert.Equal("""{"msg":"say \u0022hi\u0022","list":[1,-2e3]}""", root["data"]!.ToJson());
        Assert.Equal("say \"hi\"", JsonTree.Parse(root["data"]!.ToJson())!["msg"]!.StringValue);
    }

    /// <summary>
    /// The literal null counts as no data, whereas a bare string is a complete document. Text after
    /// a complete value makes the whole input fail.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("null", false)]
    [InlineData("{\"a\":", false)]
    [InlineData("{} trailing", false)]
    [InlineData("\"text\"", true)]
    public void TryParse_rejects_no_data_and_malformed_text(string? text, bool parsed) =>
        Assert.Equal(parsed, JsonTree.TryParse(text, out _));

    [Fact]
    public void Depth_is_limited()
    {
        var nested = new string('[', 10) + new string(']', 10);

        // The limit is inclusive: ten nested arrays pass at 10 and fail at 9.
        Assert.True(JsonTree.TryParse(nested, out _, maxDepth: 10));
        Assert.False(JsonTree.TryParse(nested, out _, maxDepth: 9));
        Assert.ThrowsAny<JsonException>(() => JsonTree.Parse(nested, maxDepth: 9));
    }
}
