/*
 * Hands over a level's rum with a single collect button. InitialiserPopup prepares the texts while
 * the button and the counter are still at scale zero. The base class then brings the bottle in and
 * calls OnBottleLanded, which reveals the counter first and the button after it. The click goes to
 * Deliver, which sends the rum off and closes the popup.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>Delivers the rum that a level has earned.</summary>
[Template("Popups/PopUpLivraisonRhum")]
public sealed class PopupLivraisonRhum : RumAmountPopup
{
    private const float basesize = 8.7f;
    private const float maxscale = 0.75f;

    private readonly PopupFrame frame = new(
        5.4f,
        6,
        new SpriteView("AtlasCommon/captain").At(0, 1.45f).Floating(0.04f, 1.5f),
        closable: false
    );
    private readonly Label TxtTexte;
    private readonly Label TxtCompteur;
    private readonly Label TxtBouton;
    private readonly SpriteView FondCompteur;
    private readonly BoutonSprite Bouton;

    public PopupLivraisonRhum() =>
        ParentPopUp
            .ShownAt(maxscale)
            .With(
                frame,
                TxtTexte = Kit.Body(4.5f, 0.6f, 30).At(0, 2),
                Group(Kit.Halo(4.2f), Kit.Sparkles(3.6f, 2.4f), FXSplash, ParentIconeBouteille.Floating()).At(0, 0.45f),
                FondCompteur = Kit.Pill(2.8f, 0.8f).At(0, -1.05f).Scaled(0),
                Group(TxtCompteur = Kit.Amount(62, 2.5f).Scaled(0)).At(0, -1.05f).Scaled(1, 1 / 1.2f),
                Bouton = Kit.Button(Hue.Green, 3.3f, out TxtBouton).Named("Collect").At(0, -2.12f).ShownAt(ButtonScale)
            );

    public override bool InitialiserPopup()
    {
        Accept(PopUpManager.typePopUps.RecolteRhum, y: 0);
        PrepareButtons(Bouton);
        // Fill sets NB, so it must run before the counter text below reads it.
        Fill(frame.Title, TxtTexte);
        TxtCompteur.Text = "+" + NB.ToSpacedString();
        TxtBouton.Text = ModelTexte.GetTexte(CollectText);
        Bouton.actionOneTime = () => Deliver(IconeBouteille);
        return base.InitialiserPopup();
    }

    public override void GestionScale() => FitContent(basesize, maxscale);

    protected override void OnBottleLanded()
    {
        PopIn(FondCompteur, 1, 0.2f);
        // The label's group is squashed to 1/1.2 in height, so growing to 1.2 ends at a true
        // height of 1.
        TxtCompteur.ScaleTo(new Vector3(1, 1.2f, 1), 0.2f).Ease(OutBack).After(0.2f);
        // The button's repeating animation waits until its growth has ended.
        PopIn(Bouton, ButtonScale, 0.4f).Then(() => Bouton.StartScaleAnim());
    }
}
