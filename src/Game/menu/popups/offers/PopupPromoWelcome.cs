/*
 * Sells the first offer of a promotion while counting down to its end. InitialiserPopup accepts
 * only a Data_Promos request, and Promo reads that request again for the picture, the title, the
 * purchase and the countdown.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>The first-purchase promotion, with its countdown.</summary>
[Template("Popups/PopupPromoWelcome")]
public sealed class PopupPromoWelcome : PictureOfferPopup
{
    private const int CountdownText = 29;

    /// <summary>
    /// The time last written to the label, so the text is rebuilt only when it changes. The
    /// starting 0 can't hide a first value, because 0 or less gives up before the comparison.
    /// </summary>
    private int LastReste;

    protected override int PictureId => Promo?.TypePromo ?? 0;
    protected override (int Title, int Pitch) Texts => (Promo?.texte ?? -1, 792);

    /// <summary>
    /// Null while there is no offer, which makes PictureId 0 and the title -1.
    /// </summary>
    private ModelOffrePromo? Promo => Offre == null ? null : (Datas as Data_Promos)?.Promo;

    public override bool InitialiserPopup() =>
        Datas is Data_Promos request
        && Offer(PopUpManager.typePopUps.PromoWelcome, request.Promo.offres.FirstOrDefault());

    public override void CloseMe()
    {
        if (Promo is { } seen)
            PreferencesJoueur.SetLastAffichagePopupPromo(seen.TypePromo, seen.Echeance);
        base.CloseMe();
    }

    protected override void Buy(Action<bool, bool> onComplete)
    {
        if (Promo is { } promo)
            ActionsBoutique.AchatPromo(promo, 0, onComplete);
    }

    protected override void OnUpdate()
    {
        if (!IsActive || Promo is not { } promo)
            return;
        int left = ModelPrincipal.GetTempsRestantTo(promo.Echeance);
        if (left <= 0)
            GiveUp();
        else if (left != LastReste)
            TxtTemps.Text = ModelTexte.GetTexte(CountdownText).Replace("{reste}", Texte.ToCoCTime(LastReste = left));
    }
}
