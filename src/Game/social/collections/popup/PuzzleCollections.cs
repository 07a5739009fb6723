/*
 * Runs the page of one puzzle at a time and reuses the same card slots from puzzle to puzzle. Init
 * loads a puzzle, refills the slots through FillSlots when the number changes, then has
 * MajRecompenses draw the reward; Clear empties the page and sets IdPuzzle to -1. NextPage and
 * PreviousPage check the bounds and leave the slide to TurnPage, which calls Init halfway. Pointer
 * events show and hide the card labels through two timers, sharing infoIsShow, pressed and
 * tPressed.
 */
namespace MarvoZindo.Game.Social;

/// <summary>The page of one puzzle: its name, its cards and its reward.</summary>
public sealed partial class PuzzleCollections : Component, IPointerTarget
{
    private const float Offscreen = 10;

    private bool ModeRecolte;
    private bool IsVIPig;
    private ModelPuzzle? Puzzle;
    private bool infoIsShow;
    private bool pressed;
    private float tPressed;

    /// <summary>The way back: to the list, or out of the popup after a harvest.</summary>
    public Action? ShowListing { get; set; }
    public int IdPuzzle { get; private set; } = -1;

    /// <summary>
    /// Needs a loaded page: IdPuzzle is -1 before the first Init and after Clear.
    /// </summary>
    private ParamCollection Setting => ParamsCollections.liste_des_puzzles[IdPuzzle];

    public void Init(int no_puzzle, bool mode_recolte, bool mode_recolte_don, bool fromAnim)
    {
        ModeRecolte = mode_recolte;
        Puzzle = ModelCollections.GetModelPuzzle(no_puzzle);
        if (no_puzzle != IdPuzzle)
            FillSlots(no_puzzle, mode_recolte, mode_recolte_don);
        // Set after FillSlots, whose Clear resets it to -1, and before Setting and MajRecompenses
        // read it.
        IdPuzzle = no_puzzle;

        IsVIPig = IsSecondTier(no_puzzle);
        TitrePuzzle.Text = TitrePuzzleVIPig.Text = PuzzleWording.Name(Setting);
        TitrePuzzle.SetActive(!IsVIPig);
        TitrePuzzleVIPig.SetActive(IsVIPig);
        FondPuzzle.Color = IsVIPig ? new Color(0.55f, 0.85f, 1, 1) : Color.White;
        CadreVIPig.SetActive(IsVIPig);
        MaskVIPig.SetActive(IsVIPig);
        if (!fromAnim)
            MaskVIPigFixe.SetActive(false);

        FXCollectable.Enabled = false;
        EncartRecompense.KillTweens();
        EncartRecompense.SetScale(0);
        swiper.Enabled = !mode_recolte;
        MajRecompenses();
        HideTxt();
    }

    public void Clear(bool removeMask)
    {
        HideTxt();
        // Makes the next Init refill the slots, even for the same puzzle.
        IdPuzzle = -1;
        foreach (PuzzleItemCollections slot in PiecesPuzzle)
            slot.Clear();
        swiper.Enabled = false;
        ChargementImagesPuzzle.ReleaseAtlasloaded();
        if (!removeMask)
            return;
        MaskVIPigFixe.SetActive(false);
        MaskVIPig.SetActive(false);
    }

    public void NextPage()
    {
        if (ModeRecolte)
            return;
        // If num_puzzle_debolque is 4 and the list holds 10 puzzles, page 3 can turn to 4 but page
        // 4 goes no further. The next puzzle must also be in the album.
        if (
            IdPuzzle < ModelCollections.num_puzzle_debolque
            && IdPuzzle < ModelCollections.liste_puzzle.Count - 1
            && ModelCollections.IsPuzzleInAlbum(IdPuzzle + 1)
        )
        {
            TurnPage(1);
            return;
        }
        SFXManager.PlayFX(SFXManager.CommonSFX.FxNegatif);
        this.LocalMoveYTo(3, 0.05f).Then(() => this.LocalMoveYTo(0, 0.1f));
    }

    public void PreviousPage()
    {
        if (ModeRecolte)
            return;
        if (IdPuzzle > 0)
        {
            TurnPage(-1);
            return;
        }
        Collections.PosAutoScroll = 0;
        ShowListing?.Invoke();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        pressed = true;
        SetTimeout.Remove(HideTxt);
        if (infoIsShow)
            return;
        (infoIsShow, tPressed) = (true, 0);
        SetTimeout.Add(ShowTxt, 0.05f);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        pressed = false;
        HideDelayed();
    }

    public void ShowTxt()
    {
        if (!pressed || !infoIsShow)
            return;
        foreach (PuzzleItemCollections slot in PiecesPuzzle)
            slot.ShowTextActif();
    }

    public void HideDelayed()
    {
        // Removing ShowTxt too means that a touch released within 0.05 s shows no labels. A press
        // of 0.4 s leaves them up for 1.5 s more, while one held over a second hides them on
        // release.
        CancelTimers();
        if (tPressed > 1)
            HideTxt();
        else
            SetTimeout.Add(HideTxt, 1.5f);
    }

    public void HideTxt()
    {
        infoIsShow = pressed = false;
        foreach (PuzzleItemCollections slot in PiecesPuzzle)
            slot.HideTxt();
    }

    protected override void OnUpdate()
    {
        if (pressed)
            tPressed += Clock.Delta;
    }

    /// <summary>
    /// The timers hold methods of this page and must not fire once it is gone.
    /// </summary>
    protected override void OnDestroy() => CancelTimers();

    private static bool IsSecondTier(int puzzle) => puzzle >= ParamsCollections.premier_puzzle_vipig;

    private void CancelTimers()
    {
        SetTimeout.Remove(ShowTxt);
        SetTimeout.Remove(HideTxt);
    }

    private void FillSlots(int no_puzzle, bool fromChest, bool fromGift)
    {
        Clear(false);
        // Each slot's Init adds to these shared counters and takes its delay from them, so every
        // page has to start from zero.
        PuzzleItemCollections.nbCarteRecolte = PuzzleItemCollections.nbCarteDispo = 0;
        foreach (var (card, slot) in PiecesPuzzle.Index())
        {
            bool harvested = Collections.IsCarteRecolte(no_puzzle, card);
            // Cards fill the grid row by row: with 3 columns, card 4 would stand in column 1, row
            // 1, both counted from 0.
            Vector2 place = OffsetPiece + TaillePiece * new Vector2(card % Columns, card / Columns);
            slot.Init(
                no_puzzle,
                card,
                place.X,
                place.Y,
                dispo: ModelCollections.GetNbPiecePuzzle(no_puzzle, card) > 0,
                harvested && fromChest,
                harvested && fromGift,
                delay: !fromChest && !fromGift,
                MajRecompenses
            );
        }
    }

    private void TurnPage(int step)
    {
        int next = IdPuzzle + step;
        SFXManager.PlayFX(SFXManager.CommonSFX.ApparitionPopup);
        // The fixed mask stays up during the slide when both pages are second tier. If that tier
        // began at 20, turning between 20 and 21 would show it, but between 19 and 20 would not.
        // Init is told fromAnim so that it leaves the mask alone.
        MaskVIPigFixe.SetActive(IsSecondTier(Math.Min(IdPuzzle, next)));
        this.LocalMoveYTo(step * Offscreen, 0.1f)
            .Then(() =>
            {
                Collections.PosAutoScroll = next;
                Init(next, false, false, true);
                // With a step of 1 the old page leaves towards +10 and the new one comes in from
                // -10; a step of -1 mirrors this.
                Node.LocalY = -step * Offscreen;
                this.LocalMoveYTo(0, 0.2f);
            });
    }
}
