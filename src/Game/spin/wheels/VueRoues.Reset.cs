/*
 * Counts down to the reset of the wheels and carries it out. OnUpdate calls MajCompteur each
 * frame; at zero it shows an overlay and the popup and asks ActionsRoues for the new state, and
 * ReinitRoue then brings in the new wheel and lets the popup close.
 */
namespace MarvoZindo.Game.Spin;

public sealed partial class VueRoues
{
    private const int CountdownText = 1096;
    private const string ResetOverlay = "reinitroue";

    private static readonly TextMargins MarginTxt = new(0.9f, 0, 0.9f, 0);

    private bool ReinitEnCours;
    private int? lastReste;

    private static int SecondsToReset => ModelPrincipal.GetTempsRestantTo(ModelRoue.HeureReset);

    protected override void OnUpdate() => MajCompteur();

    private void MajCompteur()
    {
        // There is no countdown on the first wheel, nor before OnStart, while NumRoueActu is still
        // -1.
        if (ModelRoue.HeureReset <= 0 || NumRoueActu <= 0)
        {
            (TxtCountDown.Text, lastReste) = ("", null);
            return;
        }
        int reste = SecondsToReset;
        if (reste != lastReste)
        {
            lastReste = reste;
            bool waiting = !ModelRoue.RoueTirable && ReadyToPlay;
            TxtCountDown.Margins = waiting ? MarginTxt : default;
            TxtCountDown.Text =
                (waiting ? "<material=BubCyrilic SDF menu><color=#FFFFFF>" : "")
                + ModelTexte.GetTexte(CountdownText).Replace("{reste}", Texte.ToCoCTime(reste, max: 3));
        }
        // A spin in progress holds the reset back until its result has been handled.
        if (reste > 0 || ReinitEnCours || !ReadyToPlay)
            return;
        ReinitEnCours = true;
        ScreenLoader.ShowOverlay(ResetOverlay);
        SendReinitRoue();
        PopUpManager.AffichePopup(new AbsPopupData(PopUpManager.typePopUps.RoueReset));
    }

    private void SendReinitRoue() => ActionsRoues.Afficher(ReinitRoue);

    private void ReinitRoue()
    {
        // The answer still shows the old state, so it is asked for again after 2 seconds.
        if (SecondsToReset <= 0 && ModelRoue.RoueActu != 0)
        {
            SetTimeout.Add(SendReinitRoue, 2);
            return;
        }
        // Done before the IsAlive check, so that a screen closed meanwhile does not leave the
        // overlay up.
        ScreenLoader.HideOverlay(ResetOverlay);
        if (!IsAlive)
            return;
        AfficheNextRoue();
        (ReinitEnCours, NumRoueActu) = (false, ModelRoue.RoueActu);
        PopUpResetRoue.ActiverBouton();
        if (RoueActu == null)
        {
            ImpossibleState.EndGame("[VueRoue] RoueActu nulle apres reset", ListeErreurs.ROUE__ROUE_INVALIDE);
            return;
        }
        AfficheBoutonSpin(anim: false);
        AfficheHUD();
    }
}
