namespace MarvoZindo.Game.State;

/// <summary>The outcome of choosing a cave gift.</summary>
public enum ResultatChoixCadeau
{
    OK = 0,
    cadeau_deja_choisi = 1,
    pas_assez_tirelire = 2,
}
