/*
 * Plays the end of a level. On a win, CallWinPartie starts the effects and the music and raises
 * SequenceFinDePartie, which HideInfoNiv lowers later; RecupereCoup turns the moves left into
 * rockets through Strike, fires them, and waits for recupeCoup to drop. On a loss, DoDefaite hides
 * the board, shows the defeat texts and refreshes the level's numbers. Both branches of
 * DefaiteZindo end in Tableau.RefaisPeterApresBatoZelvi, at once or after the penalty routine.
 */
using static MarvoZindo.Game.App.ModelTexte;
using static MarvoZindo.Game.Match3.SFXZindoManager;

namespace MarvoZindo.Game.Match3;

// Win and defeat.
public sealed partial class vue_Zindo
{
    private const float BoltLength = 1.63f;

    /// <summary>
    /// Pool of bolts: an inactive node is free, and Strike switches its bolt off on landing.
    /// </summary>
    private readonly List<Node> eclairs = [];

    /// <summary>From the win until the next level's objectives have been presented.</summary>
    public static bool SequenceFinDePartie { get; private set; }

    /// <summary>The moves left are turning into rockets. The board clears it once they have all burst.</summary>
    public static bool recupeCoup { get; set; }

    /// <summary>Whether the rum gauge was running when the player was asked to confirm the loss.</summary>
    public static bool gainRhum { get; set; }
    public static int NbWin { get; private set; }

    public static void CallWinPartie()
    {
        if (PirateMode)
            return;
        Instance?.FXWin();
        HUDZindo.HideBoutonFleche();
        SequenceFinDePartie = true;
        // Wins before scenario step 2 are not counted or saved.
        if (ModelTresor.etape_scenario >= 2)
            PreferencesJoueur.NBWin = ++NbWin;
        // Consumes the win, so that AfficherInfosObjectifs presents the next goals instead of
        // completing at once.
        isWon = false;
        MusicManager.PlayMusic(MusicManager.MUSIC_VICTORY, fadeTime: 0.5f, fadeDelay: 0, offset: 1.8f);
    }

    /// <summary>Spends each move left on a bolt that turns a cell into a rocket, then fires them all.</summary>
    public static IEnumerator<Wait> RecupereCoup(List<Piece> listeP, List<Piece> listeBonus, Action? onComplete)
    {
        if (Instance is not { } screen)
            yield break;
        recupeCoup = true;
        List<Piece> struck = [];
        screen.FXElectrique.SetActive(true);
        // The number of bolts is fixed before Moves starts to fall: 7 moves and 20 cells give 7
        // bolts, 7 moves and 3 cells give 3.
        for (int bolts = Math.Min(listeP.Count, Moves); bolts > 0; bolts--)
        {
            Tableau.TLock = 0.25f;
            yield return Wait.Seconds(0.15f);
            DecrementerCoups();
            screen.txtMoves.Flicker(0.25f).ScaleTo(MovesScale, 0.15f).Then(StrikeAnyCell);
        }
        Tableau.TLock = 0.85f;
        screen.FXElectrique.SetActive(false);
        // The last bolt needs 0.15 s to start and 0.2 s to land, so its cell has become a rocket
        // well before the firing below.
        yield return Wait.Seconds(0.75f);

        screen.fxJaugeFin.SetActive(false);
        foreach (Piece rocket in struck)
            rocket.DoMeBoum(noadj: false, isCombo: true, nbPiece: 0, aDroite: true, normalCombo: false);
        yield return Wait.Frame;
        yield return Wait.Until(() => !recupeCoup);
        onComplete?.Invoke();

        void StrikeAnyCell()
        {
            Piece cell = listeP[Rng.Range(0, listeP.Count)];
            // Taken out of the caller's own list, so that no later bolt draws the same cell.
            listeP.Remove(cell);
            struck.Add(cell);
            screen.Strike(cell);
        }
    }

    public static IEnumerator<Wait> PlayAnimEtendreBiere(Vector3 pos, Action? OnComplete)
    {
        if (Instance is not { } screen)
            yield break;
        Tableau.AfficherOverlay(opacite);
        screen.BiereAnim.Node.Position = pos;
        screen.BiereAnim.Play();
        yield return Wait.Seconds(0.5f);
        // Runs half a second in, while the overlay is still up; the overlay goes 1.35 s later.
        OnComplete?.Invoke();
        yield return Wait.Seconds(1.35f);
        Tableau.CacherOverlay();
    }

    /// <summary>The service has recorded the loss.</summary>
    public static void DoDefaite()
    {
        // Comes before the screen test, so the waiting overlay is lifted even if the screen has
        // gone.
        ScreenLoader.HideOverlay("perdu");
        if (Instance is not { } screen)
            return;
        PlayFX(ZindoSFX.Perdu);
        screen.DefaiteZindo();
        UpdateNumTableau(false);
        MajDatasTop();
        screen.RememberProgress();
    }

    private void FXWin() => FXWinParent.SetActive(true);

    private Node EclairDispo()
    {
        if (eclairs.Find(bolt => !bolt.ActiveSelf) is { } idle)
            return idle;
        eclairs.Add(Node.Add(Group(new SpriteView("AtlasZindoEcran/fx/bolt")).OnLayer(Layers.SurFX, 20)));
        return eclairs[^1];
    }

    private void Strike(Piece cell)
    {
        fxJaugeFin.SetActive(true);
        PlayFX(ZindoSFX.Eclair);
        Node bolt = EclairDispo();
        bolt.Position = positionMoves();
        Vector2 path = (cell.Node.Position - bolt.Position).XY();
        // Atan2 measures from the x axis while the sprite points up, hence the - 90: a cell
        // straight above gives 0 degrees, one to the right -90.
        bolt.Scaled(0.1f).Turned(float.RadiansToDegrees(MathF.Atan2(path.Y, path.X)) - 90).SetActive(true);
        // Stretches the bolt until it reaches the cell: a distance of 3.26 gives a scale of 2. The
        // cell changes type on landing, not before.
        bolt.ScaleTo(path.Length() / BoltLength, 0.2f)
            .Then(() =>
            {
                cell.NeutralisePiece();
                cell.ChangeType(Piece.FuseRandom);
                bolt.SetActive(false);
            });
    }

    private void DefaiteZindo()
    {
        DoDefaiteEffect();
        // gainRhum holds the gauge's state from when the loss was put to the player; the penalty
        // routine runs if that state has changed since and DefaitePossible is true.
        if (ModelZindo.IsGainRhumActif != gainRhum && ModelZindo.DefaitePossible)
            StartRoutine(FxPtsCaseDefaite(), nameof(FxPtsCaseDefaite));
        else
            Tableau.RefaisPeterApresBatoZelvi();
    }

    private void DoDefaiteEffect()
    {
        CacherPlateau();
        AfficherDefaite();
    }

    private void AfficherDefaite()
    {
        HUDZindo.HideBoutonFleche();
        FXDefaiteRetourNivSecu.Text = GetTexte(318).Replace("{niv}", ModelZindo.zindo_niv.ToSpacedString());
        StartRoutine(AfficherContourRouge(), nameof(AfficherContourRouge));
        FXDefaiteRetourNivSecu.SetActive(true);
    }

    private IEnumerator<Wait> AfficherContourRouge()
    {
        canvas.SetActive(true);
        yield return Wait.Seconds(1.85f);
        canvas.SetActive(false);
    }

    private IEnumerator<Wait> FxPtsCaseDefaite()
    {
        // A negative bonus adds 1.7 + 3 = 4.7 seconds for the points to be taken off; otherwise
        // the wheel is lost straight away.
        if (FromServiceZindo.BonusPtsParCase < 0)
        {
            yield return Wait.Seconds(1.7f);
            tableau.DecremetePtsCase();
            yield return Wait.Seconds(3);
        }
        gestionRoueSpin.PerteRoue();
        Tableau.RefaisPeterApresBatoZelvi();
    }
}
