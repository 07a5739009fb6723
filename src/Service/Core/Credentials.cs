namespace MarvoZindo.Service;

/// <summary>What a client needs to log in to an account.</summary>
public sealed record Credentials(int Number, string Password)
{
    /// <summary>The number of the one database there is.</summary>
    public const int Base = 1;

    public override string ToString() => $"player {Number}";
}
