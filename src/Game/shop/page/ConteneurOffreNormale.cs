namespace MarvoZindo.Game.Shop;

/// <summary>The tile of a gem pack, a rum pack or a chest: what it gives and what it costs.</summary>
public sealed partial class ConteneurOffreNormale : Component
{
    private const int ChestTutorialStep = 3;

    public int IdOffre { get; }
    public Action? OnOpenPopupInfoCoffre { get; set; }
    public Action? OnClosePopupInfoCoffre { get; set; }
    public Action? OnAchatCoffre { get; set; }

    public ModelOffre OffreGem => ModelBoutique.OffresGems[IdOffre];
    public ModelOffre OffreRhum => ModelBoutique.OffresRhum[IdOffre];

    public void MajOffreGem() => ShowPack(OffreGem.prix, OffreGem.gems, AcheterOffreGem);

    public void MajOffreRhum() => ShowPack(OffreRhum.prix, OffreRhum.rhum, AcheterOffreRhum);

    /// <summary>The tile only tells the price: a chest is bought when the slot machine offers it.</summary>
    public void MajOffreCoffre()
    {
        SetGain(ModelTexte.GetTexte(ModelTexte.NOM_COFFRES[IdOffre]));
        // A chest that the parameters lack has no price to tell, and its tile shows no price plate.
        OffreCoffre? chest = ParamSpin.GetCoffre(IdOffre);
        TxtPrix.Text =
            IdOffre == 0 && ModelSpin.affiche_tuto == ChestTutorialStep ? ModelTexte.GetTexte(704)
            : chest != null ? "<sprite=2> " + chest.cout_gold.ToSpacedString()
            : "";
        Bouton.SetActive(TxtPrix.Text != "");
        (Bouton.ID, Bouton.action) = (IdOffre, null);
    }

    public void AcheterOffreGem() => OffreGem.Acheter(Node);

    public void AcheterOffreRhum() => OffreRhum.Acheter(Node);

    public void ModeCoupon() => ShowLook(coupon: true);

    public void ModeNormal() => ShowLook(coupon: false);

    private void ShowPack(string price, int amount, Action buy)
    {
        (TxtPrix.Text, Bouton.ID, Bouton.action) = (price, IdOffre, buy);
        if (VueBoutiqueGems.HasCouponActif)
        {
            TxtGainAvant.Text = amount.ToSpacedString();
            SetGain(((int)MathF.Ceiling(ParamsBoutique.CouponMultiplicateur * amount)).ToSpacedString());
            ModeCoupon();
        }
        else
        {
            SetGain(amount.ToSpacedString());
            ModeNormal();
        }
    }

    private void SetGain(string text)
    {
        foreach (Label label in TxtsGain)
            label.Text = text;
    }

    private void ShowLook(bool coupon)
    {
        goNormal.SetActive(!coupon);
        goCoupon.SetActive(coupon);
    }
}
