namespace MarvoZindo.Game.State;

/// <summary>The puzzle album: the cards owned, the gifts waiting and the limits on giving.</summary>
public static class ModelCollections
{
    // The service numbers cards in dozens, whatever the size of a puzzle.
    private const int CardIdsPerPuzzle = 12;

    public static int don_puzzle_en_attente { get; set; }
    public static List<ModelPuzzle> liste_puzzle { get; } = [];
    public static List<ModelDonDeCarte> liste_dons_de_cartes { get; } = [];

    /// <summary>The index of the last unlocked puzzle.</summary>
    public static int num_puzzle_debolque { get; private set; }

    /// <summary>How many cards were given in the current gift window.</summary>
    public static int histo_don { get; set; }
    public static int heure_prochain_don { get; set; }
    public static bool HasVIP { get; set; }
    public static bool HasVIPIG { get; set; }

    public static void FromPHPDatas(Dictionary<string, object?>? dict)
    {
        if (dict is null)
            return;

        // The album lays out a page for each puzzle of its settings; puzzles past them are kept, and shown by none.
        liste_puzzle.ReplaceWith(dict.GetList("liste_puzzle").Rows().Select(row => new ModelPuzzle(row)));
        liste_dons_de_cartes.ReplaceWith(
            dict.GetList("liste_dons_de_cartes")
                .Rows()
                .Select(row => new ModelDonDeCarte(row))
                .Where(don => !string.IsNullOrEmpty(don.ugc_pseudo))
        );
        don_puzzle_en_attente = liste_dons_de_cartes.Count;
        histo_don = dict.GetInt("histo_don");
        heure_prochain_don = dict.GetInt("heure_prochain_don");
        num_puzzle_debolque = dict.GetInt("quant_puzzle_debolque") - 1;
        HasVIP = num_puzzle_debolque >= ParamsCollections.premier_puzzle_vip;
        HasVIPIG = num_puzzle_debolque >= ParamsCollections.premier_puzzle_vipig;
    }

    public static void CountFromUGCIdList(List<int>? senders) =>
        don_puzzle_en_attente = senders?.Count(ModelAmis.IsAmi) ?? 0;

    /// <summary>The label printed on a card, such as "30.".</summary>
    public static string GetIDCarte(int no_puzzle, int no_carte) =>
        Texte.ToSpacedString(no_carte + (double)no_puzzle * ParamsCollections.quant_piece_par_puzzle + 1, 0) + ".";

    /// <summary>A puzzle of the album's settings, which has a page of its own.</summary>
    public static bool IsPuzzleInAlbum(int no_puzzle) =>
        no_puzzle >= 0 && no_puzzle < ParamsCollections.liste_des_puzzles.Count;

    /// <summary>A card that has a slot on a page of the album.</summary>
    public static bool IsCarteInAlbum(int no_puzzle, int no_carte) =>
        IsPuzzleInAlbum(no_puzzle) && no_carte >= 0 && no_carte < ParamsCollections.CartesParPage;

    public static (int Puzzle, int Carte) GetPuzzleAndCarteFromID(int id_carte) =>
        Math.DivRem(id_carte, CardIdsPerPuzzle);

    public static ModelPuzzle? GetModelPuzzle(int id) => liste_puzzle.ElementAtOrDefault(id);

    public static int GetNbPiecePuzzle(int no_puzzle, int no_carte) =>
        GetModelPuzzle(no_puzzle)?.liste_quant_cartes.ElementAtOrDefault(no_carte) ?? 0;

    public static List<ModelCarteOfferte> GetCartesEchangeables() =>
        [
            .. from puzzle in liste_puzzle.Index()
            from copies in puzzle.Item.liste_quant_cartes.Index()
            where copies.Item >= ParamsCollections.minimum_pour_offrir && IsCarteInAlbum(puzzle.Index, copies.Index)
            select new ModelCarteOfferte(puzzle.Index, copies.Index),
        ];

    public static bool HasPuzzleCollectable() =>
        liste_puzzle
            .Index()
            .Any(puzzle => puzzle.Item is { collectable: true, collecte: false } && IsPuzzleInAlbum(puzzle.Index));

    public static int GetTotalPiecePuzzle() =>
        (int)
            Math.Min(
                int.MaxValue,
                liste_puzzle
                    .SelectMany(puzzle => puzzle.liste_quant_cartes)
                    .Where(copies => copies > 0)
                    .Sum(copies => (long)copies)
            );

    /// <summary>The index of the last chest the player can afford, or -1.</summary>
    public static int GetCoffreAchetable() =>
        ParamSpin.ListeCoffres.ToList().FindLastIndex(coffre => coffre.cout_gold <= ModelSpin.pieces_or);

    public static bool GetNotifCoffre() =>
        GetCoffreAchetable() is >= 0 and var coffre && coffre > PreferencesJoueur.LastCoffreNotif;

    public static void ValiderNotifCoffre() => PreferencesJoueur.LastCoffreNotif = GetCoffreAchetable();
}
