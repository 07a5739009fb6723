namespace MarvoZindo.Engine;

/// <summary>Helps to compose texts that hold tags.</summary>
public static class RichText
{
    /// <summary>A private-use character that is drawn as an opening angle bracket but never opens a tag.</summary>
    internal const char LiteralBracket = '\uE03C';

    /// <summary>Outside text, such as a player's name, made to show as it is written. Its length is kept.</summary>
    public static string Literal(string? text) => text?.Replace('<', LiteralBracket) ?? "";
}
