namespace MarvoZindo.Game.State;

/// <summary>The outcome of giving up the chosen cave gift.</summary>
public enum ResultatAnnulerCadeau
{
    OK = 0,
    pas_de_caverne = 1,
    pas_de_cadeau = 2,
    pas_assez_de_gems = 3,
}
