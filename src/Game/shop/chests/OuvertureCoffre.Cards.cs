/*
 * Deals a chest's cards onto the opening screen and passes the new ones to the album.
 * AnimDisplayCartes runs once the gains have been shown: it deals a lone card or a grid, then puts
 * collect buttons on the new cards, or offers the exit if there are none. A press on such a button
 * reaches CollecterCarte, then Harvest, which opens the album and hides this screen, and
 * MajApresCollecte brings the screen back when the album closes. listePuzzles holds the dealt
 * cards throughout, and collecteEnCours marks the time between Harvest and MajApresCollecte.
 */
namespace MarvoZindo.Game.Shop;

public sealed partial class OuvertureCoffre
{
    private readonly List<PuzzleItemSprite> listePuzzles = [];
    private int id_puzzle_collecte = -1;
    private bool collecteEnCours;

    /// <summary>How many cards have arrived; a hurried flight can outlast the pause that follows it.</summary>
    private int landed;

    /// <summary>Hands the new cards of one puzzle over to the album.</summary>
    public static void CollecterCarte(int no_puzzle)
    {
        // A press made while a harvest is under way is dropped, as it would overwrite
        // id_puzzle_collecte and the saved positions.
        if (Instance is { collecteEnCours: false } screen)
            screen.Harvest(no_puzzle).Forget();
    }

    /// <summary>Takes the cards back once the album has closed.</summary>
    public static void MajApresCollecte()
    {
        if (Instance is not { } screen)
            return;
        screen.collecteEnCours = false;
        // Undoes what Harvest and StartAnimeCarteRecolte did to these cards: parent, place and
        // scale. BasePos was saved by Harvest before anything moved.
        foreach (PuzzleItemSprite card in screen.CardsOf(screen.id_puzzle_collecte))
        {
            card.HideBoutonCollecte();
            card.Node.SetParent(screen.startPosPiece);
            card.Node.Position = card.BasePos.WithZ();
            card.Node.SetScale(1);
        }
        screen.SetActive(true);
        screen.listeCoffres[screen.indexCoffre].StayOpen();
        // While another puzzle still has new cards the exit stays at scale 0, so they have to be
        // collected first.
        if (!screen.listePuzzles.Exists(card => card.IsNew))
            screen.OfferExit(delay: 0);
    }

    /// <summary>
    /// Null when there is no screen or no such card; with duplicates, the first one dealt.
    /// </summary>
    public static Node? GetPositionCarte(int no_puzzle, int no_carte) =>
        Copies(no_puzzle, no_carte).FirstOrDefault()?.Node;

    /// <summary>The album's own card is taking off, so the chest's goes back into the hidden screen.</summary>
    public static void StartAnimeCarteRecolte(int no_puzzle, int no_carte)
    {
        // A loop, because one chest may hold the same card more than once.
        foreach (PuzzleItemSprite card in Copies(no_puzzle, no_carte))
        {
            card.Node.SetParent(Instance?.startPosPiece);
            card.KillTweens();
        }
    }

    private static IEnumerable<PuzzleItemSprite> Copies(int no_puzzle, int no_carte) =>
        Instance?.CardsOf(no_puzzle).Where(card => card.NoCarte == no_carte) ?? [];

    private IEnumerable<PuzzleItemSprite> CardsOf(int no_puzzle) =>
        listePuzzles.Where(card => card.NoPuzzle == no_puzzle);

    private async Task AnimDisplayCartes(List<ModelCarteOfferte> cards)
    {
        collecteEnCours = false;
        var grid = new CardGrid(cards.Count, ResolutionUtils.SpriteViewWidth);
        // Both ways of dealing give false when the screen closed before they were done.
        if (!await (cards is [var only] ? DealAlone(only) : DealInGrid(cards, grid)))
            return;

        // Active but at scale 0, so it can't be seen until OfferExit grows it.
        boutonCollecter.SetActive(true);
        boutonCollecter.Node.SetScale(0);
        List<PuzzleItemSprite> fresh = listePuzzles.FindAll(card => card.IsNew);
        // The buttons appear one after another: the third new card's waits 0.1 s.
        foreach (var (rank, card) in fresh.Index())
            card.AfficheBoutonCollecte(0.05f * rank, mode_serre: grid.Rows > 1);
        if (fresh.Count == 0)
            OfferExit(delay: 0.7f);
        // Taps may hurry the buttons too: with four new cards this lasts 0.7 s, then the clock
        // returns to normal and taps stop counting.
        if (await Pause(0.5f + 0.05f * fresh.Count))
            (skippableAnim, Clock.Scale) = (false, 1);
    }

    private async Task<bool> DealAlone(ModelCarteOfferte drawn)
    {
        PuzzleItemSprite card = Draw(drawn, Node);
        FlyToCentre(card, () => TurnUp(card));
        card.ScaleTo(1.3f, 0.15f).After(0.1f);
        if (!await Pause(0.5f))
            return false;
        (skippableAnim, Clock.Scale) = (false, 1);
        // For one card this waits until TurnUp has raised landed to 1. Testing IsAlive as well
        // ends the wait if the screen closes in mid-flight.
        await Delay.Until(() => landed == listePuzzles.Count || !IsAlive);
        return IsAlive;
    }

    private async Task<bool> DealInGrid(List<ModelCarteOfferte> cards, CardGrid grid)
    {
        // The holder is scaled rather than each card, so cards grow to 1 and grid places are local
        // to the holder.
        startPosPiece.SetScale(grid.Scale);
        foreach (var (place, drawn) in cards.Index())
        {
            PuzzleItemSprite card = Draw(drawn, startPosPiece);
            card.LocalMoveTo(grid[place].WithZ(), 0.4f).Ease(OutBack).Then(() => TurnUp(card));
            card.ScaleTo(1, 0.15f);
            // Longer than the 0.4 s flight, so at equal speed a card lands before the next one
            // leaves. Five cards take 3 s.
            if (!await Pause(0.6f))
                return false;
            // A tap hurries the current card only; the next starts at normal speed.
            Clock.Scale = 1;
        }
        return true;
    }

    /// <summary>
    /// Leaves the card at the chest's mouth with scale 0, so the caller must both move and grow it.
    /// </summary>
    private PuzzleItemSprite Draw(ModelCarteOfferte drawn, Node parent)
    {
        PuzzleItemSprite card = parent.Add(new PuzzleItemSprite());
        card.Node.Position = positionSortiGain.Position;
        card.Node.SetScale(0);
        card.Init(drawn.no_puzzle, drawn.no_carte);
        listePuzzles.Add(card);
        return card;
    }

    /// <summary>
    /// Runs when a card lands, and gives it CollecterCarte as the action of its collect button.
    /// </summary>
    private void TurnUp(PuzzleItemSprite card)
    {
        landed++;
        card.SetTextePossede(card.NoPuzzle, card.NoCarte, CollecterCarte);
        card.SetImage();
        card.DisplayGlow(true);
        SFXManager.PlayFX(SFXManager.CommonSFX.AfficheCarte);
    }

    private void OfferExit(float delay) => boutonCollecter.ScaleTo(scaleBoutonClose, 0.2f).Ease(OutBack).After(delay);

    private async Task Harvest(int no_puzzle)
    {
        (collecteEnCours, id_puzzle_collecte) = (true, no_puzzle);
        // Must come before the cards are detached and zoomed, since MajApresCollecte puts them
        // back from BasePos.
        listePuzzles.ForEach(card => card.BasePos = card.Node.Position.XY());
        // Copied to a list, so the cards named to the album are the same ones zoomed after the
        // wait.
        List<PuzzleItemSprite> fresh = [.. CardsOf(no_puzzle).Where(card => card.IsNew)];
        Collections.AfficheCollectionPourRecolte(
            no_puzzle,
            fresh.ConvertAll(card => card.NoCarte),
            MajApresCollecte,
            10
        );
        await AsyncUtils.Delay(10);
        if (!IsAlive)
            return;
        foreach (PuzzleItemSprite card in fresh)
        {
            // Detached from the screen, so that they stay visible when it is hidden below.
            card.Node.SetParent(null);
            card.ZoomItemPourRecolte(0.3f);
            card.ScaleTo(1.575f, 0.3f);
        }
        await AsyncUtils.Delay(200);
        // If the album has closed already, MajApresCollecte has cleared the flag and shown the
        // screen again, which must then stay up.
        if (IsAlive && collecteEnCours)
            this.SetActive(false);
    }
}
