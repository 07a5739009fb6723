/*
 * Shows a puzzle's reward and runs its collection. MajRecompenses lays out and words the block
 * from Setting and Puzzle; Init calls it, and so does each harvested card as it lands. A press on
 * the button runs Collect, which locks the page and sends the request. ShowCollected takes the
 * answer and redraws the page, and CollecteComplete gives swiping back, after the gain effect if
 * something was paid.
 */
namespace MarvoZindo.Game.Social;

public sealed partial class PuzzleCollections
{
    private const string CollectOverlay = "collectpuzzle";
    private const float Pop = 0.2f;

    public void MajRecompenses()
    {
        int NbRecompenses = ItemsGainsCollections.Fill(recompenses, Setting);
        bool collected = Puzzle is { collecte: true };
        // Stays false while a harvested card is still in flight. With three cards flying, the
        // first two landings redraw the block without the button, and the third turns it on.
        bool collectable =
            Puzzle is { collectable: true, collecte: false } && !PiecesPuzzle.Any(slot => slot.EnCoursDeRecolte);
        bool several = NbRecompenses > 1;

        TxtRecompense.Node.Scale = several ? Vector3.One : new(1.1f, 1.4f, 1);
        GroupeRecompense.LocalY =
            several ? 1.117f
            : collected ? 0.62f
            : 0.87f;
        GroupeRecompense.SetScale(
            several ? 1
            : collected ? 1.1f
            : 1.5f
        );
        // Until there is something to press, the label heads the amounts.
        (shelf.LocalY, BoutonCollecte.Node.LocalY) = collected || collectable ? (0, 0.2f) : (-0.85f, 1.05f);
        TxtRecompense.SetActive(!collected);
        FondRecompenseNormal.SetActive(collected);
        FondCollecte.SetActive(collected);
        FondRecompenseBouton.SetActive(collectable);
        EncartRecompense.KillTweens();
        EncartRecompense.ScaleTo(1, Pop).Ease(OutBack).After(Pop).Then(() => FXCollectable.Enabled = collectable);

        TxtCollecte.Text = TxtRubanVIPig.Text = ModelTexte.GetTexte(PuzzleWording.CompleteText);
        TxtRecompense.Text = collectable
            ? ModelTexte.GetTexte(PuzzleWording.CollectText)
            : (IsVIPig ? "<material=BubCyrilic SDF boutonSpinAutospin>" : "")
                + PuzzleWording.RewardLabel(NbRecompenses);
        BoutonCollecte.Pressed = collectable ? HideTxt : null;
        BoutonCollecte.action = collectable ? Collect : null;
        BoutonCollecte.isActive = collectable;
        // Once collected the button shows nothing, so a touch there is the page's, as everywhere else on it.
        if (collected)
            BoutonCollecte.DisableCollider();
        else
            BoutonCollecte.EnableCollider();
        RubanRecolte.SetActive(!IsVIPig);
        RubanRecolteVIPig.SetActive(IsVIPig);
        EncartRecompenseVIPig.SetActive(IsVIPig);
    }

    public void CollecteComplete()
    {
        if (IsAlive && IdPuzzle >= 0)
            swiper.Enabled = true;
        Collections.EnableSortingGroup();
    }

    private void Collect()
    {
        HideTxt();
        swiper.Enabled = FXCollectable.Enabled = false;
        // Dropped before the request leaves, so a second tap cannot send another one.
        BoutonCollecte.action = null;
        EncartRecompense.ScaleTo(0, Pop).Ease(InBack);
        ScreenLoader.ShowOverlay(CollectOverlay);
        ActionsCollections.CollecterPuzzle(IdPuzzle, ShowCollected);
    }

    private void ShowCollected(bool paid)
    {
        ScreenLoader.HideOverlay(CollectOverlay);
        GameController.UpdateView();
        // The page may have been cleared or destroyed before the answer came. Setting needs a real
        // IdPuzzle, so the redraw is skipped.
        if (!IsAlive || IdPuzzle < 0)
            return;
        Collections.DisableSortingGroup();
        Collections.PosAutoScroll = -1;
        // IdPuzzle is unchanged, so Init leaves the cards as they are and just reads the puzzle's
        // state again. It also turns the swiper on, hence the next line: swiping waits for
        // CollecteComplete.
        Init(IdPuzzle, false, false, false);
        swiper.Enabled = false;
        if (paid)
            VueBoutiqueGems.LanceFXMultiple(
                BoutonCollecte.Node,
                Setting.gem,
                Setting.rhum,
                cent_tirelire: Setting.tirelire,
                onComplete: CollecteComplete
            );
        else
            CollecteComplete();
    }
}
