/*
 * Decides what an explosion does to a cell. DoMeBoum clears a plain piece and hits its neighbours
 * through BoumNextToMe; any other content goes to SpecialBoum, which may fire a booster and then
 * looks for the one handler that fits. The Hit methods that return a bool form a chain, where the
 * first to return true ends the search. Direct hits and hits from next door share these handlers
 * but differ in what they do to overlays and rocks. Most outcomes set Tableau.TLock to the time
 * their animation needs.
 */
using static MarvoZindo.Game.Match3.ModelPiece;
using static MarvoZindo.Game.Match3.SFXZindoManager;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

// What a cell does when it explodes, when a booster hits it, and when a neighbour explodes.
public sealed partial class Piece
{
    private const float BreakLock = 0.15f;
    private const int StarWindUp = 550;

    /// <summary>The neighbours below, above, to the right and to the left.</summary>
    public Piece? _BC => Voisine(0, 1);
    /// <summary>
    /// Rows are numbered downwards, so the cell above has the smaller posY.
    /// </summary>
    public Piece? _HC => Voisine(0, -1);
    public Piece? _DC => Voisine(1, 0);
    public Piece? _GC => Voisine(-1, 0);

    /// <summary>
    /// Gives a side to hits that come without a direction: column 3 counts as left, column 4 as
    /// right.
    /// </summary>
    private bool IsOnTheRight => posX > 3;

    /// <summary>Runs a step after a delay, unless the cell has been destroyed by then.</summary>
    public void LancerAction(int delayMs, Action fn)
    {
        // Nobody awaits the task, so the caller goes on at once. The delay is in milliseconds,
        // unlike the seconds of Tableau.TLock.
        CallLater().Forget();

        async Task CallLater()
        {
            await AsyncUtils.Delay(delayMs);
            if (!Destroyed)
                fn();
        }
    }

    public void DoMeBoum(bool noadj, bool isCombo, int nbPiece, bool aDroite, bool normalCombo)
    {
        if (isTrou)
            return;
        // For anything but a plain piece only the direction is passed on; the neighbours are
        // spared and the other arguments are ignored.
        if (type != Type.normal)
        {
            SpecialBoum(aDroite);
            return;
        }

        if (!normalCombo && tOverlay == Overlay.vide)
            PlayFX(ZindoSFX.ExplosionSTD);
        if (!isVide)
        {
            ExploseCase(isCombo, nbPiece, isObjectif: true);
            if (!noadj)
                BoumAdjacent();
        }
        // The smoke was counted with the piece.
        if (!isVide || isCombo)
            ClearSmoke(isObjectif: false);
        // Must come before the colour is cleared, because ChangeOverlay reports the piece's
        // current colour along with the beer.
        ClearOldBeer();
        ChangeCouleur(Couleur.vide);
        ChangeType(Type.normal);
        CacheAllPrevisu();
        Tableau.TLock = BreakLock;
    }

    /// <summary>Explodes the cell as though it held a booster.</summary>
    public void DoMeBoum(Type typeAs, bool noadj)
    {
        if (isTrou)
            return;
        // The cell is cleared like a plain one first, and the booster is launched from the
        // argument, not from the cell's type. A bomb waits 1.5 s for its animation, and is dropped
        // if the cell is destroyed meanwhile.
        Report(typeAs, Couleur.vide, Overlay.vide);
        DoMeBoum(noadj, false, 0, true, false);
        if (typeAs != Type.Bombe)
        {
            Launch(typeAs);
            return;
        }
        PlayDestructionBombeEtoile();
        LancerAction(1500, () => Launch(Type.Bombe));
    }

    public void BoumAdjacent()
    {
        _BC?.BoumNextToMe();
        _HC?.BoumNextToMe();
        _DC?.BoumNextToMe();
        _GC?.BoumNextToMe();
    }

    /// <summary>A direct hit on anything but a plain piece.</summary>
    public void SpecialBoum(bool aDroite)
    {
        // Kept because FireBooster can turn the cell into a plain one before the last handler
        // looks at it.
        Type hit = type;
        if (isprison)
            PlayDestructionCage();
        else if (hit == Type.rocher1 || (data.isRocher && !hasBreakStone))
            PlayRockBreak();
        CacheAllPrevisu();

        // Smoke stays on a rock that still has a layer to lose; on other contents it goes, and is
        // counted.
        if (hit is not (Type.rocher1 or Type.rocher2))
            ClearSmoke(isObjectif: true);
        if (soloClick)
            FireBooster();
        ClearOldBeer();

        // Each test runs only if those before it returned false, so a single handler takes the
        // hit.
        if (Ancre.Is4Cases)
            HitPirate4Cases(aDroite);
        else if (!HitLargePiece(aDroite) && !HitSmallEnemy(aDroite) && !HitFragilePiece())
            HitSturdyPiece(hit);
    }

    /// <summary>The milder hit of a plain piece that explodes next door.</summary>
    public void BoumNextToMe()
    {
        if (isTrou)
            return;
        // Beer is washed off even a plain neighbour, which is otherwise left alone.
        ClearOldBeer();
        if (HitLargePiece(IsOnTheRight) || HitFragilePiece())
            return;

        if (IsCochonZindo && !ModelZindo.IsTirelireCashmodeActif)
            ExpulserCochon();
        else if (type == Type.mur)
            BreakWall(overlayDetruit: false);
        else if (data.isRocher && !hasBreakStone)
        {
            // Lets neighbours take only one layer while the flag is set: a rocher1 between two
            // exploding cells becomes rocher2, and the second explosion is ignored. Direct hits
            // still take a layer. The flag and the effect both read the type, so they come before
            // LoseRockLayer changes it.
            hasBreakStone = type != Type.rocher3;
            PlayRockBreak();
            LoseRockLayer(overlayDetruit: false);
        }
    }

    private void FireBooster()
    {
        // Read now, since Spend resets the type before it launches.
        Type booster = type;
        if (IsBombe)
        {
            PlayDestructionBombe(big: false);
            Tableau.TLock = 0.5f;
            LancerAction(200, Spend);
        }
        else if (IsCouleur)
        {
            // It stays on its cell until its last bolt has struck.
            EnableSortingGroupForActionPirate();
            ActivateFxCouleur((int)color, true);
            Tableau.AfficherOverlay(0.4f);
            Launch(booster);
            Tableau.TLock = BreakLock;
        }
        else
        {
            if (IsEtoile)
                AnimEtoileExplo.Play();
            Spend();
        }

        // The cell turns plain before the launch, so a blast that comes back over it does not find
        // the booster again. A bomb gets here after 200 ms, a rocket or a star at once, and a
        // colour bomb not at all.
        void Spend()
        {
            ChangeType(Type.normal);
            DisplayFxConnection(false, 0);
            Launch(booster);
        }
    }

    private void Launch(Type booster)
    {
        // Any other type launches nothing.
        switch (booster)
        {
            case Type.FuseeV:
                Tableau.BoumFuseeV(posX, posY, false, false, false);
                break;
            case Type.FuseeH:
                Tableau.BoumFuseeH(posX, posY, false, false, false);
                break;
            case Type.Bombe:
                PlayFX(ZindoSFX.ExplosionBombe);
                Tableau.BoumBombe(posX, posY, Tableau.maxBombe);
                break;
            case Type.etoile:
                Tableau.BoumEtoile(posX, posY, StarWindUp);
                break;
            case Type.Couleur:
                Tableau.BoumCouleur(posX, posY);
                break;
        }
    }

    /// <summary>The obstacles that take any hit in the same way. False for every other content.</summary>
    private bool HitFragilePiece()
    {
        if (isCoquillageActive)
        {
            PlayDestructionCoquillage();
            ViderCase(true, true);
            Tableau.TLock = BreakLock;
        }
        else if (type == Type.tonneau)
            HitTonneau();
        else if (type == Type.dynamite)
        {
            ClearSmoke(isObjectif: true);
            PlayDestructionTono();
            ViderCase(true, true);
            Tableau.TLock = 1.2f;
        }
        else if (isGuitare)
        {
            // The guitar is not emptied, so it can be hit again. The 0.5 s lock matches the hover
            // of its note, whose flight then sets Tableau.TChute.
            ClearSmoke(isObjectif: true);
            PlayDestructionGuitare();
            Tableau.TLock = 0.5f;
        }
        else
            return false;
        return true;
    }

    private void HitSturdyPiece(Type hit)
    {
        switch (hit)
        {
            case Type.mur:
                BreakWall(overlayDetruit: true);
                break;
            case Type.rocher1 or Type.rocher2 or Type.rocher3:
                LoseRockLayer(overlayDetruit: true);
                break;
            case Type.prison:
                ChangeType(Type.normal);
                Tableau.TLock = BreakLock;
                break;
            // When the guard fails, the hit does nothing more here.
            case Type.Piece1 when !ModelZindo.IsGainRhumActif:
                ExpulserCochon();
                break;
            case Type.poisson:
                ExpulserPoisson();
                Tableau.TLock = 1.5f;
                break;
        }
    }

    private void BreakWall(bool overlayDetruit)
    {
        PlayDestructionMur();
        ViderCase(true, overlayDetruit);
        Tableau.TLock = BreakLock;
    }

    /// <summary>Only the last layer may take the overlay with it.</summary>
    private void LoseRockLayer(bool overlayDetruit)
    {
        // A rock takes three hits: rocher1, rocher2, rocher3, then an empty cell.
        if (type == Type.rocher3)
            ViderCase(true, overlayDetruit);
        else
            ChangeType(type == Type.rocher1 ? Type.rocher2 : Type.rocher3, overlayDetruit: false);
        Tableau.TLock = BreakLock;
    }

    private void PlayRockBreak()
    {
        // Reads the current type, so it must run before the rock loses its layer.
        if (type != Type.rocher3)
        {
            PlayDestruRoche12();
            return;
        }
        PlayFX(ZindoSFX.DestructionPierre);
        PlayDestruRoche3();
    }
}
