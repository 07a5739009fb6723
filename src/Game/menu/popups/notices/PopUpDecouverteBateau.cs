/*
 * Draws two rows, rum to boat and map to chest, with one button that closes the popup. The
 * constructor builds the layout without words, and InitialiserPopup then looks the words up and
 * wires the button. It reads no Datas, so the result is the base class's alone.
 */
using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Menu;

/// <summary>Explains that rum builds the boat, and that the boat leads to the treasure.</summary>
[Template("Popups/PopUpDecouverteBateau")]
public sealed class PopUpDecouverteBateau : Abs_PopUp
{
    /// <summary>
    /// Built as not closable, and its Close is given no action here, so the button is what calls
    /// CloseMe.
    /// </summary>
    private readonly PopupFrame frame = new(5.7f, 6.9f, PopupArt.Bust("PersosCommuns/captain/whole"), closable: false);
    private readonly BoutonSprite Bouton;
    private readonly Label TexteBouton;
    private readonly Label Texte1;
    private readonly Label Texte2;

    public PopUpDecouverteBateau() =>
        ParentPopUp.With(
            frame,
            Step(Icons.Rum, "AtlasCommon/icon/boat", out Texte1).At(0, 1.55f),
            Step("AtlasCommon/icon/map", "AtlasCommon/icon/chest", out Texte2).At(0, -0.75f),
            Bouton = Kit.Button(Hue.Green, 3.2f, out TexteBouton).Named("Close").At(0, -2.55f)
        );

    public override bool InitialiserPopup()
    {
        Accept(PopUpManager.typePopUps.DecouverteBateau, y: 0);
        (frame.Title.Text, Texte1.Text, Texte2.Text, TexteBouton.Text) = (
            GetTexte(966),
            GetTexte(967),
            GetTexte(968),
            GetTexte(1017)
        );
        Bouton.action = CloseMe;
        return base.InitialiserPopup();
    }

    public override void GestionScale() => FitWidth(6.4f, 0.92f);

    /// <summary>
    /// Positions are relative to the group, so the caller's At moves the whole row. The label is
    /// handed out because its words are set later, in InitialiserPopup.
    /// </summary>
    private static Node Step(Sprite from, Sprite to, out Label text) =>
        Group(
            Kit.Inset(4.9f, 2.15f),
            Kit.Icon(from, 1.1f).At(-1.2f, 0.38f),
            Kit.Icon("AtlasCommon/icon/arrow", 0.62f).At(0, 0.38f),
            Kit.Icon(to, 1.2f).At(1.2f, 0.38f).Floating(),
            text = Kit.Body(4.5f, 0.74f).At(0, -0.6f)
        );
}
