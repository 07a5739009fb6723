/*
 * Fills a list row for one puzzle and puts it in one of three states: locked, in progress or
 * finished. Init looks up the puzzle, sizes the row by its rewards, then picks the state; ModeFini
 * and ModeEnCours share ShowProgress, while ModeLock writes the unlock condition. Rows are filled
 * again each time the list opens, so every state must set or undo what another one left.
 */
namespace MarvoZindo.Game.Social;

/// <summary>A puzzle's row in the list: its rewards and progress, or what unlocks it.</summary>
public sealed partial class ItemListeCollection : Component
{
    private const int OpenText = 698;
    private const int ViewText = 761;
    private const float ButtonScale = 0.2f;
    private static readonly Color Unlit = new(0.1f, 0.1f, 0.1f, 1);

    private bool IsVIPig;
    private ModelPuzzle? Puzzle;

    public int IdPuzzle { get; private set; }
    public int NbRecompenses { get; private set; }

    private ParamCollection Setting => ParamsCollections.liste_des_puzzles[IdPuzzle];

    public void Init(int index, Action<int>? OpenPuzzle)
    {
        bool configured = index < ParamsCollections.liste_des_puzzles.Count;
        // An index past the configured puzzles gives a locked row: Puzzle is null, and IdPuzzle
        // falls back to 0 so that Setting has an entry to read.
        IdPuzzle = configured ? index : 0;
        Puzzle = configured ? ModelCollections.GetModelPuzzle(index) : null;
        IsVIPig = index >= ParamsCollections.premier_puzzle_vipig;
        (Bouton.ID, Bouton.actionID) = (IdPuzzle, OpenPuzzle);
        Bouton.SetBaseScale(ButtonScale);
        // Ends what ModeEnCours may have started when the row was last filled.
        Bouton.StopClignotement();
        txtName.Text = PuzzleWording.Name(Setting);
        txtNumber.Text = $"{index + 1}";
        // Counted before Resize and the modes, which depend on it.
        NbRecompenses = ItemsGainsCollections.Fill(recompenses, Setting);
        Resize(big: NbRecompenses > 1, IsVIP: index >= ParamsCollections.premier_puzzle_vip);

        // The limit itself is open: with num_puzzle_debolque at 4, index 4 is open and index 5 is
        // locked.
        if (Puzzle == null || index > ModelCollections.num_puzzle_debolque)
            ModeLock();
        else if (Puzzle.collecte)
            ModeFini();
        else
            ModeEnCours();
        Bouton.SetTextBouton(TxtBouton, TxtBouton.Text, "BubCyrilic SDF Boutique_Prix");
    }

    public void ModeLock()
    {
        ShowLocked(true);
        TxtLocked.Text = PuzzleWording.UnlockCondition(Setting);
        TxtRecompense.Text =
            (IsVIPig ? "<color=#9FD8FF>" : "<material=BubCyrilic SDF><color=#EC8A64>")
            + PuzzleWording.RewardLabel(NbRecompenses);
    }

    public void ModeFini() => ShowProgress(ParamsCollections.quant_piece_par_puzzle, ViewText, finished: true);

    public void ModeEnCours()
    {
        ShowProgress(Puzzle?.GetNbCartes() ?? 0, OpenText, finished: false);
        if (Puzzle is not { collectable: true })
            return;
        // Must follow ShowProgress, which turns this effect off.
        FXRecoltable.SetActive(true);
        Bouton.StartClignotement();
    }

    private void ShowProgress(int cards, int buttonText, bool finished)
    {
        int total = ParamsCollections.quant_piece_par_puzzle;
        // Counts past the puzzle's own cards are of no card of its page.
        cards = Math.Min(cards, total);
        ShowLocked(false);
        JaugeVerte.SetActive(finished);
        TickVert.SetActive(finished);
        FXRecoltable.SetActive(false);
        // The cast avoids integer division, which would give 0 for 3 of 12 instead of 0.25; a
        // total of 0 leaves the gauge empty.
        Jauge.Value = total > 0 ? (float)cards / total : 0;
        TxtJauge.Text = $"{cards}/{total}";
        TxtBouton.Text = ModelTexte.GetTexte(buttonText);
        TxtRecompense.Text = PuzzleWording.RewardLabel(NbRecompenses);
    }

    private void ShowLocked(bool locked)
    {
        GroupeOK.SetActive(!locked);
        GroupeLocked.SetActive(locked);
        Fond.Color = locked ? Unlit : Color.White;
        PastillePerso.Color = locked && IsVIPig ? Unlit : Color.White;
        Particules.SetActive(!locked && IsVIPig);
        GroupeRecompenses.At(locked ? -0.18f : -0.1f, locked ? -0.1f : 0);
    }
}
