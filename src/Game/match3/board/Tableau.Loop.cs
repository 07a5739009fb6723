/*
 * Holds the board's state and drives it frame by frame. PasseEnEtat changes the state and runs its
 * action at once through SequenceZindo; the static setters change it without running anything.
 * During a turn OnUpdate calls RunTurn, which waits for tlock, lets pieces fall, and hands over to
 * FinSequenceEnCours when the timers have run out. DefinirTypesBooms works out the groups when the
 * board becomes playable.
 */
namespace MarvoZindo.Game.Match3;

// The states and the frame loop.
public sealed partial class Tableau
{
    private const int SettledFrames = 3;

    /// <summary>
    /// Negative until the first frame has been seen.
    /// </summary>
    private float lTime = -1;
    private int secuFrames;
    private int rotateZFxConnection;

    private static bool CashModeIsStopping => vue_Zindo.PirateMode && vue_Zindo.IsPirateModeStopped;

    public static void PasseEnEtatRien2() => instance?.etat = EtatDeJeu.rien2;

    public static void PasseEnEtatMenu(bool niv_safe) =>
        instance?.etat = niv_safe ? EtatDeJeu.menu_secu : EtatDeJeu.menu;

    public static void DebugChangeEtatTo() => instance?.PasseEnEtat(EtatDeJeu.encours);

    public void PasseEnEtat(EtatDeJeu etat)
    {
        this.etat = etat;
        SequenceZindo();
    }

    /// <summary>Runs the action of the current state.</summary>
    public void SequenceZindo()
    {
        // While the cash mode is stopping, any requested state is replaced by waiting, which has
        // no action below.
        if (CashModeIsStopping)
            etat = EtatDeJeu.attente;

        switch (etat)
        {
            case EtatDeJeu.lancement:
                LancementZindo();
                break;
            case EtatDeJeu.jouable:
                ZindoJouable();
                break;
            case EtatDeJeu.encours:
                DevientEnCours();
                break;
            case EtatDeJeu.fin:
                FinSequence(swapFuseeEtCoquillages: true);
                break;
        }
    }

    public void ZindoJouable() => DefinirTypesBooms(true);

    /// <summary>
    /// The turn's first falls wait 0.1 second.
    /// </summary>
    public void DevientEnCours() => TLock = 0.1f;

    /// <summary>Works out every cell's group, and the booster that it would make.</summary>
    public void DefinirTypesBooms(bool affichePreview)
    {
        ReinitTableauTested();
        foreach (var (x, y) in RowByRow)
        {
            cs.Clear();
            Piece cell = Pieces[x, y];
            // Cells that can neither match nor be tapped alone drop what an earlier pass gave
            // them.
            if (!cell.isnormalOuPrison && !cell.soloClick)
                cell.ReinitCase();
            else if (cell.testedBoom)
                continue;
            else if (cell.soloClick)
                LinkBoosters(cell, affichePreview);
            else
            {
                DetectionTypeBoomCase(x, y, cell.color, true);
                AssigneMoiMaTeam(x, y, affichePreview);
            }
        }
    }

    public void DesactiveFxConnection()
    {
        foreach (Piece cell in Pieces)
            cell.DisplayFxConnection(false, 0);
    }

    protected override void OnUpdate()
    {
        // The first frame only notes the time: measured from -1, a clock at 12 would give a step
        // of 13 seconds.
        bool isFirstFrame = lTime < 0;
        float dt = Clock.Time - lTime;
        lTime = Clock.Time;
        if (isFirstFrame)
            return;

        // Comes first because it may end the cash mode and change the state that the tests below
        // read.
        CountCashModeDown(dt);
        if (etat == EtatDeJeu.jouable && !isTuto && !vue_Zindo.TutoEnCours)
        {
            CountHintDown(dt);
            vue_Zindo.CheckFinConcours();
        }

        // The recovery of moves and the running turn count down the same tlock.
        if (vue_Zindo.recupeCoup && (tlock -= dt) <= 0)
        {
            vue_Zindo.recupeCoup = false;
            DesactiveFxConnection();
        }
        else if (etat == EtatDeJeu.encours)
            RunTurn(dt);
    }

    private void RunTurn(float dt)
    {
        // tchute starts to run down only after tlock has reached zero.
        if ((tlock -= dt) <= 0)
        {
            ZindoEnCours();
            tchute -= dt;
        }

        // The margins below zero and three such frames keep a turn from ending between two falls.
        // The counter goes back to zero only on success, so the frames need not be consecutive.
        if (tlock <= -0.1f && tchute <= -0.05f && ++secuFrames >= SettledFrames)
        {
            secuFrames = 0;
            FinSequenceEnCours();
        }
    }

    private void ZindoEnCours()
    {
        LiftEnemyDimming();
        HasOverlayPirate = false;
        DoChute();
    }

    private void LinkBoosters(Piece booster, bool affichePreview)
    {
        var (x, y) = (booster.posX, booster.posY);
        DetectionTypeComboCase(x, y, true);
        AssigneMoiMaTeam(x, y, affichePreview);
        // A booster with no neighbour to combine with shows no link.
        if (booster.maTeam.Count <= 1)
        {
            booster.DisplayFxConnection(false, 0);
            return;
        }

        booster.DisplayFxConnection(true, Rng.Range(0, NextRotateZFxConnection()));
        if (booster.IsCouleur && TeamContainsCouleur(booster.maTeam, x, y))
            ActiveFxMegaCombo(booster);
    }
}
