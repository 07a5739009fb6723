/*
 * Fills the friends tab: a timed gem bonus at the top and, under it, one scrolling list of
 * friends, an invite block and inactive friends. InitRankingAmis sets the texts, picks button or
 * countdown, refreshes the rankings in ModelRanking and rebuilds the list. From then on OnUpdate
 * runs the countdown and brings the button back when the time is up. Collecting goes through an
 * overlay and a callback, which shows the countdown again.
 */
using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Social;

/// <summary>The ranking's friends tab: the gems that friends earn, and the week's scores among them.</summary>
public sealed class RankingAmis : Component
{
    private const string CollectOverlay = "collectami";

    /// <summary>The list rests this far below its window's top, and can be drawn as far past its end.</summary>
    private const float Slack = 0.2f;

    /// <summary>The rows that the invite block and the foot of the list take together.</summary>
    private const int InviteRows = 3;

    private readonly ScrollList scroller = new(7.2f, 8.6f) { Gap = 0 };
    private readonly BoutonSprite BoutonCollecter;
    private readonly Node ParentTempsRestant;
    private readonly Label TitreGemAGagner;
    private readonly Label GemAmis;
    private readonly Label BoutonCollecterTxt;
    private readonly Label TempsRestant;
    /// <summary>
    /// Seconds last written to the label; null before the first write, so that the first comparison
    /// always differs.
    /// </summary>
    private int? shownSeconds;

    public RankingAmis() =>
        this.With(
            scroller.At(0, -1.75f),
            Kit.Panel(7.2f, 2.3f).At(0, 3.7f),
            TitreGemAGagner = Kit.Caption(40, 3.6f).At(-1.3f, 4.2f),
            GemAmis = Kit.Body(3.6f, 0.95f, 26).At(-1.3f, 3.4f),
            BoutonCollecter = Kit.Button(Hue.Green, 2.6f, out BoutonCollecterTxt, 1.1f).Named("Collect").At(1.9f, 3.7f),
            ParentTempsRestant = Group(Kit.Counter("AtlasCommon/icon/clock", 1.8f, out TempsRestant))
                .At(2, 3.7f)
                .Scaled(1.25f)
        );

    private static int SecondsToBonus => ModelPrincipal.GetTempsRestantTo(ModelZindo.concours_next_collecte_ami);

    public void InitRankingAmis()
    {
        bool waiting = SecondsToBonus > 0;
        TitreGemAGagner.Text = GetTexte(347);
        BoutonCollecterTxt.Text = GetTexte(351)
            .Replace("{nbGems}", ModelRanking.BonusGemsAmi.ToSpacedString())
            .Replace("{icone}", "\u2009<sprite=1>");
        GemAmis.Text = GetTexte(waiting ? 349 : 348)
            .Replace("{nb}", ParamsConcours.concours_ami__gain_par_ami.ToSpacedString())
            .Replace("{nbGems}", ParamsConcours.concours_ami__gain_max.ToSpacedString());
        BoutonCollecter.action = CollecterGem;
        ShowCountdown(waiting);
        // Afficher and MajScroller read the model's lists, so these are brought up to date first.
        ModelRanking.MajRankingAmiWithMyScore();
        Afficher();
    }

    protected override void OnUpdate()
    {
        // The countdown's visibility doubles as its running state: once hidden, it stays untouched
        // until ShowCountdown(true). An unchanged second skips the text, so it is not rebuilt on
        // every frame.
        if (!ParentTempsRestant.ActiveSelf || SecondsToBonus == shownSeconds)
            return;
        shownSeconds = SecondsToBonus;
        TempsRestant.Text = Texte.ToCoCTime(SecondsToBonus);
        ShowCountdown(SecondsToBonus > 0);
    }

    private static Node ParentInviterAmis()
    {
        BoutonSprite invite = Kit.Button(Hue.Green, 2.6f, out Label caption).Named("InviteFriend").At(1.9f, 0.85f);
        (invite.action, caption.Text) = (ComportementsPlateforme.InviterUnAmi, GetTexte(674));
        return Group(
            Kit.Caption(34, 3.7f, GetTexte(350)).At(-1.45f, 0.88f),
            invite,
            new EncartRecompenseInvite(5.6f).At(0, -0.65f).Scaled(1.2f)
        );
    }

    private void Afficher()
    {
        scroller.Clear();
        // Active and inactive friends share one RowNames, so names on both sides of the invite
        // block get the same size.
        var names = new RowNames();
        foreach (JoueurConcours friend in ModelRanking.ClassementAmis)
            scroller
                .Add(new LanguetteRanking { Names = names }, ContestRow.Pitch)
                .SetAmis(friend, isAmis: true, isInactif: false);
        scroller.Add(ParentInviterAmis(), 3.3f);
        foreach (JoueurConcours friend in ModelRanking.ClassementAmisInactifs)
            scroller
                .Add(new LanguetteRanking { Names = names }, ContestRow.Pitch)
                .SetAmis(friend, isAmis: true, isInactif: true);
        scroller.Add(Group(), 0.7f);
        MajScroller();
        // MajScroller keeps the position of a list that was scrolled down; a rebuilt list starts
        // from its top instead.
        scroller.SetScrollPositionY(0);
    }

    /// <summary>Bounds the scrolling to the rows, and keeps a list that was at its top there when its window grows.</summary>
    public void MajScroller()
    {
        // Read before the bounds change, because it compares the position with the old lower
        // limit.
        bool atTop = scroller.GetScrollYPositionUnit() <= scroller.contentOverflowYMin;
        int rows = ModelRanking.ClassementAmis.Count + ModelRanking.ClassementAmisInactifs.Count + InviteRows;
        // With 7 active and 2 inactive friends, rows is 7 + 2 + 3 = 12, and scrolling ends at 12
        // pitches less the window's height; a taller window therefore leaves less to scroll.
        scroller.SetContentOverflowY(-Slack, rows * ContestRow.Pitch - scroller.Height);
        if (atTop)
            scroller.SetScrollPositionY(0);
    }

    /// <summary>
    /// Button and countdown take the same place on the panel, so one is shown exactly when the
    /// other is hidden.
    /// </summary>
    private void ShowCountdown(bool shown)
    {
        ParentTempsRestant.SetActive(shown);
        BoutonCollecter.SetActive(!shown);
    }

    private void CollecterGem()
    {
        ScreenLoader.ShowOverlay(CollectOverlay);
        ActionsRanking.CollecteAmi(CollectAmiComplete);
    }

    private void CollectAmiComplete()
    {
        // Hidden before the IsAlive test, or the overlay would stay up when the tab has gone while
        // the request ran.
        ScreenLoader.HideOverlay(CollectOverlay);
        if (!IsAlive)
            return;
        VueBoutiqueGems.LanceFXMultiple(BoutonCollecter.Node, gem: FromRanking.BonusCollecteAmi);
        ShowCountdown(true);
    }
}
