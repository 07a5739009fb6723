using static MarvoZindo.Game.Match3.SFXZindoManager;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

// What is beaten jumps off the side of the board, and only then is its cell emptied and counted.
public sealed partial class Piece
{
    private const float ExpulsionTime = 0.5f;
    private const float OffBoardX = 5;

    /// <summary>Throws an obstacle off; its view <paramref name="go"/> then returns to <paramref name="posInit"/>.</summary>
    public void ExpulserSurCotes(Node go, bool aDroite, Vector2 posInit, bool objectifok)
    {
        RaiseEnfant(Layers.SurFX, 10);
        FlingOff(go, aDroite, power: 1, posInit)
            .Then(() =>
            {
                sortingGroupEnfant.Enabled = false;
                ViderCase(objectifok, true);
            });
    }

    /// <summary>Throws an enemy off. A second call starts the throw again, and the enemy still counts once.</summary>
    public void ExpulserEnnemis(Node go, bool aDroite, Vector2 posInit, ZindoSFX son)
    {
        PlayFX(son);
        sortingPirate.Enabled = true;
        go.KillTweens();
        FlingOff(go, aDroite, power: 1.5f, posInit).Then(FinishExpulsion);

        if (shownBackdrop is not { } backdrop)
            return;
        backdrop.KillFades();
        backdrop.FadeTo(0, 0.1f).Then(() => backdrop.FadeTo(1, 0.1f).After(ExpulsionTime));
    }

    private void FinishExpulsion()
    {
        isExpulsed = sortingPirate.Enabled = false;
        // With the last officer gone, nobody is left to refill the emptied shelves.
        if (type == Type.officier && ModelTableaux.GetNbCaseDeCeTypeDansLeTableauActuel(Type.officier) <= 1)
        {
            foreach (Piece shelf in ByColumns.Where(cell => cell.isEtagereVide))
            {
                shelf.HitEtagereTasse(posX >= X / 2);
                Tableau.TLock = ShelfThrowLock;
            }
        }
        NeutraliseCaseONLYOBJECTIF(false);
    }

    private static Tween FlingOff(Node go, bool aDroite, float power, Vector2 rest)
    {
        go.LocalRotateTo(360, ExpulsionTime, Turn.Full);
        return go.JumpTo(new Vector3(aDroite ? OffBoardX : -OffBoardX, go.Y + 1, 0), power, ExpulsionTime)
            .Then(() => go.At(rest.WithZ()).Turned(0));
    }
}
