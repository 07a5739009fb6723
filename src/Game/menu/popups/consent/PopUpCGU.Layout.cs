/*
 * Lays out the terms popup: a captain and a charter as the frame's crest, three blue link buttons
 * on an inset, and a green accept button under them. The frame must exist before TexteTitre is
 * set, since the title label belongs to it. InitialiserPopup fills the labels and the actions.
 */
namespace MarvoZindo.Game.Menu;

public sealed partial class PopUpCGU
{
    private readonly BoutonSprite Bouton_Condition;
    private readonly BoutonSprite Bouton_Politique;
    private readonly BoutonSprite Bouton_Sweepstakes;
    private readonly BoutonSprite Bouton_Accepter;
    private readonly Label TexteTitre;
    private readonly Label TexteConditions;
    private readonly Label TexteConditionBouton;
    private readonly Label TextePolitiqueBouton;
    private readonly Label TexteSweepstakesBouton;
    private readonly Label TexteAccepterBouton;

    public PopUpCGU()
    {
        var captain = new SpriteView("AtlasCommon/captain").At(0, 1.45f).Floating(0.04f, 1.5f);
        var charter = Kit.Icon("AtlasPopupCommon/notice/charter", 1.9f).At(1.85f, 0.95f).Turned(-12).Floating();
        // With closable: false the frame offers no close button, which leaves Bouton_Accepter as
        // the way out.
        var frame = new PopupFrame(5.4f, 6.2f, Group(captain, charter), closable: false).At(0, -1.2f);
        TexteTitre = frame.Title;
        // The link buttons stand 0.75 apart and are 0.66 high, so a gap of 0.09 separates them.
        ParentPopUp
            .Scaled(0.83f)
            .With(
                frame.With(
                    TexteConditions = Kit.Body(4.5f, 1.3f).At(0, 1.7f),
                    Kit.Inset(4.6f, 2.5f).At(0, -0.3f),
                    Bouton_Condition = Kit.Button(Hue.Blue, 4.2f, out TexteConditionBouton, 0.66f).At(0, 0.45f),
                    Bouton_Politique = Kit.Button(Hue.Blue, 4.2f, out TextePolitiqueBouton, 0.66f).At(0, -0.3f),
                    Bouton_Sweepstakes = Kit.Button(Hue.Blue, 4.2f, out TexteSweepstakesBouton, 0.66f).At(0, -1.05f),
                    Bouton_Accepter = Kit.Button(Hue.Green, 3.4f, out TexteAccepterBouton, 1)
                        .Named("Accept")
                        .At(0, -2.2f)
                )
            );
    }
}
