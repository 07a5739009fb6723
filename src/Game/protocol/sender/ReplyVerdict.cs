namespace MarvoZindo.Game.Protocol;

/// <summary>What the envelope of a reply means for its request.</summary>
public abstract record ReplyVerdict
{
    public sealed record Accepted(Dictionary<string, object?> Reply) : ReplyVerdict;

    /// <summary>The server could not decipher the request, and names the id to key it with.</summary>
    public sealed record RetryWithKey(string? PreviousId) : ReplyVerdict;

    public sealed record Closed(int GameState) : ReplyVerdict;

    public sealed record Failed(
        ModelPrincipal.RetourServeur Code,
        int ErrorId = ServerErrors.None,
        string? Message = null
    ) : ReplyVerdict;
}
