namespace MarvoZindo.Game.Protocol;

/// <summary>The outcome of accepting a card buy-back offer.</summary>
public enum ResultatRachatPuzzle
{
    OK,
    carte_non_possedee,
    offre_deja_complete,
    offre_non_active,
}
