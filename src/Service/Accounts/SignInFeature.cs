/*
 * Handles two sign-in providers with one method, Link, given the field to read and how to get and
 * set the id in the profile. An alias in the store maps each identity to one account number. Link
 * either ties the identity to the calling account, refuses with a conflict, or hands over the
 * account that already owns it. Each path ends in Outcome, whose "action" tells the client which
 * one it was.
 */
using MarvoZindo.Service.Social;

namespace MarvoZindo.Service.Accounts;

/// <summary>Ties an account to a sign-in identity, or hands over the account that the identity has already.</summary>
public sealed class SignInFeature : Feature
{
    private const int Linked = 1;
    private const int Switch = 2;
    private const int Conflict = 7;
    private const int MaxFieldLength = 128;

    public override void Declare(Routes routes)
    {
        routes.On(
            Api.Link,
            2,
            call => Link(call, "id_apple", profile => profile.AppleId, (profile, id) => profile.AppleId = id)
        );
        routes.On(
            Api.Link,
            3,
            call => Link(call, "id_google", profile => profile.GoogleId, (profile, id) => profile.GoogleId = id)
        );
    }

    private static Reply Link(
        Call call,
        string field,
        Func<ProfileState, string> held,
        Action<ProfileState, string> hold
    )
    {
        string id = call.Fields.Text(field);
        string email = call.Fields.Text("email", "");
        if (Math.Max(id.Length, email.Length) > MaxFieldLength)
            throw new BadRequestException("The identity is too long.");

        var profile = call.State<ProfileState>();
        PlayerStore store = call.World.Store;
        // The field name keeps the providers apart, so the same id from both makes two aliases,
        // "id_apple:42" and "id_google:42".
        string alias = $"{field}:{id}";
        // Applies only if the alias leads to another account that can still be found. An alias
        // whose account is gone falls through and is tied to this player instead. A player already
        // linked is not moved to the other account, hence the conflict.
        if (store.FindAlias(alias) is { } number && number != call.Player.Number && store.Find(number) is { } owner)
            return profile.IsLinked ? Outcome(call, Conflict) : HandOver(call, owner);
        // An account holds one id per provider. Sending the same id again passes, a different one
        // is refused.
        if (held(profile) != "" && held(profile) != id)
            return Outcome(call, Conflict);

        // IsLinked is read before hold stores the new id, so the gift depends on the state before
        // this link. An account linked already gets an empty gift, and the reply then reports
        // gains of 0.
        Goods gift = profile.IsLinked ? new Goods() : call.Load<AccountEconomy>().FirstLink;
        call.Wallet.Add(gift);
        hold(profile, id);
        // The first address given is kept; later links do not replace it.
        if (profile.Email == "")
            profile.Email = email;
        store.SetAlias(alias, call.Player.Number);
        return Outcome(call, Linked).With(new() { ["gain_gem"] = gift.Gems, ["gain_jeton"] = gift.Tokens });
    }

    /// <summary>
    /// Gives the client what it needs to log in to the other account. The calling account is left
    /// unchanged. The owner is not this call's player, so it is saved here explicitly, or the new
    /// password could be lost.
    /// </summary>
    private static Reply HandOver(Call call, Player owner)
    {
        string password = owner.IssuePassword();
        call.World.Store.Save(owner);
        return Outcome(call, Switch)
            .With(
                new()
                {
                    ["nouveau_no_joueur"] = owner.Number,
                    ["nouveau_no_base"] = Credentials.Base,
                    ["nouveau_mdp"] = password,
                }
            );
    }

    /// <summary>
    /// Reads the profile and wallet as they stand, so it must be called after the changes it is to
    /// report.
    /// </summary>
    private static Reply Outcome(Call call, int action)
    {
        var profile = call.State<ProfileState>();
        return call.Show(Sections.Profile)
            .With(
                new()
                {
                    ["action"] = action,
                    ["id_apple"] = profile.AppleId,
                    ["id_google"] = profile.GoogleId,
                    ["nb_gem"] = call.Wallet.Gems,
                    ["nb_jeton"] = call.Wallet.Tokens,
                    ["ugc_social_ok"] = profile.IsFilled,
                    ["liste_amis"] = ProfileFeature.FriendRows(call),
                }
            );
    }
}
