namespace MarvoZindo.Service.Messages;

/// <summary>Whether a player back from a long absence has gems waiting for the next log-in.</summary>
public sealed class NewsState
{
    public bool ComebackDue { get; set; }
}
