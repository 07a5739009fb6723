/*
 * Lets the rest of the game reach the current popup and the manager's nodes through static calls,
 * each skipping what it finds missing when there is no popup or manager.
 */
namespace MarvoZindo.Game.App;

public sealed partial class PopUpManager
{
    public static void OnResize() => PopupActu?.GestionScale();

    public static void UpdateView() => PopupActu?.UpdatePopup();

    /// <summary>Draws the popups above everything, until the present one goes.</summary>
    public static void OnTopOfAll() => instance?._sortingGroup.Enabled = true;

    /// <summary>
    /// PopupActu, HasPopup and the queue stay as they are, so new requests still wait behind the
    /// hidden popup; DestroyAllPopups shows the manager again.
    /// </summary>
    public static void Hide() => instance?.SetActive(false);

    public static void Show() => instance?.SetActive(true);

    public static void HideOverlay() => instance?.overlayPopUp.SetActive(false);

    public static void ShowOverlay() => instance?.overlayPopUp.SetActive(true);

    public static void DisplayParticles() => instance?.fxPopUp.SetActive(true);

    public static void DisplayGemDispo(
        bool anim = true,
        Action? onCloseBoutique = null,
        Action? onShowBoutique = null,
        float delay = 0.5f
    ) => VueBoutiqueGems.AfficheHUD(false, onCloseBoutique, onShowBoutique, delay);

    /// <summary>
    /// Gems and rum share the shop's header, so either hide method closes it for both.
    /// </summary>
    public static void DisplayRhumDispo(
        bool anim = true,
        Action? onCloseBoutique = null,
        Action? onShowBoutique = null,
        float delay = 0.5f
    ) => DisplayGemDispo(anim, onCloseBoutique, onShowBoutique, delay);

    public static void HideGemDispo() => VueBoutiqueGems.CloseHUD();

    public static void HideRhumDispo() => VueBoutiqueGems.CloseHUD();

    /// <summary>
    /// Refreshes the shop's header as well as the two labels built here.
    /// </summary>
    public static void MajCompteurs()
    {
        VueBoutiqueGems.MajCompteurs();
        instance?.rhumDispoText.Text = ModelJoueur.rhum.ToSpacedString();
        instance?.gemDispoText.Text = ModelJoueur.gem.ToSpacedString();
    }
}
