/*
 * Follows one stick from press to release. A cell's OnPointerDown calls OnStartDrag, OnUpdate then
 * moves the stick and tracks the cell under the finger, and OnStopDrag, called on release or when
 * the component is disabled, settles the outcome. Equal levels go to Merge, an empty cell takes
 * the stick through Drop outside the tutorial, and otherwise it is sent back. caseToDrag marks a
 * drag in progress, and caseCaverneOnEnter is the cell that would receive the stick.
 */
namespace MarvoZindo.Game.Treasure;

/// <summary>Carries a stick under the finger, then merges, moves or returns it. The board disables it to forbid drags.</summary>
public sealed class DragController(TableauCaverne _tableauCaverne) : Component
{
    private CaseCaverne? caseToDrag;
    private CaseCaverne? caseCaverneOnEnter;

    public bool isPointerDown => caseToDrag != null;

    /// <summary>Keeps the stick in sight above the finger.</summary>
    private static Vector2 decalage => new(0, TableauCaverne.GridScale);

    public void OnStartDrag(CaseCaverne cell)
    {
        caseToDrag = cell;
        _tableauCaverne.PostponeHelp();
        _tableauCaverne.OnStartDrag();
        if (_tableauCaverne.isTuto)
        {
            _tableauCaverne.desactiveMain = true;
            cell.SetSortingGroupOrder(TableauCaverne.LiftedOrder + 1);
        }
        else
        {
            cell.ActiveSortingGroup(true);
        }
    }

    public void OnStopDrag()
    {
        if (caseToDrag is not { } source)
            return;

        // Read before OnCaseOver clears it; a disabled controller gives no target, so the stick
        // goes home.
        CaseCaverne? target = Enabled ? caseCaverneOnEnter : null;
        OnCaseOver(null);
        caseToDrag = null;
        // Ends the cell's isDrag state, without which the redraw in Drop would skip the source.
        source.LetGo();
        source.SetSortingGroupOrder(TableauCaverne.LiftedOrder);
        if (!_tableauCaverne.isTuto)
            source.ActiveSortingGroup(false);

        if (target is null || target == source)
        {
            source.SendBack();
        }
        else if (target.getNumCase == source.getNumCase)
        {
            Merge(source, target);
        }
        else
        {
            SFXManager.PlayFX(SFXManager.CommonSFX.ApparitionPopup, volume: 0.6f);
            // In the tutorial even an empty cell refuses the stick, which leaves merging as the
            // one way to place it.
            if (target.HasDynamite || _tableauCaverne.isTuto)
                source.SendBack();
            else
                Drop(source, target, source.getNumCase, onAnswer: null);
        }
        _tableauCaverne.desactiveMain = false;
        _tableauCaverne.OnStopDrag();
        // A purchase answered during the drag has left the button grey.
        _tableauCaverne.MiseAJourBouton();
    }

    protected override void OnUpdate()
    {
        if (caseToDrag is null)
            return;

        Vector2 finger = Camera.ToWorld(InputHelper.GetTouchPosition());
        caseToDrag.HoldAt((finger + decalage).WithZ());
        // The finger itself picks the cell, not the stick drawn above it.
        OnCaseOver(CellUnder(finger));
    }

    // A stick picked up just before the board forbids drags goes back to its cell.
    protected override void OnDisable()
    {
        if (!Enabled)
            OnStopDrag();
    }

    private CaseCaverne? CellUnder(Vector2 finger) => _tableauCaverne.lesCases.Find(cell => cell.Contains(finger));

    private void OnCaseOver(CaseCaverne? cell)
    {
        if (cell == caseCaverneOnEnter)
            return;

        caseCaverneOnEnter?.OnDragOut();
        caseCaverneOnEnter = cell;
        cell?.OnDragOver();
    }

    private void Merge(CaseCaverne source, CaseCaverne target)
    {
        // Two sticks of level 3 give 4; two at TopLevel go past it and light the fuse.
        int result = source.getNumCase + 1;
        bool blasts = result > TableauCaverne.TopLevel;
        _tableauCaverne.merge |= _tableauCaverne.isTuto;
        // Must come before Drop: it marks the target as animating, so the redraw there is held
        // back until the clip has shrunk the old stick.
        target.PlayAnimFusion().Forget();
        if (blasts)
            _tableauCaverne.LightFuse();
        SFXManager.PlayFX(SFXManager.CommonSFX.FusionBombeur);
        if (result > TableauCaverne.LastQuietLevel)
            SFXManager.PlayFX(SFXManager.CommonSFX.UpgradeBombeur);

        bool awaited = blasts || ModelTresor.AfficheTutoCaverne;
        Drop(source, target, result, awaited ? () => _tableauCaverne.attenteServeur = false : null);
    }

    private void Drop(CaseCaverne source, CaseCaverne target, int result, Action? onAnswer)
    {
        List<CaseCaverne> cells = _tableauCaverne.lesCases;
        // Copies the stick's sprite and position, so it must run before the redraw clears them.
        source.SendTo(target);
        // A plain move goes the same way with its level unchanged: a 3 dropped on an empty cell
        // gives 3.
        ActionsTresor.MergeCaverne(cells.IndexOf(source), cells.IndexOf(target), result, onAnswer);
        _tableauCaverne.SetterLeTableauActuel();
    }
}
