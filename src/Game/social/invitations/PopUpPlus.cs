/*
 * Shows the invitation reward with a button that starts an invitation. InitialiserPopup sets the
 * texts and wires the two exits: the frame's cross goes through CloseMe, the green button through
 * ClickBoutonPlus.
 */
using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Social;

/// <summary>Offers gems and tokens for inviting a friend, when either runs short.</summary>
[Template("Popups/PopUpPlus")]
public sealed class PopUpPlus : Abs_PopUp
{
    private readonly PopupFrame frame = new(5.6f, 4.9f, PopupArt.Bust("PersosCommuns/lookout/whole"));
    private readonly BoutonSprite Bouton_Plus;
    private readonly Label TxtRecompense;
    private readonly Label TxtBoutonPlus;

    public PopUpPlus() =>
        ParentPopUp.With(
            frame,
            TxtRecompense = Kit.Body(4.2f, 0.6f, 30).At(0, 1.3f),
            new EncartRecompenseInvite().At(0, 0.05f),
            Bouton_Plus = Kit.Button(Hue.Green, 2.8f, out TxtBoutonPlus).Named("InviteFriend").At(0, -1.55f)
        );

    public override bool InitialiserPopup()
    {
        Accept(PopUpManager.typePopUps.Plus, y: 0);
        (frame.Title.Text, TxtRecompense.Text, TxtBoutonPlus.Text) = (GetTexte(670), GetTexte(673), GetTexte(674));
        frame.Close.action = CloseMe;
        Bouton_Plus.actionOneTime = ClickBoutonPlus;
        return base.InitialiserPopup();
    }

    public override void GestionScale() => FitWidth(6.4f, cap: 0.92f);

    private void ClickBoutonPlus()
    {
        // Closes before the invitation starts, and by another way than the cross: the popup's
        // callback is skipped here, so whoever waits on it is not told of this exit.
        CloseWithoutCallback();
        ComportementsPlateforme.InviterUnAmi();
    }
}
