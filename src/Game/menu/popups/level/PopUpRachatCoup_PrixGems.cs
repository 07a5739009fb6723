/*
 * Offers moves and boosters for gems and carries out the player's answer. InitialiserPopup settles
 * the offer, then wires both buttons through Answer, which lets only the first choice through. A
 * refusal either opens the confirmation popup or gives the level up directly. An acceptance closes
 * the popup first and asks for the purchase; DoRetourOui then reads the reply and changes the
 * board.
 */
using static MarvoZindo.Game.App.ModelTexte;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Menu;

/// <summary>Out of moves: offers more of them, with boosters, for gems.</summary>
[Template("Popups/PopUpRachatCout_gems")]
public sealed partial class PopUpRachatCoup_PrixGems : Abs_PopUp
{
    /// <summary>How far the content sits below its place, to leave the remaining objectives in sight.</summary>
    private const float RoomForObjectives = 1.2f;

    /// <summary>
    /// The all-zero offer stands in when the model has none, so the later reads need no null check.
    /// </summary>
    private ModelAchatCoup ParamAchatCout = new(0, 0, 0, 0, 0, 0);
    private bool perdu;

    public override bool InitialiserPopup()
    {
        Accept(PopUpManager.typePopUps.RachatCoups_Gems, y: 0.5f);
        ParamAchatCout = ModelZindo.param_achat_coup?.LimiteCaseDispo(Tableau.NbCasesDispo()) ?? ParamAchatCout;
        TexteTitre.Text = GetTexte(296);
        TexteContinuer.Text = GetTexte(299).Replace("{cout}", ParamAchatCout.prix.ToSpacedString());
        Bouton_Close.action = () => Answer(DoClickOnNon);
        Bouton_Rachat.action = () => Answer(DoClickOnOui);
        DisplayBonusCoup();
        vue_Zindo.DisplayObjectifRestant(true);
        return base.InitialiserPopup();
    }

    public override void GestionScale() => FitWidth(6.47f, 0.97f);

    /// <summary>Ends the offer and sends the level as lost.</summary>
    internal static void GiveUp()
    {
        // Static because the confirmation popup ends the level by the same path, without an
        // instance of this one.
        vue_Zindo.StopRachatCoup();
        vue_Zindo.DisplayObjectifRestant(false);
        ActionsZindo.Perdu(vue_Zindo.DoDefaite);
    }

    /// <summary>An offer's boosters, strongest first.</summary>
    private static (Type Type, int Count)[] Boosters(ModelAchatCoup offer) =>
        [
            (Type.Couleur, offer.bonus_couleur),
            (Type.Bombe, offer.bonus_bombe),
            (Type.etoile, offer.bonus_etoile),
            (Type.FuseeH, offer.bonus_fusee),
        ];

    private void Answer(Action choice)
    {
        // Shared by both buttons: once one answer is taken, a click on either does nothing.
        if (perdu)
            return;
        perdu = true;
        choice();
    }

    private void DoClickOnNon()
    {
        if (ModelZindo.DefaitePossible)
        {
            // The level is not given up yet here; the confirmation popup decides that, and can
            // bring this offer back.
            Hey.LogSTD("[PopupRachatCoup_PrixGems] CLICK NON => AFFICHE VALIATION PERTE");
            PopUpManager.AffichePopup(PopUpManager.typePopUps.RachatCoups, prioritaire: true);
        }
        else
        {
            Hey.LogSTD("[PopupRachatCoup_PrixGems] CLICK NON => PERDU");
            ScreenLoader.ShowOverlay("perdu");
            GiveUp();
        }
        CloseMe();
    }

    private void DoClickOnOui()
    {
        vue_Zindo.DisplayObjectifRestant(false);
        CloseMe();
        ActionsZindo.AchatCoup(DoRetourOui);
    }

    private void DoRetourOui()
    {
        // No granted purchase means the board stays as it is and the player is told of the missing
        // gems, with the price that was shown.
        if (FromServiceZindo.achat_coup_ok is not { } granted)
        {
            Abs_vue.PasAssezGems(ParamAchatCout.prix, Tableau.FermetureBoutiqueAchatCoup);
            return;
        }

        SFXManager.PlayFX(SFXManager.CommonSFX.AchatOK);
        // Both lists come from Boosters, so Zip pairs equal types by position.
        foreach (var (shown, given) in Boosters(ParamAchatCout).Zip(Boosters(granted)))
        {
            // Places the smaller of the two counts: 2 shown and 1 granted give 1 piece, and a zero
            // on either side gives none.
            for (int n = Math.Min(shown.Count, given.Count); n > 0; n--)
                Tableau.ChangeCaseRandomTo(
                    shown.Type,
                    shown.Type == Type.Couleur ? ModelTableaux.GetCouleurSkyRandom() : ModelPiece.Couleur.vide
                );
        }
        // Runs after the loop so that it sees the board with the new pieces already in it.
        Tableau.DoDefinirTypesBooms();
        Tableau.DoRachatCoup();
    }
}
