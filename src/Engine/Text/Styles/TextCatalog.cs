namespace MarvoZindo.Engine;

/// <summary>What tags can name: styles, gradients, fonts and inline sprites. Names ignore case.</summary>
public static class TextCatalog
{
    public static Dictionary<string, TextStyle> Styles { get; } = new(StringComparer.OrdinalIgnoreCase);
    public static Dictionary<string, TextGradient> Gradients { get; } = new(StringComparer.OrdinalIgnoreCase);
    public static Dictionary<string, Font> Fonts { get; } = new(StringComparer.OrdinalIgnoreCase);

    internal static Dictionary<string, InlineSprite> Sprites { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Lets a sprite tag show a sprite, by index or by name.</summary>
    public static void AddSprite(int index, string name, string spriteId) =>
        Sprites[name] = Sprites[index.ToString()] = new InlineSprite(index, spriteId);
}
