/*
 * Fills a page from the puzzle's fixed settings and the player's current model. Init sets the
 * title, creates the card slots and wires the arrows, then UpdatePuzzle refreshes whatever depends
 * on progress: reward, lock, slots and layout. Init must come first, since the lookups go through
 * no_puzzle and the refresh walks the slots it creates. A tap on a slot reveals the details of the
 * owned cards across the page, and the reward button leads to Collect once the puzzle is
 * collectable.
 */
namespace MarvoZindo.Game.Social;

/// <summary>A page of the album: one puzzle's cards, and its reward or what unlocks it.</summary>
public sealed partial class PuzzlePage : Component
{
    private const string CollectOverlay = "puzzlepage";
    private const int Columns = 3;

    private readonly List<PuzzleItem> ItemsPuzzle = [];
    private int no_puzzle;

    /// <summary>
    /// Looked up at each read, so a refresh sees the model as it is now. A null result matches none
    /// of the property patterns below and so counts as neither collected nor collectable.
    /// </summary>
    private ModelPuzzle? Puzzle => ModelCollections.GetModelPuzzle(no_puzzle);
    private ParamCollection Setting => ParamsCollections.liste_des_puzzles[no_puzzle];
    /// <summary>
    /// With 3 unlocked puzzles, indexes 0 to 2 are open; a later one is open too if it is already
    /// collected or can be.
    /// </summary>
    private bool IsOpen =>
        no_puzzle < ModelCollections.num_puzzle_debolque || Puzzle is { collecte: true } or { collectable: true };

    public void Init(int id_puzzle, Action? PageNext, Action? PagePrevious)
    {
        no_puzzle = id_puzzle;
        TxtTitre.Text =
            $"{PuzzleWording.Name(Setting)}<br><size=70%>{id_puzzle + 1}/{ParamsCollections.liste_des_puzzles.Count}";
        for (int card = 0; card < ParamsCollections.CartesParPage; card++)
        {
            PuzzleItem slot = ParentPieces.Add(new PuzzleItem());
            slot.Init(id_puzzle, card, AfficheInfosPieces);
            // Fills row by row: card 4 goes to column 1 of row 1, both counted from 0.
            slot.SetPosition(card % Columns, card / Columns);
            ItemsPuzzle.Add(slot);
        }
        (BoutonNext.action, BoutonPrevious.action) = (PageNext, PagePrevious);
        // A null action marks the first or last page, where the arrow would lead nowhere.
        BoutonNext.SetActive(PageNext != null);
        BoutonPrevious.SetActive(PagePrevious != null);
        UpdatePuzzle();
    }

    public void UpdatePuzzle()
    {
        MajRecompense();
        MajAffichageRecompenses();
        foreach (var (card, slot) in ItemsPuzzle.Index())
        {
            slot.SetDispo(IsOpen && ModelCollections.GetNbPiecePuzzle(no_puzzle, card) > 0);
            slot.SetActive(IsOpen);
        }
        // The grid's place depends on whether the puzzle is collected, so the layout is redone
        // after the state changes, at the last known width.
        GestionScale(width);
    }

    public void AfficheInfosPieces() => ItemsPuzzle.ForEach(slot => slot.ShowTextActif());

    public void ImageFondLoaded(Sprite sprite) => (ImagePuzzleGris.Sprite, ImagePuzzleGris.Alpha) = (sprite, 1);

    /// <summary>
    /// The row of three is shown when gems, rum and money are all above zero. Otherwise the single
    /// label takes the first positive one in that order, or stays empty: 0 gems, 20 rum and 0 money
    /// shows the rum.
    /// </summary>
    public void MajRecompense()
    {
        string gems = Amount("Gems", 1, Setting.gem.ToSpacedString());
        string rum = Amount("Rhum", 5, Setting.rhum.ToSpacedString());
        string money = Amount("Tirelire", 4, Texte.FormatCentDollar(Setting.tirelire));
        bool all = Setting is { gem: > 0, rhum: > 0, tirelire: > 0 };
        GORecompenseAll.SetActive(all);
        txtRecompenseUnique.SetActive(!all);
        (txtRecompenseAllGem.Text, txtRecompenseAllRhum.Text, txtRecompenseAllTirelire.Text) = (gems, rum, money);
        txtRecompenseUnique.Text = Setting switch
        {
            { gem: > 0 } => gems,
            { rhum: > 0 } => rum,
            { tirelire: > 0 } => money,
            _ => "",
        };

        // Builds rich text: the material styles the label, the sprite index picks the icon, and a
        // thin space separates it from the smaller amount.
        static string Amount(string material, int icon, string amount) =>
            $"<material=BubCyrilic SDF Boutique_{material}><sprite={icon}>\u2009<size=80%>{amount}";
    }

    public void MajAffichageRecompenses()
    {
        bool collected = Puzzle is { collecte: true };
        bool collectable = Puzzle is { collectable: true, collecte: false };
        GroupeComplete.SetActive(collected);
        GroupeRecompense.SetActive(!collected);
        TxtComplete.Text = ModelTexte.GetTexte(PuzzleWording.CompleteText);
        // Without a collectable reward the button keeps no action, so an open but unfinished
        // puzzle shows its blue button without starting a collection.
        BoutonRecompense.action = collectable ? Collect : null;
        BoutonRecompense.isActive = IsOpen;
        FondBoutonRecompense.SetActive(IsOpen);
        FondBoutonRecompense.Sprite = collectable ? "AtlasCommon/button/green" : "AtlasCommon/button/blue";
        // A locked page has no button behind this text, so another material and a brown colour are
        // used on the bare paper.
        TxtRecompense.Text =
            (IsOpen ? "" : "<material=BubCyrilic SDF normal><color=#71321E>")
            + ModelTexte.GetTexte(collectable ? PuzzleWording.CollectText : PuzzleWording.RewardsText);
        TxtLock.Text = IsOpen ? "" : PuzzleWording.UnlockCondition(Setting);
        ImagePuzzleGris.Color = IsOpen ? Color.White : new Color(0.3f, 0.3f, 0.3f, 1);
        GroupeLock.SetActive(!IsOpen);
    }

    protected override void OnEnable() =>
        Texte.FitTextsSize(txtRecompenseAllGem, txtRecompenseAllRhum, txtRecompenseAllTirelire);

    /// <summary>
    /// The overlay goes up before the request and comes down first in the answer, whether or not it
    /// paid. The view is refreshed in both cases, but the reward effect needs a payment and a live
    /// page, because the page may be destroyed while the answer is awaited and the effect starts
    /// from its button.
    /// </summary>
    private void Collect()
    {
        ScreenLoader.ShowOverlay(CollectOverlay);
        ActionsCollections.CollecterPuzzle(
            no_puzzle,
            paid =>
            {
                ScreenLoader.HideOverlay(CollectOverlay);
                GameController.UpdateView();
                if (paid && IsAlive)
                    VueBoutiqueGems.LanceFXMultiple(
                        BoutonRecompense.Node,
                        Setting.gem,
                        Setting.rhum,
                        cent_tirelire: Setting.tirelire
                    );
            }
        );
    }
}
