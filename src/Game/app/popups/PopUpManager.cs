namespace MarvoZindo.Game.App;

/// <summary>Shows the popups one at a time over a dim overlay, and queues the requests that must wait.</summary>
public sealed partial class PopUpManager : Component
{
    private const float OverlayAlpha = 0.88f;
    private const float OverlayFadeTime = 0.125f;
    private const float OverlayLinger = 0.4f;

    private static readonly List<AbsPopupData> PopupsDataQueue = [];
    private static PopUpManager? instance;

    private readonly List<Abs_PopUp> MesPopUps = [];

    static PopUpManager() => StaticManager.AddResetStaticAction(() => DestroyAllPopups());

    public static bool HasInstance => instance != null;

    /// <summary>The object that holds every popup.</summary>
    public static Node? PopupsNode => instance?.Node;

    /// <summary>False at start-up and during a scene change, when only forced requests open.</summary>
    public static bool CanShowPopup { get; private set; }
    public static bool HasPopup { get; private set; }
    public static Abs_PopUp? PopupActu { get; private set; }

    /// <param name="prioritaire">Goes to the head of the queue.</param>
    /// <param name="forceAffichage">Closes the popup on screen.</param>
    /// <param name="reaffiche">With both, that popup comes back afterwards.</param>
    public static void AffichePopup(
        AbsPopupData data,
        bool prioritaire = false,
        bool forceAffichage = false,
        bool reaffiche = false
    )
    {
        data.ForceAffichage |= forceAffichage;
        AjouterPopUp(data, prioritaire, forceAffichage, reaffiche);
    }

    public static void AffichePopup(
        typePopUps type,
        bool prioritaire = false,
        bool forceAffichage = false,
        Action? onclose = null,
        bool reaffiche = false
    ) => AffichePopup(new AbsPopupData(type) { OnClose = onclose }, prioritaire, forceAffichage, reaffiche);

    public static void AjouterPopUp(
        AbsPopupData datas,
        bool prioritaire = false,
        bool forceAffichage = false,
        bool reaffiche = false
    )
    {
        if (instance == null)
            return;
        if (!HasPopup && (CanShowPopup || forceAffichage))
        {
            instance.Open(datas);
            return;
        }

        PopupsDataQueue.Insert(prioritaire ? 0 : PopupsDataQueue.Count, datas);
        if (!forceAffichage || PopupActu is not { } shown)
            return;
        if (prioritaire && reaffiche && shown.Datas != null)
            PopupsDataQueue.Insert(1, shown.Datas);
        shown.CloseMe();
    }

    public static void ShowNext()
    {
        if (PopupsDataQueue is not [var head, ..])
            return;
        PopupsDataQueue.RemoveAt(0);
        AjouterPopUp(head, forceAffichage: head.ForceAffichage);
    }

    /// <summary>Removes a popup that has finished closing, and moves on to the next.</summary>
    public static void EnleverPopUp(Abs_PopUp popup)
    {
        if (instance is not { } manager)
            return;
        if (PopupActu != null && popup.Datas == PopupActu.Datas)
        {
            manager.overlayPopUpBtn.action = null;
            manager.ForgetCurrent();
            ShowNext();
            // Also when every waiting request was refused, or the overlay would block the screen for good.
            if (!HasPopup && PopupsDataQueue.Count == 0)
                manager.ReleaseScreen();
        }
        else if (popup.Datas != null)
            PopupsDataQueue.Remove(popup.Datas);

        manager.MesPopUps.Remove(popup);
        popup.Node.Destroy();
    }

    public static void CloseWithOverlay()
    {
        if (PopupActu is { Datas.CloseWithOverlay: true })
            PopupActu.CloseMe();
    }

    public static void PreventPopup() => CanShowPopup = false;

    public static void StopPreventPopup()
    {
        CanShowPopup = true;
        // Offered while a forced popup is up, the head would only lose its place in the queue.
        if (!HasPopup)
            ShowNext();
    }

    /// <summary>Destroys every popup without running its close action, and drops the requests that do not persist.</summary>
    public static void DestroyAllPopups(bool resetAll = false)
    {
        if (instance == null)
            return;
        instance.DestroyPopups(except: null);
        instance.ForgetCurrent();
        PopupsDataQueue.RemoveAll(request => resetAll || !request.PersisteAuLoading);
        HideOverlay();
        Show();
        Collections.HideCollections();
        FilleBravo.HideFilleBravo();
    }

    /// <summary>Frees the popups that refused their record.</summary>
    public static void ReleaseResources() => instance?.DestroyPopups(except: PopupActu);

    public static Abs_PopUp? GetPopUp(typePopUps type)
    {
        if (
            instance == null
            || getPopUp(type) is not { } template
            || Templates.Make<Abs_PopUp>(template) is not { } popup
        )
            return null;
        instance.MesPopUps.Add(popup);
        return instance.Node.Add(popup);
    }

    protected override void OnCreate()
    {
        instance = this;
        Node.KeepAcrossScenes();
        HideOverlay();
    }

    protected override void OnDestroy() => instance = null;

    private void Open(AbsPopupData datas)
    {
        VueBoutiqueGems.CloseHUD();
        HasPopup = true;
        // Before the popup is set up, since it may ask to be on top of all.
        _sortingGroup.Enabled = false;
        PopupActu = GetPopUp(datas.type);
        PopupActu?.Datas = datas;
        if (PopupActu?.AfficherLePopup() != true)
        {
            (HasPopup, PopupActu) = (false, null);
            ShowNext();
            return;
        }

        if (!datas.FullScreenPopup)
        {
            ShowOverlay();
            overlayPopUp.KillFades();
            overlayPopUp.FadeTo(OverlayAlpha, OverlayFadeTime);
            overlayPopUpBtn.action = CloseWithOverlay;
        }
        GameController.OnPopupShow();
    }

    private void ForgetCurrent()
    {
        _sortingGroup.Enabled = false;
        fxPopUp.SetActive(false);
        (HasPopup, PopupActu) = (false, null);
        VueBoutiqueGems.CloseHUD();
    }

    private void ReleaseScreen()
    {
        overlayPopUp.KillFades();
        overlayPopUp.FadeTo(0, OverlayFadeTime).After(OverlayLinger).Then(HideOverlay);
        GameController.OnPopupHide();
    }

    private void DestroyPopups(Abs_PopUp? except)
    {
        foreach (Abs_PopUp popup in MesPopUps.Where(popup => popup != except))
        {
            popup.KillTweens();
            popup.Node.Destroy();
        }
        MesPopUps.RemoveAll(popup => popup != except);
    }
}
