/*
 * Plays the straight throws: smoke onto a cell, a hook that brings back a fish, and a bottle taken
 * from a shelf. Each method picks a target or stands down, turns the enemy, sets up delayed tweens
 * and returns at once with the seconds to wait. The local functions run later, as the tweens start
 * and end, and the last of them changes the cell and ends the raised drawing. Delays and returned
 * wait must therefore change together.
 */
using static MarvoZindo.Game.Match3.ModelPiece;
using static MarvoZindo.Game.Match3.SFXZindoManager;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

// The throws that go straight: the shaman's smoke, the fisherman's hook and the rum drinker's bottle.
public sealed partial class Piece
{
    private const int SmokePuffs = 3;

    private float SendCaseShaman(typeCaseEnvoi tcase)
    {
        if (!GetPieceRandPourPirate(out Piece? target))
            return StandDown();
        // Comes before the measuring below, as it puts the smoke in the hand that it leaves from.
        Face(target);
        Enemy.PlayAction();
        EnemyEffect smoke = getGOType(tcase);
        float windUp = Enemy.Look.Release;
        // At 0.125 s a unit, a target 4 units away takes 0.5 s.
        float flight = Jet.UsualPace * Reach(smoke.Node.Position, target.Node.Position);
        Drift(smoke, windUp).OnStart(Blow).Then(Cover);
        // The extra 0.05 s lets Cover run before the wait is over.
        return windUp + flight + 0.05f;

        Tween Drift(EnemyEffect puff, float delay)
        {
            // Growth ends slightly before the landing. The move is what gets returned, so callers'
            // callbacks follow the arrival and not the growth.
            puff.ScaleTo(3, flight - Jet.Settling).After(delay);
            return puff.MoveTo(target.Node.Position, flight).After(delay);
        }

        void Blow()
        {
            smoke.SetActive(true);
            PlayFX(ZindoSFX.AfficheFumee);
            // Copies leave 0.08, 0.16 and 0.24 s after the main puff. Destroying them in OnKill
            // also clears a copy whose tween is cut short.
            for (int i = 1; i <= SmokePuffs; i++)
            {
                EnemyEffect puff = ParentFX.Add(smoke.Cloned());
                Drift(puff, i * 0.08f).OnKill(() => puff.Node.Destroy());
            }
        }

        void Cover()
        {
            smoke.PutBack();
            target.CacheAllPrevisu();
            target.ChangeOverlay(Overlay.fumee, false, false);
            sortingPirate.Enabled = false;
        }
    }

    private float SendCasePecheur()
    {
        if (!GetPiecePoissonPecheur(out Piece? target))
            return StandDown();
        var fisherman = Vue<PiratePiece_Pecheur>(Type.pecheur);
        (EnemyEffect tackle, PiecePoisson fish) = (fisherman.FX_2, target.P_Type_Poisson);
        Face(target);
        // Face moves only EnemyFX into the hand; the tackle is a separate effect and needs its own
        // call.
        tackle.ToHand(fisherman.FacesRight);
        SetProjectileFaceCase(tackle, posX, target.posX);
        fisherman.PlayAction();
        target.EnableSortingGroupForActionPirate();

        (Vector3 rod, Vector3 catchAt) = (tackle.Node.Position, target.Node.Position);
        float windUp = fisherman.Look.Release;
        float cast = Jet.UsualPace * Reach(Node.Position, catchAt);
        // A fish straight below lies at 270 degrees and needs no turn, as the tackle is drawn
        // hanging down.
        tackle.Turned(Angles.Of((catchAt - rod).XY()) - 270);
        // The line is scaled in board units, hence BoardReach. It shares the hook's delay and
        // duration, so that its end keeps up with the hook.
        fisherman.FX_Fil.ScaleYTo(PiratePiece_Pecheur.LineScale * BoardReach(rod, catchAt), cast).After(windUp);
        fisherman.FX_Hamecon.MoveTo(catchAt, cast).After(windUp).OnStart(Cast).Then(ReelIn);
        // The fish starts as the hook arrives and takes 0.1 s longer than the cast. With a cast of
        // 0.5 s, the method returns the wind-up plus 1 s, and Land follows 0.1 s after that.
        fish.MoveTo(rod, cast + 0.1f).After(windUp + cast).OnStart(Hook).Then(Land);
        return windUp + 2 * cast;

        void Cast()
        {
            PlayFX(ZindoSFX.RecuperePoisson);
            tackle.SetActive(true);
        }

        void Hook()
        {
            // Raised a second time because dimming the board switches this sorting off.
            target.EnableSortingGroupForActionPirate();
            fish.Goutte.Play();
        }

        void ReelIn()
        {
            target.PlayPlouf();
            PlayFX(ZindoSFX.RecuperePoissonSplash);
            fisherman.FX_Fil.ScaleYTo(1, cast);
            fisherman.FX_Hamecon.LocalMoveTo(PiratePiece_Pecheur.HookRest, cast).Then(Surface);
        }

        void Surface()
        {
            PlayFX(ZindoSFX.Splash);
            fisherman.AnimSplash.Node.Position = rod;
            EnemyEffect.Replay(fisherman.AnimSplash);
            // Straightened only once the hook is back, ready for the next cast to be aimed.
            tackle.Turned(0);
        }

        void Land()
        {
            fisherman.Animation.Play(fisherman.Look.Idle);
            tackle.PutBack();
            target.ViderCase(false, true);
            // The view was carried to the rod and will be used again, so it goes back to the
            // centre of its cell.
            fish.At(0, 0).Turned(0);
            EndActionOn(target);
        }
    }

    private float RecupCaseVraiIvrogne(typeCaseEnvoi tcase)
    {
        const float Grab = 0.2f;
        const float Flight = 0.25f;

        if (!GetPiecePourIvrogne(out Piece? shelf))
            return StandDown();
        // Read now: a second drinker may take from the same shelf before this bottle arrives.
        int left = shelf.data.count;
        var drinker = Vue<PiratePiece_VraiIvrogne>(Type.vraiIvrogne);
        EnemyEffect bottle = getGOType(tcase);
        Face(shelf);
        drinker.PlayAction();
        shelf.EnableSortingGroupForActionPirate();
        // The count no longer includes the bottle being taken: with 2 left, it is the third.
        bottle.Node.Position = drinker.AnimPrendBouteille.Node.Position = shelf.P_Type_EtagereRhum.positionBouteille(
            left + 1
        );
        PlayFX(ZindoSFX.ExplosionFusee);

        // The bottle shows in its slot and flies at once to the drinker's hand, where it lands as the turn's wait ends.
        Tween.Pause(Grab, bottle.Node).Then(Show);
        // The spin lasts 0.2 s of the 0.25 s flight, so the bottle arrives upright.
        bottle.LocalRotateTo(360, 0.2f, Turn.Full).After(Grab);
        bottle.ScaleTo(0.19f, Flight).After(Grab);
        bottle.MoveTo(drinker.PosBouteilleFinal.Position, Flight).After(Grab).OnStart(Take).Then(Drink);
        return Grab + Flight;

        void Show()
        {
            PlayFX(ZindoSFX.IvrogneBoit);
            bottle.SetActive(true);
            drinker.PlayFxCombo();
        }

        void Take()
        {
            drinker.PlayAnimPrendBouteille();
            // Reads the count afresh, unlike left, so the shelf also shows what a second drinker
            // has taken.
            shelf.P_Type_EtagereRhum.AffichageBouteille(shelf.data.count, false);
        }

        void Drink()
        {
            bottle.PutBack();
            EndActionOn(shelf);
            // Only the drinker of the last bottle finishes the shelf. If two drinkers share the
            // last two, left is 1 for the first, which just reports, and 0 for the second, which
            // hits the emptied shelf and locks the board.
            if (left > 0)
            {
                shelf.Report(shelf.type, shelf.color, shelf.tOverlay);
                return;
            }
            shelf.HitEtagereRhum(shelf.posX >= X / 2);
            Tableau.TLock = 1.5f;
        }
    }

    /// <summary>The distance between two places of the world, in the units of the board, which may be scaled.</summary>
    private float BoardReach(Vector3 from, Vector3 to) => Reach(Node.ToLocal(from), Node.ToLocal(to));
}
