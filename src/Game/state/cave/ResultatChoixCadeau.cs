namespace MarvoZindo.Game.State;

// TODO
public enum ResultatChoixCadeau
{
    OK = 0,
    cadeau_deja_choisi = 1,
    pas_assez_tirelire = 2,
}
