/*
 * Shows a locked gift with its picture and value, and answers a tap with a notice that the cave is
 * closed instead of opening the gift. SetCadeau fills the card and sets that action; until it has
 * run, the card has no picture or value.
 */
namespace MarvoZindo.Game.Treasure;

/// <summary>A gift on show while the cave is closed.</summary>
public sealed class CadeauFermee : BoutonSprite
{
    private const int CaveIsClosed = 478;
    private const int Close = 28;

    private readonly CardPhoto photo = CardPhoto.OfGift(2.5f);
    private readonly Label TxtValeur = Kit.Amount(52, 2.4f);

    public CadeauFermee()
    {
        // SetUrlPhoto reads this when it fades the wheel in, so it is set before a picture is
        // asked for.
        photo.LoaderAlpha = 0.8f;
        // The hit box lies outside the group scaled by 0.88, so its size is not reduced with the
        // artwork.
        this.Having(new HitBox(2.8f, 3.4f))
            .With(
                Group(
                        new SpriteView("AtlasCaverne/card/velvet"),
                        photo.At(0, 0.26f),
                        new SpriteView("AtlasCaverne/card/frame"),
                        TxtValeur.At(0, -1.42f),
                        Kit.Icon("AtlasCommon/icon/lock", 0.8f).At(1.25f, 1.5f).Turned(-10)
                    )
                    .Scaled(0.88f)
            );
    }

    /// <summary>
    /// Static and without a click action: it needs no card, and its button has nothing to run.
    /// </summary>
    public static void AffichePopupCavernefermee() =>
        PopUpManager.AffichePopup(
            new Data_ValiderEmail(
                ModelTexte.GetTexte(CaveIsClosed),
                ModelTexte.GetTexte(Close),
                boutonVert: false,
                onClick: null,
                afficherClose: false
            )
        );

    public void SetCadeau(ModelCadeauCaverne cadeau)
    {
        photo.SetUrlPhoto(cadeau.UrlImage_BIG);
        SetValeur(cadeau.coutDeDeblocage);
        action = AffichePopupCavernefermee;
    }

    public void SetValeur(float valeur) => TxtValeur.Text = Texte.Dollars(valeur.ToSpacedString(0));
}
