/*
 * Plays the arrival at the treasure island. AchatAvanceBateauComplete calls AnnounceDiscovery,
 * which loads the island's pictures, shows a message and frames the map from afar behind it. The
 * message's button runs FilleDecouverteIleOK, which pays the bonus, parts the clouds and hands
 * over to AnimeDecouverteIleOK for the zoom back to normal scale. The last island stays marked as
 * open until that final step calls CloseIle, which brings back the menu and header.
 */
namespace MarvoZindo.Game.Map;

public sealed partial class VueMap
{
    private const int DiscoveryTitle = 582;
    private const int DiscoveryText = 583;
    private const int DiscoveryBonusText = 146;
    private const int DiscoveryButton = 584;

    /// <summary>The scale and the content position that show the treasure island whole.</summary>
    private const float OverviewScale = 0.6f;
    private const float OverviewPosition = -75.2f;

    public void DezoomIlePourAnimeDecouverteTresor()
    {
        ZoneMessageIleZoom.Hide();
        PopUpManager.HideRhumDispo();
        Unzoom();
    }

    /// <summary>The bonus, the last leg, the clouds and the stage map, in turn.</summary>
    public async Task FilleDecouverteIleOK()
    {
        if (FromServiceTresor.GainDecouverteIleAuTresor is > 0 and var gain)
        {
            ModelJoueur.rhum += gain;
            VueBoutiqueGems.LanceFXMultiple(null, rhum: gain);
            // Cleared as soon as it is credited, so that a second run cannot pay the same bonus
            // again.
            FromServiceTresor.GainDecouverteIleAuTresor = 0;
            if (!await Outlives(2000))
                return;
        }

        scroller.SetScrollPositionYUnit(OverviewPosition, 7.1f, InOutQuad, ignoreLimit: true);
        mapPath.AnimeBateau(999, vitesse: 0.3f);
        // DissiperNuages gives a duration in milliseconds; the extra 200 leaves a short pause
        // after it before the island appears.
        if (!await Outlives(300) || !await Outlives(treasureIsland.DissiperNuages() + 200))
            return;
        await treasureIsland.AnimeApparition();
        if (!IsAlive)
            return;
        FXTresor.SetActive(true);
        if (!await Outlives(1000))
            return;
        AnimeDecouverteIleOK();
        if (await Outlives(1000))
            await treasureIsland.AnimeApparitionSuite();
    }

    public void AnimeDecouverteIleOK()
    {
        Header.MajEtapes(false);
        Header.SetTitre(ModelTexte.GetTexte(TreasureIslandTitle));
        AnimeDecouverteBombeur = true;
        CloseIle().Forget();
        HideVignettePerso();
        OnResize();
        DoMajEtape(perso: false);
        scroller.Enabled = false;
        // OnResize has just set the parent to ScaleGlobal, so the overview scale must be put back
        // before the tween starts from it.
        scrollParent.SetScale(OverviewScale);

        // Scale and position share one t, which keeps them in step: the position goes from -75.2
        // to -67.6, and at t = 0.5 it is -71.4. Scrolling stays off until the end, since each step
        // sets the position itself.
        Tween
            .Value(0, 1, 3.5f, t => Frame(float.Lerp(OverviewScale, ScaleGlobal, t), OverviewPosition + 7.6f * t))
            .OwnedBy(this)
            .Ease(OutExpo)
            .Then(() =>
            {
                scroller.Enabled = true;
                PastilleCadeaux.Maj();
                Header.ShowPastille();
            });
    }

    private async Task AnnounceDiscovery()
    {
        Header.HidePastille();
        EtapeTresor = ModelTresor.num_etape_scenario;
        // With the advance now marked as seen, ForceNoBombeurs turns false, and the OnResize below
        // can choose the treasure island's scroll limits.
        PreferencesJoueur.EtapeMondeValidee = ModelTresor.num_etape_tresor;
        treasureIsland.SetEtape();
        treasureIsland.ChargerImagesBombeurs();
        // The wait also ends when the screen dies, as the pictures might never finish for it; the
        // check after it tells the two cases apart.
        await Delay.Until(() => !IsAlive || PicturesLoaded());
        if (!IsAlive)
            return;

        DezoomIlePourAnimeDecouverteTresor();
        if (!await Outlives(200))
            return;
        // Only read here for the text; FilleDecouverteIleOK credits it after the button is
        // pressed.
        int gain = FromServiceTresor.GainDecouverteIleAuTresor;
        FilleBravo.AfficheFilleBravo(
            this,
            ModelTexte.GetTexte(DiscoveryTitle),
            gain < 1
                ? ModelTexte.GetTexte(DiscoveryText)
                : ModelTexte.GetTexte(DiscoveryBonusText).Replace("{nb}", gain.ToSpacedString()),
            ModelTexte.GetTexte(DiscoveryButton),
            () => FilleDecouverteIleOK().Forget()
        );
        if (!await Outlives(200))
            return;

        treasureIsland.PrepareAnimeApparition();
        treasureIsland.ShowNuages();
        HideVignettePerso();
        OnResize();
        mapPath.SetEtape(MapPath.NbEtapes - 1);
        // OnResize limits the treasure island's scrolling to -66 and beyond, so -60 can only be
        // reached because Frame ignores the limits.
        Frame(OverviewScale, -60);
    }

    private void Frame(float scale, float position)
    {
        scrollParent.SetScale(scale);
        scroller.SetScrollPositionYUnit(position, 0, ignoreLimit: true);
    }
}
