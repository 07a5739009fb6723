/*
 * Shows a fixed explanation of the invitation bonus. InitialiserPopup fills in the title, two
 * paragraphs and button label, wires the button and returns the base class's answer.
 */
using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Social;

/// <summary>Explains what an invitation earns, before the link is shared.</summary>
[Template("Popups/PopupBonusParainage")]
public sealed class PopupBonusParainage : Abs_PopUp
{
    private readonly PopupFrame frame = new(5.4f, 4.8f, PopupArt.Crest("AtlasCommon/icon/gift"), closable: false);
    private readonly BoutonSprite Bouton;
    private readonly Label Texte1;
    private readonly Label Texte2;
    private readonly Label TexteBouton;

    public PopupBonusParainage() =>
        ParentPopUp.With(
            frame,
            Texte1 = Kit.Body(4.5f, 1.2f, 31).At(0, 0.95f),
            Texte2 = Kit.Body(4.5f, 0.9f, 24).At(0, -0.25f),
            Bouton = Kit.Button(Hue.Green, 2.8f, out TexteBouton).Named("Close").At(0, -1.5f)
        );

    public override bool InitialiserPopup()
    {
        Accept(PopUpManager.typePopUps.InfoBonusParainage, y: 0);
        (frame.Title.Text, Texte1.Text, Texte2.Text, TexteBouton.Text) = (
            GetTexte(1014),
            GetTexte(1294),
            GetTexte(1085),
            GetTexte(1016)
        );
        // The frame is built with closable set to false, so this button is the way out that the
        // popup itself offers. It does nothing but close: the sharing has to be started by the
        // code that opened the popup.
        Bouton.action = CloseMe;
        return base.InitialiserPopup();
    }

    public override void GestionScale() => FitWidth(6.4f, cap: 0.92f);
}
