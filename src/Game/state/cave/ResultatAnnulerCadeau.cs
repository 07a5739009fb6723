namespace MarvoZindo.Game.State;

// TODO
public enum ResultatAnnulerCadeau
{
    OK = 0,
    pas_de_caverne = 1,
    pas_de_cadeau = 2,
    pas_assez_de_gems = 3,
}
