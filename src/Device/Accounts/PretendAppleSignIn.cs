/*
 * Completes PretendSignIn for Apple: Init stores the receiver, and the base class's dialog then
 * calls SignedIn or Cancelled and posts the result to it as JSON. Until Init has run, answers
 * reach nobody.
 */
using Json = System.Collections.Generic.Dictionary<string, object?>;

namespace MarvoZindo.Device;

/// <summary>Answers in the shape that the game expects of a sign-in with Apple.</summary>
public sealed class PretendAppleSignIn() : PretendSignIn("apple"), IAppleSignInService
{
    public void Init(
        string clientId,
        string redirectAddress,
        string scope,
        string urlScheme,
        Action<string> onResponse
    ) => Receiver = onResponse;

    protected override Json SignedIn(string name) =>
        new()
        {
            ["payload"] = new Json { ["sub"] = IdOf(name) },
            ["user"] = new Json
            {
                ["email"] = EmailOf(IdOf(name)),
                ["name"] = new Json { ["firstName"] = name },
            },
        };

    /// <summary>
    /// An empty object: a cancelled sign-in carries neither payload nor user.
    /// </summary>
    protected override Json Cancelled() => [];
}
