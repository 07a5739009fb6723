/*
 * Turns a level number into the sequence of waits that LancerTuto yields one by one. Building a
 * step already acts: it checks the board, shows the bubble or the hand, and returns a wait that
 * lasts until the move is made, or one that ends at once if the board does not fit. The longer
 * lessons are therefore iterators, so that each step is built only after the previous move.
 * TheTurn stands between steps to let the board finish playing the move before the next check
 * reads it.
 */
using static MarvoZindo.Game.Match3.ModelPiece;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

// The lesson of each teaching level. The cells named here are prepared by the level.
public sealed partial class Tableau
{
    private const int PiggyBankLesson = 278;
    private const int TwoColourBombsLesson = 843;
    private const int FlatRocketLesson = 845;
    private const int UprightRocketLesson = 846;

    private static bool MakesBomb(Piece cell, Couleur color) => cell.color == color && cell.boomActu == typeBoom.Bombe;

    private static bool IsGroup(Piece cell, Couleur color, int atLeast) =>
        cell.color == color && cell.maTeam.Count >= atLeast;

    /// <summary>
    /// Single-step lessons are built as soon as this is called, the iterator ones as they are
    /// enumerated. A level added here also needs an entry in listeNiveauTuto, whose index picks its
    /// text in TUTOZINDO_NIV. Levels 15 and 18 get no steps when their extra condition fails.
    /// </summary>
    private IEnumerable<Wait> LessonOf(int niveau, Speech speech) =>
        niveau switch
        {
            1 => [TeachYellowPair(speech, Pieces[4, 4], Pieces[5, 4])],
            3 => RocketsLesson(speech),
            4 => BombLesson(speech, Couleur.jaune, Pieces[4, 4], [(2, 6), (3, 5), (4, 5), (5, 5)]),
            6 => [TeachPiggyBank(speech, Pieces[4, 4])],
            7 => [TeachBoosterPair(speech, Pieces[4, 4], Pieces[3, 4])],
            9 => ColourBombLesson(speech),
            10 => RockLesson(speech),
            15 when Pieces[4, 4].type == Type.mur => [TeachYellowPair(speech, Pieces[3, 4], Pieces[2, 4])],
            16 => SmallPirateLesson(speech),
            18 when ModelTableaux.GetIDRound == 0 => KeyLesson(speech),
            21 => BombLesson(speech, Couleur.bleu, Pieces[4, 7], [(4, 8), (3, 7), (5, 7)]),
            30 => BombLesson(speech, Couleur.bleu, Pieces[4, 4], [(4, 7)]),
            55 => [PointAtSmoke(Pieces[4, 3])],
            _ => [],
        };

    /// <summary>
    /// The hand cell is passed twice: once as the place to point at, once as a cell to light. The
    /// step lasts until either cell stops being yellow.
    /// </summary>
    private Wait TeachYellowPair(Speech speech, Piece hand, Piece other) =>
        Teach(() => hand.color == Couleur.jaune && other.color == Couleur.jaune, speech, hand, hand, other);

    private Wait TeachBoosterPair(Speech speech, Piece hand, Piece other) =>
        Teach(() => hand.soloClick && other.soloClick, speech, hand, hand, other);

    private Wait TeachPiggyBank(Speech speech, Piece piggy) =>
        Teach(
            () => piggy.IsCochonZindo && ModelZindo.IsTirelireCashmodeActif,
            speech with
            {
                TextId = PiggyBankLesson,
            },
            piggy,
            piggy
        );

    /// <summary>
    /// The group size is tested once, when the step is built; after that only the smoke on the cell
    /// is watched.
    /// </summary>
    private Wait PointAtSmoke(Piece cell) =>
        cell.maTeam.Count > 1 ? Point(() => cell.tOverlay == Overlay.fumee, cell, GroupOf(cell)) : Skip;

    /// <summary>
    /// The group is judged from cell, while the hand may point at a different one, as in KeyLesson.
    /// </summary>
    private Wait PointAtGroup(Piece cell, Couleur color, Piece hand) =>
        Point(() => IsGroup(cell, color, atLeast: 3), hand, GroupOf(cell));

    private IEnumerable<Wait> RocketsLesson(Speech speech)
    {
        Piece rocket = Pieces[4, 4];
        TutoCanon tutoCanon = foreground.Add(new TutoCanon());
        yield return TeachRocket(Type.FuseeH, FlatRocketLesson);
        yield return TheTurn;

        // The upright rocket is taught in the same cell, so a plain couleur5 block left there is
        // turned into one. With any other content, TeachRocket finds no FuseeV and skips.
        if (rocket is { color: Couleur.couleur5, boomActu: typeBoom.normal })
            rocket.ChangeTypeCombo(Type.FuseeV, true, false, false, -1, false, true);
        yield return TeachRocket(Type.FuseeV, UprightRocketLesson);
        tutoCanon.Node.Destroy();

        Wait TeachRocket(Type kind, int detail)
        {
            if (IsRoundOver || rocket.type != kind)
                return Skip;

            tutoCanon.SetDataCanon(
                speech.txtTuto,
                ModelTexte.GetTexte(detail),
                speech.aGauche,
                kind == Type.FuseeH,
                speech.fille,
                () => ResumeAfterBubble(rocket)
            );
            Spotlight(rocket);
            tutoCanon.DisplayTuto(true);
            return TheMove(() => rocket.type == kind);
        }
    }

    /// <summary>A group fuses into a bomb, which is then set off wherever it has landed.</summary>
    private IEnumerable<Wait> BombLesson(Speech speech, Couleur color, Piece group, (int x, int y)[] landings)
    {
        yield return Teach(() => MakesBomb(group, color), speech, group, GroupOf(group));
        yield return TheTurn;
        // Built after the turn, so the cells are searched as they stand then. The first in list
        // order wins: with boosters at (3, 5) and (5, 5), the hand goes to (3, 5).
        yield return PointAtBooster([.. landings.Select(CellAt)]);
    }

    private IEnumerable<Wait> ColourBombLesson(Speech speech)
    {
        yield return TeachPiggyBank(speech, Pieces[2, 5]);
        // The cash mode has taken the board, so the remaining steps must not run; LancerTuto tests
        // the same flag before deciding how to hand the board back.
        if (vue_Zindo.PirateMode)
            yield break;

        yield return TheTurn;
        var (group, bomb, beside, above) = (Pieces[7, 3], Pieces[7, 5], Pieces[8, 5], Pieces[7, 4]);
        yield return Teach(
            () => group is { color: Couleur.couleur5, boomActu: typeBoom.Couleur } && bomb.IsCouleur,
            speech,
            group,
            GroupOf(group)
        );

        yield return TheTurn;
        // The second colour bomb may be in either neighbour: beside is lit when it holds one,
        // above otherwise, and the step is skipped when neither does.
        yield return Teach(
            () => bomb.IsCouleur && (beside.IsCouleur || above.IsCouleur),
            speech with
            {
                TextId = TwoColourBombsLesson,
                aGauche = true,
            },
            bomb,
            bomb,
            beside.IsCouleur ? beside : above
        );
    }

    private IEnumerable<Wait> RockLesson(Speech speech)
    {
        var (first, second, third) = (Pieces[2, 3], Pieces[2, 4], Pieces[2, 5]);
        yield return Teach(() => IsGroup(first, Couleur.bleu, atLeast: 2), speech, first, GroupOf(first));
        yield return TheTurn;
        yield return PointAtGroup(second, Couleur.couleur7, hand: second);
        yield return TheTurn;
        yield return PointAtGroup(third, Couleur.jaune, hand: third);
    }

    private IEnumerable<Wait> SmallPirateLesson(Speech speech)
    {
        Piece group = Pieces[3, 3];
        // The group is counted from (3, 3) and needs 7 cells, but the hand points at (4, 3).
        yield return Teach(() => IsGroup(group, Couleur.jaune, atLeast: 7), speech, Pieces[4, 3], GroupOf(group));
        yield return TheTurn;
        yield return PointAtBooster(Pieces[3, 6], Pieces[4, 5], Pieces[5, 5]);
    }

    private IEnumerable<Wait> KeyLesson(Speech speech)
    {
        Piece first = Pieces[4, 1];
        yield return Teach(() => IsGroup(first, Couleur.jaune, atLeast: 3), speech, Pieces[4, 2], GroupOf(first));
        yield return TheTurn;
        yield return PointAtGroup(Pieces[4, 4], Couleur.rouge, hand: Pieces[4, 5]);
        yield return TheTurn;
        yield return PointAtGroup(Pieces[4, 7], Couleur.couleur6, hand: Pieces[4, 8]);
    }
}
