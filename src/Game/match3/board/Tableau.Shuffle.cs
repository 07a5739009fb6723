/*
 * Checks, as FinSequence closes a turn, that the board still offers a move, and mixes the colours
 * when it does not. DoCheckShuffle starts DoShuffle, which deals the replaceable pieces' colours
 * out again and, if there is still no pair, recolours one neighbour to make one. When that fails
 * too, the level is lost. FinSequence has already returned false by then, so on success the
 * routine itself saves and makes the board playable.
 */
namespace MarvoZindo.Game.Match3;

// Keeps a move on the board.
public sealed partial class Tableau
{
    private const float ShuffleFlight = 0.35f;

    private bool HasPair => Cells.Any(IsPairStart);

    private static bool IsFreeNormal(Piece? cell) => cell is { isnormal: true, isBiere: false };

    /// <summary>
    /// The partner is tested more loosely than the start: isnormalOuPrison is enough for it, while
    /// the start must be isnormal. Beer rules out either.
    /// </summary>
    private static bool IsPairStart(Piece cell) =>
        IsFreeNormal(cell)
        && SidesOf(cell).Any(side => side.isnormalOuPrison && !side.isBiere && side.color == cell.color);

    private static Piece?[] RightAndBelow(Piece cell) => [cell.Voisine(1, 0), cell.Voisine(0, 1)];

    /// <summary>Starts a shuffle when nothing can be tapped.</summary>
    private bool DoCheckShuffle()
    {
        if (Cells.Any(cell => cell.soloClick && cell.tOverlay == ModelPiece.Overlay.vide) || HasPair)
            return false;

        StartRoutine(DoShuffle(), nameof(DoShuffle));
        return true;
    }

    /// <summary>No recolouring could make a pair.</summary>
    private bool NoAdjacentNormal() =>
        !Cells.Any(cell => IsFreeNormal(cell) && RightAndBelow(cell).Any(next => next is { isnormal: true }));

    private IEnumerator<Wait> DoShuffle()
    {
        if (NoAdjacentNormal())
        {
            LoseForWantOfAMove("[Tableau] Shuffle impossible => PERDU ");
            yield break;
        }

        List<Piece> Shuffler = [.. Cells.Where(cell => cell.data.IsRemplacable)];
        List<Piece> toShuffle = [.. Shuffler];
        vue_Zindo.CallAfficherTexteFullScreen(vue_Zindo.typeMessage.Shuffle, 0);
        yield return Wait.Seconds(0.5f);

        foreach (Piece source in Shuffler)
        {
            // Each target is drawn once, so the colours are only permuted: red, blue, red still
            // gives two reds and one blue. A piece may draw itself.
            Piece target = TakeRandom(toShuffle);
            source.GotoPos(target.Node.Position, ShuffleFlight, InBack);
            StartRoutine(target.ChangeCouleurDans(source.color, ShuffleFlight));
        }
        yield return Wait.Seconds(ShuffleFlight + 0.02f);
        // A long frame can wake this routine together with the recolouring ones, and ahead of them.
        yield return Wait.Frame;

        if (!HasPair)
        {
            // This can fail although NoAdjacentNormal passed: that test accepts a neighbour under
            // beer, while ForcePair needs both pieces free of it.
            if (!ForcePair())
            {
                LoseForWantOfAMove("[Tableau] Shuffle impossible 2 => PERDU ");
                yield break;
            }
            yield return Wait.Seconds(0.05f);
        }

        ActionsZindo.Sauve();
        PasseEnEtat(EtatDeJeu.jouable);
        AnnounceCashModeIfDue();
    }

    private bool ForcePair()
    {
        foreach (Piece cell in Cells.Where(IsFreeNormal))
        {
            if (RightAndBelow(cell).FirstOrDefault(IsFreeNormal) is not { } next)
                continue;
            StartRoutine(next.ChangeCouleurDans(cell.color, 0));
            return true;
        }
        return false;
    }

    private static void LoseForWantOfAMove(string reason)
    {
        Log.Exception(new MyException(reason + ModelZindo.zindo_tableau));
        ScreenLoader.ShowOverlay("perdu");
        vue_Zindo.gainRhum = ModelZindo.IsGainRhumActif;
        ActionsZindo.Perdu(vue_Zindo.DoDefaite, force: true);
    }
}
