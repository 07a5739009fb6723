/*
 * Leads a new player through buying, merging and the goal of the cave, as a chain of routines run
 * in order by GestionTuto. Each step narrows what can be clicked or dragged, points at it, then
 * waits for a flag set by a callback or from outside, such as merge. itemTuto links the steps:
 * OnCompleteAchat adds the bought cells to it through Spotlight, and TeachMerge shows a drag
 * between its two entries and empties it. EndTutorial lifts the veil and sends the merges held
 * back until then.
 */
namespace MarvoZindo.Game.Treasure;

public sealed partial class TableauCaverne
{
    private const string TutorialOverlay = "fin_tuto";
    private const int MergeThem = 1064;
    private const int MergeTheseToo = 1065;
    private const int Objective = 1066;
    private const float attente = 0.5f;
    private const float VeilFade = 0.05f;

    /// <summary>The two sticks that the player is to merge.</summary>
    private readonly List<CaseCaverne> itemTuto = [];

    public bool isTuto { get; private set; }

    /// <summary>Two sticks have just been merged in the tutorial.</summary>
    public bool merge { get; set; }

    /// <summary>A stick is held in the tutorial, so the hand keeps out of the way.</summary>
    public bool desactiveMain { get; set; }

    private IEnumerator<Wait> GestionTuto()
    {
        dragController.Enabled = false;
        itemTuto.Clear();
        parentTuto.SetActive(true);
        overlayTuto.FadeTo(0.6f, VeilFade);

        // Each round buys two sticks and merges them, so two rounds leave two results, which may
        // form a pair of their own.
        for (int series = 0; series < 2; series++)
        {
            yield return Wait.For(TeachPurchase());
            yield return Wait.For(TeachPurchase());
            yield return Wait.For(TeachMerge(MergeThem));
        }
        if (ModelTresor.HasMergable() is var (first, second))
        {
            Spotlight(first);
            Spotlight(second);
            yield return Wait.For(TeachMerge(MergeTheseToo));
        }
        yield return Wait.For(ShowObjective());
        yield return Wait.For(EndTutorial());
    }

    private IEnumerator<Wait> TeachPurchase()
    {
        bool clicked = false;
        AllowOnly(boutonAchat);
        boutonAchat.actionOneTime = () =>
        {
            // Clicks move away from the button at once, so a second tap does not buy again while
            // this step winds down.
            AllowOnly(parentTuto);
            PointAtButton(false);
            clicked = true;
        };
        PointAtButton(true);
        yield return Wait.Until(() => clicked);
        yield return Wait.Seconds(attente);
    }

    /// <summary>
    /// Needs two cells in itemTuto once the bubble is closed, as the hand travels from the first to
    /// the second.
    /// </summary>
    private IEnumerator<Wait> TeachMerge(int text)
    {
        // Left true by the round before, it would end the loop below before the hand is shown.
        merge = false;
        yield return Wait.For(Say(ModelTexte.GetTexte(text)));

        while (!merge)
            yield return Wait.For(ShowDrag(itemTuto[0], itemTuto[1]));
        mainMerge.SetActive(false);
        // Say has turned dragging on for this merge; it goes off again until the next bubble
        // closes.
        dragController.Enabled = false;
        // The cells must be lowered while the list still holds them. Once it is empty, the next
        // two purchases are collected afresh.
        itemTuto.ForEach(cell => cell.ActiveSortingGroup(false));
        itemTuto.Clear();
        yield return Wait.Seconds(attente);
    }

    private IEnumerator<Wait> ShowObjective()
    {
        float y = targetTutoObjectif.Y - 0.17f;
        flecheObjectif.Position = new(targetTutoObjectif.X, y, 0);
        flecheObjectif.SetActive(true);
        // Swings between 0.17 and 0.67 units below the target until the tweens are killed, after
        // the bubble is closed.
        flecheObjectif.MoveYTo(y - 0.5f, 0.4f).Yoyo();
        sgCadeau.Enabled = true;
        yield return Wait.For(Say(ModelTexte.GetTexte(Objective).Replace("{nb}", $"{ModelTresor.CasesTotal}")));

        flecheObjectif.KillTweens();
        flecheObjectif.SetActive(false);
        sgCadeau.Enabled = false;
    }

    private IEnumerator<Wait> EndTutorial()
    {
        overlayTuto
            .FadeTo(0, VeilFade)
            .Then(() =>
            {
                // isTuto stays true until the veil has gone, which holds back the idle hint.
                isTuto = merge = false;
                parentTuto.SetActive(false);
                BoutonSprite.ClearAutoriseClic();
            });

        bool actionServeurOK = false;
        // Keeps the overlay up for at least half a second: an answer after 0.1 seconds hides it at
        // 0.5, one after 0.8 at 0.8.
        var earliest = Clock.Time + 0.5f;
        ScreenLoader.ShowOverlay(TutorialOverlay);
        ActionsTresor.ForceMergeCaverneEnAttente(() =>
        {
            actionServeurOK = true;
            MiseAJourBouton();
        });
        yield return Wait.Until(() => actionServeurOK && Clock.Time >= earliest);

        ScreenLoader.HideOverlay(TutorialOverlay);
        MiseAJourBouton();
        CaverneEnCours.WarnOfLongDig();
    }

    /// <summary>Shows the guide's bubble, and frees the sticks once it is closed.</summary>
    private IEnumerator<Wait> Say(string text)
    {
        bool closed = false;
        filleTuto.SetActive(true);
        filleTuto.SetData(text, aGauche: true, filleSprite: true, () => closed = true);
        filleTuto.DisplayTuto(true);
        yield return Wait.Until(() => closed);

        filleTuto.SetActive(false);
        // Runs after the last bubble too, which leaves the sticks free for play after the
        // tutorial.
        dragController.Enabled = true;
    }

    private void PointAtButton(bool pointing)
    {
        sgBoutonAchat.Enabled = pointing;
        // Copied at each call, so the hand follows the button if the layout has moved it.
        mainClick.Position = boutonUpgradeParent.Position;
        mainClick.SetActive(pointing);
    }

    /// <summary>
    /// The index counts cells as lesCases and the model's schema_etape do, row by row.
    /// </summary>
    private void Spotlight(int index)
    {
        itemTuto.Add(lesCases[index]);
        lesCases[index].ActiveSortingGroup(true);
    }
}
