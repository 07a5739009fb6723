/*
 * Tells the player that rum is short and offers a button whose action comes from the popup's data.
 * The close button takes the normal way out through CloseMe.
 */
namespace MarvoZindo.Game.Shop;

/// <summary>Sends a player who is short of rum to the levels, where it is won.</summary>
[Template("Popups/PopUpPasAssezDeRhum")]
public sealed class PopupPasAssezDeRhum : Abs_PopUp
{
    private readonly PopupFrame frame = new(5.4f, 5.9f, PopupArt.Bust("PersosCommuns/cook/whole"));
    private readonly Label TxtTexte;
    private readonly Label TxtBouton;
    private readonly BoutonSprite Bouton;

    public PopupPasAssezDeRhum() =>
        ParentPopUp.With(
            frame,
            Kit.Halo(3.6f).At(0, 0.75f),
            new SpriteView("AtlasOffres/prop/last-drop").At(0, 0.8f).Floating(),
            TxtTexte = Kit.Body(4.5f, 0.95f, 30).At(0, -1),
            Bouton = Kit.Button(Hue.Green, 3.4f, out TxtBouton, 1).Named("Play").At(0, -2.1f)
        );

    public override bool InitialiserPopup()
    {
        Accept(PopUpManager.typePopUps.PasAssezDeRhum, y: 0);
        frame.Title.Text = ModelTexte.GetTexte(40);
        TxtTexte.Text = ModelTexte.GetTexte(41);
        TxtBouton.Text = ModelTexte.GetTexte(42);
        frame.Close.action = CloseMe;
        // The data's action takes the place of the close callback, hence CloseWithoutCallback, so
        // the two don't both run. Without data or without an action, the button just closes the
        // popup.
        Bouton.action = () =>
        {
            Datas?.OnClickBouton?.Invoke();
            CloseWithoutCallback();
        };
        return base.InitialiserPopup();
    }

    public override void GestionScale() => FitWidth(6.4f);
}
