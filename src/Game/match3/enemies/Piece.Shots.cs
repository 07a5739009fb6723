/*
 * Plays the shooter's two attacks, on a turtle or on the move counter. Both go through Fire, which
 * aims, launches the ball, runs the given callback on impact and returns the time until then. The
 * routines wait for that time before they lower the gun.
 */
using static MarvoZindo.Game.Match3.SFXZindoManager;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

// The shooter picks off turtles or, when there is none, the player's moves.
public sealed partial class Piece
{
    /// <summary>
    /// Units a second: a target 9 units away is hit 0.5 s after the release.
    /// </summary>
    private const float BulletSpeed = 18;

    private PiratePiece_Chasseur P_Pirate_Chasseur => Vue<PiratePiece_Chasseur>(Type.tireur);

    private IEnumerator<Wait> TireSurTortue(Piece tortue)
    {
        PiratePiece_Chasseur shooter = P_Pirate_Chasseur;
        tortue.EnableSortingGroupForActionPirate();
        shooter.SetFaceCase(posX, tortue.posX);
        float untilHit = Fire(tortue.Node.Position, maxLean: 20, Hit);
        // The turtle's cell is emptied only when its throw off the board ends, so the lock covers
        // the flight and the expulsion.
        Tableau.TLock = untilHit + ExpulsionTime;
        yield return Wait.Seconds(untilHit);

        shooter.Lower();
        sortingPirate.Enabled = false;

        void Hit()
        {
            PlayFX(ZindoSFX.ExpulsionTortue);
            PieceTortue view = tortue.P_Type_Tortue;
            // The turtle flies away from the shooter, to the right if it stands on the right. Its
            // view then returns to RestPosition, ready for use again.
            tortue.ExpulserSurCotes(view.Node, posX < tortue.posX, view.RestPosition, objectifok: false);
        }
    }

    private IEnumerator<Wait> ShootSurCoups()
    {
        PiratePiece_Chasseur shooter = P_Pirate_Chasseur;
        // Raises the counter above the board while it is the target; it is put back after the hit.
        vue_Zindo.AfficherCompteurCoupsParDessus();
        shooter.SetFaceForwardBegin(posX);
        yield return Wait.Seconds(Fire(vue_Zindo.positionMoves(), maxLean: 30, Hit));

        shooter.Lower();
        vue_Zindo.RemettreCompteurCoupsEnPlace();

        void Hit()
        {
            vue_Zindo.textMoves(false);
            // Stops at 0, however many shooters fire.
            vue_Zindo.Moves = Math.Max(vue_Zindo.Moves - 1, 0);
            sortingPirate.Enabled = false;
        }
    }

    /// <summary>Aims and shoots; returns the seconds until the hit.</summary>
    private float Fire(Vector3 target, float maxLean, Action onHit)
    {
        (PiratePiece_Chasseur shooter, EnemyEffect impact) = (P_Pirate_Chasseur, EnemyFX);
        // The last shot left its impact showing, so it is hidden before the next.
        impact.SetActive(false);
        shooter.Aim(target, maxLean);
        shooter.PlayAction();
        PlayFX(ZindoSFX.FusilChasseur);

        float flight = Vector3.Distance(shooter.FusilParent.Position, target) / BulletSpeed;
        shooter
            .Boulet.MoveTo(target, flight)
            .After(shooter.Look.Release)
            .OnStart(() => shooter.Boulet.SetActive(true))
            .Then(() =>
            {
                onHit();
                impact.Node.Position = target;
                impact.SetActive(true);
                shooter.Reload();
            });
        // The ball leaves only after the wind-up, so the time to the hit is the sum of both.
        return shooter.Look.Release + flight;
    }
}
