/*
 * Switches the cave's screen between its panels and fetches what each needs first. The static
 * Afficher methods act on the one live Instance: they raise an overlay, start a request, and leave
 * the switch to a callback. SetState is where the panel changes, and it keeps etatActu,
 * CaverneActu and Prec in step. Opening the cave can also end in a popup, for a migration or an
 * e-mail address, instead of a panel.
 */
namespace MarvoZindo.Game.Treasure;

/// <summary>The cave's screen, which shows one of its five panels at a time.</summary>
[Template("Scenes/Caverne")]
public sealed partial class vue_Caverne : Abs_vue
{
    private const string CaveOverlay = "cav";
    private const string WinnersOverlay = "cavgagnants";
    private const string GiftsWonOverlay = "cavcado";
    private const int AccessOpen = 0;
    private const int AccessClosed = 1;

    /// <summary>The message and the button of each access state that waits for an e-mail address.</summary>
    private static readonly Dictionary<int, (int Text, int Button)> EmailPrompts = new()
    {
        [2] = (725, 726),
        [3] = (719, 720),
        [4] = (723, 724),
    };

    /// <summary>Whether the gifts won, and not the winners, were seen last.</summary>
    private static bool Prec;

    /// <summary>
    /// The panel on screen, null until the first SetState; resizes and purchases are passed on to
    /// it.
    /// </summary>
    private ICaverne? CaverneActu;

    public enum EtatCaverne
    {
        None,
        Gagnants,
        Fermee,
        Cadeaux_gagnes,
        Ouverte,
        Cadeau_select,
    }

    public static vue_Caverne? Instance { get; private set; }
    public static bool HasInstance => Instance != null;

    public EtatCaverne etatActu { get; private set; }

    public static void CheckAffichageTuto() => Instance?.TutoForceAccesCaverne.CheckAffichage();

    /// <summary>
    /// Goes back from the cave to whichever of the two lists was seen last, as recorded by
    /// SetState.
    /// </summary>
    public static void AfficheCavernePrec()
    {
        if (Prec)
            AfficherCadeauxGagnes();
        else
            AfficherGagnants();
    }

    public static void AfficherGagnants()
    {
        if (Instance is null or { etatActu: EtatCaverne.Gagnants })
            return;

        ScreenLoader.ShowOverlay(WinnersOverlay);
        ModelCarouselGagnants.Get(DoAfficherGagnants);
    }

    public static void AfficherCadeauxGagnes()
    {
        if (Instance is null or { etatActu: EtatCaverne.Cadeaux_gagnes })
            return;

        ScreenLoader.ShowOverlay(GiftsWonOverlay);
        ModelCadeauxGagnes.Get(DoAfficherCadeauxGagnes);
    }

    /// <summary>
    /// Unlike the two lists, this has no early return when the cave is already shown, so calling it
    /// again reloads the panel.
    /// </summary>
    public static void AfficherCaverne()
    {
        if (!HasInstance)
            return;

        ScreenLoader.ShowOverlay(CaveOverlay);
        ActionsTresor.ForceCallAvancerIleEnAttente();
        ActionsCaverne.AfficheCaverne(DoAfficheCaverne);
    }

    /// <summary>Every prompt of the cave.</summary>
    public static void AfficherValiderEmail(
        string txt,
        string? bouton = null,
        Action? OnBtnClic = null,
        bool btnVert = false,
        Action? OnClose = null
    ) =>
        PopUpManager.AffichePopup(
            new Data_ValiderEmail(txt, bouton, btnVert, OnBtnClic, afficherClose: true) { OnClose = OnClose }
        );

    public override void OnViewAwake() => Instance = this;

    public override void StartVue()
    {
        SetState(EtatCaverne.Gagnants);
        // The tutorial has to wait for the disclaimer when that is due: it is cancelled here and
        // checked again once the popup closes.
        if (ModelTresor.NBClicCave > 0 || !ParamServeur.AFFICHE_DISCLAIMER_SWEEPSTAKES_CAVERN)
        {
            CheckAffichageTuto();
            return;
        }

        TutoForceAccesCaverne.ForceCancelTuto();
        PopUpManager.AffichePopup(PopUpManager.typePopUps.DisclaimerSweepstakes, onclose: CheckAffichageTuto);
    }

    public override bool OnResize()
    {
        CaverneActu?.AdapteScreen();
        return true;
    }

    public override void UpdateVueApresAchat()
    {
        base.UpdateVueApresAchat();
        CaverneActu?.UpdateVueApresAchat();
    }

    /// <summary>
    /// Asking for the current state again shows the same panel anew without hiding it, which
    /// refreshes its contents. On a real change the old panel is hidden before CaverneActu is
    /// replaced, as the reference to it is lost afterwards. None has no panel and ends the game if
    /// it is asked for after another state.
    /// </summary>
    public void SetState(EtatCaverne etat)
    {
        if (etat != etatActu)
        {
            etatActu = etat;
            CaverneActu?.Masquer();
            if (PanelOf(etat) is { } panel)
                CaverneActu = panel;
            else
                ImpossibleState.EndGame($"Etat Caverne impossible: {etat}", ListeErreurs.CAVERNE__ETAT_INVALIDE);

            // The other states leave Prec alone, so going from the gifts won to the open cave and
            // on to a gift still leads back to the gifts won.
            if (etat is EtatCaverne.Gagnants or EtatCaverne.Cadeaux_gagnes)
                Prec = etat == EtatCaverne.Cadeaux_gagnes;
        }
        CaverneActu?.Afficher();
    }

    protected override void OnDestroy()
    {
        // A newer view may have registered itself before this one is destroyed, and its reference
        // must survive.
        if (Instance == this)
            Instance = null;
    }

    private static void DoAfficherGagnants()
    {
        // The view may be gone by the time the answer arrives; the overlay is taken down all the
        // same.
        Instance?.SetState(EtatCaverne.Gagnants);
        ScreenLoader.HideOverlay(WinnersOverlay);
    }

    private static void DoAfficherCadeauxGagnes()
    {
        Instance?.SetState(EtatCaverne.Cadeaux_gagnes);
        ScreenLoader.HideOverlay(GiftsWonOverlay);
    }

    private static void DoAfficheCaverne()
    {
        if (Instance is null)
            return;

        // Closing the popup runs this method again, so the popup returns for as long as the amount
        // stays above 0. The overlay is lifted first to leave the popup in view.
        if (ModelCaverne.MigrationRedonneTirelire > 0)
        {
            ScreenLoader.HideOverlay(CaveOverlay);
            PopUpManager.AffichePopup(PopUpManager.typePopUps.MigrationCaverne, onclose: DoAfficheCaverne);
            return;
        }

        int access = ModelCaverne.EtatCaverne;
        if (access is AccessOpen or AccessClosed)
        {
            Instance.SetState(access == AccessOpen ? EtatCaverne.Ouverte : EtatCaverne.Fermee);
            AttributionProvider.SendEvent("email_et_caverne");
        }
        else if (EmailPrompts.TryGetValue(access, out var prompt))
        {
            AfficherValiderEmail(
                ModelTexte.GetTexte(prompt.Text),
                ModelTexte.GetTexte(prompt.Button),
                ComportementsPlateforme.AfficheIFrameProfil
            );
        }
        else
        {
            ImpossibleState.EndGame($"EtatCaverne non valide: {access}", ListeErreurs.CAVERNE__ETAT_INVALIDE);
            return;
        }
        CheckAffichageTuto();
        ScreenLoader.HideOverlay(CaveOverlay);
    }

    private CavePanel? PanelOf(EtatCaverne etat) =>
        etat switch
        {
            EtatCaverne.Gagnants => caverneGagnants,
            EtatCaverne.Fermee => caverneFermee,
            EtatCaverne.Cadeaux_gagnes => caverneGagnee,
            EtatCaverne.Ouverte => caverneOuverte,
            EtatCaverne.Cadeau_select => caverneEnCours,
            _ => null,
        };
}
