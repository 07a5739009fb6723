/*
 * Runs one cell's share of the enemies' turn. HasActionCase decides whether the type may act,
 * DoActionCase marks the cell and dispatches, and the chosen action starts a routine through Act
 * and returns the seconds to wait. The flags set on the way tell which cells take part;
 * AfficheOverlayPirate dims the others, and EnleverOverlayPirate lifts the dimming and clears the
 * flags. Turn counters are copied to PersistantInfoNiv whenever they change here.
 */
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

// An action returns the seconds that the board must wait for it, or NoAction.
public sealed partial class Piece
{
    /// <summary>
    /// Negative, so that the test for a wait above 0 in DoActionCase tells it from a real action.
    /// </summary>
    public const float NoAction = -1;

    /// <summary>The enemies that clutter the board hold back while fewer cells than this can be played.</summary>
    private const int RoomToClutter = 8;
    private const int TurnsBetweenBarrels = 4;
    /// <summary>
    /// Covers the pauses in Bite, 0.15 + 0.05 + 0.15 = 0.35 s, with 0.1 s to spare. Change them
    /// together.
    /// </summary>
    private const float BiteWait = 0.45f;
    private const float DimmingTime = 0.1f;

    public static readonly Color ColorNormal = Color.White;
    public static readonly Color ColorOverlay = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Performs the action as well as testing for it. The first group acts whatever the state of
    /// the board; the second needs RoomToClutter normal cells. With 7 of them, DoActionCase is not
    /// called, so the cell is not marked as having acted and the counters of the drunkard and the
    /// prisoner stand still.
    /// </summary>
    public float HasActionCase() =>
        type switch
        {
            Type.cannibale
            or Type.pecheur
            or Type.shaman
            or Type.tireur
            or Type.crabe
            or Type.sorcier
            or Type.cure
            or Type.officier
            or Type.robinson
            or Type.vraiIvrogne => DoActionCase(),
            Type.ivrogne
            or Type.prisonnier
            or Type.bombeur
            or Type.macon
            or Type.sirene
            or Type.MecCrabe
            or Type.papa_poulpe
            or Type.poseidon when Tableau.nbCaseNormales >= RoomToClutter => DoActionCase(),
            _ => NoAction,
        };

    public float DoActionCase()
    {
        // A cell acts once a turn. Bite also sets this flag on the cell an eater moves into;
        // otherwise the eater would act again from its new place when that cell's turn came.
        if (ActionFaitePourCeTour)
            return NoAction;

        // Set before the dispatch, so an enemy that finds nothing to do has still used its turn.
        ActionFaitePourCeTour = true;
        float wait = type switch
        {
            Type.cannibale => DoActionCannibale(),
            Type.ivrogne => DoActionivrogne(),
            Type.pecheur => SendCasePecheur(),
            Type.prisonnier => DoActionprisonnier(),
            Type.bombeur => SendCaseBombeur(typeCaseEnvoi.Dynamite),
            Type.macon => SendCaseMacon(typeCaseEnvoi.Caisse),
            Type.shaman => SendCaseShaman(typeCaseEnvoi.Smoke),
            Type.tireur => DoActiontireur(),
            Type.crabe => DoActioncrabe(),
            Type.sorcier => DoActionSorcier(),
            Type.sirene => SendCaseSirene(typeCaseEnvoi.Coquillage),
            Type.cure => DoActionCure(),
            Type.officier => SendCaseOfficier(typeCaseEnvoi.Tasse),
            Type.robinson => SendCaseRobinson(typeCaseEnvoi.Guitare),
            Type.vraiIvrogne => RecupCaseVraiIvrogne(typeCaseEnvoi.Rhum),
            Type.MecCrabe => SendCaseMecCrabe(typeCaseEnvoi.Crabe),
            Type.papa_poulpe => SendCasePapaPoulpe(typeCaseEnvoi.Poulpe),
            Type.poseidon => DoActionPoseidon(),
            _ => NoAction,
        };
        CaseAvecActionPirate = wait > 0;
        return wait;
    }

    /// <summary>Marks the cell as taking part in an enemy's action, and draws it above the dimming.</summary>
    public void EnableSortingGroupForActionPirate()
    {
        RaiseEnfant(Layers.SurFX, 10);
        CasePourActionPirate = true;
    }

    /// <summary>Dims the cell, unless it takes part in what the enemies are doing.</summary>
    public void AfficheOverlayPirate()
    {
        // The idle clip would otherwise go on moving under the dimming.
        if (isTortue)
            P_Type_Tortue.Anime.Speed = 0;
        // Dimming needs both this cell and its Ancre to ask for it, so either one can keep the
        // cell lit. A cell with isBiere set is dimmed in any case.
        bool lit = !isBiere && !(AfficherOverlayPirateSurCetteCase && Ancre.AfficherOverlayPirateSurCetteCase);
        Tint(lit ? ColorNormal : ColorOverlay, ColorOverlay);

        // These types keep their body in front while the board is dimmed; any other type loses
        // both raised layers here.
        if (type is Type.tireur or Type.sorcier or Type.cure or Type.poseidon)
            sortingPirate.Enabled = true;
        else
            sortingPirate.Enabled = sortingGroupEnfant.Enabled = false;
    }

    public void EnleverOverlayPirate()
    {
        Tint(ColorNormal, ColorNormal);
        sortingPirate.Enabled = sortingGroupEnfant.Enabled = false;
        CaseAvecActionPirate = CasePourActionPirate = false;
        if (IsPoulpe)
            P_Type_Poulpe.MajApresOverlayPirate();
        // The turtle may have been shot or eaten meanwhile; its view must not stay frozen for the next one.
        if (views.GetValueOrDefault(Type.tortue) is PieceTortue turtle)
            turtle.Anime.Speed = 1;
    }

    /// <summary>Tints the content and its cover; the board's frame and the cell's effects keep their colours.</summary>
    private void Tint(Color colour, Color altColour)
    {
        // A cell may lack either overlay; OfType drops the nulls.
        Node?[] parts = [enfant, OverlayFumee?.Node, OverlayBiere?.Node];
        foreach (Node part in parts.OfType<Node>())
        {
            // The helper is attached on first use and found again afterwards.
            var helper = part.Get<SpriteRendererColorHelper>() ?? part.Attach(new SpriteRendererColorHelper());
            helper.DoColor(colour, altColour, DimmingTime, 0);
        }
    }

    private float DoActionCannibale() =>
        DetermineCase(true) is { } step ? Act(JoueMangeCase(step), BiteWait) : StandDown();

    private float DoActioncrabe() =>
        DetermineCase(false) is { } step ? Act(DoMangerParCrabe(step), BiteWait) : StandDown();

    private float DoActionivrogne()
    {
        // From a counter of 0, four calls only count up to 4, and the fifth sends the barrel.
        if (compteurIvrogne >= TurnsBetweenBarrels)
            return SendCaseTavernier(typeCaseEnvoi.Tonneau);
        PersistantInfoNiv.CompteurTavernier = ++compteurIvrogne;
        return NoAction;
    }

    private float DoActionprisonnier()
    {
        // With CasePrisonUnCoupSurDeux set and the counter at 0, this turn only sets the counter
        // to 1, and the next call throws. Without that setting it throws at each call.
        if (!CasePrisonUnCoupSurDeux || compteurPrisonnier != 0)
            return SendCasePrisonnier(typeCaseEnvoi.Prison);
        PersistantInfoNiv.CompteurPrisonier = compteurPrisonnier = 1;
        return NoAction;
    }

    /// <summary>
    /// Turtles come first. With none free it shoots at the move counter, so the shooter never
    /// stands down.
    /// </summary>
    private float DoActiontireur() =>
        ChooseFree(cell => cell.isTortue, out Piece? turtle)
            ? Act(TireSurTortue(turtle), 0.8f)
            : Act(ShootSurCoups(), 0.6f);

    private float DoActionSorcier()
    {
        // With TurnsToCharge at 2, the first call only counts, the second charges, and from the
        // third on it strikes if a booster is free. If none is, the counter stays above 2 and it
        // tries again next turn.
        PersistantInfoNiv.CompteurSorcier = ++compteurTourSorcier;
        if (compteurTourSorcier == TurnsToCharge)
        {
            P_Pirate_Sorcier.Charge();
            // Charging returns NoAction, which leaves CaseAvecActionPirate false, so the cell is
            // marked as taking part by this flag instead.
            CasePourActionPirate = true;
        }
        return compteurTourSorcier > TurnsToCharge && ChooseFree(cell => cell.soloClick, out Piece? booster)
            ? Act(TireSurCombos(booster), 0.8f)
            : NoAction;
    }

    private float DoActionCure()
    {
        // Crabs come first; a random target is sought only when no crab is free.
        if (!ChooseFree(cell => cell.isCrabe, out Piece? crab))
            return GetPieceRandPourPirate(out Piece? target) ? Act(ChangeCaseCanon(target), 0.5f) : StandDown();
        // The crab is about to become a turtle, so it must not walk off in the same turn.
        crab.ActionFaitePourCeTour = true;
        return Act(ChangeCrabeEnTortue(crab), 0.5f);
    }

    private float DoActionPoseidon()
    {
        // ChangePoisson reserves the group at once, before the routine starts, so enemies that act
        // later in the turn can see that it is taken.
        if (!hasActionPoseidon)
            return NoAction;
        return ChangePoisson(out List<Piece>? group) ? Act(ChangeCasesEnPoisson(group), 0.7f) : StandDown();
    }

    /// <summary>
    /// The wait is not measured from the routine: whoever changes the timing of one must adjust the
    /// other.
    /// </summary>
    private float Act(IEnumerator<Wait> action, float wait)
    {
        StartRoutine(action);
        return wait;
    }

    /// <summary>
    /// For an enemy without a target: it drops out of the front layer, as no routine will run to do
    /// it.
    /// </summary>
    private float StandDown()
    {
        sortingPirate.Enabled = false;
        return NoAction;
    }

    /// <summary>
    /// Ends the raised drawing of both sides, the enemy's body and the target's content.
    /// </summary>
    private void EndActionOn(Piece target) => sortingPirate.Enabled = target.sortingGroupEnfant.Enabled = false;
}
