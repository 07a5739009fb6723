/*
 * Shows the price of a map piece and runs the caller's action if the player accepts.
 * InitialiserPopup fills the texts and keeps that action in ActionBouton; both buttons end in
 * CloseMe, which clears it.
 */
namespace MarvoZindo.Game.Shop;

/// <summary>Asks whether to pay gold for a piece of the map.</summary>
[Template("Popups/PopUpAchatMorceauDeCarte")]
public sealed class PopUpAchatMorceauDeCarte : Abs_PopUp
{
    private const string GoldIcon = "<sprite=2>";

    private readonly PopupFrame frame = new(5.4f, 4, PopupArt.Crest("AtlasOffres/prop/map-piece"));
    private readonly Label TxtTexte;
    private readonly Label TxtPrix;
    private readonly BoutonSprite BoutonAcheter;
    private Action? ActionBouton;

    public PopUpAchatMorceauDeCarte() =>
        ParentPopUp.With(
            frame,
            TxtTexte = Kit.Body(4.3f, 1.4f, 32).At(0, 0.3f),
            BoutonAcheter = Kit.Button(Hue.Orange, 4, out TxtPrix, 1).Named("Buy").At(0, -1.1f)
        );

    public override bool InitialiserPopup()
    {
        // Returning false refuses data of another type before anything is changed.
        if (Datas is not Data_AchatMorceauDeCarte data)
            return false;
        Accept(PopUpManager.typePopUps.AchatBoutDeCarte, y: 0);
        string price = data.prix.ToSpacedString();
        frame.Title.Text = ModelTexte.GetTexte(590);
        TxtTexte.Text = ModelTexte.GetTexte(591).Replace("{cout}", price + GoldIcon);
        TxtPrix.Text = ModelTexte.GetTexte(592).Replace("{cout}", $"{GoldIcon} {price}");
        ActionBouton = data.onClick;
        frame.Close.action = CloseMe;
        BoutonAcheter.action = () =>
        {
            // Must run before CloseMe, which sets ActionBouton to null and would lose the
            // purchase.
            RunOnce(ref ActionBouton);
            CloseMe();
        };
        return base.InitialiserPopup();
    }

    public override void GestionScale() => Node.SetScale(ResolutionUtils.FitScale(6.4f));

    public override void CloseMe()
    {
        // Closing without buying drops the action, so it can't fire later.
        ActionBouton = null;
        base.CloseMe();
    }
}
