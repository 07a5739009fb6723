namespace MarvoZindo.Game.State;

/// <summary>The outcome of a move on the treasure road.</summary>
public enum ResultatActionTresor
{
    OK = 0,
    pas_assez_rhum = 1,
    mauvaise_etape = 2,
    upgrade_OK = 3,
    finEtape_OK = 4,
    gain_cadeau = 5,
}
