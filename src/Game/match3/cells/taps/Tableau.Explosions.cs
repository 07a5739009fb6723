using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

// Every explosion passes through here, so that a cell never has more than one pending.
public sealed partial class Tableau
{
    public static void sCallMonBoum(
        float delay,
        int x,
        int y,
        bool click,
        Type type,
        bool NoAdjacent,
        bool isCombo,
        int nbPiece,
        bool aDroite,
        bool normalCombo
    ) => instance?.CallMonBoum(delay, x, y, click, type, NoAdjacent, isCombo, nbPiece, aDroite, normalCombo);

    /// <summary>Schedules a cell's explosion. The first request wins.</summary>
    /// <param name="click">It comes from a tap, and is dropped if the piece has gone by then.</param>
    /// <param name="type">The booster that the cell explodes as, if any.</param>
    /// <param name="NoAdjacent">It spares the four neighbours.</param>
    /// <param name="isCombo">It comes from a booster.</param>
    /// <param name="nbPiece">How many cells the same blast takes; 0 for the size of the cell's group.</param>
    /// <param name="aDroite">What it throws overboard flies to the right.</param>
    /// <param name="normalCombo">It makes no sound of its own.</param>
    public void CallMonBoum(
        float delay,
        int x,
        int y,
        bool click = false,
        Type type = Type.none,
        bool NoAdjacent = false,
        bool isCombo = false,
        int nbPiece = 0,
        bool aDroite = true,
        bool normalCombo = false
    )
    {
        if (listBoum.Contains((x, y)))
            return;
        listBoum.Add((x, y));
        tchute = 0.15f;
        TLock = delay;
        StartRoutine(CallBoumDans());

        IEnumerator<Wait> CallBoumDans()
        {
            yield return Wait.Seconds(delay);
            listBoum.Remove((x, y));
            Piece cell = Pieces[x, y];
            if (click && !cell.isnormalOuPrison)
                yield break;
            if (type == Type.none)
                cell.DoMeBoum(NoAdjacent, isCombo, nbPiece, aDroite, normalCombo);
            else
                cell.DoMeBoum(type, NoAdjacent);
        }
    }

    /// <summary>Schedules a booster's hit on a cell, which spares its neighbours.</summary>
    private void Blast(Piece cell, float delay, int nbPiece = 0, bool aDroite = true, Type asType = Type.none) =>
        CallMonBoum(delay, cell.posX, cell.posY, false, asType, NoAdjacent: true, isCombo: true, nbPiece, aDroite);
}
