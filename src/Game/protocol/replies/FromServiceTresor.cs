/*
 * Dispatches on the pair of service number and status, so that each known refusal has its own case
 * and any unknown pair ends as ACTION_NON_VALIDE. A recognised refusal, such as too little rum,
 * still returns SUCCESS: its outcome is in the matching LastStatus property, which the caller must
 * check. ReadStep does the most work, choosing by "cas" what to reload. Accepted replies all end
 * with a refresh of the shop.
 */
using static MarvoZindo.Game.Protocol.ModelPrincipal;
using static MarvoZindo.Game.Protocol.ModelPrincipal.RetourServeur;

namespace MarvoZindo.Game.Protocol;

/// <summary>Applies the replies about the boat, the map, the island and the cave's steps.</summary>
public static class FromServiceTresor
{
    /// <summary>
    /// Each of these three is written only by replies of its own service and keeps its value
    /// through the others, so read it right after the action concerned.
    /// </summary>
    public static ResultatActionTresor LastStatusEtapeTresor { get; set; }
    public static ResultatChoixCadeau LastStatusChoixCadeau { get; set; }
    public static ResultatAnnulerCadeau LastStatusAnnulerCadeau { get; set; }
    public static int PositionLastItemCaverne { get; set; }

    /// <summary>Rum won by finding the treasure island, held back from the balance until the map has animated it.</summary>
    public static int GainDecouverteIleAuTresor { get; set; }

    public static RetourServeur ParseDatas(Dictionary<string, object?> reply)
    {
        if (reply.GetDictionary("CLIENT__tresor") is not { } part)
            return ACTION_NON_VALIDE;

        switch (part.Service(), part.Status())
        {
            // The status is ignored for this service: the island's data is read whatever it says.
            case (1, _):
                ReadIsland(part);
                break;
            case (2, "OK"):
                ReadStep(part);
                break;
            case (2, "pas_assez_de_rhum"):
                LastStatusEtapeTresor = ResultatActionTresor.pas_assez_rhum;
                part.ReadRum();
                break;
            case (3, "OK"):
                if (!ReadChosenGift(part))
                    return ACTION_NON_VALIDE;
                break;
            case (3, "pas_assez_tirelire"):
                LastStatusChoixCadeau = ResultatChoixCadeau.pas_assez_tirelire;
                break;
            case (4, "OK"):
                LastStatusAnnulerCadeau = ResultatAnnulerCadeau.OK;
                part.ReadPiggyBank();
                part.ReadGems("nb_gem");
                part.ReadRum();
                break;
            case (4, "pas_assez_de_gem"):
                LastStatusAnnulerCadeau = ResultatAnnulerCadeau.pas_assez_de_gems;
                part.ReadGems("nb_gem");
                break;
            case (5, "OK"):
                part.ReadTreasure();
                part.ReadPlayer();
                ReadCaveUpdate(part);
                break;
            // Reloads the treasure with forceGrid set, which no other call here does.
            case (6, "OK"):
                part.ReadTreasure(forceGrid: true);
                break;
            default:
                return ACTION_NON_VALIDE;
        }
        // Reached by known refusals too, but not by replies returned early as ACTION_NON_VALIDE.
        part.ReadShop();
        return SUCCESS;
    }

    private static void ReadIsland(Dictionary<string, object?> part)
    {
        part.ReadTreasure();
        part.ReadLevel();
        part.ReadPlayer();
        part.ReadSpin();
        ModelZindo.concours_mondial_fin = part.GetInt("concours_mondial_fin");
        ModelCaverne.EtatCaverne = part.GetInt("etat_caverne");
        // Called last, so the view is refreshed with the treasure, level, player and cave state
        // just set.
        GameController.UpdateView();
    }

    private static void ReadStep(Dictionary<string, object?> part)
    {
        int cas = part.GetInt("cas");
        // Values 3, 4 and 5 are cast straight to the enum, so its members must keep those numbers.
        // Any other value, such as 1 or 2, becomes OK.
        LastStatusEtapeTresor = cas is 3 or 4 or 5 ? (ResultatActionTresor)cas : ResultatActionTresor.OK;
        GainDecouverteIleAuTresor = 0;
        part.ReadMultibonusProgress();
        // The gain is taken off after ReadRum has applied the reply's balance: with 500 read and a
        // gain of 50, the balance is 450 until the 50 is given back. Swapping the steps would let
        // ReadRum undo the subtraction.
        if (cas is 1 or 2)
        {
            part.ReadRum();
            GainDecouverteIleAuTresor = part.GetInt("gain_decouverte_ile");
            ModelJoueur.rhum -= GainDecouverteIleAuTresor;
        }

        // Cases 1, 4 and 5 reload the whole treasure. Cases 2 and 3 only replace the step's layout
        // and its two flags, then call CheckGrid once all three are set.
        if (cas is 1 or 4 or 5)
        {
            part.ReadTreasure();
        }
        else if (cas is 2 or 3)
        {
            ModelTresor.SetSchemaEtape(part.GetString("schema_etape"));
            ModelTresor.is_upgradable = part.GetIntBool("is_upgradable");
            ModelTresor.is_complete = part.GetIntBool("is_complete");
            ModelTresor.CheckGrid();
        }
        // A reply without a cost keeps the present one.
        ModelTresor.cout_explosion = part.GetInt("cout_explosion", ModelTresor.cout_explosion);
        PositionLastItemCaverne = part.GetInt("position_new_item");
        ReadCaveUpdate(part);
    }

    /// <summary>
    /// Returns false when the reply has no valid position, after ending the game through
    /// ImpossibleState. The status is already OK and the treasure and piggy bank already updated by
    /// then, so only the return value shows the failure.
    /// </summary>
    private static bool ReadChosenGift(Dictionary<string, object?> part)
    {
        LastStatusChoixCadeau = ResultatChoixCadeau.OK;
        part.ReadTreasure();
        part.ReadPiggyBank();
        ModelCaverne.PositionSelect = part.GetInt("position_select", -1);
        ModelCaverne.CadeauCher = part.GetInt("affiche_warn_cadeau_long");
        // Position 0 is valid; a missing field is read as -1 and fails.
        if (ModelCaverne.PositionSelect >= 0)
            return true;

        ImpossibleState.EndGame(
            "cadeau choisis mais pas de position select",
            ListeErreurs.CAVERNE__POS_CADEAU_INVALIDE
        );
        return false;
    }

    private static void ReadCaveUpdate(Dictionary<string, object?> part)
    {
        // Without "cavmaj" the cave's state stays as it was.
        if (part.GetDictionary("cavmaj") is { } cave)
            ModelCaverne.FromPHPDatas(cave);
    }
}
