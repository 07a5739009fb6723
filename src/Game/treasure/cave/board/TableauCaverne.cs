/*
 * Draws the four-by-four grid from ModelTresor.schema_etape and handles the purchase of sticks.
 * Init rebuilds the cells, and AfficherGrille flies them in, then starts either free play or the
 * tutorial. A click on the button goes through ClickBoutonAchat to ActionsTresor, whose answer
 * comes back to OnCompleteAchat and ends in SetterLeTableauActuel, the one method that copies the
 * model into the cells. That redraw also starts a pending blast and refreshes the button. Init has
 * to run before a redraw, since it fills lesCases.
 */
namespace MarvoZindo.Game.Treasure;

/// <summary>The cave's board, where sticks of dynamite are bought and merged until they can blast a rock.</summary>
public sealed partial class TableauCaverne : Component
{
    public const int TopLevel = 15;

    /// <summary>Sticks above this level get a fanfare.</summary>
    public const int LastQuietLevel = 10;

    private const int largeur = 4;
    private const int hauteur = 4;
    private const float SizeCaseX = 3;
    private const float SizeCaseY = 3;
    /// <summary>
    /// Half the distance between the outer cells' centres: four columns 3 apart stand at 0, 3, 6
    /// and 9, so 4.5 centres them. It has to change with the grid's size or spacing.
    /// </summary>
    private const float HalfGrid = 4.5f;
    private const float Offstage = 5;
    private const float SlideTime = 0.25f;
    private const int BuyForRum = 1067;
    private const int BuyForFree = 1068;

    private TreasureIsland? _treasureIsland;
    /// <summary>
    /// Makes a second call to show or hide do nothing, so a slide is not restarted.
    /// </summary>
    private bool TableauAffiche;

    /// <summary>
    /// Purchases in the tutorial go ahead whatever rum the player has.
    /// </summary>
    public static bool CanDoAction => ModelTresor.AfficheTutoCaverne || ModelJoueur.rhum >= ModelTresor.cout_explosion;

    /// <summary>
    /// At 0.5 the outer cells' centres lie 4.5 units apart; at 0.43, for narrower views, 3.87.
    /// </summary>
    public static float GridScale => ResolutionUtils.SpriteViewWidth >= 6.4f ? 0.5f : 0.43f;

    /// <summary>The height of the grid's centre on the board.</summary>
    public static float GridY => ResolutionUtils.SpriteSafeZoneTop > 0 ? -1.05f : -0.78f;

    public Action? OnCompleteCaverne { get; set; }
    public Action? OnUpdateCaverne { get; set; }
    public Action? OnFinAction { get; set; }
    public Action? OnStartAction { get; set; }

    /// <summary>Row by row, from the top left.</summary>
    public List<CaseCaverne> lesCases { get; } = [];

    private static string BuyLabel =>
        ModelTresor.cout_explosion <= 0 || ModelTresor.AfficheTutoCaverne
            ? ModelTexte.GetTexte(BuyForFree)
            : ModelTexte.GetTexte(BuyForRum).Replace("{cout}", ModelTresor.cout_explosion.ToSpacedString());

    /// <summary>
    /// A level of 0 in the model is an empty cell.
    /// </summary>
    public static bool CaseEncoreDispo() => ModelTresor.schema_etape.Contains(0);

    public static bool HasMergeable() => ModelTresor.HasMergable() != null;

    public void Init()
    {
        // Routines go first, as one left running would work on cells that are about to be
        // destroyed. The flags must be reset before InitialiserTableau too: its redraw would start
        // a blast if animEnAttente were still true.
        StopAllRoutines();
        (isTuto, blasting, animEnAttente) = (false, false, false);
        boutonAchat.action = ClickBoutonAchat;
        dragController.Enabled = false;
        sgCadeau.Enabled = false;
        Element[] extras =
        [
            transformAnimGain,
            overlayAnimGain,
            flecheObjectif,
            parentTuto,
            mainMerge,
            boutonUpgradeParent,
        ];
        foreach (Element extra in extras)
            extra.SetActive(false);
        boutonUpgradeParent.SetScale(0);
        PostponeHelp();
        InitialiserTableau();
    }

    public void ShowTableau(TreasureIsland? treasureIsland)
    {
        if (TableauAffiche)
            return;

        (TableauAffiche, _treasureIsland) = (true, treasureIsland);
        SetActive(true);
        parentCases.KillTweens();
        parentCases.LocalX = Offstage;
        // Ends at the x that InitialiserTableau gives the grid, so both have to be changed
        // together.
        parentCases.LocalMoveXTo(-HalfGrid * parentCases.ScaleX, SlideTime).Ease(OutBack, 1);
        // Also stops the slide of a HideTableau still under way, which would end by switching the
        // reopened board off.
        bouton.KillTweens();
        bouton.LocalMoveYTo(-4.5f, SlideTime).Ease(InBack, 1).Then(() => bouton.SetActive(true));
    }

    public void HideTableau()
    {
        if (!TableauAffiche)
            return;

        TableauAffiche = false;
        parentCases.LocalMoveXTo(Offstage, SlideTime).Ease(InBack, 1);
        // The board stays active until the slide is over, or the player would not see it leave.
        bouton.LocalMoveYTo(-7, SlideTime).Ease(InBack, 1).Then(() => SetActive(false));
        ActionsTresor.ForceCallAvancerIleEnAttente();
        Clock.Scale = 1;
    }

    /// <summary>Redraws the cells from the model.</summary>
    /// <param name="afficheGrille">The cells are still flying in: leave their alphas and places alone.</param>
    /// <param name="achat">A stick has just been bought.</param>
    public void SetterLeTableauActuel(bool afficheGrille = false, bool achat = false)
    {
        const int LastCell = largeur * hauteur - 1;
        if (lesCases.Count < LastCell)
        {
            ImpossibleState.EndGame(
                "[TableauCaverne] Caverne SetterLeTableauActuel tableau invalide "
                    + $"lesCases.Count:{lesCases.Count} - H:{hauteur} - L:{largeur} - Max:{LastCell}",
                ListeErreurs.CAVERNE__TABLEAU_INVALIDE
            );
        }
        if (animEnAttente)
        {
            // Sticks stay locked until BlastRock has faded its veil. Clearing the flag keeps that
            // routine's own redraw from starting another blast.
            dragController.Enabled = false;
            StartRoutine(BlastRock());
            animEnAttente = false;
        }

        // Cell and level are matched by position, so lesCases must keep the order of schema_etape.
        foreach (var (index, (cell, level)) in lesCases.Zip(ModelTresor.schema_etape).Index())
        {
            cell.SetCase(level, afficheGrille);
            // Only the cell just bought pops up, with a fanfare from level 11 on.
            if (!achat || index != FromServiceTresor.PositionLastItemCaverne)
                continue;

            cell.PlayAnimApparition();
            if (level > LastQuietLevel)
                SFXManager.PlayFX(SFXManager.CommonSFX.UpgradeBombeur);
        }
        MiseAJourBouton();
    }

    public void MiseAJourBouton()
    {
        OnUpdateCaverne?.Invoke();
        // Needs an empty cell, no stick in hand and no blast under way.
        OfferPurchase(CaseEncoreDispo() && !dragController.isPointerDown && !blasting);
    }

    /// <summary>
    /// Closes an action for the listeners: a purchase opens with OnStartAction and ends here, as
    /// does a blast.
    /// </summary>
    public void FinAction()
    {
        ScreenLoader.HideOverlay("avancerile");
        OnFinAction?.Invoke();
    }

    /// <summary>
    /// The button takes no hits while a stick is being dragged.
    /// </summary>
    public void OnStartDrag() => boutonAchat.DisableCollider();

    public void OnStopDrag() => boutonAchat.EnableCollider();

    /// <summary>
    /// Rows go downwards from the top left: index 6 is column 2 of row 1, at (6, -3).
    /// </summary>
    private static Vector3 CellPlace(int index) => new(index % largeur * SizeCaseX, -(index / largeur) * SizeCaseY, 0);

    private static void AllowOnly(Element element)
    {
        // Cleared first, so that permissions from an earlier step do not add up.
        BoutonSprite.ClearAutoriseClic();
        BoutonSprite.AutoriseClicOn(element);
    }

    private void InitialiserTableau()
    {
        foreach (CaseCaverne cell in lesCases)
            cell.Node.DestroyNow();
        lesCases.Clear();

        // The parent sits on the first cell's centre, so it is moved left and up by half the
        // scaled grid: at 0.5, to x = -2.25 and y = 2.25 + GridY.
        parentCases.Scaled(GridScale).At(-HalfGrid * GridScale, HalfGrid * GridScale + GridY);
        for (int i = 0; i < largeur * hauteur; i++)
        {
            // Cells start large, transparent and without their numbers. AfficherGrille brings them
            // to normal, which is why the redraw below is told to leave them alone.
            CaseCaverne cell = new CaseCaverne(dragController).Named($"Cell{i}").Scaled(2);
            cell.Node.LocalPosition = CellPlace(i);
            cell.Node.Alpha = 0;
            cell.ActiveNumEtiquette(false);
            lesCases.Add(parentCases.Add(cell));
        }
        SetterLeTableauActuel(afficheGrille: true);
        StartRoutine(AfficherGrille());
    }

    private IEnumerator<Wait> AfficherGrille()
    {
        // Holds other clicks back until the grid is in place; free play lifts this below, and the
        // tutorial sets its own limits.
        AllowOnly(parentTuto);
        yield return Wait.Seconds(0.5f);

        float delay = 0;
        foreach (var (index, cell) in lesCases.Index())
        {
            // Makes a wave from the top left: cell 0 starts at once, cell 6 after 0.35 seconds and
            // cell 15 after 0.75. The last value is also the wait after the loop.
            delay = 0.15f * (index / largeur) + 0.1f * (index % largeur);
            cell.LocalMoveTo(CellPlace(index), SlideTime).After(delay).Then(() => cell.ActiveNumEtiquette(true));
            cell.Node.FadeTo(1, SlideTime).After(delay);
            cell.ScaleTo(0.725f, SlideTime).After(delay).Then(() => cell.ScaleTo(1, 0.05f).Ease(OutBack));
        }
        yield return Wait.Seconds(delay);

        boutonUpgradeParent.SetActive(true);
        boutonUpgradeParent.ScaleTo(0.5f, 0.25f).Then(() => boutonUpgradeParent.ScaleTo(BuyButtonScale, 0.15f));
        yield return Wait.Seconds(0.3f);

        if (ModelTresor.tuto_caverne_ok)
        {
            BoutonSprite.ClearAutoriseClic();
            dragController.Enabled = true;
            yield break;
        }

        while (CaverneEnCours.BloqueLeTuto)
            yield return Wait.Frame;
        // Set before the routine starts, so that no idle hint begins and purchases are added to
        // itemTuto.
        isTuto = true;
        StartRoutine(GestionTuto());
    }

    private void OfferPurchase(bool possible)
    {
        if (possible)
            boutonAchat.ReactiveBouton();
        else
            boutonAchat.DesactiveBouton();
        // The label keeps its price when greyed; the tag only swaps the material.
        boutonUpgradeTxt.Text = possible ? BuyLabel : "<material=BubCyrilic SDF BoutonGris>" + BuyLabel;
    }

    private void ClickBoutonAchat()
    {
        if (!CanDoAction)
        {
            AskForRum();
            return;
        }

        PostponeHelp();
        // Off until the answer is in, so a second click cannot send another purchase. The redraw
        // in OnCompleteAchat offers the button again.
        OfferPurchase(false);
        OnStartAction?.Invoke();
        ActionsTresor.AvancerIle(OnCompleteAchat);
    }

    private void OnCompleteAchat(ResultatActionTresor r)
    {
        PopUpManager.MajCompteurs();
        OnUpdateCaverne?.Invoke();
        if (r == ResultatActionTresor.pas_assez_rhum)
        {
            AskForRum();
        }
        else if (r != ResultatActionTresor.OK)
        {
            ImpossibleState.EndGame(
                $"TableauCaverne => resultat inconnu: {r}",
                ListeErreurs.CAVERNE__RESULTAT_INVALIDE
            );
            return;
        }

        // The first two purchases of a round are lifted, at counts 0 and 1; with two cells held,
        // nothing more is added.
        if (isTuto && itemTuto.Count <= 1)
            Spotlight(FromServiceTresor.PositionLastItemCaverne);
        SetterLeTableauActuel(achat: true);
        FinAction();
    }

    private void AskForRum()
    {
        Abs_vue.PasAssezRhum(ModelTresor.cout_explosion, ForceReaffichageTableau);
        ActionsTresor.ForceCallAvancerIleEnAttente();
    }

    /// <summary>
    /// Does nothing when the board was shown without an island.
    /// </summary>
    private void ForceReaffichageTableau() => _treasureIsland?.AfficherTableauBombeurs();
}
