/*
 * Checks how leniently values are read from parsed JSON: by key, along a path, or from a link's
 * query. Most tests wrap a value under the key k through Holding and read it back with a typed
 * getter. Defaults such as -7 differ from 0, so that a fallback can be told from a value read as
 * zero.
 */
namespace MarvoZindo.Tests.Ui;

public class JsonReadingTests
{
    private static Dictionary<string, object?>? Holding(string json) => JsonReader.ParseObject($$"""{"k": {{json}}}""");

    /// <summary>
    /// Halves round to the even neighbour, 12.5 to 12 and 13.5 to 14. A null reads as 0 and not as
    /// the default, while an exponent in quotes, an empty text, a list or a number beyond int gives
    /// the default.
    /// </summary>
    [Theory]
    [InlineData("\"12\"", 12)]
    [InlineData("12.5", 12)]
    [InlineData("13.5", 14)]
    [InlineData("-2.5", -2)]
    [InlineData("true", 1)]
    [InlineData("null", 0)]
    [InlineData("\" 1,000 \"", 1000)]
    [InlineData("\"1e3\"", -7)]
    [InlineData("\"\"", -7)]
    [InlineData("3000000000", -7)]
    [InlineData("1e300", -7)]
    [InlineData("[1]", -7)]
    public void IntegersAreReadLeniently(string json, int expected) =>
        Assert.Equal(expected, Holding(json).GetInt("k", -7));

    /// <summary>
    /// A fraction or an exponent makes a double, even for a whole value; plain digits make a long.
    /// </summary>
    [Fact]
    public void NumbersKeepTheKindTheyWereWrittenIn() =>
        Assert.Equal([1L, 1.0, 100.0], Holding("[1, 1.0, 1e2]").GetList("k"));

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 1")]
    [InlineData("{\"a\": \"\\ud800\"}")]
    public void WhatIsNoObjectParsesToNull(string text) => Assert.Null(JsonReader.ParseObject(text));

    [Fact]
    public void NullIsNotMissing()
    {
        Assert.Equal("", Holding("null").GetString("k", "default"));
        Assert.Equal("default", Holding("null").GetString("other", "default"));
    }

    [Fact]
    public void FloatsAndBooleansRefuseOtherTexts()
    {
        Assert.Equal(1.5f, Holding("\"1.5\"").GetFloat("k"));
        Assert.True(Holding("\"TRUE\"").GetBool("k"));
        // Unlike GetInt, these getters throw on a text they can't read.
        Assert.Throws<FormatException>(() => Holding("\"x\"").GetFloat("k"));
        Assert.Throws<FormatException>(() => Holding("\"1\"").GetBool("k"));
    }

    [Fact]
    public void PathsWalkNestedObjects()
    {
        var nested = Holding("""{"b": 3, "c": ["4", 2.5, "z"]}""");
        Assert.Equal(3, nested.GetInt(7, "k", "b"));
        // The path goes on past the number 3, which has no keys, so the default comes back, as it
        // does for an empty path.
        Assert.Equal(7, nested.GetInt(7, "k", "b", "deeper"));
        Assert.Equal(7, nested.GetInt(7));
        // In a list an unreadable item becomes 0 and keeps its place, and 2.5 rounds to 2.
        Assert.Equal([4, 2, 0], nested.GetListInt("k", "c"));
    }

    /// <summary>
    /// An empty value is left out, the first of two equal keys wins, and %20 stays as written.
    /// </summary>
    [Fact]
    public void QueriesKeepFirstValuesUndecoded() =>
        Assert.Equal(
            new Dictionary<string, string> { ["ami"] = "12", ["x.y"] = "a%20b" },
            new Uri("mz://link/?empty=&ami=12&x.y=a%20b&ami=13").ParseQueryString()
        );
}
