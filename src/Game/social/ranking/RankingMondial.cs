/*
 * Runs the world tab, which switches between two groups of nodes: the current ranking with its
 * prizes and countdown, and the list of past winners. InitRankingMondial sets texts and actions,
 * returns to the current ranking and rebuilds its rows from ModelRanking. The trophy button
 * requests the history under an overlay; the callback takes no data but reads
 * ModelRanking.HistoGains, then fills and shows the second group. OnUpdate keeps the countdown to
 * the contest's end.
 */
using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Social;

/// <summary>The ranking's world tab: the prizes, the week's ranking and the winners of past weeks.</summary>
public sealed class RankingMondial : Component
{
    private const string HistoryOverlay = "gethistoranking";

    /// <summary>From a week's label to its first winner, and from its last winner to the next week's label.</summary>
    private const float LabelToRow = 0.9f;

    /// <summary>
    /// Two neighbours in the list lie half of each one's extent apart, so label and row are
    /// (WeekLabelExtent + Pitch) / 2 = LabelToRow from each other. With a pitch of 1, for instance,
    /// the extent would be 0.8, and (0.8 + 1) / 2 gives 0.9.
    /// </summary>
    private const float WeekLabelExtent = 2 * LabelToRow - ContestRow.Pitch;

    private readonly ScrollList scroller = new(7.2f, 7.6f) { Gap = 0 };
    private readonly ScrollList scrollerHistorique = new(7.2f, 8.6f) { Gap = 0 };
    private readonly Label[] Cagnottes = [.. Enumerable.Range(0, 3).Select(_ => Kit.Line(Lettering.Green, 46, 1.15f))];
    private readonly Node ParentListeRanking;
    private readonly Node ParentListeGagnants;
    private readonly BoutonSprite boutonAfficheListeGagnants;
    private readonly BoutonSprite boutonCloseListeGagnants;
    private readonly Label TitreCagnotteAGagner;
    private readonly Label FinConcours;
    private readonly Label TempsRestant;
    private readonly Label TitreListeGagnant;
    private readonly Label TextListeGagnant;
    private int? shownSeconds;

    /// <summary>
    /// The field initialisers have already run, so the three prize labels exist and can be paired
    /// with medals 1 to 3; 2.2 * (index - 1) puts them at x = -2.2, 0 and 2.2.
    /// </summary>
    public RankingMondial() =>
        this.With(
            ParentListeRanking = Group(
                scroller.At(0, -2.25f),
                Kit.Panel(7.2f, 3.3f).At(0, 3.2f),
                TitreCagnotteAGagner = Kit.Caption(38, 6).At(0, 4.25f),
                Group([
                    .. Cagnottes.Select(
                        (prize, index) =>
                            Group(Kit.Icon(LanguetteRanking.Medal(index + 1), 0.9f).At(-0.55f, 0), prize.At(0.5f, 0))
                                .At(2.2f * (index - 1), 3.35f)
                    ),
                ]),
                FinConcours = Kit.Body(2.2f, 0.6f, 28).At(-2, 2.35f),
                Group(Kit.Counter("AtlasCommon/icon/clock", 1.9f, out TempsRestant)).At(0.6f, 2.35f).Scaled(1.2f),
                boutonAfficheListeGagnants = Kit.RoundButton(Hue.Blue, "AtlasCommon/icon/trophy", 0.95f)
                    .Named("History")
                    .At(2.7f, 2.35f)
            ),
            ParentListeGagnants = Group(
                scrollerHistorique.At(0, -1.75f),
                Kit.Panel(7.2f, 2.3f).At(0, 3.7f),
                TitreListeGagnant = Kit.Caption(42, 5).At(-0.4f, 4.15f),
                TextListeGagnant = Kit.Body(5, 0.85f, 27).At(-0.4f, 3.35f),
                boutonCloseListeGagnants = Kit.RoundButton(Hue.Blue, "AtlasCommon/icon/cross", 0.9f)
                    .Named("CloseHistory")
                    .At(2.7f, 3.7f)
            )
        );

    public void InitRankingMondial()
    {
        (TitreCagnotteAGagner.Text, FinConcours.Text) = (GetTexte(356), GetTexte(357));
        boutonAfficheListeGagnants.action = AfficheListeGagnants;
        boutonCloseListeGagnants.action = () => ShowHistory(false);
        // Zip stops at the shorter side: with two prizes the third label keeps its text, and a
        // null array changes none.
        foreach (var (label, prize) in Cagnottes.Zip(ParamsConcours.concours_mondial_gain ?? []))
            label.Text = Texte.FormatDollar(prize, fixe: false);
        // Opening the tab again leaves a history that was still on show.
        ShowHistory(false);
        // Must come before the loop below, which reads ClassementMondial.
        ModelRanking.MajRankingMondialWithMyScore();
        scroller.Clear();
        var names = new RowNames();
        foreach (JoueurConcours player in ModelRanking.ClassementMondial)
            scroller
                .Add(new LanguetteRanking { Names = names }, ContestRow.Pitch)
                .SetAmis(player, isAmis: false, isInactif: false);
        scroller.Add(Group(), 0.7f);
    }

    protected override void OnUpdate()
    {
        int seconds = ModelPrincipal.GetTempsRestantTo(ModelZindo.concours_mondial_fin);
        // The text is rebuilt only when the whole second changes; the null at the start forces the
        // first write.
        if (seconds != shownSeconds)
            (shownSeconds, TempsRestant.Text) = (seconds, Texte.ToCoCTime(seconds));
    }

    private void ShowHistory(bool shown)
    {
        ParentListeRanking.SetActive(!shown);
        ParentListeGagnants.SetActive(shown);
    }

    private void AfficheListeGagnants()
    {
        ScreenLoader.ShowOverlay(HistoryOverlay);
        ActionsRanking.GetHistorique(DoAfficheListeGagnants);
    }

    private void DoAfficheListeGagnants()
    {
        // Comes before the IsAlive test so that the overlay goes away even if the tab was closed
        // during the request; everything after it touches the tab's own nodes.
        ScreenLoader.HideOverlay(HistoryOverlay);
        if (!IsAlive)
            return;
        ShowHistory(true);
        (TitreListeGagnant.Text, TextListeGagnant.Text) = (GetTexte(375), GetTexte(376));
        scrollerHistorique.Clear();
        // One RowNames for all the weeks, so winners' names match in size across the whole
        // history.
        var names = new RowNames();
        foreach (HistoGain week in ModelRanking.HistoGains)
        {
            string age = Texte.ToTimeString(ModelPrincipal.GetTempsPasseFrom(week.heure));
            scrollerHistorique.Add(Kit.Caption(32, 6, GetTexte(714).Replace("{temps}", age)), WeekLabelExtent);
            // A week without winners gets one blank row, which keeps its label 2 * LabelToRow =
            // 1.8 from the next one instead of letting them crowd together.
            if (week.gagnants.Count == 0)
                scrollerHistorique.Add(Group(), ContestRow.Pitch);
            foreach (JoueurConcoursHisto winner in week.gagnants)
                scrollerHistorique.Add(new LanguetteMondial { Names = names }, ContestRow.Pitch).SetLanguette(winner);
        }
        scrollerHistorique.Add(Group(), 0.5f);
    }
}
