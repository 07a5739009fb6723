/*
 * Pairs an amount with a currency and maps that currency to its string name.
 */
namespace MarvoZindo.Service.Links;

/// <summary>The gift behind a reward link.</summary>
public sealed record LinkReward(Currency Currency, int Amount)
{
    /// <summary>
    /// Currencies without their own arm become "tirelire".
    /// </summary>
    public string WireName =>
        Currency switch
        {
            Currency.Gems => "gem",
            Currency.Rum => "rhum",
            Currency.Tokens => "jeton",
            Currency.Gold => "gold",
            _ => "tirelire",
        };
}
