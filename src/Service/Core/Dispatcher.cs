/*
 * Answers a posted form inside one store transaction. Answer serves the requests that need no
 * account, then finds or creates the player and checks the password. Converse checks the session,
 * deciphers the fields and decides whether the request is new or a repeat; Handle runs the
 * features and the handler, and Complete wraps the result. The session keys, the last request
 * number and the last reply are kept with the player, so that a client that missed a reply can ask
 * again.
 */
using MarvoZindo.Service.Accounts;

namespace MarvoZindo.Service;

/// <summary>Takes a posted form through the account and session checks to its handler, in one transaction.</summary>
internal sealed class Dispatcher(World world)
{
    private const string UnknownPlayer = "IDJ absent";
    private const string WrongPassword = "Erreur : Mot de passe incorrect";
    private const string NoSession = "INVALID SESSION";
    private const string PlayedElsewhere = "WRONG DATAS XML";
    private const int SuspendedId = 103;

    private readonly Lobby lobby = new(world);

    // A client whose first LOGIN went unanswered asks again without knowing its account.
    private (string Request, Credentials Account)? lastSignUp;

    public string Answer(Endpoint endpoint, Fields form) =>
        world.Store.Transact(() =>
        {
            int number = form.Int("no_joueur");
            // These replies, like the texts for a client without an account, need no player and
            // leave before the password and session checks.
            if (endpoint.Api == Api.Init)
                return Complete(endpoint, form, [], lobby.Init(form.Text("uid", ""))).ToJson();
            if (endpoint.Api == Api.Texts && number == 0)
                return Complete(endpoint, form, [], Lobby.Texts(world.Content, form)).ToJson();

            bool signsUp = endpoint.Api == Api.Login && number == 0;
            Credentials account = signsUp ? SignUp(form) : new Credentials(number, form.Text("mdp", ""));
            if (world.Store.Find(account.Number) is not { } player)
                return UnknownPlayer;
            if (!player.Accepts(account.Password))
                return WrongPassword;
            return Converse(endpoint, form, player, account.Password, signsUp);
        });

    private Credentials SignUp(Fields form)
    {
        // A repeat of the same sign-up gets the same account instead of a second one, provided
        // that the account still exists and accepts its password. Only the latest sign-up is
        // remembered.
        string request = form.Text("uid") + form.Text("xml_id");
        if (
            lastSignUp is { } last
            && last.Request == request
            && world.Store.Find(last.Account.Number)?.Accepts(last.Account.Password) == true
        )
            return last.Account;
        Credentials account = world.CreatePlayer(world.Options.StartingStage);
        lastSignUp = (request, account);
        return account;
    }

    private string Converse(Endpoint endpoint, Fields form, Player player, string password, bool signsUp)
    {
        string uid = form.Text("uid");
        // A log-in from another device takes the session over, and the earlier device is then told
        // that the game is played elsewhere. A log-in with the same uid keeps its keys and request
        // number.
        if (endpoint.Api == Api.Login && player.Session.Uid != uid)
            player.Session = new Session { Uid = uid };
        Session session = player.Session;
        if (session.Uid == "")
            return NoSession;
        if (session.Uid != uid)
            return PlayedElsewhere;
        // A suspended player may still read and answer the crew's mail.
        if (player.Suspended && endpoint.Api is not (Api.Login or Api.Texts or Api.Messages))
            return Reply.Error(SuspendedId, "The account is suspended.").ToJson();

        // The client enciphers with the id of the last exchange it knows of. If it missed the
        // latest reply, that is the previous key.
        Fields? fields = endpoint.Enciphered
            ? Decipher(form, session.Key) ?? Decipher(form, session.PreviousKey)
            : form;
        // Neither key fitted, so the reply names the current one for the client to try again with.
        if (fields is null)
            return new Reply { ["erreur_xml_must_retry"] = new Reply { ["xml_id"] = session.Key } }.ToJson();

        string id = fields.Text("xml_id");
        // Request numbers only go up. After request 7, number 6 is refused, 7 gets the remembered
        // reply and 8 is handled.
        int request = fields.Int("lid", 0, int.MaxValue);
        if (request < session.LastRequest)
            throw new BadRequestException("This request has been overtaken.");

        Reply reply;
        // Replaying instead of handling keeps a repeated purchase or reward from counting twice.
        // Only the id and the time are renewed.
        if (request == session.LastRequest)
            reply = Reply.Parse(session.Recall(password)).With(new() { ["xml_id"] = id, ["heure"] = world.Now });
        else
            reply = Handle(
                endpoint,
                new Call(world, player, fields) { IsLogIn = endpoint.Api == Api.Login },
                signsUp ? password : null
            );

        string json = reply.ToJson();
        // The id of this request becomes the key for the next. A repeat with the same id must not
        // move the keys, or PreviousKey would be lost.
        if (endpoint.Api != Api.Texts && session.Key != id)
            (session.PreviousKey, session.Key) = (session.Key, id);
        // Must come before the save, so that the reply is stored together with the changes it
        // reports.
        session.Remember(request, json, password);
        world.Store.Save(player);
        return endpoint.Enciphered ? world.Settings.Full.Encipher(json, KeyOf(id)) : json;
    }

    private Reply Handle(Endpoint endpoint, Call call, string? newPassword)
    {
        Func<Call, Reply> handler = world.Features.Routes.Handler(endpoint.Api, call.Fields.Int("service_demande", 0));
        // Features catch up before the handler runs, so that it sees current state, and while
        // LastSeen still holds the time of the previous request.
        foreach (Feature feature in world.Features.All)
            feature.CatchUp(call);
        call.Player.LastSeen = call.Now;

        Reply part = handler(call);
        // The password was made during this sign-up, and this reply is how the client learns it.
        if (newPassword is not null)
            part.With(
                new() { ["mdp_client"] = newPassword, ["is_inscription"] = call.Player.SeededTo == SeedStage.Fresh }
            );

        // Comes after the handler, so the notices added to the envelope reflect what it changed.
        foreach (Feature feature in world.Features.All)
            feature.Decorate(call, call.Envelope);
        return Complete(endpoint, call.Fields, call.Envelope, part);
    }

    private Reply Complete(Endpoint endpoint, Fields fields, Reply envelope, Reply part)
    {
        if (endpoint.Part is null)
        {
            envelope.With(part);
        }
        else
        {
            // TryAdd keeps a status that the handler has set, such as "pas_assez_de_gold"; the
            // outer status is OK all the same.
            part.TryAdd("status", Reply.Ok);
            part.TryAdd("service_demande", fields.Int("service_demande", 0));
            envelope[endpoint.Part] = part;
        }
        return envelope.With(
            new()
            {
                ["status"] = Reply.Ok,
                ["xml_id"] = fields.Text("xml_id"),
                ["heure"] = world.Now,
            }
        );
    }

    // A key that is nearly right can still give valid JSON, so the fields sent both ways must agree.
    private Fields? Decipher(Fields form, string id) =>
        Fields.FromJson(world.Settings.Full.Decipher(form.Text("cr_datas"), KeyOf(id))) is { } fields
        && fields.Text("mdp", "") == form.Text("mdp")
            ? fields
            : null;

    /// <summary>
    /// Makes every key 16 characters long: "abc" gets thirteen zeros in front, and a longer id
    /// keeps its first 16 characters.
    /// </summary>
    private static string KeyOf(string id) => id.PadLeft(16, '0')[..16];
}
