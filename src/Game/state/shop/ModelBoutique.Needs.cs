/*
 * Finds the offer to propose when the player lacks gems, rum or tokens. BuildOffresInstant gathers
 * up to four offers for each currency from the indexes in ParamsBoutique, and FromDictionary sets
 * the position from which each search starts. The GetOffre methods then take the first offer from
 * that position on that covers the need. They rely on the lists running from the smallest offer to
 * the largest, since nothing here sorts them.
 */
namespace MarvoZindo.Game.State;

public static partial class ModelBoutique
{
    /// <summary>
    /// Looked up again at each read; null when the index is out of range or the pack is incomplete.
    /// </summary>
    public static ModelOffre? OffreAuBesoinGem1 => Offre(ParamsBoutique.PackInstantGem);
    public static ModelOffre? OffreAuBesoinGem2 => Offre(ParamsBoutique.PackInstantGem2);
    public static ModelOffre? OffreAuBesoinGem3 => Offre(ParamsBoutique.PackInstantGem3);
    public static ModelOffre? OffreAuBesoinGem4 => Offre(ParamsBoutique.PackInstantGem4);
    public static ModelOffre? OffreAuBesoinRhum1 => Offre(ParamsBoutique.PackInstantRhum);
    public static ModelOffre? OffreAuBesoinRhum2 => Offre(ParamsBoutique.PackInstantRhum2);
    public static ModelOffre? OffreAuBesoinRhum3 => Offre(ParamsBoutique.PackInstantRhum3);
    public static ModelOffre? OffreAuBesoinRhum4 => Offre(ParamsBoutique.PackInstantRhum4);
    public static ModelOffre? OffreAuBesoinJetons1 => Offre(ParamsBoutique.PackInstantJeton);
    public static ModelOffre? OffreAuBesoinJetons2 => Offre(ParamsBoutique.PackInstantJeton2);
    public static ModelOffre? OffreAuBesoinJetons3 => Offre(ParamsBoutique.PackInstantJeton3);
    public static ModelOffre? OffreAuBesoinJetons4 => Offre(ParamsBoutique.PackInstantJeton4);
    public static ModelOffre? OffreAuBesoinGold => Offre(ParamsBoutique.PackInstantGold);

    public static IReadOnlyList<ModelOffre> OffresInstantGems { get; private set; } = [];
    public static IReadOnlyList<ModelOffre> OffresInstantRhum { get; private set; } = [];
    public static IReadOnlyList<ModelOffre> OffresInstantJetons { get; private set; } = [];

    /// <summary>The smallest gem or token offer to propose, counted from 0.</summary>
    public static int OffreInstantSelect { get; private set; }

    /// <summary>The smallest rum offer to propose, counted from 1.</summary>
    public static int OffreRhumSelect { get; private set; }

    public static ModelOffre? GetOffreBesoinGem(int besoin) =>
        Covering(OffresInstantGems, offre => offre.gems >= besoin);

    public static ModelOffre? GetOffreBesoinJetons(int besoin) =>
        Covering(OffresInstantJetons, offre => offre.jetons >= besoin);

    /// <summary>The first offer that covers the need within today's rum cap; null when none does.</summary>
    public static ModelOffre? GetOffreAuBesoinRhum(int besoin) =>
        StartingAt(OffresInstantRhum, OffreRhumSelect - 1)
            .FirstOrDefault(offre => offre.rhum >= besoin && offre.rhum <= ModelPrincipal.MaxRhumToday);

    /// <summary>
    /// Falls back to the first candidate when none covers the need. With offers of 10, 50 and 100
    /// and a start of 1, a need of 60 gives 100, and a need of 500 gives 50. The result is null
    /// only for an empty list. The rum search has no such fallback.
    /// </summary>
    private static ModelOffre? Covering(IReadOnlyList<ModelOffre> offres, Func<ModelOffre, bool> coversNeed)
    {
        var candidates = StartingAt(offres, OffreInstantSelect).ToList();
        return candidates.FirstOrDefault(coversNeed) ?? candidates.FirstOrDefault();
    }

    /// <summary>
    /// The start is capped so that at least the last offer remains: with 4 offers, a start of 9
    /// becomes 3. A negative start, from an empty list or a rum position of 0, skips nothing.
    /// </summary>
    private static IEnumerable<ModelOffre> StartingAt(IReadOnlyList<ModelOffre> offres, int start) =>
        offres.Skip(Math.Min(start, offres.Count - 1));

    /// <summary>
    /// Must run after OffresAll is filled, because the offers are looked up there. Missing offers
    /// are dropped, so a start position counts only the offers that exist.
    /// </summary>
    private static void BuildOffresInstant()
    {
        OffresInstantGems = Existing(OffreAuBesoinGem1, OffreAuBesoinGem2, OffreAuBesoinGem3, OffreAuBesoinGem4);
        OffresInstantRhum = Existing(OffreAuBesoinRhum1, OffreAuBesoinRhum2, OffreAuBesoinRhum3, OffreAuBesoinRhum4);
        OffresInstantJetons = Existing(
            OffreAuBesoinJetons1,
            OffreAuBesoinJetons2,
            OffreAuBesoinJetons3,
            OffreAuBesoinJetons4
        );
    }
}
