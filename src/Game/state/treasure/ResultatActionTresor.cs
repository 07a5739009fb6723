namespace MarvoZindo.Game.State;

// TODO
public enum ResultatActionTresor
{
    OK = 0,
    pas_assez_rhum = 1,
    mauvaise_etape = 2,
    upgrade_OK = 3,
    finEtape_OK = 4,
    gain_cadeau = 5,
}
