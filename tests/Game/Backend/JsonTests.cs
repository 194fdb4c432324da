/*
 * Pins down how JSONObject and JSONArray read loosely typed values and write them back as text.
 * Most tests parse a short text or build an object, then compare the converted values or the exact
 * output.
 */
using System.Runtime.Serialization;
using Brindlewick.Game.Backend.Json;

namespace Brindlewick.Tests.Game.Backend;

public class JsonTests
{
    /// <summary>
    /// Halves go to the even neighbour, so 2.5 gives 2 and 3.5 gives 4. A number in quotes may have
    /// spaces around it. What does not fit gives 0: 5,000,000,000 is too large for an int but not
    /// for a long. An exponent, as in 1e3, gives 0 as well.
    /// </summary>
    [Theory]
    [InlineData("2.5", 2, 2)]
    [InlineData("3.5", 4, 4)]
    [InlineData("\" 12 \"", 12, 12)]
    [InlineData("true", 1, 1)]
    [InlineData("null", 0, 0)]
    [InlineData("1e3", 0, 0)]
    [InlineData("5000000000", 0, 5_000_000_000)]
    [InlineData("99999999999999999999", 0, 0)]
    public void NumbersAreConverted(string value, int asInt, long asLong)
    {
        var obj = new JSONObject($$"""{"v":{{value}}}""");
        Assert.Equal((asInt, asLong), (obj.getInt("v"), obj.getLong("v")));
    }

    [Fact]
    public void OnlyGetIntForgivesAWrongKind()
    {
        var obj = new JSONObject("""{"v":{},"t":"x","n":1,"c":"1,5","f":" -2.5 "}""");
        Assert.Equal((0, 0, null), (obj.getInt("v"), obj.getInt("t"), obj.getString("n")));
        Assert.Throws<InvalidCastException>(() => obj.getLong("v"));
        Assert.Throws<FormatException>(() => obj.getBool("t"));
        // A decimal comma is refused, while the spaces around -2.5 are accepted.
        Assert.Throws<FormatException>(() => obj.getFloat("c"));
        Assert.Equal(-2.5f, obj.getFloat("f"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"a":1""")]
    public void UnreadableTextGivesAnEmptyObject(string text) => Assert.Empty(new JSONObject(text).Keys);

    [Fact]
    public void TextIsCompactOrderedAndAscii()
    {
        var obj = new JSONObject().set("b", 1).set("a", "é/\"\n😀"[..^1]).set("f", 0.1f).set("w", 5f).set("b", true);
        Assert.Equal("""{"b":true,"a":"\u00e9/\"\n\ufffd","f":0.1,"w":5}""", obj.ToString());
    }

    [Theory]
    [InlineData(1E-05f)]
    [InlineData(3E+20f)]
    public void FloatsWithAnExponentSurviveARoundTrip(float value) =>
        Assert.Equal(value, new JSONObject(new JSONObject().set("v", value).ToString()).getFloat("v"));

    [Fact]
    public void AValueThatCannotBeWrittenIsReportedWithItsPath()
    {
        var obj = new JSONObject("""{"items":[{},{}]}""");
        // NaN is accepted when set and fails only when the text is made. The change reaches obj
        // because the nested objects are handed out themselves, not as copies.
        obj.getArray("items")?.getObject(1)?.set("id", float.NaN);
        Assert.Contains(".items[1].id-NaN", Assert.Throws<SerializationException>(obj.ToString).Message);
    }

    [Fact]
    public void PairsOfTheWrongLengthAreSkipped()
    {
        // Both readers drop [3]. The dictionary takes the first two numbers of [4,5,6] and lets
        // the later [1,5] replace [1,2]; the pair list drops the triple and keeps both pairs that
        // begin with 1.
        var pairs = new JSONArray("[[1,2],[3],[1,5],[4,5,6]]");
        Assert.Equal("[[1,5],[4,5]]", JSONArray.toArrayDictionary(JSONArray.readDictionaryFromInts(pairs)).ToString());
        Assert.Equal(
            "[[1,2],[1,5]]",
            JSONArray.toIntPairArrayDictionary(JSONArray.readDictionaryFromIntPairList(pairs)).ToString()
        );
    }
}
