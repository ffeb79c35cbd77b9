/*
 * Checks how JsonRecords reads records leniently, refuses text it cannot read, and writes exact
 * JSON. The small nested classes are the targets: a test sends a text through Read or TryRead, or
 * a value through Write, and compares members or text, in several cases reading the written text
 * back. The vector tests use a second route as their yardstick: JsonSerializer run on the same
 * options with the converters cleared must give identical text.
 */
using System.Numerics;
using System.Text.Json;
using FruitTray.Platform.Json;

namespace FruitTray.Platform.Tests.Json;

public class JsonRecordsTests
{
    public sealed class Tier
    {
        public int id;
        public float balance;
        /// <summary>
        /// Starts at a value other than 0, so a member missing from the text (still 7) can be told
        /// from one that was reset.
        /// </summary>
        public int residue = 7;
        public string msg = "";
        public bool drawStatus;
    }

    public sealed class Saved
    {
        public int carNumber;
        /// <summary>
        /// Shares the field's value under a name that differs only in case, so the written text
        /// carries the number twice and the reader meets both names.
        /// </summary>
        public int CarNumber { get => carNumber; set => carNumber = value; }
        public List<int> items = [];
        public Dictionary<int, bool> slots = [];
    }

    [Fact]
    public void Read_is_lenient_on_numbers_as_text_missing_and_unknown_members()
    {
        // One text holds each tolerated oddity: numbers in quotes, an unknown member with nested
        // content, and a trailing comma. residue and drawStatus are left out and must keep their
        // initial values.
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
        // ThrowsAny also accepts subclasses, which is needed because System.Text.Json raises a
        // type derived from JsonException for malformed text.
        Assert.ThrowsAny<JsonException>(() => JsonRecords.Read<Tier>(text));
        Assert.False(JsonRecords.TryRead<Tier>(text, out _, out var error));
        Assert.False(string.IsNullOrEmpty(error));
    }

    [Fact]
    public void Text_nested_past_the_depth_limit_is_rejected()
    {
        // The brackets balance, so depth, one level over the limit, is what makes the text
        // unreadable.
        var deep = new string('[', JsonRecords.MaxDepth + 1) + new string(']', JsonRecords.MaxDepth + 1);
        Assert.False(JsonRecords.TryRead<List<object>>(deep, out _, out _));
    }

    [Fact]
    public void Write_emits_fields_and_properties_and_reads_back()
    {
        var saved = new Saved { carNumber = 64, items = [1, 2], slots = { [3] = true, [5] = false } };

        var text = JsonRecords.Write(saved);

        // Integer dictionary keys become quoted member names, as JSON allows only strings there.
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
        // Quote adds the surrounding quotation marks itself: the three characters x\y become six.
        Assert.Equal("\"x\\\\y\"", JsonText.Quote("x\\y"));
    }

    public sealed class Pose
    {
        public Vector3 position;
        public Quaternion rotation;
    }

    /// <summary>The record options without their own converters: the general writer and reader of structs.</summary>
    private static JsonSerializerOptions GeneralStructOptions()
    {
        // Copying gives a fresh set that can still be edited, so clearing its converters leaves
        // JsonRecords.Options untouched.
        var options = new JsonSerializerOptions(JsonRecords.Options);
        options.Converters.Clear();
        return options;
    }

    /// <summary>
    /// Covers both zeros, the smallest and largest magnitudes, a value just above 16 that needs all
    /// its digits, and the three values that plain JSON numbers cannot express.
    /// </summary>
    public static TheoryData<float> Floats() => new() { 0f, -0f, 1.5f, -2.0108762f, 1e-45f, float.MaxValue, 16.000002f, float.NaN, float.PositiveInfinity, float.NegativeInfinity };

    [Theory]
    [MemberData(nameof(Floats))]
    public void Vectors_and_quaternions_write_what_the_general_struct_writer_writes(float f)
    {
        Pose[] poses =
        [
            new() { position = new Vector3(f, 0.5f, -f), rotation = new Quaternion(0, f, 0, 0.9469301f) },
            new() { position = Vector3.One * f, rotation = Quaternion.Identity },
        ];

        var text = JsonRecords.Write(poses);

        Assert.Equal(JsonSerializer.Serialize(poses, GeneralStructOptions()), text);
        var back = JsonRecords.Read<Pose[]>(text)!;
        Assert.Equal(poses.Select(pose => (pose.position, pose.rotation)), back.Select(pose => (pose.position, pose.rotation)));
    }

    /// <summary>
    /// In the first row the absent components must come out as 0. IsIdentity is a get-only property
    /// of Quaternion, so a text may carry it although there is nothing to set, and the reader has
    /// to pass over it.
    /// </summary>
    [Theory]
    [InlineData("""{"position":{"X":"1.5","Unknown":[1],"Z":2,},"rotation":{"IsIdentity":true,"W":"0.5"}}""")]
    [InlineData("""{"position":{"X":1.5,"Y":0,"Z":2},"rotation":{"X":0,"Y":0,"Z":0,"W":0.5}}""")]
    public void Vectors_and_quaternions_read_as_leniently_as_any_record(string text)
    {
        var pose = JsonRecords.Read<Pose>(text)!;

        Assert.Equal((new Vector3(1.5f, 0, 2), new Quaternion(0, 0, 0, 0.5f)), (pose.position, pose.rotation));
        // Being lenient stops at null for a struct and at text that is no number.
        Assert.Throws<JsonException>(() => JsonRecords.Read<Pose>("""{"position":null}"""));
        Assert.Throws<JsonException>(() => JsonRecords.Read<Pose>("""{"position":{"X":"one"}}"""));
    }
}
