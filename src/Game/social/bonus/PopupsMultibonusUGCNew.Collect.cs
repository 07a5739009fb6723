/*
 * Runs a collect from the click to the reordered list. ScrollAndCollect brings the row to the top
 * and sends the request; OnCollectAnswered leads to Refuse, or to Celebrate, which plays the
 * reward effect and then calls Reorder. CollecteEnCours is true throughout and blocks further
 * clicks. The calendar can be destroyed during any wait, so each Outlives is followed by a way
 * out, and OnDestroy then releases the overlays.
 */
using static MarvoZindo.Game.Social.ModelInfosMultibonus;

namespace MarvoZindo.Game.Social;

public sealed partial class PopupsMultibonusUGCNew
{
    private const int AlreadyCollectedText = 1386;
    private const int NothingToCollectText = 1387;
    private const string CollectKey = "multibonusugc_collecte";

    /// <summary>The index of the last row that a collect moved to the top.</summary>
    private int LastCollected = -1;
    private bool CollecteEnCours;

    private async Task ScrollAndCollect(int jeu, int jour, PopupMultibonusUGCItem item)
    {
        CollecteEnCours = true;
        ScreenLoader.ShowOverlay(LoadingKey);
        // The distance from the first row's place to this one. The row at index 2 stands at 2.97 -
        // 2.6 = 0.37, so the list scrolls by 2.6.
        scroller.SetScrollPositionYUnit(OffsetY - item.Node.LocalY, 0.2f, OutQuart);
        if (await Outlives(250))
            Collecter(jeu, jour, item);
    }

    private void Collecter(int jeu, int jour, PopupMultibonusUGCItem item)
    {
        Hey.LogSTD($"[PopupMultibonusUGC] Collecter jeu:{jeu} jour:{jour}");
        // The helper takes the day before the game, the reverse of this method; both are int, so
        // the compiler won't notice a swap.
        HelperMultibonus.Collecter(jour, jeu, () => OnCollectAnswered(item));
    }

    private void OnCollectAnswered(PopupMultibonusUGCItem item)
    {
        ScreenLoader.HideOverlay(LoadingKey);
        if (last_status_recolte != "OK")
            Refuse(last_status_recolte);
        else if (IsAlive)
            Celebrate(item).Forget();
    }

    private void Refuse(string? status)
    {
        string message = "ERREUR RECOLTE MULTIBONUS " + status;
        Hey.LogSTD("[PopupMultibonusUGC] Collecter FAIL " + status);
        Log.Exception(new MyException(message));
        // These two refusals only show a message. Any other status, null included, resets the
        // game.
        if (status is "NON_RECOLTABLE" or "DEJA_COLLECTE")
            AffichageInfos.AfficheMessage(status == "DEJA_COLLECTE" ? AlreadyCollectedText : NothingToCollectText);
        else
            ComportementErreurs.ResetGameFromError(message, ListeErreurs.UNDEFINED);
        // Rebuilds the rows from the current data, since the refusal may mean that the list was
        // out of date.
        InitDataComplete();
        ResetRecolte();
        CollecteEnCours = false;
    }

    private async Task Celebrate(PopupMultibonusUGCItem item)
    {
        Hey.LogSTD("[PopupMultibonusUGC] Collecter OK");
        ScreenLoader.ShowOverlay(transparent: true, CollectKey);
        item.ActiverSortingGroup(fromcollecte: false);
        item.ScaleTo(1.2f, 0.2f).Ease(InBack);
        if (!await Outlives(100))
            return;

        // Set by the effect's callback, and polled below.
        bool landed = false;
        HelperMultibonus.LancerFXGain(
            item.GetPostitionRecompense(),
            last_gain_gem,
            last_gain_rhum,
            last_gain_jeton,
            last_gain_gold,
            last_gain_tirelire,
            () => landed = true
        );
        // The gains were passed by value to the effect above, so they can be cleared now, but no
        // earlier.
        ResetRecolte();
        // Also ends if the calendar is destroyed, when the effect might never report back.
        await Delay.Until(() => landed || !IsAlive);
        item.CollecteComplete();
        if (!await Outlives(350))
            return;

        // The day may have changed meanwhile, and the list with it.
        if (Items.Contains(item))
            await Reorder(item);
        // Reached as well when Reorder stops early, for instance because the game has no next row.
        EndCollect();
    }

    private async Task Reorder(PopupMultibonusUGCItem collected)
    {
        // Starts from -1, so the first collected row goes to index 0, the second to index 1, and
        // so on.
        MoveRow(collected, ++LastCollected);
        if (!await Outlives(300))
            return;
        collected.ScaleTo(1, 0.2f).Ease(OutBack);
        if (!await Outlives(250))
            return;
        collected.DesactiverSortingGroup();

        // Finds the first row in one of the given states, of the collected row's game or of
        // another one, or gives -1. Math.Max covers a list rebuilt during the waits, which puts
        // LastCollected back to -1.
        int FindRow(bool sameGame, params EtatItemMultibonus[] states) =>
            Items.FindIndex(
                Math.Max(LastCollected, 0),
                row => row.jeu == collected.jeu == sameGame && states.Contains(row.etat)
            );
        int nextIndex = FindRow(sameGame: true, EtatItemMultibonus.EN_COURS, EtatItemMultibonus.EN_ATTENTE);
        if (nextIndex < 0)
            return;
        int[] anchors = [FindRow(false, EtatItemMultibonus.EN_COURS), FindRow(false, EtatItemMultibonus.EN_ATTENTE)];
        // Prefers another game's open row, then another game's waiting row, then the row just
        // collected.
        int anchor = anchors.FirstOrDefault(index => index >= 0, LastCollected);

        PopupMultibonusUGCItem next = Items[nextIndex];
        // The next day moves up to just below the anchor: with the anchor at 1 and the row at 3,
        // it goes to 2. As the anchor comes first, removing the row doesn't shift it. The row is
        // shrunk to nothing during the move.
        if (anchor < nextIndex)
        {
            next.ScaleTo(0, 0.15f).Ease(InBack);
            if (!await Outlives(200))
                return;
            MoveRow(next, anchor + 1);
            if (!await Outlives(300))
                return;
            next.ScaleTo(1, 0.15f).Ease(OutBack);
        }
        next.ReInit();
    }

    private void MoveRow(PopupMultibonusUGCItem row, int index)
    {
        // A row that is no longer listed, after a rebuild, is left alone.
        if (!Items.Remove(row))
            return;
        Items.Insert(index, row);
        // Compares each row's height with the one its new index calls for, and slides just those
        // that differ.
        foreach (var (place, item) in Items.Index().Where(each => each.Item.Node.LocalY != RowY(each.Index)))
            item.LocalMoveYTo(RowY(place), 0.3f);
    }

    private void EndCollect()
    {
        CollecteEnCours = false;
        ScreenLoader.HideOverlay(CollectKey);
    }

    /// <summary>Waits, and says whether the calendar is still there.</summary>
    private async Task<bool> Outlives(int milliseconds)
    {
        await AsyncUtils.Delay(milliseconds);
        return IsAlive;
    }
}
