namespace MarvoZindo.Game.State;

/// <summary>One card of the album, by its puzzle and its place in it, both from 0.</summary>
public sealed class ModelCarteOfferte(int no_puzzle, int no_carte)
{
    public ModelCarteOfferte(Dictionary<string, object?>? dico)
        : this(dico.GetInt("no_puzzle"), dico.GetInt("no_carte")) { }

    /// <summary>
    /// A card that a reply hands over. One of no puzzle of the album, or of no place in its puzzle, could be neither
    /// shown nor flown to its page: the reply is refused.
    /// </summary>
    public static ModelCarteOfferte FromReply(Dictionary<string, object?>? dico, string key)
    {
        var card = new ModelCarteOfferte(dico);
        card.no_puzzle.Within(key + " no_puzzle", 0, ParamsCollections.liste_des_puzzles.Count - 1);
        card.no_carte.Within(key + " no_carte", 0, ParamsCollections.quant_piece_par_puzzle - 1);
        return card;
    }

    public int no_puzzle { get; } = no_puzzle;
    public int no_carte { get; } = no_carte;
    public string ID => ModelCollections.GetIDCarte(no_puzzle, no_carte);

    public override string ToString() => $"no_puzzle: {no_puzzle}, no_carte: {no_carte}, ID: {ID}";
}
