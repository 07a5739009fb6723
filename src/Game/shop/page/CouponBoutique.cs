namespace MarvoZindo.Game.Shop;

/// <summary>The banner over a section's tiles that says what the coupon gives, and for how long.</summary>
public sealed class CouponBoutique : Component
{
    private readonly TypeCouponBoutique typeCoupon;
    private readonly Label texteGauche;
    private readonly Label texteDroite;
    private int LastReste = -1;

    public CouponBoutique(TypeCouponBoutique type)
    {
        typeCoupon = type;
        this.With(
            new SpriteView("AtlasBoutique/tile/ticket"),
            Kit.Icon(type == TypeCouponBoutique.Gems ? Icons.Gem : Icons.Rum, 0.66f)
                .At(-2.72f, 0.02f)
                .Floating(0.02f, 6),
            texteGauche = Kit.Amount(36, 3.1f).At(-0.72f, 0.02f),
            texteDroite = Kit.Paragraph(Lettering.White, 24, 1.85f, 0.66f).At(2.1f, 0.02f)
        );
    }

    public enum TypeCouponBoutique
    {
        Rhum,
        Gems,
    }

    public void SetTempsRestant(int reste)
    {
        if (reste == LastReste)
            return;
        LastReste = reste;
        texteDroite.Text = ModelTexte.GetTexte(606).Replace("{reste}", Texte.ToCoCTime(reste));
    }

    // At every showing, since the shop outlives a change of language.
    protected override void OnEnable() =>
        texteGauche.Text = ModelTexte.GetTexte(typeCoupon == TypeCouponBoutique.Gems ? 604 : 605);
}
