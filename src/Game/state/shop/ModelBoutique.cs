/*
 * Turns the service's shop data and the loaded parameters into the catalogue that the screens
 * read. FromDictionary is the entry point: it stores the start positions, builds the offers, reads
 * the promotions, sets the time of the next refresh and signals a change of promotion.
 * ParamsBoutique has to be loaded before the first call, because OffresAll is built then and kept.
 * Every page and instant list is a selection from OffresAll by index.
 */
namespace MarvoZindo.Game.State;

/// <summary>The shop's catalogue: its pages, the offers for a missing currency and the promotions.</summary>
public static partial class ModelBoutique
{
    private const int DefaultRefreshSeconds = 3600;

    public static int next_refresh_boutique { get; private set; }
    public static bool IsInit { get; private set; }

    /// <summary>Every offer by its pack index; null where the parameters describe a pack only in part.</summary>
    public static IReadOnlyList<ModelOffre?> OffresAll { get; private set; } = [];
    public static IReadOnlyList<ModelOffre> OffresGems { get; private set; } = [];
    public static IReadOnlyList<ModelOffre> OffresRhum { get; private set; } = [];
    public static ModelOffre? OffreCompleteBateau1 { get; private set; }
    public static ModelOffre? OffreCompleteBateau2 { get; private set; }

    /// <summary>The id of a text to show in place of every purchase; -1 while the shop sells.</summary>
    public static int texte_alternatif_android { get; private set; } = -1;

    public static void FromDictionary(Dictionary<string, object?>? data)
    {
        if (data is null)
            return;

        // Taken before ReadPromos replaces the promotions, so that BoutiqueMaj is called only when
        // one of the two deadlines has changed.
        var deadlines = (PromoWelcomeEcheance, PromoEcheance);
        texte_alternatif_android = data.GetInt("texte_alternatif_android", -1);
        OffreRhumSelect = data.GetInt("offre_instant_rhum");
        OffreInstantSelect = data.GetInt("offre_instant_autres");
        BuildOffres();
        ReadPromos(data);
        // Has to follow ReadPromos, whose deadlines it uses.
        ScheduleRefresh();
        if (deadlines != (PromoWelcomeEcheance, PromoEcheance))
            GameController.BoutiqueMaj();
    }

    private static void BuildOffres()
    {
        if (!IsInit)
        {
            IsInit = true;
            // Keeps a null for an incomplete pack, so that the position in the list remains the
            // pack's index.
            OffresAll = [.. Enumerable.Range(0, ParamsBoutique.PacksAchat.Count).Select(ModelOffre.FromPack)];
        }

        BuildOffresInstant();
        // Both boats are needed; otherwise the two properties keep their values.
        if (ParamsBoutique.PackBateau1 > 0 && ParamsBoutique.PackBateau2 > 0)
        {
            OffreCompleteBateau1 = Offre(ParamsBoutique.PackBateau1);
            OffreCompleteBateau2 = Offre(ParamsBoutique.PackBateau2);
        }

        OffresGems = Existing(ParamsBoutique.PacksGems.Select(Offre));
        OffresRhum = Existing(ParamsBoutique.PacksRhum.Select(Offre));
    }

    private static void ScheduleRefresh()
    {
        var now = ModelPrincipal.GetTimeStamp();
        var deadline = Math.Min(PromoWelcomeEcheance, PromoEcheance);
        next_refresh_boutique =
            deadline < 1 ? now + DefaultRefreshSeconds
            : deadline <= now ? now + Rng.Range(5, 15)
            : deadline;
    }

    /// <summary>
    /// Gives null for an index outside the list, including the -1 of an absent boat pack.
    /// </summary>
    private static ModelOffre? Offre(int index) => OffresAll.ElementAtOrDefault(index);

    /// <summary>
    /// OfType leaves out the nulls, so the pages hold only complete offers, in the order of the
    /// parameters.
    /// </summary>
    private static List<ModelOffre> Existing(params IEnumerable<ModelOffre?> offres) =>
        [.. offres.OfType<ModelOffre>()];
}
