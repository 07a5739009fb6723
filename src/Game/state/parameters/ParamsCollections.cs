namespace MarvoZindo.Game.State;

/// <summary>The puzzles of the album and the rules for giving cards.</summary>
public static class ParamsCollections
{
    /// <summary>The card slots that a page of the album lays out: four rows of three.</summary>
    public const int MostCardsPerPuzzle = 12;

    public static int Version { get; private set; }
    public static int quant_piece_par_puzzle { get; private set; }

    /// <summary>The cards of a puzzle that its page lays out; those past its four rows count in labels only.</summary>
    public static int CartesParPage => Math.Min(quant_piece_par_puzzle, MostCardsPerPuzzle);
    public static int minimum_pour_offrir { get; private set; }
    public static int hist_don_carte_max { get; private set; }
    public static int premier_puzzle_vip { get; private set; }
    public static int premier_puzzle_vipig { get; private set; }
    public static IReadOnlyList<ParamCollection> liste_des_puzzles { get; private set; } = [];

    public static int FromDictionary(Dictionary<string, object?>? dico)
    {
        if (!dico.HasVersion())
            return ParamBlock.Refused;

        // A puzzle cut into fewer than no cards means nothing: the block is refused, with the reply or the cache that
        // holds it, before anything of it is kept.
        int cards = dico.GetCount("quant_piece_par_puzzle", int.MaxValue);
        Version = dico.GetInt("version");
        quant_piece_par_puzzle = cards;
        minimum_pour_offrir = dico.GetInt("minimum_pour_offrir");
        hist_don_carte_max = dico.GetInt("hist_don_carte_max");
        premier_puzzle_vip = dico.GetInt("premier_puzzle_vip");
        premier_puzzle_vipig = dico.GetInt("premier_puzzle_vipig", 42);
        liste_des_puzzles = dico.GetRecords("liste_des_puzzles", item => new ParamCollection(item)) ?? [];
        return Version;
    }

    public static Dictionary<string, object?> ToDictionary() =>
        new()
        {
            ["version"] = Version,
            ["quant_piece_par_puzzle"] = quant_piece_par_puzzle,
            ["minimum_pour_offrir"] = minimum_pour_offrir,
            ["hist_don_carte_max"] = hist_don_carte_max,
            ["premier_puzzle_vip"] = premier_puzzle_vip,
            ["premier_puzzle_vipig"] = premier_puzzle_vipig,
            ["liste_des_puzzles"] = liste_des_puzzles.Select(item => item.ToDictionary()),
        };
}
