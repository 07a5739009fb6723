/*
 * Holds the vocabulary that level sources and level strings share. Cell looks up a source word in
 * All, and Round uses the sizes to check a drawing and gives CoveredNumber to the remaining cells
 * of a large piece. Kinds are records, so == compares their values and not their identity.
 */
namespace MarvoZindo.ContentBuilder.Levels;

/// <summary>What can stand in a cell: its word in level sources, its number in level strings and its size.</summary>
public sealed record Kind(string Name, int Number, int Width = 1, int Height = 1, int CoveredNumber = 36)
{
    public static readonly Kind Hole = new("hole", 0);
    public static readonly Kind Piece = new("piece", 1);
    public static readonly Kind ColourBomb = new("colour-bomb", 6);
    public static readonly Kind Key = new("key", 7);
    public static readonly Kind Cage = new("cage", 32);
    public static readonly Kind Piggy = new("piggy", 33);
    public static readonly Kind Chest = new("chest", 34, 2, 2);
    public static readonly Kind Guitar = new("guitar", 45);
    public static readonly Kind Cups = new("cups", 46, 2, 2, 48);
    public static readonly Kind Rum = new("rum", 47, 1, 4, 48);

    /// <summary>The octopuses by width; a row of octopus cells is cut into the widest that fit.</summary>
    public static readonly Kind[] Octopuses = [new("octopus", 18), new("octopus2", 19, 2), new("octopus3", 20, 3)];

    /// <summary>
    /// Static fields are filled in textual order, so this must stand below the named kinds and
    /// Octopuses, which it collects. Cell takes the first kind whose name equals a single word of
    /// the source, so a name must be unique and hold no space.
    /// </summary>
    public static readonly Kind[] All =
    [
        Hole,
        Piece,
        ColourBomb,
        Key,
        Cage,
        Piggy,
        Chest,
        Guitar,
        Cups,
        Rum,
        .. Octopuses,
        new("rocket-v", 2),
        new("rocket", 3),
        new("bomb", 4),
        new("star", 5),
        new("rock3", 8),
        new("rock2", 9),
        new("rock", 10),
        new("cannibal", 11),
        new("barrel", 13),
        new("shell", 15),
        new("dynamite", 17),
        new("pirate", 23),
        new("crate", 26),
        new("turtle", 29),
        new("crab", 30),
        new("fish", 31),
        new("open-shell", 37),
        new("closed-shell", 38),
        new("poseidon", 50, 2, 3, 51),
        Enemy("innkeeper", 12),
        Enemy("fisherman", 16),
        Enemy("prisoner", 21),
        Enemy("bomber", 22),
        Enemy("chief", 24),
        Enemy("mason", 25),
        Enemy("shaman", 27),
        Enemy("shooter", 28),
        Enemy("wizard", 35),
        Enemy("siren", 39),
        Enemy("priest", 40),
        Enemy("officer", 41),
        Enemy("castaway", 42),
        Enemy("drinker", 43),
        Enemy("crab-man", 44),
        Enemy("octopus-father", 49),
    ];

    /// <summary>
    /// Cell.Parse gives these a random colour when the source names none, and refuses a colour on
    /// other kinds.
    /// </summary>
    public bool IsColoured => this == Piece || this == Cage || this == ColourBomb;
    /// <summary>
    /// Cell.Parse accepts a count of items on these alone, and their level text carries cover and
    /// count even when both are 0.
    /// </summary>
    public bool IsShelf => this == Cups || this == Rum;

    private static Kind Enemy(string name, int number) => new(name, number, 2, 2);
}
