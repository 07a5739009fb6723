/*
 * Drives the album screen from loading to closing. OnViewAwake wires the buttons and flip events,
 * PrepareVue builds the pages, and StartVue opens the cover and may start the tutorial. Three
 * flags, Flipping, PopupAffiche and HUDAffiche, decide whether the book accepts input; each setter
 * runs MAJCanvasRaycaster, so change the properties rather than setting the controls directly.
 * Other code reaches the live view through Instance.
 */
namespace MarvoZindo.Game.Social;

/// <summary>The album screen: a book with a page for each puzzle, over the sliding HUD.</summary>
[Template("Scenes/Collections")]
public sealed partial class VueCollections : Abs_vue
{
    private const float HudSlide = 0.2f;

    public static VueCollections? Instance { get; private set; }
    public static bool HasInstance => Instance != null;

    public bool Flipping
    {
        get;
        private set
        {
            field = value;
            MAJCanvasRaycaster();
        }
    }
    public bool PopupAffiche
    {
        get;
        private set
        {
            field = value;
            MAJCanvasRaycaster();
        }
    }
    public bool HUDAffiche
    {
        get;
        private set
        {
            field = value;
            MAJCanvasRaycaster();
        }
    }

    public static void AfficheHUD()
    {
        if (Instance is not { } view)
            return;
        // Stops a fade left by MasquerHUD, whose completion would switch the overlay off while the
        // HUD is open.
        view.Overlay.KillFades();
        view.Overlay.SetActive(true);
        view.Overlay.FadeTo(0.6f, HudSlide);
        view.GroupeVue.LocalMoveYTo(2.25f, HudSlide).Ease(Linear);
        view.HUD.Open(false);
        view.HUDAffiche = true;
    }

    public static void MasquerHUD()
    {
        if (Instance is not { } view)
            return;
        // The overlay is switched off after its fade, not before, so that the fade can be seen.
        view.Overlay.FadeTo(0, HudSlide).Then(() => view.Overlay.SetActive(false));
        view.GroupeVue.LocalMoveYTo(0, HudSlide).Ease(Linear);
        view.HUD.Close();
        view.HUDAffiche = false;
    }

    public override void OnViewAwake()
    {
        Instance = this;
        BoutonEchanges.action = () => EchangesEntreAmis(-1, UpdateVue);
        BoutonCoffres.action = () => AfficheBoutiqueCoffre(null, null, false);
        BoutonClose.action = ChangeSceneZindo;
        (myPuzzleBook.OnStartFlip, myPuzzleBook.OnStopFlip) = (FlipStart, FlipEnd);
        // Safe to run before PrepareVue: the book has no pages yet, so its refresh loops over an
        // empty list, and each page fills itself when created.
        UpdateVue();
        OnResize();
    }

    public override IEnumerator<Wait> PrepareVue()
    {
        LoadingDone = false;
        // Creates the pages and their picture requests; one frame then passes before loading is
        // reported as done.
        myPuzzleBook.Init();
        yield return Wait.EndOfFrame;
        LoadingDone = true;
    }

    public override void StartVue()
    {
        // Repeated because the pages did not exist at the resize made in OnViewAwake.
        OnResize();
        myPuzzleBook.AnimeOuvreLivre();
        // The tutorial runs for a player who has not completed it and owns exactly one piece; with
        // 0 or 2 it is skipped.
        if (PreferencesJoueur.TutoCollectionOK || ModelCollections.GetTotalPiecePuzzle() != 1)
        {
            Tuto.SetActive(false);
            return;
        }
        // Counts the tutorial as a popup, which blocks the book until its message is dismissed;
        // the callback then frees the book and records the tutorial as done.
        PopupAffiche = true;
        Tuto.Init(() => (PopupAffiche, PreferencesJoueur.TutoCollectionOK) = (false, true));
    }

    public override void UpdateVue()
    {
        HUD.UpdateHUD();
        myPuzzleBook.UpdatePuzzles();
        notifEchanges.SetNB(ModelCollections.don_puzzle_en_attente > 0 ? 1 : 0);
        notifCoffres.SetNB(ModelCollections.GetNotifCoffre() ? 1 : 0);
    }

    public override void OnPopupShow() => PopupAffiche = true;

    public override void OnPopupHide() => PopupAffiche = false;

    protected override void OnDestroy()
    {
        // Leaves Instance alone if another view has already taken its place.
        if (Instance == this)
            Instance = null;
    }

    private void FlipStart()
    {
        Tuto.Hide();
        HUD.DesactiverBoutonClose(false);
        Flipping = true;
    }

    private void FlipEnd()
    {
        HUD.ActiverBoutonClose();
        Flipping = false;
        OnResize();
    }

    /// <summary>
    /// Input needs all three flags to be false. Masks follow the popup and HUD alone: a flip blocks
    /// input but keeps them on, while a covering popup or HUD turns them off.
    /// </summary>
    private void MAJCanvasRaycaster()
    {
        bool covered = PopupAffiche || HUDAffiche;
        bool free = !covered && !Flipping;
        myPuzzleBook.TakesInput = BoutonEchanges.isActive = BoutonCoffres.isActive = free;
        if (covered)
            myPuzzleBook.DisableMasks();
        else
            myPuzzleBook.EnableMasks();
    }
}
