/*
 * Stores the buy-back offers and splits them around the current time into those started and those
 * to come. FromPHPDatas rebuilds everything and stamps ActionsRachatPuzzle.LastMaj;
 * ActionsRachatPuzzle.Afficher later asks MustRefresh whether the stored offers still hold.
 * NextOffre and LastOffre are set when a reply is read and do not move as the clock advances.
 */
namespace MarvoZindo.Game.State;

/// <summary>The offers to buy cards back, and whether they deserve a badge or a new fetch.</summary>
public static class ModelRachatPuzzle
{
    public static List<ModelOffreRachatPuzzle> ListeOffres { get; } = [];

    /// <summary>The earliest of the offers still to come.</summary>
    public static ModelOffreRachatPuzzle? NextOffre { get; private set; }

    /// <summary>The earliest of the offers that have started.</summary>
    public static ModelOffreRachatPuzzle? LastOffre { get; private set; }
    public static bool HasOffres { get; private set; }

    public static int NextDebutOffre => NextOffre?.heure_debut ?? 0;
    public static int LastOffreHeure => LastOffre?.heure_debut ?? 0;

    public static bool NotifNouvelleOffre =>
        HasOffres
        && ListeOffres.Count > 0
        && (PreferencesJoueur.LastOffreRachat < LastOffreHeure || NextDebutOffre <= ModelPrincipal.GetTimeStamp());

    public static void FromPHPDatas(Dictionary<string, object?>? dico)
    {
        var offres = dico.GetList("liste_offres");
        HasOffres = offres is not null;
        // A reply without offers only turns HasOffres false; the earlier list and LastMaj stay.
        if (!HasOffres)
            return;

        var now = ModelPrincipal.GetTimeStamp();
        ActionsRachatPuzzle.LastMaj = now;
        ListeOffres.ReplaceWith(offres.Rows().Select(row => new ModelOffreRachatPuzzle(row)));
        NextOffre = ListeOffres.Where(offre => offre.heure_debut > now).MinBy(offre => offre.heure_debut);
        LastOffre = ListeOffres.Where(offre => offre.heure_debut <= now).MinBy(offre => offre.heure_debut);
    }

    public static bool MustRefresh()
    {
        var now = ModelPrincipal.GetTimeStamp();
        // With an offer running from 1000 to 2000 whose cards are chosen, 1999 gives false and
        // 2000 gives true; without its cards it already gives true at 1000.
        return ListeOffres.Exists(offre => now >= offre.heure_fin || (now >= offre.heure_debut && !offre.is_init));
    }
}
