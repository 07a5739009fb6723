/*
 * Accepts only service 1 with a "caverne" part, then refreshes the cave, the treasure and the
 * player; otherwise nothing is changed.
 */
using static MarvoZindo.Game.Protocol.ModelPrincipal;
using static MarvoZindo.Game.Protocol.ModelPrincipal.RetourServeur;

namespace MarvoZindo.Game.Protocol;

/// <summary>Applies the cave's state.</summary>
public static class FromServicesCaverne
{
    public static RetourServeur ParseDatas(Dictionary<string, object?> reply)
    {
        var part = reply.GetDictionary("CLIENT__caverne") ?? [];
        if (part.Service() != 1 || part.GetDictionary("caverne") is not { } cave)
            return ACTION_NON_VALIDE;

        ModelCaverne.FromPHPDatas(cave);
        part.ReadTreasure();
        part.ReadPlayer();
        var migration = part.GetDictionary("migration_caverne");
        // Both amounts given back by the migration are only recorded on the model; these lines add
        // them to no balance.
        ModelCaverne.MigrationRedonneRhum = migration.GetInt("retour_rhum");
        ModelCaverne.MigrationRedonneTirelire = migration.GetInt("retour_tirelire");
        ModelCaverne.CadeauCher = part.GetInt("affiche_warn_cadeau_long");
        return SUCCESS;
    }
}
