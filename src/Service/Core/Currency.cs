namespace MarvoZindo.Service;

/// <summary>What a wallet holds. The piggy bank counts in cents.</summary>
public enum Currency
{
    Gems,
    Rum,
    Tokens,
    Gold,
    Cents,
}
