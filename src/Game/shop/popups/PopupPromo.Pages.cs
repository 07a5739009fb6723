/*
 * Lays out one page per offer side by side in a scroller and keeps the arrows and the navigation
 * in step with it. InstancierPromos fills LaPromo, and PlacePages turns that list into positions,
 * again whenever GestionScale changes the spacing. A page change, from a button, the navigation or
 * the scroller's own snap, ends in MajNavigation, which stores it in PromoActu.
 */
namespace MarvoZindo.Game.Shop;

public sealed partial class PopupPromo
{
    /// <summary>The promotion whose picture speaks for itself.</summary>
    private const int UntitledKind = 6;

    private readonly List<ConteneurPopupPromo> LaPromo = [];
    private float TaillePromoX = 7;

    public int PromoActu { get; private set; }
    /// <summary>
    /// The index of the last page, not a count: 0 for a single page and also for none.
    /// </summary>
    public int PromoMax => Math.Max(LaPromo.Count - 1, 0);

    /// <summary>
    /// Wraps round: with three pages, 2 is followed by 0, and PrevPromo goes from 0 back to 2.
    /// </summary>
    public void NextPromo() => AfficherPage(PromoActu < PromoMax ? PromoActu + 1 : 0);

    public void PrevPromo() => AfficherPage(PromoActu > 0 ? PromoActu - 1 : PromoMax);

    public void AfficherPage(int id)
    {
        LaPromo.ElementAtOrDefault(id)?.SetActive(true);
        SnapScroll.SetPageActu(id, 0.2f, OutQuad);
        MajNavigation(id);
    }

    private void InstancierPromos(ModelOffrePromo promo)
    {
        ClearPromos();
        bool calendar = ParamsBoutique.PromosCalandaires.Contains(promo.TypePromo);
        if (calendar)
            ParentTitre.At(0.011f, 0.525f).Scaled(0.9f).Turned(1.425f);
        ParentTitre.SetActive(promo.TypePromo != UntitledKind);

        // Stops at the first offer above today's limit, so the order of the offers matters: with a
        // limit of 50, offers at 0, 100 and 20 give only the first page.
        var allowed = promo.offres.TakeWhile(offer => offer.rhum <= Math.Max(ModelPrincipal.MaxRhumToday, 0));
        foreach (var (index, _) in allowed.Index())
        {
            ConteneurPopupPromo page = Parent.Add(new ConteneurPopupPromo());
            if (calendar)
                page.With(new SpriteView("AtlasOffres/prop/garlands").Wide(4.5f).At(0, 1.68f));
            page.InitPromo(promo, index, (_, _) => CloseMe());
            LaPromo.Add(page);
        }

        // The selection may exceed the pages just built: with three pages, a PromoSelect of 5
        // becomes 2.
        PromoActu = Math.Clamp(ModelBoutique.PromoSelect, 0, PromoMax);
        if (PromoMax > 0)
            SnapScroll.Enable();
        else
            SnapScroll.Disable();
        Navigation_.SetNbItems(PromoMax + 1);
        Navigation_.SetOnClicNavigation(AfficherPage);
        PlacePages();
        ShowCurrentPageOnly();
        MajNavigation(PromoActu);
    }

    private void ClearPromos()
    {
        LaPromo.ForEach(page => page.Node.Destroy());
        LaPromo.Clear();
    }

    private void PlacePages()
    {
        if (LaPromo.Count == 0)
            return;
        // This method runs again on each rescale, and the positions would pile up if the old ones
        // stayed.
        SnapScroll.ClearPositions();
        foreach (var (index, page) in LaPromo.Index())
        {
            page.Node.LocalX = TaillePromoX * index;
            // The content moves left to reveal a page, hence the minus sign: pages at 0, 7 and 14
            // snap at 0, -7 and -14.
            SnapScroll.AddPosition(-page.Node.LocalX);
        }
        SnapScroll.GetScroller().SetContentOverflowX(-TaillePromoX * PromoMax, 0);
        SnapScroll.SetPageActu(PromoActu);
    }

    /// <summary>While the popup slides, its other pages would cross the screen.</summary>
    private void ShowCurrentPageOnly()
    {
        foreach (var (index, page) in LaPromo.Index())
            page.SetActive(index == PromoActu);
    }

    private void MajNavigation(int page)
    {
        PromoActu = page;
        Navigation_.SetPage(page);
        Navigation_.SetActive(PromoMax > 0);
        BtnNext.SetActive(page < PromoMax);
        BtnPrev.SetActive(page > 0);
    }
}
