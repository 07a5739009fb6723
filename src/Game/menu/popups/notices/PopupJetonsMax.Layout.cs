/*
 * Builds the fixed tree of the token notice: a frame with its bearer, a group of floating
 * pictures, a gauge and two buttons. The constructor assigns the readonly fields that
 * InitialiserPopup later fills with words and actions, so it sets no text itself.
 */
namespace MarvoZindo.Game.Menu;

public sealed partial class PopupJetonsMax
{
    private readonly BoutonSprite Button_ClosePopUp;
    private readonly BoutonSprite Bouton;
    private readonly Label TxtTitre;
    private readonly Label TxtTexte;
    /// <summary>
    /// Sits on the gauge as its child. The gauge's own out value is discarded, so this caption is
    /// what carries the count.
    /// </summary>
    private readonly Label TxtCompteur;
    private readonly Label TxtBouton;
    private readonly Label TxtBoutonNon;

    public PopupJetonsMax()
    {
        var captain = new SpriteView("AtlasCommon/captain").At(0, 1.45f).Floating(0.04f, 1.5f);
        var frame = new PopupFrame(5.4f, 5.8f, captain, closable: false);
        // The frame itself stays a local variable, and its title is the one part kept for later.
        TxtTitre = frame.Title;
        ParentPopUp.With(
            frame,
            TxtTexte = Kit.Body(4.5f, 0.9f).At(0, 1.7f),
            Group(
                    Kit.Halo(3.6f),
                    Kit.Icon(Icons.Token, 1.05f).At(-1.2f, -0.2f).Turned(16).Floating(period: 2.2f),
                    Kit.Icon(Icons.Token, 1.05f).At(1.2f, -0.2f).Turned(-16).Floating(period: 3),
                    Kit.Icon("AtlasCommon/icon/slots", 2).Floating(),
                    Kit.Sparkles(3.4f, 1.8f)
                )
                .At(0, 0.2f),
            Kit.Gauge(3.4f, out _, height: 0.5f).At(0, -1.12f).With(TxtCompteur = Kit.Caption(32, 3)),
            Button_ClosePopUp = Kit.Button(Hue.Blue, 1.9f, out TxtBoutonNon, 0.8f).Named("Close").At(-1.35f, -2.05f),
            Bouton = Kit.Button(Hue.Green, 2.5f, out TxtBouton).Named("Confirm").At(1.05f, -2.05f)
        );
    }
}
