/*
 * Passes game events on to the view on screen, and some of them to the pop-ups and the gem shop as
 * well. All but OnBeforeExitView go through ViewFor, which logs the event and returns curVue.
 * During a scene change that may be null, and the event then skips the view.
 */
using System.Runtime.CompilerServices;

namespace MarvoZindo.Game.App;

public sealed partial class GameController
{
    public static void UpdateView()
    {
        ViewFor()?.UpdateVue();
        PopUpManager.UpdateView();
    }

    public static void AterServerCall() => ViewFor()?.AterServerCall();

    public static void UpdateViewApresAchat()
    {
        ViewFor()?.UpdateVueApresAchat();
        VueBoutiqueGems.MajCompteurs();
    }

    public static void BoutiqueMaj()
    {
        ViewFor()?.UpdateVue();
        // Reads curVue directly, so the event is logged only once.
        curVue?.BoutiqueMaj();
        VueBoutiqueGems.MajCompteurs();
        PopUpManager.UpdateView();
    }

    public static void OnPopupShow() => ViewFor()?.OnPopupShow();

    public static void OnPopupHide()
    {
        if (!OuvertureCoffre.IsShow)
            ViewFor()?.OnPopupHide();
    }

    public static void MajGOLD() => ViewFor()?.MajGOLD();

    public static void HideVue() => ViewFor()?.HideVue();

    public static void ShowVue() => ViewFor()?.ShowVue();

    public static void OnBeforeExitView()
    {
        if (curScene != Scene.Loading)
            curVue?.OnBeforeExit();
    }

    /// <summary>
    /// The compiler fills in the calling method's name, so a call from MajGOLD logs "MajGOLD".
    /// </summary>
    private static Abs_vue? ViewFor([CallerMemberName] string notification = "")
    {
        Hey.LogSTD("[GameController] " + notification, curVue);
        return curVue;
    }
}
