/*
 * Runs the shipyard view over its life. OnViewAwake publishes the instance, wires the buttons and
 * chooses the layout; StartVue then either starts the tutorial or shows the info button and the
 * offer. UpdateVue redraws from the shared state, and most of it waits while a purchase is being
 * animated. Outside code reaches the open view through Instance, for example to shift the scene
 * when the HUD opens or closes.
 */
using static MarvoZindo.Game.App.ModelTexte;
using static MarvoZindo.Game.State.ModelTresor;

namespace MarvoZindo.Game.Map;

/// <summary>The shipyard, where rum builds the boat: from a sheet in the first layout, from a list in the second.</summary>
[Template("Scenes/Bateau")]
public sealed partial class VueBateau : Abs_vue
{
    /// <summary>
    /// Where the tutorial places the list before raising it to ListePosY.
    /// </summary>
    private const float ListHiddenY = -7.5f;

    /// <summary>
    /// Belongs to this view, so the offer can come up again when the shipyard is entered anew.
    /// </summary>
    private bool offreBateauAffichee;
    private bool CanShowBoutonInfos = true;

    /// <summary>The build label that the buttons were last sized to.</summary>
    private string? txtBouton;

    public static VueBateau? Instance { get; private set; }
    public static bool HasInstance => Instance != null;

    /// <summary>Where the tutorial points.</summary>
    public Vector2 PositionBoutonConstruction =>
        (IsBateauV2 ? ListeItemsUpgrade[0] : BoutonConstruction).Node.Position.XY();

    private static bool IsBuilding => etape_scenario == EtapeScenario.Bateau;
    private BoutonSprite InfoButton => IsBateauV2 ? BoutonInfosBateauV2 : BoutonInfosBateau;

    /// <summary>
    /// Does nothing when no shipyard is open, as does MasquerHUD.
    /// </summary>
    public static void AfficheHUD() => Instance?.MakeRoomForHud(true);

    public static void MasquerHUD() => Instance?.MakeRoomForHud(false);

    public override void OnViewAwake()
    {
        Instance = this;
        BoutonConstruction.action = BoutonBateau.action = AfficherFicheUpgarde;
        BoutonInfosBateau.action = BoutonInfosBateauV2.action = () => AfficherInfosBateau(null);
        BoutonPlusRhum.action = () => AfficheBoutiqueRhum();
        Array.ForEach(ListeItemsUpgrade, item => item.actionID = ChoisirUpgrade);
        Headerbateau.SetBoutonCadeauAction(ChangeSceneCave);
        // One text serves both the header's title and the sign of the first layout.
        Headerbateau.SetTitre(TxtPlancheChantier.Text = GetTexte(662));
        (txtBoutonConstruction.Text, txtBoutonInfo.Text) = (GetTexte(38), GetTexte(969));
        NewUpgradeList.SetActive(IsBateauV2);
        OldUpgradeItems.SetActive(!IsBateauV2);
        OnResize();
        UpdateVue();
        // Comes after the label's text has been set. If the label has no size yet, nothing happens
        // and OnUpdate takes over.
        MajFondBouton();
    }

    public override void StartVue()
    {
        SFXBateauManager.PlayAmbiance();
        // False only at step 0 of the scenario, while building, with no part built yet: that is
        // when the tutorial runs. One finished part is enough to skip it.
        CanShowBoutonInfos = num_etape_scenario != 0 || !IsBuilding || GetNbStepBateauComplete() > 0;
        if (!CanShowBoutonInfos)
        {
            // Leaving here keeps the info button hidden and holds back the boat offer during the
            // tutorial.
            StartTutorial();
            return;
        }
        InfoButton.SetActive(true);
        // No tutorial will run in this view, so its node goes. EndTutorial tests IsAlive for this
        // reason.
        Tuto_.Node.Destroy();
        if (!ForceClickCaverne)
            OfferBoatOnce();
    }

    /// <summary>
    /// The HUD and the build button's visibility are refreshed even during a purchase. The boat,
    /// the header and the rum wait, since the reply may already have changed the state they are
    /// drawn from.
    /// </summary>
    public override void UpdateVue()
    {
        HUD.UpdateHUD();
        BoutonConstruction.SetActive(!IsBateauV2 && IsBuilding);
        // A purchase shows its part when its animation is over.
        if (UpgradeEnCours)
            return;
        Bateau.SetBateauEtape(num_etape_tresor, EtapesBateau);
        Headerbateau.MajEtapes(anim: false);
        txtRhum.Text = ModelJoueur.rhum.ToSpacedString();
        if (IsBateauV2)
            Array.ForEach(ListeItemsUpgrade, item => item.MajClignotte());
        else
        {
            PulseBuildButton();
            txtBoutonConstruction.Text = GetTexte(38);
        }
    }

    public override void MajGOLD() => UpdateVue();

    public override bool OnResize()
    {
        GroupeBateau.SetScale(ResolutionUtils.FitScale(6.1f, 0.9f));
        HUD.GestionScale();
        Headerbateau.GestionScale();
        FicheUprade.GestionScale();
        // Puts the button 0.5 in from the right edge: in a view 8 wide, at x = 3.5.
        BoutonInfosBateauV2.Node.LocalX = ResolutionUtils.SpriteViewWidth / 2 - OffsetBoutonInfoX;
        if (IsBateauV2)
            MajListeUpgradeV2();
        return true;
    }

    protected override void OnUpdate()
    {
        // Catches any change of the label, as well as a first measurement that found no height.
        if (txtBoutonConstruction.Text != txtBouton)
            MajFondBouton();
    }

    protected override void OnDestroy()
    {
        // If another view has already taken Instance, its reference must not be wiped.
        if (Instance == this)
            Instance = null;
    }

    private static void AfficherInfosBateau(Action? onClose) =>
        PopUpManager.AffichePopup(new AbsPopupData(PopUpManager.typePopUps.DecouverteBateau) { OnClose = onClose });

    /// <summary>
    /// Limits taps to the thing being taught: the build button and the boat in the first layout,
    /// the first card in the second. The limit stays until EndTutorial lifts it.
    /// </summary>
    private void StartTutorial()
    {
        Headerbateau.SetModeTuto();
        if (!IsBateauV2)
        {
            BoutonSprite.AutoriseClicOn([BoutonConstruction, BoutonBateau]);
            Tuto_.Init(BoutonConstructionSortingGroup, null).Forget();
            return;
        }
        Node hand = Tuto_.MainTuto;
        BoutonSprite.AutoriseClicOn(ListeItemsUpgrade[0]);
        // Scrolling would move the first card away from the hand; EndTutorial allows it again.
        ListeItemsScroller.ScrollableX = false;
        // The hand becomes a child of the list so that it follows the cards as the list rises.
        hand.SetParent(NewUpgradeList, keepWorldPose: false);
        NewUpgradeList.Y = ListHiddenY;
        Tuto_.Init(FirstUpgradeSortingGroup, RaiseList).Forget();

        void RaiseList()
        {
            hand.SetActive(false);
            // The player may buy before the list has settled, and the hand must not come back once
            // a purchase is running.
            NewUpgradeList.LocalMoveYTo(ListePosY, 0.25f).Ease(OutBack).Then(() => hand.SetActive(!UpgradeEnCours));
        }
    }

    /// <summary>
    /// Runs at every purchase, whether or not there was a tutorial, so each step has to be harmless
    /// when there is nothing to undo.
    /// </summary>
    private void EndTutorial()
    {
        BoutonSprite.ClearAutoriseClic();
        BoutonConstructionSortingGroup.Enabled = FirstUpgradeSortingGroup.Enabled = false;
        ListeItemsScroller.ScrollableX = true;
        if (Tuto_.IsAlive)
            Tuto_.Hide();
    }

    private void OfferBoatOnce()
    {
        if (offreBateauAffichee || !ModelPrincipal.MustAfficheOffreBateau)
            return;
        // Set before the popup opens, so a second call finds the offer already made.
        offreBateauAffichee = true;
        ModelPrincipal.AfficherPopupOffreBateau(null);
    }

    private void MakeRoomForHud(bool open)
    {
        GroupeBateau.LocalMoveYTo(open ? 1.06f : BoatRestY, 0.2f).Ease(Linear);
        GroupeFond.LocalMoveYTo(open ? 1 : 0, 0.2f).Ease(Linear);
        // The build button and the boat do not respond while the HUD is open.
        BoutonConstruction.isActive = BoutonBateau.isActive = !open;
        if (open)
            HUD.Open(showBoutonPlay: false);
        else
            HUD.Close();
    }
}
