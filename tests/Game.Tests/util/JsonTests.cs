/*
 * Checks JSON writing through the shared writer, the light mapper that reads text, and the untyped
 * AnyValue nodes. BeginJson hands out the one writer and EndJson returns its text and frees it, so
 * the two must be paired. SafeToJson uses the same writer and reports a problem through a callback
 * while returning empty text.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Driftdeck.Util.Tests;

public class JsonTests
{
    [Fact]
    public void The_shared_writer_serves_one_caller_at_a_time() => Sandbox.Run(() =>
    {
        List<string> reports = [];
        var writer = Extensions.BeginJson()!;
        writer.WriteValue("a", 1);
        // While the writer is out, a second request gets null, and SafeToJson returns "" with a
        // report without disturbing the text begun.
        Assert.Null(Extensions.BeginJson());
        Assert.Equal("", JsonNode.Parse("[1]").SafeToJson(reports.Add));
        // Passed as an object, the float is written as the text "0.5" and not as a number.
        writer.WriteValue("b", (object)0.5f);
        writer.WriteValue("c", JsonKind.Long);
        writer.WriteArray("d", [true, false]);

        Assert.Equal("""{"a":1,"b":"0.5","c":"Long","d":[true,false]}""", Extensions.EndJson());
        Assert.Null(Extensions.EndJson());
        Assert.Equal(["Cannot write json"], reports);
    });

    [Fact]
    public void A_document_that_cannot_be_written_reports_its_cause_and_frees_the_writer() => Sandbox.Run(() =>
    {
        (JsonNode?, string)[] cases =
        [
            (JsonNode.Parse("""{"a":{"b":null}}"""), "Null or invalid object value"),
            (JsonNode.Parse("[1,null]"), "Null array element"),
            (new JsonArray(double.NaN), "Invalid JsonData"),
        ];
        foreach (var (document, cause) in cases)
        {
            List<string> reports = [];
            Assert.Equal("", document.SafeToJson(reports.Add));
            // The specific cause comes first, then the general failure.
            Assert.Equal([cause, "Failed to write json"], reports);
        }

        // This document is written after three failures, so it succeeds only if each of them freed
        // the writer.
        var sound = JsonNode.Parse("""{ "a": [1.0, "x"] }""");
        Assert.Equal("""{"a":[1.0,"x"]}""", sound.SafeToJson());
        Assert.Equal("T:|        Object|         Array|        Double|        String|",
            sound.ToDebug("T").ReplaceLineEndings("|"));
    });

    /// <summary>
    /// A null in an object becomes the text "Null", and one in an array is dropped. The last of two
    /// equal keys wins, as does the last of two documents. An empty top-level object gives null.
    /// </summary>
    [Theory]
    [InlineData("[1, 2.5]", "[1,2.5]")]
    [InlineData("""{"a":null,"b":[1,null,[true]],"c":1,"c":{}}""", """{"a":"Null","b":[1,[true]],"c":{}}""")]
    [InlineData("""[1] {"a":[]}""", """{"a":[]}""")]
    [InlineData("{}", null)]
    [InlineData("", null)]
    public void The_light_mapper_keeps_values_and_does_away_with_nulls(string text, string? expected) =>
        Assert.Equal(expected, JsonMapperLite.ToObject(text)?.ToJsonString());

    [Fact]
    public void The_light_mapper_fails_on_malformed_text() => Sandbox.Run(() =>
    {
        // The bare 7 logs an error and returns null instead of throwing, so the sandbox must be
        // told to expect it.
        Sandbox.ExpectErrors();
        Assert.Null(JsonMapperLite.ToObject("7"));
        Assert.Equal(1, Log.ErrorCount);
        // The run of 100,000 brackets must end in a JsonException, as a stack overflow could not
        // be caught.
        Assert.All(
            ["[1,", "{\"a\"", "{]", "{\"a\":tru}", new string('[', 100_000)],
            text => Assert.ThrowsAny<JsonException>(() => JsonMapperLite.ToObject(text)));
    });

    [Fact]
    public void Untyped_nodes_answer_only_for_their_own_kind()
    {
        var (root, list) = (AnyValue.NewObject(), AnyValue.NewArray());
        root.Add("list", list);
        list.Add(AnyValue.NewSimple("5"));

        Assert.True(root.TryGetObjectField("list", out var field) && field.TryGetArrayElement(0, out var five)
            && five!.TryGetSimpleValue(out var text) && text == "5");
        // A wrong kind or an index out of range, negative ones included, gives false and never
        // throws.
        Assert.False(list.TryGetArrayElement(1, out _) || list.TryGetArrayElement(-1, out _)
            || list.TryGetObjectField("list", out _) || root.TryGetArrayLength(out _) || root.TryGetSimpleValue(out _));
        Assert.Throws<ArgumentException>(() => root.Add("list", list));
        // A node made without a kind has nothing to count, so Count throws.
        Assert.Throws<NotSupportedException>(() => new AnyValue().Count);
        Assert.IsType<KeyValuePair<string, AnyValue>>(Assert.Single(root.Cast<ValueType>()));
    }
}
