using static MarvoZindo.Game.Match3.ModelPiece;

namespace MarvoZindo.Game.Match3;

// The frame of a scripted lesson, and the steps that lessons are made of.
public sealed partial class Tableau
{
    private const int CashModeLesson = 844;
    private const float LessonDimming = 0.55f;

    private static readonly List<int> listeNiveauTuto = [1, 3, 4, 6, 7, 9, 10, 15, 16, 18, 21, 30, 55];

    /// <summary>What a lesson says, on which side of the screen, and in which pose.</summary>
    private readonly record struct Speech(int TextId, bool aGauche, bool fille)
    {
        public string txtTuto => ModelTexte.GetTexte(TextId);
    }

    /// <summary>A lesson's move can end the round, and then the board is no longer the lesson's to hand back.</summary>
    private bool IsRoundOver => isCelebrating || vue_Zindo.IsInNext || vue_Zindo.Moves <= 0;
    private Wait TheTurn => Wait.Until(() => etat != EtatDeJeu.encours);

    public void AnimMainTuto(Vector3 position)
    {
        mainTuto.SetPos(position.X, position.Y);
        mainTuto.SetActive(true);
    }

    /// <summary>Has the player burst the prepared group of the cash-mode board.</summary>
    public IEnumerator<Wait> TutoCochon()
    {
        PasseEnEtat(EtatDeJeu.attente);
        isTuto = true;
        Piece p = Pieces[5, 3];
        yield return Wait.Seconds(0.2f);

        Explain(new Speech(CashModeLesson, aGauche: true, fille: true), hand: p, GroupOf(p));
        yield return TheMove(() => p.color == Couleur.jaune);
        EndLesson();
        yield return TheTurn;
    }

    private IEnumerator<Wait> LancerTuto()
    {
        yield return Wait.Until(() => !GainRhumEnCours);

        int niveau = ModelZindo.zindo_niv;
        int textId = ModelTexte.TUTOZINDO_NIV.ElementAtOrDefault(listeNiveauTuto.IndexOf(niveau));
        var speech = new Speech(textId, aGauche: Rng.Range(0, 2) == 1, fille: Rng.Range(0, 2) == 1);
        yield return Wait.Seconds(0.5f);

        foreach (Wait step in LessonOf(niveau, speech))
            yield return step;

        // The cash mode has the board now; the rest of this lesson comes after it.
        if (niveau == nivTutoCashModeCouleurCombo && vue_Zindo.PirateMode)
            PasseEnEtat(EtatDeJeu.encours);
        else
            EndLesson();
    }

    private void EndLesson()
    {
        isTuto = false;
        if (etat == EtatDeJeu.attente && !IsRoundOver)
            PasseEnEtat(EtatDeJeu.jouable);
        CacherOverlay();
    }

    private Piece[] GroupOf(Piece cell) => [.. cell.maTeam.Select(CellAt)];

    /// <summary>A step with a bubble. It is skipped when the board is not as the lesson expects.</summary>
    private Wait Teach(Func<bool> isReady, Speech speech, Piece hand, params Piece[] cells)
    {
        if (IsRoundOver || !isReady())
            return Skip;

        Explain(speech, hand, cells);
        return TheMove(isReady);
    }

    /// <summary>A step with the hand alone.</summary>
    private Wait Point(Func<bool> isReady, Piece hand, params Piece[] cells)
    {
        if (IsRoundOver || !isReady())
            return Skip;

        PointAt(hand);
        foreach (Piece cell in cells)
            cell.isPieceTuto = true;
        return TheMove(isReady);
    }

    private static Wait Skip => Wait.Until(() => true);

    private Wait PointAtBooster(params Piece[] places) =>
        places.FirstOrDefault(cell => cell.soloClick) is { } booster
            ? Point(() => places.Any(cell => cell.soloClick), booster, booster)
            : Skip;

    private void Explain(Speech speech, Piece hand, Piece[] cells)
    {
        tuto.SetData(speech.txtTuto, speech.aGauche, speech.fille, () => ResumeAfterBubble(hand));
        Spotlight(cells);
        tuto.DisplayTuto(true);
    }

    /// <summary>Holds the board and dims all but the cells, which become the only ones to take a tap.</summary>
    private void Spotlight(params Piece[] cells)
    {
        PasseEnEtat(EtatDeJeu.attente);
        AfficherOverlay(LessonDimming);
        foreach (Piece cell in cells)
        {
            cell.AfficherFusionDessusOverlay(true);
            cell.isPieceTuto = true;
        }
    }

    private void ResumeAfterBubble(Piece hand)
    {
        if (isTuto)
            PointAt(hand);
    }

    private void PointAt(Piece cell)
    {
        PasseEnEtat(EtatDeJeu.jouable);
        AnimMainTuto(cell.Node.Position);
    }

    /// <summary>Waits until the player's move has undone what the step looked for, then closes the step.</summary>
    private Wait TheMove(Func<bool> isStillToPlay)
    {
        return Wait.For(Watch());

        IEnumerator<Wait> Watch()
        {
            while (isStillToPlay())
            {
                // The hand has done its job as soon as the tap is taken.
                if (etat == EtatDeJeu.encours)
                    mainTuto.SetActive(false);
                yield return Wait.Frame;
            }

            mainTuto.SetActive(false);
            foreach (Piece cell in Pieces)
                cell.isPieceTuto = false;
        }
    }
}
