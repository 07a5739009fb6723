/*
 * Maps an island number to its sprites and puppet through one table, whose row index is the
 * number.
 */
namespace MarvoZindo.Game.Map;

/// <summary>The art of each island of the road and of the character who lives on it.</summary>
public static class Islanders
{
    /// <summary>
    /// Row 0 is the harbour and row 20 the temple. Inserting or moving a row shifts the art of
    /// other islands, and a number outside 0 to 20 throws.
    /// </summary>
    private static readonly (string Island, string Character)[] Names =
    [
        ("harbour", "harbourmaster"),
        ("coconuts", "monkey"),
        ("lighthouse", "keeper"),
        ("tavern", "landlady"),
        ("wreck", "castaway"),
        ("treehouse", "parrot"),
        ("windmill", "baker"),
        ("turtle", "granny"),
        ("fort", "governor"),
        ("skull", "skeleton"),
        ("swamp", "witch"),
        ("iceberg", "penguin"),
        ("volcano", "smith"),
        ("pyramid", "mummy"),
        ("coral", "octopus"),
        ("manor", "ghost"),
        ("circus", "clown"),
        ("mine", "miner"),
        ("whale", "fisherman"),
        ("observatory", "astronomer"),
        ("temple", "frog"),
    ];

    public static Sprite Island(int number) => Sprite.Get($"AtlasMapIslands/islands/{Names[number].Island}");

    /// <summary>
    /// Each call builds a new puppet, so callers don't share a figure.
    /// </summary>
    public static Puppet Character(int number) => new(Sheet(number));

    public static Sprite Portrait(int number) => Sprite.Get($"{Sheet(number)}/portrait");

    public static Sprite Thumbnail(int number) => Sprite.Get($"{Sheet(number)}/thumbnail");

    /// <summary>
    /// Number 1 gives "AtlasMapIslanders/monkey", the prefix of the parts, portrait and thumbnail
    /// alike.
    /// </summary>
    private static string Sheet(int number) => $"AtlasMapIslanders/{Names[number].Character}";
}
