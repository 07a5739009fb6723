namespace MarvoZindo.Service.Zindo;

// Broken cells fill the gauge, each full gauge doubles the rum that wins bring, and a loss empties and pauses it.
internal sealed partial class ZindoCall
{
    private const int BeginnersBottle = 1;
    private const int ClockSlack = 2;

    private ZindoEconomy.GaugeStep Step => economy.Gauge[Math.Min(state.GaugeStep, economy.Gauge.Count) - 1];

    private bool HasGauge => state.Level >= rules.TutoBateauNivMin;

    private int PauseLeft => state.GaugePausedUntil - call.Now;

    public Reply ReactivateGauge()
    {
        // The wait only shortens, so an honest client has never shown less than this, give or take a tick of its clock.
        int price = call.Load<WaitPrices>().GemsFor(PauseLeft - ClockSlack);
        bool paid = call.Fields.Int("cout_client") >= price && call.Wallet.TrySpend(Currency.Gems, price);
        if (paid)
            state.GaugePausedUntil = 0;
        return new()
        {
            ["status"] = paid ? Reply.Ok : "pas_assez_de_gems",
            ["gain_rhum_heure_reactivation"] = state.GaugePausedUntil,
            ["nb_gems"] = call.Wallet.Gems,
        };
    }

    public Reply DoubleRum()
    {
        int rum = state.RumToDouble;
        state.RumToDouble = 0;
        call.Wallet.Add(Currency.Rum, rum);
        return new() { ["gain_rhum_video"] = rum, ["nb_rhum"] = call.Wallet.Rum };
    }

    // Without the points gathered: the client has gone on counting by the time a save is answered.
    private Reply DescribeGauge() =>
        new()
        {
            ["gain_rhum_num"] = state.GaugeStep,
            ["gain_rhum_gain"] = Step.Rum,
            ["gain_rhum_objectif_valeur"] = Step.Points,
            ["pts_par_case"] = state.PointsPerCell,
        };

    private void ClimbGauge()
    {
        if (Step.Points <= 0 || state.GaugePoints < Step.Points)
            return;
        state.GaugePoints -= Step.Points;
        state.GaugeStep++;
    }

    private int PayWin()
    {
        bool runs = HasGauge && PauseLeft <= 0;
        state.RumToDouble = runs ? Step.Rum : 0;
        if (runs)
            state.PointsPerCell = Math.Min(state.PointsPerCell + 1, economy.MostPointsPerCell);
        int rum = HasGauge ? state.RumToDouble : BeginnersBottle;
        call.Wallet.Add(Currency.Rum, rum);
        return rum;
    }

    private void DropGauge()
    {
        state.GaugeStep = 1;
        if (PauseLeft > 0)
            return;
        state.PointsPerCell = (state.PointsPerCell + 1) / 2;
        state.GaugePausedUntil =
            (state.OutOfMovesAt > 0 ? state.OutOfMovesAt : call.Now) + rules.ZindoPerteTempsReactivation;
    }
}
