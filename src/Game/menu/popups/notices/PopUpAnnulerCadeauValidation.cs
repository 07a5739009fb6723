/*
 * Turns a cancel request into a yes or no question, and runs the request's action on yes alone.
 * InitialiserPopup returns false without the right data or a selected gift; otherwise it fills the
 * labels and leads both buttons to Answer, which closes the popup before it invokes the action.
 */
using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Menu;

/// <summary>Asks whether to give up the chosen cave gift, for a price in gems.</summary>
[Template("Popups/PopUpAnnulerCadeau_validation")]
public sealed class PopUpAnnulerCadeauValidation : Abs_PopUp
{
    private readonly BoutonSprite Bouton_Oui;
    private readonly BoutonSprite Bouton_Non;
    private readonly Label TexteOui;
    private readonly Label TexteNon;
    private readonly Label TexteVoulezVous;
    private Action? ActionOUI;

    public PopUpAnnulerCadeauValidation() =>
        ParentPopUp.With(
            Kit.Panel(5.6f, 4.4f).Having(new HitBox(5.6f, 4.4f)),
            PopupArt.Prize("AtlasPopupCommon/reward/swap", 2.6f).At(0, 2.4f),
            TexteVoulezVous = Kit.Body(4.7f, 1.6f, 31).At(0, 0.2f),
            Bouton_Non = Kit.Button(Hue.Blue, 1.9f, out TexteNon).Named("Close").At(-1.45f, -1.3f),
            Bouton_Oui = Kit.Button(Hue.Orange, 2.7f, out TexteOui).Named("Confirm").At(1.05f, -1.3f)
        );

    public override bool InitialiserPopup()
    {
        // Queued behind another offer that has given the gift up already, it has nothing left to ask about.
        if (Datas is not Data_AnnulerCadeauValidation request || ModelCaverne.CadeauSelect == null)
            return false;
        // Comes after the checks, so a refused request leaves the labels, the buttons and
        // ActionOUI untouched.
        Accept(PopUpManager.typePopUps.ValidationAnnulerCadeau, y: 0);
        ActionOUI = request.ActionAnnuler;
        TexteOui.Text = GetTexte(739).Replace("{nbgem}", ParamsCave.cout_annulation_cadeau.ToSpacedString());
        TexteNon.Text = GetTexte(741);
        TexteVoulezVous.Text = GetTexte(740).Replace("{nom_cadeau}", ModelCaverne.CadeauSelect?.nom);
        Bouton_Non.action = () => Answer(yes: false);
        Bouton_Oui.action = () => Answer(yes: true);
        return base.InitialiserPopup();
    }

    public override void GestionScale() => FitWidth(6.5f);

    private void Answer(bool yes)
    {
        Action? cancelGift = yes ? ActionOUI : null;
        // The field is emptied before anything else runs, so a second answer finds null and cannot
        // invoke the action twice.
        ActionOUI = null;
        CloseMe();
        // Invoked after CloseMe, so whatever the action does starts once this popup has been told
        // to close.
        cancelGift?.Invoke();
    }
}
