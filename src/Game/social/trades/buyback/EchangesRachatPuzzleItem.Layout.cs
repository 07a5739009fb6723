/*
 * Builds the fixed parts of an offer card once; the other half of the class only changes their
 * texts, tints and visibility. Two groups share the place under the ribbon, one for an offer still
 * to come and one for a running offer, and Dress shows one of them.
 */
namespace MarvoZindo.Game.Social;

public sealed partial class EchangesRachatPuzzleItem
{
    /// <summary>
    /// Indexed by the offer's id_personnage, from 0 to 7, so the order must not change.
    /// </summary>
    private static readonly Sprite[] Personnages =
    [
        "AtlasRachat/seer",
        "AtlasRachat/cook",
        "AtlasRachat/herald",
        "AtlasRachat/grandchild",
        "AtlasRachat/zombie",
        "AtlasRachat/gunner",
        "AtlasRachat/merchant",
        "AtlasRachat/pastry-chef",
    ];

    private readonly SpriteView character = new();
    private readonly SpriteView SRBandeau = new SpriteView("AtlasCommon/ribbon-blue").Sized(6.8f, 1.05f);
    private readonly Label TxtTitre = Kit.Paragraph(Lettering.White, 40, 5.3f, 0.62f);
    private readonly Label TxtCompteur = Kit.Caption(30, 3);
    /// <summary>
    /// Its text is also copied into the running offer's caption, so it is written even while its
    /// own group is hidden.
    /// </summary>
    private readonly Label TxtCompteurInactif = Kit.Amount(64, 4.2f);
    private readonly Label TextError = Kit.Body(5.2f, 1, 32);
    /// <summary>
    /// Emptied on each Dress and refilled by SetDatas; the node itself stays.
    /// </summary>
    private readonly Node slots = new("Cards");
    private readonly BoutonSprite Bouton;
    private readonly Label TxtBouton;
    private readonly Node GroupeActif;
    private readonly Node GroupeInactif;
    private readonly Node GroupeLoad;
    private readonly Node GroupeError;

    /// <summary>The card hangs below its origin.</summary>
    public EchangesRachatPuzzleItem(ModelOffreRachatPuzzle offre, Func<bool> isLoading, Action onOffreFini)
    {
        (Offre, IsLoading, OnOffreFini) = (offre, isLoading, onOffreFini);
        // The load pill has the button's place and size, so it covers it exactly. The running
        // panel ends at -5.7 - 4.7 / 2 = -8.05 and the coming one at -6.5, which must stay within
        // the list's steps of 8.2 and 6.8.
        this.With(
            Kit.Halo(4.6f).At(0, -1.9f),
            Group(character.At(-1.5f, -1.65f)).At(0, -1.75f).Floating(0.04f, 1.5f),
            GroupeInactif = Group(
                Kit.Panel(6.3f, 3).At(0, -5),
                Kit.Icon("AtlasCommon/icon/clock", 1).At(-2.1f, -5.1f),
                TxtCompteurInactif.At(0.5f, -5.1f)
            ),
            GroupeActif = Group(
                Kit.Panel(6.3f, 4.7f).At(0, -5.7f),
                slots.At(0, -5.1f),
                Bouton = Kit.Button(Hue.Green, 4.4f, out TxtBouton, 1).Named("AcceptOffer").At(0, -6.85f),
                GroupeLoad = Group(Kit.Pill(4.4f, 1), Kit.Spinner(0.8f)).At(0, -6.85f),
                Group(Kit.Pill(3.6f, 0.56f), TxtCompteur).At(0, -7.8f)
            ),
            SRBandeau.At(0, -3.5f),
            TxtTitre.At(0, -3.4f),
            GroupeError = Group(Kit.Bubble(5.8f, 1.4f), TextError).At(0, -2.5f)
        );
    }
}
