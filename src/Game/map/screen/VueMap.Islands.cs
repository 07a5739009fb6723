/*
 * Opens one island at a time, closes it, and sails the boat on when the advance is paid. A press
 * reaches OnClicIle, ZoomIle shows the exchange, and its callbacks lead to CloseIle or
 * AchatAvanceBateauComplete. IsIleOpen holds the open island, IsOpeningOrClosing blocks input
 * during the movements, and BateauNavigue blocks a new zoom while the boat is under way. These
 * steps run unawaited, so they use Outlives to stop once the screen is gone.
 */
namespace MarvoZindo.Game.Map;

public sealed partial class VueMap
{
    private const int IslandAheadText = 576;
    private const int NoIsland = -1;
    private const int SettleMilliseconds = 500;
    private const float OverlayTime = 0.2f;

    private int IsIleOpen = NoIsland;
    private bool IsOpeningOrClosing;

    /// <summary>From the start of a zoom to the end of its closing.</summary>
    private bool IleOuverte;

    public bool BateauNavigue { get; private set; }

    public static void ClickIle(int ID) => Instance?.OnClicIle(ID);

    public void OnClicIle(int id)
    {
        if (IsOpeningOrClosing || IsIleOpen != NoIsland)
            return;
        // Only the current stop opens: with EtapeTresor at 4, island 5 brings the message, island
        // 3 does nothing and island 4 zooms.
        if (id > EtapeTresor)
            AffichageInfos.AfficheMessage(IslandAheadText);
        if (id != EtapeTresor)
            return;
        if (HasTuto)
            EndTutorial();
        ZoomIle(id).Forget();
    }

    public async Task ZoomIle(int id, bool forceClose = false)
    {
        if (IleOuverte || BateauNavigue)
            return;
        // Both flags go up before any wait, so a second call is refused at once.
        // IsOpeningOrClosing falls after 500 ms, and until then CloseIle is ignored too.
        IleOuverte = IsOpeningOrClosing = true;
        IsIleOpen = IleActu = id;
        MasquerHeader();
        treasureIsland.HideNuages();
        HideVignettePerso();
        Iles[id].ZoomeMoi(true);
        OverlayZoomIle.SetActive(true);
        OverlayZoomIle.FadeTo(1, OverlayTime);
        scroller.IsActive = false;
        boutonMenu.Hide();
        ZoneMessageIleZoom
            .PreShow(
                Iles[id],
                id,
                () => CloseIle().Forget(),
                paid => AchatAvanceBateauComplete(paid).Forget(),
                forceClose
            )
            .Forget();

        if (await Outlives(SettleMilliseconds))
            IsOpeningOrClosing = false;
    }

    public async Task CloseIle()
    {
        if (IsOpeningOrClosing || IsIleOpen == NoIsland)
            return;
        HasTuto = false;
        if (PastilleHided)
        {
            PastilleHided = false;
            Header.ShowPastille();
        }
        treasureIsland.ShowNuages();
        ZoneMessageIleZoom.Hide();
        if (!await Outlives(200))
            return;

        PopUpManager.HideRhumDispo();
        boutonMenu.AfficheMenu();
        // Nothing blocks a second CloseIle during the 200 ms wait. Whichever resumes first clears
        // IsIleOpen, and the other must stop here, or Unzoom would index Iles with -1.
        if (IsIleOpen == NoIsland)
            return;
        Unzoom();
        IsIleOpen = NoIsland;
        scroller.IsActive = true;
        // Presses stay blocked for 0.6 s until AnimeCloseComplete and 500 ms more, so a new island
        // can open about 1.3 s after the call.
        IsOpeningOrClosing = true;
        SetTimeout.AddUnscaled(() => AnimeCloseComplete().Forget(), 0.6f);

        // The next island's thumbnail waits for its cloud to leave.
        if (!BateauNavigue)
            MajVignettePerso();
    }

    public async Task AnimeCloseComplete()
    {
        if (!IsAlive)
            return;
        AfficherHeader();
        if (await Outlives(SettleMilliseconds))
            IleOuverte = IsOpeningOrClosing = false;
    }

    /// <summary>The exchange with an islander is over: the advance is paid, or the rum was short.</summary>
    public async Task AchatAvanceBateauComplete(bool success)
    {
        // Discovery closes the island itself later, through AnimeDecouverteIleOK, so the ordinary
        // sailing below is skipped.
        if (success && PastIslands)
        {
            await AnnounceDiscovery();
            return;
        }
        if (success)
            PreferencesJoueur.EtapeMondeValidee = ModelTresor.num_etape_tresor;

        // Raised before CloseIle, which would otherwise show the thumbnail before the boat
        // arrives. It falls 500 ms after arrival, or at the end of this method when the rum was
        // short.
        BateauNavigue = true;
        CloseIle().Forget();
        HideVignettePerso();
        OnResize();
        if (!await Outlives(SettleMilliseconds))
            return;

        if (success)
        {
            // The model has already advanced; the displayed stop catches up only now, when the
            // island has had time to close.
            EtapeTresor = ModelTresor.num_etape_scenario;
            ScrollToEtape(EtapeTresor);
            mapPath.AnimeBateau(EtapeTresor, () => AnimeBateauComplete().Forget());
            return;
        }
        MajVignettePerso();
        PasAssezRhum(ModelTresor.cout_explosion);
        BateauNavigue = false;
    }

    public async Task AnimeBateauComplete()
    {
        DoMajEtape();
        if (await Outlives(SettleMilliseconds))
            BateauNavigue = false;
    }

    /// <summary>
    /// Needs IsIleOpen to be a real index, so callers clear it only afterwards.
    /// </summary>
    private void Unzoom()
    {
        Iles[IsIleOpen].DezoomeMoi();
        OverlayZoomIle.FadeTo(0, OverlayTime).Then(() => OverlayZoomIle.SetActive(false));
    }

    /// <summary>Waits, and says whether the screen is still there.</summary>
    private async Task<bool> Outlives(int milliseconds)
    {
        await AsyncUtils.Delay(milliseconds);
        return IsAlive;
    }
}
