/*
 * Works out what a hit does to beer barrels, cup and rum shelves, shells and fish. A barrel bursts
 * first, then RepandreBiere covers its cell and the neighbours through RemplirCaseBiere, while
 * AddCaseBiere records the wet cells of the round. A shelf spans several cells, so a hit on one of
 * them is passed to Ancre, whose data.count holds the remaining items. LoseItem takes items off
 * one by one; LoseLastItem and then ThrowShelf remove the shelf itself.
 */
using static MarvoZindo.Game.Match3.ModelPiece;
using static MarvoZindo.Game.Match3.SFXZindoManager;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

public sealed partial class Piece
{
    private const float ShelfHitLock = 0.55f;
    private const float ShelfThrowLock = 0.8f;

    /// <summary>
    /// Voisine gives null beyond the edge and OfType drops it, so a corner cell has only three
    /// neighbours here.
    /// </summary>
    private IEnumerable<Piece> EightNeighbours =>
        sides.Concat(corners).Select(to => Voisine(to.dx, to.dy)).OfType<Piece>();

    public static void AddCaseBiere(int idround, Piece item)
    {
        List<Piece> covered = Tableau.piecesOverlayBiere[idround];
        // Spills can overlap, and a cell wetted twice must be listed once.
        if (!covered.Contains(item))
            covered.Add(item);
    }

    /// <summary>A hit barrel breaks, then spills its beer.</summary>
    public void HitTonneau()
    {
        hasSpreadBiereTour = Tableau.hasExploserBiereTour = true;
        PlayDestructionChope();
        PlayFX(ZindoSFX.RepandreBiere);
        Tableau.TLock = 1.05f;
        // The barrel stays in its cell until the callback empties it, after the spill and the
        // further delay inside RepandreBiere.
        LancerAction(500, () => RepandreBiere(() => ViderCase(true, true)));
    }

    public void RepandreBiere(Action viderCase)
    {
        int round = ModelTableaux.GetIDRound;
        AddCaseBiere(round, this);
        RemplirCaseBiere(false);
        // The filter is lazy: isokBiere is read as the loop reaches each cell, after the earlier
        // ones were covered.
        foreach (Piece neighbour in EightNeighbours.Where(cell => cell.isokBiere))
        {
            neighbour.RemplirCaseBiere(false);
            neighbour.hasSpreadBiereTour = true;
            AddCaseBiere(round, neighbour);
        }
        // Passing false above skips this refresh for each cell, so one call serves the whole
        // spill.
        Tableau.UpdateCasesBiere();
        LancerAction(300, viderCase);
    }

    /// <summary>Covers the cell with beer. <paramref name="newCase"/>: the puddle grows by itself at a turn's end.</summary>
    public void RemplirCaseBiere(bool newCase)
    {
        ChangeOverlay(Overlay.biere, false, false);
        ShowBeerDrip();
        if (newCase)
        {
            PlayFX(ZindoSFX.RemplirBiere);
            Tableau.UpdateCasesBiere();
            // The flag outlives the cell, so it is lowered even when the level is left meanwhile.
            Tableau.LancerExplosion(1700, () => Tableau.AnimRemplissage = false);
        }
        // Runs for both kinds of filling, once the overlay has changed.
        Tableau.DoDefinirTypesBooms();
        vue_Zindo.MajObjectifsCount();
    }

    public void FaisPeterTonoExplosif()
    {
        foreach (Piece cell in EightNeighbours)
        {
            // A cell in the same column has no side of its own, so the half of the board decides.
            // From column 5, column 4 gives left, column 6 right, and column 5 right because 5 >
            // 3.
            bool aDroite = cell.posX == posX ? posX > 3 : cell.posX > posX;
            Tableau.sCallMonBoum(
                Rng.Range(0.15f, 0.25f),
                cell.posX,
                cell.posY,
                false,
                Type.none,
                true,
                false,
                0,
                aDroite,
                cell.type == Type.normal
            );
        }
    }

    /// <summary>A hit on any cell of a cup shelf. An emptied shelf stays while there are officers to refill it.</summary>
    public void FrapperEtagereTasse(bool aDroite)
    {
        int officers = ModelTableaux.GetNbCaseDeCeTypeDansLeTableauActuel(Type.officier);
        int cupsOnBoard = ModelTableaux.GetNbCaseDeCeTypeDansLeTableauActuel(Type.etagere_de_tasse);
        // With 2 officers and 2 cups counted this is true; with 1 and 2, or with no officer, it is
        // false.
        bool awaitsOfficers = officers >= 1 && officers >= cupsOnBoard;
        Piece shelf = Ancre;

        // A count of 3 falls to 2, then 1. The next hit empties the shelf but keeps it if officers
        // are awaited, and throws it otherwise. An empty shelf that still awaits officers matches
        // neither branch, so the hit changes nothing.
        if (shelf.data.count >= 2 || (shelf.data.count == 1 && awaitsOfficers))
        {
            shelf.LoseItem(shelf.P_Type_EtagereTasse);
            shelf.isEtagereVide |= shelf.data.count == 0;
        }
        else if (!awaitsOfficers)
        {
            shelf.LoseLastItem(shelf.P_Type_EtagereTasse);
            HitEtagereTasse(aDroite);
        }
    }

    /// <summary>A hit on any cell of a rum shelf.</summary>
    public void FrapperEtagereRhum(bool aDroite)
    {
        Piece shelf = Ancre;
        // Nothing refills this shelf here, so a count of 1 or 0 goes straight to the throw.
        if (shelf.data.count >= 2)
        {
            shelf.LoseItem(shelf.P_Type_EtagereRhum);
            return;
        }
        shelf.LoseLastItem(shelf.P_Type_EtagereRhum);
        HitEtagereRhum(aDroite);
    }

    public void HitEtagereTasse(bool aDroite) => Ancre.ThrowShelf(aDroite);

    public void HitEtagereRhum(bool aDroite) => Ancre.ThrowShelf(aDroite);

    public void AnimHitEtagere() => ShakeEnfant(new Vector3(0.12f, 0.06f, 0));

    public void AnimAjoutTasseEtagere() => ShakeEnfant(new Vector3(0, -0.06f, 0));

    public void ChangerEtatCoquillage()
    {
        AnimeEtatCoquillage = true;
        // The state is read before the type changes, so a fresh shell, whose state comes from the
        // parity of moves and position, turns into an explicit open or closed one. Nothing is
        // reported, since no shell is destroyed.
        ChangeType(isCoquillageActive ? Type.coquillageFerme : Type.coquillageOuvert, isObjectif: false);
    }

    /// <summary>A fish that a booster hits is lost: it does not count.</summary>
    public void ExpulserPoisson()
    {
        // A second hit during the death must not start it again. The fish stays in its cell until
        // the callback empties it.
        if (P_Type_Poisson.IsDying)
            return;
        RaiseEnfant(Layers.SurFX, 50);
        P_Type_Poisson.Die(() =>
        {
            sortingGroupEnfant.Enabled = false;
            ViderCase(false, true);
        });
    }

    private void LoseItem(ShelfView view)
    {
        AnimHitEtagere();
        // The count is lowered before the call, so the view draws what is left.
        view.ShowItems(--data.count, destruction: true);
        Report(type, color, tOverlay);
        Tableau.TLock = ShelfHitLock;
    }

    private void LoseLastItem(ShelfView view)
    {
        // A shelf emptied by an earlier hit has no item left to break, so it goes without the
        // destruction effect.
        view.ShowItems(0, destruction: data.count > 0);
        data.count = 0;
        Tableau.TLock = ShelfThrowLock;
    }

    private void ThrowShelf(bool aDroite)
    {
        // One blast can reach several cells of a shelf, and they all lead to this anchor; DoneHit
        // lets only the first throw it.
        if (DoneHit || shownView is not ShelfView view)
            return;
        DoneHit = true;
        PlayFX(ZindoSFX.ExplosionFusee);
        ExpulserSurCotes(view.Node, aDroite, view.RestPosition, true);
        // It looks for cells whose RefTo is this one, so it has to run on the anchor.
        LibererCases();
    }
}
