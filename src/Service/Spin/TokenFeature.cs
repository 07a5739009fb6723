/*
 * Delivers hourly tokens and tells the client when the next ones are due. CatchUp, Decorate and
 * the Player section all go through Schedule, which keeps SpinState.NextTokens in step with the
 * wallet.
 */
namespace MarvoZindo.Service.Spin;

/// <summary>The free tokens that come every hour up to a cap.</summary>
public sealed class TokenFeature : Feature
{
    public override void Declare(Routes routes) =>
        routes.Section(Sections.Player, call => new() { ["jeton_next_livraison"] = Schedule(call) });

    public override void CatchUp(Call call)
    {
        var block = call.Load<SpinBlock>();
        var spin = call.State<SpinState>();
        // Pays each hour that has passed. Schedule returns 0 once the cap is reached, which ends
        // the loop.
        while (Schedule(call) is > 0 and var due && due <= call.Now)
        {
            // The last delivery is trimmed to the cap: at 48 of 50 tokens, a delivery of 5 adds 2.
            call.Wallet.Add(Currency.Tokens, Math.Min(block.JetonParHeure, block.JetonMax - call.Wallet.Tokens));
            spin.NextTokens += Calendar.Hour;
        }
    }

    public override void Decorate(Call call, Reply envelope)
    {
        envelope["jetons"] = call.Wallet.Tokens;
        envelope["jetons_next"] = Schedule(call);
    }

    /// <summary>
    /// Not a plain read: it stops the clock at the cap, and starts a full hour from now once the
    /// balance is found below it.
    /// </summary>
    private static int Schedule(Call call)
    {
        var spin = call.State<SpinState>();
        if (call.Wallet.Tokens >= call.Load<SpinBlock>().JetonMax)
            spin.NextTokens = 0;
        else if (spin.NextTokens == 0)
            spin.NextTokens = call.Now + Calendar.Hour;
        return spin.NextTokens;
    }
}
