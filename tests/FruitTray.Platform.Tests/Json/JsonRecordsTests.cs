using System.Text.Json;
using FruitTray.Platform.Json;

namespace FruitTray.Platform.Tests.Json;

public class JsonRecordsTests
{
    public sealed class Tier
    {
        public int id;
        public float balance;
        public int residue = 7;
        public string msg = "";
        public bool drawStatus;
    }

    public sealed class Saved
    {
        public int carNumber;
        public int CarNumber { get => carNumber; set => carNumber = value; }
        public List<int> items = [];
        public Dictionary<int, bool> slots = [];
    }

    [Fact]
    public void Read_is_lenient_on_numbers_as_text_missing_and_unknown_members()
    {
        var tier = JsonRecords.Read<Tier>("""{"id":"13993","balance":"0.3","unknown":{"deep":[1,2]},"msg":"ok",}""")!;

        Assert.Equal(13993, tier.id);
        Assert.Equal(0.3f, tier.balance);
        Assert.Equal(7, tier.residue);
        Assert.Equal("ok", tier.msg);
        Assert.False(tier.drawStatus);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("null")]
    public void Read_of_no_data_gives_null(string? text) => Assert.Null(JsonRecords.Read<Tier>(text));

    [Theory]
    [InlineData("""{"id":""")]
    [InlineData("""{"id":"twelve"}""")]
    [InlineData("""[1,2]""")]
    [InlineData("not json")]
    public void Unreadable_text_throws_json_exception_or_reports_false(string text)
    {
        Assert.ThrowsAny<JsonException>(() => JsonRecords.Read<Tier>(text));
        Assert.False(JsonRecords.TryRead<Tier>(text, out _, out var error));
        Assert.False(string.IsNullOrEmpty(error));
    }

    [Fact]
    public void Text_nested_past_the_depth_limit_is_rejected()
    {
        var deep = new string('[', JsonRecords.MaxDepth + 1) + new string(']', JsonRecords.MaxDepth + 1);
        Assert.False(JsonRecords.TryRead<List<object>>(deep, out _, out _));
    }

    [Fact]
    public void Write_emits_fields_and_properties_and_reads_back()
    {
        var saved = new Saved { carNumber = 64, items = [1, 2], slots = { [3] = true, [5] = false } };

        var text = JsonRecords.Write(saved);

        Assert.Equal("""{"CarNumber":64,"carNumber":64,"items":[1,2],"slots":{"3":true,"5":false}}""", text);
        var back = JsonRecords.Read<Saved>(text)!;
        Assert.Equal(64, back.carNumber);
        Assert.Equal([1, 2], back.items);
        Assert.Equal(saved.slots, back.slots);
    }

    [Fact]
    public void Strings_are_escaped_and_letters_beyond_ascii_kept()
    {
        var text = JsonRecords.Write(new Tier { msg = "a\"b\\c\n\u0001地址" });

        Assert.Contains("""a\u0022b\\c\n\u0001地址""", text);
        Assert.Equal("a\"b\\c\n\u0001地址", JsonRecords.Read<Tier>(text)!.msg);
        Assert.Equal("\"x\\\\y\"", JsonText.Quote("x\\y"));
    }
}
