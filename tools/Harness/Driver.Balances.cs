using MarvoZindo.Service;

namespace MarvoZindo.Harness;

public sealed partial class Driver
{
    /// <summary>Each balance as the client holds it, beside the service's own.</summary>
    public IReadOnlyList<(Currency Currency, int Client, int Service)> Balances()
    {
        Wallet wallet = ReadPlayer().Wallet;
        return
        [
            (Currency.Gems, ModelJoueur.gem, wallet.Gems),
            (Currency.Rum, ModelJoueur.rhum, wallet.Rum),
            (Currency.Tokens, ModelJoueur.jetons, wallet.Tokens),
            (Currency.Gold, ModelJoueur.gold, wallet.Gold),
            (Currency.Cents, ModelJoueur.tirelire, wallet.Cents),
        ];
    }

    /// <summary>Fails unless the client shows every balance that the service keeps.</summary>
    public void CheckBalances()
    {
        var differing = Balances().Where(balance => balance.Client != balance.Service).ToList();
        if (differing.Count > 0)
            throw new InvalidOperationException(
                "Client and service disagree: "
                    + string.Join(", ", differing.Select(b => $"{b.Currency} {b.Client} against {b.Service}"))
            );
    }
}
