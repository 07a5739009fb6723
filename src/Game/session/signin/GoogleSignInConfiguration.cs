/*
 * Carries the ids and request flags that GoogleSignIn hands to the device; a flag left out stays
 * false, and SignInWithGoogle sets only profile and email.
 */
namespace MarvoZindo.Game.Session;

/// <summary>What a Google sign-in asks for.</summary>
public sealed record GoogleSignInConfiguration(string WebClientId, string? ClientId)
{
    public bool RequestAuthCode { get; init; }
    public bool ForceTokenRefresh { get; init; }
    public bool RequestEmail { get; init; }
    public bool RequestIdToken { get; init; }
    public bool RequestProfile { get; init; }
    public string? AccountName { get; init; }
}
