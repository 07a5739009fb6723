/*
 * Fixes the exact text JsonWriter produces, character for character.
 */
namespace MarvoZindo.Tests.Protocol;

public class JsonWriterTests
{
    [Fact]
    public void KeepsTheOrderOfKeysAndAddsNoBlanks()
    {
        // The keys are out of alphabetical order so that sorting would show.
        var value = new OrderedDictionary<string, object?>
        {
            ["z"] = -3,
            ["a"] = new List<object?> { 1.5, true, null, "12", double.NaN },
            ["o"] = new Dictionary<string, object?>(),
        };
        // NaN has no JSON form and is written as null.
        Assert.Equal("""{"z":-3,"a":[1.5,true,null,"12",null],"o":{}}""", JsonWriter.Write(value));
    }

    [Fact]
    public void EscapesSevenCharactersAndNoOther() =>
        Assert.Equal(@"""\""\\\b\f\n\r\t/é<&Ж""", JsonWriter.Write("\"\\\b\f\n\r\t/é<&Ж"));
}
