namespace MarvoZindo.Game.State;

/// <summary>One card of the album, by its puzzle and its place in it, both from 0.</summary>
public sealed class ModelCarteOfferte(int no_puzzle, int no_carte)
{
    public ModelCarteOfferte(Dictionary<string, object?>? dico)
        : this(dico.GetInt("no_puzzle"), dico.GetInt("no_carte")) { }

    /// <summary>A card of a page of the album; one that names no page or no slot of it is shown by none.</summary>
    public bool IsInAlbum => ModelCollections.IsCarteInAlbum(no_puzzle, no_carte);

    public int no_puzzle { get; } = no_puzzle;
    public int no_carte { get; } = no_carte;
    public string ID => ModelCollections.GetIDCarte(no_puzzle, no_carte);

    public override string ToString() => $"no_puzzle: {no_puzzle}, no_carte: {no_carte}, ID: {ID}";
}
