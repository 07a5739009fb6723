/*
 * Takes in the client's reports on the level in play. Save credits the contest points, records the
 * gauge and then hands over to Keep, Win or Lose by the outcome that the client names. Keep stores
 * the board and may sell extra moves, while the other outcomes end in MoveTo, which starts a fresh
 * level and deals it. Since MoveTo resets the level state, whatever depends on the finished level
 * is worked out before it.
 */
using MarvoZindo.Service.Contest;

namespace MarvoZindo.Service.Zindo;

internal sealed partial class ZindoCall
{
    private const int MostMoves = 999;
    private const int MostPoints = 100_000_000;
    private const int LongestString = 8000;

    // By the same measure as the badge on the map's button.
    private bool CanAffordNextMove =>
        call.Section(Sections.Treasure)["affiche_notif_min_rhum"] is int price and > 0 && call.Wallet.Rum >= price;

    public Reply Save()
    {
        // A win moves the level on, so the same win sent twice fails here instead of paying twice.
        if (call.Fields.Int("niv") != state.Level)
            throw new BadRequestException("This is not the level in play.");

        // Scored before the outcome is handled, because a win or a loss may change PointsPerCell,
        // which limits the score.
        Reply score = Score();
        state.GaugePoints = call.Fields.Int("gain_rhum_objectif", -MostPoints, MostPoints);
        string outcome = call.Fields.Text("cas");
        Reply reply = outcome switch
        {
            "en_cours" => Keep(),
            "gagne" => Win(),
            "perdu" => Lose(),
            // The board could not be shuffled, which is not the player's fault.
            "perdu_force" => MoveTo(state.Level),
            _ => throw new BadRequestException($"{outcome} is no kind of save."),
        };
        return reply
            .With(score)
            .With(DescribeGauge())
            .With(
                new()
                {
                    ["cas"] = outcome,
                    ["nb_gems"] = call.Wallet.Gems,
                    ["nb_rhum"] = call.Wallet.Rum,
                    ["tirelire"] = call.Wallet.Cents,
                }
            );
    }

    private Reply Score()
    {
        var contest = call.State<ContestState>();
        int scored = call.Fields.Int("delta_concours", -MostPoints, MostPoints);
        // The client counts on from a total that a new week has wiped.
        bool outOfStep = call.Fields.Int("concours_points") - scored != contest.Points;
        // With 10 broken cells at 3 points each, a claim of 45 adds 30 and tells the client to
        // reset; a negative claim adds nothing. The product is a long because it can exceed an
        // int.
        long mostScored = (long)call.Fields.Int("cases_casses", 0, MostPoints) * state.PointsPerCell;
        contest.Points = (int)Math.Min(MostPoints, contest.Points + Math.Clamp(scored, 0, mostScored));
        return new() { ["concours_points"] = contest.Points, ["reset_concours"] = outOfStep || scored > mostScored };
    }

    private Reply Keep()
    {
        string Text(string name) =>
            call.Fields.Text(name) is { Length: <= LongestString } text
                ? text
                : throw new BadRequestException($"{name} is too long.");

        var saved = state.Saved = new(Text("tableau"), Text("objectif"), call.Fields.Int("coups", 0, MostMoves));
        // Repeated saves without moves keep the first time, from which DropGauge counts the pause.
        if (saved.Moves > 0)
            state.OutOfMovesAt = 0;
        else if (state.OutOfMovesAt == 0)
            state.OutOfMovesAt = call.Now;
        if (call.Fields.Flag("gain_objectif_possible"))
            ClimbGauge();
        return call.Fields.Flag("achat_coup") ? BuyMoves(saved) : [];
    }

    private Reply BuyMoves(ZindoState.SavedBoard saved)
    {
        ZindoEconomy.MovesOffer offer = economy.OfferAfter(state.Purchases);
        if (!call.Wallet.TrySpend(Currency.Gems, offer.Gems))
            return new() { ["autorisation_achat"] = false };

        // Counted before the reply is built, so that the next offer in it is the one after this
        // purchase.
        state.Purchases++;
        state.OutOfMovesAt = 0;
        state.Saved = saved with { Moves = offer.Moves };
        return new()
        {
            ["autorisation_achat"] = true,
            ["zindo_achat"] = state.Purchases,
            ["zindo_achat_coups"] = offer.Describe(),
            ["zindo_achat_coups_next"] = economy.OfferAfter(state.Purchases).Describe(),
        };
    }

    private Reply Win()
    {
        Player player = call.Player;
        // Read before HighestLevel rises below, so the question comes with the first win of that
        // level and not with a replay.
        bool asksForRating = state.Level == economy.RatingLevel && state.Level == player.HighestLevel;
        // Paid while the level is still the one won, since HasGauge looks at its number.
        int rum = PayWin();
        player.LevelsWon++;
        player.HighestLevel = Math.Max(player.HighestLevel, state.Level + 1);
        return MoveTo(state.Level + 1)
            .With(
                new()
                {
                    ["gain_rhum_objectif_livre"] = rum,
                    ["double_rhum"] = state.RumToDouble,
                    ["popup_rating"] = asksForRating,
                    ["popup_tresor"] = CanAffordNextMove,
                }
            );
    }

    private Reply Lose()
    {
        state.GaugePoints = 0;
        if (call.Player.LevelsWon < rules.PartieGagneMinPourRechute)
            return MoveTo(state.Level);

        // The pause starts from OutOfMovesAt, which MoveTo clears, so the gauge drops first.
        DropGauge();
        return MoveTo(SafeLevel);
    }

    private Reply MoveTo(int level)
    {
        state.Begin(level, call.Random);
        return Deal();
    }
}
