/*
 * Routines by which an enemy alters cells over several waits. Both bolt conversions go through
 * Bless, which winds up with Invoke, stretches the bolt with Strike and swaps the piece when it
 * hits; TireSurCombos times its own strike on a bonus and shares only AimBolt. They all use the
 * enemy's own EnemyFX as the bolt and put it back once it has struck. ChangeCaseEnPoulpe runs on
 * the landed octopus itself, whose type must already be set.
 */
using static MarvoZindo.Game.Match3.SFXZindoManager;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

// The priest's and the sorcerer's bolts, and the unfolding of a thrown octopus.
public sealed partial class Piece
{
    private const float SpellOverlay = 0.4f;
    private const float BoltTime = 0.15f;
    private const float BlessingLock = 0.5f;

    private PiratePiece_Mage Mage => Vue<PiratePiece_Mage>(type);

    private IEnumerator<Wait> ChangeCrabeEnTortue(Piece p)
    {
        PlayFX(ZindoSFX.CureChangeCrabe);
        return Bless(p, ZindoSFX.None, () => p.ChangeType(Type.tortue, isObjectif: false));
    }

    private IEnumerator<Wait> ChangeCaseCanon(Piece PC)
    {
        // Runs at the call itself, because this method is no iterator; the body of Bless starts
        // only when its result is first advanced.
        TakeTheStage();
        return Bless(PC, ZindoSFX.EclairSorcier, Transform);

        void Transform()
        {
            PC.CacheAllPrevisu();
            PC.ChangeType(Rng.Range(0, 100) > 50 ? Type.FuseeH : Type.FuseeV, isObjectif: false);
            PC.newlyCreated = true;
        }
    }

    private IEnumerator<Wait> Bless(Piece target, ZindoSFX boltSound, Action transform)
    {
        var priest = Vue<PiratePiece_Cure>(Type.cure);
        EnemyEffect bolt = EnemyFX;
        priest.fxTransformation.Hidden().Node.Position = target.Node.Position;
        yield return Invoke(target);

        if (boltSound != ZindoSFX.None)
            PlayFX(boltSound);
        priest.Flare(fadeAfter: 0.3f);
        // The chain runs beside the wait below: the hit comes after BoltTime, 0.15 s, so the 0.8 s
        // wait leaves the transformation effect about 0.65 s on view. With a wait shorter than
        // BoltTime, the effect would be hidden before it is shown, and then stay on.
        Strike(target)
            .Then(() =>
            {
                PlayFX(ZindoSFX.LancerChoppe);
                priest.fxTransformation.SetActive(true);
                target.PlayImpact();
                transform();
                bolt.PutBack();
                target.sortingGroupEnfant.Enabled = false;
                // The board waits for the change to be seen.
                Tableau.TLock = Tableau.TChute = BlessingLock;
            });
        yield return Wait.Seconds(0.8f);

        priest.fxTransformation.SetActive(false);
    }

    private void TakeTheStage()
    {
        sortingPirate.Enabled = true;
        Tableau.AfficherOverlay(SpellOverlay);
    }

    /// <summary>Turns to the target and raises the glowing emblem; the wait lasts until the bolt is due.</summary>
    private Wait Invoke(Piece target)
    {
        target.EnableSortingGroupForActionPirate();
        Face(target);
        SetProjectileFaceCase(EnemyFX, posX, target.posX);
        Mage.PlayAction();
        Mage.glow.FadeTo(0.9f, 0.2f);
        return Wait.Seconds(Mage.Look.Release);
    }

    private Tween Strike(Piece target)
    {
        SpriteView glow = Mage.glow;
        // Flattened first, since AimBolt makes the bolt visible while the tween's end value is
        // being worked out.
        EnemyFX.Node.ScaleY = 0;
        return EnemyFX.ScaleYTo(AimBolt(target), BoltTime).Then(() => glow.FadeTo(0, BoltTime));
    }

    /// <summary>Shows the bolt pointing at a cell, and returns the scale at which it reaches it.</summary>
    private float AimBolt(Piece target)
    {
        (Vector3 from, Vector3 to) = (EnemyFX.Node.Position, target.Node.Position);
        EnemyFX.Turned(Angles.Of((to - from).XY()) - 90).SetActive(true);
        // A target 3.26 away needs a scale of 3.26 / 1.63 = 2.
        return BoardReach(from, to) / EnemyEffect.BoltLength;
    }

    private IEnumerator<Wait> TireSurCombos(Piece combo)
    {
        (PiratePiece_Sorcier sorcerer, EnemyEffect bolt) = (P_Pirate_Sorcier, EnemyFX);
        MettreEnValeurBonus();
        sorcerer.PlayAction();
        yield return Wait.Seconds(sorcerer.Look.Release);

        PlayFX(ZindoSFX.EclairSorcier);
        sorcerer.ShowSkull(false);
        bolt.Scaled(0)
            .ScaleTo(AimBolt(combo), 0.3f)
            .Then(() =>
            {
                (combo.shownView as BoosterView)?.Wither();
                combo.PlayDestructionCombo();
                PlayFX(ZindoSFX.SorcierAttaque);
                Tableau.TLock = Tableau.TChute = 0.75f;
            });
        // Twice the bolt's 0.3 s growth, so the cell is emptied only after the hit has withered
        // the bonus and played its destruction.
        yield return Wait.Seconds(0.6f);

        combo.ViderCase(false, true);
        bolt.PutBack();
        EnleverValeurBonus();
        EndActionOn(combo);
        PersistantInfoNiv.CompteurSorcier = compteurTourSorcier = 0;
    }

    private IEnumerator<Wait> ChangeCaseEnPoulpe()
    {
        // The width less one: poulpe1 gives 0 and covers no other cell; poulpe1 + 2 gives 2, so
        // the two cells to the right become referents of this one, 0.22 s apart.
        int arms = type - Type.poulpe1;
        if (arms == 1)
            P_Type_Poulpe.Anim_AjoutPoulpe2();
        else if (arms == 2)
            P_Type_Poulpe.Anim_AjoutPoulpe3();

        foreach (Piece covered in CellsTowards(1, 0).Take(arms))
        {
            yield return Wait.Seconds(arms == 1 ? 0.3f : 0.22f);
            PlayFX(ZindoSFX.PoulpeDepli);
            covered.Crush(Type.referent);
            covered.RefTo = this;
        }
        masterPiece |= IsPoulpe;
    }
}
