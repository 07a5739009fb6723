/*
 * Sells a boat offer once the store is ready. InitialiserPopup keeps the offer, then either shows
 * it at once through OnInitComplete or waits under an overlay. During the wait OnUpdate watches
 * for the store, while a repeating timer limits how long it may take. A missing offer, a failed
 * store or a spent countdown ends the popup. StopWaiting undoes the wait and is called on each way
 * out of it.
 */
namespace MarvoZindo.Game.Shop;

/// <summary>Sells the finished boat with some gems, for a limited time. Without the store it closes unseen.</summary>
[Template("Popups/PopupOffreBateau")]
public sealed partial class PopupOffreBateau : Abs_PopUp
{
    private const string LoadingKey = "loadoffrebateau";
    private const string BuyingKey = "achatbateau";
    private const float CheckInterval = 2;
    private const int MostRetries = 5;

    private ModelOffre? Offre;
    private int TypeOffre;
    private int NbRetries;
    private bool awaitsStore;

    public override bool InitialiserPopup()
    {
        if (Datas is not Data_OffreBateau data)
            return false;
        Accept(PopUpManager.typePopUps.OffreBateau, y: 0);
        (Offre, TypeOffre) = (data.OffreBateau, data.TypeOffre);
        // Offre and TypeOffre are set before this test because the error line reports TypeOffre.
        if (Offre == null)
        {
            ReportMissingOffer();
            return false;
        }
        // The base is set up first because OnInitComplete may show or close the popup straight
        // away.
        bool accepted = base.InitialiserPopup();
        if (InAppStore.InitComplete)
            OnInitComplete();
        else
        {
            (awaitsStore, NbRetries) = (true, 0);
            ScreenLoader.ShowOverlay(LoadingKey);
            // Unscaled time keeps the limit running even if the game's time is stopped.
            SetTimeout.AddUnscaled(CheckInitBoutique, CheckInterval);
        }
        return accepted;
    }

    public override void GestionScale() => FitWidth(6.4f, 0.92f);

    public override void CloseMe()
    {
        StopWaiting();
        // A null offer stops OnUpdate, so a closed popup neither counts down nor closes again.
        Offre = null;
        base.CloseMe();
    }

    protected override void OnUpdate()
    {
        if (Offre == null)
            return;
        // RunsUntil both redraws the time and tells whether any is left. The deadline is tested
        // first, so an expired offer closes even if the store has just become ready.
        if (!TexteTemps.RunsUntil(ModelPrincipal.OffreBateauEnds))
            CloseMe();
        else if (awaitsStore && InAppStore.InitComplete)
            OnInitComplete();
    }

    protected override void OnDestroy()
    {
        // Destroyed during the wait, the popup would otherwise leave its timer and overlay behind.
        if (awaitsStore)
            StopWaiting();
        base.OnDestroy();
    }

    private static async Task LanceTutoMap()
    {
        if (ModelTresor.etape_scenario != EtapeScenario.Monde)
            return;
        await AsyncUtils.Delay(2000);
        FilleBravo.AfficheFilleBravo(
            null,
            ModelTexte.GetTexte(664),
            ModelTexte.GetTexte(665),
            ModelTexte.GetTexte(666),
            Abs_vue.ChangeSceneMap
        );
    }

    private void ReportMissingOffer()
    {
        string line =
            $"PopupOffreBateau - OffreBateau nulle {TypeOffre} "
            + $"{ModelBoutique.OffreCompleteBateau1?.id_offre ?? "null"} {ModelBoutique.OffreCompleteBateau2?.id_offre ?? "null"}";
        Hey.LogError(line);
        Log.Exception(new MyException(line));
    }

    private void CheckInitBoutique()
    {
        // The count is read before it is raised: checks one to six see 0 to 5 and go on, the
        // seventh sees 6 and cancels, about 14 seconds after the start at 2 seconds each.
        if (NbRetries++ > MostRetries)
            CancelPopup();
        else
            SetTimeout.AddUnscaled(CheckInitBoutique, CheckInterval);
    }

    private void CancelPopup() => Tween.Pause(0.1f, this).Unscaled().Then(CloseMe);

    private void OnInitComplete()
    {
        StopWaiting();
        if (InAppStore.InitSuccess && Offre != null)
            MajPopup(Offre);
        else
            CloseMe();
    }

    private void StopWaiting()
    {
        awaitsStore = false;
        SetTimeout.Remove(CheckInitBoutique);
        ScreenLoader.HideOverlay(LoadingKey);
    }

    private void MajPopup(ModelOffre offer)
    {
        Titre.Text = ModelTexte.GetTexte(1455);
        TexteBateau.Text = ModelTexte.GetTexte(1456);
        TexteGems.Text = ModelTexte.GetTexte(1457).Replace("{nb}", offer.gems.ToSpacedString());
        TexteSpecial.Text = ModelTexte.GetTexte(1458);
        // Sizes are adjusted after the texts are set, since they depend on the final text, gem
        // count included.
        Texte.AdjustSizeLineByLine(TexteBateau);
        Texte.AdjustSizeLineByLine(TexteGems);
        TxtPrix.Text = offer.prix;
        Bouton_Acheter.action = () =>
        {
            Bouton_Acheter.action = null;
            ScreenLoader.ShowOverlay(BuyingKey);
            offer.Acheter((success, _) => AchatComplete(success).Forget());
        };
        Bouton_Close.action = Fermer;
        // Sent here rather than at initialisation, so that offers closed before being shown aren't
        // counted.
        AttributionProvider.SendEvent($"affiche_offre_bateau_{TypeOffre}");
        DoAfficherPopup();
    }

    /// <summary>
    /// Bound to the close button, so closing for lack of time or store doesn't count as a refusal.
    /// </summary>
    private void Fermer()
    {
        AttributionProvider.SendEvent($"refuse_offre_bateau_{TypeOffre}");
        CloseMe();
    }

    private async Task AchatComplete(bool success)
    {
        ScreenLoader.HideOverlay(BuyingKey);
        if (success)
        {
            ModelPrincipal.SetOffreBateauDispo(-1);
            AttributionProvider.SendEvent($"achat_offre_bateau_{TypeOffre}");
            // Replaces the caller's callback before CloseMe, so that a purchase is followed by the
            // map tutorial, which LanceTutoMap starts if the scenario is at Monde.
            OnClose = () => LanceTutoMap().Forget();
            VueBoutiqueGems.LanceFXAchat(Node);
            await AsyncUtils.Delay(200);
        }
        CloseMe();
    }
}
