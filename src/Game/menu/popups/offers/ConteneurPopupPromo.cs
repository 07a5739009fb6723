/*
 * Shows one offer of a promotion as a card and starts its purchase. The constructor lays out empty
 * parts, and InitPromo fills them from the offer at the given index. The button calls AchatPromo,
 * whose result passes through Conclude: it plays the effect on success, then reports to the
 * caller.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>The card of one offer of a promotion: 4.9 wide and 5.6 high.</summary>
public sealed class ConteneurPopupPromo : Component
{
    /// <summary>
    /// Indexed by idOffre, so the order counts: 0 takes "eco" and 3 takes "vip". Title and Shadow
    /// are rich text tags put in front of the offer's name.
    /// </summary>
    private static readonly (string Art, string Title, string Shadow)[] Ranks =
    [
        (
            "eco",
            "<material=BubCyrilic SDF PromoEco><gradient=GradientPromoEco>",
            "<material=BubCyrilic SDF PromoEcoShadow>"
        ),
        (
            "premium",
            "<material=BubCyrilic SDF PromoPremium><gradient=GradientPromoPremium>",
            "<material=BubCyrilic SDF PromoPremiumShadow>"
        ),
        (
            "giant",
            "<material=BubCyrilic SDF PromoGiant><gradient=GradientPromoGiant>",
            "<material=BubCyrilic SDF PromoGiantShadow>"
        ),
        (
            "vip",
            "<material=BubCyrilic SDF PromoVIP><gradient=GradientPromoVIP>",
            "<material=BubCyrilic SDF PromoVIPShadow>"
        ),
    ];

    /// <summary>The title is written across the top of the offer's art, inside its ends.</summary>
    private const float TitleWidth = 4;

    private readonly SpriteView FondHead;
    private readonly SpriteView Fond;
    private readonly Label TxtTitre;
    /// <summary>
    /// Carries the same name as TxtTitre, set 0.02 to the side and 0.05 lower, which makes the
    /// shadow.
    /// </summary>
    private readonly Label TxtTitreOmbre;
    private readonly Label TxtPrix;
    private readonly BoutonSprite Bouton;
    private readonly OfferGoods goods;

    public ConteneurPopupPromo() =>
        this.With(
            Kit.NavyPanel(4.9f, 5.6f),
            Fond = new SpriteView().At(0, 1.2f),
            FondHead = new SpriteView().At(0, 1.05f).Floating(0.03f, 1),
            TxtTitreOmbre = Kit.Caption(56, TitleWidth).At(0.02f, 2.07f),
            TxtTitre = Kit.Caption(56, TitleWidth).At(0, 2.12f),
            goods = new OfferGoods(4.2f).At(0, -0.75f),
            Bouton = Kit.Button(Hue.Orange, 3, out TxtPrix).Named("Buy").At(0, -2.05f)
        );

    /// <param name="OnAchatComplete">Takes whether the purchase succeeded, and whether it was cancelled.</param>
    public void InitPromo(ModelOffrePromo promo, int idOffre, Action<bool, bool>? OnAchatComplete)
    {
        // An index past the table borrows the last art but gets no tags: idOffre 4 shows the "vip"
        // art with a plain title. The index must still exist in promo.offres, which is read
        // without a check below.
        var (art, title, shadow) = idOffre < Ranks.Length ? Ranks[idOffre] : (Ranks[^1].Art, "", "");
        Fond.Node.LocalX = idOffre == 3 ? 0.06f : 0.03f;
        FondHead.Sprite = $"AtlasPopupCommon/pack/{art}";
        Fond.Sprite = $"AtlasPopupCommon/pack/{art}-rays";
        // Capped in the same way, so idOffre 4 reads the name at index 3.
        string name = ModelTexte.GetTexte(ModelTexte.POPUP_PROMO_TXT_TYPE[Math.Min(idOffre, Ranks.Length - 1)]);
        (TxtTitre.Text, TxtTitreOmbre.Text) = (title + name, shadow + name);
        TxtPrix.Text = promo.offres[idOffre].prix;
        // The handler captures this promo and index, so another call to InitPromo also changes
        // what the button buys.
        Bouton.action = () =>
            ActionsBoutique.AchatPromo(
                promo,
                idOffre,
                (success, canceled) => Conclude(success, canceled, OnAchatComplete).Forget()
            );
        goods.Show(promo.offres[idOffre]);
    }

    /// <summary>
    /// Only a success waits, which leaves the effect launched on this card a moment before the
    /// caller can react. A failed or cancelled purchase is reported at once, and a null callback is
    /// allowed.
    /// </summary>
    private async Task Conclude(bool success, bool canceled, Action<bool, bool>? onComplete)
    {
        if (success)
        {
            VueBoutiqueGems.LanceFXAchat(Node);
            await AsyncUtils.Delay(100);
        }
        onComplete?.Invoke(success, canceled);
    }
}
