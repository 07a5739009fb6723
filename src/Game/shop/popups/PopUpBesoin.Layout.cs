/*
 * Builds the popup's nodes and chooses how each currency is presented. The constructor leaves the
 * picture of the goods and the texts empty; Present fills them from the Stall that StallOf
 * returns, and the buttons get their actions at each initialisation.
 */
namespace MarvoZindo.Game.Shop;

public sealed partial class PopUpBesoin
{
    private readonly Label Titre;
    private readonly Label TxtNbGain;
    private readonly Label TxtPrix;
    private readonly SpriteView seller;
    private readonly SpriteView goods;
    private readonly BoutonSprite Bouton_Acheter;
    private readonly BoutonSprite Bouton_Close;

    public PopUpBesoin()
    {
        // The seller's view is created here as the frame's ornament and kept, so that Present can
        // swap the cook for another character.
        var frame = new PopupFrame(5.7f, 6.3f, seller = PopupArt.Bust("PersosCommuns/cook/whole"));
        (Titre, Bouton_Close) = (frame.Title, frame.Close);
        ParentPopUp.With(
            frame,
            Kit.NavyInset(4.6f, 3.75f).At(0, 0.3f),
            Group(Kit.Halo(3.7f), goods = Kit.Icon(null, 2.5f).Floating(), Kit.Sparkles(4, 2.4f)).At(0, 0.65f),
            TxtNbGain = Kit.Amount(80, 4.2f).At(0, -0.95f),
            Bouton_Acheter = Kit.Button(Hue.Orange, 3.6f, out TxtPrix, 1.05f).Named("Buy").At(0, -2.27f)
        );
    }

    /// <summary>
    /// Goes through CurrencyOf, so the sizes of one currency share a stall: Jeton3 becomes JETON,
    /// with title 678 when sold and 1088 when given. The last case uses 2140 for both titles.
    /// </summary>
    private static Stall StallOf(Data_PasAssezDe.TypeBesoin kind) =>
        CurrencyOf(kind) switch
        {
            FXGains.TypeGain.GEM => new(677, 1086, "AtlasCoffres/loot/gems", "PersosCommuns/captain/whole"),
            FXGains.TypeGain.RHUM => new(675, 1087, "AtlasPopupCommon/reward/rum-case", "PersosCommuns/cook/whole"),
            FXGains.TypeGain.JETON => new(678, 1088, "AtlasPopupCommon/reward/tokens", "PersosCommuns/lookout/whole"),
            FXGains.TypeGain.GOLD => new(676, 1089, "AtlasCoffres/loot/gold", "PersosCommuns/gunner/whole"),
            _ => new(2140, 2140, "AtlasCoffres/loot/piggy", "PersosCommuns/captain/whole"),
        };

    /// <summary>A currency's titles, when it is sold and when it is given, its picture and who presents it.</summary>
    private sealed record Stall(int OfferTitle, int RewardTitle, Sprite Goods, Sprite Seller);
}
