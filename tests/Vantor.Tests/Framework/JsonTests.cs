/*
 * Checks a JSON reader that accepts loose input, and a writer that has one fixed form. Tests feed
 * text to JsonObject or JsonProperty and compare what is written back or what the properties
 * answer. They also settle the limits of the leniency: which texts are refused, and how a value
 * behaves when it is asked for a kind it does not have.
 */
namespace Vantor.Tests.Framework;

public class JsonTests
{
    /// <summary>
    /// Blanks survive inside double-quoted values but not in keys or single-quoted values. Keys
    /// ignore case: the first spelling stays and the last value wins. An empty value becomes an
    /// empty text before a comma but null before the closing brace, and a key without a colon is
    /// dropped. Unknown escapes vanish.
    /// </summary>
    [Theory]
    [InlineData("{}", "{}")]
    [InlineData("{a:1}", """{"a": 1}""")]
    [InlineData("""{"my key": 1, 'b' : 'x y', "c": "x y"}""", """{"mykey": 1,"b": "xy","c": "x y"}""")]
    [InlineData("""{"A": 1,"a": 2}""", """{"A": 2}""")]
    [InlineData("{n: 007,e: 1e3,t: True,u: it's,v: NaN}", """{"n": 7,"e": 1000,"t": "True","u": "it's","v": "NaN"}""")]
    [InlineData("{a:,b:1.5,c:}", """{"a": "","b": 1.5,"c": null}""")]
    [InlineData("{a:null,dangling}", """{"a": null}""")]
    [InlineData("""{"x": [ "a b" , 2, [true, false], {p: []} ]}""", """{"x": ["a b", 2, [true, false], {"p": []}]}""")]
    [InlineData("""{"s": "\u0041\n\q\/\u12"}""", """{"s": "A\n/12"}""")]
    [InlineData("{time: 1893456000123,at: 12:30}", """{"time": 1893456000123,"at": "12:30"}""")]
    public void Lenient_forms_are_read_and_written_in_the_one_stored_form(string text, string written) =>
        Assert.Equal(written, new JsonObject(text).ToString());

    [Theory]
    [InlineData("say \"hi\", ok")]
    [InlineData("back\\slash\\")]
    [InlineData("\\\"")]
    [InlineData("}{ ][ ,: '")]
    [InlineData("[1, 2]")]
    [InlineData("007")]
    [InlineData("六边 😀\n")]
    [InlineData("\0bell\u0007 \b\f\r\t\u001f\u007f")]
    public void Any_text_survives_a_write_and_a_read_at_any_depth(string name)
    {
        var list = new JsonProperty();
        list.Add(name);
        // The cast selects the constructor that stores the text as it is. The one for strings
        // would parse it, turning "007" into a number and "[1, 2]" into a list.
        list.Add(new JsonObject { ["name"] = new JsonProperty((object)name) });
        var document = new JsonObject { ["name"] = new JsonProperty((object)name), ["list"] = list, ["gold"] = new(5) };

        var read = new JsonObject(document.ToString());

        // A strict parser throws if the written text is not standard JSON, which the lenient
        // reader alone would not reveal.
        System.Text.Json.JsonDocument.Parse(document.ToString()).Dispose();
        Assert.Equal(
            [name, name, name],
            new[] { read["NAME"], read["list"]![0], read["list"]![1]!["name"] }.Select(p => p!.Value));
        Assert.Equal(5, read["gold"]!.Number);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"a": 1""")]
    [InlineData("""{"a": [[1]}""")]
    public void A_malformed_text_is_a_format_failure(string text) => Assert.Throws<FormatException>(() => new JsonObject(text));

    [Theory]
    [InlineData("[", "]")]
    [InlineData("{a:", "}")]
    public void Absurd_nesting_is_a_format_failure(string open, string close)
    {
        // The brackets match, so depth alone is the reason to refuse. Unlimited recursion would
        // overflow the stack, which cannot be caught and would end the whole test run.
        var nested = string.Concat(Enumerable.Repeat(open, 20_000)) + string.Concat(Enumerable.Repeat(close, 20_000));

        Assert.Throws<FormatException>(() => new JsonProperty(nested));
    }

    [Fact]
    public void A_value_answers_only_as_its_own_kind()
    {
        var number = new JsonProperty("1.3");
        var word = new JsonProperty("2.3_missionReward");

        Assert.Equal((1.3, "1.3", false, 1), (number.Number, number.Value, number.IsTrue, number.Count));
        // The tuples are compared with Equals, for which NaN equals itself; the == operator would
        // say no.
        Assert.Equal((double.NaN, "2.3_missionReward"), (word.Number, word.Value));
        // A single value acts as a list of one: index 0 is the value itself and index 1 gives
        // null. Reading a key gives null too, but adding or setting throws.
        Assert.Same(word, word[0]);
        Assert.Null(word[1]);
        Assert.Null(word["key"]);
        // Value keeps the blank that follows the comma.
        Assert.Equal(" false", new JsonProperty("[true, false]")[1]!.Value);
        Assert.Throws<InvalidOperationException>(() => word.Add(1));
        Assert.Throws<InvalidOperationException>(() => word["key"] = number);
        Assert.Throws<ArgumentException>(() => new JsonProperty(new object()));
    }

    [Fact]
    public void Properties_can_be_listed_read_by_type_and_removed()
    {
        var document = new JsonObject("{b: 2,a: true}");

        Assert.Equal(["b", "a"], document.GetPropertyNames()!);
        Assert.Equal((2, true), (document.Properties<double>("B"), document.Properties<bool>("a")));
        // The value is a number, and asking for it as a string gives null rather than "2".
        Assert.Null(document.Properties<string>("b"));
        Assert.Equal(2, document.RemoveProperty("b")!.Number);
        Assert.Null(document.RemoveProperty("b"));
        Assert.Equal("""{"a": true}""", document.ToString());
    }
}
