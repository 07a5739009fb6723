/*
 * Keeps the outcome of the last collection and writes the new balance to the player. FromRecolte
 * first passes the calendar state to FromServerDatas, which clears these fields through
 * ResetRecolte, so the outcome can only be filled in afterwards. ApplyBalance chooses the balance
 * by last_gain_type, which therefore has to be set before it runs.
 */
namespace MarvoZindo.Game.Social;

public static partial class ModelInfosMultibonus
{
    public static TypeGain last_gain_type { get; private set; }
    public static int last_gain_gem { get; private set; }
    public static int last_gain_tirelire { get; private set; }
    public static int last_gain_jeton { get; private set; }
    public static int last_gain_rhum { get; private set; }
    public static int last_gain_gold { get; private set; }
    public static string? last_status_recolte { get; private set; }

    public static void ResetRecolte()
    {
        last_gain_type = 0;
        last_gain_gem = last_gain_tirelire = last_gain_jeton = last_gain_rhum = last_gain_gold = 0;
        last_status_recolte = "";
    }

    public static void FromRecolte(Dictionary<string, object?>? reply)
    {
        if (reply is null)
        {
            Hey.LogError("ModelInfosMultibonus::FromRecolte DATA NULL");
            return;
        }

        FromServerDatas(reply.GetList("infos_multibonus"));
        // Without this flag the reply only refreshes the calendars, and the outcome stays cleared.
        if (!reply.GetIntBool("recolte"))
            return;

        last_gain_type = (TypeGain)reply.GetInt("type_gain");
        last_status_recolte = reply.GetString("status");
        // For a currency not held here, the type and status are kept but the gains stay at 0.
        if (!ApplyBalance(reply))
            return;

        last_gain_gem = reply.GetInt("gain_gem");
        last_gain_tirelire = reply.GetInt("gain_tirelire");
        last_gain_jeton = reply.GetInt("gain_jeton");
        last_gain_rhum = reply.GetInt("gain_rhum");
        last_gain_gold = reply.GetInt("gain_gold");
    }

    /// <summary>False for a currency of another game. A refusal carries no balance, and leaves it as it is.</summary>
    private static bool ApplyBalance(Dictionary<string, object?> reply)
    {
        // nb_apres is the new total, not an amount to add: a balance of 120 with nb_apres 150
        // becomes 150, and without nb_apres it stays 120.
        int Updated(int balance) => reply.GetInt("nb_apres", balance);

        switch (last_gain_type)
        {
            case TypeGain.GEMS:
                ModelJoueur.gem = Updated(ModelJoueur.gem);
                return true;
            case TypeGain.CASH:
                ModelJoueur.tirelire = Updated(ModelJoueur.tirelire);
                return true;
            case TypeGain.JETONS:
                ModelJoueur.jetons = Updated(ModelJoueur.jetons);
                return true;
            case TypeGain.BOUTEILLES:
                ModelJoueur.rhum = Updated(ModelJoueur.rhum);
                return true;
            case TypeGain.GOLD:
                ModelSpin.pieces_or = Updated(ModelSpin.pieces_or);
                return true;
            default:
                return false;
        }
    }
}
