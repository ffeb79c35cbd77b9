/*
 * Feeds odd or broken text to the record, tree and template readers and checks that each answers
 * with a value or its own documented exception. One shared list of texts runs through the readers;
 * most of its texts aim at a member of Row, so a value reaches the conversion it is meant to
 * strain. The Try methods are called bare, since for them any exception is a failure. Two smaller
 * tests pin down exact answers for a huge number and a leading byte order mark.
 */
using System.Text.Json;
using FruitTray.Platform.Json;
using FruitTray.Platform.Scene.Templates;

namespace FruitTray.Platform.Tests.Json;

/// <summary>Outside text that is whole JSON or nearly so but odd: each reader answers its documented failure or a value, nothing else.</summary>
public class HostileTextTests
{
    /// <summary>
    /// The member names match the keys in the texts, and each type brings its own conversion:
    /// integers, floating-point numbers, text, nested records and a map with number keys.
    /// </summary>
    public sealed class Row
    {
        public int id;
        public long big;
        public float amount;
        public double rate;
        public string name = "";
        public List<Row?> rows = [];
        public Dictionary<int, bool> slots = [];
    }

    /// <summary>Texts that no reader may throw anything but its documented failure for.</summary>
    public static TheoryData<string, string> HostileTexts() => new()
    {
        { "an int past its range", """{"id":1e400}""" },
        { "a long past its range", """{"big":99999999999999999999999}""" },
        { "a float past its range", """{"amount":1e400}""" },
        { "a double past its range", """{"rate":1e400}""" },
        { "an int as text past its range", """{"id":"1e400"}""" },
        { "an escaped lone surrogate", """{"name":"\uD800"}""" },
        { "a raw lone surrogate", "{\"name\":\"\uD800x\"}" },
        { "a reversed surrogate pair", "{\"name\":\"\uDC00\uD800\"}" },
        { "a map key that is no number", """{"slots":{"x":true}}""" },
        { "a map key past its range", """{"slots":{"1e400":true}}""" },
        { "a control character in a string", "{\"name\":\"a\u0001b\"}" },
        { "a list where a record belongs", """{"rows":[[1]]}""" },
        { "a record where a number belongs", """{"id":{"a":1}}""" },
        { "a byte order mark twice", "\uFEFF\uFEFF{}" },
        { "only a byte order mark", "\uFEFF" },
        { "a nul character", "{\"name\":\"a\0\"}\0" },
    };

    /// <summary>Runs the read; a <see cref="JsonException"/> is its documented failure, any other exception fails the test.</summary>
    private static void ReadsOrFailsAsDocumented(Action read)
    {
        // JsonException alone is caught, so an overflow or format error from inside a reader still
        // reaches the test and fails it.
        try
        {
            read();
        }
        catch (JsonException)
        {
        }
    }

    [Theory]
    [MemberData(nameof(HostileTexts))]
    public void The_record_and_tree_readers_answer_a_value_or_their_documented_failure(string kind, string text)
    {
        ReadsOrFailsAsDocumented(() => JsonRecords.Read<Row>(text));
        // Writing the tree out is part of the check, because a value can be parsed and still fail
        // when it is turned back into text. Parse may answer null, hence the conditional call.
        ReadsOrFailsAsDocumented(() => JsonTree.Parse(text)?.ToJson());
        _ = JsonRecords.TryRead<Row>(text, out _, out _);
        _ = JsonTree.TryParse(text, out var tree);
        // The tree may be null after a failed parse; if there is one, it must be able to write
        // itself.
        Assert.True(tree is null || tree.ToJson().Length > 0, kind);
    }

    [Theory]
    [MemberData(nameof(HostileTexts))]
    public void The_template_reader_answers_a_template_or_its_documented_failure(string kind, string text)
    {
        // The position holds 1e400, so this template must be refused whatever the text in its
        // fields does, even where that text alone would pass.
        var template = "{\"name\":\"n\",\"components\":[{\"type\":\"T\",\"fields\":" + text + "}],\"position\":[1e400,0,0]}";
        Assert.Throws<InvalidDataException>(() => TemplateNode.Parse(template));
        try
        {
            // Here the text stands as the whole template, and either outcome is accepted as long
            // as no other exception escapes.
            TemplateNode.Parse(text);
        }
        catch (InvalidDataException)
        {
        }
        Assert.NotNull(kind);
    }

    /// <summary>
    /// 1e400 is a well-formed JSON number but lies beyond the largest double, about 1.8e308, so it
    /// parses and only the conversion says no.
    /// </summary>
    [Fact]
    public void A_number_too_large_for_a_double_is_no_double() =>
        Assert.False(JsonTree.Parse("[1e400]")![0].TryGetDouble(out _));

    [Theory]
    [InlineData("\uFEFF{\"id\":3}")]
    public void A_leading_byte_order_mark_is_read_past(string text)
    {
        // Unlike the doubled mark in the list above, a single leading mark has a fixed answer:
        // both readers skip it and find id 3.
        Assert.Equal(3, JsonRecords.Read<Row>(text)!.id);
        Assert.True(JsonTree.TryParse(text, out var tree));
        Assert.True(tree["id"]!.TryGetInt32(out var id) && id == 3);
    }
}
