/*
 * Runs the cave board: drops and purchases change the grid in ModelTresor at once and join a queue
 * that goes to the service in batches. MergeCaverne and AddItemCaverne fill the queue, and
 * DoMergeCaverne sends it when it is full, when a timer ends or when a caller must wait. One batch
 * is in flight at a time; its reply sends what was held back meanwhile, or else fetches a new item
 * cycle if one is wanted and answers the callbacks.
 */
namespace MarvoZindo.Game.State;

public static partial class ActionsTresor
{
    /// <summary>The highest level of a cave item; merging two of them breaks a cell of the cave.</summary>
    private const int TopLevel = 15;
    private const int FullBatch = 15;
    /// <summary>
    /// Stands as the source cell of a bought item, so a level 3 item placed in cell 7 is sent as
    /// "-1,7,3".
    /// </summary>
    private const int NewItem = -1;
    private const float FlushDelayAfterPurchase = 2;
    private const float FlushDelayAfterDrop = 8;
    private const string MergeOverlay = "merge_caverne";
    private const string CycleOverlay = "merge_caverne_cycle";

    private static readonly List<(int From, int To, int Level)> MergeCaverneWaiting = [];
    private static Action? OnMergeCaverneComplete;
    private static Action<ResultatActionTresor>? OnAddItemCaverneComplete;
    private static bool GetCycleCadeauWaiting;
    private static int MergeCaverneRhumDepense;
    private static bool MergeCaverneEnCours;
    private static bool DoMergeCaverneWaiting;

    // Kept apart from OnMergeCaverneComplete, which any drop overwrites.
    private static Action? _answerFlushedPurchases;
    /// <summary>
    /// True when the click found no item to draw, so the reply with the new cycle must run the
    /// purchase again.
    /// </summary>
    private static bool _itemOwedAfterCycle;

    /// <summary>False while cave moves are waiting to be sent: a reply's grid would undo them.</summary>
    public static bool CanMajGrille => MergeCaverneWaiting.Count == 0 && !DoMergeCaverneWaiting;

    /// <summary>One drop on the cave board: a move to an empty cell, or a merge into an item of level resultat.</summary>
    public static void MergeCaverne(int from, int to, int resultat, Action? callback = null)
    {
        MergeCaverneWaiting.Add((from, to, resultat));
        OnMergeCaverneComplete = callback;

        var grid = ModelTresor.schema_etape;
        // Read before the target cell is overwritten, since a filled target is what tells a merge
        // from a move.
        var merged = grid[to] > 0;
        grid[from] = 0;
        // Two items of level 14 leave one of level 15, while two of level 15 give 16 and empty the
        // cell.
        grid[to] = resultat > TopLevel ? 0 : resultat;

        var topMerge = merged && resultat >= TopLevel;
        if (topMerge)
            BlockInput(MergeOverlay);

        var noPairLeft = merged && ModelTresor.HasMergable() is null;
        if (callback is not null || topMerge || noPairLeft || MergeCaverneWaiting.Count >= FullBatch)
            DoMergeCaverne();
        else
            SetTimeout.Add(DoMergeCaverne, FlushDelayAfterDrop);
    }

    /// <summary>Sends the queued cave moves and calls back once the service has answered them.</summary>
    public static void ForceMergeCaverneEnAttente(Action? callback)
    {
        if (MergeCaverneWaiting.Count == 0)
        {
            callback?.Invoke();
            return;
        }

        BlockInput(MergeOverlay);
        OnMergeCaverneComplete = callback;
        DoMergeCaverne();
    }

    private static void AddItemCaverne(Action<ResultatActionTresor>? onComplete, bool freshCycle = false)
    {
        SetTimeout.Remove(DoMergeCaverne);
        if (ModelTresor.tuto_caverne_ok && !CanPayMove)
        {
            onComplete?.Invoke(ResultatActionTresor.pas_assez_rhum);
            return;
        }

        // Chosen before the draw, because drawing takes the item out of the cycle and a full grid
        // would lose it.
        var cell = ModelTresor.GetPositionRandomItemCadeau();
        if (cell < 0)
        {
            DoMergeCaverne();
            onComplete?.Invoke(ResultatActionTresor.mauvaise_etape);
            return;
        }

        var (level, stocked) = ModelTresor.GetNextItemCadeau();
        var drawn = level > 0;
        if (!drawn && freshCycle)
        {
            // The service dealt no item: asking it again would only bring the same answer.
            Hey.LogWarning("[ActionsTresor] AddItemCaverne: the new cycle holds no item");
            DoMergeCaverne();
            onComplete?.Invoke(ResultatActionTresor.mauvaise_etape);
            return;
        }
        if (drawn)
            PlaceItem(cell, level);

        // A cycle of 6 drops to 5 with this draw, so the item is placed and a new cycle fetched; a
        // cycle of 7 is still stocked. The flags and callback are set before the send, which
        // fetches at once if nothing is queued or in flight.
        if (!drawn || !stocked)
        {
            BlockInput(CycleOverlay);
            GetCycleCadeauWaiting = true;
            _itemOwedAfterCycle = !drawn;
            OnAddItemCaverneComplete = onComplete;
            DoMergeCaverne();
        }
        else if (level >= TopLevel || MergeCaverneWaiting.Count >= FullBatch)
        {
            if (level >= TopLevel)
                BlockInput(MergeOverlay);
            // Added rather than assigned, so each purchase that waits on the same reply gets its
            // answer.
            _answerFlushedPurchases += () => onComplete?.Invoke(ResultatActionTresor.OK);
            DoMergeCaverne();
        }
        else
        {
            SetTimeout.Add(DoMergeCaverne, FlushDelayAfterPurchase);
            onComplete?.Invoke(ResultatActionTresor.OK);
        }
    }

    private static void PlaceItem(int cell, int level)
    {
        // Items are free until the tutorial is done. The price leaves the player's rum now and is
        // also summed, to be reported when the batch is answered.
        var price = ModelTresor.tuto_caverne_ok ? ModelTresor.cout_explosion : 0;
        ModelJoueur.rhum -= price;
        MergeCaverneRhumDepense += price;
        MergeCaverneWaiting.Add((NewItem, cell, level));
        ModelTresor.schema_etape[cell] = level;
        FromServiceTresor.PositionLastItemCaverne = cell;
    }

    private static void DoMergeCaverne()
    {
        SetTimeout.Remove(DoMergeCaverne);
        if (MergeCaverneWaiting.Count == 0)
        {
            // With no moves to send, a wanted cycle is fetched here, unless a batch is in flight,
            // whose reply will see to it.
            if (!MergeCaverneEnCours && GetCycleCadeauWaiting)
                DoGetCycle();
            return;
        }
        if (MergeCaverneEnCours)
        {
            DoMergeCaverneWaiting = true;
            return;
        }

        MergeCaverneEnCours = true;
        var batch = new PHP_Caverne_Merge
        {
            liste_merge = string.Join(';', MergeCaverneWaiting.Select(move => $"{move.From},{move.To},{move.Level}")),
            grille_cadeau = string.Join(',', ModelTresor.schema_etape),
        };
        // Copied for the reply, since purchases made while the batch travels count towards the
        // next one.
        var rum = MergeCaverneRhumDepense;
        MergeCaverneWaiting.Clear();
        MergeCaverneRhumDepense = 0;
        batch.Send(() => MergeCaverneComplete(rum));
    }

    private static void MergeCaverneComplete(int rum)
    {
        ReportRumSpent("avance_cadeau", rum);
        // Cleared first, or the send below would only mark itself as waiting again.
        MergeCaverneEnCours = false;
        if (DoMergeCaverneWaiting)
        {
            DoMergeCaverneWaiting = false;
            ScreenLoader.ShowOverlay(MergeOverlay);
            DoMergeCaverne();
            return;
        }

        if (GetCycleCadeauWaiting)
            DoGetCycle();

        // Hidden first: a callback may start another batch, which needs the overlay again.
        ScreenLoader.HideOverlay(MergeOverlay);
        CallbackSlot.Answer(ref OnMergeCaverneComplete);
        CallbackSlot.Answer(ref _answerFlushedPurchases);
    }

    private static void DoGetCycle()
    {
        GetCycleCadeauWaiting = false;
        new PHP_Caverne_GetCycle().Send(() =>
        {
            ScreenLoader.HideOverlay(CycleOverlay);
            // The slot is emptied before the retry, which may store the same callback again if the
            // new cycle is short.
            var onComplete = OnAddItemCaverneComplete;
            OnAddItemCaverneComplete = null;
            if (_itemOwedAfterCycle)
                AddItemCaverne(onComplete, freshCycle: true);
            else
                onComplete?.Invoke(ResultatActionTresor.OK);
        });
    }
}
