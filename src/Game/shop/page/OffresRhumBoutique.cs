/*
 * Shows up to four rum tiles under a ribbon and a coupon banner. MajOffres picks the tiles to
 * show, fills and centres them, and records whether any are left. The section appears only when
 * that holds and the page has also asked for it through SetActifExterne.
 */
namespace MarvoZindo.Game.Shop;

/// <summary>The shop's rum section: a centred row of the packs that today's cap allows.</summary>
public sealed class OffresRhumBoutique : Component
{
    private const float spacing = 1.71f;

    private readonly ConteneurOffreNormale[] OffresRhum =
    [
        .. Enumerable.Range(0, 4).Select(i => ConteneurOffreNormale.Rum(i).At(0, -1.43f)),
    ];
    private readonly Node ParentRhum;
    private readonly Node ParentOffresRhum;
    private bool IsActifExterne;

    public OffresRhumBoutique()
    {
        this.With(
            ParentRhum = Group(
                    Kit.TitleRibbon(4.6f, out Label title),
                    CouponRhum = new CouponBoutique(CouponBoutique.TypeCouponBoutique.Rhum).At(0, -1.08f),
                    ParentOffresRhum = Group(OffresRhum)
                )
                .Hidden()
        );
        TitreRhum = title;
    }

    public Label TitreRhum { get; }
    public CouponBoutique CouponRhum { get; }

    /// <summary>There is at least one pack to show.</summary>
    public bool IsActiveInterne { get; private set; }

    public void MajOffres()
    {
        // Take comes before Where because OffreRhum indexes the offer list: with fewer offers than
        // tiles, the filter would read past its end.
        ConteneurOffreNormale[] allowed =
        [
            .. OffresRhum
                .Take(ModelBoutique.OffresRhum.Count)
                .Where(tile => tile.OffreRhum.rhum <= ModelPrincipal.MaxRhumToday),
        ];
        foreach (ConteneurOffreNormale tile in OffresRhum)
            tile.SetActive(allowed.Contains(tile));
        foreach (var (place, tile) in allowed.Index())
        {
            tile.MajOffreRhum();
            // Places count only the allowed tiles, so hidden ones leave no gap. Three tiles stand
            // at -1.71, 0 and 1.71; two at -0.855 and 0.855.
            tile.Node.LocalX = spacing * (place - (allowed.Length - 1) / 2f);
        }
        IsActiveInterne = allowed.Length > 0;
        // Applies the page's last request again, now that the number of packs may have changed.
        SetActifExterne(IsActifExterne);
    }

    /// <summary>Says whether the page wants the section shown.</summary>
    public void SetActifExterne(bool actif)
    {
        IsActifExterne = actif;
        ParentRhum.SetActive(IsActifExterne && IsActiveInterne);
    }

    public void SetCouponActif(bool actif, float posglobal, float posOffre)
    {
        (ParentRhum.LocalY, ParentOffresRhum.LocalY) = (posglobal, posOffre);
        CouponRhum.SetActive(actif);
    }
}
