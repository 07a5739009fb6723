/*
 * Keeps one balance per currency in an array, which the named properties, the indexer and the
 * rules below share. Writes end in the indexer's setter, which refuses negative values. The named
 * properties are also what Player.ToJson stores, since the serializer passes over indexers.
 */
namespace MarvoZindo.Service;

/// <summary>A player's balances. Rules go through <see cref="Add(Currency, long)"/> and <see cref="TrySpend"/>.</summary>
public sealed class Wallet
{
    private const int Ceiling = 999_999_999;

    /// <summary>
    /// Indexed by the enum's numeric value, so the Currency values must run from 0 without gaps.
    /// </summary>
    private readonly int[] balances = new int[Enum.GetValues<Currency>().Length];

    public int Gems
    {
        get => this[Currency.Gems];
        set => this[Currency.Gems] = value;
    }
    public int Rum
    {
        get => this[Currency.Rum];
        set => this[Currency.Rum] = value;
    }
    public int Tokens
    {
        get => this[Currency.Tokens];
        set => this[Currency.Tokens] = value;
    }
    public int Gold
    {
        get => this[Currency.Gold];
        set => this[Currency.Gold] = value;
    }
    public int Cents
    {
        get => this[Currency.Cents];
        set => this[Currency.Cents] = value;
    }

    public int this[Currency currency]
    {
        get => balances[(int)currency];
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            balances[(int)currency] = value;
        }
    }

    public void Add(Currency currency, long amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        // The sum is a long, so it cannot wrap before the cap: 999,999,990 + 50 gives
        // 1,000,000,040, stored as 999,999,999.
        this[currency] = (int)Math.Min(Ceiling, this[currency] + amount);
    }

    public void Add(Goods goods)
    {
        Add(Currency.Gems, goods.Gems);
        Add(Currency.Rum, goods.Rum);
        Add(Currency.Tokens, goods.Tokens);
        Add(Currency.Gold, goods.Gold);
        Add(Currency.Cents, goods.Cents);
    }

    /// <summary>Takes the whole price, or nothing when the balance is short.</summary>
    public bool TrySpend(Currency currency, long price)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(price);
        if (price > this[currency])
            return false;
        // The cast loses nothing, because the price is at most the balance, itself an int.
        this[currency] -= (int)price;
        return true;
    }
}
