/*
 * Builds the disclaimer: crest, title and close button come with the frame, and the subtitle, the
 * text on its inset and the two buttons are added to it.
 */
namespace MarvoZindo.Game.Menu;

public sealed partial class PopUpDisclaimerSweepstakes
{
    private readonly BoutonSprite Bouton_Close;
    private readonly BoutonSprite Bouton_LearnMore;
    private readonly BoutonSprite Bouton_OK;
    private readonly Label TexteTitre;
    private readonly Label TexteSousTitre;
    private readonly Label TexteConditions;
    private readonly Label TexteLearnMore;
    private readonly Label TexteOK;

    public PopUpDisclaimerSweepstakes()
    {
        var frame = new PopupFrame(5.4f, 5.6f, PopupArt.Crest("AtlasPopupCommon/notice/tickets")).At(0, -0.9f);
        (TexteTitre, Bouton_Close) = (frame.Title, frame.Close);
        // The text box (4.25 by 2.3) shares its centre with the inset (4.6 by 2.6), which leaves a
        // border of 0.175 at the sides and 0.15 above and below.
        ParentPopUp
            .Scaled(0.83f)
            .With(
                frame.With(
                    TexteSousTitre = Kit.Amount(38, 4).At(0, 1.7f),
                    Kit.Inset(4.6f, 2.6f).At(0, -0.02f),
                    TexteConditions = Kit.Body(4.25f, 2.3f, 26).At(0, -0.02f),
                    Bouton_LearnMore = Kit.Button(Hue.Blue, 2.4f, out TexteLearnMore, 0.8f).At(-1.1f, -1.95f),
                    Bouton_OK = Kit.Button(Hue.Green, 2, out TexteOK).At(1.3f, -1.95f)
                )
            );
    }
}
