/*
 * Tracks the current popup in CollectionActu and slides its two screens, the list and a puzzle's
 * page, in and out sideways. The static openers first close the previous popup; Show then brings
 * in the list, or the harvest page when there is no list. ShowPuzzle and ShowListing move between
 * the two, and each resets the title and the close button through Announce. Hide slides the popup
 * away, and HideCollections, run directly or when that slide ends, destroys it and resets the
 * static state.
 */
namespace MarvoZindo.Game.Social;

/// <summary>The full-screen popup of the puzzles: their list, and the page of one of them.</summary>
[Template("Popups/Collections")]
public sealed partial class Collections : Component
{
    private const int ListTitleText = 762;
    private const int PageTitleText = 43;
    private const float Aside = 10;
    private const float Slide = 0.2f;

    public static Collections? CollectionActu { get; private set; }

    /// <summary>The puzzle that the list brings into view, or -1.</summary>
    public static int PosAutoScroll { get; set; } = -1;

    public static void AfficheCollections()
    {
        HideCollections();
        Create().Show();
    }

    public static void HideCollections()
    {
        (CartesRecolte, RecolteReady, PourRecolte, PourRecolteDon) = (null, false, false, false);
        // Taken before the popup is destroyed but run last, once the state is reset, so that the
        // callback can open a new popup without this method wiping it.
        Action? closed = TakeOnClosed();
        CollectionActu?.Node.Destroy();
        CollectionActu = null;
        closed?.Invoke();
    }

    public static void ShowListePuzzles() => CollectionActu?.ShowListing();

    public void Show()
    {
        // The game view is hidden only after the slide, when the popup is in place over it.
        this.LocalMoveXTo(0, Slide).Then(GameController.HideVue);
        Announce(ListTitleText, Hide);
        PosAutoScroll = -1;
        Puzzle.KillTweens();
        Puzzle.Node.LocalX = Aside;
        Puzzle.SetActive(false);
        if (Listing == null)
        {
            ShowPuzzle(PuzzleRecolte, true);
            return;
        }
        Listing.KillTweens();
        Listing.Node.LocalX = 0;
        // Fills the rows before GestionScale, which measures them, and before ScrollToItem, which
        // looks one up.
        Listing.Init(ShowPuzzle, true);
        GestionScale();
        Listing.ScrollToItem(Math.Max(0, PuzzleToWorkOn()));
    }

    public void ShowPuzzle(int id) => ShowPuzzle(id, false);

    public void ShowPuzzle(int id, bool recolte)
    {
        // Remembered so that ShowListing scrolls back to this puzzle's row.
        PosAutoScroll = id;
        Puzzle.ShowListing = PourRecolte || PourRecolteDon ? Hide : ShowListing;
        Announce(PageTitleText, Puzzle.ShowListing);
        Puzzle.KillTweens();
        Puzzle.Node.LocalY = 0;
        Puzzle.SetActive(true);
        Puzzle.Init(id, PourRecolte, PourRecolteDon, false);
        Puzzle.LocalMoveXTo(0, Slide).Then(() => RecolteReady = recolte);
        Listing?.KillTweens();
        Listing?.LocalMoveXTo(-Aside, Slide).Then(() => Listing?.SetActive(false));
    }

    public void ShowListing()
    {
        // A harvest popup has no list to go back to, and a popup already replaced must not move.
        if (CollectionActu != this || Listing == null)
            return;
        Hey.LogSTD(
            $"[Collection] ShowListing btnClose:{BoutonClose.IsAlive} listing:{Listing.IsAlive} puzzle:{Puzzle.IsAlive} titre:{Titre.IsAlive}"
        );
        Announce(ListTitleText, Hide);
        Listing.Init(ShowPuzzle, true);
        Listing.SetActive(true);
        GestionScale();
        if ((PosAutoScroll >= 0 ? PosAutoScroll : PuzzleToWorkOn()) is >= 0 and var row)
            Listing.ScrollToItem(row);
        PosAutoScroll = -1;

        Puzzle.KillTweens();
        Listing.KillTweens();
        Puzzle.LocalMoveXTo(Aside, Slide);
        Listing
            .LocalMoveXTo(0, Slide)
            .Then(() =>
            {
                // Cleared only after the slide, since the page is still in sight until then.
                Puzzle.Clear(true);
                Puzzle.SetActive(false);
            });
    }

    public void Hide()
    {
        HideCollectionAnime();
        // The chest screen still covers the view, and shows it again when it closes.
        if (!PourRecolte)
            GameController.ShowVue();
    }

    public void HideCollectionAnime()
    {
        // Runs as the slide starts; HideCollections at its end then finds this callback gone and
        // does not run it twice.
        TakeOnClosed()?.Invoke();
        this.KillTweens();
        this.LocalMoveXTo(-Aside, Slide).Then(HideCollections);
    }

    protected override void OnCreate()
    {
        GestionScale();
        ResolutionUtils.OnResolutionChangeSimple += GestionScale;
    }

    protected override void OnDestroy()
    {
        ResolutionUtils.OnResolutionChangeSimple -= GestionScale;
        Atlases.ReleaseUnused();
        // A newer popup may already hold the reference, which must then stay.
        if (CollectionActu == this)
            CollectionActu = null;
    }

    private static Collections Create() => CollectionActu = World.Add(new Collections().At(Aside, 0));

    /// <summary>The first puzzle with a reward waiting, else the first unfinished one, else -1.</summary>
    private static int PuzzleToWorkOn()
    {
        List<ModelPuzzle> puzzles = ModelCollections.liste_puzzle;
        // With index 3 unfinished and index 5 collectable but not collected, this finds 5; if
        // nothing is collectable, the next line gives 3.
        int waiting = puzzles.FindIndex(puzzle => puzzle is { collectable: true, collecte: false });
        return waiting >= 0 ? waiting : puzzles.FindIndex(puzzle => !puzzle.collecte);
    }

    private void Announce(int title, Action close)
    {
        SFXManager.PlayFX(SFXManager.CommonSFX.ApparitionPopup);
        Titre.Text = ModelTexte.GetTexte(title);
        BoutonClose.action = close;
    }
}
