/*
 * Gives a name to one numeric error code, 402.
 */
namespace MarvoZindo.Game.Protocol;

// TODO
public enum ListeErreurs
{
    ZINDO__ERREUR_TABLEAU_CASHMODE = 402,
}
