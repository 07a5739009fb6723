/*
 * Throws an enemy's projectile at a cell and alters that cell on landing. Each SendCase method
 * picks a target, which the picker reserves, or returns StandDown when there is none; it then
 * turns the enemy where needed, describes the flight in a Jet and hands Throw a callback for the
 * landing. Throw starts the tweens and returns at once with a duration in seconds, so the
 * callbacks run later, in the order release, landing, linger, finish. The projectile belongs to
 * the sender's view and is reused, which is why it must be put back at the end.
 */
using static MarvoZindo.Game.Match3.ModelPiece;
using static MarvoZindo.Game.Match3.SFXZindoManager;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

// The enemies whose projectile jumps onto a cell, which changes only when it lands.
public sealed partial class Piece
{
    /// <summary>What an enemy sends.</summary>
    public enum typeCaseEnvoi
    {
        Caisse,
        Hamecon,
        Smoke,
        Prison,
        Tonneau,
        Dynamite,
        Crabe,
        Coquillage,
        Guitare,
        Tasse,
        Rhum,
        Poulpe,
    }

    private const int WidestOctopus = 3;

    public EnemyEffect getGOType(typeCaseEnvoi tcase)
    {
        Type sender = tcase switch
        {
            typeCaseEnvoi.Caisse => Type.macon,
            typeCaseEnvoi.Hamecon => Type.pecheur,
            typeCaseEnvoi.Smoke => Type.shaman,
            typeCaseEnvoi.Prison => Type.prisonnier,
            typeCaseEnvoi.Tonneau => Type.ivrogne,
            typeCaseEnvoi.Dynamite => Type.bombeur,
            typeCaseEnvoi.Crabe => Type.MecCrabe,
            typeCaseEnvoi.Coquillage => Type.sirene,
            typeCaseEnvoi.Guitare => Type.robinson,
            typeCaseEnvoi.Tasse => Type.officier,
            typeCaseEnvoi.Rhum => Type.vraiIvrogne,
            typeCaseEnvoi.Poulpe => Type.papa_poulpe,
            _ => Type.none,
        };
        // The projectile is the one held by the sender's view, not a new object; a view without
        // one raises the exception.
        return Vue<PiratePiece>(sender).FX ?? throw new ArgumentOutOfRangeException(nameof(tcase));
    }

    /// <summary>
    /// Changes only the sign of ScaleX, so the size is kept: 0.5 thrown from column 4 to column 2
    /// becomes -0.5. A target in the same column also gives the negative sign.
    /// </summary>
    private static void SetProjectileFaceCase(EnemyEffect proj, float posPieceX, float posCaseX) =>
        proj.Node.ScaleX = MathF.CopySign(proj.Node.ScaleX, posCaseX > posPieceX ? 1 : -1);

    private float SendCaseTavernier(typeCaseEnvoi tcase)
    {
        if (!GetPieceRandPourPirate(out Piece? target))
            return StandDown();
        // Reset only once a target is held, so a turn without a free cell leaves the counters as
        // they were.
        PersistantInfoNiv.CompteurTavernier = compteurIvrogne = 0;
        Face(target);
        SetProjectileFaceCase(getGOType(tcase), posX, target.posX);
        var jet = new Jet(ZindoSFX.LancerChoppe, 0.8f, 360)
        {
            Pace = 0.135f,
            Scale = 2.1f,
            ScaleLead = Jet.Settling,
        };
        return Throw(tcase, target, jet, () => target.Crush(Type.tonneau));
    }

    private float SendCasePrisonnier(typeCaseEnvoi tcase)
    {
        if (!GetPieceRandPourPrisonnier(out Piece? target))
            return StandDown();
        if (CasePrisonUnCoupSurDeux)
            PersistantInfoNiv.CompteurPrisonier = compteurPrisonnier = 0;

        PiratePiece view = Enemy;
        SpriteView bars = view.GetPrisonPrisonier();
        LancerAction(80, () => bars.Node.Order += 1000);
        // Sets an absolute order, which ends the raise of 1000 made by the earlier action.
        LancerAction(500, () => bars.Ordered(view.sorting + 4));
        var jet = new Jet(ZindoSFX.None, 1, 270) { Scale = 0.53f, ScaleLead = Jet.Settling };
        return Throw(tcase, target, jet, Land) + 0.05f;

        void Land()
        {
            PlayFX(ZindoSFX.AfficherPrison);
            target.PlayImpact();
            target.CacheAllPrevisu();
            // Calls ChangeType directly instead of Become, which would also set the colour to
            // vide.
            target.ChangeType(Type.prison, TesterCasse: false);
        }
    }

    private float SendCaseMacon(typeCaseEnvoi tcase)
    {
        if (!GetPieceRandPourPirate(out Piece? target))
            return StandDown();
        Face(target);
        SetProjectileFaceCase(getGOType(tcase), posX, target.posX);
        var jet = new Jet(ZindoSFX.LancerCaisses, 1.2f, 180) { Turn = Turn.Shortest };
        return Throw(tcase, target, jet, () => target.Crush(Type.mur)) + 0.3f;
    }

    private float SendCaseBombeur(typeCaseEnvoi tcase)
    {
        // Must come before the choice, which leaves out the cells listed here. The choice also
        // needs at least three candidates: with two free cells elsewhere, the bomber stands down.
        GetCasesAutourBombeur();
        if (!GetPieceRandPourBombeur(out Piece? target))
            return StandDown();
        Face(target);
        SetProjectileFaceCase(getGOType(tcase), posX, target.posX);
        return Throw(tcase, target, new Jet(ZindoSFX.LancerDynamite, 1, 411), Land);

        void Land()
        {
            PlayFX(ZindoSFX.Laugh1);
            target.Become(Type.dynamite);
        }
    }

    private float SendCaseMecCrabe(typeCaseEnvoi tcase)
    {
        if (!GetPieceRandPourPirate(out Piece? target))
            return StandDown();
        return Throw(tcase, target, new Jet(ZindoSFX.ExplosionFusee, 1, 0) { Scale = 0.9f }, Land);

        void Land()
        {
            PlayFX(ZindoSFX.LanceurCrabeLance);
            target.Crush(Type.crabe);
            target.ActionFaitePourCeTour = true;
        }
    }

    private float SendCaseSirene(typeCaseEnvoi tcase)
    {
        if (!GetPieceRandPourPirate(out Piece? target))
            return StandDown();
        Face(target);
        PlayFX(ZindoSFX.SireneLanceCoquillage);
        return Throw(tcase, target, new Jet(ZindoSFX.None, 1, 0) { Scale = 0.65f }, Land);

        void Land()
        {
            target.Become(Type.coquillage);
            target.newlyCreated = true;
            // The shell's view is replayed only after Become has made the cell a shell.
            EnemyEffect.Replay(target.P_Type_Coquillage.AnimAjoutCoquillage);
        }
    }

    private float SendCaseRobinson(typeCaseEnvoi tcase)
    {
        if (!GetPieceRandPourRobinson(out Piece? target))
            return StandDown();
        Face(target);
        // Tested after Face, which may have just turned the enemy.
        if (!Enemy.FacesRight)
            getGOType(tcase).Turned(0);
        return Throw(tcase, target, new Jet(ZindoSFX.RobinsonLance, 1, -480) { Scale = 0.25f }, Land);

        void Land()
        {
            target.PlayImpact();
            if (target.isBiere)
                target.DestructionOverlayBiere();
            target.ChangeCouleur(Couleur.vide);
            target.ChangeOverlay(Overlay.vide, false, true);
            target.Become(Type.guitare);
        }
    }

    private float SendCaseOfficier(typeCaseEnvoi tcase)
    {
        if (!GetPieceRandPourOfficier(out Piece? shelf))
            return StandDown();
        Face(shelf);
        var officer = Vue<PiratePiece_Officier>(Type.officier);
        PieceEtagereTasse cups = shelf.P_Type_EtagereTasse;
        // The picker has already added the new cup to the count: a shelf that held 4 now says 5,
        // and the throw aims at positionTasse(5). The shelf's own display catches up in onGone,
        // when the flying cup is put away.
        Vector3 slot = cups.positionTasse(shelf.data.count);
        var jet = new Jet(ZindoSFX.OfficierBoit, 1, 360) { Linger = 0.36f };
        return Throw(tcase, shelf, jet, Land, slot, onGone: () => cups.AffichageTasses(shelf.data.count, false));

        void Land()
        {
            officer.AnimAjoutTasse.Node.Position = slot;
            officer.PlayAnimAjoutTasse();
            shelf.AnimAjoutTasseEtagere();
        }
    }

    private float SendCasePapaPoulpe(typeCaseEnvoi tcase)
    {
        // Asks for widths in a cycle, 1, 2, 3, then 1 again: a counter of 2 asks for 2 % 3 + 1 =
        // 3. The picker overwrites the counter with the width granted, so a refused 3 leaves 1 and
        // the next throw asks for 2.
        if (!GetPieceRandPapaPoulpeTest(out Piece? target, compteurPapaPoulpe % WidestOctopus + 1))
            return StandDown();
        int width = PersistantInfoNiv.CompteurPapaPoulpe = compteurPapaPoulpe;
        Face(target);
        var father = Vue<PiratePiece_PapaPoulpe>(Type.papa_poulpe);
        father.transformPoulpe.SetActive(true);
        var jet = new Jet(ZindoSFX.LancerCaisses, 1, 360) { Scale = 0.5f, Linger = 0.3f };
        float flight = Throw(tcase, target, jet, Land, onGone: () => father.animExplosionEau.SetActive(false));
        // Throw does not count the linger, so it is added here with time for the arms: at width 3
        // they unfold in 2 × 0.22 = 0.44 s after the landing, at width 2 in 0.3 s.
        return flight + jet.Linger + (width == WidestOctopus ? 0.5f : 0.4f);

        void Land()
        {
            PlayFX(ZindoSFX.RecuperePoissonSplash);
            father.animExplosionEau.SetActive(true);
            father.transformPoulpe.SetActive(false);
            // Has to precede the routine, which reads the number of arms from the type: width 3
            // gives poulpe1 + 2.
            target.Become(Type.poulpe1 + (width - 1));
            target.StartRoutine(target.ChangeCaseEnPoulpe(), nameof(ChangeCaseEnPoulpe));
        }
    }

    /// <summary>Winds up and throws; returns the seconds until the landing.</summary>
    private float Throw(
        typeCaseEnvoi tcase,
        Piece target,
        Jet jet,
        Action onLanding,
        Vector3? aim = null,
        Action? onGone = null
    )
    {
        EnemyEffect projectile = getGOType(tcase);
        Vector3 end = aim ?? target.Node.Position;
        float windUp = Enemy.Look.Release;
        // Time grows with distance: a pace of 0.135 over a reach of 4 gives 0.54 s. With a release
        // at 0.55 s, the landing is due 1.09 s after the call.
        float flight = jet.Pace * Reach(projectile.Node.Position, end);
        Enemy.PlayAction();
        target.EnableSortingGroupForActionPirate();

        projectile.LocalRotateTo(jet.Spin, flight - Jet.Settling, jet.Turn).After(windUp);
        // The sign is read from the current ScaleX, so a projectile must be mirrored before Throw
        // or it would flip during the flight.
        if (jet.Scale is { } scale)
            projectile
                .ScaleTo(new Vector3(MathF.CopySign(scale, projectile.Node.ScaleX), scale, 1), flight - jet.ScaleLead)
                .After(windUp);
        // The projectile stays hidden through the wind-up and appears only when the jump starts.
        projectile.JumpTo(end, jet.Power, flight).After(windUp).OnStart(Release).Then(Land);
        return windUp + flight;

        void Release()
        {
            if (jet.Sound != ZindoSFX.None)
                PlayFX(jet.Sound);
            projectile.SetActive(true);
        }

        void Land()
        {
            onLanding();
            if (jet.Linger > 0)
                Tween.Pause(jet.Linger, projectile.Node).Then(Finish);
            else
                Finish();
        }

        void Finish()
        {
            // Put back before onGone and EndActionOn, so the projectile is hidden at its rest pose
            // when they run.
            projectile.PutBack();
            onGone?.Invoke();
            EndActionOn(target);
        }
    }

    /// <summary>
    /// Measured in the plane, so a difference in depth does not lengthen the flight.
    /// </summary>
    private static float Reach(Vector3 from, Vector3 to) => (to - from).XY().Length();

    /// <summary>Takes a colourless kind in place of the content, which does not count for the objectives.</summary>
    private void Become(Type kind)
    {
        CacheAllPrevisu();
        ChangeCouleur(Couleur.vide);
        ChangeType(kind, TesterCasse: false);
    }

    /// <summary>
    /// Become with a burst on the cell first; callers that want no burst, or another effect, use
    /// Become alone.
    /// </summary>
    private void Crush(Type kind)
    {
        PlayImpact();
        Become(kind);
    }

    private void PlayImpact() => DestructionCaisse.Play(CellEffects.PlainBurst);
}
